/*
 * Raises the lighthouse from stacked rings, with a separate moving lamp. Tower adds one storey for
 * each level on top of the earlier ones, and its numbers must agree with Heights and Lamp, which
 * are written out by hand. Beams is modelled round its own origin, so it has to be placed at Lamp
 * to shine from the glass room.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>Gull Harbour's landmark: a white tower on the headland with a lamp that turns. Its door faces +Z.</summary>
public static class LighthouseProps
{
    /// <summary>Where the lamp turns.</summary>
    public static Vector3 Lamp => Up(11.4);

    /// <summary>How high the lighthouse stands after each tier.</summary>
    public static IReadOnlyList<float> Heights { get; } = [0.9f, 4.2f, 8, 10.6f, 13];

    public static void Tower(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.05f))
            m.Cylinder(Up(0), 3.2f, 0.9f, Rock, 10).Box(V(0, 0, 3.2), V(1.8, 0.5, 1), Rock);
        if (level >= 2)
        {
            Band(m, 0.9f, 2.4f, 2.1f, style.Stone);
            m.Box(V(0, 0.9, 2.25), V(1, 1.8, 0.2), Walnut).Sphere(V(0.3, 1.8, 2.36), 0.06f, Gold, 5);
        }

        // Band hands back the builder, so the window is added after the mottling has ended.
        if (level >= 3)
            Band(m, 4.2f, 2.1f, 1.8f, Red).Window(5.5f, 1.9f);
        if (level >= 4)
        {
            Band(m, 8, 1.8f, 1.6f, style.Stone);
            m.Cylinder(Up(10.4), 2.2f, 0.2f, Iron, 12).Window(9.1f, 1.7f);
            // Twelve rail posts, 30 degrees apart, stand just inside the gallery's edge at 2.2.
            foreach (var angle in Evenly(0, 330, 12))
                m.Rod(Round(angle, 2.1, 10.6), Round(angle, 2.1, 11.3), 0.04f, Iron);
        }

        if (level >= 5)
        {
            // The glass fills 10.6 to 12, with the lamp's centre at 11.4 inside it; the cone then
            // ends at 13, the last height.
            m.Cylinder(Up(10.6), 1.3f, 1.4f, Glass, 10).Cone(Up(12), 1.5f, 1, Red, 10).Sphere(Up(13.05), 0.18f, Gold, 6);
            m.Flag(Up(13.1), 1, style.Cloth);
        }
    }

    /// <summary>The lamp and its beams, which turn about the lamp's middle.</summary>
    public static void Beams(MeshBuilder m, int level, Style style)
    {
        m.Sphere(Up(0), 0.5f, Candlelight, 8);
        foreach (var side in Sides)
            m.Rod(V(0, 0, side * 0.4), V(0, 0, side * 1.2), 0.22f, Candlelight.WithAlpha(0.8f), 8, 0.05f);
    }

    private static MeshBuilder Band(MeshBuilder m, float from, float bottom, float top, Color color)
    {
        // The foot of the band selects its height so that storeys meet: 0.9 + 3.3 = 4.2, then 4.2
        // + 3.8 = 8, then 8 + 2.4 = 10.4, where the gallery lies. A storey moved to another foot
        // may need a new case.
        var height = from switch { < 1 => 3.3f, < 5 => 3.8f, _ => 2.4f };
        using (m.Mottled(0.04f))
            return m.Cone(Up(from), bottom, height, color, 12, top);
    }

    private static MeshBuilder Window(this MeshBuilder m, float height, float radius) =>
        m.Box(V(0, height, radius), V(0.45, 0.7, 0.12), Glass).Box(V(0, height + 0.38, radius), V(0.6, 0.08, 0.16), Linen);
}
