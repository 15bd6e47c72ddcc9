using Veltrin.Platform.Store;

namespace Marrowick.Shop;

/// <summary>View bus: buy a store product, and run the action once it is bought.</summary>
public sealed class EventRequestPurchaseIapItem : EventBase
{
    public string ItemId { get; set; } = "";

    public Action? AdditionalAction { get; set; }
}

/// <summary>A purchase request was passed to the store.</summary>
public sealed class EventIapItemPurchaseInitiated : EventBase
{
    public string ProductId { get; set; } = "";
}

/// <summary>The store confirmed a purchase: a new, a restored or a pending one.</summary>
public sealed class EventIapItemPurchased : EventBase
{
    public StoreProduct? Product { get; set; }

    public string ProductId { get; set; } = "";

    public string LocalizedTitle { get; set; } = "";
}

/// <summary>A confirmed purchase was granted.</summary>
public sealed class EventShopItemPurchased : EventBase
{
    public required IAPItemInfo Item { get; set; }

    public string LocalizedTitle { get; set; } = "";

    /// <summary>False for a restore, which gives back only what lasts and costs nothing.</summary>
    public bool IsGrantedInFull { get; set; }
}

/// <summary>A purchase did not go through.</summary>
public sealed class EventIapItemPurchaseFailed : EventBase
{
    public PurchaseFailureReason Reason { get; set; }

    public string ProductId { get; set; } = "";

    public string LocalizedTitle { get; set; } = "";

    public string TransactionId { get; set; } = "";
}

/// <summary>View bus: restore earlier purchases.</summary>
public sealed class EventRequestRestorePurchases : EventBase;

/// <summary>The store has finished restoring purchases.</summary>
public sealed class EventPurchaseRestoreResult : EventBase
{
    public bool Success { get; set; }
}
