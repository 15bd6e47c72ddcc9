/*
 * Shows the staff of one service building and turns the two buttons into requests. Build lays out
 * the nodes and connects the buttons, OnInit creates the slot pool, and Set binds a building, so
 * Set needs OnInit to have run. From then on the CurrentEmployees listener drives the slots, the
 * total pay, the capacity and which button is visible. A press on Hire or Fire changes nothing
 * here: it publishes an event with the building's id, and the panel redraws when the count it
 * listens to changes.
 */
using System.Globalization;

namespace Marrowick.WorldView;

/// <summary>
/// The staff of one service building: a slot per allowed employee, their pay, the building's capacity, and buttons that
/// ask to hire and to let go.
/// </summary>
public sealed class BuildingEmployeesPanel : UIElement
{
    /// <summary>
    /// Holds the subscriptions to the bound building, so that Unsubscribe can drop them together on
    /// a rebind or a close.
    /// </summary>
    private readonly List<IDisposable> _listeners = [];
    private Label _employeeNameText = null!;
    private RectNode _employeeElementsRoot = null!;
    private Label _singleSalaryText = null!;
    private Label _totalSalaryText = null!;
    private Label _serviceCapacityText = null!;
    private RectNode _hireButtonRoot = null!;
    private RectNode _fireButtonRoot = null!;
    private UIPurchaseButton _uiPurchaseButton = null!;
    private HintClickElement _hireHint = null!;
    private UIPool<ToggleableImageWidget> _employeesPool = null!;
    /// <summary>
    /// Null while no building is bound; OnCurrentEmployees then does nothing.
    /// </summary>
    private ServiceBuildingViewOrigin? _origin;
    private string _buildingId = "";
    private BuildingsSystem _buildingsSystem = null!;

    public IReadOnlyList<ToggleableImageWidget> Slots => _employeesPool.SpawnedList;

    public bool IsHireShown => _hireButtonRoot.ActiveSelf;

    public bool IsFireShown => _fireButtonRoot.ActiveSelf;

    public UIPurchaseButton HireButton => _uiPurchaseButton;

    public static RectNode Build(out BuildingEmployeesPanel panel)
    {
        var staff = new BuildingEmployeesPanel { OpenedInitially = true };
        staff._employeeElementsRoot = Theme.CenteredRow().Named("Employees").Spaced(Theme.Space.Small);
        var node = Theme.Column(
                Theme.Heading(out staff._employeeNameText),
                staff._employeeElementsRoot,
                Theme.Card(
                    Theme.StatLine(Text("Employees.Salary"), out staff._singleSalaryText),
                    Theme.StatLine(Text("Employees.TotalSalary"), out staff._totalSalaryText),
                    Theme.StatLine(Text("Employees.Capacity"), out staff._serviceCapacityText)),
                // Each button keeps its half while the other comes and goes, or a second press on Hire could let go.
                Theme.EvenRow(
                    Theme.Stack(
                        Theme.DangerButton(Text("Employees.Fire"), out var fire).Named("FireButton").As(out staff._fireButtonRoot)).Named("FireSlot"),
                    Theme.Stack(
                        Theme.PriceButton(out staff._uiPurchaseButton, Text("Employees.Hire")).As(out staff._hireButtonRoot)
                            .With(new HintClickElement(HintClickElementType.HireEmployee), out staff._hireHint)
                            .With(new TutorialElement(TutorialElementType.AskClickHire))).Named("HireSlot")))
            .Named(nameof(BuildingEmployeesPanel)).Spaced(Theme.Space.Small).With(staff);
        // Connected once for the panel's life. The handlers read _buildingId at the moment of the
        // press, so Set can bind another building without connecting them again.
        fire.Clicked += staff.BtnFireEmployee;
        staff._uiPurchaseButton.Button.Clicked += staff.BtnHireEmployee;
        panel = staff;
        return node;
    }

    /// <summary>Only the employees of production buildings go by a name that depends on the kind of location.</summary>
    public static bool IsLocationDependedName(BuildingServiceType type) => type == BuildingServiceType.Production;

    /// <summary>
    /// Binds the panel to a building, or with null only lets go of the old one and takes back its
    /// slots. Pay, hire price and number of slots are read once here; the values that
    /// OnCurrentEmployees writes are refreshed with each change of the count.
    /// </summary>
    public void Set(ServiceBuildingViewOrigin? origin)
    {
        // The old listeners go first, or a change in the former building would still redraw this
        // panel.
        Unsubscribe();
        _employeesPool.PutAll(closeInstantly: false);
        _origin = origin;
        if (origin is null)
            return;

        _buildingId = origin.BuildingId;
        // For Production the location type becomes a last part of the key,
        // "Employees.Production.<location>"; another service type uses "Employees.<type>" alone.
        var place = IsLocationDependedName(origin.ServiceType) ? "." + Get.ViewVars.CurrentLocationType.Value : "";
        _employeeNameText.Localize($"Employees.{origin.ServiceType}{place}", ESheet.Common);

        var icon = Get.Settings.IconSettings.GetServiceTypeIcon(origin.ServiceType);
        // One slot per allowed employee, filled or not; OnCurrentEmployees later decides which
        // look each one has.
        for (var i = 0; i < origin.MaxEmployees.Value; i++)
            _employeesPool.Get().SetIcon(icon);

        // Comes after the slots are spawned and _origin is set, because execute: true asks for a
        // first call at once, and that call fills the slots and the texts.
        origin.CurrentEmployees.AddListener(_listeners, OnCurrentEmployees, execute: true);
        _uiPurchaseButton.Set(CurrencyType.Soft, origin.GetEmployeeHirePrice());
        // Pay comes from the building itself, not from the view origin; an id that does not lead
        // to a ServiceBuilding shows 0.
        var salary = _buildingsSystem.GetBuildingById(_buildingId) is ServiceBuilding building ? building.EmployeeSalary : 0;
        _singleSalaryText.Text = salary.ToString(Lang.Numbers);

        _hireHint.SetAndRegisterId(origin.BuildingViewType.ToString());
    }

    public void Unsubscribe() => _listeners.DisposeAll();

    protected override void OnInit()
    {
        _buildingsSystem = Get.Service<BuildingsSystem>();
        _employeesPool = new UIPool<ToggleableImageWidget>(_employeeElementsRoot, BuildSlot);
    }

    /// <summary>
    /// Closing drops the listeners but leaves _origin and the slots as they are, so following the
    /// count again takes another Set.
    /// </summary>
    protected override void VClose(bool instantly) => Unsubscribe();

    /// <summary>
    /// Stacks the same size of icon twice, one of them grey, and hands both to the widget, so a
    /// slot can switch looks without changing the layout.
    /// </summary>
    private static ToggleableImageWidget BuildSlot()
    {
        var slot = Theme.Medallion(Theme.Stack(
                Theme.Icon(out var active, Theme.Sizes.Icon),
                Theme.Icon(out var disabled, Theme.Sizes.Icon).Tuned<Image>(image => image.IsGrey = true)),
            Theme.Sizes.IconLarge - Theme.Space.Large);
        slot.Named("Employee").With(new ToggleableImageWidget(active, disabled), out var widget);
        return widget;
    }

    /// <summary>
    /// With a minimum of 1, a maximum of 3 and a count of 1, slot 0 is on, slots 1 and 2 are off,
    /// Hire shows because 1 &lt; 3, and Fire is hidden because 1 &gt; 1 is false. At a count of 3
    /// Hire goes and Fire shows.
    /// </summary>
    private void OnCurrentEmployees(int count)
    {
        if (_origin is null)
            return;

        for (var i = 0; i < _employeesPool.SpawnedList.Count; i++)
            _employeesPool.SpawnedList[i].Set(i < count);

        // Total pay and capacity have no listener of their own here, so they are read again
        // whenever the count changes.
        _totalSalaryText.Text = _origin.EmployeeTotalSalary.Value.ToString(Lang.Numbers);
        _serviceCapacityText.Text = _origin.ServiceCapacity.Value.ToString(CultureInfo.InvariantCulture);
        _hireButtonRoot.SetActive(count < _origin.MaxEmployees.Value);
        _fireButtonRoot.SetActive(count > _origin.MinEmployees.Value);
    }

    private void BtnHireEmployee() => ViewEventBus.Publish(new EventRequestHireEmployee { BuildingId = _buildingId });

    private void BtnFireEmployee() => ViewEventBus.Publish(new EventRequestEmployeeFire { BuildingId = _buildingId });
}
