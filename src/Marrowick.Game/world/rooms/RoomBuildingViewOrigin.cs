namespace Marrowick.World;

/// <summary>The view model of a guest room.</summary>
public sealed class RoomBuildingViewOrigin : BuildingViewOrigin
{
    public override BuildingViewType BuildingViewType => BuildingViewType.Room;

    public int RoomCapacity { get; set; }

    /// <summary>Cards lower the price of a room's coin levels.</summary>
    public override int GetBuildingUpgradeCostForLevel(string upgradeId, int index)
    {
        var level = UpgradeLevels[upgradeId][index].Info;
        var discount = Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.RoomUpgradesCost);
        return level.HardCurrency ? level.PurchasePrice : (int)(level.PurchasePrice * (1f - discount));
    }
}
