/*
 * Exposes the capacity stat and the resource type from the economy, and copies that type to the
 * view model during setup.
 */
namespace Marrowick.World;

/// <summary>Holds an event resource up to a capacity.</summary>
public sealed class StorageBuilding(string id, StorageBuildingEconomy economy, Vector3 position, Vector3 entrance)
    : GenericBuilding<StorageBuildingEconomy, StorageBuildingViewOrigin>(id, economy, position, entrance), IResourceStorageObject
{
    public override BuildingType BuildingType => BuildingType.Storage;

    public ResourceType ResourceStorageType => BuildingEconomy.ResourceType;

    public float GetMaxCapacity() => PrimaryStats[BuildingPrimaryStatType.Capacity];

    protected override void InitBaseStats()
    {
        base.InitBaseStats();
        // Added on top of what the base class has put there, so the base call must stay first.
        BaseStats[BuildingPrimaryStatType.Income] += BuildingEconomy.BaseIncome;
    }

    protected override void InitEconomy()
    {
        base.InitEconomy();
        ViewOrigin.ResourceType = ResourceStorageType;
    }
}
