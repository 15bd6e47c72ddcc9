namespace Marrowick.Collections;

/// <summary>
/// One place on the inventory's grid. A tile dropped on a taken slot changes places with the one there, so that no
/// drop is refused.
/// </summary>
public sealed class InventorySlot : DragHolder
{
    /// <summary>Raised once a tile has come to rest here, after any exchange.</summary>
    public event Action<InventorySlot>? Filled;

    /// <summary>The slot's place among the grid's slots, which the item remembers.</summary>
    public required int Index { get; init; }

    public override void Snap(Draggable draggable)
    {
        if (SnapObject is { } other && other != draggable && draggable.LastParent is InventorySlot from && from != this)
        {
            Drop();
            base.Snap(draggable);
            from.Snap(other);
        }
        else if (SnapObject == draggable)
        {
            draggable.ReturnToLastParent();
        }
        else
        {
            base.Snap(draggable);
        }

        Filled?.Invoke(this);
    }
}
