namespace Marrowick.Characters;

/// <summary>
/// A guest: arrives, checks in, uses the services, sleeps, pays and leaves, as its decision AI says. It knows its room,
/// the vehicle it rides and the one it owns, the guest it walks beside and its companions.
/// </summary>
public sealed class GuestCharacter : BaseCharacter<GuestCharacterViewOrigin>, IServedGuest
{
    private readonly GuestCharacterAI _ai;
    private readonly List<GuestCharacter> _companions = [];
    private Transport? _followedTransport;

    public GuestCharacter(int id, Vector3 position, InteractableObjectActorType actorType)
        : base(id, position)
    {
        _ai = new GuestCharacterAI(this, actorType) { ExitPosition = position };
        _ai.CurrentInteractTarget.AddListener(place => ViewGuard.Set(ViewOrigin.CurrentInteractedObject, place?.View), execute: true);
        _ai.Start();
    }

    public event Action<RoomBuilding?>? OnCheckout;

    /// <summary>The guest has walked up to a vehicle that it is about to mount.</summary>
    public event Action? OnTransportMounted;

    public event Action? OnNextReachHomeRoom
    {
        add => _ai.OnNextReachHomeRoom += value;
        remove => _ai.OnNextReachHomeRoom -= value;
    }

    public event Action? OnNextCheckin
    {
        add => _ai.OnNextCheckin += value;
        remove => _ai.OnNextCheckin -= value;
    }

    public IReadOnlyList<GuestCharacter> Companions => _companions;

    public EventVariable<RoomBuilding?> HomeRoom { get; } = new();

    public EventVariable<Transport?> CurrentTransport { get; } = new();

    public EventVariable<Transport?> OwnedTransport { get; } = new();

    public EventVariable<GuestCharacter?> TargetToGoBeside { get; } = new();

    /// <summary>False stops the guest's own decisions; commands still work.</summary>
    public bool IsDecisionAiActive { get; private set; } = true;

    public GuestCharacterView? CurrentView { get; private set; }

    public GuestCharacterState State => _ai.State;

    public override bool IsMoving =>
        Movement.IsMoving || CurrentTransport.Value?.IsMoving == true || TargetToGoBeside.Value?.IsMoving == true;

    InteractableObjectActionType IServedGuest.LastTargetAction => _ai.LastTargetAction;

    float IServedGuest.InteractionBonus => _ai.LastInteractTarget?.InteractionBonus ?? 1;

    GuestCharacterSkinType IServedGuest.SkinType => ViewOrigin.SkinType;

    Node IServedGuest.Transform => CurrentView?.Node ?? Stage.Root;

    public override void Update(float deltaTime, float totalTime)
    {
        base.Update(deltaTime, totalTime);
        _ai.Update(deltaTime, totalTime);
    }

    public override void Destroy()
    {
        base.Destroy();
        _ai.Destroy();
    }

    public void SetCurrentView(GuestCharacterView view) => CurrentView = view;

    public void SetCompanions(IEnumerable<GuestCharacter> guests)
    {
        _companions.Clear();
        _companions.AddRange(guests);
    }

    public GuestCharacterAI GetAI() => _ai;

    /// <summary>Puts the guest at its room's door, failing a walk in progress.</summary>
    public void TryTeleportHome()
    {
        if (HomeRoom.Value is { } room)
            Movement.Teleport(room.EntrancePoint, callbackSuccess: false);
    }

    public void StopMovement() => Movement.Stop(invokeCallback: true);

    /// <summary>Sends the guest to a service; the callback hears how the visit went, also when it could not start.</summary>
    public void TryGoServiceInteraction(BuildingServiceType serviceType, Action<GuestActionResult>? callback)
    {
        if (!_ai.TryService(serviceType, InteractableObjectActionType.Generic, callback, usingRandomInteractable: true))
            callback?.Invoke(GuestActionResult.NoObjectToInteract);
    }

    public void GoToHomeRoom(Action? callback) => _ai.GoToHomeRoom(callback);

    public void GoToPos(Vector3 position, Action<bool>? callback) => _ai.GoTo(position, callback, travelState: true);

    public void Wait(float seconds, Action? callback) => _ai.Wait(seconds, callback);

    public void CheckoutFromRoom()
    {
        OnCheckout?.Invoke(HomeRoom.Value);
        HomeRoom.Value = null;
    }

    public void ToggleDecisionAI(bool active) => IsDecisionAiActive = active;

    public void TriggerNervous(BuildingServiceType serviceType)
    {
        try
        {
            ViewOrigin.TriggerNervous(serviceType);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    /// <summary>Walks up to a vehicle and mounts it; the callback hears whether the walk got there.</summary>
    public void UseTransport(Transport transport, Action<bool>? callback)
    {
        ExitTransport();
        GoToPos(transport.Position.Value, arrived =>
        {
            OnTransportMounted?.Invoke();
            if (arrived)
                UseTransportInstantly(transport);

            callback?.Invoke(arrived);
        });
    }

    /// <summary>From now on the guest goes wherever the vehicle goes.</summary>
    public void UseTransportInstantly(Transport transport)
    {
        ExitTransport();
        CurrentTransport.Value = transport;
        _followedTransport = transport;
        transport.Position.AddListener(FollowTransport, execute: true);
    }

    public void ExitTransport()
    {
        if (_followedTransport is null)
            return;

        _followedTransport.Position.RemoveListener(FollowTransport);
        _followedTransport = null;
        CurrentTransport.Value = null;
    }

    void IServedGuest.ProduceIncomeAnimation(float amount, bool isBoosted) => ProduceIncomeAnimation(amount, isBoosted);

    protected override void UpdateViewOrigin()
    {
        base.UpdateViewOrigin();
        ViewOrigin.IsSleeping.Value = State == GuestCharacterState.Sleeping;
        ViewOrigin.CurrentTransport.Value = CurrentTransport.Value?.View;
        ViewOrigin.TargetToGoBeside.Value = TargetToGoBeside.Value?.CurrentView;
    }

    protected override GuestCharacterViewOrigin CreateViewOrigin() => new();

    private void FollowTransport(Vector3 position) => Movement.TeleportWithoutInvoke(position);
}
