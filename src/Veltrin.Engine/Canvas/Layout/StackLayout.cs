namespace Veltrin.Engine.Canvas;

/// <summary>Children on top of one another, as large as the largest: for states that take turns in one place.</summary>
public sealed class StackLayout : LayoutGroup
{
    /// <summary>
    /// Whether the hidden children count towards its height too, so that it keeps one height whichever is shown, as
    /// pages under tabs that must not move when another page is chosen.
    /// </summary>
    public bool KeepsRoomOfHidden { get; init; }

    protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var tallest = 0f;
        foreach (var item in items)
            tallest = Math.Max(tallest, item.MeasureHeight(WidthIn(item, width)));

        if (KeepsRoomOfHidden)
        {
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is RectNode { ActiveSelf: false, IgnoresLayout: false } hidden)
                    tallest = Math.Max(tallest, hidden.MeasureHeight(WidthIn(hidden, width)));
            }
        }

        return tallest;
    }

    protected override void Arrange(List<RectNode> items, Rect area)
    {
        foreach (var item in items)
            PlaceInCell(item, area);
    }
}
