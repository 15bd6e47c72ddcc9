/*
 * Builds a windmill that gains a tier per level, from stone footing through ground floor and loft
 * to cap and sacks. Mill adds the body in world heights, handing tiers two and three to
 * GroundFloor and Loft. Sails builds the turning part about its own origin, and Hub is the point
 * it belongs at, where the body's shaft ends.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The Crossroads Inn's landmark. Its door and sails face +Z.</summary>
public static class WindmillProps
{
    /// <summary>Where the sails turn.</summary>
    public static Vector3 Hub => V(0, 8.1, 2.5);

    /// <summary>How high the mill stands after each tier.</summary>
    public static IReadOnlyList<float> Heights { get; } = [0.7f, 3.4f, 7.2f, 9.8f, 10];

    /// <summary>
    /// Tiers are cumulative, and their tops repeat the numbers in Heights: the cap starts at 7.2
    /// and rises 2.6, giving 9.8. Change a tier and that list together.
    /// </summary>
    public static void Mill(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.06f))
            m.Cone(Up(0), 3.4f, 0.7f, style.Stone.Shaded(0.9), 8, 3.2f).Box(V(0, 0, 3.3), V(1.8, 0.35, 0.8), style.Stone);
        if (level >= 2)
            GroundFloor(m, style);
        if (level >= 3)
            Loft(m, style);
        if (level >= 4)
        {
            using (m.Mottled())
                m.Lathe(Up(7.2), [P(2.3, 0), P(2, 1), P(1.2, 2), P(0, 2.6)], style.Roof);
            m.Rod(Hub with { Z = 1 }, Hub, 0.22f, style.Timber).Flag(Up(9.7), 1.2f, Teal);
        }

        if (level >= 5)
            m.Sack(V(1.5, 0, 3.6), Cream, 1.3f).Sack(V(2.2, 0, 3.2), Cream, 1.1f).Sack(V(-1.5, 0, 3.6), Burlap, 1.2f);
    }

    /// <summary>The sails about their hub.</summary>
    public static void Sails(MeshBuilder m, int level, Style style)
    {
        m.Sphere(Up(0), 0.36f, Gold);
        foreach (var roll in Evenly(0, 270, 4))
        {
            // The roll scope closes after each pass, so turns do not add up. Cloth lies on one
            // side of each arm, which makes all four trail the same way round.
            using var arm = m.At(Up(0), roll: roll);
            m.Box(Up(0), V(0.16, 4.4, 0.16), style.Timber).Box(V(0.6, 1, 0), V(1.1, 3.3, 0.04), Linen)
                .Box(V(0.6, 3.5, 0), V(1.1, 0.8, 0.06), style.Cloth);
            foreach (var y in Evenly(1, 4.3, 5))
                m.Box(V(0.55, y, 0.03), V(1.25, 0.07, 0.08), Oak);
        }
    }

    private static void GroundFloor(MeshBuilder m, Style style)
    {
        using (m.Mottled(0.08f))
        {
            // Courses start 0.54 apart and are 0.54 tall, so the fifth, at 2.86, ends at 3.4 where
            // the loft begins.
            foreach (var y in Evenly(0.7, 2.86, 5))
                m.Cone(Up(y), 2.85f - y * 0.12f, 0.54f, style.Stone.Shaded(1.1), 8, 2.79f - y * 0.12f);
        }

        m.Disc(Up(3.41), 2.2f, Pine, 8)
            .Slab(V(0, 0.7, 2.45), [P(-0.6, 0), P(0.6, 0), P(0.6, 1.5), P(0, 2), P(-0.6, 1.5)], 0.3f, Teal);
    }

    private static void Loft(MeshBuilder m, Style style)
    {
        m.Lathe(Up(3.4), [P(2.35, 0), P(1.85, 3.8)], style.Plaster, 8, Pine).Cylinder(Up(3.3), 3.1f, 0.16f, Oak)
            .Torus(Up(4.1), 3, 0.06f, Walnut, 8);
        foreach (var angle in Evenly(22.5, 337.5, 8))
        {
            // Posts run between the wall profile's own radii, 2.35 and 1.85, and so follow its
            // slope.
            m.Beam(Round(angle, 2.35, 3.4), Round(angle, 1.85, 7.2), 0.18f, style.Timber)
                .Box(Round(angle, 3, 3.4), V(0.1, 0.7, 0.1), Walnut);
        }

        // The glow lasts to the end of the method, so unlit parts must come before it.
        using var lit = m.Glowing();
        foreach (var angle in Evenly(-45, 45, 3))
        {
            using (m.At(Round(angle, 1.92, 5), angle))
                m.Box(Up(0), V(0.55, 0.8, 0.14), Candlelight);
        }
    }
}
