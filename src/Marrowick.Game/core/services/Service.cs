namespace Marrowick.Core;

/// <summary>Where a service stands in the service order. Each concrete service carries its own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ServiceInfoAttribute : Attribute
{
    /// <summary>False keeps the service from being created.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>Higher comes first: in every phase, and in hearing every message.</summary>
    public int Priority { get; init; }
}

/// <summary>
/// Long-lived game logic: one instance for the whole run, reached with <see cref="Get.Service"/>. A constructor must not
/// look other services up; from <see cref="PreInit"/> on they all exist.
/// </summary>
public abstract class Service
{
    private readonly ServiceEventDispatcher _events = new();
    private readonly List<IServiceEventDispatcher> _eventsDispatchers = [];

    /// <summary>Stored state comes in here. A service holds <see cref="Init"/> back by raising the counter until it is ready.</summary>
    public virtual void PreInit(EventVariable<int> lockInteger)
    {
    }

    /// <summary>Services subscribe here, which makes the service order the order of delivery.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Once a frame, with scaled times.</summary>
    public virtual void Update(float deltaTime, float totalTime)
    {
    }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    public virtual void OnStart()
    {
    }

    public virtual void OnAppFocus(bool hasFocus)
    {
    }

    public virtual void OnAppPause(bool isPaused)
    {
    }

    public virtual void OnAppQuit()
    {
    }

    public void Publish<T>(T message)
        where T : EventBase => _events.Publish(message);

    public void PublishOnView<T>(T message)
        where T : EventBase => _events.PublishOnView(message);

    /// <summary>Ends the subscriptions of the service and of its dispatchers.</summary>
    public void Shutdown()
    {
        _events.Shutdown();
        foreach (var dispatcher in _eventsDispatchers)
            dispatcher.Shutdown();
    }

    protected static Routine StartRoutine(IEnumerator<Wait> routine) => RoutineRunner.Routine(routine);

    protected static void StopRoutine(Routine? routine) => RoutineRunner.Stop(routine);

    protected void Subscribe<T>(Action<T> handler)
        where T : EventBase => _events.Subscribe(handler);

    protected void SubscribeOnView<T>(Action<T> handler)
        where T : EventBase => _events.SubscribeOnView(handler);

    /// <summary>Makes a dispatcher whose constructor takes this service and the service bus.</summary>
    protected T CreateEventDispatcher<T>()
        where T : IServiceEventDispatcher
    {
        var dispatcher = (T)Activator.CreateInstance(typeof(T), this, new ServiceEventBus())!;
        _eventsDispatchers.Add(dispatcher);
        return dispatcher;
    }
}
