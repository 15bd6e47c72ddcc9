/*
 * Turns the video network's events into the callbacks of the current request and the two events
 * AdsService listens to. Init subscribes and loads the first video; StartRewardedVideo stores the
 * callbacks and asks for the show. OnDisplayed and OnHidden then mark its beginning and end, while
 * OnRewardReceived starts a routine that waits on _isOpen before PayOut. After a video closes or
 * fails to display, the next one is requested at once.
 */
using System.Globalization;
using Veltrin.Platform.Ads;

namespace Marrowick.Ads;

/// <summary>
/// Shows real rewarded videos through the video network. Game time stands still while a video is on screen; the
/// reward is paid only once the video has closed; a failed load is tried again later and later.
/// </summary>
public sealed class MediationAdsController : IAdsController
{
    private const string SdkKey = "desktop-local-videos";
    private const string RewardedUnit = "0000000000000001";
    private const int MaxBackOffPower = 6;

    private Action? _rewardCallback;
    private Action? _closedCallback;
    private Action? _failCallback;
    private string _placement = "";
    private int _retryAttempt;
    /// <summary>
    /// Stays true until OnHidden has resumed time and run the closed callback; PayWhenClosed waits
    /// for it to fall.
    /// </summary>
    private bool _isOpen;
    /// <summary>
    /// Remembers that this controller holds a pause, so OnHidden and Dispose between them release
    /// it once.
    /// </summary>
    private bool _isPaused;

    public event Action<bool>? OnRewardedVideoAvailability;

    public event Action<RewardedVideoResult>? OnRewardedVideoResult;

    private static IRewardedVideos Network => Get.Platform.Videos;

    private static TimePauseService Pause => Get.Service<TimePauseService>();

    public void Init()
    {
        // Subscribed ahead of Initialize, so that the consent is passed on even if the event is
        // raised during that call.
        Network.Initialized += OnInitialized;
        Network.SetSdkKey(SdkKey);
        Network.SetAgeRestrictedUser(false);
        Network.SetDoNotSell(false);
        Network.Initialize();
        Network.Loaded += OnLoaded;
        Network.LoadFailed += OnLoadFailed;
        Network.DisplayFailed += OnDisplayFailed;
        Network.Displayed += OnDisplayed;
        Network.Hidden += OnHidden;
        Network.RewardReceived += OnRewardReceived;
        Network.LoadRewardedAd(RewardedUnit);
    }

    /// <summary>
    /// Leaving and returning both check for a ready video; the flag makes no difference.
    /// </summary>
    public void OnPause(bool isPaused) => RefreshRewardedVideoAvailability();

    /// <summary>
    /// Only one request is held: another call replaces the callbacks and placement of the one
    /// before.
    /// </summary>
    public void StartRewardedVideo(string placement, Action rewardCallback, Action? closeVideoCallback, Action? failVideoCallback)
    {
        (_rewardCallback, _closedCallback, _failCallback, _placement) = (rewardCallback, closeVideoCallback, failVideoCallback, placement);
        Get.Platform.Publisher.RequestIncentivizedAd();
        Network.ShowRewardedAd(RewardedUnit);
    }

    public void RefreshRewardedVideoAvailability()
    {
        // Loads only if nothing is ready. Availability is announced by the load events, so with a
        // video at hand this method raises nothing.
        if (!Network.IsRewardedAdReady(RewardedUnit))
            Network.LoadRewardedAd(RewardedUnit);
    }

    public void Dispose()
    {
        OnRewardedVideoAvailability = null;
        OnRewardedVideoResult = null;
        Network.Initialized -= OnInitialized;
        Network.Loaded -= OnLoaded;
        Network.LoadFailed -= OnLoadFailed;
        Network.DisplayFailed -= OnDisplayFailed;
        Network.Displayed -= OnDisplayed;
        Network.Hidden -= OnHidden;
        Network.RewardReceived -= OnRewardReceived;
        Get.Analytics.IsNeedTrackRVComplete = false;

        // Disposed while a video shows, as when the quiet patron is bought meanwhile: time must not stay still.
        if (_isPaused)
        {
            _isPaused = false;
            Pause.TogglePause(false, this);
        }
    }

    /// <summary>2, 4, 8 ... 64 seconds of game time after the n-th failure in a row.</summary>
    public static float RetryDelay(int attempt) => MathF.Pow(2, Math.Min(MaxBackOffPower, attempt));

    private static void OnInitialized() =>
        Network.SetHasUserConsent(Get.Service<GameStatisticService>().GeneralStatistic.IsAdvertiseTrackingEnabled);

    private void OnLoaded(string unit)
    {
        _retryAttempt = 0;
        Get.Service<SecondaryAnalyticsService>().AdRvLoaded();
        OnRewardedVideoAvailability?.Invoke(Network.IsRewardedAdReady(RewardedUnit));
    }

    private void OnLoadFailed(string unit, int errorCode)
    {
        ReportFailure("Load", errorCode);
        // Counted before the delay is worked out, so the first failure waits 2 seconds and not 1.
        // A successful load sets the count back to 0.
        _retryAttempt++;
        RoutineRunner.After(RetryDelay(_retryAttempt), () => Network.LoadRewardedAd(RewardedUnit));
        OnRewardedVideoAvailability?.Invoke(Network.IsRewardedAdReady(RewardedUnit));
    }

    private void OnDisplayed(string unit)
    {
        Get.Platform.Publisher.BeginIncentivizedAd();
        _isPaused = true;
        Pause.TogglePause(true, this);
        _isOpen = true;
    }

    private void OnHidden(string unit)
    {
        if (_isPaused)
        {
            _isPaused = false;
            Pause.TogglePause(false, this);
        }

        var closed = _closedCallback;
        // Cleared before the call, so a callback that starts another video does not have its new
        // callback wiped.
        _closedCallback = null;
        closed?.Invoke();
        _isOpen = false;
        Network.LoadRewardedAd(RewardedUnit);
    }

    private void OnDisplayFailed(string unit, int errorCode)
    {
        ReportFailure("Display", errorCode);
        // The reward is dropped before the fail callback runs, so this request can no longer pay.
        // The placement is kept until the result has been sent, as the result names it.
        var fail = _failCallback;
        (_rewardCallback, _failCallback) = (null, null);
        fail?.Invoke();
        OnRewardedVideoResult?.Invoke(new RewardedVideoResult(_placement, false, errorCode.ToString(CultureInfo.InvariantCulture)));
        _placement = "";
        Network.LoadRewardedAd(RewardedUnit);
    }

    private void OnRewardReceived(string unit, string label, int amount) => RoutineRunner.Routine(PayWhenClosed());

    // The reward may come while the video still shows; it is paid once the video has gone, on the main thread.
    private IEnumerator<Wait> PayWhenClosed()
    {
        // A reward that arrives after the video has closed skips this loop and waits just the one
        // frame below.
        while (_isOpen)
            yield return Wait.RealSeconds(0.01f);

        yield return Wait.NextFrame;
        Get.UiContext.Post(_ => PayOut(), null);
    }

    private void PayOut()
    {
        Get.Platform.Publisher.FinishIncentivizedAd(Network.NetworkName);
        Get.Analytics.IsNeedTrackRVComplete = true;
        var reward = _rewardCallback;
        // Taken out before it runs, so a second payout for the same request finds no reward to
        // invoke.
        _rewardCallback = null;
        reward?.Invoke();
        // Sent after the reward, whose callback from AdsService also lowers the placement's count,
        // so listeners find both already done.
        OnRewardedVideoResult?.Invoke(new RewardedVideoResult(_placement, true));
        Get.Service<GameStatisticService>().IncreaseRewardedVideoCounter();
        _placement = "";
    }

    private static void ReportFailure(string stage, int errorCode) => Get.UiContext.Post(_ =>
    {
        // Runs later on the interface's context, outside the event that failed; an error in the
        // analytics ends here as a warning.
        try
        {
            Get.Analytics.OnRVFailed(stage, errorCode, Network.NetworkName);
        }
        catch (Exception exception)
        {
            Log.Warning($"The failed video could not be reported: {exception.Message}");
        }
    }, null);
}
