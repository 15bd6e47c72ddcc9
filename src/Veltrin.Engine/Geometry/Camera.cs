namespace Veltrin.Engine.Geometry;

/// <summary>An orthographic camera that looks along its node's forward axis. Screen points are pixels, y up.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    static Camera() => Runtime.ResetOnShutdown(Active.Clear);

    /// <summary>The camera of the world, also while a scene with its own camera covers it.</summary>
    public static Camera? Main => Active.FindLast(static camera => camera.Subject is null);

    /// <summary>The camera whose picture is on screen.</summary>
    public static Camera? Showing => Active.FindLast(static camera => camera.Subject is not null) ?? Main;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Hex(0x8cc657);

    /// <summary>When set, the camera shows only this tree, and covers the world for as long as it is enabled.</summary>
    public Node? Subject { get; init; }

    public float PixelsPerUnit => Screen.Size.Y / (2 * OrthographicSize);

    public Viewpoint Viewpoint => new(Node.Position, Node.Rotation, Screen.Size / (2 * PixelsPerUnit));

    public Ray ScreenPointToRay(Vector2 point) => Viewpoint.RayThrough(point / Screen.Size * 2 - Vector2.One);

    public Vector2 WorldToScreen(Vector3 point) =>
        Vector3.Transform(point, Viewpoint.View).AsVector2() * PixelsPerUnit + Screen.Size / 2;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
