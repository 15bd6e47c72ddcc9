namespace Marrowick.World;

/// <summary>The working hours of the service buildings were looked at again.</summary>
public sealed class EventBuildingsActivityUpdate : EventBase
{
    public TimeSpan GameTime { get; set; }
}

/// <summary>A building's working hours are over.</summary>
public sealed class EventBuildingClosed : EventBase
{
    public Building Building { get; set; } = null!;
}

/// <summary>View bus: hire one employee.</summary>
public sealed class EventRequestHireEmployee : EventBase
{
    public string BuildingId { get; set; } = "";
}

/// <summary>View bus: let one employee go.</summary>
public sealed class EventRequestEmployeeFire : EventBase
{
    public string BuildingId { get; set; } = "";
}

/// <summary>View bus: a guest has finished fishing.</summary>
public sealed class EventFishingActionSuccess : EventBase
{
    public FishingBuildingEconomy FishingBuildingEconomy { get; set; } = null!;

    /// <summary>Where the angler stands.</summary>
    public Node Transform { get; set; } = null!;
}
