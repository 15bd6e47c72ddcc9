using static Marrowick.Scenes.Props.OasisProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The furniture of the oasis's caravan hall, washhouse, tea house and clay-oven kitchen.</summary>
public static class OasisServiceProps
{
    /// <summary>A plank on jars, then a tiled counter with its ledger, finer at each level.</summary>
    public static void Ledger(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Amphora(V(-0.9, 0, 0), Burlap).Amphora(V(0.9, 0, 0), Burlap).Box(Up(0.8), V(2.4, 0.08, 0.6), Driftwood);
            return;
        }

        var face = level switch { 2 => style.Plaster, 3 => Turquoise, 4 => Lapis, _ => style.Cloth };
        m.BevelBox(Up(0), V(3, 0.9, 0.75), 0.04f, style.Plaster).Box(V(0, 0.15, 0.38), V(2.8, 0.55, 0.02), face);
        m.Box(Up(0.9), V(3.1, 0.06, 0.85), level >= 4 ? Walnut : Oak).OpenBook(V(-0.6, 0.96, 0)).Quill(V(-0.2, 0.96, 0.1));
        if (level >= 3)
            m.BrassLamp(V(1.1, 0.96, 0), 0.7f);
        if (level == 5)
            m.Pile(V(0.5, 0.96, -0.1), 3, Gold, Saffron).Posy(V(-1.3, 0.96, 0), Rose);
    }

    /// <summary>Pigeonholes for the keys on the back wall, more of them and more keys each level.</summary>
    public static void Pigeonholes(MeshBuilder m, int level, Style style)
    {
        var columns = 2 + level;
        var wood = level <= 2 ? Oak : Walnut;
        m.Box(V(0, 1.1, 0.18), V(columns * 0.34 + 0.08, 1.1, 0.34), wood);
        foreach (var (column, x) in Evenly(-(columns - 1) * 0.17, (columns - 1) * 0.17, columns).Index())
        {
            foreach (var (row, y) in Evenly(1.25, 2, 3).Index())
            {
                m.Box(V(x, y, 0.3), V(0.26, 0.2, 0.14), wood.Shaded(0.6));
                if ((row + column) % 3 != 0)
                    m.Box(V(x, y - 0.02, 0.38), V(0.05, 0.12, 0.02), level >= 3 ? Gold : Brass);
            }
        }

        m.Dome(V(0, 2.2, 0.18), V(columns * 0.17 + 0.04, 0.25, 0.17), level == 4 ? Turquoise : wood, 8);
    }

    /// <summary>A bench against the wall: a mat, a mud bench, then a long divan with bolsters.</summary>
    public static void WallBench(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Rectangle(V(0, 0.02, 0.35), P(2.4, 0.7), Straw.Shaded(0.85));
            return;
        }

        m.BevelBox(V(0, 0, 0.35), V(2.6, 0.4, 0.7), 0.08f, style.Plaster).Box(V(0, 0.4, 0.37), V(2.5, 0.1, 0.64), level >= 3 ? style.Cloth : Burlap);
        if (level >= 3)
        {
            foreach (var x in Evenly(-0.8, 0.8, 3))
                m.BevelBox(V(x, 0.5, 0.1), V(0.7, 0.4, 0.18), 0.07f, level == 4 ? Saffron : Linen);
        }

        if (level == 4)
            m.Kilim(V(0, 0, 1.2), P(2.4, 0.9), style.Cloth, Saffron);
    }

    /// <summary>A potted palm: a sprout, a fan palm, then a palm in a glazed pot.</summary>
    public static void PalmPot(MeshBuilder m, int level, Style style)
    {
        var pot = level == 3 ? Turquoise : Terracotta;
        m.Lathe(Up(0), [P(0.2, 0), P(0.3, 0.45), P(0.33, 0.5)], pot, 8).Disc(Up(0.48), 0.3f, Soil, 8);
        var fronds = 2 + level * 2;
        foreach (var angle in Evenly(0, 360 - 360 / fronds, fronds))
            m.Beam(Up(0.45), Round(angle, 0.25 + level * 0.2, 0.7 + level * 0.25), 0.18f + level * 0.05f, Palm, 0.03f);
        if (level >= 2)
            m.Cylinder(Up(0.45), 0.06f, level * 0.3f, Bark, 5);
    }

    /// <summary>An hourglass on a stand, larger and of finer metal each level.</summary>
    public static void Hourglass(MeshBuilder m, int level, Style style)
    {
        using var scaled = m.At(Up(0), scale: 0.8f + level * 0.25f);
        var metal = level switch { 1 => Oak, 2 => Brass, _ => Gold };
        m.Cylinder(Up(0), 0.2f, 0.05f, metal, 6).Cylinder(Up(0.6), 0.2f, 0.05f, metal, 6);
        foreach (var angle in Evenly(0, 240, 3))
            m.Rod(Round(angle, 0.17, 0), Round(angle, 0.17, 0.62), 0.02f, metal, 4);
        m.Cone(Up(0.05), 0.15f, 0.27f, Glass, 8, topRadius: 0.02f).Cone(Up(0.33), 0.02f, 0.27f, Glass, 8, topRadius: 0.15f)
            .Cone(Up(0.05), 0.11f, 0.1f, Saffron, 8, topRadius: 0.04f);
    }

    /// <summary>Laundry baskets of palm leaf, more of them each level.</summary>
    public static void Baskets(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, x) in Evenly(-0.45 * (level - 1), 0.45 * (level - 1), level).Index())
        {
            m.Cylinder(V(x, 0, 0.3), 0.3f, 0.45f, index % 2 == 0 ? Straw : Burlap, 8).Box(V(x, 0.45, 0.3), V(0.4, 0.1, 0.3), index % 2 == 0 ? Linen : style.Cloth);
        }
    }

    /// <summary>A washing trough: a clay tub, a stone trough, then a tiled one fed by a spout.</summary>
    public static void Trough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(Up(0), 0.4f, 0.4f, Terracotta, Water);
            return;
        }

        var length = 1 + level * 0.3f;
        m.BevelBox(Up(0), V(length, 0.6, 0.7), 0.05f, level >= 3 ? Linen : style.Stone).Box(Up(0.56), V(length - 0.15, 0.05, 0.55), Water);
        if (level >= 3)
            m.Box(V(0, 0.15, 0.36), V(length - 0.2, 0.3, 0.02), Turquoise);
        if (level == 4)
            m.Rod(V(length / 2, 0.6, 0), V(length / 2 - 0.2, 1.1, 0), 0.05f, Brass, 5).Rod(V(length / 2 - 0.2, 1.1, 0), V(length / 2 - 0.35, 0.9, 0), 0.04f, Brass, 5);
    }

    /// <summary>A frame for beating carpets, hung with more carpets each level.</summary>
    public static void CarpetFrame(MeshBuilder m, int level, Style style)
    {
        var width = 1.2f + level * 0.4f;
        foreach (var x in Sides)
            m.Rod(V(x * width / 2, 0, 0), V(x * width / 2, 1.8, 0), 0.05f, level >= 3 ? Walnut : Driftwood, 5);
        m.Rod(V(-width / 2, 1.75, 0), V(width / 2, 1.75, 0), 0.04f, Oak, 5);
        foreach (var (index, x) in Evenly(-width / 2 + 0.4, width / 2 - 0.4, level).Index())
            m.Sheet([V(x - 0.35, 1.75, 0.02), V(x + 0.35, 1.75, 0.02), V(x + 0.35, 0.6, 0.05), V(x - 0.35, 0.6, 0.05)], Dye(index * 2 + 1));
        if (level >= 3)
            m.Broom(V(width / 2 + 0.2, 0, 0.2), V(width / 2 + 0.1, 1.3, 0.1), Straw);
    }

    /// <summary>A fan that the washhouse's spell turns: palm fronds, then painted blades, then a gilt sun.</summary>
    public static void Fan(MeshBuilder m, int level, Style style)
    {
        m.Rod(Up(0), Up(1.6), 0.05f, level == 3 ? Gold : Walnut, 5).Cylinder(Up(0), 0.3f, 0.06f, Walnut, 6);
    }

    /// <summary>The blades that turn on the fan's post.</summary>
    public static void FanBlades(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, angle) in Evenly(0, 300, 6).Index())
        {
            var tip = Round(angle, 0.8 + level * 0.1);
            m.Beam(Up(0), tip, 0.3f, level switch { 1 => Palm, 2 => Dye(index), _ => Gold }, 0.02f);
        }
    }

    /// <summary>The tea counter with its samovar, taller and shinier each level.</summary>
    public static void SamovarCounter(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
            m.Box(Up(0), V(2.4, 0.9, 0.7), Driftwood).Box(Up(0.9), V(2.5, 0.05, 0.8), Oak);
        else
            m.BevelBox(Up(0), V(2.8, 0.9, 0.75), 0.04f, style.Plaster).Box(V(0, 0.2, 0.38), V(2.6, 0.5, 0.02), level >= 4 ? Lapis : Turquoise).Box(Up(0.9), V(2.9, 0.06, 0.85), Walnut);

        var metal = level <= 2 ? Copper : level <= 4 ? Brass : Gold;
        var scale = 0.8f + level * 0.12f;
        using (m.At(V(-0.7, 0.95, 0), scale: scale))
        {
            m.Lathe(Up(0), [P(0.15, 0), P(0.1, 0.1), P(0.24, 0.25), P(0.26, 0.5), P(0.15, 0.65), P(0.1, 0.72)], metal, 10)
                .Lathe(Up(0.72), [P(0.08, 0), P(0.12, 0.1), P(0.04, 0.22)], metal, 8).Rod(V(0, 0.3, 0.25), V(0, 0.3, 0.38), 0.03f, metal, 4);
        }

        foreach (var (index, x) in Evenly(0.1, 1.1, Math.Min(level + 1, 5)).Index())
            m.Cylinder(V(x, 0.96, 0.1), 0.045f, 0.1f, Dye(index).Shaded(1.2), 6);
    }

    /// <summary>Shelves of teapots and tins on the back wall, filling up each level.</summary>
    public static void TeapotShelf(MeshBuilder m, int level, Style style)
    {
        var width = 1.6f + level * 0.2f;
        m.Shelves(width, 1 + Math.Min(level, 3), level <= 2 ? Oak : Walnut, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(-width / 2 + 0.25, width / 2 - 0.25, 2 + level).Index())
            {
                var at = middle + V(x, 0, 0);
                if ((index + board) % 2 == 0)
                    m.Lathe(at, [P(0.1, 0), P(0.14, 0.08), P(0.08, 0.18), P(0.03, 0.24)], index % 3 == 0 ? Brass : Turquoise, 8);
                else
                    m.Jar(at, Dye(index + board + level));
            }
        });
    }

    /// <summary>A low tea table between two cushioned benches whose seats stand 0.9 to either side.</summary>
    public static void LowTable(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.45f, 0.5f, level <= 2 ? Oak : Walnut, 8).Cylinder(Up(0.5), 0.55f, 0.05f, level >= 3 ? Brass : Copper, 12);
        m.Lathe(Up(0.55), [P(0.08, 0), P(0.11, 0.08), P(0.03, 0.18)], Silver, 6).Cylinder(V(0.25, 0.55, 0.1), 0.04f, 0.09f, Glass, 6);
        foreach (var side in Sides)
        {
            m.BevelBox(V(side * 0.9, 0, 0), V(0.5, 0.4, 1.1), 0.06f, style.Plaster).Box(V(side * 0.9, 0.4, 0), V(0.48, 0.07, 1.05), style.Cloth);
            if (level >= 2)
                m.BevelBox(V(side * 1.12, 0.45, 0), V(0.14, 0.38, 0.9), 0.05f, level >= 4 ? Saffron : Linen);
        }

        if (level >= 3)
            m.Kilim(Up(0), P(2.6, 1.6), style.Cloth.Shaded(0.9), Saffron);
    }

    /// <summary>A water pipe on a rug, with more mouthpieces each level.</summary>
    public static void Hookah(MeshBuilder m, int level, Style style)
    {
        m.Kilim(Up(0), P(1.4, 1.4), style.Cloth, Saffron);
        m.Lathe(Up(0), [P(0.18, 0), P(0.22, 0.15), P(0.12, 0.3), P(0.04, 0.35), P(0.04, 0.8), P(0.1, 0.85), P(0.06, 0.95)], level >= 2 ? Turquoise : Glass, 8);
        m.Cylinder(Up(0.95), 0.08f, 0.06f, Ember, 6);
        foreach (var angle in Evenly(0, 360 - 360 / (level + 1), level + 1))
            m.Rod(Up(0.2), Round(angle, 0.55, 0.12), 0.02f, style.Cloth.Shaded(0.7), 3);
    }

    /// <summary>The dancer's carpet with a drum, then two drums and a tambourine, then a lit stage.</summary>
    public static void DanceCarpet(MeshBuilder m, int level, Style style)
    {
        m.Kilim(Up(0), P(2.4 + level * 0.3, 1.8), style.Cloth, Saffron).Cylinder(V(-1.1, 0, -0.5), 0.22f, 0.45f, Terracotta, 8, Linen);
        if (level >= 2)
            m.Cylinder(V(-0.7, 0, -0.7), 0.18f, 0.35f, Oak, 8, Linen).Torus(V(1, 0.02, -0.6), 0.15f, 0.03f, Brass, 10);
        if (level == 3)
        {
            foreach (var x in Evenly(-1.2, 1.2, 4))
                m.BrassLamp(V(x, 0, 0.9), 0.7f);
        }
    }

    /// <summary>An oud on the wall, then with a drum beside it, then a gilt one between lamps.</summary>
    public static void Oud(MeshBuilder m, int level, Style style)
    {
        using (m.At(V(0, 1.3, 0.08)))
        {
            m.Sphere(Up(0), V(0.28, 0.35, 0.12), level == 3 ? Gold : Oak, 8).Box(Up(0.45), V(0.08, 0.5, 0.04), Walnut)
                .Disc(V(0, 0, 0.12), 0.08f, Soot, 8);
        }

        if (level >= 2)
            m.Cylinder(V(0.6, 0, 0.3), 0.2f, 0.4f, Terracotta, 8, Linen);
        if (level == 3)
            m.BrassLamp(V(-0.6, 1.7, 0.1), 0.6f, hanging: true);
    }

    /// <summary>The clay oven: a fire pit, then a tandoor, larger and tiled at each level.</summary>
    public static void Tandoor(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.45f);
            return;
        }

        var size = 0.45f + level * 0.08f;
        m.Lathe(Up(0), [P(size, 0), P(size * 1.05f, 0.5f), P(size * 0.6f, 1.05f), P(size * 0.4f, 1.1f)], Terracotta, 10)
            .Disc(Up(1.1), size * 0.4f, Soot, 10).Fire(Up(1), 0.25f);
        if (level >= 3)
            m.Cylinder(Up(0.2), size * 1.06f, 0.12f, Turquoise, 10);
        if (level >= 4)
            m.Loaf(V(size + 0.3, 0.9, 0)).Box(V(size + 0.35, 0, 0), V(0.5, 0.85, 0.5), style.Plaster);
        if (level == 5)
            m.BevelBox(V(-size - 0.45, 0, 0), V(0.6, 0.85, 0.6), 0.04f, Lapis).Dish(V(-size - 0.45, 0.85, 0), Crust);
    }

    /// <summary>A counter of simmering tagines, more of them each level.</summary>
    public static void TagineCounter(MeshBuilder m, int level, Style style)
    {
        m.BevelBox(Up(0), V(2.4, 0.9, 0.7), 0.04f, style.Plaster).Box(Up(0.9), V(2.5, 0.05, 0.8), level >= 3 ? Walnut : Oak);
        foreach (var (index, x) in Evenly(-0.8, 0.8, level).Index())
        {
            m.Cylinder(V(x, 0.95, 0), 0.22f, 0.05f, Terracotta, 10).Cone(V(x, 1, 0), 0.2f, 0.35f, index % 2 == 0 ? Terracotta : Turquoise, 10)
                .Sphere(V(x, 1.36, 0), 0.04f, Brass, 4);
        }
    }

    /// <summary>Sacks of spices, open at the top, more colours each level.</summary>
    public static void SpiceSacks(MeshBuilder m, int level, Style style)
    {
        Color[] spices = [Saffron, Red, Crust, Color.Hex(0xe8d040), Leaf];
        foreach (var (index, x) in Evenly(-0.4 * level, 0.4 * level, level + 1).Index())
        {
            m.Cylinder(V(x, 0, 0.35), 0.27f, 0.5f, Burlap, 8).Dome(V(x, 0.5, 0.35), V(0.24, 0.12, 0.24), spices[index % spices.Length], 8);
        }
    }

    /// <summary>Baskets of dates and figs stacked higher each level.</summary>
    public static void DateBaskets(MeshBuilder m, int level, Style style)
    {
        m.Basket(Up(0), Crust, 0.35f);
        if (level >= 2)
            m.Basket(V(0.7, 0, 0), Mahogany, 0.3f).Basket(V(0.35, 0.35, 0), Crust, 0.25f);
        if (level == 3)
            m.Basket(V(-0.65, 0, 0.1), Color.Hex(0x7a3e6a), 0.3f).Box(V(0, 0, -0.1), V(0.3, 1.2, 0.1), Walnut).Sphere(V(0, 1.25, -0.1), V(0.3, 0.3, 0.1), Palm, 5);
    }

    /// <summary>Copper pots on the wall, more and brighter each level.</summary>
    public static void CopperPots(MeshBuilder m, int level, Style style)
    {
        m.Box(V(0, 1.9, 0.06), V(1.8, 0.06, 0.06), Walnut);
        foreach (var (index, x) in Evenly(-0.7, 0.7, level + 2).Index())
        {
            var metal = level == 3 ? Gold : index % 2 == 0 ? Copper : Brass;
            m.Rod(V(x, 1.9, 0.1), V(x, 1.6, 0.12), 0.01f, Iron, 3).Sphere(V(x, 1.45, 0.18), V(0.17, 0.14, 0.09), metal, 8);
        }
    }
}
