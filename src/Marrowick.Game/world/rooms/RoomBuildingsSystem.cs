/*
 * Registers each room as its building is added, and forgets them all when the location is
 * unloaded. Guests get a room through TryOccupyRoom and give it back through FreeRoom; both go
 * through SetOccupied, which updates the room and then tells the bus. Dirt takes the opposite way:
 * the room raises its own event, and this service republishes it for listeners such as
 * RoomDirtinessService.
 */
using System.Diagnostics.CodeAnalysis;

namespace Marrowick.World;

/// <summary>Knows every room, hands free ones to arriving guests and takes them back.</summary>
[ServiceInfo(Priority = 200)]
public sealed class RoomBuildingsSystem : Service
{
    /// <summary>
    /// The order matters: TryOccupyRoom offers rooms in the order in which they were registered.
    /// </summary>
    private readonly OrderedDictionary<string, RoomBuilding> _roomBuildingsLookup = [];

    public OrderedDictionary<string, RoomBuilding>.ValueCollection Rooms => _roomBuildingsLookup.Values;

    public override void Init()
    {
        Subscribe<EventBuildingAdded>(OnBuildingAdded);
        Subscribe<EventLocationUnloaded>(_ => _roomBuildingsLookup.Clear());
        Subscribe<EventLocationLoaded>(loaded => Get.ViewVars.InverseSwitchBuilding = loaded.Info.InverseSwitchBuilding);
    }

    /// <summary>Occupies the first open, free room that the condition accepts. Dirt is left to the condition.</summary>
    public bool TryOccupyRoom(Func<RoomBuilding, bool>? condition, [NotNullWhen(true)] out RoomBuilding? room)
    {
        room = Rooms.FirstOrDefault(candidate => candidate.IsOpen && !candidate.IsOccupied && Accepts(condition, candidate));
        if (room is null)
            return false;

        SetOccupied(room, true);
        return true;
    }

    public void FreeRoom(string buildingId)
    {
        // An id that is not registered, such as one from an unloaded location, is ignored.
        if (_roomBuildingsLookup.TryGetValue(buildingId, out var room))
            SetOccupied(room, false);
    }

    /// <summary>The beds of the open rooms that the condition accepts.</summary>
    public int GetTotalCapacity(Func<RoomBuilding, bool>? condition = null) =>
        Rooms.Where(room => room.IsOpen && Accepts(condition, room)).Sum(room => room.RoomCapacity);

    /// <summary>The rooms, bought or not, that the selector accepts.</summary>
    public int GetRoomsCount(Func<RoomBuilding, bool>? selector = null) => selector is null ? Rooms.Count : Rooms.Count(selector);

    public void ForeachBuilding(Action<string, RoomBuilding> action)
    {
        // The action must not add or remove rooms, as that would break the running enumeration.
        foreach (var (id, room) in _roomBuildingsLookup)
            action(id, room);
    }

    private static bool Accepts(Func<RoomBuilding, bool>? condition, RoomBuilding room) => condition is null || condition(room);

    private void SetOccupied(RoomBuilding room, bool occupied)
    {
        // The room changes first, so listeners to the message already read the new state. The
        // message goes out even when the room was in that state before, unlike the room's own
        // event.
        room.SetOccupied(occupied);
        Publish(new EventRoomOccupationChanged { BuildingId = room.BuildingId, IsOccupied = occupied });
    }

    private void OnBuildingAdded(EventBuildingAdded added)
    {
        if (added.Building is not RoomBuilding room)
            return;

        _roomBuildingsLookup[added.Id] = room;
        // The present state is announced once, because a room may have been loaded dirty before
        // anyone listened. The room must be in the lookup by then, as the recount that follows
        // reads it there.
        AnnounceDirt(room.IsDirty);
        room.OnDirtyState += AnnounceDirt;

        void AnnounceDirt(bool dirty) => Publish(new EventRoomDirtyStateChanged { Room = room, IsDirty = dirty });
    }
}
