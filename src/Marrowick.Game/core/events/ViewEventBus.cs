namespace Marrowick.Core;

/// <summary>The bus for requests from the interface and for effects that only views care about.</summary>
public static class ViewEventBus
{
    private static EventBus _bus = new();

    static ViewEventBus() => Runtime.ResetOnShutdown(() => _bus = new EventBus());

    public static int SubscriptionCount => _bus.SubscriptionCount;

    public static void Publish<T>(T message)
        where T : EventBase => _bus.Publish(message);

    public static SubscriptionToken Subscribe<T>(Action<T> handler)
        where T : EventBase => _bus.Subscribe(handler);

    public static void Unsubscribe(SubscriptionToken? token) => _bus.Unsubscribe(token);

    public static void Unsubscribe(IEnumerable<SubscriptionToken> tokens) => _bus.Unsubscribe(tokens);
}
