/*
 * Sells a tripling of the last offline income: on a request from the view it takes the gems, uses
 * up the bonus and pays the difference in soft currency.
 */
namespace Marrowick.Shop;

/// <summary>Triples the last offline result for gems.</summary>
public sealed class HardOfferService_TripleOfflineIncome : Service
{
    private const string Reason = "TripleIncomeOffer";

    public static float Price => Get.Settings.Economy.GetHardOffer(HardOfferType.TripleOfflineIncome).HardCurrencyPrice;

    public override void Init() => SubscribeOnView<EventRequestTripleOfflineIncomeOffer>(OnRequestOffer);

    private void OnRequestOffer(EventRequestTripleOfflineIncomeOffer request)
    {
        var offlineIncome = Get.Service<OfflineIncomeSystem>();
        var currencies = Get.Service<CurrencySystem>();
        // Availability is tested first, so no gems are spent when the bonus can't be used.
        if (!offlineIncome.IsBonusMultiplierAvailable || !currencies.TryWasteCurrency(CurrencyType.Hard, Price, Reason, Reason))
            return;

        // The result has been paid once already.
        var result = Get.ViewVars.LastOfflineResult;
        offlineIncome.ConsumeBonusMultiplier();
        // For a result of 500, which the player already has, this adds 1000, while the effect and
        // analytics below report the whole 1500.
        currencies.ModifyCurrency(CurrencyType.Soft, result * 2, ResourceMechanicsNaming.Type_Income, OfflineIncomeSystem.ItemId);
        Publish(new EventViewRewardClaimEffect { RewardDataEntity = new SoftCurrencyRewardEntity((int)(result * 3)) });
        Get.Analytics.CollectOfflineIncome(
            "Tripe_Income", result * 3, Get.Service<OfflineEmployeeResignService>().TotalResignCount);
    }
}
