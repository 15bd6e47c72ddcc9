/*
 * Sends facts straight to the platform's second analytics service, apart from AnalyticsEvents.
 * Some arrive through the subscriptions made in Init, others through direct calls to the public
 * methods. The rewarded-video events go through SendUnlessAdsOff, which holds them back while the
 * ad-removal offer is active.
 */
namespace Marrowick.Services;

/// <summary>Reports a few facts to the second analytics service, in its own short words and without common parameters.</summary>
[ServiceInfo(Priority = 2000)]
public sealed class SecondaryAnalyticsService : Service
{
    private static readonly int[] VideoMilestones = [10, 20, 50, 100, 200, 300, 400, 500];

    public override void Init()
    {
        Subscribe<EventLocationCompleted>(e => Send("inn_complete_" + e.LocationId));
        Subscribe<EventRWWatched>(e => SendUnlessAdsOff("ad_rv_impression", new() { ["placement"] = e.RWPlace }));
        // The title ends in the location where the player is at the time of the claim; nothing of
        // the quest itself is sent.
        Subscribe<EventQuestTaskClaim>(_ => Send("quest_claim_" + Get.ViewVars.CurrentLocationId.Value));
        Subscribe<EventShopHardClaim>(_ => Send("shop_reward_daily"));
        Subscribe<EventClaimSocialReward>(e => Send("shop_" + e.ShopFreeItemInfo.AnalyticEventName));
        SubscribeOnView<EventCompleteTutorialStep>(e => Send($"tutorial_{e.Module}_{e.Step}"));
    }

    public void SendRVCounter(int count)
    {
        // Only an exact match counts: 50 sends ad_rv_impression50 and 51 sends nothing, so a
        // caller that skips a number can miss a milestone.
        if (VideoMilestones.Contains(count))
            SendUnlessAdsOff($"ad_rv_impression{count}");
    }

    public void LocationStarObtain(int globalStars) => Send($"star_obtain_{globalStars}");

    public void AdRvLoaded() => SendUnlessAdsOff("ad_rv_loaded");

    private static void Send(string title, AnalyticsParameters? data = null) => Get.Platform.SecondaryAnalytics.ReportEvent(title, data ?? []);

    private static void SendUnlessAdsOff(string title, AnalyticsParameters? data = null)
    {
        // The offer is checked for regular locations, wherever the player is at the moment.
        if (!PaidOfferService.IsManagerOfferActive(ManagerOfferBonusType.AdsOff, LocationType.Regular))
            Send(title, data);
    }
}
