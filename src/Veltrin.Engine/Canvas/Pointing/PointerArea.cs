namespace Veltrin.Engine.Canvas;

/// <summary>An invisible area that stops the pointer and reports it, with none of a button's looks or sounds.</summary>
public sealed class PointerArea : CanvasComponent, IPressTarget, IClickTarget
{
    public event Action<PointerEvent>? Pressed;

    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Clicked;

    void IPressTarget.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressTarget.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IClickTarget.OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);
}
