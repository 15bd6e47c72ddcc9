/*
 * Keeps a column of offer buttons on the HUD in step with the view variables. The manager buttons
 * are made once in Build and from then on are shown or hidden, while the countdown buttons for
 * bundles and the triple rewards card are released and built anew at each update. OnAwake
 * subscribes the update methods and runs them for the first time, and a change of location
 * refreshes both the managers and the bundles. The two private lists remember the countdown
 * buttons, so that the next update can release them before it adds others.
 */
namespace Marrowick.Shop;

/// <summary>
/// The HUD's offers: the last two time-limited bundles and a running triple rewards card, each with its countdown,
/// and a button for every manager not yet hired who works here.
/// </summary>
public sealed class MarketingButtonGroup(RectNode group, List<(RectNode Button, ManagerOfferType Type)> managerButtons) : Component
{
    /// <summary>
    /// Counts buttons built, not bundles looked at: one skipped for its location, time limit or
    /// picture takes up no place.
    /// </summary>
    private const int MaxBundleButtons = 2;

    /// <summary>
    /// May still hold a button that removed itself when its time ran out; releasing it again does
    /// nothing.
    /// </summary>
    private readonly List<OfferWithTimeButton> _bundleButtons = [];
    private readonly List<OfferWithTimeButton> _tripleRewardsCard = [];

    public static RectNode Build()
    {
        List<(RectNode, ManagerOfferType)> managers = [];
        foreach (var mapping in Get.GlobalEconomy.ManagerLocationsMapping)
        {
            var type = mapping.ManagerOfferType;
            var button = Theme.SideButton("Manager" + type, out _, out var icon, out var caption, Tone.Primary);

            // The quiet patron is hired from a card beside his button; the others from their rows in the shop.
            if (type == ManagerOfferType.AdsOff)
            {
                // The card becomes a child of the button, so it is hidden along with it once he is
                // hired.
                PaidOfferWindow_AdsOff.Build(button, out var offer);
                button.OnClick(() => offer.AutoToggle());
            }
            else
            {
                button.OnClick(() => UIShopLink.OpenShopManager(type));
            }

            icon.Sprite = Get.Settings.IconSettings.ShopIcons.Find(type.ToString());
            caption.Localize("Hud.Manager", ESheet.Interface);
            managers.Add((button, type));
        }

        var group = Theme.Column([.. managers.Select(manager => manager.Item1)]).Named(nameof(MarketingButtonGroup)).Spaced(Theme.Space.Small)
            .With(new SteadyColumn());
        return group.With(new MarketingButtonGroup(group, managers));
    }

    public void UpdateStateManagerObjects()
    {
        foreach (var (button, type) in managerButtons)
            UpdateManagerButtonState(button, type);
    }

    /// <summary>
    /// A button shows when its type has a mapping, is not among the active offers and is mapped to
    /// the current location. A type without a mapping stays hidden.
    /// </summary>
    public static void UpdateManagerButtonState(RectNode button, ManagerOfferType type)
    {
        var mapping = Get.ViewVars.ManagerMapping.Value.GetValueOrDefault(type);
        button.SetActive(mapping is not null && !Get.ViewVars.ActiveManagerOffers.Value.Contains(type)
            && mapping.Contains(Get.ViewVars.CurrentLocationType.Value));
    }

    /// <summary>
    /// Walks the timed bundles from the last to the first and moves each new button to the top,
    /// which keeps their order on screen. With A, B and C all fitting, C is placed first, B goes
    /// above it and the loop stops, so the column reads B, C.
    /// </summary>
    public void UpdateBundles(OrderedDictionary<IapEconomyData, ActiveIapModel>? bundles)
    {
        foreach (var button in _bundleButtons)
            button.OnReturnToPool();

        _bundleButtons.Clear();
        var here = Get.ViewVars.CurrentLocationType.Value;
        // Null bundles become an empty list, so the old buttons still go and no new ones come.
        var timed = bundles?.Where(pair => pair.Key.BundleType == BundleType.TimeLimited).ToList() ?? [];
        for (var i = timed.Count - 1; i >= 0 && _bundleButtons.Count < MaxBundleButtons; i--)
        {
            var (record, model) = timed[i];
            if (record.LocationType != LocationType.Regular && record.LocationType != here)
                continue;

            // Without a time condition there is no moment to count down to, so such a bundle is
            // passed over, as is one without an available picture.
            if (record.CloseConditions.Find(condition => condition.CloseConditionType == CloseConditionType.Time) is not { } limit
                || HudPicture(model.StoreId) is not { IsAvailable: true } picture)
            {
                continue;
            }

            // The condition's number is multiplied by 60 before the cast, so a fraction counts:
            // 1.5 adds 90 to the start time, not 60.
            var expiry = DateTimeUtils.UnixTimeToDateTime(model.StartUnixTime + (long)(IapConditionUtils.Number(limit.ConditionParam) * 60));
            var button = OfferWithTimeButton.Build();
            button.SetData(expiry.Ticks, () => UIShopLink.OpenShopBundle(model.StoreId, record.BundleType));
            button.SetIcon(picture);
            group.AddChild(button.Node);
            button.Node.MoveToFirstSibling();
            _bundleButtons.Add(button);
        }
    }

    /// <summary>The bundle's own picture for the HUD, or else the first one listed.</summary>
    private static Sprite? HudPicture(string storeId)
    {
        var pictures = Get.Settings.IconSettings.BundleHudButtonIconsList;
        return pictures.Find(storeId) ?? pictures.First;
    }

    /// <summary>A countdown for the first running triple rewards card.</summary>
    public void UpdateTripleCardOffers(List<TripleRewardsCardViewOrigin> cards)
    {
        foreach (var old in _tripleRewardsCard)
            old.OnReturnToPool();

        _tripleRewardsCard.Clear();
        // A null list fails this pattern just as an empty one does; either way the old countdown
        // is already gone.
        if (cards is not [var card, ..])
            return;

        // The card tells how much time is left, while the button needs a fixed end, so the rest is
        // added to the current time. The cast drops a fraction: 12.9 counts as 12.
        var expiry = DateTimeUtils.UnixTimeToDateTime(DateTimeUtils.GetCurrentTime() + (long)card.TimeLeft);
        var button = OfferWithTimeButton.Build();
        button.SetData(expiry.Ticks, () => ViewEventBus.Publish(new EventOpenTripleRewardsCard { Id = card.Id }));
        button.SetIcon(Get.Settings.IconSettings.BundleHudButtonIconsList.GetBundleButtonIcon(card.Id));
        group.AddChild(button.Node);
        button.Node.MoveToFirstSibling();
        _tripleRewardsCard.Add(button);
    }

    /// <summary>
    /// The bundles are handled after the card and each new button goes to the top, so at the start
    /// the bundles stand above the card. The location listener needs no first run, since the
    /// updates before it have already read the current location.
    /// </summary>
    protected override void OnAwake()
    {
        Get.ViewVars.TripleRewardsCardViewOrigins.AddListener(UpdateTripleCardOffers, execute: true);
        Get.ViewVars.Bundles.AddListener(UpdateBundles, execute: true);
        Get.ViewVars.ActiveManagerOffers.AddListener(OnManagersChanged, execute: true);
        Get.ViewVars.CurrentLocationType.AddListener(OnLocationChanged);
    }

    /// <summary>
    /// The view variables are shared with other screens, so a listener left behind would be called
    /// for a destroyed group.
    /// </summary>
    protected override void OnDestroy()
    {
        Get.ViewVars.Bundles.RemoveListener(UpdateBundles);
        Get.ViewVars.TripleRewardsCardViewOrigins.RemoveListener(UpdateTripleCardOffers);
        Get.ViewVars.ActiveManagerOffers.RemoveListener(OnManagersChanged);
        Get.ViewVars.CurrentLocationType.RemoveListener(OnLocationChanged);
    }

    private void OnManagersChanged(List<ManagerOfferType> hired) => UpdateStateManagerObjects();

    /// <summary>
    /// The triple rewards card does not depend on the location, so its countdown is left running.
    /// </summary>
    private void OnLocationChanged(LocationType type)
    {
        UpdateStateManagerObjects();
        UpdateBundles(Get.ViewVars.Bundles.Value);
    }
}
