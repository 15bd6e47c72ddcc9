/*
 * Registers the template of a golden arrow that points down at a building. The arrow node holds a
 * face turned by the camera's stand-off, and the face holds both the drawing and the click target,
 * so they move together. The sign component receives the arrow and the hitbox.
 */
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Buildings;

/// <summary>The golden arrow that a tutorial hangs over the building to select.</summary>
internal static class SelectSign
{
    public static void Register(VisualTemplates visual) =>
        visual.BuildingSelectSign = new Template<BuildingSelectSign>(nameof(visual.BuildingSelectSign), () =>
        {
            var root = new Node();
            var arrow = root.Add(new Node("Arrow"));
            var face = arrow.Add(new Node("Face") { LocalPosition = Up(BuildingSelectSign.TipHeight), LocalRotation = Rotations.Look(GameCamera.StandOff) });
            face.Draw(m =>
            {
                using var unlit = m.Glowing();
                // The larger dark outline lies behind the gold one and shows as a rim.
                m.Slab(Up(0), Outline(1.12f), 0.12f, Bark);
                m.Slab(V(0, 0, 0.08), Outline(1), 0.1f, Gold);
            }).CastsShadows = false;
            // The outline runs from -0.1 to 2, so one unit up is about its middle.
            var target = face.Add(new Node("Target") { LocalPosition = Up(1) });
            target.Add(new BoxCollider(Vector3.Zero, V(2, 2.4, 0.6)));
            return root.Add(new BuildingSelectSign(arrow, target.Add(new BuildingSelectSignHitbox())));
        });

    // Pointing down, with its tip at the origin.
    private static Vector2[] Outline(float scale) =>
        [.. new[] { P(0, -0.1), P(0.9, 0.9), P(0.38, 0.9), P(0.38, 2), P(-0.38, 2), P(-0.38, 0.9), P(-0.9, 0.9) }.Select(point => point * scale)];
}
