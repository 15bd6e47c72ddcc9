/*
 * Turns the screen's safe area into the panel's anchors, on enabling and at each resize until
 * disabled.
 */
namespace Marrowick.UI;

/// <summary>Keeps its panel clear of notches and system bars.</summary>
public sealed class CanvasSafeArea : CanvasComponent
{
    private Rect _lastSafeArea;

    protected override void OnEnable()
    {
        Refresh();
        Screen.Resized += Refresh;
    }

    protected override void OnDisable() => Screen.Resized -= Refresh;

    private void Refresh()
    {
        // Anchors are shares of the screen: an area from 100 to 1900 on a height of 2000 gives
        // 0.05 and 0.95.
        var area = Screen.SafeArea;
        (RectNode.AnchorMin, RectNode.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        // The anchors are already set here, so an unchanged area skips only the log line.
        if (area == _lastSafeArea)
            return;

        _lastSafeArea = area;
        Log.Info($"New safe area applied to {Node.Name}: x={area.X}, y={area.Y}, w={area.Width}, h={area.Height} "
            + $"on full extents w={Screen.Width}, h={Screen.Height}");
    }
}
