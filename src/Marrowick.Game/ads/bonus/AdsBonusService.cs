/*
 * Builds one AdsBonus for each ladder of the economy over the models in the player's progress, and
 * feeds them the offers used. A used offer counts on the ladders that match both its type and the
 * current location; a full bar calls back into OnLevelUp, which puts the reward in the inventory.
 * Window requests go through AdsOfferMaps to find the popup and its ladder.
 */
namespace Marrowick.Ads;

/// <summary>
/// The ladders that consecutive videos climb, each paying a reward at every full bar; and the one way to open an
/// offer's window, which shows the ladder of that offer.
/// </summary>
public sealed class AdsBonusService : Service
{
    private readonly List<AdsBonus> _bonuses = [];

    public IReadOnlyList<AdsBonus> Bonuses => _bonuses;

    private static ProgressStorageService Storage => Get.Service<ProgressStorageService>();

    public override void Init()
    {
        Subscribe<EventProgressLoaded>(_ => Build());
        Subscribe<EventAdsOfferUsed>(OnAdsOfferUsed);
        SubscribeOnView<EventRequestShowAdOfferWindow>(OnShowWindow);
        Build();
    }

    public AdsBonusViewOrigin? ViewOriginOf(AdsBonusType type) => _bonuses.Find(bonus => bonus.Economy.AdsBonusType == type)?.ViewOrigin;

    private void Build()
    {
        // A rebuild replaces every ladder, so a view origin fetched earlier is no longer updated.
        _bonuses.Clear();
        var models = Storage.ProgressData.AdsBonuses;
        foreach (var economy in Get.GlobalEconomy.AdsConsecutiveBonuses)
        {
            // A ladder without a model gets a fresh one, stored in the progress data so that later
            // counts are saved with it.
            if (!models.TryGetValue(economy.AdsBonusType, out var model))
                models[economy.AdsBonusType] = model = new AdsBonusModel { BonusType = economy.AdsBonusType };

            var bonus = new AdsBonus(economy, model);
            bonus.ClaimBonusLevelUpReward += OnLevelUp;
            _bonuses.Add(bonus);
        }
    }

    private void OnAdsOfferUsed(EventAdsOfferUsed used)
    {
        var here = Get.ViewVars.CurrentLocationType.Value;
        foreach (var bonus in _bonuses)
        {
            if (bonus.Economy.LocationType == here && bonus.Economy.OfferTypes.Contains(used.AdsOfferType))
                bonus.CountVideo();
        }

        Storage.SaveProgress();
    }

    private static void OnLevelUp(RewardArray reward)
    {
        var inventory = Get.Service<InventoryService>();
        foreach (var entity in reward.GetArray())
            inventory.AddItem(entity, true);

        Storage.SaveProgress();
    }

    private void OnShowWindow(EventRequestShowAdOfferWindow request)
    {
        var here = Get.ViewVars.CurrentLocationType.Value;
        // This comes before both lookups: at the brewery Taxi becomes TaxiEventGuest, and so finds
        // Brewery_Taxi instead of Regular_Taxi.
        if (here != LocationType.Regular && request.OfferType == AdsOfferType.Taxi)
            request.OfferType = AdsOfferType.TaxiEventGuest;

        var popup = AdsOfferMaps.GetPopupType(request.OfferType);
        if (popup == PopupType.None)
            return;

        var origin = AdsOfferMaps.GetAdsBonusType(request.OfferType, here) is { } type ? ViewOriginOf(type) : null;
        PopupManager.Instance.ShowPopup(popup, origin);
    }
}
