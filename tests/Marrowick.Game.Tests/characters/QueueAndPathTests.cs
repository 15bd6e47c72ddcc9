/*
 * Checks the waiting queue of an interactable object and the waypoint path search, each on plain
 * objects built in the test with no running game. Queue occupants are strings, and their callbacks
 * write name, spot and result into one list, so both who was told and in which order can be
 * compared. The search tests build a small graph through Graph and Link, then read each path back
 * as node names, target end first and start last.
 */
namespace Marrowick.Tests.CharacterTests;

public sealed class QueueAndPathTests
{
    [Fact]
    public void Those_behind_move_up_one_spot_each_and_a_closing_turns_everyone_away_front_first()
    {
        // Four spots lie at x = 0 to 3, so spot.X in a callback doubles as the place in line:
        // "B1MoveNext" means B was sent to the second spot.
        var queue = new InteractableObjectQueue([.. Enumerable.Range(0, 4).Select(i => new Vector3(i, 0, 0))]);
        List<string> told = [];
        var subscription = new Disposable();
        foreach (var name in new[] { "A", "B", "C" })
            Assert.True(queue.TryOccupyQueuePlace(name, (spot, result) => told.Add($"{name}{spot.X}{result}")));

        queue.AddSubscriptionFrom("C", subscription);
        Assert.Equal(["A0Perform", "B1MoveNext", "C2MoveNext"], told);

        told.Clear();
        // Denying A also moves the others: B goes from 1 to 0 and is told to perform, C from 2 to
        // 1. Freeing a name that holds no place tells nobody anything.
        queue.FreeQueuePlace("A", isNeedRiseDenied: true);
        queue.FreeQueuePlace("nobody", isNeedRiseDenied: true);
        Assert.Equal(["A0QueueDenied", "B0Perform", "C1MoveNext"], told);

        told.Clear();
        queue.CloseQueue();
        Assert.Equal(["B0QueueDenied", "C1QueueDenied"], told);
        // C's subscription lives as long as its place, so closing the queue disposes it.
        Assert.True(subscription.IsDisposed);

        told.Clear();
        // Closing empties the spots but leaves the queue usable, so the next to come starts at the
        // front.
        queue.TryOccupyQueuePlace("D", (spot, result) => told.Add($"D{spot.X}{result}"));
        Assert.Equal(["D0Perform"], told);
        Assert.Equal(1, queue.OccupiedCount);
    }

    [Fact]
    public void A_full_queue_refuses_a_newcomer()
    {
        var queue = new InteractableObjectQueue([Vector3.Zero]);
        Assert.True(queue.TryOccupyQueuePlace("A", null));
        Assert.False(queue.TryOccupyQueuePlace("B", null));
        Assert.False(queue.IsAnyPlaceAvailable);
    }

    [Fact]
    public void The_search_finds_the_way_on_its_own_graph_and_falls_back_to_the_nearest_reachable_end()
    {
        // a - b - d and a - c - d, where the way through c is shorter; e lies near the target but is cut off.
        var (container, nodes) = Graph(("a", 0, 0), ("b", 0, 3), ("c", 1, 0), ("d", 2, 0), ("e", 9, 0), ("p", 2, 0));
        Link(nodes["a"], nodes["b"]);
        Link(nodes["b"], nodes["d"]);
        Link(nodes["a"], nodes["c"]);
        Link(nodes["c"], nodes["d"]);
        var finder = new PathFinder(container);

        // Through c the way is 1 + 1 = 2 long, through b about 3 + 3.6 = 6.6. Node p lies exactly
        // on the target, yet it is in the pets' list and must not turn up here.
        Assert.Equal(["d", "c", "a"], Names(finder.GetPath(Vector3.Zero, new Vector3(2, 0, 0), MapWaypointType.Undefined)));
        // At x = 8 the nearest node is e, 1 away but unlinked, so the path ends at d, 6 away, the
        // nearest that can be reached.
        Assert.Equal(["d", "c", "a"], Names(finder.GetPath(Vector3.Zero, new Vector3(8, 0, 0), MapWaypointType.Undefined)));
        Assert.Equal(["a"], Names(finder.GetPath(Vector3.Zero, new Vector3(0.1f, 0, 0), MapWaypointType.Undefined)));
        Assert.Equal(["p"], Names(finder.GetPath(Vector3.Zero, Vector3.Zero, MapWaypointType.Pets)));
    }

    private static List<string> Names(List<IWaypoint> path) => [.. path.Cast<MapWaypoint>().Select(node => node.Node.Name)];

    private static void Link(MapWaypoint one, MapWaypoint other) => one.LinkTo(other);

    private static (WaypointsContainer, Dictionary<string, MapWaypoint>) Graph(params (string Name, float X, float Z)[] points)
    {
        var container = new Node().Add(new WaypointsContainer());
        Dictionary<string, MapWaypoint> nodes = [];
        foreach (var (name, x, z) in points)
        {
            // The name "p" alone decides the type, and with it which of the container's two lists
            // takes the node.
            var type = name == "p" ? MapWaypointType.Pets : MapWaypointType.Undefined;
            var node = new MapWaypoint { WaypointType = type };
            new Node(name) { LocalPosition = new Vector3(x, 0, z) }.Add(node);
            (type == MapWaypointType.Pets ? container.PetsWaypoints : container.Waypoints).Add(node);
            nodes[name] = node;
        }

        return (container, nodes);
    }

    private sealed class Disposable : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
