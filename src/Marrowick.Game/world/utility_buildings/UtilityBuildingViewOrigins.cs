namespace Marrowick.World;

/// <summary>The view model of a magic tower.</summary>
public sealed class EnergyBuildingViewOrigin : BuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Energy;
}

/// <summary>The view model of the stables.</summary>
public sealed class ParkingBuildingViewOrigin : BuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Parking;
}

/// <summary>The view model of a storehouse.</summary>
public sealed class StorageBuildingViewOrigin : BuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Storage;

    public ResourceType ResourceType { get; set; }
}
