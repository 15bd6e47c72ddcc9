using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>
/// A merged mesh kept on the graphics card. An orthographic view sees the same sides of it wherever it stands, so the
/// triangles that face away are dropped once, and the rest are sorted into patches that can be skipped when off screen.
/// </summary>
internal sealed class MergedMesh(Gpu gpu, Mesh mesh) : IDisposable
{
    private const float PatchSize = 4;
    private const float SwayMargin = 0.2f;
    private const int MostPatchesAcross = 24;
    private const int CellsAcross = MostPatchesAcross + 1;
    private const int CellCount = CellsAcross * CellsAcross;
    private const int LargestSpareIndices = 1 << 18;

    private static readonly List<int> Indices = [];
    private static readonly List<IndexRange> Visible = [];

    private readonly GpuMesh _buffers = new(gpu, BufferUsageARB.StaticDraw);
    private (Vector3 View, Vector3 Light) _sortedFor;
    private Patch[] _facingView = [];
    private Patch[] _facingLight = [];

    /// <summary>The number of the last picture whose draw list held this mesh.</summary>
    public long LastListed { get; set; }

    public void Prepare(Vector3 view, Vector3 light)
    {
        if (Vector3.DistanceSquared(view, _sortedFor.View) + Vector3.DistanceSquared(light, _sortedFor.Light) < 1e-8f)
            return;

        _sortedFor = (view, light);
        Indices.Clear();
        _facingView = SortIntoPatches(view);
        _facingLight = SortIntoPatches(light);
        _buffers.Upload(mesh.Vertices, CollectionsMarshal.AsSpan(Indices));

        // The driver keeps a copy of its own, and the sorted triangles hold for as long as the camera and the sun
        // keep their angles, which is as long as a location is played.
        mesh.LetGo();
        if (Indices.Capacity > LargestSpareIndices)
        {
            Indices.Clear();
            Indices.TrimExcess();
        }
    }

    public void Draw(in Sight view) => Draw(_facingView, view);

    public void DrawShadow(in Sight light) => Draw(_facingLight, light);

    public void Dispose() => _buffers.Dispose();

    private void Draw(Patch[] patches, in Sight sight)
    {
        Visible.Clear();
        foreach (var (range, bounds) in patches)
        {
            if (!sight.Sees(bounds, SwayMargin))
                continue;

            if (Visible.Count > 0 && Visible[^1].End == range.First)
                Visible[^1] = Visible[^1] with { Count = Visible[^1].Count + range.Count };
            else
                Visible.Add(range);
        }

        _buffers.Draw(CollectionsMarshal.AsSpan(Visible));
    }

    // A counting sort: one pass finds each facing triangle's cell, the cells are put in order, a second pass files the
    // triangles into their cells' places. It runs for every building that changes, so it allocates little.
    private Patch[] SortIntoPatches(Vector3 direction)
    {
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        var size = MathF.Max(PatchSize, MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / MostPatchesAcross);
        Span<int> counts = stackalloc int[CellCount];
        Span<int> firstCorners = stackalloc int[CellCount];
        counts.Clear();
        var cellOfTriangle = new int[corners.Length / 3];
        for (var i = 0; i < corners.Length; i += 3)
        {
            ref readonly var corner = ref vertices[corners[i]];
            if (Vector3.Dot(corner.Normal, direction) >= 0)
            {
                cellOfTriangle[i / 3] = -1;
                continue;
            }

            var place = (corner.Position - mesh.Bounds.Min) / size;
            var cell = (int)place.Z * CellsAcross + (int)place.X;
            if (counts[cell]++ == 0)
                firstCorners[cell] = corners[i];
            cellOfTriangle[i / 3] = cell;
        }

        // Nearest first, so that what they hide is never shaded. Equally near cells keep their order.
        var order = new List<(float Depth, int Cell)>();
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (counts[cell] > 0)
                order.Add((Vector3.Dot(vertices[firstCorners[cell]].Position, direction), cell));
        }

        order.Sort();
        return FilePatches(order, counts, cellOfTriangle);
    }

    private Patch[] FilePatches(List<(float Depth, int Cell)> order, Span<int> counts, int[] cellOfTriangle)
    {
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        var start = Indices.Count;
        Span<int> next = stackalloc int[CellCount];
        var patches = new Patch[order.Count];
        for (int i = 0, filled = start; i < order.Count; i++)
        {
            var cell = order[i].Cell;
            next[cell] = filled;
            patches[i] = new Patch(new IndexRange(filled, counts[cell] * 3), Bounds.Empty);
            filled += counts[cell] * 3;
        }

        CollectionsMarshal.SetCount(Indices, start + cellOfTriangle.Length * 3 - CountBackFacing(cellOfTriangle) * 3);
        var filing = CollectionsMarshal.AsSpan(Indices);
        for (var triangle = 0; triangle < cellOfTriangle.Length; triangle++)
        {
            if (cellOfTriangle[triangle] is var cell and >= 0)
            {
                corners.Slice(triangle * 3, 3).CopyTo(filing[next[cell]..]);
                next[cell] += 3;
            }
        }

        for (var i = 0; i < patches.Length; i++)
        {
            var bounds = Bounds.Empty;
            foreach (var corner in filing.Slice(patches[i].Range.First, patches[i].Range.Count))
                bounds = bounds.Including(vertices[corner].Position);
            patches[i] = patches[i] with { Bounds = bounds };
        }

        return patches;
    }

    private static int CountBackFacing(int[] cellOfTriangle)
    {
        var count = 0;
        foreach (var cell in cellOfTriangle)
            count += cell < 0 ? 1 : 0;
        return count;
    }

    private readonly record struct Patch(IndexRange Range, Bounds Bounds);
}
