using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The anglers' gear: each piece stands at the water's edge, its front towards the water at -Z.</summary>
public static class FishingProps
{
    /// <summary>A rod in its rest and a bait bucket; the line runs out to where the spot keeps its float.</summary>
    public static void RodRest(MeshBuilder m, int level, Style style)
    {
        m.Box(Up(0), V(0.12, 0.9, 0.12), Wood(level))
            .Rod(V(0, 0.85, 0), V(0, 2.1, -1.6), 0.025f, Walnut)
            .Rod(V(0, 2.1, -1.6), V(0, 0.15, -2.2), 0.006f, Linen)
            .Tub(V(0.45, 0, 0.2), 0.2f, 0.3f, Metal(level), Water, Iron);
    }

    /// <summary>A ladder down the rocks and a basket for the catch.</summary>
    public static void DivingLadder(MeshBuilder m, int level, Style style)
    {
        foreach (var side in Sides)
            m.Rod(V(side * 0.3, 0, 0), V(side * 0.3, 1.1, -0.5), 0.04f, Wood(level));

        foreach (var rung in Evenly(0.15, 0.95, 4))
            m.Rod(V(-0.3, rung, -rung * 0.45), V(0.3, rung, -rung * 0.45), 0.03f, Wood(level));

        m.Basket(V(0.6, 0, 0.3), Silver);
    }

    /// <summary>A rowing boat with a net over its side.</summary>
    public static void NetBoat(MeshBuilder m, int level, Style style)
    {
        m.TaperedBox(Up(0), V(0.7, 0.35, 1.8), P(1.1, 2.3), Wood(level + 1), Wood(level + 2))
            .Box(Up(0.3), V(0.9, 0.06, 0.25), Walnut)
            .Box(V(0.5, 0.2, -0.4), V(0.1, 0.4, 1.2), Burlap);
    }
}
