namespace Marrowick.Ads;

/// <summary>Pays the last offline result once more, for a video.</summary>
public sealed class AdsOfferService_DoubleOfflineIncome : AdsOfferService
{
    public override void Init() => SubscribeOnView<EventRequestDoubleOfflineIncomeOffer>(_ => OnRequest());

    /// <summary>Shows the offline window's word that the video could not be shown.</summary>
    public static void ShowWindowError() => PopupManager.Instance
        .GetPopupByType<OfflineIncomeWindow>(OfflineIncomeWindow.TypeFor(Get.ViewVars.CurrentLocationType.Value))?.ShowError();

    public static void HideOfflineWindows()
    {
        foreach (var type in new[] { PopupType.OfflineIncomeWindow, PopupType.BreweryOfflineIncomeWindow, PopupType.FishingOfflineIncomeWindow })
            PopupManager.Instance.HidePopupByType(type);
    }

    private void OnRequest()
    {
        if (!Get.Service<OfflineIncomeSystem>().IsBonusMultiplierAvailable)
            return;

        // The result is taken now: a settlement on resuming may replace the last result while the video plays.
        var result = Get.ViewVars.LastOfflineResult;
        Ads.StartRewardedVideo(Placements.DoubleOfflineIncome.Placement, () => PayOut(result), failVideoCallback: ShowWindowError);
    }

    private void PayOut(float result)
    {
        Get.Service<OfflineIncomeSystem>().ConsumeBonusMultiplier();
        Get.Service<CurrencySystem>().ModifyCurrency(CurrencyType.Soft, result, ResourceMechanicsNaming.Type_Income, OfflineIncomeSystem.ItemId);
        Publish(new EventViewRewardClaimEffect { RewardDataEntity = new SoftCurrencyRewardEntity((int)(result * 2)) });
        Announce(AdsOfferType.OfflineIncomeX2);
        HideOfflineWindows();
        Get.Analytics.CollectOfflineIncome("Double_Income", result + result, Get.Service<OfflineEmployeeResignService>().TotalResignCount);
    }
}

/// <summary>Pays back a loss made while the player was away, for a video.</summary>
public sealed class AdsOfferService_RemoveNegativeProfit : AdsOfferService
{
    public override void Init() => SubscribeOnView<EventRequestRemoveNegativeProfit>(OnRequest);

    private void OnRequest(EventRequestRemoveNegativeProfit request)
    {
        if (!Get.Service<OfflineIncomeSystem>().IsBonusMultiplierAvailable)
            return;

        Get.ViewVars.RemoveNegativeProfitAmount.Value = (int)-(request.Income - request.Spending);
        Ads.StartRewardedVideo(
            Placements.RemoveNegativeProfitOffer.Placement, PayOut, failVideoCallback: AdsOfferService_DoubleOfflineIncome.ShowWindowError);
    }

    private void PayOut()
    {
        AdsOfferService_DoubleOfflineIncome.HideOfflineWindows();

        // Paid back once: a second request must find the offer over.
        var offline = Get.Service<OfflineIncomeSystem>();
        if (!offline.IsBonusMultiplierAvailable)
            return;

        offline.ConsumeBonusMultiplier();
        Get.Service<CurrencySystem>().ModifyCurrency(
            CurrencyType.Soft, Get.ViewVars.RemoveNegativeProfitAmount.Value, ResourceMechanicsNaming.Type_Income, OfflineIncomeSystem.ItemId);
        Announce(AdsOfferType.RemoveNegativeProfit);
        Get.Analytics.CollectOfflineIncome("Remove_Negative_Profit", 0, Get.Service<OfflineEmployeeResignService>().TotalResignCount);
    }
}
