/*
 * Holds a colour as four floats that nothing here clamps to 0..1. Text enters through TryParse,
 * which Parse wraps to throw on failure, and Hex splits the packed number into channels. Lighter
 * and Darker blend through Lerp, which works on Vector4.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Veltrin.Engine;

/// <summary>A colour as it is shown: red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Opacity is multiplied too, so White changes nothing and an alpha of 0.5 halves the other's.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>The colour written 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>The blend of two colours; <paramref name="t"/> is held to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector4(Vector4.Lerp(from.ToVector4(), to.ToVector4(), MathEx.Clamp01(t)));

    public static Color FromVector4(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color Parse(string text, IFormatProvider? provider = null) =>
        TryParse(text, provider, out var color) ? color : throw new FormatException("expected a colour such as \"#4a2c18\"");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else gives <see cref="Clear"/>.</summary>
    public static bool TryParse([NotNullWhen(true)] string? text, IFormatProvider? provider, out Color color)
    {
        color = Clear;
        // Null fails the pattern, eight hex digits at most cannot overflow a uint, and the style
        // admits no sign, space or 0x prefix.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // "#4a2c1880" shifts down to 0x4a2c18, with alpha 0x80 / 255, about 0.5; six digits give
        // an opaque colour.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xff) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);
}
