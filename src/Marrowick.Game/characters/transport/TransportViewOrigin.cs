/*
 * Carries a vehicle's state from Transport, which writes it on every update, to TransportView,
 * which listens and returns to the pool on OnDestroy.
 */
namespace Marrowick.Characters;

/// <summary>The view model of a vehicle.</summary>
public sealed class TransportViewOrigin : ViewOrigin
{
    public event Action? OnDestroy;

    public int Id { get; init; }

    public EventVariable<bool> IsMoving { get; } = new(false);

    public EventVariable<Vector3> Position { get; } = new(Vector3.Zero);

    public EventVariable<InteractableObjectView?> CurrentParkingPlace { get; } = new();

    public void Destroy() => OnDestroy?.Invoke();
}
