namespace Marrowick.UI;

/// <summary>View bus: show a tooltip beside a widget.</summary>
public sealed class EventRequestShowTooltip : EventBase
{
    public required ITooltipContainer Tooltip { get; init; }

    public required RectNode HolderTransform { get; init; }
}

/// <summary>Has a button open a tooltip at this node, once something has registered to supply the text.</summary>
public sealed class TooltipWidget(Button clickButton) : CanvasComponent
{
    public ITooltipContainer? TooltipContainer { get; set; }

    public void RegisterContainer(ITooltipContainer container) => TooltipContainer = container;

    protected override void OnEnable() => clickButton.Clicked += RequestTooltip;

    protected override void OnDisable() => clickButton.Clicked -= RequestTooltip;

    private void RequestTooltip()
    {
        if (TooltipContainer is { } container)
            ViewEventBus.Publish(new EventRequestShowTooltip { Tooltip = container, HolderTransform = RectNode });
    }
}
