/*
 * Runs a visit as a chain of callbacks, each continuing when the walk or wait before it ends.
 * TryQueueInteract asks for a place on arrival; a guest that must wait goes through WalkToQueue
 * and Queue until OccupyWhenReady grants one. Both routes meet in InteractWith and Use, and a use
 * ends through HandleEndedInteraction and FinishInteraction. The current queue, group and path
 * fields hold what is under way, and later callbacks compare against them to see whether they
 * still apply.
 */
namespace Marrowick.Characters;

// How a guest uses a building: walk there, get a place or queue for one, walk to it, use it, end the use and report.
public sealed partial class GuestCharacterAI
{
    private const float DefaultInteractionSeconds = 5;

    private InteractableObjectQueue? _currentQueue;
    /// <summary>
    /// Kept after the guest leaves a queue, because the next TryOccupy takes it as an argument.
    /// </summary>
    private InteractableObjectQueue? _prevQueue;
    private BuildingServiceType? _lastTargetService;
    private GuestCharacterAI_InteractablesGroupProcessor? _currentGroupProcessor;
    private GuestCharacterAI_InteractablePathProcessor? _currentPathProcessor;

    /// <summary>Starts a visit of the first working building of a service; false when there is none.</summary>
    public bool TryService(
        BuildingServiceType serviceType,
        InteractableObjectActionType actionType,
        Action<GuestActionResult>? callback,
        bool usingRandomInteractable)
    {
        if (_serviceBuildingsSystem.GetWorkingBuilding(serviceType) is not { } building)
            return false;

        // Both are set before the walk, so they name the service aimed at even when the visit
        // fails. TryLeaveQueue later reads the service to know what the guest gave up on.
        _lastTargetService = serviceType;
        LastTargetAction = actionType;
        TryQueueInteract(this, building, actionType, result =>
        {
            // An interrupted visit leaves the state alone, so a state set by whatever cut the walk
            // short is not overwritten. The other results return the guest to Idle.
            if (result != GuestActionResult.Interrupted)
            {
                if (result == GuestActionResult.Success)
                {
                    LastVisitedService = serviceType;
                    // Entertainment counts as the last visited service but leaves no visit time.
                    if (actionType != InteractableObjectActionType.Entertainment)
                        _lastVisitTimeLookup[serviceType] = GameTime;
                }

                StateMachine.Switch(GuestCharacterState.Idle);
            }

            callback?.Invoke(result);
        }, freeObjectAfterInteract: true, GuestCharacterState.Idle, usingRandomInteractable);
        return true;
    }

    public void TryQueueInteract(
        object source,
        Building building,
        InteractableObjectActionType actionType,
        Action<GuestActionResult>? callback,
        bool freeObjectAfterInteract,
        GuestCharacterState? stateAfterInteract,
        bool usingRandomInteractable,
        Vector3? customQueueTailPos = null) =>
        TryQueueInteract(
            source, building, actionType, callback, freeObjectAfterInteract, stateAfterInteract,
            usingRandomInteractable ? PickRandom : PickFirst, customQueueTailPos);

    /// <summary>Walks to the building and uses one of its places, queueing when none is free; reports once.</summary>
    public void TryQueueInteract(
        object source,
        Building building,
        InteractableObjectActionType actionType,
        Action<GuestActionResult>? callback,
        bool freeObjectAfterInteract,
        GuestCharacterState? stateAfterInteract,
        Func<IReadOnlyList<InteractableObject>, InteractableObject?> selector,
        Vector3? customQueueTailPos = null)
    {
        GoTo(customQueueTailPos ?? building.EntrancePoint, arrived =>
        {
            if (!arrived)
            {
                callback?.Invoke(GuestActionResult.Interrupted);
                return;
            }

            InteractableObjectQueue? queue = null;
            var answer = _interactableObjectsSystem.TryOccupy(
                source, building, InteractableObjectActorType, actionType, selector, _prevQueue, out var place, ref queue);

            // A place granted has had its resource spent already, so it is used whatever the state of its queue.
            if (answer == InteractableObjectOccupyResult.SuccessfullyOccupied)
            {
                InteractWith(
                    building, place, result => HandleInteractedObject(callback, freeObjectAfterInteract, place, result, source),
                    stateAfterInteract, useActionProcessor: true);
            }
            else if (queue is null || !queue.IsAnyPlaceAvailable)
            {
                // Tested before NotFound, so the missing queue decides: with answer NotFound and
                // queue null, the guest reports NoPlaceInQueue, not NoObjectToInteract.
                callback?.Invoke(GuestActionResult.NoPlaceInQueue);
            }
            else if (answer == InteractableObjectOccupyResult.NotFound)
            {
                callback?.Invoke(GuestActionResult.NoObjectToInteract);
            }
            else
            {
                WalkToQueue(building, actionType, queue, callback, freeObjectAfterInteract, stateAfterInteract);
            }
        }, travelState: true);
    }

    /// <summary>Stands in a queue; the callback hears when the guest is at its front, or was turned away.</summary>
    public void Queue(InteractableObjectQueue queue, Action<GuestActionResult> callback)
    {
        // Set before the queue is asked, because the callback below compares _currentQueue with
        // this queue to see whether the guest still stands in it.
        _currentQueue = queue;
        StateMachine.Switch(GuestCharacterState.InQueue);
        queue.TryOccupyQueuePlace(this, (position, result) =>
        {
            _prevQueue = _currentQueue;
            switch (result)
            {
                case InteractableObjectQueueResult.Perform:
                    GoTo(position, arrived =>
                    {
                        // A guest that left the queue meanwhile, timed out or turned away, has had its answer.
                        if (_currentQueue == queue)
                            callback(arrived ? GuestActionResult.Success : GuestActionResult.Interrupted);
                    }, travelState: false);
                    break;
                // Moving up is no answer to the visit, so nothing is reported and the guest goes
                // on waiting for a later call.
                case InteractableObjectQueueResult.MoveNext:
                    GoTo(position, null, travelState: false);
                    break;
                default:
                    callback(GuestActionResult.NoObjectToInteract);
                    ForgetCurrentQueue();
                    break;
            }
        });
    }

    /// <summary>Gives up the queue, annoyed; false when the guest stands in none.</summary>
    public bool TryLeaveQueue()
    {
        if (_currentQueue is not { } queue)
            return false;

        // A guest that gives up has the service recorded as its last visited one, but
        // _lastVisitTimeLookup is not touched, unlike after a successful visit.
        if (_lastTargetService is { } service && State == GuestCharacterState.InQueue)
        {
            LastVisitedService = service;
            Character.TriggerNervous(service);
        }

        // The place is freed while _currentQueue still names this queue. WalkToQueue passes false
        // instead, at points where the queue has already given its answer.
        queue.FreeQueuePlace(this, isNeedRiseDenied: true);
        ForgetCurrentQueue();
        return true;
    }

    public void ForgetCurrentQueue()
    {
        // Without this check a second call would overwrite _prevQueue with null and lose the queue
        // just left.
        if (_currentQueue is null)
            return;

        _prevQueue = _currentQueue;
        _currentQueue = null;
    }

    /// <summary>Walks to a place and uses it for its duration, as one of a group or along a path where it says so.</summary>
    public void InteractWith(
        Building building,
        InteractableObject? place,
        Action<GuestActionResult>? callback,
        GuestCharacterState? stateAfterInteract,
        bool useActionProcessor)
    {
        if (place is null)
        {
            Log.Warning($"Interactable object == null in {building.BuildingId}");
            callback?.Invoke(GuestActionResult.NoObjectToInteract);
            return;
        }

        GoTo(place.Position, arrived =>
        {
            // A failed walk still leads to the use when the running path is heading for this very
            // place; otherwise the visit ends as interrupted.
            if (!arrived && _currentPathProcessor?.TargetInteractable != place)
            {
                callback?.Invoke(GuestActionResult.Interrupted);
                return;
            }

            Use(building, place, callback, stateAfterInteract, useActionProcessor);
        }, travelState: true);
    }

    /// <summary>Reports a use, freeing its place afterwards where asked, and always when the use failed.</summary>
    public void HandleInteractedObject(
        Action<GuestActionResult>? callback,
        bool freeObjectAfterInteract,
        InteractableObject? place,
        GuestActionResult result,
        object? source = null)
    {
        // While the group that began at this place is current, StartGroup does the reporting, so
        // this call neither frees the place nor reports.
        if (_currentGroupProcessor is { } group && group.StartInteractable == place)
            return;

        // Free takes the source that occupied the place: the one given to TryQueueInteract, or
        // this AI for a place gained through the queue, where no source is passed. A null place
        // has nothing to free, but its result is still reported.
        if (place is not null && (freeObjectAfterInteract || result != GuestActionResult.Success))
            place.Free(source ?? this);

        callback?.Invoke(result);
    }

    /// <summary>Ends a use: shows its closing pose, puts the guest at the exit, switches state and reports success.</summary>
    public void HandleEndedInteraction(
        InteractableObject place, Action<GuestActionResult>? callback, GuestCharacterState? stateAfterInteract, bool raw)
    {
        if (_isDestroyed)
            return;

        place.ToggleInteraction(false);
        CurrentInteractTarget.Value = null;
        var ending = place.View.GetParam<InteractableObjectParam_ActionStates>()
            ?.GetInteractableActionState(InteractableActionType.EndInteraction);
        // Without an EndInteraction state the use finishes at once. With one, the callback and the
        // state switch wait until the closing pose has lasted its duration.
        if (ending?.Data is not { } state)
        {
            FinishInteraction(place, callback, stateAfterInteract, raw);
            return;
        }

        ViewGuard.Set(Character.ViewOrigin.CurrentInteractableActionState, ending);
        RoutineRunner.After(state.Duration, () =>
        {
            // Asked again because the guest can be destroyed while the pose is shown.
            if (_isDestroyed)
                return;

            ViewGuard.Set(Character.ViewOrigin.CurrentInteractableActionState, null);
            FinishInteraction(place, callback, stateAfterInteract, raw);
        });
    }

    private static InteractableObject? PickRandom(IReadOnlyList<InteractableObject> free) =>
        free.Count > 0 ? free[Rng.Range(0, free.Count)] : null;

    private static InteractableObject? PickFirst(IReadOnlyList<InteractableObject> free) => free.Count > 0 ? free[0] : null;

    private void WalkToQueue(
        Building building,
        InteractableObjectActionType actionType,
        InteractableObjectQueue queue,
        Action<GuestActionResult>? callback,
        bool freeObjectAfterInteract,
        GuestCharacterState? stateAfterInteract)
    {
        StateMachine.Switch(GuestCharacterState.Waiting);
        // The outcome of the walk is ignored: unless it is leaving, the guest joins the queue even
        // when the walk was cut short.
        GoTo(queue.GetLastQueuePlacePosition(), _ =>
        {
            // Sent off meanwhile, the guest joins no queue: it would stand there for good.
            if (IsLeaving)
            {
                callback?.Invoke(GuestActionResult.Interrupted);
                return;
            }

            // The deadline is set only on reaching the queue, so the walk to it uses up none of
            // the guest's patience.
            SetQueueTimeout(building);
            Queue(queue, result =>
            {
                if (result != GuestActionResult.Success)
                {
                    if (InteractableObjectActorType == InteractableObjectActorType.BreweryCart)
                        Log.Info($"Cart {Character.Id} left the queue: {result}");

                    queue.FreeQueuePlace(this, isNeedRiseDenied: false);
                    callback?.Invoke(result);
                    ForgetCurrentQueue();
                    return;
                }

                // Reaching the front does not yet grant a place. The guest keeps its queue place
                // until OccupyWhenReady calls back, and only then frees it and walks on. The guest
                // AI is the occupant here, not the source given to TryQueueInteract.
                _interactableObjectsSystem.OccupyWhenReady(
                    this, building, InteractableObjectActorType, actionType, usingRandomObject: true, place =>
                    {
                        queue.FreeQueuePlace(this, isNeedRiseDenied: false);
                        ForgetCurrentQueue();
                        InteractWith(
                            building, place, used => HandleInteractedObject(callback, freeObjectAfterInteract, place, used),
                            stateAfterInteract, useActionProcessor: true);
                    }, queue);
            });
        }, travelState: false);
    }

    private void SetQueueTimeout(Building building)
    {
        // The deadline lies on the GameTime clock. QueueTimePercent is a plain factor, not divided
        // by 100: a duration of 10, a factor of 2 and a GameTimeFactor of 60 would give 1200
        // seconds, or 20 minutes of patience. A building without a service duration counts as 0,
        // which makes the product 0 and selects the timeout from the settings.
        var duration = building.GetSecondaryStatValue(BuildingSecondaryStatType.ServiceDuration) ?? 0;
        var patience = duration * building.GetViewOrigin().QueueTimePercent * Get.Settings.Gameplay.GameTimeFactor;
        QueuingTimeoutTime = GameTime + (patience > 0
            ? TimeSpan.FromSeconds(patience)
            : TimeSpan.FromMinutes(Get.Settings.Gameplay.AiSettings.ServiceQueueTimeoutMinutes));
    }

    private void Use(
        Building building,
        InteractableObject place,
        Action<GuestActionResult>? callback,
        GuestCharacterState? stateAfterInteract,
        bool useActionProcessor)
    {
        // Only the first use of a grouped place starts the group. StartGroup sets
        // _currentGroupProcessor before the walk begins, so a use made while it is current falls
        // through and is handled as a single place.
        if (place.View.Group is { } group && _currentGroupProcessor is null)
        {
            StartGroup(building, place, group, callback, stateAfterInteract);
            return;
        }

        // LastInteractTarget is not cleared when the use ends, unlike CurrentInteractTarget, and
        // GuestCharacter reads its interaction bonus from it.
        LastInteractTarget = place;
        CurrentInteractTarget.Value = place;
        place.ToggleInteraction(true);
        if (place.TeleportToRootOnInteract)
            Character.Movement.TeleportWithoutInvoke(place.Position);

        // The place's own duration wins over the building's, and 5 seconds apply when neither is
        // given. A custom duration of 0 is not null, so it beats a building's 8 and ends the use
        // at once, without the Interacting state or a timer.
        var duration = place.CustomInteractionDuration
            ?? building.GetSecondaryStatValue(BuildingSecondaryStatType.ServiceDuration)
            ?? DefaultInteractionSeconds;
        if (duration <= 0)
        {
            HandleEndedInteraction(place, callback, stateAfterInteract, raw: false);
            return;
        }

        StateMachine.Switch(GuestCharacterState.Interacting);
        // Without the action processor no timer runs, so the use lasts until something else calls
        // HandleEndedInteraction.
        if (useActionProcessor)
        {
            if (building is ServiceBuilding { ResourceSpendingType: not ResourceType.Default } service
                && place.ActionType == InteractableObjectActionType.Generic)
            {
                Character.ConsumeResource(service.ResourceSpendingType, service.GetOneTimeResourceSpendAmount());
            }

            // StartAction ignores the call while another action runs, and this callback is then
            // dropped. The place to end is looked up when the time is over, because a group may
            // have moved the guest on from the first place by then.
            Character.ActionProcessor.StartAction(duration, () =>
                HandleEndedInteraction(
                    _currentGroupProcessor?.CurrentInteractable ?? place, callback, stateAfterInteract, raw: false));
        }

        // The path runs beside the timer and does not replace it. The null check keeps a use made
        // during a path from starting a second one.
        if (place.View.GetParam<InteractableObjectParam_Path>() is { } path && _currentPathProcessor is null)
            StartPath(place, path);
    }

    private void StartGroup(
        Building building,
        InteractableObject place,
        InteractableObjectViewGroup group,
        Action<GuestActionResult>? callback,
        GuestCharacterState? stateAfterInteract)
    {
        var walk = new GuestCharacterAI_InteractablesGroupProcessor(this, building, place, group, stateAfterInteract);
        _currentGroupProcessor = walk;
        walk.OnEndProcessing += (ended, result) =>
        {
            // The group reports once; a late report of its first place would make the visit pay twice.
            HandleEndedInteraction(ended, null, stateAfterInteract, raw: false);
            // Lifts a pause still set on the guest's action, which would otherwise make no
            // progress.
            Character.ActionProcessor.IsPause = false;
            walk.Dispose();
            // Must come before the callback below: HandleInteractedObject returns early while this
            // group is current, and would then neither free the first place nor report the visit.
            // The comparison spares a newer group.
            if (_currentGroupProcessor == walk)
                _currentGroupProcessor = null;

            if (result == GuestActionResult.Success)
                callback?.Invoke(GuestActionResult.Success);
        };
        walk.Start();
    }

    private void StartPath(InteractableObject place, InteractableObjectParam_Path path)
    {
        var walk = new GuestCharacterAI_InteractablePathProcessor(this, place, path);
        _currentPathProcessor = walk;
        walk.OnDispose += () =>
        {
            if (_currentPathProcessor == walk)
                _currentPathProcessor = null;
        };
        // The end of the use disposes the walk, and FinishInteraction empties the event, so this
        // handler serves one use only.
        OnNextInteractionEnd += walk.Dispose;
        walk.CurrentPoint.AddListener(point => ViewGuard.Set(Character.ViewOrigin.CurrentInteractablePathPoint, point));
        walk.Start();
    }

    private void FinishInteraction(
        InteractableObject place, Action<GuestActionResult>? callback, GuestCharacterState? stateAfterInteract, bool raw)
    {
        if (place.ExitPosition is { } exit)
            Character.Movement.TeleportWithoutInvoke(exit);

        // Switched before the callback, so that a state chosen there is not overwritten. Null
        // leaves the state as it is.
        if (stateAfterInteract is { } state)
            StateMachine.Switch(state);

        callback?.Invoke(GuestActionResult.Success);
        CurrentInteractTarget.Value = null;
        place.ToggleInteraction(false);
        // A raw end does not count as a use in the place's last interaction time.
        if (!raw)
            _lastInteractionTimeLookup[place] = GameTime;

        // The event is emptied before the listeners run, so each hears one end, and one that
        // subscribes again during the call waits for the next.
        var listeners = OnNextInteractionEnd;
        OnNextInteractionEnd = null;
        listeners?.Invoke();
    }
}
