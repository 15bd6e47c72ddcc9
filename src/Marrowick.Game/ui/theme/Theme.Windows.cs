namespace Marrowick.UI;

// The frames of windows. Each fills the screen, carries a WindowFrame and holds its children in a column.
public static partial class Theme
{
    private const float WindowRadius = 48;
    private const float WindowLip = 14;
    private const float TitleHeight = 108;

    /// <summary>How far a window's title ribbon stands above its slab.</summary>
    public const float TitleReach = TitleHeight / 2;

    private const float CloseInset = Space.Large + Space.Tiny;

    // A longer title shrinks rather than run its ribbon's ends in under a dialog's close button.
    private const float WidestBanner = Sizes.Dialog - (2 * (CloseInset + (Sizes.Icon / 2) + RibbonEnds.Reach + Space.Small));

    /// <summary>A slab in the middle of a darkened screen, as tall as its content.</summary>
    public static RectNode Dialog(Wording title, params ReadOnlySpan<Node> children) =>
        Dialog(out var label, children).Saying(label, title);

    /// <inheritdoc cref="Dialog(Wording, ReadOnlySpan{Node})"/>
    public static RectNode Dialog(out Label title, params ReadOnlySpan<Node> children) =>
        Frame(WindowSlab(out title, children).Wide(Sizes.Dialog), Align.Center, Backdrop(Colors.Dim), title)
            .Padded(new Insets(0, TitleHeight, 0, Space.Huge));

    /// <summary>A slab at the bottom of the screen. The world stays in sight above it, and within reach.</summary>
    public static RectNode BottomSheet(Wording title, params ReadOnlySpan<Node> children) =>
        BottomSheet(out var label, children).Saying(label, title);

    /// <inheritdoc cref="BottomSheet(Wording, ReadOnlySpan{Node})"/>
    public static RectNode BottomSheet(out Label title, params ReadOnlySpan<Node> children) =>
        Frame(WindowSlab(out title, children).Wide(Sizes.Sheet), Align.End, null, title)
            .Padded(new Insets(0, Sizes.Picture, 0, Space.Medium));

    /// <summary>A slab of the screen's whole height, below the counters; make one child flexible to fill it.</summary>
    public static RectNode Page(Wording title, params ReadOnlySpan<Node> children) =>
        Page(out var label, children).Saying(label, title);

    /// <inheritdoc cref="Page(Wording, ReadOnlySpan{Node})"/>
    public static RectNode Page(out Label title, params ReadOnlySpan<Node> children) =>
        Frame(WindowSlab(out title, children).Wide(Sizes.Sheet).Flexible(), Align.Center, Backdrop(Colors.Dim), title)
            .Padded(new Insets(0, Sizes.Tile, 0, Space.Medium));

    /// <summary>Children straight on a darkened screen, with no slab and no close button: a reward, a new star.</summary>
    public static RectNode Showcase(params ReadOnlySpan<Node> children) =>
        Frame(Column(children).Spaced(Space.Large).Wide(Sizes.Dialog), Align.Center, Backdrop(Colors.Dim.WithAlpha(0.8f)), null)
            .Padded(Space.Huge);

    /// <summary>A teal plate with ribbon ends, as above a window.</summary>
    public static RectNode Banner(Wording text, Tone tone = Tone.Secondary) => Banner(out var label, tone).Saying(label, text);

    /// <inheritdoc cref="Banner(Wording, Tone)"/>
    public static RectNode Banner(out Label label, Tone tone = Tone.Secondary) =>
        CenteredRow(Outlined(out label, Fonts.Title, "Title")).Named(nameof(Banner))
            .With(new RibbonEnds(OutlineWidth) { Color = ColorOf(tone).Darker(0.2f) })
            .With(Glossy(tone))
            .Padded(new Insets(Space.Large, 0, Space.Large, 10))
            .Tall(TitleHeight).AtLeast(width: 520).AtMost(width: WidestBanner).Aligned(Align.Center);

    /// <summary>Takes the close button off a frame and makes its backdrop deaf, for a window that wants an answer.</summary>
    public static RectNode WithoutClose(this RectNode frame) => frame.Tuned<WindowFrame>(window => window.IsDismissible = false);

    /// <summary>Makes a button ask the window around it to close, after whatever else it does.</summary>
    public static RectNode ClosingWindow(this RectNode node) =>
        node.Tuned<Button>(button => button.Clicked += () => button.Node.GetInParent<WindowFrame>()?.RequestClose());

    private static RectNode Backdrop(Color color) => new RectNode(nameof(Backdrop)).With(Flat(color, 0)).Stretched();

    private static RectNode WindowSlab(out Label title, ReadOnlySpan<Node> children)
    {
        var slab = Raised(Colors.Cream, WindowRadius, WindowLip);
        (slab.OutlineWidth, slab.ShadowDrop) = (OutlineWidth + 1, WindowLip);
        return Column(children).With(slab)
            .Padded(new Insets(Space.Large, TitleHeight / 2 + Space.Large, Space.Large, Space.Large + WindowLip))
            .Containing(Banner(out title).Astride(Anchor.Top), CloseButton().Astride(Anchor.TopRight, -CloseInset));
    }

    private static RectNode Frame(RectNode body, Align place, RectNode? backdrop, Label? title)
    {
        var frame = new WindowFrame(body.Named("Body"), backdrop?.Get<Slab>(), title, body.Find(nameof(CloseButton)));
        var node = Column().Named("Panel").Justified(place).Stretched().With(new CanvasGroup()).With(frame);
        return backdrop is null ? node.Containing(body) : node.Containing(backdrop, body);
    }
}
