using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>The fittings of the bakery and its pantry: ovens, dough troughs, sheaves and bread.</summary>
public static class BakeryProps
{
    private static readonly Color Wheat = Color.Lerp(Straw, Gold, 0.35f);

    /// <summary>A clay dome on a fire, then brick domes growing a chimney, two of them, then terracotta ones on glazed tiles.</summary>
    public static void Oven(MeshBuilder m, int level, Style style)
    {
        var domes = level >= 4 ? 2 : 1;
        var radius = level == 1 ? 0.55f : 0.6f + level * 0.05f;
        var width = domes * radius * 2.2f;
        var body = level switch { 1 => Clay, 2 or 3 => Brick, 4 => Brick.Shaded(0.85), _ => Color.Lerp(Clay, Red, 0.3f) };
        if (level == 1)
            m.FireRing(0.7f);
        else
            m.BevelBox(Up(0), V(width + 0.2, 0.5, 1.1), 0.05f, level == 5 ? Teal : Rock);

        var floor = level == 1 ? 0.05f : 0.5f;
        foreach (var x in Evenly(-(domes - 1) * radius * 1.1, (domes - 1) * radius * 1.1, domes))
        {
            m.Dome(V(x, floor, 0), V(radius, radius * 0.9f, radius * 0.85f), body, 10);
            var door = V(x, floor + 0.05, radius * 0.8);
            m.Box(door, V(radius * 0.7f, radius * 0.5f, 0.04f), level == 5 ? Iron : Soot);
            using (m.Glowing())
                m.Box(door + V(0, 0.04, 0.01), V(radius * 0.5f, radius * 0.3f, 0.03f), Ember);
            if (level >= 3)
                m.Cylinder(V(x, floor + radius * 0.7, -radius * 0.3), 0.12f, 0.9f, body.Shaded(0.9), 6);
        }

        if (level >= 2)
        {
            m.Rod(V(width / 2 + 0.1, 0.5, 0.5), V(width / 2 + 0.6, 1.4, 0.5), 0.03f, Walnut, 4)
                .Box(V(width / 2 + 0.6, 1.4, 0.5), V(0.3, 0.03, 0.3), Walnut);
        }

        if (level == 5)
            m.Loaf(V(-width / 2 + 0.3, 0.5, 0.4)).Loaf(V(-width / 2 + 0.6, 0.5, 0.4));
    }

    /// <summary>A bowl of dough on a stool, then a trough on trestles, with flour, then long with loaves rising.</summary>
    public static void Trough(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Legs(Up(0), V(0.5, 0.5, 0.5), 0.05f, Pine).Box(Up(0.45), V(0.55, 0.06, 0.55), Pine)
                .Tub(Up(0.51), 0.24f, 0.16f, Wood(2), Cream);
            return;
        }

        var length = 1 + level * 0.25f;
        m.Legs(Up(0), V(length - 0.2, 0.7, 0.6), 0.07f, Wood(level));
        m.TaperedBox(Up(0.65), V(length - 0.2, 0.3, 0.45), P(length, 0.7), Wood(level)).Box(Up(0.9), V(length - 0.3, 0.04, 0.5), Cream);
        foreach (var x in Evenly(-length / 4, length / 4, level - 1))
            m.Dome(V(x, 0.93, 0), V(0.16, 0.08, 0.14), Linen, 6);
        if (level >= 3)
            m.Sack(V(length / 2 + 0.3, 0, 0), Linen, 0.8f);
        if (level == 4)
            m.Rod(V(-0.35, 0.97, 0.2), V(0.35, 0.97, 0.2), 0.04f, Walnut, 6).Loaf(V(-length / 2 + 0.3, 0.93, -0.1));
    }

    /// <summary>A sheaf of wheat, then three, then a stook of them beside sacks of flour.</summary>
    public static void Sheaves(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            Sheaf(m, Up(0), 0, 1);
            return;
        }

        var around = level == 2 ? 3 : 5;
        foreach (var (index, angle) in Evenly(0, 360 - 360.0 / around, around).Index())
            Sheaf(m, Round(angle, 0.28), angle, 0.9f + index % 2 * 0.1f);
        if (level == 3)
        {
            Sheaf(m, Up(0), 0, 1.15f);
            m.Sack(V(0.75, 0, 0.35), Linen, 0.8f).Sack(V(-0.75, 0, 0.35), Burlap, 0.8f);
        }
    }

    /// <summary>A basket of loaves, then one on a stand with rolls, then a rack of shelves stocked with bread.</summary>
    public static void BreadBaskets(MeshBuilder m, int level, Style style)
    {
        if (level == 1)
        {
            m.Tub(Up(0), 0.35f, 0.3f, Pine, Crust).Loaf(Up(0.32)).Loaf(V(0.12, 0.34, 0.1));
            return;
        }

        if (level == 2)
        {
            m.Legs(Up(0), V(0.7, 0.55, 0.7), 0.05f, Walnut).Box(Up(0.5), V(0.75, 0.05, 0.75), Walnut)
                .Tub(Up(0.55), 0.32f, 0.25f, Pine, Crust);
            foreach (var angle in Evenly(0, 270, 4))
                m.Sphere(Round(angle, 0.15, 0.85), 0.09f, Crust, 5);
            return;
        }

        m.Shelves(1.4f, 3, Wood(3), (middle, board) =>
        {
            foreach (var (index, x) in Evenly(-0.42, 0.42, 3).Index())
            {
                if ((index + board) % 2 == 0)
                    m.Basket(middle + V(x, 0, 0), Crust, 0.17f);
                else
                    m.Loaf(middle + V(x, 0.02, 0)).Loaf(middle + V(x + 0.05, 0.12, 0.02));
            }
        });
    }

    // Stalks bound in the middle, with the ears on top.
    private static void Sheaf(MeshBuilder m, Vector3 at, double lean, float height)
    {
        using var leaning = m.At(at, yaw: (float)lean);
        m.Cone(Up(0), 0.18f, height * 0.5f, Straw, 7, 0.1f).Cone(Up(height * 0.5), 0.1f, height * 0.35f, Straw, 7, 0.2f)
            .Torus(Up(height * 0.45), 0.12f, 0.025f, Burlap, 7, 3);
        foreach (var angle in Evenly(0, 300, 6))
            m.Cone(Up(height * 0.8) + Round(angle, 0.1), 0.05f, height * 0.2f, Wheat, 4);
    }
}
