/*
 * Checks when a component's callbacks run as nodes go live, sleep, fail and are destroyed, how
 * scenes load and unload, and how children follow their parent's placement. The callback tests
 * build nodes with Probed, whose Probe appends "name.callback" to the shared _calls list, and move
 * the engine on with Step. AssertCalls compares the list with the expected text and then empties
 * it, so an assertion covers just the calls since the previous one.
 */
namespace Veltrin.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_sleeps_until_it_is_live_and_starts_in_the_next_frame()
    {
        var parent = Probed("parent");
        parent.Add(Probed("child"));
        parent.Add(Probed("hidden")).SetActive(false);
        AssertCalls("");

        // Going live wakes each node inside the Add, parent before child; "hidden" is inactive and
        // so records nothing throughout.
        Stage.Root.Add(parent);
        AssertCalls("parent.awake parent.enable child.awake child.enable");

        Step();
        AssertCalls("parent.start child.start parent.update child.update parent.late child.late");

        // Switching back on brings enable without a second awake, and the frame spent asleep
        // records no update.
        parent.SetActive(false);
        Step();
        parent.SetActive(true);
        AssertCalls("parent.disable child.disable parent.enable child.enable");

        var child = parent.Find("child");
        parent.Destroy();
        Step();
        AssertCalls("parent.disable child.disable parent.destroy child.destroy");
        Assert.False(child.Exists());
        Assert.Empty(Stage.Root.Children);
    }

    [Theory]
    [InlineData("awake")]
    [InlineData("enable")]
    [InlineData("start")]
    [InlineData("update")]
    public void A_component_that_throws_stops_no_other(string callback)
    {
        // Probed records the call before it runs the action, so "bad" is listed as well; the
        // filter below keeps names starting with g.
        var tree = Probed("bad", on: callback, () => throw new InvalidOperationException("broken"));
        tree.Add(Probed("good"));
        Stage.Root.Add(tree);
        Step();

        ExpectError("broken");
        Assert.Equal(["good.awake", "good.enable", "good.start", "good.update", "good.late"], _calls.Where(call => call[0] == 'g'));
    }

    [Fact]
    public void Callbacks_may_switch_and_destroy_what_has_not_had_its_turn()
    {
        var (second, third) = (Probed("second"), Probed("third"));
        // The first node's awake switches the second off before its turn, so that one never wakes.
        // The killer's update destroys the third before its own update, yet its destroy call still
        // comes.
        var tree = Probed("first", on: "awake", () => second.SetActive(false));
        tree.Add(second);
        tree.Add(Probed("killer", on: "update", third.Destroy));
        tree.Add(third);

        Stage.Root.Add(tree);
        Step();

        Assert.DoesNotContain(_calls, call => call.StartsWith("second") || call == "third.update");
        Assert.Contains("third.destroy", _calls);
    }

    [Fact]
    public void Scenes_load_and_unload_in_a_later_frame_in_the_order_asked()
    {
        Stage.AddScene(new Template<Node>("First", () => new Node()));
        Stage.AddScene(new Template<Node>("Second", () => Probed("scene")));
        Stage.SceneLoaded += scene => _calls.Add($"loaded.{scene.BuildIndex}");

        Stage.RequestLoad("Second");
        Stage.RequestUnload("Second", () => _calls.Add("unloaded"));
        AssertCalls("");

        // One step serves both requests in order, so the unload finds the scene that the load has
        // just brought in.
        Step();
        AssertCalls("scene.awake scene.enable loaded.1 scene.disable scene.destroy unloaded");
    }

    [Fact]
    public void Children_follow_their_parent_through_space()
    {
        var parent = new Node { LocalPosition = new(10, 0, 0), LocalEulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.Add(new Node { LocalPosition = new(0, 1, 3), LocalEulerAngles = new(20, 30, 10) });
        // Scale 2 turns (0, 1, 3) into (0, 2, 6), the quarter turn about Y carries that to (6, 2,
        // 0), and the parent's 10 on X gives (16, 2, 0).
        AssertNear(new(16, 2, 0), child.Position);
        AssertNear(new(20, 120, 10), child.EulerAngles);
        AssertNear(Vector3.UnitX, parent.Forward);

        parent.LocalPosition = Vector3.Zero;
        // The child now stands at (6, 2, 0), so keeping that place under a parent at (1, 1, 1)
        // needs (5, 1, -1).
        child.SetParent(new Node { LocalPosition = Vector3.One }, keepWorldPlacement: true);
        AssertNear(new(5, 1, -1), child.LocalPosition);
        AssertNear(new(0.6f, -0.8f, 0), new Node { Rotation = Rotations.Look(new(3, -4, 0)) }.Forward);
    }

    private Node Probed(string name, string? on = null, Action? action = null) => new Node(name).Add(new Probe(callback =>
    {
        _calls.Add($"{name}.{callback}");
        if (callback == on)
            action?.Invoke();
    })).Node;

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }

    private sealed class Probe(Action<string> called) : Component
    {
        protected override void OnAwake() => called("awake");

        protected override void OnEnable() => called("enable");

        protected override void OnStart() => called("start");

        protected override void OnUpdate() => called("update");

        protected override void OnLateUpdate() => called("late");

        protected override void OnDisable() => called("disable");

        protected override void OnDestroy() => called("destroy");
    }
}
