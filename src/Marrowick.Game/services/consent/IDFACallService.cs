using System.Globalization;
using Veltrin.Platform.Attribution;

namespace Marrowick.Services;

/// <summary>Keeps the tracking permission and the advertising id, and reports the player's milestones as a conversion value.</summary>
[ServiceInfo(Priority = -1000)]
public sealed class IDFACallService : Service
{
    private const int PromptPriority = 7;

    private GameStatisticService _statistics = null!;
    private int _trackingGroup;

    private GeneralStatistic Statistics => _statistics.GeneralStatistic;

    public override void Init()
    {
        _statistics = Get.Service<GameStatisticService>();
        Subscribe<EventRWWatched>(_ => OnVideoWatched());
        Subscribe<EventShopItemPurchased>(OnPurchased);
        Subscribe<EventTutorialModuleCompleted>(_ => NoteTrackingSwitch());
        if (Statistics.IsGamePopupIDFARequestSuccess)
            ShowNativePopup(withAnalytics: false);

        RequestAdvertisingId();
    }

    /// <summary>Asks the system for the permission to track, and passes its answer on.</summary>
    public void ShowNativePopup(bool withAnalytics) => Get.Platform.Attribution.RequestTrackingAuthorization(status =>
    {
        var isAllowed = status is TrackingStatus.NotDetermined or TrackingStatus.Authorized;
        Statistics.IsAdvertiseTrackingEnabled = isAllowed;
        Get.Platform.Social.IsAdvertiserTrackingEnabled = isAllowed;

        Get.Platform.Videos.SetHasUserConsent(isAllowed);
        RequestAdvertisingId(withAnalytics ? () => Get.Analytics.IDFA_Native(_trackingGroup, isAllowed) : null);
    });

    /// <summary>Queues the game's own prompt, which comes before the system's.</summary>
    public void CheckIDFA()
    {
        var parts = Get.Service<GameConfigService>().GetValue(GameConfigKeys.TrackingGroup).Split(';');
        _trackingGroup = int.Parse(parts[0], CultureInfo.InvariantCulture);
        var prompt = new IDFAWindowArgs(parts[1], parts[2], parts[3], OnPromptAnswered);
        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.IDFAWindow, prompt, priority: PromptPriority);
    }

    public void UpdateConversionValue()
    {
        Log.Info($"--> UpdateConversionValue {(int)Statistics.ConversionEvent}");
        Get.Platform.Attribution.UpdateConversionValue((int)Statistics.ConversionEvent);
    }

    // The remote switch is looked at when a lesson ends; this desktop build never shows its own prompt, so it only notes it.
    private static void NoteTrackingSwitch()
    {
        if (Get.Service<GameConfigService>().GetValue(GameConfigKeys.IsTrackingFeatureActive) != "0")
            Log.Info("The tracking prompt is switched on remotely; this build does not ask for tracking.");
    }

    // Without an id every event that carries one would be dropped, so a device that has none gets all zeros.
    private void RequestAdvertisingId(Action? then = null) => Get.Platform.Attribution.RequestAdvertisingId(id =>
    {
        Statistics.IDFA = string.IsNullOrEmpty(id) ? Guid.Empty.ToString() : id;
        then?.Invoke();
    });

    private void OnPromptAnswered(bool isAllowed)
    {
        if (isAllowed)
        {
            Statistics.IsGamePopupIDFARequestSuccess = true;
            ShowNativePopup(withAnalytics: true);
        }

        Get.Analytics.IDFA_Game(_trackingGroup, isAllowed);
    }

    // The counter does not include this video yet.
    private void OnVideoWatched()
    {
        ConversionEvent? reached = Statistics.RewardedVideoCounter switch
        {
            8 => ConversionEvent.Rv8,
            12 => ConversionEvent.RV12,
            17 => ConversionEvent.RV17,
            _ => null,
        };
        if (reached is not null && !Get.ViewVars.ActiveManagerOffers.Value.Contains(ManagerOfferType.AdsOff))
            Reach(reached.Value);
    }

    private void OnPurchased(EventShopItemPurchased purchase)
    {
        if (purchase.Item.RewardArray.GetArray() is [ManagerRewardEntity { Type: ManagerOfferType.AdsOff }])
            Reach(ConversionEvent.BuyAdsOff);

        // A restore costs nothing.
        if (!purchase.IsGrantedInFull)
            return;

        Statistics.SpendCounter += purchase.Item.Price;
        ReachBySpending(19, ConversionEvent.Spend19);
        ReachBySpending(24, ConversionEvent.Spend24);
    }

    private void ReachBySpending(float dollars, ConversionEvent milestone)
    {
        if (Statistics.SpendCounter > dollars && !Statistics.ConversionEvent.HasFlag(milestone))
            Reach(milestone);
    }

    private void Reach(ConversionEvent milestone)
    {
        Statistics.ConversionEvent |= milestone;
        UpdateConversionValue();
    }
}
