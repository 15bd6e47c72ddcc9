namespace Marrowick.Tools.Check;

/// <summary>A triangle seen from above.</summary>
internal readonly record struct Triangle2(Vector2 A, Vector2 B, Vector2 C)
{
    // A triangle seen edge-on covers nothing, wherever the point lies.
    private const float LeastArea = 1e-6f;

    public bool Contains(Vector2 point)
    {
        if (MathF.Abs(Side(A, B, C)) < LeastArea)
            return false;

        var (ab, bc, ca) = (Side(A, B, point), Side(B, C, point), Side(C, A, point));
        return !((ab < 0 || bc < 0 || ca < 0) && (ab > 0 || bc > 0 || ca > 0));
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
}
