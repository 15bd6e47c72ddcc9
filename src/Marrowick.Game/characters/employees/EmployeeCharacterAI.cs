/*
 * Takes an employee from Idle through Traveling to Working, and from there home. Update asks for a
 * work place while the employee is idle; TryGetToWorkingPlace occupies one, GoToWorkPlace walks
 * there, and the arrival sets Working and has the next Update start the inner module _ai. That
 * module, for cleaning or for serving, decides what to do next and calls back into GoToServe,
 * GoToIdle, InteractWith and GoToWorkPlace to move the character. Walks pass through GoTo, which
 * sets Traveling. LeaveLocation is a one-way exit that ends by destroying the character.
 */
namespace Marrowick.Characters;

/// <summary>
/// An employee's day: take a place in the job building, walk there within the building's hours and stay; serve or clean
/// meanwhile; and leave for the staff's gate when the job is taken away or no place is granted.
/// </summary>
public sealed class EmployeeCharacterAI : CharacterAIModule<EmployeeCharacter>
{
    private const float CleaningFallbackSeconds = 3;

    private readonly LocationLoadService _locationService;
    private readonly InteractableObjectsSystem _interactableObjectsSystem;
    private readonly GameTimeService _gameTimeService;
    private readonly GenericStateMachine<EmployeeCharacterState> _stateMachine = new();
    /// <summary>
    /// The module for the job at hand, created by OnJobBuildingChanged. It stays in place when the
    /// building is taken away, so a cleaning under way can still finish.
    /// </summary>
    private CharacterAIModule<EmployeeCharacter>? _ai;
    private bool _isLeaving;
    /// <summary>
    /// Set on arrival at the work place and used up by the next Update, which starts _ai.
    /// </summary>
    private bool _needWorkStartInit;
    /// <summary>
    /// Runs once, when the timed use of a place ends. It holds back LeaveLocation for an employee
    /// who loses the job in the middle of a cleaning.
    /// </summary>
    private Action? _onNextInteractionEnd;

    public EmployeeCharacterAI(EmployeeCharacter character)
        : base(character)
    {
        _locationService = Get.Service<LocationLoadService>();
        _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();
        _gameTimeService = Get.Service<GameTimeService>();
        _stateMachine.Initialize(EmployeeCharacterState.Idle);
        character.JobBuilding.AddListener(OnJobBuildingChanged);
    }

    public event Action<EmployeeCharacterState, EmployeeCharacterState>? OnStateTransition
    {
        add => _stateMachine.OnTransition += value;
        remove => _stateMachine.OnTransition -= value;
    }

    /// <summary>
    /// Stays occupied while the employee serves or cleans elsewhere, so that there is a place to
    /// come back to.
    /// </summary>
    public InteractableObject? CurrentWorkPlace { get; private set; }

    /// <summary>The place the employee uses now.</summary>
    public EventVariable<InteractableObject?> CurrentInteractedObject { get; } = new();

    /// <summary>The place the employee walks to, in order to use it.</summary>
    public EventVariable<InteractableObject?> CurrentInteractTarget { get; } = new();

    public EmployeeCharacterFlags Flags { get; set; }

    public EmployeeCharacterState State => _stateMachine.State;

    public bool IsLeaving => _isLeaving;

    public ServiceBuilding? JobBuilding => Character.JobBuilding.Value;

    /// <summary>Where staff come from and go home to; a scene without such a gate sends them to their building's door.</summary>
    internal static Vector3 StaffEntrance(ServiceBuilding building) =>
        Get.Service<LocationLoadService>().CurrentLocationView.EmployeeCharacterSpawnPoint?.Position ?? building.EntrancePoint;

    /// <summary>
    /// Takes the duration from the building's ServiceDuration stat; without that stat it logs an
    /// error and gives 3 seconds.
    /// </summary>
    internal static float CleaningSeconds(ServiceBuilding building)
    {
        if (building.GetSecondaryStatValue(BuildingSecondaryStatType.ServiceDuration) is { } duration)
            return duration;

        Log.Error($"No ServiceDuration stat found for building '{building.BuildingId}'");
        return CleaningFallbackSeconds;
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (_needWorkStartInit && !_isLeaving)
        {
            _ai?.Start();
            _needWorkStartInit = false;
        }

        // OnJobBuildingChanged ignores a lost job while the work AI is off, so such an employee is
        // sent home from here. Someone still walking to a place or using one is left to finish.
        if (JobBuilding is null && CurrentInteractTarget.Value is null && CurrentInteractedObject.Value is null && !_isLeaving)
        {
            LeaveLocation();
            return;
        }

        // Idle is only the starting state: the first GoTo ends it and nothing here switches back,
        // so the search for a place is not repeated each frame.
        if (State == EmployeeCharacterState.Idle && Character.IsWorkAiEnabled)
            TryGetToWorkingPlace();

        if (State == EmployeeCharacterState.Working)
            return;

        // Not working means the employee has walked off, so its own place no longer counts as
        // used. A room being cleaned is another object and stays set.
        if (CurrentInteractedObject.Value is { } used && used == CurrentWorkPlace)
            CurrentInteractedObject.Value = null;
    }

    public override void Destroy()
    {
        _ai?.Destroy();
        // Frees what is still held if the character is destroyed without going through
        // LeaveLocation; otherwise the place would stay occupied by nobody.
        CurrentWorkPlace?.Free(this, silent: true);
        CurrentInteractTarget.Value?.Free(this, silent: true);
        base.Destroy();
    }

    /// <summary>
    /// Does nothing without a job. If the system grants no place, the employee goes home for good
    /// rather than trying again.
    /// </summary>
    public void TryGetToWorkingPlace()
    {
        if (JobBuilding is not { } building)
            return;

        InteractableObjectQueue? queue = null;
        var answer = _interactableObjectsSystem.TryOccupy(
            this, building, InteractableObjectActorType.Employee, InteractableObjectActionType.Generic, usingRandomObject: false,
            null, out var place, ref queue);
        if (answer == InteractableObjectOccupyResult.SuccessfullyOccupied)
        {
            CurrentWorkPlace = place;
            GoToWorkPlace(null);
        }
        else
        {
            LeaveLocation();
        }
    }

    /// <summary>
    /// Returns true on both paths, so the result does not tell whether the employee set off for
    /// work or for home. When it goes home, the callback is not called.
    /// </summary>
    public bool GoToWorkPlace(Action<bool>? callback)
    {
        if (JobBuilding is not { } building || CurrentWorkPlace is not { } place || !IsWithinWorkWindow(building))
        {
            LeaveLocation();
            return true;
        }

        GoTo(place.Position, arrived =>
        {
            // Runs while State is still Traveling; Working is set only below, and _ai starts in
            // the next Update.
            callback?.Invoke(arrived);
            if (!arrived)
                return;

            _stateMachine.Switch(EmployeeCharacterState.Working);
            CurrentInteractedObject.Value = place;
            _needWorkStartInit = true;
            place.ToggleInteraction(true);
            if (place.TeleportToRootOnInteract)
                Character.Movement.TeleportWithoutInvoke(place.Position);
        });
        return true;
    }

    public void GoTo(Vector3 position, Action<bool>? callback)
    {
        _stateMachine.Switch(EmployeeCharacterState.Traveling);
        Character.Movement.GoTo(position, callback);
    }

    /// <summary>Goes home. A second call while on the way does nothing, or it would end the first walk, and the employee with it.</summary>
    public void LeaveLocation()
    {
        if (_isLeaving)
            return;

        ReleaseInterectableActionState();
        // Set before the walk home begins, because Update, GoToServe and GoToIdle check it and any
        // further GoTo would replace that walk.
        _isLeaving = true;
        if (CurrentWorkPlace is { } place)
        {
            place.ToggleInteraction(false);
            place.Free(this);
            if (place.ExitPosition is { } exit)
                Character.Movement.TeleportWithoutInvoke(exit);
        }

        var home = Character.Position;
        // Falls back from the staff's gate to the building's door, and then to the spot where the
        // employee stands, as when the location is no longer loaded or the job is already null.
        if (_locationService.IsLocationLoaded)
            home = _locationService.CurrentLocationView.EmployeeCharacterSpawnPoint?.Position ?? JobBuilding?.EntrancePoint ?? home;

        // The result of the walk is ignored: the character is destroyed whether it reached home or
        // not.
        GoTo(home, _ => Character.Destroy());
    }

    /// <summary>Walks to where it attends to the user of a place, and works there.</summary>
    public void GoToServe(InteractableObject target)
    {
        if (JobBuilding is not { IsWorking: true } || _isLeaving
            || target.View.GetParam<InteractableObjectParam_ServeSettings>() is not { } serve)
        {
            return;
        }

        GoTo(serve.ServeInteractableTarget.Node.Position, arrived =>
        {
            if (arrived)
                TryInterectableActionState(serve.ServeInteractableTarget, InteractableActionType.Work);
        });
    }

    /// <summary>
    /// Unlike GoToWorkPlace, this neither checks the hours nor sets Working, so State stays
    /// Traveling and _ai is not started again.
    /// </summary>
    public void GoToIdle()
    {
        if (JobBuilding is not { IsWorking: true } || _isLeaving || CurrentWorkPlace is not { } place)
            return;

        GoTo(place.Position, arrived =>
        {
            if (arrived)
                TryInterectableActionState(place.View, InteractableActionType.Idle);
        });
    }

    /// <summary>Walks to a place and uses it for so long; the callback hears whether the employee got there.</summary>
    public void InteractWith(InteractableObject target, float duration, Action<bool>? callback)
    {
        // The caller must have occupied the target already. After a completed use it is freed
        // here; after a failed walk the caller has to free it.
        CurrentInteractTarget.Value = target;
        GoTo(target.Position, arrived =>
        {
            CurrentInteractTarget.Value = null;
            if (!arrived)
            {
                callback?.Invoke(false);
                return;
            }

            CurrentInteractedObject.Value = target;
            target.ToggleInteraction(true);
            Character.ActionProcessor.StartAction(duration, () =>
            {
                target.ToggleInteraction(false);
                target.Free(this);
                callback?.Invoke(true);
                CurrentInteractedObject.Value = null;
                // Taken out and cleared before the call, so it runs only once. For a dismissed
                // cleaner the callback above may already have led to LeaveLocation, and the second
                // call then returns at once.
                var next = _onNextInteractionEnd;
                _onNextInteractionEnd = null;
                next?.Invoke();
            });
            if (target.TeleportToRootOnInteract)
                Character.Movement.TeleportWithoutInvoke(target.Position);
        });
    }

    public void TryInterectableActionState(InteractableObjectView view, InteractableActionType type)
    {
        if (view.GetParam<InteractableObjectParam_ActionStates>()?.GetInteractableActionState(type) is { Data: not null } state)
            ViewGuard.Set(Character.ViewOrigin.CurrentInteractableActionState, state);
    }

    public void ReleaseInterectableActionState() => ViewGuard.Set(Character.ViewOrigin.CurrentInteractableActionState, null);

    public void StartWorking() => _ai?.Start();

    public void OnJobBuildingChanged(ServiceBuilding? building)
    {
        if (building is not null)
        {
            // The old module must drop its listeners first, or both would steer the same
            // character.
            _ai?.Destroy();
            _ai = building.ServiceType == BuildingServiceType.Cleaning
                ? new EmployeeCharacterCleaningAI(Character, this)
                : new EmployeeCharacterServeAI(Character, this);
            return;
        }

        if (!Character.IsWorkAiEnabled)
            return;

        // With nothing in use, or only its own place, the employee leaves now; in the middle of a
        // cleaning it leaves when the action ends.
        if (CurrentInteractedObject.Value is null || CurrentInteractedObject.Value == CurrentWorkPlace)
            LeaveLocation();
        else
            _onNextInteractionEnd += LeaveLocation;
    }

    /// <summary>
    /// Opens the window PreworkingTime minutes early. Opening at 8:00 with 30 minutes gives hour 8
    /// and minute -30, so this relies on GameDayTime carrying into the hour before.
    /// EmployeeCharactersSystem computes the same window, and the two must agree.
    /// </summary>
    internal bool IsWithinWorkWindow(ServiceBuilding building)
    {
        var hours = building.BuildingEconomy.WorkingHours;
        var window = new GameDayTimeInterval(
            new GameDayTime(hours.Time1.Hour, hours.Time1.Minute - building.PreworkingTime), hours.Time2);
        return window.IsInInterval(_gameTimeService.GameTime);
    }
}
