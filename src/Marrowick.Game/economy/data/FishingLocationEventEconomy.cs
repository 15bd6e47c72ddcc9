/*
 * Adds fishing, production and storage buildings, milestone rewards and a post-event yield table
 * to the common location data. The base class reads the three building lists through
 * EventBuildings, so building lookup and upgrade ids cover them too. The yield rows are plain
 * numbers, from which GetCatchPerHour picks one by rarity.
 */
namespace Marrowick.Economy;

/// <summary>The economy of the fishing event.</summary>
public sealed class FishingLocationEventEconomy : LocationEconomy, IMilestoneRewardEconomy
{
    public List<FishingBuildingEconomy> Fishings { get; init; } = [];

    public List<ProductionBuildingEconomy> Productions { get; init; } = [];

    public List<StorageBuildingEconomy> Storages { get; init; } = [];

    /// <summary>Ascending by progress.</summary>
    public List<FishingPostEventCalculationData> PostEventCalculationData { get; init; } = [];

    public List<MilestoneRewardData> MilestoneRewards { get; init; } = [];

    protected override IEnumerable<BaseBuildingEconomy> EventBuildings => [.. Fishings, .. Productions, .. Storages];

    /// <summary>
    /// Distinct works inside each list, so a type found in both Fishings and Productions is
    /// returned twice.
    /// </summary>
    public override BuildingServiceType[] GetServiceBuildingTypes() =>
        [.. TypesOf(Services), .. TypesOf(Fishings), .. TypesOf(Productions)];
}

/// <summary>What a fishing event that ended in the player's absence yields per real hour, by the progress reached.</summary>
public sealed class FishingPostEventCalculationData
{
    public float PlayerLocationProgress { get; init; }

    public int EventProgressIncrementPerHour { get; init; }

    public int FishCaughtBoot { get; init; }

    public int FishCaughtRare { get; init; }

    public int FishCaughtEpic { get; init; }

    public int FishCaughtLegendary { get; init; }

    /// <summary>
    /// A rarity that has no arm of its own gets the boot count.
    /// </summary>
    public int GetCatchPerHour(RarityType rarity) => rarity switch
    {
        RarityType.Rare => FishCaughtRare,
        RarityType.Epic => FishCaughtEpic,
        RarityType.Legendary => FishCaughtLegendary,
        _ => FishCaughtBoot,
    };
}
