/*
 * Simulates one emitter's particles in an array of which only the first Count entries are alive.
 * In a frame the emitter calls Advance before it adds new ones, so those first move in the next
 * frame. Look derives size, sway, turn and colour from the age and changes nothing. The clouds
 * share one random stream, so the order of births decides what each particle draws.
 */
namespace Veltrin.Engine.Animation;

/// <summary>The living particles of one emitter, oldest first.</summary>
internal sealed class ParticleCloud(ParticleStyle style)
{
    // A stream of their own, so that adding an effect to a scene never changes how a seeded game plays out.
    private static RandomStream _random = new(seed: 1);

    private Particle[] _particles = [];

    static ParticleCloud() => Runtime.ResetOnShutdown(() => _random = new RandomStream(seed: 1));

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Add(in Matrix4x4 space, bool flat)
    {
        // A full cloud drops the newcomer instead of replacing a living particle.
        if (Count == style.Capacity)
            return;
        if (_particles.Length == 0)
            _particles = new Particle[style.Capacity];

        var heading = Heading(flat);
        var place = style.Area * new Vector3(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1))) + heading * Draw(style.Radius);
        // Only the position takes the space's translation; the velocity takes just its rotation
        // and scale.
        _particles[Count++] = new Particle
        {
            Position = Vector3.Transform(place, space),
            Velocity = Vector3.TransformNormal(heading * Draw(style.Speed), space),
            Life = Draw(style.Life),
            Size = Draw(style.Size),
            Spin = Draw(style.Spin) * EitherSign(),
            Phase = Draw((0, MathF.Tau)),
            Color = _random.Pick(style.Colors),
        };
    }

    public void Advance(float seconds)
    {
        if (Count == 0)
            return;

        // Exponential decay makes the loss independent of frame length: two steps of 0.25 s
        // multiply to the same factor as one of 0.5 s.
        var kept = MathF.Exp(-style.Drag * seconds);
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + style.Acceleration * seconds) * kept;
            particle.Position += particle.Velocity * seconds;
            // Survivors slide down over the dead in order; alive never passes the entry being
            // read, so nothing unread is overwritten.
            if (particle.Age < particle.Life)
                _particles[alive++] = particle;
        }

        Count = alive;
    }

    /// <summary>A particle's look in the space it was born in, and the share of its life that has passed.</summary>
    public ParticleLook Look(int index, out float age)
    {
        ref readonly var particle = ref _particles[index];
        age = particle.Age / particle.Life;

        var size = particle.Size * (style.Growth?.Evaluate(age) ?? 1);
        // The cosine narrows the width as the particle turns edge-on; the minimum of 0.15 below
        // keeps a sliver of it.
        var turned = style.Tumble == 0 ? 1 : MathF.Abs(MathF.Cos(particle.Phase + particle.Age * style.Tumble * MathF.Tau));
        var (swayX, swayZ) = MathF.SinCos(particle.Phase + particle.Age * 2.5f);
        var color = style.EndColor is { } end ? Color.Lerp(particle.Color, end, age) : particle.Color;
        return new ParticleLook(
            particle.Position + new Vector3(swayX, 0, swayZ) * (style.Sway * age),
            new Vector2(size * Math.Max(turned, 0.15f), size * style.Aspect),
            particle.Spin == 0 ? 0 : float.RadiansToDegrees(particle.Phase) + particle.Spin * particle.Age,
            color with { A = color.A * style.Opacity.Evaluate(age) },
            style.Shape);
    }

    private static float Draw(Spread spread) => _random.Range(spread.Min, spread.Max);

    /// <summary>
    /// Maps a draw of 0 to -1 and of 1 to 1.
    /// </summary>
    private static int EitherSign() => _random.Range(0, 2) * 2 - 1;

    private Vector3 Heading(bool flat)
    {
        var direction = Vector3.Normalize(style.Direction);
        var tilt = float.DegreesToRadians(Draw(style.Cone));
        if (flat)
            return Turned(direction, Vector3.UnitZ, tilt * EitherSign());

        // Parallel vectors have a zero cross product, which cannot be normalized, so a nearly
        // vertical direction is crossed with X. For direction (0, 1, 0) and a cone of 90, the tilt
        // lays the heading flat and the turn about Y spreads headings into a ring.
        var across = Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        return Turned(Turned(direction, across, tilt), direction, Draw((0, MathF.Tau)));
    }

    private static Vector3 Turned(Vector3 vector, Vector3 axis, float radians) =>
        Vector3.Transform(vector, Quaternion.CreateFromAxisAngle(axis, radians));

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public float Phase;
        public Color Color;
    }
}
