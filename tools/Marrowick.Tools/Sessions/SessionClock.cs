/*
 * Keeps the date and the elapsed ticks apart: Advance moves both, while setting Now moves only the
 * date. Timers fall due by elapsed ticks, so a changed date fires none. They fire inside Advance,
 * on its caller's thread, so even a zero due time waits for the next call.
 */
namespace Marrowick.Tools;

/// <summary>A device clock that moves only when told. Its date can also be set, forward or back, without any time passing.</summary>
public sealed class SessionClock(DateTimeOffset now, TimeSpan utcOffset) : TimeProvider
{
    private readonly List<SessionTimer> _timers = [];
    private long _elapsedTicks;

    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Session", utcOffset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => _elapsedTicks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SessionTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    /// <summary>Lets time pass. A timer that comes due fires once, at the end.</summary>
    public void Advance(TimeSpan span)
    {
        Now += span;
        _elapsedTicks += span.Ticks;
        // Runs backwards, so a callback that disposes its own timer shifts only entries already
        // visited.
        for (var i = _timers.Count - 1; i >= 0; i--)
            _timers[i].FireIfDue();
    }

    private sealed class SessionTimer(SessionClock clock, Action fire) : ITimer
    {
        private long _dueTicks;
        private TimeSpan _period;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            (_dueTicks, _period) = (dueTime < TimeSpan.Zero ? long.MaxValue : clock._elapsedTicks + dueTime.Ticks, period);
            return true;
        }

        public void FireIfDue()
        {
            if (clock._elapsedTicks < _dueTicks)
                return;

            // Rearms before firing, so a Change made by the callback stands. The period counts
            // from now: with 10 s, an advance of 35 s fires once and next falls due 10 s later.
            Change(_period > TimeSpan.Zero ? _period : Timeout.InfiniteTimeSpan, _period);
            fire();
        }

        public void Dispose() => clock._timers.Remove(this);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
