namespace Marrowick.Economy;

/// <summary>Counts the clean rooms of the loaded location and the guests who have one.</summary>
public sealed class RoomsCapacityCalculationService : Service
{
    /// <summary>The rooms that are open and clean. Each houses one guest.</summary>
    public int RoomsTotalCapacity { get; private set; }

    public int SettledGuestsCount { get; private set; }

    /// <summary>The rooms that are open, clean and empty.</summary>
    public int FreeRoomsCount { get; private set; }

    /// <summary>How many more guests the clean rooms can take; negative when some guests' rooms are dirty.</summary>
    public int RoomsFreePlaces => RoomsTotalCapacity - SettledGuestsCount;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(_ => Recalculate());
        Subscribe<EventRoomOccupationChanged>(_ => Recalculate());
        Subscribe<EventRoomDirtyStateChanged>(_ => Recalculate());
        Subscribe<EventBuildingPurchased>(_ => Recalculate());
    }

    private void Recalculate()
    {
        var rooms = Get.Service<RoomBuildingsSystem>();

        SettledGuestsCount = Get.Service<GuestCharactersSystem>().GetSettledGuestsCount();
        // A double room still takes one party, so rooms are counted, not beds.
        RoomsTotalCapacity = rooms.GetRoomsCount(room => room.IsOpen && !room.IsDirty);
        FreeRoomsCount = rooms.GetRoomsCount(room => room.IsOpen && !room.IsDirty && !room.IsOccupied);
        ViewGuard.Set(Get.ViewVars.FreeLivingPlaces, FreeRoomsCount);
    }
}
