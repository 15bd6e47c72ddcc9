/*
 * Builds the bathhouse fittings from simple shapes added to the caller's MeshBuilder. Each method
 * stands alone: it works out sizes, counts and colours from the level, adds its parts and keeps
 * nothing between calls. Some choices are thresholds that carry on to higher levels, others match
 * one exact level, so check both kinds before adding a level. Parts share coordinates by hand, so
 * moving one usually means moving those that rest on it.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the bathhouse.</summary>
public static class BathProps
{
    public static void Tub(MeshBuilder m, int level, Style style)
    {
        var body = level switch { <= 2 => Oak, <= 4 => Copper, _ => Marble };
        foreach (var z in Evenly(-0.85, 0.85, 6))
            m.Box(V(0, 0, z), V(2, 0.04, 0.29), Pine);
        m.Tub(Up(0), 0.85f, 0.68f, body, Water, level > 4 ? Gold : Iron);
        // The arc starts at level * 50 degrees, so the group shifts round the tub as the level
        // rises: 100 to 230 at level 2. Odd indexes get radius 0.16, even ones 0.1.
        foreach (var (index, angle) in Evenly(level * 50, level * 50 + 130, 5).Index())
            m.Sphere(Round(angle, 0.58, 0.57), 0.1f + index % 2 * 0.06f, Linen, 6);

        // Sits 100 degrees past the end of the arc above, whatever the level, so the two never
        // overlap.
        using (m.At(Round(level * 50 + 230, 0.52, 0.58), yaw: 45))
        {
            m.Sphere(Up(0), V(0.1, 0.08, 0.13), Gold, 6).Sphere(V(0, 0.12, 0.07), 0.07f, Gold, 5)
                .Box(V(0, 0.09, 0.15), V(0.06, 0.03, 0.07), Orange);
        }

        m.Box(V(-0.3, 0.32, 0.79), V(0.36, 0.38, 0.1), Dye(level));
    }

    public static void Boiler(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.55f).Legs(Up(0), V(0.55, 0.55, 0.55), 0.06f, Iron).Tub(Up(0.5), 0.48f, 0.45f, Iron, Water);
            return;
        }

        var (metal, height) = (Metal(level), 0.3f + level * 0.25f);
        m.BevelBox(Up(0), V(1.35, 0.6, 1.35), 0.06f, level == 2 ? Rock : Brick).Box(V(0, 0.08, 0.67), V(0.66, 0.42, 0.03), Soot);
        m.Flame(V(0, 0.08, 0.7), 0.42f).Cylinder(Up(0.6), 0.58f, height, metal, 10)
            .Dome(Up(0.6 + height), V(0.58, 0.35, 0.58), metal, 10);
        // The pipe shortens by as much as the tank grows, which keeps its top at 2.6. At level 4
        // the height is 1.3, so it starts at 2.1 and is 0.5 long. A height of 1.8, reached at
        // level 6, would leave no pipe.
        m.Cylinder(Up(0.8 + height), 0.11f, 1.8f - height, Iron, 6).Torus(Up(0.6 + height), 0.58f, 0.05f, Soot);
        if (level >= 3)
            m.Rod(V(0, 1.1, 0.5), V(0, 1.1, 0.64), 0.17f, Linen, 8).Box(V(0, 1.1, 0.65), V(0.03, 0.13, 0.01), Red);
        if (level == 4)
        {
            m.Rod(V(0, 1.5, 0), V(0.9, 1.5, -0.5), 0.08f, Copper).Cylinder(V(0.9, 0, -0.5), 0.26f, 1.65f, Copper, 8)
                .Wheel(V(0.9, 1, -0.2), 0.17f, Red);
        }
    }

    /// <summary>Shelves of folded cloth, for towels and for bed linen.</summary>
    public static void Linens(MeshBuilder m, int level, Style style)
    {
        var width = 0.8f + level * 0.32f;
        m.Shelves(width, level, Wood(level), (middle, board) =>
        {
            // The cast rounds down to whole piles, one per 0.5 of width: 1.12 gives 2 at level 1,
            // 2.08 gives 4 at level 4.
            foreach (var (index, x) in Evenly(0.32 - width / 2, width / 2 - 0.32, (int)(width / 0.5f)).Index())
            {
                // Adding the board number staggers piles of 2 and 3 from one shelf to the next.
                m.Pile(middle + V(x, 0, 0), 2 + (index + board) % 2, level == 1 ? Burlap : Linen, level < 3
                    ? Cream : Dye(index + board));
            }
        });
    }

    /// <summary>A peg rail with a rough towel, racks of linen ones, then a copper warming rail hung with dyed towels.</summary>
    public static void TowelRack(MeshBuilder m, int level, Style style)
    {
        var width = 0.9f + level * 0.3f;
        if (level == 1)
        {
            m.Box(V(0, 1.45, 0.03), V(width, 0.12, 0.05), Pine);
            foreach (var (index, x) in Evenly(-width / 3, width / 3, 3).Index())
            {
                m.Rod(V(x, 1.45, 0.05), V(x, 1.48, 0.2), 0.025f, Walnut, 4);
                if (index == 1)
                    m.Box(V(x, 0.95, 0.12), V(0.4, 0.5, 0.03), Burlap);
            }

            m.Tub(V(0, 0, 0.3), 0.22f, 0.3f, Oak, Burlap, Iron);
            return;
        }

        var (frame, rails) = level == 2 ? (Wood(2), 2) : (Copper, 3);
        foreach (var side in Sides)
        {
            m.Rod(V(side * width / 2, 0, 0.25), V(side * width / 2, 1.3, 0.25), 0.04f, frame, 6)
                .Box(V(side * width / 2, 0, 0.25), V(0.1, 0.04, 0.45), frame);
        }

        foreach (var rail in Enumerable.Range(0, rails))
        {
            var y = 0.55 + rail * 0.35;
            m.Rod(V(-width / 2, y, 0.25), V(width / 2, y, 0.25), 0.025f, level == 4 ? Gold : frame, 6);
            foreach (var (index, x) in Evenly(-width / 2 + 0.3, width / 2 - 0.3, (int)(width / 0.5f)).Index())
            {
                // Fills alternate places, shifted by one on each rail. With three places, rails 0
                // and 2 hold towels at 0 and 2, and rail 1 only at 1.
                if ((index + rail) % 2 == 0)
                {
                    var towel = level switch { 2 => Linen, 3 => index % 4 == 0 ? Cream : Linen, _ => Dye(index + rail * 2) };
                    // Starts 0.2 below the rail and is 0.42 tall, so the cloth just covers the
                    // rod.
                    m.Box(V(x, y - 0.2, 0.25), V(0.34, 0.42, 0.05), towel);
                }
            }
        }

        if (level == 4)
        {
            foreach (var (index, x) in Evenly(-0.2, 0.2, 3).Index())
                m.Rod(V(x, 0.08, 0.65), V(x, 0.08, 0.95), 0.08f, Dye(index + 5), 8);
            m.Basket(V(0, 0, 0.8), Linen, 0.3f);
        }
    }

    public static void Soaps(MeshBuilder m, int level, Style style)
    {
        // Half the row's width; the table adds 0.3 so the end soaps stay on it. Level 3 gives six
        // soaps from -0.9 to 0.9 on a top 2.3 wide.
        var half = 0.25 + level * 0.25;
        m.Table(Up(0), V(half * 2 + 0.3, 0.7, 0.65), level == 3 ? Marble : Wood(level + 1));
        foreach (var (index, x) in Evenly(0.1 - half, half - 0.1, level * 2).Index())
        {
            m.BevelBox(V(x, 0.7, 0.16), V(0.22, 0.1, 0.15), 0.04f, Color.Lerp(Dye(index + 4), Linen, 0.3f));
            if (level >= 2)
                m.Bottle(V(x, 0.7, -0.15), Dye(index * 3 + 1));
        }

        if (level == 3)
            m.Basket(V(-0.5, 0, 0.1), Rose, 0.25f).Basket(V(0.5, 0, 0.1), Gold, 0.25f);
    }

    public static void Fountain(MeshBuilder m, int level, Style style)
    {
        var stone = level == 1 ? Rock : Marble;
        var top = 0f;
        // Tiers count down while top climbs, so the widest basin is lowest: radii 1.01, 0.74 and
        // 0.47 at level 3.
        for (var tier = level; tier > 0; tier--, top += 0.6f)
        {
            var radius = 0.2f + tier * 0.27f + (level == 1 ? 0.2f : 0);
            m.Tub(Up(top), radius, 0.3f, stone, Water, level == 3 ? Gold : null).Cylinder(Up(top), 0.11f, 0.62f, stone, 6);
            // Disposed at the end of each pass, so it covers this tier's water rods but not the
            // stone of the next.
            using var flowing = m.Rippling();
            foreach (var angle in Evenly(0, 300, 6))
                m.Rod(Round(angle, radius * 0.7, top + 0.24), Round(angle, radius * 0.5, top + 0.8), 0.035f, Glass, 4);
        }

        // After the loop top is 0.6 * level, the head of the last column.
        m.Sphere(Up(top + 0.18), V(0.24, 0.2, 0.24), level == 3 ? Gold : Glass, 6);
    }
}
