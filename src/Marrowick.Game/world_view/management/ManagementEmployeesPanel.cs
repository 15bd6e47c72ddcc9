/*
 * Keeps one selectable row for each service building that is not closed, and passes the chosen one
 * to the staff panel beside the list. Changes in Get.ViewVars.BuildingViews reach OnBuildingView,
 * which adds, rebinds or removes a row. A row's toggle calls back into ToggleFunction, which gives
 * the row's Origin to BuildingEmployeesPanel. The lookup by building id and the pool's spawned
 * list describe the same rows and must change together.
 */
using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>
/// The staff tab: every open service of the location as an entry to pick, and beside the list the staff of the one
/// picked, to hire and let go. The list follows the buildings for as long as the window exists.
/// </summary>
public sealed class ManagementEmployeesPanel : UIElement
{
    private readonly Dictionary<string, ManagementEmployeeItem> _emploItemsLookup = [];
    private readonly List<IDisposable> _viewListeners = [];
    private readonly GroupedToggleGroup _toggleGroup = new() { SwitchToFirstOnDisable = false };
    private BuildingEmployeesPanel _employeesPanel = null!;
    private RectNode _emploItemsRoot = null!;
    private UIPool<ManagementEmployeeItem> _emploItemsPool = null!;

    public BuildingEmployeesPanel EmployeesPanel => _employeesPanel;

    public IReadOnlyList<ManagementEmployeeItem> Entries => _emploItemsPool.SpawnedList;

    public static RectNode Build(out ManagementEmployeesPanel panel)
    {
        var staff = new ManagementEmployeesPanel { OpenedInitially = true };
        staff._emploItemsRoot = Theme.Column().Named("Entries").Spaced(Theme.Space.Small).With(staff._toggleGroup);
        panel = staff;
        return Theme.Column(
                Theme.ScrollList(out _, staff._emploItemsRoot).Flexible(),
                Theme.Card(BuildingEmployeesPanel.Build(out staff._employeesPanel)))
            .Named(nameof(ManagementEmployeesPanel)).Spaced(Theme.Space.Medium).Flexible().With(staff);
    }

    protected override void OnInit()
    {
        // The pool has to exist before the subscription below, which reports the present buildings
        // at once and so spawns rows. The callback puts each row into the shared toggle group,
        // which it needs before it can be switched.
        _emploItemsPool = new UIPool<ManagementEmployeeItem>(_emploItemsRoot, ManagementEmployeeItem.Build,
            item => item.SetGroup(_toggleGroup));
        Get.ViewVars.BuildingViews.Subscribe(_viewListeners, OnBuildingView, execute: true);
    }

    protected override void OnDestroy()
    {
        // Released on destruction and not on disabling, so the rows keep following the buildings
        // while another tab is shown.
        _viewListeners.DisposeAll();
        base.OnDestroy();
    }

    private void OnBuildingView(string buildingId, BuildingView? buildingView)
    {
        // A missing view, a view without an origin and a closed building all lead to removal; any
        // state but Closed keeps the row. For a building that was never listed, Remove finds
        // nothing and the call ends quietly.
        if (buildingView?.Origin is { } origin && origin.State.Value != BuildingState.Closed)
        {
            if (origin is not ServiceBuildingViewOrigin service)
                return;

            // A building reported again keeps its row, which is only bound anew; a second row
            // would leave the first without an entry in the lookup.
            if (_emploItemsLookup.TryGetValue(buildingId, out var listed))
                listed.Set(service, ToggleFunction);
            else
                SpawnNewItem(service);
        }
        else if (_emploItemsLookup.Remove(buildingId, out var gone))
        {
            _emploItemsPool.Put(gone);
        }
    }

    private void SpawnNewItem(ServiceBuildingViewOrigin origin)
    {
        var item = _emploItemsPool.Get();
        // Set comes before the switch below, since turning the toggle on reaches the panel through
        // the action stored here and uses the Origin set here.
        item.Set(origin, ToggleFunction);
        _emploItemsLookup[origin.BuildingId] = item;
        // The first row of an empty list is picked at once, so the staff panel has a building to
        // show; later rows leave the player's choice alone.
        if (_emploItemsPool.SpawnedList.Count == 1)
        {
            item.SwitchState(true, instantly: true);

            // Turning on a toggle that is on already does nothing, and the panel must still follow the new location.
            ToggleFunction(item);
        }
    }

    private void ToggleFunction(ManagementEmployeeItem item) => _employeesPanel.Set(item.Origin);
}

/// <summary>One service in the staff tab: its name, its staff out of the most it takes, and their pay.</summary>
public sealed class ManagementEmployeeItem : UIElement
{
    private readonly List<IDisposable> _listeners = [];
    private Label _buildingNameText = null!;
    private Label _totalSalaryText = null!;
    private Label _singleSalaryText = null!;
    private Label _capacityText = null!;
    private Image _employeeIcon = null!;
    private GroupedToggle _groupedToggle = null!;
    private RectNode _face = null!;
    /// <summary>
    /// Null while the row is bound to no building, when a toggle passes unheard.
    /// </summary>
    private Action<ManagementEmployeeItem>? _toggleAction;

    public ServiceBuildingViewOrigin? Origin { get; private set; }

    public string Capacity => _capacityText.Text;

    public bool IsSelected => _groupedToggle.IsActive;

    public static ManagementEmployeeItem Build()
    {
        var item = new ManagementEmployeeItem();
        var node = Theme.ListRow(
                Theme.Medallion(Theme.Icon(out item._employeeIcon), Theme.Sizes.Icon + Theme.Space.Medium),
                Theme.Column(
                        Theme.Line(out item._buildingNameText).AlignedLeft(),
                        Theme.Row(
                            Theme.StatChip("icons/currency/coin", out item._singleSalaryText),
                            Theme.Caption(Text("Management.TotalSalary")),
                            Theme.Line(out item._totalSalaryText)).Spaced(Theme.Space.Small))
                    .Spaced(Theme.Space.Tiny).Flexible(),
                Theme.Heading(out item._capacityText))
            .Named(nameof(ManagementEmployeeItem)).With(new Button()).With(item);
        // Kept because SetGroup looks up the row's Slab on this node to colour it.
        item._face = node;
        return item;
    }

    /// <summary>
    /// Creates the toggle, so it must run before SwitchState or IsSelected is used. The colour
    /// animation is added to the toggle before Init.
    /// </summary>
    public void SetGroup(GroupedToggleGroup group)
    {
        _groupedToggle = Node.Add(new GroupedToggle(group));
        _groupedToggle.OnToggle += OnOnToggle;

        // The row picked turns to the colour of a choice, the one left fades back to paper.
        _groupedToggle.SwitchAnimations.Add(Node.Add(new GraphicColorSwitchAnimation(_face.Get<Slab>()!)
        {
            ActiveStateColor = Theme.Colors.Selected,
            DisabledStateColor = Theme.Colors.Paper,
        }));
        _groupedToggle.Init();
    }

    public void SwitchState(bool active, bool instantly) => _groupedToggle.SwitchState(active, instantly);

    public void Set(ServiceBuildingViewOrigin origin, Action<ManagementEmployeeItem> toggleAction)
    {
        // Clears the old building first, as a row can be set again without going through the pool;
        // otherwise its listeners would go on writing into the labels. It also empties Origin, so
        // it cannot be moved below the next line.
        Unsubscribe();
        Origin = origin;
        _buildingNameText.Localize(origin.EconomyId, ESheet.Buildings);
        _singleSalaryText.Text = origin.EmployeeSalary.ToString(Lang.Numbers);
        origin.EmployeeTotalSalary.AddListener(_listeners, OnEmployeeTotalSalary, execute: true);
        // Runs its handler at once, and that handler reads the maximum from Origin, which is why
        // Origin is assigned above.
        origin.CurrentEmployees.AddListener(_listeners, OnCurrentEmployees, execute: true);
        _toggleAction = toggleAction;
        _employeeIcon.Sprite = Get.Settings.IconSettings.GetServiceTypeIcon(origin.ServiceType);
    }

    /// <summary>
    /// Leaves the labels as they are and cuts only the ties: afterwards no change in staff or pay
    /// reaches the row, and its toggle calls nobody.
    /// </summary>
    public void Unsubscribe()
    {
        _toggleAction = null;
        _listeners.DisposeAll();
        Origin = null;
    }

    public override void PoolReset()
    {
        base.PoolReset();
        Unsubscribe();
    }

    private void OnOnToggle(bool active)
    {
        // Moving the choice from one row to another switches both, but only the one turned on
        // reports, so the staff panel is set once, for the new row.
        if (active)
            _toggleAction?.Invoke(this);
    }

    /// <summary>
    /// The maximum is read afresh whenever the count is reported: two employees where five fit give
    /// 2/5.
    /// </summary>
    private void OnCurrentEmployees(int value) => _capacityText.Text = $"{value}/{Origin?.MaxEmployees.Value}";

    private void OnEmployeeTotalSalary(float value) => _totalSalaryText.Text = value.ToString(Lang.Numbers);
}
