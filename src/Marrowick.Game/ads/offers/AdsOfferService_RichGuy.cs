using System.Globalization;

namespace Marrowick.Ads;

/// <summary>
/// The VIP guest who waits at the inn offers a donation for a video. It grows with how far the inn is built, and more
/// while the VIP campaign runs.
/// </summary>
public sealed class AdsOfferService_RichGuy : ToggledAdsOfferService
{
    private const float RoundingStep = 10;

    private float _paramA;
    private float _paramB;
    private float _paramC;
    private float _innBase;
    private float _campaignMultiplier;

    public int RewardAmount => Get.ViewVars.RichGuyRewardAmount.Value;

    protected override EventVariable<bool> AvailabilityView => Get.ViewVars.RichGuyOfferAvailable;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(loaded => ReadConstants(loaded.Economy));
        Subscribe<EventRichGuyCharacterGotToTarget>(_ => IsAvailable = true);
        Subscribe<EventRichGuyCharacterStoppedOffering>(_ => IsAvailable = false);
        SubscribeOnView<EventRichGuySkippedByUser>(_ => IsAvailable = false);
        SubscribeOnView<EventRequestRichGuyOffer>(OnRequest);
    }

    /// <summary>The donation at the inn's present progress: p runs from 0 to 100.</summary>
    public float CalculateReward(float progress, bool isCampaignRunning)
    {
        var p = progress * 100;
        var multiplier = isCampaignRunning ? _campaignMultiplier : 1;
        var reward = (MathF.Pow(p, _paramA) * _paramB + p * _paramC) * multiplier + _innBase;
        reward *= 1 + Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.VipDonationIncome);
        return reward.RoundTo(RoundingStep);
    }

    protected override void OnAvailabilityChanged() => RecalculateReward();

    private void ReadConstants(LocationEconomy economy)
    {
        // Each is taken as soon as it is read, so a missing one leaves the ones after it as they were.
        _paramA = Constant(economy, "VipPatronParamA");
        _paramB = Constant(economy, "VipPatronParamB");
        _paramC = Constant(economy, "VipPatronParamC");
        _innBase = Constant(economy, "VipPatronInnBase");
        _campaignMultiplier = Constant(economy, "VipPatronParamX2Ads");
    }

    private static float Constant(LocationEconomy economy, string key) =>
        float.Parse(economy.GetLocationConstantValue(key) ?? throw new KeyNotFoundException($"The location has no constant {key}."),
            NumberStyles.Float, CultureInfo.InvariantCulture);

    private void RecalculateReward() =>
        Share(Get.ViewVars.RichGuyRewardAmount,
            (int)CalculateReward(Get.ViewVars.CurrentLocationStarsProgress.Value, Get.ViewVars.VipCamplaignLeftSeconds.Value > 0));

    private void OnRequest(EventRequestRichGuyOffer request)
    {
        if (!IsAvailable)
            return;

        if (request.Execute)
            StartVideo(Placements.RichGuyOffer, PayOut, WatchAdsForRichGuyWindow.ShowErrorOnWindow);
        else
            RecalculateReward();
    }

    private void PayOut()
    {
        PopupManager.Instance.HidePopupByType(PopupType.WatchAdsForRichGuyWindow);
        var amount = RewardAmount;
        Publish(new EventRichGuyOfferExecuted());
        Get.Service<RewardArrayApplierService>().ApplyReward(new SoftCurrencyRewardEntity(amount));
        Announce(AdsOfferType.RichGuy);
    }
}
