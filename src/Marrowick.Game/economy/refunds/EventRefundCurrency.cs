namespace Marrowick.Economy;

/// <summary>The repair of an old save found coins that the player is owed.</summary>
public sealed class EventRefundCurrency : EventBase
{
    public required RewardDataEntity RefundReward { get; init; }
}
