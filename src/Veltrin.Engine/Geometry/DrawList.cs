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

    /// <summary>Replaces the list by what is switched on under <paramref name="root"/>, in world space.</summary>
    public void Gather(Node root)
    {
        _items.Clear();
        Visit(root, null);
    }

    /// <summary>Replaces the list by one model, unmerged and in its own space, wherever it hangs and even off stage.</summary>
    public void GatherModel(Node model)
    {
        _items.Clear();
        VisitModel(model, model.LocalMatrix);
    }

    private static DrawItem ItemOf(MeshRenderer renderer, in Matrix4x4 placement) =>
        new(renderer.Mesh, renderer.Material, placement, renderer.CastsShadows, renderer.BlinkStrength);

    private void VisitModel(Node node, in Matrix4x4 placement)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is MeshRenderer { IsShown: true } renderer)
                _items.Add(ItemOf(renderer, placement));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
                VisitModel(child, child.LocalMatrix * placement);
        }
    }

    private void Visit(Node node, StaticBatch? batch)
    {
        var ownBatch = node.Get<StaticBatch>();
        batch = ownBatch ?? batch;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { IsShown: true } renderer)
                Add(renderer, batch);
        }

        // The canvas is painted separately, with any model that stands in a window.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveSelf: true } child and not RectNode)
                Visit(child, batch);
        }

        if (ownBatch is not null)
            _items.AddRange(ownBatch.Merge());
    }

    private void Add(MeshRenderer renderer, StaticBatch? batch)
    {
        var item = ItemOf(renderer, renderer.Node.WorldMatrix);
        if (batch?.Admit(renderer, item) != true)
            _items.Add(item);
    }
}
