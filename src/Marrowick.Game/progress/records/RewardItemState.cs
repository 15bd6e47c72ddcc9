namespace Marrowick.Progress;

/// <summary>Where a one-off reward stands. Saved by number.</summary>
public enum RewardItemState
{
    NotClaimed,
    CanClaim,
    IsClaimed,
}
