namespace Marrowick.Economy;

/// <summary>
/// The row of resource counters. It shows those of the current kind of location, and takes no room at an inn. The
/// tutorial points at the first counter shown: the stock that the location's lessons begin with.
/// </summary>
public sealed class CurrencyPanelWidget(RectNode content, IReadOnlyList<ResourceWidget> resourceWidgets, RectNode tutorialMark) : UIElement
{
    public static RectNode Build()
    {
        var row = Theme.CenteredRow().Spaced(Theme.Space.Large);
        var widgets = Get.Settings.EventSettings.LocationResources.ConvertAll(pair =>
            row.Add(ResourceWidget.Build(pair.ResourceType).AtLeast(width: Theme.Sizes.Field)).Get<ResourceWidget>()!);
        var mark = new RectNode(nameof(TutorialElementType.PointToResourceAmount)).Stretched()
            .With(new TutorialElement(TutorialElementType.PointToResourceAmount));
        return Theme.Column(row).Named("Resources").With(new CurrencyPanelWidget(row, widgets, mark) { OpenedInitially = true });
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
        // A HUD of another kind of location hears the change too, as it goes.
        if (resourceWidgets.FirstOrDefault(widget => widget.IsActive) is { Node.IsDestroyed: false } first)
            tutorialMark.SetParent(first.Node);
    }
}
