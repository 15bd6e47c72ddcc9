namespace Veltrin.Engine.Animation;

/// <summary>The outline of a particle, which always faces the viewer.</summary>
public enum ParticleShape
{
    Disc,

    /// <summary>A disc that fades away towards its rim.</summary>
    Glow,
    Square,

    /// <summary>A twinkle with four points.</summary>
    Star,
    Ring,
    Heart,
}

/// <summary>What to draw for one particle. The size is its full width and height, the angle is in degrees.</summary>
public readonly record struct ParticleLook(Vector3 Position, Vector2 Size, float Angle, Color Color, ParticleShape Shape);

/// <summary>So many particles at once, so many seconds into the effect.</summary>
public readonly record struct ParticleBurst(float At, int Count);

/// <summary>The range from which each particle draws a value. A number or a pair of numbers converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in the units of the emitter's node.</summary>
public sealed record ParticleStyle
{
    /// <summary>Grows quickly, then shrinks away.</summary>
    public static Curve Pop { get; } = Curve.Through((0, 0), (0.15f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>Comes quickly, stays, and goes over the last third.</summary>
    public static Curve Linger { get; } = Curve.Through((0, 0), (0.08f, 1), (0.65f, 1), (1, 0));

    public ParticleShape Shape { get; init; }

    /// <summary>The seconds for which it emits, or of one round of bursts when it loops.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<ParticleBurst> Bursts { get; init; } = [];

    /// <summary>The most that live at once.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>Whether particles stay behind in the world when the node moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Half the size of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its heading a particle is born, which makes rings and shells.</summary>
    public Spread Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The degrees between a particle's heading and the direction: 90 is a flat ring, 0 to 180 anywhere.</summary>
    public Spread Cone { get; init; }

    public Spread Speed { get; init; }

    public Spread Life { get; init; } = 1;

    /// <summary>Gravity, wind or lift.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees per second, either way round. Particles that spin also start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns per second about its own upright axis, like a tossed coin or a scrap of paper.</summary>
    public float Tumble { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>The size's factor over a life from 0 to 1.</summary>
    public Curve? Growth { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that all have turned to when they die.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The opacity's factor over a life from 0 to 1.</summary>
    public Curve Opacity { get; init; } = Linger;
}
