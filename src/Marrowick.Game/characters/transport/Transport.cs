namespace Marrowick.Characters;

/// <summary>A mount or a carriage that brings a guest in, stands on a bay of the stables, and takes the guest out again.</summary>
public sealed class Transport : IStepped
{
    private readonly GenericStateMachine<TransportState> _stateMachine = new();
    private readonly InteractableObjectsSystem _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();
    private readonly BuildingsSystem _buildingsSystem = Get.Service<BuildingsSystem>();
    private bool _isDestroyed;

    public Transport(int transportId, Vector3 position, TransportEconomyData data, TransportView? view)
    {
        TransportId = transportId;
        SeatsCount = data.SeatsCount;
        Movement = new WaypointMovement(position, data.MovementSpeed);
        ViewOrigin = new TransportViewOrigin { Id = transportId };
        View = view;
        _stateMachine.Initialize(TransportState.Idle);
    }

    public event Action<Transport>? OnDestroy;

    public int TransportId { get; }

    public int SeatsCount { get; }

    public IMovement Movement { get; }

    public TransportView? View { get; }

    public TransportViewOrigin ViewOrigin { get; }

    public TransportState State => _stateMachine.State;

    public InteractableObject? CurrentParkingPlace { get; private set; }

    public EventVariable<Vector3> Position => Movement.CurrentPosition;

    public bool IsMoving => Movement.IsMoving;

    public void Update(float deltaTime, float totalTime)
    {
        Movement.Update(deltaTime);
        try
        {
            UpdateViewOrigin();
        }
        catch (Exception exception)
        {
            Log.Error($"[View] {exception}");
        }
    }

    public void GoTo(Vector3 position, Action<bool>? callback)
    {
        _stateMachine.Switch(TransportState.Moving);
        Movement.GoTo(position, arrived =>
        {
            _stateMachine.Switch(TransportState.Idle);
            callback?.Invoke(arrived);
        });
    }

    /// <summary>Leaves the bay and drives out; a vehicle that gets there is gone before the callback hears of it.</summary>
    public void LeaveLocation(Vector3 exitPosition, Action<bool>? callback)
    {
        LeaveParkingPlace();
        GoTo(exitPosition, arrived =>
        {
            if (arrived)
                Destroy();

            callback?.Invoke(arrived);
        });
    }

    public void LeaveParkingPlace()
    {
        CurrentParkingPlace?.Free(this);
        CurrentParkingPlace = null;
    }

    /// <summary>Stands on a bay that the caller has occupied for it.</summary>
    public void Park(InteractableObject place) => CurrentParkingPlace = place;

    /// <summary>Takes a free bay of the stables at once, as a guest brought back from the saved game finds its vehicle there.</summary>
    public void AutoPlaceOnParking()
    {
        if (_buildingsSystem.GetBuildingOfType<ParkingBuilding>() is not { } parking)
            return;

        InteractableObjectQueue? queue = null;
        var answer = _interactableObjectsSystem.TryOccupy(
            this, parking, InteractableObjectActorType.Guest, InteractableObjectActionType.Generic, usingRandomObject: true, null,
            out var place, ref queue);
        if (answer != InteractableObjectOccupyResult.SuccessfullyOccupied || place is null)
            return;

        Movement.TeleportWithoutInvoke(place.Position);
        CurrentParkingPlace = place;
    }

    public void Teleport(Vector3 position) => Movement.Teleport(position, callbackSuccess: false);

    public void TeleportWithoutInvoke(Vector3 position) => Movement.TeleportWithoutInvoke(position);

    public void Destroy()
    {
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        LeaveParkingPlace();
        OnDestroy?.Invoke(this);
        ViewOrigin.Destroy();
    }

    private void UpdateViewOrigin()
    {
        ViewOrigin.Position.Value = Movement.CurrentPosition.Value;
        ViewOrigin.IsMoving.Value = Movement.IsMoving;
        ViewOrigin.CurrentParkingPlace.Value = CurrentParkingPlace?.View;
    }
}
