using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Marrowick.Progress;

/// <summary>Version texts that come from a file or a server, and so may be anything.</summary>
public static class VersionText
{
    /// <summary>Whether the text is dot-separated integers, which is all that can be compared.</summary>
    public static bool IsValid([NotNullWhen(true)] string? text) =>
        text is not null
        && text.Split('.').All(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _));

    /// <summary>False when either text is no version.</summary>
    public static bool IsBelow(string? version, string? other) =>
        IsValid(version) && IsValid(other) && Utils.CompareVersion(version, other) < 0;
}
