using System.Globalization;

namespace Marrowick.Core;

/// <summary>Versions, deep copies and save files.</summary>
public static partial class Utils
{
    /// <summary>Compares dot-separated versions part by part as numbers, giving -1, 0 or 1: 0.7 is below 0.70, and 1.0 is 1.0.0.</summary>
    /// <exception cref="FormatException">A part that had to be compared is no integer.</exception>
    public static int CompareVersion(string version1, string version2)
    {
        var (left, right) = (version1.Split('.'), version2.Split('.'));
        for (var i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            if (PartOf(left, i).CompareTo(PartOf(right, i)) is var order and not 0)
                return order;
        }

        return 0;
    }

    private static int PartOf(string[] parts, int index)
    {
        if (index >= parts.Length)
            return 0;

        return int.TryParse(parts[index], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{string.Join('.', parts)}' is not a version.");
    }
}
