namespace Marrowick.UI;

/// <summary>Particles for windows. Each emitter comes on a rectangle without a size, to be laid over what it decorates.</summary>
public static class WindowEffects
{
    private static readonly Color Gold = Color.Hex(0xf5c242);
    private static readonly Color PaleGold = Color.Hex(0xfff0b0);

    private static readonly ParticleStyle Twinkle = new()
    {
        Shape = ParticleShape.Star,
        Capacity = 40,
        Cone = (0, 180),
        Life = (0.6f, 1),
        Size = (30, 62),
        Growth = ParticleStyle.Pop,
        Colors = [Gold, PaleGold, Color.White],
    };

    /// <summary>Twinkles all over an area for as long as its node is active: a rare card, a button worth pressing.</summary>
    public static ParticleEmitter Sparkles(float width, float height, Color? color = null) => CanvasParticles.Create(
        "Sparkles",
        Twinkle with
        {
            Loops = true,
            Rate = 2 + MathF.Sqrt(width * height) / 50,
            Area = new Vector3(width, height, 0) / 2,
            Speed = (0, 20),
            Colors = color is { } own ? [own, own.Lighter(0.6f)] : Twinkle.Colors,
        },
        playOnEnable: true);

    /// <summary>Twinkles flying out to about a radius. Given a target, they curve round and fly to it.</summary>
    public static ParticleEmitter Burst(float radius = 160, bool playOnEnable = false) => CanvasParticles.Create(
        "Burst",
        Twinkle with { Bursts = [new(0, 16)], Speed = (radius * 2, radius * 5), Drag = 4.5f, Spin = (30, 140) },
        playOnEnable);

    /// <summary>Paper shot up into the air, which flutters down over the whole window.</summary>
    public static ParticleEmitter Confetti(bool playOnEnable = false) => CanvasParticles.Create(
        "Confetti",
        new ParticleStyle
        {
            Shape = ParticleShape.Square,
            Bursts = [new(0, 60), new(0.18f, 40)],
            Cone = (0, 55),
            Speed = (700, 2600),
            Drag = 3,
            Acceleration = new Vector3(0, -900, 0),
            Sway = 45,
            Spin = (60, 280),
            Tumble = 1.3f,
            Life = (2, 3),
            Size = (16, 26),
            Aspect = 1.5f,
            Colors = [Gold, Color.Hex(0xe5483a), Color.Hex(0x3fa69a), Color.Hex(0x38b6e8), Color.Hex(0xb47cf0)],
        },
        playOnEnable);

    /// <summary>Pictures, such as coins, tumbling down from a line until the effect is stopped.</summary>
    public static ParticleEmitter Rain(Sprite picture, float width) => CanvasParticles.Create(
        "Rain",
        new ParticleStyle
        {
            Loops = true,
            Rate = 36,
            Area = new Vector3(width / 2, 0, 0),
            Direction = -Vector3.UnitY,
            Speed = (150, 500),
            Acceleration = new Vector3(0, -1300, 0),
            Spin = (20, 120),
            Tumble = 1,
            Life = 1.5f,
            Size = (60, 90),
        },
        sprite: picture);

    /// <summary>Soft motes drifting off an area, in any colour: frost, warmth, magic.</summary>
    public static ParticleEmitter Motes(float width, float height, Color color, float rise = 120) => CanvasParticles.Create(
        "Motes",
        new ParticleStyle
        {
            Shape = ParticleShape.Glow,
            Loops = true,
            Rate = 12,
            Capacity = 32,
            Area = new Vector3(width, height, 0) / 2,
            Speed = (rise / 2, rise),
            Sway = 24,
            Life = (1.2f, 2),
            Size = (24, 60),
            Colors = [color, color.Lighter(0.4f)],
        });
}
