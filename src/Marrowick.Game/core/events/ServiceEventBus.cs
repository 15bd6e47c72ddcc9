namespace Marrowick.Core;

/// <summary>The bus on which services announce changes of the model. Anyone may listen; publishing takes a handle.</summary>
public sealed class ServiceEventBus
{
    private static EventBus _bus = new();

    static ServiceEventBus() => Runtime.ResetOnShutdown(() => _bus = new EventBus());

    public static int SubscriptionCount => _bus.SubscriptionCount;

    public static SubscriptionToken Subscribe<T>(Action<T> handler)
        where T : EventBase => _bus.Subscribe(handler);

    public static void Unsubscribe(SubscriptionToken? token) => _bus.Unsubscribe(token);

    public static void Unsubscribe(IEnumerable<SubscriptionToken> tokens) => _bus.Unsubscribe(tokens);

    public void Publish<T>(T message)
        where T : EventBase => _bus.Publish(message);
}
