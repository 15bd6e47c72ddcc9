namespace Veltrin.PopupSystem;

/// <summary>
/// Makes each popup on first use and keeps it. The history of open popups drives the world's input lock and the back key.
/// </summary>
public sealed class PopupManager : SceneSingleton<PopupManager>, IPopupManager
{
    private readonly Dictionary<PopupType, IPopup> _popups = [];
    private readonly List<IPopup> _popupHistory = [];
    private RectNode _canvas = null!;

    /// <summary>Raised after every hide of any popup.</summary>
    public event Action? OnClosePopup;

    /// <summary>The popups that stay open during play, and so neither hold up the queue nor answer the back key.</summary>
    public static IReadOnlyList<PopupType> PermanentPopups { get; } = [PopupType.IngameHud, PopupType.RewardClaimEffectsOverlay];

    /// <summary>The parent of widgets that stand at a place in the world.</summary>
    public RectNode WorldCanvas { get; private set; } = null!;

    /// <summary>The parent of what is drawn above every popup, such as a dragged item.</summary>
    public RectNode ScreenCanvas { get; private set; } = null!;

    /// <summary>The manager with its three canvases, for a scene to hold.</summary>
    public static Node Build()
    {
        var root = new Node(nameof(PopupManager));
        var manager = root.Add<PopupManager>();
        manager.WorldCanvas = root.AddChild(CanvasRoot.InWorld(nameof(WorldCanvas)));
        manager._canvas = root.AddChild(CanvasRoot.OnScreen("PopupCanvas", order: 1));
        manager.ScreenCanvas = root.AddChild(CanvasRoot.OnScreen(nameof(ScreenCanvas), order: 2));
        return root;
    }

    public void ShowPopup(PopupType type) => Prepare("ShowPopup ", type)?.Show();

    public void ShowPopup(PopupType type, object? args) => Prepare("ShowPopup with args ", type)?.Show(args);

    public void ShowPopup(PopupType type, float timer) => Prepare("ShowPopup with timer ", type)?.ShowWithTimer(timer);

    public void ShowPopup(PopupType type, float timer, object? args) =>
        Prepare("ShowPopup with timer and args ", type)?.ShowWithTimer(timer, args);

    public void HidePopupByType(PopupType type) => _popups.GetValueOrDefault(type)?.Hide();

    public IPopup GetPopupByType(PopupType type)
    {
        LoadPopup(type);
        return _popups[type];
    }

    /// <summary>The popup as its class; none when it is of another.</summary>
    public T? GetPopupByType<T>(PopupType type)
        where T : class => GetPopupByType(type) as T;

    /// <summary>Makes the popup, hidden, unless it is made already or has no template.</summary>
    public void LoadPopup(PopupType type)
    {
        if (_popups.ContainsKey(type) || PopupCatalog.TemplateOf(type) is not { } template)
            return;

        // It is known before it wakes, so that its parts may ask for it while they do.
        var popup = template.Build();
        _popups.Add(type, popup);
        popup.OnShowPopup += AddPopupToHistory;
        popup.OnClosePopup += RemovePopupFromHistory;
        _canvas.Add(popup.Node);
    }

    public bool IsPopupShowed(PopupType type) => _popups.TryGetValue(type, out var popup) && popup.IsShowed;

    public bool IsAnyPopupShowed(IReadOnlyList<PopupType>? exceptionList = null)
    {
        foreach (var (type, popup) in _popups)
        {
            if (popup.IsShowed && exceptionList?.Contains(type) != true)
                return true;
        }

        return false;
    }

    /// <summary>Whether a window is on its way out: it lets the pointer through to the HUD, but a tap must not reach the world.</summary>
    public bool IsAnyPopupClosing()
    {
        foreach (var popup in _popups.Values)
        {
            if (popup is AbstractPopupBase { State: UIElementState.TransitionClose })
                return true;
        }

        return false;
    }

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<IPopup> ShownPopups => _popupHistory;

    public List<IPopup> GetIsBackPopups() => _popupHistory.FindAll(popup => popup.IsBackButtonAvailable);

    /// <summary>Closes the newest popup if it allows back; the ones below it are not tried.</summary>
    public void OnBackButtonPress()
    {
        // At launch the HUD is shown after the offline income window, and must not stand in its way; nor must the hinting
        // hand, which goes at any key or tap, stand in the way of the window that it points into.
        if (_popupHistory.FindLast(popup => !PermanentPopups.Contains(popup.Type) && popup.Type != PopupType.HintClickWindow)
            is { IsBackButtonAvailable: true } last)
        {
            last.HandleCloseButton();
        }
    }

    public void CloseAllEscapables() => GetIsBackPopups().ForEach(popup => popup.HandleCloseButton());

    /// <summary>
    /// Closes the newest popup, whether or not it allows back. The HUD and the reward overlay have no way out, and
    /// are passed over even when they came last, as at launch behind the offline income window.
    /// </summary>
    public void CloseLastOpenedPopup() =>
        _popupHistory.FindLast(popup => !PermanentPopups.Contains(popup.Type))?.HandleCloseButton();

    protected override void OnEnable() => Button.AnyClicked += PlayClick;

    protected override void OnDisable() => Button.AnyClicked -= PlayClick;

    protected override void OnUpdate()
    {
        // An open list of choices is the first thing that Escape closes, and all that it closes.
        if (Keyboard.WentDown(Key.Escape) && !Get.TutorialVars.IsTutorialActive && !SystemSheet.IsUp && !Dropdown.CloseOpenList())
            OnBackButtonPress();
    }

    private static void PlayClick(Button button) =>
        AudioHandler.Play(button.Node.Get<GroupedToggle>() is null ? SoundKeys.Click : SoundKeys.Tab);

    private static void WriteBreadcrumb(string line) => Get.Service<PlatformAnalyticsService>().SendCrashLog(line);

    private IPopup? Prepare(string breadcrumb, PopupType type)
    {
        WriteBreadcrumb(breadcrumb + type);
        LoadPopup(type);
        return _popups.GetValueOrDefault(type);
    }

    private void AddPopupToHistory(PopupType type)
    {
        var popup = _popups[type];
        if (_popupHistory.Contains(popup))
            return;

        _popupHistory.Add(popup);
        if (popup.IsLockInput)
            Get.Service<InputService>().LockInput(popup);
    }

    private void RemovePopupFromHistory(PopupType type)
    {
        WriteBreadcrumb("Hide popup " + type);
        var popup = _popups[type];
        if (_popupHistory.Remove(popup))
            Get.Service<InputService>().UnlockInput(popup);

        OnClosePopup?.Invoke();
    }
}
