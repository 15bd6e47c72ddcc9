namespace Veltrin.Engine.Geometry;

/// <summary>Flat-shaded, vertex-coloured triangles. A mesh never changes, so any number of renderers may share it.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[] _indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        foreach (ref readonly var vertex in Vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Three to a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    public int TriangleCount => _indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Empty;
}
