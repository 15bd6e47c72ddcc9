using System.Runtime.CompilerServices;

namespace Marrowick.UI;

// Buttons. One built with a field is named after the field, one built with an action after its wording or its icon.
public static partial class Theme
{
    private const float ButtonLip = 10;

    /// <summary>Green: buy, claim, go on.</summary>
    public static RectNode PrimaryButton(
        Wording text, out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        TextButton(Tone.Primary, text, out button, field);

    /// <inheritdoc cref="PrimaryButton(Wording, out Button, string)"/>
    public static RectNode PrimaryButton(Wording text, Action? onClick = null) => TextButton(Tone.Primary, text, onClick);

    /// <summary>Teal: the other choice.</summary>
    public static RectNode SecondaryButton(
        Wording text, out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        TextButton(Tone.Secondary, text, out button, field);

    /// <inheritdoc cref="SecondaryButton(Wording, out Button, string)"/>
    public static RectNode SecondaryButton(Wording text, Action? onClick = null) => TextButton(Tone.Secondary, text, onClick);

    /// <summary>Red: dismiss, give up, wipe.</summary>
    public static RectNode DangerButton(
        Wording text, out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        TextButton(Tone.Danger, text, out button, field);

    /// <inheritdoc cref="DangerButton(Wording, out Button, string)"/>
    public static RectNode DangerButton(Wording text, Action? onClick = null) => TextButton(Tone.Danger, text, onClick);

    /// <summary>Orange, with the video icon: paid for by watching. A spinner turns in the icon's place while no video is ready.</summary>
    public static RectNode VideoButton(
        Wording text, out Button button, [CallerArgumentExpression(nameof(button))] string field = "")
    {
        var node = TextButton(Tone.Video, text, out button, field);
        var ready = Icon("icons/ui/video", Sizes.IconSmall).Named("VideoReady");
        var loading = Spinner(Sizes.IconSmall).Named("VideoLoading").Hidden();
        var first = node.Children[0] is RectNode { IgnoresLayout: true } ? 1 : 0;
        node.Add(loading).SiblingIndex = first;
        node.Add(ready).SiblingIndex = first;
        return node.With(new UIAdsButton(ready, loading));
    }

    public static RectNode TextButton(
        Tone tone, Wording text, out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        ButtonWith(tone, out button, tone == Tone.Plain ? Line(text) : Outlined(text)).NamedAfter(field);

    public static RectNode TextButton(Tone tone, Wording text, Action? onClick = null) =>
        TextButton(tone, text, out _, text.Name + nameof(Button)).OnClick(onClick);

    /// <summary>A button whose label code fills with a price, icon included, with an optional verb above it.</summary>
    public static RectNode PriceTagButton(
        out Button button,
        out Label price,
        Wording? verb = null,
        Tone tone = Tone.Primary,
        [CallerArgumentExpression(nameof(button))] string field = "")
    {
        var amount = Outlined(out price, Fonts.Heading, "Price");
        var face = verb is { } text ? Column(Outlined(text, Fonts.Caption), amount).Spaced(-Space.Tiny) : amount;
        return ButtonWith(tone, out button, face).NamedAfter(field);
    }

    /// <summary>A button of the usual shape around any content, side by side.</summary>
    public static RectNode ButtonWith(Tone tone, out Button button, params ReadOnlySpan<Node> content) =>
        CenteredRow(content).Named(nameof(Button)).With(Glossy(tone, lip: ButtonLip)).With(new Button(), out button)
            .Spaced(Space.Small).Padded(new Insets(Space.Medium, Space.Tiny, Space.Medium, Space.Tiny + ButtonLip))
            .AtLeast(Sizes.ButtonWidth, Sizes.ButtonHeight);

    /// <summary>A square button with a picture.</summary>
    public static RectNode IconButton(
        Sprite icon,
        out Button button,
        float size = Sizes.IconButton,
        Tone tone = Tone.Plain,
        [CallerArgumentExpression(nameof(button))] string field = "") =>
        new RectNode().NamedAfter(field).Sized(size).With(Glossy(tone, size * 0.26f, size * 0.07f)).With(new Button(), out button)
            .Containing(Icon(icon, size * (tone == Tone.Plain ? 0.7f : 0.6f)).Pinned(Anchor.Center, y: size * 0.035f));

    /// <inheritdoc cref="IconButton(Sprite, out Button, float, Tone, string)"/>
    public static RectNode IconButton(
        Sprite icon, Action? onClick = null, float size = Sizes.IconButton, Tone tone = Tone.Plain) =>
        IconButton(icon, out _, size, tone, Path.GetFileName(icon.Path) + nameof(Button)).OnClick(onClick);

    /// <summary>The red cross. It closes the window that it is in.</summary>
    public static RectNode CloseButton() =>
        IconButton("icons/ui/close", size: Sizes.Icon, tone: Tone.Danger).ClosingWindow();

    /// <summary>A small "i" with no slab, to open a tooltip.</summary>
    public static RectNode InfoButton(out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        Icon("icons/ui/info", Sizes.IconSmall).Clickable(out button, field);

    /// <summary>A column on a small slab, to pick from among others; the selected face starts out hidden.</summary>
    public static RectNode Tile(out Button button, out RectNode selectedFace, params ReadOnlySpan<Node> content) =>
        Selectable(Column(content).Justified(Align.Center).Spaced(Space.None), out button, out selectedFace)
            .Named(nameof(Tile)).AtLeast(Sizes.Tile, Sizes.Tile);

    /// <summary>The look of one tab, to stand in a <see cref="TabBar"/>; the selected face starts out hidden.</summary>
    public static RectNode TabFace(Wording text, out Button button, out RectNode selectedFace) =>
        Selectable(CenteredRow(Line(text).Shrinking(Fonts.Small)).Spaced(Space.Small), out button, out selectedFace)
            .Named(text.Name + "Tab").AtLeast(height: Sizes.Icon);

    /// <summary>
    /// Tabs side by side across the bar, each as wide as its name asks in proportion to the others, so that short and
    /// long names give way alike; and the names read at one size, however long the longest is.
    /// </summary>
    public static RectNode TabBar(params ReadOnlySpan<RectNode> tabs)
    {
        var group = new LabelSizeGroup();
        foreach (var tab in tabs)
            tab.GetInChildren<Label>(includeInactive: true)?.SizeGroup = group;

        var bar = EvenRow(tabs).Named(nameof(TabBar)).Spaced(Space.Small);
        bar.Get<RowLayout>()!.SharesByWidth = true;
        return bar;
    }

    /// <summary>Makes any widget a button.</summary>
    public static RectNode Clickable(
        this RectNode node, out Button button, [CallerArgumentExpression(nameof(button))] string field = "") =>
        node.NamedAfter(field).With(new Button(), out button);

    public static RectNode OnClick(this RectNode node, Action? action) => node.Tuned<Button>(button => button.Clicked += action);

    /// <summary>Puts a picture before the lettering of a button or a tab.</summary>
    public static RectNode WithIcon(this RectNode node, Sprite icon)
    {
        node.Add(Icon(icon, Sizes.IconSmall)).SiblingIndex = node.Children[0] is RectNode { IgnoresLayout: true } ? 1 : 0;
        return node;
    }

    /// <summary>Makes a button low and no wider than its lettering, for a row of a list.</summary>
    public static RectNode Compact(this RectNode node) =>
        node.AtLeast(Sizes.Tile, Sizes.SmallButtonHeight)
            .Tuned<Label>(label => label.FontSize = Math.Min(label.FontSize, Fonts.Body));

    /// <summary>Keeps a button from stretching across its column.</summary>
    public static RectNode Centered(this RectNode node) =>
        node.Get<Button>() is null
            ? node.Aligned(Align.Center)
            : node.Aligned(Align.Center).AtLeast(Sizes.WideButton, node.MinSize.Y);

    private static RectNode Selectable(RectNode group, out Button button, out RectNode selectedFace)
    {
        selectedFace = new RectNode("Selected").With(Raised(Colors.Selected)).Stretched().Hidden();
        group.Add(selectedFace).MoveToFirstSibling();
        return group.With(Raised(Colors.Paper)).With(new Button(), out button).Padded(AboveLip(Space.Small));
    }
}
