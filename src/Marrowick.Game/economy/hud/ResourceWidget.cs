/*
 * Shows the stock of one resource, followed by its capacity where there is one. Stock changes go
 * through _counter, whose callback asks ResourceSystem for the capacity at each write, while
 * capacity changes go straight to the label. Enabling the widget or loading a location sets the
 * stock outright, so Build must have filled the label by then.
 */
namespace Marrowick.Economy;

/// <summary>The stock of a resource and the room for it. A click opens the storage.</summary>
public sealed class ResourceWidget : UIElement
{
    private readonly CountUp _counter;
    private Label _amountText = null!;

    private ResourceWidget(ResourceType resourceType)
    {
        ResourceType = resourceType;
        _counter = new CountUp(this, amount => SetText(amount, Resources.GetResourceCapacity(ResourceType)));
        OpenedInitially = true;
    }

    public ResourceType ResourceType { get; }

    private static ResourceSystem Resources => Get.Service<ResourceSystem>();

    public static RectNode Build(ResourceType type)
    {
        var widget = new ResourceWidget(type);
        return Theme.CounterPill(Get.Settings.IconSettings.ResourcesTypeIcons[type], out widget._amountText)
            .Clickable(out _).OnClick(OnShowResourceBuildingClicked)
            .Named($"{type}Counter").With(widget);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _counter.SetValue(Resources.GetResource(ResourceType));
        Subscribe<EventLocationLoaded>(_ => _counter.SetValue(Resources.GetResource(ResourceType)));
        Subscribe<EventResourceChanged>(OnResourceChanged);
        Subscribe<EventResourceCapacityChanged>(OnCapacityChanged);
    }

    private static void OnShowResourceBuildingClicked()
    {
        // With several storages the first one found is selected; with none the click does nothing.
        if (StorageViews.OfLocation().FirstOrDefault() is { } storage)
            ViewEventBus.Publish(new EventBuildingViewSelection { View = storage });
    }

    // What has no storage, as the day's catch has none, shows no limit.
    private void SetText(float value, float maxValue)
    {
        // Fractions are cut, not rounded: 12.9 with a capacity of 50 reads 12/50, and with a
        // capacity of 0 just 12.
        var amount = StringUtils.GetNumberWithCommas((long)value);
        _amountText.Text = maxValue > 0 ? $"{amount}/{StringUtils.GetNumberWithCommas((long)maxValue)}" : amount;
    }

    private void OnResourceChanged(EventResourceChanged change)
    {
        // The event is raised for other resources too, and theirs must not move this counter.
        if (change.Type == ResourceType)
            _counter.Change(change.PreviousValue, change.Value);
    }

    private void OnCapacityChanged(EventResourceCapacityChanged change)
    {
        // The event brings both figures, so the label is rewritten even when the stock itself has
        // not moved.
        if (change.Type == ResourceType)
            SetText(change.Value, change.MaxValue);
    }
}
