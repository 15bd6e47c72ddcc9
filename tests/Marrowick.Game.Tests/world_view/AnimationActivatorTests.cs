/*
 * Boots its own game and checks that a timed chain of triggers on a parent node drives the
 * animator of a child.
 */
namespace Marrowick.Tests.WorldViewTests;

public sealed class AnimationActivatorTests
{
    [Fact]
    public void A_chain_of_triggers_reaches_the_parts_on_time_and_starts_over()
    {
        using var game = TestGame.Boot();
        var graph = new AnimatorGraph();
        foreach (var name in new[] { "Rest", "Up", "Down" })
            graph.State(name, MotionClip.Loop(1, (_, _) => { })).On(name);

        var prop = new Node();
        prop.Add(new BuildingUpgradeAnimationActivator { PeriodicChainTriggers = { [2] = "Up", [5] = "Down" } });
        var part = prop.Add(new Node());
        var animator = part.Add(new Animator(graph));
        part.Add(new BuildingUpgradeAnimator(animator));
        Stage.Root.Add(prop);

        // The runs add up to 1.5, 2.5, 5.5 and 7.5 seconds. Trigger times count from the chain's
        // start, which comes round again after 5, so Up returns at 7.
        var states = new[] { 1.5, 1, 3, 2 }.Select(seconds =>
        {
            game.Run(seconds);
            return animator.StateName;
        });

        Assert.Equal(["Rest", "Up", "Down", "Up"], states.ToList());
    }
}
