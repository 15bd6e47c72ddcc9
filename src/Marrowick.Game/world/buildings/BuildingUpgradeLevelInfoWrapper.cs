namespace Marrowick.World;

/// <summary>One level of an upgrade line with the card bonuses applied to its stats.</summary>
public sealed class BuildingUpgradeLevelInfoWrapper(BuildingUpgradeLevelInfo info)
{
    private readonly Dictionary<BuildingPrimaryStatType, float> _bonuses = [];

    public BuildingUpgradeLevelInfo Info { get; } = info;

    /// <summary>Filled by <see cref="RecalculateStats"/>.</summary>
    public OrderedDictionary<BuildingPrimaryStatType, float> StatsWithBonuses { get; } = [];

    public void SetPetBonusValue(BuildingPrimaryStatType stat, float value) => _bonuses[stat] = value;

    public void RecalculateStats()
    {
        foreach (var (stat, value) in Info.Stats)
            StatsWithBonuses[stat] = value * (1f + _bonuses.GetValueOrDefault(stat));
    }
}
