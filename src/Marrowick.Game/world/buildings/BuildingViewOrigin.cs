namespace Marrowick.World;

/// <summary>What every screen and the scene read of a building. Only the building writes it.</summary>
public abstract class BuildingViewOrigin : ViewOrigin
{
    public string BuildingId { get; set; } = "";

    public string EconomyId { get; set; } = "";

    public string IconId { get; set; } = "";

    /// <summary>The current level of each line; 0 means nothing is bought.</summary>
    public ObservableDictionary<string, int> Upgrades { get; } = new();

    /// <summary>The levels of each line; entry i is level i + 1.</summary>
    public OrderedDictionary<string, List<BuildingUpgradeLevelInfoWrapper>> UpgradeLevels { get; } = [];

    public ObservableDictionary<BuildingPrimaryStatType, float> PrimaryStats { get; } = new();

    public ObservableDictionary<BuildingSecondaryStatType, float> SecondaryStats { get; } = new();

    public EventVariable<BuildingState> State { get; } = new(BuildingState.Closed);

    public EventVariable<bool> IsDirty { get; } = new(false);

    public EventVariable<float> BuildingPurchasePrice { get; } = new(0f);

    public EventVariable<float> BuildingPurchaseEnergy { get; } = new(0f);

    public Dictionary<string, string> UpgradeIcons { get; } = [];

    public abstract BuildingViewType BuildingViewType { get; }

    /// <summary>The share of the service duration that a guest will stand in a queue.</summary>
    public float QueueTimePercent { get; set; } = 0.7f;

    /// <summary>The price of level <paramref name="index"/> + 1: pass the current level to price the next one.</summary>
    public virtual int GetBuildingUpgradeCostForLevel(string upgradeId, int index) =>
        UpgradeLevels[upgradeId][index].Info.PurchasePrice;

    public bool IsUpgradeMaxLevel(string upgradeId) => Upgrades[upgradeId] >= UpgradeLevels[upgradeId].Count;

    /// <summary>The share of levels bought; not a number when there are none to count.</summary>
    public float GetFullUpgradesProgress(bool countPremium)
    {
        var bought = 0;
        var total = 0;
        foreach (var (upgradeId, levels) in UpgradeLevels)
        {
            var counted = countPremium ? levels.Count : levels.Count(level => !level.Info.HardCurrency);
            total += counted;
            if (counted == levels.Count)
                bought += Upgrades[upgradeId];
        }

        return total == 0 ? 0 : (float)bought / total;
    }
}
