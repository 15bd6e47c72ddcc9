namespace Veltrin.Engine.Tweens;

/// <summary>How a motion gathers and loses speed: "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCircular,
    OutCircular,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The ease of a tween that was given none.</summary>
    public const Ease Default = Ease.OutQuad;

    // Makes a "back" ease overshoot by a tenth.
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way made after a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => InAndOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Mirrored(Ease.InQuad, t),
        Ease.InOutQuad => InAndOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Mirrored(Ease.InCubic, t),
        Ease.InOutCubic => InAndOut(Ease.InCubic, t),
        Ease.InCircular => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutCircular => Mirrored(Ease.InCircular, t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Mirrored(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(1 - t, 4) * MathF.Cos(t * MathF.Tau * 3),
        _ => t,
    };

    private static float Mirrored(Ease ease, float t) => 1 - ease.Evaluate(1 - t);

    private static float InAndOut(Ease ease, float t) =>
        t < 0.5f ? ease.Evaluate(2 * t) / 2 : 0.5f + Mirrored(ease, 2 * t - 1) / 2;

    // A fall and three hops, each half as long as the one before. Time is counted in lengths of the fall.
    private static float Bounce(float t)
    {
        var sinceApex = t * 2.75f;
        var halfHop = 1f;
        while (sinceApex > halfHop && halfHop > 0.125f)
        {
            sinceApex -= halfHop * 1.5f;
            halfHop /= 2;
        }

        return 1 - halfHop * halfHop + sinceApex * sinceApex;
    }
}
