/*
 * Drives a booted game through its HUD and its shop to check how managers sold for money and
 * time-limited bundles are offered. Each test boots a TestGame of its own, clicks nodes by name or
 * publishes events, and then runs the game for a moment so that popups and view values catch up
 * before the next check. Results are read back through static entries such as
 * PopupManager.Instance and Get, so a game has to be booted before the Shop property or a service
 * is touched.
 */
namespace Marrowick.Tests.ShopTests;

public sealed class MarketingTests
{
    /// <summary>
    /// Looked up again at each use, so it follows the game that is running now. The lookup can
    /// yield null, and the check for that is waived here.
    /// </summary>
    private static ShopWindow Shop => PopupManager.Instance.GetPopupByType<ShopWindow>(PopupType.ShopWindow)!;

    /// <summary>
    /// One landscape and one portrait screen, because the row's place is judged as a share of the
    /// screen's height.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_hud_offers_the_managers_not_hired_here_and_each_leads_to_its_row_under_the_staff_tab(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        game.Run(seconds: 1);
        Assert.True(game.Driver.IsShown("ManagerDoubleProfitRegularButton"));
        Assert.True(game.Driver.IsShown("ManagerAdsOffButton"));
        Assert.False(game.Driver.IsShown("ManagerDoubleProfitBreweryButton"));

        game.Driver.Click("ManagerDoubleProfitRegularButton");
        game.Run(seconds: 1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.ShopWindow));
        var row = Shop.ManagerBar.ManagerBars.First(manager => manager.Type == ManagerOfferType.DoubleProfitRegular);
        // The Y of the row's centre on the screen, not its size. It is used again below as the
        // place where the wheel is turned.
        var rowHeight = HitTest.ScreenRect(row.Object).Center.Y;
        // The middle band runs from 270 to 630 on the screen 900 high, and from 288 to 672 on the
        // one 960 high.
        Assert.InRange(rowHeight, Screen.Height * 0.3f, Screen.Height * 0.7f);

        // The row stands in the middle, below the chests' heading, yet it is the staff's tab that is selected.
        Assert.Equal("ManagersTab", game.Driver.FindAll("ShopWindow/Selected").Single().Parent!.Name);

        // The player's own scrolling selects by the middle of the screen again.
        game.Driver.Scroll(new Vector2(Screen.Width / 2f, rowHeight), 1);
        game.Run(seconds: 1);
        Assert.Equal("ChestsTab", game.Driver.FindAll("ShopWindow/Selected").Single().Parent!.Name);
        Shop.HandleCloseButton();
        game.Run(seconds: 1);

        // Announces the purchase directly, without the store's sheet, so only the HUD's answer to
        // the event is tested. It is published on a new bus instance, which reaches the game only
        // because subscribers are shared between instances.
        new ServiceEventBus().Publish(new EventPaidOfferPurchased { Offer = ManagerOfferType.DoubleProfitRegular });
        game.Run(seconds: 1);
        Assert.False(game.Driver.IsShown("ManagerDoubleProfitRegularButton"));
    }

    /// <summary>
    /// The word on the staff's button takes on staff for coins. The buttons at the side that lead to the stewards sold
    /// for money must not read the same, in any language.
    /// </summary>
    [Theory]
    [InlineData(LanguageCode.EN)]
    [InlineData(LanguageCode.DE)]
    [InlineData(LanguageCode.ES)]
    [InlineData(LanguageCode.FR)]
    [InlineData(LanguageCode.IT)]
    [InlineData(LanguageCode.KO)]
    [InlineData(LanguageCode.PL)]
    [InlineData(LanguageCode.PT_BR)]
    [InlineData(LanguageCode.RU)]
    public void The_stewards_sold_for_money_go_by_another_word_than_the_staff_hired_for_coins(LanguageCode language)
    {
        using var game = TestGame.Boot();
        Get.LocalizationUtils.SetLanguage(language);
        game.Run(seconds: 1);
        // The texts are copied into lists at once. Words is lazy and would otherwise read the
        // buttons later, after the building menu has opened.
        var stewards = game.Driver.Find(nameof(MarketingButtonGroup)).Children.OfType<RectNode>()
            .Where(button => button.ActiveInHierarchy).Select(button => Words(button).ToList()).ToList();
        // Guards the last check too: Assert.All passes on an empty list without comparing
        // anything.
        Assert.Equal(3, stewards.Count);

        ViewEventBus.Publish(new EventBuildingViewEmployeeSelection { View = Get.ViewVars.BuildingViews["Bar"] });
        game.Run(seconds: 1);
        var staff = PopupManager.Instance.GetPopupByType<ServiceBuildingMenu>(PopupType.ServiceBuildingMenu)!.EmployeesPanel;
        // Texts with a digit in them, such as a price, are dropped, so that only wording is
        // compared.
        var hire = Words(staff.HireButton.Button.Node).Where(word => !word.Any(char.IsDigit)).ToList();
        Assert.NotEmpty(hire);
        Assert.All(stewards, steward => Assert.Empty(steward.Intersect(hire)));
    }

    /// <summary>
    /// A "word" is the whole trimmed text of one visible label, so a label of two words counts as
    /// one entry. Intersect then matches complete texts, case included.
    /// </summary>
    private static IEnumerable<string> Words(Node node) =>
        node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInHierarchy).Select(label => label.PlainText.Trim()).Where(text => text.Length > 0);

    [Fact]
    public void A_video_window_leads_to_the_quiet_patron_in_the_shop_and_waits_beneath_it()
    {
        using var game = TestGame.Boot();
        // Listening has to begin before the click that opens the shop, or the event would be
        // missed.
        var opened = TestGame.Listen<EventOpenShop>();
        game.Driver.Click("VipCampaignButton");
        game.Run(seconds: 1);
        Assert.Contains("2.99 USD", game.Driver.TextOf("NoAdsButton"));

        game.Driver.Click("NoAdsButton");
        game.Run(seconds: 1);
        // Single also proves that the one click opened the shop only once.
        Assert.Equal("Regular_VipCampaign", opened.Single().OpensFrom);
        var row = Shop.ManagerBar.ManagerBars.First(manager => manager.Type == ManagerOfferType.AdsOff);
        Assert.InRange(HitTest.ScreenRect(row.Object).Center.Y, Screen.Height * 0.3f, Screen.Height * 0.7f);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.VipCampaignWindow));

        Shop.HandleCloseButton();
        game.Run(seconds: 1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.VipCampaignWindow));
    }

    [Fact]
    public void The_quiet_patron_is_hired_from_the_card_beside_his_hud_button_under_the_shipped_id()
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 1);
        Assert.False(game.Driver.IsShown("AdsOffBuyButton"));
        game.Driver.Click("ManagerAdsOffButton");
        game.Run(seconds: 1);
        // This button brings up a card beside itself, whereas the double-profit button leads
        // straight into the shop.
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.ShopWindow));

        // The card goes at a press anywhere else, and does not stay over the shop that the press opens.
        game.Driver.Click("ShopButton");
        game.Run(seconds: 1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.ShopWindow));
        Assert.False(game.Driver.IsShown("AdsOffBuyButton"));
        PopupManager.Instance.CloseAllEscapables();
        game.Run(seconds: 1);
        game.Driver.Click("ManagerAdsOffButton");
        game.Run(seconds: 1);
        var requests = new List<string>();
        ViewEventBus.Subscribe<EventRequestPurchaseIapItem>(request => requests.Add(request.ItemId));
        // The card's button only sends the request. The BuyButton pressed next belongs to the
        // store's sheet, which gets half a second to appear.
        game.Driver.Click("AdsOffBuyButton");
        game.Run(seconds: 0.5);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        // Comparing the whole list checks the id and also that one press sends one request.
        Assert.Equal(["offer_ads_off"], requests);
        Assert.Contains(ManagerOfferType.AdsOff, Get.ViewVars.ActiveManagerOffers.Value);
        Assert.False(game.Driver.IsShown("ManagerAdsOffButton"));
    }

    [Fact]
    public void The_last_two_time_limited_bundles_get_a_countdown_on_the_hud_that_goes_when_they_end()
    {
        using var game = TestGame.Boot();
        var now = DateTimeUtils.GetCurrentTime();
        var active = Get.Service<ProgressStorageService>().ProgressData.ActiveIapsModel;
        active.Add(new ActiveIapModel { StoreId = "bundle_market_day", StartUnixTime = now - 60, IsShowed = true });
        active.Add(new ActiveIapModel { StoreId = "bundle_harvest", StartUnixTime = now - 60, IsShowed = true });

        // A bundle without a HUD picture of its own takes the first one listed.
        Get.Settings.IconSettings.BundleHudButtonIconsList.Remove("bundle_harvest");
        // The models were added straight to the stored progress, so the view's list is rebuilt
        // here for the HUD to show them.
        Get.ViewVars.Bundles.Value = Get.Service<BundleViewService>().GetBundlesArray();
        game.Run(seconds: 1);
        // Both bundles began 60 seconds ago and the game has run one more: 24 hours less 61
        // seconds is 23:58:59, shown as "23h 58m", and 12 hours less 61 seconds gives "11h 58m".
        var timers = game.Driver.FindAll("TimeOfferButton").Select(button => button.GetInChildren<Label>()!.PlainText);
        Assert.Equal(["23h 58m", "11h 58m"], timers);

        game.Driver.Click(game.Driver.FindAll("TimeOfferButton")[0]);
        game.Run(seconds: 1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.ShopWindow));
        PopupManager.Instance.CloseAllEscapables();

        // The harvest lasts half a day and the market day a whole one.
        game.DeviceClock.Advance(TimeSpan.FromHours(13));
        game.Run(seconds: 2);
        // After 13 hours the harvest's 12 are over, while the market day has nearly 11 left, so
        // one button remains.
        Assert.Single(game.Driver.FindAll("TimeOfferButton"));
    }
}
