namespace Marrowick.Collections;

/// <summary>The running state of one fish challenge.</summary>
public sealed class CollectibleChallengeViewOrigin
{
    public string ChallengeId { get; init; } = "";

    /// <summary>The record of its current level.</summary>
    public CollectibleChallengeLevelEconomy EconomyData { get; set; } = null!;

    public EventVariable<int> CardShardCount { get; } = new(0);

    public EventVariable<int> ChallengeLevel { get; } = new(0);

    public EventVariable<bool> IsRewardAvailable { get; } = new(false);

    /// <summary>The card it pays in.</summary>
    public EventVariable<CardViewOrigin?> CardViewOrigin { get; } = new(null);

    /// <summary>The fish that the current level asks for.</summary>
    public List<CollectibleItemViewOrigin> CollectibleItems { get; } = [];
}
