/*
 * Arranges pictures of the shop, its offers and the store's purchase windows. Offers are made by
 * adding an entry to the saved list of active purchases and then refreshing what the view shows,
 * in that order. Purchases go through Request, and the shop itself is opened by an event, after
 * which the game must run a little before anything in it is used.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The shop, its purchases and the store's own windows.</summary>
public sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("ShopWindow", _ => Open()),
        new("ShopWindow-claimed", game =>
        {
            Open();
            game.Run(seconds: 0.5);
            game.Driver.Click("FreeDailyCrystalButton");
            game.Run(seconds: 1);
            // This puts away the shop along with whatever the claim brought up, so the shop is
            // opened again to show the claimed state.
            PopupManager.Instance.CloseAllEscapables();
            Open();
        }),
        new("ShopWindowGems", game => OpenAt(game, ShopBarType.Gems)),
        new("ShopWindowBundles", game =>
        {
            StartMarketDay(isShowed: false);
            // The entry was added to the saved data alone. The view is refreshed before the shop
            // opens, so that the bundles bar has the offer to show.
            Get.Service<IapItemsService>().UpdateViewVars();
            OpenAt(game, ShopBarType.BundlesTimeLimited);
        }),
        new("ShopWindowBoosts", game => OpenAt(game, ShopBarType.IncomeBoost)),
        new("MarketingButtons", _ =>
        {
            // Here the window counts as already seen, and the bundles are handed straight to the
            // view variable that the screen reads.
            StartMarketDay(isShowed: true);
            Get.ViewVars.Bundles.Value = Get.Service<BundleViewService>().GetBundlesArray();
        }),
        new("PaidOfferWindow_AdsOff", game =>
        {
            game.Run(seconds: 1);
            game.Driver.Click("ManagerAdsOffButton");
            game.Run(seconds: 1);
        }),
        new("TripleRewardsCardWindow", game =>
        {
            // The stars are written straight into the saved location, without being earned in
            // play, so the check for new offers is called by hand.
            Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1").Stars = 3;
            Get.Service<TripleRewardsCardService>().CheckNewOffers();
            game.Run(seconds: 1);
        }),
        new("StoreSheetWindow", game => Request(game, "gems_chest")),
        new("IapConnectionPopup", game =>
        {
            Request(game, "gems_chest");
            // Only the store's sheet is taken away, so that the popup which waits on the purchase
            // is left in view.
            PopupManager.Instance.HidePopupByType(PopupType.StoreSheetWindow);
        }),
        new("OperationFailedPopup", game =>
        {
            Request(game, "bundle_cellar");
            // Cancelling at the store's sheet makes the purchase fail, which is what brings up the
            // popup.
            game.Driver.Click("CancelButton");
        }),
        Offer("NewBundlesWindow", "bundle_market_day"),
        Offer("NewBundlesWindowOneTime", "bundle_welcome"),
        new("OneTimeBundleConfirmWindow", game =>
        {
            // Only the arranging action of this shot is borrowed. Its empty name is never used,
            // because the shot itself is not added to the list.
            Offer("", "bundle_welcome").Arrange(game);
            game.Run(seconds: 1);
            game.Driver.Click("SkipButton");
        }),
    ];

    /// <summary>Puts a bundle on offer as if its start had just passed, and presents it.</summary>
    private static Shot Offer(string name, string storeId) => new(name, _ =>
    {
        // The start lies 60 seconds back, so the offer is already running. The entry must be in
        // the list before the refresh, and the refresh must come before the groups are read, or
        // the window would be given groups without this bundle.
        Get.Service<ProgressStorageService>().ProgressData.ActiveIapsModel.Add(
            new ActiveIapModel { StoreId = storeId, StartUnixTime = DateTimeUtils.GetCurrentTime() - 60 });
        Get.Service<IapItemsService>().UpdateViewVars();
        var groups = Get.Service<BundleViewService>().GetCombinedArray()!;
        PopupManager.Instance.ShowPopup(PopupType.NewBundlesWindow, new NewBundleArgs { Data = groups });
    });

    /// <summary>
    /// Looked up anew at each use and taken as present, so it is for use after the shop has been
    /// opened.
    /// </summary>
    private static ShopWindow Shop => PopupManager.Instance.GetPopupByType<ShopWindow>(PopupType.ShopWindow)!;

    private static void Open() => ViewEventBus.Publish(new EventOpenShop { OpensFrom = "ShopButton" });

    /// <summary>Opens the shop and, once it has come up, scrolls it to a bar.</summary>
    private static void OpenAt(GameSession game, ShopBarType bar)
    {
        Open();
        game.Run(seconds: 0.5);
        Shop.ScrollToBar(bar);
    }

    /// <summary>Puts the market day bundle on offer, started ten minutes ago, and says whether its window was seen.</summary>
    private static void StartMarketDay(bool isShowed) => Get.Service<ProgressStorageService>().ProgressData.ActiveIapsModel.Add(
        new ActiveIapModel { StoreId = "bundle_market_day", StartUnixTime = DateTimeUtils.GetCurrentTime() - 600, IsShowed = isShowed });

    private static void Request(GameSession game, string storeId)
    {
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = storeId });
        // Three steps let the published request bring up the store's sheet before a caller hides
        // it or clicks in it.
        game.Step(3);
    }
}
