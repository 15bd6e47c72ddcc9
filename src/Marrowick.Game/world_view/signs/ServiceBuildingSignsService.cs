/*
 * Keeps at most one sign over each service building of the loaded location. When a building is
 * added, the service listens to its staff count, state and working flag, and a change in one of
 * them takes down the old sign and picks a new one. Blockers only hide the signs, so the right
 * ones are already in place when the last blocker goes. Unloading the location drops the listeners
 * and the signs.
 */
namespace Marrowick.WorldView;

/// <summary>Floats a sign over each open service building that has no staff or is out of hours.</summary>
public sealed class ServiceBuildingSignsService : Service
{
    private readonly Dictionary<BuildingView, BuildingEmployeeSign> _signsLookup = [];
    /// <summary>
    /// A set, so adding the same blocker twice still takes one removal. Unloading a location leaves
    /// it as it is.
    /// </summary>
    private readonly HashSet<object> _signDisplayBlockers = [];
    private readonly List<IDisposable> _listeners = [];

    public override void Init()
    {
        Subscribe<EventBuildingAdded>(OnBuildingAdded);
        Subscribe<EventLocationUnloaded>(_ => ReleaseSigns());
    }

    /// <summary>Hides the signs until every blocker has been removed.</summary>
    public void BlockSignsDisplay(object blocker)
    {
        _signDisplayBlockers.Add(blocker);
        ApplyBlockers();
    }

    public void UnblockSignsDisplay(object blocker)
    {
        _signDisplayBlockers.Remove(blocker);
        ApplyBlockers();
    }

    /// <summary>
    /// Missing staff is checked before working hours: an open building with 0 employees that is not
    /// working asks for staff and is not marked as away. Null settings permit both signs.
    /// </summary>
    private static Template<BuildingEmployeeSign>? SignFor(BuildingView view, ServiceBuildingViewOrigin origin)
    {
        var templates = Get.Settings.Templates.Visual;
        if (origin.State.Value != BuildingState.Open)
            return null;
        if (origin.CurrentEmployees.Value == 0)
            return view.EmployeeSignSettings is { ShowNeedEmployeeSign: false } ? null : templates.NeedEmployeeSign;
        return origin.IsWorking.Value || view.EmployeeSignSettings is { ShowEmployeesAwaySign: false }
            ? null : templates.EmployeesAwaySign;
    }

    private void OnBuildingAdded(EventBuildingAdded added)
    {
        if (added.BuildingView is not { Origin: ServiceBuildingViewOrigin origin } view)
            return;

        origin.CurrentEmployees.AddListener(_listeners, _ => RefreshBuildingSigns(view, origin));
        origin.State.AddListener(_listeners, _ => RefreshBuildingSigns(view, origin));
        // Only the last listener executes at once, so a new building gets its first sign from one
        // refresh.
        origin.IsWorking.AddListener(_listeners, _ => RefreshBuildingSigns(view, origin), execute: true);
    }

    private void RefreshBuildingSigns(BuildingView view, ServiceBuildingViewOrigin origin)
    {
        if (_signsLookup.Remove(view, out var shown))
            shown.Release();
        if (SignFor(view, origin) is not { } template)
            return;

        var sign = _signsLookup[view] = template.Spawn((view.SignPositions.FirstOrDefault() ?? view.Node).Position);
        sign.SetBuilding(view);
        // A sign spawned while a blocker is held must be hidden too.
        ApplyBlockers();
    }

    private void ApplyBlockers()
    {
        foreach (var sign in _signsLookup.Values)
            sign.Node.SetActive(_signDisplayBlockers.Count == 0);
    }

    private void ReleaseSigns()
    {
        _listeners.DisposeAll();
        foreach (var sign in _signsLookup.Values)
            sign.Release();
        _signsLookup.Clear();
    }
}
