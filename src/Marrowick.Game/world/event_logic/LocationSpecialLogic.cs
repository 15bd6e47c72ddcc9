namespace Marrowick.World;

/// <summary>The rules that one kind of event location adds; attached while such a location is loaded.</summary>
public abstract class LocationSpecialLogic
{
    private readonly List<SubscriptionToken> _serviceTokens = [];
    private readonly List<SubscriptionToken> _viewTokens = [];

    public void Subscribe(EventLocationLoaded loaded) => OnSubscribe(loaded);

    public void Unsubscribe()
    {
        ServiceEventBus.Unsubscribe(_serviceTokens);
        _serviceTokens.Clear();
        ViewEventBus.Unsubscribe(_viewTokens);
        _viewTokens.Clear();
    }

    /// <summary>How far the player has come towards the event's goal, whether or not its location is loaded.</summary>
    public abstract float GetProgressValue();

    protected virtual void OnSubscribe(EventLocationLoaded loaded)
    {
    }

    protected void Subscribe<T>(Action<T> handler) where T : EventBase => _serviceTokens.Add(ServiceEventBus.Subscribe(handler));

    protected void SubscribeOnView<T>(Action<T> handler) where T : EventBase => _viewTokens.Add(ViewEventBus.Subscribe(handler));

    /// <summary>The saved event data of the first location of a type.</summary>
    protected static TimeLimitedLocationData? FindEventData(LocationType type)
    {
        foreach (var model in Get.Service<ProgressSurfingService>().Progress.Locations.Values)
        {
            if (model.LocationType == type)
                return model.TimeLimitedData;
        }

        return null;
    }
}
