namespace Veltrin.Engine.Canvas;

/// <summary>A control that is clicked: pressed and released without leaving it.</summary>
public class Button : Control, IClickTarget
{
    static Button() => Runtime.ResetOnShutdown(() => AnyClicked = null);

    /// <summary>Raised for the click of every button, before that button's own listeners.</summary>
    public static event Action<Button>? AnyClicked;

    public event Action? Clicked;

    void IClickTarget.OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        AnyClicked?.Invoke(this);
        OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
