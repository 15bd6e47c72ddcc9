/*
 * Builds the objects that guests and employees hold or push, and hands them to an activator on the
 * character's root as pairs of prop type and node. InHand makes the held ones under a bone, in
 * coordinates measured from that bone, so they follow the limb. The chopped food and the trolley
 * hang on the root instead and do not swing with an arm. Each node is drawn once and switched off
 * before the activator receives it, so a new character starts with nothing in hand.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using F = Marrowick.Scenes.Characters.Figure;

namespace Marrowick.Scenes.Characters;

/// <summary>What people hold while they use a place: hidden until a pose asks for it.</summary>
public static class HandProps
{
    /// <summary>
    /// The grip point in an arm bone's own space: 0.32 + 0.04 = 0.36 straight below the shoulder.
    /// Figure.Limbs puts the hand ball at 0.34, so the grip lies inside it, and a change of
    /// ArmLength moves hand and props together.
    /// </summary>
    private static readonly Vector3 Hand = Up(-F.ArmLength - 0.04);

    // The top of the counters that cooks chop at.
    private const float WorktopHeight = 0.85f;

    /// <summary>
    /// The bones must include ArmR, ArmL and Spine, because InHand looks them up by key. The bow
    /// goes on the left arm and the quilt on the spine; the others take InHand's default, the right
    /// arm.
    /// </summary>
    public static GuestPropsActivator ForGuest(Node root, IReadOnlyDictionary<string, Node> bones) => root.Add(new GuestPropsActivator(
    [
        new(GuestPropType.BeerCup, InHand(bones, "Tankard", m => m.Cylinder(Hand - V(0, 0.06, -0.04), 0.05f, 0.12f, Pine, 8, Cream))),
        new(GuestPropType.ChikenLeg, InHand(bones, "Drumstick", m => m.Sphere(Hand + V(0, -0.04, 0.06), V(0.05, 0.07, 0.05), Crust, 6))),
        new(GuestPropType.Book, InHand(bones, "Book", m => m.Box(Hand + V(0.08, -0.02, 0.04), V(0.2, 0.03, 0.15), Red, Linen))),
        new(GuestPropType.Dart, InHand(bones, "Dart", m => m.Rod(Hand, Hand + V(0, -0.02, 0.18), 0.012f, Red))),
        new(GuestPropType.Sword, InHand(bones, "WoodenSword", m => m.Box(Hand + V(0, -0.02, 0.3), V(0.04, 0.02, 0.5), Pine)
            .Box(Hand + V(0, -0.02, 0.04), V(0.16, 0.03, 0.03), Walnut))),
        new(GuestPropType.Bow, InHand(bones, "Bow", Bow, F.ArmL)),
        new(GuestPropType.Barbell, InHand(bones, "Barbell", m => m.Rod(Hand + V(-0.12, 0, 0.02), Hand + V(0.52, 0, 0.02), 0.018f, Iron)
            .Cylinder(Hand + V(-0.16, 0, 0.02), 0.1f, 0.06f, Soot, 10).Cylinder(Hand + V(0.5, 0, 0.02), 0.1f, 0.06f, Soot, 10))),
        new(GuestPropType.Quilt, InHand(bones, "Quilt", Quilt, F.Spine)),
        new(GuestPropType.Sponge, InHand(bones, "Sponge", m => m.BevelBox(Hand + V(0, -0.03, 0.03), V(0.09, 0.06, 0.11), 0.025f, Straw))),
    ]));

    public static EmployeePropsActivator ForEmployee(Node root, IReadOnlyDictionary<string, Node> bones)
    {
        // Made ahead of the list because two entries share this node: one shows it as the knife,
        // the other makes the chopped bits follow it.
        var cleaver = InHand(bones, "Cleaver", m => m.Box(Hand + V(0, -0.02, 0.04), V(0.02, 0.08, 0.14), Silver));
        return root.Add(new EmployeePropsActivator(
    [
        new(EmployeePropType.Pen, InHand(bones, "Quill", m => m.Rod(Hand, Hand + V(0, 0.12, 0.08), 0.012f, Linen, 4, 0.002f))),
        new(EmployeePropType.CookSpoon, InHand(bones, "Ladle", m => m.Rod(Hand + Up(0.05), Hand - Up(0.2), 0.012f, Oak).Sphere(Hand - Up(0.22), 0.04f, Oak, 5))),
        new(EmployeePropType.CookKnife, cleaver),
        new(EmployeePropType.CookKnifeVfx, ChoppedBits(root, cleaver)),
        new(EmployeePropType.Tray, InHand(bones, "Tray", m => m.Cylinder(Hand + V(0.1, -0.03, 0.05), 0.16f, 0.02f, Silver, 10)
            .Cylinder(Hand + V(0.08, -0.01, 0.05), 0.04f, 0.09f, Pine, 6, Cream))),
        new(EmployeePropType.BarRag, InHand(bones, "Rag", m => m.Box(Hand + V(0, -0.04, 0.02), V(0.1, 0.03, 0.1), Linen))),
        new(EmployeePropType.BarCup, InHand(bones, "Jug", m => m.Cylinder(Hand - V(0, 0.08, -0.04), 0.06f, 0.15f, Clay, 8))),
        new(EmployeePropType.Broom, InHand(bones, "Broom", m => m.Rod(Hand + Up(0.3), Hand - V(0, 0.45, -0.15), 0.015f, Oak)
            .TaperedBox(Hand - V(0, 0.6, -0.2), V(0.18, 0.16, 0.06), P(0.04, 0.03), Straw))),
        new(EmployeePropType.Brush, InHand(bones, "Brush", m => m.BevelBox(Hand + V(0, -0.05, 0.03), V(0.08, 0.05, 0.14), 0.01f, Oak))),
        new(EmployeePropType.HandFan, InHand(bones, "Fan", m => m.Slab(Hand + V(0, 0, 0.02), [P(0, 0), P(-0.12, 0.18), P(0.12, 0.18)], 0.01f, Rose))),
        new(EmployeePropType.CatapultLever, InHand(bones, "Lever", m => m.Rod(Hand + V(0, 0.1, -0.1), Hand + V(0, -0.1, 0.5), 0.03f, Walnut))),
        new(EmployeePropType.Scroll, InHand(bones, "Scroll", m => m.Rod(Hand + V(-0.08, -0.03, 0.06), Hand + V(0.08, -0.03, 0.06), 0.035f, Cream))),
        new(EmployeePropType.Paddle, InHand(bones, "Paddle", m => m.Rod(Hand + Up(0.35), Hand - Up(0.75), 0.016f, Oak)
            .BevelBox(Hand - Up(0.88), V(0.03, 0.22, 0.1), 0.01f, Oak))),
        new(EmployeePropType.Spyglass, InHand(bones, "Spyglass", m => m.Rod(Hand + Up(0.02), Hand - Up(0.26), 0.028f, Copper, 8, 0.038f)
            .Cylinder(Hand - Up(0.27), 0.042f, 0.03f, Gold, 8))),
        new(EmployeePropType.Purse, InHand(bones, "Purse", m => m.Sphere(Hand + V(0, -0.06, 0.03), V(0.07, 0.08, 0.07), Wine, 6)
            .Cylinder(Hand + V(0, 0.01, 0.03), 0.03f, 0.03f, Gold, 6))),
        new(EmployeePropType.CleaningTruck, Trolley(root)),
    ]));
    }

    /// <summary>
    /// The bone becomes the parent, so the prop takes on the limb's pose with no code of its own.
    /// The shape must therefore be drawn in that bone's space, with Hand as the grip on an arm.
    /// </summary>
    private static Node InHand(IReadOnlyDictionary<string, Node> bones, string name, Action<MeshBuilder> draw, string bone = F.ArmR)
    {
        var prop = bones[bone].Add(new Node(name));
        prop.Draw(draw);
        prop.SetActive(false);
        return prop;
    }

    // Greens and carrot on the board, which stay on the worktop right under the cleaver as it goes up and down.
    private static Node ChoppedBits(Node root, Node cleaver)
    {
        // Placed on the root, since a child of the arm would rise and fall with each cut.
        var bits = root.AddPoint("ChoppedBits", Vector3.Zero);
        bits.Draw(m =>
        {
            // The pieces lie within 0.07 of the node's origin on both axes, so the heap can be
            // moved as one.
            foreach (var (x, z, color) in new[] { (-0.05, 0.02, Orange), (0.03, -0.03, Leaf), (0.06, 0.04, Orange), (-0.02, -0.06, Leaf), (0.0, 0.07, Cream) })
                m.Box(V(x, 0.012, z), V(0.035, 0.025, 0.03), color);
        });
        // The bits are drawn near y = 0 and rely on this offset, 0.85 up, for the height of the
        // worktop.
        bits.Add(new CookingKnifeFollower(cleaver, V(0, WorktopHeight, 0.04)));
        bits.SetActive(false);
        return bits;
    }

    // Held by its middle in the left hand, the limbs bent away from the string.
    private static void Bow(MeshBuilder m)
    {
        // Five points along Z, from one tip to the other. The middle lies at -0.09 and the tips at
        // 0.02, which gives a curve 0.11 deep. Zipping the list with itself shifted by one stops
        // at the shorter list and yields four rods.
        Vector3[] limb = [Hand + V(0, 0.02, -0.42), Hand + V(0, -0.07, -0.2), Hand + V(0, -0.09, 0), Hand + V(0, -0.07, 0.2), Hand + V(0, 0.02, 0.42)];
        foreach (var (from, to) in limb.Zip(limb.Skip(1)))
            m.Rod(from, to, 0.016f, Walnut, 5);

        // The string joins the first and last points, and the red grip sits on the middle one. If
        // the tips move, the string follows, but the grip has its own numbers.
        m.Rod(limb[0], limb[^1], 0.004f, Linen, 3).BevelBox(Hand + V(0, -0.09, 0), V(0.04, 0.04, 0.09), 0.01f, Red);
    }

    // Over the shoulders and down the back, as one sits up by the fire.
    private static void Quilt(MeshBuilder m) =>
        m.BevelBox(V(0, F.TorsoHeight - 0.15, -0.14), V(0.44, 0.3, 0.07), 0.03f, Rose)
            .BevelBox(V(0, F.TorsoHeight - 0.02, 0.02), V(0.46, 0.07, 0.26), 0.03f, Rose.Shaded(0.9))
            .Box(V(0, F.TorsoHeight - 0.2, -0.18), V(0.3, 0.03, 0.01), Cream);

    // Pushed ahead of the cleaner: a bucket, a mop and fresh linen.
    private static Node Trolley(Node root)
    {
        // People face +Z, so 0.55 puts the trolley in front of whoever pushes it.
        var trolley = root.AddPoint("Trolley", V(0, 0, 0.55));
        trolley.Draw(m =>
        {
            // The shelves start at 0.12 and 0.5. With their thickness added, the tops are at 0.17
            // and 0.54, which is where the bucket and the linen are set down.
            m.BevelBox(Up(0.12), V(0.5, 0.05, 0.36), 0.015f, Blue).BevelBox(Up(0.5), V(0.5, 0.04, 0.36), 0.015f, Blue);
            foreach (var x in Sides)
            {
                m.Rod(V(x * 0.23, 0.12, 0.15), V(x * 0.23, 0.55, 0.15), 0.015f, Iron).Rod(V(x * 0.23, 0.12, -0.15), V(x * 0.23, 0.55, -0.15), 0.015f, Iron);
                m.Cylinder(V(x * 0.2, 0, 0.12), 0.05f, 0.04f, Soot, 6).Cylinder(V(x * 0.2, 0, -0.12), 0.05f, 0.04f, Soot, 6);
            }

            // The last rod is the handle. It ends at z = -0.4, which is 0.55 - 0.4 = 0.15 ahead of
            // the root, so moving the trolley changes the reach to the hands.
            m.Cylinder(V(-0.1, 0.17, 0), 0.1f, 0.16f, Silver, 8, Water).Rod(V(-0.1, 0.2, 0), V(-0.15, 0.85, -0.05), 0.012f, Oak)
                .Box(V(0.12, 0.54, 0), V(0.2, 0.1, 0.26), Linen).Rod(V(-0.25, 0.55, -0.18), V(-0.25, 0.7, -0.4), 0.015f, Iron);
        });
        trolley.SetActive(false);
        return trolley;
    }
}
