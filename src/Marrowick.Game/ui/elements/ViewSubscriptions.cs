namespace Marrowick.UI;

/// <summary>
/// What a popup or an element listens to. The short-lived subscriptions end whenever their owner leaves the screen.
/// </summary>
internal sealed class ViewSubscriptions
{
    private readonly List<IDisposable> _unsubsOnDisable = [];
    private readonly List<IDisposable> _unsubsOnDestroy = [];

    public SubscriptionToken? Subscribe<T>(Action<T>? action, bool unsubOnDisable)
        where T : EventBase => action is null ? null : Keep(ServiceEventBus.Subscribe(action), unsubOnDisable);

    public SubscriptionToken? SubscribeOnView<T>(Action<T>? action, bool unsubOnDisable)
        where T : EventBase => action is null ? null : Keep(ViewEventBus.Subscribe(action), unsubOnDisable);

    public void Watch<T>(IEventVariable<T> variable, Action<T> listener)
    {
        // An open popup may be shown again, and should not then hear everything twice.
        variable.RemoveListener(listener);
        variable.AddListener(_unsubsOnDisable, listener, execute: true);
    }

    public void ReleaseShortLived() => _unsubsOnDisable.DisposeAll();

    public void ReleaseAll()
    {
        _unsubsOnDisable.DisposeAll();
        _unsubsOnDestroy.DisposeAll();
    }

    private SubscriptionToken Keep(SubscriptionToken token, bool unsubOnDisable)
    {
        (unsubOnDisable ? _unsubsOnDisable : _unsubsOnDestroy).Add(new ObservableDisposable(() =>
        {
            ServiceEventBus.Unsubscribe(token);
            ViewEventBus.Unsubscribe(token);
        }));
        return token;
    }
}
