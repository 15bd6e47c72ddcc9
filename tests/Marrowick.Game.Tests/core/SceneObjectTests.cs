/*
 * Checks how scene objects come, act and go: pooled clones, singletons, a turning part, and
 * effects that follow the active state of nodes. The base class supplies the running game, whose
 * stage holds the nodes. The pool tests share the Marker template, whose clones rest under the
 * common pool's node.
 */
namespace Marrowick.Tests.CoreTests;

public sealed class SceneObjectTests : GameTests
{
    private static readonly Template<SimpleScenePoolObject> Marker = new("Marker", () => new Node().Add<SimpleScenePoolObject>());

    [Fact]
    public void A_pool_reuses_the_clone_that_has_rested_longest_and_puts_it_away_properly()
    {
        var (first, second) = (Marker.Spawn(), Marker.Spawn());
        var releases = 0;
        second.AddOnReleaseHandler(() => releases++);
        second.Node.SetParent(Stage.Root);
        var tween = second.Node.TweenPosition(Vector3.One, 1);

        second.Release();
        // The repeated release must be ignored; a clone put away twice could be handed to two
        // users.
        second.Release();
        first.Release();
        Assert.False(second.Node.ActiveSelf || tween.IsRunning);
        Assert.Same(CommonLocalPool.Instance.Node, second.Node.Parent);

        // It was released before first, so it has rested longer and comes out first.
        Assert.Same(second, Marker.Spawn(Vector3.UnitX));
        second.Release();
        // Still 1 after a third release: the handler belonged to the clone's earlier use and was
        // dropped with it.
        Assert.Equal(1, releases);
    }

    [Fact]
    public void A_clone_that_died_with_another_object_is_never_handed_out_again()
    {
        var clone = Marker.Spawn();
        clone.Node.Destroy();
        clone.Release();

        Assert.True(Marker.Spawn().Exists());
        // Only the new clone counts as spawned; the destroyed one is off the books.
        Assert.Equal(1, CommonLocalPool.Instance.Pool.GetSpawnedCount(Marker));
    }

    [Fact]
    public void A_singleton_serves_those_who_wait_once_and_a_duplicate_removes_itself()
    {
        var served = 0;
        Lone.SubscribeOnInstance(_ => served++);
        Assert.Null(Lone.Find());

        // The second one finds the first in place and is gone by the end of this line, before a
        // frame runs.
        var (first, second) = (Stage.Root.Add(new Node()).Add<Lone>(), Stage.Root.Add(new Node()).Add<Lone>());

        Assert.Equal(1, served);
        Assert.Same(first, Lone.Instance);
        Assert.False(second.Node.Exists());
    }

    [Fact]
    public void A_turning_part_goes_round_its_parents_axis_on_scaled_time_from_where_it_stood()
    {
        var sails = Stage.Root.Add(new Node { LocalRotation = Rotations.Yaw(90) });
        sails.Add(new Rotate { Axis = Vector3.UnitZ, DegreesPerSecond = 45 });

        // At 45 degrees a second, 2 seconds give 90 degrees, 3 seconds at factor 0 add nothing,
        // and 2 more seconds give 180.
        foreach (var (seconds, factor, degrees) in new[] { (2.0, 1f, 90f), (3.0, 0f, 90f), (2.0, 1f, 180f) })
        {
            Time.Factor = factor;
            Game.Run(seconds);
            // The right-hand factor is applied first, so the turn comes after the starting yaw and
            // goes round the parent's axis.
            var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)) * Rotations.Yaw(90);
            // A quaternion and its negative are the same rotation, so a dot product near -1 is a
            // match too.
            Assert.True(Quaternion.Dot(sails.LocalRotation, expected) is > 0.999f or < -0.999f, $"Not at {degrees} degrees");
        }
    }

    [Fact]
    public void A_group_associator_plays_the_first_active_keys_effect_while_any_marker_is_on()
    {
        var root = new Node();
        Node[] keys = [root.Add(new Node()), root.Add(new Node())];
        ParticleEmitter[] effects = [.. keys.Select(_ => root.Add(new Node()).Add(new ParticleEmitter(new ParticleStyle())))];
        var group = root.Add(new ActiveSceneObjectPSAssociator
        {
            WorksAsGroup = true,
            AllPS = { effects[0], effects[1] },
            Pairs = { [keys[0]] = effects[0], [keys[1]] = effects[1] },
        });
        Node[] markers = [.. keys.Select(_ => root.Add(new Node()).Add(new SceneActivityAssociatorChild(group)).Node)];
        // With the first key off, the second key's effect is the one to play. It keeps playing
        // with one marker off and stops when both are off.
        keys[0].SetActive(false);

        Stage.Root.Add(root);
        markers[0].SetActive(false);
        Assert.Equal([false, true], effects.Select(effect => effect.IsPlaying));

        markers[1].SetActive(false);
        Assert.Equal([false, false], effects.Select(effect => effect.IsPlaying));
    }

    private sealed class Lone : SceneSingleton<Lone>;
}
