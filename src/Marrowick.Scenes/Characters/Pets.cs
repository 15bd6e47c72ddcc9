/*
 * Turns a table of pet descriptions into models that can stand and walk. `Pets.Build` makes a root
 * node, hangs a scaled body under it, and lets `FourLegs`, `Bird` or `Odd` draw shapes on the body
 * and on joints beneath it. Sizes come from a `PetFrame`, extras from the `PetFeature` flags and
 * colours from the `PetLook`. The animation clips address joints by name, so the name constants in
 * `Pets` tie the drawing code to `BuildMotion`. Heights are measured from the ground at zero, and
 * the front of a pet faces positive z.
 */
using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using static Veltrin.Engine.Animation.Waves;

namespace Marrowick.Scenes.Characters;

/// <summary>How a pet is built: on four legs, on two with wings, or something else altogether.</summary>
public enum PetBuild
{
    /// <summary>
    /// Drawn by `Pets.FourLegs`, with trunk, legs, head and tail sized from the look's `PetFrame`.
    /// </summary>
    FourLegs,
    /// <summary>
    /// Drawn by `Pets.Bird`, which reads the frame too but adds two legs and no tail joint.
    /// </summary>
    Bird,
    /// <summary>
    /// `Pets.Build` sends this build and the two below to `Odd`, where the sizes are fixed and the
    /// frame is not read.
    /// </summary>
    Snail,
    Ghost,
    /// <summary>
    /// Reached through the `default` branch of `Odd`, so a new build without a case of its own
    /// would come out as a fish.
    /// </summary>
    Fish,
}

/// <summary>What sets a pet apart: its ears, tail and extras, besides its size and colours.</summary>
[Flags]
public enum PetFeature
{
    None = 0,
    /// <summary>
    /// The values are single bits so that a pet can combine them; a new feature needs the next free
    /// bit, 1 &lt;&lt; 19.
    /// </summary>
    PointyEars = 1 << 0,
    FloppyEars = 1 << 1,
    RoundEars = 1 << 2,
    Horns = 1 << 3,
    Horn = 1 << 4,
    /// <summary>
    /// On four legs it hangs down if `Mane` or `Horns` is also set, and stands up otherwise; on a
    /// bird it is a beam drawn on the body.
    /// </summary>
    LongTail = 1 << 5,
    BushyTail = 1 << 6,
    CurlyTail = 1 << 7,
    /// <summary>
    /// Takes effect on a frame whose muzzle is above zero; without this flag a four-legged frame's
    /// muzzle length changes nothing.
    /// </summary>
    Snout = 1 << 8,
    Tusks = 1 << 9,
    Wool = 1 << 10,
    LongNeck = 1 << 11,
    /// <summary>
    /// A comb on a bird's head; on a fish it lengthens the fins instead.
    /// </summary>
    Crest = 1 << 12,
    Spikes = 1 << 13,
    ThreeHeads = 1 << 14,
    Mane = 1 << 15,
    /// <summary>
    /// A red spot on the flank or breast; on a snail it picks the bigger shell and puts a pale
    /// plate on the head.
    /// </summary>
    Heart = 1 << 16,
    Antlers = 1 << 17,
    /// <summary>
    /// Gives the paddle tail, provided that no bushy, long or curly tail is set, since `Tail` tests
    /// those first.
    /// </summary>
    Flat = 1 << 18,
}

/// <summary>One pet card's model. A four-legged one takes the shape of its frame.</summary>
public sealed record PetLook(CardType Type, PetBuild Build, float Size, Color Coat, Color Accent, PetFeature Features)
{
    /// <summary>
    /// Snails, ghosts and fish leave this alone because `Odd` does not read it; a four-legged pet
    /// or bird that leaves it out gets the hound's shape.
    /// </summary>
    public PetFrame Frame { get; init; } = PetFrame.Hound;
}

/// <summary>
/// The shape of a four-legged pet, which is what tells one from another at a glance: how long, deep and broad the body
/// is and whether it is round, how long and stout the legs, how big the head and how long the muzzle, and how big the
/// tail. Lengths are in metres before the pet's size.
/// </summary>
public sealed record PetFrame(
    float Length, float Depth, float Breadth, float Legs, float LegWidth, float Head, float Muzzle, bool IsRound = false, float Tail = 1)
{
    /// <summary>
    /// The head equals `Pets.HeadSize`, so this frame's head is drawn at a scale of exactly 1.
    /// </summary>
    public static PetFrame Hound { get; } = new(0.62f, 0.28f, 0.28f, 0.3f, 0.09f, 0.24f, 0.16f);

    /// <summary>
    /// With a muzzle of zero, `Head` would draw neither snout nor nose even if the flag were set.
    /// </summary>
    public static PetFrame Cat { get; } = new(0.56f, 0.22f, 0.2f, 0.28f, 0.06f, 0.22f, 0, Tail: 1.3f);

    public static PetFrame Barrel { get; } = new(0.66f, 0.44f, 0.42f, 0.13f, 0.11f, 0.3f, 0.06f, IsRound: true);

    public static PetFrame Tusker { get; } = new(0.78f, 0.4f, 0.34f, 0.18f, 0.1f, 0.32f, 0.16f);

    public static PetFrame Fleece { get; } = new(0.6f, 0.42f, 0.44f, 0.22f, 0.06f, 0.17f, 0.06f, IsRound: true);

    public static PetFrame Steed { get; } = new(0.82f, 0.32f, 0.28f, 0.62f, 0.08f, 0.22f, 0.22f);

    public static PetFrame Cattle { get; } = new(0.9f, 0.44f, 0.42f, 0.36f, 0.12f, 0.3f, 0.1f);

    public static PetFrame Llama { get; } = new(0.56f, 0.34f, 0.3f, 0.46f, 0.07f, 0.18f, 0.08f);

    public static PetFrame Goat { get; } = new(0.6f, 0.3f, 0.26f, 0.36f, 0.07f, 0.22f, 0.14f);

    public static PetFrame Vixen { get; } = new(0.62f, 0.22f, 0.2f, 0.24f, 0.06f, 0.22f, 0.2f, Tail: 1.5f);

    /// <summary>
    /// The brush outgrows the pet: its tip reaches 0.34 * 2.1 = 0.71 above the tail joint, while
    /// the back is 0.12 + 0.26 = 0.38 from the ground.
    /// </summary>
    public static PetFrame Scamp { get; } = new(0.32f, 0.26f, 0.24f, 0.12f, 0.06f, 0.24f, 0.03f, IsRound: true, Tail: 2.1f);

    public static PetFrame Hare { get; } = new(0.48f, 0.3f, 0.22f, 0.2f, 0.07f, 0.22f, 0.04f, IsRound: true);

    public static PetFrame Paddler { get; } = new(0.6f, 0.3f, 0.36f, 0.08f, 0.1f, 0.26f, 0.06f, IsRound: true, Tail: 1.4f);

    public static PetFrame Bandit { get; } = new(0.52f, 0.3f, 0.3f, 0.16f, 0.08f, 0.24f, 0.1f, Tail: 1.2f);

    public static PetFrame Climber { get; } = new(0.34f, 0.42f, 0.28f, 0.3f, 0.07f, 0.28f, 0.02f, Tail: 1.6f);

    public static PetFrame Dozer { get; } = new(0.64f, 0.28f, 0.32f, 0.2f, 0.07f, 0.22f, 0.02f, IsRound: true);

    public static PetFrame Urchin { get; } = new(0.44f, 0.26f, 0.34f, 0.06f, 0.08f, 0.2f, 0.1f, IsRound: true);

    public static PetFrame Guard { get; } = new(0.72f, 0.34f, 0.32f, 0.34f, 0.1f, 0.24f, 0.16f);

    /// <summary>
    /// The back stands at 0.74 + 0.28 = 1.02, and a long neck lifts the head joint to 1.37.
    /// </summary>
    public static PetFrame Charger { get; } = new(0.7f, 0.28f, 0.22f, 0.74f, 0.07f, 0.2f, 0.2f);

    public static PetFrame Terrier { get; } = new(0.7f, 0.24f, 0.22f, 0.12f, 0.07f, 0.26f, 0.14f);

    public static PetFrame Calf { get; } = new(0.7f, 0.38f, 0.36f, 0.26f, 0.1f, 0.32f, 0.08f, IsRound: true);

    public static PetFrame Coffer { get; } = new(0.64f, 0.4f, 0.48f, 0.1f, 0.1f, 0.26f, 0.05f, IsRound: true);

    // Birds: the breadth takes in the wings, and the muzzle is the beak.
    public static PetFrame Hen { get; } = new(0.52f, 0.4f, 0.4f, 0.14f, 0.03f, 0.22f, 0.09f);

    public static PetFrame Songbird { get; } = new(0.36f, 0.3f, 0.3f, 0.12f, 0.02f, 0.2f, 0.07f, Tail: 1.4f);

    public static PetFrame Owlet { get; } = new(0.36f, 0.56f, 0.42f, 0.08f, 0.03f, 0.36f, 0.04f);

    public static PetFrame Parrot { get; } = new(0.3f, 0.5f, 0.3f, 0.14f, 0.03f, 0.24f, 0.12f, Tail: 1.7f);

    /// <summary>
    /// The breadth of 1 passes the 0.6 limit in `Pets.Bird`, which swaps the folded wings for
    /// spread ones; the other bird frames stay below it.
    /// </summary>
    public static PetFrame Flitter { get; } = new(0.3f, 0.3f, 1f, 0.06f, 0.02f, 0.24f, 0.03f);

    public static PetFrame Swan { get; } = new(0.64f, 0.34f, 0.38f, 0.1f, 0.03f, 0.18f, 0.11f);
}

/// <summary>Every pet that walks the inn.</summary>
public static class Pets
{
    /// <summary>
    /// Joint names are shared by the code that adds the nodes and the clips that move them, so both
    /// sides must use these constants.
    /// </summary>
    private const string Body = "PetBody";
    private const string HeadJoint = "PetHead";
    private const string TailJoint = "PetTail";
    /// <summary>
    /// The order matters to the walk: 0 and 1 are the front legs, 2 and 3 the back ones, with even
    /// numbers on the positive x side. Birds use the first two.
    /// </summary>
    private static readonly string[] Legs = ["PetLeg0", "PetLeg1", "PetLeg2", "PetLeg3"];

    // The head that a pet's is drawn at before it is scaled.
    private const float HeadSize = 0.24f;

    /// <summary>
    /// Each entry gives the card, build, size, coat, accent and features. On four legs the accent
    /// colours the feet, snout, round or floppy ears, mane and spikes together, so changing it for
    /// one of them changes the rest.
    /// </summary>
    public static IReadOnlyList<PetLook> All { get; } =
    [
        new(CardType.Cat, PetBuild.FourLegs, 0.8f, Orange, Linen, PetFeature.PointyEars | PetFeature.LongTail) { Frame = PetFrame.Cat },
        new(CardType.Dog, PetBuild.FourLegs, 1f, Color.Hex(0xc89a62), Walnut, PetFeature.FloppyEars | PetFeature.Snout | PetFeature.CurlyTail) { Frame = PetFrame.Hound },
        new(CardType.Chicken, PetBuild.Bird, 0.8f, Linen, Red, PetFeature.Crest) { Frame = PetFrame.Hen },
        new(CardType.Boar, PetBuild.FourLegs, 1.1f, Walnut, Cream, PetFeature.Tusks | PetFeature.Snout | PetFeature.Spikes) { Frame = PetFrame.Tusker },
        new(CardType.Sheep, PetBuild.FourLegs, 1f, Linen, Soot, PetFeature.Wool | PetFeature.FloppyEars) { Frame = PetFrame.Fleece },
        new(CardType.ElectricBird, PetBuild.Bird, 0.9f, Gold, Blue, PetFeature.Crest | PetFeature.LongTail) { Frame = PetFrame.Songbird },
        new(CardType.Pig, PetBuild.FourLegs, 1f, Rose, Color.Hex(0xe86f98), PetFeature.Snout | PetFeature.CurlyTail | PetFeature.FloppyEars) { Frame = PetFrame.Barrel },
        new(CardType.Horse, PetBuild.FourLegs, 1.4f, Color.Hex(0xa8693a), Soot, PetFeature.Mane | PetFeature.LongTail | PetFeature.LongNeck) { Frame = PetFrame.Steed },
        new(CardType.Owl, PetBuild.Bird, 0.9f, Color.Hex(0x9c7a56), Cream, PetFeature.PointyEars) { Frame = PetFrame.Owlet },
        new(CardType.Squirrel, PetBuild.FourLegs, 0.6f, Color.Hex(0xd0702e), Cream, PetFeature.BushyTail | PetFeature.PointyEars) { Frame = PetFrame.Scamp },
        new(CardType.Fox, PetBuild.FourLegs, 0.9f, Color.Hex(0xe8742a), Linen, PetFeature.PointyEars | PetFeature.BushyTail | PetFeature.Snout) { Frame = PetFrame.Vixen },
        new(CardType.Parrot, PetBuild.Bird, 0.9f, Red, Leaf, PetFeature.LongTail | PetFeature.Crest) { Frame = PetFrame.Parrot },
        new(CardType.Beaver, PetBuild.FourLegs, 0.8f, Walnut, Soot, PetFeature.Flat | PetFeature.RoundEars) { Frame = PetFrame.Paddler },
        new(CardType.Raccoon, PetBuild.FourLegs, 0.8f, Rock, Soot, PetFeature.BushyTail | PetFeature.RoundEars | PetFeature.Snout) { Frame = PetFrame.Bandit },
        new(CardType.Cow, PetBuild.FourLegs, 1.3f, Linen, Soot, PetFeature.Horns | PetFeature.LongTail) { Frame = PetFrame.Cattle },
        new(CardType.ReverseMermaid, PetBuild.Fish, 1f, Teal, Looks.Fair, PetFeature.LongTail),
        new(CardType.FlyingFish, PetBuild.Fish, 0.8f, Glass, Blue, PetFeature.Crest),
        new(CardType.Alpaca, PetBuild.FourLegs, 1.2f, Cream, Rose, PetFeature.Wool | PetFeature.LongNeck | PetFeature.PointyEars) { Frame = PetFrame.Llama },
        new(CardType.Unicorn, PetBuild.FourLegs, 1.3f, Linen, Magic, PetFeature.Horn | PetFeature.Mane | PetFeature.LongTail | PetFeature.LongNeck) { Frame = PetFrame.Charger },
        new(CardType.GoldenPiggyBank, PetBuild.FourLegs, 0.9f, Gold, Copper, PetFeature.Snout | PetFeature.RoundEars) { Frame = PetFrame.Coffer },
        new(CardType.Ghost, PetBuild.Ghost, 1f, Linen, Soot, PetFeature.None),
        new(CardType.Bat, PetBuild.Bird, 0.8f, Indigo, Soot, PetFeature.PointyEars) { Frame = PetFrame.Flitter },
        new(CardType.Cerberus, PetBuild.FourLegs, 1.2f, Soot, Red, PetFeature.ThreeHeads | PetFeature.PointyEars | PetFeature.Snout) { Frame = PetFrame.Guard },
        new(CardType.Monkey, PetBuild.FourLegs, 0.8f, Color.Hex(0x8d5a3c), Cream, PetFeature.RoundEars | PetFeature.LongTail) { Frame = PetFrame.Climber },
        new(CardType.Snail, PetBuild.Snail, 0.8f, Color.Hex(0xb8d07a), Copper, PetFeature.None),
        new(CardType.Wolpertinger, PetBuild.FourLegs, 0.7f, Color.Hex(0xb08a5a), Linen, PetFeature.Antlers | PetFeature.PointyEars | PetFeature.BushyTail) { Frame = PetFrame.Hare },
        new(CardType.Sloth, PetBuild.FourLegs, 0.9f, Color.Hex(0x9a8466), Cream, PetFeature.Flat | PetFeature.RoundEars) { Frame = PetFrame.Dozer },
        new(CardType.LoveCow, PetBuild.FourLegs, 1.2f, Rose, Linen, PetFeature.Horns | PetFeature.Heart) { Frame = PetFrame.Calf },
        new(CardType.LoveHedgehog, PetBuild.FourLegs, 0.6f, Walnut, Rose, PetFeature.Spikes | PetFeature.Heart | PetFeature.Snout) { Frame = PetFrame.Urchin },
        new(CardType.LoveSwan, PetBuild.Bird, 1.1f, Linen, Rose, PetFeature.LongNeck | PetFeature.Heart) { Frame = PetFrame.Swan },
        new(CardType.Lepredog, PetBuild.FourLegs, 0.9f, Leaf, Gold, PetFeature.FloppyEars | PetFeature.Snout | PetFeature.Heart) { Frame = PetFrame.Terrier },
        new(CardType.MailSnail, PetBuild.Snail, 0.8f, Color.Hex(0xe0b080), Red, PetFeature.Heart),
        new(CardType.LuckyGoat, PetBuild.FourLegs, 1f, Cream, Leaf, PetFeature.Horns | PetFeature.Snout) { Frame = PetFrame.Goat },
    ];

    /// <summary>
    /// Built when the first pet asks for it and then reused. The clips refer to joints by name and
    /// hold no node, which lets one graph serve pets of different shapes.
    /// </summary>
    private static AnimatorGraph Motion => field ??= BuildMotion();

    /// <summary>
    /// Returns the view, which sits on the new root node beside the animator it was given; the
    /// caller reaches the model through it.
    /// </summary>
    public static PetCharacterView Build(PetLook look)
    {
        var root = new Node($"Pet_{look.Type}");
        // A cat of size 0.8 is scaled by 0.56, so its 0.56 trunk ends up about 0.31 long.
        var scale = look.Size * 0.7f;
        // The scale goes on the body and not on the root, so the root keeps its own scale and the
        // joints below the body inherit the pet's.
        var body = root.AddPoint(Body, Vector3.Zero);
        body.LocalScale = new Vector3(scale);
        switch (look.Build)
        {
            case PetBuild.FourLegs:
                FourLegs(body, look);
                break;
            case PetBuild.Bird:
                Bird(body, look);
                break;
            default:
                Odd(body, look);
                break;
        }

        var animator = root.Add(new Animator(Motion) { Reach = 1 });
        return root.Add(new PetCharacterView(animator));
    }

    /// <summary>
    /// Works upwards from the ground: the legs set the height of the trunk, and the trunk sets
    /// where the head and tail joints go. A change to the frame therefore moves everything that
    /// rests on it.
    /// </summary>
    private static void FourLegs(Node body, PetLook look)
    {
        var (frame, f) = (look.Frame, look.Features);
        var length = frame.Length;
        // The middle of the trunk; for the hound 0.3 + 0.14 = 0.44, which puts the top of its back
        // at 0.58.
        var height = frame.Legs + (frame.Depth / 2);
        var top = height + (frame.Depth / 2);
        body.Draw(m =>
        {
            // The sphere is placed by its centre and takes half sizes, while the box is placed by
            // its base and takes whole ones. Hence the two different calls, which fill the same
            // height, breadth and length.
            var trunk = V(frame.Breadth, frame.Depth, length);
            if (frame.IsRound)
                m.Sphere(Up(height), trunk / 2, look.Coat, 9);
            else
                m.BevelBox(Up(height - (frame.Depth / 2)), trunk, 0.08f, look.Coat);
            // The fleece overhangs the trunk: on the sheep it tops out at 0.535 + 0.21 = 0.745,
            // over a back at 0.64. On a linen coat it is shaded down to 0.95, so that it still
            // stands out from the body.
            if (f.HasFlag(PetFeature.Wool))
                m.Sphere(Up(height + (frame.Depth * 0.25f)), V(frame.Breadth * 0.6, frame.Depth * 0.5, length * 0.55), Linen.Shaded(look.Coat == Linen ? 0.95 : 1.05), 7);
            if (f.HasFlag(PetFeature.Spikes))
            {
                // Five spikes run from back to front, their bases sunk 0.04 into the back. On a
                // trunk 0.78 long they start at -0.29 and stand 0.156 apart, ending at 0.334.
                for (var i = 0; i < 5; i++)
                    m.Cone(V(0, top - 0.04, (-length / 2) + 0.1 + (i * length / 5)), 0.05f, 0.12f, look.Accent, 4);
            }

            // A thin disc on the positive x flank alone, pushed out by 0.01 so that the trunk does
            // not swallow it.
            if (f.HasFlag(PetFeature.Heart))
                m.Sphere(V((frame.Breadth / 2) + 0.01, height, 0), V(0.02, 0.07, 0.07), Red, 5);
        });
        // Taking off half a leg's width sets the outer face of the leg flush with the trunk's
        // side: 0.14 - 0.045 = 0.095 for the hound. The minimum of 0.08 keeps thin legs away from
        // the ends, so the cat's stand at 0.28 - 0.08 = 0.2.
        var (stride, spread) = ((length / 2) - Math.Max(frame.LegWidth, 0.08f), (frame.Breadth / 2) - (frame.LegWidth / 2));
        // The indices must keep these corners, because the walk swings 0 with 3 and 1 with 2 as
        // diagonal pairs.
        foreach (var (index, x, z) in new[] { (0, spread, stride), (1, -spread, stride), (2, spread, -stride), (3, -spread, -stride) })
        {
            // The joint lies 0.05 inside the trunk, so the leg turns about a hidden hip. The leg
            // is drawn downwards from there to the ground, and its foot is slightly larger than
            // the leg so that the accent colour shows around it.
            var leg = body.AddPoint(Legs[index], V(x, frame.Legs + 0.05, z));
            leg.Draw(m => m.BevelBox(Up(-frame.Legs - 0.05), V(frame.LegWidth, frame.Legs + 0.08, frame.LegWidth), 0.02f, look.Coat)
                .Box(Up(-frame.Legs - 0.05), V(frame.LegWidth + 0.01, 0.05, frame.LegWidth + 0.02), look.Accent));
        }

        // Two lengths are possible, and the test against 0.2 below tells the long neck, which
        // needs drawing, from the short gap, which does not.
        var neck = f.HasFlag(PetFeature.LongNeck) ? 0.35f : 0.04f;
        // Offsets to the sides of one shared joint, so three heads turn together. At 0.24 wide and
        // 0.16 apart they overlap.
        var heads = f.HasFlag(PetFeature.ThreeHeads) ? new[] { -0.16f, 0, 0.16f } : [0f];
        // Set a fifth of a head beyond the front of the trunk; for the hound that is 0.62 up and
        // 0.358 forward.
        var head = body.AddPoint(HeadJoint, V(0, top + neck, (length / 2) + (frame.Head * 0.2f)));
        head.Draw(m =>
        {
            // Runs from the head joint back and down to 0.05 below the top of the trunk, so no gap
            // shows where they meet.
            if (neck > 0.2f)
                m.Beam(V(0, -neck - 0.05, -0.08), V(0, 0, 0), 0.14f, look.Coat, 0.14f);
            foreach (var x in heads)
            {
                // The scale would also stretch the muzzle, so the muzzle is divided by it
                // beforehand. For the steed 0.22 becomes 0.24, and scaling by 0.22 / 0.24 brings
                // it back to 0.22. The frame's head must therefore not be zero.
                using (m.At(V(x, 0, 0), scale: frame.Head / HeadSize))
                    Head(m, look, frame.Muzzle * HeadSize / frame.Head);
            }
        });
        var tail = body.AddPoint(TailJoint, V(0, top - 0.04, -length / 2));
        tail.Draw(m =>
        {
            using (m.At(Vector3.Zero, scale: frame.Tail))
                Tail(m, look);
        });
    }

    // Drawn at the size of a hound's head, and scaled to the pet's.
    private static void Head(MeshBuilder m, PetLook look, float muzzle)
    {
        var f = look.Features;
        // The skull spans z from -0.07 to 0.17 and y from -0.1 to 0.12; the eyes, snout and ears
        // below are placed against those faces.
        m.BevelBox(V(0, -0.1, 0.05), V(0.24, 0.22, 0.24), 0.06f, look.Coat);
        foreach (var side in Sides)
            m.Box(V(side * 0.06, 0.03, 0.17), V(0.04, 0.05, 0.02), Soot);
        // The snout starts 0.06 inside the skull, at 0.11, and ends at 0.11 plus the muzzle, where
        // the nose goes. For the hound that is 0.27, so 0.1 shows in front of the face.
        if (f.HasFlag(PetFeature.Snout) && muzzle > 0)
        {
            m.BevelBox(V(0, -0.11, 0.17 + (muzzle / 2) - 0.06), V(0.14, 0.1, muzzle), 0.03f, look.Accent)
                .Box(V(0, -0.04, 0.17 + muzzle - 0.06), V(0.05, 0.03, 0.02), Soot);
        }

        if (f.HasFlag(PetFeature.Tusks))
        {
            foreach (var side in Sides)
                m.Cone(V(side * 0.07, -0.1, 0.2), 0.02f, 0.08f, Linen, 4);
        }

        // These tests are independent, unlike those in `Tail`, so a pet can wear ears and antlers
        // at once.
        foreach (var side in Sides)
        {
            // Set 0.02 below the top of the skull, so that ears and horns grow out of it and do
            // not float.
            var ear = V(side * 0.09, 0.1, 0);
            if (f.HasFlag(PetFeature.PointyEars))
                m.Cone(ear, 0.05f, 0.12f, look.Coat, 4);
            if (f.HasFlag(PetFeature.RoundEars))
                m.Sphere(ear + Up(0.02), 0.05f, look.Accent, 5);
            if (f.HasFlag(PetFeature.FloppyEars))
                m.Box(V(side * 0.14, -0.08, 0), V(0.04, 0.14, 0.09), look.Accent);
            if (f.HasFlag(PetFeature.Horns))
                m.Rod(ear, ear + V(side * 0.1, 0.1, 0), 0.025f, Cream, 4, 0.008f);
            if (f.HasFlag(PetFeature.Antlers))
                m.Rod(ear, ear + V(side * 0.06, 0.16, -0.03), 0.015f, Walnut).Rod(ear + Up(0.1), ear + V(side * 0.1, 0.14, 0.04), 0.012f, Walnut);
        }

        if (f.HasFlag(PetFeature.Horn))
            m.Cone(V(0, 0.1, 0.1), 0.035f, 0.2f, Gold, 6);
        if (f.HasFlag(PetFeature.Mane))
            m.Box(V(0, 0.05, -0.12), V(0.06, 0.16, 0.22), look.Accent);
    }

    /// <summary>
    /// Draws one tail, the first that matches, so the order of the tests decides. The hanging long
    /// tail must come before the plain one, which would otherwise catch it: a cow's ends 0.28 below
    /// the joint, a cat's 0.3 above it.
    /// </summary>
    private static void Tail(MeshBuilder m, PetLook look)
    {
        var f = look.Features;
        // The brush reaches from -0.06 to 0.3 and the tip is centred at 0.28, so the two overlap
        // and read as one tail.
        if (f.HasFlag(PetFeature.BushyTail))
            m.Sphere(V(0, 0.12, -0.14), V(0.09, 0.18, 0.09), look.Coat, 6).Sphere(V(0, 0.28, -0.16), 0.06f, look.Accent, 5);
        else if (f.HasFlag(PetFeature.LongTail) && (f.HasFlag(PetFeature.Mane) || f.HasFlag(PetFeature.Horns)))
            m.Rod(Vector3.Zero, V(0, -0.28, -0.1), 0.03f, f.HasFlag(PetFeature.Mane) ? look.Accent : look.Coat, 5, 0.015f);
        else if (f.HasFlag(PetFeature.LongTail))
            m.Rod(Vector3.Zero, V(0, 0.3, -0.2), 0.03f, look.Coat, 5, 0.015f);
        else if (f.HasFlag(PetFeature.CurlyTail))
            m.Torus(V(0, 0.05, -0.06), 0.05f, 0.018f, look.Coat, 8);
        else if (f.HasFlag(PetFeature.Flat))
            m.Box(V(0, -0.12, -0.2), V(0.18, 0.04, 0.26), Soot.Shaded(1.6));
        else
            m.Sphere(V(0, 0, -0.03), 0.05f, look.Coat, 5);
    }

    /// <summary>
    /// Follows the same plan as `FourLegs`, but draws any tail on the body itself, so a bird's tail
    /// does not wag with the clips.
    /// </summary>
    private static void Bird(Node body, PetLook look)
    {
        var (frame, f) = (look.Frame, look.Features);
        var neck = f.HasFlag(PetFeature.LongNeck);
        var middle = frame.Legs + (frame.Depth / 2);
        var wings = frame.Breadth > 0.6f;
        body.Draw(m =>
        {
            // The cap of 0.4 keeps a broad frame's extra breadth for the wings: the flitter is 1
            // broad, yet its body is 0.4.
            m.Sphere(Up(middle), V(Math.Min(frame.Breadth, 0.4f) / 2, frame.Depth / 2, frame.Length / 2), look.Coat, 8);
            foreach (var side in Sides)
            {
                // A spread wing starts 0.12 from the middle and reaches half the breadth further,
                // 0.62 for the flitter. A folded one is centred just inside the body's side, so
                // that half of it bulges out.
                if (wings)
                    m.Slab(V(side * 0.12, middle, 0), [P(0, -0.1), P(side * frame.Breadth / 2, 0.08), P(side * frame.Breadth * 0.35, -0.16)], 0.03f, look.Accent);
                else
                    m.Sphere(V(side * frame.Breadth * 0.48, middle + 0.02, -0.02), V(0.05, frame.Depth * 0.3, frame.Length * 0.35), look.Accent, 6);
            }

            // Leaves the body near its back and drops by 0.1; the parrot's runs 0.33 * 1.7 = 0.56
            // further back.
            if (f.HasFlag(PetFeature.LongTail))
                m.Beam(V(0, middle, -frame.Length * 0.4), V(0, middle - 0.1, -(frame.Length * 0.4) - (0.33 * frame.Tail)), 0.1f, look.Accent, 0.03f);
            if (f.HasFlag(PetFeature.Heart))
                m.Sphere(V(0, middle, frame.Length / 2), V(0.06, 0.06, 0.02), Red, 5);
        });
        // Taking the first two leg names is enough for a walk, as the clip swings those two in
        // opposite directions.
        foreach (var (index, x) in new[] { (0, 0.07f), (1, -0.07f) })
        {
            body.AddPoint(Legs[index], V(x, frame.Legs, 0))
                .Draw(m => m.Rod(Vector3.Zero, Up(-frame.Legs), 0.02f, Orange).Box(Up(-frame.Legs), V(0.08, 0.02, 0.1), Orange));
        }

        var radius = frame.Head / 2;
        // The head's centre sits 0.4 of its radius above the body, so the rest of its lower half
        // sinks in and no neck is needed. With a long neck it goes 0.25 higher and further
        // forward.
        var crown = frame.Legs + frame.Depth + (radius * 0.4f);
        var head = body.AddPoint(HeadJoint, V(0, neck ? crown + 0.25 : crown, neck ? frame.Length * 0.45 : frame.Length * 0.3));
        head.Draw(m =>
        {
            // Reaches 0.4 down from the head, more than the 0.25 it was raised by, so its lower
            // end is buried in the body.
            if (neck)
                m.Rod(V(0, -0.4, -0.1), V(0, 0, 0), 0.05f, look.Coat);
            m.Sphere(Vector3.Zero, radius, look.Coat, 7);
            // A cone points upwards by itself; the pitch tips it forward to make a beak as long as
            // the frame's muzzle.
            using (m.At(V(0, -0.01, radius * 0.8f), pitch: 90))
                m.Cone(Vector3.Zero, 0.035f, frame.Muzzle, Orange, 4);
            foreach (var side in Sides)
            {
                // The head is drawn here at its real size, without the scaling used for four legs,
                // so the eyes are scaled by hand: 1.5 times for the owlet's 0.36 head.
                m.Box(V(side * radius * 0.42, radius * 0.25, radius * 0.85), V(0.03 * frame.Head / 0.24, 0.04 * frame.Head / 0.24, 0.02), Soot);
                if (f.HasFlag(PetFeature.PointyEars))
                    m.Cone(V(side * radius * 0.6, radius * 0.65, 0), 0.035f, 0.09f, look.Accent, 4);
            }

            if (f.HasFlag(PetFeature.Crest))
                m.Box(V(0, radius * 0.85, 0), V(0.03, 0.1, 0.12), look.Accent);
        });
    }

    private static void Odd(Node body, PetLook look)
    {
        switch (look.Build)
        {
            case PetBuild.Snail:
                // The post snail carries a house twice the size, with the letters in it.
                var shell = look.Features.HasFlag(PetFeature.Heart) ? 1.5f : 1;
                // The shell's centre rises with its scale, which keeps its underside in the 0.12
                // high foot: it lies at 0.3 - 0.22 = 0.08 at scale 1 and at 0.4 - 0.33 = 0.07 at
                // 1.5.
                body.Draw(m => m.BevelBox(Up(0), V(0.2, 0.12, 0.6), 0.05f, look.Coat)
                    .Sphere(V(0, 0.1 + (0.2 * shell), -0.08), V(0.12, 0.22, 0.22) * shell, look.Accent, 8)
                    .Torus(V(0.12 * shell, 0.1 + (0.2 * shell), -0.08), 0.11f * shell, 0.025f, look.Accent.Shaded(0.8), 8));
                body.AddPoint(HeadJoint, V(0, 0.1, 0.28)).Draw(m =>
                {
                    foreach (var side in Sides)
                        m.Rod(Vector3.Zero, V(side * 0.05, 0.18, 0.04), 0.015f, look.Coat).Sphere(V(side * 0.05, 0.19, 0.04), 0.03f, Soot, 4);
                    if (look.Features.HasFlag(PetFeature.Heart))
                        m.Box(V(0, -0.02, 0.05), V(0.14, 0.1, 0.02), Linen);
                });
                break;
            case PetBuild.Ghost:
                body.Draw(m =>
                {
                    // The dome's base meets the skirt's top at 0.15 + 0.4 = 0.55, and both are
                    // 0.52 wide there. The eyes are drawn after the glow's scope closes, so it
                    // does not cover them.
                    using (m.Glowing(0.3f))
                        m.Dome(Up(0.55), V(0.26, 0.3, 0.26), look.Coat, 10).TaperedBox(Up(0.15), V(0.62, 0.4, 0.62), P(0.52, 0.52), look.Coat);
                    foreach (var side in Sides)
                        m.Sphere(V(side * 0.09, 0.68, 0.23), V(0.05, 0.07, 0.03), look.Accent, 5);
                });
                break;
            default:
                body.Draw(m =>
                {
                    m.Sphere(Up(0.45), V(0.16, 0.22, 0.36), look.Coat, 8).Cone(V(0, 0.45, -0.36), 0.14f, 0.2f, look.Accent, 5);
                    // A flying fish spreads fins as long as wings.
                    var fin = look.Features.HasFlag(PetFeature.Crest) ? 0.5f : 0.22f;
                    foreach (var side in Sides)
                    {
                        // Half the fin is added to the offset so that its inner edge stays at 0.09
                        // for either length; a long fin then ends at 0.59 and a short one at 0.31.
                        m.Box(V(side * (0.09 + (fin / 2)), 0.48, 0.05), V(fin, 0.02, 0.14), look.Accent)
                            .Box(V(side * 0.07, 0.55, 0.3), V(0.04, 0.05, 0.02), Soot);
                    }
                });
                break;
        }
    }

    /// <summary>
    /// One graph covers builds with different joints; ghosts and fish add none of the head, leg or
    /// tail joints, which leaves them the movement of the body.
    /// </summary>
    private static AnimatorGraph BuildMotion()
    {
        var graph = new AnimatorGraph();
        graph.State("Rest", MotionClip.Loop(3, (p, t) =>
            p.Turn(HeadJoint, y: 20 * Swing(t), x: 6 * Swing(t, 2)).Turn(TailJoint, y: 25 * Swing(t, 3)).Move(Body, y: 0.01f * Hop(t, 2))));
        graph.State("Walk", MotionClip.Loop(0.45f, (p, t) =>
        {
            // The two diagonal pairs get opposite signs, so one pair goes forward as the other
            // goes back.
            var swing = 30 * Swing(t);
            p.Turn(Legs[0], x: swing).Turn(Legs[3], x: swing).Turn(Legs[1], x: -swing).Turn(Legs[2], x: -swing)
                .Move(Body, y: 0.04f * Hop(t, 2)).Turn(TailJoint, y: 30 * Swing(t, 2)).Turn(HeadJoint, x: 5 * Swing(t, 2));
        })).While(nameof(CharacterParameters.IsMoving));
        return graph;
    }
}
