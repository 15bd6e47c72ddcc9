/*
 * Checks what a Label makes of its text: which markup it strips, which characters it cannot draw,
 * and how it wraps, shrinks and reports its place on screen. The first tests need only the label
 * itself; the others put it on the canvas with Show, which also plays the frame that lays it out.
 * After a later change a test has to call Step before it reads sizes again.
 */
namespace Veltrin.Engine.Tests;

public sealed class LabelTests : CanvasTest
{
    /// <summary>
    /// A sprite counts as one character without appearing in the plain text, so " 12" counts 4.
    /// Unknown tags and colours stay as written, while a stray closing tag and a carriage return
    /// vanish.
    /// </summary>
    [Theory]
    [InlineData("<b>Fresh</b> <color=#ff0000>soup</color>", "Fresh soup", 10)]
    [InlineData("<size=65><color=orange>5</size>", "5", 1)]
    [InlineData("<sprite=icons/none> 12", " 12", 4)]
    [InlineData("1 < 2 <name> <color=nope>", "1 < 2 <name> <color=nope>", 25)]
    [InlineData("a</b><br>b\r", "a\nb", 3)]
    public void MarkupIsNotCountedAsText(string text, string plain, int characters)
    {
        var label = new Label(text);

        Assert.Equal((plain, characters), (label.PlainText, label.CharacterCount));
    }

    /// <summary>
    /// U+0378 is an unassigned code point. It occurs three times in the last row, once inside a
    /// tag, and is reported once.
    /// </summary>
    [Theory]
    [InlineData("Zażółć gęślą jaźń, ça não", "")]
    [InlineData("Трактир «Перекрёсток» — ёж", "")]
    [InlineData("갈림길 여관에 오신 걸 환영해요", "")]
    [InlineData("Sea\u0378 gate\u0378 <b>\u0378</b>", "\u0378")]
    public void EveryOfferedScriptHasAFontAndALackIsOwnedUp(string text, string missing)
    {
        Assert.Equal(missing, new Label(text).MissingCharacters);
    }

    /// <summary>
    /// At 250 wide the text fits at full size only if it may wrap and has 100 of height. At 150 by
    /// 50 even the smallest size of 24 is too big. In the last row height is plentiful, but a
    /// single word is wider than 60, so wrapping cannot help.
    /// </summary>
    [Theory]
    [InlineData(400, 50, false, false, false)]
    [InlineData(250, 50, false, true, false)]
    [InlineData(250, 100, true, false, false)]
    [InlineData(250, 50, true, true, false)]
    [InlineData(150, 100, false, true, false)]
    [InlineData(150, 50, false, true, true)]
    [InlineData(60, 900, true, true, true)]
    public void TextWrapsOrShrinksAndOwnsUpWhenNeitherHelps(float width, float height, bool wraps, bool shrinks, bool overflows)
    {
        Show(Box(width, height).With(new Label("Crossroads Inn") { Wraps = wraps, MinFontSize = 24 }, out var label));

        Assert.Equal((shrinks, overflows), (label.FittedFontSize < label.FontSize, label.Overflows));
    }

    [Fact]
    public void AColumnGrowsWithItsText()
    {
        var text = new RectNode().With(new Label("Soup") { Wraps = true }, out var label);
        var column = Show(Group(new ColumnLayout(), text).Wide(300));
        // One line is 50 tall, so the 150 expected below means that the longer text has wrapped to
        // three lines and the column has followed.
        Assert.Equal(50, column.Height);

        label.Text = "Soup of the day before yesterday";
        Step();

        Assert.Equal(150, column.Height);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(Align.Start, 0)]
    [InlineData(Align.Center, 0.5f)]
    [InlineData(Align.End, 1)]
    public void AShortLineCoversOnlyItsOwnPartOfTheLabel(Align align, float side)
    {
        var node = Show(Box(400, 50).With(new Label("Soup") { Align = align }, out var label));
        var (whole, text) = (node.WorldRect, label.ScreenTextRect);

        Assert.InRange(text.Width, 20, 200);
        Assert.InRange(text.Height, 10, whole.Height + 1);
        Assert.InRange(text.Y, whole.Y - 1, whole.Top);
        // The room left over beside the text is shared out by side: none of it lies before the
        // text at Start, half at Center and all of it at End.
        Assert.Equal(whole.X + (whole.Width - text.Width) * side, text.X, 2f);
    }

    [Fact]
    public void ALinkIsFoundUnderThePointerOnly()
    {
        var node = Show(new RectNode().With(new Label("Read the <link=\"terms\">small print</link>"), out var label));

        // The link covers the second half of the line, so a point 0.8 across hits it and one at
        // 0.1 falls on "Read".
        Assert.Equal("terms", label.LinkAt(node.WorldRect.At(new Vector2(0.8f, 0.5f))));
        Assert.Null(label.LinkAt(node.WorldRect.At(new Vector2(0.1f, 0.5f))));
    }

    [Fact]
    public void LabelsOfAGroupReadAtTheSizeOfTheOneThatShrinksMost()
    {
        var group = new LabelSizeGroup();
        RectNode Tab(string name) => new RectNode(name).Flexible().With(new Label(name) { MinFontSize = 20, SizeGroup = group });
        var bar = Show(Group(new RowLayout { SharesByWidth = true }, Tab("Free"), Tab("Bundles"), Tab("Treasure chests")).Wide(500));
        // The labels come in the order of the tabs, so index 2 is "Treasure chests", the one that
        // has to shrink.
        var labels = group.Labels;

        // The row gives the long name its share of the room, and the short ones come down to its size.
        var widths = bar.Children.OfType<RectNode>().Select(tab => tab.Width).ToArray();
        Assert.True(widths[0] < widths[1] && widths[1] < widths[2], string.Join(" ", widths));
        Assert.True(labels[2].FittedFontSize < labels[2].FontSize);
        Assert.All(labels, label => Assert.Equal(labels[2].FittedFontSize, label.FittedFontSize, 0.01f));
        Assert.DoesNotContain(labels, label => label.Overflows);

        // A tab that is not shown does not hold the others down.
        labels[2].Node.SetActive(false);
        Step();
        Assert.Equal(labels[0].FontSize, labels[0].FittedFontSize);
    }
}
