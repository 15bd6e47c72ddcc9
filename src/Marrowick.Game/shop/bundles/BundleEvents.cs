namespace Marrowick.Shop;

/// <summary>At least one product became active.</summary>
public sealed class EventAddedNewBundles : EventBase
{
    public OrderedDictionary<IapEconomyData, ActiveIapModel> BundleModels { get; set; } = [];
}

/// <summary>Both buses: products were withdrawn.</summary>
public sealed class EventExpiredBundles : EventBase
{
    public List<ActiveIapModel> BundleModels { get; set; } = [];
}

/// <summary>View bus: a bundle was presented to the player.</summary>
public sealed class EventBundleShowed : EventBase
{
    public required ActiveIapModel BundleModel { get; set; }
}

/// <summary>View bus: the presentation of a bundle was skipped.</summary>
public sealed class EventBundleSkiped : EventBase
{
    public required ActiveIapModel BundleModel { get; set; }
}

/// <summary>View bus: the launch's offline income is settled, so bundles may be presented.</summary>
public sealed class EventUnlockBundleViewService : EventBase;

/// <summary>The bundles to show have changed.</summary>
public sealed class EventBundlesUpdated : EventBase;
