namespace Veltrin.Engine.Canvas;

/// <summary>The directions in which a list scrolls.</summary>
[Flags]
public enum ScrollAxes
{
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Shows a part of a larger child through its node, moved by the wheel or by a drag that glides on.</summary>
public sealed class ScrollView : CanvasComponent, ILayoutContent, IDragTarget, IWheelTarget
{
    private const float UnitsPerNotch = 170;
    private const float GlideFriction = 4;
    private const float WheelEasing = 18;
    private const float RestingSpeed = 10;

    private readonly Vector2 _freedom;
    private Vector2 _velocity;
    private Vector2 _wheelTravel;
    private Vector2 _dragTravel;
    private bool _isDragged;

    private ScrollView(RectNode content, ScrollAxes axes)
    {
        Content = content;
        Axes = axes;
        _freedom = new Vector2(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);
    }

    /// <summary>Raised with the normalized position whenever the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public RectNode Content { get; }

    public ScrollAxes Axes { get; }

    public bool ScrollsHorizontally => (Axes & ScrollAxes.Horizontal) != 0;

    public bool ScrollsVertically => (Axes & ScrollAxes.Vertical) != 0;

    /// <summary>Whether the content may be moved beyond its ends.</summary>
    public bool IsUnrestricted { get; set; }

    /// <summary>How far the content can move on each axis, in units.</summary>
    public Vector2 Range => Vector2.Max(Content.Size - RectNode.Size, Vector2.Zero) * _freedom;

    /// <summary>How far the view is from the content's left and top, in units.</summary>
    public Vector2 Offset
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1);
        set
        {
            var offset = IsUnrestricted ? value * _freedom : Vector2.Clamp(value, Vector2.Zero, Range);
            if (offset == Offset)
                return;

            Content.AnchoredPosition = offset * new Vector2(-1, 1);
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    /// <summary>The position from 0 to 1 on each axis; (0, 1) shows the top left. Setting it ends a glide.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Range.X > 0 ? Offset.X / Range.X : 0, Range.Y > 0 ? 1 - Offset.Y / Range.Y : 1);
        set
        {
            RectNode.RebuildLayout();
            StopMoving();
            Offset = new Vector2(value.X, 1 - value.Y) * Range;
        }
    }

    Squeeze ILayoutContent.Squeeze => ScrollsVertically ? Squeeze.ByScrolling : Squeeze.Never;

    bool IWheelTarget.AcceptsWheel => Range != Vector2.Zero;

    /// <summary>A masked node that scrolls the content, which fills it across and is as long as it needs to be.</summary>
    public static RectNode Around(RectNode content, ScrollAxes axes, out ScrollView view)
    {
        var min = axes == ScrollAxes.Horizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        var max = axes == ScrollAxes.Vertical ? Anchor.TopRight : Anchor.TopLeft;
        content.Anchored(min, max, Anchor.TopLeft);
        return new RectNode("ScrollView").Masked().With(new ScrollView(content, axes), out view).Containing(content);
    }

    public void ScrollToStart() => NormalizedPosition = Anchor.TopLeft;

    /// <summary>Jumps by the least amount that shows a node of the content, or its start when it is too large.</summary>
    public void Reveal(RectNode target)
    {
        target.RebuildLayout();
        StopMoving();
        var view = RectNode.Rect;
        var box = target.RectIn(Node);
        Offset += new Vector2(
            Math.Min(box.X - view.X, Math.Max(0, box.Right - view.Right)),
            Math.Min(view.Top - box.Top, Math.Max(0, view.Y - box.Y)));
    }

    public void StopMoving() => (_velocity, _wheelTravel) = (Vector2.Zero, Vector2.Zero);

    float ILayoutContent.MeasureWidth() => Content.MeasureWidth();

    float ILayoutContent.MeasureHeight(float width) =>
        Content.MeasureHeight(ScrollsHorizontally ? Content.MeasureWidth() : width);

    bool IDragTarget.AcceptsDrag(Vector2 direction) =>
        (IsUnrestricted || Range != Vector2.Zero)
        && (Math.Abs(direction.X) > Math.Abs(direction.Y) ? ScrollsHorizontally : ScrollsVertically);

    void IDragTarget.OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        _isDragged = true;
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        _dragTravel = pointer.Delta * new Vector2(-1, 1) / CanvasRoot.ScaleFactor;
        Offset += _dragTravel;
    }

    void IDragTarget.OnEndDrag(PointerEvent pointer) => _isDragged = false;

    void IWheelTarget.OnWheel(float notches)
    {
        _velocity = Vector2.Zero;
        _wheelTravel -= (ScrollsVertically ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
    }

    /// <summary>Keeps the view inside content that has become shorter.</summary>
    internal void OnLaidOut() => Offset = Offset;

    protected override void OnLateUpdate()
    {
        if (_isDragged)
            TrackSpeed(Time.RealDelta);
        else if (_velocity != Vector2.Zero || _wheelTravel != Vector2.Zero)
            Glide(Time.RealDelta);
    }

    protected override void OnDisable()
    {
        StopMoving();
        _isDragged = false;
    }

    private void TrackSpeed(float seconds)
    {
        if (seconds > 0)
            _velocity = Vector2.Lerp(_velocity, _dragTravel / seconds, Math.Min(1, seconds * 20));

        _dragTravel = Vector2.Zero;
    }

    private void Glide(float seconds)
    {
        var before = Offset;
        var wheelStep = _wheelTravel.Length() < 1 ? _wheelTravel : _wheelTravel * (1 - MathF.Exp(-WheelEasing * seconds));
        Offset += _velocity * seconds + wheelStep;
        _wheelTravel -= wheelStep;
        _velocity *= MathF.Exp(-GlideFriction * seconds);
        if (_velocity.Length() < RestingSpeed)
            _velocity = Vector2.Zero;

        if (Offset == before)
            StopMoving();
    }
}
