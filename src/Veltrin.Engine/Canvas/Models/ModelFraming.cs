namespace Veltrin.Engine.Canvas;

/// <summary>How a model is looked at: degrees round from its front (+z, towards +x) and degrees down.</summary>
public sealed record ModelFraming(float Yaw, float Pitch)
{
    private const float Margin = 0.1f;

    /// <summary>From the corner, much as the world is seen: furniture, buildings.</summary>
    public static ModelFraming Corner { get; } = new(45, 30);

    /// <summary>Nearly face to face: people, animals.</summary>
    public static ModelFraming Portrait { get; } = new(22, 12);

    /// <summary>A close-up, in the model's space. Without it the whole model is fitted in.</summary>
    public (Vector3 Center, float HalfHeight)? Focus { get; init; }

    internal Viewpoint ViewpointFor(DrawList model, float aspect)
    {
        var rotation = Rotations.Euler(Pitch, 180 + Yaw, 0);
        return Focus is var (center, halfHeight)
            ? new Viewpoint(center, rotation, new Vector2(aspect, 1) * halfHeight)
            : Viewpoint.Framing(model, rotation, aspect, Margin);
    }
}
