using static Marrowick.Scenes.Props.KeepProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// Dragon's Rest's landmark: a great stone dragon coiled on a stepped plinth, looking out over the pass. It faces +Z.
/// </summary>
public static class DragonStatueProps
{
    private static readonly Color Granite = Color.Hex(0x8f949c);
    private static readonly Color Bronze = Color.Hex(0x6f9a7a);

    /// <summary>Where the embers glow in its jaws.</summary>
    public static Vector3 Jaws => V(0, 9.3, 2.4);

    /// <summary>How high the statue stands after each tier.</summary>
    public static IReadOnlyList<float> Heights { get; } = [1.4f, 3.6f, 6, 8.5f, 10.5f];

    public static void Statue(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.06f))
        {
            m.Box(Up(0), V(6.4, 0.6, 6.4), Granite.Shaded(0.85)).Box(Up(0.6), V(5.4, 0.8, 5.4), Granite);
            m.Box(V(0, 0, 3.6), V(2.4, 0.3, 1), Granite.Shaded(0.9));
        }

        m.Box(Up(1.4), V(5.5, 0.08, 5.5), Snow);
        if (level >= 2)
            Body(m, level);
        if (level >= 3)
            Wings(m, level);
        if (level >= 4)
            Neck(m);
        if (level >= 5)
        {
            DragonHead(m, V(0, 9.1, 1.6), 1.8f, Bronze);
            m.Banner(V(-2.7, 1.35, 2.75), 1, 1.2f, style.Cloth).Banner(V(2.7, 1.35, 2.75), 1, 1.2f, style.Cloth);
            foreach (var x in Sides)
                m.Lantern(V(x * 2.6, 1.45, 2.6), Gold, 1.4f);
        }
    }

    // Haunches and a curled tail, the first carving above the plinth.
    private static void Body(MeshBuilder m, int level)
    {
        var scales = level >= 5 ? Bronze : Granite;
        using var mottled = m.Mottled(0.05f);
        m.Sphere(V(0, 2.6, -0.4), V(1.9, 1.3, 2.2), scales, 9);
        foreach (var side in Sides)
        {
            m.Sphere(V(side * 1.4, 2, -1.2), V(0.7, 0.9, 1), scales, 7).Box(V(side * 1.5, 1.4, -0.4), V(0.8, 0.3, 1.2), scales);
            m.Box(V(side * 1, 1.4, 1.4), V(0.6, 0.3, 0.9), scales).Rod(V(side * 1, 1.5, 1.3), V(side * 1.1, 2.6, 0.9), 0.35f, scales);
        }

        foreach (var (index, angle) in Evenly(180, 400, 6).Index())
            m.Sphere(Round(angle, 2.3, 1.6), 0.5f - index * 0.05f, scales, 6);
        foreach (var z in Evenly(-1.8, 1, 5))
            m.Cone(V(0, 3.7, z), 0.25f, 0.5f, Cream, 4);
    }

    // Folded wings rising over the back, higher at the last tiers.
    private static void Wings(MeshBuilder m, int level)
    {
        var (scales, top) = (level >= 5 ? Bronze : Granite, level >= 4 ? 6.8f : 5.6f);
        foreach (var side in Sides)
        {
            m.Rod(V(side * 1.3, 3.4, -0.8), V(side * 2.6, top, -2), 0.18f, scales);
            m.Slab(V(side * 1.3, 3.4, -0.9), [P(0, 0), P(side * 1.3, top - 3.4), P(side * 2.2, 1.2), P(side * 1.2, -0.4)], 0.12f, scales.Shaded(0.9));
        }
    }

    // The neck, reaching up and forward to where the head will be.
    private static void Neck(MeshBuilder m)
    {
        using var mottled = m.Mottled(0.05f);
        foreach (var (index, share) in Evenly(0, 1, 6).Index())
            m.Sphere(V(0, 3.6 + share * 5, 0.6 + share * 0.9), 0.85f - index * 0.06f, Granite, 7);
    }
}
