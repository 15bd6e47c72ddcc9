namespace Marrowick.UI;

/// <summary>The parts that every window's frame has, for the popup that owns it to animate and to listen to.</summary>
public sealed class WindowFrame : CanvasComponent
{
    /// <summary>
    /// How long the dim around a window that has just come up stays deaf. A window that opens by itself as another
    /// closes would otherwise be closed, unseen, by the press the player meant for the screen below.
    /// </summary>
    public const float BackdropWakeSeconds = 1.2f;

    private readonly Node? _closeButton;
    private double _shownAt = double.NegativeInfinity;

    public WindowFrame(RectNode body, Slab? backdrop, Label? title, Node? closeButton)
    {
        (Body, Backdrop, Title, _closeButton) = (body, backdrop, title, closeButton);
        backdrop?.Node.Add<PointerArea>().Clicked += _ =>
        {
            if (IsDismissible && IsBackdropAwake)
                RequestClose();
        };
    }

    /// <summary>Raised by the close button, by a click on the backdrop and by any button made to close the window.</summary>
    public event Action? CloseRequested;

    /// <summary>The slab that holds the content.</summary>
    public RectNode Body { get; }

    /// <summary>What darkens the screen behind it; a bottom sheet has none.</summary>
    public Slab? Backdrop { get; }

    public Label? Title { get; }

    /// <summary>Whether the close button is there and the backdrop answers.</summary>
    public bool IsDismissible
    {
        get;
        set
        {
            field = value;
            _closeButton?.SetActive(value);
        }
    } = true;

    /// <summary>Whether a press on the dim closes the window: not in the first moments after it came up.</summary>
    public bool IsBackdropAwake => Time.PreciseRealTotal - _shownAt >= BackdropWakeSeconds;

    public void RequestClose() => CloseRequested?.Invoke();

    protected override void OnEnable() => _shownAt = Time.PreciseRealTotal;

    /// <summary>Whether a point of the screen is on the window: on its slab, or on the cross that stands out of its corner.</summary>
    public bool Covers(Vector2 point) =>
        HitTest.ScreenRect(Body).Contains(point)
        || (_closeButton is RectNode { ActiveInHierarchy: true } cross && HitTest.ScreenRect(cross).Contains(point));
}
