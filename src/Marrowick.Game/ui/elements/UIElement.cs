namespace Marrowick.UI;

/// <summary>
/// A panel, widget or list item that opens and closes; its node is active unless it is closed. It starts closed unless
/// <see cref="OpenedInitially"/> is set. Whoever overrides a scene callback calls the base.
/// </summary>
public class UIElement : IInitable, IScenePoolObject
{
    private readonly ViewSubscriptions _subscriptions = new();
    private Routine? _timedTransition;
    private bool _initialized;

    public event Action? OnStartOpen;

    public event Action? OnStartClose;

    public event Action? OnEndOpen;

    public event Action? OnEndClose;

    /// <summary>Dropped after it has run, like the other three "next" events.</summary>
    public event Action? OnNextStartOpen;

    public event Action? OnNextStartClose;

    public event Action? OnNextEndOpen;

    public event Action? OnNextEndClose;

    public bool OpenedInitially { get; set; }

    /// <summary>Whether the HUD's secondary panels stay closed while this is open. Never set it inside the HUD.</summary>
    public bool BlocksHudPanels { get; set; }

    /// <summary>Elements that open and close together with this one.</summary>
    public List<UIElement> ChildElements { get; } = [];

    public Action? UOnStartOpen { get; set; }

    public Action? UOnStartClose { get; set; }

    public Action? UOnEndOpen { get; set; }

    public Action? UOnEndClose { get; set; }

    /// <summary>Plays the transitions; by default the container on the element's own node, if there is one.</summary>
    public UIAnimationContainer? AnimationContainer
    {
        get => field ??= Node.Get<UIAnimationContainer>();
        set;
    }

    public UIElementState State { get; private set; }

    /// <summary>Open or opening.</summary>
    public bool IsActive => State is UIElementState.Opened or UIElementState.TransitionOpen;

    /// <summary>True while a close that <see cref="SoftClose"/> began is starting.</summary>
    protected bool IsSoftClose { get; private set; }

    public sealed override void Init()
    {
        if (_initialized)
            return;

        _initialized = true;
        foreach (var initable in Node.GetAllInChildren<IInitable>(includeInactive: true))
            initable.Init();

        // Starting from the opposite state makes the instant transition run.
        State = OpenedInitially ? UIElementState.Closed : UIElementState.Opened;
        Toggle(OpenedInitially, instantly: true);
        OnInit();
    }

    public void Open(bool instantly = false)
    {
        Init();
        if (IsActive)
            return;

        State = UIElementState.TransitionOpen;
        Node.SetActive(true);
        var once = OnNextStartOpen;
        if (Notify(OnStartOpen, once, UOnStartOpen) && !IsActive)
            return;
        if (ReferenceEquals(once, OnNextStartOpen))
            OnNextStartOpen = null;

        PlayTransition(UITransitionTrigger.Open, instantly, EndOpen);
        foreach (var child in ChildElements)
            child.Open(instantly);
        if (BlocksHudPanels)
            IngameHud.Current.BlockSecondaryPanels(this);

        VOpen(instantly);
        IsSoftClose = false;
    }

    public void Close(bool instantly = false)
    {
        Init();
        if (!IsActive)
            return;

        State = UIElementState.TransitionClose;
        var once = OnNextStartClose;
        if (Notify(OnStartClose, UOnStartClose, once) && IsActive)
            return;
        if (ReferenceEquals(once, OnNextStartClose))
            OnNextStartClose = null;

        PlayTransition(UITransitionTrigger.Close, instantly, EndClose);
        foreach (var child in ChildElements)
            child.Close(instantly);
        if (BlocksHudPanels)
            IngameHud.Current.UnblockSecondaryPanels(this);

        VClose(instantly);
        IsSoftClose = false;
    }

    public void Toggle(bool open, bool instantly = false)
    {
        if (open)
            Open(instantly);
        else
            Close(instantly);
    }

    public void AutoToggle(bool instantly = false) => Toggle(!IsActive, instantly);

    /// <summary>Asks the element to close, and tells whether it agreed.</summary>
    public bool SoftClose()
    {
        IsSoftClose = true;
        return TrySoftClose();
    }

    /// <summary>Ends every subscription, before the element goes back to its <see cref="UIPool{T}"/>.</summary>
    public virtual void PoolReset() => _subscriptions.ReleaseAll();

    public virtual void OnSpawnFromPool()
    {
    }

    public virtual void OnReturnToPool()
    {
    }

    /// <summary>
    /// Listens on the service bus until disabled or, without <paramref name="unsubOnDisable"/>, until destroyed.
    /// </summary>
    public SubscriptionToken? Subscribe<T>(Action<T>? action, bool unsubOnDisable = true)
        where T : EventBase => _subscriptions.Subscribe(action, unsubOnDisable);

    /// <summary>The same on the view bus.</summary>
    public SubscriptionToken? SubscribeOnView<T>(Action<T>? action, bool unsubOnDisable = true)
        where T : EventBase => _subscriptions.SubscribeOnView(action, unsubOnDisable);

    /// <summary>Calls the listener now and at every change until the element is disabled.</summary>
    protected void Watch<T>(IEventVariable<T> variable, Action<T> listener) => _subscriptions.Watch(variable, listener);

    protected override void OnAwake() => Init();

    protected override void OnDisable() => _subscriptions.ReleaseShortLived();

    protected override void OnDestroy() => _subscriptions.ReleaseAll();

    /// <summary>Runs once, after the element has taken its initial state.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>Runs when the open transition has started.</summary>
    protected virtual void VOpen(bool instantly)
    {
    }

    /// <summary>Runs when the close transition has started.</summary>
    protected virtual void VClose(bool instantly)
    {
    }

    protected virtual bool TrySoftClose()
    {
        Close();
        return true;
    }

    /// <summary>The length of a transition, where it is not that of the animations.</summary>
    protected virtual float? GetCustomTransitionDuration(UITransitionTrigger trigger) => null;

    /// <summary>False when a listener failed, which never stops a transition.</summary>
    private bool Notify(Action? first, Action? second, Action? third)
    {
        try
        {
            first?.Invoke();
            second?.Invoke();
            third?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
            return false;
        }
    }

    private void PlayTransition(UITransitionTrigger trigger, bool instantly, Action ended)
    {
        _timedTransition?.Stop();
        var duration = GetCustomTransitionDuration(trigger);
        if (AnimationContainer is { } container)
            container.Trigger(trigger, instantly, ended, duration);
        else if (!instantly && duration is { } seconds && IsActiveAndEnabled)
            _timedTransition = this.After(seconds, ended);
        else
            ended();
    }

    private void EndOpen()
    {
        State = UIElementState.Opened;
        var once = OnNextEndOpen;
        Notify(OnEndOpen, UOnEndOpen, once);
        if (ReferenceEquals(once, OnNextEndOpen))
            OnNextEndOpen = null;
    }

    private void EndClose()
    {
        State = UIElementState.Closed;
        Node.SetActive(false);
        var once = OnNextEndClose;
        Notify(OnEndClose, UOnEndClose, once);
        if (ReferenceEquals(once, OnNextEndClose))
            OnNextEndClose = null;
    }
}
