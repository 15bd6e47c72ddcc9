/*
 * Drives the daily dirt and the cleaning by setting the dirty state on the rooms. It does not
 * adjust DirtyRoomsCount directly: the room's event comes back through RoomBuildingsSystem as
 * EventRoomDirtyStateChanged, which starts a recount.
 */
namespace Marrowick.World;

/// <summary>Dirties the occupied rooms once a day, and cleans them when asked.</summary>
[ServiceInfo(Priority = 500)]
public sealed class RoomDirtinessService : Service
{
    private RoomBuildingsSystem _roomBuildingsSystem = null!;

    public int DirtyRoomsCount { get; private set; }

    public override void Init()
    {
        _roomBuildingsSystem = Get.Service<RoomBuildingsSystem>();
        Subscribe<EventLocationLoaded>(_ => Recount());
        Subscribe<EventRoomDirtyStateChanged>(_ => Recount());
        Get.Service<GameTimeService>().OnGameTimeHour += OnGameTimeHour;
    }

    public void CleanRoom(RoomBuilding? room) => room?.SetDirtyState(false);

    public void CleanAllRooms()
    {
        foreach (var room in _roomBuildingsSystem.Rooms.Where(room => room.IsOpen))
            room.IsDirty = false;
    }

    public void DirtOccupiedRooms()
    {
        foreach (var room in _roomBuildingsSystem.Rooms.Where(room => room.IsOpen && room.IsOccupied))
            room.IsDirty = true;
    }

    private void OnGameTimeHour(TimeSpan gameTime)
    {
        var dirtyTime = Get.Settings.Gameplay.RoomsDirtyTime;
        // Only an exact match counts, so RoomsDirtyTime must be a moment at which OnGameTimeHour
        // is raised.
        if (gameTime.Hours == dirtyTime.Hour && gameTime.Minutes == dirtyTime.Minute)
            DirtOccupiedRooms();
    }

    /// <summary>
    /// Counting afresh keeps the number right even if the same state is announced twice.
    /// </summary>
    private void Recount() => DirtyRoomsCount = _roomBuildingsSystem.GetRoomsCount(room => room.IsDirty);
}
