namespace Marrowick.Progression;

/// <summary>The condition after which a module runs.</summary>
public abstract class TutorialTriggerData;

/// <summary>A building of a location was bought or, in affordable mode, can be bought.</summary>
public sealed class TutorialTriggerData_BuildingPurchase : TutorialTriggerData
{
    public string LocationId { get; init; } = "";

    /// <summary>The building's id in the scene, not its economy id.</summary>
    public string BuildingId { get; init; } = "";

    public bool IsTriggerWhenPurchaseAvailable { get; init; }
}

/// <summary>A location reached a number of stars.</summary>
public sealed class TutorialTriggerData_LocationTravel : TutorialTriggerData
{
    public string LocationId { get; init; } = "";

    public int StarsRequirement { get; init; }
}

/// <summary>Something went into the inventory.</summary>
public sealed class TutorialTriggerData_Inventory : TutorialTriggerData;

/// <summary>A collectible was found while playing.</summary>
public sealed class TutorialTriggerData_CollectibleItem : TutorialTriggerData;

/// <summary>All the magic of a location is in use, so that nothing more can be built or raised until the tower grows.</summary>
public sealed class TutorialTriggerData_EnergyShortage : TutorialTriggerData
{
    public string LocationId { get; init; } = "";
}
