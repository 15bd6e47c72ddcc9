/*
 * Checks what a player is paid for time away and what the window that reports it lets them do.
 * Each test opens a game, lets time pass by minimising or quitting, then drives the window's
 * buttons and compares coins, gems and published events. The coins are already in the purse when
 * the window appears, so the buttons only add to the payment or close the window. Most tests start
 * from ReturnToInn, which leaves the window open for the caller.
 */
using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.EconomyTests;

public sealed class OfflineWindowTests
{
    private static bool IsOpen => PopupManager.Instance.IsPopupShowed(PopupType.OfflineIncomeWindow);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_inn_shows_and_pays_an_absence_exactly_once(bool hasQuit)
    {
        using var game = TestGame.Boot();
        Get.Service<BuildingsSystem>().BuyAllBuildings();
        Get.Service<BuildingsSystem>().FullyUpgradeAllBuildings();
        // Set after the buildings are bought and upgraded, so that those purchases cannot disturb
        // the balance the sums below start from.
        Coins = 1000;

        if (hasQuit)
            game.Restart(TimeSpan.FromHours(1));
        else
            game.Minimise(TimeSpan.FromHours(1));

        // One real hour away is worth 90 game hours of average income less average spending.
        var expected = 90 * (Averages.CurrentBaseAverageIncomePerGameHour - Averages.CurrentAverageSpendingPerGameHour);
        var paid = Get.ViewVars.LastOfflineResult;
        // Guards the comparison below: a payout of next to nothing would agree with itself and
        // prove little. The tolerance is a thousandth of the expected sum.
        Assert.True(expected > 1000);
        Assert.Equal(expected, paid, expected / 1000);
        // Checked before AcceptButton is clicked, so the payment must come with the return and not
        // with the click.
        Assert.Equal(1000 + paid, Coins);

        game.Run(seconds: 1);
        Assert.Equal(StringUtils.GetNumberWithCommas((long)paid), game.Driver.TextOf("ResultText"));
        game.Driver.Click("AcceptButton");
        game.Run(seconds: 1);
        Assert.False(IsOpen);

        // A restart with no time away must neither reopen the window nor pay the same absence
        // again.
        game.Restart();
        Assert.False(IsOpen);
        Assert.Equal(1000 + paid, Coins);
    }

    [Fact]
    public void An_absence_counts_from_the_first_visit_even_if_the_game_quits_before_its_next_frame()
    {
        using var game = TestGame.Boot();
        var storage = Get.Service<ProgressStorageService>();
        storage.ResetProgress();
        Get.Service<GameBootService>().PublishProgressLoaded();
        GameBootService.LoadLocation(storage.ProgressData, Get.Settings.Economy.StartLocationId);

        // No frame is run between loading the location and quitting, so the start of the absence
        // must already be on record by then.
        game.Restart(TimeSpan.FromHours(5));

        Assert.True(IsOpen);
        Assert.True(Get.ViewVars.LastOfflineResult > 0);
    }

    [Fact]
    public void Tripling_takes_gems_once_and_without_them_leads_to_the_shop()
    {
        using var game = ReturnToInn(TimeSpan.FromHours(1), barkeeps: 2);
        var shopRequests = TestGame.Listen<EventOpenShop>();
        // One gem short of the price: the click must open the shop while the window stays open and
        // the coins stay at 6300.
        Currencies.SetCurrencyUntracked(CurrencyType.Hard, HardOfferService_TripleOfflineIncome.Price - 1);
        game.Driver.Click("TripleButton");
        Assert.Equal(("OfflineIncome", true, 6300), (shopRequests.Single().OpensFrom, IsOpen, Coins));

        PopupManager.Instance.HidePopupByType(PopupType.ShopWindow);
        game.Run(seconds: 1);
        // Gems for two purchases, so that a second charge would go through and show in the
        // balance.
        Currencies.SetCurrencyUntracked(CurrencyType.Hard, 2 * HardOfferService_TripleOfflineIncome.Price);
        game.Driver.Click("TripleButton");
        // A second request in the same frame as the click, before the window has had time to
        // close. One price must be left over, and the coins must be 3 * 6300 = 18,900, which is
        // the 6300 already paid plus twice as much.
        ViewEventBus.Publish(new EventRequestTripleOfflineIncomeOffer());
        game.Run(seconds: 1);

        Assert.Equal((false, 3 * 6300), (IsOpen, Coins));
        Assert.Equal(HardOfferService_TripleOfflineIncome.Price, Currencies.GetCurrency(CurrencyType.Hard));
    }

    [Fact]
    public void A_steward_hired_after_two_payouts_tops_up_only_the_last()
    {
        using var game = ReturnToInn(TimeSpan.FromHours(1), barkeeps: 2);
        game.Minimise(TimeSpan.FromHours(5));
        var purchases = TestGame.Listen<EventRequestPurchaseIapItem>();
        // Read after both payouts, of one hour and of five, so the difference at the end is the
        // top-up alone.
        var before = Coins;

        game.Driver.Click("BuyManagerButton");
        Hire(ManagerOfferType.ExtendedOfflineIncomeRegular);
        // The purchase's follow-up action is run twice, yet the top-up of 1.5 * 180 * 120 = 32,400
        // coins must arrive once.
        purchases.Single().AdditionalAction!();
        purchases.Single().AdditionalAction!();

        Assert.Equal(1.5f * 180 * 120, Coins - before);
    }

    [Fact]
    public void A_loss_lists_who_left_and_offers_only_to_cancel_it()
    {
        // With no barkeeps the hour ends in a loss, so there is nothing to triple or extend and
        // only IgnoreButton can be clicked.
        using var game = ReturnToInn(TimeSpan.FromHours(1), barkeeps: 0);
        var effects = TestGame.Listen<EventViewRewardClaimEffect>();

        Assert.EndsWith("x3", game.Driver.TextOf("EmployeesPanel"));
        Assert.Equal((true, false, false),
            (game.Driver.CanClick("IgnoreButton"), game.Driver.IsShown("TripleButton"), game.Driver.IsShown("ManagerPanel")));

        game.Driver.PressKey(Key.Escape);
        game.Run(seconds: 1);
        Assert.False(IsOpen);
        Assert.Empty(effects);
    }

    [Fact]
    public void A_refund_waits_for_the_offline_window()
    {
        using var game = ReturnToInn(TimeSpan.FromHours(1), barkeeps: 2);
        // Published while the offline window is open. The refund must stay hidden for two seconds
        // and appear only once AcceptButton has closed that window.
        Currencies.Publish(new EventRefundCurrency { RefundReward = new SoftCurrencyRewardEntity(1500) });
        game.Run(seconds: 2);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.RefundCurrencyWindow));

        game.Driver.Click("AcceptButton");
        game.Run(seconds: 2);

        Assert.Equal("1,500", game.Driver.TextOf("RewardWidget"));
    }

    /// <summary>
    /// Returns a running game with the window open; the caller disposes of it. The shop products
    /// are filled in from the economy before the absence, so they are there when the window opens,
    /// and the last second gives it time to appear.
    /// </summary>
    private static TestGame ReturnToInn(TimeSpan away, int barkeeps)
    {
        var game = Open(Inn, ("Lodge", 4), ("Bar", barkeeps));
        Get.ViewVars.IapItems.Value = Get.GlobalEconomy.ShopEconomy.IapsEconomy.ConvertAll(product => new IAPItemInfo(product));
        game.Minimise(away);
        game.Run(seconds: 1);
        return game;
    }
}
