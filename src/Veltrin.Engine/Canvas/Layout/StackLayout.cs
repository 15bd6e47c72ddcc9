namespace Veltrin.Engine.Canvas;

/// <summary>Children on top of one another, as large as the largest: for states that take turns in one place.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var tallest = 0f;
        foreach (var item in items)
            tallest = Math.Max(tallest, item.MeasureHeight(WidthIn(item, width)));

        return tallest;
    }

    protected override void Arrange(List<RectNode> items, Rect area)
    {
        foreach (var item in items)
            PlaceInCell(item, area);
    }
}
