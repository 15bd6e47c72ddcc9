namespace Marrowick.Collections;

/// <summary>One step of the reward window's count-up: shards filling one level, or spare shards turning into gems.</summary>
public sealed class PetCardRewardAnimStepData
{
    public int Level { get; init; }

    /// <summary>The shards that the level needs; 0 at the top level.</summary>
    public int MaxCards { get; init; }

    public int OldCards { get; init; }

    public int AddedCards { get; init; }

    public int AddedGems { get; init; }
}
