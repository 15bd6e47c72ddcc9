using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Locations;
using Marrowick.Scenes.Props;

namespace Marrowick.Tools.Check;

/// <summary>
/// Every level of every piece of furniture stands on its building's floor: none reaches through a wall or out of the
/// building but by a doorway, where a gate stands between the jambs, or over the top of a low wall, none crosses a wall
/// or a fence of the location, and none stands so close to one of the low walls nearest the viewer that the wall hides
/// its foot and it seems, from the camera, to stand on the wall.
/// </summary>
public sealed class FurnitureCheck(ContentReport report, string file, LocationView view)
{
    // How far a piece may seem to poke past the floor's edge, as a lathed rim does; how far from the floor's edge a
    // wall's line lies at most, the near walls being measured on their outer face; and how far from the inner face of
    // a near wall a piece keeps, which is a little more than the strip of floor that the wall hides from the camera.
    private const float Slack = 0.02f;
    private const float WallReach = 0.3f;
    private const float Clearance = 0.25f;

    // The top of a low wall with its coping, over the floor.
    private const float LowWallTop = 0.6f;

    // Rugs and mats lie under the walls' line of sight and may run up to them.
    private const float Flat = 0.05f;

    // What a tall wall's hitbox stands on at least; what is pushed into a tall wall, as a hearth or a headboard is,
    // cannot be seen behind it.
    private const float TallWall = 2;

    private readonly IReadOnlyList<Segment> _walls = view.Node.Get<LocationWalls>()?.Segments ?? [];
    private readonly List<(Vector2 Low, Vector2 High)> _tallWalls = [.. view.BuildingViews.SelectMany(TallWallsOf)];

    public void Run()
    {
        foreach (var building in view.BuildingViews)
        {
            if (FloorOf(building) is not var (low, high))
                continue;

            foreach (var line in building.Upgrades)
            {
                List<string> faults = [];
                foreach (var (index, state) in line.States.Index())
                {
                    var fault = Check(Footprint(state), low, high);
                    if (fault is not null)
                        faults.Add($"level {index + 1} {fault}");
                }

                if (faults.Count > 0)
                    report.Fault(file, $"{building.BuildingId}/{line.Id}", string.Join("; ", faults));
            }
        }
    }

    // The ground that the building's tall walls stand on, seen from above: each wall's hitbox runs along its inner face.
    private static IEnumerable<(Vector2 Low, Vector2 High)> TallWallsOf(BuildingView building) =>
        building.Node.GetAllInChildren<BoxCollider>(includeInactive: true).Where(box => box.Size.Y >= TallWall).Select(box =>
        {
            var middle = Flatten(box.Node.Position + box.Center);
            var half = Flatten(box.Size) / 2 + new Vector2(Masonry.Thickness + Slack);
            return (middle - half, middle + half);
        });

    // The corners of the floor, seen from above.
    private static (Vector2 Low, Vector2 High)? FloorOf(BuildingView building)
    {
        var floor = building.Node.SelfAndDescendants().FirstOrDefault(node => node.Name == "Floor")?.Get<MeshRenderer>();
        if (floor is null)
            return null;

        var corners = floor.Mesh.Vertices.ToArray().Select(vertex => Flatten(Vector3.Transform(vertex.Position, floor.Node.WorldMatrix))).ToList();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    // The triangles of a level seen from above, how high over the level's foot each corner is, and whether each lies flat on the floor.
    private static IEnumerable<Triangle> Footprint(Node state)
    {
        foreach (var corners in state.GetAllInChildren<MeshRenderer>(includeInactive: true).SelectMany(WorldTriangles.Of))
        {
            float[] heights = [.. corners.Select(corner => corner.Y - state.Position.Y)];
            yield return new([.. corners.Select(Flatten)], heights, heights.Max() <= Flat);
        }
    }

    private string? Check(IEnumerable<Triangle> footprint, Vector2 low, Vector2 high)
    {
        List<Triangle> triangles = [.. footprint];
        Edge[] edges = [new(0, low.X, -1), new(0, high.X, 1), new(1, low.Y, -1), new(1, high.Y, 1)];

        // A gate stands in its doorway, its posts against the jambs: along an edge where the piece stands in a gap of the
        // walls, its foot shows through the gap, and what reaches past the floor there leans on the jambs.
        // A rail spans the gap with its ends on the posts, so the sides of the triangles are walked as well as their corners.
        var doorways = edges.Where(edge => triangles.Where(triangle => !triangle.IsFlat).SelectMany(triangle => Along(triangle.Corners))
            .Any(at => edge.Beyond(at) > -Clearance && edge.Beyond(at) < WallReach && edge.Spans(at, low, high) && !IsWalled(edge.On(at, low, high))))
            .ToList();

        // A rod over a jetty's rail, its line down into the water beyond, or a frond over a low wall passes over the wall
        // rather than through it: wherever a side of the piece crosses the wall's inner face, it is above the wall's top.
        // A piece that stands wholly outside does not cross at all, and is not let off.
        var passedOver = edges.Where(edge => PassesOver(triangles, edge, low, high)).ToList();

        foreach (var (corners, _, isFlat) in triangles)
        {
            foreach (var at in corners)
            {
                if (doorways.Exists(edge => edge.Beyond(at) > -Clearance))
                    continue;

                var onFloor = Vector2.Clamp(at, low, high);
                if (Vector2.Distance(at, onFloor) > Slack && IsWalled(onFloor) && !IsInTallWall(at) && !passedOver.Exists(edge => edge.Beyond(at) > 0))
                    return $"reaches out of the floor through a wall at {Describe(at)}";

                var nearSide = at.X > high.X - Clearance && IsWalled(new Vector2(high.X, at.Y));
                var front = at.Y > high.Y - Clearance && IsWalled(new Vector2(at.X, high.Y));
                if (!isFlat && (nearSide || front))
                    return $"stands against the {(nearSide ? "near side" : "front")} wall at {Describe(at)}, which hides its foot";
            }

            var sides = corners.Zip([.. corners.Skip(1), corners[0]], (from, to) => new Segment(Lift(from), Lift(to)));
            if (sides.FirstOrDefault(side => _walls.Any(wall => wall.Crossing(side) is not null
                    && !IsInTallWall(Flatten((wall.From + wall.To) / 2)) && !doorways.Concat(passedOver).Any(edge => edge.Runs(wall)))) is { Length: > 0 } crossing)
            {
                return $"crosses a wall at {Describe(Flatten(crossing.From))}";
            }
        }

        return null;
    }

    private bool PassesOver(List<Triangle> triangles, Edge edge, Vector2 low, Vector2 high)
    {
        var crossings = triangles.SelectMany(triangle => triangle.Corners.Index().Select(corner =>
        {
            var next = (corner.Index + 1) % 3;
            var (from, to) = (edge.Beyond(corner.Item), edge.Beyond(triangle.Corners[next]));
            if (from > 0 == to > 0)
                return null;

            var share = from / (from - to);
            var at = Vector2.Lerp(corner.Item, triangle.Corners[next], share);
            return (At: at, Height: float.Lerp(triangle.Heights[corner.Index], triangle.Heights[next], share)) as (Vector2 At, float Height)?;
        })).OfType<(Vector2 At, float Height)>().Where(crossing => edge.Spans(crossing.At, low, high)).ToList();
        return crossings.Count > 0 && crossings.TrueForAll(crossing => crossing.Height > LowWallTop && !IsInTallWall(crossing.At));
    }

    private static IEnumerable<Vector2> Along(Vector2[] corners) => corners.Zip([.. corners.Skip(1), corners[0]])
        .SelectMany(side => Enumerable.Range(0, 8).Select(step => Vector2.Lerp(side.First, side.Second, step / 8f)));

    private readonly record struct Triangle(Vector2[] Corners, float[] Heights, bool IsFlat);

    // One edge of a floor, where the coordinate of that axis is at its least (outward -1) or its most (outward 1).
    private readonly record struct Edge(int Axis, float At, float Outward)
    {
        public float Beyond(Vector2 point) => (point[Axis] - At) * Outward;

        public Vector2 On(Vector2 point, Vector2 low, Vector2 high)
        {
            var on = Vector2.Clamp(point, low, high);
            on[Axis] = At;
            return on;
        }

        // Whether the point lies off the edge short of its corners, where the walls meet and no doorway is.
        public bool Spans(Vector2 point, Vector2 low, Vector2 high) =>
            point[1 - Axis] > low[1 - Axis] + WallReach && point[1 - Axis] < high[1 - Axis] - WallReach;

        // Whether a wall runs along the edge, on its line or a wall's thickness out.
        public bool Runs(Segment wall) =>
            MathF.Abs(Beyond(Flatten(wall.From))) < WallReach && MathF.Abs(Beyond(Flatten(wall.To))) < WallReach;
    }

    // Whether a wall stands on that point of a floor's edge, rather than a doorway, beside whose jambs a gate may stand.
    private bool IsWalled(Vector2 edge) => _walls.Any(wall =>
    {
        var (along, at) = (wall.To - wall.From, Lift(edge) - wall.From);
        var share = Vector3.Dot(along, at) / along.LengthSquared();
        return share is > 0 and < 1 && wall.DistanceTo(Lift(edge)) < WallReach;
    });

    private bool IsInTallWall(Vector2 at) => _tallWalls.Exists(wall => at == Vector2.Clamp(at, wall.Low, wall.High));

    private static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    private static Vector3 Lift(Vector2 point) => new(point.X, 0, point.Y);

    private static string Describe(Vector2 point) => FormattableString.Invariant($"({point.X:0.##}, {point.Y:0.##})");
}
