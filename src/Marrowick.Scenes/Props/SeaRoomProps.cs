/*
 * Draws cabin-style furniture, level by level, into the builder passed in. Many methods switch on
 * the level and let the default branch cover the better ones, in some cases with extra parts for
 * the top level inside it. Berth and SuiteBed share ShipBed and differ in the number of sleepers,
 * Wardrobe hands its lower levels to SeaChest, and Rug returns a drawing function that remembers
 * its size. The four colours are the only shared data and are not changed once set.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The furniture of the harbour's rooms, fitted out like a ship's cabins: driftwood, rope, sailcloth and brass, painted
/// white and blue. A piece starts as what washed up on the quay and ends as what an admiral would keep.
/// </summary>
public static class SeaRoomProps
{
    /// <summary>
    /// These colours are fixed, and the cloth of the style reaches the beds alone, so the other
    /// pieces look the same whatever style is passed.
    /// </summary>
    private static readonly Color Rope = Color.Hex(0xd9c08a);
    private static readonly Color Sailcloth = Color.Hex(0xf2ead8);
    private static readonly Color Navy = Color.Hex(0x2b4f86);
    private static readonly Color Brass = Color.Hex(0xe0b04a);

    public static void Berth(MeshBuilder m, int level, Style style) => ShipBed(m, level, style.Cloth, sleepers: 1);

    /// <summary>
    /// Two sleepers make the bed 2.3 wide instead of 1.3, with one more panel at the foot and a
    /// second pillow.
    /// </summary>
    public static void SuiteBed(MeshBuilder m, int level, Style style) => ShipBed(m, level, style.Cloth, sleepers: 2);

    /// <summary>A crate, then a chart table that gathers a compass and a globe; its seat is 0.85 behind the origin.</summary>
    public static void ChartTable(MeshBuilder m, int level, Style style)
    {
        // Drawn before the branch on level, so that level 1, which returns early, has its seat
        // too.
        m.Barrel(V(0, 0, -0.85), 0.55f, Driftwood);
        if (level == 1)
        {
            m.Crate(Up(0), 0.75f, Driftwood).Candle(V(0.15, 0.76, 0.1));
            return;
        }

        m.Table(Up(0), V(1 + level * 0.05, 0.8, 0.8), level == 2 ? Driftwood : Navy);
        m.Box(V(0, 0.8, 0), V(0.7, 0.01, 0.5), Cream).Box(V(-0.1, 0.805, 0.05), V(0.3, 0.01, 0.2), Glass);
        if (level >= 3)
        {
            m.Disc(V(0.35, 0.82, -0.15), 0.09f, Brass).Disc(V(0.35, 0.83, -0.15), 0.06f, Linen)
                .Rod(V(-0.45, 0.85, 0.2), V(-0.1, 0.85, 0.28), 0.03f, Brass, 6);
        }

        // The stand ends at 1.0 and the ball reaches down to 0.98, so they meet without a gap.
        if (level == 4)
            m.Cylinder(V(-0.35, 0.8, -0.2), 0.06f, 0.2f, Walnut, 6).Sphere(V(-0.35, 1.12, -0.2), 0.14f, Teal, 10);
    }

    /// <summary>A duffel bag, a sea chest with rope handles, one with an oilskin on a peg, then a cupboard with round windows.</summary>
    public static void SeaChest(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Cylinder(V(0, 0, 0.1), 0.25f, 0.7f, Sailcloth, 8, Rope).Torus(V(0, 0.7, 0.1), 0.12f, 0.03f, Rope, 8, 4);
                break;
            case 2:
            case 3:
                m.Chest(Up(0), Navy, Brass);
                foreach (var x in Sides)
                    m.Torus(V(x * 0.5, 0.35, 0), 0.1f, 0.025f, Rope, 8, 4);
                if (level == 3)
                {
                    m.Rod(V(0, 1.7, 0), V(0, 1.7, 0.2), 0.03f, Brass, 4)
                        .Sheet([V(-0.25, 1.65, 0.15), V(0.25, 1.65, 0.15), V(0.3, 0.85, 0.2), V(-0.3, 0.85, 0.2)], Gold);
                }

                break;
            // Reached at level 4 by direct calls; Wardrobe draws its own level 4 and passes on the
            // lower ones.
            default:
                m.Cabinet(Up(0), V(1.3, 1.95, 0.62), 2, Linen, Brass);
                foreach (var x in Sides)
                    m.Torus(V(x * 0.32, 1.35, 0.33), 0.17f, 0.035f, Brass, 12, 4).Disc(V(x * 0.32, 1.35, 0.32), 0.15f, Glass);
                m.Box(V(0, 1.97, 0), V(1.36, 0.1, 0.66), Navy);
                break;
        }
    }

    /// <summary>A bucket, a basin on a barrel, a stand with a shell of a basin, then a round mirror in brass.</summary>
    public static void Basin(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Tub(Up(0), 0.22f, 0.4f, Driftwood, Water, Rope);
                break;
            case 2:
                m.Barrel(Up(0), 0.7f, Driftwood, Iron).Tub(Up(0.7), 0.26f, 0.12f, Linen, Water);
                break;
            default:
                m.Table(Up(0), V(0.9, 0.72, 0.55), Linen).Dome(V(0.1, 0.72, 0), V(0.3, 0.14, 0.25), Rose.Shaded(1.1), 10)
                    .Disc(V(0.1, 0.8, 0), 0.22f, Water).Jar(V(-0.3, 0.72, 0.05), Navy, 1.1f);
                if (level == 4)
                {
                    // Two short rods along z serve as upright discs. The glass has a radius 0.05
                    // smaller and ends 0.01 further forward, which leaves a brass rim around it.
                    m.Rod(V(0.1, 1.45, 0.02), V(0.1, 1.45, 0.06), 0.3f, Brass, 14).Rod(V(0.1, 1.45, 0.06), V(0.1, 1.45, 0.07), 0.25f, Glass, 14);
                }

                break;
        }
    }

    /// <summary>A rug of <paramref name="length"/> by <paramref name="width"/>: sailcloth, a rope mat, stripes, a compass rose.</summary>
    public static Prop Rug(double length, double width) => (m, level, style) =>
    {
        // Half sizes, with length along x and width along z, because the pieces are placed from
        // the centre.
        var (x, z) = ((float)length / 2, (float)width / 2);
        switch (level)
        {
            case 1:
                m.Box(Up(0.005), V(x * 1.1, 0.01, z * 1.1), Sailcloth.Shaded(0.9));
                break;
            case 2:
                // The rings rise from 0.006 to 0.0092 as they shrink, so the inner ones stay in
                // sight. Both axes use z, which keeps the mat round however long the rug is. Times
                // ten and modulo 4 the values give 2, 0, 2, 0, 2, so shaded and plain rope
                // alternate, starting with shaded.
                foreach (var ring in new[] { 1f, 0.8f, 0.6f, 0.4f, 0.2f })
                    m.Sphere(Up(0.006 + (1 - ring) * 0.004), V(z * ring * 0.95, 0.005, z * ring * 0.95), ring * 10 % 4 < 2 ? Rope : Rope.Shaded(0.85), 14);
                break;
            default:
                m.Box(Up(0.005), V(x * 2, 0.01, z * 2), Linen);
                foreach (var stripe in Evenly(-z * 0.8, z * 0.8, 4))
                    m.Box(V(0, 0.012, stripe), V(x * 2, 0.004, z * 0.2), Navy);
                if (level == 4)
                {
                    // The medallion lies at 0.02, above the stripes that end at 0.016. The two
                    // lozenges cross in the middle, and their different heights settle that the
                    // navy one is on top.
                    m.Disc(Up(0.02), z * 0.7f, Linen, 16).Polygon(Up(0.025), [P(0, -z * 0.65), P(z * 0.12, 0), P(0, z * 0.65), P(-z * 0.12, 0)], Red)
                        .Polygon(Up(0.026), [P(-z * 0.65, 0), P(0, z * 0.12), P(z * 0.65, 0), P(0, -z * 0.12)], Navy);
                }

                break;
        }
    };

    /// <summary>A candle in a shell, a storm lantern on a hook, then a brass ship's lamp on a stand.</summary>
    public static void Lamp(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Crate(Up(0), 0.45f, Driftwood).Dome(Up(0.45), V(0.16, 0.08, 0.14), Rose.Shaded(1.1), 8).Candle(Up(0.5), 0.14f);
                break;
            case 2:
                m.Barrel(Up(0), 0.5f, Driftwood).Rod(Up(0.5), Up(1.4), 0.035f, Iron, 4)
                    .Rod(Up(1.4), V(0, 1.4, 0.3), 0.025f, Iron, 4).Lantern(V(0, 1, 0.3), Red, 1.1f);
                break;
            default:
                // Stacked from the floor up: the pole ends at 1.1 where the glass starts, and the
                // glass ends at 1.42 where the cap starts. A change to one height moves all that
                // is above it.
                m.Cylinder(Up(0), 0.25f, 0.08f, Navy, 10).Rod(Up(0.08), Up(1.1), 0.05f, Brass, 6)
                    .Cylinder(Up(1.1), 0.16f, 0.32f, Glass, 8).Dome(Up(1.42), V(0.18, 0.12, 0.18), Brass, 8)
                    .Torus(Up(1.1), 0.17f, 0.03f, Brass, 10, 4).Candle(Up(1.12), 0.18f);
                break;
        }
    }

    /// <summary>A starfish on a net, a lifebuoy, then a ship's wheel.</summary>
    public static void Wheel(MeshBuilder m, int level, Style style)
    {
        // Moves the origin to the centre of the piece, 1.55 up and just off the wall, until the
        // method ends. Heights below are relative to it, which is why some are negative.
        using var hung = m.At(V(0, 1.55, 0.05));
        switch (level)
        {
            case 1:
                // One pass serves both directions: an offset places an upright cord and a level
                // one, five of each, 0.175 apart.
                foreach (var offset in Evenly(-0.35, 0.35, 5))
                {
                    m.Rod(V(offset, -0.35, 0), V(offset, 0.35, 0), 0.01f, Rope, 3).Rod(V(-0.35, offset, 0), V(0.35, offset, 0), 0.01f, Rope, 3);
                }

                // Round gives points in the floor plane, so its z is moved into y to stand the
                // star against the wall. The arms are 72 degrees apart, and 288 is the last before
                // the circle closes.
                foreach (var angle in Evenly(0, 288, 5))
                    m.Rod(V(0, 0, 0.03), Round(angle, 0.16) with { Y = Round(angle, 0.16).Z, Z = 0.03f }, 0.04f, Orange, 4, 0.01f);
                break;
            case 2:
                // Ring and bands are laid out flat and tipped up together by the pitch, so Round
                // can be used as it is.
                using (m.At(Vector3.Zero, pitch: 90))
                {
                    m.Torus(Up(0), 0.32f, 0.09f, Linen, 14, 6);
                    foreach (var angle in Evenly(0, 270, 4))
                        m.Box(Round(angle + 45, 0.32), V(0.1, 0.19, 0.1), Red);
                }

                break;
            default:
                using (m.At(Vector3.Zero, pitch: 90))
                {
                    m.Torus(Up(0), 0.38f, 0.04f, Walnut, 14, 4).Cylinder(Up(-0.04), 0.1f, 0.08f, Brass, 10);
                    // The spokes reach 0.55, well past the rim at 0.38, and the part that sticks
                    // out makes the handles.
                    foreach (var angle in Evenly(0, 315, 8))
                        m.Rod(Up(0), Round(angle, 0.55), 0.03f, Walnut, 5);
                }

                break;
        }
    }

    /// <summary>A brazier, an iron stove, one faced with blue tiles, then a tiled hearth with a ship on its mantel.</summary>
    public static void TiledStove(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Cylinder(Up(0), 0.3f, 0.5f, Iron, 8, Soot).Fire(Up(0.5), 0.3f);
                break;
            case 2:
                m.Cylinder(Up(0), 0.32f, 0.9f, Iron, 10).Box(V(0, 0.35, 0.3), V(0.26, 0.2, 0.04), Ember)
                    .Rod(Up(0.9), Up(2.2), 0.08f, Soot, 6);
                break;
            default:
                m.BevelBox(Up(0), V(1.1, 1.5, 0.6), 0.05f, Linen).Box(V(0, 0.35, 0.3), V(0.4, 0.3, 0.02), Ember);
                // The rows start at 0.75, clear of the fire opening that ends at 0.65. Tiles are
                // 0.01 thick and centred at 0.305, so their backs touch the stove's front at 0.3.
                foreach (var row in Evenly(0.75, 1.35, 3))
                {
                    foreach (var column in Evenly(-0.4, 0.4, 4))
                        m.Box(V(column, row, 0.305), V(0.18, 0.18, 0.01), Navy);
                }

                if (level == 4)
                {
                    // The hull stands on the shelf's top, 1.5 + 0.08 = 1.58. The mast starts at
                    // 1.64, inside the hull, so that no gap shows.
                    m.Box(V(0, 1.5, 0.05), V(1.4, 0.08, 0.5), Walnut).Box(V(0, 1.58, 0.05), V(0.5, 0.12, 0.14), Mahogany)
                        .Rod(V(0, 1.64, 0.05), V(0, 2.05, 0.05), 0.015f, Walnut, 4)
                        .Sheet([V(0.02, 1.7, 0.05), V(0.25, 1.7, 0.05), V(0.02, 2, 0.05)], Sailcloth);
                }

                break;
        }
    }

    /// <summary>A bench on a coil of rope, a plank bench, one with blue cushions, then a sofa in sailcloth stripes.</summary>
    public static void Bench(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Cylinder(V(-0.5, 0, 0), 0.35f, 0.42f, Rope, 10).Crate(V(0.5, 0, 0), 0.45f, Driftwood);
            return;
        }

        var wood = level == 2 ? Driftwood : Linen;
        m.Legs(Up(0), V(1.7, 0.36, 0.55), 0.1f, wood).BevelBox(Up(0.36), V(1.8, 0.1, 0.6), 0.04f, wood)
            .BevelBox(V(0, 0.42, -0.27), V(1.8, 0.6, 0.08), 0.03f, wood);
        if (level >= 3)
        {
            foreach (var x in Sides)
                m.BevelBox(V(x * 0.45, 0.46, 0.02), V(0.78, 0.1, 0.52), 0.04f, Navy);
        }

        if (level == 4)
        {
            // Strips are 0.26 wide and 0.3 apart, which leaves 0.04 between them. Even indexes are
            // navy, so the row starts navy and ends in sailcloth.
            foreach (var (index, x) in Evenly(-0.75, 0.75, 6).Index())
                m.Box(V(x, 0.75, -0.22), V(0.26, 0.5, 0.03), index % 2 == 0 ? Navy : Sailcloth);
            m.Torus(V(0.9, 0.65, 0.05), 0.16f, 0.05f, Red, 10, 4);
        }
    }

    /// <summary>The suite's wardrobe: a room's sea chest, but it ends as a captain's wardrobe with a brass anchor.</summary>
    public static void Wardrobe(MeshBuilder m, int level, Style style)
    {
        // A change to the first three levels of SeaChest therefore shows in the suites as well.
        if (level < 4)
        {
            SeaChest(m, level, style);
            return;
        }

        m.Cabinet(Up(0), V(1.4, 2.05, 0.62), 2, Navy, Brass).Box(V(0, 2.07, 0), V(1.48, 0.1, 0.68), Linen);
        m.Rod(V(0, 0.7, 0.33), V(0, 1.55, 0.33), 0.03f, Brass, 5).Rod(V(-0.25, 1.4, 0.33), V(0.25, 1.4, 0.33), 0.025f, Brass, 4)
            .Torus(V(0, 0.9, 0.33), 0.22f, 0.025f, Brass, 12, 4);
    }

    /// <summary>A pail of shells, a great conch on a stand, then coral under a glass bell.</summary>
    public static void Shells(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Tub(Up(0), 0.2f, 0.3f, Driftwood, Sailcloth, Rope);
                foreach (var spot in new[] { V(0.06, 0.31, 0), V(-0.07, 0.31, 0.06), V(0, 0.34, -0.07) })
                    m.Dome(spot, V(0.06, 0.04, 0.05), Rose.Shaded(1.1), 6);
                break;
            case 2:
                m.Cylinder(Up(0), 0.18f, 0.7f, Linen, 8).Cone(Up(0.7), 0.16f, 0.3f, Rose.Shaded(1.1), 8).Sphere(V(0, 0.75, 0.1), V(0.12, 0.08, 0.1), Cream, 8);
                break;
            default:
                m.Cylinder(Up(0), 0.24f, 0.6f, Navy, 8).Cylinder(Up(0.6), 0.22f, 0.05f, Brass, 10);
                // Three branches, 120 degrees apart, run from the base up to 1.0. A twig leaves
                // each about halfway, at 0.8, and turns 40 degrees aside.
                foreach (var angle in Evenly(0, 240, 3))
                    m.Rod(Up(0.65), Round(angle, 0.12, 1), 0.035f, Red, 4).Rod(Round(angle, 0.06, 0.8), Round(angle + 40, 0.15, 0.95), 0.025f, Orange, 4);
                // A wide rod acts as the bell. Its radius of 0.2 and its top at 1.1 must stay
                // larger than the coral, which ends 0.15 out and 1.0 up.
                m.Rod(Up(0.65), Up(1.1), 0.2f, Glass.Shaded(1.05), 10);
                break;
        }
    }

    /// <summary>A penny whistle on a crate, a squeezebox on a stool, then a little harmonium; the player stands at its front.</summary>
    public static void Squeezebox(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Crate(Up(0), 0.5f, Driftwood).Rod(V(-0.15, 0.52, 0), V(0.15, 0.52, 0.05), 0.02f, Silver, 5);
                break;
            case 2:
                m.Cylinder(Up(0), 0.22f, 0.45f, Driftwood, 7, Navy).Box(V(-0.15, 0.6, 0), V(0.14, 0.28, 0.28), Red)
                    .Box(V(0.15, 0.6, 0), V(0.14, 0.28, 0.28), Red);
                // Four folds fill the 0.16 between the red ends. None lies at x = 0, so the sign
                // splits them into two of each colour.
                foreach (var x in Evenly(-0.06, 0.06, 4))
                    m.Box(V(x, 0.6, 0), V(0.025, 0.26, 0.3), x < 0 ? Sailcloth : Navy);
                break;
            default:
                m.Cabinet(Up(0), V(1, 0.85, 0.5), 2, Walnut, Brass).Box(V(0, 0.9, 0.1), V(0.9, 0.05, 0.25), Linen)
                    .Box(V(0, 0.85, -0.2), V(1, 0.5, 0.1), Walnut);
                foreach (var x in Evenly(-0.35, 0.35, 8))
                    m.Box(V(x, 0.93, 0.16), V(0.04, 0.02, 0.12), Soot);
                break;
        }
    }

    /// <summary>
    /// The head is towards -z. The number of sleepers sets the width and the count of foot panels
    /// and pillows, while a higher level adds parts to the bed. Level 1 is a piece of its own and
    /// returns early.
    /// </summary>
    private static void ShipBed(MeshBuilder m, int level, Color cloth, int sleepers)
    {
        var width = 0.3f + sleepers;
        var half = width / 2;
        if (level == 1)
        {
            // A hammock slung between two posts, at the height of a mattress.
            foreach (var z in Sides)
                m.Rod(V(0, 0, z * 1.15), V(0, 0.9, z * 1.15), 0.07f, Driftwood, 5);
            // The two sheets sag from 0.55 at the ends to 0.45 at z = 0, where they share an edge.
            // Move that edge in both, or the cloth splits.
            m.Sheet([V(-half, 0.55, -1), V(half, 0.55, -1), V(half, 0.45, 0), V(-half, 0.45, 0)], Sailcloth)
                .Sheet([V(-half, 0.45, 0), V(half, 0.45, 0), V(half, 0.55, 1), V(-half, 0.55, 1)], Sailcloth);
            m.Rod(V(0, 0.85, -1.15), V(0, 0.55, -1), 0.015f, Rope, 3).Rod(V(0, 0.85, 1.15), V(0, 0.55, 1), 0.015f, Rope, 3);
            return;
        }

        var wood = level switch { 2 => Driftwood, 3 => Linen, _ => Navy };
        // The mattress starts at 0.3, a little inside the frame, and ends at 0.5, the height that
        // Prop sets for mattresses.
        m.BevelBox(Up(0), V(width + 0.1, 0.35, 2.1), 0.04f, wood).BevelBox(Up(0.3), V(width - 0.05, 0.2, 2), 0.05f, Cream);
        if (level >= 3)
        {
            // The frame ends at 2.1 / 2 = 1.05, so panels 0.02 deep and centred at 1.06 sit on its
            // face. A single bed has two, at -0.35 and 0.35.
            foreach (var x in Evenly(-half + 0.3, half - 0.3, sleepers + 1))
                m.Box(V(x, 0.18, 1.06), V(0.35, 0.15, 0.02), level == 3 ? Navy : Linen);
            m.Slab(V(0, 0.3, -1.05), [P(-half - 0.05, 0), P(half + 0.05, 0), P(half + 0.05, 0.6), P(-half - 0.05, 0.6)], 0.1f, wood);
        }

        // The blanket is 0.05 wider than the mattress and so hangs over on both sides. It starts
        // at about z = -0.27, which leaves the pillows uncovered.
        m.BevelBox(V(0, 0.45, 0.36), V(width, 0.14, 1.25), 0.05f, level == 2 ? Color.Lerp(cloth, Sailcloth, 0.5f) : cloth);
        if (level >= 4)
        {
            foreach (var stripe in Evenly(-half + 0.15, half - 0.15, sleepers + 2))
                m.Box(V(stripe, 0.52, 0.36), V(0.08, 0.01, 1.2), Linen);
            m.Torus(V(0, 0.72, -1.08), 0.16f, 0.03f, Brass, 12, 4);
        }

        if (level == 5)
        {
            // The head end under a sailcloth awning on two masts, so that the sleeper stays in view.
            foreach (var x in Sides)
                m.Rod(V(x * half, 0.3, -1.02), V(x * half, 1.9, -1.02), 0.05f, Brass, 5);
            m.Sheet([V(-half, 1.9, -1.02), V(half, 1.9, -1.02), V(half, 1.65, -0.35), V(-half, 1.65, -0.35)], Sailcloth);
            // An odd count puts a red ball at both ends, and the heights alternate between 1.62
            // and 1.67 along the awning's front edge.
            foreach (var (index, x) in Evenly(-half, half, 5).Index())
                m.Sphere(V(x, 1.62 + index % 2 * 0.05, -0.35), 0.05f, index % 2 == 0 ? Red : Navy, 4);
        }

        // Two pillows lie at -0.5 and 0.5 and, being 0.72 wide, leave 0.28 between them.
        foreach (var x in Evenly(-0.5, 0.5, sleepers))
            m.BevelBox(V(x, 0.52, -0.72), V(0.72, 0.15, 0.42), 0.07f, Linen);
    }
}
