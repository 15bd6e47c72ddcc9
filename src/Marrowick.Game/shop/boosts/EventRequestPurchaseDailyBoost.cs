namespace Marrowick.Shop;

/// <summary>View bus: buy today's income boost or resource boost.</summary>
public sealed class EventRequestPurchaseDailyBoost : EventBase
{
    public required DailyIncomeBoostEconomyData Data { get; set; }
}
