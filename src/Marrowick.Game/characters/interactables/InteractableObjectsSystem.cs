/*
 * Matches actors to places, and gives those who wait another try whenever something that could let
 * them in changes. EventBuildingAdded leads to CreateInteractables, which joins economy records to
 * scene views and files each place by id and by building. TryOccupy then filters a building's
 * places step by step down to one; OccupyWhenReady wraps it and, on failure, leaves a retry action
 * in the building's waiting list. Freed places, staff changes and stock changes run that list
 * through RecalculateBuildingInteractables. Everything kept here belongs to one location, so Clear
 * has to empty it before the next location's buildings are added.
 */
namespace Marrowick.Characters;

/// <summary>
/// Owns every usable place of the loaded location. It builds them as their buildings are announced, unlocks them as lines
/// rise, hands them out under each building's hours, capacity and stock, keeps those who wait in a queue in line for the
/// next free one, and frees everything when a building's hours are over.
/// </summary>
[ServiceInfo(Priority = 400)]
public sealed class InteractableObjectsSystem : Service
{
    private readonly Dictionary<string, InteractableObject> _interactables = [];
    /// <summary>
    /// Keeps the order in which buildings got their first place. GetInteractablesForService and
    /// GetParkingGateQueue stop at the first match, so that order decides their answer.
    /// </summary>
    private readonly OrderedDictionary<Building, List<InteractableObject>> _buildingLookupList = [];
    /// <summary>
    /// Retry actions of sources that wait, oldest first, filled by AddWaiting and thinned by
    /// RemoveWaiting.
    /// </summary>
    private readonly Dictionary<Building, List<Action>> _subscriptionsOnBuildingRecalculate = [];
    /// <summary>
    /// Scene views by the id of their building, so that CreateInteractables need not search the
    /// whole location for each building.
    /// </summary>
    private readonly Dictionary<string, List<InteractableObjectView>> _loadedInteractableViews = [];
    /// <summary>
    /// One dictionary handed to each new place, keyed by the scene's queue view, so that places
    /// behind the same view can share one queue.
    /// </summary>
    private readonly Dictionary<InteractableObjectQueueView, InteractableObjectQueue> _interactableObjectQueues = [];
    /// <summary>
    /// Scratch list that TryOccupy clears and refills to avoid allocating. Its content means
    /// nothing between calls, and a selector that called TryOccupy itself would overwrite the list
    /// being worked on.
    /// </summary>
    private readonly List<InteractableObject> _candidates = [];
    /// <summary>
    /// Scratch list as well. Selectors receive this very instance, so they must pick from it at
    /// once and not keep it.
    /// </summary>
    private readonly List<InteractableObject> _free = [];
    private ResourceSystem _resourceSystem = null!;
    private LocationLoadService _locationService = null!;
    private GameTimeService _gameTimeService = null!;
    private bool _locationCached;

    public IEnumerable<InteractableObject> Interactables => _interactables.Values;

    public override void Init()
    {
        _resourceSystem = Get.Service<ResourceSystem>();
        _locationService = Get.Service<LocationLoadService>();
        _gameTimeService = Get.Service<GameTimeService>();
        Subscribe<EventLocationUnloaded>(_ => Clear());
        Subscribe<EventBuildingEmployeesChanged>(changed => RecalculateBuildingInteractables(changed.Building));
        Subscribe<EventBuildingAdded>(added => CreateInteractables(added.Building));
        Subscribe<EventBuildingClosed>(closed => FreeAll(closed.Building));
        Subscribe<EventBuildingUpgraded>(OnBuildingUpgraded);
        // The retry is put off to the next update so that it doesn't run in the middle of the call
        // that changed the stock.
        Subscribe<EventResourceChanged>(changed => RoutineRunner.NextUpdate(() => OnResourceChanged(changed.Type)));
    }

    /// <summary>Asks for a place of a building, choosing among the free ones with a selector.</summary>
    /// <param name="queue">In: the queue to keep to, if any. Out: where to wait when nothing is free now.</param>
    public InteractableObjectOccupyResult TryOccupy(
        object source,
        Building building,
        InteractableObjectActorType actorType,
        InteractableObjectActionType actionType,
        Func<IReadOnlyList<InteractableObject>, InteractableObject?> selectorFunc,
        InteractableObjectQueue? prevQueue,
        out InteractableObject? occupiedObject,
        ref InteractableObjectQueue? queue)
    {
        occupiedObject = null;
        if (building.State == BuildingState.Closed)
            return InteractableObjectOccupyResult.NotFound;

        // A guest who is leaving or already using something gets no place. This also covers
        // retries, since the guest's state may have changed since he or she began to wait.
        if (source is GuestCharacterAI { IsLeaving: true } or GuestCharacterAI { State: GuestCharacterState.Interacting })
            return InteractableObjectOccupyResult.NotFound;

        if (building is ServiceBuilding service && !IsWithinHours(service))
            return InteractableObjectOccupyResult.NotFound;

        // NotFound here means that no place of the building admits this kind of actor at all,
        // while NoAvailableObjects further down means that the attempt failed for now and may
        // succeed later.
        if (!_buildingLookupList.TryGetValue(building, out var places) || !places.Exists(place => place.Admits(actorType)))
            return InteractableObjectOccupyResult.NotFound;

        _candidates.Clear();
        foreach (var place in places)
        {
            if (place.Admits(actorType) && place.ActionType == actionType && place.IsActive)
                _candidates.Add(place);
        }

        // Capacity and stock bind only those whom staff serve: employees taking their posts and
        // users of entertainment skip both checks.
        var isServed = building is ServiceBuilding
            && actorType != InteractableObjectActorType.Employee
            && actionType != InteractableObjectActionType.Entertainment;
        // Occupied candidates use up serving capacity, and they are counted before any queue
        // narrows the list, so the limit holds for the building's matching places together. With a
        // capacity of 3 and five active places, three of them occupied, 3 - 3 leaves 0 and the
        // newcomer is refused although two places are free.
        if (isServed && ((ServiceBuilding)building).CurrentServingCapacity - _candidates.Count(place => place.IsOccupied) <= 0)
        {
            // A queue the caller already keeps to stays. Otherwise a random candidate supplies
            // one, which remains null when there is no candidate or that place has no queue.
            queue ??= RandomCandidate()?.Queue;
            return InteractableObjectOccupyResult.NoAvailableObjects;
        }

        // Leaves out the places served by the queue the source came from. Places without a queue
        // stay in.
        if (prevQueue is not null)
            _candidates.RemoveAll(place => place.Queue is { } own && own.ID == prevQueue.ID);

        // With a queue given, only its own places count, and places without a queue drop out.
        // Without one, a random candidate's queue is reported back, but the candidates are not
        // narrowed to it: a free place of another queue can still be taken in this call. The queue
        // is therefore set on success too, and only the result tells whether to wait.
        if (queue is { } kept)
            _candidates.RemoveAll(place => place.Queue is not { } own || own.ID != kept.ID);
        else
            queue = RandomCandidate()?.Queue;

        _free.Clear();
        foreach (var candidate in _candidates)
        {
            if (!candidate.IsOccupied)
                _free.Add(candidate);
        }

        // The selector is called even when nothing is free, so it must accept an empty list and
        // answer null.
        if (selectorFunc(_free) is not { } chosen)
            return InteractableObjectOccupyResult.NoAvailableObjects;

        // Stock is spent only once a place is chosen, so a fruitless search costs nothing, and
        // before Occupy, so a shortage never leaves a place held.
        if (isServed && !TrySpendResource((ServiceBuilding)building))
            return InteractableObjectOccupyResult.NoAvailableObjects;

        chosen.Occupy(source);
        occupiedObject = chosen;
        return InteractableObjectOccupyResult.SuccessfullyOccupied;
    }

    /// <summary>The same, choosing a random free place or else the first.</summary>
    public InteractableObjectOccupyResult TryOccupy(
        object source,
        Building building,
        InteractableObjectActorType actorType,
        InteractableObjectActionType actionType,
        bool usingRandomObject,
        InteractableObjectQueue? prevQueue,
        out InteractableObject? occupiedObject,
        ref InteractableObjectQueue? queue) =>
        TryOccupy(source, building, actorType, actionType, Selector(usingRandomObject), prevQueue, out occupiedObject, ref queue);

    /// <summary>Takes a place now, or as soon as one comes free while the source stands in the queue.</summary>
    public void OccupyWhenReady(
        object source,
        Building building,
        InteractableObjectActorType actorType,
        InteractableObjectActionType actionType,
        bool usingRandomObject,
        Action<InteractableObject> callback,
        InteractableObjectQueue? interactableObjectQueue)
    {
        var queue = interactableObjectQueue;
        // Passes no previous queue, so no place is left out on that account. Any result but
        // success leads on to waiting, NotFound included.
        if (TryOccupy(source, building, actorType, actionType, usingRandomObject, null, out var place, ref queue)
            == InteractableObjectOccupyResult.SuccessfullyOccupied)
        {
            callback(place!);
            return;
        }

        // Declared before it is assigned because the action below has to dispose the very
        // subscription that holds it.
        AvailableInteractableObjectSubscription? subscription = null;
        subscription = new AvailableInteractableObjectSubscription(this, building, () =>
        {
            // Each try works on a copy, so the source's own queue stays the one it is held to. A
            // failed try leaves the subscription in place for the next recalculation.
            var kept = queue;
            if (TryOccupy(source, building, actorType, actionType, usingRandomObject, null, out var freed, ref kept)
                != InteractableObjectOccupyResult.SuccessfullyOccupied)
            {
                return;
            }

            // Ended before the callback, so that whatever the callback sets off can't make this
            // source take a second place.
            subscription!.Dispose();
            callback(freed!);
        });
        // The queue is what ends a subscription when its source gives up. Without one the wait
        // could not be called off, so it is dropped here and the callback never runs.
        if (queue is null)
        {
            Log.Error($"Nobody waits for a place of {building.BuildingId} without a queue.");
            subscription.Dispose();
            return;
        }

        // Only ties the subscription to the source; it gives no spot in the row. The source must
        // also take one with TryOccupyQueuePlace, because FreeQueuePlace ends subscriptions only
        // for someone who holds a spot.
        queue.AddSubscriptionFrom(source, subscription);
    }

    /// <summary>
    /// Counts occupied places too, and doesn't look at the building's state.
    /// </summary>
    public int GetTotalPlacesCount(Building building, InteractableObjectActorType actorType, InteractableObjectActionType actionType) =>
        _buildingLookupList.TryGetValue(building, out var places)
            ? places.Count(place => place.Admits(actorType) && place.ActionType == actionType && place.IsActive)
            : 0;

    /// <summary>The active places for an actor and an action, in every open building or only the one given.</summary>
    public int GetActiveCount(
        InteractableObjectActorType actorType, InteractableObjectActionType actionType, Building? building = null)
    {
        var count = 0;
        foreach (var (owner, places) in _buildingLookupList)
        {
            if (owner.State != BuildingState.Open || (building is not null && owner != building))
                continue;

            foreach (var place in places)
            {
                if (place.Admits(actorType) && place.ActionType == actionType && place.IsActive)
                    count++;
            }
        }

        return count;
    }

    /// <summary>
    /// Ignores who may use the place, and turns down only the Closed state, whereas the overload
    /// above requires Open.
    /// </summary>
    public int GetActiveCount(Building? building, InteractableObjectActionType actionType)
    {
        if (building is null || building.State == BuildingState.Closed || !_buildingLookupList.TryGetValue(building, out var places))
            return 0;

        return places.Count(place => place.ActionType == actionType && place.IsActive);
    }

    /// <summary>The free active places of a building; none while a staffed building is outside its hours.</summary>
    public int GetFreePlacesCount(
        Building? building, InteractableObjectActorType? actorType, InteractableObjectActionType actionType)
    {
        // The hours test applies to staffed buildings only; other buildings pass whatever the
        // time.
        if (building is null || (building is ServiceBuilding { IsWorking: false }) || !_buildingLookupList.TryGetValue(building, out var places))
            return 0;

        var count = 0;
        foreach (var place in places)
        {
            // Without an actor type, places for all actors count.
            if ((actorType is not { } actor || place.Admits(actor)) && place.ActionType == actionType && !place.IsOccupied && place.IsActive)
                count++;
        }

        return count;
    }

    public InteractableObject? GetById(string id) => _interactables.GetValueOrDefault(id);

    /// <summary>
    /// Hands out the live list, which grows as places are created, or an empty one for a building
    /// without places.
    /// </summary>
    public IReadOnlyList<InteractableObject> GetPlaces(Building building) =>
        _buildingLookupList.TryGetValue(building, out var places) ? places : [];

    /// <summary>The places of the first open staffed building with that economy id.</summary>
    public List<InteractableObject>? GetInteractablesForService(string economyId)
    {
        foreach (var (building, places) in _buildingLookupList)
        {
            // The first staffed building with the id settles the answer: null if it isn't open,
            // otherwise its live list.
            if (building.EconomyId == economyId && building is ServiceBuilding)
                return building.GetViewOrigin().State.Value == BuildingState.Open ? places : null;
        }

        return null;
    }

    public InteractableObjectQueue? GetParkingGateQueue()
    {
        foreach (var places in _buildingLookupList.Values)
        {
            // The first gate found decides, even if it has no queue and the result is null.
            if (places.Find(place => place.ActionType == InteractableObjectActionType.ParkingGate) is { } gate)
                return gate.Queue;
        }

        return null;
    }

    /// <summary>Gives everyone who waits for a place of the building another try, in the order they began to wait.</summary>
    public void RecalculateBuildingInteractables(Building building)
    {
        if (!_subscriptionsOnBuildingRecalculate.TryGetValue(building, out var waiting) || waiting.Count == 0)
            return;

        // Runs over a copy, since an action that succeeds ends its subscription and RemoveWaiting
        // may then shorten the list, which a foreach over the list itself would not survive. If
        // two wait and one place comes free, the first takes it, and the second tries, fails and
        // goes on waiting.
        foreach (var action in waiting.ToArray())
            action();
    }

    /// <summary>
    /// Works both ways: with a required level of 2, level 1 makes the place inactive, and 2 or more
    /// makes it active.
    /// </summary>
    public void SetInteractableLevel(InteractableObject place, int upgradeLvl) =>
        place.SetActive(upgradeLvl >= place.RequiredOriginUpgradeLevel);

    internal void AddWaiting(Building building, Action action)
    {
        _subscriptionsOnBuildingRecalculate.AddAndHandleKey(building, (_, waiting) => waiting.Add(action));
    }

    /// <summary>
    /// A building that is no longer known is passed over, so a subscription may end after Clear has
    /// emptied the lists.
    /// </summary>
    internal void RemoveWaiting(Building building, Action action)
    {
        if (_subscriptionsOnBuildingRecalculate.TryGetValue(building, out var waiting))
            waiting.Remove(action);
    }

    private static Func<IReadOnlyList<InteractableObject>, InteractableObject?> Selector(bool usingRandomObject) =>
        usingRandomObject ? PickRandom : PickFirst;

    /// <summary>
    /// Null for an empty list is what TryOccupy reads as nothing free.
    /// </summary>
    private static InteractableObject? PickRandom(IReadOnlyList<InteractableObject> free) => free.Count > 0 ? free[Rng.Range(0, free.Count)] : null;

    private static InteractableObject? PickFirst(IReadOnlyList<InteractableObject> free) => free.Count > 0 ? free[0] : null;

    private InteractableObject? RandomCandidate() => PickRandom(_candidates);

    /// <summary>
    /// Lets users in PreworkingTime minutes before opening. For an opening at 9:00 and 30 minutes
    /// it builds hour 9, minute -30, and relies on GameDayTime to carry that back to 8:30.
    /// </summary>
    private bool IsWithinHours(ServiceBuilding building)
    {
        var hours = building.BuildingEconomy.WorkingHours;
        var early = new GameDayTimeInterval(
            new GameDayTime(hours.Time1.Hour, hours.Time1.Minute - building.PreworkingTime), hours.Time2);
        return early.IsInInterval(_gameTimeService.GameTime);
    }

    private bool TrySpendResource(ServiceBuilding building)
    {
        var amount = building.GetOneTimeResourceSpendAmount();
        // The Default type stands for a building that uses no stock, so its users pass without
        // spending.
        if (building.ResourceSpendingType == ResourceType.Default)
            return true;

        if (!_resourceSystem.TryWasteResource(building.ResourceSpendingType, amount))
            return false;

        // A zero amount counts as paid but is not announced.
        if (amount > 0)
            Publish(new EventResourceSpendingProduced { ResourceType = building.ResourceSpendingType, Amount = amount });

        return true;
    }

    private void CreateInteractables(Building building)
    {
        TryCacheViews();
        if (!_loadedInteractableViews.TryGetValue(building.BuildingId, out var views))
            return;

        var economy = _locationService.CurrentLocationEconomy;
        foreach (var record in economy.InteractablePlaces)
        {
            if (record.OriginBuildingId != building.BuildingId)
                continue;

            // Ids are unique across the whole location, not per building; the first record with a
            // name wins.
            if (_interactables.ContainsKey(record.Name))
            {
                Log.Error($"Duplicate interactable object id: '{record.Name}'. Creation skipped.");
                continue;
            }

            var view = views.Find(candidate => candidate.Id == record.Name);
            if (view is null)
            {
                Log.Error($"No view found for interactable object: id '{record.Name}'. Creation skipped.");
                continue;
            }

            if (economy.GetInteractableEconomy(record.Name) is not { } kind)
            {
                Log.Error($"No kind {record.EconomyId} for interactable object: id '{record.Name}'. Creation skipped.");
                continue;
            }

            var place = new InteractableObject(
                record.Name, kind, record.OriginBuildingUpgradeId, record.OriginBuildingUpgradeRequiredLevel, view,
                _interactableObjectQueues);
            // A place tied to no upgrade is active from the start. Others compare with the level
            // the building has already reached, since OnBuildingUpgraded only reports later rises.
            place.SetActive(
                record.OriginBuildingUpgradeId.Length == 0
                || building.GetUpgradeLevel(record.OriginBuildingUpgradeId) >= record.OriginBuildingUpgradeRequiredLevel);
            _interactables[record.Name] = place;
            _buildingLookupList.AddAndHandleKey(building, (_, places) => places.Add(place));
            place.OnOccupied += occupied => Publish(new EventInteractableObjectOccupationChanged { InteractableObject = occupied, IsOccupied = true });
            // Those who wait are tried before the news goes out, so nobody who reacts to the event
            // can overtake them. The place may therefore be occupied again by the time listeners
            // hear that it was freed.
            place.OnFreed += freed =>
            {
                RecalculateBuildingInteractables(building);
                Publish(new EventInteractableObjectOccupationChanged { InteractableObject = freed, IsOccupied = false });
            };
            // Comes last because SetOrigin calls the view's occupied listener at once, and by then
            // the place is registered and its events are connected.
            view.SetOrigin(place.ViewOrigin);
        }
    }

    /// <summary>
    /// Runs for each added building but reads the scene only once per location, until Clear resets
    /// the flag.
    /// </summary>
    private void TryCacheViews()
    {
        if (_locationCached)
            return;

        foreach (var view in _locationService.CurrentLocationView.InteractableObjects)
        {
            if (view.OriginBuildingView is not { } owner)
                continue;

            _loadedInteractableViews.AddAndHandleKey(owner.BuildingId, (_, views) => views.Add(view));
        }

        _locationCached = true;
    }

    private void OnBuildingUpgraded(EventBuildingUpgraded upgraded)
    {
        if (!_buildingLookupList.TryGetValue(upgraded.Building, out var places))
            return;

        foreach (var place in places)
        {
            if (place.OriginUpgradeId == upgraded.UpgradeId)
                SetInteractableLevel(place, upgraded.Level);
        }
    }

    private void OnResourceChanged(ResourceType type)
    {
        // The keys are copied because retries run callers' callbacks, and a place created by one
        // of them would change the dictionary during the loop.
        foreach (var building in _buildingLookupList.Keys.ToArray())
        {
            if (building is ServiceBuilding service && service.ResourceSpendingType == type)
                RecalculateBuildingInteractables(building);
        }
    }

    private void FreeAll(Building building)
    {
        if (!_buildingLookupList.TryGetValue(building, out var places))
            return;

        foreach (var place in places)
        {
            place.ForceFree();
            // Turns away those who wait, which also ends their subscriptions and so their retries.
            // Places that share a queue close it repeatedly, and the later calls find the spots
            // already emptied.
            place.Queue?.CloseQueue();
        }
    }

    private void Clear()
    {
        // Views hold listeners on their place's view model, so they are detached while the places
        // can still be listed.
        foreach (var view in _interactables.Values)
            view.View.UnsubscribeFromOrigin();

        _interactables.Clear();
        _buildingLookupList.Clear();
        _subscriptionsOnBuildingRecalculate.Clear();
        _loadedInteractableViews.Clear();
        _interactableObjectQueues.Clear();
        // Makes the next added building read the views of the new location.
        _locationCached = false;
    }
}
