using System.Globalization;

namespace Veltrin.Utils;

/// <summary>Numbers and colour tags as text, the same on every machine.</summary>
public static class StringUtils
{
    /// <summary>Groups of three digits with commas between them, and a point before any decimals.</summary>
    public static string GetNumberWithCommas(long value, int numberDecimalDigits = 0) =>
        value.ToString(numberDecimalDigits == 0 ? "N0" : $"N{numberDecimalDigits}", CultureInfo.InvariantCulture);

    /// <summary>Six hexadecimal digits; the opacity is left out.</summary>
    public static string GetColorHexString(Color color) => $"{(int)(color.R * 255):X02}{(int)(color.G * 255):X02}{(int)(color.B * 255):X02}";

    public static string AddColorTag(this object message, Color color) => message.AddColorTag(GetColorHexString(color));

    /// <summary>Colours a message by hexadecimal digits, with or without their "#".</summary>
    public static string AddColorTag(this object message, string color) =>
        string.Create(CultureInfo.InvariantCulture, $"<color=#{color.Replace("#", "")}>{message}</color>");
}
