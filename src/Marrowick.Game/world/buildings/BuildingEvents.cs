namespace Marrowick.World;

/// <summary>A building of the loading location exists, with its saved state restored.</summary>
public sealed class EventBuildingAdded : EventBase
{
    public string Id { get; set; } = "";

    public Building Building { get; set; } = null!;

    public BuildingView? BuildingView { get; set; }
}

/// <summary>A line changed its level. Levels restored during a load are not announced.</summary>
public sealed class EventBuildingUpgraded : EventBase
{
    public string LocationId { get; set; } = "";

    public Building Building { get; set; } = null!;

    public string BuildingId { get; set; } = "";

    public string BuildingEconomyId { get; set; } = "";

    public string UpgradeId { get; set; } = "";

    public int Level { get; set; }
}

/// <summary>A building opened or closed after its location had loaded.</summary>
public sealed class EventBuildingStateChanged : EventBase
{
    public string BuildingId { get; set; } = "";

    public BuildingState State { get; set; }
}

/// <summary>A building was bought, or opened by a reward.</summary>
public sealed class EventBuildingPurchased : EventBase
{
    public string BuildingId { get; set; } = "";

    public string EconomyId { get; set; } = "";
}

/// <summary>Every building of the loaded location has been announced.</summary>
public sealed class EventLocationBuildingsLoaded : EventBase;

/// <summary>View bus: buy the next level of a line.</summary>
public sealed class EventRequestBuildingUpgrade : EventBase
{
    public string BuildingId { get; set; } = "";

    public string UpgradeId { get; set; } = "";
}

/// <summary>View bus: buy the first closed building of an economy record.</summary>
public sealed class EventRequestPurchaseBuilding : EventBase
{
    public string EconomyId { get; set; } = "";
}
