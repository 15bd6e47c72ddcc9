/*
 * Draws hair, hats, helmets and beards into a MeshBuilder, in the space of the head bone, where
 * the skull is a ball of radius R centred R above the origin and the face looks to +Z. The methods
 * fit the Headwear delegate, so a look can store one as a value and have it called when its head
 * is drawn. They hand the builder back, which lets a hat start from a hair style and add to it.
 * What the colour paints depends on the style: the hair in some, the hat, crest or beak in others.
 */
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using F = Marrowick.Scenes.Characters.Figure;

namespace Marrowick.Scenes.Characters;

/// <summary>What sits on a head, drawn about the head bone: this, more than colour, tells one look from another.</summary>
public delegate MeshBuilder Headwear(MeshBuilder m, Color color);

/// <summary>Hair, hats and helmets.</summary>
public static class Headwears
{
    /// <summary>
    /// Sizes written as multiples of R follow the head when HeadRadius changes; plain numbers, such
    /// as a brim's 0.03, do not.
    /// </summary>
    private const float R = F.HeadRadius;
    private static readonly Vector3 Top = Up(R * 2);

    /// <summary>
    /// The dome starts just above the middle of the skull and is 1.06 R wide, 0.18 against the
    /// skin's 0.17, so the hair clears the sides. The box covers the back of the head below it.
    /// </summary>
    public static MeshBuilder ShortHair(MeshBuilder m, Color c) => m.Dome(Up(R * 1.05), V(R * 1.06, R * 0.95, R * 1.06), c, 8)
        .Box(V(0, R * 0.55, -R * 0.55), V(R * 1.9, R * 0.7, R * 0.5), c);

    /// <summary>
    /// Six balls at 1.85 R, about 0.31, just under the crown at 0.34. There is no ShortHair
    /// beneath, so the skin shows between and below them.
    /// </summary>
    public static MeshBuilder Curls(MeshBuilder m, Color c)
    {
        foreach (var (x, z) in new[] { (-0.09, 0.05), (0.09, 0.05), (0, -0.07), (-0.1, -0.08), (0.1, -0.08), (0, 0.09) })
            m.Sphere(V(x, R * 1.85, z), 0.07f, c, 5);

        return m;
    }

    public static MeshBuilder LongHair(MeshBuilder m, Color c) => ShortHair(m, c)
        .BevelBox(V(0, -0.08, -R * 0.6), V(R * 2.1, R * 1.7, R * 0.7), 0.04f, c);

    public static MeshBuilder Bun(MeshBuilder m, Color c) => ShortHair(m, c).Sphere(V(0, R * 2, -R * 0.5), 0.08f, c, 6);

    public static MeshBuilder Braids(MeshBuilder m, Color c)
    {
        ShortHair(m, c);
        // Each braid starts beside the face and ends at -0.12, below the head bone, leaning
        // outwards to hang clear of the neck.
        foreach (var side in Sides)
            m.Rod(V(side * R * 0.95, R * 0.8, -0.03), V(side * R * 1.1, -0.12, 0.02), 0.045f, c);

        return m;
    }

    /// <summary>
    /// The colour is the cap's; the hair under it is fixed to Walnut. The peak reaches out to +Z,
    /// over the face.
    /// </summary>
    public static MeshBuilder Cap(MeshBuilder m, Color c) => ShortHair(m, Walnut).Dome(Up(R * 1.3), V(R * 1.1, R * 0.7, R * 1.1), c, 8)
        .Box(V(0, R * 1.3, R * 0.9), V(R * 1.6, 0.025, R * 0.9), c);

    public static MeshBuilder WizardHat(MeshBuilder m, Color c) => m.Cylinder(Up(R * 1.35), R * 1.75f, 0.03f, c, 10)
        .Cone(Up(R * 1.38), R * 0.95f, 0.42f, c, 8).Torus(Up(R * 1.5), R * 0.95f, 0.025f, Gold, 8);

    public static MeshBuilder Hood(MeshBuilder m, Color c) => m.Dome(Up(R * 0.6), V(R * 1.3, R * 1.75, R * 1.3), c, 8)
        .Cone(V(0, R * 1.6, -R * 0.8), 0.08f, 0.2f, c, 6);

    public static MeshBuilder Halo(MeshBuilder m, Color c)
    {
        ShortHair(m, c);
        // The scope makes only the ring glow; the hair is drawn before it opens. The ring is Gold
        // whatever the colour, which goes to the hair.
        using (m.Glowing(0.8f))
            m.Torus(Top + Up(0.1), R * 0.8f, 0.025f, Gold, 12);

        return m;
    }

    /// <summary>
    /// The colour reaches only the crest, so helmets with different crests share the same Silver
    /// and Iron.
    /// </summary>
    public static MeshBuilder Helmet(MeshBuilder m, Color c) => m.Dome(Up(R * 0.9), V(R * 1.15, R * 1.2, R * 1.15), Silver, 8)
        .Box(V(0, R * 0.75, R * 0.95), V(R * 1.6, 0.05, 0.05), Iron)
        .BevelBox(V(0, R * 1.9, -0.02), V(0.04, 0.16, 0.22), 0.015f, c);

    /// <summary>An arena helmet: a broad brim, a grille over the face and a tall brush crest from brow to nape.</summary>
    public static MeshBuilder CrestedHelmet(MeshBuilder m, Color c)
    {
        m.Dome(Up(R * 0.85), V(R * 1.2, R * 1.25, R * 1.2), Copper, 8).Cylinder(Up(R * 0.8), R * 1.55f, 0.03f, Copper, 10)
            .BevelBox(V(0, R * 2.05, 0), V(0.07, 0.26, R * 2.5), 0.03f, c);
        // Upright bars at 1.02 R, just in front of the face, with the cross bar added below at the
        // same depth.
        foreach (var x in new[] { -0.06f, -0.02f, 0.02f, 0.06f })
            m.Box(V(x, R * 0.95, R * 1.02), V(0.018, R * 0.9, 0.02), Iron);

        return m.Box(V(0, R * 1.2, R * 1.02), V(R * 0.9, 0.02, 0.02), Iron);
    }

    public static MeshBuilder FeatherHat(MeshBuilder m, Color c) => ShortHair(m, Walnut).Cylinder(Up(R * 1.45), R * 1.8f, 0.03f, c, 12)
        .Cylinder(Up(R * 1.45), R * 0.95f, 0.14f, c, 8).Rod(V(R * 0.6, R * 1.6, -0.05), V(R * 1.6, R * 2.8, -0.2), 0.03f, Linen, 4, 0.005f);

    public static MeshBuilder Mitre(MeshBuilder m, Color c) => m.TaperedBox(Up(R * 1.2), V(R * 1.7, 0.36, R * 1.2), P(0.02, 0.16), Linen)
        .Box(V(0, R * 1.2, R * 0.6), V(0.05, 0.3, 0.02), c);

    public static MeshBuilder StormHair(MeshBuilder m, Color c)
    {
        ShortHair(m, c);
        foreach (var (x, lean) in new[] { (-0.1, -25), (0, 0), (0.1, 25) })
        {
            // The frame is disposed at the end of each pass, so every spike leans from its own
            // root: -25, 0 or 25 degrees. Without that the turns would add up.
            using var spike = m.At(V(x, R * 1.7, -0.02), roll: lean);
            m.Cone(Up(0), 0.05f, 0.2f, c, 5);
        }

        return m;
    }

    public static MeshBuilder Beard(MeshBuilder m, Color c) => m.Dome(V(0, R * 0.25, R * 0.35), V(R * 0.85, R * 0.9, R * 0.75), c, 6);

    public static MeshBuilder Turban(MeshBuilder m, Color c) => m.Sphere(Up(R * 1.65), V(R * 1.15, R * 0.65, R * 1.15), c, 8)
        .Sphere(V(0, R * 1.7, R * 1.05), 0.04f, Red, 5);

    /// <summary>
    /// The colour is for the braids; the helmet and horns have fixed colours. Braids also draws
    /// ShortHair, which stays hidden because it is 1.06 R wide and the iron dome is 1.12 R.
    /// </summary>
    public static MeshBuilder Horns(MeshBuilder m, Color c)
    {
        m.Dome(Up(R * 1.05), V(R * 1.12, R * 1.05, R * 1.12), Iron, 8);
        foreach (var side in Sides)
            m.Rod(V(side * R * 0.9, R * 1.5, 0), V(side * R * 1.9, R * 2.4, 0.02), 0.05f, Cream, 5, 0.01f);

        Braids(m, c);

        return m;
    }

    public static MeshBuilder Beak(MeshBuilder m, Color c) => m.Cylinder(Up(R * 1.5), R * 1.5f, 0.03f, Soot, 10)
        .Cylinder(Up(R * 1.5), R * 0.9f, 0.2f, Soot, 8).Cone(V(0, R * 0.9, R * 0.8), 0.07f, 0.2f, c, 6)
        .Rod(V(0, R * 0.9, R * 0.7), V(0, R * 0.55, R * 1.9), 0.06f, c, 6, 0.01f);

    public static MeshBuilder Bookworm(MeshBuilder m, Color c)
    {
        Curls(m, c);
        // The rims stand at the height of the eyes that Looks.DrawHead draws and slightly in
        // front, 0.95 R against 0.92 R. Move both together.
        foreach (var side in Sides)
            m.Torus(V(side * 0.065, R * 1.05, R * 0.95), 0.045f, 0.012f, Soot, 8);

        return m;
    }

    /// <summary>
    /// The rim starts where the tower ends: 1.4 × 0.17 + 0.4 = 0.638. The 0.4 is written twice and
    /// must change in both places.
    /// </summary>
    public static MeshBuilder Tower(MeshBuilder m, Color c) => LongHair(m, Walnut).Cylinder(Up(R * 1.4), R * 0.7f, 0.4f, c, 8)
        .Cylinder(Up(R * 1.4 + 0.4), R * 0.8f, 0.06f, c, 8);

    public static MeshBuilder ArrowHat(MeshBuilder m, Color c) => Bun(m, Straw).Dome(Up(R * 1.4), V(R * 1.05, R * 0.6, R * 1.05), c, 8)
        .Rod(V(-0.28, R * 1.7, 0), V(0.28, R * 1.7, 0), 0.015f, Bark).Cone(V(0.28, R * 1.7, 0), 0.03f, 0.06f, Iron, 4);

    public static MeshBuilder Flowers(MeshBuilder m, Color c)
    {
        LongHair(m, c);
        foreach (var (x, z) in new[] { (-0.12, 0.06), (0, 0.1), (0.12, 0.06) })
            m.Sphere(V(x, R * 1.85, z), 0.04f, Rose, 5);

        return m;
    }

    public static MeshBuilder Bandana(MeshBuilder m, Color c) => ShortHair(m, Soot).Dome(Up(R * 1.2), V(R * 1.12, R * 0.8, R * 1.12), c, 8)
        .Box(V(0, R * 1.2, -R * 1.05), V(0.06, 0.12, 0.05), c);

    public static MeshBuilder Crown(MeshBuilder m, Color c) => ShortHair(m, c).Cylinder(Up(R * 1.7), R * 0.8f, 0.09f, Gold, 8);

    public static MeshBuilder Shell(MeshBuilder m, Color c) => m.Dome(Up(R * 1.2), V(R * 1.1, R * 0.8, R * 1.1), c, 6)
        .Box(V(0, R * 1.15, R * 0.9), V(R * 2, 0.06, 0.04), Red);

    /// <summary>
    /// Only a band at the back of the head takes the colour; the crown stays bare skin.
    /// </summary>
    public static MeshBuilder Bald(MeshBuilder m, Color c) => m.Box(V(0, R * 0.8, -R * 0.8), V(R * 1.6, R * 0.5, R * 0.4), c);
}
