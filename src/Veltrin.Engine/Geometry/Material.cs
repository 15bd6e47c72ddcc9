namespace Veltrin.Engine.Geometry;

/// <summary>How a mesh's colours are shown. Materials are shared: a new tint reaches every renderer that uses one.</summary>
public sealed class Material(string name)
{
    /// <summary>Solid and never tinted.</summary>
    public static Material Plain { get; } = new("Plain");

    public string Name => name;

    /// <summary>Multiplies the mesh's colours, except where they glow or lamplight reaches.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Blended over what is behind it by the alpha of its colours and tint. Casts no shadow.</summary>
    public bool IsTranslucent { get; init; }

    /// <summary>Drawn as a pulsing apparition in the tint's colour, whatever the mesh's own.</summary>
    public bool IsGhost { get; private init; }

    /// <summary>A see-through preview of something not built yet; the colour's alpha is its opacity.</summary>
    public static Material Ghost(Color color) => new("Ghost") { Tint = color, IsTranslucent = true, IsGhost = true };
}
