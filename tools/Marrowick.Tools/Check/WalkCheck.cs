using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Locations;
using Marrowick.Scenes.Props;

namespace Marrowick.Tools.Check;

/// <summary>
/// Everything that characters head for in a scene can be reached, nobody passes through a wall on the way, and nobody
/// stands inside a piece of furniture or on the boards nailed over a shabby floor. Outdoors no way leads through a
/// prop or a plant, nor does anyone linger in one. What a player picks up lies on clear ground, off the walls and the
/// furniture.
/// </summary>
public sealed class WalkCheck(ContentReport report, string file, LocationView view)
{
    // Someone's feet, seen from above; how far above the floor a patch lies at most; and the span of a body that no
    // furniture may cut, from above the rugs to below the lamps.
    private const float Feet = 0.2f;
    private const float PatchHeight = 0.15f;
    private const float Ankle = 0.25f;
    private const float Shoulder = 1.3f;

    // How much room someone who lingers outdoors keeps about him, and how high the boards outdoors that a foot is set
    // on may lie, such as a jetty's.
    private const float Body = 0.45f;
    private const float Step = 0.35f;

    private static readonly Vector2[] FeetAround = [P(0, 0), P(Feet, 0), P(-Feet, 0), P(0, Feet), P(0, -Feet)];

    private static readonly string[] OffTheirFeet =
        [Poses.Sitting, Poses.Reading, Poses.Eating, Poses.Drinking, Poses.Lying, Poses.Bathing];

    // A walk ends on the waypoint nearest its goal. Only a place that is hopped onto may lie further from one.
    private const float OnTheSpot = 0.15f;
    private const float Hop = 1.6f;
    private const int LeastPetSpots = 6;

    // How far from the middle of a wall a pick-up must keep: half the wall and a hand.
    private const float OffTheWall = 0.45f;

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
            CheckStandingRoom(building);

        CheckPickUps();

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

        var petSpotNodes = graphs.PetsWaypoints.Where(point => point.GetParam<MapWaypointParam_PetsIdlePoint>() is not null)
            .Select(point => point.Node);
        CheckClearOfScenery(points.OfType<Node>().Concat(petSpotNodes));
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

    // Someone at a place in one of these poses is off his feet, on the furniture that the place is for.
    private static bool IsOffHisFeet(InteractableObjectView place) =>
        place.PlayTeleportFx || OffTheirFeet.Any(pose => place.InteractAnimationBoolParam.Contains(pose, StringComparison.Ordinal));

    private void CheckStandingRoom(BuildingView building)
    {
        var patches = building.Node.SelfAndDescendants().Where(node => node.Name == Neglect.WearName)
            .SelectMany(wear => wear.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .SelectMany(renderer => Triangles(renderer).Where(piece => piece.High <= renderer.Node.Position.Y + PatchHeight)).ToList();
        var furniture = building.Upgrades.Select(line => (line.Id, Pieces: line.States
            .SelectMany(state => state.GetAllInChildren<MeshRenderer>(includeInactive: true)).SelectMany(Triangles).ToList())).ToList();
        HashSet<string> found = [];
        foreach (var place in view.InteractableObjects.Where(place => place.OriginBuildingView == building))
        {
            var uses = view.InteractablePlaces.Find(record => record.Name == place.Id)?.OriginBuildingUpgradeId;
            foreach (var spot in StopsOf(place).Prepend(place.Node).Skip(IsOffHisFeet(place) ? 1 : 0))
            {
                var feet = FeetAround.Select(step => P(spot.Position.X, spot.Position.Z) + step).ToList();
                bool Covered(IEnumerable<Piece> pieces, float low, float high) =>
                    pieces.Any(piece => piece.High >= low && piece.Low <= high && feet.Exists(piece.Flat.Contains));

                var floor = spot.Position.Y;
                if (Covered(patches, float.MinValue, float.MaxValue) && found.Add($"patch {Describe(spot.Position)}"))
                    report.Fault(file, spot.Name, $"who stands here is on the patched floor at {Describe(spot.Position)}");
                foreach (var (line, pieces) in furniture.Where(line => line.Id != uses || spot != place.Node))
                {
                    if (Covered(pieces, floor + Ankle, floor + Shoulder) && found.Add($"{line} {Describe(spot.Position)}"))
                        report.Fault(file, spot.Name, $"who stands here is inside {line} at {Describe(spot.Position)}");
                }
            }
        }
    }

    // An egg, a pinata or a buried chest that lies in a wall or a piece of furniture looks as if it lay on top of it,
    // and cannot be told from it or tapped.
    private void CheckPickUps()
    {
        Node?[] pickUps =
        [
            view.EggSpawnPoint, view.GetSpecialPositionTransform(LocationBuilder.PinataMark),
            .. (view.ExtraCoinsContainer?.PointData ?? []).Select((_, index) => view.GetSpecialPositionTransform($"{LocationBuilder.ExtraCoinsMark}{index}")),
        ];
        var furniture = view.BuildingViews.SelectMany(building => building.Upgrades).Select(line => (line.Id, Pieces: line.States
            .SelectMany(state => state.GetAllInChildren<MeshRenderer>(includeInactive: true)).SelectMany(Triangles).ToList())).ToList();
        foreach (var spot in pickUps.OfType<Node>())
        {
            var at = spot.Position;
            if (_walls.Any(wall => wall.DistanceTo(at) < OffTheWall))
                report.Fault(file, spot.Name, $"the pick-up at {Describe(at)} lies on a wall");
            foreach (var (line, _) in furniture.Where(line => line.Pieces.Exists(piece => piece.High >= at.Y + Ankle && piece.Flat.Contains(P(at.X, at.Z)))))
                report.Fault(file, spot.Name, $"the pick-up at {Describe(at)} lies inside {line}");
        }
    }

    // The props and plants that lie about the location, the hedges and the lamp posts, stand outside every building:
    // nobody's way may lead through them, and whoever lingers at a spot keeps a body's room from them, or the plant in
    // front hides him up to the waist.
    private void CheckClearOfScenery(IEnumerable<Node> lingering)
    {
        var scenery = new SceneryGrid(view.Node.SelfAndDescendants().Where(node => node.Name == Landscape.SceneryName)
            .SelectMany(node => node.GetAllInChildren<MeshRenderer>(includeInactive: true)).SelectMany(Triangles)
            .Where(piece => piece.High >= Step));
        foreach (var spot in lingering.Where(spot => scenery.Covers(spot.Position, Body)))
            report.Fault(file, spot.Name, $"who lingers at {Describe(spot.Position)} stands in a prop or a plant");

        foreach (var (key, graph) in new[] { ("Waypoints", view.WaypointsContainer.Waypoints), ("PetsWaypoints", view.WaypointsContainer.PetsWaypoints) })
        {
            HashSet<(MapWaypoint, MapWaypoint)> walked = [];
            foreach (var from in graph)
            {
                foreach (var to in from.Neighbors.Where(to => walked.Add((to, from)) && walked.Add((from, to))))
                {
                    var steps = (int)MathF.Ceiling(Vector3.Distance(from.Position, to.Position) / Feet);
                    var through = Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from.Position, to.Position, (float)step / steps))
                        .Where(at => scenery.Covers(at, Feet)).ToList();
                    if (through.Count > 0)
                    {
                        report.Fault(file, key,
                            $"the way from {Describe(from.Position)} to {Describe(to.Position)} leads through a prop or a plant at {Describe(through[0])}");
                    }
                }
            }
        }
    }

    private static IEnumerable<Piece> Triangles(MeshRenderer renderer) =>
        WorldTriangles.Of(renderer).Select(corners => new Piece(
            new Triangle2(P(corners[0].X, corners[0].Z), P(corners[1].X, corners[1].Z), P(corners[2].X, corners[2].Z)),
            corners.Min(corner => corner.Y), corners.Max(corner => corner.Y)));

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

    // A triangle of a piece of furniture, seen from above, and the heights between which it lies.
    private readonly record struct Piece(Triangle2 Flat, float Low, float High);

    // The scenery's pieces by the squares of the ground that they lie over, for a location holds tens of thousands.
    private sealed class SceneryGrid
    {
        private const float Cell = 2;
        private readonly Dictionary<(int, int), List<Piece>> _cells = [];

        public SceneryGrid(IEnumerable<Piece> pieces)
        {
            foreach (var piece in pieces)
            {
                var (a, b, c) = (piece.Flat.A, piece.Flat.B, piece.Flat.C);
                var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
                for (var x = CellOf(low.X); x <= CellOf(high.X); x++)
                {
                    for (var z = CellOf(low.Y); z <= CellOf(high.Y); z++)
                    {
                        if (!_cells.TryGetValue((x, z), out var cell))
                            _cells[(x, z)] = cell = [];
                        cell.Add(piece);
                    }
                }
            }
        }

        /// <summary>Whether a body of that reach standing there, from the ankles to the shoulders, is inside a piece.</summary>
        public bool Covers(Vector3 at, float reach)
        {
            var middle = P(at.X, at.Z);
            Vector2[] around = [middle, .. Enumerable.Range(0, 8).Select(i => middle + reach * new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];
            return around.Any(point => _cells.GetValueOrDefault((CellOf(point.X), CellOf(point.Y)))?.Exists(piece =>
                piece.Low <= at.Y + Shoulder && piece.High >= at.Y + Step && piece.Flat.Contains(point)) == true);
        }

        private static int CellOf(float value) => (int)MathF.Floor(value / Cell);
    }
}
