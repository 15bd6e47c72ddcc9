/*
 * Draws the comforts of sitting rooms by adding coloured shapes to the MeshBuilder it is given,
 * with the level choosing form, size and material. Rug is the odd one out: it returns a drawing
 * function that remembers its width and depth, and that function leaves the better rugs to Carpet.
 * Hearth builds its stonework through Fireplace, which hands the builder back for chaining. The
 * class keeps no state of its own, but scopes opened with using, such as swaying, scaling or
 * moving, affect what is drawn until they end, so the order of drawing matters.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>Comforts for suites and public rooms.</summary>
public static class ParlourProps
{
    /// <summary>A rug that reaches the given size at its best level.</summary>
    public static Prop Rug(double width, double depth) => (m, level, style) =>
    {
        // A tenth of the full size is added per level: 0.7 of it at level 1, 1.0 at level 4.
        var size = P(width, depth) * (0.6f + level * 0.1f);
        switch (level)
        {
            case 1:
                m.Rectangle(Up(0.012), size, Straw.Shaded(0.92));
                // Four strips per unit of width, with the fraction cut off: a rug asked for 2 wide
                // is 1.4 here, and 5.6 becomes 5. They lie above the base so that the two surfaces
                // do not share a height.
                foreach (var x in Evenly(-size.X * 0.42, size.X * 0.42, (int)(size.X * 4)))
                    m.Rectangle(V(x, 0.02, 0), P(0.05, size.Y), Burlap.Shaded(0.85));
                break;
            case 2:
                // Circles drawn at unit size become ovals that fit the rug. Y keeps a scale of 1
                // so that the small height steps between the rings survive.
                using (m.Scaled(V(size.X, 1, size.Y)))
                {
                    // Radii run 0.52, 0.39, 0.26, 0.13 while the height climbs by 0.005, so a
                    // smaller disc lies on the larger one and leaves a band of it showing.
                    foreach (var (ring, radius) in Evenly(0.52, 0.13, 4).Index())
                    {
                        m.Disc(Up(0.012 + ring * 0.005), radius, Color.Lerp(style.Cloth, Burlap, ring % 2 == 0 ? 0.25f : 0.55f),
                            14);
                    }
                }

                break;
            default:
                Carpet(m, size, style.Cloth, isFine: level > 3);
                break;
        }
    };

    public static void Plant(MeshBuilder m, int level, Style style)
    {
        var pot = level switch { 1 => Clay, 2 => Teal, _ => Marble };
        var height = 0.22f + level * 0.09f;
        // The pot comes before the foliage because the swaying scope opened next lasts to the end
        // of the method; drawn after it, the pot would sway too.
        m.Tub(Up(0), 0.18f + level * 0.06f, height, pot, Soil, level == 3 ? Gold : null);
        using var swaying = m.Swaying(0.2f);
        switch (level)
        {
            case 1:
                m.Lump(Up(height + 0.1), V(0.22, 0.18, 0.22), Leaf, 6).Posy(Up(height), Rose, 0.38f);
                break;
            case 2:
                foreach (var angle in Evenly(0, 315, 8))
                {
                    // Angles come in steps of 45, so the remainder is 0 or 45 and the tips
                    // alternate between 0.55 and 0.85 above the rim. The lower leaves take the
                    // darker green.
                    var rise = height + 0.55 + angle % 90 / 150;
                    m.Sheet([Up(height), Round(angle - 28, 0.3, rise - 0.2), Round(angle, 0.52, rise),
                        Round(angle + 28, 0.3, rise - 0.2)], angle % 90 == 0 ? DarkLeaf : Leaf);
                }

                break;
            default:
                m.Cylinder(Up(height - 0.1), 0.05f, 0.6f, Bark, 5).Lump(Up(1.3), V(0.45, 0.42, 0.45), Leaf);
                foreach (var angle in Evenly(0, 300, 7))
                    m.Sphere(Round(angle, 0.42, 1.25 + angle % 100 / 250), 0.08f, Orange, 5);
                break;
        }
    }

    /// <summary>For the steam of the baths: a fern in a bucket, a fern in a stone urn, then bamboo in a marble planter.</summary>
    public static void Fern(MeshBuilder m, int level, Style style)
    {
        var (pot, radius, height) = level switch { 1 => (Oak, 0.24f, 0.3f), 2 => (Rock, 0.3f, 0.42f), _ => (Marble, 0.36f, 0.5f) };
        m.Tub(Up(0), radius, height, pot, Soil, level switch { 1 => Iron, 2 => null, _ => Gold });
        using var swaying = m.Swaying(0.25f);
        if (level < 3)
        {
            var (fronds, reach) = level == 1 ? (6, 0.45) : (10, 0.75);
            // The last angle stops one step short of a full turn, 300 for 6 fronds and 324 for 10,
            // or it would fall on the first frond.
            foreach (var (index, angle) in Evenly(0, 360 - 360.0 / fronds, fronds).Index())
            {
                var tip = Round(angle, reach, height + 0.1 + index % 2 * 0.12);
                m.Sheet([Up(height), Round(angle - 14, reach * 0.5, height + 0.32), tip, Round(angle + 14, reach * 0.5, height + 0.3)],
                    index % 2 == 0 ? DarkLeaf : Leaf);
            }

            return;
        }

        foreach (var (index, angle) in Evenly(20, 308, 5).Index())
        {
            var foot = Round(angle, 0.16, height);
            // Canes are 1.1, 1.4, 1.7, 1.1 and 1.4 long, so neighbours differ in height.
            var top = foot + Up(1.1 + index % 3 * 0.3);
            m.Cylinder(foot, 0.045f, top.Y - foot.Y, Leaf.Shaded(0.85), 5);
            foreach (var knot in Evenly(foot.Y + 0.3, top.Y - 0.1, 3))
                m.Torus(V(foot.X, knot, foot.Z), 0.05f, 0.015f, DarkLeaf, 5, 3);
            m.Sheet([top, top + Round(angle - 40, 0.32, -0.12), top + Round(angle, 0.42, -0.22), top + Round(angle + 30, 0.3, -0.1)],
                DarkLeaf);
        }
    }

    /// <summary>For a suite: a jug of wildflowers, lilies in a tall vase, then a box tree clipped into two balls.</summary>
    public static void Vase(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Jar(Up(0), Clay, 1.6f).Posy(Up(0.45), Orange, 0.32f).Posy(Up(0.45), Cream, 0.26f);
                break;
            case 2:
                m.Table(Up(0), V(0.5, 0.55, 0.5), Wood(2)).Lathe(Up(0.55),
                    [P(0.1, 0), P(0.17, 0.18), P(0.09, 0.45), P(0.13, 0.55)], Teal, 8, Teal.Shaded(0.6));
                m.Posy(Up(1.05), Linen, 0.5f).Posy(Up(1.05), style.Cloth, 0.4f);
                break;
            default:
                m.BevelBox(Up(0), V(0.6, 0.45, 0.6), 0.05f, Marble).Box(Up(0.45), V(0.64, 0.05, 0.64), Gold)
                    .Rectangle(Up(0.51), P(0.5, 0.5), Soil).Cylinder(Up(0.5), 0.04f, 1.1f, Bark, 5);
                using (m.Swaying(0.15f))
                {
                    // Two balls of box, the lower set with roses.
                    m.Sphere(Up(1.0), 0.32f, DarkLeaf, 8).Sphere(Up(1.55), 0.2f, DarkLeaf, 7);
                    foreach (var angle in Evenly(0, 300, 6))
                        m.Sphere(Round(angle, 0.3, 1.0 + angle % 120 / 600), 0.07f, Rose, 5);
                    m.Sphere(Up(1.78), 0.06f, Rose, 5);
                }

                break;
        }
    }

    /// <summary>Seats two, 0.45 either side of the origin.</summary>
    public static void Sofa(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Log(Up(0.22), 1.8f, 0.25f);
            return;
        }

        var wood = Wood(level);
        // From level 3 the frame is 0.36 high instead of 0.45, which leaves room for cushions that
        // reach 0.47.
        m.Table(Up(0), V(1.9, level == 2 ? 0.45 : 0.36, 0.62), wood);
        foreach (var side in Sides)
            m.Box(V(side * 0.85, 0.3, -0.3), V(0.1, 0.65, 0.08), wood);
        m.BevelBox(V(0, 0.68, -0.3), V(1.9, 0.26, 0.09), 0.03f, wood);
        // Levels build on one another: a return ends the piece with what is drawn so far, so parts
        // added further down belong to higher levels.
        if (level == 2)
            return;

        foreach (var side in Sides)
            m.BevelBox(V(side * 0.44, 0.34, 0.02), V(0.84, 0.13, 0.56), 0.05f, style.Cloth);
        if (level == 3)
            return;

        m.BevelBox(V(0, 0.35, -0.3), V(1.85, 0.75, 0.2), 0.08f, style.Cloth.Shaded(0.88));
        m.Slab(V(0, 1.05, -0.32), [P(-0.9, 0), P(0.9, 0), P(0.4, 0.1), P(0, 0.24), P(-0.4, 0.1)], 0.1f, Gold);
        foreach (var side in Sides)
        {
            m.BevelBox(V(side * 0.98, 0.15, 0), V(0.22, 0.55, 0.7), 0.08f, style.Cloth)
                .Sphere(V(side * 0.98, 0.6, 0.35), 0.08f, Gold, 5);
        }
    }

    public static void Hearth(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            // A hood and a pipe carry the smoke back into the wall, 0.45 behind, and up the chimney over it.
            m.Legs(Up(0), V(0.4, 0.35, 0.4), 0.06f, Iron).Tub(Up(0.3), 0.4f, 0.22f, Iron, Soot).Fire(Up(0.45), 0.5f);
            m.Cone(Up(1.3), 0.42f, 0.3f, Iron, 8, 0.1f).Rod(Up(1.55), V(0, 2.1, -0.45), 0.08f, Soot, 6);
            return;
        }

        var stone = level switch { 2 => Rock, 3 => Brick, _ => Marble };
        var width = 1 + level * 0.2f;
        m.Fireplace(width, stone).Fire(V(0, 0.08, 0.15), 0.45f + level * 0.06f);
        m.TaperedBox(V(0, 1.15, -0.15), V(width - 0.3, 1.4, 0.55), P(0.65, 0.5), stone.Shaded(0.95));
        if (level >= 3)
        {
            // The shelf is 0.1 thick from 1.12, so its top is at 1.22, the height at which the
            // candle, the jar and the books of level 4 stand.
            m.Box(Up(1.12), V(width + 0.2, 0.1, 0.9), level == 3 ? Walnut : Gold).Candle(V(-0.65, 1.22, 0.28))
                .Jar(V(0.62, 1.22, 0.28), Blue);
        }

        if (level == 4)
            m.Banner(V(0, 2.3, 0.15), 0.5f, 0.85f, style.Cloth).Books(V(0.1, 1.22, 0.3), 3);
    }

    public static void Harp(MeshBuilder m, int level, Style style)
    {
        // Level 1 lifts the harp by 0.4 onto a drum that is 0.62 * 0.65 = 0.403 tall once scaled,
        // and so reaches the floor. Change the scale or the lift, and the drum has to follow.
        using var sized = m.At(Up(level == 1 ? 0.4 : 0), scale: 0.45f + level * 0.2f);
        var frame = level switch { 1 => Pine, 2 => Mahogany, _ => Gold };
        if (level == 1)
            m.Cylinder(Up(-0.62), 0.4f, 0.62f, Oak, 7);

        var (foot, crown, shoulder) = (V(0.3, 0.1, 0), V(0.38, 1.55, 0), V(-0.45, 1.2, 0));
        m.BevelBox(V(0.2, 0, 0), V(0.6, 0.14, 0.4), 0.04f, frame).Rod(foot, crown, 0.06f, frame).Sphere(crown, 0.11f, frame, 6);
        m.Rod(foot - V(0.15, 0, 0), shoulder, 0.13f, frame, 6, 0.06f).Beam(shoulder, V(0, 1.25, 0), 0.1f, frame)
            .Beam(V(0, 1.25, 0), crown, 0.1f, frame);
        // The lower ends follow the slope of the sound box, about 1.8 down per unit of x; the
        // upper ends are level up to x = 0 and then rise with the neck by 0.8 per unit. Moving a
        // frame point means working out both again.
        foreach (var x in Evenly(-0.28, 0.2, 5))
            m.Rod(V(x, 0.35 - x * 1.8, 0), V(x, 1.25 + MathF.Max(x, 0) * 0.8, 0), 0.012f, Linen, 3);
        if (level == 3)
            m.Crystal(crown + Up(0.08), 0.3f, Water);
    }

    /// <summary>A stone surround, open towards +Z and 1.15 high.</summary>
    public static MeshBuilder Fireplace(this MeshBuilder m, float width, Color stone)
    {
        // Holds until the return, so what a caller chains on afterwards is drawn without it.
        using var mottled = m.Mottled();
        m.Box(V(0, 0, 0.1), V(width + 0.15, 0.08, 1), stone.Shaded(0.8)).Box(V(0, 0, -0.3), V(width - 0.1, 1, 0.2), Soot);
        foreach (var side in Sides)
        {
            // Blocks start 0.3 apart but are 0.31 high, so no gap shows between them, and the top
            // one ends at 0.91, inside the lintel that starts at 0.9.
            foreach (var y in Evenly(0, 0.6, 3))
                m.BevelBox(V(side * (width / 2 - 0.15), y, -0.08), V(0.32, 0.31, 0.65), 0.03f, stone);
        }

        return m.BevelBox(V(0, 0.9, -0.08), V(width + 0.06, 0.25, 0.68), 0.04f, stone);
    }

    /// <summary>
    /// Layers climb from 0.012 to 0.028 and the diamonds lie at 0.034 and above, so a new layer
    /// needs a height of its own between its neighbours.
    /// </summary>
    private static void Carpet(MeshBuilder m, Vector2 size, Color cloth, bool isFine)
    {
        m.Rectangle(Up(0.012), size, isFine ? Gold : Cream).Rectangle(Up(0.018), size - P(0.2, 0.2), cloth);
        if (isFine)
        {
            m.Rectangle(Up(0.023), size - P(0.5, 0.5), Cream).Rectangle(Up(0.028), size - P(0.6, 0.6), cloth.Shaded(0.78));
            // The fringe reaches 0.15 beyond the given size at both ends of x, so a fine carpet
            // covers a little more floor than a plain one.
            foreach (var side in Sides)
            {
                foreach (var z in Evenly(0.06 - size.Y / 2, size.Y / 2 - 0.06, 9))
                    m.Rectangle(V(side * (size.X / 2 + 0.07), 0.012, z), P(0.16, 0.07), Cream);
            }
        }

        var reach = (size.X - size.Y) / 2;
        // The count is width over depth, rounded: 4 by 2 gives two diamonds, at -1 and 1, and a
        // square gives one. A carpet less than half as wide as it is deep gets none.
        foreach (var x in Evenly(-reach, reach, (int)MathF.Round(size.X / size.Y)))
        {
            using (m.At(V(x, 0.034, 0), yaw: 45))
            {
                m.Rectangle(Up(0), Vector2.One * size.Y * 0.32f, isFine ? Gold : Cream)
                    .Rectangle(Up(0.005), Vector2.One * size.Y * 0.17f, cloth);
            }
        }
    }
}
