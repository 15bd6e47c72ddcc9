/*
 * Tests the shop's offers on two levels. IapConditionUtils is asked directly whether a record may
 * open or close, and whole games are run to see offers become active, appear on a card, expire and
 * give way to the next. Active and Statistics look up the running game's services at each use, so
 * a game must be booted first, and after a restart they show the new run's state. Time is moved
 * with DeviceClock.Advance, and the Run after it lets the game act on the change. BundleCardTests
 * covers the reuse of pooled cards.
 */
namespace Marrowick.Tests.ShopTests;

public sealed class BundleTests
{
    private static PopupManager Popups => PopupManager.Instance;

    private static List<ActiveIapModel> Active => Get.Service<ProgressStorageService>().ProgressData.ActiveIapsModel;

    private static GeneralStatistic Statistics => Get.Service<GameStatisticService>().GeneralStatistic;

    /// <summary>
    /// All label texts of the card are joined into one string, so a check does not depend on which
    /// label holds the words. The window must already exist, or the lookup fails.
    /// </summary>
    private static string CardText() => string.Join(' ',
        Popups.GetPopupByType<NewBundlesWindow>(PopupType.NewBundlesWindow)!.Node.GetAllInChildren<Label>().Select(label => label.PlainText));

    private static bool IsActive(string storeId) => Active.Exists(model => model.StoreId == storeId);

    /// <summary>
    /// Builds a record with a single open condition. Tests that need a start time or a purchase
    /// count store them under the same test_bundle id.
    /// </summary>
    private static IapEconomyData Record(OpenConditionType type, string param, params CloseCondition[] closes) => new()
    {
        StoreId = "test_bundle",
        IsActive = true,
        OpenConditions = [new OpenCondition { OpenConditionType = type, ConditionParam = param }],
        CloseConditions = [.. closes],
    };

    private static void Settle(TestGame game)
    {
        // The launch's offline income comes first; bundles wait for it.
        game.Run(seconds: 1);
        // Closing whatever the launch put up clears the way for a bundle, and Later then carries
        // the clock past its start.
        Popups.CloseAllEscapables();
        Later(game);
    }

    /// <summary>Lets the device's clock pass a bundle's start.</summary>
    private static void Later(TestGame game)
    {
        game.DeviceClock.Advance(TimeSpan.FromSeconds(2));
        game.Run(seconds: 1);
    }

    [Fact]
    public void Each_open_condition_holds_only_under_its_trigger_and_its_value()
    {
        using var game = TestGame.Boot();
        // These values feed the cases below. Two small and one large gem purchase make three in
        // total, so GemBoughtCount holds for 3 but not for 2: the count must match exactly, not
        // merely be reached.
        Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1").Stars = 5;
        Statistics.IapPurchaseData["gems_small"] = 2;
        Statistics.IapPurchaseData["gems_large"] = 1;
        Statistics.ChestPurchaseData["ChestRare"] = 1;
        Statistics.BundleExpiredData.Add("bundle_market_day");

        (OpenConditionType Type, string Param, OpenConditionType Trigger, string? Argument, bool Holds)[] cases =
        [
            (OpenConditionType.Progress, "Location1_5", OpenConditionType.Progress, null, true),
            (OpenConditionType.Progress, "Location1_6", OpenConditionType.Progress, null, false),
            (OpenConditionType.Progress, "Location2_5", OpenConditionType.Progress, null, false),
            (OpenConditionType.Payer, "1", OpenConditionType.Payer, null, true),
            (OpenConditionType.Payer, "0", OpenConditionType.Payer, null, false),
            (OpenConditionType.GemBoughtCount, "3", OpenConditionType.GemBoughtCount, null, true),
            (OpenConditionType.GemBoughtCount, "2", OpenConditionType.GemBoughtCount, null, false),
            (OpenConditionType.PurchasedIap, "gems_small", OpenConditionType.PurchasedIap, "gems_small", true),
            (OpenConditionType.PurchasedIap, "gems_small", OpenConditionType.PurchasedIap, "gems_large", false),
            (OpenConditionType.TriggerChest, "Rare", OpenConditionType.TriggerChest, null, true),
            (OpenConditionType.TriggerChest, "Epic", OpenConditionType.TriggerChest, null, false),
            (OpenConditionType.ExpiredBundleID, "bundle_market_day", OpenConditionType.ExpiredBundleID, "bundle_market_day", true),
            (OpenConditionType.ExpiredBundleID, "bundle_market_day", OpenConditionType.ExpiredBundleID, "bundle_harvest", false),
            (OpenConditionType.ManagerBought, "AdsOff", OpenConditionType.ManagerBought, null, false),
            (OpenConditionType.OpenNewLocation, "Location2", OpenConditionType.OpenNewLocation, "Location2", true),
            (OpenConditionType.OpenNewLocation, "Location1", OpenConditionType.OpenNewLocation, "Location1", false),
            (OpenConditionType.MoreTime, "30", OpenConditionType.MoreTime, null, false),
            (OpenConditionType.LessTime, "30", OpenConditionType.MoreTime, null, false),
            (OpenConditionType.PurchasedService, "Reception", OpenConditionType.PurchasedService, null, true),
            (OpenConditionType.PurchasedService, "Bath", OpenConditionType.PurchasedService, null, false),
        ];
        // A condition must fit both the trigger and the value. The LessTime record is tried under
        // a MoreTime trigger and therefore fails, and PurchasedIap fails for gems_large although
        // that product has been bought too, because the argument names another product than the
        // parameter.
        foreach (var (type, param, trigger, argument, holds) in cases)
        {
            // Triggers without a subject pass an empty array, not an array holding null.
            var args = argument is null ? Array.Empty<object>() : [argument];
            // The message names the row, since one loop runs all cases and the first failure ends
            // it.
            Assert.True(
                holds == IapConditionUtils.TryActivateBundle(Record(type, param), trigger, args), $"{type} {param} under {trigger}");
        }

        // The same MoreTime record failed right after the boot. At 31 minutes it is past its 30
        // and opens.
        game.DeviceClock.Advance(TimeSpan.FromMinutes(31));
        Assert.True(IapConditionUtils.TryActivateBundle(Record(OpenConditionType.MoreTime, "30"), OpenConditionType.MoreTime, []));
    }

    [Fact]
    public void Close_conditions_count_from_the_delayed_start_and_by_purchases()
    {
        using var game = TestGame.Boot();
        var timed = Record(OpenConditionType.Nope, "",
            new CloseCondition { CloseConditionType = CloseConditionType.Time, ConditionParam = "120" });
        // The start lies 15 minutes ahead, so the 120 minutes end at minute 135. At 134 the bundle
        // is still open, at 136 it closes. Counted from now, it would have closed at 120 already.
        Active.Add(new ActiveIapModel { StoreId = "test_bundle", StartUnixTime = DateTimeUtils.GetCurrentTime() + 15 * 60 });
        game.DeviceClock.Advance(TimeSpan.FromMinutes(134));
        Assert.False(IapConditionUtils.TryCloseBundle(timed));
        game.DeviceClock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(IapConditionUtils.TryCloseBundle(timed));

        var counted = Record(OpenConditionType.Nope, "",
            new CloseCondition { CloseConditionType = CloseConditionType.BundlePurchaseCount, ConditionParam = "2" });
        Statistics.IapPurchaseData["test_bundle"] = 1;
        Assert.False(IapConditionUtils.TryCloseBundle(counted));
        // Reaching the count of 2 is enough, it need not be exceeded.
        Statistics.IapPurchaseData["test_bundle"] = 2;
        Assert.True(IapConditionUtils.TryCloseBundle(counted));
        // The parameter is in minutes and the result in seconds: 15 * 60 = 900.
        Assert.Equal(900, IapConditionUtils.DelaySeconds(
            new IapEconomyData { OpenConditions = [new() { OpenConditionType = OpenConditionType.Delay, ConditionParam = "15" }] }));
    }

    [Fact]
    public void Products_without_conditions_are_on_sale_from_the_start()
    {
        using var game = TestGame.Boot();
        Assert.All(["gems_small", "gems_chest", "offer_ads_off", "bundle_pantry", "bundle_cellar"], id => Assert.True(IsActive(id)));
        Assert.False(IsActive("bundle_market_day"));
        // Gems and the ads offer are active as well, but only the two bundles are listed here, and
        // in this order.
        Assert.Equal(["bundle_pantry", "bundle_cellar"], Get.ViewVars.Bundles.Value!.Keys.Select(record => record.StoreId));
    }

    [Fact]
    public void The_market_day_comes_once_after_the_offline_step_then_makes_way_for_the_harvest()
    {
        using var game = TestGame.Boot();
        game.Restart(TimeSpan.FromMinutes(61));
        Assert.True(IsActive("bundle_market_day"));
        // The bundle is active straight after the restart, but its card has to wait until the
        // offline income has been dealt with.
        Assert.False(Popups.IsPopupShowed(PopupType.NewBundlesWindow));

        Settle(game);
        Assert.True(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        Assert.Contains("Market Day", CardText());
        // The bundle lasts 24 hours, and the few seconds spent in Settle already show as 23h 59m.
        Assert.Contains("23h 59m", CardText());
        Assert.Contains(Get.ViewVars.Bundles.Value!.Keys, record => record.StoreId == "bundle_market_day");

        game.Driver.Click("SkipButton");
        game.Run(seconds: 1);
        Assert.False(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        // The seen mark sits on the active model, and it keeps the card from coming back after the
        // restart below.
        Assert.True(Active.Find(model => model.StoreId == "bundle_market_day")!.IsShowed);

        // Seen, it is not presented again; over, it leaves, and its successor opens ten minutes later.
        game.Restart(TimeSpan.FromMinutes(60));
        Settle(game);
        Assert.False(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        // With the 60 minutes of the restart, 1500 minutes have passed, beyond the bundle's 1440.
        game.DeviceClock.Advance(TimeSpan.FromMinutes(1440));
        game.Run(seconds: 2);
        Assert.False(IsActive("bundle_market_day"));
        Assert.Equal(["bundle_market_day"], Statistics.BundleExpiredData);
        // The successor becomes active at once but with a start ten minutes ahead. Until then it
        // is neither presented nor listed, so being active does not mean being on sale.
        Assert.True(IsActive("bundle_harvest"));
        Assert.False(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        Assert.DoesNotContain(Get.ViewVars.Bundles.Value!.Keys, record => record.StoreId == "bundle_harvest");

        // Its start come, it is presented, and the shop and the HUD have it too.
        game.DeviceClock.Advance(TimeSpan.FromMinutes(11));
        game.Run(seconds: 2);
        Assert.True(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        Assert.Contains("Harvest Feast", CardText());
        Assert.Contains(Get.ViewVars.Bundles.Value!.Keys, record => record.StoreId == "bundle_harvest");

        // Another launch after time away must not bring back a bundle that has expired.
        game.Restart(TimeSpan.FromMinutes(5));
        Assert.False(IsActive("bundle_market_day"));
    }

    [Fact]
    public void A_one_time_offer_asks_before_it_is_turned_down_and_a_purchase_withdraws_it()
    {
        using var game = TestGame.Boot();
        Settle(game);
        Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1").Stars = 3;
        // Changing the stars in the progress is not enough, as the offer reacts to the event. A
        // new bus instance will do, because the event still reaches the game's listeners.
        new ServiceEventBus().Publish(new EventLocationStarsChanged { LocationId = "Location1", StarsAmount = 3 });
        Later(game);
        Assert.True(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        Assert.Contains("Welcome Basket", CardText());

        game.Driver.Click("SkipButton");
        game.Run(seconds: 1);
        // Skipping a one-time offer asks for confirmation first, and cancelling that leads back to
        // the card.
        Assert.True(Popups.IsPopupShowed(PopupType.OneTimeBundleConfirmWindow));
        game.Driver.Click("CancelButton");
        game.Run(seconds: 1);
        Assert.True(Popups.IsPopupShowed(PopupType.NewBundlesWindow));

        game.Driver.Click("BuyBundleButton");
        // The short run lets the store's own confirmation come up, whose BuyButton completes the
        // purchase.
        game.Run(seconds: 0.2);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        Assert.False(IsActive("bundle_welcome"));
        Assert.False(Popups.IsPopupShowed(PopupType.NewBundlesWindow));
        // A bought offer must not count as expired, because ExpiredBundleID conditions read this
        // list and would open a successor.
        Assert.DoesNotContain("bundle_welcome", Statistics.BundleExpiredData);
    }

    [Fact]
    public void A_group_that_comes_while_a_card_is_on_screen_waits_behind_it()
    {
        using var game = TestGame.Boot();
        Settle(game);
        var now = DateTimeUtils.GetCurrentTime();
        // A start ten seconds in the past makes the bundle due at once, without moving the clock.
        Active.Add(new ActiveIapModel { StoreId = "bundle_market_day", StartUnixTime = now - 10 });
        var bundles = Get.Service<BundleViewService>();
        PopupManager.Instance.ShowPopup(PopupType.NewBundlesWindow, new NewBundleArgs { Data = bundles.GetCombinedArray()! });
        game.Run(seconds: 1);
        Assert.Contains("Market Day", CardText());

        Active.Add(new ActiveIapModel { StoreId = "bundle_welcome", StartUnixTime = now - 10 });
        // Asked to show bundles while a card is up, the service must keep the new group back and
        // leave the card's content alone.
        bundles.ShowBundles();
        game.Run(seconds: 1);
        Assert.Contains("Market Day", CardText());

        // Dismissing the first card is what brings up the waiting one, with no further call to
        // ShowBundles.
        game.Driver.Click("SkipButton");
        game.Run(seconds: 1);
        Assert.Contains("Welcome Basket", CardText());
    }
}

/// <summary>Cards go back to the shared pool and come out again for other bundles.</summary>
public sealed class BundleCardTests
{
    /// <summary>
    /// Pairs a record with its active model, as SetData expects them. The bundle starts now and
    /// ends after the given minutes.
    /// </summary>
    private static (IapEconomyData, ActiveIapModel) Bundle(string storeId, int minutes) => (
        new IapEconomyData
        {
            StoreId = storeId,
            BundleType = BundleType.TimeLimited,
            CloseConditions = [new CloseCondition { CloseConditionType = CloseConditionType.Time, ConditionParam = $"{minutes}" }],
        },
        new ActiveIapModel { StoreId = storeId, StartUnixTime = DateTimeUtils.GetCurrentTime() });

    [Fact]
    public void A_pooled_card_counts_down_the_bundle_it_was_last_given_and_is_released_once_at_its_end()
    {
        using var game = TestGame.Boot();
        var first = (TimeLimitedBundleViewContainer)BundleViewService.CreateBundleContainer("test_long", 1)!;
        first.Init();
        first.SetData([Bundle("test_long", 120)]);
        // The card goes back while its 120 minutes are still running, so a leftover countdown
        // would show up in the checks below.
        first.OnReturnToPool();

        var card = (TimeLimitedBundleViewContainer)BundleViewService.CreateBundleContainer("test_short", 1)!;
        // Without this check the test could pass on a brand-new card and prove nothing about
        // reuse.
        Assert.Same(first, card);
        var releases = 0;
        card.OnDestroyed += () => releases++;
        card.SetData([Bundle("test_short", 2)]);
        game.Run(seconds: 0.5);
        // Half a second into two minutes the label reads 1m 59s. The earlier bundle would still
        // show nearly two hours.
        Assert.Contains("1m 59s", card.Timers[0].Label.PlainText);

        game.DeviceClock.Advance(TimeSpan.FromMinutes(3));
        game.Run(seconds: 1);
        // The end passed a minute ago and the game has run on for a second since, yet the release
        // must have been raised only once.
        Assert.Equal(1, releases);
        Assert.False(card.Node.ActiveInHierarchy);

        // Given a third bundle, it counts that one's time, and the earlier ends mean nothing to it.
        Assert.Same(card, BundleViewService.CreateBundleContainer("test_third", 1));
        card.SetData([Bundle("test_third", 60)]);
        game.Run(seconds: 1);
        Assert.Contains("59m", card.Timers[0].Label.PlainText);
        // The card was hidden when its second bundle ended, so being handed out again has to make
        // it visible.
        Assert.True(card.Node.ActiveInHierarchy);
    }
}
