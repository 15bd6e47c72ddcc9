namespace Marrowick.Economy;

/// <summary>A stretch of every in-game day, such as working hours or the night.</summary>
public readonly record struct GameDayTimeInterval(GameDayTime Time1, GameDayTime Time2)
{
    /// <summary>The length in hours; negative when the end is written before the start.</summary>
    public float HoursInterval => (Time2.TotalMinutes - Time1.TotalMinutes) / 60f;

    /// <summary>Whether the time of day of a clock value lies inside. Equal ends cover the whole day.</summary>
    public bool IsInInterval(TimeSpan span)
    {
        var time = span.TimeOfDay();
        TimeSpan start = Time1;
        TimeSpan end = Time2;

        if (end <= start)
            return time >= start || time <= end;

        if (start < TimeSpan.Zero)
            return time > start + TimeSpan.FromDays(1) || time < end;

        return time >= start && time <= end;
    }
}
