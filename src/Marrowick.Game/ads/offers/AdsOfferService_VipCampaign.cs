/*
 * Keeps the campaign's remaining seconds and tells the interface and listeners of each change.
 * RunDown takes the time since its last run off the stock held in the saved progress; Update calls
 * it while the campaign is active and decides whether another video may be offered. Videos and
 * star bonuses both go through ApplyBonus. Init must set the last calculated time before the first
 * RunDown, or the whole clock value counts as elapsed.
 */
using System.Globalization;

namespace Marrowick.Ads;

/// <summary>
/// The VIP campaign: a stock of real time during which earnings are multiplied. Videos and new stars add to it, up to
/// a maximum; it runs down by the device's clock, also while the game is closed.
/// </summary>
public sealed class AdsOfferService_VipCampaign : AdsOfferService
{
    private const float NewStarSeconds = 600;
    private const int DefaultMinutes = 10;

    private bool _isAvailable;
    private float _leftTime;
    private int _lastCalculatedTime;

    public event Action<float>? OnVipCampaignLeftTime;

    public bool IsAvailable
    {
        get => _isAvailable;
        private set
        {
            _isAvailable = value;
            Share(Get.ViewVars.VipCamplaignOfferAvailable, value);
        }
    }

    public float VipCampaignLeftTime
    {
        get => _leftTime;
        private set
        {
            // The new value is stored before anyone is told, so a listener that throws leaves the
            // stock itself correct.
            _leftTime = Math.Max(0, value);
            try
            {
                Get.ViewVars.VipCamplaignLeftSeconds.Value = (int)_leftTime;
                OnVipCampaignLeftTime?.Invoke(_leftTime);
            }
            catch (Exception exception)
            {
                Log.Error($"A listener of the VIP campaign failed: {exception}");
            }
        }
    }

    public bool IsActive => _leftTime > 0;

    public float CurrentExtraMultiplier => IsActive ? Settings.VipCampaignEarningsBonusMult : 0;

    public static int VipCampaignSecondsPerAds => MinutesPerVideo * 60;

    private static EconomySettings Settings => Get.Settings.Economy;

    // A value that is no whole number counts as the default.
    private static int MinutesPerVideo =>
        int.TryParse(Get.Service<GameConfigService>().GetValue(GameConfigKeys.VipCampaignTime), NumberStyles.Integer, CultureInfo.InvariantCulture, out var minutes)
            ? minutes
            : DefaultMinutes;

    private static PlayerProgressData Progress => Get.Service<ProgressStorageService>().ProgressData;

    public override void Init()
    {
        Subscribe<EventProgressLoaded>(_ => RunDown());
        SubscribeOnView<EventRequestVipCampaignOffer>(_ => OnRequest());
        SubscribeOnView<EventNewStarBonusClaimed>(_ => ApplyBonus(NewStarSeconds));
        OnVipCampaignLeftTime += Get.Service<ProgressWritingService>().OnVipCampaignTimeLeft;
        Get.ViewVars.VipCamplaignMinutePerAds.Value = MinutesPerVideo;
        if (Progress.UnixTime != 0 && !Get.Service<TutorialSystem>().IsStartTutorialActive)
            _lastCalculatedTime = Progress.UnixTime;

        RunDown();
    }

    public override void Update(float deltaTime, float totalTime)
    {
        if (IsActive)
            RunDown();

        // A video is offered only while more than half of its time still fits: with a maximum of
        // 7200 and 600 seconds per video, below 6900.
        var available = _leftTime < Settings.VipCampaignEarningsMaxSeconds - VipCampaignSecondsPerAds / 2f;
        if (available != IsAvailable)
            IsAvailable = available;
    }

    public void ApplyBonus(float seconds)
    {
        VipCampaignLeftTime = Math.Min(Settings.VipCampaignEarningsMaxSeconds, _leftTime + seconds);
        // RunDown rests while the campaign is inactive, so the last time may be long past. Without
        // this line the next run would charge that idle time to the new bonus.
        _lastCalculatedTime = DateTimeUtils.GetCurrentTime();
        Publish(new EventVipCampaignGained { CurrentTimeLeft = _leftTime });
    }

    private void RunDown()
    {
        var now = DateTimeUtils.GetCurrentTime();

        // A clock set back must not add time. Without a last time, as after the start tutorial, the stock is gone.
        var elapsed = Math.Max(0, now - _lastCalculatedTime);
        // Subtracts from the progress and not from _leftTime, while the last time moves on at each
        // run. The progress must therefore hold the latest value before the next call, or the
        // seconds already taken off come back.
        var left = Progress.VipCampaignLeftTime - elapsed;
        _lastCalculatedTime = now;
        // An unchanged stock raises no event, so frames within one clock value stay quiet. An
        // empty one is passed on even if it was 0 before.
        if (left != _leftTime || left <= 0)
            VipCampaignLeftTime = left;
    }

    private void OnRequest()
    {
        if (IsAvailable)
            Ads.StartRewardedVideo(Placements.VipCampaignOffer.Placement, PayOut, failVideoCallback: VipCampaignWindow.ShowErrorOnWindow);
    }

    private void PayOut()
    {
        ApplyBonus(VipCampaignSecondsPerAds);
        Announce(AdsOfferType.VipCampaign);
    }
}
