/*
 * Carries a card from its trigger to its payout. CheckNewOffers saves a model for a new card, and
 * CalculateTime counts it down on every update while keeping a matching view origin for the
 * screens. A press arrives over the view bus in OnUseAction, which starts a video or a purchase
 * request; the earned event then brings OnPartEarned to record and pay the part. The saved models
 * hold the lasting state, and the view origins are built from them.
 */
namespace Marrowick.Shop;

/// <summary>
/// The triple rewards cards: one appears when the stars of all inns reach its number exactly, and runs for a while on
/// the device's clock, closed game included. Each part pays into the inventory, for a video or a purchase.
/// </summary>
public sealed class TripleRewardsCardService : Service
{
    private const int PopupPriority = 4;

    /// <summary>
    /// Raised by CheckNewOffers and consumed by CalculateTime, because OnOpen finds nothing to show
    /// until CalculateTime has made a view origin.
    /// </summary>
    private bool _isNeedShowPopup;
    /// <summary>
    /// Init starts this from the progress's UnixTime, so the first countdown also takes off the
    /// seconds that passed since that moment.
    /// </summary>
    private int _lastCalculatedTime;

    private static List<TripleRewardsCardEconomy> Cards => Get.GlobalEconomy.TripleRewardsCardEconomies;

    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    private static EventVariable<List<TripleRewardsCardViewOrigin>> ViewOrigins => Get.ViewVars.TripleRewardsCardViewOrigins;

    public override void Init()
    {
        // The view origins describe the progress held before the load. Once they are cleared, the
        // next CalculateTime builds new ones from the loaded models.
        Subscribe<EventProgressLoaded>(_ =>
        {
            ViewOrigins.Value.Clear();
            ViewOrigins.ForceEvent();
        });
        Subscribe<EventLocationStarsChanged>(_ => CheckNewOffers());
        SubscribeOnView<EventOpenTripleRewardsCard>(OnOpen);
        SubscribeOnView<EventTripleRewardsCardUseAction>(OnUseAction);
        Subscribe<EventIapUnlockPartTripleRewardCard>(OnPartEarned);
        CheckNewOffers();
        _lastCalculatedTime = Progress.UnixTime;
    }

    public override void Update(float deltaTime, float totalTime) => CalculateTime();

    public void CheckNewOffers()
    {
        var stars = Progress.Locations.Values.Sum(location => location.Stars);
        foreach (var card in Cards)
        {
            // This class leaves finished models in the list, so the id check also stops a card
            // that has run out from starting again at the same star total.
            if (card.Stars != stars || Progress.TripleRewardsModels.Exists(model => model.Id == card.Id))
                continue;

            Progress.TripleRewardsModels.Add(new TripleRewardsModel { Id = card.Id, TimeLeftSecond = card.Time });
            Get.Analytics.TripleRewardCardTrigger(card.Id);
            _isNeedShowPopup = true;
        }
    }

    public void CalculateTime()
    {
        var now = DateTimeUtils.GetCurrentTime();

        // A clock set back gives no card more time.
        var elapsed = Math.Max(0, now - _lastCalculatedTime);
        var isChanged = false;
        foreach (var model in Progress.TripleRewardsModels)
        {
            // Below zero means finished. Zero still passes, so that the removal further down gets
            // its turn.
            if (model.TimeLeftSecond < 0)
                continue;

            var origin = ViewOrigins.Value.Find(view => view.Id == model.Id);
            // A model whose card is no longer in the economy gets no view origin, but its time
            // still runs down.
            if (origin is null && Cards.Find(card => card.Id == model.Id) is { } card)
            {
                origin = new TripleRewardsCardViewOrigin { Id = model.Id, Parts = card.Parts };
                // Copied so that parts unlocked in an earlier session show as claimed.
                origin.OpenSteps.Value.AddRange(model.OpenSteps);
                ViewOrigins.Value.Add(origin);
                isChanged = true;
            }

            model.TimeLeftSecond -= elapsed;
            origin?.TimeLeft = model.TimeLeftSecond;
            if (model.TimeLeftSecond < 0 && origin is not null)
            {
                ViewOrigins.Value.Remove(origin);
                isChanged = true;
            }

            if (isChanged)
                ViewOrigins.ForceEvent();

            if (_isNeedShowPopup)
            {
                _isNeedShowPopup = false;
                PublishOnView(new EventOpenTripleRewardsCard { Id = model.Id });
            }
        }

        _lastCalculatedTime = now;
    }

    public void UseOffer(string cardId, string partId)
    {
        Publish(new EventIapUnlockPartTripleRewardCard { CardId = cardId, PartId = partId });
        Publish(new EventRWWatched { RWPlace = "Card_" + cardId });
    }

    private static void OnOpen(EventOpenTripleRewardsCard request)
    {
        if (ViewOrigins.Value.Find(view => view.Id == request.Id) is { } origin)
            Get.Service<PopupQueueService>().RequestPopupShow(PopupType.TripleRewardsCardWindow, origin, null, PopupPriority);
    }

    private void OnUseAction(EventTripleRewardsCardUseAction action)
    {
        var model = Progress.TripleRewardsModels.Find(saved => saved.Id == action.Id);
        var part = Cards.Find(card => card.Id == action.Id)?.Parts.Find(candidate => candidate.PartID == action.Step);
        if (model is null || part is null || model.OpenSteps.Contains(action.Step))
            return;

        if (part.IsFree)
        {
            Get.Service<AdsService>().StartRewardedVideo(Get.Settings.Ads.Placements.LandmarkOffer.Placement, () => UseOffer(action.Id, part.PartID));
            return;
        }

        // Nothing is unlocked here: the part opens only when EventIapUnlockPartTripleRewardCard
        // arrives.
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = part.PartID });
        Log.Info("IAP");
    }

    private static void OnPartEarned(EventIapUnlockPartTripleRewardCard earned)
    {
        if (Progress.TripleRewardsModels.Find(saved => saved.Id == earned.CardId) is not { } model)
            return;

        // The view origin has its own copy of this list, so both must receive the part. ForceEvent
        // then tells the watchers, since adding to a list in place does not replace the variable's
        // value.
        model.OpenSteps.Add(earned.PartId);
        Get.Analytics.TripleRewardCardClaim(earned.CardId, earned.PartId);
        if (ViewOrigins.Value.Find(view => view.Id == earned.CardId) is { } origin)
        {
            origin.OpenSteps.Value.Add(earned.PartId);
            origin.OpenSteps.ForceEvent();
        }

        if (Cards.Find(card => card.Id == earned.CardId) is not { } card)
            return;

        var inventory = Get.Service<InventoryService>();
        foreach (var reward in card.Parts.Find(part => part.PartID == earned.PartId)?.Reward.GetArray() ?? [])
            inventory.AddItem(reward, true);

        // Zero, not a negative number: CalculateTime skips negative models and would leave the
        // view origin in place. From zero, the first pass with one elapsed second reaches -1 and
        // removes it.
        if (model.OpenSteps.Count >= card.Parts.Count)
            model.TimeLeftSecond = 0;
    }
}
