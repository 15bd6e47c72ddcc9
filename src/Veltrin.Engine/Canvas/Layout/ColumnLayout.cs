namespace Veltrin.Engine.Canvas;

/// <summary>Children one below another from the top. When they do not fit, lists give way, or failing that texts.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
            height += item.MeasureHeight(WidthIn(item, width));

        return height;
    }

    protected override void Arrange(List<RectNode> items, Rect area)
    {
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
