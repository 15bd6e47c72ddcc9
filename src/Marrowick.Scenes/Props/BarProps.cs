using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the taproom.</summary>
public static class BarProps
{
    /// <summary>Where the four stools stand along the counter.</summary>
    public static IEnumerable<Spot> Stools => Evenly(-2.25, 2.25, 4).Select(x => At(x, 0.9, 180));

    public static void Counter(MeshBuilder m, int level, Style style)
    {
        m.Counter(6, level, style.Cloth);
        foreach (var stool in Stools)
            m.Seat(stool, Math.Min(level, 3), style.Cloth);
        foreach (var x in Evenly(-2.5, 2.4, level + 1))
            m.Mug(V(x, 0.9, 0.15));
        foreach (var x in Evenly(-0.3, 0.3, Math.Max(level - 2, 0)))
            m.Cylinder(V(x, 0.9, -0.2), 0.05f, 0.36f, Metal(level), 5).Sphere(V(x, 1.32, -0.2), 0.08f, Dye((int)(x * 10)), 5);
    }

    /// <summary>A round table for two, who sit 0.9 either side of it.</summary>
    public static void Table(MeshBuilder m, int level, Style style)
    {
        using (m.Scaled(V(1.35, 1, 0.85)))
            m.Disc(Up(0.012), 1.05f, Cream, 16).Disc(Up(0.02), 0.96f, style.Cloth, 16);
        m.Barrel(Up(0), 0.8f, Walnut).Cylinder(Up(0.72), 0.58f, 0.08f, Oak, 12, Pine).Candle(Up(0.8));
        foreach (var side in Sides)
            m.Seat(At(side * 0.9, 0, side * -90), 3, Red).Mug(V(side * 0.3, 0.8, side * 0.14));
    }

    public static void Kegs(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Barrel(Up(0), 1.05f, Driftwood).Mug(Up(0.95));
                break;
            case 2:
                Keg(m, V(-0.42, 0.6, 0), 0.9f, level);
                Keg(m, V(0.42, 0.6, 0), 0.9f, level);
                break;
            case 3:
                foreach (var x in Evenly(-0.78, 0.78, 3))
                    Keg(m, V(x, 0.6, 0), 0.9f, level);
                foreach (var side in Sides)
                    Keg(m, V(side * 0.39, 1.26, 0), 0.9f, level);
                break;
            default:
                using (m.Scaled(V(1, 1, 0.52)))
                    Keg(m, V(-0.35, 1.08, 0), 2.05f, level);
                Keg(m, V(0.88, 0.6, 0), 0.85f, level);
                Keg(m, V(0.88, 1.3, 0), 0.85f, level);
                break;
        }

        if (level > 1)
            m.Table(Up(0), V(level == 2 ? 1.7 : 2.5, 0.26, 0.8), Walnut);
    }

    public static void BottleShelf(MeshBuilder m, int level, Style style)
    {
        var width = 1.2f + level * 0.5f;
        m.Cabinet(V(0, 0, 0.25), V(width, 0.75, 0.48), level + 1, Wood(level), Metal(level));
        using var raised = m.At(Up(0.65));
        m.Shelves(width, Math.Min(level, 3), Wood(level), (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.22 - width / 2, width / 2 - 0.22, 2 + level * 2).Index())
                m.Bottle(middle + V(x, 0, 0), level == 1 ? DarkLeaf : Dye(index * 3 + board));
        });
        if (level == 4)
            m.Slab(V(0, 1.72, 0.2), [P(-width / 2, 0), P(width / 2, 0), P(0, 0.24)], 0.1f, Gold);
    }

    public static void Dartboard(MeshBuilder m, int level, Style style)
    {
        var bull = V(0, 1.45, 0.05);
        if (level >= 2)
        {
            m.BevelBox(V(0, 0.88, 0.04), V(1.15, 1.15, 0.08), 0.03f, Wood(level + 1))
                .Box(V(0, 0.01, 2.1), V(1, 0.02, 0.1), Linen);
        }

        if (level == 3)
            m.Banner(V(-0.85, 2.1, 0.08), 0.4f, 1, style.Cloth).Banner(V(0.85, 2.1, 0.08), 0.4f, 1, style.Cloth);

        foreach (var (ring, radius) in Evenly(0.34 + level * 0.05, 0.08, level + 2).Index())
            m.Rod(bull, bull + V(0, 0, 0.08 + ring * 0.008), radius, ring % 2 == 0 ? Red : level == 1 ? Straw : Linen, 12);
        foreach (var angle in Evenly(0, 4, level))
        {
            var point = bull + V(MathF.Sin(angle) * 0.2, MathF.Cos(angle) * 0.2, 0.1);
            m.Rod(point, point + V(0, 0.04, 0.25), 0.01f, Teal, 4, 0.05f);
        }
    }

    public static void Stage(MeshBuilder m, int level, Style style)
    {
        var (width, deck) = (2.2f + level * 0.45f, 0.12f + level * 0.08f);
        m.BevelBox(Up(0), V(width, deck, 2), 0.03f, Wood(level).Shaded(0.8), Wood(level));
        using var onStage = m.At(Up(deck));
        m.Seat(At(-0.6, -0.2), 2, style.Cloth);
        using (m.At(V(-0.55, 0.25, 0.2), pitch: -18, roll: 12))
        {
            m.Sphere(Up(0), V(0.22, 0.28, 0.1), Orange).Box(Up(0.2), V(0.08, 0.55, 0.05), Walnut)
                .Sphere(V(0, 0.04, 0.08), V(0.07, 0.07, 0.03), Soot, 6);
        }

        if (level == 1)
            return;

        m.Cylinder(V(0.6, 0, 0), 0.34f, 0.5f, Red, 10, Cream).Torus(V(0.6, 0.48, 0), 0.34f, 0.04f, Gold);
        m.Bunting(V(-width / 2, 2.05, -0.7), V(width / 2, 2.05, -0.7));
        if (level == 2)
            return;

        foreach (var (fold, x) in Evenly(0.15 - width / 2, width / 2 - 0.15, 13).Index())
            m.Cylinder(V(x, 0, -0.9), 0.16f, 2.1f, Wine.Shaded(fold % 2 == 0 ? 1.2 : 0.95), 5);
        m.Box(V(0, 2.05, -0.85), V(width + 0.1, 0.14, 0.42), Gold);
        foreach (var x in Evenly(0.25 - width / 2, width / 2 - 0.25, 4))
            m.Lantern(V(x, 0, 0.82), Gold, 0.7f);
    }

    /// <summary>Antlers, a boar, then a dragon. All of them are carved.</summary>
    public static void Trophy(MeshBuilder m, int level, Style style)
    {
        using var hung = m.At(V(0, 1.7, 0.06), scale: 0.8f + level * 0.15f);
        m.Slab(Up(0), [P(-0.36, 0.36), P(0.36, 0.36), P(0.36, -0.15), P(0, -0.48), P(-0.36, -0.15)], 0.08f, level == 3
            ? Gold : Walnut);
        var hide = level switch { 1 => Cream, 2 => Soil, _ => DarkLeaf };
        m.Sphere(V(0, 0, 0.15), level == 1 ? 0.14f : 0.28f, hide, 7);
        if (level > 1)
            m.Rod(V(0, -0.04, 0.25), V(0, -0.1, 0.35 + level * 0.12), 0.19f, level == 2 ? Rose.Shaded(0.8) : hide, 6, 0.13f);

        foreach (var side in Sides)
        {
            if (level > 1)
            {
                m.Sphere(V(side * 0.15, 0.13, 0.36), 0.05f, level == 2 ? Soot : Gold, 4)
                    .Rod(V(side * 0.15, -0.16, 0.5), V(side * 0.24, 0.04, 0.58), 0.04f, Linen, 4, 0);
            }

            if (level != 2)
                m.Rod(V(side * 0.08, 0.1, 0.18), V(side * 0.5, 0.55, 0.25), 0.06f, Cream, 4, 0.015f);
            if (level == 1)
                m.Rod(V(side * 0.25, 0.28, 0.2), V(side * 0.2, 0.6, 0.25), 0.04f, Cream, 4, 0.01f);
        }
    }

    /// <summary>A barrel on its side, tapped towards +Z.</summary>
    private static void Keg(MeshBuilder m, Vector3 center, float scale, int level)
    {
        using var lying = m.At(center, pitch: 90, scale: scale);
        m.Barrel(Up(-0.45), 1, Wood(level), Metal(level)).Cylinder(V(0, 0.45, 0.15), 0.045f, 0.16f, Gold, 5);
    }
}
