namespace Marrowick.Core;

/// <summary>Unix time and weeks. A date's kind is never looked at, so wall-clock times survive the round trip too.</summary>
public static class DateTimeUtils
{
    private const float SecondsPerWeek = 604800;

    public static readonly DateTime UnixStartDate = new(1970, 1, 1);

    public static DateTime GetCurrentDateTime() => Clock.UtcNow;

    /// <summary>The device's UTC time in whole Unix seconds.</summary>
    public static int GetCurrentTime() => DateTimeToUnixTime(Clock.UtcNow);

    /// <summary>Whole Unix seconds, held to what 32 bits can say.</summary>
    public static int DateTimeToUnixTime(DateTime dateTime) => int.CreateSaturating(dateTime.TotalSeconds());

    public static DateTime UnixTimeToDateTime(long seconds) => UnixStartDate.AddSeconds(seconds);

    /// <summary>Midnight of the latest such weekday at or before the date.</summary>
    public static DateTime StartOfWeek(this DateTime date, DayOfWeek firstDay) => date.AddDays(-((date.DayOfWeek - firstDay + 7) % 7)).Date;

    /// <summary>Which week, counted from 1, a date falls in within a repeating rotation of so many weeks.</summary>
    public static int GetWeekRotationNumber(DateTime date, DateTime rotationStart, int rotationLength)
    {
        var week = (int)MathF.Floor((long)(date - rotationStart).TotalSeconds / SecondsPerWeek);
        var number = (week + 1) % rotationLength;
        return number == 0 ? rotationLength : number;
    }
}

/// <summary>Dates as the saved records hold them.</summary>
public static class Utilities
{
    /// <summary>A date's whole Unix seconds.</summary>
    public static long TotalSeconds(this DateTime date) => (date - DateTimeUtils.UnixStartDate).Ticks / TimeSpan.TicksPerSecond;
}
