/*
 * Draws the furniture of a reception area, adding shapes to the builder according to the level.
 * Desk places its objects on what Counter builds and relies on a top at 0.9 whatever the level;
 * Counter returns the builder so that calls can be chained. The class keeps no state, so the
 * result depends on the arguments and on the builder's current placement.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the front desk.</summary>
public static class ReceptionProps
{
    public static void Desk(MeshBuilder m, int level, Style style)
    {
        m.Counter(6, level, style.Cloth).OpenBook(V(-2, 0.9, 0)).Quill(V(-1.5, 0.9, 0));
        // Separate ifs instead of a switch, so a higher level keeps the objects of the lower ones.
        if (level >= 2)
            m.OpenBook(V(0, 0.9, 0)).Candle(V(-2.7, 0.9, 0));
        if (level >= 3)
            m.OpenBook(V(2, 0.9, 0)).Dome(V(0.7, 0.9, 0.15), V(0.13, 0.15, 0.13), Gold).Pile(V(-0.8, 0.9, 0), 2, Teal, Cream);
        if (level >= 4)
            m.Lantern(V(2.75, 0.9, 0), Metal(level)).Quill(V(1.4, 0.9, 0));
        if (level >= 5)
            m.Jar(V(1.05, 0.9, -0.1), Marble, 1.2f).Posy(V(1.05, 1.2, -0.1), Rose, 0.4f);
    }

    public static void KeyRack(MeshBuilder m, int level, Style style)
    {
        var (columns, rows) = (2 + level, level < 3 ? 1 : 2);
        var (width, height) = (columns * 0.36f + 0.2f, rows * 0.5f + 0.1f);
        m.BevelBox(V(0, 1.1, 0.06), V(width, height, 0.1), 0.03f, Wood(level));
        if (level >= 2)
            m.Box(V(0, 1.17, 0.11), V(width - 0.16, height - 0.14, 0.02), level == 4 ? style.Cloth : Walnut.Shaded(0.8));
        if (level == 4)
            m.Slab(V(0, 1.1 + height, 0.06), [P(-width / 2, 0), P(width / 2, 0), P(0, 0.26)], 0.1f, Gold);

        // The 0.28 is half a column, 0.18, plus half the spare 0.2, which puts the keys exactly
        // 0.36 apart: at level 2 the board is 1.64 wide and they hang at -0.54, -0.18, 0.18 and
        // 0.54.
        foreach (var x in Evenly(0.28 - width / 2, width / 2 - 0.28, columns))
        {
            for (var row = 0; row < rows; row++)
            {
                var (bow, metal) = (V(x, 1.52 + row * 0.48, 0.15), level == 1 ? Iron : level == 2 ? Silver : Gold);
                m.Sphere(bow, V(0.08, 0.08, 0.03), metal, 6).Box(bow - Up(0.28), V(0.04, 0.24, 0.03), metal);
                m.Box(bow + V(0.04, -0.28, 0), V(0.08, 0.07, 0.03), metal);
            }
        }
    }

    /// <summary>An hourglass, a cuckoo clock on a stand, then a long-case clock.</summary>
    public static void Clock(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Table(Up(0), V(0.6, 0.7, 0.6), Oak).Lathe(Up(0.75), [P(0.2, 0), P(0.03, 0.3), P(0.2, 0.6)], Glass);
            m.Cone(Up(0.75), 0.21f, 0.18f, Straw, 8, 0.11f).Cylinder(Up(0.7), 0.26f, 0.06f, Gold)
                .Cylinder(Up(1.35), 0.26f, 0.06f, Gold);
            return;
        }

        // Centre of the dial for both standing clocks. Roof, dial and hands are placed from it, so
        // it has to move with the height of the case.
        var face = Up(level == 2 ? 1.35 : 1.85);
        if (level == 2)
        {
            m.Cabinet(Up(0), V(0.55, 1, 0.45), 1, Oak, Iron).Box(Up(1), V(0.62, 0.66, 0.44), Teal);
        }
        else
        {
            m.BevelBox(Up(0), V(0.8, 0.4, 0.55), 0.04f, Mahogany).Box(Up(0.4), V(0.58, 1.1, 0.42), Mahogany);
            m.BevelBox(Up(1.48), V(0.78, 0.72, 0.46), 0.04f, Mahogany).Box(V(0, 0.5, 0.21), V(0.36, 0.9, 0.02), Soot);
            m.Box(V(0, 0.75, 0.23), V(0.04, 0.65, 0.02), Gold).Sphere(V(0, 0.72, 0.23), V(0.13, 0.13, 0.03), Gold);
        }

        // The quarter turn swaps the axes: 0.9 becomes the width across the front and 0.58 the
        // depth.
        using (m.At(face + Up(0.32), yaw: 90))
            m.Gable(Up(0), V(0.58, 0.32, 0.9), level == 2 ? Red : Gold);
        // Short rods along z serve as upright discs. The linen one ends 0.01 in front of the gold
        // one, and the hands lie in front of both, so none is hidden.
        m.Rod(face, face + V(0, 0, 0.24), 0.29f, Gold, 12).Rod(face, face + V(0, 0, 0.25), 0.24f, Linen, 12);
        m.Box(face + V(0, 0, 0.26), V(0.035, 0.19, 0.01), Soot).Box(face + V(0.06, -0.02, 0.26), V(0.15, 0.035, 0.01), Soot);
    }

    /// <summary>A counter along x that goes from planks on barrels to marble and gilt.</summary>
    public static MeshBuilder Counter(this MeshBuilder m, float length, int level, Color cloth)
    {
        // The fraction is cut off: a length of 5 gives 4 bays, and so 5 posts 1.2 apart.
        var (wood, bays) = (Wood(level), (int)(length / 1.2f));
        if (level == 1)
        {
            foreach (var x in Evenly(0.5 - length / 2, length / 2 - 0.5, 3))
                m.Barrel(V(x, 0, 0), 0.9f, Oak);
            return m.Box(V(0, 0.81, -0.19), V(length, 0.09, 0.35), wood)
                .Box(V(0.06, 0.81, 0.19), V(length, 0.09, 0.35), wood.Shaded(1.1));
        }

        m.Box(Up(0), V(length - 0.15, 0.8, 0.62), wood.Shaded(0.85));
        m.BevelBox(Up(0.79), V(length, 0.11, 0.84), 0.03f, level == 5 ? Marble : wood.Shaded(1.18));
        foreach (var x in Evenly(0.1 - length / 2, length / 2 - 0.1, bays + 1))
            m.Box(V(x, 0, 0.3), V(0.14, 0.8, 0.12), level == 5 ? Gold : wood);
        if (level == 2)
            return m;

        // The pairs are measured from one end, so they are shifted to the counter's centre: 0 to
        // 1.2 on a length of 6 becomes a panel at -2.3, 0.84 wide.
        foreach (var (from, to) in Floors.Bond(length - 0.2f, 1.2f, 0))
        {
            m.Box(V((from + to - length) / 2 + 0.1, 0.18, 0.31), V(to - from - 0.36, 0.46, 0.04), level == 3
                ? wood.Shaded(1.25) : cloth);
        }

        return level == 3 ? m : m.Box(V(0, 0, 0.02), V(length, 0.1, 0.76), Metal(level));
    }

    /// <summary>A crate and a sack that a guest left to be fetched.</summary>
    public static void CrateAndSack(MeshBuilder m, Style style) => m.Crate(Up(0), 0.65f, Pine).Sack(V(0.7, 0, 0), Teal, 0.8f);

}
