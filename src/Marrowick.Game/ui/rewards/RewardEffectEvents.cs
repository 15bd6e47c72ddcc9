namespace Marrowick.UI;

/// <summary>Either bus: play the effect of a reward that has been granted.</summary>
public sealed class EventViewRewardClaimEffect : EventBase
{
    public required RewardDataEntity RewardDataEntity { get; set; }
}
