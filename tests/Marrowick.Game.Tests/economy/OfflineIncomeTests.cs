/*
 * Checks what the player is paid for time away: income, wages, goods sold, catches and staff who
 * resign. Most tests open a Ledger location, set stock or coins, and call PayoutAfter, which
 * minimises the game for some seconds and returns the single EventOfflineIncome. One test instead
 * settles events that ended elsewhere by calling OfflineIncomeSystem on their saved records, and
 * another drives focus and a restart by hand. Amounts are hourly averages times the game hours of
 * the absence.
 */
using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.EconomyTests;

public sealed class OfflineIncomeTests
{
    private const float Tolerance = 0.1f;
    /// <summary>
    /// In real seconds. As a game hour lasts 40 of them, one such hour is 90 game hours, the factor
    /// found in most expected values.
    /// </summary>
    private const int Hour = 3600;

    // The cards' time is a share of the time that counts without them, whether they came before the manager or after.
    [Theory]
    [InlineData(Hour, null, 0, 0, 90 * 120, 90 * 50)]
    [InlineData(10 * Hour, null, 0, 0, 180 * 120, 180 * 50)]
    [InlineData(12 * Hour, ManagerOfferType.ExtendedOfflineIncomeRegular, 0, 0, 900 * 120, 900 * 50)]
    [InlineData(12 * Hour, ManagerOfferType.ExtendedOfflineIncomeBrewery, 0, 0, 180 * 120, 180 * 50)]
    [InlineData(20 * Hour, ManagerOfferType.ExtendedOfflineIncomeRegular, 0, 0.5f, 1350 * 120, 1350 * 50)]
    [InlineData(20 * Hour, ManagerOfferType.ExtendedOfflineIncomeBrewery, 0, 0.5f, 270 * 120, 270 * 50)]
    [InlineData(Hour, ManagerOfferType.DoubleProfitRegular, 0, 0, 90 * 240, 90 * 50)]
    [InlineData(10 * Hour, null, Hour / 2, 0, (180 + 45) * 120, 180 * 50)]
    public void An_inn_is_paid_for_the_hours_up_to_the_cap(
        int away, ManagerOfferType? manager, int vipLeft, float cards, float income, float spending)
    {
        // The inn earns 120 and spends 50 a game hour. Ten hours away are cut to the cap of 180
        // game hours, the regular manager raises it to 900, and cards of 0.5 add half: 1350. The
        // brewery's manager changes nothing here. Double profit leaves wages alone, and half an
        // hour of VIP adds 45 hours of income without wages.
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 2));
        if (cards > 0)
            WorldTests.Inn.GiveBonus(CardBonusType.IncreasesOfflineTime, cards);

        if (manager is { } hired)
            Hire(hired);

        // Lets the averages take in the new manager before the absence starts.
        game.Step();
        SavedGame.VipCampaignLeftTime = vipLeft;
        var payout = PayoutAfter(game, away);

        Assert.Equal(income, payout.IncomeAmount, Tolerance);
        Assert.Equal(spending, payout.SpendingAmount, Tolerance);
        // A new game has no coins, so the balance afterwards is exactly the net payout.
        Assert.Equal(income - spending, Coins, Tolerance);
    }

    [Theory]
    [InlineData(71, false)]
    [InlineData(-Hour, false)]
    [InlineData(Hour, true)]
    public void Nothing_is_paid_for_a_moment_for_a_clock_set_back_or_in_the_first_tutorial(int away, bool isInTutorial)
    {
        // The staff would bring a profit, so a balance of 0 shows that the payout was withheld and
        // not merely empty. The limit lies at 72 seconds, an absence that the brewery test below
        // sees paid.
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 2));
        if (isInTutorial)
            Currencies.Publish(new EventTutorialModuleChanged { CurrentModuleId = Get.Settings.TutorialSettings.StartModule });

        var unlocks = TestGame.Listen<EventUnlockBundleViewService>();
        game.Minimise(TimeSpan.FromSeconds(away));

        Assert.Equal(0, Coins);
        // The unlock event must come even when nothing is paid.
        Assert.NotEmpty(unlocks);
    }

    // An hour earns 1,800 and costs 3,600; a cleaner's day costs 240.
    [Theory]
    [InlineData(3000, 1200, 4)]
    [InlineData(2300, 500, 2)]
    [InlineData(1000, 0, 1)]
    public void Staff_whom_a_loss_leaves_unpaid_resign_and_the_balance_stops_at_nothing(float before, float after, int staying)
    {
        // What is left after the loss of 1,800 decides who stays: 1200 covers four cleaners, 500
        // covers two. With nothing left one still remains.
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 0));
        Coins = before;

        // The result is the change that really took place: starting from 1000 it is -1000 and not
        // the full loss of 1,800.
        Assert.Equal(after - before, PayoutAfter(game, Hour).ResultAmount, Tolerance);
        Assert.Equal((after, staying), (Coins, Service("Lodge").CurrentTargetEmployeeCount));
        Assert.Equal(4 - staying, Get.Service<OfflineEmployeeResignService>().TotalResignCount);
    }

    // The bath, not bought, has three on its books at 480 a day, and closes between the bar and the lodge.
    [Fact]
    public void Those_who_close_last_are_paid_first_and_a_building_not_bought_pays_nobody()
    {
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 2), ("Bath", 3));

        // Of the 720 the bar, closing last, takes 240; the remaining 480 pays two of the four
        // cleaners, so two resign. If the bath were counted, its 480 would use that up and no
        // cleaner could be paid.
        Assert.Equal([new(BuildingServiceType.Cleaning, 2)], Get.Service<OfflineEmployeeResignService>().TryResign(720).ToList());
        Assert.Equal(3, Service("Bath").CurrentTargetEmployeeCount);
    }

    // The stables' 20 count once for the absence and once for its VIP share, however long either is.
    [Theory]
    [InlineData(72, 100, 2, 12.5f * 86, 86, 56)]
    [InlineData(72, 920, 2, 12.5f * 129.6f, 129, 790)]
    [InlineData(Hour, 100, 2, 12.5f * 4320, 4320, 0)]
    [InlineData(Hour, 920, 2, 12.5f * (720 + 3840), 720 + 3840, 0)]
    [InlineData(Hour, 920, 0, 0, 0, 920)]
    public void A_brewery_sells_its_surplus_first(int away, float stock, int barkeeps, float takings, float sold, float left)
    {
        // Above the capacity of 200 beer sells at 72 a game hour, then at 48. From 920 the surplus
        // of 720 lasts 10 of the 90 hours and the other 80 sell 3840. In 72 seconds, 1.8 game
        // hours, 129.6 go from the surplus with nothing brewed: 790 remain. Counts sold and left
        // are cut to whole beers.
        using var game = Open(Brewery, ("Bar", barkeeps), ("Carts", barkeeps / 2));
        Resources.SetResources(ResourceType.Beer, stock);

        Assert.Equal(40 + takings, PayoutAfter(game, away).IncomeAmount, Tolerance);
        Assert.Equal((sold, left), (Get.ViewVars.ResourcesSales[ResourceType.Beer], Resources.GetResource(ResourceType.Beer)));
    }

    // The pantry loses a loaf an hour, what the anglers want less what the bakery makes, until only an hour's baking is
    // left; the bread above its capacity goes first.
    [Theory]
    [InlineData(Hour, 50, 0, 20 + 232 * 90, 288 + 360, 4)]
    [InlineData(Hour, 100, 0, 20 + 232 * 90, 288 + 360, 10)]
    [InlineData(120, 100, 0, 20 + 232 * 3, 9 + 12, 97)]
    [InlineData(Hour, 150, 0, 20 + 7400 + 7400 + 6360, 296 + 370, 20)]
    [InlineData(80, 150, 0, 20 + 260 * 2, 8 + 10, 140)]
    [InlineData(Hour, 50, Hour / 2, 20 + 232 * 90 + 20 + 232 * 45, 288 + 360, 4)]
    public void A_bay_fishes_with_its_surplus_bread_first(
        int away, float bread, int vipLeft, float income, float fish, float breadLeft)
    {
        // With 150 loaves the 50 above capacity go at 5 an hour, so 10 hours earn 100, 100 and 60
        // and the other 80 earn 80, 80 and 72: 7400, 7400 and 6360. Those 80 hours then take the
        // pantry from 100 to 20. The VIP share adds income for 45 hours but uses no bread and
        // lands no fish.
        using var game = Open(Bay, ("Pier", 1), ("Boat", 1), ("Bar", 1));
        Resources.SetResources(ResourceType.Bread, bread);
        SavedGame.VipCampaignLeftTime = vipLeft;

        Assert.Equal(income, PayoutAfter(game, away).IncomeAmount, Tolerance);
        Assert.Equal(fish, Resources.GetResource(ResourceType.Fish), tolerance: 2f);
        Assert.Equal(breadLeft, Resources.GetResource(ResourceType.Bread));
    }

    [Fact]
    public void The_catch_of_an_absence_changes_at_local_midnight()
    {
        // Wednesday 23:30 local time. Each half hour is 72 casts from the pier, and eels bite on Thursdays.
        var options = new SessionOptions { Now = new(2027, 3, 10, 21, 30, 0, TimeSpan.Zero), UtcOffset = TimeSpan.FromHours(2) };
        // The hour away runs from 23:30 to 0:30 local time but stays within Wednesday in UTC, so
        // eels turn up just when the local date is used.
        using var game = Open(options, Bay, ("Pier", 1), ("Boat", 1), ("Bar", 1));
        var catches = TestGame.Listen<EventCollectibleObtain>();

        PayoutAfter(game, Hour);

        // The halves are settled apart, 72 casts each: 7 perch on Wednesday, then 7 perch and 4
        // eels on Thursday.
        Assert.Equal([("TestPerch", 7), ("TestPerch", 7), ("TestEel", 4)], catches.Select(one => (one.CollectibleId, one.Count)));
        Assert.All(catches, one => Assert.True(one.IsOfflineObtain));
    }

    [Fact]
    public void Events_that_end_while_the_player_is_elsewhere_work_on_until_their_end_or_the_cap()
    {
        // A Thursday, so that the eel can be among the catch.
        var thursday = new SessionOptions { Now = new(2027, 3, 11, 9, 0, 0, TimeSpan.Zero) };
        using var game = Open(thursday, Brewery, ("Bar", 2), ("Carts", 1));
        Resources.SetResources(ResourceType.Beer, 920);
        game.Step(2);
        Travel(game, Bay);
        Travel(game, Inn);
        // Both events are left with just their saved records, while the inn is the loaded
        // location.
        var (brewery, bay) = (SavedGame.Locations[Brewery], SavedGame.Locations[Bay]);
        var catches = TestGame.Listen<EventCollectibleObtain>();

        // The first argument is the moment the event ended: an hour after the brewery was left,
        // which gives the same 720 + 3840 as a payout on the spot, and nine hours for the bay.
        Get.Service<OfflineIncomeSystem>().CheckOfflineBonusForCloseEvent(brewery.LastUnixTime + Hour, brewery);
        Get.Service<OfflineIncomeSystem>().CheckOfflineBonusForCloseEvent(bay.LastUnixTime + 9 * Hour, bay);

        Assert.Equal(720 + 3840, brewery.TimeLimitedData.ResourcesSold[ResourceType.Beer], Tolerance);
        Assert.Equal(200, bay.TimeLimitedData.ResourcesCurrent[ResourceType.Fish]);
        Assert.Equal([("TestPerch", 6, true), ("TestEel", 2, true)],
            catches.Select(one => (one.CollectibleId, one.Count, one.IsOfflineObtain)));
        // The sales belong to the brewery's record and must not leak into the location that is
        // loaded.
        Assert.Empty(SavedGame.Locations[Inn].TimeLimitedData.ResourcesSold);
    }

    [Fact]
    public void A_crash_straight_after_a_payout_does_not_pay_the_absence_again()
    {
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 2));
        game.DeviceClock.Advance(TimeSpan.FromHours(1));
        Application.SetFocus(false);
        Application.SetFocus(true);
        // 90 game hours at 120 - 50 make 6300.
        Assert.Equal(6300, Coins, Tolerance);

        // Killed with no frame run since the payout, so both the coins and the time they were paid
        // for must already be saved. If the time were missing, the restart would pay another 6300.
        game.Kill();
        game.Start();

        Assert.Equal(6300, Coins, Tolerance);
    }

    private static EventOfflineIncome PayoutAfter(TestGame game, int seconds)
    {
        // The listener has to be in place before the game is minimised. Assert.Single fails on no
        // payout as well as on two, so a test that expects none calls Minimise itself.
        var payouts = TestGame.Listen<EventOfflineIncome>();
        game.Minimise(TimeSpan.FromSeconds(seconds));
        return Assert.Single(payouts);
    }
}
