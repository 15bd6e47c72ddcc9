/*
 * Builds the two floating badges for missing staff from one shared recipe. Register gives Sign a
 * colour and an emblem method; Sign stacks discs, draws the emblem on top, and wires up the
 * collider, the hiding behind the top HUD and the hitbox.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The badges that float over a building whose staff are missing.</summary>
internal static class StaffSigns
{
    private const float Radius = 0.8f;

    public static void Register(VisualTemplates visual)
    {
        visual.NeedEmployeeSign = Sign(nameof(visual.NeedEmployeeSign), Red, Vacancy);
        visual.EmployeesAwaySign = Sign(nameof(visual.EmployeesAwaySign), Indigo, Snoring);
    }

    /// <summary>
    /// The emblem is a callback, so a new badge needs just a name, a colour and a drawing around
    /// the origin.
    /// </summary>
    private static Template<BuildingEmployeeSign> Sign(string name, Color color, Action<MeshBuilder> emblem) => new(name, () =>
    {
        var root = new Node();
        var face = root.Add(new Node("Face") { LocalRotation = Rotations.Look(GameCamera.StandOff) });
        face.Draw(m =>
        {
            using var unlit = m.Glowing();
            using var bobbing = m.Swaying(0.5f, 0.01f);
            // The pointer starts inside the disc, at -0.6, and its tip at -1.2 reaches below the
            // rim at -0.8.
            m.Slab(Up(0), [P(-0.35, -0.6), P(0.35, -0.6), P(0, -1.2)], 0.02f, Bark);
            // Discs are 0.01 thick and 0.02 apart, so their faces don't coincide; radii 0.8, 0.72
            // and 0.63 leave a dark and a cream ring.
            Dot(m, V(0, 0, 0.02), Radius, Bark);
            Dot(m, V(0, 0, 0.04), Radius - 0.08f, Cream);
            Dot(m, V(0, 0, 0.06), Radius - 0.17f, color);

            // Seen from the front, x runs to the left.
            using (m.At(V(0, 0, 0.1)))
            using (m.Scaled(V(-1, 1, 1)))
                emblem(m);
        }).CastsShadows = false;
        // Reaches 0.96, a little past the disc but short of the pointer's tip.
        face.Add(new SphereCollider(Vector3.Zero, Radius * 1.2f));
        root.Add(new HiddenBehindTopHud(face));
        return root.Add(new BuildingEmployeeSign(face.Add(new BuildingEmployeeSignHitbox())));
    });

    private static void Dot(MeshBuilder m, Vector3 at, float radius, Color color) =>
        m.Rod(at, at + V(0, 0, 0.01), radius, color, 20);

    private static void Vacancy(MeshBuilder m)
    {
        Dot(m, V(-0.12, 0.2, 0), 0.19f, Linen);
        m.Slab(V(-0.12, -0.4, 0), [P(-0.3, 0), P(0.3, 0), P(0.27, 0.25), P(0.12, 0.37), P(-0.12, 0.37), P(-0.27, 0.25)], 0.02f,
            Linen);
        // Two crossed bars make a plus beside the head and shoulders.
        m.Box(V(0.34, -0.04, 0), V(0.11, 0.36, 0.02), Gold).Box(V(0.34, 0.085, 0), V(0.36, 0.11, 0.02), Gold);
    }

    private static void Snoring(MeshBuilder m)
    {
        foreach (var (at, size) in new[] { (V(-0.17, -0.12, 0), 0.24f), (V(0.27, 0.2, 0), 0.15f) })
        {
            // The outline below spans -1 to 1, so size is half the letter's width. It is a Z,
            // which would read backwards without the mirroring in Sign.
            using var placed = m.At(at, scale: size);
            m.Slab(Up(0),
                [P(-1, 1), P(1, 1), P(1, 0.6), P(-0.3, -0.6), P(1, -0.6), P(1, -1), P(-1, -1), P(-1, -0.6), P(0.3, 0.6),
                P(-1, 0.6)], 0.1f, Linen);
        }
    }
}
