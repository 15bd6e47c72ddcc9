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

    private Patch[] SortIntoPatches(Vector3 direction)
    {
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        var size = MathF.Max(PatchSize, MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) / MostPatchesAcross);
        var cells = new List<int>?[(MostPatchesAcross + 1) * (MostPatchesAcross + 1)];
        for (var i = 0; i < corners.Length; i += 3)
        {
            ref readonly var corner = ref vertices[corners[i]];
            if (Vector3.Dot(corner.Normal, direction) >= 0)
                continue;

            var cell = (corner.Position - mesh.Bounds.Min) / size;
            (cells[(int)cell.Z * (MostPatchesAcross + 1) + (int)cell.X] ??= []).AddRange(corners.Slice(i, 3));
        }

        // Nearest first, so that what they hide is never shaded.
        var patches = cells.OfType<List<int>>().OrderBy(cell => Vector3.Dot(mesh.Vertices[cell[0]].Position, direction));
        return [.. patches.Select(AddPatch)];
    }

    private Patch AddPatch(List<int> corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(mesh.Vertices[corner].Position);

        Indices.AddRange(corners);
        return new Patch(new IndexRange(Indices.Count - corners.Count, corners.Count), bounds);
    }

    private readonly record struct Patch(IndexRange Range, Bounds Bounds);
}
