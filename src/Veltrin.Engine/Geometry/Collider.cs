namespace Veltrin.Engine.Geometry;

/// <summary>A shape that rays can hit. It moves, turns and scales with its node.</summary>
public abstract class Collider(Vector3 center) : Component
{
    /// <summary>The middle of the shape, in its node's space.</summary>
    public Vector3 Center { get; set; } = center;

    public Vector3 WorldCenter => Vector3.Transform(Center, Node.WorldMatrix);

    internal float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Node.WorldMatrix, out var toLocal) ? DistanceAlongLocal(ray.Transformed(toLocal)) : null;

    protected abstract float? DistanceAlongLocal(Ray ray);

    protected override void OnEnable() => Colliders.Add(this);

    protected override void OnDisable() => Colliders.Remove(this);
}

/// <summary>A box that rays can hit.</summary>
public sealed class BoxCollider(Vector3 center, Vector3 size) : Collider(center)
{
    public Vector3 Size { get; set; } = size;

    protected override float? DistanceAlongLocal(Ray ray) => ray.DistanceTo(Bounds.Around(Center, Size));
}

/// <summary>A ball that rays can hit.</summary>
public sealed class SphereCollider(Vector3 center, float radius) : Collider(center)
{
    public float Radius { get; set; } = radius;

    protected override float? DistanceAlongLocal(Ray ray) => ray.DistanceToSphere(Center, Radius);
}

/// <summary>The box round a renderer's mesh; the renderer's node and this one must coincide.</summary>
public sealed class MeshBoundsCollider(MeshRenderer renderer) : Collider(Vector3.Zero)
{
    protected override float? DistanceAlongLocal(Ray ray) => ray.DistanceTo(renderer.Mesh.Bounds);
}
