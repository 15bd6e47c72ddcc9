namespace Marrowick.UI;

/// <summary>A panel above all windows, hidden until the debug menu switches it on.</summary>
public abstract class DebugBar<T> : SingletonBehaviour<T>
    where T : DebugBar<T>, new()
{
    private RectNode _content = null!;

    /// <summary>None unless the game runs with the debug tools.</summary>
    public static T? Current => Instance;

    internal static RectNode Build()
    {
        var bar = new T();
        bar._content = bar.BuildContent().Hidden();
        return Theme.Stack(bar._content).Named(typeof(T).Name).With(bar);
    }

    protected bool IsShown => _content.ActiveSelf;

    public void SwitchState() => SetState(!IsShown);

    public virtual void SetState(bool value) => _content.SetActive(value);

    protected abstract RectNode BuildContent();

    /// <summary>A row of controls that ends in a button to put the bar away.</summary>
    protected RectNode Strip(params ReadOnlySpan<Node> controls) =>
        Theme.Panel(Theme.Row([.. controls, SmallButton("icons/ui/close", SwitchState, Tone.Danger)]));

    protected static RectNode SmallButton(Sprite icon, Action action, Tone tone = Tone.Secondary) =>
        Theme.IconButton(icon, action, Theme.Sizes.SmallButtonHeight, tone);
}

/// <summary>Steps through the languages with any window open.</summary>
public sealed class DebugLanguageBar : DebugBar<DebugLanguageBar>
{
    private Label _title = null!;

    public void PressPrev() => Step(-1);

    public void PressNext() => Step(1);

    public override void SetState(bool value)
    {
        base.SetState(value);
        _title.Text = Lang.CurrLanguage.ToString();
    }

    protected override RectNode BuildContent() => Strip(
        SmallButton("icons/ui/arrow_left", PressPrev).Named("PrevLanguageButton"),
        Theme.Heading(out _title).Flexible(),
        SmallButton("icons/ui/arrow_right", PressNext).Named("NextLanguageButton"));

    private void Step(int by)
    {
        Get.LocalizationUtils.SwitchLanguage(by);
        SetState(true);
    }
}

/// <summary>Has the camera follow one character after another, for recording the game.</summary>
public sealed class DebugVideoBar : DebugBar<DebugVideoBar>
{
    // The bar offers to stop only while it follows, and to follow only while it does not.
    private SceneObjectsToggler _following = null!;

    public void PressFollow()
    {
        Get.Service<FollowCharacterGesture>().StartFollow();
        _following.Toggle(true);
    }

    public void PressStop()
    {
        Get.Service<FollowCharacterGesture>().StopFollow();
        _following.Toggle(false);
    }

    protected override RectNode BuildContent()
    {
        var follow = Theme.PrimaryButton("Follow", PressFollow).Compact().Flexible();
        var stop = Theme.SecondaryButton("Stop", PressStop).Compact().Flexible().Hidden();
        return Strip(follow, stop).With(new SceneObjectsToggler(stop, follow), out _following);
    }
}

/// <summary>A bar that shows the latest lines of some trace.</summary>
public abstract class DebugTraceBar<T> : DebugBar<T>
    where T : DebugTraceBar<T>, new()
{
    private const int MaxLines = 10;
    private const int MaxLineLength = 90;

    private readonly Queue<string> _lines = [];
    private Label _trace = null!;

    public override void SetState(bool value)
    {
        base.SetState(value);
        if (value)
            _trace.Text = _lines.Count == 0 ? "Nothing yet." : string.Join('\n', _lines);
    }

    protected override RectNode BuildContent() => Strip(Theme.Caption(out _trace).AlignedLeft().Flexible());

    protected void Append(string line)
    {
        _lines.Enqueue(line.Split('\n')[0] is var first && first.Length > MaxLineLength ? first[..MaxLineLength] + "…" : first);
        if (_lines.Count > MaxLines)
            _lines.Dequeue();

        SetState(IsShown);
    }
}

/// <summary>
/// Shows what the tutorial is doing. It also logs what the tutorial waits for the player to do, and where, once that has
/// stood still for a moment and again while nobody does it, so that its pointers can be followed by hand or by a script.
/// </summary>
public sealed class DebugTutorialWidget : DebugTraceBar<DebugTutorialWidget>
{
    private const float SettleSeconds = 0.3f;
    private const float RepeatSeconds = 4;

    private DebugTutorialAsk? _seen;
    private float _seenSince;
    private float _toldAt;
    private bool _isTold;
    private int _asked;
    private SubscriptionToken? _completions;

    public void AddTutorialDebug(string message) => Append(message);

    protected override void OnEnable() =>
        _completions = ServiceEventBus.Subscribe<EventTutorialModuleCompleted>(done => Tell($"Tutorial {done.CompletedModuleId} is over."));

    protected override void OnDisable() => ServiceEventBus.Unsubscribe(_completions);

    protected override void OnUpdate()
    {
        var ask = DebugTutorialAsk.Current();
        var now = Time.RealTotal;
        if (ask is null || !ask.IsNear(_seen))
        {
            (_seen, _seenSince, _isTold) = (ask, now, false);
            return;
        }

        if (now - _seenSince < SettleSeconds || (_isTold && now - _toldAt < RepeatSeconds))
            return;

        (_isTold, _toldAt) = (true, now);
        Tell($"Tutorial asks ({++_asked}) for {ask}");
    }

    private void Tell(string line)
    {
        Log.Info(line);
        Append(line);
    }
}

/// <summary>View bus: show or hide the log.</summary>
public sealed class EventRequestShowLogViewer : EventBase;

/// <summary>Shows the end of the log.</summary>
public sealed class DebugLogViewer : DebugTraceBar<DebugLogViewer>
{
    private SubscriptionToken? _request;

    protected override void OnEnable()
    {
        Log.Written += OnWritten;
        _request = ViewEventBus.Subscribe<EventRequestShowLogViewer>(_ => SwitchState());
    }

    protected override void OnDisable()
    {
        Log.Written -= OnWritten;
        ViewEventBus.Unsubscribe(_request);
    }

    // Lines may be written on any thread.
    private void OnWritten(LogEntry entry) => Get.UiContext.Post(_ => Append($"{entry.Level}: {entry.PlainMessage}"), null);
}
