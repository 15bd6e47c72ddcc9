namespace Veltrin.Engine.Canvas;

public sealed partial class RectNode
{
    private bool _isDirty = true;
    private bool _needsPlacing = true;
    private float? _contentWidth;
    private (float Width, float Height)? _contentHeight;

    /// <summary>Whether the anchors place the node even under a layout group, where it then takes no room.</summary>
    public bool IgnoresLayout
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The node's share of the room that its row or column has left over; 0 keeps its natural size.</summary>
    public float Flex
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The node's own alignment across its row or column, in place of the group's.</summary>
    public Align? AlignSelf
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// Whether, in a column that wraps, the node may reach over the column beside it, which is then spaced by the
    /// other children alone. Suits a passing note beside a button.
    /// </summary>
    public bool Overhangs
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The least size that the node asks for, however small its content.</summary>
    public Vector2 MinSize
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The greatest size that the node asks for, however large its content.</summary>
    public Vector2 MaxSize
    {
        get;
        set => Reshape(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Whether something changed at or below this node since it was last laid out.</summary>
    public bool NeedsLayout => _isDirty;

    internal Squeeze Squeeze => HasFixedHeight ? Squeeze.Never : Get<ILayoutContent>()?.Squeeze ?? Squeeze.Never;

    /// <summary>The width that the node asks for.</summary>
    public float MeasureWidth() =>
        _fixedWidth ?? Limit(_contentWidth ??= Get<ILayoutContent>()?.MeasureWidth() ?? 0, MinSize.X, MaxSize.X);

    /// <summary>The height that the node asks for when it is this wide.</summary>
    public float MeasureHeight(float width)
    {
        if (_fixedHeight is { } height)
            return height;

        if (_contentHeight?.Width != width)
            _contentHeight = (width, Get<ILayoutContent>()?.MeasureHeight(width) ?? 0);

        return Limit(_contentHeight.Value.Height, MinSize.Y, MaxSize.Y);
    }

    /// <summary>
    /// Has the node, and whatever depends on its size, laid out again at the end of the frame. A hidden node's size
    /// matters to no one above it, except to a stack that keeps room for its hidden children.
    /// </summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.ActiveSelf || node.Parent?.Get<StackLayout>() is { KeepsRoomOfHidden: true }
            ? node.Parent as RectNode
            : null)
        {
            node._isDirty = true;
            node._contentWidth = null;
            node._contentHeight = null;
        }
    }

    /// <summary>Brings the sizes and places of this node and all around it up to date now, even while it is hidden.</summary>
    public void RebuildLayout()
    {
        OwnCanvas?.FollowScreen();
        var parent = Parent as RectNode;
        parent?.RebuildLayout();
        if (_isDirty && (parent is null || !parent.Arranges(this)))
            FollowAnchors(parent);

        LayOut();
    }

    /// <summary>Gives the node its place in its group's space.</summary>
    internal void Place(Rect frame)
    {
        var home = frame.At(_pivot);
        Resize(frame.Size);

        // A node that keeps its place is left alone, or a layout pass would undo whatever is moving it just now.
        if (_needsPlacing || home != _home)
            MoveTo(home, _offset);

        _needsPlacing = false;
    }

    private static float Limit(float length, float min, float max) => Math.Max(min, Math.Min(length, max));

    private bool Arranges(RectNode child) => !child.IgnoresLayout && Get<LayoutGroup>() is not null;

    private void LayOut()
    {
        if (!_isDirty)
            return;

        _isDirty = false;
        var group = Get<LayoutGroup>();
        group?.ArrangeChildren();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not RectNode { ActiveSelf: true } child)
                continue;

            if (group is null || child.IgnoresLayout)
                child.FollowAnchors(this);

            child.LayOut();
        }

        Get<ScrollView>()?.OnLaidOut();
    }

    private void FollowAnchors(RectNode? parent)
    {
        var room = parent is null ? Vector2.Zero : AnchorBox(parent).Size;
        var width = parent is not null && _anchorMin.X != _anchorMax.X ? room.X : MeasureWidth();
        var height = parent is not null && _anchorMin.Y != _anchorMax.Y ? room.Y : MeasureHeight(width);
        Resize(new Vector2(width, height));
        if (parent is not null && AnchorBox(parent).At(_pivot) is var home && home != _home)
            MoveTo(home, AnchoredPosition);
    }

    private Rect AnchorBox(RectNode parent) =>
        Rect.Between(parent.Rect.At(_anchorMin), parent.Rect.At(_anchorMax)).Inset(Margin);

    private void Resize(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        _isDirty |= size != _size;
        _size = size;
    }
}
