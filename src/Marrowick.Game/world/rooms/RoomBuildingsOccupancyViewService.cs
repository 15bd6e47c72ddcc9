/*
 * Keeps both totals as running sums: a room adds its beds as it stands when registered, and its
 * own events add or subtract them afterwards. Unloading the location sets both back to zero.
 */
namespace Marrowick.World;

/// <summary>Keeps the shown totals of beds in open rooms and beds in occupied rooms.</summary>
public sealed class RoomBuildingsOccupancyViewService : Service
{
    private static EventVariable<int> RoomsTotalCapacity => Get.ViewVars.RoomsTotalCapacity;

    private static EventVariable<int> RoomsTotalOccupancy => Get.ViewVars.RoomsTotalOccupancy;

    public override void Init()
    {
        Subscribe<EventLocationUnloaded>(_ => RoomsTotalCapacity.Value = RoomsTotalOccupancy.Value = 0);
        Subscribe<EventBuildingAdded>(OnBuildingAdded);
    }

    private static void OnBuildingAdded(EventBuildingAdded added)
    {
        if (added.Building is not RoomBuilding room)
            return;

        var beds = room.RoomCapacity;
        RoomsTotalCapacity.Value += room.IsOpen ? beds : 0;
        room.OnState += state => RoomsTotalCapacity.Value += state == BuildingState.Open ? beds : -beds;
        RoomsTotalOccupancy.Value += room.IsOccupied ? beds : 0;
        // SetOccupied raises this only on a real change, so occupying a 2-bed room twice still
        // adds 2 once.
        room.OnOccupationChanged += occupied => RoomsTotalOccupancy.Value += occupied ? beds : -beds;
    }
}
