/*
 * Models plants, a boulder and toadstools around the origin, standing on height 0, for the caller
 * to place. Methods that take colours return a recipe that draws and rolls nothing until it is
 * run; the others have that same shape of mesh and dice themselves. The caller owns the dice, so
 * adding, removing or reordering a roll changes what later rolls give. Sway and mottling last
 * until their using scope ends, so they touch only what is added inside it.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Props;

/// <summary>Trees, shrubs and what else grows or lies about. The dice vary each one.</summary>
public static class Flora
{
    public static Action<MeshBuilder, Dice> Broadleaf(Color leaves, Color? fruit = null) => (m, dice) =>
    {
        var height = dice.Between(2.3, 2.9);
        m.Cone(Up(0), 0.32f, height - 0.4f, Bark, 5, 0.18f);
        // Opened after the trunk, which therefore stays outside the sway, and held to the end so
        // that crown and fruit move together, also on the early return.
        using var swaying = m.Swaying(0.3f, 4);
        m.Lump(Up(height + 0.35), V(1.3, 1.15, 1.3), leaves.Shaded(1.06));
        var turn = dice.Between(0, 120);
        foreach (var angle in Evenly(turn, turn + 240, 3))
        {
            m.Lump(Round(angle, 0.95, height - dice.Between(0.1, 0.5)), Vector3.One * dice.Between(0.7, 0.95),
                leaves.Shaded(0.95), 6);
        }

        if (fruit is not { } color)
            return;

        // The fruit winds up the crown in almost two turns: from angle 0 to 660 the radius shrinks
        // from 1.55 to 0.95 while the height climbs by about 1.27.
        foreach (var angle in Evenly(0, 660, 12))
            m.Sphere(Round(angle + turn, 1.55 - angle / 1100, height - 0.1 + angle / 520), 0.14f, color, 4);
    };

    public static Action<MeshBuilder, Dice> Conifer(Color needles) => (m, dice) =>
    {
        m.Cylinder(Up(0), 0.22f, 1, Bark, 5);
        using var swaying = m.Swaying(0.2f, 5);
        using var mottled = m.Mottled();
        // Rolled once, before the loop, so that the tiers of one tree are evenly spaced. At most
        // 1.05, it stays below the shortest tier's height of 1.3, so each tier overlaps the next.
        var step = dice.Between(0.85, 1.05);
        for (var tier = 0; tier < 4; tier++)
        {
            // From the lowest tier to the top one the radius falls from 1.45 to 0.58 and the shade
            // rises from 0.92 to 1.1.
            using (m.At(Up(0.7 + tier * step), dice.Between(0, 60)))
                m.Cone(Up(0), 1.45f - tier * 0.29f, 1.6f - tier * 0.1f, needles.Shaded(0.92 + tier * 0.06), 7);
        }
    };

    public static Action<MeshBuilder, Dice> Bush(Color leaves, Color? blooms = null) => (m, dice) =>
    {
        m.Lump(Up(0.35), V(0.6, 0.5, 0.6), leaves, 6)
            .Lump(Round(dice.Between(0, 360), 0.5, 0.22), V(0.4, 0.34, 0.4), leaves.Shaded(1.12), 5);
        if (blooms is not { } color)
            return;

        // Blooms spiral inwards as they rise, from radius 0.56 at height 0.5 to about 0.22 at
        // 0.83.
        foreach (var angle in Evenly(0, 620, 7))
            m.Sphere(Round(angle, 0.56 - angle / 1800, 0.5 + angle / 1900), 0.09f, color, 4);
    };

    public static Action<MeshBuilder, Dice> Flowers(Color bloom) => (m, dice) =>
    {
        using var swaying = m.Swaying(0.5f, 1);
        for (var i = 0; i < 4; i++)
        {
            var foot = Round(dice.Between(0, 360), dice.Between(0.1, 0.55));
            m.Cone(foot, 0.05f, 0.3f, DarkLeaf, 3).Sphere(foot + Up(0.3), V(0.11, 0.07, 0.11), bloom, 4);
        }
    };

    public static Action<MeshBuilder, Dice> Tuft(Color blades, float height = 0.4f) => (m, dice) =>
    {
        using var swaying = m.Swaying(0.5f, 1);
        foreach (var angle in Evenly(0, 270, 4))
        {
            // Feet stand 90 degrees apart and tips stray by up to 30, so neighbouring tips keep at
            // least 30 between them. The closing 0 brings each blade to a point.
            m.Rod(Round(angle, 0.06), Round(angle + dice.Between(-30, 30), 0.22, height * dice.Between(0.7, 1.2)), 0.06f, blades,
                3, 0);
        }
    };

    public static void Boulder(MeshBuilder m, Dice dice) =>
        m.Lump(Up(0.15), V(dice.Between(0.45, 0.7), 0.42, 0.5), Rock, 6)
            .Lump(V(0.55, 0.06, 0.3), V(0.25, 0.2, 0.25), Rock.Shaded(1.1), 5);

    public static void Toadstools(MeshBuilder m, Dice dice)
    {
        foreach (var size in Evenly(1, 0.6, 2))
        {
            using (m.At(Round(dice.Between(0, 360), 0.25), scale: size))
                m.Cylinder(Up(0), 0.06f, 0.22f, Linen, 4).Dome(Up(0.2), V(0.2, 0.15, 0.2), Red, 6);
        }
    }

    public static void Reeds(MeshBuilder m, Dice dice)
    {
        using var swaying = m.Swaying(0.6f, 1.2f);
        for (var i = 0; i < 5; i++)
        {
            var foot = Round(i * 72, 0.2);
            // The foot has no height, so scaling it only moves the tip outwards, from 0.2 to 0.32,
            // and the reed leans away from the middle.
            var tip = foot * 1.6f + Up(dice.Between(0.7, 1.1));
            m.Rod(foot, tip, 0.035f, DarkLeaf, 3, 0.015f).Cylinder(tip - Up(0.1), 0.05f, 0.22f, Walnut, 4);
        }
    }

    public static void Sunflower(MeshBuilder m, Dice dice)
    {
        using var swaying = m.Swaying(0.4f, 1.5f);
        var head = Up(dice.Between(1, 1.35));
        // The leaf sits at 45 percent of the rolled height, so it follows the stem: 0.54 up for a
        // head at 1.2.
        m.Rod(Up(0), head, 0.035f, DarkLeaf, 3).Lump(head * 0.45f, V(0.22, 0.1, 0.22), Leaf, 4);
        using (m.At(head, yaw: 55, pitch: 55))
            m.Cylinder(Up(0), 0.27f, 0.04f, Gold, 8).Cylinder(Up(0.02), 0.13f, 0.05f, Walnut, 6);
    }

    public static void Wheat(MeshBuilder m, Dice dice)
    {
        using var swaying = m.Swaying(0.7f, 1);
        foreach (var angle in Evenly(0, 240, 3))
        {
            // The profile pairs radius with height and ends at radius 0, which closes the ear in a
            // point.
            m.Lathe(Round(angle + dice.Between(0, 90), 0.24), [P(0.02, 0), P(0.13, 0.7), P(0, dice.Between(0.95, 1.2))], Straw,
                3);
        }
    }

    public static void Cabbage(MeshBuilder m, Dice dice) =>
        m.Cone(Up(0), 0.15f, 0.14f, DarkLeaf, 5, 0.32f)
            .Lump(Up(0.2), Vector3.One * dice.Between(0.16, 0.21), Leaf.Shaded(1.25), 5);

    /// <summary>
    /// A single roll scales all three axes, so the pumpkin keeps its proportions at any size.
    /// </summary>
    public static void Pumpkin(MeshBuilder m, Dice dice) =>
        m.Sphere(Up(0.2), V(0.3, 0.22, 0.3) * dice.Between(0.8, 1.15), Orange, 7).Cylinder(Up(0.35), 0.04f, 0.16f, DarkLeaf, 3);
}
