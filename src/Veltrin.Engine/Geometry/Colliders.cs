namespace Veltrin.Engine.Geometry;

/// <summary>Casts rays against the enabled colliders of the world.</summary>
public static class Colliders
{
    private static readonly List<Collider> Active = [];

    static Colliders() => Runtime.ResetOnShutdown(Active.Clear);

    /// <summary>Finds the nearest collider along the ray, however far.</summary>
    public static bool Raycast(Ray ray, out RayHit hit)
    {
        hit = default;
        var nearest = float.PositiveInfinity;
        foreach (var collider in Active)
        {
            if (collider.DistanceAlong(ray) is not { } distance || distance >= nearest)
                continue;

            nearest = distance;
            hit = new RayHit(collider, ray.PointAt(distance), distance);
        }

        return float.IsFinite(nearest);
    }

    internal static void Add(Collider collider) => Active.Add(collider);

    internal static void Remove(Collider collider) => Active.Remove(collider);
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}
