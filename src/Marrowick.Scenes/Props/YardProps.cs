/*
 * Draws outdoor props, each method adding one to the caller's MeshBuilder in the colours of the
 * given Style, with no level to choose between. Larger pieces such as roofs, walls and windows
 * come from Masonry. Position, sway, scale and mottling are scopes on the builder: they affect
 * what is added until they are disposed, so the order of statements and the extent of each using
 * decide what moves or is tinted. Boxes are placed by the middle of their underside.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>Things that stand out of doors and never change.</summary>
public static class YardProps
{
    public static void Well(MeshBuilder m, Style style)
    {
        using (m.Mottled(0.08f))
        {
            m.Cylinder(Up(0), 1.3f, 0.12f, style.Stone.Shaded(0.9), 12)
                .Tub(Up(0), 0.95f, 0.8f, style.Stone, style.Water.Shaded(0.8));
        }

        // The posts start at 0.7, sunk 0.1 into the 0.8 high wall, and end at 2.1, just inside the
        // roof that starts at 2.
        foreach (var side in Sides)
            m.Box(V(side * 0.88, 0.7, 0), V(0.15, 1.4, 0.15), style.Timber);
        m.Rod(V(-1.1, 1.55, 0), V(1.1, 1.55, 0), 0.08f, Oak).Rod(Up(1.55), Up(1.2), 0.02f, Cream, 3)
            .Tub(Up(0.95), 0.18f, 0.26f, Oak, Water);
        Masonry.TiledRoof(m, Up(2), V(2.2, 0.65, 1.5), style.Roof, style.Timber);
    }

    public static void LampPost(MeshBuilder m, Style style) =>
        m.BevelBox(Up(0), V(0.34, 0.3, 0.34), 0.05f, style.Stone).Box(Up(0.3), V(0.13, 1.8, 0.13), style.Timber)
            .Lantern(Up(2.1), Iron, 1.4f);

    /// <summary>
    /// Shares the parlour sofa's shape, so an edit to that sofa's second level also changes this
    /// bench.
    /// </summary>
    public static void Bench(MeshBuilder m, Style style) => ParlourProps.Sofa(m, 2, style);

    public static void Signpost(MeshBuilder m, Style style)
    {
        m.Lump(Up(0.1), V(0.45, 0.3, 0.45), Rock, 6).Box(Up(0), V(0.16, 2.6, 0.16), style.Timber);
        foreach (var (arm, yaw) in Evenly(0, 270, 4).Index())
        {
            // Each arm turns a further 90 degrees and drops 0.33. An arm is 0.28 tall, so 0.05
            // stays clear between neighbours: they start at 2.25, 1.92, 1.59 and 1.26.
            using (m.At(Up(2.25 - arm * 0.33), yaw))
            {
                m.Slab(V(0, 0, 0.1), [P(-0.2, 0), P(0.8, 0), P(1.05, 0.14), P(0.8, 0.28), P(-0.2, 0.28)], 0.06f, arm % 2 == 0
                    ? Pine : Dye(arm - 1));
            }
        }
    }

    /// <summary>The inn's entrance: two piers 4.4 apart with the house sign, a foaming tankard, beside them.</summary>
    public static void Gateway(MeshBuilder m, Style style)
    {
        foreach (var side in Sides)
        {
            var foot = V(side * 2.2, 0, 0);
            m.BevelBox(foot, V(0.75, 1.2, 0.75), 0.06f, style.Stone)
                .BevelBox(foot + Up(1.2), V(0.9, 0.16, 0.9), 0.05f, style.Stone.Shaded(1.15));
            // The pier cap ends at 1.36: the post starts slightly inside it, while the lantern
            // rests on top, in front of the post.
            m.Box(foot + Up(1.3), V(0.2, 2.2, 0.2), style.Timber).Flag(foot + Up(3.5), 0.8f, side < 0 ? Teal : Red)
                .Lantern(foot + V(0, 1.36, 0.28), Iron);
        }

        m.Bunting(V(-2.2, 3.4, 0), V(2.2, 3.4, 0)).Box(V(3.05, 3.1, 0), V(1.7, 0.13, 0.13), style.Timber);
        using var hung = m.At(V(3.2, 3.1, 0));
        // The frame is set at the beam first and the sway opened within it, so the sign's parts
        // have negative heights, hanging below that point. Both scopes last to the end of the
        // method, and anything added later would swing too.
        using var swinging = m.Swaying(0.3f, 1);
        // The teal panel is 0.16 smaller each way but 0.03 thicker, so it stands proud of the gold
        // on both faces and leaves a 0.08 border.
        m.BevelBox(Up(-1.15), V(1.2, 1.08, 0.1), 0.04f, Gold).Box(Up(-1.07), V(1.04, 0.92, 0.13), Teal);
        m.Box(V(0, -0.92, 0.07), V(0.42, 0.46, 0.06), Gold).Box(V(-0.3, -0.82, 0.07), V(0.2, 0.26, 0.04), Cream);
        m.Sphere(V(0, -0.43, 0.08), V(0.28, 0.14, 0.07), Linen, 6);
    }

    public static void HayCart(MeshBuilder m, Style style)
    {
        m.Box(Up(0.55), V(2.2, 0.45, 1.3), Oak).Lump(Up(1.1), V(1.1, 0.55, 0.68), Straw);
        foreach (var side in Sides)
        {
            m.Wheel(V(-0.2, 0.55, side * 0.74), 0.5f, Walnut)
                .Beam(V(1, 0.65, side * 0.45), V(2.3, 0.05, side * 0.45), 0.09f, Walnut);
        }
    }

    public static void Stores(MeshBuilder m, Style style) =>
        m.Barrel(Up(0), 1, Oak).Crate(V(0.9, 0, 0.05), 0.75f, Pine).Basket(V(0.9, 0.76, 0.05), Red, 0.25f)
            .Sack(V(-0.7, 0, 0.2), Burlap);

    public static void Firewood(MeshBuilder m, Style style) =>
        m.Woodpile(Up(0), 4).Cylinder(V(0.3, 0, 1.2), 0.3f, 0.45f, Bark, 7, Pine)
            .Rod(V(0.3, 0.45, 1.2), V(0.7, 0.95, 1.3), 0.03f, Oak, 4);

    public static void Beehives(MeshBuilder m, Style style)
    {
        m.Table(Up(0), V(2.2, 0.4, 0.75), Driftwood);
        foreach (var x in Evenly(-0.7, 0.7, 3))
        {
            m.Lathe(V(x, 0.4, 0), [P(0.3, 0), P(0.32, 0.2), P(0.24, 0.45), P(0.08, 0.6)], Straw)
                .Box(V(x, 0.42, 0.28), V(0.12, 0.1, 0.05), Soot);
        }
    }

    public static void Scarecrow(MeshBuilder m, Style style) =>
        m.Box(Up(0), V(0.1, 1.5, 0.1), Bark).Box(Up(1.2), V(1.4, 0.16, 0.16), Blue)
            .TaperedBox(Up(0.7), V(0.6, 0.7, 0.3), P(0.4, 0.25), Blue)
            .Sphere(Up(1.62), 0.24f, Orange, 7).Cone(Up(1.75), 0.45f, 0.4f, Burlap);

    public static void MarketStall(MeshBuilder m, Style style)
    {
        m.Table(Up(0), V(2.4, 0.75, 1), Pine).Legs(V(0, 0, -0.1), V(2.4, 2, 1.1), 0.08f, style.Timber);
        foreach (var (index, x) in Evenly(-0.8, 0.8, 3).Index())
            m.Basket(V(x, 0.75, 0.15), Dye(index * 7));
        // Seven stripes over 2.3 lie about 0.383 apart, and a width of 0.385 closes the gaps. An
        // odd count puts the style's cloth at both edges. The awning falls from 2.3 at the back to
        // 1.95 in front.
        foreach (var (stripe, x) in Evenly(-1.15, 1.15, 7).Index())
            m.Beam(V(x, 2.3, -0.8), V(x, 1.95, 0.55), 0.385f, stripe % 2 == 0 ? style.Cloth : Linen, 0.05f);
    }

    /// <summary>Reaches 3.5 out over the water along +Z, a rowing boat at its side.</summary>
    public static void Jetty(MeshBuilder m, Style style)
    {
        // Planks 0.38 deep sit 0.425 apart, leaving narrow gaps; the last one ends at 3.59.
        foreach (var (plank, z) in Evenly(0, 3.4, 9).Index())
            m.Box(V(0, 0.22, z), V(1.3, 0.08, 0.38), plank % 2 == 0 ? Oak : Oak.Shaded(1.15));
        m.Legs(V(0, 0, 2), V(1.3, 0.6, 2.8), 0.15f, Walnut);
        using var moored = m.At(V(1.7, 0, 2.9), yaw: 15);
        using var bobbing = m.Swaying(0.15f, 0.5f);
        // Only the hull is scaled, turning a round shape of radius 1 into one 1.1 wide and 2.3
        // long. The seat is added after the scope closes, so its size is given in true units.
        using (m.Scaled(V(0.55, 1, 1.15)))
            m.Lathe(Up(0), [P(0.7, 0), P(1, 0.42), P(0.86, 0.42), P(0.7, 0.15)], style.Cloth, 8, Oak);
        m.Box(Up(0.3), V(0.95, 0.06, 0.3), Pine);
    }

    /// <summary>Carries a road 4.5 wide along x over a stream.</summary>
    public static void Bridge(MeshBuilder m, Style style)
    {
        // Thirteen planks sit about 0.467 apart and are 0.44 wide, so gaps show. Their 4.8 length
        // leaves 0.15 beyond the road on each side.
        foreach (var (plank, x) in Evenly(-2.8, 2.8, 13).Index())
            m.Box(V(x, 0, 0), V(0.44, 0.1, 4.8), plank % 2 == 0 ? Oak : Oak.Shaded(1.15));
        foreach (var side in Sides)
        {
            // The parapet is started at x = -3 with a length of 6 to centre it on the bridge. The
            // 0.13 is added on both sides, not mirrored.
            using (m.At(V(-3, 0, side * 2.4 + 0.13)))
                Masonry.Ashlar(m, 6, 0.7f, style);
        }
    }

    public static void Sheep(MeshBuilder m, Style style) =>
        m.Legs(Up(0), V(0.3, 0.35, 0.5), 0.09f, Soot).Lump(Up(0.58), V(0.4, 0.36, 0.55), Linen)
            .BevelBox(V(0, 0.42, 0.58), V(0.24, 0.28, 0.32), 0.07f, Soot).Box(V(0, 0.62, 0.52), V(0.46, 0.06, 0.1), Soot);

    public static void Duck(MeshBuilder m, Style style)
    {
        using var bobbing = m.Swaying(0.3f, 0.1f);
        m.Sphere(Up(0.14), V(0.18, 0.15, 0.27), Linen, 6).Sphere(V(0, 0.36, 0.18), 0.12f, Linen, 5)
            .Box(V(0, 0.31, 0.32), V(0.09, 0.05, 0.12), Orange);
    }

    /// <summary>The innkeeper's cottage, 5.4 by 4.2 about the origin. It is the one house that keeps its roof.</summary>
    public static void Office(MeshBuilder m, Style style)
    {
        m.BevelBox(Up(0), V(5.8, 0.3, 4.6), 0.05f, style.Stone).Box(V(0, 0, 2.5), V(1.5, 0.16, 0.6), style.Stone);
        // Everything from here on is measured from the top of the 0.3 plinth, not from the ground.
        using var raised = m.At(Up(0.3));
        // Each entry is a yaw, a wall length and its distance from the middle, which is half the
        // length of the adjoining walls: the 5.4 walls stand 2.1 out, half of 4.2.
        foreach (var (yaw, length, reach) in new[] { (0, 5.4f, 2.1f), (90, 4.2f, 2.7f), (180, 5.4f, 2.1f), (270, 4.2f, 2.7f) })
        {
            using var turned = m.At(Round(yaw, reach), yaw);
            using (m.At(V(-length / 2, 0, 0)))
                style.Walls(m, length, 2.5f, style);
            // Windows sit at 1.8 either side on the long walls, leaving the middle of the front
            // free for the door. On the short walls the extra 0.35 draws them in to 1.05, away
            // from the corners.
            foreach (var x in Evenly(-length / 3 + (yaw % 180 == 0 ? 0 : 0.35), length / 3 - (yaw % 180 == 0 ? 0 : 0.35), 2))
            {
                using var window = m.At(V(x, -0.1, 0));
                Masonry.Window(m, style);
                m.Box(V(0, 0.8, 0.18), V(1, 0.2, 0.26), Oak).Posy(V(-0.25, 0.95, 0.2), Rose).Posy(V(0.25, 0.95, 0.2), Gold);
            }
        }

        m.Slab(V(0, 0, 2.12), [P(-0.55, 0), P(0.55, 0), P(0.55, 1.5), P(0, 1.9), P(-0.55, 1.5)], 0.14f, Teal)
            .Sphere(V(0.35, 0.9, 2.22), 0.07f, Gold, 5);
        m.Lantern(V(0.85, 1.5, 2.3), Iron);
        // The roof starts 0.05 below the top of the 2.5 walls, so no gap shows, and overhangs them
        // by 0.4 all round.
        Masonry.TiledRoof(m, Up(2.45), V(6.2, 2, 5), style.Roof, style.Plaster);
        Masonry.Chimney(m, V(-1.6, 3.4, -0.6), 1.6f, Brick);
        // Two short rods along x make a round plaque on the +X end; the gold one is 0.02 longer,
        // so it shows in front of the timber.
        m.Rod(V(2.6, 3.2, 0), V(2.72, 3.2, 0), 0.42f, style.Timber, 10).Rod(V(2.6, 3.2, 0), V(2.74, 3.2, 0), 0.32f, Gold, 10)
            .Flag(V(2.6, 4.5, 0), 1.2f, Teal);
    }
}
