/*
 * Creates one rules object per event type on demand and reuses it for later loads of that type.
 * Loading a location subscribes the object to the buses and unloading drops those subscriptions.
 * Progress can be asked for at any time, even if the location was never loaded.
 */
namespace Marrowick.World;

/// <summary>Attaches an event's own rules while its location is loaded.</summary>
public sealed class LocationSpecialLogicService : Service
{
    private readonly Dictionary<LocationType, LocationSpecialLogic?> _logics = [];
    private LocationSpecialLogic? _attached;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationUnloaded>(_ => _attached?.Unsubscribe());
    }

    /// <summary>The rules of an event type; regular locations have none.</summary>
    public LocationSpecialLogic? GetSpecialLogic(LocationType type)
    {
        // A cached null counts as a hit, so a type without rules runs the switch only once.
        if (_logics.TryGetValue(type, out var logic))
            return logic;

        return _logics[type] = type switch
        {
            LocationType.BreweryEvent => new BreweryLocationSpecialLogic(),
            LocationType.FishingEvent => new FishingLocationSpecialLogic(),
            _ => null,
        };
    }

    public float GetProgressValue(LocationType type) => GetSpecialLogic(type)?.GetProgressValue() ?? 0f;

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        _attached = GetSpecialLogic(loaded.Info.LocationType);
        _attached?.Subscribe(loaded);
    }
}
