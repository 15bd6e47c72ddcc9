namespace Marrowick.Core;

/// <summary>Rounding and bounds, in single precision.</summary>
public static class FloatExtensions
{
    /// <summary>The nearest multiple of a step; halves go to the even multiple.</summary>
    public static float RoundTo(this float value, float step)
    {
        var inverse = 1 / step;
        return MathF.Round(inverse * value, MidpointRounding.ToEven) / inverse;
    }

    public static float ClampBottom(this float value, float minimum) => Math.Max(value, minimum);

    public static float ClampTop(this float value, float maximum) => Math.Min(value, maximum);
}

/// <summary>Small changes to vectors.</summary>
public static class VectorExtensions
{
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
}
