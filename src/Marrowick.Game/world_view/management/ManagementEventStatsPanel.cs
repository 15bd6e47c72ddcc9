/*
 * Fills the stats tab of an event location with the averages that Get.ViewVars publishes. The
 * static Build of a derived panel creates the panel, prepares its entries and income lines, and
 * hands them to the shared Build, which lays out the tab and assigns the common labels. Two
 * listeners write into those labels while the panel is enabled, so Build has to run before
 * OnEnable. A derived UpdateAverageEconomics writes its own lines, then calls the base for the
 * common ones. The services list fills itself when shown, apart from these listeners.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The stats tab of an event: how much of its goods a day makes, what the bar and the stables bring in, the wages and
/// the balance, and the services with what each earns.
/// </summary>
public abstract class ManagementEventStatsPanel : UIElement
{
    /// <summary>
    /// Subscriptions taken in OnEnable and ended in OnDisable, so they last for one showing of the
    /// tab.
    /// </summary>
    private readonly List<IDisposable> _listeners = [];
    private Label _resourceProductionText = null!;
    private Label _barIncomeText = null!;
    private Label _parkingIncomeText = null!;
    private Label _salaryCostsText = null!;
    private Label _dailyBalanceText = null!;
    private Slab _balancePanelBack = null!;
    private ManagementServiceBuildingStatsPanel _servicesPanel = null!;

    /// <summary>The goods that the event makes.</summary>
    public abstract ResourceType ResourceType { get; }

    public string DailyBalance => _dailyBalanceText.Text;

    public ManagementServiceBuildingStatsPanel Services => _servicesPanel;

    public virtual void UpdateAverageEconomics(ViewAverageEconomics? economics)
    {
        // Without averages the texts and the colour stay as they were last written.
        if (economics is null)
            return;

        // Income is looked up by service type, and a type missing from the dictionary shows as 0.
        _barIncomeText.Text = ManagementStatsPanel.Whole(economics.SeparateServicesIncomePerDay.GetValueOrDefault(BuildingServiceType.Bar));
        _parkingIncomeText.Text = ManagementStatsPanel.Whole(economics.ParkingIncomePerDay);
        _salaryCostsText.Text = ManagementStatsPanel.Whole(economics.SalarySpendingPerDay);
        _dailyBalanceText.Text = ManagementStatsPanel.Whole(economics.DailyBalance);
        // The sign is tested on the uncut amount: exactly 0 is green, while -0.4 is red although
        // Whole cuts it to 0.
        _balancePanelBack.Color = economics.DailyBalance >= 0 ? Theme.Colors.Green : Theme.Colors.Red;
    }

    /// <summary>
    /// Picks the one good that the derived panel names; if the day's averages lack it, the line
    /// shows 0.
    /// </summary>
    public void UpdateResources(Dictionary<ResourceType, float> resources) =>
        _resourceProductionText.Text = ManagementStatsPanel.Whole(resources.GetValueOrDefault(ResourceType));

    /// <summary>
    /// The panel, with the event's own lines of income after those that every event has, and its own entries for the
    /// buildings that deal in its goods.
    /// </summary>
    protected static RectNode Build(ManagementEventStatsPanel panel, CustomStatItem[] customView, params RectNode[] incomes)
    {
        // The slab behind the row is kept so that its colour can follow the sign of the balance;
        // it is green until averages arrive.
        var balance = Theme.Row(Theme.Heading(Text("Management.DailyBalance")).AlignedLeft().Flexible(),
                Theme.Outlined(out panel._dailyBalanceText, Theme.Fonts.Heading))
            .Named("Balance").With(Theme.Raised(Theme.Colors.Green), out panel._balancePanelBack).Padded(Theme.Space.Medium);
        // The derived panel's lines go between the bar and the stables. The node takes the runtime
        // type's name, so the brewery and the bay get different names, and With attaches the panel
        // itself to the node.
        return Theme.ScrollList(out _,
                Theme.Card(
                [
                    Theme.StatLine(Text("Management.Production." + panel.ResourceType), out panel._resourceProductionText),
                    Theme.StatLine(Text("Management.BarIncome"), out panel._barIncomeText),
                    .. incomes,
                    Theme.StatLine(Text("Management.ParkingIncome"), out panel._parkingIncomeText),
                    Theme.StatLine(Text("Management.Salaries"), out panel._salaryCostsText),
                    balance,
                ]),
                Theme.Section(Text("Management.Services")), ManagementServiceBuildingStatsPanel.Build(out panel._servicesPanel, customView))
            .Named(panel.GetType().Name).Flexible().With(panel);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The method is virtual, so the listener reaches the derived override, which also fills
        // that panel's own lines.
        Get.ViewVars.AverageEconomics.AddListener(_listeners, UpdateAverageEconomics, execute: true);
        Get.ViewVars.AverageResourceEconomics.AddListener(_listeners, UpdateResources, execute: true);
    }

    protected override void OnDisable()
    {
        // Without this, each reopening would add another pair of listeners, and a closed tab would
        // still be written to.
        _listeners.DisposeAll();
        base.OnDisable();
    }
}

/// <summary>The stats tab of the brewery, which also sells to the carts.</summary>
public sealed class ManagementBreweryEventStatsPanel : ManagementEventStatsPanel
{
    private Label _exportIncomeText = null!;

    public override ResourceType ResourceType => ResourceType.Beer;

    public static RectNode Build(out ManagementBreweryEventStatsPanel panel)
    {
        // The panel must exist before its income line is built, because that line stores its label
        // in a field of the panel.
        panel = new ManagementBreweryEventStatsPanel { OpenedInitially = true };
        // An entry is used for the open service whose EconomyId equals its id exactly; other
        // buildings get a common pooled entry. Each id needs an item of its own, since one item
        // shows one building.
        CustomStatItem[] pouring =
        [
            new("Service_Taproom", ManagementDefaultStatItem.Build<ManagementBreweryServiceBuildingStatItem>()),
            new("Service_Carts", ManagementDefaultStatItem.Build<ManagementBreweryServiceBuildingStatItem>()),
        ];
        return Build(panel, pouring, Theme.StatLine(Text("Management.ExportIncome"), out panel._exportIncomeText));
    }

    public override void UpdateAverageEconomics(ViewAverageEconomics? economics)
    {
        // Only the export line is guarded here; the base call below runs either way and does its
        // own null check.
        if (economics is not null)
            _exportIncomeText.Text = ManagementStatsPanel.Whole(economics.SeparateServicesIncomePerDay.GetValueOrDefault(BuildingServiceType.Export));

        base.UpdateAverageEconomics(economics);
    }
}

/// <summary>The stats tab of the anglers' bay, whose kitchen and fishing spots earn as well.</summary>
public sealed class ManagementFishingEventStatsPanel : ManagementEventStatsPanel
{
    /// <summary>
    /// Service types whose incomes are added up into the single fishing line.
    /// </summary>
    private static readonly BuildingServiceType[] FishingSpots =
        [BuildingServiceType.Fishing, BuildingServiceType.FishingDiving, BuildingServiceType.FishingBig];

    private Label _restaurantIncomeText = null!;
    private Label _fishingIncomeText = null!;

    public override ResourceType ResourceType => ResourceType.Bread;

    public static RectNode Build(out ManagementFishingEventStatsPanel panel)
    {
        panel = new ManagementFishingEventStatsPanel { OpenedInitially = true };
        CustomStatItem[] spots =
        [
            new("Fishing_Pier", ManagementDefaultStatItem.Build<ManagementFishingServiceBuildingStatItem>()),
            new("Fishing_Rocks", ManagementDefaultStatItem.Build<ManagementFishingServiceBuildingStatItem>()),
            new("Fishing_Skiff", ManagementDefaultStatItem.Build<ManagementFishingServiceBuildingStatItem>()),
        ];
        // Both lines are built before the shared Build runs and keep this order, the restaurant
        // above the fishing.
        return Build(panel, spots,
            Theme.StatLine(Text("Management.RestaurantIncome"), out panel._restaurantIncomeText),
            Theme.StatLine(Text("Management.FishingIncome"), out panel._fishingIncomeText));
    }

    public override void UpdateAverageEconomics(ViewAverageEconomics? economics)
    {
        if (economics is not null)
        {
            var incomes = economics.SeparateServicesIncomePerDay;
            _restaurantIncomeText.Text = ManagementStatsPanel.Whole(incomes.GetValueOrDefault(BuildingServiceType.Restaraunt));
            // The incomes are summed before the fraction is cut: 10.6 and 5.6 with no third entry
            // give 16.2, shown as 16, where cutting each first would give 15.
            _fishingIncomeText.Text = ManagementStatsPanel.Whole(FishingSpots.Sum(spot => incomes.GetValueOrDefault(spot)));
        }

        base.UpdateAverageEconomics(economics);
    }
}
