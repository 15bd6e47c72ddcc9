using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The fittings of the brewery's taproom, stables and hop tower: brick and copper, casks, barley and hop bines. Each
/// keeps the footprint of the common piece it stands in for.
/// </summary>
public static class HopYardProps
{
    private static readonly Color Hop = Color.Lerp(Leaf, Cream, 0.35f);
    private static readonly Color Ale = Color.Hex(0xe8a23a);
    private static readonly Color Stoneware = Color.Hex(0xd8d0c0);

    /// <summary>The taproom's counter and its stools: planks on casks, then brick, copper taps and a hop garland.</summary>
    public static void TaproomCounter(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            foreach (var x in Evenly(-2.2, 2.2, 3))
                m.Cask(V(x - 0.45, 0.4, 0), V(x + 0.45, 0.4, 0), 0.38f, Oak, Iron);
            m.Box(V(0, 0.8, 0), V(6, 0.1, 0.7), Pine);
        }
        else
        {
            m.Counter(6, level, Brick);
            foreach (var x in Evenly(-0.6, 0.6, level - 1))
                m.Rod(V(x, 0.9, -0.2), V(x, 1.35, -0.2), 0.05f, Copper, 5).Box(V(x, 1.45, -0.16), V(0.06, 0.22, 0.06), Dye(level + (int)(x * 5)));
        }

        if (level >= 3)
            HopGarland(m, V(-2.9, 0.72, 0.45), V(2.9, 0.72, 0.45), 14);
        BarProps.Seating(m, level, style);
    }

    /// <summary>A beer garden's table on a cask, two keg stools 0.9 either side, and a stein for each.</summary>
    public static void GardenTable(MeshBuilder m, int level, Style style)
    {
        m.Barrel(Up(0), 0.8f, Oak).BevelBox(Up(0.7), V(1.2, 0.08, 0.9), 0.02f, Pine);
        foreach (var z in Evenly(-0.3, 0.3, 3))
            m.Box(V(0, 0.78, z), V(1.22, 0.01, 0.08), Pine.Shaded(0.85));
        m.Basket(V(0, 0.78, -0.2), Crust, 0.14f);
        foreach (var side in Sides)
        {
            m.Barrel(V(side * 0.9, 0, 0), 0.5f, Oak.Shaded(0.9)).Disc(V(side * 0.9, 0.46, 0), 0.24f, style.Cloth, 8);
            Stein(m, V(side * 0.3, 0.78, side * 0.12), side < 0 ? Stoneware : Copper);
        }
    }

    /// <summary>A cask on a trestle, then kegs on the rack, and last a copper tank with kegs beside it.</summary>
    public static void AleCasks(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Legs(Up(0), V(1, 0.45, 0.6), 0.07f, Walnut).Cask(V(-0.5, 0.75, 0), V(0.5, 0.75, 0), 0.33f, Oak, Iron);
                Stein(m, V(0.7, 0, 0.3), Stoneware);
                return;
            case 2:
            case 3:
                m.Table(Up(0), V(level == 2 ? 1.7 : 2.5, 0.26, 0.8), Walnut);
                BarProps.KegRow(m, level, Oak, Copper, Copper);
                if (level == 3)
                    m.Sack(V(1.5, 0, 0.4), Burlap, 0.7f);
                return;
            default:
                m.Table(Up(0), V(2.5, 0.26, 0.8), Brick);
                m.Cylinder(V(-0.45, 0.26, 0), 0.55f, 1.5f, Copper, 12).Dome(V(-0.45, 1.76, 0), V(0.55, 0.3, 0.55), Copper, 12)
                    .Torus(V(-0.45, 0.7, 0), 0.56f, 0.03f, Gold, 12).Torus(V(-0.45, 1.5, 0), 0.56f, 0.03f, Gold, 12)
                    .Rod(V(-0.45, 0.6, 0.5), V(-0.45, 0.6, 0.7), 0.05f, Gold, 5);
                BarProps.Keg(m, V(0.75, 0.6, 0), 0.85f, Oak, Copper, Gold);
                BarProps.Keg(m, V(0.75, 1.3, 0), 0.85f, Oak, Copper, Gold);
                return;
        }
    }

    /// <summary>A board of steins, then shelves of stoneware and copper, with a gilt stein crowning the last.</summary>
    public static void SteinShelf(MeshBuilder m, int level, Style style)
    {
        var width = BarProps.Shelving(m, level, Oak, Copper, Walnut, (at, index, board) =>
            Stein(m, at, (index + board) % 3 == 0 ? Copper : Stoneware));
        if (level == 4)
        {
            using (m.At(V(0, BarProps.ShelfFoot + 1.72, 0.2), scale: 2.2f))
                Stein(m, Up(0), Gold);
            HopGarland(m, V(-width / 2, BarProps.ShelfFoot + 1.7, 0.3), V(width / 2, BarProps.ShelfFoot + 1.7, 0.3), 8);
        }
    }

    /// <summary>A cask's lid painted with rings: nailed to the wall, then between two staves, then under hop bines and a slate.</summary>
    public static void CaskLidTarget(MeshBuilder m, int level, Style style)
    {
        var bull = V(0, 1.45, 0.05);
        if (level >= 2)
        {
            foreach (var x in Sides)
                m.Beam(V(x * 0.6, 0, 0.06), V(x * 0.55, 2.05, 0.06), 0.14f, Oak, 0.05f);
            m.Box(V(0, 0.01, 2.1), V(1, 0.02, 0.1), Linen);
        }

        if (level == 3)
        {
            HopGarland(m, V(-0.7, 2.1, 0.1), V(0.7, 2.1, 0.1), 7);
            m.Box(V(1.05, 1.1, 0.04), V(0.5, 0.7, 0.04), Walnut).Box(V(1.05, 1.1, 0.07), V(0.42, 0.62, 0.02), Soot);
        }

        m.Rod(bull, bull + V(0, 0, 0.1), 0.5f, Oak, 14);
        using (m.At(bull + V(0, 0, 0.06), pitch: 90))
            m.Torus(Up(0), 0.5f, 0.035f, Iron, 14);
        foreach (var (ring, radius) in Evenly(0.36, 0.07, level + 1).Index())
            m.Rod(bull, bull + V(0, 0, 0.11 + ring * 0.004), radius, ring % 2 == 0 ? Gold : Brick, 12);
    }

    /// <summary>The brewers' band: a drum on a low deck, then a horn beside it, then a hop-garlanded bandstand.</summary>
    public static void Bandstand(MeshBuilder m, int level, Style style)
    {
        var (width, deck) = BarProps.Deck(m, level, Oak);
        using var onStage = m.At(Up(deck));
        m.Seat(At(-0.7, -0.3), 2, style.Cloth);
        m.Cylinder(V(0.1, 0, -0.3), 0.32f, 0.42f, Red, 10, Linen).Torus(V(0.1, 0.42, -0.3), 0.32f, 0.03f, Gold)
            .Rod(V(0.0, 0.45, -0.3), V(-0.2, 0.75, -0.1), 0.02f, Walnut, 4);
        if (level == 1)
            return;

        // The horn coils on its stand, its bell turned up.
        m.Rod(V(0.8, 0, -0.4), V(0.8, 0.55, -0.4), 0.03f, Iron, 4).Torus(V(0.8, 0.8, -0.4), 0.25f, 0.07f, Gold, 12)
            .Cone(V(0.95, 0.95, -0.4), 0.08f, 0.45f, Gold, 10, 0.3f);
        if (level == 2)
            return;

        foreach (var side in Sides)
            m.Rod(V(side * (width / 2 - 0.1), 0, -0.9), V(side * (width / 2 - 0.1), 2.1, -0.9), 0.07f, Oak, 6);
        m.Box(V(0, 2.1, -0.9), V(width, 0.12, 0.14), Oak);
        HopGarland(m, V(-width / 2, 2.0, -0.8), V(width / 2, 2.0, -0.8), 12);
        BarProps.Footlights(m, width, Copper);
    }

    /// <summary>The brewers' crest: a board with a hop cone, a shield with crossed paddles, then one in gilt with a tankard.</summary>
    public static void BrewersCrest(MeshBuilder m, int level, Style style)
    {
        using var hung = m.At(V(0, 1.7, 0.06), scale: 0.8f + level * 0.15f);
        if (level == 1)
        {
            m.Box(Up(0), V(0.7, 0.5, 0.06), Pine);
            HopCone(m, V(0, 0, 0.12), 0.16f, Hop);
            return;
        }

        m.Slab(Up(0), [P(-0.4, 0.38), P(0.4, 0.38), P(0.4, -0.1), P(0, -0.5), P(-0.4, -0.1)], 0.08f, level == 3 ? Gold : Brick);
        foreach (var side in Sides)
            m.Rod(V(side * 0.45, -0.45, 0.1), V(-side * 0.45, 0.5, 0.1), 0.04f, Oak, 4).Box(V(side * 0.4, 0.44, 0.1), V(0.14, 0.2, 0.04), Oak);
        if (level == 3)
            Stein(m, V(0, -0.18, 0.12), Copper);
        else
            HopCone(m, V(0, 0.05, 0.14), 0.14f, Hop);
    }

    /// <summary>A stall 3.4 deep between brick piers, a half-cask manger, and hop bines over its front.</summary>
    public static void DrayStall(MeshBuilder m, int level, Style style)
    {
        const float half = StableProps.StallWidth / 2;
        using (m.Mottled(0.06f))
            m.Terrain(Up(0.02), P(StableProps.StallWidth - 0.3, 3.2), 0.6f, _ => Straw);

        foreach (var side in Sides)
        {
            m.BevelBox(V(side * half, 0, -0.2), V(0.2, 1, 3), 0.03f, Brick);
            m.Box(V(side * half, 0, 1.5), V(0.2, 2.3, 0.2), Oak);
        }

        m.Tub(V(0, 0, -1.35), 0.42f, 0.55f, Oak, Straw, Iron);
        m.Box(V(0, 2.3, 1.5), V(StableProps.StallWidth + 0.2, 0.14, 0.16), Oak)
            .Box(V(0, 1.95, 1.6), V(0.55, 0.26, 0.04), Dye(level - 1));
        HopGarland(m, V(-half, 2.2, 1.62), V(half, 2.2, 1.62), 5);
    }

    /// <summary>Stands open over a way 3.4 wide: stacked casks, then oak, then brick piers under a painted cask end.</summary>
    public static void CaskGate(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            foreach (var side in Sides)
                m.Barrel(V(side * 1.95, 0, 0), 0.9f, Oak).Barrel(V(side * 1.95, 0.85, 0), 0.8f, Oak.Shaded(0.9));
            m.Rod(V(-1.95, 1.5, 0), V(1.95, 1.4, 0), 0.03f, Burlap, 4);
            return;
        }

        const float height = 3.3f;
        foreach (var side in Sides)
        {
            var foot = V(side * 1.95, 0, 0);
            if (level >= 3)
                m.BevelBox(foot, V(0.7, height, 0.7), 0.05f, Brick).Lantern(foot + V(side * 0.1, 2.2, 0.38), Metal(level));
            else
                m.Box(foot, V(0.28, height, 0.28), Oak);
            if (level == 4)
            {
                m.Lathe(foot + Up(height), [P(0.3, 0), P(0.42, 0.25), P(0.25, 0.5), P(0, 0.62)], Copper, 8)
                    .Banner(foot + V(0, 1.9, 0.38), 0.42f, 1.1f, style.Cloth);
            }
        }

        m.Box(Up(height - 0.25), V(4.6, 0.24, 0.24), Oak);
        var sign = V(0, height - 0.8, 0.12);
        m.Rod(sign, sign + V(0, 0, 0.1), 0.42f, Oak, 12).Rod(sign, sign + V(0, 0, 0.11), 0.33f, level >= 3 ? Gold : Linen, 12);
        HopCone(m, sign + V(0, 0, 0.16), 0.14f, Hop);
        if (level >= 3)
            HopGarland(m, V(-2.2, height - 0.35, 0.16), V(2.2, height - 0.35, 0.16), 10);
    }

    /// <summary>A sheaf, then stooks of barley, then a rick, and last a tiled shelter over it.</summary>
    public static void BarleyRick(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            Stook(m, V(0, 0, 0.6));
            return;
        }

        foreach (var x in Evenly(-0.75, 0.75, 3))
            Stook(m, V(x, 0, 1.35));
        if (level == 2)
            return;

        using (m.Mottled(0.07f))
            m.Lathe(Up(0), [P(0.9, 0), P(1, 0.8), P(0.65, 1.5), P(0, 2)], Color.Lerp(Straw, Gold, 0.3f), 9);
        m.Sack(V(-1.2, 0, -0.3), Burlap, 0.8f).Sack(V(-1.25, 0, 0.3), Burlap, 0.7f);
        if (level == 4)
            m.Legs(Up(0), V(2, 2.2, 2), 0.12f, Oak).Gable(Up(2.2), V(2.5, 0.7, 2.5), Clay);
    }

    /// <summary>A half cask of water, then troughs of oak, brick and copper, a pump at the end from the third.</summary>
    public static void CaskTrough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(V(-0.3, 0, 0), 0.38f, 0.45f, Oak, Water, Iron).Sack(V(0.45, 0, 0.1), Burlap, 0.6f);
            return;
        }

        var body = level switch { 2 => Oak, 3 => Brick, _ => Copper };
        var (pump, length) = StableProps.PumpedTrough(m, level, body, level == 4 ? Gold : Copper);
        m.Tub(V(length / 2 + 0.35, 0, 0.1), 0.22f, 0.35f, Oak, Water, Iron);
        if (level == 4)
            m.Barrel(pump + V(0, 0, -0.75), 0.8f, Oak);
    }

    /// <summary>A cask with a horseshoe, then an oak dray horse, then a copper one with a gilt cask on its back.</summary>
    public static void DrayHorse(MeshBuilder m, int level, Style style)
    {
        var plinth = 0.3f + level * 0.15f;
        m.BevelBox(Up(0), V(1.1, plinth, 1.5), 0.06f, Brick);
        if (level == 1)
        {
            m.Barrel(Up(plinth), 0.8f, Oak);
            HopGarland(m, V(-0.4, plinth + 0.75, 0.3), V(0.4, plinth + 0.75, 0.3), 4);
            return;
        }

        var hide = level == 2 ? Oak : Copper;
        StableProps.Horse(m, V(0, plinth, -0.35), hide, rearing: 0);
        using (m.At(V(0, plinth + 0.95, 0), pitch: 90, scale: 0.45f))
            m.Barrel(Up(-0.45), 1, level == 3 ? Gold : Walnut, Iron);
    }

    /// <summary>A hop kiln: a round brick tower that grows a storey a level, under a white cowl that turns to the wind.</summary>
    public static void OastTower(MeshBuilder m, int level, Style style)
    {
        var height = 1.5f + level;
        m.Cone(Up(0), 2.05f, 0.35f, Brick.Shaded(0.8), 10, 1.9f);
        using (m.Mottled(0.08f))
        {
            for (var y = 0f; y < height; y += 0.5f)
                m.Cone(Up(y), KilnRadius(y), 0.5f, y % 1 == 0 ? Brick : Brick.Shaded(0.92), 12, KilnRadius(y + 0.5f));
        }

        var top = KilnRadius(height);
        m.Box(V(0, 0.3, 1.68), V(0.9, 1.4, 0.2), style.Timber);
        for (var storey = 1; storey < level; storey++)
        {
            using var turned = m.At(Up(0), yaw: storey * 70 - 30);
            using var lit = m.Glowing();
            m.Box(V(0, 1.1 + storey, KilnRadius(1.1f + storey) - 0.04), V(0.4, 0.5, 0.1), Candlelight);
        }

        m.Lathe(Up(height), [P(top + 0.35, 0), P(top * 0.55, 1.4), P(0.4, 2.2)], level < 3 ? Straw : Clay, 12);
        m.Cylinder(Up(height + 2.2), 0.4f, 0.5f, Linen, 8).Dome(Up(height + 2.7), V(0.4, 0.3, 0.4), Linen, 8)
            .Box(V(0, height + 2.55, -0.5), V(0.06, 0.55, 0.7), Linen);
        if (level >= 2)
            HopRing(m, height - 0.1f, top + 0.08f);
        if (level >= 4)
        {
            var kiln = Round(130, 1.7, 0);
            m.Cylinder(kiln, 0.75f, height * 0.55f, Brick, 10).Cone(kiln + Up(height * 0.55f), 0.95f, 1.2f, Clay, 10, 0.2f);
        }

        if (level >= 5)
            m.Rod(Up(height + 2.95), Up(height + 3.5), 0.03f, Gold, 4).Box(Up(height + 3.4), V(0.6, 0.06, 0.06), Gold);
        if (level >= 6)
            m.Flag(Round(130, 1.7, height * 0.55 + 1.1), 1, Orange);
    }

    /// <summary>A hop cone that glows on a post: green and gold in turn along the row.</summary>
    public static void GlowingHop(MeshBuilder m, int level, Style style)
    {
        m.Lathe(Up(0), [P(0.38, 0), P(0.22, 0.18), P(0.12, 0.5), P(0.1, 0.95)], Oak, 6);
        using (m.Glowing(0.7f))
            HopCone(m, Up(1.35), 0.3f + level * 0.03f, level % 2 == 0 ? Gold : Hop);
        m.Lump(V(0.18, 1.6, 0), V(0.14, 0.05, 0.1), Leaf, 5).Lump(V(-0.16, 1.62, 0.05), V(0.12, 0.05, 0.1), Leaf, 5);
    }

    /// <summary>A magic wort boiling in a copper on brick, a sack of malt more beside it at each level from the third.</summary>
    public static void WortCopper(MeshBuilder m, int level, Style style)
    {
        using var sized = m.At(Up(0), scale: 0.6f + level * 0.13f);
        var wort = level switch { 1 => Straw, 2 => Ale, 3 => Crust, 4 => Rose, _ => Magic };
        m.BevelBox(Up(0), V(1.3, 0.32, 1.3), 0.05f, Brick);
        using (m.Glowing())
            m.Box(V(0, 0.06, 0.66), V(0.5, 0.2, 0.02), Ember);
        m.Lathe(Up(0.32), [P(0.35, 0), P(0.6, 0.2), P(0.62, 0.55), P(0.52, 0.7)], level < 3 ? Iron : Copper, 10);
        m.Torus(Up(1.02), 0.52f, 0.06f, Metal(level), 10);
        using (m.Glowing(0.8f))
        {
            m.Disc(Up(1.03), 0.5f, wort);
            foreach (var angle in Evenly(0, 280, level))
                m.Sphere(Round(angle, 0.26, 1.06), 0.1f, Color.Lerp(wort, Linen, 0.4f), 5);
        }

        m.Rod(Round(40, 0.2, 0.9), Round(40, 0.55, 1.9), 0.035f, Oak, 4);
        foreach (var angle in Evenly(110, 200, Math.Max(level - 2, 0)))
            m.Sack(Round(angle, 1.05), Burlap, 0.6f);
    }

    /// <summary>Malt and a book of brews, then the book on a stand, then shelves of hops in jars.</summary>
    public static void BrewBook(MeshBuilder m, int level, Style style)
    {
        m.Sack(V(0.9, 0, 0.9), Burlap, 0.7f).Pile(V(0.4, 0, 1.1), 2, Brick, Cream);
        if (level == 1)
            return;

        m.Lectern(V(-0.4, 0, 1.2), Wood(level));
        if (level >= 3)
        {
            var width = level * 0.6f;
            m.Shelves(width, level, Wood(level), (middle, board) =>
            {
                foreach (var (index, x) in Evenly(0.2 - width / 2, width / 2 - 0.2, level + 1).Index())
                    m.Jar(middle + V(x, 0, 0), (index + board) % 2 == 0 ? Hop : Ale, 0.8f);
            });
        }

        if (level == 4)
        {
            using (m.Glowing())
                m.Bottle(V(0, 2.2, 0.15), Gold);
        }
    }

    /// <summary>Rings of gold that glow in the ground, and sheaves of barley standing round them.</summary>
    public static void BarleyRing(MeshBuilder m, int level, Style style)
    {
        var radius = 0.9f + level * 0.25f;
        m.Cylinder(Up(0), radius + 0.2f, 0.04f, Soil, 16);
        using (m.Glowing(0.8f))
        {
            foreach (var ring in Evenly(radius - 0.15, 0.35, level + 1).Take(level))
                m.Torus(Up(0.04), ring, 0.04f, Gold, 16);
            HopCone(m, Up(0.3), 0.2f, Gold);
        }

        var sheaves = 3 + level * 2;
        for (var i = 0; i < sheaves; i++)
            Sheaf(m, Round(i * 360.0 / sheaves, radius + 0.05), 0.6f);
    }

    /// <summary>The harvest pole and its crown of hops; <see cref="MaypoleRibbons"/> go round it.</summary>
    public static void Maypole(MeshBuilder m, int level, Style style)
    {
        var top = 2.3f + level * 0.2f;
        m.Cone(Up(0), 0.5f, 0.25f, Oak, 8, 0.3f).Rod(Up(0.2), Up(top + 0.2), 0.07f, Linen, 6);
        HopCone(m, Up(top + 0.45), 0.2f, level == 3 ? Gold : Hop);
    }

    public static void MaypoleRibbons(MeshBuilder m, int level, Style style)
    {
        var top = Up(2.2 + level * 0.2);
        m.Torus(top - Up(0.2), 0.3f, 0.05f, Hop, 10);
        var ribbons = 2 + level * 2;
        for (var i = 0; i < ribbons; i++)
            m.Rod(top, Round(i * 360.0 / ribbons, 0.85 + level * 0.1, 0.5), 0.025f, Dye(i), 4);
    }

    /// <summary>A wheel of the dray cart against the stable wall.</summary>
    public static void CartWheel(MeshBuilder m, Style style) =>
        m.Wheel(V(0, 0.6, -0.15), 0.58f, Oak).Sack(V(0.75, 0, 0.1), Burlap, 0.7f);

    private static float KilnRadius(float height) => 1.72f - height * 0.07f;

    private static void HopRing(MeshBuilder m, float height, float radius)
    {
        m.Torus(Up(height), radius, 0.06f, DarkLeaf, 14);
        foreach (var angle in Evenly(0, 330, 12))
            HopCone(m, Round(angle, radius + 0.05, height - 0.12), 0.1f, Hop);
    }

    private static void HopGarland(MeshBuilder m, Vector3 from, Vector3 to, int cones)
    {
        m.Rod(from, to, 0.025f, DarkLeaf, 4);
        foreach (var (index, t) in Evenly(0.05, 0.95, cones).Index())
        {
            var at = Vector3.Lerp(from, to, t) - Up(0.1 + (index % 2) * 0.05);
            HopCone(m, at, 0.08f, Hop);
        }
    }

    /// <summary>A cone of overlapping bracts, widest at the top, hanging from <paramref name="at"/>.</summary>
    private static void HopCone(MeshBuilder m, Vector3 at, float size, Color color)
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = size * (0.35f + tier * 0.2f);
            m.Cone(at - Up(size * (1.6 - tier * 0.5)), radius * 0.5f, size * 0.7f, color.Shaded(0.9 + tier * 0.06), 6, radius);
        }

        m.Dome(at - Up(size * 0.3), V(size * 0.72, size * 0.3, size * 0.72), color, 6);
    }

    private static void Stein(MeshBuilder m, Vector3 at, Color body)
    {
        m.Cylinder(at, 0.08f, 0.22f, body, 7).Disc(at + Up(0.221), 0.07f, Ale, 7)
            .Rod(at + V(0.08, 0.17, 0), at + V(0.12, 0.05, 0), 0.02f, body, 4);
    }

    private static void Stook(MeshBuilder m, Vector3 at)
    {
        foreach (var angle in Evenly(0, 270, 4))
            m.Rod(at + Round(angle, 0.28), at + Up(0.95), 0.13f, Straw, 5, 0.05f);
        m.Lump(at + Up(1.02), V(0.2, 0.14, 0.2), Gold, 6);
    }

    private static void Sheaf(MeshBuilder m, Vector3 at, float height)
    {
        m.Cone(at, 0.1f, height, Straw, 5, 0.16f).Torus(at + Up(height * 0.4), 0.1f, 0.02f, Burlap, 6)
            .Lump(at + Up(height + 0.05), V(0.16, 0.1, 0.16), Gold, 5);
    }

    /// <summary>Two casks on their sides, a third stood on end with a lantern.</summary>
    public static void StackedCasks(MeshBuilder m, Style style)
    {
        m.Cask(V(-0.4, 0.3, -0.3), V(0.4, 0.3, -0.3), 0.3f, Oak, Iron).Cask(V(-0.4, 0.3, 0.35), V(0.4, 0.3, 0.35), 0.3f, Oak, Iron);
        m.Barrel(V(0, 0.6, 0), 0.6f, Oak).Lantern(V(0, 1.15, 0), Copper);
    }

}
