/*
 * Answers EventOpenShop by packing the income boosts and the grouped resource boosts into a
 * ShopArgs, which the popup hands to its boost bars when it is shown.
 */
namespace Marrowick.Shop;

/// <summary>Opens the shop, which every way into it asks for, with the day's boosts.</summary>
public sealed class ShopService : Service
{
    public override void Init() => SubscribeOnView<EventOpenShop>(OnEventOpenShop);

    private static void OnEventOpenShop(EventOpenShop request)
    {
        // Checked on each opening, so a store that still reports itself uninitialized is asked to
        // start again.
        var store = Get.Service<IAPManager>();
        if (!store.IsInitialized())
            store.InitializeStorePurchasing();

        var economy = Get.GlobalEconomy;
        var resources = Get.Service<DailyResourceBoostService>();
        var args = new ShopArgs
        {
            DataIncomeBoost = new DailyBoostShopData<DailyIncomeBoostEconomyData>
            {
                IsAvailable = Get.Service<DailyIncomeBoostService>().IsAvailable(),
                Array = [.. economy.DailyIncomeBoostDataList],
            },
        };
        // GroupBy yields each GroupID once, so Add meets no repeated key: records of groups 1, 1
        // and 2 make two entries, holding two records and one.
        foreach (var group in economy.DailyResourceBoostDataList.GroupBy(record => record.GroupID))
        {
            args.DataResourceBoostDictionary.Add(group.Key, new DailyBoostShopData<DailyResourceBoostEconomyData>
            {
                IsAvailable = resources.IsAvailableByGroupId(group.Key),
                Array = [.. group],
            });
        }

        Get.Analytics.ShopOpen(request.OpensFrom);

        PopupManager.Instance.ShowPopup(PopupType.ShopWindow, args);
    }
}
