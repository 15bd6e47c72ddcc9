namespace Marrowick.Collections;

/// <summary>Something was caught. Travels on the view bus.</summary>
public sealed class EventCollectibleObtain : EventBase
{
    public required string CollectibleId { get; init; }

    public int Count { get; init; } = 1;

    public bool IsOfflineObtain { get; init; }
}

/// <summary>Asks, on the view bus, for a challenge level to be paid.</summary>
public sealed class EventCollectibleChallengeRewardClaim : EventBase
{
    public required string ChallengeId { get; init; }

    public int Level { get; init; }
}
