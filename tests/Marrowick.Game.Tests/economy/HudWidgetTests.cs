/*
 * Checks the economy widgets of the HUD through what a player would read: coin counter, top bar,
 * daily balance and notices. The tests change the economy through Ledger or by publishing events,
 * run the game long enough for the widgets to animate, and read their text through game.Driver.
 * The running times matter, as a counter needs time to climb and a notice fades within a few
 * seconds.
 */
using System.Globalization;
using static Marrowick.Tests.EconomyTests.Ledger;
using Crossroads = Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.EconomyTests;

public sealed class HudWidgetTests
{
    [Fact]
    public void A_rise_counts_up_and_a_fall_is_shown_at_once()
    {
        using var game = Open(Inn);
        Coins = 900;
        game.Run(seconds: 0.35);
        // About halfway through the climb from 0 to 900 the text must lie between the two. The
        // bounds stay below 1,000, where no group separator appears that int.Parse would reject.
        Assert.InRange(int.Parse(game.Driver.TextOf("CoinCounter"), CultureInfo.InvariantCulture), 300, 600);

        Coins = 1250;
        game.Run(seconds: 0.8);
        Assert.Equal("1,250", game.Driver.TextOf("CoinCounter"));

        Coins = 2000;
        // Five frames leave the counter on its way to 2000, so the fall also has to cancel a climb
        // in progress.
        game.Step(5);
        Coins = 40;
        game.Step(5);
        Assert.Equal("40", game.Driver.TextOf("CoinCounter"));
    }

    [Fact]
    public void The_top_bar_shows_the_figures_of_the_kind_of_location()
    {
        using var game = Open(Inn, ("Lodge", 4), ("Bar", 0));
        Get.Service<GameTimeService>().SetTime(new GameDayTime(0, 30));
        // The balance is (20 - 40) × 24: the stables' income less the wages of four cleaners.
        Assert.Equal(["12:30 AM", "10/10", "-480 a day"], Texts("Clock", "EnergyCounter", "DailyBalance"));
        Assert.False(game.Driver.IsShown("BeerCounter"));

        var energy = game.Driver.Find("EnergyCounter").Get<EnergyWidget>()!;
        // Magic used up exactly, 10 of 10, already counts as a warning.
        Assert.True(energy.IsWarning);
        Grant(new UpgradeRewardEntity { EconomyId = "Tower", UpgradeId = "Crystal", Amount = 2 });
        game.Step(2);
        Assert.False(energy.IsWarning);

        Travel(game, Brewery);
        Resources.SetResources(ResourceType.Beer, 35);
        game.Run(seconds: 1);
        Assert.Equal("35/200", game.Driver.TextOf("BeerCounter"));
        // 576 is the beer brewed in a day, 96 an hour for six hours; at the brewery it is appended
        // to the balance.
        Assert.EndsWith("+576/day", game.Driver.TextOf("DailyBalance"));

        var selections = TestGame.Listen<EventBuildingViewSelection>();
        // The click on the counter has to select the cellar even while input is locked.
        Get.Service<InputService>().LockInput(this);
        game.Driver.Click("BeerCounter");
        Assert.Equal("Cellar", selections.Single().View.BuildingId);

        string[] Texts(params string[] names) => Array.ConvertAll(names, game.Driver.TextOf);
    }

    [Fact]
    public void The_daily_figure_climbs_when_a_table_is_bought_falls_when_guests_leave_and_a_press_says_why()
    {
        using var game = TestGame.Boot();
        Crossroads.Find("Tower").SetAllUpgradesFull();
        Coins = 10_000;
        var rooms = Get.Service<RoomBuildingsSystem>();
        // Two rooms are let so that freeing one takes away exactly half of the room income, which
        // the check after FreeRoom relies on.
        rooms.TryOccupyRoom(null, out var first);
        rooms.TryOccupyRoom(null, out _);
        game.Step();
        var day = Get.ViewVars.AverageEconomics.Value!;
        var let = day.DailyBalance;

        Crossroads.Upgrade("Bar", "Bar_Tables");
        game.Step();
        Assert.True(day.DailyBalance > let, $"A table took the day from {let} to {day.DailyBalance}.");

        // Copied into locals because the day object is updated in place and would show the new
        // figures after the next step.
        var (bought, twoRooms) = (day.DailyBalance, day.RoomsIncomePerDay);
        rooms.FreeRoom(first!.BuildingId);
        game.Step();
        Assert.Equal(bought - (twoRooms / 2), day.DailyBalance, 1f);

        // The tower's last level brought a star, and its window.
        PopupManager.Instance.CloseLastOpenedPopup();
        game.Run(seconds: 0.6);
        game.Driver.Click("DailyBalance");
        game.Run(seconds: 0.6);
        Assert.StartsWith($"Rooms bring {Whole(day.RoomsIncomePerDay)} while 1 of {rooms.GetTotalCapacity()} beds are taken", game.Driver.TextOf("MessageText"));
        Assert.Contains("falls when guests leave", game.Driver.TextOf("MessageText"));

        // The last guest leaves while the player reads: the words follow the figure beside them.
        rooms.FreeRoom(rooms.Rooms.Single(room => room.IsOccupied).BuildingId);
        // The window stays open and is not pressed again, so its text must refresh by itself.
        game.Step(2);
        Assert.Equal(0, day.RoomsIncomePerDay);
        Assert.StartsWith($"Rooms bring 0 while 0 of {rooms.GetTotalCapacity()} beds are taken", game.Driver.TextOf("MessageText"));

        // The cast cuts off the fraction instead of rounding, and the message is expected to do
        // the same.
        static string Whole(float amount) => ((long)amount).ToString("N0", CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Notices_merge_one_frames_wages_leave_out_what_earned_nothing_and_go_again()
    {
        using var game = Open(Inn, ("Lodge", 1), ("Bar", 2));
        Coins = 5000;

        // The second round shows that a faded notice leaves nothing behind: the sums start afresh
        // instead of doubling.
        for (var round = 0; round < 2; round++)
        {
            Currencies.Publish(new EventEcoCalculationTime());
            // Both closings happen with no frame between them, so one cleaner's 240 and two
            // barkeeps' 240 appear as a single -480. Rooms and bar earned nothing and get no
            // entry.
            Service("Lodge").UpdateActivity(TimeSpan.FromHours(20));
            Service("Bar").UpdateActivity(TimeSpan.FromHours(22));
            game.Run(seconds: 1);
            Assert.Equal("Stables: +20 Wages: -480", game.Driver.TextOf("EconomyNotices"));

            game.Run(seconds: 5);
            Assert.False(game.Driver.IsShown("Notice"));
        }
    }

    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void Notices_add_up_a_kind_in_one_line_and_say_nothing_behind_a_window(int width, int height)
    {
        using var game = Open(new() { ScreenSize = (width, height) }, Inn, ("Lodge", 1), ("Bar", 2));

        Currencies.Publish(new EventEcoCalculationTime());
        game.Run(seconds: 1);
        // The second tick comes while the first notice is still up, so it raises that line to 40
        // instead of adding another.
        Currencies.Publish(new EventEcoCalculationTime());
        game.Run(seconds: 1);
        Assert.Equal(["Stables: +40"], Lines());

        PopupManager.Instance.ShowPopup(PopupType.SettingsWindow);
        game.Step();
        Assert.Empty(Lines());
        // Income booked behind a window is dropped from the notices, not saved up: after closing,
        // the next tick shows +20 and not +40.
        Currencies.Publish(new EventEcoCalculationTime());
        game.Run(seconds: 1);
        Assert.Empty(Lines());

        PopupManager.Instance.HidePopupByType(PopupType.SettingsWindow);
        game.Run(seconds: 1);
        Assert.Empty(Lines());
        Currencies.Publish(new EventEcoCalculationTime());
        game.Run(seconds: 1);
        Assert.Equal(["Stables: +20"], Lines());

        // Gives one string per notice with its labels joined, so the count of strings is also the
        // count of lines on screen.
        List<string> Lines() =>
            [.. game.Driver.FindAll("Notice").Select(line => string.Join(' ', line.GetAllInChildren<Label>().Select(label => label.PlainText)))];
    }

    [Fact]
    public void Wages_paid_while_a_window_is_open_are_told_once_it_closes()
    {
        using var game = Open(Inn, ("Lodge", 1), ("Bar", 2));
        Coins = 5000;
        PopupManager.Instance.ShowPopup(PopupType.QuestLogWindow);
        game.Step();

        // The lodge and the bar close one after the other, while the book is read.
        Service("Lodge").UpdateActivity(TimeSpan.FromHours(20));
        game.Run(seconds: 1);
        Service("Bar").UpdateActivity(TimeSpan.FromHours(22));
        game.Run(seconds: 1);
        // The wages are taken at once; what waits for the window to close is just the notice,
        // unlike income, which is not told later. The two closings, a second apart, are then added
        // up in one line.
        Assert.Equal(5000 - 480, Coins);
        Assert.False(game.Driver.IsShown("Notice"));

        PopupManager.Instance.HidePopupByType(PopupType.QuestLogWindow);
        game.Run(seconds: 1);
        Assert.Equal("Wages: -480", game.Driver.TextOf("EconomyNotices"));

        game.Run(seconds: 5);
        Assert.False(game.Driver.IsShown("Notice"));
    }
}
