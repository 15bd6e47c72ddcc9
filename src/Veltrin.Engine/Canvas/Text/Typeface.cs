using System.Text;
using SkiaSharp;

namespace Veltrin.Engine.Canvas;

/// <summary>The weights of the game's font.</summary>
public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>A character as some font draws it; the advance is a fraction of the font size.</summary>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance)
{
    /// <summary>Whether no font at hand has the character, so that it shows as an empty box.</summary>
    public bool IsMissing => Id == 0;
}

/// <summary>
/// One weight of the game's font, which borrows the characters that it lacks from the fonts shipped beside it and then
/// from the system's fonts.
/// </summary>
internal sealed class Typeface
{
    private const float MeasuringSize = 100;

    // Hangul, so that Korean reads the same on every computer.
    private static readonly string[] ShippedFallbacks = ["NanumSquareRoundB.ttf"];

    private static readonly Typeface[] Weights = [.. Enum.GetValues<FontWeight>().Select(weight => new Typeface(weight))];
    private static readonly List<SKFont> Borrowed =
        [.. ShippedFallbacks.Select(name => SKTypeface.FromFile(PathOf(name))).OfType<SKTypeface>().Select(CreateFont)];

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly SKFont _font;

    private Typeface(FontWeight weight)
    {
        var file = PathOf($"OpenSans-{weight}.ttf");
        _font = CreateFont(SKTypeface.FromFile(file) ?? throw new FileNotFoundException("The game's font is missing.", file));
    }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight];

    public Glyph GlyphOf(Rune character)
    {
        if (_glyphs.TryGetValue(character, out var glyph))
            return glyph;

        var font = _font.ContainsGlyph(character.Value) ? _font : Borrow(character) ?? _font;
        var id = font.GetGlyph(character.Value);
        font.Size = MeasuringSize;
        return _glyphs[character] = new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKFont? Borrow(Rune character)
    {
        if (Borrowed.Find(font => font.ContainsGlyph(character.Value)) is { } known)
            return known;

        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, character.Value) is not { } typeface)
            return null;

        Borrowed.Add(CreateFont(typeface));
        return Borrowed[^1];
    }

    private static string PathOf(string fontFile) => Path.Combine(AppContext.BaseDirectory, "fonts", fontFile);

    // Without hinting, text is equally wide at every scale, so one layout serves every window size.
    private static SKFont CreateFont(SKTypeface typeface) =>
        new(typeface) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true, Edging = SKFontEdging.Antialias };
}
