using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>
/// Puts a location together from roads, buildings and a few named points, and derives the walking graphs from them.
/// Lay the roads and paths first: whatever is added is joined to the nearest one.
/// </summary>
public sealed partial class LocationBuilder
{
    private const float RoadWidth = 4.5f;
    private const float PathWidth = 2.4f;
    private const float DoorPathWidth = 1.5f;
    private const float PointerHeight = 2;

    private readonly Style _style;
    private readonly Node _root = new();
    private readonly Node _points;
    private readonly Material _material = new("Exterior");
    private readonly WalkGraph _ways = new();
    private readonly WalkGraph _petWays = new();

    /// <param name="style">The location's palette and architecture.</param>
    /// <param name="from">The far corner of the ground that the player can bring to the middle of the screen.</param>
    /// <param name="to">Its near corner.</param>
    public LocationBuilder(Style style, Spot from, Spot to)
    {
        var area = new Bounds(from.Position, to.Position);
        _style = style;
        _points = _root.Add(new Node("Points"));
        Land = new Landscape(style, area) { Ways = () => _ways.Segments.Concat(_petWays.Segments) };
        View = _root.Add(new LocationView
        {
            Bounds = new Bounds(area.Min + GameCamera.StandOff, area.Max + GameCamera.StandOff),
            ExteriorNightTint = Color.Hex(0x7084d8),
            ExteriorSharedMaterials = { _material },
        });
    }

    public LocationView View { get; }

    public Landscape Land { get; }

    /// <summary>A country road. Let its ends lie far beyond what the camera can see.</summary>
    public void Road(params IReadOnlyList<Spot> spots)
    {
        var points = spots.Select(spot => spot.Position).ToList();
        Land.Road(points, RoadWidth);
        Lane(points);
    }

    public void Path(params IReadOnlyList<Spot> spots)
    {
        var points = spots.Select(spot => spot.Position).ToList();
        Land.Path(points, PathWidth);
        Lane(points);
    }

    /// <summary>
    /// A paved round that is walked on a ring, leaving its middle free. Paths meet it at the ring's four quarters.
    /// </summary>
    public void Square(Spot middle, float ringRadius)
    {
        Land.Square(middle.Position, ringRadius + 1.6f);
        Lane([.. Evenly(0, 360, 9).Select(angle => middle.Position + Round(angle, ringRadius))]);
    }

    /// <summary>Adds a building with its far corner on the spot. Menus list buildings in the order they are added.</summary>
    public void Add(BuildingBuilder building, Spot corner)
    {
        var (view, offset) = (building.View, corner.Position);
        building.Finish(offset);
        _root.Add(view.Node);
        View.BuildingViews.Add(view);
        View.InteractableObjects.AddRange(building.Places.Select(place => place.View));
        View.InteractablePlaces.AddRange(building.Places.Select(place => place.Record));
        foreach (var mark in building.Marks)
        {
            View.SpecialPositions.Add(mark.Name, mark);
            if (mark.Name == InnServices.CoinChestMark)
                mark.Add(TreatCatalog.BuildCoinChest().Node);
        }
        Name(view.BuildingId, view.Node.LocalPosition + Up(PointerHeight));

        _ways.Include(building.Ways, offset);
        foreach (var doorstep in building.Doorsteps.Select(point => point + offset))
            Land.Path([doorstep, _ways.Attach(doorstep)], DoorPathWidth);

        foreach (var end in building.QueueEnds.Select(point => point + offset))
            Land.KeepClear(end, _ways.Attach(end));

        Land.Walls.AddRange(building.Walls.Select(wall => wall.Moved(offset)));
        Land.Take(new Bounds(offset, offset + building.Size));
    }

    /// <summary>Adds rooms wall to wall along x. Only the first has a tall side wall.</summary>
    public void AddTerrace(Spot corner, params IReadOnlyList<Func<Enclosure, BuildingBuilder>> rooms)
    {
        foreach (var (index, build) in rooms.Index())
        {
            var room = build(index == 0 ? Enclosure.Hall : Enclosure.Terraced);
            Add(room, corner);
            corner = corner.Step(room.Size.X + Masonry.Thickness, 0);
        }
    }

    /// <summary>Makes a point both a camera target and a special position.</summary>
    private void Name(string id, Vector3 position, float orthoSize = 10)
    {
        var node = _points.AddPoint(id, position);
        View.SpecialPositions.Add(id, node);
        View.CameraTargets.Add(id, node.Add(new GameCameraTarget { OverrideOrthoSize = true, OrthoSize = orthoSize }));
    }

    /// <summary>Completes the scene, which opens on <paramref name="firstSight"/>.</summary>
    public LocationView Build(Spot firstSight, float orthoSize = 14)
    {
        Name(LocationView.EnterPointId, firstSight.Position, orthoSize);

        // What grows wild comes up last, and keeps off every way that someone walks.
        foreach (var way in _ways.Segments.Concat(_petWays.Segments))
            Land.KeepClear(way.From, way.To);
        Land.Finish(_root);
        _root.Add(new LocationWalls(Land.Walls));
        foreach (var renderer in _root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.Material = _material;

        var graphs = View.WaypointsContainer = _root.Add(new Node("Waypoints")).Add(new WaypointsContainer());
        graphs.Waypoints.AddRange(_ways.Build(graphs.Node, MapWaypointType.Undefined));
        graphs.PetsWaypoints.AddRange(_petWays.Build(graphs.Node, MapWaypointType.Pets));
        foreach (var spot in _petSpots)
            graphs.FindClosestWaypoint(spot, type: MapWaypointType.Pets)!.Node.Add(new MapWaypointParam_PetsIdlePoint());
        return View;
    }

    private void Lane(IReadOnlyList<Vector3> points)
    {
        _ways.Lane(points);
        _petWays.Lane(points);
    }
}

/// <summary>The walls and fences of a scene, against which its walking graphs are checked.</summary>
public sealed class LocationWalls(IReadOnlyList<Segment> segments) : Component
{
    public IReadOnlyList<Segment> Segments => segments;
}
