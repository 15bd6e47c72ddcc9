namespace Marrowick.Collections;

/// <summary>Asks for shard packs to be added to the collection, at most one pack per card.</summary>
public sealed class EventCardChestClaim : EventBase
{
    public required List<CardShardPackEconomy> ShardPacks { get; init; }

    /// <summary>None when the shards did not come from a chest.</summary>
    public LocalizationPair? ChestTitle { get; init; }

    public RarityType ChestRarity { get; init; }
}

/// <summary>The totals of the card bonuses changed.</summary>
public sealed class EventPetBonusUpdated : EventBase;
