using System.Globalization;

namespace Marrowick.Economy;

/// <summary>How fast a brewery sells, in beer per in-game hour.</summary>
/// <param name="Turnover">The lasting rate, which brewing and storage hold back.</param>
/// <param name="TurnoverMax">The rate while there is beer above the storage capacity.</param>
/// <param name="OverCapMelt">The in-game hours until that beer is gone.</param>
public readonly record struct BeerTurnover(float Turnover, float TurnoverMax, float OverCapMelt)
{
    /// <summary>Reads what <see cref="Save"/> wrote. Missing or unreadable values count as 0.</summary>
    public static BeerTurnover Load(IReadOnlyDictionary<string, string> keys) =>
        new(Read(keys, "Turnover"), Read(keys, "TurnoverMax"), Read(keys, "OverCapMelt"));

    public void Save(IDictionary<string, string> keys)
    {
        keys["TurnoverMax"] = TurnoverMax.ToString(CultureInfo.InvariantCulture);
        keys["OverCapMelt"] = OverCapMelt.ToString(CultureInfo.InvariantCulture);
        keys["Turnover"] = Turnover.ToString(CultureInfo.InvariantCulture);
    }

    public float SoldIn(float gameHours) =>
        TurnoverMax * Math.Min(OverCapMelt, gameHours) + Math.Max(0, Turnover * (gameHours - OverCapMelt));

    private static float Read(IReadOnlyDictionary<string, string> keys, string key) =>
        float.TryParse(keys.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : 0;
}
