/*
 * Builds the fittings of a stable yard by adding coloured shapes to the mesh builder passed in,
 * around its current origin. The level picks the variant, and simple variants return early before
 * the larger parts are added. Trough passes its later levels to PumpedTrough and uses the position
 * and length it returns, Statue places a Horse on its plinth, and Gate and Statue share Horseshoe.
 * Nothing is kept here between calls.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the stable yard.</summary>
public static class StableProps
{
    public const float StallWidth = 2.3f;

    /// <summary>A bay 3.4 deep, open towards +Z.</summary>
    public static void Stall(MeshBuilder m, int level, Style style)
    {
        const float half = StallWidth / 2;
        using (m.Mottled(0.06f))
            m.Terrain(Up(0.02), P(StallWidth - 0.3, 3.2), 0.6f, _ => Straw);

        foreach (var side in Sides)
        {
            foreach (var y in Evenly(0.1, 0.6, 3))
                m.Box(V(side * half, y, -0.1), V(0.08, 0.2, 3.2), Oak);
            m.Box(V(side * half, 0, 1.5), V(0.18, 1.05, 0.18), Walnut).Sphere(V(side * half, 1.12, 1.5), 0.12f, Gold, 5);
        }

        m.Box(V(0, 0.5, -1.6), V(1.3, 0.35, 0.35), Walnut).Lump(V(0, 0.88, -1.58), V(0.6, 0.2, 0.18), Straw, 6);
        // Five strips 0.46 wide, on centres from -0.92 to 0.92, lie 0.46 apart, so they meet edge
        // to edge and fill the 2.3 width exactly. A new StallWidth needs a new strip width or
        // count.
        foreach (var (stripe, x) in Evenly(0.23 - half, half - 0.23, 5).Index())
        {
            var cloth = stripe % 2 == 0 ? Dye(level - 1) : Linen;
            m.Beam(V(x, 2.45, -1.8), V(x, 2.1, -0.8), 0.46f, cloth, 0.05f).Box(V(x, 1.94, -0.8), V(0.46, 0.17, 0.04), cloth);
        }
    }

    /// <summary>Stands open over a way 3.4 wide.</summary>
    public static void Gate(MeshBuilder m, int level, Style style)
    {
        var height = level == 1 ? 1.2f : 3.3f;
        foreach (var side in Sides)
        {
            var foot = V(side * 1.95, 0, 0);
            m.Box(foot, V(0.26, height, 0.26), Wood(level));
            if (level >= 3)
            {
                // The lantern's height repeats the pier's own, 1 or 2.2, so that it stands on top;
                // change both together.
                m.BevelBox(foot, V(0.6, level == 3 ? 1 : 2.2, 0.6), 0.06f, style.Stone)
                    .Lantern(foot + V(side * 0.1, level == 3 ? 1 : 2.2, 0.28), Metal(level));
            }

            if (level == 4)
                m.Flag(foot + Up(height), 1.3f, style.Cloth).Banner(foot + V(0, 1.9, 0.32), 0.42f, 1.1f, style.Cloth);
        }

        if (level == 1)
        {
            m.Beam(V(-1.95, 0.8, 0.2), V(-1.4, 3, 0.2), 0.12f, Red).Beam(V(-1.8, 1.4, 0.2), V(-1.6, 2.2, 0.2), 0.14f, Linen);
            return;
        }

        m.Box(Up(height - 0.25), V(4.6, 0.22, 0.22), Wood(level))
            .Horseshoe(V(0, height - 0.15, 0.16), 0.26f, level == 2 ? Silver : Gold);
        if (level >= 3)
            m.Gable(Up(height), V(4.8, 0.4, 0.8), level == 3 ? Straw : style.Cloth);
    }

    public static void Hay(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Lump(Up(0.15), V(0.7, 0.45, 0.7), Straw);
            return;
        }

        // From here the levels add up: bales at 2, the stack at 3, and at 4 a canopy whose legs,
        // 2.1 tall, clear the stack's 1.9.
        m.Bale(V(-0.5, 0, 1.3)).Bale(V(0.55, 0, 1.35)).Bale(V(0, 0.5, 1.3));
        if (level == 2)
            return;

        using (m.Mottled(0.07f))
            m.Lathe(Up(0), [P(0.95, 0), P(1.02, 0.7), P(0.7, 1.4), P(0, 1.9)], Straw, 9);
        m.Rod(V(0.9, 0, 0.8), V(0.6, 1.6, 0.5), 0.03f, Oak, 4);
        if (level == 4)
        {
            m.Legs(Up(0), V(1.9, 2.1, 1.9), 0.12f, Walnut).TaperedBox(Up(2.1), V(2.4, 0.8, 2.4), P(0.1, 0.1), style.Cloth)
                .Basket(V(-0.4, 0, 2.1), Red).Basket(V(0.4, 0, 2.1), Orange);
        }
    }

    public static void Trough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(V(-0.35, 0, 0), 0.3f, 0.42f, Driftwood, Water, Iron).Tub(V(0.35, 0, 0.1), 0.3f, 0.42f, Driftwood, Water, Iron);
            return;
        }

        var body = level switch { 2 => Oak, 3 => Rock, _ => Marble };
        var (pump, length) = PumpedTrough(m, level, body, level == 3 ? Iron : Gold);
        // The stream starts at the spout's tip and stops at 0.5, just under the water's surface at
        // 0.53.
        if (level == 4)
            m.Rod(pump + V(0.5, 0.9, 0), pump + V(0.55, 0.5, 0), 0.04f, Glass, 4).Basket(V(length / 2 + 0.4, 0, 0), Orange);
    }

    /// <summary>
    /// A trough longer at each level from the second, with a pump at its end from the third. Returns where the pump
    /// stands and how long the trough is.
    /// </summary>
    internal static (Vector3 Pump, double Length) PumpedTrough(MeshBuilder m, int level, Color body, Color metal)
    {
        var length = 1 + level * 0.45;
        m.TaperedBox(Up(0), V(length - 0.2, 0.5, 0.65), P(length, 0.85), body);
        using (m.Rippling(0.4f))
            m.Rectangle(Up(0.53), P(length - 0.2, 0.65), Water);
        var pump = V(-length / 2 - 0.15, 0, 0);
        if (level > 2)
        {
            // The pump stands 0.15 beyond the trough's end and its spout reaches 0.5 along, so the
            // tip is 0.35 inside the rim.
            m.Cylinder(pump, 0.13f, 1.25f, metal, 6).Rod(pump + Up(1), pump + V(0.5, 0.92, 0), 0.06f, metal)
                .Rod(pump + Up(1.25), pump + V(-0.45, 1.5, 0), 0.035f, metal, 4);
        }

        return (pump, length);
    }

    /// <summary>A lucky horseshoe, a stone pony, then a golden horse rearing.</summary>
    public static void Statue(MeshBuilder m, int level, Style style)
    {
        var plinth = 0.3f + level * 0.15f;
        m.BevelBox(Up(0), V(1.1, plinth, 1.5), 0.06f, level == 3 ? Marble : Rock);
        if (level == 1)
        {
            m.Box(Up(plinth), V(0.12, 0.4, 0.12), Walnut).Horseshoe(Up(plinth + 0.75), 0.42f, Gold);
            return;
        }

        // The horse is built forward from its hind feet with legs spanning 0.7, so half of that is
        // taken off to centre it on the plinth.
        Horse(m, V(0, plinth, -0.35), level == 2 ? Marble : Gold, rearing: level == 3 ? -28 : 0);
    }

    /// <summary>A horse standing on <paramref name="at"/>, facing +Z, its forequarters raised by <paramref name="rearing"/>.</summary>
    internal static void Horse(MeshBuilder m, Vector3 at, Color hide, float rearing)
    {
        // The pitch turns about the point beneath the hind feet, so they stay on the plinth while
        // the front lifts. The lift is a negative angle, as in Statue's -28.
        using var posed = m.At(at, pitch: rearing);
        m.Legs(V(0, 0, 0.35), V(0.28, 0.55, 0.7), 0.13f, hide).BevelBox(V(0, 0.48, 0.35), V(0.46, 0.44, 1), 0.12f, hide);
        m.Beam(V(0, 0.75, 0.68), V(0, 1.3, 0.9), 0.24f, hide, 0.3f).Beam(V(0, 1.32, 0.78), V(0, 1.12, 1.25), 0.22f, hide);
        m.Beam(V(0, 0.9, 0.55), V(0, 1.48, 0.78), 0.08f, hide.Shaded(0.8), 0.16f)
            .Rod(V(0, 0.85, -0.12), V(0, 0.35, -0.35), 0.06f, hide.Shaded(0.8), 5, 0.11f);
    }

    /// <summary>A cart wheel leant against the wall.</summary>
    public static void CartWheel(MeshBuilder m, Style style) => m.Wheel(V(0, 0.55, -0.15), 0.5f, Oak);

    private static MeshBuilder Horseshoe(this MeshBuilder m, Vector3 center, float radius, Color metal)
    {
        // Round lays its circle flat, so the frame is pitched upright. It ends on return, and the
        // caller goes on chaining in its own frame.
        using var upright = m.At(center, pitch: 90);
        // Seven rods start 40 degrees apart and span 42, so neighbours overlap at the joints. The
        // arc runs from -140 to 142 and leaves an opening of 78 degrees.
        foreach (var angle in Evenly(-140, 100, 7))
            m.Rod(Round(angle, radius), Round(angle + 42, radius), radius * 0.22f, metal, 4);
        return m;
    }
}
