namespace Marrowick.World;

/// <summary>A location's landmark, built in tiers, and the feature that it unlocks when complete.</summary>
public sealed class LandmarkEconomyData
{
    public int ID { get; init; }

    public string Name { get; init; } = "";

    public List<LandmarkUpgradeEconomy> LandmarkUpgrades { get; init; } = [];

    /// <summary>Stars over all locations needed to start a tier.</summary>
    public int RequiredStar { get; init; }

    /// <summary>Gems per skip.</summary>
    public int SkipPrice { get; init; }

    public FeatureType RewardBonus { get; init; }
}

/// <summary>One tier of a landmark.</summary>
public sealed class LandmarkUpgradeEconomy
{
    /// <summary>Building time in real minutes.</summary>
    public float Minutes { get; init; }

    public int PurchasePrice { get; init; }

    public bool HardCurrency { get; init; }

    /// <summary>The tier's share of the landmark's height, and so of its progress bar and of the tiers' column.</summary>
    public float Percent { get; init; }
}
