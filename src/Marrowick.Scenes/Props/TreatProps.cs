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
}
