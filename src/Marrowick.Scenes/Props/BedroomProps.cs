/*
 * Adds furniture for a sleeping room to a caller's MeshBuilder, with the level choosing between
 * plainer and richer versions. Nothing is kept between calls: the methods are static, and what
 * they build goes into the builder. The two public bed methods differ only in the sleeper count
 * they hand to the private Bed, which calls Bedstead above level 1, which in turn calls Canopy at
 * level 5. Armoire falls back on Wardrobe for the lower levels. Heights are literal numbers, so a
 * piece resting on another repeats its top height and must change with it.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The furniture of guest rooms.</summary>
public static class BedroomProps
{
    public static void Bed(MeshBuilder m, int level, Style style) => Bed(m, level, style.Cloth, sleepers: 1);

    public static void DoubleBed(MeshBuilder m, int level, Style style) => Bed(m, level, style.Cloth, sleepers: 2);

    /// <summary>A table with its seat 0.85 behind the origin.</summary>
    public static void Desk(MeshBuilder m, int level, Style style)
    {
        m.Seat(At(0, -0.85), level, style.Cloth);
        if (level == 1)
        {
            m.Crate(Up(0), 0.75f, Driftwood).Loaf(Up(0.76));
            return;
        }

        // The top stays at 0.8 for all widths, and the objects below are placed at that height.
        // Width grows with level: 1.0 at level 2, 1.2 at level 4.
        m.Table(Up(0), V(0.8 + level * 0.1, 0.8, 0.8), Wood(level));
        if (level == 2)
        {
            m.Dish(V(0.15, 0.8, -0.1), Crust).Jar(V(-0.25, 0.8, 0.15), Clay);
            return;
        }

        m.Box(Up(0.8), V(0.55, 0.012, 0.82), style.Cloth).OpenBook(V(0, 0.81, -0.12)).Quill(V(0.4, 0.8, 0.1));
        if (level == 4)
            m.Box(Up(0.55), V(1.1, 0.16, 0.72), Walnut).Pile(V(-0.36, 0.8, 0.2), 3, Blue, Gold).Candle(V(0.2, 0.8, 0.27));
    }

    public static void Wardrobe(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Sack(V(-0.25, 0, 0), Burlap).Sack(V(0.3, 0, 0.05), Burlap.Shaded(0.88), 0.8f);
                break;
            case 2:
                m.Chest(Up(0), Oak, Iron);
                break;
            case 3:
                m.Cabinet(Up(0), V(1.15, 1.3, 0.6), 2, Oak, Iron).Pile(V(-0.2, 1.32, 0), 2, Linen, style.Cloth)
                    .Jar(V(0.35, 1.32, 0), Teal);
                break;
            default:
                // The cabinet is 0.62 deep, so its front is at 0.31; the two door panels sit at
                // 0.34 to show in front of it. The gable outline spans 1.36, a little over the
                // cabinet's 1.3.
                m.Cabinet(Up(0), V(1.3, 1.95, 0.62), 2, Walnut, Gold)
                    .Slab(V(0, 1.97, 0.28), [P(-0.68, 0), P(0.68, 0), P(0.3, 0.14), P(0, 0.32), P(-0.3, 0.14)], 0.08f, Gold)
                    .Box(V(-0.36, 0.6, 0.34), V(0.3, 1, 0.02), Glass)
                    .Box(V(0.36, 0.6, 0.34), V(0.3, 1, 0.02), style.Cloth);
                break;
        }
    }

    /// <summary>The suite's wardrobe: as a room's, but it ends as a wide armoire with a mirror between its doors.</summary>
    public static void Armoire(MeshBuilder m, int level, Style style)
    {
        // Levels 1 to 3 share the room wardrobe, so Wardrobe's default case is not reached from
        // here.
        if (level < 4)
        {
            Wardrobe(m, level, style);
            return;
        }

        m.Cabinet(Up(0), V(1.4, 2.05, 0.62), 3, Mahogany, Gold)
            .Box(V(0, 0.55, 0.34), V(0.36, 1.2, 0.02), Glass)
            .Slab(V(0, 2.07, 0.28), [P(-0.72, 0), P(0.72, 0), P(0.32, 0.16), P(0, 0.36), P(-0.32, 0.16)], 0.08f, Gold)
            .Sphere(V(-0.55, 2.17, 0.28), 0.07f, Gold, 6).Sphere(V(0.55, 2.17, 0.28), 0.07f, Gold, 6);
    }

    public static void Washstand(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Tub(Up(0), 0.3f, 0.42f, Driftwood, Water, Iron);
                break;
            case 2:
                m.Table(Up(0), V(0.7, 0.6, 0.6), Pine).Tub(Up(0.6), 0.28f, 0.18f, Clay, Water);
                break;
            case 3:
                m.Table(Up(0), V(1, 0.7, 0.6), Oak).Tub(V(0.14, 0.7, 0), 0.28f, 0.17f, Copper, Water)
                    .Jar(V(-0.33, 0.7, 0), Copper, 1.2f);
                m.Box(V(0.1, 0.3, 0.31), V(0.4, 0.38, 0.03), Linen);
                break;
            default:
                m.Cabinet(Up(0), V(1.05, 0.72, 0.55), 2, Marble.Shaded(0.85), Gold)
                    .Tub(V(0.1, 0.74, 0), 0.27f, 0.16f, Gold, Water);
                m.Jar(V(-0.38, 0.74, 0.05), Blue).Posy(V(-0.38, 1, 0.05), Rose);
                // Two short discs make the mirror: the silver one has the smaller radius and
                // starts where the gold one ends, leaving a gold rim of 0.06.
                m.Rod(V(0.1, 1.2, -0.24), V(0.1, 1.2, -0.2), 0.3f, Gold, 10)
                    .Rod(V(0.1, 1.2, -0.2), V(0.1, 1.2, -0.19), 0.24f, Silver, 10);
                break;
        }
    }

    public static void Light(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Cylinder(Up(0), 0.22f, 0.45f, Bark, 7, Pine).Candle(Up(0.45));
                break;
            case 2:
                m.Cabinet(Up(0), V(0.48, 0.6, 0.45), 1, Oak, Iron).Lantern(Up(0.62), Iron, 1.15f);
                break;
            default:
                // The outline pairs a radius with a height, from a foot 0.26 wide up to 1.1, where
                // the middle candle stands.
                m.Lathe(Up(0), [P(0.26, 0), P(0.05, 0.16), P(0.04, 0.55), P(0.1, 0.62), P(0.04, 0.7), P(0.04, 1.1)], Gold, 6);
                m.Candle(Up(1.1));
                // Four arms at 0, 90, 180 and 270 degrees; ending at 360 would put the last arm on
                // the first.
                foreach (var angle in Evenly(0, 270, 4))
                    m.Rod(Up(0.8), Round(angle, 0.26, 0.98), 0.03f, Gold, 4).Candle(Round(angle, 0.26, 0.98), 0.16f);
                break;
        }
    }

    /// <summary>A sketch of hills, a sunset, then the portrait of a king.</summary>
    public static void Painting(MeshBuilder m, int level, Style style)
    {
        // Held until the method returns, early return included, so all coordinates below are
        // relative to the picture and grow with it: scale 0.73 at level 1, 1.12 at level 4.
        using var hung = m.At(V(0, 1.5, 0.06), scale: 0.6f + level * 0.13f);
        // Depth increases from frame to canvas to painted shapes, so that later layers are not
        // buried in earlier ones.
        m.BevelBox(Up(-0.08), V(1, 0.96, 0.08), 0.03f, level == 1 ? Oak : Gold);
        m.Box(V(0, 0.02, 0.04), V(0.8, 0.76, 0.02), level switch { 1 => Glass, 2 => Orange, _ => Indigo });
        if (level < 3)
        {
            m.Slab(V(0, 0.02, 0.06),
                [P(-0.4, 0), P(0.4, 0), P(0.4, 0.2), P(0.18, 0.45), P(0, 0.22), P(-0.2, 0.36), P(-0.4, 0.15)], 0.01f, DarkLeaf);
            // A very short rod facing the viewer serves as the sun's disc, with radius 0.06 at
            // level 1 and 0.12 at level 2.
            m.Rod(V(-0.18, 0.58, 0.05), V(-0.18, 0.58, 0.06), 0.06f * level, Candlelight, 8);
            return;
        }

        m.Slab(V(0, 0.02, 0.06), [P(-0.3, 0), P(0.3, 0), P(0.15, 0.26), P(-0.15, 0.26)], 0.01f, Red);
        m.Rod(V(0, 0.4, 0.05), V(0, 0.4, 0.07), 0.15f, Cream, 8);
        // Starts at depth 0.08, beyond the face's end at 0.07, so the crown shows where the two
        // overlap.
        m.Slab(V(0, 0.5, 0.08), [P(-0.15, 0), P(0.15, 0), P(0.18, 0.2), P(0.07, 0.1), P(0, 0.22), P(-0.07, 0.1), P(-0.18, 0.2)],
            0.01f, Gold);
    }

    private static void Bed(MeshBuilder m, int level, Color cloth, int sleepers)
    {
        // One sleeper gives a width of 1.3, two give 2.3.
        var width = 0.3f + sleepers;
        if (level == 1)
        {
            // Both effects end with this statement, so the blanket and pillows stay smooth and
            // evenly coloured.
            using (m.Mottled(0.08f))
            using (m.Rough(0.035f))
                m.BevelBox(Up(0), V(width, 0.47, 2.1), 0.18f, Straw);
        }
        else
        {
            Bedstead(m, level, width, cloth);
        }

        var blanket = level == 1 ? Burlap.Shaded(0.85) : level == 2 ? Color.Lerp(cloth, Burlap, 0.5f) : cloth;
        // The top reaches 0.53, above the straw at 0.47 and the Bedstead mattress at 0.49. At
        // level 1 it is 0.2 narrower than the bed, leaving straw visible at the sides.
        m.BevelBox(V(0, 0.3, 0.36), V(width - (level == 1 ? 0.2 : 0), 0.23, 1.25), 0.05f, blanket);
        // The extra 0.02 of width and slightly higher top keep this turned-down sheet outside the
        // blanket it overlaps; the gold band below relies on the same margin.
        if (level >= 3)
            m.BevelBox(V(0, 0.32, -0.2), V(width + 0.02, 0.23, 0.24), 0.05f, Linen);
        if (level >= 4)
            m.Box(V(0, 0.3, 0.66), V(width + 0.02, 0.24, 0.14), Gold);

        // The head is at negative z. Two pillows, 0.72 wide and centred at -0.5 and 0.5, leave a
        // gap of 0.28.
        foreach (var x in Evenly(-0.5, 0.5, sleepers))
            m.BevelBox(V(x, 0.45, -0.72), V(0.72, 0.15, 0.42), 0.07f, level == 1 ? Burlap : Linen);
    }

    private static void Bedstead(MeshBuilder m, int level, float width, Color cloth)
    {
        var (wood, half) = (Wood(level), width / 2);
        m.Legs(Up(0), V(width, 0.45, 2.05), 0.13f, wood).Box(Up(0.18), V(width + 0.06, 0.16, 2.1), wood);
        m.BevelBox(Up(0.3), V(width - 0.08, 0.19, 2), 0.05f, Cream);
        if (level == 2)
            return;

        // Height of the headboard's peak above its shoulders: the peak stands at 0.83 over the
        // board's base at level 3, and 1.1 from level 4.
        var crest = level == 3 ? 0.08 : 0.35;
        m.Slab(V(0, 0.2, -1.03), [P(-half, 0), P(half, 0), P(half, 0.75), P(0, 0.75 + crest), P(-half, 0.75)], 0.1f, wood);
        m.Box(V(0, 0.2, 1.03), V(width, 0.42, 0.1), wood);
        if (level == 3)
            return;

        m.Box(V(0, 0.55, -0.97), V(width - 0.4, 0.38, 0.04), cloth);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                // Sides gives -1 and 1, so at level 4 the head posts are 1.15 tall and the foot
                // posts 0.75. At level 5 all four are 2, level with the top of the canopy.
                var height = level == 5 ? 2 : 0.95f - z * 0.2f;
                var foot = V(x * half, 0, z * 1.03);
                m.Cylinder(foot, 0.075f, height, wood, 6).Sphere(foot + Up(height + 0.07), 0.11f, Gold, 6);
            }
        }

        if (level == 5)
            Canopy(m, half, cloth);
    }

    // Only the head end is roofed, so that the sleeper stays in view.
    private static void Canopy(MeshBuilder m, float half, Color cloth)
    {
        // The gold trim is 0.02 larger than the cloth in both directions and overlaps its lower
        // edge, so it shows as a border.
        m.BevelBox(V(0, 1.8, -0.75), V(half * 2 + 0.1, 0.2, 0.65), 0.05f, cloth)
            .Box(V(0, 1.74, -0.75), V(half * 2 + 0.12, 0.07, 0.67), Gold);
        m.Box(V(0, 0.9, -1.08), V(half * 2, 0.9, 0.03), cloth.Shaded(0.8));
        foreach (var side in Sides)
        {
            // The rail runs from head posts to foot posts just under their tops, tying in the foot
            // end that has no roof.
            m.Box(V(side * half, 1.86, 0), V(0.07, 0.07, 2.06), Mahogany)
                .Cone(V(side * half, 1.05, -0.9), 0.07f, 0.75f, cloth, 5, 0.2f);
        }
    }
}
