using static Marrowick.Scenes.Props.KeepProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// What the keep's guests came for: the dragon hunters' yard, the inquisitors' spa, the climbing hall and the arena.
/// </summary>
public static class HuntProps
{
    public const float BellBeamHeight = 1.8f;

    private static readonly Color DragonGreen = Color.Hex(0x4d7c5a);

    /// <summary>A ballista on a turntable, aimed at the sky; its bow grows stouter and its bolt sharper.</summary>
    public static void Ballista(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(level);
        m.Cylinder(Up(0), 0.55f, 0.2f, style.Stone, 8).Box(Up(0.2), V(0.35, 0.6, 0.35), wood);
        using (m.At(Up(0.9), pitch: -20))
        {
            m.Box(Up(0), V(0.22, 0.18, 1.8), wood).Rod(V(0, 0.12, -0.9), V(0, 0.12, 1.05), 0.025f, Iron, 4, 0.005f);
            m.Cone(V(0, 0.12, 1.05), 0.05f, 0.15f, level >= 3 ? Gold : Silver, 4);
            var span = 0.8f + level * 0.12f;
            foreach (var side in Sides)
                m.Rod(V(0, 0, 0.6), V(side * span, 0, 0.35), 0.05f, level >= 4 ? Mahogany : wood).Rod(V(side * span, 0, 0.35), V(0, 0.05, -0.5), 0.008f, Linen);
        }

        if (level >= 2)
            m.Crate(V(0.7, 0, -0.4), 0.45f, Pine);
        if (level >= 5)
            m.Flag(V(-0.6, 0, -0.5), 2, style.Cloth);
    }

    /// <summary>The catapult's frame; its arm is drawn apart, for it swings.</summary>
    public static void CatapultFrame(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(level);
        foreach (var side in Sides)
        {
            m.Box(V(side * 0.6, 0.2, 0), V(0.15, 0.15, 2.4), wood);
            m.Rod(V(side * 0.6, 0.2, -0.6), V(side * 0.6, 1.4, 0), 0.07f, wood).Rod(V(side * 0.6, 0.2, 0.6), V(side * 0.6, 1.4, 0), 0.07f, wood);
            m.Wheel(V(side * 0.72, 0.35, -0.9), 0.35f, wood).Wheel(V(side * 0.72, 0.35, 0.9), 0.35f, wood);
        }

        m.Rod(V(-0.7, 1.4, 0), V(0.7, 1.4, 0), 0.06f, Iron);
        m.Rod(V(0.85, 0.3, 0.9), V(1.15, 1.1, 0.9), 0.04f, Iron).Sphere(V(1.15, 1.12, 0.9), 0.07f, style.Cloth, 5);
        if (level >= 2)
            m.Sphere(V(-1, 0.25, 0.6), 0.25f, Snow, 6).Sphere(V(-1.1, 0.22, 0.1), 0.22f, Snow, 6);
        if (level >= 4)
            m.Banner(V(0, 1.3, -1.25), 0.5f, 0.9f, style.Cloth);
    }

    /// <summary>The catapult's arm about its axle, its cup loaded with a snowball.</summary>
    public static void CatapultArm(MeshBuilder m, int level, Style style)
    {
        m.Rod(V(0, 0, 0.5), V(0, 0, -1.5), 0.07f, Wood(level + 1));
        m.Lathe(V(0, 0, -1.55), [P(0.05, -0.1), P(0.25, 0), P(0.28, 0.12)], Iron, 8).Sphere(V(0, 0.2, -1.55), 0.2f + level * 0.02f, Snow, 6);
        m.Box(V(0, -0.15, 0.5), V(0.45, 0.4, 0.45), style.Stone);
    }

    /// <summary>A dragon of straw and timber to shoot at; it grows wings, scales and at last a fiery eye.</summary>
    public static void DragonEffigy(MeshBuilder m, int level, Style style)
    {
        using var sized = m.At(Up(0), scale: 1.35f);
        var body = level <= 2 ? Straw : DragonGreen;
        m.Rod(V(0, 0, 0), V(0, 1.4, 0), 0.08f, Walnut);
        m.Sphere(V(0, 1.7, 0), V(0.9, 0.5, 0.5), body, 7);
        m.Rod(V(0.7, 1.8, 0), V(1.3, 2.4, 0), 0.15f, body, 6, 0.1f).Rod(V(-0.7, 1.6, 0), V(-1.7, 1.3, 0), 0.15f, body, 6, 0.03f);
        DragonHead(m, V(1.4, 2.55, 0), 0.6f, body);
        if (level >= 2)
        {
            foreach (var z in Sides)
                m.Slab(V(0, 1.9, z * 0.3), [P(-0.6, 0), P(-0.2, 1.1 + level * 0.1), P(0.5, 0.3)], 0.03f, level >= 3 ? Wine : Burlap);
        }

        m.Cylinder(V(0, 1.7, 0.52), 0.28f, 0.02f, Red, 10).Cylinder(V(0, 1.7, 0.53), 0.14f, 0.02f, Linen, 10);
        if (level >= 4)
        {
            foreach (var x in Evenly(-0.6, 0.5, 4))
                m.Cone(V(x, 2.15, 0), 0.1f, 0.25f, Gold, 4);
        }
    }

    /// <summary>The hunters' table with a map of the peaks, later pins, a lamp and a spyglass.</summary>
    public static void HuntMap(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(1.4, 0.8, 0.9), Wood(level));
        m.Box(Up(0.81), V(1.2, 0.01, 0.75), Cream);
        foreach (var (index, x) in Evenly(-0.4, 0.4, 3).Index())
            m.Slab(V(x, 0.82, -0.1 + index % 2 * 0.15), [P(-0.15, 0), P(0, 0.2), P(0.15, 0)], 0.005f, Rock);
        if (level >= 2)
            m.Sphere(V(0.2, 0.85, 0.1), 0.03f, Red, 4).Sphere(V(-0.3, 0.85, -0.2), 0.03f, Red, 4);
        if (level >= 3)
            m.Lantern(V(-0.55, 0.82, 0.3), Iron).Rod(V(0.3, 0.86, 0.25), V(0.6, 0.9, 0.3), 0.025f, Gold);
    }

    /// <summary>The skull of a dragon, the hunters' prize, on a plinth that grows grander.</summary>
    public static void DragonSkull(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.05f))
            m.Box(Up(0), V(1.2, 0.5 + level * 0.2, 0.8), style.Stone);
        DragonHead(m, V(0, 0.9 + level * 0.2, 0), 0.8f, Cream);
        if (level >= 3)
            m.Candle(V(-0.5, 0.5 + level * 0.2, 0.3), 0.3f).Candle(V(0.5, 0.5 + level * 0.2, 0.3), 0.3f);
    }

    /// <summary>Tracks in the snow that the hunters follow.</summary>
    public static void Tracks(MeshBuilder m, Style style)
    {
        foreach (var (index, z) in Evenly(0, 3.2, 5).Index())
        {
            var x = index % 2 * 0.45f;
            m.Prism(V(x, 0.01, z), [P(-0.12, -0.2), P(0.12, -0.2), P(0.18, 0.1), P(0, 0.22), P(-0.18, 0.1)], 0.01f, Snow.Shaded(0.88));
        }
    }

    /// <summary>A stretching rack turned massage table, padded and warmed more at each level.</summary>
    public static void Rack(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(level);
        m.Legs(Up(0), V(0.7, 0.6, 2), 0.07f, wood).Box(Up(0.6), V(0.8, 0.08, 2.1), wood);
        m.BevelBox(Up(0.68), V(0.7, 0.08, 1.9), 0.03f, level == 1 ? Burlap : level < 4 ? style.Cloth : PaleFur);
        foreach (var z in Sides)
            m.Rod(V(-0.45, 0.7, z * 1.05), V(0.45, 0.7, z * 1.05), 0.06f, Wood(level + 1)).Wheel(V(0.48, 0.7, z * 1.05), 0.18f, Iron);
        if (level >= 3)
            m.BevelBox(V(0, 0.78, -0.8), V(0.4, 0.08, 0.25), 0.03f, Linen);
        if (level >= 5)
        {
            using (m.At(V(0.75, 0, 0.6)))
                Brazier(m, 2, style);
        }
    }

    /// <summary>Hot stones heating on a grate of coals.</summary>
    public static void HotStones(MeshBuilder m, int level, Style style)
    {
        m.Legs(Up(0), V(0.9, 0.7, 0.6), 0.05f, Iron).Box(Up(0.7), V(1, 0.06, 0.7), Iron);
        using (m.Glowing(0.8f))
            m.Box(Up(0.76), V(0.85, 0.04, 0.55), Ember);
        foreach (var (index, x) in Evenly(-0.3, 0.3, Math.Min(level + 1, 5)).Index())
            m.Sphere(V(x, 0.86, index % 2 * 0.15 - 0.07), V(0.1, 0.06, 0.09), Soot, 6);
        if (level >= 3)
            m.Tub(V(0.75, 0, 0), 0.22f, 0.3f, Copper, Water);
    }

    /// <summary>Stocks that hold the feet in a warm tub, the inquisitors' softest torment.</summary>
    public static void FootStocks(MeshBuilder m, int level, Style style)
    {
        m.Seat(At(0, -0.5), level, style.Cloth);
        foreach (var x in Sides)
            m.Box(V(x * 0.4, 0, 0.3), V(0.1, 0.6, 0.1), Wood(level));
        m.Box(V(0, 0.5, 0.3), V(0.9, 0.12, 0.12), Wood(level));
        m.Tub(V(0, 0, 0.55), 0.3f, 0.25f, level >= 3 ? Copper : Oak, Water);
    }

    /// <summary>Hooks of black hoods and robes for the inquisitors; red hoods come with rank.</summary>
    public static void HoodRack(MeshBuilder m, int level, Style style)
    {
        var width = 0.8f + level * 0.3f;
        m.Box(V(0, 1.7, 0.05), V(width, 0.08, 0.1), Walnut);
        foreach (var (index, x) in Evenly(-width / 2 + 0.15, width / 2 - 0.15, level + 1).Index())
            m.TaperedBox(V(x, 0.9, 0.12), V(0.3, 0.8, 0.12), P(0.12, 0.08), index == 0 && level >= 2 ? Red : Soot).Cone(V(x, 1.6, 0.12), 0.12f, 0.25f, index == 0 && level >= 2 ? Red : Soot, 5);
    }

    /// <summary>The confession bell, rung when a guest admits to being relaxed.</summary>
    public static void ConfessionBell(MeshBuilder m, int level, Style style)
    {
        ConfessionBellFrame(m, level, style);
        using (m.At(Up(BellBeamHeight)))
            HangingBell(m, level, style);
    }

    /// <summary>The frame of the confession bell alone, for a bell that swings from its beam.</summary>
    public static void ConfessionBellFrame(MeshBuilder m, int level, Style style)
    {
        m.Legs(Up(0), V(1, BellBeamHeight, 0.3), 0.07f, Walnut).Rod(V(-0.5, BellBeamHeight, 0), V(0.5, BellBeamHeight, 0), 0.07f, Walnut);
        if (level >= 3)
            m.Banner(V(0, 2.3, 0.2), 0.5f, 0.5f, style.Cloth);
    }

    /// <summary>The bell of the confession bell, hanging below the point it swings from: iron, then gilt.</summary>
    public static void HangingBell(MeshBuilder m, int level, Style style) =>
        m.Lathe(Up(-0.7), [P(0.34, 0), P(0.28, 0.2), P(0.2, 0.5), P(0.05, 0.65)], level >= 2 ? Gold : Iron, 10);

    /// <summary>A climbing wall of timber and holds against the back wall, reaching higher at each level.</summary>
    public static void ClimbingWall(MeshBuilder m, int level, Style style)
    {
        var (width, height) = (1.5f + level * 0.3f, 1.6f + level * 0.2f);
        m.Box(V(0, 0, 0.08), V(width, height, 0.12), Wood(level));
        var dice = new Dice(level * 13);
        for (var i = 0; i < 6 + level * 3; i++)
            m.Sphere(V(dice.Between(-width / 2 + 0.1, width / 2 - 0.1), dice.Between(0.2, height - 0.1), 0.16), 0.06f, Dye(i), 4);
        // The flag flies along the board, not back over the wall behind it.
        if (level >= 3)
        {
            using (m.At(V(width / 2 - 0.1, height, 0.1), yaw: -45))
                m.Flag(Up(0), 0.8f, style.Cloth);
        }
    }

    /// <summary>A log on two trestles to lift; the logs get bigger, then iron-bound.</summary>
    public static void LiftingLog(MeshBuilder m, int level, Style style)
    {
        foreach (var x in Sides)
            m.Legs(V(x * 0.7, 0, 0), V(0.2, 0.5, 0.4), 0.04f, Walnut);
        m.Log(V(0, 0.58, 0), 1.8f, 0.12f + level * 0.02f);
        if (level >= 3)
            m.Torus(V(-0.5, 0.58, 0), 0.16f + level * 0.02f, 0.02f, Iron).Torus(V(0.5, 0.58, 0), 0.16f + level * 0.02f, 0.02f, Iron);
        if (level >= 4)
            m.BevelBox(V(0, 0.02, 0.7), V(1.2, 0.04, 0.6), 0.01f, GreyFur);
    }

    /// <summary>A sled to haul over the snow, loaded with stone.</summary>
    public static void HaulingSled(MeshBuilder m, int level, Style style)
    {
        foreach (var x in Sides)
            m.Rod(V(x * 0.35, 0.05, -0.8), V(x * 0.35, 0.05, 0.8), 0.04f, Iron).Rod(V(x * 0.35, 0.05, 0.8), V(x * 0.35, 0.3, 1), 0.04f, Iron);
        m.Box(Up(0.1), V(0.85, 0.08, 1.6), Wood(level));
        for (var i = 0; i < level; i++)
            m.Lump(V((i % 2 - 0.5) * 0.35, 0.35 + i / 2 * 0.3, 0.3 - i / 2 * 0.2), V(0.22, 0.15, 0.2), Rock, 5);
        m.Rod(V(0, 0.2, 0.8), V(0, 0.6, 1.8), 0.02f, Burlap);
    }

    /// <summary>An alphorn on its stand, blown at sunrise before the climb.</summary>
    public static void Alphorn(MeshBuilder m, int level, Style style)
    {
        m.Rod(V(-1.2, 1.2, 0), V(0.9, 0.3, 0), 0.04f, Wood(level + 1), 8, 0.09f);
        m.Lathe(V(1, 0.1, 0), [P(0.08, 0.3), P(0.2, 0.1), P(0.28, 0)], Wood(level + 1), 8);
        m.Legs(V(-0.6, 0, 0), V(0.2, 1, 0.2), 0.03f, Walnut);
        if (level >= 2)
            m.Torus(V(0.4, 0.52, 0), 0.06f, 0.015f, Gold);
        if (level >= 3)
            m.Flag(V(-1.3, 0, 0.3), 1.8f, style.Cloth);
    }

    /// <summary>A fighting dummy of straw on a post, later padded, armoured and given a shield.</summary>
    public static void Dummy(MeshBuilder m, int level, Style style)
    {
        m.Rod(Up(0), Up(1.7), 0.06f, Walnut).Rod(V(-0.55, 1.25, 0), V(0.55, 1.25, 0), 0.05f, Walnut);
        m.Cylinder(Up(0.75), 0.26f, 0.75f, level >= 2 ? Burlap : Straw, 8).Sphere(Up(1.7), 0.2f, Straw, 6);
        if (level >= 3)
            m.TaperedBox(Up(0.95), V(0.6, 0.5, 0.4), P(0.5, 0.35), Silver).Dome(Up(1.75), V(0.22, 0.2, 0.22), Silver, 8);
        if (level >= 4)
            m.Slab(V(0.55, 1.1, 0.1), [P(-0.25, 0.3), P(0.25, 0.3), P(0.25, -0.05), P(0, -0.3), P(-0.25, -0.05)], 0.05f, style.Cloth);
    }

    /// <summary>Tiers of timber benches where the crowd stamps its feet to keep warm.</summary>
    public static void Stands(MeshBuilder m, int level, Style style)
    {
        var width = 2.5f + level * 0.5f;
        for (var tier = 0; tier < Math.Min(level + 1, 4); tier++)
            m.Box(V(0, tier * 0.35, -tier * 0.55), V(width, 0.35, 0.55), Wood(Math.Min(level, 4))).BevelBox(V(0, tier * 0.35 + 0.35, -tier * 0.55), V(width - 0.1, 0.04, 0.5), 0.01f, tier % 2 == 0 ? GreyFur : style.Cloth);
        if (level >= 3)
            m.Flag(V(-width / 2, 0, -1), 2.2f, style.Cloth).Flag(V(width / 2, 0, -1), 2.2f, Gold);
    }

    /// <summary>A rack of wooden swords, spears and shields, finer at each level.</summary>
    public static void WeaponRack(MeshBuilder m, int level, Style style)
    {
        var width = 1 + level * 0.3f;
        m.Legs(Up(0), V(width, 1.1, 0.3), 0.05f, Walnut).Rod(V(-width / 2, 1, 0), V(width / 2, 1, 0), 0.04f, Walnut);
        foreach (var (index, x) in Evenly(-width / 2 + 0.15, width / 2 - 0.15, level + 2).Index())
        {
            var metal = level >= 3 ? Silver : Oak;
            if (index % 3 == 2)
                m.Rod(V(x, 0, 0.1), V(x, 1.9, 0.1), 0.025f, Walnut).Cone(V(x, 1.9, 0.1), 0.05f, 0.18f, metal, 4);
            else
                m.Box(V(x, 0.1, 0.1), V(0.06, 1.1, 0.02), metal).Box(V(x, 0.4, 0.1), V(0.25, 0.05, 0.05), Walnut);
        }
    }

    /// <summary>The arena's gong, struck to start each bout.</summary>
    public static void Gong(MeshBuilder m, int level, Style style)
    {
        m.Legs(Up(0), V(1.4, 2, 0.3), 0.07f, level >= 2 ? Mahogany : Walnut).Rod(V(-0.7, 2, 0), V(0.7, 2, 0), 0.07f, Walnut);
        using (m.At(Up(1.15), pitch: 90))
            m.Cylinder(Up(-0.03), 0.55f + level * 0.05f, 0.06f, level >= 3 ? Gold : Copper, 12);
        m.Rod(V(0.8, 0, 0.3), V(0.8, 0.9, 0.3), 0.03f, Walnut).Sphere(V(0.8, 0.95, 0.3), 0.08f, Linen, 5);
    }

    /// <summary>The victor's laurel on a column, in silver and then in gold.</summary>
    public static void Laurel(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.04f))
            m.Cylinder(Up(0), 0.3f, 1.2f, Marble, 8).Cylinder(Up(1.2), 0.38f, 0.1f, Marble, 8);
        m.Torus(Up(1.45), 0.25f, 0.05f, level >= 2 ? Gold : Leaf, 10, 4);
        if (level >= 3)
            m.Flag(V(0.3, 1.3, 0), 1, style.Cloth);
    }
}
