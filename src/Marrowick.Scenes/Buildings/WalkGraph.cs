namespace Marrowick.Scenes.Buildings;

/// <summary>
/// Turns straight lanes into a walking graph. Lanes are joined wherever they cross or touch, and a point that is attached
/// gets the shortest spur to the nearest lane.
/// </summary>
public sealed class WalkGraph
{
    // Points closer than this are one waypoint.
    private const float Tolerance = 0.12f;

    private readonly List<Segment> _lanes = [];
    private readonly List<Segment> _spurs = [];

    public void Lane(params IReadOnlyList<Vector3> points) => _lanes.AddRange(Segment.Chain(points));

    /// <summary>A way that nothing else is attached to, such as a queue or a doorway.</summary>
    public void Spur(params IReadOnlyList<Vector3> points) => _spurs.AddRange(Segment.Chain(points));

    /// <summary>Joins a point to the lanes laid so far and returns where it meets them.</summary>
    public Vector3 Attach(Vector3 point)
    {
        var foot = _lanes.MinBy(lane => lane.DistanceTo(point)).Nearest(point);
        _spurs.Add(new Segment(point, foot));
        return foot;
    }

    /// <summary>Takes in another graph, moved; later points are not attached to its lanes.</summary>
    public void Include(WalkGraph other, Vector3 offset) =>
        _spurs.AddRange(other._lanes.Concat(other._spurs).Select(segment => segment.Moved(offset)));

    public List<MapWaypoint> Build(Node parent, MapWaypointType type)
    {
        List<Segment> segments = [.. _lanes, .. _spurs];
        var points = segments.SelectMany(segment => new[] { segment.From, segment.To }).Concat(Crossings(segments));
        List<Vector3> distinct = [];
        foreach (var point in points)
        {
            if (!distinct.Exists(other => Vector3.Distance(other, point) < Tolerance))
                distinct.Add(point);
        }

        var waypoints =
            distinct.ConvertAll(point => parent.AddPoint("Waypoint", point).Add(new MapWaypoint { WaypointType = type }));
        foreach (var segment in segments)
        {
            var reach = Bounds.Empty.Including(segment.From - Vector3.One).Including(segment.To - Vector3.One)
                .Including(segment.From + Vector3.One).Including(segment.To + Vector3.One);
            var stops = Enumerable.Range(0, distinct.Count)
                .Where(i => reach.Contains(distinct[i]) && segment.DistanceTo(distinct[i]) < Tolerance)
                .OrderBy(i => Vector3.DistanceSquared(distinct[i], segment.From))
                .ToList();
            foreach (var (one, next) in stops.Zip(stops.Skip(1)))
                waypoints[one].LinkTo(waypoints[next]);
        }

        return waypoints;
    }

    private static IEnumerable<Vector3> Crossings(List<Segment> segments)
    {
        for (var i = 0; i < segments.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (segments[i].Crossing(segments[j]) is { } point)
                    yield return point;
            }
        }
    }
}
