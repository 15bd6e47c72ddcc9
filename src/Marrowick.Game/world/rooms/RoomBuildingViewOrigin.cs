namespace Marrowick.World;

/// <summary>The view model of a guest room.</summary>
public sealed class RoomBuildingViewOrigin : BuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Room;

    public int RoomCapacity { get; set; }
}
