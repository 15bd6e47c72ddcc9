namespace Marrowick.Tools;

/// <summary>Brings the inn to where a new player first meets the tower: the next thing to buy needs more magic than is free.</summary>
public static class MagicWall
{
    /// <summary>
    /// Buys the cheapest level again and again, with coins to spare, until the cheapest one needs more magic than is
    /// free, and names it.
    /// </summary>
    public static (string Building, string Line) Reach()
    {
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 100_000_000);
        while (true)
        {
            var (building, line) = (
                from each in Get.Service<BuildingsSystem>().Buildings
                where each.IsOpen
                from upgrade in each.Upgrades.Keys
                where !each.GetViewOrigin().IsUpgradeMaxLevel(upgrade) && !each.IsHardCurrencyUpgrade(upgrade)
                orderby each.GetViewOrigin().GetBuildingUpgradeCostForLevel(upgrade, each.GetUpgradeLevel(upgrade))
                select (each, upgrade)).First();
            if (!building.HasMagicForNextLevel(line))
                return (building.BuildingId, line);

            ViewEventBus.Publish(new EventRequestBuildingUpgrade { BuildingId = building.BuildingId, UpgradeId = line });
        }
    }
}
