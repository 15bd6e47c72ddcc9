/*
 * Chooses the building class from the runtime type of the economy record. A building without a
 * view is placed at the zero position, and a record that is null or of an unlisted type yields
 * null, which the caller must handle.
 */
namespace Marrowick.World;

/// <summary>Makes the kind of building that an economy record describes.</summary>
public static class BuildingFactory
{
    public static Building? CreateBuilding(string id, BaseBuildingEconomy? economy, BuildingView? view)
    {
        var position = view?.Node.Position ?? Vector3.Zero;
        var entrance = view?.GuestEntrancePoint?.Position ?? position;
        // Production and fishing records are also service records, so their arms must stay above
        // the service arm, which would match them first.
        return economy switch
        {
            RoomBuildingEconomy room => new RoomBuilding(id, room, position, entrance),
            EnergyBuildingEconomy energy => new EnergyBuilding(id, energy, position, entrance),
            ParkingBuildingEconomy parking => new ParkingBuilding(id, parking, position, entrance),
            ProductionBuildingEconomy production => new ProductionBuilding(id, production, position, entrance),
            FishingBuildingEconomy fishing => new FishingBuilding(id, fishing, position, entrance),
            ServiceBuildingEconomy service => new ServiceBuilding(id, service, position, entrance),
            StorageBuildingEconomy storage => new StorageBuilding(id, storage, position, entrance),
            _ => null,
        };
    }
}
