namespace Marrowick.Economy;

/// <summary>A time of day on the in-game clock. A negative time counts back from midnight: -2 is 22:00 the day before.</summary>
public readonly record struct GameDayTime(int Hour, int Minute = 0)
{
    public int TotalMinutes => Hour * 60 + Minute;

    public int TotalSeconds => TotalMinutes * 60;

    public static implicit operator TimeSpan(GameDayTime time) => TimeSpan.FromMinutes(time.TotalMinutes);
}
