namespace Marrowick.UI;

// Containers. They are as large as their content; Flexible, Padded, Spaced, Justified and Aligning adjust them.
public static partial class Theme
{
    private const float IndicatorWidth = 10;

    /// <summary>How far in from the edge of a sideways list its tiles fade out.</summary>
    public const float FadeWidth = Sizes.Tile / 2;

    /// <summary>Side by side from the left, each centred in the height.</summary>
    public static RectNode Row(params ReadOnlySpan<Node> children) =>
        Group(nameof(Row), new RowLayout { Align = Align.Center }, children);

    /// <summary>Side by side, gathered in the middle.</summary>
    public static RectNode CenteredRow(params ReadOnlySpan<Node> children) => Row(children).Justified(Align.Center);

    /// <summary>Side by side, all of one width and height: a pair of buttons, three cards.</summary>
    public static RectNode EvenRow(params ReadOnlySpan<RectNode> children)
    {
        var row = Row().Aligning(Align.Stretch);
        foreach (var child in children)
            row.Add(child.Flexible());

        return row;
    }

    /// <summary>One below another, each as wide as the column.</summary>
    public static RectNode Column(params ReadOnlySpan<Node> children) => Group(nameof(Column), new ColumnLayout(), children);

    /// <summary>Lines set close together and flush left, taking the rest of a row: a name above its description.</summary>
    public static RectNode TextBlock(params ReadOnlySpan<Node> lines) =>
        Column(lines).Spaced(Space.None).AlignedLeft().Flexible();

    public static RectNode Grid(int columns, params ReadOnlySpan<Node> children) =>
        Group(nameof(Grid), new GridLayout(columns), children);

    /// <summary>On top of one another: states that take turns in one place, or a picture over its glow.</summary>
    public static RectNode Stack(params ReadOnlySpan<Node> children) => Group(nameof(Stack), new StackLayout(), children);

    /// <summary>
    /// Pages that take turns under tabs, as tall as the tallest whichever is shown, so that the tabs above stay under
    /// the pointer as another page is chosen.
    /// </summary>
    public static RectNode Pages(params ReadOnlySpan<Node> children) =>
        Group(nameof(Pages), new StackLayout { KeepsRoomOfHidden = true }, children);

    /// <summary>Takes the room that a row or column has left, pushing its neighbours apart.</summary>
    public static RectNode Spacer() => new RectNode(nameof(Spacer)).Flexible();

    public static RectNode Gap(float size = Space.Medium) => new RectNode(nameof(Gap)).Sized(size);

    public static RectNode Divider() => new RectNode(nameof(Divider)).With(Flat(Colors.Lip)).Tall(4);

    /// <summary>A column on a darker patch of a window.</summary>
    public static RectNode Card(params ReadOnlySpan<Node> children) =>
        Column(children).Named(nameof(Card)).With(Flat(Colors.Sand)).Padded(Space.Medium).Spaced(Space.Small);

    /// <summary>A row on a darker patch of a window: typically an icon, a text block and a button.</summary>
    public static RectNode ListRow(params ReadOnlySpan<Node> children) =>
        Row(children).Named(nameof(ListRow)).With(Flat(Colors.Sand)).Padded(Space.Medium);

    /// <summary>A column on an outlined slab of its own: an offer in the shop, a box over the world.</summary>
    public static RectNode Panel(params ReadOnlySpan<Node> children) =>
        Column(children).Named(nameof(Panel)).With(Raised(Colors.Paper)).Padded(AboveLip(Space.Medium)).Spaced(Space.Small);

    /// <summary>A column that is as tall as its entries until the window runs out of room, and then scrolls.</summary>
    public static RectNode ScrollList(out ScrollView view, params ReadOnlySpan<Node> entries) =>
        Scrolling(Column(entries).Spaced(Space.Small), ScrollAxes.Vertical, out view);

    public static RectNode ScrollRow(out ScrollView view, params ReadOnlySpan<Node> entries) =>
        Scrolling(Row(entries).Aligning(Align.Stretch), ScrollAxes.Horizontal, out view);

    /// <summary>Makes any content scroll, with a thumb in the margin beside or below it.</summary>
    public static RectNode Scrolling(RectNode content, ScrollAxes axes, out ScrollView view)
    {
        var viewport = ScrollView.Around(content.Named("Content"), axes, out view);
        viewport.MaskBleed = (axes == ScrollAxes.Horizontal ? Vector2.UnitY : Vector2.UnitX) * Space.Medium;
        var thumb = new RectNode("Indicator").With(new ScrollIndicator(view) { Color = Colors.Lip.Darker(0.12f) });
        if (axes != ScrollAxes.Horizontal)
        {
            thumb.Anchored(Anchor.BottomRight, Anchor.TopRight, Anchor.Left, new(Space.Small - 2, 0)).Wide(IndicatorWidth);
            return Stack(viewport, thumb).Named("List");
        }

        // A sideways list cuts its tiles at the edges; fading them out there shows that the list goes on.
        thumb.Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top, new(0, -Space.Tiny)).Tall(IndicatorWidth);
        var start = new RectNode("FadeStart").Anchored(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left).Wide(FadeWidth)
            .With(new ScrollFade(view, atEnd: false) { Color = Colors.Cream });
        var end = new RectNode("FadeEnd").Anchored(Anchor.BottomRight, Anchor.TopRight, Anchor.Right).Wide(FadeWidth)
            .With(new ScrollFade(view, atEnd: true) { Color = Colors.Cream });
        return Stack(viewport, thumb, start, end).Named("List");
    }

    private static RectNode Group(string name, LayoutGroup group, ReadOnlySpan<Node> children) =>
        new RectNode(name).With(group).Spaced(Space.Medium).Containing(children);

    private static Insets AboveLip(float padding, float lip = 8) => new(padding, padding, padding, padding + lip);
}
