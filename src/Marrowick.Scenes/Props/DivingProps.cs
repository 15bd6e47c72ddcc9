using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the diving school: a sea pool cut in the rock, with its board and gear around it.</summary>
public static class DivingProps
{
    /// <summary>A square pool, rimmed in stone that grows finer at each level.</summary>
    public static void Pool(MeshBuilder m, int level, Style style)
    {
        var rim = level switch { 1 => Rock, 2 => style.Stone, _ => Marble };
        foreach (var side in Sides)
        {
            m.BevelBox(V(side * 1.1, 0, 0), V(0.3, 0.35, 2.5), 0.05f, rim);
            m.BevelBox(V(0, 0, side * 1.1), V(1.9, 0.35, 0.3), 0.05f, rim);
        }

        m.Box(Up(0), V(1.95, 0.28, 1.95), Water.Shaded(0.85), Water);
        if (level >= 3)
            m.Torus(V(0.4, 0.3, 0.3), 0.25f, 0.07f, Red, 10, 4);
        if (level >= 4)
        {
            foreach (var corner in new[] { V(1.1, 0.35, 1.1), V(-1.1, 0.35, -1.1) })
                m.Sphere(corner + Up(0.12), 0.12f, Gold, 6);
        }
    }

    /// <summary>A springboard out over the deep water at -Z, taller at each level.</summary>
    public static void Board(MeshBuilder m, int level, Style style)
    {
        var height = 0.4f + level * 0.5f;
        m.Legs(Up(0), V(0.7, height, 0.7), 0.08f, level <= 2 ? Oak : Silver)
            .Box(V(0, height, -0.6), V(0.55, 0.08, 2.2), Wood(level + 1));
        for (var rung = 0.35f; rung < height; rung += 0.35f)
            m.Rod(V(-0.35, rung, 0.45), V(0.35, rung, 0.45), 0.03f, Iron);
        if (level >= 3)
            m.Flag(V(0.35, height, 0.35), 1.2f, style.Cloth);
    }

    /// <summary>Diving suits on a rail: leather first, then copper helmets.</summary>
    public static void Suits(MeshBuilder m, int level, Style style)
    {
        m.Rod(V(-0.8, 1.7, 0.2), V(0.8, 1.7, 0.2), 0.04f, Iron).Legs(Up(0), V(1.7, 1.7, 0.4), 0.05f, Oak);
        foreach (var (index, x) in Evenly(-0.5, 0.5, level).Index())
        {
            var suit = index % 2 == 0 ? Walnut : Color.Hex(0x3a5a6a);
            m.Box(V(x, 0.75, 0.2), V(0.38, 0.9, 0.18), suit);
            if (level >= 2)
                m.Sphere(V(x, 1.85, 0.2), 0.2f, level >= 4 ? Gold : Copper, 8).Sphere(V(x, 1.85, 0.38), 0.08f, Glass, 6);
        }
    }

    /// <summary>Nets and floats hung on a frame to dry.</summary>
    public static void Nets(MeshBuilder m, int level, Style style)
    {
        var width = 0.8f + level * 0.5f;
        m.Rod(V(-width / 2, 1.8, 0), V(width / 2, 1.8, 0), 0.05f, Driftwood);
        foreach (var side in Sides)
            m.Rod(V(side * width / 2, 0, 0), V(side * width / 2, 1.8, 0), 0.06f, Driftwood);
        m.Box(V(0, 0.6, 0.02), V(width - 0.15, 1.15, 0.02), Burlap.Shaded(0.9));
        foreach (var x in Evenly(-width / 2 + 0.2, width / 2 - 0.2, level + 1))
            m.Sphere(V(x, 1.6, 0.08), 0.09f, level >= 3 ? Orange : Cream, 6);
    }

    /// <summary>What the divers brought up: a chest that fills with treasure.</summary>
    public static void Chest(MeshBuilder m, int level, Style style)
    {
        m.Chest(Up(0), level == 1 ? Driftwood : Oak, level == 3 ? Gold : Iron);
        for (var i = 0; i < level * 2; i++)
            m.Sphere(V(-0.3 + i * 0.12, 0.55 + i % 2 * 0.05, 0), 0.07f, i % 3 == 0 ? Silver : Gold, 5);
        if (level >= 2)
            m.Lump(V(0.7, 0.2, 0.1), V(0.25, 0.2, 0.25), Rose, 6).Lump(V(0.8, 0.45, 0.1), V(0.12, 0.15, 0.12), Rose, 5);
    }

    /// <summary>A great shell on a plinth, the school's pride.</summary>
    public static void Shell(MeshBuilder m, int level, Style style)
    {
        m.BevelBox(Up(0), V(0.7, 0.5 + level * 0.15, 0.7), 0.05f, Marble);
        var top = 0.5f + level * 0.15f;
        foreach (var (index, angle) in Evenly(-60, 60, 5).Index())
            m.Sphere(V(Math.Sin(angle * Math.PI / 180) * 0.25, top + 0.25, -0.05), V(0.12, 0.3, 0.08), index % 2 == 0 ? Rose : Cream, 6);
        if (level >= 2)
            m.Sphere(V(0, top + 0.12, 0.12), 0.1f, Linen, 8);
        if (level >= 3)
            m.Crystal(V(0, top + 0.55, 0), 0.4f, Teal);
    }
}
