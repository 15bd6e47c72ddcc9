namespace Veltrin.Engine.Canvas;

/// <summary>Children side by side from the left. When they do not fit, the widest without a fixed width give way.</summary>
public sealed class RowLayout : LayoutGroup
{
    // However much the others ask for, flexible children with something to show keep this part of the row.
    private const float FlexibleReserve = 0.35f;

    /// <summary>
    /// Whether the flexible children share the room by their shares times the width that they ask for, rather than by
    /// their shares alone: tabs of short and long names then give way alike, and their names keep one size.
    /// </summary>
    public bool SharesByWidth
    {
        get;
        set => Reshape(ref field, value);
    }

    protected override float MeasureWidth(List<RectNode> items)
    {
        var (rigid, shares, perShare) = (0f, 0f, 0f);
        foreach (var item in items)
        {
            shares += item.Flex;
            if (item.Flex > 0 && SharesByWidth)
                rigid += item.MeasureWidth();
            else if (item.Flex > 0)
                perShare = Math.Max(perShare, item.MeasureWidth() / item.Flex);
            else
                rigid += item.MeasureWidth();
        }

        return rigid + shares * perShare + Gaps(items.Count);
    }

    protected override float MeasureHeight(List<RectNode> items, float width)
    {
        Span<float> widths = stackalloc float[items.Count];
        ShareWidth(items, width, widths);
        var tallest = 0f;
        for (var i = 0; i < items.Count; i++)
            tallest = Math.Max(tallest, items[i].MeasureHeight(widths[i]));

        return tallest;
    }

    protected override void Arrange(List<RectNode> items, Rect area)
    {
        Span<float> widths = stackalloc float[items.Count];
        ShareWidth(items, area.Width, widths);
        var left = Justify.Offset(area.Width - Gaps(items.Count) - Lengths.Sum(widths));
        for (var i = 0; i < items.Count; i++)
        {
            var height = HeightIn(items[i], widths[i], area.Height);
            Place(items[i], area, left, AlignOf(items[i]).Offset(area.Height - height), widths[i], height);
            left += widths[i] + Spacing;
        }
    }

    private void ShareWidth(List<RectNode> items, float width, Span<float> widths)
    {
        Span<bool> yields = stackalloc bool[items.Count];
        var room = width - Gaps(items.Count);
        var flexible = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            widths[i] = items[i].MeasureWidth();
            yields[i] = items[i] is { HasFixedWidth: false, Flex: 0 };
            flexible += items[i].Flex > 0 ? widths[i] : 0;
        }

        Lengths.Trim(widths, yields, Lengths.Sum(widths) - flexible + Math.Min(flexible, room * FlexibleReserve) - room);
        if (SharesByWidth)
            Lengths.ShareRestByLength(widths, items, room);
        else
            Lengths.ShareRest(widths, items, room);
    }
}
