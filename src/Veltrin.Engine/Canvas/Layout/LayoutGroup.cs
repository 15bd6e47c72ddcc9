namespace Veltrin.Engine.Canvas;

/// <summary>Sizes and places the active children of its node, except those that ignore layout.</summary>
public abstract class LayoutGroup : CanvasComponent, ILayoutContent
{
    private readonly List<RectNode> _items = [];

    public Insets Padding
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Spacing
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the children gather along the group when they do not fill it.</summary>
    public Align Justify
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where each child sits across the group. A child of fixed size is centred rather than stretched.</summary>
    public Align Align
    {
        get;
        set => Reshape(ref field, value);
    } = Align.Stretch;

    Squeeze ILayoutContent.Squeeze => ReadiestSqueeze(CollectItems());

    float ILayoutContent.MeasureWidth() => MeasureWidth(CollectItems()) + Padding.Horizontal;

    float ILayoutContent.MeasureHeight(float width) =>
        MeasureHeight(CollectItems(), width - Padding.Horizontal) + Padding.Vertical;

    internal void ArrangeChildren() => Arrange(CollectItems(), RectNode.Rect.Inset(Padding));

    protected static Squeeze ReadiestSqueeze(List<RectNode> items)
    {
        var readiest = Squeeze.Never;
        foreach (var item in items)
        {
            if (item.Squeeze is var squeeze && squeeze > readiest)
                readiest = squeeze;
        }

        return readiest;
    }

    /// <summary>Puts a child at a distance from the top left corner of the area.</summary>
    protected static void Place(RectNode item, Rect area, float left, float top, float width, float height) =>
        item.Place(new Rect(area.X + left, area.Top - top - height, width, height));

    /// <summary>The width that the children ask for; by default that of the widest.</summary>
    protected virtual float MeasureWidth(List<RectNode> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = Math.Max(widest, item.MeasureWidth());

        return widest;
    }

    protected abstract float MeasureHeight(List<RectNode> items, float width);

    /// <summary>Places every child in the area, which is the node's rectangle less the padding.</summary>
    protected abstract void Arrange(List<RectNode> items, Rect area);

    /// <summary>Gives a child a cell of its own, aligned the same way along both axes.</summary>
    protected void PlaceInCell(RectNode item, Rect cell)
    {
        var width = WidthIn(item, cell.Width);
        var height = HeightIn(item, width, cell.Height);
        var align = AlignOf(item);
        Place(item, cell, align.Offset(cell.Width - width), align.Offset(cell.Height - height), width, height);
    }

    protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    protected Align AlignOf(RectNode item) => item.AlignSelf ?? Align;

    /// <summary>How wide a child is when it is aligned in this much room.</summary>
    protected float WidthIn(RectNode item, float room)
    {
        if (item.HasFixedWidth)
            return item.MeasureWidth();

        return Math.Min(room, AlignOf(item) == Align.Stretch ? item.MaxSize.X : item.MeasureWidth());
    }

    /// <summary>How tall a child of some width is when it is aligned in this much room.</summary>
    protected float HeightIn(RectNode item, float width, float room)
    {
        if (item.HasFixedHeight)
            return item.MeasureHeight(width);

        return Math.Min(room, AlignOf(item) == Align.Stretch ? item.MaxSize.Y : item.MeasureHeight(width));
    }

    private protected List<RectNode> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { ActiveSelf: true, IgnoresLayout: false } item)
                _items.Add(item);
        }

        return _items;
    }
}
