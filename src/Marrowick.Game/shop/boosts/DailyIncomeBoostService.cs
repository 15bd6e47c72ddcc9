/*
 * Sells the income boost under one fixed group id: Init registers the id with the base service,
 * and a purchase request is checked, paid, put in the inventory and then marked as bought.
 */
namespace Marrowick.Shop;

/// <summary>Sells hours of income for gems, once a day; the coins go to the inventory.</summary>
public sealed class DailyIncomeBoostService : BaseBoostService
{
    public const string GroupId = "DailyIncomeGroupId";

    public override void Init()
    {
        UnixTimeKeys.Add(GroupId);
        base.Init();
    }

    public override bool IsAvailable() => IsAvailableByGroupId(GroupId);

    protected override void OnPurchaseIncomeBoost(EventRequestPurchaseDailyBoost request)
    {
        var record = request.Data;
        // A resource record derives from the income record and can arrive in the same event, so it
        // is turned away here. TryPay stands last so that a refused request never reaches payment.
        if (record is DailyResourceBoostEconomyData || !IsAvailable() || !TryPay(record))
            return;

        if (record.RewardArray.GetArray() is [var first, ..])
            Get.Service<InventoryService>().AddItem(first, true);

        MarkBought(GroupId);
        if (record.RewardArray.SoftInHCurrency is [var hours, ..])
            Get.Analytics.IncomeBoostPurchased(hours.Type);
    }
}
