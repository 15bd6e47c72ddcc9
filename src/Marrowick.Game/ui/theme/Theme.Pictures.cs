using System.Runtime.CompilerServices;

namespace Marrowick.UI;

// Pictures, and the small widgets that show a value.
public static partial class Theme
{
    private const float BadgeSize = 56;

    public static RectNode Icon(Sprite sprite, float size = Sizes.Icon) =>
        new RectNode(nameof(Icon)).With(new Image(sprite)).Sized(size);

    public static RectNode Icon(
        out Image image, float size = Sizes.Icon, [CallerArgumentExpression(nameof(image))] string field = "") =>
        new RectNode().NamedAfter(field).With(new Image(), out image).Sized(size);

    /// <summary>A picture on a pale round plate.</summary>
    public static RectNode Medallion(RectNode picture, float size = Sizes.IconLarge) =>
        new RectNode(nameof(Medallion)).With(Flat(Colors.Paper, size)).Sized(size).Containing(picture.Pinned(Anchor.Center));

    /// <summary>A picture before slowly turning rays, which reach beyond it and take no room.</summary>
    public static RectNode Radiant(RectNode picture)
    {
        var node = Stack(picture).Named(nameof(Radiant)).With(new Sunburst { Color = Colors.Gold }).Aligned(Align.Center);
        node.IsBehindSiblings = true;
        return node;
    }

    public static RectNode ProgressBar(
        out ProgressBar bar, Tone tone = Tone.Primary, [CallerArgumentExpression(nameof(bar))] string field = "")
    {
        var filling = new Slab { Color = ColorOf(tone), Radius = Sizes.Bar, Sheen = 0.25f, Fill = 0 };
        var track = Raised(Colors.Lip, Sizes.Bar, lip: 0);
        track.OutlineWidth = OutlineWidth - 1;
        return new RectNode().NamedAfter(field).With(track).Tall(Sizes.Bar).AtLeast(width: Sizes.Tile)
            .Containing(
                new RectNode("Filling").With(filling).Stretched(track.OutlineWidth - 0.5f),
                Outlined(out var label, Fonts.Caption).Stretched())
            .With(new ProgressBar(filling, label), out bar);
    }

    /// <summary>A small icon and a value beside it: "42 / hour".</summary>
    public static RectNode StatChip(Sprite icon, out Label value, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Row(Icon(icon, Sizes.IconSmall), Line(out value, field)).Named(nameof(StatChip)).Spaced(Space.Small);

    /// <summary>A row on an outlined pill, to stand over the world: the clock, a timer.</summary>
    public static RectNode Pill(params ReadOnlySpan<Node> children) =>
        CenteredRow(children).Named(nameof(Pill)).With(Raised(Colors.Cream, Sizes.Icon, lip: 6))
            .Spaced(Space.Small)
                .Padded(new Insets(Space.Medium + Space.Tiny, Space.Small, Space.Medium + Space.Tiny, Space.Small + 6));

    /// <summary>A pill with an icon astride its left end and an amount on the right.</summary>
    public static RectNode CounterPill(
        Sprite icon, out Label amount, [CallerArgumentExpression(nameof(amount))] string field = "") =>
        Pill(Line(out amount, field).Flexible().Tuned<Label>(label => label.Align = Align.End))
            .Padded(new Insets(Sizes.SmallButtonHeight, Space.Small, Space.Medium + Space.Tiny, Space.Small + 6))
            .Containing(Icon(icon, Sizes.SmallButtonHeight).Pinned(Anchor.Left, -Space.Small, 2))
            .AtLeast(width: Sizes.Picture);

    /// <summary>A word on a small coloured pill: "New", "Best value".</summary>
    public static RectNode Tag(Wording text, Tone tone = Tone.Danger) => Tag(out var tag, tone).Saying(tag, text);

    /// <inheritdoc cref="Tag(Wording, Tone)"/>
    public static RectNode Tag(
        out Label label, Tone tone = Tone.Danger, [CallerArgumentExpression(nameof(label))] string field = "") =>
        CenteredRow(Outlined(out label, Fonts.Caption, field)).Named(nameof(Tag)).With(Raised(ColorOf(tone), BadgeSize, lip: 0))
            .Padded(new Insets(Space.Medium - 4, 0)).AtLeast(BadgeSize, BadgeSize).Aligned(Align.Center);

    /// <summary>A red count on its parent's top right corner.</summary>
    public static RectNode Badge(out Label count) =>
        Tag(out count, Tone.Danger, "Count").Named(nameof(Badge)).Padded(new Insets(Space.Small, 0))
            .Astride(Anchor.TopRight, -Space.Small, -Space.Small);

    /// <summary>A red "!" on its parent's top right corner.</summary>
    public static RectNode Badge() => Badge(out var mark).Saying(mark, "!");

    /// <summary>A square with a reward's picture and its amount.</summary>
    public static RectNode RewardTile(
        out RewardTile tile, float size = Sizes.Tile, [CallerArgumentExpression(nameof(tile))] string field = "") =>
        new RectNode().NamedAfter(field).Sized(size).With(Raised(Colors.Paper), out var face)
            .Containing(
                Icon(out var icon, size * 0.58f).Pinned(Anchor.Top, y: -size * 0.08f),
                Line(out var amount).Lettered(Math.Max(Fonts.Caption, size * 0.19f))
                    .Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, size * 0.07f)))
            .With(new RewardTile(face, icon, amount), out tile);

    /// <summary>A column in a bubble whose tail points down, for a tooltip or for speech.</summary>
    public static RectNode Bubble(params ReadOnlySpan<Node> children) => Bubble(out _, children);

    /// <inheritdoc cref="Bubble(ReadOnlySpan{Node})"/>
    public static RectNode Bubble(out BubbleTail tail, params ReadOnlySpan<Node> children) =>
        Column(children).Named(nameof(Bubble)).With(Raised(Colors.Paper, lip: 0))
            .With(new BubbleTail(OutlineWidth) { Color = Colors.Paper }, out tail)
            .Padded(new Insets(Space.Large - Space.Tiny, Space.Medium)).Spaced(Space.Tiny).AtMost(width: Sizes.Tooltip);

    /// <summary>A mentor's bubble, which speaks towards a portrait on its left: from its lower edge, or from its upper one.</summary>
    public static RectNode SpeechBubble(out BubbleTail tail, out BubbleTail upperTail, params ReadOnlySpan<Node> children)
    {
        var bubble = Bubble(out tail, children).AtMost(width: Sizes.Dialog)
            .With(new BubbleTail(OutlineWidth) { Color = Colors.Paper, PointsUp = true, Shift = float.NegativeInfinity }, out upperTail);
        tail.Shift = float.NegativeInfinity;
        return bubble;
    }
}
