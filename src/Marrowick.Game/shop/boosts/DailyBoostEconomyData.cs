namespace Marrowick.Shop;

/// <summary>Hours of income for gems. One boost of each group can be bought per day.</summary>
public class DailyIncomeBoostEconomyData
{
    public string GroupID { get; init; } = "";

    public int Price { get; init; }

    public RewardArray RewardArray { get; init; } = new();
}

/// <summary>Hours of production for gems, offered in one kind of event location.</summary>
public sealed class DailyResourceBoostEconomyData : DailyIncomeBoostEconomyData
{
    public ResourceType ResourceType { get; init; }

    public LocationType LocationType { get; init; }
}
