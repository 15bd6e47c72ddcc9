namespace Veltrin.Engine.Geometry;

// Shapes turned about an axis.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Turns a profile of (radius, height) points about the upright axis and closes both ends. List it from the bottom up;
    /// coming back down at a smaller radius hollows it out, as for a tub.
    /// </summary>
    public MeshBuilder Lathe(Vector3 at, ReadOnlySpan<Vector2> profile, Color color, int sides = 8, Color? top = null)
    {
        var (bottom, lid) = Revolve(at, profile, color, sides);
        return Caps(bottom, lid, color, top ?? color);
    }

    public MeshBuilder Cylinder(Vector3 at, float radius, float height, Color color, int sides = 8, Color? top = null) =>
        Lathe(at, [new(radius, 0), new(radius, height)], color, sides, top);

    /// <summary>A cone, cut short when it has a <paramref name="topRadius"/>.</summary>
    public MeshBuilder Cone(Vector3 at, float radius, float height, Color color, int sides = 8, float topRadius = 0) =>
        Lathe(at, [new(radius, 0), new(topRadius, height)], color, sides);

    /// <summary>A round pole from one point to another, tapering when it has an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        using (Along(from, to))
            return Cone(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, endRadius ?? radius);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int sides = 8) =>
        Sphere(center, new Vector3(radius), color, sides);

    /// <summary>A faceted ball with a radius of its own along each axis.</summary>
    public MeshBuilder Sphere(Vector3 center, Vector3 radii, Color color, int sides = 8) =>
        Globe(center, radii, color, sides, fromLatitude: -90, bands: Math.Max(sides * 5 / 8, 2));

    /// <summary>The upper half of a ball, standing on <paramref name="at"/>.</summary>
    public MeshBuilder Dome(Vector3 at, Vector3 radii, Color color, int sides = 8) =>
        Globe(at, radii, color, sides, fromLatitude: 0, bands: Math.Max(sides / 3, 2));

    /// <summary>A ring lying flat: a hoop, a wreath or, stood up, a wheel's rim.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, Color color, int sides = 10, int tubeSides = 4)
    {
        Span<Vector2> profile = stackalloc Vector2[tubeSides + 1];
        for (var i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % tubeSides + 0.5f) / tubeSides);
            profile[i] = new Vector2(radius + cos * tubeRadius, sin * tubeRadius);
        }

        Revolve(center, profile, color, sides);
        return this;
    }

    // Starting half a step round puts a flat side, not an edge, towards each axis.
    private static Vector3[] Ring(Vector3 center, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = center + new Vector3(-sin, 0, cos) * radius;
        }

        return ring;
    }

    private MeshBuilder Globe(Vector3 center, Vector3 radii, Color color, int sides, float fromLatitude, int bands)
    {
        Span<Vector2> profile = stackalloc Vector2[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromLatitude, 90, (float)i / bands) / 180);
            profile[i] = new Vector2(cos, sin);
        }

        using (Placed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center)))
            return Lathe(Vector3.Zero, profile, color, sides);
    }

    private (Vector3[] First, Vector3[] Last) Revolve(Vector3 at, ReadOnlySpan<Vector2> profile, Color color, int sides)
    {
        var first = Ring(at + Vector3.UnitY * profile[0].Y, profile[0].X, sides);
        var last = first;
        foreach (var point in profile[1..])
        {
            var ring = Ring(at + Vector3.UnitY * point.Y, point.X, sides);
            Band(last, ring, color);
            last = ring;
        }

        return (first, last);
    }
}
