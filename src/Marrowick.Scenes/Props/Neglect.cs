/*
 * Draws places in disrepair: Plot for an unbuilt site, Wear for damage in a room, Litter for
 * rubbish strewn over a floor. They write into the caller's MeshBuilder and keep no state here; a
 * using scope holds a local frame or surface setting only for the shapes inside it. Plot draws its
 * chances from the caller's Dice, while Wear and Litter seed their own, so adding or reordering a
 * draw changes what comes after it. Rope and Sign serve Plot alone.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>How a plot looks before it is built on, and a room before it is cleaned.</summary>
public static class Neglect
{
    /// <summary>Old footings among weeds, roped off, with a builder's sign.</summary>
    public static void Plot(MeshBuilder m, Vector3 size, Style style, Dice dice)
    {
        using (m.Mottled(0.03f))
        {
            m.Terrain(size / 2 + Up(0.02), P(size.X, size.Z), 1.2f,
                _ => Color.Lerp(style.Road.Shaded(0.85), style.LushGrass, dice.Between(0.1, 0.5)));
        }

        Vector3[] corners = [V(0.2, 0, 0.2), V(size.X - 0.2, 0, 0.2), size - V(0.2, 0, 0.2), V(0.2, 0, size.Z - 0.2)];
        for (var i = 0; i < corners.Length; i++)
            Rope(m, corners[i], corners[(i + 1) % corners.Length]);

        // Where is lazy, so each footing's chance is rolled just before its own yaw, height and
        // shade. Listing the survivors first would reorder the draws and change the plot.
        foreach (var x in Evenly(0.9, size.X - 0.9, (int)(size.X / 0.85f)).Where(_ => dice.Chance(0.65)))
        {
            using (m.At(V(x, 0, 0.7), dice.Between(-8, 8)))
                m.Box(Up(0), V(0.78, dice.Between(0.2, 0.75), 0.4), style.Stone.Shaded(dice.Between(0.9, 1.1)));
        }

        Action<MeshBuilder, Dice>[] weeds =
            [Flora.Tuft(DarkLeaf, 0.6f), Flora.Tuft(Leaf, 0.5f), Flora.Tuft(Straw, 0.55f), Flora.Flowers(Linen), Flora.Bush(Leaf),
                Flora.Boulder];
        // The count rounds up: 8 by 6 gives 10.67, so 11 plants. Depth starts at 1.3 to keep them
        // behind the footings at 0.7.
        for (var i = 0; i < size.X * size.Z / 4.5f; i++)
        {
            using (m.At(
                V(dice.Between(0.9, size.X - 0.9), 0, dice.Between(1.3, size.Z - 0.9)), dice.Between(0, 360), scale: 0.8f))
            {
                dice.Pick(weeds)(m, dice);
            }
        }

        m.Woodpile(V(size.X * 0.3, 0, size.Z * 0.4), 2);
        using (m.At(V(size.X * 0.6, 0, size.Z * 0.72), yaw: 45))
            Sign(m);
    }

    /// <summary>The name of the node that shows a room's wear.</summary>
    public const string WearName = "Wear";

    // How near a patch's middle may come to where someone stands: half a board and a body's breadth.
    private const float PatchClearance = 0.8f;
    private const int PatchTries = 6;

    /// <summary>
    /// A cobweb under the eaves, fallen plaster, and boards nailed over holes in the floor, none of them under the spots
    /// where people stand.
    /// </summary>
    public static void Wear(MeshBuilder m, Vector3 size, IReadOnlyList<Vector3> keepClear)
    {
        using (m.At(V(0.1, 2.42, 0.12), pitch: 90))
        {
            // Four spokes, 30 degrees apart, leave three gaps. Threads run from a spoke to the
            // next, so the one at 90 starts none.
            foreach (var angle in Evenly(0, 90, 4))
            {
                m.Beam(Up(0), Round(angle, 1.05), 0.025f, Linen);
                foreach (var radius in Evenly(0.35, 0.9, 3).Where(_ => angle < 90))
                    m.Beam(Round(angle, radius), Round(angle + 30, radius), 0.02f, Linen);
            }
        }

        foreach (var brick in new[] { V(0, 0, 0), V(0.32, 0, 0), V(0.15, 0.16, 0), V(-0.15, -0.16, 0) })
            m.Box(V(size.X - 1, 1.4, -0.03) + brick, V(0.28, 0.13, 0.03), Brick);

        // The seed is the whole part of the width, so rooms 7.2 and 7.9 wide share one.
        var dice = new Dice((int)size.X);
        foreach (var x in Evenly(1.4, size.X - 1.2, (int)(size.X / 2.7f)))
        {
            // ToList draws all six tries at once, before the yaw. A board thus uses the same
            // number of draws whichever spot is free, and a change in keepClear cannot shift the
            // boards after it.
            var spots = Enumerable.Range(0, PatchTries)
                .Select(_ => V(x + dice.Between(-0.6, 0.6), 0.035, dice.Between(size.Z * 0.55, size.Z - 0.8))).ToList();
            var yaw = dice.Between(0, 180);
            // Takes the first spot more than 0.8 from every standing place, measured on the floor
            // without height. An empty keepClear accepts the first try; if none fits, the board is
            // left out.
            var free = spots.FindIndex(spot => keepClear.All(clear => P(clear.X - spot.X, clear.Z - spot.Z).Length() > PatchClearance));
            if (free < 0)
                continue;

            using var patch = m.At(spots[free], yaw);
            m.Rectangle(Up(0), P(0.6, 0.42), Soot).Box(V(0, 0, 0.14), V(0.95, 0.03, 0.17), Driftwood);
            m.Beam(V(-0.45, 0.02, -0.2), V(0.45, 0.03, -0.02), 0.17f, Driftwood.Shaded(1.12), 0.03f);
        }

        m.Lamplight(size / 2, size.Length());
    }

    /// <summary>
    /// Scatters stains, with a lump on every third and a bottle on stains 1, 5, 9 and so on. A
    /// floor of 5 by 4 gets eight stains, and the default seed repeats the same scatter.
    /// </summary>
    public static void Litter(MeshBuilder m, Vector3 size, int seed = 11)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < size.X * size.Z / 2.5f; i++)
        {
            // Each stain lies 0.001 above the last, so overlapping discs do not share a plane and
            // flicker.
            var at = V(dice.Between(1.6, size.X - 0.5), 0.05 + i * 0.001, dice.Between(1.4, size.Z - 0.5));
            using (m.Rough(0.008f))
                m.Disc(at, dice.Between(0.2, 0.45), i % 2 == 0 ? Soil : Color.Lerp(Soil, DarkLeaf, 0.45f), 7);
            if (i % 3 == 0)
                m.Lump(at + V(0.3, 0.08, 0.1), V(0.24, 0.13, 0.18), i % 2 == 0 ? Cream : Rock, 5);
            if (i % 4 != 1)
                continue;

            using (m.At(at + Up(0.08), dice.Between(0, 360), pitch: 90))
                m.Bottle(Up(0), DarkLeaf);
        }
    }

    private static void Rope(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // The first post is skipped because the neighbouring side, which ends at this corner, sets
        // it. A side of 7.6 asks for four shares and places three posts.
        foreach (var share in Evenly(0, 1, (int)(Vector3.Distance(from, to) / 2) + 1).Skip(1))
            m.Box(Vector3.Lerp(from, to, share), V(0.12, 0.7, 0.12), Driftwood);
        m.Beam(from + Up(0.55), to + Up(0.55), 0.04f, Cream);
    }

    private static void Sign(MeshBuilder m)
    {
        m.Box(Up(0), V(0.13, 1, 0.1), Bark).BevelBox(Up(0.75), V(1.15, 0.9, 0.14), 0.04f, Oak)
            .Box(Up(0.83), V(0.98, 0.74, 0.16), Cream);
        using (m.At(V(0, 1.2, 0.1), roll: 35))
            m.Box(Up(-0.3), V(0.09, 0.5, 0.03), Walnut).Box(Up(0.1), V(0.4, 0.19, 0.05), Iron);
    }
}
