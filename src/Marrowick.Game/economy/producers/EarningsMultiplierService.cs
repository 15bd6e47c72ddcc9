namespace Marrowick.Economy;

/// <summary>The one multiplier that all income applies: 1, plus a running VIP campaign, plus the double-profit manager.</summary>
public sealed class EarningsMultiplierService : Service
{
    /// <summary>0 until the first frame.</summary>
    public float CurrentEarningsMultiplier { get; private set; }

    /// <summary>What the double-profit manager adds at the loaded location.</summary>
    public static float DoubleProfitBonus =>
        PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.DoubleProfit, Get.ViewVars.CurrentLocationType.Value)
            ? Get.Settings.Economy.DoubleProfitOfferBonusMult
            : 0;

    public override void Update(float deltaTime, float totalTime)
    {
        var previous = CurrentEarningsMultiplier;

        CurrentEarningsMultiplier = 1 + Get.Service<AdsOfferService_VipCampaign>().CurrentExtraMultiplier + DoubleProfitBonus;
        if (CurrentEarningsMultiplier != previous)
            Publish(new EventEarningsMultiplierChanged { OldValue = previous, NewValue = CurrentEarningsMultiplier });
    }
}
