namespace Marrowick.Collections;

/// <summary>Asks, on the view bus, to use this much of a stored item.</summary>
public sealed class EventUseInventoryItem : EventBase
{
    public required InventoryItem Item { get; init; }

    public int Amount { get; init; }
}

/// <summary>Something was stored in the inventory.</summary>
public sealed class EventInventoryItemAdded : EventBase;

/// <summary>Asks for a reward to be shown flying into the inventory.</summary>
public sealed class EventAddedToInventoryEffect : EventBase
{
    public required RewardDataEntity RewardDataEntity { get; init; }
}
