using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>
/// The fittings of the two taprooms by the water: the lodge's boathouse, all logs, cider and fish on the wall, and the
/// harbour's tavern, all rope, rum and a figurehead. Both keep the taproom's plan, so that every stool stands where
/// <see cref="BarProps.Stools"/> says.
/// </summary>
public static class WaterfrontBarProps
{
    private static readonly Color Rope = Color.Hex(0xd9c08a);
    private static readonly Color Navy = Color.Hex(0x2b4f86);
    private static readonly Color Brass = Color.Hex(0xe0b04a);
    private static readonly Color Cider = Color.Hex(0xf0b840);
    private static readonly Color Trout = Color.Hex(0x8fa06a);

    /// <summary>The boathouse's counter, with its stools.</summary>
    public static void BoathouseCounter(MeshBuilder m, int level, Style style)
    {
        LogCounter(m, level);
        BarProps.Seating(m, level, style, mugs: 0.92f);
    }

    /// <summary>A counter six long: planks on barrels, then logs, and last an upturned boat with copper taps.</summary>
    public static void LogCounter(MeshBuilder m, int level)
    {
        if (level == 1)
        {
            foreach (var x in Evenly(-2.4, 2.4, 3))
                m.Barrel(V(x, 0, 0), 0.9f, Driftwood);
            m.Box(V(0, 0.81, 0), V(6, 0.09, 0.7), Driftwood);
        }
        else if (level < 5)
        {
            foreach (var height in Evenly(0.15, 0.65, 3))
                m.Log(V(0, height, 0.1), 5.9f, 0.17f);
            m.BevelBox(Up(0.8), V(6.1, 0.12, 0.85), 0.04f, level == 2 ? Pine : Oak);
            if (level == 4)
            {
                foreach (var x in Evenly(-2.6, 2.6, 6))
                    m.Sphere(V(x, 0.5, 0.33), V(0.14, 0.18, 0.04), Crust, 6);
            }
        }
        else
        {
            // The hull lies keel up; its gunwale is the counter's edge.
            m.Sphere(V(0, 0.42, 0), V(3.1, 0.45, 0.45), Teal, 12).Box(V(0, 0.38, 0), V(6.2, 0.76, 0.6), Teal.Shaded(0.85))
                .Box(V(0, 0.78, 0.33), V(6.2, 0.05, 0.06), Linen).BevelBox(Up(0.8), V(6.1, 0.12, 0.85), 0.04f, Walnut);
            foreach (var x in Evenly(-0.5, 0.5, 3))
                m.Rod(V(x, 0.92, -0.2), V(x, 1.3, -0.2), 0.05f, Copper, 5).Rod(V(x, 1.3, -0.2), V(x, 1.3, -0.05), 0.03f, Copper, 4);
        }
    }

    /// <summary>A cable drum of a table with two stump stools, 0.9 either side, and a lantern.</summary>
    public static void BoathouseTable(MeshBuilder m, int level, Style style)
    {
        m.Cylinder(Up(0), 0.5f, 0.08f, Walnut, 12).Cylinder(Up(0.08), 0.22f, 0.62f, Pine, 10)
            .Cylinder(Up(0.7), 0.62f, 0.1f, Walnut, 12, Oak).Lantern(Up(0.8), Iron, 0.6f);
        foreach (var side in Sides)
            m.Seat(At(side * 0.9, 0, side * -90), 1, Red).Mug(V(side * 0.3, 0.8, side * 0.14));
    }

    /// <summary>A cider barrel, then casks on a rack, and last a cider press beside them.</summary>
    public static void CiderCasks(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Barrel(Up(0), 1.05f, Oak, Iron).Basket(V(0, 1, 0), Red, 0.25f);
            return;
        }

        m.Table(Up(0), V(level == 2 ? 1.7 : 2.5, 0.26, 0.8), Bark);
        BarProps.KegRow(m, level == 2 ? 2 : 3, Oak, Iron, Copper);
        if (level >= 3)
            m.Basket(V(-1.1, 0.26, 0.35), Red, 0.22f).Basket(V(1.1, 0.26, 0.35), Leaf, 0.22f);
        if (level == 4)
        {
            // The press, with its screw and the apple pulp in its cage.
            m.Box(V(0, 1.05, 0), V(1.1, 0.1, 0.7), Walnut);
            foreach (var x in Sides)
                m.Box(V(x * 0.5, 1.1, 0), V(0.12, 1.1, 0.12), Walnut);
            m.Box(V(0, 2.1, 0), V(1.12, 0.14, 0.2), Walnut).Rod(V(0, 1.3, 0), V(0, 2.3, 0), 0.05f, Iron, 6)
                .Cylinder(V(0, 1.15, 0), 0.3f, 0.3f, Cider, 10).Rod(V(-0.35, 2.25, 0), V(0.35, 2.25, 0), 0.03f, Iron, 4);
        }
    }

    /// <summary>A board of jars, then shelves of cider, honey and pickles.</summary>
    public static void Preserves(MeshBuilder m, int level, Style style)
    {
        var width = BarProps.Shelving(m, level, Pine, Iron, Bark, (at, index, board) =>
            m.Jar(at, ((index + board) % 3) switch { 0 => Cider, 1 => Leaf, _ => Red }, 0.8f));
        if (level == 4)
            m.Log(V(0, BarProps.ShelfFoot + 1.75, 0.2), width, 0.08f);
    }

    /// <summary>A target sawn from a log: nailed up, then on a carved stand, then ringed with painted rings and pennants.</summary>
    public static void LogTarget(MeshBuilder m, int level, Style style)
    {
        var bull = V(0, 1.45, 0.05);
        if (level >= 2)
        {
            foreach (var x in Sides)
                m.Rod(V(x * 0.55, 0, 0.05), V(x * 0.55, 2, 0.05), 0.08f, Bark, 6);
            m.Box(V(0, 0.01, 2.1), V(1, 0.02, 0.1), Linen);
        }

        if (level == 3)
            m.Banner(V(-0.85, 2.1, 0.08), 0.4f, 1, Orange).Banner(V(0.85, 2.1, 0.08), 0.4f, 1, style.Cloth);

        m.Rod(bull, bull + V(0, 0, 0.12), 0.45f, Bark, 14).Rod(bull, bull + V(0, 0, 0.125), 0.4f, Pine, 14);
        foreach (var (ring, radius) in Evenly(0.32, 0.06, level + 1).Index())
            m.Rod(bull, bull + V(0, 0, 0.13 + ring * 0.004), radius, ring % 2 == 0 ? Red : Pine.Shaded(1.1), 12);
    }

    /// <summary>A fiddler's barrel, a raised floor with a bench and a squeezebox, then a canoe hung over it.</summary>
    public static void FiddlersCorner(MeshBuilder m, int level, Style style)
    {
        var (width, deck) = BarProps.Deck(m, level, Pine);
        using var onStage = m.At(Up(deck));
        m.Barrel(V(-0.6, 0, -0.2), 0.6f, Oak);
        using (m.At(V(-0.6, 0.62, -0.2), pitch: -80))
            m.Sphere(Up(0), V(0.11, 0.16, 0.05), Orange.Shaded(0.7), 8).Box(V(0, 0.22, 0.03), V(0.035, 0.3, 0.02), Soot);
        if (level == 1)
            return;

        m.Log(V(0.6, 0.25, -0.6), 1.2f, 0.14f).Box(V(0.6, 0.45, -0.55), V(0.3, 0.28, 0.28), Red);
        m.Bunting(V(-width / 2, 2.05, -0.7), V(width / 2, 2.05, -0.7));
        if (level == 2)
            return;

        // The canoe hangs from the rafters on two ropes.
        m.Sphere(V(0, 2.25, -0.6), V(width / 2 - 0.1, 0.16, 0.35), Crust, 10).Box(V(0, 2.3, -0.6), V(width - 0.4, 0.05, 0.5), Crust.Shaded(0.8));
        foreach (var x in Sides)
            m.Rod(V(x * 0.8, 2.3, -0.6), V(x * 0.8, 2.8, -0.6), 0.015f, Rope, 3);
        BarProps.Footlights(m, width, Iron);
    }

    /// <summary>A trout on a board, a pike, then a carp of gold.</summary>
    public static void MountedFish(MeshBuilder m, int level, Style style)
    {
        using var hung = m.At(V(0, 1.7, 0.06), scale: 0.8f + level * 0.15f);
        m.BevelBox(V(0, -0.3, 0), V(1.1, 0.6, 0.06), 0.03f, level == 3 ? Walnut : Oak);
        var (scales, length) = level switch { 1 => (Trout, 0.35f), 2 => (DarkLeaf, 0.48f), _ => (Gold, 0.42f) };
        m.Sphere(V(0, 0, 0.1), V(length, level == 3 ? 0.2f : 0.13f, 0.07f), scales, 10)
            .Slab(V(length + 0.05f, -0.02, 0.1), [P(-0.08, 0), P(0.14, 0.15), P(0.1, 0), P(0.14, -0.15)], 0.03f, scales.Shaded(0.8))
            .Sphere(V(0.75f - length * 2.1f, 0.03, 0.16), 0.025f, Soot, 4);
        if (level == 3)
            m.Slab(V(0, 0.16, 0.1), [P(-0.15, 0), P(0.15, 0), P(0, 0.14)], 0.02f, Orange);
    }

    /// <summary>The tavern's counter, with its stools.</summary>
    public static void KeelCounter(MeshBuilder m, int level, Style style)
    {
        PaintedCounter(m, level);
        BarProps.Seating(m, level, style);
    }

    /// <summary>A counter six long: driftwood on crates, then painted, and last with a brass rail and rope fenders.</summary>
    public static void PaintedCounter(MeshBuilder m, int level)
    {
        if (level == 1)
        {
            foreach (var x in Evenly(-2.4, 2.4, 3))
                m.Crate(V(x, 0, 0), 0.8f, Driftwood);
            m.Box(V(0, 0.81, 0), V(6, 0.09, 0.7), Driftwood);
        }
        else
        {
            m.Box(Up(0), V(5.85, 0.8, 0.62), level == 2 ? Driftwood : Linen);
            m.BevelBox(Up(0.79), V(6, 0.11, 0.84), 0.03f, level >= 4 ? Walnut : Driftwood.Shaded(1.1));
            if (level >= 3)
            {
                foreach (var x in Evenly(-2.7, 2.7, 10))
                    m.Box(V(x, 0.4, 0.315), V(0.3, 0.5, 0.01), Navy);
            }

            if (level >= 4)
            {
                m.Rod(V(-2.9, 0.15, 0.45), V(2.9, 0.15, 0.45), 0.035f, Brass, 6);
                foreach (var x in Evenly(-2.4, 2.4, 4))
                    m.Cylinder(V(x, 0.3, 0.36), 0.1f, 0.3f, Rope, 8);
            }

            if (level == 5)
                m.Lantern(V(-2.6, 0.9, -0.2), Red, 0.8f).Lantern(V(2.6, 0.9, -0.2), DarkLeaf, 0.8f);
        }
    }

    /// <summary>A barrel of a table under a net, with crates to sit on 0.9 either side and a storm lantern.</summary>
    public static void KeelTable(MeshBuilder m, int level, Style style)
    {
        m.Barrel(Up(0), 0.8f, Driftwood, Iron).Cylinder(Up(0.72), 0.58f, 0.08f, Driftwood, 12, Linen).Lantern(Up(0.8), Red, 0.6f);
        foreach (var side in Sides)
            m.Crate(V(side * 0.9, 0, 0), 0.45f, Driftwood).Mug(V(side * 0.3, 0.8, side * 0.14));
    }

    /// <summary>A rum barrel, then casks on a rack, and last a great cask stencilled with an anchor.</summary>
    public static void RumCasks(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Barrel(Up(0), 1.05f, Walnut, Iron).Bottle(Up(0.95), Soot);
            return;
        }

        m.Table(Up(0), V(level == 2 ? 1.7 : 2.5, 0.26, 0.8), Navy);
        if (level < 4)
        {
            BarProps.KegRow(m, level == 2 ? 2 : 3, Walnut, Iron, Copper);
            return;
        }

        BarProps.GreatKeg(m, Walnut, Iron, Copper);
        m.Rod(V(-0.35, 0.7, 0.56), V(-0.35, 1.45, 0.56), 0.04f, Linen, 4).Torus(V(-0.35, 0.8, 0.56), 0.2f, 0.03f, Linen, 10, 4);
    }

    /// <summary>Bottles on shelves, and among them ships in bottles.</summary>
    public static void ShipsInBottles(MeshBuilder m, int level, Style style)
    {
        BarProps.Shelving(m, level, level > 2 ? Navy : Driftwood, Brass, Driftwood, (at, index, board) =>
        {
            if ((index + board) % 3 == 1 && level > 1)
            {
                using (m.At(at + V(0, 0.08, 0), roll: 90))
                    m.Cylinder(Up(-0.15), 0.08f, 0.3f, Glass, 8);
                m.Sheet([at + V(-0.05, 0.05, 0), at + V(0.05, 0.05, 0), at + V(0, 0.13, 0)], Linen);
            }
            else
            {
                m.Bottle(at, Dye(index * 3 + board));
            }
        });
    }

    /// <summary>A painted lifebuoy for a target, then one on a board, and last one with flags about it.</summary>
    public static void BuoyTarget(MeshBuilder m, int level, Style style)
    {
        var bull = V(0, 1.45, 0.05);
        if (level >= 2)
            m.BevelBox(V(0, 0.88, 0.04), V(1.15, 1.15, 0.08), 0.03f, Navy).Box(V(0, 0.01, 2.1), V(1, 0.02, 0.1), Linen);
        if (level == 3)
            m.Banner(V(-0.85, 2.1, 0.08), 0.4f, 1, Red).Banner(V(0.85, 2.1, 0.08), 0.4f, 1, Linen);
        using (m.At(bull + V(0, 0, 0.1), pitch: 90))
        {
            m.Torus(Up(0), 0.32f, 0.08f, Linen, 14, 6);
            foreach (var angle in Evenly(0, 270, 4))
                m.Box(Round(angle + 45, 0.32), V(0.1, 0.17, 0.1), Red);
        }

        m.Rod(bull, bull + V(0, 0, 0.1), 0.2f, Cream, 12).Rod(bull, bull + V(0, 0, 0.11), 0.08f, Red, 10);
    }

    /// <summary>A squeezebox on a crate, a deck with a ship's bell, then a sail hung behind it.</summary>
    public static void ShantyDeck(MeshBuilder m, int level, Style style)
    {
        var (width, deck) = BarProps.Deck(m, level, Driftwood);
        using var onStage = m.At(Up(deck));
        m.Crate(V(-0.6, 0, -0.2), 0.5f, Driftwood).Box(V(-0.6, 0.62, -0.2), V(0.3, 0.25, 0.25), Red);
        if (level == 1)
            return;

        m.Rod(V(0.7, 0, -0.6), V(0.7, 1.6, -0.6), 0.05f, Walnut, 5).Rod(V(0.7, 1.6, -0.6), V(0.7, 1.6, -0.35), 0.03f, Walnut, 4)
            .Lathe(V(0.7, 1.05, -0.35), [P(0.05, 0.45), P(0.12, 0.4), P(0.16, 0.15), P(0.2, 0)], Brass, 10);
        m.Bunting(V(-width / 2, 2.05, -0.7), V(width / 2, 2.05, -0.7));
        if (level == 2)
            return;

        m.Sheet([V(-width / 2 + 0.2, 2.1, -0.9), V(width / 2 - 0.2, 2.1, -0.9), V(width / 2 - 0.3, 0.4, -0.85), V(-width / 2 + 0.3, 0.4, -0.85)], Linen);
        m.Rod(V(-width / 2 + 0.1, 2.15, -0.9), V(width / 2 - 0.1, 2.15, -0.9), 0.04f, Walnut, 5);
        BarProps.Footlights(m, width, Brass);
    }

    /// <summary>A gull, then a mermaid, and last a mermaid in gold: figureheads from wrecks, hung on the wall.</summary>
    public static void Figurehead(MeshBuilder m, int level, Style style)
    {
        using var hung = m.At(V(0, 1.6, 0.06), scale: 0.8f + level * 0.15f);
        m.Slab(Up(-0.5), [P(-0.12, 0), P(0.12, 0), P(0.2, 1), P(-0.2, 1)], 0.08f, Walnut);
        if (level == 1)
        {
            m.Sphere(V(0, 0.2, 0.15), V(0.12, 0.1, 0.14), Linen, 8).Sphere(V(0, 0.28, 0.27), 0.07f, Linen, 6)
                .Rod(V(0, 0.27, 0.32), V(0, 0.25, 0.42), 0.025f, Gold, 4, 0);
            foreach (var x in Sides)
                m.Sheet([V(x * 0.08, 0.22, 0.15), V(x * 0.45, 0.35, 0.05), V(x * 0.3, 0.15, 0.1)], Silver);
            return;
        }

        var (body, hair) = level == 2 ? (Cream, Crust) : (Gold, Gold.Shaded(0.8));
        m.Sphere(V(0, 0.38, 0.18), 0.11f, body, 8).Sphere(V(0, 0.42, 0.12), V(0.13, 0.16, 0.1), hair, 8)
            .Sphere(V(0, 0.1, 0.16), V(0.12, 0.2, 0.1), level == 2 ? Teal : Gold, 8)
            .Rod(V(0, -0.1, 0.14), V(0, -0.42, 0.2), 0.1f, level == 2 ? Teal : Gold, 6, 0.02f)
            .Slab(V(0, -0.48, 0.2), [P(-0.16, -0.08), P(0, 0.02), P(0.16, -0.08), P(0, 0.06)], 0.03f, level == 2 ? Teal : Gold);
    }

    /// <summary>Logs for the stove, stacked in the corner, with a lantern on top.</summary>
    public static void LampLogs(MeshBuilder m, Style style) => m.Woodpile(Up(0), 3).Lantern(Up(0.72), Iron);

    /// <summary>A crate of rum with a lantern on it.</summary>
    public static void LampCrate(MeshBuilder m, Style style)
    {
        m.Crate(Up(0), 0.8f, Driftwood).Lantern(Up(0.8), Brass);
        foreach (var x in Evenly(-0.25, 0.25, 3))
            m.Bottle(V(x, 0.8, 0.25), Mahogany);
    }

}
