namespace Marrowick.UI;

/// <summary>Which point of a widget is brought to the same point of its list.</summary>
public enum ScrollRectCentering
{
    Top,
    Center,
    Bottom,
}

/// <summary>Works out how far to scroll a list to bring one of its widgets into view.</summary>
public static class ScrollRectUtils
{
    public static float GetCenteringValue(ScrollRectCentering centering) => centering switch
    {
        ScrollRectCentering.Top => 1,
        ScrollRectCentering.Center => 0.5f,
        _ => 0,
    };

    /// <summary>The world point of a widget's reference point, moved by an offset in its parent's units.</summary>
    public static Vector3 GetWidgetWorldPoint(RectNode target, ScrollRectCentering centering, Vector3 offset = default)
    {
        var point = target.LocalPosition + new Vector3(target.Rect.At(new Vector2(GetCenteringValue(centering))), 0) + offset;
        return target.Parent?.ToWorld(point) ?? point;
    }

    public static Vector3 GetWorldPointInWidget(RectNode target, Vector3 worldPoint) => target.ToLocal(worldPoint);

    /// <summary>The list's normalised position at which the target stands at the mask's reference point.</summary>
    public static Vector2 GetRectNormalizedPosition(
        RectNode target, ScrollView scroll, RectNode maskRect, ScrollRectCentering centering, Vector3 shift = default)
    {
        var list = scroll.RectNode;
        target.RebuildLayout();
        var distance = GetWorldPointInWidget(list, GetWidgetWorldPoint(maskRect, centering))
            - GetWorldPointInWidget(list, GetWidgetWorldPoint(target, centering, shift));

        // The range is 0 along an axis on which the list does not scroll, or on which the content fits.
        var range = scroll.Range;
        var position = scroll.NormalizedPosition
            - new Vector2(range.X == 0 ? 0 : distance.X / range.X, range.Y == 0 ? 0 : distance.Y / range.Y);
        return scroll.IsUnrestricted ? position : Vector2.Clamp(position, Vector2.Zero, Vector2.One);
    }
}
