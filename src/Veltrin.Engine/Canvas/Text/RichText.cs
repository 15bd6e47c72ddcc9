using System.Globalization;
using System.Text;

namespace Veltrin.Engine.Canvas;

/// <summary>How a stretch of text differs from its label. The scale multiplies the label's font size.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale, bool IsBold, bool IsUnderlined, string? Link);

/// <summary>One visible unit of a text: a character or an inline picture.</summary>
internal readonly record struct Symbol(Rune Character, Glyph Glyph, Sprite? Sprite, TextStyle Style)
{
    /// <summary>The side of an inline picture, as a multiple of the font size.</summary>
    public const float SpriteSide = 1.2f;

    public bool IsSpace => Character.Value == ' ';

    public bool IsLineBreak => Character.Value == '\n';

    /// <summary>The width as a multiple of the label's font size.</summary>
    public float Advance => (Sprite is null ? Glyph.Advance : SpriteSide) * Style.Scale;
}

/// <summary>
/// The markup of labels: b, u, br, color=#RRGGBB or a name, size=N or N%, link=id, and sprite=N or a content path, each
/// in angle brackets. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    private static readonly List<TextStyle> Outer = [];

    /// <summary>The pictures that "sprite=N" stands for.</summary>
    public static Dictionary<int, Sprite> Sprites { get; } = [];

    /// <summary>The colours that "color=name" stands for.</summary>
    public static Dictionary<string, Color> Colors { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.Black,
        ["white"] = Color.White,
        ["grey"] = Color.Hex(0x808080),
        ["red"] = Color.Hex(0xe03030),
        ["orange"] = Color.Hex(0xe88018),
        ["yellow"] = Color.Hex(0xf0c020),
        ["green"] = Color.Hex(0x309830),
        ["blue"] = Color.Hex(0x3070e0),
        ["purple"] = Color.Hex(0x9050d0),
    };

    internal static void Parse(ReadOnlySpan<char> text, float fontSize, FontWeight weight, List<Symbol> symbols)
    {
        symbols.Clear();
        Outer.Clear();
        var style = new TextStyle(null, 1, false, false, null);
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 1 and var end && ApplyTag(text[1..end], fontSize, ref style, symbols))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value == '\n')
                symbols.Add(new Symbol(character, default, null, style));
            else if (!Rune.IsControl(character))
                symbols.Add(Letter(character, style.IsBold ? FontWeight.ExtraBold : weight, style));
        }
    }

    private static Symbol Letter(Rune character, FontWeight weight, TextStyle style) =>
        new(character, Typeface.Of(weight).GlyphOf(character), null, style);

    private static bool ApplyTag(ReadOnlySpan<char> tag, float fontSize, ref TextStyle style, List<Symbol> symbols)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (name)
        {
            case "/b" or "/u" or "/color" or "/size" or "/link":
                Close(ref style);
                return true;
            case "br":
                symbols.Add(new Symbol(new Rune('\n'), default, null, style));
                return true;
            case "sprite" when FindSprite(value) is { } sprite:
                symbols.Add(new Symbol(default, default, sprite, style));
                return true;
        }

        if (Open(name, value, fontSize, style) is not { } inner)
            return false;

        Outer.Add(style);
        style = inner;
        return true;
    }

    private static TextStyle? Open(ReadOnlySpan<char> name, ReadOnlySpan<char> value, float fontSize, TextStyle style) =>
        name switch
        {
            "b" => style with { IsBold = true },
            "u" => style with { IsUnderlined = true },
            "link" => style with { IsUnderlined = true, Link = value.ToString() },
            "color" when FindColor(value) is { } color => style with { Color = color },
            "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0 =>
                style with { Scale = size / (value[^1] == '%' ? 100 : fontSize) },
            _ => null,
        };

    private static void Close(ref TextStyle style)
    {
        if (Outer.Count == 0)
            return;

        style = Outer[^1];
        Outer.RemoveAt(Outer.Count - 1);
    }

    private static Sprite? FindSprite(ReadOnlySpan<char> value) =>
        int.TryParse(value, CultureInfo.InvariantCulture, out var index)
            ? Sprites.GetValueOrDefault(index)
            : Sprite.Load(value.ToString());

    private static Color? FindColor(ReadOnlySpan<char> value)
    {
        if (Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named))
            return named;

        return Color.TryParse(value.ToString(), null, out var color) ? color : null;
    }
}
