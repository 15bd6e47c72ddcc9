using System.Runtime.InteropServices;

namespace Veltrin.Engine.Geometry;

/// <summary>A mesh to be drawn somewhere. A merged one is already in world space and stays as it is for many frames.</summary>
public readonly record struct DrawItem(
    Mesh Mesh, Material Material, Matrix4x4 Placement, bool CastsShadows, float BlinkStrength = 0, bool IsMerged = false)
{
    public Bounds Bounds => Mesh.Bounds.Transformed(Placement);
}

/// <summary>Everything that a tree shows at this moment. It is gathered only when a picture is wanted, never by a step.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    /// <summary>Replaces the list by what is switched on under <paramref name="root"/>, which need not be on stage.</summary>
    public void Gather(Node root)
    {
        _items.Clear();
        Visit(root, null);
    }

    private void Visit(Node node, StaticBatch? batch)
    {
        var ownBatch = node.Get<StaticBatch>();
        batch = ownBatch ?? batch;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { Enabled: true, Mesh.TriangleCount: > 0 } renderer)
                Add(renderer, batch);
        }

        // The canvas is painted separately, with any model that stands in a window.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true } child)
                Visit(child, batch);
        }

        if (ownBatch is not null)
            _items.AddRange(ownBatch.Merge());
    }

    private void Add(MeshRenderer renderer, StaticBatch? batch)
    {
        var item = new DrawItem(
            renderer.Mesh, renderer.Material, renderer.Node.WorldMatrix, renderer.CastsShadows, renderer.BlinkStrength);
        if (batch?.Admit(renderer, item) != true)
            _items.Add(item);
    }
}
