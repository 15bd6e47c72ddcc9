namespace Marrowick.World;

/// <summary>A room was handed to a guest or taken back.</summary>
public sealed class EventRoomOccupationChanged : EventBase
{
    public string BuildingId { get; set; } = "";

    public bool IsOccupied { get; set; }
}

/// <summary>A room was registered, got dirty or was cleaned.</summary>
public sealed class EventRoomDirtyStateChanged : EventBase
{
    public RoomBuilding Room { get; set; } = null!;

    public bool IsDirty { get; set; }
}
