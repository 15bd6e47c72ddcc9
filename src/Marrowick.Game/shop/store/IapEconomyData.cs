using System.Runtime.Serialization;

namespace Marrowick.Shop;

/// <summary>The store's catalogue.</summary>
public sealed class ShopEconomy
{
    public List<IapEconomyData> IapsEconomy { get; init; } = [];

    public List<IAPItemInfo> GetAllItems() => IapsEconomy.ConvertAll(record => new IAPItemInfo(record));
}

/// <summary>The kinds of store product.</summary>
public enum BundleType
{
    Regular = 0,
    TimeLimited = 1,
    Gem = 2,
    Manager = 3,
    OneTime = 4,
    TripleRewardsCard = 5,
    PiggyBank = 6,
}

/// <summary>One store product: what it grants, and when it is on offer.</summary>
public sealed class IapEconomyData
{
    public int Id { get; init; }

    /// <summary>The product's key everywhere, saves included.</summary>
    public string StoreId { get; init; } = "";

    /// <summary>The attribution token of a purchase; empty for the common one.</summary>
    public string AttributionId { get; init; } = "";

    public bool IsActive { get; init; }

    public bool IsConsumable { get; init; }

    public BundleType BundleType { get; init; }

    // The economy's keys spell "Condition" with a Cyrillic first letter.
    [DataMember(Name = "Open\u0421onditions")]
    public List<OpenCondition> OpenConditions { get; init; } = [];

    [DataMember(Name = "Close\u0421onditions")]
    public List<CloseCondition> CloseConditions { get; init; } = [];

    public RewardArray Reward { get; init; } = new();

    /// <summary>In dollars; shown until the store's own price is known.</summary>
    public float Price { get; init; }

    /// <summary>The text key of a promotion badge; empty for none.</summary>
    public string PromotionText { get; init; } = "";

    /// <summary>The kind of location that the bundle belongs to; regular means any.</summary>
    public LocationType LocationType { get; init; }
}
