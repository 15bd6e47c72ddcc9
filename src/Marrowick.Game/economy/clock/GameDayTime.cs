using System.Globalization;

namespace Marrowick.Economy;

/// <summary>A time of day on the in-game clock. A negative time counts back from midnight: -2 is 22:00 the day before.</summary>
public readonly record struct GameDayTime(int Hour, int Minute = 0)
{
    public int TotalMinutes => Hour * 60 + Minute;

    public int TotalSeconds => TotalMinutes * 60;

    public static implicit operator TimeSpan(GameDayTime time) => TimeSpan.FromMinutes(time.TotalMinutes);

    /// <summary>Reads "08:30", or "-05:30" for five and a half hours before midnight.</summary>
    public static GameDayTime Parse(string text)
    {
        var time = TimeSpan.ParseExact(text.TrimStart('-'), @"h\:mm", CultureInfo.InvariantCulture);
        var sign = text.StartsWith('-') ? -1 : 1;
        return new GameDayTime(sign * time.Hours, sign * time.Minutes);
    }
}
