namespace Marrowick.UI;

/// <summary>The parts that every window's frame has, for the popup that owns it to animate and to listen to.</summary>
public sealed class WindowFrame : CanvasComponent
{
    private readonly Node? _closeButton;

    public WindowFrame(RectNode body, Slab? backdrop, Label? title, Node? closeButton)
    {
        (Body, Backdrop, Title, _closeButton) = (body, backdrop, title, closeButton);
        backdrop?.Node.Add<PointerArea>().Clicked += _ =>
        {
            if (IsDismissible)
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

    public void RequestClose() => CloseRequested?.Invoke();

    /// <summary>Whether a point of the screen is on the window: on its slab, or on the cross that stands out of its corner.</summary>
    public bool Covers(Vector2 point) =>
        HitTest.ScreenRect(Body).Contains(point)
        || (_closeButton is RectNode { ActiveInHierarchy: true } cross && HitTest.ScreenRect(cross).Contains(point));
}
