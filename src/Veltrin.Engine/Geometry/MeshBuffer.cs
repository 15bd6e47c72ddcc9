using System.Runtime.InteropServices;

namespace Veltrin.Engine.Geometry;

/// <summary>A reusable heap of triangles into which placed copies of meshes are poured, to be drawn as one.</summary>
public sealed class MeshBuffer
{
    private const int SparesKept = 4;
    private const int LargestSpare = 1 << 16;

    // Meshes are drawn one after another when a location is built; their heaps are handed on rather than grown anew
    // for each of them. The few of a great size, such as the ground, are left to the collector.
    [ThreadStatic]
    private static Stack<MeshBuffer>? _spares;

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

    public void AddTriangle(int a, int b, int c)
    {
        var corners = Grow(_indices, 3);
        (corners[0], corners[1], corners[2]) = (a, b, c);
    }

    /// <summary>Adds a placed copy of the mesh and returns the copy's vertices.</summary>
    public Span<Vertex> Add(Mesh mesh, in Matrix4x4 placement)
    {
        var first = _vertices.Count;
        var copies = Grow(_vertices, mesh.Vertices.Length);
        Place(mesh, placement, copies, Grow(_indices, mesh.Indices.Length), first);
        return copies;
    }

    public Mesh ToMesh() => new([.. _vertices], [.. _indices]);

    /// <summary>
    /// One mesh of placed copies, poured straight into arrays of its size: merged scenery is large, and a heap that
    /// grows for it would keep the size of the largest. It may let go of them, and pours them again when read.
    /// </summary>
    public static Mesh Merge(IReadOnlyCollection<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var (vertices, indices) = Pour(parts);
        return new Mesh(vertices, indices, () => Pour(parts));
    }

    private static (Vertex[] Vertices, int[] Indices) Pour(IReadOnlyCollection<(Mesh Mesh, Matrix4x4 Placement)> parts)
    {
        var vertices = new Vertex[parts.Sum(part => part.Mesh.Vertices.Length)];
        var indices = new int[parts.Sum(part => part.Mesh.Indices.Length)];
        var (first, firstIndex) = (0, 0);
        foreach (var (mesh, placement) in parts)
        {
            var (count, indexCount) = (mesh.Vertices.Length, mesh.Indices.Length);
            Place(mesh, placement, vertices.AsSpan(first, count), indices.AsSpan(firstIndex, indexCount), first);
            (first, firstIndex) = (first + count, firstIndex + indexCount);
        }

        return (vertices, indices);
    }

    /// <summary>An empty heap of this thread's, to be handed back with <see cref="Return"/> once it has been read.</summary>
    internal static MeshBuffer Rent() => _spares?.TryPop(out var spare) == true ? spare : new MeshBuffer();

    internal static void Return(MeshBuffer buffer)
    {
        _spares ??= new Stack<MeshBuffer>();
        if (_spares.Count >= SparesKept || buffer._vertices.Capacity > LargestSpare)
            return;

        buffer.Clear();
        _spares.Push(buffer);
    }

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

    // Writes the placed vertices and their triangles, numbered from the first of them.
    private static void Place(Mesh mesh, in Matrix4x4 placement, Span<Vertex> copies, Span<int> indices, int first)
    {
        var normals = NormalMatrix(placement);
        var source = mesh.Vertices;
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
        for (var i = 0; i < corners.Length; i += 3)
        {
            indices[i] = first + corners[i];
            indices[i + 1] = first + corners[mirrored ? i + 2 : i + 1];
            indices[i + 2] = first + corners[mirrored ? i + 1 : i + 2];
        }
    }

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }
}
