namespace Marrowick.Progression;

/// <summary>The hand that points at an element on screen and follows it while it moves, with a ring that shows where to tap.</summary>
public sealed class TutorialPointerWidget : CanvasComponent
{
    private const float NudgeSeconds = 0.45f;
    private const float NudgeShare = 0.18f;
    private const float RingSeconds = 0.8f;

    private RectNode _pointerRoot = null!;
    private RectNode _hand = null!;
    private RectNode _tapCircle = null!;
    private Func<Vector2?>? _target;
    private (bool Horizontally, bool Vertically) _flip;
    private Tween? _nudge;
    private Tween? _ring;

    public bool IsPointing => _target?.Invoke() is not null;

    /// <summary>A layer over the whole window, with the hand on it.</summary>
    public static RectNode Build(out TutorialPointerWidget widget)
    {
        var root = new RectNode("Pointer").Stretched().With(new TutorialPointerWidget(), out widget);
        root.Containing(new RectNode("PointerRoot").As(out widget._pointerRoot).Containing(
            Theme.Icon("icons/ui/tap_ring", Theme.Sizes.IconLarge).Astride(Anchor.Center).As(out widget._tapCircle),
            Theme.Icon("icons/ui/hand", Theme.Sizes.IconLarge)
                .Anchored(Anchor.Center, Anchor.Center, Anchor.BottomLeft).As(out widget._hand)));
        return root;
    }

    public void Init(TutorialPointerData data)
    {
        _target = data.TutorElement is { } element ? () => element.Node.ActiveInHierarchy ? element.ScreenCenter : null : null;
        _flip = (data.PointerFlippedHoriz, data.PointerFlippedVert);
        _tapCircle.SetActive(data.ShowTapCircle);
        UpdatePosition();

        _nudge?.Kill();
        _hand.LocalPosition = Vector3.Zero;
        var reach = Theme.Sizes.IconLarge * NudgeShare;
        _nudge = _hand.TweenLocalPosition(new Vector3(reach, reach, 0), NudgeSeconds).Eased(Ease.InOutSine)
            .Repeat(-1, RepeatMode.BackAndForth);
        _ring?.Kill();
        _tapCircle.LocalScale = new Vector3(0.6f);
        _ring = _tapCircle.TweenScale(1.1f, RingSeconds).Eased(Ease.OutSine).Repeat(-1);
    }

    /// <summary>Points at whatever stands where the function says, in screen pixels; nothing while it says none.</summary>
    public void Follow(Func<Vector2?> target)
    {
        _target = target;
        UpdatePosition();
    }

    public void Deinit()
    {
        _target = null;
        _nudge?.Kill();
        _ring?.Kill();
    }

    protected override void OnUpdate() => UpdatePosition();

    protected override void OnDisable() => Deinit();

    private void UpdatePosition()
    {
        var at = _target?.Invoke();
        _pointerRoot.SetActive(at is not null);
        if (at is not { } point)
            return;

        // The hand reaches up and to the right of what it points at; by an edge of the screen it turns round, so that
        // it is never cut off.
        var reach = Theme.Sizes.IconLarge * (1 + NudgeShare) * CanvasRoot.ScaleFactor;
        var (horizontally, vertically) = (_flip.Horizontally || point.X + reach > Screen.Width, _flip.Vertically || point.Y + reach > Screen.Height);
        _pointerRoot.LocalScale = new Vector3(horizontally ? -1 : 1, vertically ? -1 : 1, 1);
        _pointerRoot.Position = new Vector3(point, 0);
    }
}
