namespace Marrowick.Collections;

/// <summary>Something that can be caught, and when.</summary>
public sealed class CollectibleItemEconomyData
{
    public string CollectibleId { get; init; } = "";

    public RarityType RarityType { get; init; }

    /// <summary>Monday 1 to Sunday 7, or -1 for any day of the event.</summary>
    public int AvailableDay { get; init; }

    /// <summary>The week of the rotation, 1 to 4, or -1 for every week.</summary>
    public int AvailableWeek { get; init; }

    /// <summary>Per successful cast: 0.05 is 5 %.</summary>
    public float DropChance { get; init; }

    public string PlaceId { get; init; } = "";
}

/// <summary>A series of trades of caught fish for rewards.</summary>
public sealed class CollectibleChallengeEconomyData
{
    public string ChallengeId { get; init; } = "";

    public List<CollectibleChallengeLevelEconomy> Levels { get; init; } = [];
}

/// <summary>One trade of a challenge.</summary>
public sealed class CollectibleChallengeLevelEconomy
{
    /// <summary>Counted from 1.</summary>
    public int Level { get; init; }

    public List<CollectibleChallengeItemRequirements> Requirements { get; init; } = [];

    public RewardArray Reward { get; init; } = new();

    public int GetRequirementCount(string collectibleId) =>
        Requirements.Find(requirement => requirement.CollectibleId == collectibleId)?.Count ?? 0;
}

/// <summary>How many of one collectible a trade takes.</summary>
public sealed class CollectibleChallengeItemRequirements
{
    public string CollectibleId { get; init; } = "";

    public int Count { get; init; }
}
