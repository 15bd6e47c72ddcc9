namespace Marrowick.Core;

/// <summary>The handle of one subscription.</summary>
public sealed record SubscriptionToken(Guid Token, Type EventItemType);

/// <summary>Typed publish and subscribe.</summary>
public interface IEventBus
{
    SubscriptionToken Subscribe<T>(Action<T> handler)
        where T : EventBase;

    /// <summary>Ends a subscription; harmless for one that has ended.</summary>
    void Unsubscribe(SubscriptionToken? token);

    /// <summary>Delivers a message to the subscribers of exactly <typeparamref name="T"/>, in subscription order.</summary>
    void Publish<T>(T message)
        where T : EventBase;
}

/// <summary>
/// A synchronous bus for the main thread. A subscriber added during a delivery still hears that message, one removed
/// before its turn does not, and what a handler throws is logged and keeps nobody else from hearing.
/// </summary>
public sealed class EventBus : IEventBus
{
    private readonly Dictionary<Type, List<ISubscription>> _subscriptions = [];
    private long _subscriptionsMade;

    private interface ISubscription
    {
        SubscriptionToken SubscriptionToken { get; }

        /// <summary>Rises along each list, so that a delivery finds its place again after the list has changed.</summary>
        long Serial { get; }
    }

    public int SubscriptionCount => _subscriptions.Values.Sum(list => list.Count);

    public SubscriptionToken Subscribe<T>(Action<T> handler)
        where T : EventBase
    {
        var token = new SubscriptionToken(Guid.NewGuid(), typeof(T));
        _subscriptions.AddAndHandleKey(typeof(T), (_, list) => list.Add(new Subscription<T>(handler, token, ++_subscriptionsMade)));
        return token;
    }

    public void Unsubscribe(SubscriptionToken? token)
    {
        if (token is null || !_subscriptions.TryGetValue(token.EventItemType, out var list))
            return;

        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].SubscriptionToken.Token == token.Token)
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    public void Unsubscribe(IEnumerable<SubscriptionToken> tokens)
    {
        foreach (var token in tokens)
            Unsubscribe(token);
    }

    public void Publish<T>(T message)
        where T : EventBase
    {
        if (!_subscriptions.TryGetValue(typeof(T), out var list))
            return;

        for (var next = 0; next < list.Count;)
        {
            var served = (Subscription<T>)list[next];
            Guard.Run(served.Handler, message);

            next = Math.Min(next + 1, list.Count);
            while (next > 0 && list[next - 1].Serial > served.Serial)
                next--;
        }
    }

    private sealed record Subscription<T>(Action<T> Handler, SubscriptionToken SubscriptionToken, long Serial) : ISubscription;
}
