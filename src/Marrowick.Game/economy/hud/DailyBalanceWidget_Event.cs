/*
 * Shows the coins and the one resource that an event location is expected to make in a day, one
 * above the other. Build makes its own pill, without the base widget's button and tooltip. The
 * base OnEnable watches the coin figures and calls the override here, while this OnEnable adds a
 * watch for the resource.
 */
namespace Marrowick.Economy;

/// <summary>The daily balance of an event location: its coins, and the resource that it produces.</summary>
public sealed class DailyBalanceWidget_Event(ResourceType resourceType) : DailyBalanceWidget
{
    private Label _resourcesText = null!;

    public static RectNode Build(ResourceType resource)
    {
        var widget = new DailyBalanceWidget_Event(resource) { OpenedInitially = true };
        var figures = Theme.Column(
            Figure("icons/currency/coin", out var coins),
            Figure(Get.Settings.IconSettings.ResourcesTypeIcons[resource], out widget._resourcesText));
        widget.CoinsText = coins;
        return Theme.Pill(figures.Spaced(Theme.Space.None)).Tuned<Slab>(slab => slab.Radius = Theme.Sizes.Radius)
            .Named("DailyBalance").With(widget).With(new TutorialElement(TutorialElementType.PointToResourceProduction));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Watch(Get.ViewVars.AverageResourceEconomics, perDay =>
        {
            // A resource missing from the figures leaves its label as it was.
            if (perDay.TryGetValue(resourceType, out var amount))
                SetBalanceFor(_resourcesText, (long)amount);
        });
    }

    protected override void OnAverageEconomics(ViewAverageEconomics figures) =>
        SetBalanceFor(CoinsText, (long)figures.DailyBalance);

    /// <summary>
    /// The fraction is already cut off here, so -0.4 arrives as 0 and is signed as a gain.
    /// </summary>
    private static void SetBalanceFor(Label label, long value) =>
        label.Text = Signed(Lang.Format("Timer.PerDay", ESheet.Interface, StringUtils.GetNumberWithCommas(value)), value >= 0);
}
