using System.Globalization;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>The size of a window or a picture, written "1440x900".</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public const int Smallest = 240;
    public const int Largest = 8192;

    /// <summary>What to tell someone whose size could not be read.</summary>
    public static string Expectation => $"a size such as 1440x900, each side from {Smallest} to {Largest}";

    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } x && ParseSide(height) is { } y
            ? new PixelSize(x, y)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
