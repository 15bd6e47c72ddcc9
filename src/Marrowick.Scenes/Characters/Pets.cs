using Marrowick.Scenes.Buildings;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;
using static Veltrin.Engine.Animation.Waves;

namespace Marrowick.Scenes.Characters;

/// <summary>How a pet is built: on four legs, on two with wings, or something else altogether.</summary>
public enum PetBuild
{
    FourLegs,
    Bird,
    Snail,
    Ghost,
    Fish,
}

/// <summary>What sets a pet apart: its ears, tail and extras, besides its size and colours.</summary>
[Flags]
public enum PetFeature
{
    None = 0,
    PointyEars = 1 << 0,
    FloppyEars = 1 << 1,
    RoundEars = 1 << 2,
    Horns = 1 << 3,
    Horn = 1 << 4,
    LongTail = 1 << 5,
    BushyTail = 1 << 6,
    CurlyTail = 1 << 7,
    Snout = 1 << 8,
    Tusks = 1 << 9,
    Wool = 1 << 10,
    LongNeck = 1 << 11,
    Crest = 1 << 12,
    Spikes = 1 << 13,
    ThreeHeads = 1 << 14,
    Mane = 1 << 15,
    Heart = 1 << 16,
    Antlers = 1 << 17,
    Flat = 1 << 18,
}

/// <summary>One pet card's model.</summary>
public sealed record PetLook(CardType Type, PetBuild Build, float Size, Color Coat, Color Accent, PetFeature Features);

/// <summary>Every pet that walks the inn.</summary>
public static class Pets
{
    private const string Body = "PetBody";
    private const string HeadJoint = "PetHead";
    private const string TailJoint = "PetTail";
    private static readonly string[] Legs = ["PetLeg0", "PetLeg1", "PetLeg2", "PetLeg3"];

    public static IReadOnlyList<PetLook> All { get; } =
    [
        new(CardType.Cat, PetBuild.FourLegs, 0.8f, Orange, Linen, PetFeature.PointyEars | PetFeature.LongTail),
        new(CardType.Dog, PetBuild.FourLegs, 1f, Color.Hex(0xc89a62), Walnut, PetFeature.FloppyEars | PetFeature.Snout | PetFeature.CurlyTail),
        new(CardType.Chicken, PetBuild.Bird, 0.8f, Linen, Red, PetFeature.Crest),
        new(CardType.Boar, PetBuild.FourLegs, 1.1f, Walnut, Cream, PetFeature.Tusks | PetFeature.Snout | PetFeature.Spikes),
        new(CardType.Sheep, PetBuild.FourLegs, 1f, Linen, Soot, PetFeature.Wool | PetFeature.FloppyEars),
        new(CardType.ElectricBird, PetBuild.Bird, 0.9f, Gold, Blue, PetFeature.Crest | PetFeature.LongTail),
        new(CardType.Pig, PetBuild.FourLegs, 1f, Rose, Color.Hex(0xe86f98), PetFeature.Snout | PetFeature.CurlyTail | PetFeature.FloppyEars),
        new(CardType.Horse, PetBuild.FourLegs, 1.4f, Color.Hex(0xa8693a), Soot, PetFeature.Mane | PetFeature.LongTail | PetFeature.LongNeck),
        new(CardType.Owl, PetBuild.Bird, 0.9f, Color.Hex(0x9c7a56), Cream, PetFeature.PointyEars),
        new(CardType.Squirrel, PetBuild.FourLegs, 0.6f, Color.Hex(0xd0702e), Cream, PetFeature.BushyTail | PetFeature.PointyEars),
        new(CardType.Fox, PetBuild.FourLegs, 0.9f, Color.Hex(0xe8742a), Linen, PetFeature.PointyEars | PetFeature.BushyTail | PetFeature.Snout),
        new(CardType.Parrot, PetBuild.Bird, 0.9f, Red, Leaf, PetFeature.LongTail | PetFeature.Crest),
        new(CardType.Beaver, PetBuild.FourLegs, 0.8f, Walnut, Soot, PetFeature.Flat | PetFeature.RoundEars),
        new(CardType.Raccoon, PetBuild.FourLegs, 0.8f, Rock, Soot, PetFeature.BushyTail | PetFeature.RoundEars | PetFeature.Snout),
        new(CardType.Cow, PetBuild.FourLegs, 1.3f, Linen, Soot, PetFeature.Horns | PetFeature.LongTail),
        new(CardType.ReverseMermaid, PetBuild.Fish, 1f, Teal, Looks.Fair, PetFeature.LongTail),
        new(CardType.FlyingFish, PetBuild.Fish, 0.8f, Glass, Blue, PetFeature.Crest),
        new(CardType.Alpaca, PetBuild.FourLegs, 1.2f, Cream, Rose, PetFeature.Wool | PetFeature.LongNeck | PetFeature.PointyEars),
        new(CardType.Unicorn, PetBuild.FourLegs, 1.3f, Linen, Magic, PetFeature.Horn | PetFeature.Mane | PetFeature.LongTail | PetFeature.LongNeck),
        new(CardType.GoldenPiggyBank, PetBuild.FourLegs, 0.9f, Gold, Copper, PetFeature.Snout | PetFeature.RoundEars),
        new(CardType.Ghost, PetBuild.Ghost, 1f, Linen, Soot, PetFeature.None),
        new(CardType.Bat, PetBuild.Bird, 0.8f, Indigo, Soot, PetFeature.PointyEars),
        new(CardType.Cerberus, PetBuild.FourLegs, 1.2f, Soot, Red, PetFeature.ThreeHeads | PetFeature.PointyEars | PetFeature.Snout),
        new(CardType.Monkey, PetBuild.FourLegs, 0.8f, Color.Hex(0x8d5a3c), Cream, PetFeature.RoundEars | PetFeature.LongTail),
        new(CardType.Snail, PetBuild.Snail, 0.8f, Color.Hex(0xb8d07a), Copper, PetFeature.None),
        new(CardType.Wolpertinger, PetBuild.FourLegs, 0.7f, Color.Hex(0xb08a5a), Linen, PetFeature.Antlers | PetFeature.PointyEars | PetFeature.BushyTail),
        new(CardType.Sloth, PetBuild.FourLegs, 0.9f, Color.Hex(0x9a8466), Cream, PetFeature.Flat | PetFeature.RoundEars),
        new(CardType.LoveCow, PetBuild.FourLegs, 1.2f, Rose, Linen, PetFeature.Horns | PetFeature.Heart),
        new(CardType.LoveHedgehog, PetBuild.FourLegs, 0.6f, Walnut, Rose, PetFeature.Spikes | PetFeature.Heart | PetFeature.Snout),
        new(CardType.LoveSwan, PetBuild.Bird, 1.1f, Linen, Rose, PetFeature.LongNeck | PetFeature.Heart),
        new(CardType.Lepredog, PetBuild.FourLegs, 0.9f, Leaf, Gold, PetFeature.FloppyEars | PetFeature.Snout | PetFeature.Heart),
        new(CardType.MailSnail, PetBuild.Snail, 0.8f, Color.Hex(0xe0b080), Red, PetFeature.Heart),
        new(CardType.LuckyGoat, PetBuild.FourLegs, 1f, Cream, Leaf, PetFeature.Horns | PetFeature.Snout),
    ];

    private static AnimatorGraph Motion => field ??= BuildMotion();

    public static PetCharacterView Build(PetLook look)
    {
        var root = new Node($"Pet_{look.Type}");
        var scale = look.Size * 0.7f;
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

    private static void FourLegs(Node body, PetLook look)
    {
        var flat = look.Features.HasFlag(PetFeature.Flat);
        var (height, length) = (flat ? 0.32f : 0.45f, look.Features.HasFlag(PetFeature.LongNeck) ? 0.75f : 0.65f);
        body.Draw(m =>
        {
            m.BevelBox(Up(height), V(0.36, 0.32, length), 0.08f, look.Coat);
            if (look.Features.HasFlag(PetFeature.Wool))
                m.Sphere(Up(height + 0.18), V(0.26, 0.2, length * 0.5), Linen.Shaded(look.Coat == Linen ? 0.95 : 1.05), 7);
            if (look.Features.HasFlag(PetFeature.Spikes))
            {
                for (var i = 0; i < 5; i++)
                    m.Cone(V(0, height + 0.3, -length / 2 + 0.1 + i * length / 5), 0.05f, 0.12f, look.Accent, 4);
            }

            if (look.Features.HasFlag(PetFeature.Heart))
                m.Sphere(V(0.19, height + 0.16, 0), V(0.02, 0.07, 0.07), Red, 5);
        });
        foreach (var (index, x, z) in new[] { (0, 0.12f, 0.22f), (1, -0.12f, 0.22f), (2, 0.12f, -0.22f), (3, -0.12f, -0.22f) })
        {
            var leg = body.AddPoint(Legs[index], V(x, height + 0.05, z * length / 0.65f));
            leg.Draw(m => m.BevelBox(Up(-height - 0.05), V(0.1, height + 0.05, 0.1), 0.02f, look.Coat).Box(Up(-height - 0.05), V(0.11, 0.05, 0.12), look.Accent));
        }

        var neck = look.Features.HasFlag(PetFeature.LongNeck) ? 0.35f : 0.12f;
        var heads = look.Features.HasFlag(PetFeature.ThreeHeads) ? new[] { -0.16f, 0, 0.16f } : [0f];
        var head = body.AddPoint(HeadJoint, V(0, height + 0.2 + neck, length / 2));
        head.Draw(m =>
        {
            if (neck > 0.2f)
                m.Beam(V(0, -neck - 0.05, -0.08), V(0, 0, 0), 0.14f, look.Coat, 0.14f);
            foreach (var x in heads)
                Head(m, look, x);
        });
        var tail = body.AddPoint(TailJoint, V(0, height + 0.22, -length / 2));
        tail.Draw(m => Tail(m, look));
    }

    private static void Head(MeshBuilder m, PetLook look, float x)
    {
        var f = look.Features;
        m.BevelBox(V(x, -0.1, 0.05), V(0.24, 0.22, 0.24), 0.06f, look.Coat);
        foreach (var side in Sides)
            m.Box(V(x + side * 0.06, 0.03, 0.17), V(0.04, 0.05, 0.02), Soot);
        if (f.HasFlag(PetFeature.Snout))
            m.BevelBox(V(x, -0.1, 0.17), V(0.14, 0.1, 0.12), 0.03f, look.Accent).Box(V(x, -0.03, 0.23), V(0.05, 0.03, 0.02), Soot);
        if (f.HasFlag(PetFeature.Tusks))
        {
            foreach (var side in Sides)
                m.Cone(V(x + side * 0.07, -0.1, 0.2), 0.02f, 0.08f, Linen, 4);
        }

        foreach (var side in Sides)
        {
            var ear = V(x + side * 0.09, 0.1, 0);
            if (f.HasFlag(PetFeature.PointyEars))
                m.Cone(ear, 0.05f, 0.12f, look.Coat, 4);
            if (f.HasFlag(PetFeature.RoundEars))
                m.Sphere(ear + Up(0.02), 0.05f, look.Accent, 5);
            if (f.HasFlag(PetFeature.FloppyEars))
                m.Box(V(x + side * 0.14, -0.08, 0), V(0.04, 0.14, 0.09), look.Accent);
            if (f.HasFlag(PetFeature.Horns))
                m.Rod(ear, ear + V(side * 0.1, 0.1, 0), 0.025f, Cream, 4, 0.008f);
            if (f.HasFlag(PetFeature.Antlers))
                m.Rod(ear, ear + V(side * 0.06, 0.16, -0.03), 0.015f, Walnut).Rod(ear + Up(0.1), ear + V(side * 0.1, 0.14, 0.04), 0.012f, Walnut);
        }

        if (f.HasFlag(PetFeature.Horn))
            m.Cone(V(x, 0.1, 0.1), 0.035f, 0.2f, Gold, 6);
        if (f.HasFlag(PetFeature.Mane))
            m.Box(V(x, 0.05, -0.12), V(0.06, 0.16, 0.22), look.Accent);
    }

    private static void Tail(MeshBuilder m, PetLook look)
    {
        var f = look.Features;
        if (f.HasFlag(PetFeature.BushyTail))
            m.Sphere(V(0, 0.12, -0.14), V(0.09, 0.18, 0.09), look.Coat, 6).Sphere(V(0, 0.28, -0.16), 0.06f, look.Accent, 5);
        else if (f.HasFlag(PetFeature.LongTail))
            m.Rod(Vector3.Zero, V(0, 0.1, -0.32), 0.03f, look.Features.HasFlag(PetFeature.Mane) ? look.Accent : look.Coat, 5, 0.015f);
        else if (f.HasFlag(PetFeature.CurlyTail))
            m.Torus(V(0, 0.05, -0.06), 0.05f, 0.018f, look.Coat, 8);
        else if (f.HasFlag(PetFeature.Flat))
            m.Box(V(0, -0.12, -0.2), V(0.18, 0.04, 0.26), Soot.Shaded(1.6));
        else
            m.Sphere(V(0, 0, -0.03), 0.05f, look.Coat, 5);
    }

    private static void Bird(Node body, PetLook look)
    {
        var neck = look.Features.HasFlag(PetFeature.LongNeck);
        body.Draw(m =>
        {
            m.Sphere(Up(0.32), V(0.2, 0.2, 0.26), look.Coat, 8);
            foreach (var side in Sides)
                m.Sphere(V(side * 0.19, 0.34, -0.02), V(0.05, 0.12, 0.18), look.Accent, 6);
            if (look.Features.HasFlag(PetFeature.LongTail))
                m.Beam(V(0, 0.34, -0.22), V(0, 0.24, -0.55), 0.1f, look.Accent, 0.03f);
            if (look.Features.HasFlag(PetFeature.Heart))
                m.Sphere(V(0, 0.34, 0.26), V(0.06, 0.06, 0.02), Red, 5);
        });
        foreach (var (index, x) in new[] { (0, 0.07f), (1, -0.07f) })
            body.AddPoint(Legs[index], V(x, 0.16, 0)).Draw(m => m.Rod(Vector3.Zero, Up(-0.16), 0.02f, Orange).Box(Up(-0.16), V(0.08, 0.02, 0.1), Orange));

        var head = body.AddPoint(HeadJoint, V(0, neck ? 0.75 : 0.52, neck ? 0.2 : 0.16));
        head.Draw(m =>
        {
            if (neck)
                m.Rod(V(0, -0.4, -0.1), V(0, 0, 0), 0.05f, look.Coat);
            m.Sphere(Vector3.Zero, 0.12f, look.Coat, 7).Cone(V(0, -0.01, 0.1), 0.04f, 0.09f, Orange, 4);
            using (m.At(V(0, -0.01, 0.1), pitch: 90))
                m.Cone(Vector3.Zero, 0.035f, 0.1f, Orange, 4);
            foreach (var side in Sides)
            {
                m.Box(V(side * 0.05, 0.03, 0.1), V(0.03, 0.04, 0.02), Soot);
                if (look.Features.HasFlag(PetFeature.PointyEars))
                    m.Cone(V(side * 0.07, 0.08, 0), 0.035f, 0.09f, look.Accent, 4);
            }

            if (look.Features.HasFlag(PetFeature.Crest))
                m.Box(V(0, 0.1, 0), V(0.03, 0.1, 0.12), look.Accent);
        });
    }

    private static void Odd(Node body, PetLook look)
    {
        switch (look.Build)
        {
            case PetBuild.Snail:
                body.Draw(m => m.BevelBox(Up(0), V(0.2, 0.12, 0.6), 0.05f, look.Coat)
                    .Sphere(V(0, 0.3, -0.08), V(0.12, 0.22, 0.22), look.Accent, 8).Torus(V(0.12, 0.3, -0.08), 0.11f, 0.025f, look.Accent.Shaded(0.8), 8));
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
                    foreach (var side in Sides)
                        m.Box(V(side * 0.2, 0.48, 0.05), V(0.22, 0.02, 0.14), look.Accent).Box(V(side * 0.07, 0.55, 0.3), V(0.04, 0.05, 0.02), Soot);
                });
                break;
        }
    }

    private static AnimatorGraph BuildMotion()
    {
        var graph = new AnimatorGraph();
        graph.State("Rest", MotionClip.Loop(3, (p, t) =>
            p.Turn(HeadJoint, y: 20 * Swing(t), x: 6 * Swing(t, 2)).Turn(TailJoint, y: 25 * Swing(t, 3)).Move(Body, y: 0.01f * Hop(t, 2))));
        graph.State("Walk", MotionClip.Loop(0.45f, (p, t) =>
        {
            var swing = 30 * Swing(t);
            p.Turn(Legs[0], x: swing).Turn(Legs[3], x: swing).Turn(Legs[1], x: -swing).Turn(Legs[2], x: -swing)
                .Move(Body, y: 0.04f * Hop(t, 2)).Turn(TailJoint, y: 30 * Swing(t, 2)).Turn(HeadJoint, x: 5 * Swing(t, 2));
        })).While(nameof(CharacterParameters.IsMoving));
        return graph;
    }
}
