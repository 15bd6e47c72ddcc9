using System.Runtime.InteropServices;

namespace Veltrin.Engine.Geometry;

/// <summary>
/// Draws the renderers below its node as one mesh for each material. It needs no telling: what is switched, swapped, added
/// or removed is merged afresh, and what moves, blinks or is translucent is left out and drawn on its own.
/// </summary>
public sealed class StaticBatch : Component
{
    private readonly List<DrawItem> _members = [];
    private readonly List<DrawItem> _mergedMembers = [];
    private readonly List<DrawItem> _merged = [];

    /// <summary>Takes the renderer into this frame's merge, unless it has to be drawn on its own.</summary>
    internal bool Admit(MeshRenderer renderer, in DrawItem item)
    {
        if (!renderer.IsAtRest(item.Placement) || item.BlinkStrength != 0 || item.Material.IsTranslucent)
            return false;

        _members.Add(item);
        return true;
    }

    /// <summary>The merged meshes of the renderers admitted since the last call.</summary>
    internal ReadOnlySpan<DrawItem> Merge()
    {
        if (!CollectionsMarshal.AsSpan(_members).SequenceEqual(CollectionsMarshal.AsSpan(_mergedMembers)))
            Rebuild();
        _members.Clear();
        return CollectionsMarshal.AsSpan(_merged);
    }

    private void Rebuild()
    {
        _mergedMembers.Clear();
        _mergedMembers.AddRange(_members);
        _merged.Clear();
        foreach (var group in _members.GroupBy(member => (member.Material, member.CastsShadows)))
        {
            // A lone mesh that already stands in world space is drawn as it is, rather than copied.
            var first = group.First();
            var mesh = group.Skip(1).Any() || !first.Placement.IsIdentity
                ? MeshBuffer.Merge([.. group.Select(member => (member.Mesh, member.Placement))])
                : first.Mesh;
            _merged.Add(first with { Mesh = mesh, Placement = Matrix4x4.Identity, IsMerged = true });
        }
    }
}
