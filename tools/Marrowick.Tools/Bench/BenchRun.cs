using System.Diagnostics;
using System.Globalization;
using Marrowick.Tools.Shots;

namespace Marrowick.Tools.Bench;

/// <summary>One measuring run: boots the game, fills the busiest location and times what a player's machine would do.</summary>
internal sealed class BenchRun(GameSession game, BenchScreen? screen)
{
    private const int SettleRounds = 3;
    private const int SettleSteps = 200;
    private const int MeasuredSteps = 3600;
    private const int CrowdSteps = 600;
    private const int MeasuredFrames = 300;
    private const int Saves = 20;
    private const float FillSpeed = 10;
    private const int FillHours = 6;
    private const int CrowdFactor = 4;
    private const float CrowdSpacing = 0.1f;
    private const int CrowdRounds = 3;
    private const int ArrivalHour = 9;

    private static readonly TimeSpan BootTimeout = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan CompilerRest = TimeSpan.FromMilliseconds(300);

    private readonly List<(string Name, string Value)> _figures = [];

    /// <summary>The figures, named, in the order they were taken.</summary>
    public List<(string Name, string Value)> Measure()
    {
        Boot();
        LoadBusiestLocation();
        Fill();
        var step = MeasureSteps();
        MeasureSaving();
        if (screen is not null)
            MeasureFrames(screen);

        MeasureCrowd(step);

        return _figures;
    }

    // In a window the boot is played as the player sees it, in real time and drawn, so that its length is theirs.
    private void Boot()
    {
        game.Launch();
        if (screen is null)
        {
            game.RunUntil(() => game.IsPlayable, BootTimeout.TotalSeconds, "the game to become playable");
            return;
        }

        screen.ReportSize();
        var frameStart = Stopwatch.GetTimestamp();
        while (!game.IsPlayable)
        {
            if (SinceProcessStart > BootTimeout)
                throw new TimeoutException($"The game was not playable after {BootTimeout.TotalSeconds} s.");

            var now = Stopwatch.GetTimestamp();
            game.Step(1, (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            frameStart = now;
            screen.Show();
        }

        Add("first_playable_ms", SinceProcessStart.TotalMilliseconds);
    }

    // The location with the most buildings is the busiest once they are all open. Its load ends with its first frame.
    private void LoadBusiestLocation()
    {
        var busiest = Get.Service<LocationsCacheSystem>().CachedLocations
            .MaxBy(info => LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info)?.OpenBuildingInfo.Count ?? 0)
            ?? throw new InvalidOperationException("There is no location to measure.");

        var start = Stopwatch.GetTimestamp();
        Get.Service<LocationLoadService>().LoadLocation(busiest.Id, null);
        game.Step();
        _figures.Add(("location", busiest.Id));
        Add("location_load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    // Everything is bought, and a morning is played fast, for the rooms to fill and the staff to come.
    private void Fill()
    {
        LocationShots.Develop(1);
        Get.Service<GameTimeService>().SetTime(new GameDayTime(ArrivalHour));
        var speed = Get.Service<GameSpeedService>();
        speed.TimeFactor = FillSpeed;
        for (var hour = 0; hour < FillHours; hour++)
        {
            game.Run(TimeSpan.FromHours(1).TotalSeconds / Get.Settings.Gameplay.GameTimeFactor / FillSpeed);
            Thread.Sleep(CompilerRest);
        }

        speed.TimeFactor = 1;
    }

    // The runtime compiles again, better and in the background, what has run often. Given a rest now and then, it has
    // done so before the steps are measured, which should not measure the compiler.
    private void Settle()
    {
        for (var round = 0; round < SettleRounds; round++)
        {
            game.Step(SettleSteps);
            Thread.Sleep(CompilerRest);
        }
    }

    /// <summary>Returns the median step, in milliseconds.</summary>
    private double MeasureSteps()
    {
        Settle();
        var (allocated, layouts) = (GC.GetAllocatedBytesForCurrentThread(), CanvasRoot.LayoutPasses);
        var (steps, characters) = PlaySteps(MeasuredSteps);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Add("characters", characters);
        Add("step_ms_p50", steps.Median);
        Add("step_ms_p99", steps.Percentile(0.99));
        Add("alloc_bytes_per_step", (double)allocated / MeasuredSteps);
        Add("layouts_per_step", (double)(CanvasRoot.LayoutPasses - layouts) / MeasuredSteps);
        return steps.Median;
    }

    // Guests come, as a rewarded video sends them, on foot and one after another, until there are four times as many
    // characters. Those who find no room stay a while before they give up, long enough to be measured. Typical steps are
    // compared, since a rare long one, such as a save, says nothing of the crowd.
    private void MeasureCrowd(double stepMilliseconds)
    {
        var crowd = CrowdFactor * Characters.GetCharactersCount();
        if (crowd == 0)
            throw new InvalidOperationException("No guest came, so the cost of a crowd cannot be measured.");

        for (var round = 0; round < CrowdRounds && Characters.GetCharactersCount() < crowd; round++)
        {
            var arrivals = crowd - Characters.GetCharactersCount();
            Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.Guest, arrivals, CrowdSpacing);
            game.Run(arrivals * CrowdSpacing);
            Settle();
        }

        var (steps, characters) = PlaySteps(CrowdSteps);
        Add("crowd_characters", characters);
        Add("crowd_cost_ratio", steps.Median / stepMilliseconds);
    }

    /// <summary>Times each step, and says how many characters were about on average.</summary>
    private (Timings Steps, double Characters) PlaySteps(int count)
    {
        var (steps, characters) = (new Timings(), 0L);
        for (var i = 0; i < count; i++)
        {
            steps.Time(() => game.Step());
            characters += Characters.GetCharactersCount();
        }

        return (steps, (double)characters / count);
    }

    private void MeasureSaving()
    {
        var storage = Get.Service<ProgressStorageService>();
        var saves = new Timings();
        for (var i = 0; i < Saves; i++)
            saves.Time(storage.ForceSaveProgress);

        Add("save_ms", saves.Median);
    }

    private void MeasureFrames(BenchScreen window)
    {
        var frames = new Timings();
        var drawCalls = new List<int>();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            frames.Time(() =>
            {
                game.Step();
                drawCalls.Add(window.Show().DrawCalls);
            });
        }

        Add("frame_ms_p50", frames.Median);
        Add("draw_calls", drawCalls.Order().ElementAt(drawCalls.Count / 2));
        Add("rss_mb", Environment.WorkingSet / (1024.0 * 1024));
    }

    private static CharactersSystem Characters => Get.Service<CharactersSystem>();

    private static TimeSpan SinceProcessStart
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.Now - process.StartTime;
        }
    }

    private void Add(string name, double value) => _figures.Add((name, value.ToString("0.###", CultureInfo.InvariantCulture)));
}
