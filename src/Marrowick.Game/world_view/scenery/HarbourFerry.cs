namespace Marrowick.WorldView;

/// <summary>
/// The harbour's ferry. Moored at the jetty, it casts off whenever it has landed guests there, sails out through the sea
/// gates and back again; the gates open on the cues of its voyage, as it comes up to them each way.
/// </summary>
public sealed class HarbourFerry(Animator animator, Location3SeaGatesAnimatorController gates, float reach) : Component
{
    public const string Moored = nameof(Moored);
    public const string Voyage = nameof(Voyage);
    public const string GatesCue = "Gates";
    public const string SailTrigger = "Sail";

    private static readonly Parameter Sail = SailTrigger;

    private SubscriptionToken? _subscription;

    protected override void OnAwake() => animator.Cued += cue =>
    {
        if (cue == GatesCue)
            gates.OpenPassage();
    };

    protected override void OnEnable() => _subscription = ServiceEventBus.Subscribe<EventCharacterSpawned>(OnSpawned);

    protected override void OnDisable() => ServiceEventBus.Unsubscribe(_subscription);

    // Guests who land while it is out came on the voyage before; it does not turn back for them.
    private void OnSpawned(EventCharacterSpawned spawned)
    {
        if (spawned.Character is GuestCharacter guest && animator.StateName == Moored
            && Vector3.Distance(guest.Position, Node.Position) <= reach)
        {
            animator.Fire(Sail);
        }
    }
}
