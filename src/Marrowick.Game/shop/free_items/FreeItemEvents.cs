namespace Marrowick.Shop;

/// <summary>View bus: claim the free daily gems.</summary>
public sealed class EventRequestShopFreeOffer : EventBase;

/// <summary>The free daily gems were claimed, <c>Gap</c> seconds after the offer was noticed.</summary>
public sealed class EventShopHardClaim : EventBase
{
    public int Amount { get; set; }

    public int Gap { get; set; }
}

/// <summary>View bus: claim a one-time free item.</summary>
public sealed class EventRequestClaimShopFreeItem : EventBase
{
    public string StoreId { get; set; } = "";
}

/// <summary>A one-time free item was claimed.</summary>
public sealed class EventClaimSocialReward : EventBase
{
    public required ShopFreeItemInfo ShopFreeItemInfo { get; set; }
}
