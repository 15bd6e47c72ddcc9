/*
 * Mirrors the fill state of the current location's coin chest and turns a tap into a claim
 * request. PeriodicSoftCurrencyRewardSystem answers by clearing that state, which shuts the chest
 * through OnState, and then announces the amount, which OnTaken shows as a floating label. Both
 * subscriptions last only while the component is enabled.
 */
namespace Marrowick.Collections;

/// <summary>The coin chest on the desk: shut and plain while it fills, open and glittering once it can be emptied.</summary>
public sealed class PeriodicRewardChestView(Node full, Node empty, ParticleEmitter glitter, Node labelPoint) : Component
{
    private const float IncomeAmountAnimDelay = 0.2f;
    private const float LabelSeconds = 1.2f;

    private EventVariable<bool>? _state;
    private SubscriptionToken? _taken;

    /// <summary>A tap from the world: empties the chest when it is full.</summary>
    public void ProcessClick()
    {
        // The claim handler does not test for a full chest itself, so this check keeps a tap on a
        // filling one from paying.
        if (_state?.Value == true)
            ViewEventBus.Publish(new EventRequestActivatePeriodicSoftCurrencyReward());
    }

    protected override void OnEnable()
    {
        if (Get.ViewVars.CurrentLocationId.Value is { } id && Get.ViewVars.IsPeriodicRewardActive.TryGetValue(id, out var state))
        {
            _state = state;
            state.AddListener(OnState, true);
        }

        _taken = ServiceEventBus.Subscribe<EventPeriodicSoftCurrencyRewardTaken>(OnTaken);
    }

    protected override void OnDisable()
    {
        // Uses the remembered variable, since the current location may have changed since
        // OnEnable.
        _state?.RemoveListener(OnState);
        _state = null;
        ServiceEventBus.Unsubscribe(_taken);
    }

    private void OnState(bool isFull)
    {
        if (isFull)
            AudioHandler.Play(SoundKeys.CoinChestAppear);

        full.SetActive(isFull);
        empty.SetActive(!isFull);
        glitter.Emits = isFull;
        if (isFull)
            glitter.Play();
    }

    private void OnTaken(EventPeriodicSoftCurrencyRewardTaken taken)
    {
        Get.Analytics.FrontDeskMoneyCollected(taken.RewardAmount);
        // The label's position is read when the delay ends, not when the coins are paid.
        this.After(IncomeAmountAnimDelay, () => ViewEventBus.Publish(new EventRequestIncomeWorldAnimation
        {
            Position = labelPoint.Position,
            Amount = taken.RewardAmount,
            Duration = LabelSeconds,
        }));
    }
}
