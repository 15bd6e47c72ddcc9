using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The fittings of the lodge's kitchen, wash house, stables and tower: split logs, birch, apples, trout from the lake
/// and toadstools from the wood. Each keeps the footprint of the common piece it stands in for.
/// </summary>
public static class LodgeServiceProps
{
    private static readonly Color Birch = Color.Hex(0xeee6d6);
    private static readonly Color Amber = Color.Hex(0xf0a030);
    private static readonly Color Trout = Color.Hex(0x9aa86e);
    private static readonly Color Moss = Color.Hex(0x6f8f3a);
    private static readonly Color Check = Color.Hex(0xc23a30);

    /// <summary>A trestle table under a checked cloth, two stump stools 0.95 either side, and a pie between them.</summary>
    public static void TrestleTable(MeshBuilder m, int level, Style style)
    {
        foreach (var side in Sides)
            m.Beam(V(0, 0, side * 0.45), V(0, 0.72, side * 0.3), 0.9f, Bark, 0.08f);
        m.Box(Up(0.7), V(1.1, 0.08, 1.15), Pine);
        foreach (var z in Evenly(-0.42, 0.42, 4))
            m.Box(V(0, 0.78, z), V(1.16, 0.015, 0.14), Check);
        m.Cylinder(V(0, 0.78, -0.25), 0.2f, 0.07f, Crust, 10, Orange).Mug(V(0.3, 0.78, 0.3)).Jar(V(-0.28, 0.78, 0.3), Amber, 0.6f);
        foreach (var side in Sides)
        {
            m.Cylinder(V(side * 0.95, 0, 0), 0.22f, 0.45f, Oak, 8, Pine);
            m.Dish(V(side * 0.32, 0.78, 0), side < 0 ? Trout : Leaf);
        }
    }

    /// <summary>A kettle on a tripod over the fire, then a stone hearth that grows a crane, a bread oven and an iron range.</summary>
    public static void Hearth(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.55f).Tub(Up(0.6), 0.28f, 0.32f, Soot, Orange);
            foreach (var angle in Evenly(0, 240, 3))
                m.Rod(Round(angle, 0.65), Up(1.55), 0.04f, Birch, 4);
            return;
        }

        var width = 1.2f + level * 0.35f;
        using (m.Mottled(0.08f))
            m.BevelBox(Up(0), V(width, 0.6, 1), 0.08f, Rock).BevelBox(V(0, 0.6, -0.3), V(width, 1.3, 0.4), 0.06f, Rock);
        m.Fire(V(0, 0.6, 0.05), 0.45f).Log(V(0, 0.66, 0.05), 0.7f, 0.08f);
        m.Rod(V(-0.5, 1.5, 0.05), V(0.3, 1.5, 0.05), 0.03f, Iron, 4).Tub(V(0, 0.9, 0.05), 0.26f, 0.3f, Soot, Leaf);
        if (level >= 3)
            m.Dome(V(width / 2 - 0.45, 0.6, 0.05), V(0.42, 0.5, 0.42), Brick, 8).Loaf(V(width / 2 - 0.45, 0.62, 0.4));
        if (level >= 4)
        {
            m.BevelBox(V(0.45 - width / 2, 0, 0.1), V(0.8, 0.82, 0.9), 0.04f, Iron, Soot)
                .Tub(V(0.45 - width / 2, 0.82, 0.1), 0.24f, 0.22f, Copper, Crust);
        }

        if (level == 5)
            m.Box(V(0, 1.95, -0.25), V(width + 0.2, 0.12, 0.5), Walnut).Jar(V(-0.4, 2.01, -0.2), Amber).Jar(V(0.4, 2.01, -0.2), Red);
    }

    /// <summary>A chopping stump with a hatchet, then a plank bench of mushrooms and apples, then a butcher's block with hooks.</summary>
    public static void ChoppingBlock(MeshBuilder m, int level, Style style)
    {
        var width = 1.5f + level * 0.25f;
        m.Cylinder(V(-width / 2 + 0.35, 0, 0), 0.34f, 0.78f, Oak, 9, Pine)
            .Beam(V(-width / 2 + 0.35, 0.8, 0), V(-width / 2 + 0.6, 0.95, 0.1), 0.05f, Iron, 0.12f);
        if (level == 1)
            return;

        m.Table(V(0.35, 0, 0), V(width - 0.8, 0.8, 0.75), Wood(level));
        foreach (var (index, x) in Evenly(0.2, width / 2 - 0.1, level).Index())
            m.Lump(V(x, 0.88, 0.1), V(0.12, 0.08, 0.12), index % 2 == 0 ? Crust : Red, 6);
        if (level >= 3)
            m.Basket(V(0.4, 0.8, -0.15), Red, 0.2f);
        if (level == 4)
        {
            m.Box(V(0.35, 1.9, -0.3), V(width - 0.8, 0.06, 0.06), Iron);
            foreach (var x in Evenly(-0.1, width / 2 - 0.2, 3))
                m.Sphere(V(x, 1.6, -0.3), V(0.09, 0.25, 0.09), Mahogany, 6);
        }
    }

    /// <summary>A sack of potatoes, then a cellar's shelves of apples, honey and pumpkins, two boards more at each level.</summary>
    public static void RootCellar(MeshBuilder m, int level, Style style)
    {
        m.Sack(V(-0.9, 0, 0.85), Burlap).Lump(V(0.2, 0.15, 0.85), V(0.32, 0.28, 0.32), Orange, 8);
        if (level == 1)
            return;

        var width = 1 + level * 0.35f;
        m.Shelves(width, level, Bark, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.3 - width / 2, width / 2 - 0.3, level + 1).Index())
            {
                _ = ((board + index) % 3) switch
                {
                    0 => m.Jar(middle + V(x, 0, 0), Amber),
                    1 => m.Sphere(middle + V(x, 0.12, 0), 0.12f, Red, 6),
                    _ => m.Lump(middle + V(x, 0.1, 0), V(0.14, 0.11, 0.14), Orange, 6),
                };
            }
        });
        if (level >= 3)
            m.Crate(V(0.85, 0, 0.85), 0.55f, Pine).Basket(V(0.85, 0.55, 0.85), Red, 0.22f);
    }

    /// <summary>Trout on sticks round a fire, a smoking rack over it, then a smokehouse of logs with fish on every rail.</summary>
    public static void TroutSmoker(MeshBuilder m, int level, Style style)
    {
        var half = 0.5f + level * 0.17f;
        m.FireRing(0.35f + level * 0.06f);
        if (level == 1)
        {
            foreach (var angle in Evenly(-60, 60, 3))
                m.Rod(Round(angle, 0.7), Round(angle, 0.35, 0.7), 0.025f, Birch, 4).Sphere(Round(angle, 0.45, 0.6), V(0.07, 0.06, 0.2), Trout, 5);
            return;
        }

        foreach (var side in Sides)
            m.Box(V(side * half, 0, 0), V(0.1, 1.4, 0.1), level >= 3 ? Walnut : Birch);
        var rails = level == 4 ? 3 : level;
        for (var rail = 0; rail < rails; rail++)
        {
            var y = 1.3f - rail * 0.28f;
            m.Rod(V(-half, y, 0), V(half, y, 0), 0.025f, Bark, 4);
            foreach (var x in Evenly(0.15 - half, half - 0.15, level + 1))
                m.Sphere(V(x, y - 0.15, 0), V(0.06, 0.16, 0.05), Color.Lerp(Trout, Crust, rail * 0.3f + level * 0.1f), 5);
        }

        if (level == 4)
        {
            foreach (var height in Evenly(1.5, 1.75, 2))
                m.Log(V(0, height, -0.2), half * 2 + 0.3f, 0.1f);
            m.Gable(Up(1.85), V(half * 2 + 0.5, 0.5, 1.1), Moss);
        }
    }

    /// <summary>Mushrooms on a string, then a rack of them with apple rings and hops, and baskets of the day's finds beneath.</summary>
    public static void DryingRack(MeshBuilder m, int level, Style style)
    {
        var half = 0.4 + level * 0.3;
        m.Rod(V(-half - 0.1, 2, 0.15), V(half + 0.1, 2, 0.15), 0.04f, Birch, 5);
        foreach (var (index, x) in Evenly(-half, half, 1 + level * 2).Index())
        {
            if (index % 2 == 0)
                m.Rod(V(x, 2, 0.15), V(x, 1.55, 0.15), 0.01f, Linen, 3).Dome(V(x, 1.5, 0.15), V(0.12, 0.08, 0.12), Crust, 6);
            else
                m.Torus(V(x, 1.7, 0.15), 0.09f, 0.03f, Cream, 8);
        }

        if (level == 1)
            return;

        m.Table(V(0, 0, 0.3), V(half * 2, 0.6, 0.5), Pine);
        foreach (var (index, x) in Evenly(0.25 - half, half - 0.25, level * 2 - 1).Index())
        {
            m.Basket(V(x, 0.6, 0.3), index % 2 == 0 ? Crust : Red, 0.17f);
            if (index % 2 == 1)
                m.Dome(V(x, 0.8, 0.3), V(0.1, 0.08, 0.1), Red, 6).Sphere(V(x + 0.05, 0.86, 0.36), 0.02f, Linen, 4);
        }
    }

    /// <summary>An apple pie, two with a jug of cream, then a tower of pies on a cake stand.</summary>
    public static void ApplePie(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.5f, 0.75f, Oak, 10, Pine);
        var top = 0.75f;
        for (var tier = 0; tier < level; tier++, top += 0.18f)
        {
            var radius = 0.4f - tier * 0.08f;
            m.Cylinder(Up(top), radius, 0.15f, Crust, 12, Color.Lerp(Crust, Cream, 0.35f));
            foreach (var angle in Evenly(0, 270, 4))
                m.Box(Round(angle, radius * 0.5, top + 0.16), V(0.04, 0.02, radius * 0.9), Orange);
        }

        if (level >= 2)
            m.Jar(V(0.35, 0.75, 0.3), Linen, 0.7f);
        if (level == 3)
            m.Sphere(Up(top + 0.08), 0.1f, Red, 6).Rod(Up(top + 0.16), Up(top + 0.26), 0.015f, Bark, 3);
    }

    /// <summary>A bundle of birch brooms against the wall, a rack of them, then a broom cupboard with a bucket.</summary>
    public static void BirchBrooms(MeshBuilder m, int level, Style style)
    {
        var half = level * 0.22;
        if (level > 1)
            m.Log(V(0, 1.2, 0.1), (float)(half * 2 + 0.4), 0.07f);
        foreach (var (index, x) in Evenly(-half, half, level + 1).Index())
            m.Broom(V(x, 0, 0.4), V(x, 1.55, 0.12), index % 2 == 0 ? Bark : Burlap);
        if (level >= 3)
            m.Tub(V(half + 0.4, 0, 0.4), 0.22f, 0.32f, Oak, Water, Iron);
        if (level == 4)
            m.Cabinet(V(-half - 0.55, 0, 0.3), V(0.6, 1.5, 0.5), 1, Walnut, Iron);
    }

    /// <summary>A wash barrel with a dolly, then with a washboard and a bench, and last a mangle beside it.</summary>
    public static void WashBarrel(MeshBuilder m, int level, Style style)
    {
        m.Barrel(Up(0), 0.9f + level * 0.06f, Oak, Iron);
        using (m.Rippling(0.3f))
            m.Disc(Up(0.86 + level * 0.06), 0.38f, Water);
        m.Rod(V(0.05, 0.7, 0), V(0.15, 1.5, 0), 0.03f, Pine, 4).Rod(V(-0.1, 1.45, 0), V(0.4, 1.55, 0), 0.03f, Pine, 4);
        if (level >= 2)
            m.Box(V(-0.3, 0.9, 0.35), V(0.4, 0.55, 0.05), Silver);
        if (level >= 3)
            m.Box(V(0, 0.35, 0.75), V(1.2, 0.08, 0.4), Pine).Basket(V(0.3, 0.43, 0.75), Linen, 0.18f);
        if (level == 4)
        {
            m.Box(V(0.9, 0, -0.2), V(0.1, 1.1, 0.6), Walnut).Rod(V(0.9, 0.85, -0.45), V(0.9, 0.85, 0.05), 0.09f, Pine)
                .Rod(V(0.9, 0.68, -0.45), V(0.9, 0.68, 0.05), 0.09f, Pine).Wheel(V(0.97, 0.9, -0.2), 0.2f, Red);
        }
    }

    /// <summary>Folded quilts on a chest, then shelves of patchwork, more with each level.</summary>
    public static void Quilts(MeshBuilder m, int level, Style style)
    {
        var width = 1.1f + level * 0.35f;
        m.Chest(V(0, 0, 0.35), Walnut, Iron);
        using var raised = m.At(Up(0.55));
        m.Shelves(width, Math.Min(level, 3), Bark, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.25 - width / 2, width / 2 - 0.25, level + 1).Index())
            {
                m.Box(middle + V(x, 0.06, 0), V(0.38, 0.12, 0.3), Dye(index + board + 2))
                    .Box(middle + V(x, 0.17, 0), V(0.36, 0.1, 0.3), index % 2 == 0 ? Check : Cream);
            }
        });
    }

    /// <summary>Birch poles with blankets to air, more of them with each level, and a plaid at the end.</summary>
    public static void AiringPoles(MeshBuilder m, int level, Style style)
    {
        var half = 0.7 + level * 0.3;
        foreach (var side in Sides)
        {
            m.Rod(V(side * half, 0, -0.25), V(side * half, 1.8, 0), 0.05f, Birch, 5)
                .Rod(V(side * half, 0, 0.25), V(side * half, 1.8, 0), 0.05f, Birch, 5);
        }

        m.Rod(V(-half, 1.75, 0), V(half, 1.75, 0), 0.035f, Birch, 5);
        foreach (var (index, x) in Evenly(0.4 - half, half - 0.4, level + 1).Index())
        {
            using var hung = m.At(V(x, 1.75, 0));
            using var stirring = m.Swaying(0.5f, 1);
            m.Box(Up(-0.5), V(0.6, 1, 0.04), index == level ? Check : Dye(index + 1));
        }
    }

    /// <summary>A ring of toadstools; <see cref="WhirlingLeaves"/> go round it.</summary>
    public static void ToadstoolRing(MeshBuilder m, int level, Style style)
    {
        foreach (var angle in Evenly(0, 330, 6 + level * 2))
        {
            var at = Round(angle, 0.75);
            m.Rod(at, at + Up(0.18), 0.04f, Linen, 4).Dome(at + Up(0.18), V(0.11, 0.08, 0.11), Red, 6);
        }

        using (m.Glowing(0.6f))
            m.Sphere(Up(0.3 + level * 0.1), 0.1f + level * 0.04f, Amber, 6);
    }

    /// <summary>Leaves and a broom whirling round the toadstool ring, one more broom at each level.</summary>
    public static void WhirlingLeaves(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, angle) in Evenly(0, 320, 9).Index())
        {
            using var leaf = m.At(Round(angle, 0.6 + index % 3 * 0.1, 0.4 + index % 4 * 0.3), yaw: (float)angle, roll: 30);
            m.Box(Up(0), V(0.16, 0.02, 0.1), index % 3 == 0 ? Red : index % 3 == 1 ? Orange : Amber);
        }

        for (var i = 0; i < level; i++)
            m.Broom(Round(i * 360.0 / level, 0.55, 0.1), Round(i * 360.0 / level + 35, 0.5, 1.45), Bark);
    }

    /// <summary>A bay of split logs 3.4 deep with a shingle roof, open towards +Z; its rug follows the level.</summary>
    public static void LogStall(MeshBuilder m, int level, Style style)
    {
        const float half = StableProps.StallWidth / 2;
        using (m.Mottled(0.06f))
            m.Terrain(Up(0.02), P(StableProps.StallWidth - 0.3, 3.2), 0.6f, _ => Straw);
        foreach (var side in Sides)
        {
            foreach (var y in Evenly(0.15, 0.75, 3))
            {
                using (m.At(V(side * half, y, -0.1), yaw: 90))
                    m.Log(Up(0), 3.2f, 0.11f);
            }

            using (m.At(V(side * half, 0, 1.5)))
                m.Cylinder(Up(0), 0.12f, 1.3f, Bark, 6, Pine);
        }

        m.Log(V(0, 0.6, -1.6), 1.4f, 0.16f).Lump(V(0, 0.85, -1.58), V(0.6, 0.2, 0.18), Straw, 6);
        m.Beam(V(0, 2.5, -1.8), V(0, 2.1, -0.7), StableProps.StallWidth, level >= 4 ? Moss : Oak, 0.08f);
        m.Box(V(0.7 - half, 1.2, -1.55), V(0.4, 0.3, 0.05), Dye(level + 4));
    }

    /// <summary>A rail, then a gate of logs with antlers over it, and last a roofed gate with lanterns and a carved sign.</summary>
    public static void LogGate(MeshBuilder m, int level, Style style)
    {
        var height = level == 1 ? 1.1f : 3.3f;
        foreach (var side in Sides)
        {
            m.Cylinder(V(side * 1.95, 0, 0), 0.17f, height, Bark, 7, Pine);
            if (level >= 3)
                m.Lantern(V(side * 1.95, 2.1, 0.25), Iron);
        }

        if (level == 1)
        {
            m.Log(V(0, 0.9, 0), 3.9f, 0.09f).Log(V(0, 0.5, 0), 3.9f, 0.09f);
            return;
        }

        m.Log(Up(height - 0.2), 4.5f, 0.15f);
        foreach (var side in Sides)
        {
            m.Rod(V(side * 0.1, height, 0.1), V(side * 0.7, height + 0.5, 0.1), 0.05f, Cream, 4)
                .Rod(V(side * 0.45, height + 0.25, 0.1), V(side * 0.5, height + 0.6, 0.1), 0.04f, Cream, 4);
        }

        if (level >= 3)
            m.Box(V(0, height - 0.6, 0.16), V(1.4, 0.4, 0.06), Pine);
        if (level == 4)
            m.Gable(Up(height + 0.1), V(4.8, 0.5, 0.9), Moss);
    }

    /// <summary>A heap of hay, then a stack on poles with a pitchfork, and last a hay loft with apples for the ponies.</summary>
    public static void Haystack(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.08f))
            m.Lathe(Up(0), [P(0.7 + level * 0.12, 0), P(0.75 + level * 0.12, 0.4 + level * 0.3), P(0, 0.9 + level * 0.5)], Straw, 9);
        if (level >= 2)
            m.Rod(Up(0), Up(1.3 + level * 0.5), 0.05f, Birch, 4).Rod(V(0.9, 0, 0.8), V(0.6, 1.6, 0.5), 0.03f, Oak, 4);
        if (level >= 3)
            m.Basket(V(-0.9, 0, 1), Red).Basket(V(0.1, 0, 1.3), Orange);
        if (level == 4)
            m.Legs(Up(0), V(2, 2.4, 2), 0.12f, Bark).Gable(Up(2.4), V(2.5, 0.7, 2.5), Moss);
    }

    /// <summary>A bucket, then a trough hollowed from a log, a longer one, and last one fed by a wooden spout.</summary>
    public static void LogTrough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(Up(0), 0.3f, 0.42f, Oak, Water, Iron);
            return;
        }

        var length = (float)(1 + level * 0.45);
        m.Log(V(0, 0.3, 0), length, 0.32f);
        using (m.Rippling(0.4f))
            m.Rectangle(Up(0.58), P(length - 0.2, 0.4), Water);
        foreach (var side in Sides)
            m.Box(V(side * (length / 2 - 0.3), 0, 0), V(0.2, 0.16, 0.7), Bark);
        if (level == 4)
            m.Beam(V(-length / 2 - 0.2, 1.1, 0), V(-length / 2 + 0.3, 0.75, 0), 0.16f, Pine, 0.1f).Rod(V(-length / 2 - 0.2, 0, 0), V(-length / 2 - 0.2, 1.1, 0), 0.06f, Bark, 5);
    }

    /// <summary>A carved acorn, an elk hewn from a stump, then a gilded elk under a garland of leaves.</summary>
    public static void CarvedElk(MeshBuilder m, int level, Style style)
    {
        var stump = 0.3f + level * 0.15f;
        m.Cylinder(Up(0), 0.6f, stump, Oak, 9, Pine);
        if (level == 1)
        {
            m.Sphere(Up(stump + 0.35), V(0.25, 0.32, 0.25), Crust, 7).Dome(Up(stump + 0.55), V(0.28, 0.14, 0.28), Bark, 7);
            return;
        }

        var hide = level == 2 ? Oak : Gold;
        using var posed = m.At(V(0, stump, -0.35));
        m.Legs(V(0, 0, 0.35), V(0.28, 0.6, 0.7), 0.12f, hide).BevelBox(V(0, 0.52, 0.35), V(0.46, 0.44, 0.95), 0.12f, hide);
        m.Beam(V(0, 0.8, 0.7), V(0, 1.3, 0.9), 0.22f, hide, 0.28f).Beam(V(0, 1.3, 0.85), V(0, 1.15, 1.25), 0.2f, hide);
        foreach (var side in Sides)
        {
            m.Rod(V(side * 0.08, 1.4, 0.85), V(side * 0.45, 1.85, 0.75), 0.04f, Cream, 4)
                .Rod(V(side * 0.3, 1.65, 0.8), V(side * 0.45, 1.7, 1), 0.03f, Cream, 4);
        }

        if (level == 3)
        {
            foreach (var angle in Evenly(0, 315, 8))
                m.Box(Round(angle, 0.55, 0.05), V(0.16, 0.03, 0.1), angle % 90 == 0 ? Red : Orange);
        }
    }

    /// <summary>A tower of field stone under a shingle cone, an owl on its ridge, a storey taller at each level.</summary>
    public static void OwlTower(MeshBuilder m, int level, Style style)
    {
        var height = 1.5f + level;
        m.Cone(Up(0), 2.05f, 0.35f, style.Stone.Shaded(0.85), 10, 1.9f);
        using (m.Mottled(0.1f))
        {
            for (var y = 0f; y < height; y += 0.5f)
                m.Cone(Up(y), 1.7f - y * 0.05f, 0.5f, y % 1 == 0 ? style.Stone : Rock, 10, 1.7f - (y + 0.5f) * 0.05f);
        }

        var top = 1.7f - height * 0.05f;
        foreach (var storey in Enumerable.Range(0, level))
        {
            using var turned = m.At(Up(0), yaw: storey * 72 + 20);
            using var lit = m.Glowing();
            m.Box(V(0, 1.2 + storey, 1.7 - (1.2 + storey) * 0.05), V(0.45, 0.55, 0.1), Candlelight);
        }

        m.Box(V(0, 0.3, 1.65), V(0.9, 1.3, 0.2), style.Timber);
        m.Lathe(Up(height), [P(top + 0.5, 0), P(top * 0.6, 1.2), P(0, 2.6)], level >= 4 ? Moss : Walnut, 10);
        if (level >= 2)
            m.Log(Up(height + 0.05), top * 2 + 0.8f, 0.1f);
        if (level >= 3)
        {
            // The owl keeps watch from a perch on the ridge.
            m.Rod(Up(height + 2.4), Up(height + 2.8), 0.04f, Bark, 4).Log(Up(height + 2.8), 0.6f, 0.05f);
            Owl(m, Up(height + 2.85));
        }
        if (level >= 5)
            m.Lathe(Round(120, 1.5, height - 2), [P(0.1, -0.6), P(0.55, 0), P(0.55, 1.3)], Rock).Cone(Round(120, 1.5, height - 0.7), 0.8f, 1.3f, Moss);
        if (level >= 6)
            m.Flag(Up(height + 2.6), 1, Orange);
    }

    /// <summary>A lump of amber on a stump, its glow warmer at each level.</summary>
    public static void AmberStone(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.4f, 0.5f, Oak, 8, Pine);
        using (m.Glowing(0.4f + level * 0.05f))
            m.Crystal(Up(0.5), 0.6f + level * 0.08f, level % 2 == 0 ? Amber : Orange);
        m.Lump(V(0.25, 0.55, 0.1), V(0.12, 0.1, 0.12), Moss, 5);
    }

    /// <summary>A kettle on a tripod over a fire, bigger and brighter at each level, with jars of what goes in.</summary>
    public static void BrewingKettle(MeshBuilder m, int level, Style style)
    {
        using var sized = m.At(Up(0), scale: 0.6f + level * 0.13f);
        var brew = level switch { 1 => Leaf, 2 => Amber, 3 => Orange, 4 => Red, _ => Magic };
        m.FireRing(0.62f);
        foreach (var angle in Evenly(0, 240, 3))
            m.Rod(Round(angle, 0.8), Up(1.8), 0.05f, Birch, 4);
        m.Rod(Up(1.8), Up(1.15), 0.015f, Iron, 3)
            .Lathe(Up(0.35), [P(0.25, 0), P(0.5, 0.2), P(0.5, 0.5), P(0.4, 0.65)], Soot, 10);
        using (m.Glowing(0.8f))
            m.Disc(Up(0.92), 0.4f, brew);
        foreach (var (index, angle) in Evenly(30, 110, level - 1).Index())
            m.Jar(Round(angle, 1), index % 2 == 0 ? Amber : Moss, 0.8f);
    }

    /// <summary>A hollow log of bark scrolls, then shelves of them with a lantern and an owl's feather.</summary>
    public static void BarkScrolls(MeshBuilder m, int level, Style style)
    {
        var width = 1 + level * 0.4f;
        m.Log(V(0, 0.35, 0.35), width, 0.35f);
        foreach (var x in Evenly(0.2 - width / 2, width / 2 - 0.2, level + 2))
            m.Rod(V(x, 0.35, 0.6), V(x, 0.35, 0.9), 0.08f, Birch, 6);
        if (level == 1)
            return;

        using var raised = m.At(Up(0.7));
        m.Shelves(width, level - 1, Bark, (middle, board) =>
        {
            foreach (var x in Evenly(0.2 - width / 2, width / 2 - 0.2, level + 1))
                m.Rod(middle + V(x, 0.08, -0.12), middle + V(x, 0.08, 0.12), 0.07f, board % 2 == 0 ? Birch : Cream, 6);
        });
        if (level == 4)
            m.Lantern(V(width / 2 + 0.2, 0, 0.4), Iron);
    }

    /// <summary>A ring of mossy stones that glows, with toadstools and candles joining it level by level.</summary>
    public static void MossRing(MeshBuilder m, int level, Style style)
    {
        foreach (var angle in Evenly(0, 315, 8))
            m.Lump(Round(angle, 1.1, 0.1), V(0.22, 0.2, 0.22), Moss, 5);
        using (m.Glowing(0.5f + level * 0.1f))
            m.Torus(Up(0.03), 0.75f, 0.04f, Amber, 14);
        foreach (var angle in Evenly(22, 337, level * 2))
        {
            var at = Round(angle, 0.9);
            m.Rod(at, at + Up(0.2), 0.04f, Linen, 4).Dome(at + Up(0.2), V(0.12, 0.08, 0.12), Red, 6);
        }

        if (level >= 3)
        {
            foreach (var angle in Evenly(45, 315, 4))
                m.Candle(Round(angle, 0.45, 0.02), 0.25f);
        }
    }

    /// <summary>A lantern of glass on a stump; <see cref="Fireflies"/> go round it.</summary>
    public static void FireflyLantern(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.35f, 0.6f, Oak, 8, Pine).Cylinder(Up(0.6), 0.2f, 0.5f, Glass, 8).Cone(Up(1.1), 0.24f, 0.2f, Iron, 8);
        using (m.Glowing(0.9f))
            m.Sphere(Up(0.85), 0.1f + level * 0.03f, Candlelight, 6);
    }

    /// <summary>Glowing fireflies on their rounds, more at each level.</summary>
    public static void Fireflies(MeshBuilder m, int level, Style style)
    {
        using var lit = m.Glowing(1);
        for (var i = 0; i < 3 + level * 3; i++)
            m.Sphere(Round(i * 137, 0.5 + i % 4 * 0.18, 0.8 + i % 5 * 0.22), 0.05f, i % 3 == 0 ? Amber : Candlelight, 4);
    }

    private static void Owl(MeshBuilder m, Vector3 at)
    {
        m.Sphere(at + Up(0.25), V(0.22, 0.28, 0.2), Crust, 7).Sphere(at + V(0, 0.55, 0.02), 0.17f, Crust, 7);
        foreach (var side in Sides)
            m.Sphere(at + V(side * 0.07, 0.58, 0.15), 0.05f, Gold, 5).Cone(at + V(side * 0.1, 0.66, 0), 0.04f, 0.12f, Bark, 4);
    }

    /// <summary>Iron skillets and a ladle of birch hung from an antler on the kitchen wall.</summary>
    public static void Skillets(MeshBuilder m, Style style)
    {
        m.Log(V(0, 2.1, 0.1), 1.9f, 0.06f);
        foreach (var side in Sides)
            m.Rod(V(side * 0.85, 2.1, 0.1), V(side * 1.05, 2.45, 0.15), 0.03f, Cream, 4, 0.01f);
        foreach (var (index, x) in Evenly(-0.6, 0.6, 3).Index())
        {
            var pan = V(x, 1.72 - index % 2 * 0.1, 0.07);
            m.Rod(pan, pan + V(0, 0, 0.06), 0.17f + index % 2 * 0.04f, Soot, 8).Box(pan + Up(0.2), V(0.05, 0.4, 0.04), Soot);
        }

        m.Rod(V(0.95, 2.05, 0.12), V(0.95, 1.5, 0.12), 0.02f, Birch, 4).Sphere(V(0.95, 1.45, 0.14), V(0.08, 0.06, 0.05), Birch, 5);
    }

    /// <summary>A birch bucket and a sack of moss for scrubbing, by the wash house wall.</summary>
    public static void BucketAndMoss(MeshBuilder m, Style style) =>
        m.Tub(Up(0), 0.26f, 0.36f, Birch, Water, Bark).Sack(V(-0.6, 0, 0), Moss, 0.8f);

    /// <summary>A sledge for the winter logs, stood on end against the stable wall.</summary>
    public static void Sledge(MeshBuilder m, Style style)
    {
        using var leaning = m.At(V(0, 0, -0.1), pitch: -12);
        foreach (var side in Sides)
            m.Beam(V(side * 0.35, 0, 0), V(side * 0.35, 1.4, 0.05), 0.06f, Bark, 0.1f).Rod(V(side * 0.35, 1.4, 0.05), V(side * 0.35, 1.5, 0.2), 0.04f, Bark, 4);
        foreach (var y in Evenly(0.3, 1.2, 4))
            m.Box(V(0, y, 0.06), V(0.8, 0.12, 0.05), Birch);
    }

}
