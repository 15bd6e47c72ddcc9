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
    private RectNode _roomsRoot = null!;
    private RectNode _servicesRoot = null!;
    private UIPool<ManagementDefaultStatItem> _roomsPool = null!;
    private UIPool<ManagementDefaultStatItem> _servicesPool = null!;

    public string DailyBalance => _dailyBalanceText.Text;

    public static RectNode Build(out ManagementStatsPanel panel)
    {
        var stats = new ManagementStatsPanel { OpenedInitially = true };
        stats._roomsRoot = Theme.Column().Named("Rooms").Spaced(Theme.Space.Small);
        stats._servicesRoot = Theme.Column().Named("Services").Spaced(Theme.Space.Small);
        var balance = Theme.Row(Theme.Heading(Text("Management.DailyBalance")).AlignedLeft().Flexible(),
                Theme.Outlined(out stats._dailyBalanceText, Theme.Fonts.Heading))
            .Named("Balance").With(Theme.Raised(Theme.Colors.Green), out stats._balancePanelBack).Padded(Theme.Space.Medium);
        panel = stats;
        return Theme.ScrollList(out _,
                Theme.Card(
                    Theme.StatLine(Text("Management.RoomsIncome"), out stats._roomsIncomeText),
                    Theme.StatLine(Text("Management.ServicesIncome"), out stats._serviceIncomeText),
                    Theme.StatLine(Text("Management.ParkingIncome"), out stats._parkingIncomeText),
                    Theme.StatLine(Text("Management.Salaries"), out stats._salaryCostsText),
                    Theme.StatLine(Text("Management.Occupancy"), out stats._roomsOccupancyText),
                    balance),
                Theme.Section(Text("Management.Rooms")), stats._roomsRoot,
                Theme.Section(Text("Management.Services")), stats._servicesRoot)
            .Named(nameof(ManagementStatsPanel)).Flexible().With(stats);
    }

    protected override void OnInit()
    {
        _roomsPool = new UIPool<ManagementDefaultStatItem>(_roomsRoot, ManagementDefaultStatItem.Build);
        _servicesPool = new UIPool<ManagementDefaultStatItem>(_servicesRoot, ManagementDefaultStatItem.Build);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var vars = Get.ViewVars;
        vars.AverageEconomics.AddListener(_listeners, UpdateAverageEconomics, execute: true);
        vars.RoomsTotalCapacity.AddListener(_listeners, _ => UpdateOccupancyText(), execute: true);
        vars.RoomsTotalOccupancy.AddListener(_listeners, _ => UpdateOccupancyText());
        RefreshRooms();
        RefreshServices(_servicesPool);
    }

    protected override void OnDisable()
    {
        _listeners.DisposeAll();
        base.OnDisable();
    }

    /// <summary>A total of the day, whole, with thousands separators.</summary>
    public static string Whole(float amount) => StringUtils.GetNumberWithCommas((long)amount);

    /// <summary>
    /// Lists the open services, then the first storehouse, tower and stables whether open or not, and marks the one that
    /// earns the most.
    /// </summary>
    public static void RefreshServices(UIPool<ManagementDefaultStatItem> pool)
    {
        pool.PutAll(closeInstantly: false);
        var origins = Get.ViewVars.BuildingViews.Values.Select(view => view.Origin).OfType<BuildingViewOrigin>().ToList();
        List<BuildingViewOrigin> listed =
        [
            .. origins.OfType<ServiceBuildingViewOrigin>().Where(service => service.State.Value == BuildingState.Open),
            .. origins.OfType<StorageBuildingViewOrigin>().Take(1),
            .. origins.OfType<EnergyBuildingViewOrigin>().Take(1),
            .. origins.OfType<ParkingBuildingViewOrigin>().Take(1),
        ];
        foreach (var origin in listed)
            pool.Get().Set(origin);

        MarkMostProfitable(pool.SpawnedList);
    }

    // Among equal best incomes the last one is marked, and none when nothing earns.
    private static void MarkMostProfitable(IReadOnlyList<ManagementDefaultStatItem> entries)
    {
        if (entries.Count == 0)
            return;

        var best = entries[0];
        foreach (var entry in entries.Skip(1))
        {
            if (!(best.Income > entry.Income))
                best = entry;
        }

        best.SetMostProfitableState(best.Income > 0);
    }

    private void UpdateOccupancyText() =>
        _roomsOccupancyText.Text = $"{Get.ViewVars.RoomsTotalOccupancy.Value}/{Get.ViewVars.RoomsTotalCapacity.Value}";

    private void UpdateAverageEconomics(ViewAverageEconomics? economics)
    {
        if (economics is null)
            return;

        _roomsIncomeText.Text = Whole(economics.RoomsIncomePerDay);
        _serviceIncomeText.Text = Whole(economics.ServicesIncomePerDay);
        _parkingIncomeText.Text = Whole(economics.ParkingIncomePerDay);
        _salaryCostsText.Text = Whole(economics.SalarySpendingPerDay);
        _dailyBalanceText.Text = Whole(economics.DailyBalance);
        _balancePanelBack.Color = economics.DailyBalance >= 0 ? Theme.Colors.Green : Theme.Colors.Red;
    }

    private void RefreshRooms()
    {
        _roomsPool.PutAll(closeInstantly: false);
        var order = Get.ViewVars.BuildingsOrderListFromEconomy;
        var rooms = Get.ViewVars.BuildingViews.Values
            .Select(view => view.Origin)
            .OfType<RoomBuildingViewOrigin>()
            .Where(room => room.State.Value == BuildingState.Open)
            .OrderBy(room => order.IndexOf(room.BuildingId) is var at && at < 0 ? int.MaxValue : at)
            .ToList();
        foreach (var room in rooms)
            _roomsPool.Get().Set(room);

        MarkMostProfitable(_roomsPool.SpawnedList);
    }
}
