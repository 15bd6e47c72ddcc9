using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the brewery: where the beer is boiled, mashed, cooled, kept and carted off.</summary>
public static class BreweryProps
{
    private static readonly Color Hop = Color.Lerp(Leaf, Cream, 0.35f);

    /// <summary>A pot on a fire, then copper kettles on brick, two of them at last, under a hood with a gauge.</summary>
    public static void Kettle(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.55f).Legs(Up(0), V(0.6, 0.5, 0.6), 0.06f, Iron).Tub(Up(0.45), 0.45f, 0.5f, Iron, Crust);
            m.Rod(V(0.1, 0.7, 0), V(0.45, 1.5, 0.2), 0.035f, Walnut, 4);
            return;
        }

        var kettles = level >= 4 ? 2 : 1;
        var width = 1.2f + kettles * 0.9f;
        m.BevelBox(Up(0), V(width, 0.55, 1), 0.05f, level == 2 ? Rock : Brick);
        foreach (var (index, x) in Evenly(0.5 - width / 2 + 0.45, width / 2 - 0.95, kettles).Index())
        {
            using (m.Glowing())
                m.Box(V(x, 0.1, 0.51), V(0.4, 0.24, 0.02), Ember);
            var height = 0.45f + level * 0.1f;
            m.Cylinder(V(x, 0.55, 0), 0.45f, height, Copper, 12).Dome(V(x, 0.55 + height, 0), V(0.45, 0.3, 0.45), Copper, 12);
            m.Torus(V(x, 0.75, 0), 0.46f, 0.03f, level == 5 ? Gold : Iron, 12)
                .Torus(V(x, 0.45 + height, 0), 0.46f, 0.03f, level == 5 ? Gold : Iron, 12);
            if (level >= 3)
                m.Rod(V(x, 0.85 + height, 0), V(x + 0.7, 1.6 + height * 0.5, -0.3), 0.07f, Copper, 6);
            if (index == 0 && kettles == 2)
                m.Rod(V(x + 0.4, 0.8, 0.1), V(x + 1.4, 0.8, 0.1), 0.06f, Copper, 6);
        }

        if (level == 5)
        {
            m.TaperedBox(V(0, 2.1, -0.3), V(width, 0.5, 0.5), P(width * 0.6, 0.3), Copper)
                .Rod(V(width / 2 - 0.3, 0.9, 0.45), V(width / 2 - 0.3, 0.9, 0.55), 0.14f, Linen, 8)
                .Box(V(width / 2 - 0.3, 0.9, 0.56), V(0.02, 0.1, 0.01), Red);
        }
    }

    /// <summary>A tub of mash with its paddle, each one larger and better hooped than the one before.</summary>
    public static void MashTun(MeshBuilder m, int level, Style style)
    {
        var radius = 0.36f + level * 0.06f;
        var height = 0.5f + level * 0.12f;
        if (level >= 3)
            m.Box(Up(0), V(radius * 2.2, 0.12, radius * 2.2), Pine);
        var foot = level >= 3 ? 0.12f : 0f;
        m.Tub(Up(foot), radius, height, Wood(level), Crust, level >= 4 ? Copper : Iron);
        if (level >= 2)
            m.Torus(Up(foot + height * 0.3), radius + 0.01f, 0.025f, level >= 4 ? Copper : Iron, 10);
        m.Rod(V(-radius * 0.3, foot + height * 0.6, 0), V(radius * 0.5, foot + height + 0.7, 0.1), 0.03f, Walnut, 4)
            .Box(V(-radius * 0.3, foot + height * 0.6, 0), V(0.14, 0.2, 0.04), Walnut);
        if (level == 4)
            m.Sack(V(radius + 0.3, 0, 0.2), Burlap, 0.8f);
    }

    /// <summary>A sack of hops, then more, then a drying rack hung with bines, then a rack with a full basket.</summary>
    public static void Hops(MeshBuilder m, int level, Style style)
    {
        if (level <= 2)
        {
            foreach (var x in Evenly(level == 1 ? 0 : -0.3, level == 1 ? 0 : 0.3, level))
            {
                m.Sack(V(x, 0, 0), Burlap).Sphere(V(x, 0.78, 0), 0.12f, Hop, 5);
            }

            return;
        }

        m.Rod(V(-0.8, 0, 0), V(-0.8, 1.6, 0), 0.05f, Bark, 5).Rod(V(0.8, 0, 0), V(0.8, 1.6, 0), 0.05f, Bark, 5)
            .Rod(V(-0.85, 1.55, 0), V(0.85, 1.55, 0), 0.04f, Bark, 5);
        using (m.Swaying(0.15f))
        {
            foreach (var (index, x) in Evenly(-0.55, 0.55, 4).Index())
            {
                m.Rod(V(x, 1.55, 0), V(x, 0.75 + index % 2 * 0.2, 0), 0.02f, DarkLeaf, 3);
                foreach (var y in Evenly(0.85 + index % 2 * 0.2, 1.4, 3))
                    m.Cone(V(x, y, 0), 0.08f, 0.16f, Hop, 5);
            }
        }

        if (level == 4)
            m.Basket(V(0, 0, 0.55), Hop, 0.32f);
    }

    /// <summary>A trough of cold water, a copper coil in it, then a copper cooler with its gauge.</summary>
    public static void Cooler(MeshBuilder m, int level, Style style)
    {
        var length = 1 + level * 0.25f;
        m.Box(Up(0), V(0.7, 0.6, length), level == 3 ? Copper : Wood(level)).Box(Up(0.5), V(0.6, 0.04, length - 0.1), Water);
        if (level == 1)
        {
            m.Tub(V(0, 0, length / 2 + 0.25), 0.2f, 0.35f, Oak, Water, Iron);
            return;
        }

        foreach (var z in Evenly(-length / 2 + 0.25, length / 2 - 0.25, level + 2))
            m.Torus(V(0, 0.62, z), 0.22f, 0.035f, Copper, 8, 4);
        m.Rod(V(0, 0.62, -length / 2), V(0, 1.3, -length / 2), 0.05f, Copper, 6);
        if (level == 3)
        {
            m.Rod(V(0.36, 0.4, 0), V(0.46, 0.4, 0), 0.13f, Linen, 8).Box(V(0.47, 0.4, 0), V(0.01, 0.1, 0.02), Red)
                .Torus(Up(0.62), 0.36f, 0.03f, Gold, 10);
        }
    }

    /// <summary>Small casks lying on a rack: one, then two, then two rows, then a full rack with a tap.</summary>
    public static void CaskRack(MeshBuilder m, int level, Style style)
    {
        var rows = level <= 2 ? 1 : 2;
        var perRow = level == 1 ? 1 : 2;
        var width = 0.3f + perRow * 0.6f;
        foreach (var side in Sides)
            m.Box(V(side * width / 2, 0, 0.25), V(0.08, 0.2 + rows * 0.55, 0.5), Wood(level));
        for (var row = 0; row < rows; row++)
        {
            var y = 0.05f + row * 0.55f;
            m.Box(V(0, y, 0.25), V(width, 0.05, 0.5), Wood(level).Shaded(0.85));
            foreach (var x in Evenly(-(perRow - 1) * 0.3, (perRow - 1) * 0.3, perRow))
                m.Cask(V(x, y + 0.27, 0.02), V(x, y + 0.27, 0.5), 0.22f, level == 4 ? Oak : Driftwood, level == 4 ? Copper : Iron);
        }

        if (level == 4)
            m.Rod(V(0.3, 0.32, 0.5), V(0.3, 0.32, 0.62), 0.03f, Gold, 5);
    }

    /// <summary>A plank on a crate, a railed ramp, a ramp with rollers, then one roofed against the rain.</summary>
    public static void Ramp(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Crate(V(0, 0, -0.4), 0.7f, Pine).Sheet([V(-0.3, 0.72, -0.1), V(0.3, 0.72, -0.1), V(0.3, 0.02, 1.1), V(-0.3, 0.02, 1.1)],
                Driftwood);
            return;
        }

        var width = 1 + level * 0.25f;
        m.Box(V(0, 0, 0.2), V(width, 0.6, 0.8), Wood(level));
        m.Sheet([V(-width / 2, 0.6, 0.6), V(width / 2, 0.6, 0.6), V(width / 2, 0.02, 1.5), V(-width / 2, 0.02, 1.5)],
            Wood(level).Shaded(1.15));
        foreach (var side in Sides)
            m.Rod(V(side * width / 2, 1.1, 0.6), V(side * width / 2, 0.4, 1.5), 0.04f, Walnut, 4);
        if (level >= 3)
        {
            foreach (var step in Evenly(0.25, 0.75, 3))
            {
                var at = V(0, 0.63 - step * 0.6, 0.6 + step * 0.9);
                m.Rod(at - V(width / 2 - 0.1, 0, 0), at + V(width / 2 - 0.1, 0, 0), 0.05f, Iron, 6);
            }
        }

        if (level == 4)
        {
            foreach (var side in Sides)
                m.Rod(V(side * width / 2, 0, -0.15), V(side * width / 2, 2.2, -0.15), 0.06f, Bark, 5);
            m.Gable(V(0, 2.2, 0.2), V(width + 0.4, 0.5, 1), style.Roof);
        }
    }

    /// <summary>Barrels laid down for the carts: a single one on chocks, two, a stack of three, then a stack under a cover.</summary>
    public static void BarrelStack(MeshBuilder m, int level, Style style)
    {
        var lying = level == 1 ? 1 : 2;
        var wood = level >= 3 ? Oak : Driftwood;
        var hoops = level == 4 ? Copper : Iron;
        foreach (var x in Evenly(-(lying - 1) * 0.42, (lying - 1) * 0.42, lying))
        {
            m.Box(V(x, 0, 0.15), V(0.7, 0.1, 0.1), Walnut).Box(V(x, 0, 0.75), V(0.7, 0.1, 0.1), Walnut);
            m.Cask(V(x, 0.4, 0.05), V(x, 0.4, 0.85), 0.38f, wood, hoops);
        }

        if (level >= 3)
            m.Cask(V(0, 1.08, 0.05), V(0, 1.08, 0.85), 0.38f, wood, hoops);
        if (level == 4)
        {
            m.Sheet([V(-0.9, 1.5, 0), V(0.9, 1.5, 0), V(0.9, 0.7, 0.95), V(-0.9, 0.7, 0.95)], style.Cloth)
                .Mug(V(0.75, 0, 1.1));
        }
    }

    /// <summary>A cask lying across the way it rolls, with its middle at the origin.</summary>
    public static void LooseCask(MeshBuilder m) => m.Cask(V(-0.4, 0, 0), V(0.4, 0, 0), 0.32f, Oak, Iron);

    // A cask lying from one end to the other, bellied in the middle and hooped near each end.
    internal static MeshBuilder Cask(this MeshBuilder m, Vector3 from, Vector3 to, float radius, Color wood, Color hoops)
    {
        var along = to - from;
        m.Rod(from, from + along * 0.5f, radius * 0.85f, wood, 10, radius).Rod(from + along * 0.5f, to, radius, wood, 10, radius * 0.85f);
        foreach (var at in new[] { 0.15f, 0.85f })
            m.Rod(from + along * (at - 0.03f), from + along * (at + 0.03f), radius * (at < 0.5f ? 0.93f : 0.93f) + 0.02f, hoops, 10);
        return m;
    }

    /// <summary>A tripod with a hook, a jib crane with a pulley, then a crane with a treadwheel lifting a barrel.</summary>
    public static void Hoist(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            foreach (var angle in Evenly(0, 240, 3))
                m.Rod(Round(angle, 0.7), Up(2), 0.05f, Bark, 4);
            m.Rod(Up(2), Up(0.9), 0.015f, Burlap, 3).Torus(Up(0.85), 0.07f, 0.02f, Iron, 6, 3);
            return;
        }

        var wood = Wood(level + 1);
        m.Box(Up(0), V(0.8, 0.2, 0.8), Rock).Rod(Up(0.2), Up(2.8), 0.1f, wood, 6)
            .Beam(Up(2.7), V(0, 2.7, 1.8), 0.14f, wood).Beam(Up(1.7), V(0, 2.6, 1.2), 0.08f, wood)
            .Torus(V(0, 2.6, 1.7), 0.12f, 0.04f, Iron, 8, 3).Rod(V(0, 2.6, 1.7), V(0, 1.2, 1.7), 0.015f, Burlap, 3);
        if (level == 3)
        {
            m.Barrel(V(0, 0.75, 1.7), 0.5f, Oak, Copper);
            using (m.At(V(0.6, 0.9, 0), roll: 90))
                m.Torus(Up(0), 0.8f, 0.06f, wood, 14, 4);
            m.Rod(V(0.5, 0.9, 0), V(0.7, 0.9, 0), 0.09f, Iron, 6);
        }
        else
        {
            m.Torus(V(0, 2.6, 1.7), 0.12f, 0.04f, Iron, 8, 3).Sphere(V(0, 1.15, 1.7), 0.08f, Iron, 5);
        }
    }
}
