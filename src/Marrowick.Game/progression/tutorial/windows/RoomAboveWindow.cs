namespace Marrowick.Progression;

/// <summary>
/// Lowers the top of a window while a mentor's line stands over it, where the window would stand too high for the line
/// to fit above its title. Once the line has gone the window stays where it is until it closes, since its buttons may
/// be pressed as soon as the line goes.
/// </summary>
public sealed class RoomAboveWindow : CanvasComponent
{
    private readonly RectNode _body;
    private RectNode _speech;
    private float _margin;
    private readonly LayoutGroup _layout;
    private readonly Insets _padding;

    // The line may be placed before its window shows it.
    private bool _hasShown;

    private RoomAboveWindow(RectNode body, RectNode speech, float margin, LayoutGroup layout) =>
        (_body, _speech, _margin, _layout, _padding) = (body, speech, margin, layout, layout.Padding);

    /// <summary>
    /// Keeps room above the window whose slab this is for a line that stands so far from the screen's top, and for as
    /// much again between the line and the slab.
    /// </summary>
    public static void Keep(RectNode body, RectNode speech, float margin)
    {
        if (body.Parent is not RectNode frame || frame.Get<LayoutGroup>() is not { } layout)
            return;

        if (frame.Get<RoomAboveWindow>() is { } kept)
            (kept._speech, kept._margin, kept._hasShown) = (speech, margin, false);
        else
            frame.Add(new RoomAboveWindow(body, speech, margin, layout)).Fit();
    }

    // The line grows as its words are typed, so the room follows its height. It is measured from the layout rather
    // than the screen, since the window may still be growing into its place.
    private void Fit()
    {
        var room = _margin + _speech.Height;
        var spare = RectNode.Height - _padding.Vertical - _body.Height;
        var (top, lowers) = _layout.Justify switch { Align.Center => (_padding.Top + (spare / 2), 2f), Align.End => (0, 0), _ => (_padding.Top, 1f) };

        // A window in the middle comes down by half of what its top gives; one at the foot stands clear already. A
        // later line never raises it again.
        var lowered = lowers > 0 && top < room ? _padding with { Top = _padding.Top + (lowers * (room - top)) } : _padding;
        if (lowered.Top > _layout.Padding.Top)
            _layout.Padding = lowered;
    }

    protected override void OnLateUpdate()
    {
        // The line stands, or is still to be placed: the window follows its height. Once it has gone, it holds.
        if (_speech.ActiveInHierarchy)
            _hasShown = true;
        else if (_hasShown)
            return;

        Fit();
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (IsDestroyed)
            return;

        _layout.Padding = _padding;
        Destroy();
    }
}
