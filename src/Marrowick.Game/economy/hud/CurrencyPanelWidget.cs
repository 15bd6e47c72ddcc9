namespace Marrowick.Economy;

/// <summary>The row of resource counters. It shows those of the current kind of location, and takes no room at an inn.</summary>
public sealed class CurrencyPanelWidget(RectNode content, IReadOnlyList<ResourceWidget> resourceWidgets) : UIElement
{
    public static RectNode Build()
    {
        var row = Theme.CenteredRow().Spaced(Theme.Space.Large).With(new TutorialElement(TutorialElementType.PointToResourceAmount));
        var widgets = Get.Settings.EventSettings.LocationResources.ConvertAll(pair =>
            row.Add(ResourceWidget.Build(pair.ResourceType).AtLeast(width: Theme.Sizes.Field)).Get<ResourceWidget>()!);
        return Theme.Column(row).Named("Resources").With(new CurrencyPanelWidget(row, widgets) { OpenedInitially = true });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Get.ViewVars.CurrentLocationType, UpdatePanelForLocation);
    }

    private void UpdatePanelForLocation(LocationType type)
    {
        foreach (var widget in resourceWidgets)
            widget.Toggle(Get.Settings.EventSettings.LocationResources.BelongsTo(widget.ResourceType, type), instantly: true);

        content.SetActive(resourceWidgets.Any(widget => widget.IsActive));
    }
}
