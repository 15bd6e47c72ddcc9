using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>A <see cref="RichText"/> that asks for the room it needs and, given less, wraps and shrinks to fit.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private const float ShrinkStep = 0.95f;

    private readonly List<Symbol> _symbols = [];
    private readonly TextLines _lines;
    private readonly TextRuns _runs;
    private bool _isParsed;
    private Rect? _drawnIn;
    private float _drawnSize;

    public Label(string text = "")
    {
        _lines = new TextLines(_symbols);
        _runs = new TextRuns(_symbols);
        Text = text;
    }

    public string Text
    {
        get;
        set => Restyle(ref field, value);
    }

    public float FontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 40;

    /// <summary>The size down to which the text may shrink to fit.</summary>
    public float MinFontSize
    {
        get;
        set => Restyle(ref field, value);
    } = 30;

    public FontWeight Weight
    {
        get;
        set => Restyle(ref field, value);
    } = FontWeight.Bold;

    /// <summary>Whether it takes more lines before it shrinks. Otherwise it shrinks first, and wraps as a last resort.</summary>
    public bool Wraps
    {
        get;
        set => Restyle(ref field, value);
    }

    public Align Align
    {
        get;
        set => Restyle(ref field, value);
    } = Align.Center;

    public Align VerticalAlign
    {
        get;
        set => Restyle(ref field, value);
    } = Align.Center;

    /// <summary>How far the outline reaches beyond the letters, as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How many characters and pictures are shown, for typing a text out. The rest keep their room.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field != value)
                (field, _drawnIn) = (value, null);
        }
    } = int.MaxValue;

    /// <summary>The number of characters and pictures, not counting markup.</summary>
    public int CharacterCount => Symbols.Count;

    /// <summary>The text as the player reads it: without markup and pictures.</summary>
    public string PlainText => string.Concat(Symbols.Where(symbol => symbol.Sprite is null).Select(symbol => symbol.Character));

    /// <summary>The characters that no font at hand has, each once, which show as empty boxes.</summary>
    public string MissingCharacters => string.Concat(Symbols
        .Where(symbol => symbol is { Sprite: null, IsLineBreak: false, Glyph.IsMissing: true })
        .Select(symbol => symbol.Character).Distinct());

    /// <summary>Labels that read at one size, such as the tabs of a bar; none for a label on its own.</summary>
    public LabelSizeGroup? SizeGroup
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            field?.Add(this);
            _drawnIn = null;
        }
    }

    /// <summary>The font size after shrinking to the rectangle as last laid out, and to the rest of its group.</summary>
    public float FittedFontSize => DrawnSize(RectNode.Size);

    /// <summary>Whether even at its least size the text spills out of its rectangle, or has a word cut in two.</summary>
    public bool Overflows => Symbols.Count > 0 && !Fits(RectNode.Size, FittedFontSize, wrap: true);

    Squeeze ILayoutContent.Squeeze => Wraps ? Squeeze.ByShrinkingText : Squeeze.Never;

    private List<Symbol> Symbols
    {
        get
        {
            Parse();
            return _symbols;
        }
    }

    private float LeastSize => Math.Min(MinFontSize, FontSize);

    /// <summary>
    /// Where the text is drawn on the screen, in pixels: a short line takes only a part of the label's rectangle, at
    /// the side that it is aligned to. Without text, a point where it would begin.
    /// </summary>
    public Rect ScreenTextRect
    {
        get
        {
            var runs = CurrentRuns();
            if (runs.Count == 0)
                return CanvasPainter.Bounds(new Rect(RectNode.Rect.Min, Vector2.Zero), CanvasRoot.ToScreen(RectNode));

            var box = runs[0].Box;
            foreach (var run in runs)
                box.Union(run.Box);

            // The runs count down from the top, as the drawing does.
            return CanvasPainter.Bounds(new Rect(box.Left, -box.Bottom, box.Width, box.Height), CanvasRoot.ToScreen(RectNode));
        }
    }

    /// <summary>The id of the link under a point of the screen, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(CanvasRoot.ToScreen(RectNode), out var toLocal))
            return null;

        var point = Vector2.Transform(screenPoint, toLocal);
        return CurrentRuns().Find(run => run.Box.Contains(point.X, -point.Y)).Style.Link;
    }

    float ILayoutContent.MeasureWidth()
    {
        Parse();
        _lines.Break(float.PositiveInfinity);
        return _lines.Width * FontSize;
    }

    float ILayoutContent.MeasureHeight(float width)
    {
        // A line that shrinks keeps the height that it had, so that its neighbours stay put.
        var size = Fit(new Vector2(width, float.PositiveInfinity));
        _lines.Break(width / size);
        return Math.Max(_lines.Height * size, TextLines.LineHeight * FontSize);
    }

    protected internal override void Paint(in PaintContext context)
    {
        var runs = CurrentRuns();
        if (Outline > 0)
        {
            foreach (var run in runs)
                PaintOutline(context, run);
        }

        foreach (var run in runs)
            PaintRun(context, run);
    }

    protected override void OnDestroy()
    {
        SizeGroup = null;
        _runs.Clear();
    }

    private void Restyle<T>(ref T property, T value)
    {
        if (Reshape(ref property, value))
            (_isParsed, _drawnIn) = (false, null);
    }

    private void Parse()
    {
        if (!_isParsed)
            RichText.Parse(Text, FontSize, Weight, _symbols);

        _isParsed = true;
    }

    /// <summary>The size to which the text shrinks in its own rectangle, whatever its group does.</summary>
    internal float OwnFittedSize => Fit(RectNode.Size);

    private float DrawnSize(Vector2 room) => SizeGroup is { } group ? Math.Min(Fit(room), group.LeastFittedSize) : Fit(room);

    private float Fit(Vector2 room)
    {
        Parse();
        var size = FontSize;
        while (size > LeastSize && !Fits(room, size, Wraps))
            size = Math.Max(LeastSize, size * ShrinkStep);

        return size;
    }

    private bool Fits(Vector2 room, float size, bool wrap)
    {
        _lines.Break(wrap ? room.X / size : float.PositiveInfinity);
        return !_lines.CutsWord && _lines.FitsIn(room.X / size, room.Y / size);
    }

    private List<TextRun> CurrentRuns()
    {
        var rect = RectNode.Rect;
        if (_drawnIn == rect && (SizeGroup is null || _drawnSize == DrawnSize(rect.Size)))
            return _runs.Runs;

        var size = DrawnSize(rect.Size);
        (_drawnIn, _drawnSize) = (rect, size);
        _runs.Clear();
        if (Align == Align.Center)
            _lines.BreakEvenly(rect.Width / size);
        else
            _lines.Break(rect.Width / size);

        var top = VerticalAlign.Offset(rect.Height - _lines.Height * size) - rect.Top;
        foreach (var line in _lines.Lines)
        {
            _runs.AddLine(line, new SKPoint(rect.X + Align.Offset(rect.Width - line.Width * size), top), size, VisibleCharacters);
            top += line.Height * size;
        }

        return _runs.Runs;
    }

    private void PaintOutline(in PaintContext context, in TextRun run)
    {
        if (run.Glyphs is null)
            return;

        // The outline sits a little low, which reads as a shadow and costs no second pass.
        var reach = Outline * run.Box.Height / TextLines.LineHeight;
        var paint = context.Stroke(OutlineColor with { A = OutlineColor.A * Alpha }, 2 * reach);
        context.Canvas.DrawText(run.Glyphs, 0, reach / 4, paint);
    }

    private void PaintRun(in PaintContext context, in TextRun run)
    {
        if (run.Sprite is { } sprite)
        {
            var square = SKRect.Create(run.Box.Left, run.Box.MidY - run.Box.Width / 2, run.Box.Width, run.Box.Width);
            context.DrawSprite(sprite, square, Color.White with { A = Alpha }, IsGrey);
            return;
        }

        var paint = context.Fill(run.Style.Color is { } own ? own with { A = own.A * Alpha } : Color);
        context.Canvas.DrawText(run.Glyphs, 0, 0, paint);
        if (run.Style.IsUnderlined)
            context.Canvas.DrawRect(run.Box.Left, run.Baseline + run.Box.Height / 12, run.Box.Width, run.Box.Height / 18, paint);
    }
}
