namespace Veltrin.Engine.Geometry;

/// <summary>A half-line. Distances along it are measured in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    public Ray Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>How far along the ray meets the plane; null when it runs beside it or away from it.</summary>
    public float? DistanceTo(Plane plane)
    {
        var approach = Plane.DotNormal(plane, Direction);
        if (MathF.Abs(approach) < 1e-6f)
            return null;

        var distance = -Plane.DotCoordinate(plane, Origin) / approach;
        return distance >= 0 ? distance : null;
    }

    /// <summary>How far along the ray enters the box (0 from inside); null when it misses.</summary>
    public float? DistanceTo(Bounds box)
    {
        var toMin = (box.Min - Origin) / Direction;
        var toMax = (box.Max - Origin) / Direction;
        var entries = Vector3.MinNumber(toMin, toMax);
        var exits = Vector3.MaxNumber(toMin, toMax);
        var entry = MathF.Max(MathF.Max(entries.X, entries.Y), MathF.Max(entries.Z, 0));
        var exit = MathF.Min(MathF.Min(exits.X, exits.Y), exits.Z);
        return entry <= exit ? entry : null;
    }

    /// <summary>How far along the ray enters the sphere (0 from inside); null when it misses.</summary>
    public float? DistanceToSphere(Vector3 center, float radius)
    {
        var speedSquared = Direction.LengthSquared();
        var closest = Vector3.Dot(center - Origin, Direction) / speedSquared;
        var depthSquared = radius * radius - Vector3.DistanceSquared(PointAt(closest), center);
        if (depthSquared < 0)
            return null;

        var halfChord = MathF.Sqrt(depthSquared / speedSquared);
        return closest + halfChord >= 0 ? MathF.Max(closest - halfChord, 0) : null;
    }
}
