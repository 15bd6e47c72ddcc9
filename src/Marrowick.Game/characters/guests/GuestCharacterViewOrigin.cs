/*
 * Holds the guest's state for the view as observable values, and passes on two momentary signals
 * through Trigger methods, since an event can be raised only from inside the class that declares
 * it.
 */
namespace Marrowick.Characters;

/// <summary>The view model of a guest.</summary>
public sealed class GuestCharacterViewOrigin : CharacterViewOrigin
{
    /// <summary>The guest gave up on a service.</summary>
    public event Action<BuildingServiceType>? OnNervous;

    public event Action? OnNoParkingPlaces;

    public EventVariable<bool> IsSleeping { get; } = new(false);

    public EventVariable<TransportView?> CurrentTransport { get; } = new();

    public EventVariable<GuestCharacterView?> TargetToGoBeside { get; } = new();

    public GuestCharacterSkinType SkinType { get; set; }

    public void TriggerNervous(BuildingServiceType serviceType) => OnNervous?.Invoke(serviceType);

    public void TriggerNoParkingPlaces() => OnNoParkingPlaces?.Invoke();
}
