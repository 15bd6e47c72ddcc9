/*
 * Opens card chests for shop requests, eggs and visitor rewards, and tracks the daily free one.
 * Init loads the catalogue before it subscribes, so the handlers find chests to work with. A
 * purchase request tries the free claim first and gems second, while rewards skip both. These
 * paths meet in OpenChest, which rolls through ChestRoll and publishes one claim. The chest
 * objects are shared with the shop's view state, so changes to IsFree or TotalShards are seen
 * there too.
 */
namespace Marrowick.Collections;

/// <summary>Opens chests of card shards: bought with gems, the free one of each day, and those that other features give.</summary>
public sealed class CardChestService : Service
{
    /// <summary>Where the free chest's last claim is stamped.</summary>
    public const string FreeChestTimeKey = "LandmarkFreeChest";

    /// <summary>
    /// Keyed by store id, in catalogue order. The order matters: CheckFreeChest takes entry 0 as
    /// the daily free chest.
    /// </summary>
    private readonly OrderedDictionary<string, CardChestData> _chests = [];
    private ProgressSurfingService _progress = null!;
    private FeatureService _features = null!;

    /// <summary>How a chest came to be opened; analytics hears the number.</summary>
    public enum OpenSource
    {
        Bought = 0,
        Free = 1,
        Reward = 2,
    }

    public override void Init()
    {
        _progress = Get.Service<ProgressSurfingService>();
        _features = Get.Service<FeatureService>();
        LoadItems();

        _features.SubscribeOnFeature(FeatureType.LandmarkChest, _ => CheckFreeChest());
        Get.Service<GameTimeService>().OnGameTimeHour += _ => CheckFreeChest();
        Subscribe<EventProgressLoaded>(_ => CheckFreeChest());
        SubscribeOnView<EventRequestPurchasePetChestItem>(OnPurchaseRequest);
        Subscribe<EventEggGiveOutReward>(_ => OpenSpecialChest(RarityType.Egg, EggShards()));
        Subscribe<EventGuestSkinUnlockRewarded>(reward => OpenSpecialChest(RarityType.Visitor, reward.RewardEntity.Amount));
    }

    /// <summary>Opens the first chest of that kind, as a reward.</summary>
    public void OpenChestByRarity(RarityType rarity, int amount)
    {
        var chest = _chests.Values.FirstOrDefault(candidate => candidate.RarityType == rarity)
            ?? throw new InvalidOperationException($"The economy has no chest of the kind {rarity}.");
        // The amount counts openings here, not shards: 3 rolls the chest three times, each with
        // its full TotalShards.
        OpenChest(chest, OpenSource.Reward, amount);
    }

    /// <summary>Rolls the cards of each opening, shares out its shards and announces them all as one claim.</summary>
    public void OpenChest(CardChestData chest, OpenSource source, int amount)
    {
        List<CardShardPackEconomy> packs = [];
        for (var opening = 0; opening < amount; opening++)
            packs.AddRange(ChestRoll.Open(chest, Get.Service<CardService>().Cards));

        // Separate openings can give the same card, so 10 and 15 shards of it become one pack of
        // 25. The first rarity serves the group, since ChestRoll picks only among cards of the
        // rolled rarity.
        var merged = packs.GroupBy(pack => pack.CardType)
            .Select(group => new CardShardPackEconomy
            {
                CardType = group.Key,
                RarityType = group.First().RarityType,
                ShardsCount = group.Sum(pack => pack.ShardsCount),
            })
            .ToList();

        if (PopupManager.Instance.IsPopupShowed(PopupType.PetChestWindow))
            PopupManager.Instance.HidePopupByType(PopupType.PetChestWindow);

        Publish(new EventCardChestClaim { ShardPacks = merged, ChestTitle = chest.GetTitleLocationPair(), ChestRarity = chest.RarityType });
        Get.Analytics.PetChestOpen((int)source, chest.RarityType);
    }

    private int EggShards()
    {
        var range = Get.GlobalEconomy.EggData.TotalShards;
        return Rng.Range((int)range.X, (int)range.Y);
    }

    /// <summary>
    /// The shard count must be set before opening, because ChestRoll shares out whatever
    /// TotalShards holds. It stays on the chest afterwards. Throws if no chest has that rarity.
    /// </summary>
    private void OpenSpecialChest(RarityType rarity, int shards)
    {
        var chest = _chests.Values.First(candidate => candidate.RarityType == rarity);
        chest.TotalShards = shards;
        OpenChest(chest, OpenSource.Bought, 1);
    }

    private void LoadItems()
    {
        _chests.Clear();
        var catalogue = Get.GlobalEconomy.CardChests;
        foreach (var chest in catalogue)
            _chests.TryAdd(chest.StoreId, chest);

        var shown = Get.ViewVars.PetChestDataItems;
        shown.Value.Clear();
        shown.Value.AddRange(catalogue);
        // The list was refilled in place without assigning Value, so its listeners are told
        // explicitly.
        ViewGuard.ForceEvent(shown);
    }

    private void CheckFreeChest()
    {
        // Until chests, feature and progress are all there, IsFree keeps its value; the
        // subscriptions in Init bring the check round again.
        if (_chests.Count == 0 || !_features.IsFeatureEnable(FeatureType.LandmarkChest) || _progress.Progress is null)
            return;

        var chest = _chests.GetAt(0).Value;
        var stamp = _progress.Progress.ActionEventUnixTime.GetValueOrDefault(FreeChestTimeKey);
        // A missing stamp also reads as 0, so a player who never claimed gets the chest at once.
        if (stamp == 0)
        {
            chest.IsFree.Value = true;
        }
        else
        {
            // Counts calendar days, not 24 hours: after a claim at 15:30 the chest is free once
            // the coming midnight has passed, 8.5 hours later.
            var nextFree = DateTimeUtils.UnixTimeToDateTime(stamp).Date.AddDays(1);
            chest.IsFree.Value = NetworkTimeHelper.GetTime() > nextFree;
            Get.Service<NotificationManager>().PushPetChestNotification(nextFree);
        }

        if (chest.IsFree.Value)
            Get.Analytics.PetFreeChestAvailable();

        UINotificationService.SetNotificationStatus(UINotificationType.NewDailyChest, chest.IsFree.Value);
    }

    /// <summary>
    /// Returns false and changes nothing unless the chest is free. The claim time goes out under
    /// the key that CheckFreeChest reads, and clearing IsFree sends the next request on to the gem
    /// price.
    /// </summary>
    private bool TakeFreeChest(CardChestData chest)
    {
        if (!chest.IsFree.Value)
            return false;

        Publish(new EventTimeBonusClaimed
        {
            SaveTimeKey = FreeChestTimeKey,
            DailyBonusClaimUnixTime = DateTimeUtils.DateTimeToUnixTime(NetworkTimeHelper.GetTime()),
        });
        chest.IsFree.Value = false;
        return true;
    }

    private void OnPurchaseRequest(EventRequestPurchasePetChestItem request)
    {
        if (!_chests.TryGetValue(request.ItemId, out var chest))
            return;

        if (TakeFreeChest(chest))
        {
            OpenChest(chest, OpenSource.Free, 1);
            return;
        }

        // Gems are taken before the roll, so a refusal ends here with nothing opened.
        if (!Get.Service<CurrencySystem>().TryWasteCurrency(CurrencyType.Hard, chest.Price, ResourceMechanicsNaming.Type_PetChest))
        {
            Log.Info("Show not enough currency feedback");
            return;
        }

        OpenChest(chest, OpenSource.Bought, 1);
        Publish(new EventPetChestBought { ChestRarity = chest.RarityType });
    }
}
