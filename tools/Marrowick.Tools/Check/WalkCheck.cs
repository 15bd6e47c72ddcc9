using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Locations;
using Marrowick.Scenes.Props;

namespace Marrowick.Tools.Check;

/// <summary>
/// Everything that characters head for in a scene can be reached, nobody passes through a wall on the way, and nobody
/// stands on the boards nailed over a shabby floor.
/// </summary>
public sealed class WalkCheck(ContentReport report, string file, LocationView view)
{
    // Someone's feet, seen from above; and how far above the floor a patch lies at most.
    private const float Feet = 0.22f;
    private const float PatchHeight = 0.15f;

    // A walk ends on the waypoint nearest its goal. Only a place that is hopped onto may lie further from one.
    private const float OnTheSpot = 0.15f;
    private const float Hop = 1.6f;
    private const int LeastPetSpots = 6;

    private readonly IReadOnlyList<Segment> _walls = view.Node.Get<LocationWalls>()?.Segments ?? [];

    public void Run()
    {
        var graphs = view.WaypointsContainer;
        CheckGraph("Waypoints", graphs.Waypoints);
        CheckGraph("PetsWaypoints", graphs.PetsWaypoints);
        var petSpots = graphs.PetsWaypoints.Count(point => point.GetParam<MapWaypointParam_PetsIdlePoint>() is not null);
        report.Require(
            petSpots >= LeastPetSpots, file, "PetsWaypoints", $"pets need {LeastPetSpots} spots to rest, not {petSpots}");

        foreach (var place in view.InteractableObjects)
        {
            RequireWaypoint(place.Node, place.TeleportToRootOnInteract ? Hop : OnTheSpot);
            foreach (var stop in StopsOf(place))
                RequireWaypoint(stop);
        }

        foreach (var building in view.BuildingViews)
            CheckPatchesClear(building);

        foreach (var route in view.SpawnPointData)
        {
            var graph = route.ActorType == InteractableObjectActorType.Pet ? MapWaypointType.Pets : MapWaypointType.Undefined;
            RequireWaypoint(route.SpawnPosition, graph: graph);
            RequireWaypoint(route.ExitPosition, graph: graph);
        }

        Node?[] points =
        [
            view.EmployeeCharacterSpawnPoint, view.RichGuyCharacterSpawnPoint, view.RichGuyCharacterTargetPoint,
            .. view.BuildingViews.Select(building => building.GuestEntrancePoint),
            .. view.ManagerCharacterPoints,
            .. view.SpecialCharacterPoints.SelectMany(group => group.SpawnPoints.Concat(group.WalkablePoints)),
        ];
        foreach (var point in points.OfType<Node>())
            RequireWaypoint(point);
    }

    private static IEnumerable<Node> StopsOf(InteractableObjectView place)
    {
        Node?[] stops =
        [
            place.ExitPosition,
            place.GetParam<InteractableObjectParam_ServeSettings>()?.ServeInteractableTarget.Node,
            .. place.Queue?.QueuePlaces ?? [],
            .. place.GetParam<InteractableObjectParam_Path>()?.PathPoints.Select(stop => stop.Point) ?? [],
        ];
        return stops.OfType<Node>();
    }

    // A bather or sleeper hops onto the place from its approach, which is where he stands.
    private void CheckPatchesClear(BuildingView building)
    {
        var patches = building.Node.SelfAndDescendants().Where(node => node.Name == Neglect.WearName)
            .SelectMany(wear => wear.GetAllInChildren<MeshRenderer>(includeInactive: true)).SelectMany(LowTriangles).ToList();
        if (patches.Count == 0)
            return;

        var standing = view.InteractableObjects.Where(place => place.OriginBuildingView == building)
            .SelectMany(place => StopsOf(place).Prepend(place.Node).Skip(place.PlayTeleportFx ? 1 : 0));
        foreach (var spot in standing.Select(node => node.Position).Distinct())
        {
            var feet = new[] { P(0, 0), P(Feet, 0), P(-Feet, 0), P(0, Feet), P(0, -Feet) }.Select(step => P(spot.X, spot.Z) + step);
            if (feet.Any(foot => patches.Exists(patch => patch.Contains(foot))))
                report.Fault(file, building.BuildingId, $"someone stands on the patched floor at {Describe(spot)}");
        }
    }

    private static IEnumerable<Triangle2> LowTriangles(MeshRenderer renderer)
    {
        var (placement, floor) = (renderer.Node.WorldMatrix, renderer.Node.Position.Y + PatchHeight);
        var (vertices, indices) = (renderer.Mesh.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var corners = new[] { indices[i], indices[i + 1], indices[i + 2] }
                .Select(index => Vector3.Transform(vertices[index].Position, placement)).ToArray();
            if (corners.All(corner => corner.Y <= floor))
                yield return new Triangle2(P(corners[0].X, corners[0].Z), P(corners[1].X, corners[1].Z), P(corners[2].X, corners[2].Z));
        }
    }

    private static Vector2 P(float x, float z) => new(x, z);

    private static string Describe(Vector3 point) => FormattableString.Invariant($"({point.X:0.#}, {point.Z:0.#})");

    private void CheckGraph(string key, List<MapWaypoint> waypoints)
    {
        if (!report.Require(waypoints.Count > 0, file, key, "the graph is empty"))
            return;

        HashSet<MapWaypoint> reached = [waypoints[0]];
        Queue<MapWaypoint> open = new(reached);
        while (open.TryDequeue(out var from))
        {
            foreach (var to in from.Neighbors)
            {
                if (reached.Add(to))
                    open.Enqueue(to);
                if (CrossesWall(from.Position, to.Position))
                    report.Fault(file, key, $"the way near {Describe((from.Position + to.Position) / 2)} crosses a wall");
            }
        }

        if (waypoints.Find(waypoint => !reached.Contains(waypoint)) is { } lost)
        {
            report.Fault(
                file, key, $"the waypoint at {Describe(lost.Position)} is cut off from {Describe(waypoints[0].Position)}");
        }
    }

    private void RequireWaypoint(Node goal, float within = OnTheSpot, MapWaypointType graph = MapWaypointType.Undefined)
    {
        var isReached = view.WaypointsContainer.FindClosestWaypoint(goal.Position, type: graph) is { } nearest
            && Vector3.Distance(nearest.Position, goal.Position) <= within
            && !CrossesWall(nearest.Position, goal.Position);
        report.Require(isReached, file, goal.Name, $"no waypoint leads to {Describe(goal.Position)}");
    }

    private bool CrossesWall(Vector3 from, Vector3 to) => _walls.Any(wall => wall.Crossing(new Segment(from, to)) is not null);
}
