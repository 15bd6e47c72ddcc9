/*
 * Checks, with game time first frozen and then let go, which delayed calls still run.
 */
namespace Marrowick.Tests.CoreTests;

public sealed class RoutineTests
{
    [Fact]
    public void Delayed_calls_wait_for_game_time_but_not_for_the_next_frame_and_die_with_their_owner()
    {
        using var game = TestGame.Boot();
        List<string> calls = [];
        var owner = Stage.Root.Add(new Node()).Add<Marker>();
        var asleep = Stage.Root.Add(new Node()).Add<Marker>();
        asleep.Node.SetActive(false);

        Time.Factor = 0;
        RoutineRunner.After(0.5f, () => calls.Add("runner"));
        RoutineRunner.NextUpdate(() => calls.Add("next frame"));
        var stopped = RoutineRunner.After(0.1f, () => calls.Add("stopped"));
        RoutineRunner.Stop(stopped);
        // Stopping a call twice, or stopping null, must do no harm.
        RoutineRunner.Stop(stopped);
        RoutineRunner.Stop(null);
        owner.After(0.5f, () => calls.Add("owned"));
        owner.After(0.1f, null);
        // A component on an inactive node cannot start a delayed call, and the null tells the
        // caller so.
        Assert.Null(asleep.After(0.1f, () => calls.Add("asleep")));

        game.Run(seconds: 2);
        Assert.Equal(["next frame"], calls);

        // Destroyed while time still stands, so its call is pending and must be dropped when time
        // goes on.
        owner.Node.Destroy();
        Time.Factor = 1;
        game.Run(seconds: 1);
        Assert.Equal(["next frame", "runner"], calls);
    }

    private sealed class Marker : Component;
}
