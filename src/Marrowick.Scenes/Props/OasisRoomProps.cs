/*
 * Builds the furniture of the oasis's rooms, one method to a piece, in the caller's current frame
 * and in finer forms as the level rises. Some pieces replace their first form outright and return
 * early or switch; others add parts with "at least" tests, so higher levels keep what lower ones
 * had. Parts tested for one exact level are the finishing touches of the top form and do not carry
 * on above it. Levels are not checked, and a switch's last branch takes whatever is not named. The
 * pieces combine the builder's shapes with the extensions and colours of OasisProps and keep no
 * state between calls.
 */
using static Marrowick.Scenes.Props.OasisProps;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The furniture of the oasis's rooms: divans, painted chests, brass lamps and lattice screens.</summary>
public static class OasisRoomProps
{
    /// <summary>A reed mat, a rope bed, a cushioned divan, one with a bolster and throws, then one under a little canopy.</summary>
    public static void Divan(MeshBuilder m, int level, Style style)
    {
        // The mat shares nothing with the beds below, so it returns before the frame is built.
        if (level == 1)
        {
            m.Rectangle(V(0, 0.02, 0), P(0.95, 2), Straw.Shaded(0.85)).Box(V(0, 0.05, -0.7), V(0.6, 0.1, 0.35), Burlap);
            return;
        }

        var wood = level == 2 ? Driftwood : level == 3 ? Oak : Walnut;
        // The heights stack: frame to 0.35, mattress to 0.5, then bolster and throws from there.
        // Changing one means moving those above it.
        m.Box(Up(0), V(1.05, 0.35, 2.05), wood).Box(Up(0.35), V(0.98, 0.15, 1.98), level == 2 ? Burlap : Linen);
        m.BevelBox(V(0, 0.5, -0.72), V(0.8, 0.18, 0.4), 0.07f, style.Cloth);
        if (level >= 4)
        {
            // The saffron stripe starts 0.01 above the throw and is a little wider, so it shows on
            // top and at both edges.
            m.Box(V(0, 0.51, 0.35), V(1, 0.03, 1.1), style.Cloth.Shaded(0.85)).Box(V(0, 0.52, 0.35), V(1.02, 0.03, 0.3), Saffron);
            m.Box(V(0, 0.35, -1.03), V(1.1, 0.75, 0.08), wood).Dome(V(0, 1.1, -1.03), V(0.55, 0.3, 0.05), wood, 8);
        }

        if (level == 5)
        {
            // Only the foot end has poles. The cloth runs back from them to Z = -1, over the
            // headboard, rising by 0.05.
            foreach (var x in Sides)
                m.Rod(V(x * 0.5, 0.35, 0.95), V(x * 0.5, 2, 0.95), 0.03f, Gold, 4);
            m.Beam(V(-0.5, 2, 0.95), V(0.5, 2, 0.95), 0.06f, Gold, 0.06f)
                .Sheet([V(-0.55, 2, 0.95), V(0.55, 2, 0.95), V(0.55, 2.05, -1), V(-0.55, 2.05, -1)], style.Cloth.Shaded(1.15));
            foreach (var x in Sides)
                m.Sheet([V(x * 0.52, 2, 0.95), V(x * 0.52, 0.9, 0.85), V(x * 0.52, 0.9, 0.5), V(x * 0.52, 2, 0.5)], Linen);
        }
    }

    /// <summary>A basket, a plain box, then a painted chest, finer at each level.</summary>
    public static void Chest(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Basket(Up(0), Burlap, 0.28f);
            return;
        }

        var paint = level switch { 2 => Driftwood, 3 => Lapis, _ => Turquoise };
        // The lid starts at the box's top, 0.55, and reaches 0.69 at its middle.
        m.BevelBox(Up(0), V(0.95, 0.55, 0.55), 0.04f, paint).Dome(Up(0.55), V(0.47, 0.14, 0.27), paint.Shaded(0.9), 8);
        if (level >= 3)
        {
            foreach (var x in Evenly(-0.3, 0.3, 3))
                m.Box(V(x, 0.05, 0.28), V(0.06, 0.5, 0.02), Brass);
            // The lock is set 0.005 further out than the brass bands, so it shows in front of the
            // middle one.
            m.Box(V(0, 0.38, 0.285), V(0.12, 0.12, 0.02), Gold);
        }

        // Cushion and jar start at 0.62, slightly inside the curved lid; set at its full height,
        // the jar would float, as the lid is lower away from the middle.
        if (level == 4)
            m.Cushion(V(-0.1, 0.62, 0), style.Cloth, 0.4f).Amphora(V(0.3, 0.62, 0), Saffron, 0.35f);
    }

    /// <summary>A candle in a dish, a clay lamp, then brass lanterns: a standing one, then a hanging cluster.</summary>
    public static void Lamp(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Cylinder(Up(0), 0.14f, 0.04f, Terracotta, 8).Candle(Up(0.04));
                break;
            case 2:
                m.Cylinder(Up(0), 0.2f, 0.5f, Terracotta, 7, Adobe).Lathe(Up(0.5), [P(0.08, 0), P(0.14, 0.06), P(0.03, 0.12)], Terracotta, 6)
                    .Candle(Up(0.6));
                break;
            case 3:
                m.Lathe(Up(0), [P(0.2, 0), P(0.04, 0.1), P(0.04, 0.9)], Brass, 6).BrassLamp(Up(0.9), 1.2f);
                break;
            // Takes level 4 and any level not named above.
            default:
                m.Lathe(Up(0), [P(0.25, 0), P(0.04, 0.1), P(0.04, 1.3)], Gold, 6);
                // Three arms, 120 degrees apart, drop from the stem's top at 1.3 to 1.2. A lamp at
                // scale 0.8 is 0.4 high, so starting at 0.75 it ends at 1.15, just under its arm.
                foreach (var (index, angle) in Evenly(0, 240, 3).Index())
                    m.Rod(Up(1.3), Round(angle, 0.3, 1.2), 0.02f, Gold, 4).BrassLamp(Round(angle, 0.3, 0.75), 0.8f).Sphere(Round(angle, 0.3, 0.9), 0.06f, Dye(index * 3), 4);
                break;
        }
    }

    /// <summary>Floor cushions about a low round table, more of them and finer at each level.</summary>
    public static void Cushions(MeshBuilder m, int level, Style style)
    {
        m.Kilim(Up(0), P(1.6, 1.2), level >= 3 ? style.Cloth : Burlap, level >= 2 ? Saffron : Straw);
        // The cushions lie at 0.02 because the kilim's top layer is at 0.018.
        m.Cushion(V(-0.45, 0.02, 0), level == 1 ? Burlap : style.Cloth, 0.55f);
        if (level >= 2)
            m.Cylinder(V(0.3, 0.02, 0), 0.3f, 0.3f, level >= 3 ? Brass : Oak, 8).Box(V(0.3, 0.32, 0), V(0.15, 0.1, 0.1), Linen);
        if (level >= 3)
            m.Cushion(V(0.35, 0.02, -0.45), Turquoise, 0.45f);
        // Bottle and mug stand at 0.32, the top of the table, which is there from level 2 on.
        if (level >= 4)
            m.Cushion(V(0.35, 0.02, 0.45), Saffron, 0.45f).Bottle(V(0.25, 0.32, 0.05), Lapis).Mug(V(0.38, 0.32, -0.05));
    }

    /// <summary>A water jar, a basin on a stool, then a tiled washstand with a spout.</summary>
    public static void Basin(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Amphora(Up(0), Burlap, 0.9f);
                break;
            case 2:
                m.Cylinder(Up(0), 0.24f, 0.5f, Oak, 6).Tub(Up(0.5), 0.32f, 0.14f, Terracotta, Water).Amphora(V(0.45, 0, 0), Lapis, 0.7f);
                break;
            default:
                m.BevelBox(Up(0), V(0.9, 0.75, 0.5), 0.03f, Linen).Box(V(0, 0.2, 0.26), V(0.7, 0.3, 0.02), Turquoise);
                // The spout starts inside the tiled panel and leans out over the basin. The panel
                // ends at 1.4, where its arched top begins.
                m.Tub(V(0, 0.75, 0), 0.3f, 0.1f, Brass, Water).Rod(V(0, 0.75, -0.24), V(0, 1.2, -0.2), 0.03f, Brass, 4)
                    .Box(V(0, 0.6, -0.25), V(0.9, 0.8, 0.04), Lapis).Dome(V(0, 1.4, -0.25), V(0.45, 0.3, 0.03), Lapis, 8);
                break;
        }
    }

    /// <summary>A mirror on the wall in a frame of tin, then of carved wood, then of gilt stars.</summary>
    public static void Mirror(MeshBuilder m, int level, Style style)
    {
        // The frame stays open to the end of the method and also closes on the early return below.
        // It scales the mirror about its middle at 1.45, from 0.85 at level 1 to 1.15 at level 3.
        using var hung = m.At(V(0, 1.45, 0.05), scale: 0.7f + level * 0.15f);
        var frame = level switch { 1 => Silver, 2 => Walnut, _ => Gold };
        // Discs are made lying flat, so this inner frame stands them up against the wall. The
        // glass sits 0.02 in front and is smaller, leaving a rim of 0.09.
        using (m.At(Up(0), pitch: 90))
            m.Disc(Up(0), 0.42f, frame, 12).Disc(Up(0.02), 0.33f, Glass, 12);
        if (level < 3)
            return;
        foreach (var angle in Evenly(0, 315, 8))
        {
            // The studs are placed in the upright frame, so sine gives X and cosine gives Y: 0
            // degrees is the top and 90 is (0.48, 0). Math.Sin and Math.Cos take radians, hence
            // the conversion.
            using (m.At(V(Math.Sin(double.DegreesToRadians(angle)) * 0.48, Math.Cos(double.DegreesToRadians(angle)) * 0.48, 0)))
                m.Sphere(Up(0), 0.07f, Gold, 4);
        }
    }

    /// <summary>A canopied double bed: a mattress on the floor, then a carved bed with more of a tent above at each level.</summary>
    public static void Canopy(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Rectangle(V(0, 0.02, 0), P(1.9, 2), Straw.Shaded(0.85)).Box(V(-0.4, 0.05, -0.75), V(0.55, 0.1, 0.3), Burlap)
                .Box(V(0.4, 0.05, -0.75), V(0.55, 0.1, 0.3), Burlap);
            return;
        }

        var wood = level <= 3 ? Oak : Walnut;
        m.Box(Up(0), V(1.95, 0.32, 2.1), wood).Box(Up(0.32), V(1.88, 0.18, 2.02), Linen);
        foreach (var x in Sides)
            m.BevelBox(V(x * 0.45, 0.5, -0.75), V(0.75, 0.17, 0.38), 0.07f, style.Cloth);
        m.Box(V(0, 0.51, 0.3), V(1.9, 0.03, 1.2), level >= 4 ? style.Cloth.Shaded(0.85) : Burlap);
        // Level 2 is the bare bed. Posts and a flat cloth come at 3, the peaked tent at 4, and
        // gold posts with side curtains at 5.
        if (level < 3)
            return;

        foreach (var x in Sides)
        {
            foreach (var z in Sides)
                m.Rod(V(x * 0.95, 0.3, z * 1.02), V(x * 0.95, 2.2, z * 1.02), 0.04f, level == 5 ? Gold : wood, 5);
        }

        // The cloth reaches 1 by 1.05, just past the posts at 0.95 by 1.02, so it covers their
        // tops.
        m.Sheet([V(-1, 2.2, 1.05), V(1, 2.2, 1.05), V(1, 2.2, -1.05), V(-1, 2.2, -1.05)], Linen);
        // The peak ends at 2.9, and the ball of radius 0.09 centred at 2.95 overlaps it, so the
        // two join.
        if (level >= 4)
            m.Cone(Up(2.2), 1.2f, 0.7f, style.Cloth, 8).Sphere(Up(2.95), 0.09f, Gold, 6);
        if (level == 5)
        {
            // The curtains cover only the foot end, from 1.05 back to 0.3, and flare out by 0.05
            // as they fall.
            foreach (var x in Sides)
                m.Sheet([V(x * 1, 2.2, 1.05), V(x * 1.05, 0.6, 1), V(x * 1.05, 0.6, 0.3), V(x * 1, 2.2, 0.3)], style.Cloth.Shaded(1.2));
        }
    }

    /// <summary>A hung cloth, then a lattice screen of more and finer panels.</summary>
    public static void Screen(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Rod(V(-0.6, 0, 0), V(-0.6, 1.6, 0), 0.03f, Driftwood, 4).Rod(V(0.6, 0, 0), V(0.6, 1.6, 0), 0.03f, Driftwood, 4)
                .Sheet([V(-0.6, 1.6, 0), V(0.6, 1.6, 0), V(0.6, 0.3, 0.02), V(-0.6, 0.3, 0.02)], Burlap);
            return;
        }

        var wood = level == 2 ? Oak : Walnut;
        var panels = level;
        // There are as many panels as levels, 0.9 apart and centred: level 3 puts them at -0.9, 0
        // and 0.9. Panels are 0.85 wide, which leaves a narrow gap between them.
        foreach (var (index, x) in Evenly(-0.45 * (panels - 1), 0.45 * (panels - 1), panels).Index())
        {
            // Odd panels stand 0.12 forward, which gives the screen its folded look.
            using (m.At(V(x, 0, index % 2 * 0.12)))
                m.Lattice(Up(0.05), 0.85f, 1.7f, wood).Dome(Up(1.75), V(0.42, 0.2, 0.04), level == 4 ? Gold : wood, 8);
        }
    }

    /// <summary>A copper tray of tea on a folding stand, with more glasses and sweets at each level.</summary>
    public static void TeaTray(MeshBuilder m, int level, Style style)
    {
        // Each leg runs from a lower corner to the opposite upper one, so all four cross at 0.3,
        // half the height of the stand.
        foreach (var x in Sides)
            m.Beam(V(x * 0.3, 0, -0.3), V(-x * 0.3, 0.6, 0.3), 0.04f, level <= 2 ? Driftwood : Walnut).Beam(V(x * 0.3, 0, 0.3), V(-x * 0.3, 0.6, -0.3), 0.04f, level <= 2 ? Driftwood : Walnut);
        m.Cylinder(Up(0.6), 0.5f, 0.04f, level >= 3 ? Brass : Copper, 12);
        m.Lathe(Up(0.64), [P(0.1, 0), P(0.14, 0.1), P(0.05, 0.2), P(0.03, 0.28)], level >= 4 ? Silver : Copper, 8);
        // Level 1 sets two glasses and level 4 five, spread from 40 to 320 degrees so that the
        // side around 0 stays free.
        foreach (var (index, angle) in Evenly(40, 320, level + 1).Index())
            m.Cylinder(Round(angle, 0.33, 0.64), 0.04f, 0.09f, Dye(index + 1).Shaded(1.2), 6);
        if (level >= 3)
            m.Dish(V(0.2, 0.64, 0.05), Crust);
    }

    /// <summary>A rug that grows in size and pattern.</summary>
    public static void Carpet(MeshBuilder m, int level, Style style)
    {
        // Both sides grow with the level, from 2.35 by 1.85 at level 1 to 3.4 by 2.6 at level 4.
        // What lies on the rug is measured from this size and moves out with it.
        var size = P(2 + level * 0.35, 1.6 + level * 0.25);
        m.Kilim(Up(0), size, level == 1 ? Burlap : style.Cloth, level >= 3 ? Saffron : Straw);
        if (level >= 3)
            m.Kilim(Up(0.004), size * 0.55f, Lapis, Linen);
        if (level == 4)
        {
            foreach (var x in Sides)
                m.Cushion(V(x * size.X * 0.38, 0.01, 0), Turquoise, 0.5f);
        }
    }

    /// <summary>Clay urns in the corner, more and finer, the last with a palm in it.</summary>
    public static void Urns(MeshBuilder m, int level, Style style)
    {
        m.Amphora(Up(0), level >= 2 ? Lapis : Burlap, 1.1f);
        if (level >= 2)
            m.Amphora(V(0.45, 0, 0.2), Saffron, 0.75f);
        // At scale 0.85 the jar is about 0.71 high, and the crown, centred at 0.8, hangs low
        // enough to hide its mouth.
        if (level == 3)
            m.Amphora(V(-0.4, 0, 0.25), Turquoise, 0.85f).Sphere(V(-0.4, 0.8, 0.25), V(0.3, 0.25, 0.3), Palm, 6);
    }

    /// <summary>A birdcage: wicker, brass, then gilt with a songbird.</summary>
    public static void Birdcage(MeshBuilder m, int level, Style style)
    {
        var wire = level switch { 1 => Burlap, 2 => Brass, _ => Gold };
        m.Lathe(Up(0), [P(0.18, 0), P(0.04, 0.1), P(0.04, 1.1)], wire, 6);
        // The bars stand at 0.24, just inside the floor and dome at 0.26, and span from one to the
        // other.
        foreach (var angle in Evenly(0, 315, 8))
            m.Rod(Round(angle, 0.24, 1.1), Round(angle, 0.24, 1.55), 0.012f, wire, 3);
        m.Cylinder(Up(1.1), 0.26f, 0.04f, wire, 10).Dome(Up(1.55), V(0.26, 0.22, 0.26), wire, 10);
        // The bird is there from level 2, in green, and turns saffron at level 3. Its beak points
        // along +Z.
        if (level >= 2)
            m.Sphere(Up(1.3), V(0.07, 0.06, 0.1), level == 3 ? Saffron : Leaf, 5).Box(V(0, 1.33, 0.1), V(0.03, 0.02, 0.05), Orange);
    }
}
