namespace Marrowick.Shop;

/// <summary>A timed card of rewards that appears at a total number of stars.</summary>
public sealed class TripleRewardsCardEconomy
{
    public string Id { get; init; } = "";

    /// <summary>Running time in seconds.</summary>
    public int Time { get; init; }

    public int Stars { get; init; }

    public List<TripleRewardsCardPartEconomy> Parts { get; init; } = [];
}

/// <summary>One part of a card, unlocked by a video when free and by a purchase otherwise.</summary>
public sealed class TripleRewardsCardPartEconomy
{
    /// <summary>Also the store id of a paid part.</summary>
    public string PartID { get; init; } = "";

    public RewardArray Reward { get; init; } = new();

    public float Price { get; init; }

    public bool IsFree => Price == 0;
}
