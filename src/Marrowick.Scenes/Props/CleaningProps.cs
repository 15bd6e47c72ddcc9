using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the cleaners' lodge.</summary>
public static class CleaningProps
{
    public static void Brooms(MeshBuilder m, int level, Style style)
    {
        var half = level * 0.22;
        if (level > 1)
            m.Box(V(0, 1.2, 0.1), V(half * 2 + 0.4, 0.12, 0.14), Wood(level));
        foreach (var (index, x) in Evenly(-half, half, level + 1).Index())
            m.Broom(V(x, 0, 0.4), V(x, 1.55, 0.12), level < 3 || index % 2 == 0 ? Straw : level == 3 ? Linen : Teal);
        if (level >= 3)
            m.Tub(V(half + 0.4, 0, 0.4), 0.22f, 0.32f, Metal(level), Water);
    }

    public static void Washtub(MeshBuilder m, int level, Style style)
    {
        var radius = 0.36f + level * 0.07f;
        m.Tub(Up(0), radius, 0.55f, level == 4 ? Copper : Wood(level), Water, Metal(level));
        foreach (var angle in Evenly(0, 200, level * 2))
            m.Sphere(Round(angle, radius * 0.55, 0.48), 0.09f + angle % 3 * 0.03f, Linen, 5);
        if (level >= 2)
            m.Beam(V(0, 0.35, -0.1), V(0, 0.95, -radius), 0.4f, Silver, 0.05f);
        if (level >= 3)
            m.Basket(V(0.3, 0, radius + 0.35), Linen);
        if (level < 4)
            return;

        foreach (var side in Sides)
        {
            m.Box(V(0.55, 0, side * 0.35), V(0.1, 1.2, 0.1), Teal)
                .Rod(V(0.55, 0.98 + side * 0.1, -0.35), V(0.55, 0.98 + side * 0.1, 0.35), 0.09f, Pine);
        }

        m.Wheel(V(0.55, 1, 0.45), 0.25f, Red);
    }

    public static void WashingLine(MeshBuilder m, int level, Style style)
    {
        var half = 0.7 + level * 0.3;
        m.Beam(V(-half, 1.7, 0), V(half, 1.7, 0), 0.025f, Cream);
        foreach (var side in Sides)
            m.Box(V(side * half, 0, 0), V(0.1, 1.85, 0.1), Wood(level + 1));

        foreach (var (index, x) in Evenly(0.45 - half, half - 0.45, level + 1).Index())
        {
            using var pegged = m.At(V(x, 1.7, 0));
            using var stirring = m.Swaying(0.8f, 1);
            var length = index % 2 == 0 ? 0.95 : 0.6;
            m.Box(Up(-length), V(0.58, length, 0.03), level == 1 ? Burlap : index % 2 == 0 ? Linen : Dye(index + level));
        }
    }

    /// <summary>A magic circle; <see cref="DancingBrooms"/> go round it.</summary>
    public static void Charm(MeshBuilder m, int level, Style style)
    {
        using (m.Glowing(0.7f))
            m.Torus(Up(0.02), 0.75f, 0.04f, Magic, 14);
        m.Crystal(Up(0.1), 0.3f + level * 0.15f, Magic);
    }

    public static void DancingBrooms(MeshBuilder m, int level, Style style)
    {
        for (var i = 0; i < level; i++)
            m.Broom(Round(i * 360.0 / level, 0.55, 0.1), Round(i * 360.0 / level + 35, 0.5, 1.45), Gold);
    }

    /// <summary>A tin tub of water and a sack of linen by the back wall.</summary>
    public static void TubAndSack(MeshBuilder m, Style style) =>
        m.Tub(Up(0), 0.24f, 0.34f, Silver, Water).Sack(V(-0.6, 0, 0), Linen, 0.8f);
}
