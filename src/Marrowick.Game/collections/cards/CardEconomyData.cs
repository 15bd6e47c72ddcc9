namespace Marrowick.Collections;

/// <summary>A card and its levels, from 0 (not owned) to the top.</summary>
public sealed class CardGlobalEconomyData
{
    public CardType CardType { get; init; }

    public List<CardEconomyData> Levels { get; init; } = [];
}

/// <summary>One level of one card.</summary>
public sealed class CardEconomyData
{
    public CardType CardType { get; init; }

    public RarityType RarityType { get; init; }

    public CardTypeGroup CardTypeGroup { get; init; }

    public int Level { get; init; }

    /// <summary>Shards needed for the next level; 0 at the top.</summary>
    public int Cards { get; init; }

    public CardBonusType BonusType { get; init; }

    /// <summary>A fraction: 0.15 is 15 %.</summary>
    public float BonusValue { get; init; }

    /// <summary>Whether an ordinary chest may hold the card at this level.</summary>
    public bool InChest { get; init; }

    public float MoveSpeed { get; init; }

    /// <summary>The upgrade lines whose income the bonus raises.</summary>
    public List<string> AffectedUpgradeIds { get; init; } = [];
}

/// <summary>Some shards of one card.</summary>
public sealed class CardShardPackEconomy
{
    public CardType CardType { get; init; }

    public RarityType RarityType { get; init; }

    public int ShardsCount { get; set; }
}
