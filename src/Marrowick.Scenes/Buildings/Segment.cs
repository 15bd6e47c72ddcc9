/*
 * Measures lanes, roads and walls as straight stretches on the X/Z plan. Chain cuts a path into
 * segments; Nearest projects a point onto one, DistanceTo builds on that, and Crossing finds where
 * two meet.
 */
namespace Marrowick.Scenes.Buildings;

/// <summary>A straight stretch of lane, road or wall. It is measured on the ground plan; heights only come along.</summary>
public readonly record struct Segment(Vector3 From, Vector3 To)
{
    /// <summary>
    /// Counts height as well, unlike DistanceTo.
    /// </summary>
    public float Length => Vector3.Distance(From, To);

    /// <summary>The yaw that turns +X along the segment.</summary>
    public float Heading => float.RadiansToDegrees(MathF.Atan2(From.Z - To.Z, To.X - From.X));

    /// <summary>
    /// Three points give two segments; none or one gives an empty chain.
    /// </summary>
    public static IEnumerable<Segment> Chain(IReadOnlyList<Vector3> points) =>
        points.Zip(points.Skip(1), (from, to) => new Segment(from, to));

    public Segment Moved(Vector3 offset) => new(From + offset, To + offset);

    public Vector3 Nearest(Vector3 point)
    {
        var (x, z) = (To.X - From.X, To.Z - From.Z);
        // Zero when both ends share a plan position, even at different heights; the division below
        // would then fail.
        var squared = x * x + z * z;
        return squared == 0 ? From : MathEx.Lerp(From, To, ((point.X - From.X) * x + (point.Z - From.Z) * z) / squared);
    }

    public float DistanceTo(Vector3 point)
    {
        var nearest = Nearest(point);
        return float.Hypot(nearest.X - point.X, nearest.Z - point.Z);
    }

    public Vector3? Crossing(Segment other)
    {
        var (x, z, otherX, otherZ) = (To.X - From.X, To.Z - From.Z, other.To.X - other.From.X, other.To.Z - other.From.Z);
        // Cross product of the plan directions, near zero when parallel, so overlapping collinear
        // segments also give null.
        var area = x * otherZ - z * otherX;
        if (MathF.Abs(area) < 1e-4f)
            return null;

        var (gapX, gapZ) = (other.From.X - From.X, other.From.Z - From.Z);
        var along = (gapX * otherZ - gapZ * otherX) / area;
        var alongOther = (gapX * z - gapZ * x) / area;
        // Height comes from this segment, not the other.
        return along is >= 0 and <= 1 && alongOther is >= 0 and <= 1 ? Vector3.Lerp(From, To, along) : null;
    }
}
