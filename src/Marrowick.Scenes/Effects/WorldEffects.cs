/*
 * Describes the world's particle effects as styles and builds emitters from them. Most methods
 * pass one or more styles to `Layered`, which puts the first on a named node and the others on
 * child nodes. `DustRing`, `Twinkles` and `Plume` are shared bases that methods copy and vary
 * through `with`, so a change to one reaches the effects built on it. The `plays` flag decides
 * whether an effect starts when its node is enabled or waits to be started. `FishCatch` goes
 * further and prepares one switched-off effect for each listed rarity.
 */
namespace Marrowick.Scenes.Effects;

/// <summary>The particles of the world. A person is about two units tall.</summary>
public static class WorldEffects
{
    /// <summary>
    /// Static fields are set in the order written, so these colours must stay above the tables and
    /// styles that read them; a style placed higher would pick up unset colours.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xf5c242);
    private static readonly Color PaleGold = Color.Hex(0xfff0b0);
    private static readonly Color Dust = Color.Hex(0xfff4dc);
    private static readonly Color Chaff = Color.Hex(0xefcd62);
    private static readonly Color Magic = Color.Hex(0xb47cf0);
    private static readonly Color PaleMagic = Color.Hex(0xe6d2ff);

    /// <summary>
    /// `FishCatch` prepares an effect for the rarities listed here and no others, so a new rarity
    /// needs a row of its own.
    /// </summary>
    private static readonly (RarityType, Color)[] CatchColors =
    [
        (RarityType.Common, Color.White),
        (RarityType.Rare, Color.Hex(0x38b6e8)),
        (RarityType.Epic, Magic),
        (RarityType.Legendary, Gold),
    ];

    /// <summary>
    /// The wide cone sends the dust outwards along the ground, strong drag soon slows it, and the
    /// upward acceleration lifts it as it fades. The capacity equals the burst, so a variant with a
    /// bigger burst has to raise both, just as `Hit` lowers both.
    /// </summary>
    private static readonly ParticleStyle DustRing = new()
    {
        Bursts = [new(0, 14)],
        Capacity = 14,
        Cone = (75, 90),
        Radius = 0.4f,
        Speed = (3, 5),
        Drag = 4.5f,
        Acceleration = new Vector3(0, 1.6f, 0),
        Life = (0.5f, 0.8f),
        Size = (0.6f, 1),
        Growth = ParticleStyle.Pop,
        Colors = [Dust, Color.White],
    };

    /// <summary>
    /// The variants below keep this capacity of 24. `Enchantment` comes nearest among the looping
    /// ones: 14 a second living up to 1.4 seconds makes about 20 at once. A variant with a higher
    /// rate or longer life should be checked against it.
    /// </summary>
    private static readonly ParticleStyle Twinkles = new()
    {
        Shape = ParticleShape.Star,
        Bursts = [new(0, 12)],
        Capacity = 24,
        Cone = (5, 55),
        Radius = 0.5f,
        Speed = (4, 8),
        Drag = 2.5f,
        Acceleration = new Vector3(0, -4, 0),
        Life = (0.7f, 1.1f),
        Size = (0.55f, 1),
        Spin = (40, 160),
        Growth = ParticleStyle.Pop,
        Colors = [Gold, PaleGold],
    };

    /// <summary>
    /// Puffs swell as they rise, and their opacity starts and ends at zero, so none pops in or out.
    /// At 2.2 a second and up to 4 seconds of life about 9 are alive, within the capacity of 12.
    /// `Steam` keeps the growth, opacity and drift, but raises the capacity because its rate grows
    /// with the radius: 3.45 for a pot of 0.15, and 6 for a radius of 1.
    /// </summary>
    private static readonly ParticleStyle Plume = new()
    {
        Loops = true,
        Rate = 2.2f,
        Capacity = 12,
        Cone = (0, 10),
        Speed = (0.8f, 1.1f),
        Drag = 0.25f,
        Sway = 0.25f,
        Acceleration = new Vector3(0.1f, 0.12f, -0.1f),
        Life = (3, 4),
        Size = (0.9f, 1.3f),
        Growth = Curve.Through((0, 0.25f), (0.4f, 0.75f), (1, 1.1f)),
        Opacity = Curve.Through((0, 0), (0.08f, 0.75f), (0.5f, 0.45f), (1, 0)),
        Colors = [Color.Hex(0xe9e6e2), Color.Hex(0xd8d5d4)],
        EndColor = Color.White,
    };

    /// <summary>A ring of dust with golden twinkles leaping out of it.</summary>
    public static ParticleEmitter Upgrade() => Layered("Upgrade", plays: false, DustRing, Twinkles);

    /// <summary>A few coins tossed from a purse.</summary>
    public static ParticleEmitter Income() => Layered(
        "Income",
        plays: false,
        new ParticleStyle
        {
            Bursts = [new(0, 3), new(0.1f, 3)],
            Capacity = 6,
            Cone = (5, 22),
            Radius = 1.2f,
            Speed = (5, 6.5f),
            Acceleration = new Vector3(0, -15, 0),
            Life = (0.65f, 0.8f),
            Size = 0.45f,
            Tumble = 1.6f,
            Colors = [Gold, Color.Hex(0xffdc5a)],
        },
        Twinkles with { Bursts = [new(0.1f, 4)], Radius = 1.4f, Speed = (2, 4), Size = (0.25f, 0.45f), Colors = [PaleGold] });

    /// <summary>Dust and a spray of confetti for somebody's first day.</summary>
    public static ParticleEmitter Hire() => Layered(
        "Hire",
        plays: false,
        DustRing with { Speed = (2, 3.2f) },
        new ParticleStyle
        {
            Shape = ParticleShape.Square,
            Bursts = [new(0, 24)],
            Capacity = 24,
            Cone = (0, 35),
            Radius = 1,
            Speed = (5, 9),
            Drag = 3,
            Acceleration = new Vector3(0, -6, 0),
            Life = (1, 1.5f),
            Size = (0.16f, 0.24f),
            Aspect = 1.5f,
            Spin = (90, 300),
            Tumble = 1.5f,
            Sway = 0.2f,
            Colors = [Gold, Magic, Color.Hex(0xe5483a), Color.Hex(0x3fa69a), Color.Hex(0x38b6e8)],
        });

    /// <summary>A puff big enough for somebody to appear or vanish in.</summary>
    public static ParticleEmitter Poof() => Layered(
        "Poof",
        plays: false,
        DustRing with { Cone = (0, 70), Radius = (0.3f, 1.4f), Speed = (1, 2.2f), Size = (0.8f, 1.3f), Life = (0.4f, 0.65f) },
        Twinkles with { Bursts = [new(0, 6)], Speed = (3, 5), Life = (0.5f, 0.7f), Colors = [Magic, PaleMagic] });

    /// <summary>Chaff knocked out of a straw dummy by a blow; it flies each time its node comes on.</summary>
    public static ParticleEmitter Hit() => Layered(
        "Hit",
        plays: true,
        DustRing with
        {
            Bursts = [new(0, 8)],
            Capacity = 8,
            Cone = (20, 80),
            Radius = 0.12f,
            Speed = (1.5f, 3),
            Acceleration = new Vector3(0, -3, 0),
            Life = (0.25f, 0.4f),
            Size = (0.25f, 0.45f),
            Colors = [Chaff, Dust],
        });

    /// <summary>Drops thrown up from water.</summary>
    public static ParticleEmitter Splash(bool plays = false) => Layered(
        "Splash",
        plays,
        new ParticleStyle
        {
            Bursts = [new(0, 16)],
            Capacity = 32,
            Cone = (8, 30),
            Radius = 0.15f,
            Speed = (3, 5.5f),
            Acceleration = new Vector3(0, -14, 0),
            Life = (0.45f, 0.7f),
            Size = (0.12f, 0.26f),
            Colors = [Color.White, Color.Hex(0xbfe9fa)],
        });

    /// <summary>Rings spreading on water, for as long as it plays.</summary>
    public static ParticleEmitter Ripples(bool plays = false) => Layered(
        "Ripples",
        plays,
        new ParticleStyle
        {
            Shape = ParticleShape.Ring,
            Loops = true,
            Rate = 1.2f,
            Capacity = 4,
            Life = 1.8f,
            Size = 1.8f,
            Aspect = 0.62f,
            Growth = Curve.Linear(0, 0.15f, 1, 1),
            Opacity = Curve.Through((0, 0), (0.15f, 0.7f), (1, 0)),
        });

    /// <summary>Twinkles rising round a place that pays more than usual.</summary>
    public static ParticleEmitter Enchantment() => Layered(
        "Enchantment",
        plays: true,
        Twinkles with
        {
            Loops = true,
            Bursts = [],
            Rate = 14,
            Cone = 90,
            Radius = (0.5f, 0.9f),
            Speed = 0,
            Drag = 0.5f,
            Acceleration = new Vector3(0, 2.6f, 0),
            Life = (1, 1.4f),
            Size = (0.6f, 1),
            Colors = [Magic, PaleMagic, Gold],
        });

    /// <summary>
    /// Uses the plume unchanged and starts by itself unless told otherwise, the reverse of the
    /// default for `Splash` and `Ripples`.
    /// </summary>
    public static ParticleEmitter ChimneySmoke(bool plays = true) => Layered("Smoke", plays, Plume);

    /// <summary>Wisps over a pot or, given its radius, over a bath.</summary>
    public static ParticleEmitter Steam(float radius = 0.15f) => Layered(
        "Steam",
        plays: true,
        Plume with
        {
            Shape = ParticleShape.Glow,
            Rate = 3 + 3 * radius,
            Capacity = 24,
            Area = new Vector3(radius, 0, radius),
            Speed = (0.5f, 0.8f),
            Life = (1.4f, 2),
            Size = (1.2f, 1.7f),
            Sway = 0.12f,
            Colors = [Color.White],
        });

    /// <summary>A hearth's flames, about a unit high; scale the node for a candle or a bonfire.</summary>
    public static ParticleEmitter Fire() => Layered(
        "Fire",
        plays: true,
        new ParticleStyle
        {
            Loops = true,
            Rate = 18,
            Capacity = 16,
            Area = new Vector3(0.18f, 0, 0.18f),
            Speed = (0.5f, 0.9f),
            Sway = 0.07f,
            Acceleration = new Vector3(0, 1.8f, 0),
            Life = (0.5f, 0.75f),
            Size = (0.32f, 0.5f),
            Aspect = 1.35f,
            Growth = Curve.Through((0, 0.6f), (0.2f, 1), (1, 0.1f)),
            Colors = [Color.Hex(0xffe27a), Color.Hex(0xffb83d)],
            EndColor = Color.Hex(0xe5483a),
        },
        new ParticleStyle
        {
            Loops = true,
            Rate = 2.5f,
            Capacity = 6,
            Cone = (0, 20),
            Speed = (1, 1.6f),
            Sway = 0.2f,
            Life = (0.9f, 1.4f),
            Size = 0.07f,
            Colors = [PaleGold],
        });

    /// <summary>One emitter for each style, the later ones as children of the first.</summary>
    /// <summary>A splash, and for anything better than a common catch twinkles in the colour of its rarity.</summary>
    public static FishCatchEffect FishCatch()
    {
        // A bare parent for the effects of the different rarities; the component that chooses
        // among them is added to it last.
        var root = new Node();
        Dictionary<RarityType, Node> contents = [];
        foreach (var (rarity, color) in CatchColors)
        {
            // The number of twinkles follows the enum's numeric value: 2 gives 14 and 3 gives 21,
            // both within the capacity of 24, while 0 gives none. Renumbering `RarityType` would
            // change the effect.
            var twinkles = Twinkles with { Bursts = [new(0, 7 * (int)rarity)], Colors = [color, color.Lighter(0.5f)] };
            // The splash's style is read from a newly built emitter whose node is not added here.
            // The layers play on enabling and the node is then switched off, so switching on the
            // entry for one rarity is enough to show its catch.
            contents[rarity] = root.Add(Layered(rarity.ToString(), plays: true, Splash().Style, twinkles).Node);
            contents[rarity].SetActive(false);
        }

        return root.Add(new FishCatchEffect(contents));
    }

    /// <summary>
    /// Returns the emitter of the first style, so that is the one whose `Node` and `Style` a caller
    /// sees. The order of the styles therefore matters: `FishCatch` relies on it when it reads the
    /// style back from `Splash`.
    /// </summary>
    private static ParticleEmitter Layered(string name, bool plays, ParticleStyle first, params ParticleStyle[] others)
    {
        var root = new Node(name).Add(new ParticleEmitter(first) { PlayOnEnable = plays });
        // Children of the first emitter's node move, scale and switch on or off with it, and they
        // get the same `plays` setting so that the layers start alike.
        foreach (var style in others)
            root.Node.Add(new Node("Layer")).Add(new ParticleEmitter(style) { PlayOnEnable = plays });

        return root;
    }
}
