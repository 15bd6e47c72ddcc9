namespace Marrowick.Tools;

/// <summary>A device clock that moves only when told. Its date can also be set, forward or back, without any time passing.</summary>
public sealed class SessionClock(DateTimeOffset now, TimeSpan utcOffset) : TimeProvider
{
    private long _elapsedTicks;

    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Session", utcOffset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => _elapsedTicks;

    public void Advance(TimeSpan span)
    {
        Now += span;
        _elapsedTicks += span.Ticks;
    }
}
