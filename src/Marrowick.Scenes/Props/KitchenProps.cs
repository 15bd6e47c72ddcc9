/*
 * Furnishes the kitchen and dining room by appending solids to the caller's MeshBuilder. Level
 * picks materials, widths and counts, and several methods return early at a low level, so whatever
 * stands after such a return belongs to the higher levels only. Rows are spread with Evenly
 * between limits worked out from the piece's width, and the index from Index() alternates size or
 * colour along the row. Stove and Spit share FireRing for their open fires, and Spit leaves its
 * birds to Fowl, which relies on the height of Spit's rod.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the kitchen and its dining room.</summary>
public static class KitchenProps
{
    /// <summary>A laid table for two, who sit 0.95 either side of it.</summary>
    public static void Table(MeshBuilder m, int level, Style style)
    {
        m.Table(Up(0), V(1.1, 0.78, 1.1), Oak).Box(Up(0.7), V(1.14, 0.09, 1.14), Linen);
        // The stripes are slightly longer than the cloth and end at 0.795 against its 0.79, so
        // they show on top and at the edges without sharing a surface with it.
        foreach (var stripe in Evenly(-0.36, 0.36, 3))
            m.Box(V(stripe, 0.69, 0), V(0.16, 0.105, 1.16), Color.Lerp(style.Cloth, Linen, 0.3f));
        m.Jar(V(0, 0.8, -0.3), Cream, 0.7f).Posy(V(0, 0.95, -0.3), Dye(level), 0.22f).Loaf(V(0, 0.8, 0.33));
        // Side mirrors the place and the turn together, so the two seats face opposite ways.
        foreach (var side in Sides)
            m.Seat(At(side * 0.95, 0, side * -90), 4, style.Cloth).Dish(V(side * 0.32, 0.8, 0), side < 0 ? Crust : Leaf);
    }

    public static void Stove(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.55f).Tub(Up(0.55), 0.32f, 0.35f, Iron, Orange);
            // Three poles, at 60, 180 and 300 degrees, lean from the ground to one shared point
            // above the tub.
            foreach (var angle in Evenly(60, 300, 3))
                m.Rod(Round(angle, 0.6), Up(1.5), 0.04f, Bark, 4);
            return;
        }

        var width = 0.7f + level * 0.45f;
        var body = level switch { 2 => Rock, 3 => Brick, 4 => Iron, _ => Teal };
        m.BevelBox(Up(0), V(width, 0.78, 1), 0.05f, body)
            .BevelBox(Up(0.76), V(width + 0.1, 0.09, 1.08), 0.03f, level == 5 ? Marble : Soot);
        // One oven door and one pot for each level above the first, kept 0.5 from the ends. At
        // level 5 the width is 2.95, so four stand 0.65 apart, still clear of each other at 0.52
        // wide.
        foreach (var (index, x) in Evenly(0.5 - width / 2, width / 2 - 0.5, level - 1).Index())
        {
            m.Box(V(x, 0.12, 0.5), V(0.52, 0.48, 0.03), level > 3 ? Metal(level - 1) : Soot);
            // The body's front is at z 0.5; the embers lie at 0.52, before the door, or they would
            // be hidden by it.
            using (m.Glowing())
                m.Box(V(x, 0.18, 0.52), V(0.38, 0.26, 0.02), Ember);
            // Even places get a tall pot, odd ones a shallow pan.
            m.Tub(V(x, 0.85, 0.12), 0.27f, index % 2 == 0 ? 0.34f : 0.14f, level == 2 ? Iron : Copper, index % 2 == 0
                ? Orange : Leaf);
        }

        // Level 2 has no back wall or hood.
        if (level == 2)
            return;

        m.Box(V(0, 0.85, -0.45), V(width, 0.95, 0.14), level == 5 ? Linen : body);
        // The hood starts at 1.8, where the back wall ends (0.85 + 0.95); changing one means
        // changing the other.
        m.TaperedBox(V(0, 1.8, -0.27), V(width, 0.7, 0.55), P(0.7, 0.5), level == 3 ? Brick : level == 4 ? Copper : Gold);
    }

    public static void ChoppingTable(MeshBuilder m, int level, Style style)
    {
        var width = 1.7f + level * 0.2f;
        if (level == 1)
            m.Table(Up(0), V(width, 0.8, 0.75), Driftwood);
        else
            m.Cabinet(Up(0), V(width, 0.78, 0.75), level, Wood(level), Metal(level));
        // The marble lies on the cabinet from 0.78 to 0.81, which is where the first cheese
        // stands; the second is stacked at 0.95.
        if (level == 4)
            m.Box(Up(0.78), V(width + 0.16, 0.03, 0.9), Marble).Cheese(V(1.05, 0.81, 0.2)).Cheese(V(1.05, 0.95, 0.2));

        m.Box(V(-0.5, 0.8, -0.1), V(0.6, 0.05, 0.4), Pine)
            .Rod(V(-0.7, 0.9, -0.1), V(-0.35, 0.89, -0.05), 0.06f, Orange, 5, 0.02f);
        m.Lump(V(0.1, 0.93, 0.1), V(0.16, 0.14, 0.16), Leaf, 6);
        if (level >= 2)
            m.Box(V(0.55, 0.8, -0.1), V(0.55, 0.05, 0.4), Pine).Loaf(V(0.55, 0.85, -0.1));
        if (level >= 3)
            m.Basket(V(-1, 0.8, 0.15), Red, 0.2f);
    }

    public static void Pantry(MeshBuilder m, int level, Style style)
    {
        m.Sack(V(-0.9, 0, 0.85), Cream).Basket(V(0.1, 0, 0.85), Red);
        if (level == 1)
            return;

        var width = 1 + level * 0.35f;
        // The callback lays out one board, placing its goods relative to the middle it is handed,
        // so it needs no knowledge of how high the boards are.
        m.Shelves(width, level, Wood(level), (middle, board) =>
        {
            foreach (var (index, x) in Evenly(0.3 - width / 2, width / 2 - 0.3, level + 1).Index())
            {
                // The switch is run for what its arms draw, and the discard is there because a
                // switch expression must give a value. Boards repeat in threes: 0 holds jars, 1
                // loaves, 2 cheeses, 3 jars again.
                _ = (board % 3) switch
                {
                    0 => m.Jar(middle + V(x, 0, 0), Dye(index + board)),
                    1 => m.Loaf(middle + V(x, 0, 0)),
                    _ => m.Cheese(middle + V(x, 0, 0))
                };
            }
        });
        if (level >= 3)
            m.Basket(V(0.8, 0, 0.85), level == 3 ? Leaf : Magic);
    }

    /// <summary>A sausage, a fowl, three fowl, then a whole hog.</summary>
    public static void Spit(MeshBuilder m, int level, Style style)
    {
        // Half the distance between the posts, from 0.62 at level 1 to 1.13 at level 4; hearth,
        // rod and posts all follow it.
        var half = 0.45f + level * 0.17f;
        if (level <= 2)
        {
            m.FireRing(0.4f + level * 0.08f);
        }
        else
        {
            m.BevelBox(Up(0), V(half * 2 + 0.2, 0.28, 1), 0.05f, level == 3 ? Rock : Brick, Soot).Fire(V(-0.4, 0.25, 0), 0.5f)
                .Fire(V(0.4, 0.25, 0), 0.5f);
        }

        // The rod runs at height 1, passing each post by 0.15. The sausage, the hog and the birds
        // in Fowl are centred on that same height, so move them together.
        m.Rod(V(-half - 0.15, 1, 0), V(half + 0.15, 1, 0), 0.03f, Silver, 4);
        foreach (var side in Sides)
            m.Box(V(side * half, 0, 0), V(0.08, 1.1, 0.08), level == 1 ? Bark : Metal(level));

        if (level == 1)
        {
            m.Sphere(Up(1), V(0.32, 0.08, 0.08), Mahogany, 6);
        }
        else if (level == 4)
        {
            m.Sphere(Up(1), V(0.68, 0.34, 0.34), Crust).Sphere(V(0.66, 1, 0), V(0.28, 0.23, 0.23), Crust)
                .Sphere(V(0.95, 0.96, 0), 0.1f, Red, 6);
        }
        else
        {
            // Level 2 gets one bird; level 3, and any level beyond 4, gets three.
            Fowl(m, level == 2 ? 1 : 3);
        }
    }

    public static void Herbs(MeshBuilder m, int level, Style style)
    {
        var half = 0.4 + level * 0.3;
        m.Box(V(0, 2, 0.12), V(half * 2 + 0.3, 0.08, 0.1), Wood(level + 1));
        foreach (var (index, x) in Evenly(-half, half, 1 + level * 2).Index())
        {
            // The remainder limits the colours to level + 1: two at level 1, three at level 2, and
            // all four from level 3.
            var color = (index % (level + 1)) switch { 0 => Leaf, 1 => DarkLeaf, 2 => Magic, _ => Red };
            m.Cone(V(x, 1.42 + index % 2 * 0.1, 0.16), 0.15f, 0.5f, color, 5, 0.02f);
        }

        if (level == 1)
            return;

        m.Table(V(0, 0, 0.3), V(half * 2, 0.6, 0.5), Wood(level + 1));
        foreach (var (index, x) in Evenly(0.25 - half, half - 0.25, level * 2 - 1).Index())
        {
            m.Tub(V(x, 0.6, 0.3), 0.17f, 0.2f, Clay, Soil)
                .Lump(V(x, 0.92, 0.3), V(0.19, 0.2, 0.19), index % 2 == 0 ? Leaf : DarkLeaf, 6);
        }
    }

    public static void Cake(MeshBuilder m, int level, Style style)
    {
        m.Cone(Up(0), 0.68f, 0.7f, Linen, 12, 0.6f).Cylinder(Up(0.7), 0.52f, 0.04f, level == 3 ? Gold : Silver, 12);
        var top = 0.74f;
        // Top carries the height of the next tier and climbs by 0.3, the height of a tier.
        for (var tier = 0; tier < level; tier++, top += 0.3f)
        {
            // Each tier is 0.1 narrower than the one beneath, and the last is 0.26 at any level:
            // level 3 gives 0.46, 0.36, 0.26. The ledge this leaves holds the cherries.
            var radius = 0.16f + (level - tier) * 0.1f;
            m.Cylinder(Up(top), radius, 0.3f, tier % 2 == 0 ? Rose : Walnut, 10, Linen)
                .Torus(Up(top + 0.28), radius, 0.045f, Linen);
            foreach (var angle in Evenly(0, 300, 6))
                m.Sphere(Round(angle, radius - 0.04, top + 0.35), 0.05f, Red, 4);
        }

        // After the loop, top is the upper face of the last tier, 1.64 at level 3, so the candle
        // has to come last.
        m.Candle(Up(top), 0.15f);
    }

    public static void Pans(MeshBuilder m, Style style)
    {
        m.Box(V(0, 2.1, 0.05), V(1.9, 0.07, 0.08), Iron);
        foreach (var (index, x) in Evenly(-0.7, 0.7, 4).Index())
        {
            // Odd pans hang 0.08 lower and are 0.05 wider in radius than even ones.
            var pan = V(x, 1.7 - index % 2 * 0.08, 0.06);
            m.Rod(pan, pan + V(0, 0, 0.07), 0.15f + index % 2 * 0.05f, Copper, 8).Box(pan, V(0.05, 0.45, 0.04), Iron);
        }
    }

    /// <summary>A camp fire in a ring of stones.</summary>
    public static MeshBuilder FireRing(this MeshBuilder m, float radius)
    {
        // Nine stones 40 degrees apart; ending at 320 keeps the last from landing on the first at
        // 0.
        foreach (var angle in Evenly(0, 320, 9))
            m.Lump(Round(angle, radius, 0.08), V(0.17, 0.13, 0.17), Rock, 5);
        return m.Disc(Up(0.015), radius, Soot).Fire(Up(0), radius);
    }

    private static void Fowl(MeshBuilder m, int count)
    {
        foreach (var x in Evenly(-0.6, 0.6, count))
        {
            m.Sphere(V(x, 1, 0), V(0.24, 0.19, 0.19), Crust, 7);
            foreach (var side in Sides)
                m.Rod(V(x, 1.05, side * 0.14), V(x + 0.24, 1.2, side * 0.18), 0.08f, Crust, 5, 0.03f);
        }
    }
}
