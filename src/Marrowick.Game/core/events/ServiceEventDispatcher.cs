namespace Marrowick.Core;

/// <summary>Something that listens on a service's behalf and ends with it.</summary>
public interface IServiceEventDispatcher
{
    void Shutdown();
}

/// <summary>One owner's access to both buses. It keeps the tokens, so that the owner can drop all its subscriptions at once.</summary>
public class ServiceEventDispatcher(ServiceEventBus serviceEventBus) : IServiceEventDispatcher
{
    private readonly List<SubscriptionToken> _serviceSubscriptions = [];
    private readonly List<SubscriptionToken> _viewSubscriptions = [];

    public ServiceEventDispatcher()
        : this(new ServiceEventBus())
    {
    }

    public void Publish<T>(T message)
        where T : EventBase => serviceEventBus.Publish(message);

    public void PublishOnView<T>(T message)
        where T : EventBase => ViewEventBus.Publish(message);

    public void Subscribe<T>(Action<T> handler)
        where T : EventBase => _serviceSubscriptions.Add(ServiceEventBus.Subscribe(handler));

    public void SubscribeOnView<T>(Action<T> handler)
        where T : EventBase => _viewSubscriptions.Add(ViewEventBus.Subscribe(handler));

    /// <summary>Ends every subscription made so far. The dispatcher can be used again.</summary>
    public virtual void Shutdown()
    {
        ServiceEventBus.Unsubscribe(_serviceSubscriptions);
        _serviceSubscriptions.Clear();
        ViewEventBus.Unsubscribe(_viewSubscriptions);
        _viewSubscriptions.Clear();
    }
}

/// <summary>A dispatcher that knows the service it works for; made by <see cref="Service.CreateEventDispatcher"/>.</summary>
public abstract class ServiceGenericEventDispatcher<T>(T service, ServiceEventBus bus) : ServiceEventDispatcher(bus)
    where T : Service
{
    public T Service { get; } = service;
}
