/*
 * Paints a canvas into a bitmap and compares single pixels with the expected colour or alpha.
 * Paint clears the bitmap to transparent first, so an alpha of 0 means that nothing was drawn
 * there. Picture rows count down from the top, whereas canvas Y runs up, so a box pinned to the
 * bottom left is found near row 1870. The last test paints too, but measures allocated bytes
 * instead of pixels.
 */
using SkiaSharp;

namespace Veltrin.Engine.Tests;

public sealed class PainterTests : CanvasTest
{
    private static readonly Color Red = Color.Hex(0xff0000);

    [Fact]
    public void FillMaskAlphaAndGreyShowInThePicture()
    {
        Show(Box(200, 100).Pinned(Anchor.TopLeft).With(new Slab { Color = Red, Fill = 0.5f }));
        Show(Box(100, 100).Pinned(Anchor.BottomLeft).Masked().Containing(Box(400, 400).With(new Slab { Color = Red })));
        Show(Box(100, 100).With(new CanvasGroup { Alpha = 0.5f })
            .Containing(Box(100, 100).With(new CanvasGroup { Alpha = 0.5f }).With(new Slab { Color = Red })));
        Show(Box(100, 100).Pinned(Anchor.TopRight).With(new Slab { Color = Red }).With(new Button { Interactable = false }));

        using var picture = Paint();

        // Half of the 200 wide slab ends at x = 100, as does the mask around the 400 wide child,
        // so 90 is red and 110 empty. Nested alphas multiply: 0.5 * 0.5 * 255 rounds to 64. The
        // red slab of the disabled button comes out nearly grey, with red and green at most 5
        // apart.
        Assert.Equal((SKColors.Red, 0), (picture.GetPixel(90, 50), picture.GetPixel(110, 50).Alpha));
        Assert.Equal((SKColors.Red, 0), (picture.GetPixel(90, 1870), picture.GetPixel(110, 1870).Alpha));
        Assert.Equal(64, picture.GetPixel(540, 960).Alpha);
        Assert.InRange(picture.GetPixel(1030, 50).Red - picture.GetPixel(1030, 50).Green, 0, 5);
    }

    [Fact]
    public void ASpriteIsReadFromTheContentAndRasterisedOncePerSize()
    {
        File.WriteAllText(
            Path.Combine(Folder, "half.svg"),
            """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="50"><path d="M0 0H50V50H0" fill="#fff"/></svg>""");
        // The drawing lies in the data folder, so the engine is restarted with that as its content
        // folder. The restart ends the earlier run, hence the screen size and canvas are set up
        // again here.
        Restart(Folder);
        Screen.Resize(1080, 1920);
        var sprite = Sprite.Load("half");
        Stage.Root.Add(CanvasRoot.OnScreen("Canvas").Containing(
            Box(200, 200).Pinned(Anchor.TopLeft).With(new Image(sprite) { Color = Red }),
            Box(200, 200).With(new Image("missing"))));

        using var picture = Paint();

        // The 100 by 50 drawing keeps its proportions in the 200 by 200 box and covers rows 50 to
        // 150. Its white left half takes the tint, its right half is empty, and row 40 lies above
        // it.
        Assert.Equal(SKColors.Red, picture.GetPixel(50, 100));
        Assert.Equal((0, 0), (picture.GetPixel(150, 100).Alpha, picture.GetPixel(50, 40).Alpha));
        // Sizes 199 and 200 share one raster, so a small change of size does not draw the sprite
        // again.
        Assert.Same(sprite.Rasterize(199), sprite.Rasterize(200));
        Assert.False(Sprite.Load("missing").IsAvailable);
    }

    [Fact]
    public void TypingOutShowsOnlyTheFirstCharactersInTheirFinalPlaces()
    {
        Show(Box(400, 100).With(new Label("<color=#ff0000>HHHH</color>HHHH") { VisibleCharacters = 4 }));

        using var picture = Paint();

        var inked = Enumerable.Range(0, 1080).Where(x => picture.GetPixel(x, 955).Alpha == 255).ToList();
        Assert.NotEmpty(inked);
        // Eight equal letters are centred on x = 540, so the four red ones must stay left of it.
        // Were the visible part centred by itself, ink would cross the middle.
        Assert.All(inked, x => Assert.Equal((true, SKColors.Red), (x < 540, picture.GetPixel(x, 955))));
    }

    [Fact]
    public void AStillFrameLaysOutNothingAndAllocatesNothingEvenWhenPainted()
    {
        var label = new Label("<b>Soup</b> of the day") { Wraps = true, Outline = 0.1f };
        var slab = new Slab { Radius = 20, OutlineWidth = 4, LipHeight = 8, Fill = 0.5f };
        Show(Group(new ColumnLayout(), new RectNode().With(label), List(20, out _)).With(slab).Sized(600, 600));
        Driver.MoveTo(new Vector2(540, 960));
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        void PlayFrame()
        {
            // Assigning an equal text must not ask for a new layout, which the next line checks.
            label.Text = "<b>Soup</b> of the day";
            Assert.False(Root.NeedsLayout);
            CanvasPainter.Paint(canvas);
        }

        // A first round lets caches and buffers fill, so that the second measures the steady
        // state. The delegate made for each call is created before AllocatedIn takes its first
        // reading and is not counted.
        AllocatedIn(20, PlayFrame);

        Assert.Equal(0, AllocatedIn(20, PlayFrame));
    }

    /// <summary>
    /// Takes its size from Screen, which must be set beforehand. The caller owns the bitmap and
    /// disposes of it.
    /// </summary>
    private static SKBitmap Paint()
    {
        var picture = new SKBitmap(Screen.Width, Screen.Height);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        CanvasPainter.Paint(canvas);
        return picture;
    }
}
