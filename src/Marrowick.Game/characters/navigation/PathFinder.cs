namespace Marrowick.Characters;

/// <summary>
/// Finds a way over one location's graphs. The search is best-first over a sorted open list and never re-parents a node,
/// so a node keeps the route that first reached it.
/// </summary>
public sealed class PathFinder(WaypointsContainer waypointsContainer)
{
    private const int MaxRetries = 100;
    private const float KeyStep = 0.01f;

    // Reused by every search, so that asking for a way costs no garbage.
    private readonly SortedList<float, MapWaypoint> _open = [];
    private readonly HashSet<MapWaypoint> _failedEnds = [];
    private readonly List<IWaypoint> _path = [];
    private int _stamp;

    /// <summary>
    /// The way from the node nearest one point to the node nearest another, end first; empty when there is none. When the
    /// nearest end cannot be reached, the next nearest is tried, up to a hundred times. The list is reused by the next search.
    /// </summary>
    public List<IWaypoint> GetPath(Vector3 curPos, Vector3 targetPos, MapWaypointType type)
    {
        _path.Clear();
        _failedEnds.Clear();
        var start = waypointsContainer.FindClosestWaypoint(curPos, type: type);
        var end = waypointsContainer.FindClosestWaypoint(targetPos, type: type);
        for (var retries = 0; ; retries++)
        {
            GetPathInternal(start, end, _path);
            if (_path.Count > 0 || retries == MaxRetries || end is null)
                return _path;

            _failedEnds.Add(end);
            end = waypointsContainer.FindClosestWaypoint(targetPos, node => !_failedEnds.Contains(node), type);
        }
    }

    /// <summary>Fills <paramref name="path"/> with the way between two nodes, end first; leaves it empty when there is none.</summary>
    public void GetPathInternal(MapWaypoint? start, MapWaypoint? end, List<IWaypoint> path)
    {
        path.Clear();
        if (start is null || end is null)
            return;

        if (start == end)
        {
            path.Add(end);
            return;
        }

        var stamp = ++_stamp;
        _open.Clear();
        start.Previous = null;
        start.HeuristicDist = 0;
        Open(start, 0, stamp);
        MapWaypoint? current = null;
        while (_open.Count > 0)
        {
            current = _open.GetValueAtIndex(0);
            _open.RemoveAt(0);
            if (current == end)
                break;

            foreach (var neighbor in current.Neighbors)
            {
                if (neighbor.SearchStamp == stamp)
                    continue;

                neighbor.Previous = current;
                neighbor.HeuristicDist = current.HeuristicDist + Vector3.Distance(current.Position, neighbor.Position);
                Open(neighbor, neighbor.HeuristicDist + Vector3.Distance(neighbor.Position, end.Position), stamp);
            }
        }

        if (current != end)
            return;

        for (var node = end; node is not null; node = node.Previous)
            path.Add(node);
    }

    private void Open(MapWaypoint node, float key, int stamp)
    {
        // Of two equal keys the one put in first stays ahead.
        while (_open.ContainsKey(key))
            key += KeyStep;

        node.SearchStamp = stamp;
        _open.Add(key, node);
    }
}
