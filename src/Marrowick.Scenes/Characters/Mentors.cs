/*
 * Builds head-and-shoulders models for mentors and quest guests from two tables of looks. Register
 * is the entry point: it gives each mentor an animated template and a portrait, and each guest a
 * portrait only. Both go through Build, which makes the body, arms and head as named nodes and
 * leaves the head's shapes to Face and Hat. Graph makes the emotions, whose poses find those nodes
 * by name, so a name changed in Build must change in Graph too. Look and Headwear here mean the
 * types nested in this class, not those of the same name in the namespace.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Characters;

/// <summary>
/// The mentors and the quest books' guests, head and shoulders, for portraits. A mentor's model pulls a face for each
/// emotion; every model also gives a still picture for the quest book.
/// </summary>
internal static class Mentors
{
    /// <summary>
    /// These colours must stay above the two tables, which read them while the class initialises
    /// from top to bottom.
    /// </summary>
    private static readonly Color Skin = Color.Hex(0xf2c49b);
    private static readonly Color DarkSkin = Color.Hex(0x9a6a48);
    private static readonly Color Grey = Color.Hex(0xd9d4cc);

    private static readonly Dictionary<MentorType, Look> MentorLooks = new()
    {
        [MentorType.Baron] = new(Wine, Skin, Soot, Headwear.TopHat, Beard: false, Moustache: true),
        [MentorType.Woman] = new(Leaf, Skin, Mahogany, Headwear.Kerchief, Beard: false, Moustache: false),
        [MentorType.John] = new(Blue, Skin, Straw, Headwear.Cap, Beard: false, Moustache: false),
        [MentorType.Morgan] = new(Indigo, Skin, Grey, Headwear.WizardHat, Beard: true, Moustache: false),
        [MentorType.Biker] = new(Bark, DarkSkin, Soot, Headwear.Bandana, Beard: true, Moustache: false),
        [MentorType.King] = new(Red, Skin, Copper, Headwear.Crown, Beard: true, Moustache: false),
        [MentorType.Fisherman] = new(Teal, Skin, Grey, Headwear.SouWester, Beard: true, Moustache: false),
    };

    /// <summary>
    /// The keys are passed to CharacterPictures.QuestGuest to name the picture, so they must match
    /// what the quest book asks for. Entries are set by index, so a repeated key would silently
    /// replace the earlier look instead of failing.
    /// </summary>
    private static readonly Dictionary<string, Look> GuestLooks = new()
    {
        ["Pilgrim"] = new(Burlap, Skin, Oak, Headwear.Hood, Beard: false, Moustache: false),
        ["Merchant"] = new(Orange, DarkSkin, Soot, Headwear.Turban, Beard: false, Moustache: true),
        ["Bard"] = new(Rose, Skin, Gold, Headwear.Feather, Beard: false, Moustache: false),
        ["Knight"] = new(Silver, Skin, Oak, Headwear.Helmet, Beard: false, Moustache: true),
        ["Miller"] = new(Linen, Skin, Grey, Headwear.Cap, Beard: true, Moustache: false),
        ["Caravaneer"] = new(Gold, DarkSkin, Soot, Headwear.Turban, Beard: true, Moustache: false),
        ["Potter"] = new(Clay, Skin, Mahogany, Headwear.Kerchief, Beard: false, Moustache: false),
        ["Astronomer"] = new(Indigo, DarkSkin, Grey, Headwear.WizardHat, Beard: true, Moustache: false),
        ["Vizier"] = new(Teal, Skin, Soot, Headwear.Turban, Beard: false, Moustache: true),
        ["Gladiator"] = new(Red, DarkSkin, Soot, Headwear.Helmet, Beard: false, Moustache: false),
        ["Courier"] = new(Blue, Skin, Straw, Headwear.Feather, Beard: false, Moustache: false),
        ["Climber"] = new(Red, Skin, Copper, Headwear.Kerchief, Beard: false, Moustache: false),
        ["Inquisitor"] = new(Soot, Skin, Grey, Headwear.Hood, Beard: false, Moustache: true),
        ["Champion"] = new(Gold, DarkSkin, Soot, Headwear.Helmet, Beard: false, Moustache: false),
        ["Huntress"] = new(DarkLeaf, Skin, Grey, Headwear.Kerchief, Beard: false, Moustache: false),
    };

    private enum Headwear
    {
        /// <summary>
        /// Hat has no case for this value, so it draws nothing and the hair alone shows.
        /// </summary>
        None,
        TopHat,
        Kerchief,
        Cap,
        WizardHat,
        Bandana,
        Crown,
        SouWester,
        Hood,
        Turban,
        Feather,
        Helmet,
    }

    public static void Register(VisualTemplates visual)
    {
        // One graph serves all the mentors, which works because every model from Build has the
        // same node names.
        var graph = Graph();
        foreach (var (mentor, look) in MentorLooks)
        {
            // The template holds a function, so each run of it builds a new model with its own
            // Animator. The portrait below is built separately and has no Animator, so it shows
            // the model at rest.
            visual.MentorModels[mentor] = new Template<Animator>($"Mentor{mentor}", () => Build(look).Add(new Animator(graph)));
            Sprite.Define(CharacterPictures.Mentor(mentor), new ModelPicture(() => Build(look), ModelFraming.Portrait));
        }

        foreach (var (guest, look) in GuestLooks)
            Sprite.Define(CharacterPictures.QuestGuest(guest), new ModelPicture(() => Build(look), ModelFraming.Portrait));
    }

    /// <summary>
    /// Idle is the only looping state and has no trigger. Each emotion plays once and is reached by
    /// a trigger with the state's own name, so callers must use these exact strings.
    /// </summary>
    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        // The body stretches by 0.02 in height, like breathing, and the head's sway is shifted by
        // 0.25 so that the two do not move in step. Arms and head are children of the body and
        // move with it.
        graph.State("Idle", MotionClip.Loop(2.4f, (pose, t) => pose.Scale("Body", 1, 1 + (0.02f * Waves.Swing(t)), 1)
            .Turn("Head", z: 2 * Waves.Swing(t, shift: 0.25f))));
        // The arms take opposite signs about Z because they hang on opposite sides; equal signs
        // would swing both the same way. Turns about X, as in Angry, keep the same sign for both.
        graph.State("Happy", MotionClip.Once(1.2f, (pose, t) => pose.Move("Head", y: 0.08f * Waves.Hop(t, 3))
            .Turn("ArmL", z: -110 * Waves.Hold(t, 0, 1)).Turn("ArmR", z: 110 * Waves.Hold(t, 0, 1)))).On("Happy");
        graph.State("Neutral", MotionClip.Once(0.8f, (pose, t) => pose.Turn("Head", x: 12 * Waves.Hop(t)))).On("Neutral");
        graph.State("Confident", MotionClip.Once(1.2f, (pose, t) => pose.Turn("Head", x: -10 * Waves.Hold(t, 0, 1))
            .Turn("ArmL", x: -70 * Waves.Hold(t, 0, 1), z: -30 * Waves.Hold(t, 0, 1))
            .Turn("ArmR", x: -70 * Waves.Hold(t, 0, 1), z: 30 * Waves.Hold(t, 0, 1)))).On("Confident");
        graph.State("Shocked", MotionClip.Once(1, (pose, t) => pose.Turn("Head", x: -16 * Waves.Hold(t, 0, 1))
            .Move("Body", y: 0.06f * Waves.Hop(t)).Turn("ArmL", z: -60 * Waves.Hold(t, 0, 1)).Turn("ArmR", z: 60 * Waves.Hold(t, 0, 1))))
            .On("Shocked");
        // Only ArmR is raised, turned inwards or outwards by the Z angle; ArmL keeps its rest
        // pose.
        graph.State("Facepalm", MotionClip.Once(1.4f, (pose, t) => pose.Turn("Head", x: 14 * Waves.Hold(t, 0.1f, 1))
            .Turn("ArmR", x: -140 * Waves.Hold(t, 0, 1), z: 35 * Waves.Hold(t, 0, 1)))).On("Facepalm");
        graph.State("Angry", MotionClip.Once(1, (pose, t) => pose.Turn("Head", y: 18 * Waves.Swing(t, 3))
            .Turn("ArmL", x: -40 * Waves.Hold(t, 0, 1)).Turn("ArmR", x: -40 * Waves.Hold(t, 0, 1)))).On("Angry");
        graph.State("Discontent", MotionClip.Once(1.2f, (pose, t) => pose.Turn("Head", x: 10 * Waves.Hold(t, 0, 1), z: 12 * Waves.Hold(t, 0, 1))
            .Move("Body", y: -0.03f * Waves.Hold(t, 0, 1)))).On("Discontent");
        return graph;
    }

    private static Node Build(Look look)
    {
        // The root stays apart from Body because the poses move and scale Body, while the Animator
        // and whoever places the model use the root.
        var root = new Node("Mentor");
        var body = root.Add(new Node("Body"));
        body.Draw(m =>
        {
            m.TaperedBox(Up(0), V(1.05, 0.95, 0.6), P(0.82, 0.5), look.Cloth);
            m.Box(V(0, 0.78, 0.2), V(0.3, 0.12, 0.05), look.Cloth.Shaded(0.75f));
        });
        foreach (var side in Sides)
        {
            // The negative side is ArmL here, while Figure puts ArmL at positive X, so angles
            // cannot be copied between the two without checking their signs. The node sits at the
            // shoulder and the arm is drawn down from it, which makes a turn swing from there.
            var arm = body.Add(new Node(side < 0 ? "ArmL" : "ArmR") { LocalPosition = V(side * 0.5, 0.82, 0) });
            arm.Draw(m => m.Rod(Up(0), V(side * 0.12, -0.72, 0.05), 0.13f, look.Cloth, 6).Sphere(V(side * 0.13, -0.78, 0.06), 0.12f, look.Skin));
        }

        // The torso is 0.95 tall, so the head starts where it ends and turns about the neck.
        var head = body.Add(new Node("Head") { LocalPosition = Up(0.95) });
        head.Draw(m => Face(m, look));
        return root;
    }

    /// <summary>
    /// The origin is the underside of the head, a block 0.62 tall and 0.58 deep. Its front is
    /// therefore at z = 0.29, where the eyes are set, and the nose and moustache begin slightly
    /// further out.
    /// </summary>
    private static void Face(MeshBuilder m, Look look)
    {
        m.BevelBox(Up(0), V(0.62, 0.62, 0.58), 0.08f, look.Skin);
        foreach (var side in Sides)
            m.Box(V(side * 0.13, 0.34, 0.29), V(0.07, 0.09, 0.02), Soot);
        m.Box(V(0, 0.22, 0.3), V(0.09, 0.1, 0.08), look.Skin.Shaded(0.9f));
        if (look.Moustache)
            m.Box(V(0, 0.14, 0.31), V(0.28, 0.06, 0.04), look.Hair);
        if (look.Beard)
            m.TaperedBox(V(0, -0.12, 0.16), V(0.56, 0.3, 0.3), P(0.6, 0.3), look.Hair);

        // Drawn for every look, so hair shows below or around whatever Hat adds. It reaches 0.5 +
        // 0.14 = 0.64, just over the top of the head.
        m.Box(V(0, 0.5, -0.04), V(0.66, 0.14, 0.56), look.Hair);
        Hat(m, look);
    }

    private static void Hat(MeshBuilder m, Look look)
    {
        // Hats are placed from 0.6, slightly below the head's top at 0.62, so they sink in and
        // leave no gap.
        var top = Up(0.6);
        switch (look.Headwear)
        {
            case Headwear.TopHat:
                m.Cylinder(top, 0.46f, 0.05f, Soot, 10).Cylinder(top, 0.3f, 0.5f, Soot, 10).Cylinder(top + Up(0.06), 0.31f, 0.08f, Wine, 10);
                break;
            case Headwear.Kerchief:
                m.Dome(top - Up(0.06), V(0.36, 0.22, 0.34), Red, 8).Box(V(0, 0.5, -0.3), V(0.16, 0.2, 0.06), Red);
                break;
            // Cap and Hood are shaded from the look's cloth, so they match the clothes. The other
            // hats have fixed colours, whoever wears them.
            case Headwear.Cap:
                m.Dome(top - Up(0.04), V(0.34, 0.16, 0.33), look.Cloth.Shaded(0.8f), 8).Box(V(0, 0.56, 0.3), V(0.4, 0.04, 0.18), look.Cloth.Shaded(0.7f));
                break;
            case Headwear.WizardHat:
                m.Cylinder(top, 0.5f, 0.04f, Indigo, 10).Cone(top, 0.32f, 0.85f, Indigo, 8).Sphere(top + Up(0.86), 0.06f, Gold);
                break;
            case Headwear.Bandana:
                m.Dome(top - Up(0.08), V(0.35, 0.2, 0.34), Red, 8).Box(V(0.1, 0.46, -0.32), V(0.1, 0.22, 0.05), Red);
                break;
            case Headwear.Crown:
                m.Cylinder(top, 0.3f, 0.14f, Gold, 8);
                // Eight points, 45 degrees apart. The range stops at 315 because a point at 360
                // would land on the one at 0. Their height of 0.14 is that of the band, so they
                // stand on its upper edge.
                foreach (var angle in Evenly(0, 315, 8))
                    m.Cone(top + Round(angle, 0.27, 0.14), 0.06f, 0.12f, Gold, 4);
                break;
            case Headwear.SouWester:
                m.Cylinder(top - Up(0.04), 0.46f, 0.04f, Gold, 10).Dome(top - Up(0.02), V(0.33, 0.24, 0.33), Gold, 8);
                break;
            case Headwear.Hood:
                m.Dome(top - Up(0.22), V(0.4, 0.42, 0.4), look.Cloth.Shaded(0.85f), 8);
                break;
            case Headwear.Turban:
                m.Dome(top - Up(0.06), V(0.38, 0.3, 0.36), Linen, 8).Sphere(top + V(0, 0.06, 0.3), 0.06f, Red);
                break;
            case Headwear.Feather:
                m.Cylinder(top - Up(0.02), 0.36f, 0.1f, Leaf, 8).Rod(top + V(0.2, 0.08, 0), top + V(0.42, 0.5, -0.1), 0.04f, Red, 4, 0.01f);
                break;
            case Headwear.Helmet:
                m.Dome(top - Up(0.12), V(0.37, 0.34, 0.36), Silver, 8).Box(V(0, 0.42, 0.3), V(0.08, 0.22, 0.04), Silver);
                break;
        }
    }

    /// <summary>
    /// Beard and Moustache are separate flags, and both are drawn in the Hair colour, so a look may
    /// have either, both or none.
    /// </summary>
    private sealed record Look(Color Cloth, Color Skin, Color Hair, Headwear Headwear, bool Beard, bool Moustache);
}
