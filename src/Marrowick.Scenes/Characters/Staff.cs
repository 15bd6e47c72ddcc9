/*
 * Holds the look of the employee for each building service and turns a look into a working
 * character. `Build` leaves the figure to `Notables.Dress` and passes a callback, which fits hand
 * props, the employee view, a greeting listener and work sounds to the animator's node. `ChefHat`
 * is a local headwear that the table uses alongside those of `Headwears`.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using F = Marrowick.Scenes.Characters.Figure;
using H = Marrowick.Scenes.Characters.Headwears;

namespace Marrowick.Scenes.Characters;

/// <summary>The staff of each service, each in the dress of its trade.</summary>
public static class Staff
{
    /// <summary>
    /// Inside this class the plain name `Looks` means this list, which is why the skin tones are
    /// written as `Characters.Looks`.
    /// </summary>
    public static IReadOnlyList<(BuildingServiceType Service, Look Look)> Looks { get; } =
    [
        (BuildingServiceType.Reception, new(GuestCharacterSkinType.Random, H.Bun, Walnut, Garb.Dress, Teal, Indigo, Characters.Looks.Fair)),
        (BuildingServiceType.Cleaning, new(GuestCharacterSkinType.Random, H.Bandana, Blue, Garb.Apron, Blue, Soot, Characters.Looks.Tan)),
        (BuildingServiceType.Bar, new(GuestCharacterSkinType.Random, H.ShortHair, Auburn, Garb.Apron, Wine, Soot, Characters.Looks.Fair) { Face = H.Beard }),
        (BuildingServiceType.Restaraunt, new(GuestCharacterSkinType.Random, ChefHat, Linen, Garb.Apron, Linen, Iron, Characters.Looks.Fair) { Build = 1.2f }),
        (BuildingServiceType.Bath, new(GuestCharacterSkinType.Random, H.Flowers, Straw, Garb.Tunic, Glass, Teal, Characters.Looks.Dark)),
        (BuildingServiceType.Diving, new(GuestCharacterSkinType.Random, H.Cap, Orange, Garb.Tunic, Color.Hex(0x3a5a6a), Soot, Characters.Looks.Tan)),
        (BuildingServiceType.Fitness, new(GuestCharacterSkinType.Random, H.ShortHair, Walnut, Garb.Tunic, Red, Linen, Characters.Looks.Dark) { Build = 1.25f }),
        (BuildingServiceType.DragonHunt, new(GuestCharacterSkinType.Random, H.Helmet, Walnut, Garb.Tunic, DarkLeaf, Bark, Characters.Looks.Tan) { Cape = Red, Build = 1.2f }),
        (BuildingServiceType.InquisitionSpa, new(GuestCharacterSkinType.Random, H.Hood, Soot, Garb.Robe, Soot, Soot, Characters.Looks.Fair)),
        (BuildingServiceType.AngryGoose, new(GuestCharacterSkinType.Random, H.FeatherHat, Linen, Garb.Tunic, Orange, Bark, Characters.Looks.Tan)),
        (BuildingServiceType.Spa, new(GuestCharacterSkinType.Random, H.Turban, Linen, Garb.Tunic, Teal, Linen, Characters.Looks.Dark)),
        (BuildingServiceType.Pottery, new(GuestCharacterSkinType.Random, H.Bandana, Clay, Garb.Apron, Terracotta, Walnut, Characters.Looks.Tan)),
        (BuildingServiceType.Coliseum, new(GuestCharacterSkinType.Random, H.CrestedHelmet, Red, Garb.Harness, Characters.Looks.Tan, Bark, Characters.Looks.Tan) { Build = 1.3f }),

        // The events' brewers and bakers, carters and boatmen.
        (BuildingServiceType.Production, new(GuestCharacterSkinType.Random, ChefHat, Straw, Garb.Apron, Crust, Soot, Characters.Looks.Tan) { Build = 1.1f }),
        (BuildingServiceType.Export, new(GuestCharacterSkinType.Random, H.FeatherHat, Leaf, Garb.Tunic, Oak, Soot, Characters.Looks.Dark)),
        (BuildingServiceType.Fishing, new(GuestCharacterSkinType.Random, H.Bandana, Teal, Garb.Tunic, Blue, Driftwood, Characters.Looks.Fair)),
        (BuildingServiceType.FishingDiving, new(GuestCharacterSkinType.Random, H.Bandana, Red, Garb.Tunic, Teal, Driftwood, Characters.Looks.Tan)),
        (BuildingServiceType.FishingBig, new(GuestCharacterSkinType.Random, H.ShortHair, Auburn, Garb.Tunic, Indigo, Driftwood, Characters.Looks.Dark) { Face = H.Beard }),
    ];

    /// <summary>
    /// Worked out on each call, and not kept in a static field: such a field below `Looks` would
    /// still be unset while that table is being filled, because static initialisers run in the
    /// order written.
    /// </summary>
    private static Color Auburn => Color.Hex(0xa4482c);

    private static Color Terracotta => Color.Hex(0xc8643c);

    /// <summary>
    /// The callback needs an animator whose figure already has its skeleton, and the view it
    /// returns is what the caller receives.
    /// </summary>
    public static EmployeeCharacterView Build(string name, Look look) => Notables.Dress(name, look, animator =>
    {
        // The bones are gathered from the hips down, so the figure must have that node; the `!`
        // silences the compiler and checks nothing. The lookup has to exist before the hand props
        // can be fitted.
        var bones = new SkeletonBonesDictionaryContainer(animator.Node.Find(F.Hips)!);
        HandProps.ForEmployee(animator.Node, bones.SkeletonLookup);
        var view = new EmployeeCharacterView(animator);
        // Added after the view because it takes the view, tying the greeting motion's word to this
        // employee.
        animator.Node.Add(new CharacterTalkAnimationListener(view, Motions.GreetingWord));
        // The keys must match the sound names that the motions use; each picks the loop for its
        // kind of work.
        animator.Node.Add(new SelectiveAudioSceneSpawner
        {
            PlayInfos =
            {
                [Motions.ChoppingSound] = new(AudioClipShell.Load(SoundKeys.ChoppingLoop)),
                [Motions.SweepingSound] = new(AudioClipShell.Load(SoundKeys.SweepingLoop)),
            },
        });
        return view;
    });

    /// <summary>
    /// Has the shape of the other headwear functions, so the table can name it in their place. The
    /// colour goes to the hat alone, as the hair is fixed. The puffed top is centred 0.16 above the
    /// band's base with a half height of 0.09, so it starts at 0.07 and overlaps the 0.12 high
    /// band.
    /// </summary>
    private static MeshBuilder ChefHat(MeshBuilder m, Color color) =>
        H.ShortHair(m, Walnut).Cylinder(Up(F.HeadRadius * 1.5), F.HeadRadius * 0.95f, 0.12f, color, 8)
            .Sphere(Up(F.HeadRadius * 1.5 + 0.16), new Vector3(F.HeadRadius * 1.15f, 0.09f, F.HeadRadius * 1.15f), color, 8);

    private static Vector3 Up(double height) => new(0, (float)height, 0);
}
