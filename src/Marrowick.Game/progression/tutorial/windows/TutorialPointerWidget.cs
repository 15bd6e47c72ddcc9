namespace Marrowick.Progression;

/// <summary>
/// The hand that points at an element on screen and follows it while it moves, with a ring that shows where to tap. At
/// an element it points at an edge from outside, so that it never hides the words or the price on it: up at the lower
/// edge from below by preference, else down at the upper edge, else in at a side, whichever leaves the other buttons and
/// words of the element's window in sight and stays on the screen.
/// </summary>
public sealed class TutorialPointerWidget : CanvasComponent
{
    private const float NudgeSeconds = 0.45f;
    private const float NudgeShare = 0.18f;
    private const float RingSeconds = 0.8f;
    private const float RingLeast = 0.6f;
    private const float RingMost = 1.1f;
    private const float RingSmallestShare = 0.5f;
    private const float RingShrinkStep = 0.25f;

    // How far inside its edge the hand touches an element, and how wide the ring is there, as shares of its height:
    // at its widest the ring stays clear of a line of text in the middle.
    private const float EdgeInset = 0.05f;
    private const float EdgeRing = 0.5f;

    // How far from a corner, as a share of its width or height, the hand may touch an edge instead of its middle.
    private const float AsideShare = 0.15f;

    // How much worse it is to cover a counter or button of the HUD beside the window than something within it.
    private const float BesideWeight = 4;

    // Where the fingertip is in the picture of the hand, as shares of its size from the corner that it reaches from: the
    // hand is laid so that the tip, not that corner, touches the point.
    private static readonly Vector2 Fingertip = new(0.07f, 0.06f);

    private readonly List<Button> _buttons = [];
    private readonly List<Label> _labels = [];
    private readonly List<ProgressBar> _bars = [];
    private readonly List<Rect> _others = [];
    private readonly List<Rect> _beside = [];
    private readonly List<Rect> _barRects = [];
    private readonly List<Rect> _ownWords = [];
    private RectNode _pointerRoot = null!;
    private RectNode _hand = null!;
    private RectNode _tapRing = null!;
    private RectNode? _element;
    private (bool Horizontally, bool Vertically) _flip;
    private (Rect Box, Vector2 Screen, float Reach)? _chosenFor;
    private (Vector2 Point, bool Left, bool Down) _chosen;
    private Tween? _nudge;
    private Tween? _ring;

    public bool IsPointing => _element is { ActiveInHierarchy: true };

    /// <summary>A layer over the whole window, with the hand on it.</summary>
    public static RectNode Build(out TutorialPointerWidget widget)
    {
        var root = new RectNode("Pointer").Stretched().With(new TutorialPointerWidget(), out widget);
        root.Containing(new RectNode("PointerRoot").As(out widget._pointerRoot).Containing(
            Theme.Icon("icons/ui/tap_ring", Theme.Sizes.IconLarge).Astride(Anchor.Center).As(out widget._tapRing),
            Theme.Icon("icons/ui/hand", Theme.Sizes.IconLarge).Named("Hand")
                .Anchored(Anchor.Center, Anchor.Center, Anchor.BottomLeft).As(out widget._hand)));
        return root;
    }

    public void Init(TutorialPointerData data)
    {
        (_element, _chosenFor) = (data.TutorElement?.RectNode, null);
        _flip = (data.PointerFlippedHoriz, data.PointerFlippedVert);
        _tapRing.SetActive(data.ShowTapCircle);
        UpdatePosition();

        // The tip rests on the point and the hand draws back from it, along the finger, and comes again.
        _nudge?.Kill();
        var rest = new Vector3(-Fingertip * Theme.Sizes.IconLarge, 0);
        _hand.LocalPosition = rest;
        var reach = Theme.Sizes.IconLarge * NudgeShare;
        _nudge = _hand.TweenLocalPosition(rest + new Vector3(reach, reach, 0), NudgeSeconds).Eased(Ease.InOutSine)
            .Repeat(-1, RepeatMode.BackAndForth);
        _ring?.Kill();
        _tapRing.LocalScale = new Vector3(RingLeast);
        _ring = _tapRing.TweenScale(RingMost, RingSeconds).Eased(Ease.OutSine).Repeat(-1);
    }

    /// <summary>Points at an edge of a node, as at an element of the tutorial, while it is shown.</summary>
    public void PointAt(RectNode node)
    {
        (_element, _chosenFor) = (node, null);
        UpdatePosition();
    }

    public void Deinit()
    {
        (_element, _chosenFor) = (null, null);
        _nudge?.Kill();
        _ring?.Kill();
    }

    protected override void OnUpdate() => UpdatePosition();

    protected override void OnDisable() => Deinit();

    private static float Overlap(Rect a, Rect b) =>
        Math.Max(0, Math.Min(a.Right, b.Right) - Math.Max(a.X, b.X)) * Math.Max(0, Math.Min(a.Top, b.Top) - Math.Max(a.Y, b.Y));

    // How far the hand would stick out of the screen, summed over its sides.
    private static float Beyond(Rect hand) =>
        Math.Max(0, -hand.X) + Math.Max(0, hand.Right - Screen.Width) + Math.Max(0, -hand.Y) + Math.Max(0, hand.Top - Screen.Height);

    // Where the hand lies when its tip touches a point and it reaches from it to the left or right, and down or up.
    private static Rect HandAt(Vector2 point, bool left, bool down, float reach)
    {
        var tip = Fingertip * Theme.Sizes.IconLarge * CanvasRoot.ScaleFactor;
        return new(point.X - (left ? reach - tip.X : tip.X), point.Y - (down ? reach - tip.Y : tip.Y), reach, reach);
    }

    private void UpdatePosition()
    {
        var shown = _element is { ActiveInHierarchy: true } element ? element : null;
        _pointerRoot.SetActive(shown is not null);
        if (shown is not null)
            PointAtEdge(shown, Theme.Sizes.IconLarge * (1 + NudgeShare) * CanvasRoot.ScaleFactor);
    }

    // Of the ways to an edge, in the order of preference, the first that stays on the screen and covers nothing else of
    // the window; failing that, the one that hides least.
    // The side is weighed again only when the element moves or the screen changes, not in every frame that it stands still.
    private void PointAtEdge(RectNode element, float reach)
    {
        var box = HitTest.ScreenRect(element);
        var key = (box, new Vector2(Screen.Width, Screen.Height), reach);
        if (_chosenFor == key)
        {
            Place(_chosen.Point, _chosen.Left, _chosen.Down);
            return;
        }

        var inset = box.Height * EdgeInset;
        var (left, down) = (_flip.Horizontally, !_flip.Vertically);
        CollectOthers(element);
        var ringSize = Math.Clamp(box.Height / CanvasRoot.ScaleFactor * EdgeRing, Theme.Sizes.IconTiny, Theme.Sizes.IconLarge);
        var (best, bestOff, bestCover) = ((Point: Vector2.Zero, Left: false, Down: false, Ring: ringSize), float.MaxValue, (float.MaxValue, float.MaxValue));
        foreach (var beside in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var isDown in (ReadOnlySpan<bool>)[down, !down])
            {
                foreach (var isLeft in (ReadOnlySpan<bool>)[left, !left])
                {
                    // At an upper or lower edge, the middle first; then nearer a corner, where a wide button's words,
                    // which stand in its middle, leave room for the ring. At a side, the middle, then nearer the corner
                    // that the hand reaches away from, which keeps it clear of what stands close above or below.
                    var sideways = (ReadOnlySpan<float>)[0.5f, isDown ? 1 - AsideShare : AsideShare];
                    foreach (var along in beside ? sideways : [0.5f, AsideShare, 1 - AsideShare])
                    {
                        var point = beside
                            ? new Vector2(isLeft ? box.X + inset : box.Right - inset, box.Y + (box.Height * along))
                            : new Vector2(box.X + (box.Width * along), isDown ? box.Y + inset : box.Top - inset);
                        var hand = HandAt(point, isLeft, isDown, reach);
                        var off = Beyond(hand);
                        var cover = 0f;
                        foreach (var other in _others)
                            cover += Overlap(hand, other);

                        // Lying on one of the HUD's counters, the hand seems to point at it, which misleads more than
                        // hiding a corner of the window's own buttons.
                        foreach (var other in _beside)
                            cover += Overlap(hand, other) * BesideWeight;

                        var (ring, ringCover) = RingBeside(point, ringSize);
                        cover += ringCover;

                        // A bar says less than words or a button: of two ways that hide as much of those, the one
                        // that leaves more of the bars in sight.
                        var barCover = 0f;
                        foreach (var bar in _barRects)
                            barCover += Overlap(hand, bar);

                        if (off < bestOff || (off == bestOff && (cover, barCover).CompareTo(bestCover) < 0))
                            (best, bestOff, bestCover) = ((point, isLeft, isDown, ring), off, (cover, barCover));
                    }
                }
            }
        }

        RingAcross(best.Ring);
        (_chosen, _chosenFor) = ((best.Point, best.Left, best.Down), key);
        Place(best.Point, best.Left, best.Down);
    }

    // The ring lies on the element itself, and leaves its own words readable, such as the "Hire" above a price: where
    // the words come near the edge it is drawn smaller, down to half its size, and what it still hides counts.
    private (float Size, float Cover) RingBeside(Vector2 point, float size)
    {
        var (share, cover) = (1f, RingCover(point, size));
        while (cover > 0 && share > RingSmallestShare)
        {
            share -= RingShrinkStep;
            cover = RingCover(point, size * share);
        }

        return (size * share, cover);
    }

    private float RingCover(Vector2 point, float size)
    {
        var reach = size * RingMost * CanvasRoot.ScaleFactor;
        var ring = new Rect(point.X - reach / 2, point.Y - reach / 2, reach, reach);
        var cover = 0f;
        foreach (var words in _ownWords)
            cover += Overlap(ring, words);

        return cover;
    }

    // The words and the bars of the element's window, or of the HUD where the element is one of its counters or
    // buttons, and the other buttons there than the element and what holds it, as far as they are in sight; and beside a
    // window, the HUD's counters and buttons that it leaves in sight.
    private void CollectOthers(RectNode element)
    {
        _others.Clear();
        _beside.Clear();
        _ownWords.Clear();
        _buttons.Clear();
        _labels.Clear();
        _bars.Clear();
        _barRects.Clear();
        var window = element.GetInParent<WindowFrame>()?.Node ?? element.GetInParent<IngameHud>()?.Node ?? element;
        window.Collect(_buttons);
        window.Collect(_labels);
        window.Collect(_bars);
        foreach (var bar in _bars)
            _barRects.Add(HitTest.InSight(bar.Node, HitTest.ScreenRect(bar.RectNode)));

        foreach (var button in _buttons)
        {
            if (!button.Node.IsWithin(element) && !element.IsWithin(button.Node))
                _others.Add(HitTest.InSight(button.Node, HitTest.ScreenRect(button.RectNode)));
        }

        foreach (var label in _labels)
        {
            if (label.CharacterCount == 0)
                continue;

            var words = HitTest.InSight(label.Node, label.ScreenTextRect);
            _others.Add(words);
            if (label.Node.IsWithin(element))
                _ownWords.Add(words);
        }

        if (element.GetInParent<WindowFrame>() is { } frame && IngameHud.Current is { Node.ActiveInHierarchy: true } hud)
            CollectBeside(HitTest.ScreenRect(frame.Body), hud.Node);
    }

    private void CollectBeside(Rect window, Node hud)
    {
        _buttons.Clear();
        hud.Collect(_buttons);
        foreach (var button in _buttons)
        {
            var box = HitTest.InSight(button.Node, HitTest.ScreenRect(button.RectNode));
            if (button.Node.ActiveInHierarchy && Overlap(box, window) == 0)
                _beside.Add(box);
        }
    }

    private void RingAcross(float size)
    {
        if (_tapRing.Width != size)
            _tapRing.Sized(size);
    }

    // Unturned, the hand reaches up and to the right of the point.
    private void Place(Vector2 point, bool horizontally, bool vertically)
    {
        _pointerRoot.LocalScale = new Vector3(horizontally ? -1 : 1, vertically ? -1 : 1, 1);
        _pointerRoot.Position = new Vector3(point, 0);
    }
}
