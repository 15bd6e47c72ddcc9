/*
 * Builds the horse and the pony cart as trees of named nodes and gives both the same two-state
 * motion graph. BuildHorse and BuildCart draw the parts and choose the seats; Finish then adds the
 * seat nodes, the animator and the view that is returned. The graph finds what it moves by name,
 * so both mounts must have a node called Body and the four names in Hooves.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using static Veltrin.Engine.Animation.Waves;

namespace Marrowick.Scenes.Characters;

/// <summary>What guests ride in on: a horse for one or two astride, and a pony cart with a bench for two.</summary>
public static class Mounts
{
    public const string Horse = nameof(Horse);
    public const string Cart = nameof(Cart);

    // A rider's feet hang this far below the seat it sits on.
    private const float SeatDrop = 0.47f;

    /// <summary>
    /// The order carries meaning: front left, front right, back left, back right. BuildTrot pairs
    /// the legs by index, so the builders must place them in this order.
    /// </summary>
    private static readonly string[] Hooves = ["HoofFL", "HoofFR", "HoofBL", "HoofBR"];

    /// <summary>
    /// One graph serves horses and carts alike, built when the first mount is finished.
    /// </summary>
    private static AnimatorGraph Trot => field ??= BuildTrot();

    public static TransportView BuildHorse(Color coat, Color mane)
    {
        var root = new Node(Horse);
        var body = root.Add(new Node("Body"));
        body.Draw(m =>
        {
            m.BevelBox(V(0, 0.72, 0), V(0.42, 0.42, 1.05), 0.08f, coat)
                .Beam(V(0, 1.0, 0.42), V(0, 1.42, 0.72), 0.2f, coat, 0.26f)
                .BevelBox(V(0, 1.28, 0.72), V(0.22, 0.24, 0.42), 0.05f, coat)
                .Box(V(0, 1.12, 0.42), V(0.06, 0.4, 0.28), mane)
                .Rod(V(0, 1.02, -0.5), V(0, 0.62, -0.72), 0.06f, mane, 5, 0.03f)
                .BevelBox(V(0, 1.13, -0.18), V(0.46, 0.08, 0.62), 0.02f, Red)
                .Box(V(0, 1.44, 0.88), V(0.2, 0.04, 0.1), Soot);
            foreach (var side in Sides)
                m.Cone(V(side * 0.07, 1.52, 0.62), 0.035f, 0.1f, coat, 4).Box(V(side * 0.1, 1.38, 0.85), V(0.02, 0.04, 0.04), Soot);
        });
        foreach (var (name, x, z) in new[] { (Hooves[0], 0.13f, 0.38f), (Hooves[1], -0.13f, 0.38f), (Hooves[2], 0.13f, -0.38f), (Hooves[3], -0.13f, -0.38f) })
        {
            // The node sits at the top of the leg, 0.78 up, and the leg is drawn down from there
            // to the ground. Turning the node therefore swings the leg from the hip.
            var leg = root.AddPoint(name, V(x, 0.78, z));
            leg.Draw(m => m.BevelBox(Up(-0.78), V(0.11, 0.78, 0.13), 0.02f, coat).Box(Up(-0.78), V(0.13, 0.1, 0.15), Soot));
        }

        // The seats lie one behind the other at height 1.17 - 0.47 = 0.70. They belong to the root
        // and not to Body, so the body's bob doesn't lift the riders; their bounce comes from the
        // Astride pose.
        return Finish(root, Motions.AstrideMount, [V(0, 1.17 - SeatDrop, 0.02), V(0, 1.17 - SeatDrop, -0.34)]);
    }

    public static TransportView BuildCart(Color pony, Color wood)
    {
        var root = new Node(Cart);
        root.Draw(m =>
        {
            m.BevelBox(V(0, 0.45, -0.45), V(0.95, 0.12, 1.1), 0.03f, wood)
                .Box(V(0, 0.57, -0.95), V(0.95, 0.35, 0.06), wood.Shaded(0.85))
                .BevelBox(V(0, 0.57, -0.7), V(0.85, 0.1, 0.35), 0.03f, Red)
                .Beam(V(0.3, 0.5, 0.1), V(0.2, 0.55, 1.0), 0.05f, wood).Beam(V(-0.3, 0.5, 0.1), V(-0.2, 0.55, 1.0), 0.05f, wood);
            foreach (var side in Sides)
            {
                // The wheel's centre is as high as its radius, 0.36, so it touches the ground. The
                // using ends this placement with each pass, before the next wheel is set.
                using var wheel = m.At(V(side * 0.52, 0.36, -0.45), roll: 90);
                m.Cylinder(V(0, -0.04, 0), 0.36f, 0.08f, wood.Shaded(0.7), 10, Iron).Cylinder(V(0, -0.06, 0), 0.08f, 0.12f, Iron, 6);
            }
        });
        // Only the pony is called Body, so it alone bobs in the trot, while the cart, drawn on the
        // root, stays level.
        var body = root.AddPoint("Body", V(0, 0, 1.25));
        body.Draw(m => m.BevelBox(V(0, 0.5, 0), V(0.34, 0.34, 0.8), 0.07f, pony)
            .Beam(V(0, 0.72, 0.3), V(0, 1.05, 0.55), 0.16f, pony, 0.2f)
            .BevelBox(V(0, 0.95, 0.55), V(0.18, 0.2, 0.34), 0.04f, pony)
            .Box(V(0, 0.8, 0.3), V(0.05, 0.34, 0.22), Soot));
        foreach (var (name, x, z) in new[] { (Hooves[0], 0.1f, 1.53f), (Hooves[1], -0.1f, 1.53f), (Hooves[2], 0.1f, 0.97f), (Hooves[3], -0.1f, 0.97f) })
        {
            var leg = root.AddPoint(name, V(x, 0.55, z));
            leg.Draw(m => m.BevelBox(Up(-0.55), V(0.09, 0.55, 0.1), 0.02f, pony).Box(Up(-0.55), V(0.1, 0.08, 0.12), Soot));
        }

        return Finish(root, Motions.SeatedMount, [V(0.22, 0.67 - SeatDrop, -0.7), V(-0.22, 0.67 - SeatDrop, -0.7)]);
    }

    private static TransportView Finish(Node root, int transportType, Vector3[] seats)
    {
        // ToList runs the selection at once and only once. Left lazy, each reading of the sequence
        // would add the seat nodes to the root again.
        var seatNodes = seats.Select((seat, index) => root.AddPoint($"Seat{index}", seat)).ToList();
        var animator = root.Add(new Animator(Trot) { Reach = 2.5f });
        return root.Add(new TransportView(animator, transportType, seatNodes));
    }

    private static AnimatorGraph BuildTrot()
    {
        var graph = new AnimatorGraph();
        // Has no condition, so it plays whenever IsMoving is not set.
        graph.State("Stand", MotionClip.Loop(4, (p, t) => p.Move("Body", y: 0.01f * Swing(t))));
        graph.State("Trot", MotionClip.Loop(0.5f, (p, t) =>
        {
            var swing = 30 * Swing(t);
            // Legs move in diagonal pairs: front left with back right, front right with back left.
            // When one pair is at 30 the other is at -30, and the body rises twice in a cycle,
            // once for each pair.
            p.Turn(Hooves[0], x: swing).Turn(Hooves[3], x: swing).Turn(Hooves[1], x: -swing).Turn(Hooves[2], x: -swing)
                .Move("Body", y: 0.04f * Hop(t, 2));
        })).While(nameof(CharacterParameters.IsMoving));
        return graph;
    }
}
