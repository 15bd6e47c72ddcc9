namespace Marrowick.Characters;

/// <summary>A point that a walk passes through.</summary>
public interface IWaypoint
{
    Vector3 Position { get; }
}

/// <summary>A node of a location's walking graph.</summary>
public sealed class MapWaypoint : Component, IWaypoint
{
    public MapWaypointType WaypointType { get; init; }

    /// <summary>The nodes one straight step away. Each of them lists this one too.</summary>
    public List<MapWaypoint> Neighbors { get; } = [];

    public Vector3 Position => Node.Position;

    public T? GetParam<T>()
        where T : MapWaypointParam => Node.Get<T>();

    public void LinkTo(MapWaypoint other)
    {
        if (other == this || Neighbors.Contains(other))
            return;

        Neighbors.Add(other);
        other.Neighbors.Add(this);
    }
}
