namespace Marrowick.Scenes.Buildings;

/// <summary>
/// Turns straight lanes into a walking graph. Lanes are joined wherever they cross or touch, and a point that is attached
/// gets the shortest spur to the nearest lane.
/// </summary>
public sealed class WalkGraph
{
    // Points closer than this are one waypoint.
    private const float Tolerance = 0.12f;

    // The side of the squares in which stops along a segment are looked for.
    private const float StopsCell = 4;

    private readonly List<Segment> _lanes = [];
    private readonly List<Segment> _spurs = [];
    private readonly List<(Vector3 Point, Action<MapWaypoint, Func<Vector3, MapWaypoint>> Mark)> _marks = [];

    /// <summary>Every way laid so far, lanes and spurs alike.</summary>
    public IEnumerable<Segment> Segments => _lanes.Concat(_spurs);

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

    /// <summary>
    /// Has the waypoint at a point say more once the graph is built, such as which way a cart faces on its way there; the
    /// lookup gives the waypoint at another point. A point where no way passes is a fault of the scene.
    /// </summary>
    public void Mark(Vector3 point, Action<MapWaypoint, Func<Vector3, MapWaypoint>> mark) => _marks.Add((point, mark));

    /// <summary>Takes in another graph, moved; later points are not attached to its lanes.</summary>
    public void Include(WalkGraph other, Vector3 offset)
    {
        _spurs.AddRange(other._lanes.Concat(other._spurs).Select(segment => segment.Moved(offset)));
        _marks.AddRange(other._marks.Select(mark =>
            (mark.Point + offset, (Action<MapWaypoint, Func<Vector3, MapWaypoint>>)((waypoint, at) => mark.Mark(waypoint, point => at(point + offset))))));
    }

    public List<MapWaypoint> Build(Node parent, MapWaypointType type)
    {
        List<Segment> segments = [.. _lanes, .. _spurs];
        var points = segments.SelectMany(segment => new[] { segment.From, segment.To }).Concat(Crossings(segments));
        List<Vector3> distinct = [];
        var near = new PlanGrid(Tolerance);
        foreach (var point in points)
        {
            if (near.Around(point, point).Any(i => Vector3.Distance(distinct[i], point) < Tolerance))
                continue;

            near.Add(point, distinct.Count);
            distinct.Add(point);
        }

        var waypoints =
            distinct.ConvertAll(point => parent.AddPoint("Waypoint", point).Add(new MapWaypoint { WaypointType = type }));
        var stopsGrid = new PlanGrid(StopsCell);
        foreach (var (i, point) in distinct.Index())
            stopsGrid.Add(point, i);

        foreach (var segment in segments)
        {
            var reach = Bounds.Empty.Including(segment.From - Vector3.One).Including(segment.To - Vector3.One)
                .Including(segment.From + Vector3.One).Including(segment.To + Vector3.One);
            var stops = stopsGrid.Around(reach.Min, reach.Max)
                .Where(i => reach.Contains(distinct[i]) && segment.DistanceTo(distinct[i]) < Tolerance)
                .OrderBy(i => Vector3.DistanceSquared(distinct[i], segment.From))
                .ThenBy(i => i)
                .ToList();
            foreach (var (one, next) in stops.Zip(stops.Skip(1)))
                waypoints[one].LinkTo(waypoints[next]);
        }

        foreach (var (point, mark) in _marks)
            mark(At(point), At);

        return waypoints;

        MapWaypoint At(Vector3 point) =>
            near.Around(point, point).Where(i => Vector3.Distance(distinct[i], point) < Tolerance).Select(i => waypoints[i]).FirstOrDefault()
            ?? throw new InvalidOperationException($"No way passes {point}.");
    }

    // Only segments whose ground plans overlap can cross.
    private static IEnumerable<Vector3> Crossings(List<Segment> segments)
    {
        var plans = segments.ConvertAll(segment => Bounds.Empty.Including(segment.From).Including(segment.To));
        for (var i = 0; i < segments.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (Overlap(plans[i], plans[j]) && segments[i].Crossing(segments[j]) is { } point)
                    yield return point;
            }
        }
    }

    private static bool Overlap(Bounds one, Bounds other) =>
        one.Min.X <= other.Max.X && other.Min.X <= one.Max.X && one.Min.Z <= other.Max.Z && other.Min.Z <= one.Max.Z;

    /// <summary>Numbered points filed by squares of the ground plan, to find those near a place without looking at all.</summary>
    private sealed class PlanGrid(float cell)
    {
        private readonly Dictionary<(int X, int Z), List<int>> _squares = [];

        public void Add(Vector3 point, int number)
        {
            _squares.AddAndHandleKey(SquareOf(point), (_, numbers) => numbers.Add(number));
        }

        /// <summary>The points in the squares that the plan from one corner to the other touches, and in those beside.</summary>
        public IEnumerable<int> Around(Vector3 from, Vector3 to)
        {
            var (first, last) = (SquareOf(Vector3.Min(from, to)), SquareOf(Vector3.Max(from, to)));
            for (var x = first.X - 1; x <= last.X + 1; x++)
            {
                for (var z = first.Z - 1; z <= last.Z + 1; z++)
                {
                    if (!_squares.TryGetValue((x, z), out var numbers))
                        continue;

                    foreach (var number in numbers)
                        yield return number;
                }
            }
        }

        private (int X, int Z) SquareOf(Vector3 point) => ((int)MathF.Floor(point.X / cell), (int)MathF.Floor(point.Z / cell));
    }
}
