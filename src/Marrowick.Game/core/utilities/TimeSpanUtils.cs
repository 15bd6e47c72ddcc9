using System.Globalization;

namespace Veltrin.Utils;

/// <summary>Durations as text.</summary>
public static class TimeSpanUtils
{
    /// <summary>The two largest units that the span reaches, such as "1d 05h" or "03m 07s".</summary>
    public static string TimeSpanToHhMmLocalized(TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => Fill("Timer.DayHour", span.Days.ToString(CultureInfo.InvariantCulture), Padded(span.Hours)),
        { TotalHours: >= 1 } => Fill("Timer.HourMinute", Padded(span.Hours), Padded(span.Minutes)),
        { TotalMinutes: >= 1 } => Fill("Timer.MinuteSecond", Padded(span.Minutes), Padded(span.Seconds)),
        _ => Fill("Timer.Second", Padded(span.Seconds)),
    };

    /// <summary>A time of day as the player's language reads a clock, such as "09:30 PM" or "21:30".</summary>
    public static string ToClock(TimeSpan timeOfDay) =>
        (DateTime.MinValue + timeOfDay).ToString(Lang.Get("Timer.Clock", ESheet.Interface), CultureInfo.InvariantCulture);

    private static string Fill(string key, params object[] parts) => Lang.Format(key, ESheet.Interface, parts);

    private static string Padded(int number) => number.ToString("D2", CultureInfo.InvariantCulture);
}
