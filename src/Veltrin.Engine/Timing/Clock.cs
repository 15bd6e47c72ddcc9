namespace Veltrin.Engine.Timing;

/// <summary>The device's date and time, from the provider that the run was given.</summary>
public static class Clock
{
    private static long _startStamp;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => ToLocal(UtcNow);

    /// <summary>How far local time is ahead of UTC now.</summary>
    public static TimeSpan LocalOffset => Provider.LocalTimeZone.GetUtcOffset(UtcNow);

    /// <summary>Real time since the run started, whatever is done to the device's date.</summary>
    public static TimeSpan SinceStart => Provider.GetElapsedTime(_startStamp);

    /// <summary>The local wall-clock time of a UTC moment.</summary>
    public static DateTime ToLocal(DateTime utc)
    {
        var offset = Provider.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc));
        return new DateTime(Math.Clamp(utc.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks));
    }

    internal static void Use(TimeProvider provider)
    {
        Provider = provider;
        _startStamp = provider.GetTimestamp();
    }
}
