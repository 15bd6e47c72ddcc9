namespace Marrowick.Characters;

/// <summary>A point that a walk passes through.</summary>
public interface IWaypoint
{
    Vector3 Position { get; }
}

/// <summary>A free point that is no node of the graph, such as where a character stands now.</summary>
public sealed class VirtualWaypoint(Vector3 position) : IWaypoint
{
    public Vector3 Position => position;
}

/// <summary>A node of a location's walking graph.</summary>
public sealed class MapWaypoint : Component, IWaypoint
{
    public MapWaypointType WaypointType { get; init; }

    /// <summary>The nodes one straight step away. Each of them lists this one too.</summary>
    public List<MapWaypoint> Neighbors { get; } = [];

    public Vector3 Position => Node.Position;

    // Scratch of the path search, which never runs twice at once: the node it came from, the length walked so far,
    // and which search last opened the node.
    internal MapWaypoint? Previous { get; set; }

    internal float HeuristicDist { get; set; }

    internal int SearchStamp { get; set; }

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
