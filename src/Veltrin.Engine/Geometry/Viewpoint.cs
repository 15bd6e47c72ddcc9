namespace Veltrin.Engine.Geometry;

/// <summary>An orthographic view: where it stands, how it is turned and how far it reaches from its centre.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Vector2 HalfSize)
{
    /// <summary>How far ahead, and behind, things are drawn. Nothing is cut off for standing too near.</summary>
    public const float Depth = 300;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes the world into the view's own space: x to its right, y up, z away from it.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Takes what the view sees into the cube from -1 to 1.</summary>
    public Matrix4x4 Projection => View * Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1 / Depth);

    /// <summary>The closest view from this angle that shows all of the list, with a margin as a share of its size.</summary>
    public static Viewpoint Framing(DrawList list, Quaternion rotation, float aspect, float margin)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var seen = Bounds.Empty;
        foreach (ref readonly var item in list.Items)
        {
            var toView = item.Placement * view;
            foreach (ref readonly var vertex in item.Mesh.Vertices)
                seen = seen.Including(Vector3.Transform(vertex.Position, toView));
        }

        if (seen.IsEmpty)
            seen = Bounds.Around(Vector3.Zero, Vector3.One);
        var halfHeight = MathF.Max(seen.Size.Y, seen.Size.X / aspect) / 2 * (1 + margin);
        return new Viewpoint(Vector3.Transform(seen.Center, rotation), rotation, new Vector2(aspect, 1) * halfHeight);
    }

    /// <summary>The ray through a point of the picture, which runs from -1 to 1 each way.</summary>
    public Ray RayThrough(Vector2 point) =>
        new(Position + Right * point.X * HalfSize.X + Up * point.Y * HalfSize.Y, Forward);
}
