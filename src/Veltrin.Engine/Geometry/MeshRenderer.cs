namespace Veltrin.Engine.Geometry;

/// <summary>Shows a mesh at its node. A lazy one is not made until it is first drawn or hit.</summary>
public sealed class MeshRenderer(Lazy<Mesh> mesh, Material? material = null) : Component
{
    // About a minute, so that a door which swings now and then does not have its whole building merged each time.
    private const int PicturesToSettle = 3600;

    private Matrix4x4? _lastPlacement;
    private int _picturesUntilRest;

    public MeshRenderer(Mesh mesh, Material? material = null)
        : this(new Lazy<Mesh>(mesh), material)
    {
    }

    public Mesh Mesh { get => field ??= mesh.Value; set; }

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>How far this one renderer pulses towards white; 0.15 is a soft blink, 0 none.</summary>
    public float BlinkStrength { get; set; }

    /// <summary>Turn it off for ground, water and whatever lies flat on them: it saves work and keeps them clean.</summary>
    public bool CastsShadows { get; set; } = true;

    internal bool IsShown => Enabled && Mesh.TriangleCount > 0;

    /// <summary>Whether it has stayed where it is for long enough to be worth merging. Asked once for each picture.</summary>
    internal bool IsAtRest(in Matrix4x4 placement)
    {
        if (_lastPlacement is { } last && last != placement)
            _picturesUntilRest = PicturesToSettle;
        else if (_picturesUntilRest > 0)
            _picturesUntilRest--;

        _lastPlacement = placement;
        return _picturesUntilRest == 0;
    }
}
