namespace Marrowick.Progression;

/// <summary>
/// Marks something on screen that a tutorial may point at. It is known to the tutorial while it is enabled. Activating
/// it does what tapping it would: the given action, or else a click on the button it sits on.
/// </summary>
public sealed class TutorialElement(TutorialElementType type, Action? onActivation = null) : CanvasComponent
{
    public TutorialElementType ElementType { get; } = type;

    /// <summary>The middle of the element on the screen, in pixels.</summary>
    public Vector2 ScreenCenter => ScreenRect.Center;

    /// <summary>Where the element lies on the screen, in pixels.</summary>
    public Rect ScreenRect => HitTest.ScreenRect(RectNode);

    /// <summary>Whether a player sees it and can tap it: it is shown, and not in a window on its way out.</summary>
    public bool IsOnScreen
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Interactable: false })
                    return false;
            }

            return Node.ActiveInHierarchy;
        }
    }

    public void Activate()
    {
        if (onActivation is not null)
        {
            onActivation();
            return;
        }

        var center = ScreenCenter;
        IClickTarget? target = Node.GetInChildren<Button>() ?? Node.GetInParent<Button>();
        target?.OnClick(new PointerEvent(center, Vector2.Zero, center));
    }

    protected override void OnEnable() => Announce(true);

    protected override void OnDisable() => Announce(false);

    private void Announce(bool isRegistering) => ViewEventBus.Publish(
        new EventRegisterTutorialElement { IsRegistering = isRegistering, TutorialElementType = ElementType, TutorialElement = this });
}
