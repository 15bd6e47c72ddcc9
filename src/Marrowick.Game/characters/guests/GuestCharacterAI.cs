namespace Marrowick.Characters;

/// <summary>
/// Decides what a guest does. The decisions are data: a behaviour module lists what to do on arrival and, for each state,
/// a chain of actions that runs every in-game minute. Around that the AI keeps the guest's state, its daily counts, its
/// check-in, its walk out, and the walks and waits that the actions share.
/// </summary>
public sealed partial class GuestCharacterAI : CharacterAIModule<GuestCharacter>
{
    public const int MAX_MEALS_PER_DAY = 7;
    public const int HUNGRY_INTERVAL = 1;

    private static readonly BuildingServiceType[] ServiceTypes = Enum.GetValues<BuildingServiceType>();

    private readonly AIBehaviourModule _aiBehaviourModule;
    private readonly CurrencySystem _currencySystem;
    private readonly ServiceBuildingsSystem _serviceBuildingsSystem;
    private readonly RoomBuildingsSystem _roomBuildingsSystem;
    private readonly LocationLoadService _locationService;
    private readonly InteractableObjectsSystem _interactableObjectsSystem;
    private readonly GameTimeService _gameTimeService;
    private readonly Dictionary<BuildingServiceType, TimeSpan> _lastVisitTimeLookup = [];
    private readonly Dictionary<InteractableObject, TimeSpan> _lastInteractionTimeLookup = [];
    private int _daysSpentInRoom;
    private int? _desiredDaysInRoom;
    private bool _canCheckout = true;
    private int _numberOfMealsToday;
    private TimeSpan? _lastMealTime;

    // Delays that outlive their guest do nothing more: after a travel they would pay into, or book a room of, the next
    // location.
    private bool _isDestroyed;

    public GuestCharacterAI(GuestCharacter guest, InteractableObjectActorType actorType)
        : base(guest)
    {
        StateMachine.Initialize(GuestCharacterState.Idle);
        _currencySystem = Get.Service<CurrencySystem>();
        _gameTimeService = Get.Service<GameTimeService>();
        _gameTimeService.OnGameTimeMinute += OnGameTimeMinute;
        _gameTimeService.OnGameTimeDay += OnGameTimeDay;
        _serviceBuildingsSystem = Get.Service<ServiceBuildingsSystem>();
        _roomBuildingsSystem = Get.Service<RoomBuildingsSystem>();
        _locationService = Get.Service<LocationLoadService>();
        _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();
        _aiBehaviourModule = AIBehaviourModule.Load(actorType);
        Subscribe<EventLocationLoaded>(_ => FillLocationServices());
        InteractableObjectActorType = actorType;
        foreach (var type in ServiceTypes)
            VisitedServicesToday[type] = 0;

        FillLocationServices();
    }

    /// <summary>Heard once, when a walk home arrives.</summary>
    public event Action? OnNextReachHomeRoom;

    /// <summary>Heard once, at the end of check-in.</summary>
    public event Action? OnNextCheckin;

    /// <summary>Heard once, at the end of an interaction.</summary>
    public event Action? OnNextInteractionEnd;

    public event Action? OnGotoCheckout;

    public event Action? OnBeginLeaveLocation;

    /// <summary>The guest has parked its vehicle and got off.</summary>
    public event Action? OnParkTransport;

    /// <summary>Heard once, right after the callback of the next walk that ends.</summary>
    public event Action? OnNextGotoCallback;

    /// <summary>Until when standing in a queue is worth it.</summary>
    public TimeSpan? QueuingTimeoutTime { get; set; }

    public GenericStateMachine<GuestCharacterState> StateMachine { get; } = new();

    public Dictionary<BuildingServiceType, int> VisitedServicesToday { get; } = [];

    public EventVariable<InteractableObject?> CurrentInteractTarget { get; } = new();

    /// <summary>The last place whose use began; kept after the use.</summary>
    public InteractableObject? LastInteractTarget { get; private set; }

    public InteractableObjectActionType LastTargetAction { get; private set; }

    public BuildingServiceType? LastVisitedService { get; set; }

    public InteractableObjectActorType InteractableObjectActorType { get; }

    /// <summary>The services of the location, reception left out.</summary>
    public List<BuildingServiceType> LocationServices { get; } = [];

    public bool IsLeaving { get; private set; }

    /// <summary>Where the guest leaves the location.</summary>
    public Vector3 ExitPosition { get; set; }

    public GuestCharacterState State => StateMachine.State;

    public RoomBuilding? HomeRoom
    {
        get => Character.HomeRoom.Value;
        set => Character.HomeRoom.Value = value;
    }

    public GuestCharacter? TargetToGoBeside => Character.TargetToGoBeside.Value;

    public TimeSpan GameTime => _gameTimeService.GameTime;

    public bool NeedCheckout => _canCheckout && _desiredDaysInRoom is { } desired && _daysSpentInRoom >= desired;

    /// <summary>Runs the arrival list, draws the stay once, and decides at once as on a minute.</summary>
    public void InitAction()
    {
        foreach (var action in _aiBehaviourModule.InitActionList)
        {
            if (action.TryExecute(this))
                break;
        }

        if (_desiredDaysInRoom is null)
        {
            var (min, max) = Get.Settings.Gameplay.GuestLivingDaysMinMax;
            _desiredDaysInRoom = Rng.Range(min, max + 1);
        }

        OnGameTimeMinute(_gameTimeService.GameTime);
    }

    /// <summary>Runs the first chain of the present state, up to the first action that stops it.</summary>
    public void OnGameTimeMinute(TimeSpan gameTime)
    {
        foreach (var entry in _aiBehaviourModule.OnGameTimeMinuteActionsModules)
        {
            if (entry.State != State)
                continue;

            foreach (var action in entry.ChainOfAction)
            {
                if (action.TryExecuteWithGameTime(this, gameTime))
                    break;
            }

            return;
        }
    }

    public void OnGameTimeDay(TimeSpan gameTime)
    {
        _numberOfMealsToday = 0;
        _lastMealTime = null;
        foreach (var type in ServiceTypes)
            VisitedServicesToday[type] = 0;

        LastVisitedService = null;
        _daysSpentInRoom++;
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (TargetToGoBeside is not { } leader)
            return;

        StateMachine.Switch(GuestCharacterState.Following);
        Character.Movement.Stop(invokeCallback: true);
        Character.Movement.TeleportWithoutInvoke(leader.Position);
    }

    public override void Destroy()
    {
        _isDestroyed = true;
        _gameTimeService.OnGameTimeMinute -= OnGameTimeMinute;
        _gameTimeService.OnGameTimeDay -= OnGameTimeDay;
        if (HomeRoom is { } room)
            _roomBuildingsSystem.FreeRoom(room.BuildingId);

        // Every place the guest holds is freed, not only the one in use: a bed, the place it was walking to.
        CurrentInteractTarget.Value?.Free(this);
        foreach (var place in _interactableObjectsSystem.Interactables)
        {
            if (!place.IsHeldBy(this))
                continue;

            place.ToggleInteraction(false);
            place.Free(this);
        }

        CurrentInteractTarget.Value = null;
        _currentQueue?.FreeQueuePlace(this, isNeedRiseDenied: false);
        _currentQueue = null;
        _currentGroupProcessor?.Dispose();
        _currentPathProcessor?.Dispose();
        base.Destroy();
    }

    /// <summary>Whether the service is worth a visit now; only meals are rationed.</summary>
    public bool NeedVisitService(BuildingServiceType serviceType)
    {
        if (serviceType != BuildingServiceType.Restaraunt)
            return true;

        if (_numberOfMealsToday >= MAX_MEALS_PER_DAY)
            return false;

        return _lastMealTime is not { } meal || GameTime - meal > TimeSpan.FromHours(HUNGRY_INTERVAL);
    }

    public void HandleVisitedService(BuildingServiceType serviceType)
    {
        VisitedServicesToday[serviceType] = VisitedServicesToday.GetValueOrDefault(serviceType) + 1;
        if (serviceType != BuildingServiceType.Restaraunt)
            return;

        _numberOfMealsToday++;
        _lastMealTime = GameTime;
    }

    public TimeSpan? GetLastVisitTime(BuildingServiceType serviceType) =>
        _lastVisitTimeLookup.TryGetValue(serviceType, out var time) ? time : null;

    public TimeSpan? GetLastInteractionTime(InteractableObject place) =>
        _lastInteractionTimeLookup.TryGetValue(place, out var time) ? time : null;

    /// <summary>The room is the guest's: it walks there and pays for it.</summary>
    public void CompleteCheckin(RoomBuilding room)
    {
        HomeRoom = room;
        if (Character.IsDecisionAiActive)
            GoToHomeRoom(() => Wait(1));

        var income = Get.Settings.Economy.CheckinIncome;
        _currencySystem.ModifyCurrency(CurrencyType.Soft, income, ResourceMechanicsNaming.Type_Income, "CharacterCheckin");
        Character.ProduceIncomeAnimation(income, isBoosted: false);
        var listeners = OnNextCheckin;
        OnNextCheckin = null;
        listeners?.Invoke();
    }

    /// <summary>Walks, or rides, to a point. A guest that rides out of the location takes no other way.</summary>
    public void GoTo(Vector3 position, Action<bool>? callback, bool travelState)
    {
        if (travelState)
            StateMachine.Switch(GuestCharacterState.Traveling);

        if (Character.CurrentTransport.Value is not { } transport)
            Character.Movement.GoTo(position, arrived => EndWalk(callback, arrived));
        else if (!IsLeaving)
            transport.GoTo(position, arrived => EndWalk(callback, arrived));
    }

    public void GoToHomeRoom(Action? callback)
    {
        if (HomeRoom is not { } room)
            return;

        GoTo(room.EntrancePoint, arrived =>
        {
            StateMachine.Switch(GuestCharacterState.Idle);
            if (!arrived)
                return;

            callback?.Invoke();
            var listeners = OnNextReachHomeRoom;
            OnNextReachHomeRoom = null;
            listeners?.Invoke();
            LastVisitedService = null;
        }, travelState: true);
    }

    public void Wait(float duration, Action? callback = null)
    {
        StateMachine.Switch(GuestCharacterState.Waiting);
        RoutineRunner.After(duration, () =>
        {
            if (_isDestroyed)
                return;

            if (State == GuestCharacterState.Waiting)
                StateMachine.Switch(GuestCharacterState.Idle);

            callback?.Invoke();
        });
    }

    /// <summary>Lets go of the place in use and stands still.</summary>
    public void StopActions()
    {
        CurrentInteractTarget.Value?.Free(this);
        CurrentInteractTarget.Value = null;
        StateMachine.Switch(GuestCharacterState.Idle);
        GoTo(Character.Position, null, travelState: false);
    }

    /// <summary>Gets off the vehicle, which now stands on its bay.</summary>
    public void ParkTransport()
    {
        Character.ExitTransport();
        OnParkTransport?.Invoke();
    }

    public void RiseGoToCheckOut() => OnGotoCheckout?.Invoke();

    /// <summary>Walks out, or fetches the vehicle and rides out; the guest is gone on arrival.</summary>
    public void LeaveLocation()
    {
        if (IsLeaving && State == GuestCharacterState.Traveling)
            return;

        IsLeaving = true;
        TryLeaveQueue();
        OnBeginLeaveLocation?.Invoke();
        if (Character.OwnedTransport.Value is not { } owned)
        {
            GoTo(ExitPosition, DestroyOnArrival, travelState: true);
            return;
        }

        StateMachine.Switch(GuestCharacterState.Traveling);
        if (Character.CurrentTransport.Value is { } riding)
        {
            riding.LeaveLocation(ExitPosition, DestroyOnArrival);
            return;
        }

        Character.UseTransport(owned, mounted =>
        {
            if (mounted)
                Wait(0.5f, () => owned.LeaveLocation(ExitPosition, DestroyOnArrival));
        });
    }

    /// <summary>Ties this guest, as a pair's follower, to its leader.</summary>
    internal void FollowAsPair() => _canCheckout = false;

    private void DestroyOnArrival(bool arrived)
    {
        if (arrived && !_isDestroyed)
            Character.Destroy();
    }

    private void EndWalk(Action<bool>? callback, bool arrived)
    {
        callback?.Invoke(arrived);
        var listeners = OnNextGotoCallback;
        OnNextGotoCallback = null;
        listeners?.Invoke();
    }

    private void FillLocationServices()
    {
        LocationServices.Clear();
        if (!_locationService.IsLocationLoaded)
            return;

        // An event economy may list a type twice; a guest wants each once.
        foreach (var type in _locationService.CurrentLocationEconomy.GetServiceBuildingTypes())
        {
            if (type != BuildingServiceType.Reception && !LocationServices.Contains(type))
                LocationServices.Add(type);
        }
    }

}
