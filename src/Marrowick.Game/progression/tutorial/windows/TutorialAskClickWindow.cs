namespace Marrowick.Progression;

/// <summary>What the ask-click window waits for, and where it points.</summary>
public sealed record TutorialAskClickWindowData(Action ContinueCallback, TutorialPointerData PointerData);

/// <summary>
/// Lays a tap target over one element and waits for the player to tap it. The tap does what a tap on the element would,
/// and nothing else on screen answers meanwhile.
/// </summary>
public sealed partial class TutorialAskClickWindow : AbstractPopupBase
{
    private TutorialPointerWidget _pointer = null!;
    private RectNode _buttonRoot = null!;
    private Button _targetButton = null!;
    private Button _missButton = null!;
    private TutorialElement? _element;
    private Action? _continueCallback;

    public override bool IsTopMost => true;

    /// <summary>The element that the target lies over; none while the window is hidden.</summary>
    public TutorialElement? Element => _element;

    /// <summary>The player tapped the target.</summary>
    public void Btn_Continue()
    {
        var (element, callback) = (_element, _continueCallback);
        if (element is { Node.ActiveInHierarchy: true })
            element.Activate();

        Hide();
        callback?.Invoke();
    }

    protected override void OnShow(object? args)
    {
        var data = args as TutorialAskClickWindowData ?? throw new ArgumentException("An ask-click needs its target.", nameof(args));
        base.OnShow(args);
        (_continueCallback, _element) = (data.ContinueCallback, data.PointerData.TutorElement);
        _pointer.Init(data.PointerData);
        Follow();
    }

    protected override void OnHide()
    {
        base.OnHide();
        (_element, _continueCallback) = (null, null);
        _pointer.Deinit();
    }

    protected override void OnUpdate() => Follow();

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_targetButton, Btn_Continue);
        MapButton(_missButton, AudioHandler.PlayMissClick);
    }

    private void Follow()
    {
        if (_element is not { Node.ActiveInHierarchy: true } element)
            return;

        var box = HitTest.ScreenRect(element.RectNode);
        _buttonRoot.Position = new Vector3(box.Center, 0);
        _buttonRoot.Size = new Vector2(box.Width, box.Height) / CanvasRoot.ScaleFactor;
    }
}
