namespace Veltrin.Engine.Canvas;

/// <summary>Something that the player operates. It lights up under the pointer, gives when pressed and greys when off.</summary>
public abstract class Control : CanvasComponent, IHoverTarget, IPressTarget, IPaintModifier
{
    private const float HoverLight = 0.12f;
    private const float PressLight = -0.08f;

    // In units along the longer side, so that a wide row gives no more than a small button.
    private const float HoverGrowth = 5;
    private const float PressGrowth = -10;

    private const float ResponsePerSecond = 14;

    private bool _isHovered;
    private float _hover;
    private float _press;
    private double _paintedAt;

    public event Action? Pressed;

    /// <summary>Raised at the end of every press, wherever the pointer then is.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether it turns grey while it is not <see cref="Interactable"/>.</summary>
    public bool GreysWhenOff { get; set; } = true;

    /// <summary>Whether it visibly answers hover and press. A backdrop does not.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether it answers now: it is interactable, and so is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && Node.ActiveInHierarchy;
        }
    }

    void IHoverTarget.OnHover(bool isOver) => _isHovered = isOver;

    void IPressTarget.OnPress(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        IsPressed = true;
        OnPressed(pointer);
        Pressed?.Invoke();
    }

    void IPressTarget.OnRelease(PointerEvent pointer) => LetGo();

    // The easing lives here rather than in an update, so that controls cost nothing while nobody paints them.
    void IPaintModifier.Modify(ref PaintState state)
    {
        state.IsGrey |= GreysWhenOff && !Interactable;
        var step = (float)Math.Min(1, (Time.PreciseRealTotal - _paintedAt) * ResponsePerSecond);
        _paintedAt = Time.PreciseRealTotal;
        _hover += Math.Clamp((_isHovered && Interactable && !IsPressed ? 1 : 0) - _hover, -step, step);
        _press += Math.Clamp((IsPressed ? 1 : 0) - _press, -step, step);
        if (!ShowsFeedback || (_hover == 0 && _press == 0))
            return;

        var growth = (_hover * HoverGrowth + _press * PressGrowth) / Math.Max(100, Math.Max(RectNode.Width, RectNode.Height));
        state.ToScreen = Matrix3x2.CreateScale(1 + growth, RectNode.Rect.Center) * state.ToScreen;
        state.Light = _hover * HoverLight + _press * PressLight;
    }

    protected virtual void OnPressed(PointerEvent pointer)
    {
    }

    protected override void OnDisable()
    {
        (_hover, _press) = (0, 0);
        LetGo();
    }

    private void LetGo()
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        Released?.Invoke();
    }
}
