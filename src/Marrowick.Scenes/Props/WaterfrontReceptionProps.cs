using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The front desks of the lodge and the harbour: the same counters as their bars, the ledger on top, and keys and clocks
/// of each one's own.
/// </summary>
public static class WaterfrontReceptionProps
{
    private static readonly Color Antler = Color.Hex(0xe2d2b0);
    private static readonly Color Navy = Color.Hex(0x2b4f86);
    private static readonly Color Brass = Color.Hex(0xe0b04a);
    private static readonly Color Rope = Color.Hex(0xd9c08a);

    /// <summary>The boathouse's log counter, never its boat, with the ledger, a lantern and apples for those who arrive.</summary>
    public static void LodgeDesk(MeshBuilder m, int level, Style style)
    {
        WaterfrontBarProps.LogCounter(m, Math.Min(level, 4));
        m.OpenBook(V(-2, 0.92, 0)).Quill(V(-1.5, 0.92, 0));
        if (level >= 2)
            m.Lantern(V(-2.7, 0.92, 0), Iron, 0.8f);
        if (level >= 3)
            m.OpenBook(V(2, 0.92, 0)).Basket(V(0.7, 0.92, 0.1), Red, 0.2f);
        if (level >= 4)
            m.Jar(V(1.2, 0.92, -0.1), Clay, 1.1f).Posy(V(1.2, 1.2, -0.1), Orange, 0.4f);
        if (level == 5)
            m.Rod(V(-0.6, 0.92, -0.2), V(-0.9, 1.3, -0.2), 0.03f, Antler, 4).Rod(V(-0.6, 0.92, -0.2), V(-0.3, 1.3, -0.2), 0.03f, Antler, 4);
    }

    /// <summary>The tavern's painted counter with the ledger, a bell to ring and, last, a globe.</summary>
    public static void HarbourDesk(MeshBuilder m, int level, Style style)
    {
        WaterfrontBarProps.PaintedCounter(m, level);
        m.OpenBook(V(-2, 0.9, 0)).Quill(V(-1.5, 0.9, 0));
        if (level >= 2)
            m.Lantern(V(-2.7, 0.9, 0), Red, 0.8f);
        if (level >= 3)
            m.Dome(V(0.7, 0.9, 0.15), V(0.12, 0.1, 0.12), Brass, 8).Rod(V(0.7, 1, 0.15), V(0.7, 1.05, 0.15), 0.02f, Brass, 4);
        if (level >= 4)
            m.OpenBook(V(2, 0.9, 0)).Disc(V(1.3, 0.91, -0.1), 0.12f, Brass).Disc(V(1.3, 0.915, -0.1), 0.09f, Linen);
        if (level == 5)
            m.Sphere(V(-0.6, 1.08, -0.15), 0.16f, Teal, 10).Cylinder(V(-0.6, 0.9, -0.15), 0.06f, 0.04f, Walnut, 6);
    }

    /// <summary>Nails in a plank, a birch board, one antler, then a great pair hung with every key.</summary>
    public static void AntlerKeys(MeshBuilder m, int level, Style style)
    {
        var count = 2 + level;
        if (level < 3)
        {
            m.BevelBox(V(0, 1.4, 0.05), V(count * 0.36f + 0.2f, 0.22, 0.08), 0.03f, level == 1 ? Driftwood : Color.Hex(0xe8e2d4));
            foreach (var x in Evenly(-(count - 1) * 0.18, (count - 1) * 0.18, count))
                Key(m, V(x, 1.42, 0.1), level == 1 ? Iron : Copper);
            return;
        }

        var spread = level == 3 ? 0.6f : 0.95f;
        m.Sphere(V(0, 1.5, 0.08), V(0.1, 0.12, 0.08), Walnut, 6);
        foreach (var x in Sides)
        {
            m.Rod(V(x * 0.05, 1.5, 0.1), V(x * spread, 1.95, 0.12), 0.035f, Antler, 4);
            foreach (var along in Evenly(0.3, 0.85, count / 2))
            {
                var tine = V(x * spread * along, 1.5 + 0.45 * along, 0.12);
                m.Rod(tine, tine + V(0, 0.18, 0), 0.02f, Antler, 4);
                Key(m, tine + V(0, -0.02, 0.03), level == 4 ? Gold : Copper);
            }
        }
    }

    /// <summary>Hooks in driftwood, then a board with a painted anchor, and last one framed in rope with brass tags.</summary>
    public static void AnchorKeys(MeshBuilder m, int level, Style style)
    {
        var (columns, rows) = (2 + level, level < 3 ? 1 : 2);
        var (width, height) = (columns * 0.36f + 0.2f, rows * 0.5f + 0.1f);
        m.BevelBox(V(0, 1.1, 0.06), V(width, height, 0.1), 0.03f, level == 1 ? Driftwood : Navy);
        if (level >= 2)
        {
            m.Rod(V(0, 1.15 + height * 0.2, 0.12), V(0, 1.05 + height * 0.8, 0.12), 0.025f, Linen, 4)
                .Torus(V(0, 1.1 + height * 0.25, 0.12), 0.12f, 0.02f, Linen, 10, 4);
        }

        if (level == 4)
            m.Box(V(0, 1.1 + height + 0.03, 0.08), V(width + 0.1, 0.06, 0.06), Rope).Box(V(0, 1.07, 0.08), V(width + 0.1, 0.06, 0.06), Rope);
        foreach (var x in Evenly(0.28 - width / 2, width / 2 - 0.28, columns))
        {
            if (Math.Abs(x) < 0.2)
                continue;
            for (var row = 0; row < rows; row++)
                Key(m, V(x, 1.5 + row * 0.48, 0.14), level >= 3 ? Brass : Iron);
        }
    }

    /// <summary>An hourglass on a stump, a cuckoo clock on a post, then one with pine-cone weights on a carved stand.</summary>
    public static void CuckooClock(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Cylinder(Up(0), 0.3f, 0.7f, Bark, 8, Pine).Lathe(Up(0.75), [P(0.2, 0), P(0.03, 0.3), P(0.2, 0.6)], Glass)
                .Cylinder(Up(0.7), 0.24f, 0.06f, Walnut).Cylinder(Up(1.35), 0.24f, 0.06f, Walnut);
            return;
        }

        var face = Up(level == 2 ? 1.5 : 1.9);
        m.Rod(Up(0), face - Up(0.3), level == 2 ? 0.06f : 0.1f, Bark, 6).Cylinder(Up(0), 0.3f, 0.06f, Walnut, 8);
        m.Box(face - Up(0.3), V(0.55, 0.6, 0.3), Walnut);
        using (m.At(face + Up(0.3), yaw: 90))
            m.Gable(Up(0), V(0.4, 0.25, 0.7), DarkLeaf);
        m.Rod(face, face + V(0, 0, 0.17), 0.17f, Linen, 12).Box(face + V(0, 0.03, 0.18), V(0.025, 0.12, 0.01), Soot)
            .Box(face + V(0.04, 0, 0.18), V(0.1, 0.025, 0.01), Soot).Sphere(face + V(0, 0.26, 0.2), V(0.05, 0.04, 0.06), Orange, 5);
        if (level == 3)
        {
            foreach (var x in Sides)
                m.Rod(face + V(x * 0.12, -0.3, 0.12), face + V(x * 0.12, -0.8, 0.12), 0.008f, Iron, 3).Sphere(face + V(x * 0.12, -0.88, 0.12), V(0.05, 0.09, 0.05), Crust, 6);
        }
    }

    /// <summary>An hourglass on a crate, a barometer on a post, then a brass ship's clock on a tall case.</summary>
    public static void ShipsClock(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Crate(Up(0), 0.7f, Driftwood).Lathe(Up(0.72), [P(0.2, 0), P(0.03, 0.3), P(0.2, 0.6)], Glass)
                .Cylinder(Up(0.68), 0.24f, 0.05f, Brass).Cylinder(Up(1.32), 0.24f, 0.05f, Brass);
            return;
        }

        var face = Up(level == 2 ? 1.45 : 1.85);
        if (level == 2)
            m.Rod(Up(0), face, 0.05f, Driftwood, 6).Cylinder(Up(0), 0.28f, 0.06f, Driftwood, 8);
        else
            m.BevelBox(Up(0), V(0.7, 0.35, 0.5), 0.04f, Navy).Box(Up(0.35), V(0.5, 1.2, 0.4), Navy).Box(V(0, 0.9, 0.21), V(0.3, 0.7, 0.01), Brass);
        m.Rod(face, face + V(0, 0, 0.2), 0.26f, Brass, 14).Rod(face, face + V(0, 0, 0.21), 0.21f, Linen, 14)
            .Box(face + V(0, 0.04, 0.22), V(0.025, 0.16, 0.01), Soot).Box(face + V(0.05, 0, 0.22), V(0.13, 0.025, 0.01), Soot);
    }

    /// <summary>A pumpkin, then pumpkins on a crate, and last a basket of gourds under autumn leaves.</summary>
    public static void Pumpkins(MeshBuilder m, int level, Style style)
    {
        if (level >= 2)
            m.Crate(Up(0), 0.55f, Pine);
        var top = level >= 2 ? 0.55f : 0;
        m.Sphere(V(0, top + 0.18, 0), V(0.24, 0.18, 0.24), Orange, 8).Rod(V(0, top + 0.34, 0), V(0.02, top + 0.42, 0), 0.025f, DarkLeaf, 4);
        if (level >= 2)
            m.Sphere(V(0.2, top + 0.12, 0.12), V(0.14, 0.11, 0.14), Straw, 7);
        if (level == 3)
        {
            m.Basket(V(-0.2, top, 0.15), Crust, 0.2f);
            foreach (var angle in Evenly(0, 240, 4))
                m.Sheet([V(0, top + 0.5, 0), Round(angle - 15, 0.25, top + 0.7), Round(angle + 15, 0.25, top + 0.7)], angle < 120 ? Red : Orange);
        }
    }

    /// <summary>A glass float on a rope, then floats in a net, and last a barrel of painted buoys.</summary>
    public static void Floats(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Sphere(Up(0.2), 0.2f, Teal.Shaded(1.2), 8).Torus(Up(0.2), 0.2f, 0.015f, Rope, 10, 3);
            return;
        }

        if (level == 3)
            m.Barrel(Up(0), 0.7f, Driftwood, Iron);
        var top = level == 3 ? 0.65f : 0;
        foreach (var (index, angle) in Evenly(0, 240, 3).Index())
            m.Sphere(Round(angle, 0.16, top + 0.2), 0.17f, index switch { 0 => Teal.Shaded(1.2), 1 => Red, _ => Linen }, 8);
        m.Sphere(Up(top + 0.42), 0.15f, level == 3 ? Gold : Glass, 8);
        if (level == 2)
            m.Dome(Up(0), V(0.4, 0.5, 0.4), Rope.Shaded(0.9), 6);
    }

    /// <summary>A plank on two crates, then half a rowing boat for a bench, painted with cushions, and last with crossed oars.</summary>
    public static void BoatBench(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Crate(V(-0.6, 0, 0), 0.4f, Driftwood).Crate(V(0.6, 0, 0), 0.4f, Driftwood).Box(Up(0.4), V(1.8, 0.06, 0.45), Driftwood);
            return;
        }

        var hull = level == 2 ? Driftwood : Navy;
        m.Dome(V(0, 0, -0.1), V(1, 0.9, 0.45), hull, 10).Box(Up(0.38), V(1.7, 0.08, 0.5), Linen);
        if (level >= 3)
        {
            foreach (var x in Sides)
                m.BevelBox(V(x * 0.42, 0.44, 0.05), V(0.75, 0.1, 0.45), 0.04f, style.Cloth);
        }

        if (level == 4)
        {
            m.Rod(V(-0.9, 0.9, -0.3), V(0.9, 2, -0.3), 0.03f, Oak, 5).Rod(V(0.9, 0.9, -0.3), V(-0.9, 2, -0.3), 0.03f, Oak, 5)
                .Box(V(0.82, 1.95, -0.3), V(0.14, 0.3, 0.03), Red).Box(V(-0.82, 1.95, -0.3), V(0.14, 0.3, 0.03), Red);
        }
    }

    private static void Key(MeshBuilder m, Vector3 bow, Color metal) =>
        m.Sphere(bow, V(0.07, 0.07, 0.03), metal, 6).Box(bow - Up(0.24), V(0.035, 0.2, 0.03), metal).Box(bow + V(0.035, -0.24, 0), V(0.07, 0.06, 0.03), metal);

    /// <summary>A traveller's trunk with a rolled blanket on it.</summary>
    public static void TrunkAndBlanket(MeshBuilder m, Style style) =>
        m.Chest(V(0.3, 0, 0), Bark, Iron).Rod(V(-0.1, 0.78, 0), V(0.7, 0.78, 0), 0.14f, Red, 8);

    /// <summary>A sailor's chest and a coil of rope.</summary>
    public static void SeaChestAndRope(MeshBuilder m, Style style)
    {
        m.Chest(V(0.2, 0, 0), Navy, Brass);
        foreach (var y in Evenly(0.05, 0.25, 3))
            m.Torus(V(1, y, 0), 0.28f, 0.05f, Rope, 12);
    }

}
