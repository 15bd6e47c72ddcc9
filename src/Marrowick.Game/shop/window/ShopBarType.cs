namespace Marrowick.Shop;

/// <summary>The sections of the shop.</summary>
public enum ShopBarType
{
    Reward,
    Chest,
    Managers,
    Gems,
    IncomeBoost,
    BundlesRegular,
    BundlesTimeLimited,
    ResourceBoost,
}
