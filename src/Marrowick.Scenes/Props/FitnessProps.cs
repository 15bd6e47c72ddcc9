using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The sailors' training hall: weights, ropes and mats.</summary>
public static class FitnessProps
{
    /// <summary>A bench with a bar of weights over it; the weights grow rounder and heavier.</summary>
    public static void Weights(MeshBuilder m, int level, Style style)
    {
        m.Legs(Up(0), V(0.5, 0.45, 1.4), 0.05f, Iron).Box(Up(0.45), V(0.55, 0.1, 1.5), level <= 2 ? Oak : style.Cloth);
        m.Legs(V(0, 0, -0.6), V(1.4, 1.1, 0.1), 0.05f, Iron).Rod(V(-0.9, 1.1, -0.6), V(0.9, 1.1, -0.6), 0.03f, Silver);
        var plates = Math.Min(level, 4);
        foreach (var side in Sides)
        {
            for (var i = 0; i < plates; i++)
                m.Cylinder(V(side * (0.6 + i * 0.07), 1.1, -0.6), 0.14f + level * 0.03f, 0.06f, i % 2 == 0 ? Soot : Red, 10);
        }
    }

    /// <summary>A rack of dumbbells against the wall.</summary>
    public static void Rack(MeshBuilder m, int level, Style style)
    {
        var width = 0.6f + level * 0.35f;
        m.Legs(Up(0), V(width, 0.8, 0.45), 0.05f, Wood(level)).Box(Up(0.8), V(width, 0.06, 0.45), Wood(level));
        foreach (var (index, x) in Evenly(-width / 2 + 0.15, width / 2 - 0.15, level + 1).Index())
        {
            var weight = index % 2 == 0 ? Iron : Copper;
            m.Rod(V(x, 0.92, -0.12), V(x, 0.92, 0.12), 0.02f, Silver)
                .Sphere(V(x, 0.92, -0.14), 0.07f, weight, 6).Sphere(V(x, 0.92, 0.14), 0.07f, weight, 6);
        }
    }

    /// <summary>Mats rolled out on the floor, more and brighter at each level.</summary>
    public static void Mats(MeshBuilder m, int level, Style style)
    {
        foreach (var (index, x) in Evenly(-(level - 1) * 0.45, (level - 1) * 0.45, level).Index())
            m.BevelBox(V(x, 0, 0), V(0.8, 0.06, 1.9), 0.02f, level == 1 ? Burlap : Dye(index + level));
    }

    /// <summary>A climbing frame of ropes from a beam.</summary>
    public static void Ropes(MeshBuilder m, int level, Style style)
    {
        var width = 1.2f + level * 0.4f;
        foreach (var side in Sides)
            m.Rod(V(side * width / 2, 0, 0), V(side * width / 2, 2.6, 0), 0.08f, Walnut);
        m.Rod(V(-width / 2, 2.6, 0), V(width / 2, 2.6, 0), 0.08f, Walnut);
        foreach (var x in Evenly(-width / 2 + 0.3, width / 2 - 0.3, level + 1))
            m.Rod(V(x, 2.6, 0), V(x, 0.3, 0), 0.03f, Straw).Sphere(V(x, 0.3, 0), 0.06f, Straw, 5);
        if (level >= 3)
            m.Box(V(0, 0, 0.6), V(width, 0.1, 1), Burlap);
    }

    /// <summary>A punching bag on its post.</summary>
    public static void Bag(MeshBuilder m, int level, Style style)
    {
        m.Rod(V(0, 0, -0.5), V(0, 2.3, -0.5), 0.06f, Iron).Rod(V(0, 2.3, -0.5), V(0, 2.3, 0), 0.04f, Iron);
        var leather = level switch { 1 => Burlap, 2 => Walnut, _ => Red };
        m.Cylinder(Up(0.8), 0.26f, 1.3f, leather, 10).Rod(V(0, 2.1, 0), V(0, 2.3, 0), 0.01f, Iron);
        if (level >= 2)
            m.Sphere(V(0.45, 0.9, 0.2), 0.12f, Red, 6).Sphere(V(0.6, 0.9, 0.2), 0.12f, Red, 6);
    }

    /// <summary>A ship's bell that rings the hour for the sailors' drill.</summary>
    public static void Bell(MeshBuilder m, int level, Style style)
    {
        m.Legs(Up(0), V(0.9, 1.7, 0.3), 0.07f, level == 3 ? Mahogany : Oak).Rod(V(-0.45, 1.7, 0), V(0.45, 1.7, 0), 0.07f, Oak);
        var metal = level == 1 ? Copper : Gold;
        m.Lathe(Up(1.05), [P(0.36, 0), P(0.3, 0.2), P(0.22, 0.5), P(0.06, 0.62)], metal, 10).Sphere(Up(1.1), 0.07f, Iron, 5);
        if (level >= 2)
            m.Rod(V(0, 1.05, 0), V(0.3, 0.3, 0), 0.015f, Linen);
    }
}
