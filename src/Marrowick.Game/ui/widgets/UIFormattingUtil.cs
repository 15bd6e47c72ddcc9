using System.Globalization;

namespace Marrowick.UI;

/// <summary>Number formats that the menus share.</summary>
public static class UIFormattingUtil
{
    /// <summary>
    /// 12.34 reads "12.30" and 7 reads "7", with the language's decimal mark ("12,30" in German). Callers pass the
    /// absolute value and add the sign themselves.
    /// </summary>
    public static string FormatStatValue(float value) => value - (int)value > 0
        ? value.RoundTo(0.1f).ToString("F2", Lang.Numbers)
        : ((int)value).ToString(CultureInfo.InvariantCulture);
}
