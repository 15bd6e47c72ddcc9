using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The fittings of the bay's tavern, chowder kitchen, stables and sea tower: driftwood, blue paint, nets and floats,
/// crates of the catch and shells off the beach. Each keeps the footprint of the common piece it stands in for.
/// </summary>
public static class BayServiceProps
{
    private static readonly Color Shutter = Color.Hex(0x3f7fb0);
    private static readonly Color Net = Color.Hex(0x8a7a58);
    private static readonly Color Herring = Color.Hex(0xb8c4cc);
    private static readonly Color Chowder = Color.Hex(0xf1e2b8);
    private static readonly Color Kelp = Color.Hex(0x5f8f3a);
    private static readonly Color Pearl = Color.Hex(0xf4eefa);
    private static readonly Color Sand = Color.Hex(0xe8d6a8);

    /// <summary>The tavern's counter and its stools: planks on fish crates, then blue boards hung with floats.</summary>
    public static void CrateCounter(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            foreach (var x in Evenly(-2.4, 2.4, 4))
                m.Crate(V(x, 0, 0), 0.75f, Driftwood);
            m.Box(V(0, 0.78, 0), V(6, 0.1, 0.72), Driftwood);
        }
        else
        {
            m.Counter(6, level, Shutter);
            if (level >= 3)
            {
                m.Box(V(0, 0.6, 0.44), V(5.8, 0.02, 0.02), Net);
                foreach (var (index, x) in Evenly(-2.6, 2.6, 2 + level).Index())
                    Float(m, V(x, 0.5, 0.47), 0.09f, index);
            }
        }

        BarProps.Seating(m, level, style);
    }

    /// <summary>A fish crate for a table under a lantern, two crates 0.9 either side to sit on, and a mug for each.</summary>
    public static void CrateTable(MeshBuilder m, int level, Style style)
    {
        m.Crate(Up(0), 0.78f, Driftwood).Box(Up(0.74), V(1.1, 0.06, 0.9), Driftwood.Shaded(1.1)).Lantern(Up(0.8), Iron, 0.55f);
        foreach (var side in Sides)
        {
            m.Crate(V(side * 0.9, 0, 0), 0.45f, Driftwood.Shaded(0.9)).Rectangle(V(side * 0.9, 0.46, 0), P(0.4, 0.4), style.Cloth);
            m.Mug(V(side * 0.3, 0.8, side * 0.14));
        }
    }

    /// <summary>A barrel on a crate, then barrels on the rack, and last a great barrel with a net over it.</summary>
    public static void NetBarrels(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Crate(Up(0), 0.5f, Driftwood).Barrel(Up(0.5), 0.8f, Driftwood, Shutter);
            return;
        }

        m.Table(Up(0), V(level == 2 ? 1.7 : 2.5, 0.26, 0.8), Driftwood);
        if (level < 4)
            BarProps.KegRow(m, level, Driftwood, Shutter, Copper);
        else
            BarProps.GreatKeg(m, Driftwood, Shutter, Copper);
        if (level < 3)
            return;

        // A net hung up to dry on a pole over the barrels, its floats along the bottom.
        m.Rod(V(-1.3, 1.95, 0.45), V(1.3, 1.95, 0.45), 0.04f, Driftwood, 5);
        foreach (var x in Evenly(-1.2, 1.2, 9))
            m.Rod(V(x, 1.95, 0.47), V(x * 0.9, 1.1, 0.5), 0.012f, Net, 3);
        foreach (var y in Evenly(1.2, 1.8, 3))
            m.Rod(V(-1.15, y, 0.49), V(1.15, y, 0.49), 0.012f, Net, 3);
        foreach (var (index, x) in Evenly(-1, 1, 5).Index())
            Float(m, V(x, 1.08, 0.5), 0.07f, index);
    }

    /// <summary>A board of pickled herring, then shelves of jars, the top one crowned with an oar.</summary>
    public static void PickleShelf(MeshBuilder m, int level, Style style)
    {
        var width = BarProps.Shelving(m, level, Driftwood, Iron, Shutter, (at, index, board) =>
        {
            m.Jar(at, (index + board) % 3 == 0 ? Kelp : Glass, 0.8f);
            if ((index + board) % 3 != 0)
                m.Sphere(at + V(0, 0.12, 0.09), V(0.06, 0.025, 0.01), Herring, 4);
        });
        if (level == 4)
            Oar(m, V(-width / 2, BarProps.ShelfFoot + 1.8, 0.2), V(width / 2, BarProps.ShelfFoot + 1.8, 0.2));
    }

    /// <summary>A fishing float painted as a target: nailed up, then hung from oars, then under pennants.</summary>
    public static void FloatTarget(MeshBuilder m, int level, Style style)
    {
        var bull = V(0, 1.45, 0.05);
        if (level >= 2)
        {
            foreach (var x in Sides)
                Oar(m, V(x * 0.6, 0, 0.06), V(x * 0.55, 2.2, 0.06));
            m.Box(V(0, 0.01, 2.1), V(1, 0.02, 0.1), Linen);
        }

        if (level == 3)
        {
            foreach (var (index, x) in Evenly(-0.6, 0.6, 5).Index())
                m.Slab(V(x, 2.05, 0.1), [P(-0.1, 0), P(0.1, 0), P(0, -0.22)], 0.02f, index % 2 == 0 ? Red : Linen);
        }

        m.Rod(bull, bull + V(0, 0, 0.1), 0.46f, Linen, 14);
        foreach (var (ring, radius) in Evenly(0.38, 0.07, level + 1).Index())
            m.Rod(bull, bull + V(0, 0, 0.11 + ring * 0.004), radius, ring % 2 == 0 ? Red : Linen, 12);
        m.Rod(bull + Up(0.46), bull + Up(0.75), 0.03f, Driftwood, 4);
    }

    /// <summary>A raft for the players: a bucket drum, then a washtub bass, then a sail behind them and lamps on oars.</summary>
    public static void RaftStage(MeshBuilder m, int level, Style style)
    {
        var (width, deck) = BarProps.Deck(m, level, Driftwood);
        using var onStage = m.At(Up(deck));
        m.Crate(V(-0.7, 0, -0.3), 0.45f, Driftwood).Tub(V(0.1, 0, -0.3), 0.25f, 0.4f, Shutter, Linen, Iron);
        if (level == 1)
            return;

        m.Tub(V(0.85, 0, -0.4), 0.35f, 0.3f, Silver, Soot).Rod(V(0.85, 0.3, -0.4), V(0.85, 1.5, -0.45), 0.03f, Driftwood, 4)
            .Rod(V(0.85, 1.45, -0.45), V(0.75, 0.3, -0.4), 0.006f, Linen, 3);
        if (level == 2)
            return;

        m.Rod(V(0, 0, -0.9), V(0, 2.4, -0.9), 0.06f, Driftwood, 6);
        m.Sheet([V(-width / 2 + 0.2, 2.3, -0.95), V(width / 2 - 0.2, 2.3, -0.95), V(width / 2 - 0.1, 0.4, -0.95), V(-width / 2 + 0.1, 0.4, -0.95)], Linen);
        foreach (var side in Sides)
        {
            Oar(m, V(side * (width / 2 - 0.1), 0, 0.8), V(side * (width / 2 - 0.1), 1.5, 0.8));
            m.Lantern(V(side * (width / 2 - 0.1), 1.5, 0.8), Iron, 0.6f);
        }
    }

    /// <summary>What the sea gave up: a starfish, a crab, then a giant lobster in gilt.</summary>
    public static void SeaTrophy(MeshBuilder m, int level, Style style)
    {
        using var hung = m.At(V(0, 1.7, 0.06), scale: 0.8f + level * 0.15f);
        m.Rod(Up(0), V(0, 0, 0.06), 0.42f, level == 3 ? Gold : Driftwood, 10);
        var shell = level switch { 1 => Orange, 2 => Red, _ => Gold };
        if (level == 1)
        {
            foreach (var angle in Evenly(0, 288, 5))
                m.Rod(V(0, 0, 0.1), V(MathF.Sin(angle * MathF.PI / 180) * 0.32, MathF.Cos(angle * MathF.PI / 180) * 0.32, 0.1), 0.07f, shell, 5, 0.02f);
            return;
        }

        m.Sphere(V(0, 0, 0.14), V(0.22, 0.17, 0.08), shell, 7);
        foreach (var side in Sides)
        {
            m.Rod(V(side * 0.15, 0.08, 0.14), V(side * 0.32, 0.3, 0.14), 0.04f, shell, 4)
                .Sphere(V(side * 0.35, 0.36, 0.14), V(0.1, 0.08, 0.05), shell, 5);
            foreach (var y in Evenly(-0.12, 0.05, 3))
                m.Rod(V(side * 0.18, y, 0.13), V(side * 0.36, y - 0.08, 0.12), 0.018f, shell, 4);
        }

        if (level == 3)
            m.Rod(V(0, -0.14, 0.14), V(0, -0.36, 0.14), 0.1f, shell, 6, 0.05f);
    }

    /// <summary>A table for two, who sit 0.95 either side on benches, with a bowl of chowder each and a loaf.</summary>
    public static void ChowderTable(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(1.1, 0.78, 1.1), Driftwood).Box(Up(0.7), V(1.14, 0.09, 1.14), Linen);
        m.Box(V(0, 0.79, 0), V(0.3, 0.01, 1.16), Shutter).Loaf(V(0, 0.8, -0.3)).Jar(V(0, 0.8, 0.3), Kelp, 0.6f);
        foreach (var side in Sides)
        {
            m.Seat(At(side * 0.95, 0, side * -90), 1, style.Cloth);
            m.Cylinder(V(side * 0.32, 0.8, 0), 0.14f, 0.08f, Linen, 8, Chowder);
        }
    }

    /// <summary>A pot on the beach fire, then a stone hearth of pots that grows to a range under a hood.</summary>
    public static void ChowderPot(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.55f).Tub(Up(0.5), 0.34f, 0.4f, Soot, Chowder);
            foreach (var angle in Evenly(0, 240, 3))
                Oar(m, Round(angle, 0.65), Up(1.6));
            return;
        }

        var width = 0.8f + level * 0.4f;
        m.BevelBox(Up(0), V(width, 0.7, 1), 0.06f, level < 4 ? Rock : Shutter).BevelBox(Up(0.68), V(width + 0.1, 0.08, 1.06), 0.03f, Soot);
        foreach (var (index, x) in Evenly(0.5 - width / 2, width / 2 - 0.5, level - 1).Index())
        {
            using (m.Glowing())
                m.Box(V(x, 0.15, 0.51), V(0.36, 0.24, 0.02), Ember);
            m.Tub(V(x, 0.76, 0.1), index == 0 ? 0.36f : 0.24f, index == 0 ? 0.5f : 0.25f, level < 4 ? Iron : Copper, index % 2 == 0 ? Chowder : Orange);
        }

        if (level >= 3)
            m.Box(V(0, 0.76, -0.45), V(width, 0.9, 0.14), level == 5 ? Linen : Rock);
        if (level >= 4)
            m.TaperedBox(V(0, 1.66, -0.27), V(width, 0.6, 0.55), P(0.7, 0.5), level == 4 ? Driftwood : Copper);
    }

    /// <summary>A gutting board on a crate, then a bench with fish laid out, then a box of ice and a ladle rack.</summary>
    public static void GuttingBoard(MeshBuilder m, int level, Style style)
    {
        var width = 1.7f + level * 0.2f;
        if (level == 1)
            m.Crate(V(-0.4, 0, 0), 0.8f, Driftwood).Crate(V(0.5, 0, 0), 0.8f, Driftwood);
        else
            m.Table(Up(0), V(width, 0.8, 0.75), Wood(level + 1));
        m.Box(V(-0.4, 0.8, -0.05), V(0.7, 0.05, 0.42), Pine).Rod(V(-0.6, 0.86, 0.05), V(-0.25, 0.86, 0.08), 0.02f, Silver, 4);
        foreach (var x in Evenly(0.1, 0.5, level))
            Fish(m, V(x, 0.87, -0.05), Herring, 0.8f);
        if (level >= 3)
            m.Box(V(width / 2 - 0.3, 0.8, 0.05), V(0.45, 0.25, 0.45), Shutter).Box(V(width / 2 - 0.3, 1.05, 0.05), V(0.4, 0.04, 0.4), Glass);
        if (level == 4)
            m.Box(V(0, 1.9, -0.3), V(width - 0.4, 0.05, 0.05), Iron).Rod(V(0.3, 1.9, -0.3), V(0.3, 1.5, -0.25), 0.02f, Silver, 4);
    }

    /// <summary>A sack of potatoes and a basket of onions, then shelves of crates that fill up.</summary>
    public static void CrateStore(MeshBuilder m, int level, Style style)
    {
        m.Sack(V(-0.9, 0, 0.85), Burlap).Basket(V(0.1, 0, 0.85), Cream);
        if (level == 1)
            return;

        var width = 1 + level * 0.35f;
        m.Shelves(width, level, Driftwood, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.3 - width / 2, width / 2 - 0.3, level).Index())
            {
                if ((index + board) % 2 == 0)
                    m.Crate(middle + V(x, 0, 0), 0.3f, Driftwood.Shaded(0.9)).Lump(middle + V(x, 0.3, 0), V(0.1, 0.05, 0.1), Crust, 5);
                else
                    m.Jar(middle + V(x, 0, 0), Kelp, 0.9f);
            }
        });
        if (level >= 3)
            m.Basket(V(0.8, 0, 0.85), level == 3 ? Orange : Leaf);
    }

    /// <summary>Fish on sticks round a driftwood fire: one, two, then a ring of them, and last a fire pit of stones.</summary>
    public static void FishSkewers(MeshBuilder m, int level, Style style)
    {
        var radius = 0.4f + level * 0.12f;
        if (level < 4)
            m.FireRing(radius);
        else
            m.BevelBox(Up(0), V(radius * 2 + 0.3, 0.28, 1.2), 0.05f, Rock, Soot).Fire(Up(0.25), 0.6f);

        var sticks = level == 1 ? 1 : level == 2 ? 2 : 2 + level;
        for (var i = 0; i < sticks; i++)
        {
            var foot = Round(i * 360.0 / sticks + 20, radius + 0.2, level < 4 ? 0 : 0.28);
            var tip = Round(i * 360.0 / sticks + 20, radius * 0.4, 1);
            m.Rod(foot, tip, 0.02f, Driftwood, 4);
            Fish(m, Vector3.Lerp(foot, tip, 0.8f), Crust, 1);
        }
    }

    /// <summary>Seaweed drying on a line along the wall, and from the second level a bench of samphire in pots.</summary>
    public static void SeaweedLine(MeshBuilder m, int level, Style style)
    {
        var half = 0.4 + level * 0.3;
        m.Rod(V(-half - 0.15, 2, 0.14), V(half + 0.15, 2, 0.14), 0.02f, Net, 4);
        foreach (var (index, x) in Evenly(-half, half, 1 + level * 2).Index())
        {
            var color = (index % 3) switch { 0 => Kelp, 1 => DarkLeaf, _ => Wine };
            m.Beam(V(x, 2, 0.16), V(x + 0.05, 1.35 - index % 2 * 0.15, 0.17), 0.16f, color, 0.02f);
        }

        if (level == 1)
            return;

        m.Table(V(0, 0, 0.3), V(half * 2, 0.6, 0.5), Driftwood);
        foreach (var x in Evenly(0.25 - half, half - 0.25, level * 2 - 1))
            m.Tub(V(x, 0.6, 0.3), 0.17f, 0.2f, Shutter, Sand).Cone(V(x, 0.8, 0.3), 0.14f, 0.3f, Leaf, 5, 0.05f);
    }

    /// <summary>A pie with fish looking out of its crust at the sky: one, then bigger, then two on a stand.</summary>
    public static void StargazyPie(MeshBuilder m, int level, Style style)
    {
        m.Cone(Up(0), 0.68f, 0.7f, Linen, 12, 0.6f).Cylinder(Up(0.7), 0.52f, 0.04f, level == 3 ? Gold : Silver, 12);
        var tiers = level == 3 ? 2 : 1;
        var top = 0.74f;
        for (var tier = 0; tier < tiers; tier++, top += 0.32f)
        {
            var radius = tier == 0 ? 0.3f + level * 0.06f : 0.28f;
            m.Cylinder(Up(top), radius, 0.18f, Crust, 10).Dome(Up(top + 0.18), V(radius, 0.12, radius), Crust.Shaded(1.1), 10);
            var heads = 3 + level;
            for (var i = 0; i < heads; i++)
            {
                var at = Round(i * 360.0 / heads, radius * 0.6, top + 0.2);
                m.Rod(at, at + Up(0.2), 0.05f, Herring, 5, 0.02f).Sphere(at + V(0, 0.15, 0.04), 0.015f, Soot, 4);
            }
        }
    }

    /// <summary>Stalls of driftwood 3.4 deep, open towards +Z, a net hung at the back and a blue board over each.</summary>
    public static void DriftwoodStall(MeshBuilder m, int level, Style style)
    {
        const float half = StableProps.StallWidth / 2;
        using (m.Mottled(0.06f))
            m.Terrain(Up(0.02), P(StableProps.StallWidth - 0.3, 3.2), 0.6f, _ => Straw);

        foreach (var side in Sides)
        {
            foreach (var y in Evenly(0.15, 0.75, 3))
                m.Beam(V(side * half, y, -1.7), V(side * half, y + 0.08, 1.4), 0.1f, Driftwood, 0.16f);
            m.Rod(V(side * half, 0, 1.5), V(side * half, 2.1, 1.5), 0.1f, Driftwood, 6);
        }

        m.Sheet([V(-half, 1.8, -1.7), V(half, 1.8, -1.7), V(half, 0.4, -1.65), V(-half, 0.4, -1.65)], Net);
        m.Crate(V(0, 0, -1.3), 0.55f, Driftwood).Lump(V(0, 0.6, -1.3), V(0.3, 0.12, 0.25), Straw, 6);
        m.Box(V(0, 2.1, 1.5), V(StableProps.StallWidth + 0.2, 0.12, 0.14), Driftwood)
            .Box(V(0, 1.85, 1.6), V(0.6, 0.24, 0.04), level % 2 == 0 ? Shutter : Linen);
        Float(m, V(0, 1.85, 1.66), 0.08f, level);
    }

    /// <summary>Stands open over a way 3.4 wide: oars in the sand, then posts and a lifebuoy, then white piers and flags.</summary>
    public static void OarGate(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            foreach (var side in Sides)
                Oar(m, V(side * 1.95, 0, 0), V(side * 1.95, 2, 0));
            m.Rod(V(-1.95, 1.6, 0), V(1.95, 1.5, 0), 0.03f, Net, 4);
            return;
        }

        const float height = 3.3f;
        foreach (var side in Sides)
        {
            var foot = V(side * 1.95, 0, 0);
            if (level >= 3)
            {
                m.BevelBox(foot, V(0.66, 1.8, 0.66), 0.06f, Linen).Box(foot + Up(1.5), V(0.68, 0.16, 0.68), Shutter)
                    .Lantern(foot + V(side * 0.1, 1.8, 0.3), Metal(level));
            }

            m.Rod(foot, foot + Up(height), 0.14f, Driftwood, 6);
            if (level == 4)
                m.Flag(foot + Up(height), 1.2f, Shutter);
        }

        m.Box(Up(height - 0.25), V(4.5, 0.22, 0.22), Driftwood);
        m.Torus(V(0, height - 0.9, 0.15), 0.38f, 0.11f, Red, 12, 6);
        foreach (var angle in Evenly(45, 315, 4))
            m.Box(V(MathF.Sin(angle * MathF.PI / 180) * 0.38, height - 0.9 + MathF.Cos(angle * MathF.PI / 180) * 0.38, 0.15), V(0.14, 0.14, 0.24), Linen);
        if (level >= 3)
        {
            foreach (var (index, x) in Evenly(-1.6, 1.6, 8).Index())
                Float(m, V(x, height - 0.5 - MathF.Abs(x) * 0.1, 0.14), 0.09f, index);
        }
    }

    /// <summary>A heap of hay, then bales, then hay kept dry under an upturned boat, and nets and pots beside it.</summary>
    public static void BoatHay(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Lump(Up(0.15), V(0.7, 0.45, 0.7), Straw);
            return;
        }

        m.Bale(V(-0.5, 0, 1.3)).Bale(V(0.55, 0, 1.35));
        if (level == 2)
            return;

        using (m.Mottled(0.07f))
            m.Lathe(Up(0), [P(0.9, 0), P(0.95, 0.6), P(0.6, 1.1), P(0, 1.3)], Straw, 9);

        // The boat lies keel up on two trestles, its hull for a roof.
        m.Legs(Up(0), V(1.9, 1.5, 1.2), 0.1f, Driftwood);
        m.Sphere(Up(1.7), V(0.8, 0.3, 1.6), Shutter, 10).Box(Up(1.5), V(1.5, 0.08, 3), Linen);
        if (level == 4)
        {
            m.Cylinder(V(-1.3, 0, 0.6), 0.3f, 0.5f, Net, 8).Cylinder(V(-1.3, 0.5, 0.6), 0.25f, 0.4f, Net, 8);
            m.Sheet([V(1.2, 1.4, -0.6), V(1.3, 1.4, 0.6), V(1.4, 0, 0.7), V(1.3, 0, -0.7)], Net);
        }
    }

    /// <summary>Two buckets, then half a dinghy for a trough, a pump at its end from the third, and floats on the last.</summary>
    public static void DinghyTrough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(V(-0.35, 0, 0), 0.28f, 0.4f, Shutter, Water, Iron).Tub(V(0.35, 0, 0.1), 0.28f, 0.4f, Linen, Water, Iron);
            return;
        }

        var length = 1 + level * 0.45f;
        m.TaperedBox(Up(0), V(length - 0.3, 0.5, 0.6), P(length, 0.9), level == 2 ? Driftwood : Shutter);
        foreach (var side in Sides)
            m.Box(V(0, 0.5, side * 0.45), V(length, 0.07, 0.08), Linen);
        using (m.Rippling(0.4f))
            m.Rectangle(Up(0.53), P(length - 0.25, 0.7), Water);
        if (level >= 3)
        {
            var pump = V(-length / 2 - 0.15, 0, 0);
            m.Cylinder(pump, 0.12f, 1.2f, Metal(level), 6).Rod(pump + Up(1), pump + V(0.5, 0.9, 0), 0.05f, Metal(level));
        }

        if (level == 4)
        {
            foreach (var (index, x) in Evenly(-length / 2 + 0.2, length / 2 - 0.2, 4).Index())
                Float(m, V(x, 0.45, 0.5), 0.09f, index);
        }
    }

    /// <summary>A lifebuoy on a post, then a pony carved of driftwood, then one painted blue and white, rearing.</summary>
    public static void DriftwoodPony(MeshBuilder m, int level, Style style)
    {
        var plinth = 0.3f + level * 0.15f;
        m.BevelBox(Up(0), V(1.1, plinth, 1.5), 0.06f, Sand);
        if (level == 1)
        {
            m.Rod(Up(plinth), Up(plinth + 1.1), 0.07f, Driftwood, 5).Torus(V(0, plinth + 0.8, 0.1), 0.3f, 0.09f, Red, 12, 6);
            return;
        }

        StableProps.Horse(m, V(0, plinth, -0.35), level == 2 ? Driftwood : Shutter, rearing: level == 3 ? -28 : 0);
        if (level == 3)
            m.Sphere(V(0, plinth + 1.5, 0.4), 0.1f, Pearl, 6);
    }

    /// <summary>A squat beacon of white stone with blue bands, a storey a level, and a fire basket that burns on top.</summary>
    public static void Beacon(MeshBuilder m, int level, Style style)
    {
        var height = 1.5f + level;
        m.Cone(Up(0), 2.05f, 0.35f, Rock, 10, 1.9f);
        using (m.Mottled(0.06f))
        {
            for (var y = 0f; y < height; y += 0.5f)
                m.Cone(Up(y), BeaconRadius(y), 0.5f, (int)(y * 2) % 4 == 3 ? Shutter : Linen, 12, BeaconRadius(y + 0.5f));
        }

        var top = BeaconRadius(height);
        m.Box(V(0, 0.3, 1.68), V(0.9, 1.4, 0.2), Shutter);
        for (var storey = 1; storey < level; storey++)
        {
            using var turned = m.At(Up(0), yaw: storey * 80 - 40);
            using var lit = m.Glowing();
            m.Box(V(0, 1.1 + storey, BeaconRadius(1.1f + storey) - 0.04), V(0.35, 0.45, 0.1), Candlelight);
        }

        m.Cylinder(Up(height), top + 0.3f, 0.2f, Driftwood, 12);
        foreach (var angle in Evenly(0, 315, 8))
            m.Box(Round(angle, top + 0.2, height + 0.2), V(0.08, 0.5, 0.08), Driftwood);
        m.Lathe(Up(height + 0.2), [P(0.2, 0), P(0.6, 0.4), P(0.7, 0.7)], Iron, 8);
        using (m.Glowing())
            m.Flame(Up(height + 0.7), 0.4f + level * 0.08f);
        if (level >= 3)
            m.Sheet([Round(200, top + 0.02, height - 0.1), Round(260, top + 0.02, height - 0.1), Round(255, top + 0.15, height - 1.6), Round(205, top + 0.15, height - 1.8)], Net);
        if (level >= 5)
            m.Rod(Round(60, top + 0.3, height), Round(60, top + 0.3, height + 2.2), 0.04f, Driftwood, 4).Flag(Round(60, top + 0.3, height + 1.6), 0.8f, Shutter);
        if (level >= 6)
            Gull(m, Round(150, top + 0.2, height + 0.45));
    }

    /// <summary>A great pearl that glows in an open clam on a rock.</summary>
    public static void ClamPearl(MeshBuilder m, int level, Style style)
    {
        m.Lump(Up(0.15), V(0.45, 0.35, 0.45), Rock, 6);
        var size = 0.3f + level * 0.02f;
        m.Dome(Up(0.45), V(size * 1.6, size * 0.5, size * 1.4), Sand, 8);
        using (m.At(V(0, 0.5, -size * 1.2), pitch: -60))
            m.Dome(Up(0), V(size * 1.6, size * 0.45, size * 1.4), Sand.Shaded(1.05), 8);
        using (m.Glowing(0.8f))
            m.Sphere(Up(0.5 + size * 0.6), size * 0.8f, level % 2 == 0 ? Pearl : Rose, 8);
    }

    /// <summary>Sea kettle: a pot of kelp brew on a driftwood fire, greener with strands and floats as it grows.</summary>
    public static void KelpKettle(MeshBuilder m, int level, Style style)
    {
        using var sized = m.At(Up(0), scale: 0.6f + level * 0.13f);
        var brew = level switch { 1 => Kelp, 2 => Teal, 3 => Water, 4 => Leaf, _ => Magic };
        m.FireRing(0.62f).Lathe(Up(0.25), [P(0.3, 0), P(0.62, 0.25), P(0.6, 0.55), P(0.48, 0.72)], level < 3 ? Soot : Iron, 10);
        m.Torus(Up(0.98), 0.5f, 0.07f, level < 4 ? Driftwood : Shutter, 10);
        using (m.Glowing(0.8f))
        {
            m.Disc(Up(0.99), 0.48f, brew);
            foreach (var angle in Evenly(0, 280, level))
                m.Sphere(Round(angle, 0.25, 1.02), 0.09f, Color.Lerp(brew, Linen, 0.4f), 5);
        }

        foreach (var angle in Evenly(30, 300, level))
            m.Beam(Round(angle, 0.45, 1), Round(angle, 0.72, 0.35), 0.1f, Kelp, 0.02f);
        foreach (var (index, angle) in Evenly(100, 160, level - 1).Index())
            Float(m, Round(angle, 1, 0.1), 0.1f, index);
    }

    /// <summary>Logbooks on a crate, then one open on a stand with a spyglass, then shelves of bottled messages.</summary>
    public static void Logbooks(MeshBuilder m, int level, Style style)
    {
        m.Crate(V(0.9, 0, 0.9), 0.5f, Driftwood).Pile(V(0.9, 0.5, 0.9), 3, Shutter, Cream);
        if (level == 1)
            return;

        m.Lectern(V(-0.4, 0, 1.2), Driftwood);
        m.Rod(V(0.5, 0.55, 1), V(1.1, 0.6, 0.8), 0.05f, Copper, 6, 0.035f);
        if (level >= 3)
        {
            var width = level * 0.6f;
            m.Shelves(width, level, Driftwood, (middle, board) =>
            {
                foreach (var (index, x) in Evenly(0.2 - width / 2, width / 2 - 0.2, level + 1).Index())
                    m.Bottle(middle + V(x, 0, 0), (index + board) % 2 == 0 ? Glass : Kelp);
            });
        }

        if (level == 4)
        {
            using (m.Glowing())
                m.Bottle(V(0, 2.2, 0.15), Magic);
        }
    }

    /// <summary>A net spread in rings on the sand that glow, held down by floats round its edge.</summary>
    public static void NetCircle(MeshBuilder m, int level, Style style)
    {
        var radius = 0.9f + level * 0.25f;
        m.Cylinder(Up(0), radius + 0.2f, 0.03f, Sand, 16);
        using (m.Glowing(0.8f))
        {
            foreach (var ring in Evenly(radius, 0.3, level + 1).Take(level))
                m.Torus(Up(0.04), ring, 0.03f, Water, 16);
            foreach (var angle in Evenly(0, 315, 8))
                m.Rod(Up(0.04), Round(angle, radius, 0.04), 0.02f, Water, 3);
        }

        var floats = 4 + level * 2;
        for (var i = 0; i < floats; i++)
            Float(m, Round(i * 360.0 / floats, radius + 0.05, 0.1), 0.12f, i);
    }

    /// <summary>A pole with a shell on top; <see cref="FishWheel"/> turns about it in the wind.</summary>
    public static void WindPole(MeshBuilder m, int level, Style style)
    {
        m.Lump(Up(0.1), V(0.45, 0.2, 0.45), Rock, 6).Rod(Up(0.2), Up(1.5 + level * 0.2), 0.06f, Driftwood, 6);
        m.Dome(Up(1.55 + level * 0.2), V(0.2, 0.15, 0.2), level == 3 ? Gold : Rose, 6);
    }

    public static void FishWheel(MeshBuilder m, int level, Style style)
    {
        var height = 1.2 + level * 0.2;
        var fish = 2 + level;
        for (var i = 0; i < fish; i++)
        {
            var arm = Round(i * 360.0 / fish, 0.55 + level * 0.08, height);
            m.Rod(Up(height), arm, 0.02f, Driftwood, 4);
            using (m.At(arm, yaw: i * 360f / fish + 90))
                Fish(m, Up(-0.05), Dye(i * 2 + 1), 1.4f);
        }
    }

    /// <summary>The kitchen's ladles and a net of lemons on the wall.</summary>
    public static void Ladles(MeshBuilder m, Style style)
    {
        m.Box(V(0, 2.1, 0.05), V(1.9, 0.07, 0.08), Driftwood);
        foreach (var (index, x) in Evenly(-0.7, 0.7, 4).Index())
        {
            var at = V(x, 2.05, 0.08);
            m.Rod(at, at - Up(0.45 + index % 2 * 0.1), 0.02f, Silver, 4).Sphere(at - Up(0.5 + index % 2 * 0.1), V(0.1, 0.06, 0.1), Silver, 6);
        }
    }

    /// <summary>An oar and a sack of sand against the stable wall.</summary>
    public static void OarAndSack(MeshBuilder m, Style style)
    {
        Oar(m, V(0, 0, -0.2), V(0.2, 1.9, -0.3));
        m.Sack(V(0.6, 0, 0.1), Sand, 0.8f);
    }

    private static float BeaconRadius(float height) => 1.72f - height * 0.05f;

    private static void Oar(MeshBuilder m, Vector3 from, Vector3 to)
    {
        m.Rod(from, to, 0.04f, Driftwood, 5);
        var blade = Vector3.Lerp(from, to, 0.15f);
        m.Beam(from, blade, 0.22f, Driftwood.Shaded(1.1), 0.04f);
    }

    /// <summary>A fishing float, red over white, or the other way about every other one.</summary>
    private static void Float(MeshBuilder m, Vector3 at, float radius, int index)
    {
        m.Dome(at, V(radius, radius, radius), index % 2 == 0 ? Red : Linen, 6);
        using (m.At(at, pitch: 180))
            m.Dome(Up(0), V(radius, radius, radius), index % 2 == 0 ? Linen : Red, 6);
    }

    /// <summary>A fish along x, its head at +x.</summary>
    private static void Fish(MeshBuilder m, Vector3 at, Color scales, float scale)
    {
        using var sized = m.At(at, scale: scale);
        m.Sphere(Up(0), V(0.16, 0.06, 0.04), scales, 6)
            .Slab(V(-0.14, 0, -0.01), [P(0, 0), P(-0.09, 0.06), P(-0.09, -0.06)], 0.02f, scales.Shaded(0.85));
    }

    private static void Gull(MeshBuilder m, Vector3 at)
    {
        m.Sphere(at, V(0.12, 0.1, 0.18), Linen, 6).Sphere(at + V(0, 0.1, 0.14), 0.07f, Linen, 5)
            .Cone(at + V(0, 0.1, 0.2), 0.02f, 0.08f, Orange, 4);
        foreach (var side in Sides)
            m.Beam(at + V(side * 0.08, 0.04, 0), at + V(side * 0.3, 0.14, -0.05), 0.12f, Rock, 0.02f);
    }

    /// <summary>A crate of floats with a lantern on it.</summary>
    public static void FloatCrate(MeshBuilder m, Style style)
    {
        m.Crate(Up(0), 0.8f, Driftwood).Lantern(Up(0.8), Iron);
        foreach (var (index, x) in Evenly(-0.25, 0.25, 3).Index())
            Float(m, V(x, 0.85, 0.25), 0.1f, index);
    }

    /// <summary>A rod in a rest of driftwood, a float tied to the post and a bait pail at its foot, where the catch lands.</summary>
    public static void PierRod(MeshBuilder m, int level, Style style)
    {
        PierRest(m, level, style);
        CastRod(m);
    }

    /// <summary>The rest of <see cref="PierRod"/> before anyone has set a rod in it.</summary>
    public static void PierRest(MeshBuilder m, int level, Style style)
    {
        m.Box(Up(0), V(0.14, 0.9, 0.14), Driftwood).Box(Up(0.55), V(0.16, 0.1, 0.16), Shutter)
            .Tub(V(0.45, 0, 0.2), 0.2f, 0.3f, level % 2 == 0 ? Shutter : Linen, Water, Iron);
        Float(m, V(0.1, 0.7, 0.08), 0.06f, level);
    }

    /// <summary>The rod of <see cref="PierRod"/> in its rest, its line running down to the water.</summary>
    public static void CastRod(MeshBuilder m) =>
        m.Rod(V(0, 0.85, 0), V(0, 2.1, -1.6), 0.025f, Straw).Rod(V(0, 2.1, -1.6), V(0, 0.15, -2.2), 0.006f, Linen);

    /// <summary>A dinghy painted blue and white, a heap of net in its stern and an oar across it.</summary>
    public static void Dinghy(MeshBuilder m, int level, Style style)
    {
        // Drawn up with its stern on the boards, clear of the rail behind it.
        using var drawnUp = m.At(V(0, 0, 0.2));
        m.TaperedBox(Up(0), V(0.7, 0.35, 1.8), P(1.1, 2.3), Shutter, Linen).Box(Up(0.3), V(0.9, 0.06, 0.25), Driftwood)
            .Lump(V(0.1, 0.35, 0.6), V(0.35, 0.15, 0.3), Net, 6);
        Oar(m, V(-0.6, 0.4, -0.5), V(0.6, 0.4, 0.3));
    }

    /// <summary>A crate of loaves, then shelves of bread in crates for the anglers' bait, fuller at each place along the row.</summary>
    public static void BreadRack(MeshBuilder m, int level, Style style)
    {
        m.Crate(V(-0.8, 0, 0.8), 0.5f, Driftwood).Loaf(V(-0.8, 0.5, 0.8));
        if (level == 1)
            return;

        var width = 1 + level * 0.35f;
        m.Shelves(width, Math.Min(level, 4), Driftwood, (middle, board) =>
        {
            foreach (var x in Evenly(0.3 - width / 2, width / 2 - 0.3, level))
                m.Loaf(middle + V(x, 0, 0));
        });
        if (level >= 3)
            m.Sack(V(0.8, 0, 0.8), Burlap, 0.8f);
    }

}
