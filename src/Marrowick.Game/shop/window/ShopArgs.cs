namespace Marrowick.Shop;

/// <summary>Whether a group of daily boosts can be bought today, and its boosts.</summary>
public sealed class DailyBoostShopData<T>
    where T : DailyIncomeBoostEconomyData
{
    public bool IsAvailable { get; init; }

    public List<T> Array { get; init; } = [];
}

/// <summary>What the shop needs to know when it opens: the state of the daily boosts.</summary>
public sealed class ShopArgs
{
    public required DailyBoostShopData<DailyIncomeBoostEconomyData> DataIncomeBoost { get; init; }

    public OrderedDictionary<string, DailyBoostShopData<DailyResourceBoostEconomyData>> DataResourceBoostDictionary { get; } = [];
}

/// <summary>A section of the shop page, and the heading that scrolling to it brings to the top.</summary>
public sealed record ShopBarInfo(ShopBarType Type, RectNode Focus);
