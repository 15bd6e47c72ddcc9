namespace Marrowick.World;

/// <summary>A location has been put on stage; services build their per-location state on it.</summary>
public sealed class EventLocationLoaded : EventBase
{
    public string Id { get; set; } = "";

    public LocationEconomy Economy { get; set; } = null!;

    public LocationView View { get; set; } = null!;

    public LocationModel Model { get; set; } = null!;

    public LocationInfo Info { get; set; } = null!;
}

/// <summary>The loaded location is about to go; its scene still exists.</summary>
public sealed class EventLocationUnloaded : EventBase
{
    public string Id { get; set; } = "";
}

/// <summary>View bus: go to a bought location.</summary>
public sealed class EventRequestLocationTravel : EventBase
{
    public string LocationId { get; set; } = "";
}

/// <summary>The player has arrived in another location.</summary>
public sealed class EventLocationTravel : EventBase
{
    public string FromLocationId { get; set; } = "";

    public string ToLocationId { get; set; } = "";
}

/// <summary>View bus: open a location whose stars have been earned.</summary>
public sealed class EventRequestLocationPurchase : EventBase
{
    public string LocationId { get; set; } = "";
}

/// <summary>A location now belongs to the player.</summary>
public sealed class EventLocationPurchased : EventBase
{
    public string LocationId { get; set; } = "";
}
