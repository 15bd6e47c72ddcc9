namespace Marrowick.Economy;

/// <summary>The economy of the brewery event.</summary>
public sealed class BreweryLocationEventEconomy : LocationEconomy, IMilestoneRewardEconomy
{
    public List<ProductionBuildingEconomy> Productions { get; init; } = [];

    public List<StorageBuildingEconomy> Storages { get; init; } = [];

    public List<BeerCoefData> BeerCoefData { get; init; } = [];

    public List<MilestoneRewardData> MilestoneRewards { get; init; } = [];

    protected override IEnumerable<BaseBuildingEconomy> EventBuildings => [.. Productions, .. Storages];

    public override BuildingServiceType[] GetServiceBuildingTypes() => [.. TypesOf(Services), .. TypesOf(Productions)];
}

/// <summary>The bar's share of the beer sold, from a location progress in percent on.</summary>
public sealed class BeerCoefData
{
    public int LocationProgress { get; init; }

    public float BeerCoef { get; init; }
}
