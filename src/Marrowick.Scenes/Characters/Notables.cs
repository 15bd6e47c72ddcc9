/*
 * Holds the looks of the inn's notable people as data, turns a look into a figure, and builds the
 * coach that brings the VIP. Figure makes the skeleton and fits the skin on it; Dress calls
 * Figure, adds an animator with the shared people graph and lets the caller build the component
 * that uses it. BuildCoach stands apart, with a motion graph of its own that moves the node named
 * Coach.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using static Veltrin.Engine.Animation.Waves;
using F = Marrowick.Scenes.Characters.Figure;
using H = Marrowick.Scenes.Characters.Headwears;

namespace Marrowick.Scenes.Characters;

/// <summary>The inn's manager, the VIP guest and his gilded coach.</summary>
public static class Notables
{
    /// <summary>
    /// A static field, so the one Look object is shared by everyone dressed from it.
    /// </summary>
    public static readonly Look Manager =
        new(GuestCharacterSkinType.Random, H.Cap, DarkLeaf, Garb.Apron, DarkLeaf, Bark, Looks.Tan) { Face = H.Beard, Build = 1.25f };

    /// <summary>Inns whose manager dresses for the place, by location id.</summary>
    public static IReadOnlyList<(string LocationId, Look Look)> InnManagers { get; } =
    [
        ("Location2", new(GuestCharacterSkinType.Random, H.Hood, Red, Garb.Tunic, Red, Bark, Looks.Fair) { Face = H.Beard, Build = 1.3f }),
        ("Location3", new(GuestCharacterSkinType.Random, H.Beak, Blue, Garb.Robe, Blue, Linen, Looks.Tan) { Shoes = Soot, Build = 1.15f }),
        ("Location4", new(GuestCharacterSkinType.Random, H.Turban, Gold, Garb.Robe, Teal, Gold, Looks.Dark) { Face = H.Beard, Cape = Wine, Build = 1.2f }),
        ("Location5", new(GuestCharacterSkinType.Random, H.FeatherHat, Wine, Garb.Robe, Color.Hex(0x9a7650), Soot, Looks.Fair) { Cape = Color.Hex(0xe8e0d2), Face = H.Beard, Build = 1.3f }),
    ];

    public static readonly Look RichGuy =
        new(GuestCharacterSkinType.Random, H.Crown, Grey, Garb.Robe, Wine, Gold, Looks.Fair) { Cape = Gold, Face = H.Beard, Build = 1.2f };

    /// <summary>The hired managers, each in the dress of his or her calling.</summary>
    public static IReadOnlyList<(ManagerOfferType Type, Look Look)> Managers { get; } =
    [
        (ManagerOfferType.DoubleProfitRegular, new(GuestCharacterSkinType.Random, H.FeatherHat, Gold, Garb.Tunic, Gold, Wine, Looks.Fair) { Cape = Wine }),
        (ManagerOfferType.AdsOff, new(GuestCharacterSkinType.Random, H.Hood, Indigo, Garb.Robe, Indigo, Soot, Looks.Tan)),
        (ManagerOfferType.ExtendedOfflineIncomeRegular, new(GuestCharacterSkinType.Random, H.Bookworm, Walnut, Garb.Tunic, Teal, Bark, Looks.Fair)),
        (ManagerOfferType.DoubleProfitBrewery, new(GuestCharacterSkinType.Random, H.Cap, Straw, Garb.Apron, Orange, Bark, Looks.Fair) { Face = H.Beard, Build = 1.2f }),
        (ManagerOfferType.ExtendedOfflineIncomeBrewery, new(GuestCharacterSkinType.Random, H.Bun, Auburn, Garb.Dress, Leaf, Straw, Looks.Fair)),
        (ManagerOfferType.DoubleProfitFishing, new(GuestCharacterSkinType.Random, H.Bandana, Blue, Garb.Tunic, Linen, Blue, Looks.Tan)),
        (ManagerOfferType.ExtendedOfflineIncomeFishing, new(GuestCharacterSkinType.Random, H.Cap, Teal, Garb.Tunic, Straw, Teal, Looks.Dark)),
        (ManagerOfferType.FishPoolManager, new(GuestCharacterSkinType.Random, H.FeatherHat, Teal, Garb.Robe, Teal, Glass, Looks.Fair) { Face = H.Beard }),
    ];

    /// <summary>
    /// A property and not a field on purpose of order: static fields are set from top to bottom, so
    /// a field declared here would still be empty when RichGuy, further up, reads it. The same goes
    /// for Auburn and Managers.
    /// </summary>
    private static Color Grey => Color.Hex(0xc9c4c0);

    private static Color Auburn => Color.Hex(0xa4482c);

    private static AnimatorGraph CoachMotion => field ??= BuildCoachMotion();

    /// <summary>
    /// The view is passed as a function because it needs the animator, which exists only once the
    /// figure is built. What comes back is the component, already added to the figure's root.
    /// </summary>
    public static T Dress<T>(string name, Look look, Func<Animator, T> view)
        where T : Component
    {
        var root = Figure(name, look);
        // Added after Figure has put the bones under the root, since the clips of the graph work
        // on those bones.
        var animator = root.Add(new Animator(Motions.People) { Reach = 1.5f });
        return root.Add(view(animator));
    }

    /// <summary>A person in a look, standing still: the bones with the look's skin fitted on them.</summary>
    public static Node Figure(string name, Look look)
    {
        var root = new Node(name);
        // The alias F is needed here: inside this class the plain name Figure means the method,
        // not the type that has Skeleton. The look's build goes into the skeleton, so the bones
        // get their size before any skin is fitted.
        var bones = new SkeletonBonesDictionaryContainer(F.Skeleton(root, look.Build));
        var skin = Looks.BuildSkin(look);
        skin.FitTo(bones);
        // A skin may come without a naked body, and then there is nothing to hide.
        skin.NakedBodyRenderer?.SetVisible(false);
        skin.Node.SetParent(root);
        return root;
    }

    /// <summary>A gilded coach that rolls in along its own axis, sets the VIP down at its door and rolls on.</summary>
    public static RichGuyTransport BuildCoach()
    {
        var root = new Node("RichGuyCoach");
        // Body, wheels and horses hang on this node, and the motion moves only this one. The root
        // stays where it was placed.
        var coach = root.AddPoint("Coach", Vector3.Zero);
        coach.Draw(m =>
        {
            m.BevelBox(Up(0.5), V(1.3, 1.1, 2.1), 0.1f, Wine).Box(Up(1.6), V(1.4, 0.1, 2.2), Gold).Box(Up(0.45), V(1.35, 0.08, 2.15), Gold);
            foreach (var side in Sides)
            {
                m.Box(V(side * 0.66, 0.85, 0), V(0.02, 0.45, 0.6), Glass).Sphere(V(side * 0.5, 1.75, side * 0.9), 0.08f, Gold, 6);
                foreach (var z in new[] { -0.7f, 0.7f })
                {
                    // The height of the wheel's centre equals its radius, 0.42, so the wheel
                    // stands on the ground. The placement ends with each pass of the loop.
                    using var wheel = m.At(V(side * 0.72, 0.42, z), roll: 90);
                    m.Cylinder(Vector3.Zero, 0.42f, 0.08f, Gold, 12, Walnut);
                }
            }

            m.Beam(V(0, 0.5, 1.05), V(0, 0.6, 2.2), 0.08f, Walnut);
        });
        foreach (var x in Sides)
        {
            // A child of the coach, so it travels along without a motion of its own. The legs are
            // one solid block, which is why nothing here trots.
            var horse = coach.AddPoint("CoachHorse", V(x * 0.35, 0, 2.8));
            horse.Draw(m => m.BevelBox(Up(0.7), V(0.36, 0.4, 0.95), 0.08f, Linen).Beam(V(0, 0.95, 0.38), V(0, 1.35, 0.66), 0.18f, Linen, 0.22f)
                .BevelBox(V(0, 1.22, 0.66), V(0.2, 0.22, 0.38), 0.05f, Linen).Box(V(0, 1.05, 0.38), V(0.05, 0.36, 0.26), Gold)
                .Box(Up(0), V(0.36, 0.72, 0.9), Linen.Shaded(0.92)));
        }

        // Hangs on the root and not on the coach, so the spot where the VIP steps out stays put
        // while the coach rolls in and away.
        var door = root.AddPoint("Door", V(-1.2, 0, 0));
        var animator = root.Add(new Animator(CoachMotion) { Reach = 5 });
        // The spawn delay of 1.6 is a little more than the 1.5 seconds of the Arrive clip, and the
        // release delay of 3 equals the length of Leave. If a clip's length changes, look at these
        // too.
        return root.Add(new RichGuyTransport(animator, richGuySpawnDelay: 1.6f, escapeReleaseDelay: 3, door));
    }

    private static AnimatorGraph BuildCoachMotion()
    {
        var graph = new AnimatorGraph();
        // Has no condition, so it plays first. The offset goes from -14 to 0, which leaves the
        // coach at its own place beside the door.
        graph.State("Arrive", MotionClip.Once(1.5f, (p, t) => p.Move("Coach", z: -14 * (1 - Ramp(t, 0, 1)))));
        // Starts at offset 0, just where Arrive ends, so the coach doesn't jump when IsLeaving is
        // set. It then rolls 16 further in the same direction and, as the clip plays once, doesn't
        // start over.
        graph.State("Leave", MotionClip.Once(3, (p, t) => p.Move("Coach", z: 16 * Ramp(t, 0, 1))))
            .While(nameof(CharacterParameters.IsLeaving));
        return graph;
    }
}
