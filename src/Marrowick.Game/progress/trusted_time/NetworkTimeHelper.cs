using Veltrin.Platform.TrustedTime;

namespace Marrowick.Progress;

/// <summary>
/// The time for whatever goes by the calendar. Once a server has answered, that answer plus the real time since; until then,
/// and for good when no server is configured, the device's clock.
/// </summary>
public static class NetworkTimeHelper
{
    private const float RetrySeconds = 1.5f;

    private static State _state = new();

    static NetworkTimeHelper() => Runtime.ResetOnShutdown(() => (_state, OnNetworkTimeGet) = (new State(), null));

    /// <summary>Raised at the end of every attempt, with <see cref="HasNetworkTime"/>.</summary>
    public static event Action<bool>? OnNetworkTimeGet;

    /// <summary>Once true it stays true, and nobody is asked again.</summary>
    public static bool HasNetworkTime => _state.TimeAtStart is not null;

    private static ITimeSource Source => Get.Platform.TimeSource;

    /// <summary>
    /// Starts an attempt, unless one began a moment ago and this is not forced, and retries until one succeeds.
    /// </summary>
    public static void InitNetworkTime(bool force = false)
    {
        if (HasNetworkTime)
            return;

        _state.LocalHours = Clock.LocalOffset.Hours;
        if (!Source.IsConfigured)
            return;

        if (force || Time.PreciseTotal >= _state.NextAttemptAt)
            RoutineRunner.Routine(Attempt());

        _state.Retry ??= RoutineRunner.After(RetrySeconds, Retry);
    }

    /// <summary>The trusted time, in UTC.</summary>
    public static DateTime GetTime(bool force = false)
    {
        if (_state.TimeAtStart is { } start)
            return start + Clock.SinceStart;

        if (_state.AttemptsRunning == 0)
            InitNetworkTime(force);

        return Clock.UtcNow;
    }

    /// <summary>The trusted time moved by the whole hours of the device's time zone.</summary>
    public static DateTime GetLocalTime() => GetTime().AddHours(LocalTimeShift);

    /// <summary>The whole hours by which <see cref="GetLocalTime"/> is ahead of <see cref="GetTime"/>.</summary>
    public static int LocalTimeShift => _state.LocalHours ??= Clock.LocalOffset.Hours;

    private static void Retry()
    {
        _state.Retry = null;
        InitNetworkTime();
    }

    private static IEnumerator<Wait> Attempt()
    {
        _state.NextAttemptAt = Time.PreciseTotal + RetrySeconds;
        _state.AttemptsRunning++;

        var answer = Source.AskWorldClockAsync();
        yield return Wait.Until(() => answer.IsCompleted);
        if (!answer.IsCompletedSuccessfully && !HasNetworkTime)
        {
            answer = Source.AskTimeServerAsync();
            yield return Wait.Until(() => answer.IsCompleted);
        }

        _state.AttemptsRunning--;
        if (answer.IsCompletedSuccessfully)
            _state.TimeAtStart ??= answer.Result - Clock.SinceStart;
        else
            ReportOnce(answer.Exception?.InnerException);

        Guard.Run(OnNetworkTimeGet, HasNetworkTime);
    }

    // Without a network every attempt fails, and one line says as much as thousands.
    private static void ReportOnce(Exception? failure)
    {
        if (!HasNetworkTime && !_state.HasReportedFailure)
            Log.Warning($"No trusted time yet, so the device's clock serves. {failure?.Message}");

        _state.HasReportedFailure = true;
    }

    private sealed class State
    {
        /// <summary>What the servers' clock showed when the run started.</summary>
        public DateTime? TimeAtStart { get; set; }

        public int? LocalHours { get; set; }

        /// <summary>In scaled seconds, so that nobody is asked while the game is paused.</summary>
        public double NextAttemptAt { get; set; } = RetrySeconds;

        public int AttemptsRunning { get; set; }

        public Routine? Retry { get; set; }

        public bool HasReportedFailure { get; set; }
    }
}
