namespace Veltrin.Engine.Geometry;

/// <summary>Work on closed outlines that do not cross themselves.</summary>
internal static class Outlines
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline with no ear has no area left, and any corner will do.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(Around(corner)));
            yield return Around(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Around(int corner) =>
            (left[(corner + left.Count - 1) % left.Count], left[corner], left[(corner + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (outline[ear.A], outline[ear.B], outline[ear.C]);
            return Turn(a, b, c) > 0 && !left.Select(index => outline[index]).Any(
                p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
