using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

// Moving parts of the scenery that answer to passers-by.
public sealed partial class LocationBuilder
{
    private const float BridgeReach = 10;

    private static readonly AnimatorGraph DrawbridgeMotion = BuildDrawbridgeMotion();

    /// <summary>
    /// A bridge of two leaves over a stream, carrying a road along x. The leaves stand raised for the boats and come
    /// down for whoever walks or rides up to it.
    /// </summary>
    public void Drawbridge(Spot spot)
    {
        var node = _root.AddPoint("Drawbridge", spot);
        node.Draw(m => BridgeProps.Piers(m, _style));
        foreach (var side in Sides)
            node.AddPoint(LeafOf(side), V(side * BridgeProps.HalfSpan, 0, 0)).Draw(m => BridgeProps.Leaf(m, -side, _style));

        var animator = node.Add(new Animator(DrawbridgeMotion) { Reach = BridgeProps.HalfSpan * 2 });
        node.Add(new BridgeTrigger(node.Add(new BridgeAnimatorController(animator)), BridgeReach));
        Land.Take(Bounds.Around(spot.Position, V(BridgeProps.HalfSpan * 2 + 1, 2, 6)));
    }

    private static string LeafOf(float side) => side < 0 ? "WestLeaf" : "EastLeaf";

    // At rest the leaves stand up; lowering is slower than the fade of a character's pose, so that it reads as machinery.
    private static AnimatorGraph BuildDrawbridgeMotion()
    {
        var graph = new AnimatorGraph();
        graph.State("Raised", MotionClip.Loop(1, (p, _) => p.Turn(LeafOf(-1), z: 72).Turn(LeafOf(1), z: -72))).FadingIn(1.6f);
        graph.State("Lowered", MotionClip.Loop(1, (_, _) => { })).While("IsOpen").FadingIn(1.2f);
        return graph;
    }
}
