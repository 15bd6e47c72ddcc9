/*
 * Builds offset curves by fixing a row of turning points up front and returning a function that
 * eases between neighbours. Punch and Shake differ only in the turning points they give to Path.
 */
namespace Veltrin.Engine.Tweens;

/// <summary>Offsets that swing about zero, from rest at progress 0 to rest at progress 1.</summary>
internal static class Wobble
{
    public static Func<float, Vector3> Punch(Vector3 amount, float swings, float elasticity) =>
        Path(swings, (swing, left) => amount * left * (swing % 2 == 0 ? 1 : -elasticity));

    public static Func<float, Vector3> Shake(Vector3 strength, float swings, float randomness, bool fadeOut)
    {
        var random = new RandomStream((int)Time.Frame);
        return Path(swings, (i, left) => strength * new Vector3(Stray(i), Stray(i), Stray(i)) * (fadeOut ? left : 1));

        // Even swings land near 1 and odd ones near -1, strayed by up to the given degrees; each
        // axis draws its own.
        float Stray(int swing) => MathF.Cos(float.DegreesToRadians(180 * swing + random.Range(-randomness, randomness)));
    }

    private static Func<float, Vector3> Path(float swings, Func<int, float, Vector3> turningPoint)
    {
        var count = Math.Max((int)swings, 2);
        // The two extra points stay zero, which gives the rest at both ends.
        var points = new Vector3[count + 2];
        for (var swing = 0; swing < count; swing++)
            points[swing + 1] = turningPoint(swing, 1 - (float)swing / count);

        return progress =>
        {
            var along = Math.Clamp(progress, 0, 1) * (count + 1);
            // At progress 1 along equals count + 1, so the cap keeps leg + 1 inside the array.
            var leg = Math.Min((int)along, count);
            return Vector3.Lerp(points[leg], points[leg + 1], Ease.InOutSine.Evaluate(along - leg));
        };
    }
}
