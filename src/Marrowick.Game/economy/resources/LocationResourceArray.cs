namespace Marrowick.Economy;

/// <summary>Says to which kind of event location a resource belongs.</summary>
public sealed class LocationResourcePair
{
    public ResourceType ResourceType { get; init; }

    public LocationType LocationType { get; init; }
}

/// <summary>The home of every resource; the first pair that names a resource counts.</summary>
public sealed class LocationResourceArray : List<LocationResourcePair>
{
    public bool BelongsTo(ResourceType resource, LocationType locationType) =>
        Find(pair => pair.ResourceType == resource)?.LocationType == locationType;
}
