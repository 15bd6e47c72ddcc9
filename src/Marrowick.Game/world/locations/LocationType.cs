namespace Marrowick.World;

/// <summary>An inn, or one of the weekly events.</summary>
public enum LocationType
{
    Regular = 0,
    BreweryEvent = 1,
    FishingEvent = 2,
}
