using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The furniture of the lodge's log cabins: bark, birch and whole logs, pelts for rugs and antlers for pictures. A piece
/// starts as what a woodsman would make do with and ends as what a woodcarver would show off.
/// </summary>
public static class CabinProps
{
    private static readonly Color Birch = Color.Hex(0xe8e2d4);
    private static readonly Color Antler = Color.Hex(0xe2d2b0);
    private static readonly Color Fur = Color.Hex(0x8a5a34);
    private static readonly Color Boughs = Color.Hex(0x3f6b34);

    public static void Bunk(MeshBuilder m, int level, Style style) => LogBed(m, level, style.Cloth, sleepers: 1);

    public static void LodgeBed(MeshBuilder m, int level, Style style) => LogBed(m, level, style.Cloth, sleepers: 2);

    /// <summary>A stump, then a split-log table; its seat is 0.85 behind the origin.</summary>
    public static void Stump(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(V(0, 0, -0.85), 0.24f, 0.45f, Bark, 7, Pine);
        if (level == 1)
        {
            m.Cylinder(Up(0), 0.36f, 0.78f, Bark, 8, Pine).Mug(Up(0.78));
            return;
        }

        m.Legs(Up(0), V(0.95, 0.66, 0.7), 0.11f, Bark).BevelBox(Up(0.66), V(1.05, 0.14, 0.78), 0.06f, Pine);
        if (level == 2)
        {
            m.Dish(V(0.2, 0.8, 0), Crust).Mug(V(-0.25, 0.8, 0.1));
            return;
        }

        m.OpenBook(V(-0.05, 0.81, -0.1)).Lantern(V(0.35, 0.8, 0.15), Iron, 0.8f);
        if (level == 4)
            m.Box(V(-0.38, 0.8, 0.2), V(0.3, 0.16, 0.22), Birch).Sheet([V(-0.1, 0.81, 0.3), V(0.2, 0.81, 0.3), V(0.2, 0.81, 0.05), V(-0.1, 0.81, 0.05)], Cream);
    }

    /// <summary>A knapsack on a peg, a plank chest, a log cupboard, then a tall one carved with acorns.</summary>
    public static void Trunk(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Rod(V(0, 1.4, 0), V(0, 1.4, 0.25), 0.03f, Bark, 4).Sack(V(0, 0.85, 0.2), Burlap, 0.75f).Log(V(0, 0.18, 0.25), 0.9f, 0.18f);
                break;
            case 2:
                m.Chest(Up(0), Pine, Iron).Box(V(0, 0.62, 0), V(0.9, 0.05, 0.5), Bark);
                break;
            case 3:
                m.Cabinet(Up(0), V(1.15, 1.4, 0.6), 2, Pine, Iron);
                foreach (var x in Sides)
                    m.Rod(V(x * 0.6, 0, 0.3), V(x * 0.6, 1.45, 0.3), 0.07f, Bark, 6);
                break;
            default:
                m.Cabinet(Up(0), V(1.3, 1.95, 0.62), 2, Oak, Copper);
                foreach (var x in Sides)
                {
                    m.Rod(V(x * 0.68, 0, 0.31), V(x * 0.68, 2.05, 0.31), 0.08f, Bark, 6)
                        .Sphere(V(x * 0.36, 1.5, 0.33), V(0.09, 0.12, 0.05), Walnut, 6)
                        .Dome(V(x * 0.36, 1.58, 0.33), V(0.1, 0.06, 0.06), Crust, 6);
                }

                m.Log(V(0, 2.02, 0.1), 1.5f, 0.1f).Pile(V(0, 2.1, 0), 2, Orange, style.Cloth);
                break;
        }
    }

    /// <summary>A bucket, a stump with a bowl, a log stand with a copper basin, then a mirror framed in twigs.</summary>
    public static void Basin(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Tub(Up(0), 0.22f, 0.4f, Pine, Water, Iron);
                break;
            case 2:
                m.Cylinder(Up(0), 0.3f, 0.7f, Bark, 8, Pine).Tub(Up(0.7), 0.26f, 0.12f, Clay, Water);
                break;
            default:
                m.Legs(Up(0), V(0.95, 0.72, 0.5), 0.09f, Bark).BevelBox(Up(0.72), V(1, 0.08, 0.55), 0.03f, Pine)
                    .Tub(V(0.12, 0.8, 0), 0.24f, 0.14f, Copper, Water).Jar(V(-0.3, 0.8, 0.05), Copper, 1.1f);
                m.Box(V(0, 0.35, 0.27), V(0.5, 0.3, 0.03), Linen);
                if (level == 4)
                {
                    m.Box(V(0.1, 1.45, 0.03), V(0.55, 0.65, 0.02), Glass);
                    foreach (var (from, to) in new[] { (V(-0.2, 1.1, 0.05), V(-0.2, 1.8, 0.05)), (V(0.4, 1.1, 0.05), V(0.4, 1.8, 0.05)), (V(-0.25, 1.78, 0.05), V(0.45, 1.78, 0.05)), (V(-0.25, 1.12, 0.05), V(0.45, 1.12, 0.05)) })
                        m.Rod(from, to, 0.035f, Bark, 4);
                }

                break;
        }
    }

    /// <summary>A rug of <paramref name="length"/> by <paramref name="width"/>: sacking, a braided rag rug, a hide, a pelt.</summary>
    public static Prop Hide(double length, double width) => (m, level, style) =>
    {
        var (x, z) = ((float)length / 2, (float)width / 2);
        switch (level)
        {
            case 1:
                m.Box(Up(0.005), V(x * 1.1, 0.01, z * 1.1), Burlap);
                break;
            case 2:
                foreach (var (ring, color) in new[] { (1f, Orange), (0.75f, style.Cloth), (0.5f, Crust), (0.25f, Linen) })
                    m.Sphere(Up(0.006 + (1 - ring) * 0.004), V(x * ring * 0.9, 0.005, z * ring * 0.9), color, 14);
                break;
            default:
                var (hide, scale) = level == 3 ? (Crust, 0.8f) : (Fur, 1f);
                ReadOnlySpan<Vector2> outline =
                    [P(-x, -z * 0.5), P(-x * 0.6, -z * scale), P(x * 0.6, -z * scale), P(x, -z * 0.5), P(x * 0.85, 0), P(x, z * 0.5), P(x * 0.6, z * scale), P(-x * 0.6, z * scale), P(-x, z * 0.5), P(-x * 0.85, 0)];
                m.Polygon(Up(0.01), outline, hide);
                m.Sphere(Up(0.012), V(x * 0.5, 0.004, z * 0.45 * scale), hide.Shaded(1.15f), 12);
                if (level == 4)
                    m.Sphere(V(x * 0.95, 0.08, 0), V(0.28, 0.12, 0.24), Fur.Shaded(0.8f), 7).Sphere(V(x * 1.12, 0.08, 0), 0.06f, Soot, 5);
                break;
        }
    };

    /// <summary>A candle in a jar, a tin lantern on a post, then a lamp stand of antlers.</summary>
    public static void Lantern(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Cylinder(Up(0), 0.22f, 0.45f, Bark, 7, Pine).Jar(Up(0.45), Glass, 0.8f).Candle(Up(0.5), 0.14f);
                break;
            case 2:
                m.Cylinder(Up(0), 0.2f, 0.08f, Pine, 8).Rod(Up(0.08), Up(1.3), 0.04f, Bark, 5)
                    .Rod(Up(1.3), V(0, 1.3, 0.3), 0.025f, Iron, 4).Lantern(V(0, 0.95, 0.3), Iron, 1.1f);
                break;
            default:
                m.Cylinder(Up(0), 0.25f, 0.1f, Walnut, 8).Rod(Up(0.1), Up(1.2), 0.05f, Walnut, 6);
                foreach (var angle in Evenly(0, 240, 3))
                {
                    m.Rod(Up(1.1), Round(angle, 0.3, 1.35), 0.03f, Antler, 4).Rod(Round(angle, 0.3, 1.35), Round(angle + 20, 0.38, 1.55), 0.022f, Antler, 4)
                        .Candle(Round(angle, 0.3, 1.35), 0.14f);
                }

                m.Candle(Up(1.2), 0.18f);
                break;
        }
    }

    /// <summary>A wreath of cones, a pair of antlers, then great antlers on a carved shield.</summary>
    public static void Antlers(MeshBuilder m, int level, Style style)
    {
        using var hung = m.At(V(0, 1.55, 0.05));
        if (level == 1)
        {
            using (m.At(Up(0), pitch: 90))
                m.Torus(Up(0), 0.3f, 0.07f, Boughs, 12, 4);
            foreach (var angle in Evenly(0, 300, 6))
                m.Sphere(V(Math.Sin(angle * Math.PI / 180) * 0.3, Math.Cos(angle * Math.PI / 180) * 0.3, 0.06), V(0.05, 0.07, 0.05), Crust, 5);
            return;
        }

        var size = level == 2 ? 0.7f : 1f;
        if (level == 3)
            m.Slab(V(0, -0.35, 0), [P(-0.32, 0.2), P(0.32, 0.2), P(0.3, 0.5), P(0, 0.62), P(-0.3, 0.5)], 0.06f, Walnut);
        m.Sphere(V(0, -0.05, 0.08), V(0.1, 0.12, 0.08), Walnut, 6);
        foreach (var x in Sides)
        {
            var tip = V(x * 0.55 * size, 0.45 * size, 0.1);
            m.Rod(V(x * 0.05, 0, 0.08), tip, 0.03f, Antler, 4)
                .Rod(V(x * 0.25 * size, 0.18 * size, 0.09), V(x * 0.22 * size, 0.48 * size, 0.1), 0.022f, Antler, 4)
                .Rod(V(x * 0.42 * size, 0.32 * size, 0.1), V(x * 0.45 * size, 0.6 * size, 0.1), 0.02f, Antler, 4);
        }
    }

    /// <summary>A ring of stones, an iron stove, one with a kettle and firewood, then a stove in a stone hearth.</summary>
    public static void Stove(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.FireRing(0.45f).Fire(Up(0.05), 0.35f);
            return;
        }

        if (level == 4)
            m.BevelBox(V(0, 0, -0.12), V(1.4, 1.5, 0.3), 0.06f, style.Stone).Log(V(0, 1.45, 0.1), 1.6f, 0.09f);
        m.Cylinder(Up(0.15), 0.34f, 0.75f, Iron, 10).Legs(Up(0), V(0.5, 0.16, 0.5), 0.06f, Soot)
            .Dome(Up(0.9), V(0.34, 0.1, 0.34), Soot, 10).Rod(Up(0.95), Up(level == 4 ? 2.1 : 2.4), 0.08f, Soot, 6)
            .Box(V(0, 0.45, 0.33), V(0.26, 0.2, 0.03), Ember);
        if (level >= 3)
            m.Cylinder(Up(1), 0.14f, 0.16f, Copper, 8).Rod(V(0.12, 1.1, 0), V(0.24, 1.16, 0), 0.025f, Copper, 4).Woodpile(V(0.75, 0, 0.1), 2);
    }

    /// <summary>A log bench, one with a back, a settle with cushions, then one under a fur throw; its seats face +Z.</summary>
    public static void Settle(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Log(Up(0.3), 1.7f, 0.16f).Cylinder(V(-0.6, 0, 0), 0.15f, 0.3f, Bark, 6).Cylinder(V(0.6, 0, 0), 0.15f, 0.3f, Bark, 6);
            return;
        }

        m.Legs(Up(0), V(1.7, 0.36, 0.55), 0.12f, Bark).BevelBox(Up(0.36), V(1.8, 0.1, 0.6), 0.04f, Pine);
        m.Log(V(0, 0.75, -0.27), 1.8f, 0.12f).Log(V(0, 1.02, -0.27), 1.8f, 0.11f);
        foreach (var x in Sides)
            m.Rod(V(x * 0.92, 0, -0.27), V(x * 0.92, 1.1, -0.27), 0.08f, Bark, 6);
        if (level >= 3)
            m.BevelBox(V(-0.45, 0.46, 0.02), V(0.75, 0.1, 0.5), 0.04f, style.Cloth).BevelBox(V(0.45, 0.46, 0.02), V(0.75, 0.1, 0.5), 0.04f, Orange);
        if (level == 4)
            m.Sheet([V(-0.9, 1.1, -0.33), V(0.2, 1.1, -0.33), V(0.3, 0.5, 0.3), V(-0.9, 0.5, 0.3)], Fur);
    }

    /// <summary>The lodge's cupboard: a cabin's trunk, but it ends as a wide dresser with plates on its shelves.</summary>
    public static void Dresser(MeshBuilder m, int level, Style style)
    {
        if (level < 4)
        {
            Trunk(m, level, style);
            return;
        }

        m.Cabinet(Up(0), V(1.5, 0.9, 0.6), 3, Oak, Copper).Box(V(0, 0.9, -0.15), V(1.5, 1.1, 0.3), Oak);
        foreach (var height in new[] { 1.25f, 1.6f })
        {
            m.Box(V(0, height, 0), V(1.4, 0.04, 0.3), Walnut);
            foreach (var x in Evenly(-0.5, 0.5, 3))
                m.Disc(V(x, height + 0.17, 0.02), 0.15f, x == 0 ? style.Cloth : Cream).Disc(V(x, height + 0.17, 0.021), 0.08f, Blue);
        }

        m.Log(V(0, 2.05, 0), 1.6f, 0.1f);
    }

    /// <summary>A pail of cones, a fern in birch bark, then a little fir in a tub hung with red berries.</summary>
    public static void Ferns(MeshBuilder m, int level, Style style)
    {
        switch (level)
        {
            case 1:
                m.Tub(Up(0), 0.2f, 0.3f, Pine, Bark, Iron);
                foreach (var spot in new[] { V(0.05, 0.32, 0), V(-0.08, 0.32, 0.06), V(0.02, 0.38, -0.06) })
                    m.Sphere(spot, V(0.06, 0.08, 0.06), Crust, 5);
                break;
            case 2:
                m.Cylinder(Up(0), 0.22f, 0.4f, Birch, 8, Soil);
                foreach (var angle in Evenly(0, 288, 5))
                    m.Sheet([Up(0.4), Round(angle - 12, 0.2, 0.7), Round(angle, 0.45, 0.65), Round(angle + 12, 0.2, 0.7)], Leaf);
                break;
            default:
                m.Tub(Up(0), 0.26f, 0.35f, Oak, Soil, Copper).Rod(Up(0.35), Up(0.5), 0.04f, Bark, 4);
                foreach (var (height, radius) in new[] { (0.5f, 0.38f), (0.85f, 0.3f), (1.15f, 0.2f) })
                    m.Cone(Up(height), radius, 0.45f, DarkLeaf, 7);
                foreach (var angle in Evenly(0, 300, 6))
                    m.Sphere(Round(angle, 0.3, 0.7 + angle / 1000), 0.04f, Red, 4);
                break;
        }
    }

    /// <summary>A fiddle on a stool, one on a music stand, then a bass viol with its bow; the player stands at its front.</summary>
    public static void Fiddle(MeshBuilder m, int level, Style style)
    {
        if (level == 3)
        {
            m.Sphere(V(0, 0.5, 0), V(0.3, 0.42, 0.14), Mahogany, 10).Sphere(V(0, 0.95, 0), V(0.22, 0.28, 0.13), Mahogany, 10)
                .Box(V(0, 1.1, 0.12), V(0.07, 0.8, 0.03), Soot).Rod(V(0, 0, 0), V(0, 0.15, 0), 0.02f, Iron, 4)
                .Rod(V(0.3, 0.4, 0.2), V(-0.3, 1.2, 0.2), 0.012f, Walnut, 4);
            return;
        }

        var top = level == 1 ? 0.45f : 1.1f;
        if (level == 1)
        {
            m.Cylinder(Up(0), 0.22f, 0.45f, Bark, 7, Pine);
        }
        else
        {
            m.Rod(Up(0), Up(1.05), 0.025f, Iron, 4).Disc(Up(0.01), 0.2f, Iron).Box(V(0, 1.1, 0), V(0.45, 0.3, 0.02), Walnut)
                .Box(V(0, 1.1, 0.015), V(0.35, 0.22, 0.01), Cream);
        }

        using var laid = m.At(V(0, top + 0.05, level == 1 ? 0 : 0.12), pitch: level == 1 ? -90 : 0);
        m.Sphere(Up(0), V(0.11, 0.16, 0.05), Orange.Shaded(0.7), 8).Sphere(Up(0.2), V(0.09, 0.11, 0.045), Orange.Shaded(0.7), 8)
            .Box(V(0, 0.4, 0.03), V(0.035, 0.3, 0.02), Soot);
    }

    private static void LogBed(MeshBuilder m, int level, Color cloth, int sleepers)
    {
        var width = 0.3f + sleepers;
        var half = width / 2;
        if (level == 1)
        {
            using (m.Mottled(0.1f))
            using (m.Rough(0.05f))
                m.BevelBox(Up(0), V(width + 0.1, 0.4, 2.15), 0.2f, Boughs);
            m.BevelBox(V(0, 0.3, 0.36), V(width - 0.1, 0.14, 1.25), 0.05f, Burlap.Shaded(0.85))
                .BevelBox(V(0, 0.38, -0.72), V(0.6, 0.14, 0.38), 0.07f, Burlap);
            return;
        }

        foreach (var x in Sides)
            m.Rod(V(x * half, 0.26, -1.05), V(x * half, 0.26, 1.05), 0.13f, Bark, 7);
        m.Log(V(0, 0.2, 1.02), width + 0.25f, 0.14f).BevelBox(Up(0.27), V(width - 0.1, 0.22, 2), 0.05f, Cream);
        if (level >= 3)
        {
            m.Log(V(0, 0.45, -1.05), width + 0.3f, 0.16f).Log(V(0, 0.78, -1.05), width + 0.3f, 0.15f);
            foreach (var x in Sides)
                m.Rod(V(x * (half + 0.1), 0, -1.05), V(x * (half + 0.1), 1.05, -1.05), 0.1f, Bark, 6);
        }

        var blanket = level == 2 ? Color.Lerp(cloth, Burlap, 0.5f) : cloth;
        m.BevelBox(V(0, 0.42, 0.36), V(width, 0.14, 1.25), 0.05f, blanket);
        if (level >= 4)
        {
            // A patchwork: squares of the room's cloth and the wood's colours.
            foreach (var (index, x) in Evenly(-half + 0.22, half - 0.22, sleepers + 2).Index())
                m.Box(V(x, 0.5, 0.2 + index % 2 * 0.4), V(0.3, 0.01, 0.3), index % 2 == 0 ? Orange : Linen);
            m.Sheet([V(-half - 0.02, 0.5, 0.9), V(half + 0.02, 0.5, 0.9), V(half + 0.02, 0.3, 1.0), V(-half - 0.02, 0.3, 1.0)], Fur);
        }

        if (level == 5)
        {
            foreach (var x in Sides)
            {
                m.Rod(V(x * 0.1, 1.05, -1.08), V(x * (half + 0.2), 1.6, -1.08), 0.04f, Antler, 4)
                    .Rod(V(x * half * 0.5, 1.3, -1.08), V(x * half * 0.45, 1.65, -1.08), 0.03f, Antler, 4);
            }
        }

        foreach (var x in Evenly(-0.5, 0.5, sleepers))
            m.BevelBox(V(x, 0.5, -0.72), V(0.72, 0.15, 0.42), 0.07f, Linen);
    }
}
