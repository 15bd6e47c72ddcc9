namespace Marrowick.UI;

/// <summary>An item that the player drags from one <see cref="DragHolder"/> to another.</summary>
public class Draggable : CanvasComponent, IDragTarget, IClickTarget
{
    public event Action<Draggable>? Destroyed;

    public event Action? OnStartedDrag;

    public event Action? OnEndedDrag;

    public event Action? OnClicked;

    /// <summary>The holder that the item belongs to, also while it is being dragged.</summary>
    public DragHolder? LastParent { get; set; }

    public bool IsDragged { get; private set; }

    public void SetParent(DragHolder dropTarget)
    {
        LastParent = dropTarget;
        ReturnToLastParent();
    }

    /// <summary>Override it to leave drags along a list to the list.</summary>
    public virtual bool AcceptsDrag(Vector2 direction) => true;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        IsDragged = true;
        Node.SetParent(PopupManager.Instance.ScreenCanvas, keepWorldPlacement: true);
        OnStartedDrag?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsDragged)
            Node.Position = new Vector3(pointer.Position, 0);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        IsDragged = false;
        OnEndedDrag?.Invoke();
        var holders = HitTest.All(pointer.Position).Select(hit => hit.Get<DragHolder>()).OfType<DragHolder>();
        if (holders.FirstOrDefault() is { } holder)
            holder.Snap(this);
        else
            ReturnToLastParent();
    }

    public virtual void ReturnToLastParent()
    {
        if (LastParent is null)
            return;

        Node.SetParent(LastParent.Holder);
        RectNode.AnchoredPosition = Vector2.Zero;
    }

    public virtual void OnPointerClick(PointerEvent pointer) => OnClicked?.Invoke();

    void IClickTarget.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnDestroy() => Destroyed?.Invoke(this);
}
