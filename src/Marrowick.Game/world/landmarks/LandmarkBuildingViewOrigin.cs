namespace Marrowick.World;

/// <summary>What the scene and the windows read of one location's landmark.</summary>
public sealed class LandmarkBuildingViewOrigin : ViewOrigin
{
    public string ID { get; init; } = "";

    public EventVariable<bool> IsBildInProgress { get; } = new(false);

    /// <summary>How many tiers are built.</summary>
    public EventVariable<int> CurrentLevel { get; } = new(0);

    /// <summary>The tiers, from index 0.</summary>
    public ObservableDictionary<int, LandmarkUpgradeEconomy> Upgrades { get; } = new();

    /// <summary>When the running tier ends, in UTC.</summary>
    public DateTime EndUpgradeTime { get; set; }

    public Sprite? FinalSprite { get; init; }

    public Sprite? Sketch { get; init; }

    public Sprite? RewardIcon { get; init; }

    public int RequiredStars { get; init; }

    public int SkipPrice { get; init; }

    public FeatureType RewardBonus { get; init; }

    public bool IsLocationContainLandmark { get; init; }
}
