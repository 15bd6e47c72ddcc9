/*
 * Checks layout by building small node trees, showing them and comparing sizes and world
 * rectangles with numbers that can be worked out by hand. The expected values rest on a canvas of
 * 1080 by 1920 units whose origin is at the bottom left, with Y running up. Sizes are in canvas
 * units and world rectangles in screen pixels, and the two agree until the window is resized.
 * After a change to a tree already shown, a test calls Step, or RebuildLayout for a hidden tree,
 * before it reads the result.
 */
namespace Veltrin.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void AnchoredNodesHoldToTheEdgesWhenTheWindowChanges()
    {
        // The corner box lies at 1080 - 200 - 20 = 860 and 1920 - 100 - 40 = 1780. The insets run
        // left, top, right, bottom, so cover is 1080 - 10 - 30 = 1040 wide and starts 40 up.
        var corner = Show(Box(200, 100).Pinned(Anchor.TopRight, -20, -40));
        var cover = Show(new RectNode().Stretched(new Insets(10, 20, 30, 40)));
        Assert.Equal(new Rect(860, 1780, 200, 100), corner.WorldRect);
        Assert.Equal(new Rect(10, 40, 1040, 1860), cover.WorldRect);

        // A height of 960 halves the scale, so the canvas is now 2880 by 1920 units and cover is
        // 2880 - 40 wide. The corner keeps its offset in units, which comes to 10 and 20 pixels.
        Screen.Resize(1440, 960);
        Step();

        Assert.Equal(new Rect(1330, 890, 100, 50), corner.WorldRect);
        Assert.Equal(new Vector2(2840, 1860), cover.Size);
        Assert.Equal(new Vector2(-20, -40), corner.AnchoredPosition);
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenInTheirOrder()
    {
        // The badge sits astride a corner and takes no part in the flow: the column is 300 + 2 *
        // 10 wide and 50 + 5 + 70 + 2 * 10 high.
        RectNode first = Box(100, 50), second = Box(300, 70), badge = Box(500, 500).Astride(Anchor.TopRight);
        var column = Show(Group(new ColumnLayout(), first, second, badge).Padded(10).Spaced(5).Pinned(Anchor.BottomLeft));
        Assert.Equal(new Vector2(320, 145), column.Size);
        Assert.Equal(new Rect(110, 85, 100, 50), first.WorldRect);

        first.MoveToLastSibling();
        Step();
        Assert.Equal(10, first.WorldRect.Y);

        // An inactive child gives up its spacing along with its place, which leaves 50 + 20 = 70.
        second.SetActive(false);
        Step();
        Assert.Equal(new Vector2(120, 70), column.Size);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndTrimsItsWidestWhenShort()
    {
        RectNode one = new RectNode().Flexible(), three = new RectNode().Flexible(3);
        Show(Group(new RowLayout(), Box(200, 10), one, three).Wide(1000));
        Assert.Equal((200, 600), (one.Width, three.Width));

        // The row needs 1200 but has 600. The whole shortfall comes off the widest child, 900 -
        // 600 = 300, before the narrow one loses anything.
        RectNode narrow = new RectNode().AtLeast(100), wide = new RectNode().AtLeast(900);
        Show(Group(new RowLayout(), Box(200, 10), narrow, wide).Wide(600));
        Assert.Equal((100, 300), (narrow.Width, wide.Width));
    }

    [Fact]
    public void AWrappingColumnStepsByItsChildrenPastANoteAndAroundAGroupThatWrapsToo()
    {
        RectNode first = Box(100, 100), note = Box(500, 40).Overhanging(), last = Box(100, 100);
        // Three boxes of 80 exceed 200, so low starts a second line and the group becomes 200
        // wide. With Align.End lines advance leftwards: 100 + 10 to the group, then 200 + 10 to
        // last. The note's 500 does not widen the first line.
        RectNode low = Box(100, 80), group = Group(new ColumnLayout { Wraps = true, Align = Align.End }, Box(100, 80), Box(100, 80), low);
        var column = Group(new ColumnLayout { Wraps = true, Align = Align.End }, first, note, group, last);
        Show(column.Spaced(10).Tall(200).Pinned(Anchor.BottomRight));

        var right = column.WorldRect.Right;
        Assert.Equal((right, right - 110, right - 210, right - 320), (first.WorldRect.Right, group.WorldRect.Right, low.WorldRect.Right, last.WorldRect.Right));
        Assert.Equal(200, group.Height);
    }

    [Fact]
    public void AGridWrapsIntoRowsAsTallAsTheirTallest()
    {
        var last = new RectNode().Tall(30);
        // Cells are (420 - 20) / 2 = 200 wide. The rows are 80 and 30 high with 20 between them,
        // and the lone last cell is centred at (420 - 200) / 2 = 110.
        var grid = Group(new GridLayout(2), new RectNode().Tall(50), new RectNode().Tall(80), last);
        Show(grid.Spaced(20).Wide(420).Justified(Align.Center).Pinned(Anchor.BottomLeft));

        Assert.Equal(130, grid.Height);
        Assert.Equal(new Rect(110, 0, 200, 30), last.WorldRect);
    }

    [Fact]
    public void AWindowTallerThanTheScreenTakesItOutOfItsList()
    {
        // The list alone gives way: 1920 - 50 - 120 = 1750. Its content is 3000 high, so 1250
        // remains to scroll.
        var text = new RectNode().With(new Label("Chores") { Wraps = true });
        var window = Group(new ColumnLayout(), text, List(30, out var view), Box(100, 120)).Wide(800);
        Show(Group(new ColumnLayout(), window).Stretched());

        Assert.Equal((1920, 50, 1750), (window.Height, text.Height, view.RectNode.Height));
        Assert.Equal(1250, view.Range.Y);
    }

    [Fact]
    public void AHiddenTreeCanBeLaidOutAtOnce()
    {
        var row = new RectNode().Tall(40);
        Show(Group(new ColumnLayout(), row).Stretched(100).Hidden());

        row.RebuildLayout();

        Assert.Equal(new Rect(100, 1780, 880, 40), row.WorldRect);
    }

    [Fact]
    public void LayoutKeepsAnOffsetButNotThePositionOfARespawnedEntry()
    {
        RectNode head = Box(100, 100), entry = Box(100, 100);
        Show(Group(new ColumnLayout(), head, entry).Pinned(Anchor.TopLeft));
        // Set after layout, this is an offset from the place the column assigns, so it survives
        // the move caused by the taller head: 1920 - 200 - 100 = 1620.
        entry.AnchoredPosition = new Vector2(30, 0);
        head.Height = 200;
        Step();
        Assert.Equal(new Vector2(30, 1620), entry.WorldRect.Min);

        var column = entry.Parent;
        // Leaving the column and coming back with a zeroed local position must drop the offset of
        // 30. The entry returns as last child, so its Y is unchanged.
        entry.SetParent(Root);
        entry.SetParent(column);
        entry.LocalPosition = Vector3.Zero;
        Step();
        Assert.Equal(new Vector2(0, 1620), entry.WorldRect.Min);
    }
}
