namespace Marrowick.World;

// What rewards and the debug tools hand out for free.
public sealed partial class BuildingsSystem
{
    /// <summary>Opens the first closed building of an economy record, asking for neither money nor energy.</summary>
    public void BuyBuilding(string economyId)
    {
        if (Buildings.FirstOrDefault(candidate => !candidate.IsOpen && candidate.EconomyId == economyId) is not { } building)
        {
            Log.Info($"Unsuccessful building purchase {economyId}");
            return;
        }

        building.Open();
        Get.Analytics.Build(building.BuildingId, building.PurchasePrice);
        Publish(new EventBuildingPurchased { BuildingId = building.BuildingId, EconomyId = economyId });
        Get.Service<AppRatingService>().BuildTrigger(building.BuildingId);
        Log.Info($"Successful building purchase {building.BuildingId}");
    }

    /// <summary>Raises a line of the record's first building, open or not, to level <paramref name="amount"/>.</summary>
    public void TryUpgradeBuildingWithEconomyId(string economyId, string upgradeId, int amount)
    {
        if (Buildings.FirstOrDefault(candidate => candidate.EconomyId == economyId) is { } building)
            building.SetUpgradesFullById(upgradeId, amount);
        else
            Log.Info($"Building not found! {economyId}");
    }

    /// <summary>Completes every line that has a gem level; an amount of 0 grants nothing.</summary>
    public void TryUpgradeAllGemObjects(int amount)
    {
        if (amount <= 0)
            return;

        foreach (var building in Buildings)
        {
            foreach (var upgradeId in building.Upgrades.Keys.Where(building.IsHardCurrencyUpgrade).ToList())
            {
                building.SetUpgradesFullById(upgradeId);
                Log.Info($"Successful upgrade {upgradeId}");
            }
        }
    }

    public void BuyAllBuildings() => ForeachBuilding((_, building) => building.Open());

    public void FullyUpgradeAllBuildings()
    {
        foreach (var building in Buildings.Where(building => building.IsOpen))
            building.SetAllUpgradesFull();
    }

    public void HireAllEmployees()
    {
        foreach (var building in Buildings.OfType<ServiceBuilding>().Where(building => building.IsOpen))
            building.SetTargetEmployeesCount(building.MaxEmployeeCount, fireEvents: true);
    }

    public void FullyUpgradeBuildingById(string id) => GetBuildingById(id)?.SetAllUpgradesFull();

    /// <summary>Raises every line of one building by one level.</summary>
    public void UpgradeAllInBuildingById(string id)
    {
        if (GetBuildingById(id) is { } building)
            building.ForeachUpgrade((upgradeId, level) => building.SetUpgradesFullById(upgradeId, level + 1));
    }
}
