namespace Veltrin.Engine.Audio;

/// <summary>How a sound swells and dies: the seconds it takes at its beginning and at its end.</summary>
public readonly record struct Envelope(float Attack, float Release)
{
    /// <summary>There at once, and dying from then on.</summary>
    public static Envelope Struck { get; } = new(0.003f, float.PositiveInfinity);

    /// <summary>Loudest in the middle.</summary>
    public static Envelope Swell { get; } = new(float.PositiveInfinity, float.PositiveInfinity);

    internal float At(float time, float seconds)
    {
        var attack = Math.Min(Attack, seconds / 2);
        var level = Math.Min(time / attack, (seconds - time) / Math.Min(Release, seconds - attack));
        return level >= 1 ? 1 : float.IsInfinity(Release) && Attack < seconds ? level * level : level * level * (3 - 2 * level);
    }
}

/// <summary>A pitch that slides evenly to another. A number or a pair of numbers converts to one.</summary>
public readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float pitch) => new(pitch, pitch);

    public static implicit operator Sweep((float From, float To) pitches) => new(pitches.From, pitches.To);

    internal float At(float fraction) => From == To ? From : From * MathF.Pow(To / From, fraction);
}

/// <summary>The colour of a held tone: from pure (0) to reedy (3), and how widely its pitch trembles.</summary>
public readonly record struct Timbre(float Brightness, float Vibrato = 0);
