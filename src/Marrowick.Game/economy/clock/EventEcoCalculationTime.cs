namespace Marrowick.Economy;

/// <summary>The economy tick: once per in-game hour, income, production and spending are booked on it.</summary>
public sealed class EventEcoCalculationTime : EventBase
{
    public TimeSpan GameTime { get; init; }
}
