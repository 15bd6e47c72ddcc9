namespace Veltrin.Engine.Geometry;

/// <summary>Flat-shaded, vertex-coloured triangles. A mesh never changes, so any number of renderers may share it.</summary>
public sealed class Mesh
{
    // Makes the corners and triangles again, for a mesh that is poured from others and may let go of its own.
    private readonly Func<(Vertex[] Vertices, int[] Indices)>? _remake;
    private Vertex[]? _vertices;
    private int[]? _indices;

    internal Mesh(Vertex[] vertices, int[] indices, Func<(Vertex[], int[])>? remake = null)
    {
        (_vertices, _indices, _remake) = (vertices, indices, remake);
        TriangleCount = indices.Length / 3;
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => Held().Vertices;

    /// <summary>Three to a triangle, clockwise as seen from its front.</summary>
    public ReadOnlySpan<int> Indices => Held().Indices;

    public int TriangleCount { get; }

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>Whether the corners and triangles are in memory rather than to be made again when next read.</summary>
    public bool IsHeld => _vertices is not null;

    /// <summary>
    /// Frees the corners and triangles of a merged mesh, once the graphics driver has its own copy of them; they are
    /// made again from the meshes it was poured from if they are ever read. Any other mesh keeps them.
    /// </summary>
    public void LetGo()
    {
        if (_remake is not null)
            (_vertices, _indices) = (null, null);
    }

    private (Vertex[] Vertices, int[] Indices) Held()
    {
        if (_vertices is null || _indices is null)
            (_vertices, _indices) = _remake!();
        return (_vertices, _indices);
    }
}
