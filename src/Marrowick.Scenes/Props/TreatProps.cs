using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The things that turn up about an inn for the player to find: the egg, the pinata and the coin chests.</summary>
public static class TreatProps
{
    private static readonly Color Frost = Color.Hex(0xcfe9f5);
    private static readonly Color Shell = Color.Hex(0xfff1d6);

    /// <summary>An egg in a nest of straw, about half a unit tall.</summary>
    public static void Egg(MeshBuilder m, bool warm)
    {
        m.Lathe(Up(0.05), [P(0.55, 0), P(0.7, 0.12), P(0.55, 0.22)], Straw, 10);
        ReadOnlySpan<Vector2> shape = [P(0, 0.1), P(0.26, 0.16), P(0.34, 0.38), P(0.3, 0.62), P(0.18, 0.82), P(0, 0.9)];
        m.Lathe(Vector3.Zero, shape, warm ? Shell : Frost, 12);
        foreach (var (angle, height, colour) in ((double, double, Color)[])[(20, 0.45, Leaf), (140, 0.6, Orange), (260, 0.35, Red)])
            m.Sphere(Round(angle, warm ? 0.31 : 0.32, height), 0.06f, warm ? colour : Color.Lerp(colour, Frost, 0.7f), 6);
    }

    /// <summary>The post and beam that the pinata hangs from, about three units tall.</summary>
    public static void Gallows(MeshBuilder m)
    {
        m.Box(Up(0), V(0.25, 3.2, 0.25), Oak).Box(V(0, 3.1, 0.55), V(0.2, 0.2, 1.3), Oak);
        m.Rod(V(0, 3, 1.05), V(0, 2.35, 1.05), 0.03f, Straw, 4);
    }

    /// <summary>A paper donkey in stripes, hanging at about two units, facing +X.</summary>
    public static void Pinata(MeshBuilder m)
    {
        ReadOnlySpan<Color> stripes = [Red, Orange, Gold, Teal, Magic];
        for (var i = 0; i < stripes.Length; i++)
            m.Box(V(-0.4 + (i * 0.16), 1.9, 0), V(0.16, 0.42, 0.36), stripes[i]);

        m.Box(V(0.52, 2.2, 0), V(0.3, 0.32, 0.28), Red).Box(V(0.5, 2.45, 0.08), V(0.06, 0.2, 0.06), Gold).Box(V(0.5, 2.45, -0.08), V(0.06, 0.2, 0.06), Gold);
        foreach (var x in (float[])[-0.32f, 0.28f])
        {
            foreach (var z in Sides)
                m.Box(V(x, 1.55, z * 0.12), V(0.1, 0.3, 0.1), Teal);
        }

        m.Rod(V(-0.5, 1.95, 0), V(-0.75, 1.7, 0), 0.05f, Magic, 4);
    }

    /// <summary>What is left once the day's hits are used: a torn body on its string, and sweets in the grass.</summary>
    public static void BrokenPinata(MeshBuilder m)
    {
        m.Box(V(-0.1, 2.05, 0), V(0.5, 0.3, 0.34), Orange).Box(V(0.3, 2.15, 0), V(0.28, 0.3, 0.26), Red);
        ReadOnlySpan<Color> sweets = [Red, Gold, Teal, Magic, Rose, Orange];
        for (var i = 0; i < sweets.Length; i++)
            m.Box(Round(i * 61, 0.4 + (0.1 * (i % 3)), 0.04), V(0.14, 0.08, 0.1), sweets[i]);
    }

    /// <summary>The coin chest on the desk, about half a unit long; open and heaped with gold once it is full.</summary>
    public static void CoinChest(MeshBuilder m, bool full)
    {
        m.BevelBox(Up(0), V(0.6, 0.34, 0.4), 0.03f, Oak).Box(Up(0.12), V(0.62, 0.06, 0.42), Gold);
        if (full)
        {
            m.Box(V(0, 0.55, -0.22), V(0.6, 0.34, 0.06), Oak);
            foreach (var (x, z) in ((double, double)[])[(-0.15, 0), (0.05, 0.08), (0.15, -0.05), (-0.02, -0.08), (0.0, 0.02)])
                m.Cylinder(V(x, 0.34, z), 0.09f, 0.04f, Gold, 8);
        }
        else
        {
            m.Box(Up(0.34), V(0.62, 0.12, 0.42), Walnut);
        }
    }

    /// <summary>A chest's lid showing out of a mound, with a sparkle of gold; indoors, out of a loose floorboard.</summary>
    public static void BuriedChest(MeshBuilder m, bool outdoors)
    {
        if (outdoors)
            m.Dome(Vector3.Zero, V(0.7, 0.25, 0.6), Soil, 8);
        else
            m.Box(Vector3.Zero, V(1, 0.06, 0.7), Walnut);

        m.BevelBox(Up(0.1), V(0.5, 0.22, 0.34), 0.03f, Oak).Box(Up(0.2), V(0.52, 0.05, 0.36), Gold);
    }

    /// <summary>The shovel stuck beside a chest being dug out.</summary>
    public static void Shovel(MeshBuilder m)
    {
        using (m.At(V(0.5, 0, 0.2), roll: 20))
            m.Rod(Up(0.15), Up(1.1), 0.04f, Oak, 5).Box(Up(0), V(0.22, 0.3, 0.04), Iron).Box(Up(1.1), V(0.2, 0.06, 0.06), Oak);
    }

    /// <summary>The three things a dig may turn up: a heap of coins, an old boot, a bone.</summary>
    public static IEnumerable<Action<MeshBuilder>> DigOuts =>
    [
        m =>
        {
            foreach (var (x, z) in ((double, double)[])[(-0.4, 0.3), (-0.3, 0.45), (-0.5, 0.5)])
                m.Cylinder(V(x, 0, z), 0.1f, 0.05f, Gold, 8);
        },
        m => m.Box(V(-0.45, 0, 0.35), V(0.16, 0.3, 0.16), Bark).Box(V(-0.38, 0, 0.35), V(0.3, 0.1, 0.16), Bark),
        m => m.Rod(V(-0.6, 0.05, 0.3), V(-0.25, 0.05, 0.45), 0.04f, Cream, 5).Sphere(V(-0.6, 0.05, 0.3), 0.07f, Cream, 5),
    ];
}
