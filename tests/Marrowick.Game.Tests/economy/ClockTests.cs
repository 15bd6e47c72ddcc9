/*
 * Checks the game clock: intervals of the day, blocking, speed, skipping the night and the hourly
 * economy tick. Most tests open the Ledger's inn, move the clock with SetTime or by running
 * frames, and read GameTime or the events heard. At normal speed a real second is about 90 game
 * seconds, so a game hour lasts 40 seconds.
 */
namespace Marrowick.Tests.EconomyTests;

public sealed class ClockTests
{
    private static GameTimeService GameClock => Get.Service<GameTimeService>();

    /// <summary>
    /// Both ends belong to an interval, also when it runs over midnight. A start before midnight
    /// written as a negative time behaves differently: -01:30 to 06:00 leaves out both 22:30 and
    /// 06:00. Equal ends cover the whole day. The length is plain end minus start, so 22:00 to
    /// 06:00 gives -16 and the full day 0.
    /// </summary>
    [Theory]
    [InlineData("08:30", "22:00", "08:30 22:00", "08:29 22:01", 13.5f)]
    [InlineData("22:00", "06:00", "22:00 23:00 06:00", "06:01 21:59", -16)]
    [InlineData("-01:30", "06:00", "22:31 00:00 05:59", "22:30 06:00", 7.5f)]
    [InlineData("09:00", "09:00", "08:59 09:00 09:01", "", 0)]
    public void An_interval_knows_its_hours_on_any_day(string from, string to, string inside, string outside, float length)
    {
        var interval = new GameDayTimeInterval(GameDayTime.Parse(from), GameDayTime.Parse(to));

        Assert.All(Times(inside), time => Assert.True(interval.IsInInterval(time), $"{time}"));
        Assert.All(Times(outside), time => Assert.False(interval.IsInInterval(time), $"{time}"));
        Assert.Equal(length, interval.HoursInterval);

        // Three days are added so that the check has to reduce a running game time to its time of
        // day.
        static IEnumerable<TimeSpan> Times(string list) =>
            list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(time => TimeSpan.FromDays(3) + GameDayTime.Parse(time));
    }

    [Fact]
    public void The_clock_starts_at_noon_and_stands_while_anybody_blocks_it()
    {
        using var game = Ledger.Open(Ledger.Inn);
        game.Run(seconds: 10);
        Assert.Equal((12, 15), (GameClock.GameTime.Hours, GameClock.GameTime.Minutes));

        var stoppedAt = GameClock.GameTime;
        // Blocks are held per owner: releasing one of the two must leave the clock standing.
        GameClock.BlockTime(this);
        GameClock.BlockTime(game);
        GameClock.UnblockTime(this);
        game.Step(10);
        Assert.Equal(stoppedAt, GameClock.GameTime);

        GameClock.UnblockTime(game);
        Get.Service<GameSpeedService>().TimeFactor = 12;
        game.Step(frameSeconds: 0.02f);
        // One frame of 0.02 seconds moves the clock by 18, which is 900 game seconds to a real
        // one, ten times the pace measured above.
        Assert.Equal(stoppedAt + TimeSpan.FromSeconds(18), GameClock.GameTime);
    }

    [Fact]
    public void A_loaded_clock_tells_the_view_its_time_of_day_before_a_minute_has_passed()
    {
        using var game = Ledger.Open(Ledger.Inn);
        Get.Service<ProgressStorageService>().ProgressData.GameDayHours = 22;
        Get.Service<GameBootService>().PublishProgressLoaded();
        // No frame is run after loading, so the value must come from the load itself and not from
        // a minute tick.
        Assert.Equal(TimeSpan.FromHours(22), Get.ViewVars.GameDayTime.Value);
    }

    /// <summary>
    /// A skip lands an hour after the night interval ends: 8:00 for the inn, whose night is 0 to 7,
    /// and 31 hours for the brewery, 7:00 on the next day, which is why a day event is heard too.
    /// Outside the night the clock stays put and nobody is told.
    /// </summary>
    [Theory]
    [InlineData(Ledger.Inn, "03:00", 8, "minute hour tick")]
    [InlineData(Ledger.Brewery, "23:30", 31, "minute hour day tick")]
    [InlineData(Ledger.Inn, "09:00", 9, "")]
    public void Skipping_the_night_tells_each_listener_once(string location, string from, int hoursAfter, string expected)
    {
        using var game = Ledger.Open(location);
        GameClock.SetTime(GameDayTime.Parse(from));
        List<string> heard = [];
        // Subscribed in the reverse of the expected order, so the string proves the order in which
        // the clock raises its events.
        GameClock.OnGameTimeTick += (_, _) => heard.Add("tick");
        GameClock.OnGameTimeDay += _ => heard.Add("day");
        GameClock.OnGameTimeHour += _ => heard.Add("hour");
        GameClock.OnGameTimeMinute += _ => heard.Add("minute");
        var economyTicks = TestGame.Listen<EventEcoCalculationTime>();

        var skipped = GameClock.SkipNight();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(TimeSpan.FromHours(hoursAfter), GameClock.GameTime);
        Assert.Equal(expected != "", skipped);
        Assert.Equal(skipped ? 1 : 0, economyTicks.Count);
    }

    [Fact]
    public void The_economy_ticks_an_hour_after_the_clock_was_set_back()
    {
        using var game = Ledger.Open(Ledger.Inn);
        var ticks = TestGame.Listen<EventEcoCalculationTime>();
        GameClock.SetTime(new GameDayTime(9));

        // From 9:00 the tick is due after 40 real seconds. If the clock still waited for the hour
        // after noon, it would take 160.
        game.Run(seconds: 39, frameSeconds: 0.1f);
        Assert.Empty(ticks);

        game.Run(seconds: 2, frameSeconds: 0.1f);
        Assert.Single(ticks);
    }
}
