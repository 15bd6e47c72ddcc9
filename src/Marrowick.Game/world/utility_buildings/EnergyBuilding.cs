namespace Marrowick.World;

/// <summary>The wizard's tower, which makes the magic that every other building runs on.</summary>
public sealed class EnergyBuilding(string id, EnergyBuildingEconomy economy, Vector3 position, Vector3 entrance)
    : GenericBuilding<EnergyBuildingEconomy, EnergyBuildingViewOrigin>(id, economy, position, entrance), IEnergyGeneratingObject
{
    public override BuildingType BuildingType => BuildingType.Energy;

    public int CalculateEnergy() => (int)PrimaryStats[BuildingPrimaryStatType.EnergyGeneration];
}
