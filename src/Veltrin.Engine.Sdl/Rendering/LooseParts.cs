/*
 * Gathers the unmerged items of a draw list into one vertex and index buffer, keeping only
 * triangles that face the camera or the light. Fill must run first in each frame: it pours the
 * meshes together, writes the indices of the shadow casters, then one run of indices for each
 * finish, and uploads the lot. Draw and DrawShadows afterwards only pick runs out of that upload,
 * so a run holds only until the next Fill.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Veltrin.Engine.Sdl.Rendering;

/// <summary>How a run of triangles is shaded.</summary>
internal readonly record struct Finish(Material Material, float BlinkStrength);

/// <summary>
/// Whatever is not merged, above all the limbs of the characters. Hardly two parts of a crowd share a mesh, so rather than
/// being instanced they are poured into one buffer each frame, which takes one draw call for each material.
/// </summary>
internal sealed class LooseParts(Gpu gpu)
{
    // Something just off screen can still throw its shadow onto it.
    private const float ShadowReach = 2;

    private readonly GpuMesh _buffers = new(gpu, BufferUsageARB.StreamDraw);
    private readonly MeshBuffer _poured = new();
    private readonly List<(Finish Finish, IndexRange Range, bool CastsShadows)> _parts = [];
    private readonly List<Finish> _finishes = [];
    private readonly List<(Finish, IndexRange)> _runs = [];
    private int[] _indices = [];
    private int _indexCount;
    private IndexRange _shadowRun;

    /// <summary>
    /// A view straight into the list, not to be held across a Fill, which clears and refills it.
    /// </summary>
    public ReadOnlySpan<(Finish Finish, IndexRange Range)> Runs => CollectionsMarshal.AsSpan(_runs);

    public bool CastShadows => _shadowRun.Count > 0;

    public void Fill(DrawList list, in Sight view, in Sight light)
    {
        Pour(list, view);
        // A triangle can be written twice, once for the shadows and once for its finish, hence the
        // factor of 2. Growing to 3 leaves room to spare: 300 poured indices need 600 and get 900,
        // which lasts up to 450.
        if (_indices.Length < 2 * _poured.Indices.Length)
            _indices = new int[3 * _poured.Indices.Length];

        _indexCount = 0;
        foreach (var part in _parts)
        {
            if (part.CastsShadows)
                AddFacing(part.Range, light.Forward);
        }

        // The shadow run starts at 0 because it is written first; the runs of the finishes follow
        // it in the same array.
        _shadowRun = new IndexRange(0, _indexCount);
        _runs.Clear();
        foreach (var finish in _finishes)
            AddRun(finish, view.Forward);

        _buffers.Upload(_poured.Vertices, _indices.AsSpan(0, _indexCount));
    }

    public void Draw(IndexRange run) => _buffers.Draw(run);

    public void DrawShadows() => _buffers.Draw(_shadowRun);

    private void Pour(DrawList list, in Sight view)
    {
        _poured.Clear();
        _parts.Clear();
        _finishes.Clear();
        foreach (ref readonly var item in list.Items)
        {
            if (item.IsMerged || !view.Sees(item.Bounds, ShadowReach))
                continue;

            var finish = new Finish(item.Material, item.BlinkStrength);
            // Taken before the mesh is added, while the length is still the place where its
            // indices will begin.
            var range = new IndexRange(_poured.Indices.Length, item.Mesh.Indices.Length);
            _poured.Add(item.Mesh, item.Placement);
            _parts.Add((finish, range, item.CastsShadows && !item.Material.IsTranslucent));
            // Finishes keep the order in which they first appear, which is also the order of the
            // runs.
            if (!_finishes.Contains(finish))
                _finishes.Add(finish);
        }
    }

    private void AddRun(Finish finish, Vector3 direction)
    {
        var first = _indexCount;
        foreach (var part in _parts)
        {
            if (part.Finish == finish)
                AddFacing(part.Range, direction);
        }

        _runs.Add((finish, new IndexRange(first, _indexCount - first)));
    }

    private void AddFacing(IndexRange range, Vector3 direction)
    {
        var vertices = _poured.Vertices;
        var corners = _poured.Indices.Slice(range.First, range.Count);
        for (var i = 0; i < corners.Length; i += 3)
        {
            // The first corner's normal speaks for the whole triangle. A normal of (0, 1, 0) seen
            // along (0, -1, 0) gives -1 and is kept; a triangle seen edge-on gives 0 and is
            // dropped.
            if (Vector3.Dot(vertices[corners[i]].Normal, direction) < 0)
            {
                _indices[_indexCount++] = corners[i];
                _indices[_indexCount++] = corners[i + 1];
                _indices[_indexCount++] = corners[i + 2];
            }
        }
    }
}
