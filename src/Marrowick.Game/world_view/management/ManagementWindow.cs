namespace Marrowick.WorldView;

/// <summary>
/// The overview of a location: what to build, what it earns, who works there and its landmark. The argument names the
/// tab to open: "ShowStats", "Landmark", or anything else for the build tab.
/// </summary>
public sealed class ManagementWindow : AbstractPopupBase
{
    public const string StatsTab = "ShowStats";
    public const string LandmarkTab = "Landmark";

    // How much wider the tab that is on stands than the others; the event locations have fewer tabs, and room for more.
    private const float RegularTabGrowth = 229 - 177;
    private const float EventTabGrowth = 313 - 231;

    private readonly GroupedToggleGroup _tabs = new();
    private readonly List<RectTransformExpandAnimation> _expandRectAnimations = [];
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
        SetToggles();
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

    /// <summary>Gives the tab that is on its extra width for the kind of location, at once.</summary>
    public void SetToggles()
    {
        var isRegular = Get.ViewVars.CurrentLocationType.Value is not (LocationType.BreweryEvent or LocationType.FishingEvent);
        var growth = isRegular ? RegularTabGrowth : EventTabGrowth;
        foreach (var animation in _expandRectAnimations)
            animation.SetStateWidthValues(growth / 2, 0, applyWidth: true);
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
        foreach (var toggle in (GroupedToggle[])[_buildToggle, _statsToggle, _breweryStatsToggle, _fishingStatsToggle, _employeesToggle, _landmarkToggle])
            Widen(toggle);

        // The event locations have a stats tab of their own and no landmark.
        page.Add(new LocationTypeDependentView(
            new(LocationType.Regular, [_statsToggle.Node, _landmarkToggle.Node]),
            new(LocationType.BreweryEvent, [_breweryStatsToggle.Node]),
            new(LocationType.FishingEvent, [_fishingStatsToggle.Node])));
        return page;
    }

    // The tab that is on grows by room on both sides of its name, so that its name stays in the middle and the bar,
    // which shares its width by what each tab asks for, gives it its share of the growth.
    private void Widen(GroupedToggle toggle)
    {
        var tab = (RectNode)toggle.Node;
        var name = tab.GetInChildren<Label>()!.Node;
        foreach (var (side, index) in new[] { ("Before", name.SiblingIndex), ("After", name.SiblingIndex + 2) })
        {
            var room = new RectNode("Room" + side) { Width = 0 };
            tab.Add(room).SiblingIndex = index;
            var animation = room.Add(new RectTransformExpandAnimation());
            toggle.SwitchAnimations.Add(animation);
            _expandRectAnimations.Add(animation);
        }
    }

    // A tab shows and hides the page around its panel, which opens and closes by itself.
    private static RectNode Page(RectNode panel) => Theme.Column(panel).Named(panel.Name + "Page").Spaced(Theme.Space.None);
}
