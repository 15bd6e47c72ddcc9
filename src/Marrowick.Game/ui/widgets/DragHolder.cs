namespace Marrowick.UI;

/// <summary>A slot for one <see cref="Draggable"/>.</summary>
public class DragHolder : CanvasComponent, IPointerTarget
{
    public event Action<Draggable>? OnSnap;

    public event Action<Draggable>? OnRemove;

    /// <summary>Where the item sits; by default the holder's own node.</summary>
    public RectNode Holder
    {
        get => field ?? RectNode;
        set;
    }

    public Draggable? SnapObject { get; private set; }

    public bool IsEmpty => SnapObject is null;

    /// <summary>Takes an item from its holder; when already full, sends it back.</summary>
    public virtual void Snap(Draggable draggable)
    {
        if (!IsEmpty)
        {
            draggable.ReturnToLastParent();
            return;
        }

        draggable.LastParent?.Remove(draggable);
        draggable.SetParent(this);
        draggable.Node.LocalScale = Vector3.One;
        SnapObject = draggable;
        draggable.Destroyed += Remove;
        OnSnap?.Invoke(draggable);
    }

    public virtual void Remove(Draggable draggable)
    {
        draggable.Destroyed -= Remove;

        // An item that this holder already let go of must not take its new item with it.
        if (SnapObject == draggable)
            SnapObject = null;

        OnRemove?.Invoke(draggable);
    }

    /// <summary>Forgets the held item, if there is one.</summary>
    public virtual void Drop()
    {
        if (SnapObject is { } held)
        {
            held.Destroyed -= Remove;
            OnRemove?.Invoke(held);
        }

        SnapObject = null;
    }
}
