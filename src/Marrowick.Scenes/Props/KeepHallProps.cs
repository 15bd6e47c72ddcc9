using static Marrowick.Scenes.Props.KeepProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The keep's gatehouse, laundry, feast hall, mead hall, byre and frost tower.</summary>
public static class KeepHallProps
{
    /// <summary>A heavy counter with the guest ledger, later a bell, a lamp and a carved dragon at its end.</summary>
    public static void Ledger(MeshBuilder m, int level, Style style)
    {
        var length = 2.4f + level * 0.3f;
        using (m.Mottled(0.05f))
            m.Box(Up(0), V(length, 0.9, 0.8), level <= 2 ? style.Stone : Wood(level)).Box(Up(0.9), V(length + 0.1, 0.08, 0.9), Wood(level + 1));
        m.OpenBook(V(-0.4, 0.98, 0.05));
        if (level >= 2)
            m.Quill(V(-0.05, 0.98, 0.1)).Lantern(V(length / 2 - 0.2, 0.98, 0), Iron);
        if (level >= 3)
            m.Box(V(0, 0.45, 0.42), V(length - 0.4, 0.5, 0.04), style.Cloth);
        if (level >= 4)
            m.Lathe(V(0.5, 0.98, 0), [P(0.1, 0), P(0.08, 0.08), P(0.02, 0.16)], Gold, 8);
        if (level >= 5)
            DragonHead(m, V(-length / 2 - 0.05, 1.2, 0), 0.35f, Color.Hex(0x4d7c5a));
    }

    /// <summary>A mountain horn on the wall to greet arrivals, longer and finer at each level.</summary>
    public static void GreetingHorn(MeshBuilder m, int level, Style style)
    {
        var length = 0.8f + level * 0.35f;
        m.Box(V(0, 1.7, 0.05), V(0.2, 0.2, 0.1), Walnut);
        m.Rod(V(0, 1.7, 0.15), V(length, 1.6 + level * 0.05, 0.2), 0.05f, Wood(level), 8, 0.16f + level * 0.02f);
        m.Torus(V(length * 0.5, 1.65, 0.18), 0.1f, 0.02f, level >= 3 ? Gold : Copper);
        if (level >= 4)
            m.Banner(V(-0.4, 2.2, 0.05), 0.4f, 0.9f, style.Cloth);
    }

    /// <summary>A stone bench by the gate where arrivals wait, padded with a fleece and later hung with shields.</summary>
    public static void StoneBench(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.06f))
        {
            m.Box(V(-0.7, 0, 0), V(0.3, 0.42, 0.5), style.Stone).Box(V(0.7, 0, 0), V(0.3, 0.42, 0.5), style.Stone)
                .Box(Up(0.42), V(1.8, 0.1, 0.6), style.Stone.Shaded(1.1));
        }
        m.BevelBox(Up(0.52), V(1.5, 0.06, 0.5), 0.03f, level == 1 ? Burlap : level < 3 ? GreyFur : PaleFur);
        if (level >= 2)
            m.BevelBox(V(-0.2, 0.6, -0.1), V(0.4, 0.12, 0.3), 0.05f, style.Cloth);
        for (var i = 3; i <= level; i++)
            m.Slab(V((i - 3.5) * 0.6, 1.3, -0.25), [P(-0.22, 0.25), P(0.22, 0.25), P(0.22, 0), P(0, -0.28), P(-0.22, 0)], 0.05f, i % 2 == 0 ? style.Cloth : Silver);
    }

    /// <summary>A torch on an iron post, for the byre's yard; taller and brighter at each level.</summary>
    public static void TorchPost(MeshBuilder m, int level, Style style)
    {
        var height = 1.2f + level * 0.25f;
        m.Cylinder(Up(0), 0.25f, 0.15f, style.Stone, 6).Rod(Up(0.15), Up(height), 0.05f, Iron);
        m.Lathe(Up(height), [P(0.05, 0), P(0.16, 0.2), P(0.18, 0.3)], level >= 3 ? Copper : Iron, 6);
        using (m.Glowing(0.9f))
            m.Fire(Up(height + 0.3), 0.16f + level * 0.03f);
        if (level >= 4)
            m.Banner(V(0, height - 0.2, 0.06), 0.3f, 0.6f, style.Cloth);
    }

    /// <summary>A heraldic shield of the keep: a dragon on a field that grows richer.</summary>
    public static void Crest(MeshBuilder m, int level, Style style)
    {
        var size = 0.5f + level * 0.12f;
        m.Slab(V(0, 1.6, 0.04), [P(-size, size), P(size, size), P(size, 0), P(0, -size * 1.3f), P(-size, 0)], 0.06f, style.Cloth);
        m.Slab(V(0, 1.7, 0.09), [P(-size * 0.5, 0), P(0, size * 0.4), P(size * 0.5, 0), P(0, -size * 0.6)], 0.02f, level >= 2 ? Gold : Linen);
        if (level >= 3)
        {
            foreach (var side in Sides)
                m.Rod(V(side * size * 1.2, 0.9, 0.1), V(-side * size * 0.4, 2.5, 0.1), 0.03f, Silver, 4, 0.01f);
        }
    }

    /// <summary>A kettle of melted snow over coals for the laundry, bigger and with a second tub later.</summary>
    public static void SnowmeltKettle(MeshBuilder m, int level, Style style)
    {
        using (m.At(Up(0), scale: 0.75f + level * 0.1f))
        {
            m.FireRing(0.5f).Lathe(Up(0.2), [P(0.25, 0), P(0.5, 0.2), P(0.52, 0.55), P(0.45, 0.65)], Iron, 10);
            m.Disc(Up(0.84), 0.43f, Ice).Sphere(V(0.1, 0.86, 0.05), 0.08f, Snow, 5);
        }

        if (level >= 2)
            m.Tub(V(-1, 0, 0.1), 0.35f, 0.4f, Oak, Water);
        if (level >= 3)
            m.Sack(V(-1, 0, -0.6), Linen, 0.7f);
        if (level >= 4)
            m.Rod(V(0.75, 0, -0.3), V(0.6, 1.4, -0.3), 0.03f, Oak).Box(V(0.6, 1.45, -0.3), V(0.25, 0.05, 0.1), Oak);
    }

    /// <summary>A wringer of two rollers and a crank, later with a table and a stack of pressed linen.</summary>
    public static void Mangle(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(level);
        m.Legs(Up(0), V(0.8, 0.8, 0.5), 0.05f, wood);
        m.Rod(V(-0.4, 0.95, 0), V(0.4, 0.95, 0), 0.09f, wood, 8).Rod(V(-0.4, 1.12, 0), V(0.4, 1.12, 0), 0.09f, wood, 8);
        m.Rod(V(0.45, 1.12, 0), V(0.55, 1.12, 0), 0.02f, Iron).Rod(V(0.55, 1.12, 0), V(0.55, 1.32, 0.05), 0.02f, Iron);
        if (level >= 2)
            m.Table(V(-1.05, 0, 0), V(0.8, 0.8, 0.6), wood).Pile(V(-1.05, 0.8, 0), level, Linen, style.Cloth);
        if (level >= 4)
            m.Basket(V(0.9, 0, 0.2), Linen);
    }

    /// <summary>A rack where furs and linen dry by the fire.</summary>
    public static void DryingRack(MeshBuilder m, int level, Style style)
    {
        var width = 1 + level * 0.3f;
        foreach (var side in Sides)
            m.Rod(V(side * width / 2, 0, 0), V(side * width / 2, 1.6, 0), 0.04f, Oak);
        foreach (var (index, y) in Evenly(0.9, 1.55, Math.Min(level, 3)).Index())
        {
            m.Rod(V(-width / 2, y, 0), V(width / 2, y, 0), 0.025f, Oak);
            m.Box(V(0, y - 0.25, 0.03), V(width - 0.3, 0.5, 0.03), index % 2 == 0 ? (level >= 3 ? PaleFur : Linen) : style.Cloth);
        }
    }

    /// <summary>A charm of ice that keeps the linen fresh; its star turns above it.</summary>
    public static void FrostCharm(MeshBuilder m, int level, Style style)
    {
        m.Lathe(Up(0), [P(0.3, 0), P(0.2, 0.2), P(0.18, 0.9), P(0.28, 1)], style.Stone, 6);
        m.Crystal(Up(1), 0.3f + level * 0.1f, Ice);
    }

    /// <summary>The turning star of the frost charm.</summary>
    public static void Snowflake(MeshBuilder m, int level, Style style)
    {
        using var glow = m.Glowing(0.7f);
        foreach (var angle in Evenly(0, 300, 6))
            m.Rod(Up(1.5), Round(angle, 0.3 + level * 0.05, 1.5), 0.025f, Snow, 4).Sphere(Round(angle, 0.3 + level * 0.05, 1.5), 0.04f, Ice, 4);
    }

    /// <summary>A trestle table with benches for the feast, set with more at each level.</summary>
    public static void Trestle(MeshBuilder m, int level, Style style)
    {
        var wood = Wood(Math.Min(level, 4));
        foreach (var x in Sides)
            m.Box(V(x * 0.55, 0, 0), V(0.1, 0.78, 0.7), wood);
        m.Box(Up(0.78), V(1.5, 0.08, 0.9), wood);
        foreach (var x in Sides)
            m.Box(V(x * 1, 0, 0), V(0.35, 0.45, 0.9), Wood(Math.Max(1, level - 1)));
        m.Dish(V(-0.4, 0.86, 0), Crust).Mug(V(0.3, 0.86, 0.2));
        if (level >= 3)
            m.Box(V(0, 0.865, 0), V(0.4, 0.01, 0.9), style.Cloth).Candle(V(0, 0.87, -0.25));
        if (level >= 5)
            m.Loaf(V(0.45, 0.86, -0.2)).Cheese(V(-0.5, 0.86, -0.2));
    }

    /// <summary>A pit of coals with a roast on a spit, over which a hood is built, then a second spit.</summary>
    public static void RoastPit(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.07f))
            m.Box(Up(0), V(2 + level * 0.2f, 0.35, 1), style.Stone.Shaded(0.85));
        using (m.Glowing(0.9f))
            m.Box(Up(0.35), V(1.6 + level * 0.2f, 0.04, 0.7), Ember).Fire(Up(0.38), 0.3f);
        foreach (var x in Sides)
            m.Rod(V(x * (0.9 + level * 0.1), 0.35, 0), V(x * (0.9 + level * 0.1), 1.1, 0), 0.04f, Iron);
        m.Rod(V(-1 - level * 0.1, 1.05, 0), V(1 + level * 0.1, 1.05, 0), 0.025f, Iron);
        m.Sphere(V(0, 1.05, 0), V(0.5, 0.26, 0.28), level >= 3 ? Crust : Clay, 7);
        if (level >= 2)
            m.TaperedBox(V(0, 1.8, -0.1), V(2.3 + level * 0.2, 0.7, 1.1), P(0.6, 0.5), style.Stone);
        if (level >= 4)
            m.Sphere(V(0.7, 0.75, 0), V(0.25, 0.15, 0.15), Crust, 6).Rod(V(-1.2, 0.75, 0), V(1.2, 0.75, 0), 0.02f, Iron);
    }

    /// <summary>A stew cauldron on chains; it grows and gathers ladles and a stack of bowls.</summary>
    public static void StewPot(MeshBuilder m, int level, Style style)
    {
        using (m.At(Up(0), scale: 0.7f + level * 0.1f))
        {
            m.FireRing(0.55f).Lathe(Up(0.22), [P(0.3, 0), P(0.58, 0.25), P(0.58, 0.6), P(0.48, 0.72)], Soot, 10);
            m.Disc(Up(0.92), 0.46f, level >= 3 ? Crust : Color.Hex(0x9c6a3a));
            foreach (var side in Sides)
                m.Rod(V(side * 0.5, 0.9, 0), V(0, 1.8, 0), 0.015f, Iron);
        }

        if (level >= 2)
            m.Rod(V(0.2, 1, 0.1), V(0.4, 1.5, 0.2), 0.015f, Oak);
        if (level >= 3)
            m.Pile(V(-1, 0, 0), level, Clay, Pine);
    }

    /// <summary>Hams, sausages and cheeses hung from a rack, more of them at each level.</summary>
    public static void Larder(MeshBuilder m, int level, Style style)
    {
        var width = 1 + level * 0.4f;
        m.Box(V(0, 2.1, 0.2), V(width, 0.08, 0.08), Walnut);
        foreach (var (index, x) in Evenly(-width / 2 + 0.2, width / 2 - 0.2, level + 1).Index())
        {
            m.Rod(V(x, 2.1, 0.2), V(x, 1.8, 0.2), 0.01f, Burlap);
            if (index % 2 == 0)
                m.Sphere(V(x, 1.55, 0.2), V(0.16, 0.26, 0.14), Mahogany, 6);
            else
                m.Rod(V(x, 1.8, 0.2), V(x, 1.35, 0.2), 0.06f, Brick, 5);
        }

        if (level >= 2)
            m.Barrel(V(-width / 2, 0, 0.45), 0.7f, Oak);
        if (level >= 3)
            m.Cheese(V(width / 2 - 0.15, 0, 0.45)).Cheese(V(width / 2 - 0.15, 0.14, 0.45));
    }

    /// <summary>A roast boar on a platter, the crown of the feast.</summary>
    public static void BoarFeast(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(1.2, 0.8, 0.8), Wood(level + 2)).Cylinder(Up(0.8), 0.5f, 0.04f, level >= 2 ? Gold : Silver, 12);
        m.Sphere(V(0, 1.05, 0), V(0.45, 0.24, 0.3), Crust, 7).Sphere(V(0.42, 1.05, 0), V(0.16, 0.15, 0.15), Crust, 6);
        m.Sphere(V(0.58, 1.05, 0), 0.06f, Red, 4);
        if (level >= 3)
            m.Basket(V(-0.4, 0.84, 0.25), Red, 0.2f);
    }

    /// <summary>Where the drinkers sit at the mead counter, facing it.</summary>
    public static IEnumerable<Spot> MeadStools => Evenly(-1.3, 1.3, 3).Select(x => At(x, 0.75, 180));

    /// <summary>The mead counter: planks on barrels, then oak with horns on hooks and a carved front.</summary>
    public static void MeadCounter(MeshBuilder m, int level, Style style)
    {
        var length = 3 + level * 0.3f;
        foreach (var stool in MeadStools)
            m.Cylinder(V(stool.X, 0, stool.Z), 0.18f, 0.45f, Walnut, 6, level >= 3 ? style.Cloth : GreyFur);
        if (level == 1)
        {
            m.Barrel(V(-length / 2 + 0.4, 0, 0), 1, Oak).Barrel(V(length / 2 - 0.4, 0, 0), 1, Oak);
            m.Box(Up(0.85), V(length, 0.08, 0.7), Pine);
            return;
        }

        m.Box(Up(0), V(length, 0.88, 0.7), Wood(level)).Box(Up(0.88), V(length + 0.1, 0.08, 0.8), Wood(level + 1));
        foreach (var x in Evenly(-length / 2 + 0.3, length / 2 - 0.3, level))
            m.Rod(V(x, 0.96, -0.2), V(x + 0.12, 1.2, -0.2), 0.035f, Cream, 5, 0.015f);
        if (level >= 3)
            m.Box(V(0, 0.45, 0.36), V(length - 0.3, 0.4, 0.03), style.Cloth);
        if (level >= 4)
            DragonHead(m, V(length / 2 + 0.1, 0.7, 0), 0.35f, Color.Hex(0x8a3a2a));
    }

    /// <summary>Casks of honey mead, stacked higher at each level.</summary>
    public static void MeadCasks(MeshBuilder m, int level, Style style)
    {
        var count = Math.Min(level + 1, 5);
        foreach (var (index, x) in Evenly(-(count - 1) * 0.45, (count - 1) * 0.45, count).Index())
            m.Barrel(V(x, 0, 0), 0.9f, index % 2 == 0 ? Oak : Pine, level >= 3 ? Copper : Iron);
        if (level >= 3)
            m.Barrel(V(-0.45, 1.2, 0), 0.8f, Walnut, Copper);
        if (level >= 4)
            m.Jar(V(0.9, 1.2, 0), Gold, 1.3f).Jar(V(0.4, 1.2, 0), Straw, 1.2f);
    }

    /// <summary>A long table for the mead hall, with a bench on each side.</summary>
    public static void LongTable(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(2.2, 0.8, 0.9), Walnut);
        foreach (var z in Sides)
            m.Box(V(0, 0, z * 0.85), V(2.2, 0.45, 0.35), Oak).BevelBox(V(0, 0.45, z * 0.85), V(2, 0.04, 0.3), 0.01f, GreyFur);
        m.Rod(V(-0.5, 0.8, 0.1), V(-0.35, 1, 0.12), 0.03f, Cream, 5, 0.012f).Mug(V(0.4, 0.88, -0.1));
    }

    /// <summary>Drinking horns on a rack on the wall, more and finer at each level.</summary>
    public static void HornRack(MeshBuilder m, int level, Style style)
    {
        var width = 0.8f + level * 0.35f;
        m.Box(V(0, 1.5, 0.06), V(width, 0.1, 0.12), Wood(level));
        foreach (var (index, x) in Evenly(-width / 2 + 0.15, width / 2 - 0.15, level + 1).Index())
        {
            m.Rod(V(x, 1.55, 0.15), V(x + 0.12, 1.25, 0.25), 0.05f, Cream, 6, 0.015f);
            if (level >= 3)
                m.Torus(V(x + 0.02, 1.5, 0.17), 0.05f, 0.012f, Gold);
            if (index % 2 == 1 && level >= 2)
                m.Banner(V(x, 2.3, 0.04), 0.3f, 0.6f, style.Cloth);
        }
    }

    /// <summary>The skald's chair and harp, where the sagas of the dragon are sung.</summary>
    public static void SkaldHarp(MeshBuilder m, int level, Style style)
    {
        m.Seat(At(-0.45, 0, 90), level, style.Cloth);
        m.Slab(V(0.2, 0.1, 0), [P(0, 0), P(0, 1.2), P(0.6, 1.3), P(0.5, 0.2)], 0.05f, level >= 2 ? Gold : Oak);
        foreach (var x in Evenly(0.1, 0.45, 5))
            m.Rod(V(0.2 + x, 0.2, 0), V(0.2 + x, 1.15, 0), 0.005f, Linen);
    }

    /// <summary>A stall with a snow-covered lean-to roof, a blanket over the rail.</summary>
    public static void ByreStall(MeshBuilder m, int level, Style style)
    {
        foreach (var x in Sides)
            m.Box(V(x * 1.15, 0, 0), V(0.12, 1.2, 2.2), Walnut);
        m.Box(V(0, 0, -1.05), V(2.3, 1.3, 0.1), Walnut);
        m.Box(V(0, 1.9, -0.3), V(2.5, 0.12, 2), Walnut).Box(V(0, 2.02, -0.3), V(2.5, 0.1, 1.9), Snow);
        m.Bale(V(0.8, 0, -0.7)).Box(V(-0.8, 0.95, 1.05), V(0.9, 0.4, 0.05), style.Cloth);
    }

    /// <summary>The byre's gate: rails, then a timber arch with a horn, then an arch roofed in slate.</summary>
    public static void ByreGate(MeshBuilder m, int level, Style style)
    {
        foreach (var x in Sides)
            m.Box(V(x * 2.1, 0, 0), V(0.3, 1.4 + level * 0.4, 0.3), level >= 3 ? style.Stone : Walnut);
        m.Box(V(0, 1.2, 0), V(4.2, 0.1, 0.1), Walnut);
        if (level >= 2)
            m.Box(V(0, 1.5 + level * 0.4, 0), V(4.6, 0.25, 0.35), Walnut).Box(V(0, 1.75 + level * 0.4, 0), V(4.6, 0.08, 0.4), Snow);
        if (level >= 3)
            Antlers(m, V(0, 2.1 + level * 0.4, 0.1), 0.5f);
        if (level >= 4)
            m.Lantern(V(-2.1, 1.7 + level * 0.4, 0.25), Iron).Lantern(V(2.1, 1.7 + level * 0.4, 0.25), Iron);
    }

    /// <summary>Stacked hay under a snowy cover; the stack grows.</summary>
    public static void HayStack(MeshBuilder m, int level, Style style)
    {
        for (var i = 0; i < level; i++)
            m.Bale(V((i % 2 - 0.5) * 0.9, (i / 2) * 0.5, 0));
        m.Box(V(0, (level + 1) / 2 * 0.5 + 0.02, 0), V(1.9, 0.08, 1), Snow);
    }

    /// <summary>A yak carved in stone, its horns gilded at the top level.</summary>
    public static void YakStatue(MeshBuilder m, int level, Style style)
    {
        using (m.Mottled(0.06f))
        {
            m.Box(Up(0), V(1.6, 0.4, 0.9), style.Stone.Shaded(0.9)).Sphere(V(0, 1, 0), V(0.7, 0.45, 0.4), style.Stone, 7);
            m.Sphere(V(0.7, 1.05, 0), V(0.25, 0.25, 0.22), style.Stone, 6);
            foreach (var x in Sides)
                m.Rod(V(x * 0.45, 0.4, 0.2), V(x * 0.45, 0.7, 0.2), 0.1f, style.Stone).Rod(V(x * 0.45, 0.4, -0.2), V(x * 0.45, 0.7, -0.2), 0.1f, style.Stone);
        }

        foreach (var z in Sides)
            m.Rod(V(0.8, 1.2, z * 0.15), V(0.8, 1.45, z * 0.4), 0.04f, level >= 3 ? Gold : Cream, 4, 0.01f);
        if (level >= 2)
            m.Box(V(0, 1.35, 0), V(0.8, 0.06, 0.5), style.Cloth);
    }

    /// <summary>The frost tower: a tower of dark stone crowned by a spire of ice that rises level by level.</summary>
    public static void IceSpire(MeshBuilder m, int level, Style style)
    {
        var height = 2.4f + level * 0.9f;
        using (m.Mottled(0.06f))
        {
            m.Cylinder(Up(0), 1.9f, 0.4f, style.Stone.Shaded(0.8), 8);
            m.Cone(Up(0.4), 1.6f, height, style.Stone, 8, 1.2f);
        }

        m.Box(V(0, 0.4, 1.55), V(0.8, 1.4, 0.2), Walnut).Box(V(0, height * 0.6, 1.35), V(0.4, 0.6, 0.1), Ice);
        m.Cylinder(Up(height + 0.4), 1.35f, 0.12f, Snow, 8);
        using (m.Glowing(0.6f))
            m.Cone(Up(height + 0.5), 0.9f, 0.9f + level * 0.35f, Ice, 6).Cone(V(0.7, height + 0.5, 0.3), 0.3f, 0.7f + level * 0.1f, Ice, 5);
        if (level >= 3)
            m.Flag(Up(height + 1.3 + level * 0.35), 1, style.Cloth);
        if (level >= 5)
        {
            foreach (var angle in Evenly(0, 270, 4))
                m.Cone(Round(angle, 1.25, height - 0.2), 0.25f, 0.8f, Ice, 5);
        }
    }

    /// <summary>A block of blue ice grown into crystals on a stone foot.</summary>
    public static void IceShard(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.4f, 0.25f, style.Stone, 6);
        using var glow = m.Glowing(0.5f);
        m.Crystal(Up(0.25), 0.7f + level * 0.07f, level % 2 == 0 ? Ice : Glass).Crystal(V(0.2, 0.25, 0.12), 0.35f, Magic);
    }

    /// <summary>A frost orb on a plinth; the orb gathers rings as it grows.</summary>
    public static void FrostOrb(MeshBuilder m, int level, Style style)
    {
        m.Lathe(Up(0), [P(0.5, 0), P(0.35, 0.2), P(0.3, 0.9), P(0.45, 1.05)], style.Stone, 8);
        using (m.Glowing(0.8f))
            m.Sphere(Up(1.35), 0.25f + level * 0.05f, Ice, 8);
        for (var ring = 1; ring < level; ring++)
            m.Torus(Up(1.35), 0.35f + ring * 0.12f, 0.015f, ring % 2 == 0 ? Gold : Silver);
    }

    /// <summary>Rune stones in a ring, one more raised at each level.</summary>
    public static void RuneRing(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, angle) in Evenly(0, 360 - 360.0 / (level + 2), level + 2).Index())
        {
            var at = Round(angle, 1);
            using (m.Mottled(0.05f))
                m.TaperedBox(at, V(0.35, 0.7 + index % 2 * 0.3, 0.25), P(0.25, 0.18), style.Stone.Shaded(0.9));
            using (m.Glowing(0.8f))
                m.Box(at + V(0, 0.45, 0.13), V(0.12, 0.2, 0.01), Ice);
        }
    }

    /// <summary>A ring of lights like the northern sky, which turns over the orb.</summary>
    public static void Aurora(MeshBuilder m, int level, Style style)
    {
        using var glow = m.Glowing(0.9f);
        foreach (var (index, angle) in Evenly(0, 300, 6).Index())
            m.Box(Round(angle, 0.9, 2.1 + index % 2 * 0.2), V(0.3, 0.5 + level * 0.1, 0.03), index % 3 == 0 ? Leaf : index % 3 == 1 ? Teal : Magic);
    }
}
