using System.Globalization;

namespace Marrowick.Core;

/// <summary>What a label shows, in a form that can be looked up again in another language.</summary>
/// <param name="Key">The text's key.</param>
/// <param name="ESheet">Its sheet.</param>
/// <param name="SubArray">The values of its placeholders, when it has any.</param>
public sealed record LocalizationPair(string Key = "", ESheet ESheet = ESheet.Interface, object?[]? SubArray = null)
{
    /// <summary>What stands around the text, which takes the place of "{0}".</summary>
    public string Pattern { get; init; } = "{0}";

    /// <summary>The text in the current language.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, Pattern, SubArray is null ? Lang.Get(Key, ESheet) : Lang.Format(Key, ESheet, SubArray));
}
