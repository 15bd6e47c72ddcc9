namespace Marrowick.Economy;

/// <summary>An absence was settled and its result booked.</summary>
public sealed class EventOfflineIncome : EventBase
{
    public float IncomeAmount { get; init; }

    public float SpendingAmount { get; init; }

    public float ResultAmount { get; init; }
}
