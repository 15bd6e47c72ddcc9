using System.Globalization;

namespace Marrowick.World;

/// <summary>Finds what belongs to a catalogue entry: its economy, its successor, its event window.</summary>
public static class LocationInfoUtil
{
    private static readonly Dictionary<string, LocationEconomy?> Economies = [];

    static LocationInfoUtil() => Runtime.ResetOnShutdown(() =>
    {
        ResetCache();
        EconomyAbGroup = ABGroup.Empty;
    });

    /// <summary>The player's economy test group. A change reaches loaded economies only after <see cref="ResetCache"/>.</summary>
    public static ABGroup EconomyAbGroup { get; set; } = ABGroup.Empty;

    public static T? GetLocationEconomy<T>(LocationInfo info) where T : LocationEconomy
    {
        if (!Economies.TryGetValue(info.Id, out var economy))
        {
            var group = EconomyAbGroup == ABGroup.Empty ? ABGroup.GroupA : EconomyAbGroup;
            economy = LoadEconomy(info, group) ?? LoadEconomy(info, ABGroup.GroupA);
            Economies[info.Id] = economy;
        }

        return economy as T;
    }

    /// <summary>Reads one group's economy file of a location, past the cache and with no fallback.</summary>
    public static LocationEconomy? LoadEconomy(LocationInfo info, ABGroup group)
    {
        var path = $"{group}/{info.Economy}";
        return info.LocationType switch
        {
            LocationType.BreweryEvent => AssetCatalog.Load<BreweryLocationEventEconomy>(path),
            LocationType.FishingEvent => AssetCatalog.Load<FishingLocationEventEconomy>(path),
            _ => AssetCatalog.Load<LocationEconomy>(path),
        };
    }

    public static void ResetCache() => Economies.Clear();

    /// <summary>Adds one to the trailing number of an id, keeping its leading zeros.</summary>
    public static string GetNextLocationId(string locationId)
    {
        var numberStart = locationId.AsSpan().IndexOfAnyInRange('0', '9');
        var digits = locationId[numberStart..];
        var next = int.Parse(digits, CultureInfo.InvariantCulture) + 1;
        return locationId[..numberStart] + next.ToString(CultureInfo.InvariantCulture).PadLeft(digits.Length, '0');
    }

    public static PopupType GetRewardPopupTypeByLocationType(LocationType type) => type switch
    {
        LocationType.BreweryEvent => PopupType.BreweryLocationEventWindow,
        LocationType.FishingEvent => PopupType.FishingLocationEventWindow,
        _ => PopupType.None,
    };
}
