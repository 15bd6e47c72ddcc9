/*
 * Holds the menus of staffed, production and storage buildings, which differ in the body they
 * build and the origin they read. Body creates the panels and labels, so it has to run before
 * SetBase fills them from a building. In the staffed menu OnShow then picks the tab, and
 * RefreshOpenCloseTime swaps the opening and closing rows. The production menu adds its boost
 * panel to the staff tab through Extras, while the storage menu puts its stats above the upgrades
 * without tabs.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The menu of a staffed building: upgrades on one tab, staff with the building's stats and hours on the other.
/// </summary>
public class ServiceBuildingMenu : BaseBuildingMenu
{
    private readonly GroupedToggleGroup _tabs = new();
    private BuildingEmployeesPanel _employeesPanel = null!;
    private BuildingStatsPanel _statsPanel = null!;
    private RectNode _openTimeState = null!;
    private RectNode _closeTimeState = null!;
    private Label _openTimeText = null!;
    private Label _closeTimeText = null!;
    private GroupedToggle _upgradesToggle = null!;
    private GroupedToggle _employeesToggle = null!;
    /// <summary>
    /// Null when the bound building's origin is of another kind; the hours are then left alone.
    /// </summary>
    private ServiceBuildingViewOrigin? _origin;
    private bool _isFirstOpen = true;

    public BuildingEmployeesPanel EmployeesPanel => _employeesPanel;

    public BuildingStatsPanel StatsPanel => _statsPanel;

    public bool IsEmployeesTabOn => _employeesToggle.IsActive;

    protected override bool ShowsIncome => false;

    public override void SetBase(BuildingView view)
    {
        base.SetBase(view);
        _origin = view.Origin as ServiceBuildingViewOrigin;
        // Handed over even when null, while the stats panel below takes an origin of any kind but
        // not null.
        _employeesPanel.Set(_origin);
        if (view.Origin is not null)
            _statsPanel.Set(view.Origin);

        if (_origin is not null)
        {
            _openTimeText.Text = Clock(_origin.WorkingHours.Time1);
            _closeTimeText.Text = Clock(_origin.WorkingHours.Time2);
        }

        RefreshOpenCloseTime();
    }

    protected override void OnShow(object? args)
    {
        // Read before the base call, which may make the menu active. Showing a menu that is
        // already open then adds no second handler for the same event.
        var wasOpen = IsActive;
        base.OnShow(args);
        if (!wasOpen)
            Subscribe<EventBuildingsActivityUpdate>(_ => RefreshOpenCloseTime());

        // Opens on the upgrades unless the arguments ask for the staff; null or other arguments
        // count as not asking.
        var tab = args is BuildingMenuArgs { OpenEmployeesPanel: true } ? _employeesToggle : _upgradesToggle;
        if (_isFirstOpen)
        {
            // The first time, the layout has to exist before a tab can be turned.
            _isFirstOpen = false;
            RoutineRunner.NextUpdate(() => tab.SwitchState(true, instantly: true));
        }
        else
        {
            tab.SwitchState(true, instantly: true);
        }
    }

    protected override RectNode[] Body(RectNode upgrades)
    {
        var totals = Theme.Grid(2).Named("Stats");
        // Creates the stats panel around the grid that is placed in the staff page just below, so
        // both have to use the same totals node.
        _statsPanel = BuildingStatLines.Totals(totals);
        // Starts hidden, as the upgrades page is the one first in sight. Extras runs here, which
        // lets a derived menu create its panels before its SetBase needs them.
        var staff = Theme.Column([BuildingEmployeesPanel.Build(out _employeesPanel), .. Extras(), Theme.Card(totals, Hours())])
            .Named("StaffPage").Spaced(Theme.Space.Small).Hidden();
        AdditionalUiElements.AddRange([_employeesPanel, _statsPanel]);

        // A tab shows and hides the page around the panel, which the menu opens and closes.
        var upgradesPage = Theme.Column(upgrades.Flexible()).Named("UpgradesPage").Spaced(Theme.Space.None);
        var tabs = Theme.Tabs(_tabs,
            Theme.Tab(_tabs, Text("Menu.Upgrades"), out _upgradesToggle, upgradesPage),
            Theme.Tab(_tabs, Text("Menu.Staff"), out _employeesToggle, staff)
                .With(new TutorialElement(TutorialElementType.AskClickEmployeeTab)));
        return [tabs, Theme.Pages(upgradesPage, staff)];
    }

    /// <summary>What a kind of service adds to the staff tab.</summary>
    protected virtual RectNode[] Extras() => [];

    /// <summary>
    /// The game clock may have passed an opening or closing hour while the menu was disabled.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshOpenCloseTime();
    }

    private static string Clock(GameDayTime time) => TimeSpanUtils.ToClock(time);

    /// <summary>
    /// Stacks both rows in one place and fills the four time fields; RefreshOpenCloseTime leaves
    /// one row active.
    /// </summary>
    private RectNode Hours() =>
        Theme.Stack(
            Theme.Row(Theme.Icon("icons/ui/clock", Theme.Sizes.IconTiny), Theme.Caption(Text("Menu.OpensAt")).AlignedLeft().Flexible(),
                    Theme.Line(out _openTimeText))
                .Named("OpensAt").Spaced(Theme.Space.Small).As(out _openTimeState),
            Theme.Row(Theme.Icon("icons/ui/clock", Theme.Sizes.IconTiny), Theme.Caption(Text("Menu.ClosesAt")).AlignedLeft().Flexible(),
                    Theme.Line(out _closeTimeText))
                .Named("ClosesAt").Spaced(Theme.Space.Small).As(out _closeTimeState));

    /// <summary>
    /// Runs on the next update and reads _origin only then, so a building bound in the meantime is
    /// the one that counts. With hours from 9 to 17, noon shows the closing time and 20 the opening
    /// time.
    /// </summary>
    private void RefreshOpenCloseTime() => this.NextUpdate(() =>
    {
        if (_origin is null)
            return;

        var isOpen = _origin.WorkingHours.IsInInterval(Get.ViewVars.GameDayTime.Value);
        _closeTimeState.SetActive(isOpen);
        _openTimeState.SetActive(!isOpen);
    });
}

/// <summary>The menu of a building that makes an event's goods: a service menu that also tells the staff's boost.</summary>
public sealed class ProductionBuildingMenu : ServiceBuildingMenu
{
    private ProductionEmployeesBoostPanel _employeesBoostPanel = null!;

    public ProductionEmployeesBoostPanel BoostPanel => _employeesBoostPanel;

    public override void SetBase(BuildingView view)
    {
        base.SetBase(view);
        // An origin of another kind becomes null here, which makes the boost panel drop its old
        // listener and follow nothing.
        _employeesBoostPanel.Set(view.Origin as ProductionBuildingViewOrigin);
    }

    /// <summary>
    /// Called from the base Body, so the field is set by the time SetBase uses it.
    /// </summary>
    protected override RectNode[] Extras() => [ProductionEmployeesBoostPanel.Build(out _employeesBoostPanel)];
}

/// <summary>The menu of a storehouse, with what it holds.</summary>
public sealed class StorageBuildingMenu : BaseBuildingMenu
{
    private BuildingStatsPanel _statsPanel = null!;

    public BuildingStatsPanel StatsPanel => _statsPanel;

    public override void SetBase(BuildingView view)
    {
        base.SetBase(view);
        if (view.Origin is not null)
            _statsPanel.Set(view.Origin);
    }

    protected override RectNode[] Body(RectNode upgrades)
    {
        var totals = Theme.Grid(2).Named("Stats");
        _statsPanel = BuildingStatLines.Totals(totals);
        // Registered with the menu's additional elements, like the panels of the staffed menu,
        // besides being placed in the layout.
        AdditionalUiElements.Add(_statsPanel);
        return [Theme.Card(totals), upgrades];
    }
}
