namespace Veltrin.Engine.Geometry;

// Shapes with straight edges.
public sealed partial class MeshBuilder
{
    /// <summary>A box standing on <paramref name="at"/>, the centre of its underside.</summary>
    public MeshBuilder Box(Vector3 at, Vector3 size, Color color, Color? top = null) =>
        TaperedBox(at, size, new Vector2(size.X, size.Z), color, top);

    /// <summary>A box whose top measures <paramref name="topSize"/> (x, z): a plinth, a tunic, a hipped roof.</summary>
    public MeshBuilder TaperedBox(Vector3 at, Vector3 size, Vector2 topSize, Color color, Color? top = null)
    {
        var lower = Corners(at, size.X, size.Z);
        var upper = Corners(at + Vector3.UnitY * size.Y, topSize.X, topSize.Y);
        return Band(lower, upper, color).Caps(lower, upper, color, top ?? color);
    }

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>, so that it catches the light.</summary>
    public MeshBuilder BevelBox(Vector3 at, Vector3 size, float bevel, Color color, Color? top = null)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var (width, depth) = (size.X - 2 * bevel, size.Z - 2 * bevel);
        var bottom = Corners(at, width, depth);
        var lid = Corners(at + Vector3.UnitY * size.Y, width, depth);
        var lower = CutCorners(Corners(at + Vector3.UnitY * bevel, width, depth), bevel);
        var upper = CutCorners(Corners(at + Vector3.UnitY * (size.Y - bevel), width, depth), bevel);
        return Band(CutCorners(bottom, 0), lower, color)
            .Band(lower, upper, color)
            .Band(upper, CutCorners(lid, 0), top ?? color)
            .Caps(bottom, lid, color, top ?? color);
    }

    /// <summary>A pitched roof or a tent, its ridge along x.</summary>
    public MeshBuilder Gable(Vector3 at, Vector3 size, Color color) => TaperedBox(at, size, new Vector2(size.X, 0), color);

    /// <summary>A square timber from one point to another; <paramref name="height"/> defaults to its width.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, Color color, float? height = null)
    {
        using (Along(from, to))
            return Box(Vector3.Zero, new Vector3(width, Vector3.Distance(from, to), height ?? width), color);
    }

    /// <summary>A ground plan (x, z), convex or not, raised by <paramref name="height"/>.</summary>
    public MeshBuilder Prism(Vector3 at, ReadOnlySpan<Vector2> plan, float height, Color color, Color? top = null)
    {
        var outline = Outlines.Anticlockwise(plan);
        var lower = Array.ConvertAll(outline, point => at + new Vector3(point.X, 0, point.Y));
        var upper = Array.ConvertAll(lower, point => point + Vector3.UnitY * height);
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            Face([lower[a], lower[b], lower[c]], color);
            Face([upper[c], upper[b], upper[a]], top ?? color);
        }

        return Band(lower, upper, color);
    }

    /// <summary>An upright cut-out (x, y) with its thickness spread evenly along z: a sign, an arch, a fin.</summary>
    public MeshBuilder Slab(Vector3 at, ReadOnlySpan<Vector2> outline, float thickness, Color color)
    {
        using (At(at + Vector3.UnitZ * thickness / 2, pitch: -90))
            return Prism(Vector3.Zero, outline, thickness, color);
    }

    // Rings run anticlockwise as seen from above.
    private static Vector3[] Corners(Vector3 center, float width, float depth) =>
    [
        center + new Vector3(width, 0, -depth) / 2,
        center + new Vector3(width, 0, depth) / 2,
        center + new Vector3(-width, 0, depth) / 2,
        center + new Vector3(-width, 0, -depth) / 2,
    ];

    private static Vector3[] CutCorners(Vector3[] corners, float reach)
    {
        var (x, z) = (Vector3.UnitX * reach, Vector3.UnitZ * reach);
        return
        [
            corners[0] - z, corners[0] + x, corners[1] + x, corners[1] + z,
            corners[2] + z, corners[2] - x, corners[3] - x, corners[3] - z,
        ];
    }

    /// <summary>Points y from one point at the other, keeping x level.</summary>
    private Scope Along(Vector3 from, Vector3 to)
    {
        var run = to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(run.X, run.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(float.Hypot(run.X, run.Z), run.Y));
        return At(from, yaw, pitch);
    }

    private MeshBuilder Band(Vector3[] lower, Vector3[] upper, Color color)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            if (upper[i] == upper[next])
                Face([lower[i], upper[i], lower[next]], color);
            else if (lower[i] == lower[next])
                Face([lower[i], upper[i], upper[next]], color);
            else
                Face([lower[i], upper[i], upper[next], lower[next]], color);
        }

        return this;
    }

    private MeshBuilder Caps(Vector3[] lower, Vector3[] upper, Color bottom, Color top) =>
        FaceTowards(-Vector3.UnitY, lower, bottom).FaceTowards(Vector3.UnitY, upper, top);
}
