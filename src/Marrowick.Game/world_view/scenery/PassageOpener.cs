namespace Marrowick.WorldView;

/// <summary>Opens the sea gates for every guest who lands nearby, as though the boat that brought him sailed through.</summary>
public sealed class PassageOpener(Location3SeaGatesAnimatorController gates, float reach) : Component
{
    private SubscriptionToken? _subscription;

    protected override void OnEnable() => _subscription = ServiceEventBus.Subscribe<EventCharacterSpawned>(OnSpawned);

    protected override void OnDisable() => ServiceEventBus.Unsubscribe(_subscription);

    private void OnSpawned(EventCharacterSpawned spawned)
    {
        if (spawned.Character is GuestCharacter guest && Vector3.Distance(guest.Position, Node.Position) <= reach)
            gates.OpenPassage();
    }
}
