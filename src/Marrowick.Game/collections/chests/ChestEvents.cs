namespace Marrowick.Collections;

/// <summary>Asks, on the view bus, to buy the chest with this store id.</summary>
public sealed class EventRequestPurchasePetChestItem : EventBase
{
    public required string ItemId { get; init; }
}

/// <summary>A chest was bought with gems.</summary>
public sealed class EventPetChestBought : EventBase
{
    public RarityType ChestRarity { get; init; }
}

/// <summary>A reward of visitor shards is due.</summary>
public sealed class EventGuestSkinUnlockRewarded : EventBase
{
    public required GuestSkinRewardEntity RewardEntity { get; init; }
}
