namespace Veltrin.Engine.Animation;

/// <summary>A motion written as a function: given how far it has played (0 to 1), it bends a <see cref="Pose"/>.</summary>
public sealed class MotionClip
{
    private readonly List<(float At, Action<Animator> Call)> _events = [];

    private MotionClip(float seconds, bool loops, Action<Pose, float>? pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Seconds, Loops, Shape) = (seconds, loops, pose);
    }

    public float Seconds { get; }

    public bool Loops { get; }

    internal Action<Pose, float>? Shape { get; }

    internal IReadOnlyList<(float At, Action<Animator> Call)> Events => _events;

    public static MotionClip Loop(float seconds, Action<Pose, float> pose) => new(seconds, loops: true, pose);

    /// <summary>Plays once and holds its last pose.</summary>
    public static MotionClip Once(float seconds, Action<Pose, float> pose) => new(seconds, loops: false, pose);

    /// <summary>Every part at rest, as the model was built.</summary>
    public static MotionClip Rest(float seconds = 1) => new(seconds, loops: false, pose: null);

    /// <summary>Makes a call whenever the clip passes a point (0 to 1), whether or not anybody sees it.</summary>
    public MotionClip At(float fraction, Action<Animator> call)
    {
        _events.Add((fraction, call));
        return this;
    }

    /// <summary>Raises <see cref="Animator.Cued"/> with a key whenever the clip passes a point (0 to 1).</summary>
    public MotionClip At(float fraction, string key) => At(fraction, animator => animator.Cue(key));
}

/// <summary>Shapes of time that clips are made of. All take the fraction of the clip that has played.</summary>
public static class Waves
{
    /// <summary>Swings between -1 and 1, so many times per clip, starting at 0 unless shifted by a share of a swing.</summary>
    public static float Swing(float t, float times = 1, float shift = 0) => MathF.Sin((t * times + shift) * MathF.Tau);

    /// <summary>Hops from 0 to 1 and back, so many times per clip.</summary>
    public static float Hop(float t, float times = 1) => MathF.Abs(MathF.Sin(t * times * MathF.PI));

    /// <summary>Goes smoothly from 0 to 1 between two moments.</summary>
    public static float Ramp(float t, float from, float to) => Ease.InOutSine.Evaluate((t - from) / (to - from));

    /// <summary>Rises to 1 after one moment and is back at 0 by the other, taking <paramref name="edge"/> each way.</summary>
    public static float Hold(float t, float from, float to, float edge = 0.15f) =>
        Math.Min(Ramp(t, from, from + edge), 1 - Ramp(t, to - edge, to));
}
