namespace Marrowick.Economy;

/// <summary>The in-game clock. It runs while nothing blocks it, and counts whole days from the saved hour on.</summary>
[ServiceInfo(Priority = 1100)]
public sealed class GameTimeService : Service
{
    private readonly HashSet<object> _timeBlockers = new(ReferenceEqualityComparer.Instance);
    private GameDayTimeInterval? _nightSkipInterval;

    public event Action<bool>? OnTickingActive;

    public event Action<TimeSpan>? OnGameTimeMinute;

    public event Action<TimeSpan>? OnGameTimeHour;

    public event Action<TimeSpan>? OnGameTimeDay;

    /// <summary>The clock moved. Gives the clock and the frame's scaled seconds, which are 0 for a jump.</summary>
    public event Action<TimeSpan, float>? OnGameTimeTick;

    public TimeSpan GameTime { get; private set; }

    public bool IsTicking { get; private set; }

    public override void Init()
    {
        CreateEventDispatcher<GameTimeEventsDispatcher>();
        BlockTime(this);
        Subscribe<EventProgressLoaded>(OnProgressLoaded);
        Subscribe<EventLocationLoaded>(loaded => _nightSkipInterval = loaded.Info.NightSkipInterval);
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (IsTicking)
            UpdateTime(deltaTime, increment: true);
    }

    public void BlockTime(object owner)
    {
        _timeBlockers.Add(owner);
        IsTicking = false;
        OnTickingActive?.Invoke(false);
    }

    public void UnblockTime(object owner)
    {
        _timeBlockers.Remove(owner);
        var wasTicking = IsTicking;
        IsTicking = _timeBlockers.Count == 0;
        if (IsTicking != wasTicking)
            OnTickingActive?.Invoke(IsTicking);
    }

    /// <summary>Jumps to the morning. False, and nothing changes, when it is not night at this location.</summary>
    public bool SkipNight()
    {
        if (_nightSkipInterval?.IsInInterval(GameTime) != true)
            return false;

        var now = GameTime.GetCurrentDaySeconds();
        JumpTo(GameTime + TimeSpan.FromSeconds(MorningAfter(now) - now));
        return true;
    }

    /// <summary>Sets the clock to that time on day 0.</summary>
    public void SetTime(GameDayTime dayTime) => JumpTo(dayTime);

    /// <summary>Advances the clock and tells what changed. Each callback fires once at most, however far the step went.</summary>
    public void UpdateTime(float deltaTime, bool increment, TimeSpan? previous = null)
    {
        var before = previous ?? GameTime;
        if (increment)
        {
            double seconds = Get.Settings.Gameplay.GameTimeFactor * deltaTime;
            GameTime += TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000));
        }

        if (HasCrossed(before, TimeSpan.TicksPerMinute))
        {
            OnGameTimeMinute?.Invoke(GameTime);
            ViewGuard.Set(Get.ViewVars.GameDayTime, GameTime.TimeOfDay());
        }

        if (HasCrossed(before, TimeSpan.TicksPerHour))
            OnGameTimeHour?.Invoke(GameTime);

        if (HasCrossed(before, TimeSpan.TicksPerDay))
            OnGameTimeDay?.Invoke(GameTime);

        OnGameTimeTick?.Invoke(GameTime, deltaTime);
    }

    /// <summary>The time of day that a skipped night ends at, in a location of that kind: when everyone is up again.</summary>
    public static GameDayTime MorningOf(LocationType type)
    {
        var settings = Get.Settings.Gameplay;
        return type == LocationType.BreweryEvent ? settings.BreweryNightSkipResult : settings.NightSkipResult;
    }

    private static long MorningAfter(int secondsOfDay)
    {
        var type = Get.ViewVars.CurrentLocationType.Value;
        var morning = MorningOf(type).TotalSeconds;

        // Only the brewery's night begins before midnight.
        return type == LocationType.BreweryEvent && morning < secondsOfDay ? morning + TimeSpan.SecondsPerDay : morning;
    }

    private bool HasCrossed(TimeSpan before, long unitTicks) => GameTime.Ticks / unitTicks != before.Ticks / unitTicks;

    private void JumpTo(TimeSpan time)
    {
        var before = GameTime;
        GameTime = time;
        UpdateTime(0, increment: false, before);
    }

    private void OnProgressLoaded(EventProgressLoaded loaded)
    {
        GameTime = TimeSpan.FromHours(loaded.Progress.GameDayHours);

        // The sky and the lamps go by the time of day from the start, not from the first minute that passes.
        ViewGuard.Set(Get.ViewVars.GameDayTime, GameTime.TimeOfDay());
        UnblockTime(this);
    }
}
