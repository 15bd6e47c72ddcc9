/*
 * Ties a pooled vehicle view to one TransportViewOrigin at a time. SetOrigin listens to the
 * origin's position, movement and destruction and registers the view in ViewVars under the
 * origin's id. New positions move the node, while OnUpdate turns it. When the origin is destroyed
 * the view releases itself, and OnReturnToPool undoes the listening and the registration.
 */
namespace Marrowick.Characters;

/// <summary>Shows a mount or a carriage, and seats its riders.</summary>
public sealed class TransportView(Animator animator, int transportType, IReadOnlyList<Node> seatPlaces) : Component, IScenePoolObject
{
    private readonly TransportAnimatorController _animatorController = new(animator);
    /// <summary>
    /// Has at least one slot, so a rider can be recorded even on a vehicle without seat nodes,
    /// where the view's own node serves as the seat.
    /// </summary>
    private readonly object?[] _seatPlacesOccupiers = new object?[Math.Max(seatPlaces.Count, 1)];
    private readonly Heading _heading = new();

    /// <summary>Tells the riders how to sit.</summary>
    public int TransportType => transportType;

    public TransportViewOrigin? Origin { get; private set; }

    public void SetOrigin(TransportViewOrigin origin)
    {
        // The old origin must be let go before Origin is replaced, or it would go on moving this
        // view.
        UnsubscribeFromOrigin();
        Origin = origin;
        _heading.StartFrom(Node);
        origin.Position.AddListener(UpdatePosition, execute: true);
        origin.OnDestroy += ReturnToPool;
        _animatorController.SetOrigin(origin);
        Get.ViewVars.TransportViews[origin.Id] = this;
    }

    /// <summary>The occupier's seat, or else the first free one. With all seats held it shares the first.</summary>
    public Node TryOccupySeatPlace(object occupier)
    {
        var seat = Array.IndexOf(_seatPlacesOccupiers, occupier);
        if (seat < 0)
            seat = Array.IndexOf(_seatPlacesOccupiers, null);
        if (seat >= 0)
            _seatPlacesOccupiers[seat] = occupier;

        // With two seats, the first two riders get 0 and 1; a third finds -1, is not recorded, and
        // Max turns that into seat 0.
        return seatPlaces.Count == 0 ? Node : seatPlaces[Math.Max(seat, 0)];
    }

    public void FreeSeatPlace(object occupier)
    {
        // A rider who only shares the first seat is not found here, so its holder keeps it.
        if (Array.IndexOf(_seatPlacesOccupiers, occupier) is >= 0 and var seat)
            _seatPlacesOccupiers[seat] = null;
    }

    /// <summary>
    /// Riders from the view's previous use must not hold seats in the next one.
    /// </summary>
    public void OnSpawnFromPool() => Array.Clear(_seatPlacesOccupiers);

    public void OnReturnToPool()
    {
        UnsubscribeFromOrigin();
        if (Origin is not null)
            Get.ViewVars.TransportViews.Remove(Origin.Id);
    }

    protected override void OnUpdate()
    {
        // While the vehicle is parked, the bay's rotation sets the direction to turn to.
        if (Origin?.CurrentParkingPlace.Value is { } bay)
            _heading.Target = bay.Node.Rotation;

        _heading.Turn(Node);
    }

    private void UpdatePosition(Vector3 position)
    {
        Node.Position = position;
        _heading.StepTo(position);
    }

    private void UnsubscribeFromOrigin()
    {
        Origin?.Position.RemoveListener(UpdatePosition);
        Origin?.OnDestroy -= ReturnToPool;
        _animatorController.Unsubscribe();
    }

    private void ReturnToPool() => this.Release();
}

/// <summary>Has a vehicle's animation run while it moves.</summary>
public sealed class TransportAnimatorController(Animator animator)
{
    public TransportViewOrigin? ViewOrigin { get; private set; }

    public void SetOrigin(TransportViewOrigin origin)
    {
        Unsubscribe();
        ViewOrigin = origin;
        origin.IsMoving.AddListener(OnIsMoving, execute: true);
    }

    public void Unsubscribe() => ViewOrigin?.IsMoving.RemoveListener(OnIsMoving);

    private void OnIsMoving(bool isMoving) => animator.SetBool(CharacterParameters.IsMoving, isMoving);
}
