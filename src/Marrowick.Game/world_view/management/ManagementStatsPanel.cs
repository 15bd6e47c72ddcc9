/*
 * Shows the daily averages and the room occupancy of a regular location, and holds the lists of
 * its rooms and services. Build creates the panel and assigns its labels, which must happen before
 * OnEnable subscribes to Get.ViewVars and writes into them. From then on, changes of the averages,
 * the capacity or the occupancy rewrite the texts until OnDisable ends the subscriptions. The two
 * lists refresh themselves when enabled and take nothing from these listeners. Whole, the rounding
 * of the totals, also serves the event panels.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The stats tab of a regular location: what a day brings in and costs, how full the rooms are, and the open rooms and
/// services with what each earns.
/// </summary>
public sealed class ManagementStatsPanel : UIElement
{
    private readonly List<IDisposable> _listeners = [];
    private Label _roomsIncomeText = null!;
    private Label _serviceIncomeText = null!;
    private Label _parkingIncomeText = null!;
    private Label _roomsOccupancyText = null!;
    private Label _salaryCostsText = null!;
    private Label _dailyBalanceText = null!;
    private Slab _balancePanelBack = null!;
    private ManagementRoomBuildingStatsPanel _roomsPanel = null!;
    private ManagementServiceBuildingStatsPanel _servicesPanel = null!;

    /// <summary>
    /// The text as shown, already cut to a whole number and formatted, so it is not fit for
    /// calculation.
    /// </summary>
    public string DailyBalance => _dailyBalanceText.Text;

    public ManagementRoomBuildingStatsPanel Rooms => _roomsPanel;

    public ManagementServiceBuildingStatsPanel Services => _servicesPanel;

    public static RectNode Build(out ManagementStatsPanel panel)
    {
        // Comes first because the lines below store their labels and lists in fields of this
        // object.
        var stats = new ManagementStatsPanel { OpenedInitially = true };
        var balance = Theme.Row(Theme.Heading(Text("Management.DailyBalance")).AlignedLeft().Flexible(),
                Theme.Outlined(out stats._dailyBalanceText, Theme.Fonts.Heading))
            .Named("Balance").With(Theme.Raised(Theme.Colors.Green), out stats._balancePanelBack).Padded(Theme.Space.Medium);
        panel = stats;
        // The order here is the order on screen: the card of totals, then the rooms, then the
        // services. The services list gets no entries of its own, so its buildings all use pooled
        // ones.
        return Theme.ScrollList(out _,
                Theme.Card(
                    Theme.StatLine(Text("Management.RoomsIncome"), out stats._roomsIncomeText),
                    Theme.StatLine(Text("Management.ServicesIncome"), out stats._serviceIncomeText),
                    Theme.StatLine(Text("Management.ParkingIncome"), out stats._parkingIncomeText),
                    Theme.StatLine(Text("Management.Salaries"), out stats._salaryCostsText),
                    Theme.StatLine(Text("Management.Occupancy"), out stats._roomsOccupancyText),
                    balance,
                    Theme.Caption(Text("Management.DailyBalance.Why")).Named("BalanceWhy")),
                Theme.Section(Text("Management.Rooms")), ManagementRoomBuildingStatsPanel.Build(out stats._roomsPanel),
                Theme.Section(Text("Management.Services")), ManagementServiceBuildingStatsPanel.Build(out stats._servicesPanel))
            .Named(nameof(ManagementStatsPanel)).Flexible().With(stats);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var vars = Get.ViewVars;
        vars.AverageEconomics.AddListener(_listeners, UpdateAverageEconomics, execute: true);
        vars.RoomsTotalCapacity.AddListener(_listeners, _ => UpdateOccupancyText(), execute: true);
        // Needs no first run of its own, since the capacity listener above has already written
        // both numbers.
        vars.RoomsTotalOccupancy.AddListener(_listeners, _ => UpdateOccupancyText());
    }

    protected override void OnDisable()
    {
        // Ends the listeners of this showing, so that reopening the tab does not double them.
        _listeners.DisposeAll();
        base.OnDisable();
    }

    /// <summary>A total of the day, whole, with thousands separators.</summary>
    public static string Whole(float amount) => StringUtils.GetNumberWithCommas((long)amount);

    /// <summary>
    /// Reads both current values instead of the one that changed, so either listener can call it.
    /// With 3 taken of 8 it gives "3/8", and a capacity of 0 is harmless because nothing is
    /// divided.
    /// </summary>
    private void UpdateOccupancyText() =>
        _roomsOccupancyText.Text = $"{Get.ViewVars.RoomsTotalOccupancy.Value}/{Get.ViewVars.RoomsTotalCapacity.Value}";

    private void UpdateAverageEconomics(ViewAverageEconomics? economics)
    {
        // Until averages exist, the labels keep their earlier text.
        if (economics is null)
            return;

        _roomsIncomeText.Text = Whole(economics.RoomsIncomePerDay);
        _serviceIncomeText.Text = Whole(economics.ServicesIncomePerDay);
        _parkingIncomeText.Text = Whole(economics.ParkingIncomePerDay);
        _salaryCostsText.Text = Whole(economics.SalarySpendingPerDay);
        // Whole drops the fraction towards zero, so 1234.9 becomes 1234 and -7.8 becomes -7 before
        // the separators are added.
        _dailyBalanceText.Text = Whole(economics.DailyBalance);
        // Compares the exact amount, not the text, so a small loss that reads as 0 is still red.
        _balancePanelBack.Color = economics.DailyBalance >= 0 ? Theme.Colors.Green : Theme.Colors.Red;
    }
}
