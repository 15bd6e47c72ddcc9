namespace Marrowick.Collections;

/// <summary>The player tapped the full coin chest. Travels on the view bus.</summary>
public sealed class EventRequestActivatePeriodicSoftCurrencyReward : EventBase;

/// <summary>The coin chest became full.</summary>
public sealed class EventPeriodicSoftCurrencyRewardSpawned : EventBase;

/// <summary>The coin chest paid out.</summary>
public sealed class EventPeriodicSoftCurrencyRewardTaken : EventBase
{
    public float RewardAmount { get; init; }
}
