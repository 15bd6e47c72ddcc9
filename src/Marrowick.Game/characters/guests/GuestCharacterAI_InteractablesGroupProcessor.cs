/*
 * Moves a guest between the places of a group while one use lasts. ProcessGroup starts the
 * interaction with the first place, whose callback ends the whole use; the later places get no
 * callback. ContinueProcessing waits for the group's delay, picks a place, swaps the guest's hold
 * on it and calls ProcessGroup again, which returns to ContinueProcessing when the walk ends.
 * EndProcessing reports the result once, while Dispose ends the use without a report.
 */
namespace Marrowick.Characters;

/// <summary>
/// A guest's use of a group of places, such as a pool with several spots: at a steady pace it moves on to a free place
/// of another cluster until the use's time is up. The time stands still while the guest walks between places.
/// </summary>
public sealed class GuestCharacterAI_InteractablesGroupProcessor
{
    private readonly GuestCharacterAI _ai;
    private readonly InteractableObjectViewGroup _group;
    private readonly Building _building;
    private readonly InteractableObjectsSystem _interactableObjectsSystem;
    private readonly GuestCharacterState? _stateAfterInteract;
    /// <summary>
    /// Both lists are scratch space for PickNextFromGroup, refilled on use to spare new lists.
    /// </summary>
    private readonly List<InteractableObjectViewGroup.Cluster> _clusters = [];
    private readonly List<InteractableObjectView> _views = [];
    private bool _disposed;
    private bool _started;
    private bool _ended;
    private bool _processedStartInteractable;
    /// <summary>
    /// Null when the start place is in no cluster, or when the last pick found no other cluster
    /// with a free place.
    /// </summary>
    private InteractableObjectViewGroup.Cluster? _currentCluster;

    public GuestCharacterAI_InteractablesGroupProcessor(
        GuestCharacterAI ai,
        Building building,
        InteractableObject startInteractable,
        InteractableObjectViewGroup group,
        GuestCharacterState? stateAfterInteract)
    {
        (_ai, _building, _group, _stateAfterInteract) = (ai, building, group, stateAfterInteract);
        StartInteractable = CurrentInteractable = startInteractable;
        _currentCluster = group.Clusters.Find(cluster => cluster.Views.Contains(startInteractable.View));
        _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();
        ai.Character.OnNextDestroy += Dispose;
    }

    /// <summary>The place where the walk ended, and how.</summary>
    public event Action<InteractableObject, GuestActionResult>? OnEndProcessing;

    public InteractableObject StartInteractable { get; }

    public InteractableObject CurrentInteractable { get; private set; }

    public void Start()
    {
        if (_started)
            return;

        _started = true;
        ProcessGroup();
    }

    public void ProcessGroup()
    {
        if (!_processedStartInteractable)
        {
            _processedStartInteractable = true;
            _ai.InteractWith(_building, StartInteractable, result =>
            {
                if (!_disposed)
                    EndProcessing(result);
            }, _stateAfterInteract, useActionProcessor: true);
            // The first place does not wait for a walk to end: the delay before the first move
            // counts from here.
            ContinueProcessing();
            return;
        }

        _ai.InteractWith(_building, CurrentInteractable, null, null, useActionProcessor: false);
        // OnNextGotoCallback empties itself when it fires, so each walk has to subscribe again.
        _ai.OnNextGotoCallback += ContinueProcessing;
    }

    public void EndProcessing(GuestActionResult result)
    {
        if (_ended)
            return;

        // Set before StopActions, which sends the guest to its own position: the end of that walk
        // may call ContinueProcessing, which must then schedule nothing.
        _ended = true;
        CurrentInteractable.Free(_ai);
        _ai.StopActions();
        var listeners = OnEndProcessing;
        OnEndProcessing = null;
        listeners?.Invoke(CurrentInteractable, result);
    }

    public void Dispose()
    {
        _disposed = true;
        _ai.OnNextGotoCallback -= ContinueProcessing;
        _ai.Character.OnNextDestroy -= Dispose;
        _ended = true;
        CurrentInteractable.Free(_ai);
        _ai.StopActions();
        OnEndProcessing = null;
    }

    /// <summary>A random free place of another cluster, or else the present one.</summary>
    public void PickNextFromGroup()
    {
        var currentId = CurrentInteractable.Id;
        _clusters.Clear();
        foreach (var cluster in _group.Clusters)
        {
            // The present place is checked by id as well, because _currentCluster may be null and
            // a place may belong to several clusters.
            if (cluster != _currentCluster && !cluster.Views.Any(view => view.Id == currentId) && cluster.Views.Any(IsFree))
                _clusters.Add(cluster);
        }

        var chosen = CurrentInteractable.View;
        _currentCluster = _clusters.Count > 0 ? _clusters[Rng.Range(0, _clusters.Count)] : null;
        if (_currentCluster is { } next)
        {
            _views.Clear();
            _views.AddRange(next.Views.Where(view => IsFree(view) && view.Id != currentId));
            if (_views.Count > 0)
                chosen = _views[Rng.Range(0, _views.Count)];
        }

        // With no free place elsewhere, chosen is still the present view, so the guest stays where
        // it is.
        CurrentInteractable = _interactableObjectsSystem.GetById(chosen.Id) ?? CurrentInteractable;
    }

    private bool IsFree(InteractableObjectView view) =>
        _interactableObjectsSystem.GetById(view.Id) is { IsActive: true, IsOccupied: false };

    private void ContinueProcessing()
    {
        _ai.OnNextGotoCallback -= ContinueProcessing;
        // Resumed before the check below, so that a use that ended during the walk does not leave
        // the processor paused.
        _ai.Character.ActionProcessor.IsPause = false;
        if (_disposed || _ended)
            return;

        RoutineRunner.After(_group.DelayBetweenInteracton, () =>
        {
            if (_disposed || _ended)
                return;

            var left = CurrentInteractable;
            PickNextFromGroup();
            if (CurrentInteractable != left)
            {
                // The new place is taken before the walk to it begins and before the old one is
                // let go.
                CurrentInteractable.Occupy(_ai);
                left.Free(_ai, silent: true);
                _ai.HandleEndedInteraction(left, null, null, raw: true);
            }

            // Paused for the walk; ContinueProcessing resumes it on arrival.
            _ai.Character.ActionProcessor.IsPause = true;
            ProcessGroup();
        });
    }
}
