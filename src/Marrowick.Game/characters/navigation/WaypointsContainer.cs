namespace Marrowick.Characters;

/// <summary>The two walking graphs of a location: everyone's, and the pets' own.</summary>
public sealed class WaypointsContainer : Component
{
    public List<MapWaypoint> Waypoints { get; } = [];

    public List<MapWaypoint> PetsWaypoints { get; } = [];

    /// <summary>The nearest node that passes the check; of two equally near, the earlier.</summary>
    public MapWaypoint? FindClosestWaypoint(
        Vector3 target, Predicate<MapWaypoint>? check = null, MapWaypointType type = MapWaypointType.Undefined)
    {
        MapWaypoint? closest = null;
        var least = float.PositiveInfinity;
        foreach (var waypoint in type == MapWaypointType.Pets ? PetsWaypoints : Waypoints)
        {
            var distance = Vector3.DistanceSquared(waypoint.Position, target);
            if (distance < least && (check?.Invoke(waypoint) ?? true))
                (closest, least) = (waypoint, distance);
        }

        return closest;
    }
}
