namespace Marrowick.Characters;

/// <summary>Binds a path finder to the location that has just loaded, before anyone of lower priority walks there.</summary>
[ServiceInfo(Priority = 500)]
public sealed class WaypointSystem : Service
{
    private static readonly List<IWaypoint> NoPath = [];

    private PathFinder? _pathFinder;

    public WaypointsContainer? WaypointsContainer { get; private set; }

    // A scene without a graph has nowhere to walk: every walk there ends where it starts.
    public override void Init() => Subscribe<EventLocationLoaded>(loaded =>
    {
        WaypointsContainer = loaded.View.WaypointsContainer as WaypointsContainer ?? new WaypointsContainer();
        _pathFinder = new PathFinder(WaypointsContainer);
    });

    /// <summary>The way between the nodes nearest two points, end first, on the pets' graph or everyone's.</summary>
    public List<IWaypoint> GetPath(Vector3 fromPos, Vector3 targetPos, MapWaypointType type)
    {
        if (_pathFinder is not null)
            return _pathFinder.GetPath(fromPos, targetPos, type);

        Log.Error($"No pathfinder in WaypointSystem. Unhandled GetPath call. From {fromPos} to {targetPos}");
        NoPath.Clear();
        return NoPath;
    }
}
