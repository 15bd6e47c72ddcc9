namespace Marrowick.Collections;

/// <summary>How the piggy bank fills and when it may be bought.</summary>
public sealed class PiggyBankEconomyData : EconomyFile
{
    public float FillPercentAllowPurchase { get; init; }

    public float FillPercentForceShowToUser { get; init; }

    /// <summary>Its first entity is granted after each purchase.</summary>
    public RewardArray AdditionalReward { get; init; } = new();

    public List<PiggyBankLocationCashBack> LocationCashBacks { get; init; } = [];

    public List<PiggyBankStarRelatedData> PiggyBankStarRelatedData { get; init; } = [];
}

/// <summary>The fraction of a location's spending that drops into the bank.</summary>
public sealed class PiggyBankLocationCashBack
{
    public string LocationId { get; init; } = "";

    public float CashBackPercent { get; init; }
}

/// <summary>The bank's capacity at a total number of stars.</summary>
public sealed class PiggyBankStarRelatedData
{
    public int StarAmount { get; init; }

    public float PiggyBankCap { get; init; }
}
