namespace Marrowick.Economy;

/// <summary>Counts the free parking places of the loaded location for the sign over its yard.</summary>
public sealed class ParkingPlacesCalculationService : Service
{
    private ParkingBuilding? _parkingBuilding;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(_ =>
        {
            _parkingBuilding = Get.Service<BuildingsSystem>().GetBuildingOfType<ParkingBuilding>();
            Recalculate();
        });
        Subscribe<EventBuildingUpgraded>(_ => Recalculate());
        Subscribe<EventInteractableObjectOccupationChanged>(_ => Recalculate());
    }

    private void Recalculate()
    {
        // Every bay is a guest's, whatever kind of guest the inn or the event brings.
        var free = _parkingBuilding is null
            ? 0
            : Get.Service<InteractableObjectsSystem>().GetFreePlacesCount(_parkingBuilding, actorType: null, InteractableObjectActionType.Generic);
        ViewGuard.Set(Get.ViewVars.FreeParkingPlaces, free);
    }
}
