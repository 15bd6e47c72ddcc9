namespace Veltrin.PopupSystem;

/// <summary>
/// The base of every window. A popup is made once, fills itself in <see cref="OnShow"/> and maps its buttons anew on
/// every show. Whoever overrides a callback calls the base.
/// </summary>
public abstract partial class AbstractPopupBase : CanvasComponent, IPopup
{
    private readonly Dictionary<Button, Action> _buttonClickCallbacks = [];
    private readonly ViewSubscriptions _subscriptions = new();

    public event Action<PopupType>? OnClosePopup;

    public event Action<PopupType>? OnShowPopup;

    public Node Root => Node;

    public PopupType Type { get; private set; }

    public UIElementState State { get; private set; }

    public int ChildIndex => Node.SiblingIndex;

    public bool IsShowed => _panel.ActiveSelf;

    public virtual bool IsLockInput => true;

    /// <summary>Whether every show moves the popup above all others.</summary>
    public virtual bool IsTopMost => false;

    public virtual bool IsCustomSiblingIndex => false;

    public virtual int CustomSiblingIndex => 0;

    public virtual bool IsBackButtonAvailable => false;

    /// <summary>Open or opening.</summary>
    protected bool IsActive => State is UIElementState.Opened or UIElementState.TransitionOpen;

    public void Show(object? args = null)
    {
        OnShow(args);
        EnablePanel();
        OnShowLate();
        OnShowPopup?.Invoke(Type);
    }

    public void ShowWithTimer(float time, object? args = null)
    {
        Show(args);
        this.After(time, Hide);
    }

    public void Hide()
    {
        UnsubscribeButtons();
        OnHide();
        _subscriptions.ReleaseShortLived();
        OnClosePopup?.Invoke(Type);
    }

    public virtual void HandleCloseButton() => Hide();

    protected override void OnAwake()
    {
        foreach (var initable in Node.GetAllInChildren<IInitable>(includeInactive: true))
            initable.Init();
    }

    protected override void OnDestroy() => _subscriptions.ReleaseAll();

    /// <summary>
    /// Takes the arguments and fills the content. It runs before the panel is enabled, and also when already open.
    /// </summary>
    protected virtual void OnShow(object? args)
    {
        if (IsActive)
            return;

        ShadeBackdrop();
        MapButtonClickCallbacks();
        SubscribeButtons();
        State = UIElementState.TransitionOpen;
        PlayTransition(UITransitionTrigger.Open, () => State = UIElementState.Opened);
    }

    /// <summary>Runs once the panel is enabled.</summary>
    protected virtual void OnShowLate()
    {
    }

    protected virtual void OnHide()
    {
        if (!IsActive)
            return;

        State = UIElementState.TransitionClose;
        PlayTransition(UITransitionTrigger.Close, () =>
        {
            State = UIElementState.Closed;
            _panel.SetActive(false);
        });
    }

    /// <summary>The place to call <see cref="MapButton"/>.</summary>
    protected virtual void MapButtonClickCallbacks()
    {
    }

    protected virtual void SubscribeButtons()
    {
        foreach (var (button, action) in _buttonClickCallbacks)
            button.Clicked += action;
    }

    protected virtual void UnsubscribeButtons()
    {
        foreach (var (button, action) in _buttonClickCallbacks)
            button.Clicked -= action;

        _buttonClickCallbacks.Clear();
    }

    protected void MapButton(Button button, Action action)
    {
        if (!_buttonClickCallbacks.TryAdd(button, action))
            Log.Error($"You try twice subscribe on {button}");
    }

    protected void UnmapButton(Button button)
    {
        if (_buttonClickCallbacks.Remove(button, out var action))
            button.Clicked -= action;
        else
            Log.Error("You try twice unsubscribe from button");
    }

    /// <summary>Listens on the service bus until the next hide or, without <paramref name="unsubOnDisable"/>, for good.</summary>
    protected SubscriptionToken? Subscribe<T>(Action<T>? action, bool unsubOnDisable = true)
        where T : EventBase => _subscriptions.Subscribe(action, unsubOnDisable);

    /// <summary>The same on the view bus.</summary>
    protected SubscriptionToken? SubscribeOnView<T>(Action<T>? action, bool unsubOnDisable = true)
        where T : EventBase => _subscriptions.SubscribeOnView(action, unsubOnDisable);

    /// <summary>Calls the listener now and at every change until the next hide.</summary>
    protected void Watch<T>(IEventVariable<T> variable, Action<T> listener) => _subscriptions.Watch(variable, listener);

    private void PlayTransition(UITransitionTrigger trigger, Action ended)
    {
        // A window on its way out must not take a second click, nor hold back a press on what it uncovers.
        var opening = trigger == UITransitionTrigger.Open;
        if (_panel.Get<CanvasGroup>() is { } group)
            (group.Interactable, group.BlocksPointer) = (opening, opening);
        if (AnimationContainer is null)
            ended();
        else
            AnimationContainer.Trigger(trigger, instantly: false, ended);

        if (Frame is not null)
            AudioHandler.Play(opening ? SoundKeys.Open : SoundKeys.Close);
    }

    private void EnablePanel()
    {
        if (IsTopMost)
            Node.MoveToLastSibling();
        if (IsCustomSiblingIndex)
            Node.SiblingIndex = CustomSiblingIndex;

        _panel.SetActive(true);
    }
}
