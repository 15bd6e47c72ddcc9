using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The fittings of the harbour's fish kitchen, laundry loft, quay stables, storm tower and sea baths: white stone, blue
/// paint, rope, brass and whatever the boats bring in. Each keeps the footprint of the common piece it stands in for.
/// </summary>
public static class HarbourServiceProps
{
    private static readonly Color Navy = Color.Hex(0x2b4f86);
    private static readonly Color Sea = Color.Hex(0x3a8fc4);
    private static readonly Color Rope = Color.Hex(0xd9c08a);
    private static readonly Color Brass = Color.Hex(0xe0b04a);
    private static readonly Color Herring = Color.Hex(0xb8c4cc);
    private static readonly Color Lemon = Color.Hex(0xf4e04a);
    private static readonly Color Tile = Color.Hex(0x5a9ad8);
    private static readonly Color Whitewash = Color.Hex(0xf6f3ec);

    /// <summary>A table under a blue-striped cloth with fish for two, who sit 0.95 either side of it.</summary>
    public static void FishTable(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(1.1, 0.78, 1.1), Driftwood).Box(Up(0.7), V(1.14, 0.09, 1.14), Linen);
        foreach (var stripe in Evenly(-0.4, 0.4, 4))
            m.Box(V(0, 0.69, stripe), V(1.16, 0.105, 0.1), Navy);
        m.Sphere(V(0, 0.85, -0.3), V(0.22, 0.06, 0.09), Herring, 6).Sphere(V(0.12, 0.83, -0.25), 0.05f, Lemon, 5)
            .Bottle(V(0, 0.8, 0.33), Dye(level + 1));
        foreach (var side in Sides)
            m.Seat(At(side * 0.95, 0, side * -90), 2, Navy).Dish(V(side * 0.32, 0.8, 0), side < 0 ? Herring : Lemon);
    }

    /// <summary>A brazier with a pot, then a range faced with blue tiles, wider at each level, its hood last of brass.</summary>
    public static void FishRange(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Cylinder(Up(0), 0.35f, 0.5f, Iron, 8, Soot).Fire(Up(0.5), 0.4f).Tub(Up(0.6), 0.3f, 0.32f, Soot, Herring);
            return;
        }

        var width = 0.7f + level * 0.45f;
        m.BevelBox(Up(0), V(width, 0.78, 1), 0.05f, Whitewash).BevelBox(Up(0.76), V(width + 0.1, 0.09, 1.08), 0.03f, Navy);
        foreach (var (index, x) in Evenly(0.5 - width / 2, width / 2 - 0.5, level - 1).Index())
        {
            m.Box(V(x, 0.12, 0.5), V(0.52, 0.48, 0.03), Tile);
            using (m.Glowing())
                m.Box(V(x, 0.18, 0.52), V(0.34, 0.2, 0.02), Ember);
            m.Tub(V(x, 0.85, 0.12), 0.27f, index % 2 == 0 ? 0.34f : 0.12f, index % 2 == 0 ? Copper : Iron, index % 2 == 0 ? Cream : Herring);
        }

        if (level == 2)
            return;

        m.Box(V(0, 0.85, -0.45), V(width, 0.95, 0.14), Tile);
        m.TaperedBox(V(0, 1.8, -0.27), V(width, 0.7, 0.55), P(0.7, 0.5), level == 5 ? Brass : Whitewash);
        if (level >= 4)
            m.Rod(V(-width / 2, 1.55, 0), V(width / 2, 1.55, 0), 0.03f, Brass, 4);
    }

    /// <summary>A board on a crate, then a bench for gutting the catch, its top of marble last, with lemons and a knife.</summary>
    public static void GuttingBench(MeshBuilder m, int level, Style style)
    {
        var width = 1.7f + level * 0.2f;
        if (level == 1)
            m.Crate(V(-0.5, 0, 0), 0.75f, Driftwood).Box(V(0, 0.75, 0), V(width, 0.06, 0.75), Driftwood);
        else
            m.Cabinet(Up(0), V(width, 0.78, 0.75), level, level >= 3 ? Navy : Driftwood, Brass);
        if (level == 4)
            m.Box(Up(0.78), V(width + 0.16, 0.03, 0.9), Marble);

        foreach (var (index, x) in Evenly(-0.6, 0.2, level + 1).Index())
            m.Sphere(V(x, 0.86, index % 2 * 0.2 - 0.1), V(0.2, 0.05, 0.07), index % 3 == 2 ? Red : Herring, 6);
        m.Box(V(0.6, 0.8, -0.1), V(0.35, 0.02, 0.06), Silver).Basket(V(0.8, 0.8, 0.15), Lemon, 0.2f);
    }

    /// <summary>A salt barrel, then barrels of salted fish under a net of lemons, more with each level.</summary>
    public static void SaltBarrels(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, x) in Evenly(-0.9, 0.9, Math.Min(level + 1, 4)).Index())
            m.Barrel(V(x, 0, 0.75), 0.85f, index % 2 == 0 ? Driftwood : Oak, Iron).Disc(V(x, 0.86, 0.75), 0.3f, Whitewash);
        if (level == 1)
            return;

        var width = 1 + level * 0.35f;
        m.Shelves(width, level - 1, Driftwood, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.3 - width / 2, width / 2 - 0.3, level + 1).Index())
                m.Jar(middle + V(x, 0, 0), (index + board) % 2 == 0 ? Lemon : Herring);
        });
        if (level >= 3)
            m.Sphere(V(width / 2 + 0.1, 1.2, 0.3), V(0.2, 0.35, 0.2), Rope, 6).Sphere(V(width / 2 + 0.1, 1.15, 0.42), 0.08f, Lemon, 5);
    }

    /// <summary>Fish on a grid over coals, then a grill with a lobster pot, and last a great pot boiling on its own hearth.</summary>
    public static void FishGrill(MeshBuilder m, int level, Style style)
    {
        var half = 0.45f + level * 0.17f;
        if (level <= 2)
        {
            m.FireRing(0.4f + level * 0.08f);
        }
        else
        {
            m.BevelBox(Up(0), V(half * 2 + 0.2, 0.3, 1), 0.05f, Whitewash, Soot).Fire(V(-0.4, 0.28, 0), 0.45f)
                .Fire(V(0.4, 0.28, 0), 0.45f);
        }

        m.Box(Up(0.8), V(half * 2, 0.03, 0.7), Iron);
        foreach (var side in Sides)
            m.Box(V(side * half, 0, 0), V(0.08, 0.8, 0.08), Iron);
        foreach (var x in Evenly(-half + 0.25, half - 0.25, level + 1))
            m.Sphere(V(x, 0.86, 0), V(0.07, 0.05, 0.24), Color.Lerp(Herring, Crust, 0.4f), 6);
        if (level >= 2)
            m.Tub(V(half + 0.45, 0, 0.2), 0.3f, 0.5f, Driftwood, Sea, Iron).Sphere(V(half + 0.45, 0.55, 0.2), V(0.12, 0.08, 0.18), Red, 6);
        if (level == 4)
            m.Tub(V(0, 0.83, -0.1), 0.34f, 0.45f, Copper, Red).Rod(V(-0.3, 1.3, -0.1), V(0.3, 1.3, -0.1), 0.02f, Brass, 4);
    }

    /// <summary>A line of drying fish on the wall, longer at each level, with a net and floats once there is a table beneath.</summary>
    public static void DryingFish(MeshBuilder m, int level, Style style)
    {
        var half = 0.4 + level * 0.3;
        m.Rod(V(-half - 0.1, 2, 0.15), V(half + 0.1, 2, 0.15), 0.03f, Rope, 4);
        foreach (var (index, x) in Evenly(-half, half, 1 + level * 2).Index())
            m.Rod(V(x, 2, 0.15), V(x, 1.9, 0.15), 0.01f, Rope, 3).Sphere(V(x, 1.68, 0.15), V(0.06, 0.22, 0.04), index % 3 == 1 ? Crust : Herring, 5);
        if (level == 1)
            return;

        m.Table(V(0, 0, 0.3), V(half * 2, 0.6, 0.5), Driftwood);
        foreach (var (index, x) in Evenly(0.25 - half, half - 0.25, level * 2 - 1).Index())
            m.Sphere(V(x, 0.72, 0.3), 0.12f, index % 2 == 0 ? Orange : Linen, 6);
        if (level == 3)
            m.Box(V(0, 1.2, 0.06), V(half * 2, 0.5, 0.02), Rope);
    }

    /// <summary>A platter of shellfish, a tier more at each level, crowned last with a lobster.</summary>
    public static void SeafoodPlatter(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.55f, 0.72f, Navy, 10, Whitewash);
        var top = 0.74f;
        for (var tier = 0; tier < level; tier++, top += 0.25f)
        {
            var radius = 0.48f - tier * 0.11f;
            m.Cylinder(Up(top), radius, 0.05f, Silver, 12).Rod(Up(top), Up(top + 0.25), 0.025f, Silver, 4);
            foreach (var angle in Evenly(0, 300, 6))
                m.Dome(Round(angle + tier * 30, radius - 0.1, top + 0.05), V(0.08, 0.05, 0.06), angle % 120 == 0 ? Soot : Rose, 5);
        }

        m.Sphere(Up(top), 0.06f, Lemon, 5);
        if (level == 3)
            m.Sphere(Up(top + 0.05), V(0.08, 0.06, 0.22), Red, 6).Rod(V(0.05, top + 0.05, 0.15), V(0.15, top + 0.05, 0.3), 0.03f, Red, 4);
    }

    /// <summary>A swab in a bucket, then a rack of swabs and mops, and last a cupboard for them painted blue.</summary>
    public static void Swabs(MeshBuilder m, int level, Style style)
    {
        var half = level * 0.22;
        if (level > 1)
            m.Box(V(0, 1.2, 0.1), V(half * 2 + 0.4, 0.12, 0.14), Navy);
        foreach (var (index, x) in Evenly(-half, half, level + 1).Index())
            m.Rod(V(x, 1.55, 0.12), V(x, 0.4, 0.35), 0.03f, Driftwood, 4).Lump(V(x, 0.2, 0.38), V(0.16, 0.22, 0.16), index % 2 == 0 ? Rope : Linen, 6);
        m.Tub(V(half + 0.4, 0, 0.4), 0.22f, 0.32f, Navy, Sea, Brass);
        if (level == 4)
            m.Cabinet(V(-half - 0.55, 0, 0.3), V(0.6, 1.5, 0.5), 1, Navy, Brass);
    }

    /// <summary>A pail and a hand pump of sea water, then a tank beneath it, and last a copper one with a wringer.</summary>
    public static void SeaPump(MeshBuilder m, int level, Style style)
    {
        var radius = 0.4f + level * 0.07f;
        m.Tub(Up(0), radius, 0.6f, level == 4 ? Copper : level >= 2 ? Whitewash : Driftwood, Sea, level >= 3 ? Brass : Iron);
        var pump = V(-radius - 0.15, 0, 0);
        m.Cylinder(pump, 0.12f, 1.3f, Navy, 6).Rod(pump + Up(1.1), pump + V(0.45, 1, 0), 0.05f, Navy).Rod(pump + Up(1.3), pump + V(-0.4, 1.55, 0), 0.035f, Brass, 4);
        foreach (var angle in Evenly(30, 200, level + 1))
            m.Sphere(Round(angle, radius * 0.55, 0.52), 0.09f, Linen, 5);
        if (level >= 3)
            m.Basket(V(0.3, 0, radius + 0.35), Linen);
        if (level == 4)
        {
            foreach (var side in Sides)
                m.Box(V(0.6, 0, side * 0.35), V(0.1, 1.2, 0.1), Navy).Rod(V(0.6, 0.98 + side * 0.1, -0.35), V(0.6, 0.98 + side * 0.1, 0.35), 0.09f, Driftwood);
        }
    }

    /// <summary>Bolts of sailcloth on shelves, more of them at each level, with a coil of rope on top.</summary>
    public static void Sailcloth(MeshBuilder m, int level, Style style)
    {
        var width = 1.2f + level * 0.4f;
        m.Cabinet(V(0, 0, 0.25), V(width, 0.75, 0.48), level + 1, Whitewash, Brass);
        using var raised = m.At(Up(0.65));
        m.Shelves(width, Math.Min(level, 3), Driftwood, (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.22 - width / 2, width / 2 - 0.22, 1 + level).Index())
                m.Rod(middle + V(x, 0.12, -0.15), middle + V(x, 0.12, 0.15), 0.12f, (index + board) % 3 == 0 ? Navy : Linen, 8);
        });
        if (level >= 3)
            m.Torus(V(0, Math.Min(level, 3) * 0.5 + 0.1, 0.1), 0.2f, 0.06f, Rope, 10);
    }

    /// <summary>A line strung from a mast to a post, hung with shirts and signal flags, more with each level.</summary>
    public static void Rigging(MeshBuilder m, int level, Style style)
    {
        var half = 0.7 + level * 0.3;
        m.Rod(V(-half, 0, 0), V(-half, 2.3, 0), 0.07f, Driftwood, 6).Box(V(-half, 2.3, 0), V(0.5, 0.1, 0.1), Driftwood)
            .Box(V(half, 0, 0), V(0.1, 1.85, 0.1), Navy);
        m.Beam(V(-half, 1.9, 0), V(half, 1.7, 0), 0.025f, Rope);
        foreach (var (index, x) in Evenly(0.4 - half, half - 0.4, level + 1).Index())
        {
            var y = 1.9 - (x + half) / (2 * half) * 0.2;
            using var pegged = m.At(V(x, y, 0));
            using var stirring = m.Swaying(0.8f, 1);
            if (index % 2 == 0)
                m.Box(Up(-0.4), V(0.5, 0.8, 0.03), index % 4 == 0 ? Linen : Navy);
            else
                m.Box(Up(-0.22), V(0.4, 0.44, 0.02), Dye(index + level)).Box(Up(-0.22), V(0.2, 0.44, 0.025), Linen);
        }
    }

    /// <summary>A ring of shells set in the floor; <see cref="Waterspout"/> spins over it.</summary>
    public static void ShellRing(MeshBuilder m, int level, Style style)
    {
        foreach (var angle in Evenly(0, 330, 8 + level * 2))
            m.Dome(Round(angle, 0.75, 0.02), V(0.1, 0.06, 0.12), (int)angle % 60 == 0 ? Rose : Whitewash, 5);
        using (m.Glowing(0.6f))
            m.Disc(Up(0.02), 0.5f, Sea);
    }

    /// <summary>A spinning column of sea water with a fish caught in it and a mop riding round, one more mop a level.</summary>
    public static void Waterspout(MeshBuilder m, int level, Style style)
    {
        using (m.Glowing(0.3f))
            m.Cone(Up(0), 0.25f, 1.6f, Glass, 8, 0.45f);
        m.Sphere(V(0.25, 1.1, 0), V(0.05, 0.06, 0.16), Herring, 5);
        for (var i = 0; i < level; i++)
            m.Rod(Round(i * 360.0 / level, 0.55, 0.15), Round(i * 360.0 / level + 35, 0.5, 1.4), 0.03f, Driftwood, 4).Lump(Round(i * 360.0 / level, 0.55, 0.15), V(0.13, 0.16, 0.13), Rope, 5);
    }

    /// <summary>A bay of white stone 3.4 deep under a blue half door, open towards +Z; its rope and brass follow the level.</summary>
    public static void StoneStall(MeshBuilder m, int level, Style style)
    {
        const float half = StableProps.StallWidth / 2;
        using (m.Mottled(0.06f))
            m.Terrain(Up(0.02), P(StableProps.StallWidth - 0.3, 3.2), 0.6f, _ => Straw);
        foreach (var side in Sides)
        {
            m.BevelBox(V(side * half, 0, -0.1), V(0.22, 1.1, 3.2), 0.05f, Whitewash);
            m.Box(V(side * half, 1.1, 1.4), V(0.26, 0.1, 0.26), Navy);
        }

        m.Box(V(0, 0.5, -1.6), V(1.3, 0.35, 0.35), Whitewash).Lump(V(0, 0.88, -1.58), V(0.6, 0.2, 0.18), Straw, 6);
        m.Beam(V(0, 2.45, -1.8), V(0, 2.1, -0.8), StableProps.StallWidth, level >= 4 ? Sea : Navy, 0.06f);
        m.Torus(V(0.8 - half, 1.4, -1.5), 0.14f, 0.03f, level >= 3 ? Brass : Rope, 8);
    }

    /// <summary>Two bollards and a rope, then an iron gate with an anchor over it, its lamps and pennants later.</summary>
    public static void AnchorGate(MeshBuilder m, int level, Style style)
    {
        var height = level == 1 ? 0.9f : 3.3f;
        foreach (var side in Sides)
        {
            var foot = V(side * 1.95, 0, 0);
            if (level == 1)
                m.Cylinder(foot, 0.25f, height, Soot, 8).Cylinder(foot + Up(height), 0.3f, 0.08f, Soot, 8);
            else
                m.BevelBox(foot, V(0.5, height, 0.5), 0.05f, Whitewash).Box(foot + Up(height), V(0.6, 0.12, 0.6), Navy);
            if (level >= 3)
                m.Lantern(foot + V(0, 2.2, 0.3), Brass);
            if (level == 4)
                m.Flag(foot + Up(height + 0.1), 1.2f, Sea);
        }

        if (level == 1)
        {
            m.Beam(V(-1.95, 0.8, 0), V(1.95, 0.8, 0), 0.06f, Rope);
            return;
        }

        m.Box(Up(height - 0.25), V(4.4, 0.18, 0.18), Iron);
        using (m.At(V(0, height - 0.9, 0.15)))
        {
            m.Box(Up(0), V(0.08, 0.8, 0.06), level >= 3 ? Brass : Iron).Box(Up(0.6), V(0.45, 0.07, 0.06), level >= 3 ? Brass : Iron)
                .Torus(Up(0.85), 0.08f, 0.025f, level >= 3 ? Brass : Iron, 8);
            foreach (var side in Sides)
                m.Beam(V(0, 0, 0), V(side * 0.35, 0.2, 0), 0.08f, level >= 3 ? Brass : Iron);
        }
    }

    /// <summary>A net of hay, then bales under sailcloth against the spray, and last a rack with a crate of carrots.</summary>
    public static void CoveredHay(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Lump(Up(0.25), V(0.6, 0.45, 0.6), Straw).Torus(Up(0.35), 0.6f, 0.03f, Rope, 10);
            return;
        }

        m.Bale(V(-0.5, 0, 1.3)).Bale(V(0.55, 0, 1.35)).Bale(V(0, 0.5, 1.3));
        if (level >= 3)
            m.Bale(V(-0.5, 0, 0.4)).Bale(V(0.55, 0, 0.4)).TaperedBox(V(0, 0.95, 0.85), V(2.2, 0.6, 1.9), P(1.6, 1.2), Linen);
        if (level == 4)
        {
            m.Crate(V(0.6, 0, 2.45), 0.6f, Driftwood);
            foreach (var x in Evenly(0.4, 0.8, 4))
                m.Cone(V(x, 0.6, 2.45), 0.05f, 0.25f, Orange, 5);
        }
    }

    /// <summary>A pail, then a trough of white stone, longer at each level, with a pump last of brass.</summary>
    public static void PumpTrough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(Up(0), 0.3f, 0.42f, Navy, Water, Brass);
            return;
        }

        StableProps.PumpedTrough(m, level, Whitewash, level == 3 ? Navy : Brass);
    }

    /// <summary>A shell on a post, a sea horse of stone, then one of gold rising from a wave.</summary>
    public static void SeaHorse(MeshBuilder m, int level, Style style)
    {
        var plinth = 0.3f + level * 0.15f;
        m.BevelBox(Up(0), V(1.1, plinth, 1.3), 0.06f, level == 3 ? Sea : Whitewash);
        if (level == 1)
        {
            m.Box(Up(plinth), V(0.12, 0.45, 0.12), Driftwood).Dome(Up(plinth + 0.5), V(0.3, 0.25, 0.1), Rose, 6);
            return;
        }

        var hide = level == 2 ? Marble : Gold;
        using var posed = m.At(Up(plinth));
        m.Rod(V(0, 0.1, -0.1), V(0, 0.35, 0.15), 0.08f, hide, 5, 0.12f).Sphere(V(0, 0.6, 0.1), V(0.16, 0.3, 0.14), hide, 7)
            .Rod(V(0, 0.85, 0.05), V(0, 1.05, 0.15), 0.1f, hide, 5).Beam(V(0, 1.1, 0.2), V(0, 1.0, 0.45), 0.1f, hide, 0.12f)
            .Box(V(0, 0.8, -0.08), V(0.04, 0.4, 0.1), hide.Shaded(0.8));
        if (level == 3)
            m.Lathe(Up(0), [P(0.5, 0), P(0.4, 0.15), P(0.15, 0.22)], Linen, 8);
    }

    /// <summary>A tower of white stone under a blue dome, a lightning rod on top, a storey taller at each level.</summary>
    public static void StormSpire(MeshBuilder m, int level, Style style)
    {
        var height = 1.5f + level;
        m.Cone(Up(0), 2.05f, 0.35f, style.Stone.Shaded(0.85), 10, 1.9f);
        using (m.Mottled(0.04f))
        {
            m.Cylinder(Up(0), 1.7f, height, Whitewash, 10);
            for (var y = 1f; y < height; y += 1)
                m.Torus(Up(y), 1.72f, 0.04f, Color.Hex(0xe4e0d6), 10);
        }

        foreach (var storey in Enumerable.Range(0, level))
        {
            using var turned = m.At(Up(0), yaw: storey * 72 + 20);
            using var lit = m.Glowing();
            m.Box(V(0, 1.2 + storey, 1.68), V(0.4, 0.6, 0.1), Candlelight);
        }

        m.Box(V(0, 0.3, 1.65), V(0.9, 1.3, 0.2), Navy);
        m.Dome(Up(height), V(1.85, 1.4, 1.85), level >= 4 ? Sea : Navy, 10);
        m.Rod(Up(height + 1.3), Up(height + 3), 0.04f, Brass, 4);
        if (level >= 2)
            m.Torus(Up(height), 1.85f, 0.08f, level >= 4 ? Brass : Whitewash);
        if (level >= 3)
            m.Beam(Up(height + 2.5), V(0.5, height + 2.5, 0), 0.05f, Brass).Cone(V(0.55, height + 2.5, 0), 0.12f, 0.25f, Brass, 4);
        if (level >= 5)
            m.Cylinder(Round(125, 1.6, height - 2.4), 0.55f, 1.5f, Whitewash, 8).Dome(Round(125, 1.6, height - 0.9), V(0.6, 0.5, 0.6), Sea, 8);
        if (level >= 6)
        {
            using var lit = m.Glowing();
            m.Crystal(Up(height + 3), 0.5f, Water);
        }
    }

    /// <summary>A storm glass on a bollard: a bottle with a little cloud inside, stormier at each level.</summary>
    public static void StormGlass(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.3f, 0.55f, Soot, 8).Cylinder(Up(0.55), 0.36f, 0.06f, Soot, 8);
        m.Cylinder(Up(0.61), 0.2f, 0.8f + level * 0.06f, Glass, 8).Cone(Up(1.41 + level * 0.06), 0.2f, 0.2f, Brass, 8);
        using (m.Glowing(0.5f))
        {
            m.Sphere(Up(1 + level * 0.03), V(0.15, 0.1, 0.15), level % 2 == 0 ? Linen : Silver, 6);
            if (level >= 4)
                m.Crystal(Up(0.7), 0.3f, Lemon);
        }
    }

    /// <summary>A pool in the rocks that bubbles with magic, wider and brighter at each level, with starfish round it.</summary>
    public static void TidePool(MeshBuilder m, int level, Style style)
    {
        using var sized = m.At(Up(0), scale: 0.6f + level * 0.13f);
        foreach (var angle in Evenly(0, 320, 9))
            m.Lump(Round(angle, 0.7, 0.12), V(0.22, 0.2, 0.22), Rock, 5);
        using (m.Glowing(0.7f))
        {
            m.Disc(Up(0.1), 0.62f, level >= 4 ? Magic : Sea);
            foreach (var angle in Evenly(0, 280, level))
                m.Sphere(Round(angle, 0.3, 0.14), 0.08f, Glass, 5);
        }

        foreach (var (index, angle) in Evenly(20, 120, level - 1).Index())
            m.Dome(Round(angle, 0.95), V(0.14, 0.04, 0.14), index % 2 == 0 ? Orange : Rose, 5);
    }

    /// <summary>A crate of rolled charts, then racks of them with a spyglass and a globe of the coasts.</summary>
    public static void SeaCharts(MeshBuilder m, int level, Style style)
    {
        var width = 1 + level * 0.4f;
        m.Crate(V(0, 0, 0.4), 0.6f, Driftwood);
        foreach (var x in Evenly(-0.2, 0.2, 3))
            m.Rod(V(x, 0.5, 0.4), V(x + 0.05, 1, 0.35), 0.05f, Cream, 5);
        if (level == 1)
            return;

        using (m.At(Up(0.7)))
        {
            m.Shelves(width, level - 1, Driftwood, (middle, board) =>
            {
                foreach (var (index, x) in Evenly(0.2 - width / 2, width / 2 - 0.2, level + 1).Index())
                    m.Rod(middle + V(x, 0.08, -0.15), middle + V(x, 0.08, 0.15), 0.06f, (index + board) % 3 == 0 ? Linen : Cream, 6);
            });
        }

        if (level >= 3)
            m.Rod(V(width / 2 - 0.3, 0.7, 0.3), V(width / 2 + 0.1, 0.72, 0.3), 0.04f, Brass, 6);
        if (level == 4)
            m.Cylinder(V(-width / 2 - 0.4, 0, 0.4), 0.08f, 0.8f, Walnut, 6).Sphere(V(-width / 2 - 0.4, 1.05, 0.4), 0.25f, Sea, 8);
    }

    /// <summary>A compass rose set in the floor, its points glowing, with brass and candles joining it level by level.</summary>
    public static void CompassRose(MeshBuilder m, int level, Style style)
    {
        m.Disc(Up(0.01), 1.1f, Whitewash).Torus(Up(0.02), 1.1f, 0.05f, level >= 3 ? Brass : Navy, 14);
        using (m.Glowing(0.4f + level * 0.1f))
        {
            foreach (var angle in Evenly(0, 270, 4))
                m.Beam(Up(0.02), Round(angle, 1), 0.16f, angle == 0 ? Red : Sea, 0.02f);
            if (level >= 2)
            {
                foreach (var angle in Evenly(45, 315, 4))
                    m.Beam(Up(0.025), Round(angle, 0.6), 0.1f, Navy, 0.02f);
            }
        }

        if (level == 4)
        {
            foreach (var angle in Evenly(45, 315, 4))
                m.Candle(Round(angle, 1.3, 0.02), 0.25f);
        }
    }

    /// <summary>The mast of a wind gauge; <see cref="WindCups"/> spin at its top.</summary>
    public static void WindGauge(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.45f, 0.2f, Whitewash, 8).Rod(Up(0.2), Up(1.5), 0.05f, level >= 2 ? Brass : Iron, 5);
        using (m.Glowing(0.6f))
            m.Sphere(Up(1.5), 0.08f + level * 0.03f, Water, 6);
    }

    /// <summary>The cups of the wind gauge on their arms, one more pair at each level.</summary>
    public static void WindCups(MeshBuilder m, int level, Style style)
    {
        var arms = 2 + level;
        for (var i = 0; i < arms; i++)
        {
            var tip = Round(i * 360.0 / arms, 0.6, 1.45);
            m.Rod(Up(1.45), tip, 0.02f, Brass, 4).Dome(tip, V(0.12, 0.12, 0.12), i % 2 == 0 ? Sea : Linen, 6);
        }
    }

    /// <summary>A tub of white stone faced with blue tiles, with a shell for a scoop; the bather sits 1.1 from its middle.</summary>
    public static void TiledTub(MeshBuilder m, int level, Style style)
    {
        foreach (var z in Evenly(-0.85, 0.85, 6))
            m.Box(V(0, 0, z), V(2, 0.04, 0.29), Driftwood);
        m.Tub(Up(0), 0.85f, 0.68f, level <= 2 ? Whitewash : Tile, Sea, level >= 5 ? Brass : Navy);
        foreach (var (index, angle) in Evenly(level * 50, level * 50 + 130, 5).Index())
            m.Sphere(Round(angle, 0.58, 0.57), 0.1f + index % 2 * 0.06f, Linen, 6);
        m.Dome(Round(level * 50 + 230, 0.55, 0.66), V(0.14, 0.06, 0.16), Rose, 6).Box(V(-0.3, 0.32, 0.79), V(0.36, 0.38, 0.1), Dye(level + 3));
    }

    /// <summary>A kettle on a brazier, then a copper boiler on a tiled stand, bigger at each level, with a pipe to the tubs.</summary>
    public static void CopperBoiler(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Cylinder(Up(0), 0.35f, 0.5f, Iron, 8, Soot).Fire(Up(0.5), 0.35f).Tub(Up(0.6), 0.3f, 0.4f, Copper, Sea);
            return;
        }

        var radius = 0.35f + level * 0.08f;
        m.BevelBox(Up(0), V(radius * 2 + 0.3, 0.5, radius * 2 + 0.3), 0.04f, Tile);
        using (m.Glowing())
            m.Box(V(0, 0.15, radius + 0.16), V(0.35, 0.2, 0.02), Ember);
        m.Cylinder(Up(0.5), radius, 0.9f + level * 0.1f, Copper, 10).Dome(Up(1.4 + level * 0.1), V(radius, 0.3, radius), Copper, 10);
        m.Rod(V(radius, 1.1, 0), V(radius + 0.6, 1.1, 0), 0.05f, Brass, 5);
        if (level >= 3)
            m.Cylinder(V(-radius - 0.25, 0, 0), 0.12f, 1.2f, Navy, 6);
        if (level == 4)
            m.Torus(Up(1), radius + 0.02f, 0.04f, Brass, 10);
    }

    /// <summary>A rail of striped towels, wider at each level, and a basket of them beneath.</summary>
    public static void StripedTowels(MeshBuilder m, int level, Style style)
    {
        var half = 0.5 + level * 0.25;
        m.Rod(V(-half, 1.5, 0.12), V(half, 1.5, 0.12), 0.04f, Brass, 5);
        foreach (var (index, x) in Evenly(0.3 - half, half - 0.3, level + 1).Index())
        {
            m.Box(V(x, 1.1, 0.15), V(0.4, 0.8, 0.04), Linen);
            foreach (var y in Evenly(0.85, 1.35, 3))
                m.Box(V(x, y, 0.17), V(0.41, 0.08, 0.02), index % 2 == 0 ? Navy : Red);
        }

        if (level >= 2)
            m.Basket(V(half - 0.2, 0, 0.45), Linen, 0.25f);
        if (level == 4)
            m.Box(V(0.2 - half, 0, 0.35), V(0.5, 0.45, 0.4), Driftwood).Box(V(0.2 - half, 0.5, 0.35), V(0.45, 0.1, 0.35), Sea);
    }

    /// <summary>A jar of sea salt, then a shelf of salts in every blue, and last a chest of them with a scoop.</summary>
    public static void SeaSalts(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(0.9 + level * 0.3, 0.7, 0.5), Driftwood);
        foreach (var (index, x) in Evenly(-0.3 * level, 0.3 * level, level * 2).Index())
            m.Jar(V(x, 0.7, 0), index % 3 == 0 ? Linen : index % 3 == 1 ? Water : Tile, 0.8f);
        if (level == 3)
            m.Chest(V(0, 0, 0.5), Driftwood, Brass);
    }

    /// <summary>Seagrass in an urn with shells at its foot; the urn finer at each level.</summary>
    public static void Seagrass(MeshBuilder m, int level, Style style)
    {
        m.Lathe(Up(0), [P(0.18, 0), P(0.3, 0.25), P(0.22, 0.55), P(0.26, 0.6)], level >= 2 ? Tile : Whitewash, 8);
        using (m.Swaying(0.4f, 1))
        {
            foreach (var (index, angle) in Evenly(0, 300, 4 + level * 2).Index())
                m.Cone(Round(angle, 0.1, 0.55), 0.05f, 0.7f + index % 3 * 0.2f, index % 2 == 0 ? DarkLeaf : Leaf, 4);
        }

        if (level >= 2)
            m.Dome(V(0.3, 0, 0.2), V(0.1, 0.06, 0.12), Rose, 5);
        if (level == 3)
            m.Dome(V(-0.25, 0, 0.25), V(0.12, 0.05, 0.12), Orange, 5);
    }

    /// <summary>A shell basin, then a dolphin spouting into it, and last into a pool of blue tiles.</summary>
    public static void DolphinFountain(MeshBuilder m, int level, Style style)
    {
        m.Lathe(Up(0), [P(0.7, 0), P(0.75, 0.4), P(0.65, 0.45)], level == 3 ? Tile : Whitewash, 10);
        using (m.Rippling(0.3f))
            m.Disc(Up(0.38), 0.62f, Sea);
        if (level == 1)
        {
            m.Dome(V(0, 0.4, -0.3), V(0.3, 0.4, 0.15), Rose, 6);
            return;
        }

        var hide = level == 2 ? Tile : Brass;
        m.Rod(Up(0.4), Up(0.9), 0.12f, Whitewash, 6);
        using (m.At(Up(0.95), pitch: -30))
            m.Sphere(Up(0.25), V(0.14, 0.35, 0.14), hide, 7).Cone(Up(0.55), 0.1f, 0.2f, hide, 5).Box(V(0, -0.1, 0), V(0.4, 0.05, 0.12), hide);
        using (m.Glowing(0.4f))
            m.Rod(V(0, 1.45, 0.25), V(0, 0.5, 0.55), 0.04f, Glass, 4);
    }

    /// <summary>Brass pans and a string of lemons hung on a rail of rope along the kitchen wall.</summary>
    public static void BrassPans(MeshBuilder m, Style style)
    {
        m.Rod(V(-0.95, 2.1, 0.08), V(0.95, 2.1, 0.08), 0.04f, Rope, 5);
        foreach (var (index, x) in Evenly(-0.7, 0.5, 3).Index())
        {
            var pan = V(x, 1.72 - index % 2 * 0.08, 0.06);
            m.Rod(pan, pan + V(0, 0, 0.06), 0.16f + index % 2 * 0.05f, Brass, 8).Box(pan + Up(0.2), V(0.05, 0.42, 0.04), Navy);
        }

        foreach (var y in Evenly(1.5, 2, 4))
            m.Sphere(V(0.85, y, 0.1), V(0.07, 0.05, 0.05), Lemon, 5);
    }

    /// <summary>A pail of sea water and a sack of sailcloth rags by the laundry wall.</summary>
    public static void PailAndRags(MeshBuilder m, Style style) =>
        m.Tub(Up(0), 0.24f, 0.34f, Navy, Water, Brass).Sack(V(-0.6, 0, 0), Whitewash, 0.8f);

    /// <summary>A coil of rope and a small anchor against the stable wall.</summary>
    public static void RopeAndAnchor(MeshBuilder m, Style style)
    {
        foreach (var y in Evenly(0.05, 0.3, 4))
            m.Torus(V(0.2, y, 0.25), 0.32f, 0.05f, Rope, 12);
        m.Rod(V(-0.35, 0, -0.1), V(-0.35, 1.1, -0.1), 0.05f, Iron, 5).Torus(V(-0.35, 1.2, -0.1), 0.1f, 0.03f, Iron, 8)
            .Rod(V(-0.7, 0.2, -0.1), V(0, 0.2, -0.1), 0.05f, Iron, 5);
    }

}
