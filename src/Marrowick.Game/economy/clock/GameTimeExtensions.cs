namespace Marrowick.Economy;

/// <summary>Reads values of the in-game clock, which counts whole days and never wraps.</summary>
public static class GameTimeExtensions
{
    public static TimeSpan TimeOfDay(this TimeSpan gameTime) => new(gameTime.Ticks % TimeSpan.TicksPerDay);
}
