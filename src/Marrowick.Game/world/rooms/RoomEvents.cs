namespace Marrowick.World;

/// <summary>A room was handed to a guest or taken back.</summary>
public sealed class EventRoomOccupationChanged : EventBase
{
    public string BuildingId { get; set; } = "";

    public bool IsOccupied { get; set; }
}
