/*
 * Sells event production under group ids taken from the economy records: a request is checked
 * against its own record's group, paid, applied at once, marked as bought and reported.
 */
namespace Marrowick.Shop;

/// <summary>Sells hours of an event's production for gems, once a day per group; the goods come at once.</summary>
public sealed class DailyResourceBoostService : BaseBoostService
{
    public override void Init()
    {
        foreach (var record in Get.GlobalEconomy.DailyResourceBoostDataList)
            UnixTimeKeys.AddIfUnique(record.GroupID);

        base.Init();
    }

    /// <summary>
    /// One group still open is enough here; a purchase checks the group of its own record.
    /// </summary>
    public override bool IsAvailable() => UnixTimeKeys.Exists(IsAvailableByGroupId);

    protected override void OnPurchaseIncomeBoost(EventRequestPurchaseDailyBoost request)
    {
        if (request.Data is not DailyResourceBoostEconomyData record || !IsAvailableByGroupId(record.GroupID) || !TryPay(record))
            return;

        // A record without an hour reward falls back to type 0, and the purchase still goes
        // through.
        var hours = record.RewardArray.ResourceInHRewards is [var first, ..] ? first.Type : 0;
        var applier = Get.Service<RewardArrayApplierService>();
        applier.ApplyReward(new ResourceInHRewardEntity { Amount = 1, Type = hours, ResourceType = record.ResourceType });
        MarkBought(record.GroupID);
        Get.Analytics.ResourceBoostPurchased(hours, record.ResourceType, applier.GetResourceHourlyBonusesValue(hours, 1, record.ResourceType));
    }
}
