using System.Globalization;

namespace Marrowick.Services;

/// <summary>A debug list of the latest analytics events, with the parameters of the chosen one; the journals hold the full record.</summary>
public sealed class AnalyticsDebugWindow : AbstractPopupBase
{
    private readonly List<AnalyticsDebugInfoButton> _buttons = [];
    private ScrollView _list = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>Lists an event until the window is closed or cleared. A closing window takes no more.</summary>
    public void AddEntry(AnalyticsEventData eventData)
    {
        if (!IsActive)
            return;

        var entry = new AnalyticsDebugInfoButton(eventData);
        _list.Content.Add(Theme.SecondaryButton(eventData.Title, entry.Select).Compact().Named(eventData.Title).With(entry));
        _buttons.Add(entry);
    }

    protected override RectNode BuildPanel() =>
        Theme.Dialog("Analytics",
            Theme.Card(Theme.ScrollList(out _list).Tall(Theme.Sizes.ShortList)),
            Theme.Paragraph(out var info).AlignedLeft().Named("EventInfo").With(new AnalyticsInfoBar(info)),
            Theme.DangerButton("Clear", Clear).Named("ClearButton").Centered());

    protected override void OnShow(object? args)
    {
        var isOpening = !IsActive;
        base.OnShow(args);
        if (!isOpening)
            return;

        foreach (var eventData in Get.Service<AnalyticsService>().SentLately)
            AddEntry(eventData);
    }

    protected override void OnHide()
    {
        base.OnHide();
        DestroyContainers();
    }

    private void Clear()
    {
        Get.Service<AnalyticsService>().ForgetSentLately();
        DestroyContainers();
    }

    private void DestroyContainers()
    {
        _buttons.ForEach(entry => entry.Node.Destroy());
        _buttons.Clear();
    }
}

/// <summary>One entry of the analytics debug list.</summary>
public sealed class AnalyticsDebugInfoButton(AnalyticsEventData eventData) : Component
{
    public static event Action<AnalyticsEventData>? DataSelected;

    public void Select() => DataSelected?.Invoke(eventData);
}

/// <summary>Spells out the event that was last chosen in the analytics debug list.</summary>
public sealed class AnalyticsInfoBar(Label content) : Component
{
    protected override void OnAwake() => AnalyticsDebugInfoButton.DataSelected += PrintEventDataInfo;

    protected override void OnDestroy() => AnalyticsDebugInfoButton.DataSelected -= PrintEventDataInfo;

    private void PrintEventDataInfo(AnalyticsEventData eventData) => content.Text = $"<b>Title:</b> {eventData.Title}\n"
        + string.Concat(eventData.Data.Select(pair => string.Format(CultureInfo.InvariantCulture, "<b>{0}:</b> {1}\n", pair.Key, pair.Value)));
}
