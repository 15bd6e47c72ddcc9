namespace Marrowick.UI;

/// <summary>A column in which the special children have a given height and the others share the rest equally.</summary>
public sealed class SharedRectVerticalGroup(params SharedRectVerticalGroup.SpecialElement[] specialElements) : LayoutGroup
{
    /// <summary>The height of a special child. Special indexes run from 0 without a gap.</summary>
    public float? GetSpecialElement(int index) => index >= 0 && index < specialElements.Length ? Find(index)?.Size : null;

    public void SetSpecialElement(int index, float value)
    {
        if (Find(index) is not { } element)
            return;

        element.Size = value;
        RectNode.InvalidateLayout();
        RectNode.RebuildLayout();
    }

    protected override float MeasureHeight(List<RectNode> items, float width) => SpecialHeight(items.Count, out _);

    protected override void Arrange(List<RectNode> items, Rect area)
    {
        var share = (area.Height - SpecialHeight(items.Count, out var sharing)) / Math.Max(1, sharing);
        var top = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            var height = Find(i)?.Size ?? share;
            Place(items[i], area, 0, top, area.Width, height);
            top += height;
        }
    }

    private float SpecialHeight(int childCount, out int sharing)
    {
        var total = 0f;
        sharing = 0;
        for (var i = 0; i < childCount; i++)
        {
            if (Find(i) is { } element)
                total += element.Size;
            else
                sharing++;
        }

        return total;
    }

    private SpecialElement? Find(int index)
    {
        foreach (var element in specialElements)
        {
            if (element.Index == index)
                return element;
        }

        return null;
    }

    /// <summary>The height of the child at an index.</summary>
    public sealed class SpecialElement(int index, float size)
    {
        public int Index => index;

        public float Size { get; set; } = size;
    }
}
