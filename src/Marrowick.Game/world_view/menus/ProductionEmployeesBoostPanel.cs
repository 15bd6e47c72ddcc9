/*
 * Shows one line of text and an icon for the production building given to Set, and rewrites both
 * whenever its number of employees changes. Unsubscribe stops the updates but leaves the last text
 * standing.
 */
namespace Marrowick.WorldView;

/// <summary>Tells how much the hired staff raise a production building's output.</summary>
public sealed class ProductionEmployeesBoostPanel : Component
{
    private readonly List<IDisposable> _listeners = [];
    private Label _employeeBoostedText = null!;
    private Image _boostIcon = null!;
    private ProductionBuildingViewOrigin? _origin;

    public string Text => _employeeBoostedText.Text;

    public static RectNode Build(out ProductionEmployeesBoostPanel panel)
    {
        var boost = new ProductionEmployeesBoostPanel();
        panel = boost;
        return Theme.Row(
                Theme.Icon(out boost._boostIcon, Theme.Sizes.IconSmall),
                Theme.Line(out boost._employeeBoostedText).AlignedLeft().Flexible())
            .Named(nameof(ProductionEmployeesBoostPanel)).Spaced(Theme.Space.Small).With(boost);
    }

    public void Set(ProductionBuildingViewOrigin? origin)
    {
        // Drops the previous building's listener first, or both buildings would write to the same
        // label.
        Unsubscribe();
        // Stored before listening, because execute: true runs the callback at once and it reads
        // _origin.
        _origin = origin;
        origin?.CurrentEmployees.AddListener(_listeners, SetBoostEmployeesValue, execute: true);
    }

    public void Unsubscribe() => _listeners.DisposeAll();

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>
    /// The count only signals a change; the figure comes from BoostFromEmployees, where 0.25 reads
    /// as 25.
    /// </summary>
    private void SetBoostEmployeesValue(int count)
    {
        if (_origin is null)
            return;

        // Every resource other than beer takes the bread text.
        var key = _origin.ResourceType == ResourceType.Beer ? "Employee.Production.Beer.Boost" : "Employee.Production.Bread.Boost";
        _employeeBoostedText.Localize(key, ESheet.Interface, (int)(_origin.BoostFromEmployees.Value * 100));
        _boostIcon.Sprite = Get.Settings.IconSettings.ResourcesTypeIcons.Find(_origin.ResourceType);
    }
}
