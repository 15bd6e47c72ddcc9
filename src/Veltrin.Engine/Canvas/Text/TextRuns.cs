using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>A stretch of one line in one style, ready to draw: glyphs or a picture. The box is in paint space, y down.</summary>
internal readonly record struct TextRun(SKRect Box, float Baseline, TextStyle Style, SKTextBlob? Glyphs, Sprite? Sprite);

/// <summary>Turns broken lines into what Skia draws, and keeps that until the text or its box changes.</summary>
internal sealed class TextRuns(List<Symbol> symbols)
{
    // Puts capitals and digits in the middle of their line.
    private const float BaselineDepth = 0.785f;

    private static readonly SKTextBlobBuilder Builder = new();

    public List<TextRun> Runs { get; } = [];

    public void Clear()
    {
        foreach (var run in Runs)
            run.Glyphs?.Dispose();

        Runs.Clear();
    }

    /// <summary>Adds the first <paramref name="visible"/> symbols of the text, as far as they are on this line.</summary>
    public void AddLine(TextLine line, SKPoint topLeft, float fontSize, int visible)
    {
        var end = Math.Min(line.End, visible);
        var box = SKRect.Create(topLeft, new SKSize(0, line.Height * fontSize));
        for (var start = line.Start; start < end;)
        {
            var next = start + 1;
            while (next < end && Continues(symbols[start], symbols[next]))
                next++;

            box = AddRun(start, next, box with { Left = box.Right }, fontSize);
            start = next;
        }
    }

    private static bool Continues(in Symbol first, in Symbol other) =>
        first.Sprite is null && first.Glyph.Font == other.Glyph.Font && first.Style == other.Style;

    private SKRect AddRun(int start, int end, SKRect box, float fontSize)
    {
        var first = symbols[start];
        var baseline = box.Top + box.Height * BaselineDepth;
        Span<ushort> ids = stackalloc ushort[end - start];
        Span<float> lefts = stackalloc float[end - start];
        for (var i = start; i < end; i++)
        {
            ids[i - start] = symbols[i].Glyph.Id;
            lefts[i - start] = box.Right;
            box.Right += symbols[i].Advance * fontSize;
        }

        SKTextBlob? glyphs = null;
        if (first.Sprite is null)
        {
            first.Glyph.Font.Size = fontSize * first.Style.Scale;
            Builder.AddHorizontalRun(ids, first.Glyph.Font, lefts, baseline);
            glyphs = Builder.Build();
        }

        Runs.Add(new TextRun(box, baseline, first.Style, glyphs, first.Sprite));
        return box;
    }
}
