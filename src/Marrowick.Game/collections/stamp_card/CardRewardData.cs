namespace Marrowick.Collections;

/// <summary>One day of the stamp card.</summary>
public sealed class CardRewardData
{
    public int Day { get; init; }

    /// <summary>Its first entity is the day's reward.</summary>
    public RewardArray RewardArray { get; init; } = new();

    /// <summary>Derived from the last claimed day; never saved.</summary>
    public bool IsCollected { get; set; }
}
