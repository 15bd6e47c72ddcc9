/*
 * Samples three curves at the same time value and joins the results into one vector, with unset
 * axes sharing one flat curve.
 */
namespace Marrowick.Core;

/// <summary>A curve for each axis; flat at 0 unless set.</summary>
public sealed class AxisCurveSet
{
    private static readonly Curve Flat = Curve.EaseInOut(0, 0, 1, 0);

    public Curve X { get; init; } = Flat;

    public Curve Y { get; init; } = Flat;

    public Curve Z { get; init; } = Flat;

    public static AxisCurveSet EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // One curve serves all three axes, so the vector's components are equal at any time.
        var curve = Curve.EaseInOut(timeStart, valueStart, timeEnd, valueEnd);
        return new AxisCurveSet { X = curve, Y = curve, Z = curve };
    }

    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
}
