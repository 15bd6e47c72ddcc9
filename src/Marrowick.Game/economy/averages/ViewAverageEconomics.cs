namespace Marrowick.Economy;

/// <summary>What the loaded location is expected to earn and spend per in-game day. Updated in place.</summary>
public sealed class ViewAverageEconomics
{
    public float RoomsIncomePerDay { get; set; }

    public float ServicesIncomePerDay { get; set; }

    public float ParkingIncomePerDay { get; set; }

    public float SalarySpendingPerDay { get; set; }

    public float DailyBalance { get; set; }

    public OrderedDictionary<BuildingServiceType, float> SeparateServicesIncomePerDay { get; } = [];
}
