namespace Veltrin.Engine.Canvas;

/// <summary>A control that is clicked: pressed and released without leaving it.</summary>
public class Button : Control, IClickTarget
{
    public event Action? Clicked;

    /// <summary>Drops every listener of <see cref="Clicked"/>, for a button that is about to serve something else.</summary>
    public void ClearListeners() => Clicked = null;

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
