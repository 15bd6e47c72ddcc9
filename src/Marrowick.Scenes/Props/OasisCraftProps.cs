using static Marrowick.Scenes.Props.OasisProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The furniture of the oasis's pottery, hammam and sand arena.</summary>
public static class OasisCraftProps
{
    /// <summary>A potter's wheel with its stool 0.8 in front of the origin and a pot on the wheel head.</summary>
    public static void Wheel(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.4f, 0.15f, level >= 3 ? Walnut : Oak, 10).Rod(Up(0.15), Up(0.65), 0.04f, Iron, 4)
            .Cylinder(Up(0.65), 0.28f, 0.06f, level >= 4 ? Brass : Oak, 10)
            .Lathe(Up(0.71), [P(0.1, 0), P(0.16, 0.1), P(0.09, 0.22), P(0.11, 0.26)], Terracotta, 8);
        m.Cylinder(V(0, 0, 0.8), 0.2f, 0.45f, level >= 2 ? style.Plaster : Driftwood, 7, style.Cloth);
        if (level >= 5)
            m.Amphora(V(0.6, 0, -0.3), Lapis, 0.6f);
    }

    /// <summary>The kiln: an open fire, then a domed kiln of growing size, the finest glazed in blue.</summary>
    public static void Kiln(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.5f).Amphora(V(0.15, 0.05, 0), Burlap, 0.5f);
            return;
        }

        var size = 0.6f + level * 0.15f;
        m.Dome(Up(0), V(size, size * 1.3f, size), level == 4 ? Lapis : Terracotta.Shaded(1.1), 10)
            .Box(V(0, 0, size * 0.85f), V(0.55, 0.55, 0.4), Soot).Fire(V(0, 0.05, size * 0.95f), 0.2f)
            .Cylinder(Up(size * 1.25f), 0.15f, 0.4f, Terracotta, 6, Soot);
        if (level >= 3)
            m.Crate(V(-size - 0.5, 0, 0.3), 0.5f, Driftwood).Amphora(V(-size - 0.5, 0.5, 0.3), Turquoise, 0.45f);
    }

    /// <summary>Racks of drying and finished pots along the back wall, fuller and brighter each level.</summary>
    public static void Racks(MeshBuilder m, int level, Style style)
    {
        var width = 2 + level * 0.4f;
        m.Shelves(width, 1 + Math.Min(level, 3), level <= 2 ? Driftwood : Walnut, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(-width / 2 + 0.25, width / 2 - 0.25, (int)(width / 0.45f)).Index())
            {
                var glaze = level == 1 || (index + board) % 3 == 0 ? Terracotta : Dye(index + board);
                m.Lathe(middle + V(x, 0, 0), [P(0.08, 0), P(0.13, 0.12), P(0.07, 0.22), P(0.09, 0.26)], glaze, 7);
            }
        });
    }

    /// <summary>A heap of clay, then a trough of it, then a tiled pit with its water jar.</summary>
    public static void ClayPit(MeshBuilder m, int level, Style style)
    {
        m.Lump(Up(0.1), V(0.6, 0.3, 0.5), Clay, 6);
        if (level >= 2)
            m.Box(V(0.9, 0, 0), V(0.9, 0.4, 0.6), Driftwood).Box(V(0.9, 0.36, 0), V(0.8, 0.05, 0.5), Clay.Shaded(0.9));
        if (level == 3)
            m.Amphora(V(-0.7, 0, 0.2), Turquoise, 0.8f).Box(V(0.4, 0, 0.55), V(2.2, 0.12, 0.1), Lapis);
    }

    /// <summary>Glaze jars in the colours of the oasis, more and larger each level.</summary>
    public static void Glazes(MeshBuilder m, int level, Style style)
    {
        Color[] glazes = [Turquoise, Lapis, Saffron, Rose, Leaf];
        foreach (var (index, x) in Evenly(-0.35 * level, 0.35 * level, level + 2).Index())
            m.Cylinder(V(x, 0, 0), 0.17f, 0.3f + level * 0.05f, Linen, 8, glazes[index % glazes.Length]);
    }

    /// <summary>A sunken pool of the hammam, its rim tiled and, from the third level, a steam vent.</summary>
    public static void Pool(MeshBuilder m, int level, Style style)
    {
        m.BevelBox(Up(0), V(1.9, 0.3, 1.9), 0.06f, level >= 2 ? Marble : style.Stone).Box(Up(0.25), V(1.6, 0.06, 1.6), Water.Shaded(1.05));
        if (level >= 2)
        {
            foreach (var side in Sides)
                m.Box(V(side * 0.92, 0.06, 0), V(0.06, 0.18, 1.8), Turquoise).Box(V(0, 0.06, side * 0.92), V(1.8, 0.18, 0.06), Turquoise);
        }

        if (level >= 3)
            m.Cylinder(V(0.75, 0.3, -0.75), 0.1f, 0.25f, Brass, 6);
    }

    /// <summary>A brazier of hot stones, larger and of finer metal each level.</summary>
    public static void Stones(MeshBuilder m, int level, Style style)
    {
        var metal = level switch { 1 => Terracotta, 2 => Iron, 3 => Copper, _ => Brass };
        var size = 0.35f + level * 0.08f;
        m.Lathe(Up(0), [P(size * 0.5f, 0), P(size * 0.4f, 0.4f), P(size, 0.55f), P(size, 0.7f)], metal, 8);
        foreach (var angle in Evenly(0, 300, 6))
            m.Sphere(Round(angle, size * 0.5, 0.72), 0.11f, level >= 3 ? Ember : Rock, 5);
    }

    /// <summary>A massage slab of warm stone: plain rock, then marble, then marble under an arched niche.</summary>
    public static void Slab(MeshBuilder m, int level, Style style)
    {
        m.BevelBox(Up(0), V(2.2, 0.7, 0.9), 0.05f, level == 1 ? style.Stone : Marble).Box(Up(0.7), V(1.9, 0.04, 0.7), level >= 3 ? style.Cloth : Linen);
        if (level >= 3)
            m.Box(V(0, 0.1, 0.46), V(2, 0.4, 0.02), Turquoise);
        if (level == 4)
            m.Amphora(V(1.3, 0, -0.2), Saffron, 0.5f).BrassLamp(V(-1.3, 0, -0.2), 0.8f);
    }

    /// <summary>A shelf of oils and soaps on the wall, fuller each level.</summary>
    public static void Oils(MeshBuilder m, int level, Style style) =>
        m.Shelves(1.4f + level * 0.2f, level, level == 1 ? Driftwood : Walnut, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(-0.5, 0.5, 3 + level).Index())
                m.Bottle(middle + V(x, 0, 0), Dye(index + board * 2));
        });

    /// <summary>A tiled fountain: a basin, then a bowl on a column, then a tall star-tiled fountain.</summary>
    public static void Fountain(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.8f, 0.45f, Marble, 12).Cylinder(Up(0.4), 0.7f, 0.06f, Water, 12).Cylinder(Up(0.1), 0.82f, 0.18f, Turquoise, 12);
        if (level >= 2)
            m.Cylinder(Up(0.45), 0.12f, 0.6f, Marble, 8).Cylinder(Up(1.05), 0.4f, 0.12f, Marble, 10).Cylinder(Up(1.12), 0.34f, 0.04f, Water, 10);
        if (level == 3)
            m.Cylinder(Up(1.17), 0.06f, 0.5f, Gold, 6).Sphere(Up(1.7), 0.1f, Gold, 6);
    }

    /// <summary>A sparring ring: a circle in the sand, then with posts, then roped and flagged.</summary>
    public static void Ring(MeshBuilder m, int level, Style style)
    {
        m.Disc(Up(0.01), 1.5f, style.FloorColor.Shaded(0.9), 14).Disc(Up(0.014), 1.35f, style.FloorColor.Shaded(1.05), 14);
        foreach (var (index, angle) in Evenly(45, 315, 4).Index())
        {
            var post = Round(angle, 1.5);
            m.Cylinder(post, 0.07f, 0.9f, level >= 3 ? Walnut : Driftwood, 5);
            if (level >= 2)
                m.Rod(post + Up(0.8), Round(angle + 90, 1.5, 0.8), 0.025f, level >= 3 ? style.Cloth : Burlap, 3);
            if (level >= 4)
                m.Flag(post + Up(0.9), 0.6f, index % 2 == 0 ? style.Cloth : Saffron);
        }
    }

    /// <summary>Benches for those who watch, rising in tiers at each level.</summary>
    public static void Stands(MeshBuilder m, int level, Style style)
    {
        foreach (var tier in Enumerable.Range(0, level))
        {
            m.Box(V(0, 0, -tier * 0.6), V(3.6, 0.45 + tier * 0.4, 0.6), style.Plaster.Shaded(1 - tier * 0.05))
                .Box(V(0, 0.45 + tier * 0.4, -tier * 0.6), V(3.6, 0.05, 0.55), tier % 2 == 0 ? style.Cloth : Saffron);
        }

        if (level == 4)
        {
            foreach (var x in Sides)
                m.Rod(V(x * 1.8, 0, -1.9), V(x * 1.8, 2.6, -1.9), 0.04f, Walnut, 4).Flag(V(x * 1.8, 2.6, -1.9), 0.7f, style.Cloth);
        }
    }

    /// <summary>A rack of wooden swords and shields, then of bright ones.</summary>
    public static void Weapons(MeshBuilder m, int level, Style style)
    {
        m.Box(V(0, 0.1, 0.15), V(2, 0.08, 0.3), Walnut).Box(V(0, 1.2, 0.05), V(2, 0.08, 0.1), Walnut);
        foreach (var (index, x) in Evenly(-0.8, 0.8, 3 + level).Index())
        {
            if (index % 2 == 0)
                m.Box(V(x, 0.15, 0.12), V(0.08, 1.3, 0.03), level == 1 ? Oak : Silver).Box(V(x, 0.5, 0.12), V(0.3, 0.06, 0.05), Brass);
            else
                m.Rod(V(x, 0.8, 0.05), V(x, 0.8, 0.14), 0.26f, index % 4 == 1 ? style.Cloth : Saffron, 8);
        }
    }

    /// <summary>Banners over the arena: one, then two, then a gilded row.</summary>
    public static void Banners(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, x) in Evenly(-1.2 * (level - 1), 1.2 * (level - 1), level).Index())
        {
            m.Rod(V(x, 0, 0), V(x, 3, 0), 0.05f, level == 3 ? Gold : Walnut, 5).Banner(V(x, 2.9, 0.08), 0.7f, 1.4f, index % 2 == 0 ? style.Cloth : Saffron);
        }
    }

    /// <summary>A catapult that hurls sandbags at a target; its arm is drawn apart, to swing on its axle.</summary>
    public static void Catapult(MeshBuilder m, int level, Style style)
    {
        var wood = level switch { 1 => Driftwood, 2 => Oak, _ => Walnut };
        m.Box(V(0, 0.1, 0), V(1.2, 0.2, 1.8), wood);
        if (level >= 2)
            m.Sack(V(-0.4, 0.3, 0.5), Burlap, 0.6f).Sack(V(-0.35, 0.3, 0.1), Burlap.Shaded(0.9), 0.5f);
        foreach (var x in Sides)
            m.Beam(V(x * 0.5, 0.2, -0.4), V(x * 0.5, 1.1, 0), 0.12f, wood).Beam(V(x * 0.5, 0.2, 0.4), V(x * 0.5, 1.1, 0), 0.12f, wood);
        foreach (var z in Sides)
            m.Wheel(V(0.65, 0.3, z * 0.7), 0.3f, wood).Wheel(V(-0.65, 0.3, z * 0.7), 0.3f, wood);
        m.Box(V(0.75, 0, -1.05), V(0.1, 0.8, 0.1), Iron).Sphere(V(0.75, 0.85, -1.05), 0.09f, Red, 6);
        if (level >= 3)
            m.Flag(V(0, 1.15, 0), 0.8f, style.Cloth);
    }

    /// <summary>The catapult's throwing arm, lying back along -Z from its axle, its cup full of a sandbag.</summary>
    public static void CatapultArm(MeshBuilder m, int level, Style style)
    {
        m.Box(V(0, 0, -0.6), V(0.14, 0.12, 1.5), level >= 4 ? Brass : Oak).Tub(V(0, 0.05, -1.3), 0.2f, 0.12f, Walnut, Burlap);
    }
}
