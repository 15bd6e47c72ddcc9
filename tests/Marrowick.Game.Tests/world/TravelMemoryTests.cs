/*
 * Travels between two inns a hundred times and compares heap, scene nodes and event subscriptions
 * after the warm-up with those at the end. Five stars are earned first, so that the second inn can
 * be entered.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

/// <summary>Going back and forth between inns lets go of each inn left behind.</summary>
public sealed class TravelMemoryTests : GameTests
{
    private const int Travels = 100;
    /// <summary>
    /// Has to be even like Travels and no larger: the trips start from Location2, so even ones end
    /// there and both measures see the same inn.
    /// </summary>
    private const int WarmUp = 10;

    [Fact]
    public void A_hundred_travels_leave_the_heap_the_scene_and_the_subscriptions_as_they_were()
    {
        EarnStars(5);
        Game.TravelTo("Location2");
        Assert.Equal("Location2", Loader.CurrentLocationId);

        (long Bytes, int Nodes, int Subscriptions) before = default;
        for (var travel = 1; travel <= Travels; travel++)
        {
            var next = Loader.CurrentLocationId == "Location1" ? "Location2" : "Location1";
            Game.TravelTo(next);
            Game.Run(seconds: 1);
            Assert.True(Loader is { IsLocationBuilt: true } && Loader.CurrentLocationId == next, $"travel {travel} did not reach {next}");
            if (travel == WarmUp)
                before = Measure();
        }

        var after = Measure();
        // Nodes may vary by a twentieth, whereas subscriptions may not grow at all.
        Assert.True(after.Nodes <= before.Nodes * 1.05, $"scene nodes went from {before.Nodes} to {after.Nodes}");
        Assert.True(after.Subscriptions <= before.Subscriptions, $"subscriptions went from {before.Subscriptions} to {after.Subscriptions}");

        // Both measures are taken at the same inn, so what the heap gains is what ninety travels kept.
        var grown = (after.Bytes - before.Bytes) / (1024.0 * 1024);
        Assert.True(grown < 2, $"the heap grew by {grown:F1} MB over {Travels - WarmUp} travels");
    }

    private static (long Bytes, int Nodes, int Subscriptions) Measure()
    {
        // Finalizers can release further objects, so a second full collection follows them before
        // the bytes are read.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var bytes = GC.GetTotalMemory(forceFullCollection: true);
        return (bytes, Stage.Root.SelfAndDescendants().Count(), ServiceEventBus.SubscriptionCount + ViewEventBus.SubscriptionCount);
    }
}

