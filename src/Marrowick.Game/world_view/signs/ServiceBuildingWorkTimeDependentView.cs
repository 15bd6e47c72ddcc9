/*
 * Finds one service building by its id and tells a subclass when that building starts or stops
 * working. Enabling subscribes to the building views, the first match is bound, and its state and
 * working flag both lead to Follow, which passes on only real changes. Disabling drops the
 * listeners and the binding, so that the next enabling can bind afresh.
 */
namespace Marrowick.WorldView;

/// <summary>Scenery that changes when a service building starts or stops working.</summary>
public abstract class ServiceBuildingWorkTimeDependentView(string buildingId) : Component
{
    private readonly List<IDisposable> _listeners = [];
    private ServiceBuildingViewOrigin? _viewOrigin;
    /// <summary>
    /// Null until the first Follow, so a building that starts out idle is reported as well. It
    /// outlasts OnDisable, so enabling again reports only a different state.
    /// </summary>
    private bool? _cachedWorkingState;

    protected abstract void OnBuildingWorkingStateChanged(bool isWorking);

    protected override void OnEnable() => Get.ViewVars.BuildingViews.Subscribe(_listeners, TryBind, execute: true);

    protected override void OnDisable()
    {
        _listeners.DisposeAll();
        _viewOrigin = null;
    }

    private void TryBind(string id, BuildingView? view)
    {
        // Once bound, later calls are ignored until OnDisable, which keeps the listeners from
        // being added twice.
        if (id != buildingId || _viewOrigin is not null || view?.Origin is not ServiceBuildingViewOrigin origin)
            return;

        _viewOrigin = origin;
        origin.State.AddListener(_listeners, _ => Follow(origin));
        origin.IsWorking.AddListener(_listeners, _ => Follow(origin), execute: true);
    }

    private void Follow(ServiceBuildingViewOrigin origin)
    {
        // A working flag on a building that is not open counts as not working.
        var isWorking = origin.IsWorking.Value && origin.State.Value == BuildingState.Open;
        if (_cachedWorkingState == isWorking)
            return;

        _cachedWorkingState = isWorking;
        OnBuildingWorkingStateChanged(isWorking);
    }
}

/// <summary>An operator who appears and keeps machinery going during a building's hours.</summary>
public sealed class WorkTimeDependentCharacterOperatedView(
    string buildingId, Animator characterView, ParticleEmitter characterSpawnEffect,
        IReadOnlyList<Animator> operatedObjectAnimators)
    : ServiceBuildingWorkTimeDependentView(buildingId)
{
    public string OperatedObjectActionBoolParam { get; init; } = "IsAction";

    protected override void OnBuildingWorkingStateChanged(bool isWorking)
    {
        // Plays both when the operator appears and when he leaves.
        characterSpawnEffect.Play();
        characterView.Reset();
        characterView.Node.SetActive(isWorking);
        foreach (var operated in operatedObjectAnimators)
        {
            operated.Reset();
            operated.SetBool(OperatedObjectActionBoolParam, isWorking);
            operated.Enabled = isWorking;
        }
    }
}
