namespace Veltrin.Engine.Canvas;

/// <summary>
/// A node of the interface: a rectangle in canvas units, y up. Under a <see cref="LayoutGroup"/> the group places it;
/// elsewhere its anchors do. On each axis it is stretched between its anchors, or as large as it was told to be, or
/// else as large as its content. On a screen canvas its world position is in screen pixels.
/// </summary>
public sealed partial class RectNode(string name = "Rect") : Node(name)
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _size;
    private float? _fixedWidth;
    private float? _fixedHeight;

    // Where the anchors, or the group, put the pivot; the anchored position is the offset from there.
    private Vector2 _home;
    private Vector2 _offset;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that the node turns and scales about, and that its position refers to.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its anchor; under a layout group, from the place that the group gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => FlatPosition == _home + _offset ? _offset : FlatPosition - _home;
        set => MoveTo(_home, value);
    }

    /// <summary>The room left free inside the anchors, on the axes along which they stretch the node.</summary>
    public Insets Margin
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The width as last laid out. Setting it fixes it, also under a layout group.</summary>
    public float Width
    {
        get => _size.X;
        set => Fix(ref _fixedWidth, ref _size.X, value);
    }

    /// <summary>The height as last laid out. Setting it fixes it, also under a layout group.</summary>
    public float Height
    {
        get => _size.Y;
        set => Fix(ref _fixedHeight, ref _size.Y, value);
    }

    public Vector2 Size
    {
        get => _size;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_pivot * _size, _size);

    /// <summary>The rectangle in world space: screen pixels, on a screen canvas.</summary>
    public Rect WorldRect => Rect.Between(WorldPoint(Rect.Min).AsVector2(), WorldPoint(Rect.Max).AsVector2());

    /// <summary>Whether the node's own drawing and its children are cut off at its edges.</summary>
    public bool Masks { get; set; }

    /// <summary>The corner radius of the mask.</summary>
    public float MaskRadius { get; set; }

    /// <summary>How far beyond the rectangle the mask still shows things, such as a badge on the edge of a list.</summary>
    public Vector2 MaskBleed { get; set; }

    /// <summary>Whether it is painted before its siblings whatever its place among them, as a glow is.</summary>
    public bool IsBehindSiblings { get; set; }

    internal Rect MaskRect => new(Rect.Min - MaskBleed, _size + 2 * MaskBleed);

    internal bool HasFixedWidth => _fixedWidth is not null;

    internal bool HasFixedHeight => _fixedHeight is not null;

    /// <summary>The canvas that starts at this node; an outer canvas leaves such a node alone.</summary>
    internal CanvasRoot? OwnCanvas { get; set; }

    private Vector2 FlatPosition => LocalPosition.AsVector2();

    /// <summary>Where this node lies in the space of another.</summary>
    public Rect RectIn(Node other) =>
        Rect.Between(other.ToLocal(WorldPoint(Rect.Min)).AsVector2(), other.ToLocal(WorldPoint(Rect.Max)).AsVector2());

    protected override void OnChildrenChanged() => InvalidateLayout();

    protected override void OnActivityChanged() => _needsPlacing = true;

    protected override void OnParentChanged(Node? formerParent)
    {
        (_needsPlacing, _isDirty) = (true, true);
        if (Parent is not RectNode parent)
            return;

        if (!parent.Arranges(this))
            MoveTo(AnchorBox(parent).At(_pivot), AnchoredPosition);
        else if (formerParent is not null)
            _offset = Vector2.Zero;
    }

    private Vector3 WorldPoint(Vector2 localPoint) => ToWorld(new Vector3(localPoint, 0));

    private void MoveTo(Vector2 home, Vector2 offset)
    {
        (_home, _offset) = (home, offset);
        LocalPosition = new Vector3(home + offset, LocalPosition.Z);
    }

    private void Reshape<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }

    private void Fix(ref float? fixedLength, ref float length, float value)
    {
        if (fixedLength == value)
            return;

        length = value;
        Reshape(ref fixedLength, value);
    }
}
