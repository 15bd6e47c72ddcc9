namespace Veltrin.Engine.Timing;

/// <summary>Frame time in seconds: scaled by <see cref="Factor"/> for the game, and real for what must go on in a pause.</summary>
public static class Time
{
    /// <summary>A hitch slows the game down rather than making it jump.</summary>
    public const float MaxRealDelta = 0.1f;

    /// <summary>However fast the game runs, a frame stays shorter than the shortest thing it must not skip.</summary>
    public const float MaxDelta = 0.6f;

    /// <summary>Scaled seconds per real second. At 0 frames go on, with a <see cref="Delta"/> of 0.</summary>
    public static float Factor { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Total => (float)PreciseTotal;

    /// <summary>The real time of all frames so far. <see cref="Clock.SinceStart"/> also counts the gaps between them.</summary>
    public static float RealTotal => (float)PreciseRealTotal;

    /// <summary><see cref="Total"/> without the rounding that days of play would bring.</summary>
    public static double PreciseTotal { get; private set; }

    public static double PreciseRealTotal { get; private set; }

    /// <summary>The number of the current frame; 0 before the first.</summary>
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, MaxRealDelta);
        Delta = Math.Clamp(RealDelta * Factor, 0, MaxDelta);
        PreciseTotal += Delta;
        PreciseRealTotal += Math.Max(seconds, 0);
    }

    internal static void Reset() => (Factor, Delta, RealDelta, PreciseTotal, PreciseRealTotal, Frame) = (1, 0, 0, 0, 0, 0);
}
