namespace Marrowick.Characters;

/// <summary>The view model of a usable place.</summary>
public sealed class InteractableObjectViewOrigin : ViewOrigin
{
    public EventVariable<bool> IsOccupied { get; } = new(false);

    public EventVariable<bool> IsInteracted { get; } = new(false);

    public EventVariable<bool> IsActive { get; } = new(false);
}
