using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

// Where people walk, wait, work and rest.
public sealed partial class BuildingBuilder
{
    // Asked for last, when every aisle is laid and every place knows its approach.
    private readonly List<Func<Vector3>> _attachments = [];

    // Every point where someone stands, waits or works, measured from the far corner.
    private readonly List<Node> _spots = [];

    internal WalkGraph Ways { get; } = new();

    /// <summary>The points, measured from the far corner, that the location joins to its roads and paths.</summary>
    internal List<Vector3> Doorsteps { get; } = [];

    /// <summary>Likewise, but without a paved way.</summary>
    internal List<Vector3> QueueEnds { get; } = [];

    internal List<PlaceBuilder> Places { get; } = [];

    /// <summary>Named points for the location to list among its special positions.</summary>
    internal List<Node> Marks { get; } = [];

    /// <summary>A way that is kept free of furniture. Doors, places and queues are joined to the nearest one.</summary>
    public void Aisle(params IReadOnlyList<Spot> spots) => Ways.Lane([.. spots.Select(OnFloor)]);

    /// <summary>A usable place of one of the kinds that the location's economy describes.</summary>
    public PlaceBuilder Place(string kind, Spot spot, string pose = "")
    {
        var id = $"{View.BuildingId}.{kind}{Places.Count(place => place.Record.EconomyId == kind) + 1}";
        var view = AddSpot(id, spot)
            .Add(new InteractableObjectView { Id = id, OriginBuildingView = View, InteractAnimationBoolParam = pose });
        var place = new PlaceBuilder(this, view, kind);
        Places.Add(place);
        _attachments.Add(() => (place.Approach ?? view.Node).LocalPosition);
        return place;
    }

    /// <summary>Where one employee works. One who <paramref name="serves"/> leaves it to wait on guests.</summary>
    public InteractableObjectView WorkPlace(Spot spot, string pose, bool serves = true)
    {
        var view = Place(PlaceKinds.Work, spot, pose).View;
        view.Node.Add(new InteractableObjectParam_ServeSettings { EmployeeNotServe = !serves, ServeInteractableTarget = view });
        view.Node.Add(
            new InteractableObjectParam_ActionStates(
                new InteractableStateParams(InteractableActionType.Idle, pose) { OverrideRotation = true }));
        return view;
    }

    /// <summary>
    /// A tended bath on each spot of a row, the first for the row's first level and one more for each level after, all
    /// behind one queue. The bather hops in from the aisle in front of the front half of the floor or behind the back half,
    /// <paramref name="reach"/> from the spot, and is tended from beside it. The places come in the order of the spots.
    /// </summary>
    public List<InteractableObjectView> Baths(
        LineBuilder row, IReadOnlyList<Spot> spots, InteractableObjectQueueView queue, double reach, double tendFrom, string tendPose) =>
    [
        .. spots.Select((spot, index) =>
            Place(PlaceKinds.Service, spot with { Yaw = 45 }, Poses.Bathing).Needs(row, index + 1).Behind(queue)
                .BathingFrom(spot.Step(0, spot.Z < 5 ? reach : -reach))
                .ServedFrom(spot.Step(tendFrom, 0, 270), tendPose).View),
    ];

    /// <summary>A straight queue; its last spot should be the one nearest the door.</summary>
    public InteractableObjectQueueView Queue(Spot front, Spot back, int length)
    {
        var spots = Evenly(0, 1, length)
            .Select(share => At(float.Lerp(front.X, back.X, share), float.Lerp(front.Z, back.Z, share)));
        var points = spots.Select(spot => AddSpot("QueueSpot", spot)).ToList();
        Ways.Spur([.. points.Select(point => point.LocalPosition)]);
        _attachments.Add(() => OnFloor(front));
        if (IsInside(back))
            _attachments.Add(() => OnFloor(back));
        else
            QueueEnds.Add(back.Position);

        return _plot.Add(new Node("Queue")).Add(new InteractableObjectQueueView(points));
    }

    public void Mark(string id, Spot spot) => Marks.Add(AddSpot(id, spot));

    // Places hang beside the open state, not under it: the rules read them whether or not the building is open.
    internal Node AddSpot(string name, Spot spot)
    {
        var node = _plot.AddPoint(name, spot);
        node.LocalPosition = OnFloor(spot);
        _spots.Add(node);
        return node;
    }

    /// <summary>Has the waypoint on a spot of the floor say more; the lookup gives the waypoints on other spots.</summary>
    public void MarkWay(Spot spot, Action<MapWaypoint, Func<Spot, MapWaypoint>> mark) =>
        Ways.Mark(OnFloor(spot), (waypoint, at) => mark(waypoint, other => at(OnFloor(other))));

    internal void Attach(Node spot) => _attachments.Add(() => spot.LocalPosition);

    private bool IsInside(Spot spot) => spot.X >= 0 && spot.X <= Size.X && spot.Z >= 0 && spot.Z <= Size.Z;

    private Vector3 OnFloor(Spot spot) => spot.Position + Up(IsInside(spot) ? FloorHeight : 0);

    private void AttachPlaces()
    {
        // Nobody walks into a building without aisles.
        if (Places.Count == 0)
            return;

        foreach (var point in _attachments)
            Ways.Attach(point());
    }
}
