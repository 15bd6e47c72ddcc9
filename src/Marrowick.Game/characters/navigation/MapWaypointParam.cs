namespace Marrowick.Characters;

/// <summary>Something more that a waypoint says to those who pass it. It sits on the waypoint's node.</summary>
public abstract class MapWaypointParam : Component;

/// <summary>How a carried prop is turned on the way from this waypoint to each neighbour.</summary>
public sealed class MapWaypointParam_CarriedPropAngle : MapWaypointParam
{
    public Dictionary<MapWaypoint, Vector3> Angles { get; } = [];
}

/// <summary>A cart that heads for this waypoint faces the way its node does.</summary>
public sealed class MapWaypointParam_OverrideRotation : MapWaypointParam;

/// <summary>A spot where one pet at a time may rest.</summary>
public sealed class MapWaypointParam_PetsIdlePoint : MapWaypointParam
{
    public bool IsOccupied { get; set; }
}
