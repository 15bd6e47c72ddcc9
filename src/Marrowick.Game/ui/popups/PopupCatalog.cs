/*
 * Ties popup types to the window classes that stand for them, by way of the asset catalog.
 * Register stores a factory for each listed type under the path from PathOf, and TemplateOf later
 * loads by that same path, so the two meet only as long as both go through PathOf. PopupManager
 * asks for the template on a popup's first use, builds the window from it and keeps the result.
 * Register must therefore have run before a popup is first asked for.
 */
using System.Globalization;

namespace Marrowick.UI;

/// <summary>Which class answers for which popup type. A new window takes one line here.</summary>
public static class PopupCatalog
{
    /// <summary>
    /// No window is built here, as each line only hands over a factory. For a type left out,
    /// PopupManager.ShowPopup shows nothing, while its GetPopupByType throws on the missing key.
    /// </summary>
    public static void Register()
    {
        // Always on screen
        Add<IngameHud>(PopupType.IngameHud);
        // This type and IngameHud also stand in PopupManager.PermanentPopups, which keeps the back
        // key and CloseLastOpenedPopup from closing them; a new window that stays open during play
        // must be listed there too.
        Add<RewardClaimEffectsOverlay>(PopupType.RewardClaimEffectsOverlay);

        // Saves and updates
        Add<CloudDecisionWindow>(PopupType.ChooseSaveWindow);
        Add<NotUseCloudSaveWindow>(PopupType.NotUseCloudSaveWindow);
        Add<NewVersionWindow>(PopupType.NewVersionWindow);
        Add<ThankYouRewardWindow>(PopupType.ThankYouRewardWindow);

        // Settings, rating and consent
        Add<SettingsWindow>(PopupType.SettingsWindow);
        Add<SocialLogoutWindow>(PopupType.SocialLogoutWindow);
        Add<RateWindow>(PopupType.RateWindow);
        Add<IDFAWindow>(PopupType.IDFAWindow);
        Add<AnalyticsDebugWindow>(PopupType.AnalyticsDebugWindow);
        // Economy
        Add<OfflineIncomeWindow>(PopupType.OfflineIncomeWindow);
        Add<BreweryOfflineIncomeWindow>(PopupType.BreweryOfflineIncomeWindow);
        Add<FishingOfflineIncomeWindow>(PopupType.FishingOfflineIncomeWindow);
        Add<RefundCurrencyWindow>(PopupType.RefundCurrencyWindow);

        // Buildings
        Add<RoomBuildingMenu>(PopupType.RoomBuildingMenu);
        Add<ServiceBuildingMenu>(PopupType.ServiceBuildingMenu);
        Add<EnergyBuildingMenu>(PopupType.EnergyBuildingMenu);
        Add<ParkingBuildingMenu>(PopupType.ParkingBuildingMenu);
        Add<ProductionBuildingMenu>(PopupType.ProductionBuildingMenu);
        Add<StorageBuildingMenu>(PopupType.StorageBuildingMenu);
        Add<ManagementWindow>(PopupType.ManagementWindow);
        Add<NewStarWindow>(PopupType.NewStarWindow);
        Add<LocationsWindow>(PopupType.LocationsWindow);
        // This call takes no popup type: the widget's own class does its registering, as part of
        // the same pass.
        LocationWindowItemWidget_Event.Register();
        Add<BreweryLocationEventWindow>(PopupType.BreweryLocationEventWindow);
        Add<FishingLocationEventWindow>(PopupType.FishingLocationEventWindow);

        // Shop
        Add<StoreSheetWindow>(PopupType.StoreSheetWindow);
        Add<IapConnectionPopup>(PopupType.IapConnectionPopup);
        // The popup type is the key, not the class name: showing OperationFailedPopup builds a
        // PurchaseErrorPopup whose Type and node name are OperationFailedPopup.
        Add<PurchaseErrorPopup>(PopupType.OperationFailedPopup);
        Add<PurchaseSuccessPopup>(PopupType.IapItemPurchasedPopup);
        Add<ShopWindow>(PopupType.ShopWindow);
        Add<WatchAdsForSkipNightWindow>(PopupType.WatchAdsForSkipNightWindow);
        Add<WatchAdsForCleanRoomsWindow>(PopupType.WatchAdsForCleanRoomsWindow);
        Add<WatchAdsForRichGuyWindow>(PopupType.WatchAdsForRichGuyWindow);
        Add<WatchAdsForSpawnGuestsWindow>(PopupType.WatchAdsForSpawnGuestsWindow);
        Add<WatchAdsForSpawnCartsWindow>(PopupType.WatchAdsForSpawnCartsWindow);
        Add<WatchAdsForImportResourceWindow>(PopupType.WatchAdsForImportResourceWindow);
        Add<VipCampaignWindow>(PopupType.VipCampaignWindow);
        Add<TripleRewardsCardWindow>(PopupType.TripleRewardsCardWindow);
        Add<NewBundlesWindow>(PopupType.NewBundlesWindow);
        Add<OneTimeBundleConfirmWindow>(PopupType.OneTimeBundleConfirmWindow);

        // Collections
        Add<PetsCollectionWindow>(PopupType.PetsCollectionWindow);
        Add<PetCardWindow>(PopupType.PetCardWindow);
        Add<PetsRewardWindow>(PopupType.PetsRewardWindow);
        Add<GuestSkinsRewardWindow>(PopupType.GuestSkinsRewardWindow);
        Add<PetChestWindow>(PopupType.PetChestWindow);
        Add<EggWindow>(PopupType.EggWindow);
        Add<InventoryWindow>(PopupType.InventoryWindow);
        Add<InventoryItemWindow>(PopupType.InventoryItemWindow);
        Add<StampCardWindow>(PopupType.StampCardWindow);
        Add<PiggyBankWindow>(PopupType.PiggyBankWindow);
        Add<CollectiblesWindow>(PopupType.CollectiblesWindow);

        // Tutorial, stories and quests
        Add<TutorialDialogueWindow>(PopupType.TutorialWindow);
        Add<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow);
        Add<SpeedUpWindow>(PopupType.SpeedUpWindow);
        // PopupManager.OnBackButtonPress passes over this type by name, so the back key reaches
        // the window beneath it.
        Add<HintClickWindow>(PopupType.HintClickWindow);
        Add<MentorWindow>(PopupType.MentorWindow);
        Add<QuestLogWindow>(PopupType.QuestLogWindow);

        // Common windows
        Add<ConfirmWindow>(PopupType.ConfirmWindow);
        Add<InfoWindow>(PopupType.InfoWindow);
        Add<ErrorWindow>(PopupType.ErrorWindow);
        // While this type is shown, AbstractPopupBase.ShadeBackdrop gives other framed windows
        // that open the title card's backdrop colour, so the check depends on this key.
        Add<LoadingScreenWindow>(PopupType.LoadingScreenWindow);
        Add<OperationLoadingPopup>(PopupType.GenericLoadingPopup);
        Add<TooltipWindow>(PopupType.TooltipWindow);
        Add<DebugMenu>(PopupType.DebugMenu);
    }

    /// <summary>Where the template of a popup type is kept.</summary>
    public static string PathOf(PopupType type) => string.Format(CultureInfo.InvariantCulture, VeltrinConstants.PopupFormat, type);

    /// <summary>The template of a popup type; none for a type that has no window.</summary>
    public static Template<AbstractPopupBase>? TemplateOf(PopupType type) => AssetCatalog.Load<Template<AbstractPopupBase>>(PathOf(type));

    /// <summary>
    /// The lambda captures the type and passes it to Build, which needs new() to create the window
    /// and stamps the type on it. Registering under AbstractPopupBase rather than T matches what
    /// TemplateOf loads.
    /// </summary>
    private static void Add<T>(PopupType type)
        where T : AbstractPopupBase, new() =>
        AssetCatalog.RegisterTemplate<AbstractPopupBase>(PathOf(type), () => AbstractPopupBase.Build<T>(type));
}
