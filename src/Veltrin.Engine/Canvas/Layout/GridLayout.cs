/*
 * Lays children out in rows of equally wide cells; measuring and arranging both take their sizes
 * from CellWidth and RowHeight, so the height asked for matches the rows placed.
 */
namespace Veltrin.Engine.Canvas;

/// <summary>Children in equal columns, row by row; each row is as tall as its tallest child.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    public int Columns
    {
        get;
        // The row loops step by this number, so with zero they would never end.
        set => Reshape(ref field, Math.Max(1, value));
    } = Math.Max(1, columns);

    protected override float MeasureWidth(List<RectNode> items) => base.MeasureWidth(items) * Columns + Gaps(Columns);

    protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var height = 0f;
        for (var first = 0; first < items.Count; first += Columns)
            height += RowHeight(items, first, CellWidth(width)) + (first > 0 ? Spacing : 0);

        return height;
    }

    protected override void Arrange(List<RectNode> items, Rect area)
    {
        var cellWidth = CellWidth(area.Width);
        var top = 0f;
        for (var first = 0; first < items.Count; first += Columns)
        {
            var count = Math.Min(Columns, items.Count - first);
            // Only a last row that is short has room to shift: one child in three columns of 100
            // with spacing 10 leaves 2 * 110 = 220.
            var left = Justify.Offset((Columns - count) * (cellWidth + Spacing));
            var cellHeight = RowHeight(items, first, cellWidth);
            // Y grows upward, so a cell's lower edge is the area's top less the rows above and its
            // own height.
            for (var i = first; i < first + count; i++, left += cellWidth + Spacing)
                PlaceInCell(items[i], new Rect(area.X + left, area.Top - top - cellHeight, cellWidth, cellHeight));

            top += cellHeight + Spacing;
        }
    }

    private float CellWidth(float width) => (width - Gaps(Columns)) / Columns;

    private float RowHeight(List<RectNode> items, int first, float cellWidth)
    {
        var tallest = 0f;
        for (var i = first; i < Math.Min(first + Columns, items.Count); i++)
            tallest = Math.Max(tallest, items[i].MeasureHeight(WidthIn(items[i], cellWidth)));

        return tallest;
    }
}
