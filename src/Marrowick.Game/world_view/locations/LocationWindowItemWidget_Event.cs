/*
 * Shows an event's entry in the locations window, on top of the shared parts from the base class.
 * Register offers Build as a template under a path made from the location type, and
 * LocationsWindow loads it by the same path, makes an entry and calls Set. OnUpdate then keeps the
 * countdown current and calls Refresh when the event starts or ends.
 */
namespace Marrowick.WorldView;

/// <summary>An event in the locations window: it is never bought here, and can be travelled to while it runs.</summary>
public sealed class LocationWindowItemWidget_Event : LocationWindowItemBase
{
    private Label _eventTimeText = null!;
    /// <summary>
    /// The running state that Refresh last drew, kept so that OnUpdate redoes the buttons only on a
    /// change.
    /// </summary>
    private bool _wasRunning;

    public EventLocationItemViewOrigin? Origin { get; private set; }

    public string EventTime => _eventTimeText.Text;

    /// <summary>
    /// Registering and loading both go through this method, so the two paths can't drift apart.
    /// </summary>
    public static string TemplatePath(LocationType type) => $"Other/LocationWindowItem_{type}";

    /// <summary>Makes the entry templates of both kinds of event known.</summary>
    public static void Register()
    {
        foreach (var type in new[] { LocationType.BreweryEvent, LocationType.FishingEvent })
            AssetCatalog.RegisterTemplate(TemplatePath(type), Build);
    }

    public static LocationWindowItemWidget_Event Build()
    {
        var item = new LocationWindowItemWidget_Event();
        Build(item, Theme.Row(Theme.Icon("icons/ui/clock", Theme.Sizes.IconTiny), Theme.Caption(out item._eventTimeText))
            .Spaced(Theme.Space.Tiny));
        return item;
    }

    public void Set(EventLocationItemViewOrigin origin)
    {
        Origin = origin;
        Bind(origin);
        TitleText.Text = Lang.Get(origin.LocationId + ".Name", ESheet.Locations);
        DescriptionText.Text = Lang.Get(origin.LocationId + ".Description", ESheet.Locations);
        var colour = origin.IsCurrentlyUsed.Value ? Theme.Colors.Teal : Theme.Colors.Faint;
        (DescriptionText.Color, _eventTimeText.Color) = (colour, colour);
        Refresh(origin);
    }

    /// <summary>
    /// Redoes what can change while the entry is shown. Travel needs three things at once: the
    /// event runs, the location is owned, and the player is elsewhere.
    /// </summary>
    public void Refresh(EventLocationItemViewOrigin origin)
    {
        _wasRunning = origin.IsEventLocationRunning;
        OpenRoot.SetActive(false);
        RequiredStarsPanel.SetActive(false);
        TravelRoot.SetActive(origin.IsEventLocationRunning && origin.IsPurchased.Value && !origin.IsCurrentlyUsed.Value);
        ShowPurchaseState(origin.IsPurchased.Value);
        // Bind wrote the coins once already; writing them here keeps them right when Refresh runs
        // alone.
        CoinsText.Text = StringUtils.GetNumberWithCommas(origin.SoftCurrency.Value);
    }

    public override void Btn_Travel()
    {
        // Written before the base method publishes the request, so whoever handles it can already
        // read where the travel came from.
        Get.Service<GameStatisticService>().SessionStatistic.EventOpenFrom = EventOpenFromEnum.TravelWindow;
        base.Btn_Travel();
    }

    public override void PoolReset()
    {
        base.PoolReset();
        Origin = null;
    }

    // An event that ends while the window is open must lose its travel button at once.
    protected override void OnUpdate()
    {
        if (Origin is null)
            return;

        if (Origin.IsEventLocationRunning != _wasRunning)
            Refresh(Origin);

        // The same seconds serve two countdowns: the label says that the event ends while it runs,
        // and that it starts otherwise.
        _eventTimeText.Localize(Origin.IsEventLocationRunning ? "Brewery.EventEnds" : "Brewery.EventStarts", ESheet.Interface,
            TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(Origin.EventLocationLeftSeconds)));
        ShowIncomeTime();
    }
}
