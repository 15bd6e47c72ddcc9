namespace Veltrin.Engine.Canvas;

/// <summary>A range of symbols on one line. Its width and height are multiples of the label's font size.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height);

/// <summary>Breaks symbols into lines. All lengths are multiples of the font size, so shrinking is just a wider limit.</summary>
internal sealed class TextLines(List<Symbol> symbols)
{
    /// <summary>The distance between baselines, as a multiple of the font size.</summary>
    public const float LineHeight = 1.25f;

    // Measuring and laying out reach the same width by different sums, which must not cause a break.
    private const float Slack = 0.005f;

    private const int MaxEvenLines = 4;

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>Whether a word was too long for a line of its own and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    public bool FitsIn(float width, float height) => Width <= width + Slack && Height <= height + Slack;

    public void Break(float limit)
    {
        Lines.Clear();
        (Width, Height, CutsWord) = (0, 0, false);
        var start = 0;
        do
        {
            var (end, next) = FindEnd(start, limit + Slack);
            AddLine(start, end);
            start = next;
        }
        while (start < symbols.Count);
    }

    /// <summary>Breaks into as many lines as <see cref="Break"/> would, but of even length, leaving no word on its own.</summary>
    public void BreakEvenly(float limit)
    {
        Break(limit);
        var count = Lines.Count;
        if (count is 1 or > MaxEvenLines || CutsWord)
            return;

        var tooNarrow = limit / 2;
        while (limit - tooNarrow > 0.5f)
        {
            var trial = (limit + tooNarrow) / 2;
            Break(trial);
            (tooNarrow, limit) = Lines.Count > count || CutsWord ? (trial, limit) : (tooNarrow, trial);
        }

        Break(limit);
    }

    private (int End, int Next) FindEnd(int start, float limit)
    {
        var width = 0f;
        var lastBreak = -1;
        for (var i = start; i < symbols.Count; i++)
        {
            if (symbols[i].IsLineBreak)
                return (i, i + 1);

            width += symbols[i].Advance;
            if (width > limit && i > start && !symbols[i].IsSpace)
            {
                CutsWord |= lastBreak < 0;
                return lastBreak < 0 ? (i, i) : (lastBreak, lastBreak);
            }

            if (AllowsBreakAfter(i, start))
                lastBreak = i + 1;
        }

        return (symbols.Count, symbols.Count);
    }

    // An inline picture stays with the amount after it, and a minus sign with its number.
    private bool AllowsBreakAfter(int i, int start) => i > start && symbols[i - 1].Sprite is null
        && (symbols[i].IsSpace || (symbols[i].Character.Value == '-' && System.Text.Rune.IsLetter(symbols[i - 1].Character)));

    private void AddLine(int start, int end)
    {
        while (end > start && symbols[end - 1].IsSpace)
            end--;

        var (width, scale) = (0f, end > start ? 0f : 1f);
        for (var i = start; i < end; i++)
        {
            width += symbols[i].Advance;
            scale = Math.Max(scale, symbols[i].Style.Scale);
        }

        Lines.Add(new TextLine(start, end, width, scale * LineHeight));
        Width = Math.Max(Width, width);
        Height += scale * LineHeight;
    }
}
