using System.Runtime.InteropServices;

namespace Veltrin.Engine.Geometry;

/// <summary>A reusable heap of triangles into which placed copies of meshes are poured, to be drawn as one.</summary>
public sealed class MeshBuffer
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    public void AddVertex(in Vertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int a, int b, int c) => _indices.AddRange([a, b, c]);

    /// <summary>Adds a placed copy of the mesh and returns the copy's vertices.</summary>
    public Span<Vertex> Add(Mesh mesh, in Matrix4x4 placement)
    {
        var first = _vertices.Count;
        var normals = NormalMatrix(placement);
        var source = mesh.Vertices;
        var copies = Grow(_vertices, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref var copy = ref copies[i];
            copy = source[i];
            copy.Position = Vector3.Transform(copy.Position, placement);
            copy.Normal = Vector3.Normalize(Vector3.TransformNormal(copy.Normal, normals));
        }

        // A mirror image would be inside out unless its triangles ran the other way round.
        var mirrored = IsMirror(placement);
        var corners = mesh.Indices;
        var indices = Grow(_indices, corners.Length);
        for (var i = 0; i < corners.Length; i += 3)
        {
            indices[i] = first + corners[i];
            indices[i + 1] = first + corners[mirrored ? i + 2 : i + 1];
            indices[i + 2] = first + corners[mirrored ? i + 1 : i + 2];
        }

        return copies;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    internal static bool IsMirror(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    // Cofactors rather than an inverse: they keep normals upright under uneven scale and cost three cross products.
    private static Matrix4x4 NormalMatrix(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var sign = IsMirror(matrix) ? -1 : 1;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW);
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
