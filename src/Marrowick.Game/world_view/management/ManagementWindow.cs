namespace Marrowick.WorldView;

/// <summary>
/// The overview of a location: what to build, what it earns, who works there and its landmark. The argument names the
/// tab to open: "ShowStats", "Landmark", or anything else for the build tab.
/// </summary>
public sealed class ManagementWindow : AbstractPopupBase
{
    public const string StatsTab = "ShowStats";
    public const string LandmarkTab = "Landmark";

    private readonly GroupedToggleGroup _tabs = new();
    private GroupedToggle _buildToggle = null!;
    private GroupedToggle _statsToggle = null!;
    private GroupedToggle _breweryStatsToggle = null!;
    private GroupedToggle _fishingStatsToggle = null!;
    private GroupedToggle _employeesToggle = null!;
    private GroupedToggle _landmarkToggle = null!;
    private ManagementBuildingsPanel _buildingsPanel = null!;
    private ManagementStatsPanel _regularStatsPanel = null!;
    private ManagementBreweryEventStatsPanel _breweryStatsPanel = null!;
    private ManagementFishingEventStatsPanel _fishingStatsPanel = null!;
    private ManagementEmployeesPanel _employeesPanel = null!;
    private LandmarkPanel _landmarkPanel = null!;
    private bool _isFirstOpen = true;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public ManagementBuildingsPanel BuildingsPanel => _buildingsPanel;

    public ManagementStatsPanel StatsPanel => _regularStatsPanel;

    public ManagementFishingEventStatsPanel FishingStatsPanel => _fishingStatsPanel;

    public ManagementEmployeesPanel EmployeesPanel => _employeesPanel;

    public LandmarkPanel LandmarkPanel => _landmarkPanel;

    /// <summary>The tab that is on: its key, or "Build" and "Employees" for the two that have none.</summary>
    public string CurrentTab =>
        _statsToggle.IsActive || _breweryStatsToggle.IsActive || _fishingStatsToggle.IsActive ? StatsTab
        : _landmarkToggle.IsActive ? LandmarkTab
        : _employeesToggle.IsActive ? "Employees"
        : "Build";

    public void SwitchToToggle(string key)
    {
        var toggle = key switch
        {
            StatsTab => Get.ViewVars.CurrentLocationType.Value switch
            {
                LocationType.FishingEvent => _fishingStatsToggle,
                LocationType.BreweryEvent => _breweryStatsToggle,
                _ => _statsToggle,
            },
            LandmarkTab => _landmarkToggle,
            _ => _buildToggle,
        };
        toggle.SwitchState(true, instantly: true);
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        _landmarkToggle.UpdateLockState(Get.ViewVars.LandmarkBuildingView.Value is null);
        var key = args?.ToString() ?? "";
        if (_isFirstOpen)
        {
            _isFirstOpen = false;
            RoutineRunner.NextUpdate(() => SwitchToToggle(key));
        }
        else
        {
            SwitchToToggle(key);
        }
    }

    protected override RectNode BuildPanel()
    {
        var build = Page(ManagementBuildingsPanel.Build(out _buildingsPanel));
        var stats = Page(ManagementStatsPanel.Build(out _regularStatsPanel)).Hidden();
        var brewery = Page(ManagementBreweryEventStatsPanel.Build(out _breweryStatsPanel)).Hidden();
        var fishing = Page(ManagementFishingEventStatsPanel.Build(out _fishingStatsPanel)).Hidden();
        var staff = Page(ManagementEmployeesPanel.Build(out _employeesPanel)).Hidden();
        var landmark = Page(LandmarkPanel.Build(out _landmarkPanel)).Hidden();
        var page = Theme.Page(Text("Management.Title"),
            Theme.Tabs(_tabs,
                Theme.Tab(_tabs, Text("Management.BuildTab"), out _buildToggle, build),
                Theme.Tab(_tabs, Text("Management.StatsTab"), out _statsToggle, stats),
                Theme.Tab(_tabs, Text("Management.StatsTab"), out _breweryStatsToggle, brewery),
                Theme.Tab(_tabs, Text("Management.StatsTab"), out _fishingStatsToggle, fishing),
                Theme.Tab(_tabs, Text("Management.StaffTab"), out _employeesToggle, staff),
                Theme.Tab(_tabs, Text("Management.LandmarkTab"), out _landmarkToggle, landmark)),
            Theme.Stack(build, stats, brewery, fishing, staff, landmark).Named("Pages").Flexible());
        page.Find(nameof(Theme.CloseButton))?.Add(new TutorialElement(TutorialElementType.AskClickClose));

        // The event locations have a stats tab of their own and no landmark.
        page.Add(new LocationTypeDependentView(
            new(LocationType.Regular, [_statsToggle.Node, _landmarkToggle.Node]),
            new(LocationType.BreweryEvent, [_breweryStatsToggle.Node]),
            new(LocationType.FishingEvent, [_fishingStatsToggle.Node])));
        return page;
    }

    // A tab shows and hides the page around its panel, which opens and closes by itself.
    private static RectNode Page(RectNode panel) => Theme.Column(panel).Named(panel.Name + "Page").Spaced(Theme.Space.None);
}
