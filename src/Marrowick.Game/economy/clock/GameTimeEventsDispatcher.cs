namespace Marrowick.Economy;

/// <summary>Turns the clock's ticks into the economy tick: one per in-game hour, counted from the first tick.</summary>
public sealed class GameTimeEventsDispatcher : ServiceGenericEventDispatcher<GameTimeService>
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    private TimeSpan _nextEcoTime;
    private TimeSpan _previousTime = TimeSpan.MaxValue;

    public GameTimeEventsDispatcher(GameTimeService service, ServiceEventBus bus)
        : base(service, bus) => service.OnGameTimeTick += OnTick;

    private void OnTick(TimeSpan gameTime, float deltaTime)
    {
        // The count starts afresh when the clock was set back, or nothing would be booked until it had caught up.
        if (gameTime < _previousTime)
            _nextEcoTime = gameTime + Interval;

        _previousTime = gameTime;
        if (gameTime <= _nextEcoTime)
            return;

        _nextEcoTime = gameTime + Interval;
        Publish(new EventEcoCalculationTime { GameTime = gameTime });
    }
}
