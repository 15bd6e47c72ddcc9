using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The Lakeside Lodge's own furniture: the anglers' jetty, the goose pen and the tree house.</summary>
public static class LakeProps
{
    private static readonly Color[] Autumn = [Orange, Gold, Red, Crust, Color.Hex(0xd9a23a)];

    /// <summary>How high the tree house stands after each tier.</summary>
    public static IReadOnlyList<float> TreeHouseHeights { get; } = [2.5f, 5, 7.5f, 9.5f, 10.5f];

    /// <summary>A smoking shed for the catch, its racks fuller at every level.</summary>
    public static void Smokehouse(MeshBuilder m, int level, Style style)
    {
        m.Box(Up(0), V(1.3, 1.4, 0.9), Wood(level)).Gable(Up(1.4), V(1.5, 0.6, 1.1), style.Roof);
        foreach (var (index, x) in Evenly(-0.45, 0.45, level + 1).Index())
            m.Sphere(V(x, 1, 0.5), V(0.06, 0.16, 0.04), index % 2 == 0 ? Copper : Gold, 5);
        if (level >= 3)
            m.Rod(V(0.4, 2, 0), V(0.4, 2.6, 0), 0.1f, style.Stone);
    }

    /// <summary>A lantern on a post at the water's edge; later levels hang more of them.</summary>
    public static void LanternPost(MeshBuilder m, int level, Style style)
    {
        m.Box(Up(0), V(0.14, 2.2, 0.14), Wood(level)).Box(V(0, 2.1, 0.3), V(0.08, 0.08, 0.7), Wood(level));
        m.Lantern(V(0, 1.75, 0.6), Metal(level));
        if (level >= 2)
            m.Lantern(V(0, 1.2, -0.2), Metal(level), 0.8f);
    }

    /// <summary>The prize fish on a board, gilded at the top level.</summary>
    public static void MountedFish(MeshBuilder m, int level, Style style)
    {
        m.Box(Up(1.4), V(1, 0.6, 0.06), Wood(level + 1));
        m.Sphere(V(0, 1.7, 0.1), V(0.38, 0.15, 0.06), level >= 3 ? Gold : Teal, 6)
            .Box(V(0.42, 1.7, 0.1), V(0.12, 0.22, 0.03), level >= 3 ? Gold : Teal);
    }

    /// <summary>A goose loose about the yard.</summary>
    public static void Goose(MeshBuilder m, Style style) => Goose(m, 1);

    /// <summary>A penned run with a goose in it; each level a stouter fence and a crosser goose.</summary>
    public static void GoosePen(MeshBuilder m, int level, Style style)
    {
        foreach (var (x, z) in new[] { (-1.1, -1.1), (1.1, -1.1), (1.1, 1.1), (-1.1, 1.1) })
            m.Box(V(x, 0, z), V(0.12, 0.7, 0.12), Wood(level));
        foreach (var y in Evenly(0.3, 0.6, level >= 3 ? 2 : 1))
        {
            m.Box(V(0, y, -1.1), V(2.2, 0.06, 0.05), Wood(level)).Box(V(-1.1, y, 0), V(0.05, 0.06, 2.2), Wood(level))
                .Box(V(1.1, y, 0), V(0.05, 0.06, 2.2), Wood(level));
        }

        m.Rectangle(Up(0.02), P(2.1, 2.1), Straw.Shaded(0.9));
        using (m.At(V(0.1, 0, 0.1), yaw: 30))
            Goose(m, level);
    }

    /// <summary>A trough of grain and a sack beside it.</summary>
    public static void FeedTrough(MeshBuilder m, int level, Style style)
    {
        m.TaperedBox(Up(0), V(1.2, 0.35, 0.4), P(1.4, 0.5), Wood(level)).Box(Up(0.3), V(1.1, 0.04, 0.35), Straw);
        m.Sack(V(0.9, 0, 0.1), Burlap, 0.6f + level * 0.1f);
    }

    /// <summary>An anglers' bait: a tin of worms, a bucket, then a tackle box beside it, then a stand of jars.</summary>
    public static void BaitBox(MeshBuilder m, int level, Style style)
    {
        m.Tub(V(-0.35, 0, 0), 0.12f + level * 0.04f, 0.2f + level * 0.05f, level == 1 ? Iron : Wood(level), Soil, Iron);
        foreach (var angle in Evenly(20, 250, level + 1))
        {
            m.Rod(V(-0.35, 0.25 + level * 0.05, 0) + Round(angle, 0.06), V(-0.35, 0.3 + level * 0.05, 0) + Round(angle + 40, 0.1),
                0.015f, Rose, 3);
        }

        if (level >= 3)
        {
            m.BevelBox(V(0.25, 0, 0), V(0.6, 0.3, 0.4), 0.03f, level == 4 ? Teal : Wood(level))
                .Box(V(0.25, 0.3, 0), V(0.62, 0.04, 0.42), Iron).Box(V(0.25, 0.34, 0), V(0.2, 0.06, 0.05), Iron);
        }

        if (level == 4)
        {
            m.Table(V(0, 0, -0.55), V(1.2, 0.7, 0.4), Walnut);
            foreach (var (index, x) in Evenly(-0.4, 0.4, 4).Index())
                m.Jar(V(x, 0.7, -0.55), Dye(index + 2), 0.7f);
        }
    }

    /// <summary>A small pond for the geese to sulk in.</summary>
    public static void Puddle(MeshBuilder m, int level, Style style)
    {
        var radius = 0.7f + level * 0.25f;
        m.Disc(Up(0.03), radius + 0.15f, style.Stone, 10).Disc(Up(0.05), radius, style.Water, 10);
        if (level >= 2)
            m.Posy(V(radius, 0, 0), Linen);
        if (level >= 3)
            m.Sphere(V(-0.2, 0.1, 0.1), V(0.14, 0.1, 0.2), Linen, 6);
    }

    /// <summary>The bell that starts each chase.</summary>
    public static void Bell(MeshBuilder m, int level, Style style)
    {
        m.Rod(Up(0), Up(2), 0.07f, Wood(level)).Box(Up(2), V(0.9, 0.1, 0.1), Wood(level));
        m.Lathe(V(0.2, 1.55, 0), [P(0.22, 0), P(0.18, 0.2), P(0.1, 0.4), P(0, 0.42)], level >= 3 ? Gold : Copper, 8);
    }

    /// <summary>A house in a great autumn oak, built up tier by tier; its ladder faces +Z.</summary>
    public static void TreeHouse(MeshBuilder m, int level, Style style)
    {
        m.Rod(Up(0), Up(7.5), 0.9f, Bark, 8, 0.6f);
        if (level >= 2)
        {
            m.Box(Up(4.5), V(5, 0.3, 5), style.Timber).Rod(V(0, 0, 3), V(0, 4.6, 2.5), 0.08f, Oak);
            foreach (var y in Evenly(0.4, 4.2, 8))
                m.Box(V(0, y, 3 - y * 0.11), V(0.9, 0.07, 0.1), Oak);
        }

        if (level >= 3)
        {
            m.Box(Up(4.8), V(3.4, 2.2, 3.2), Pine).Box(V(0, 5.2, 1.62), V(0.9, 1.5, 0.05), Walnut);
            m.Gable(Up(7), V(4, 1.6, 3.8), style.Roof);
        }

        if (level >= 4)
        {
            foreach (var (index, spot) in new[] { V(-2.2, 8, 0), V(2.4, 8.6, -0.6), V(0, 9.5, -1.5), V(-1, 10, 1), V(1.6, 7.2, 1.8) }.Index())
                m.Lump(spot, V(2, 1.6, 2), Autumn[index % Autumn.Length], 7);
        }

        if (level >= 5)
            m.Bunting(V(-2.5, 4.9, 2.5), V(2.5, 4.9, 2.5)).Flag(Up(8.6), 1.4f, style.Cloth);
    }

    // The crosser the goose, the higher it holds its neck.
    private static void Goose(MeshBuilder m, int temper)
    {
        var neck = 0.35f + temper * 0.05f;
        m.Sphere(Up(0.3), V(0.22, 0.2, 0.32), Linen, 6).Rod(V(0, 0.38, 0.22), V(0, 0.38 + neck, 0.3), 0.06f, Linen)
            .Sphere(V(0, 0.42 + neck, 0.32), 0.1f, Linen, 5).Box(V(0, 0.4 + neck, 0.46), V(0.06, 0.05, 0.14), Orange)
            .Rod(V(-0.08, 0, 0.02), V(-0.08, 0.15, 0.02), 0.025f, Orange).Rod(V(0.08, 0, 0.02), V(0.08, 0.15, 0.02), 0.025f, Orange);
    }
}
