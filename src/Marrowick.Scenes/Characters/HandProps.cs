using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using F = Marrowick.Scenes.Characters.Figure;

namespace Marrowick.Scenes.Characters;

/// <summary>What people hold while they use a place: hidden until a pose asks for it.</summary>
public static class HandProps
{
    private static readonly Vector3 Hand = Up(-F.ArmLength - 0.04);

    public static GuestPropsActivator ForGuest(Node root, IReadOnlyDictionary<string, Node> bones) => root.Add(new GuestPropsActivator(
    [
        new(GuestPropType.BeerCup, InHand(bones, "Tankard", m => m.Cylinder(Hand - V(0, 0.06, -0.04), 0.05f, 0.12f, Pine, 8, Cream))),
        new(GuestPropType.ChikenLeg, InHand(bones, "Drumstick", m => m.Sphere(Hand + V(0, -0.04, 0.06), V(0.05, 0.07, 0.05), Crust, 6))),
        new(GuestPropType.Book, InHand(bones, "Book", m => m.Box(Hand + V(0.08, -0.02, 0.04), V(0.2, 0.03, 0.15), Red, Linen))),
        new(GuestPropType.Dart, InHand(bones, "Dart", m => m.Rod(Hand, Hand + V(0, -0.02, 0.18), 0.012f, Red))),
        new(GuestPropType.Sword, InHand(bones, "WoodenSword", m => m.Box(Hand + V(0, -0.02, 0.3), V(0.04, 0.02, 0.5), Pine)
            .Box(Hand + V(0, -0.02, 0.04), V(0.16, 0.03, 0.03), Walnut))),
    ]));

    public static EmployeePropsActivator ForEmployee(Node root, IReadOnlyDictionary<string, Node> bones) => root.Add(new EmployeePropsActivator(
    [
        new(EmployeePropType.Pen, InHand(bones, "Quill", m => m.Rod(Hand, Hand + V(0, 0.12, 0.08), 0.012f, Linen, 4, 0.002f))),
        new(EmployeePropType.CookSpoon, InHand(bones, "Ladle", m => m.Rod(Hand + Up(0.05), Hand - Up(0.2), 0.012f, Oak).Sphere(Hand - Up(0.22), 0.04f, Oak, 5))),
        new(EmployeePropType.CookKnife, InHand(bones, "Cleaver", m => m.Box(Hand + V(0, -0.02, 0.04), V(0.02, 0.08, 0.14), Silver))),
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
        new(EmployeePropType.CleaningTruck, Trolley(root)),
    ]));

    private static Node InHand(IReadOnlyDictionary<string, Node> bones, string name, Action<MeshBuilder> draw)
    {
        var prop = bones[F.ArmR].Add(new Node(name));
        prop.Draw(draw);
        prop.SetActive(false);
        return prop;
    }

    // Pushed ahead of the cleaner: a bucket, a mop and fresh linen.
    private static Node Trolley(Node root)
    {
        var trolley = root.AddPoint("Trolley", V(0, 0, 0.55));
        trolley.Draw(m =>
        {
            m.BevelBox(Up(0.12), V(0.5, 0.05, 0.36), 0.015f, Blue).BevelBox(Up(0.5), V(0.5, 0.04, 0.36), 0.015f, Blue);
            foreach (var x in Sides)
            {
                m.Rod(V(x * 0.23, 0.12, 0.15), V(x * 0.23, 0.55, 0.15), 0.015f, Iron).Rod(V(x * 0.23, 0.12, -0.15), V(x * 0.23, 0.55, -0.15), 0.015f, Iron);
                m.Cylinder(V(x * 0.2, 0, 0.12), 0.05f, 0.04f, Soot, 6).Cylinder(V(x * 0.2, 0, -0.12), 0.05f, 0.04f, Soot, 6);
            }

            m.Cylinder(V(-0.1, 0.17, 0), 0.1f, 0.16f, Silver, 8, Water).Rod(V(-0.1, 0.2, 0), V(-0.15, 0.85, -0.05), 0.012f, Oak)
                .Box(V(0.12, 0.54, 0), V(0.2, 0.1, 0.26), Linen).Rod(V(-0.25, 0.55, -0.18), V(-0.25, 0.7, -0.4), 0.015f, Iron);
        });
        trolley.SetActive(false);
        return trolley;
    }
}
