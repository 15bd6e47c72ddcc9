using System.Globalization;

namespace Marrowick.Tests;

/// <summary>Puts the thread under a culture that writes 1.234,5 where the game writes 1,234.5, until disposed.</summary>
internal sealed class DecimalComma : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public DecimalComma() => CultureInfo.CurrentCulture =
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
