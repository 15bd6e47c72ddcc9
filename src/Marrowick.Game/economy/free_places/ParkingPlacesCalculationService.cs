namespace Marrowick.Economy;

/// <summary>Counts the free parking places of the loaded location for the sign over its yard.</summary>
public sealed class ParkingPlacesCalculationService : Service
{
    // The inn's guests and the events' visitors; a yard may also hold places for others, which the sign leaves out.
    private static readonly InteractableObjectActorType[] GuestKinds =
        [InteractableObjectActorType.Guest, InteractableObjectActorType.BreweryGuest, InteractableObjectActorType.FishingGuest];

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
        var free = 0;
        if (_parkingBuilding is not null)
        {
            // Counted by hand: this runs whenever anyone anywhere takes or leaves a place.
            var places = Get.Service<InteractableObjectsSystem>().GetPlaces(_parkingBuilding);
            for (var i = 0; i < places.Count; i++)
            {
                if (IsFreeForGuests(places[i]))
                    free++;
            }
        }

        ViewGuard.Set(Get.ViewVars.FreeParkingPlaces, free);
    }

    private static bool IsFreeForGuests(InteractableObject place)
    {
        if (place is not { ActionType: InteractableObjectActionType.Generic, IsOccupied: false, IsActive: true })
            return false;

        foreach (var kind in GuestKinds)
        {
            if (place.Admits(kind))
                return true;
        }

        return false;
    }
}
