using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the taproom.</summary>
public static class BarProps
{
    /// <summary>How high above the cabinet's foot the shelves above it start.</summary>
    public const float ShelfFoot = 0.65f;

    /// <summary>Where the four stools stand along the counter.</summary>
    public static IEnumerable<Spot> Stools => Evenly(-2.25, 2.25, 4).Select(x => At(x, 0.9, 180));

    public static void Counter(MeshBuilder m, int level, Style style)
    {
        m.Counter(6, level, style.Cloth);
        Seating(m, level, style);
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
                KegRow(m, 2, Wood(level), Metal(level), Gold);
                break;
            case 3:
                foreach (var x in Evenly(-0.78, 0.78, 3))
                    Keg(m, V(x, 0.6, 0), 0.9f, Wood(level), Metal(level), Gold);
                foreach (var side in Sides)
                    Keg(m, V(side * 0.39, 1.26, 0), 0.9f, Wood(level), Metal(level), Gold);
                break;
            default:
                GreatKeg(m, Wood(level), Metal(level), Gold);
                break;
        }

        if (level > 1)
            m.Table(Up(0), V(level == 2 ? 1.7 : 2.5, 0.26, 0.8), Walnut);
    }

    public static void BottleShelf(MeshBuilder m, int level, Style style)
    {
        var width = Shelving(m, level, Wood(level), Metal(level), Wood(level), (at, index, board) =>
            m.Bottle(at, level == 1 ? DarkLeaf : Dye(index * 3 + board)));
        if (level == 4)
            m.Slab(V(0, ShelfFoot + 1.72, 0.2), [P(-width / 2, 0), P(width / 2, 0), P(0, 0.24)], 0.1f, Gold);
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
        var (width, deck) = Deck(m, level, Wood(level));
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
        Footlights(m, width, Gold);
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

    /// <summary>The stools along a counter six long, and a mug more on it at each level.</summary>
    public static void Seating(MeshBuilder m, int level, Style style, float mugs = 0.9f)
    {
        foreach (var stool in Stools)
            m.Seat(stool, Math.Min(level, 3), style.Cloth);
        foreach (var x in Evenly(-2.5, 2.4, level + 1))
            m.Mug(V(x, mugs, 0.15));
    }

    /// <summary>A barrel on its side, tapped towards +Z.</summary>
    public static void Keg(MeshBuilder m, Vector3 center, float scale, Color wood, Color hoops, Color tap)
    {
        using var lying = m.At(center, pitch: 90, scale: scale);
        m.Barrel(Up(-0.45), 1, wood, hoops).Cylinder(V(0, 0.45, 0.15), 0.045f, 0.16f, tap, 5);
    }

    /// <summary>Kegs side by side on the low rack.</summary>
    public static void KegRow(MeshBuilder m, int kegs, Color wood, Color hoops, Color tap)
    {
        foreach (var x in Evenly(-0.42 * (kegs - 1), 0.42 * (kegs - 1), kegs))
            Keg(m, V(x, 0.6, 0), 0.9f, wood, hoops, tap);
    }

    /// <summary>A great keg taking up the rack, and two small ones stacked beside it.</summary>
    public static void GreatKeg(MeshBuilder m, Color wood, Color hoops, Color tap)
    {
        using (m.Scaled(V(1, 1, 0.52)))
            Keg(m, V(-0.35, 1.08, 0), 2.05f, wood, hoops, tap);
        Keg(m, V(0.88, 0.6, 0), 0.85f, wood, hoops, tap);
        Keg(m, V(0.88, 1.3, 0), 0.85f, wood, hoops, tap);
    }

    /// <summary>
    /// A cabinet with a door more and shelves above it filling up at each level; every place on a shelf gets one piece
    /// of stock, told its place, its number along the shelf and its board. Gives the width, which grows with the level.
    /// </summary>
    public static float Shelving(
        MeshBuilder m, int level, Color body, Color handles, Color boards, Action<Vector3, int, int> stock)
    {
        var width = 1.2f + level * 0.5f;
        m.Cabinet(V(0, 0, 0.25), V(width, 0.75, 0.48), level + 1, body, handles);
        using var raised = m.At(Up(ShelfFoot));
        m.Shelves(width, Math.Min(level, 3), boards, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.22 - width / 2, width / 2 - 0.22, 2 + level * 2).Index())
                stock(middle + V(x, 0, 0), index, board);
        });
        return width;
    }

    /// <summary>The players' floor, wider and higher at each level. Gives its width and its height.</summary>
    public static (float Width, float Height) Deck(MeshBuilder m, int level, Color planks)
    {
        var (width, deck) = (2.2f + level * 0.45f, 0.12f + level * 0.08f);
        m.BevelBox(Up(0), V(width, deck, 2), 0.03f, planks.Shaded(0.8), planks);
        return (width, deck);
    }

    /// <summary>Four lanterns along the front of a deck.</summary>
    public static void Footlights(MeshBuilder m, float width, Color metal)
    {
        foreach (var x in Evenly(0.25 - width / 2, width / 2 - 0.25, 4))
            m.Lantern(V(x, 0, 0.82), metal, 0.7f);
    }

    /// <summary>A barrel with a lantern on it.</summary>
    public static void LampBarrel(MeshBuilder m, Style style) => m.Barrel(Up(0), 0.9f, Oak).Lantern(Up(0.82), Iron);

}
