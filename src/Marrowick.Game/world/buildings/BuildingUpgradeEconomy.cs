namespace Marrowick.World;

/// <summary>One upgrade line of a building. Level N is the N-th entry of <see cref="Levels"/>; 0 is nothing bought.</summary>
public sealed class BuildingUpgradeEconomy
{
    public string Id { get; init; } = "";

    public int StartLevel { get; init; }

    public string IconId { get; init; } = "";

    public List<BuildingUpgradeLevelInfo> Levels { get; init; } = [];
}

/// <summary>The price of one level, and the line's whole contribution at that level.</summary>
public sealed class BuildingUpgradeLevelInfo
{
    public int PurchasePrice { get; init; }

    public bool HardCurrency { get; init; }

    public OrderedDictionary<BuildingPrimaryStatType, float> Stats { get; init; } = [];
}
