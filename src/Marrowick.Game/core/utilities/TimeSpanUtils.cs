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

    /// <summary>
    /// A length of time as it reads inside a sentence: the same two largest units as a countdown, without its leading
    /// zeros, and the smaller one left out when it is nought, so that two hours read "2h" rather than "02h 00m".
    /// </summary>
    public static string TimeSpanToTextLocalized(TimeSpan span) => span switch
    {
        { TotalDays: >= 1, Hours: 0 } => Fill("Timer.Day", Plain(span.Days)),
        { TotalDays: >= 1 } => Fill("Timer.DayHour", Plain(span.Days), Plain(span.Hours)),
        { TotalHours: >= 1, Minutes: 0 } => Fill("Timer.Hour", Plain(span.Hours)),
        { TotalHours: >= 1 } => Fill("Timer.HourMinute", Plain(span.Hours), Plain(span.Minutes)),
        { TotalMinutes: >= 1, Seconds: 0 } => Fill("Timer.Minute", Plain(span.Minutes)),
        { TotalMinutes: >= 1 } => Fill("Timer.MinuteSecond", Plain(span.Minutes), Plain(span.Seconds)),
        _ => Fill("Timer.Second", Plain(Math.Max(span.Seconds, 0))),
    };

    /// <summary>A time of day as the player's language reads a clock, such as "09:30 PM" or "21:30".</summary>
    public static string ToClock(TimeSpan timeOfDay) =>
        (DateTime.MinValue + timeOfDay).ToString(Lang.Get("Timer.Clock", ESheet.Interface), CultureInfo.InvariantCulture);

    private static string Fill(string key, params object[] parts) => Lang.Format(key, ESheet.Interface, parts);

    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Padded(int number) => number.ToString("D2", CultureInfo.InvariantCulture);
}
