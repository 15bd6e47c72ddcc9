namespace Marrowick.Progression;

/// <summary>
/// The hand that points at an element on screen and follows it while it moves, with a ring that shows where to tap. At
/// an element it points up at the lower edge from below, or down at the upper edge where there is no room below, so
/// that it never hides the words or the price on it.
/// </summary>
public sealed class TutorialPointerWidget : CanvasComponent
{
    private const float NudgeSeconds = 0.45f;
    private const float NudgeShare = 0.18f;
    private const float RingSeconds = 0.8f;

    // How far inside its edge the hand touches an element, and how wide the ring is there, as shares of its height:
    // at its widest the ring stays clear of a line of text in the middle.
    private const float EdgeInset = 0.05f;
    private const float EdgeRing = 0.5f;

    private RectNode _pointerRoot = null!;
    private RectNode _hand = null!;
    private RectNode _tapCircle = null!;
    private Func<Vector2?>? _target;
    private Func<Rect?>? _box;
    private (bool Horizontally, bool Vertically) _flip;
    private Tween? _nudge;
    private Tween? _ring;

    public bool IsPointing => _target?.Invoke() is not null || _box?.Invoke() is not null;

    /// <summary>A layer over the whole window, with the hand on it.</summary>
    public static RectNode Build(out TutorialPointerWidget widget)
    {
        var root = new RectNode("Pointer").Stretched().With(new TutorialPointerWidget(), out widget);
        root.Containing(new RectNode("PointerRoot").As(out widget._pointerRoot).Containing(
            Theme.Icon("icons/ui/tap_ring", Theme.Sizes.IconLarge).Named("TapRing").Astride(Anchor.Center).As(out widget._tapCircle),
            Theme.Icon("icons/ui/hand", Theme.Sizes.IconLarge).Named("Hand")
                .Anchored(Anchor.Center, Anchor.Center, Anchor.BottomLeft).As(out widget._hand)));
        return root;
    }

    public void Init(TutorialPointerData data)
    {
        _target = null;
        _box = data.TutorElement is { } element ? () => element.Node.ActiveInHierarchy ? element.ScreenRect : null : null;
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
        (_target, _box) = (target, null);
        UpdatePosition();
    }

    public void Deinit()
    {
        (_target, _box) = (null, null);
        _nudge?.Kill();
        _ring?.Kill();
    }

    protected override void OnUpdate() => UpdatePosition();

    protected override void OnDisable() => Deinit();

    private void UpdatePosition()
    {
        var reach = Theme.Sizes.IconLarge * (1 + NudgeShare) * CanvasRoot.ScaleFactor;
        if (_box?.Invoke() is { } box)
        {
            PointAtEdge(box, reach);
            return;
        }

        var at = _target?.Invoke();
        _pointerRoot.SetActive(at is not null);
        if (at is not { } point)
            return;

        // The hand reaches up and to the right of what it points at; by an edge of the screen it turns round, so that
        // it is never cut off.
        var (horizontally, vertically) = (_flip.Horizontally || point.X + reach > Screen.Width, _flip.Vertically || point.Y + reach > Screen.Height);
        RingAcross(Theme.Sizes.IconLarge);
        Place(point, horizontally, vertically);
    }

    private void PointAtEdge(Rect box, float reach)
    {
        _pointerRoot.SetActive(true);
        var fromBelow = box.Y - reach >= 0 || box.Top + reach > Screen.Height;
        if (_flip.Vertically)
            fromBelow = !fromBelow;

        var inset = box.Height * EdgeInset;
        var point = new Vector2(box.Center.X, fromBelow ? box.Y + inset : box.Top - inset);
        RingAcross(Math.Clamp(box.Height / CanvasRoot.ScaleFactor * EdgeRing, Theme.Sizes.IconTiny, Theme.Sizes.IconLarge));
        Place(point, _flip.Horizontally || point.X + reach > Screen.Width, fromBelow);
    }

    private void RingAcross(float size)
    {
        if (_tapCircle.Width != size)
            _tapCircle.Sized(size);
    }

    // Unturned, the hand reaches up and to the right of the point.
    private void Place(Vector2 point, bool horizontally, bool vertically)
    {
        _pointerRoot.LocalScale = new Vector3(horizontally ? -1 : 1, vertically ? -1 : 1, 1);
        _pointerRoot.Position = new Vector3(point, 0);
    }
}
