/*
 * Loads the catalogue once in Init and then answers lookups from memory; a missing catalogue
 * throws there, while before Init the list is merely empty.
 */
namespace Marrowick.World;

/// <summary>Holds the catalogue of locations for the whole run.</summary>
[ServiceInfo(Priority = 1000)]
public sealed class LocationsCacheSystem : Service
{
    public const string CataloguePath = "Locations/GlobalLocationData";

    public IReadOnlyList<LocationInfo> CachedLocations { get; private set; } = [];

    public override void Init() =>
        CachedLocations = AssetCatalog.Load<GlobalLocationData>(CataloguePath)?.Locations
            ?? throw new InvalidOperationException($"The location catalogue '{CataloguePath}' is missing.");

    /// <summary>
    /// Scans in catalogue order, so the first of two equal ids wins, and an unknown id gives null.
    /// </summary>
    public LocationInfo? GetData(string? locationId)
    {
        for (var i = 0; i < CachedLocations.Count; i++)
        {
            if (CachedLocations[i].Id == locationId)
                return CachedLocations[i];
        }

        return null;
    }
}
