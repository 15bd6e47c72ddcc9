/*
 * Listens on the view bus only while enabled, and answers each request with a pooled-style spawn
 * at the requested position, dressed for the rarity.
 */
namespace Marrowick.UI;

/// <summary>Plays the catch effect wherever a collectible is caught.</summary>
public sealed class VisualEffectsHandler(Template<FishCatchEffect> fishCatchEffect) : Component
{
    private SubscriptionToken? _subscription;

    protected override void OnEnable() =>
        _subscription = ViewEventBus.Subscribe<EventRequestCollectibleIncomeWorldAnimation>(Play);

    protected override void OnDisable() => ViewEventBus.Unsubscribe(_subscription);

    private void Play(EventRequestCollectibleIncomeWorldAnimation request)
    {
        var effect = fishCatchEffect.Spawn(request.Position);
        effect.EnableEffect(request.RarityType);
        // The request sets how long the effect stays before it is released.
        effect.After(request.Duration, effect.Release);
    }
}
