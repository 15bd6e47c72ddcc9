namespace Veltrin.Engine.Geometry;

// Shapes without thickness. All but the sheet face upward; lay them a centimetre or so apart.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle of <paramref name="size"/> (x, z) around <paramref name="center"/>.</summary>
    public MeshBuilder Rectangle(Vector3 center, Vector2 size, Color color) =>
        FaceTowards(Vector3.UnitY, Corners(center, size.X, size.Y), color);

    public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 12) =>
        FaceTowards(Vector3.UnitY, Ring(center, radius, sides), color);

    /// <summary>A ground plan (x, z), convex or not.</summary>
    public MeshBuilder Polygon(Vector3 at, ReadOnlySpan<Vector2> plan, Color color)
    {
        var outline = Outlines.Anticlockwise(plan);
        var corners = Array.ConvertAll(outline, point => at + new Vector3(point.X, 0, point.Y));
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Face([corners[c], corners[b], corners[a]], color);
        return this;
    }

    /// <summary>A ribbon of even width along a path, mitred at the bends: a road, a stream, a runner.</summary>
    public MeshBuilder Strip(ReadOnlySpan<Vector3> path, float width, Color color)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var (start, end) = (Mitre(path, i - 1) * width / 2, Mitre(path, i) * width / 2);
            FaceTowards(Vector3.UnitY, [path[i - 1] - start, path[i] - end, path[i] + end, path[i - 1] + start], color);
        }

        return this;
    }

    /// <summary>Ground or water of <paramref name="size"/> (x, z) in triangles, coloured and raised point by point.</summary>
    public MeshBuilder Terrain(
        Vector3 center, Vector2 size, float cell, Func<Vector3, Color> color, Func<Vector3, float>? height = null)
    {
        var (columns, rows) = ((int)MathF.Ceiling(size.X / cell), (int)MathF.Ceiling(size.Y / cell));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Vector3[] ring = [Point(column, row), Point(column, row + 1), Point(column + 1, row + 1), Point(column + 1, row)];
                var turn = (row + column) % 2;
                Triangle(ring[turn], ring[turn + 1], ring[turn + 2]);
                Triangle(ring[turn], ring[turn + 2], ring[(turn + 3) % 4]);
            }
        }

        return this;

        Vector3 Point(int column, int row)
        {
            var point = center + new Vector3(((float)column / columns - 0.5f) * size.X, 0, ((float)row / rows - 0.5f) * size.Y);
            return point + Vector3.UnitY * (height?.Invoke(point) ?? 0);
        }

        void Triangle(Vector3 a, Vector3 b, Vector3 c) => Face([a, b, c], [color(a), color(b), color(c)]);
    }

    /// <summary>A convex face that shows from both sides: a flag, a leaf, a sail.</summary>
    public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Color color) =>
        Face(corners, color).FaceTowards(-AreaVector(corners), corners, color);

    private static Vector3 Mitre(ReadOnlySpan<Vector3> path, int index)
    {
        var before = Math.Max(index, 1);
        var after = Math.Min(index + 1, path.Length - 1);
        var sideIn = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, path[before] - path[before - 1]));
        var sideOut = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, path[after] - path[after - 1]));
        return (sideIn + sideOut) / MathF.Max(1 + Vector3.Dot(sideIn, sideOut), 0.25f);
    }
}
