/*
 * Turns the other toggles off when one goes on. Toggles report through OnToggle; OnToggled records
 * the one that went on, and Recalculate brings the rest into line. That calls back into OnToggled,
 * but the recursion ends because SwitchState ignores a repeated state and switching off returns
 * early.
 */
namespace Marrowick.UI;

/// <summary>Keeps exactly one of its toggles on; at first, the one that joined first.</summary>
public sealed class GroupedToggleGroup : Component
{
    private readonly List<GroupedToggle> _toggles = [];
    private GroupedToggle? _currentActiveToggle;

    /// <summary>
    /// When false, the last choice survives the group being disabled.
    /// </summary>
    public bool SwitchToFirstOnDisable { get; set; } = true;

    /// <summary>Called when another toggle is chosen, unless that happens instantly.</summary>
    public Action? UOnUniqueToggle { get; set; }

    public IReadOnlyList<GroupedToggle> Toggles => _toggles;

    public void Add(GroupedToggle toggle)
    {
        _toggles.Add(toggle);
        toggle.OnToggle += active => OnToggled(toggle, active);
        _currentActiveToggle ??= toggle;
        toggle.SwitchState(toggle == _currentActiveToggle, instantly: true);
    }

    public void Recalculate()
    {
        foreach (var toggle in _toggles)
            toggle.SwitchState(toggle == _currentActiveToggle);
    }

    protected override void OnDisable()
    {
        if (!SwitchToFirstOnDisable || _toggles is not [var first, ..])
            return;

        _currentActiveToggle = first;
        foreach (var toggle in _toggles)
            toggle.SwitchState(toggle == first, instantly: true);
    }

    private void OnToggled(GroupedToggle toggle, bool active)
    {
        if (!active)
            return;
        // Must run before the field is overwritten, since the comparison needs the previous
        // toggle; tapping the active tab never gets here.
        if (toggle != _currentActiveToggle && toggle.WasSwitchedInstantly == false)
            Guard.Run(UOnUniqueToggle);

        _currentActiveToggle = toggle;
        Recalculate();
    }
}
