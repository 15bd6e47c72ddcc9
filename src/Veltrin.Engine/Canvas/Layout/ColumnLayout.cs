namespace Veltrin.Engine.Canvas;

/// <summary>
/// Children one below another from the top. When they do not fit, lists give way, or failing that texts; or, in a
/// column that wraps, the children go on at the top of another column beside it.
/// </summary>
public sealed class ColumnLayout : LayoutGroup
{
    /// <summary>
    /// Whether children that reach the foot go on in another column, toward the side that the column is not aligned
    /// to. Those columns stand outside the node's rectangle.
    /// </summary>
    public bool Wraps
    {
        get;
        set => Reshape(ref field, value);
    }

    protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
            height += item.MeasureHeight(WidthIn(item, width));

        return height;
    }

    protected override void Arrange(List<RectNode> items, Rect area)
    {
        if (Wraps && MeasureHeight(items, area.Width) > area.Height + 0.5f)
        {
            ArrangeWrapped(items, area);
            return;
        }

        Span<float> heights = stackalloc float[items.Count];
        ShareHeight(items, area, heights);
        var top = Justify.Offset(area.Height - Gaps(items.Count) - Lengths.Sum(heights));
        for (var i = 0; i < items.Count; i++)
        {
            var width = WidthIn(items[i], area.Width);
            Place(items[i], area, AlignOf(items[i]).Offset(area.Width - width), top, width, heights[i]);
            top += heights[i] + Spacing;
        }
    }

    // A child that would reach past the foot starts the next column, which stands beside the widest child of the one
    // before. A child that overhangs reaches over the next column rather than pushing it away.
    private void ArrangeWrapped(List<RectNode> items, Rect area) => Wrap(items, area, places: true);

    /// <summary>How wide the columns stand side by side when the node is this size and its children wrap.</summary>
    internal float WrappedWidth(float width, float height) =>
        Wrap(CollectItems(), new Rect(0, 0, width, height).Inset(Padding), places: false) + Padding.Horizontal;

    private float Wrap(List<RectNode> items, Rect area, bool places)
    {
        var toward = Align == Align.End ? -1 : 1;
        var (left, top, widest, spread) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            var width = WidthIn(items[i], area.Width);
            var height = items[i].MeasureHeight(width);
            if (top > 0 && top + height > area.Height)
                (left, top, widest) = (left + (toward * (widest + Spacing)), 0, 0);

            // A column of its own that wraps too, and is too tall even alone, takes the room's height and spreads sideways.
            var reach = width;
            if (height > area.Height && items[i].Get<ColumnLayout>() is { Wraps: true } inner)
                (height, reach) = (area.Height, inner.WrappedWidth(width, area.Height));

            if (places)
                Place(items[i], area, left + AlignOf(items[i]).Offset(area.Width - width), top, width, height);

            top += height + Spacing;
            if (!items[i].Overhangs)
                widest = Math.Max(widest, reach);

            spread = Math.Max(spread, Math.Abs(left) + widest);
        }

        return spread;
    }

    private void ShareHeight(List<RectNode> items, Rect area, Span<float> heights)
    {
        var room = area.Height - Gaps(items.Count);
        for (var i = 0; i < items.Count; i++)
            heights[i] = items[i].MeasureHeight(WidthIn(items[i], area.Width));

        var excess = Lengths.Sum(heights) - room;
        if (excess > 0.01f && ReadiestSqueeze(items) is var readiest and not Squeeze.Never)
        {
            Span<bool> yields = stackalloc bool[items.Count];
            for (var i = 0; i < items.Count; i++)
                yields[i] = items[i].Squeeze == readiest;

            Lengths.Trim(heights, yields, excess);
        }

        Lengths.ShareRest(heights, items, room);
    }
}
