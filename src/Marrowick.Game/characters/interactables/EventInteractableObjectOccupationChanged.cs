namespace Marrowick.Characters;

/// <summary>A usable place was taken or freed.</summary>
public sealed class EventInteractableObjectOccupationChanged : EventBase
{
    public InteractableObject InteractableObject { get; set; } = null!;

    public bool IsOccupied { get; set; }
}
