namespace Marrowick.Ads;

/// <summary>
/// The one way to a rewarded video. It owns the controller that shows them, counts each placement's videos of the
/// UTC day in a file of its own, and tells the interface whether a video can be shown.
/// </summary>
public sealed class AdsService : Service
{
    public const string CapsFile = "AdsPlacementData";

    private IAdsController? _controller;
    private AdsCapData _caps = new();

    public IAdsController? Controller => _controller;

    private static string CapsPath => Path.Combine(Application.DataFolder, CapsFile);

    private static IReadOnlyList<AdsPlacementsSetting> Placements => Get.Settings.Ads.Placements.AdsPlacementsSettings;

    public override void Init()
    {
        _caps = Utils.TryLoadData<AdsCapData>(CapsPath, out var loaded) ? loaded : new AdsCapData();
        Get.Platform.Videos.ScreeningOpened += VideoClipScreen.Show;
        Subscribe<EventProgressLoaded>(loaded =>
        {
            if (loaded.Progress.SpecialOffers.Managers.Contains(ManagerOfferType.AdsOff))
                CreateAdsController(donated: true);
        });
        Subscribe<EventPaidOfferPurchased>(purchased =>
        {
            if (purchased.Offer == ManagerOfferType.AdsOff)
                CreateAdsController(donated: true);
        });
        Subscribe<EventOfflineIncome>(_ => Utils.SaveBackUp(CapsPath, _caps));
        SubscribeOnView<EventRequestRewardedVideoRefresh>(_ => _controller?.RefreshRewardedVideoAvailability());
        Get.Service<GameTimeService>().OnGameTimeDay += _ => CheckDay();
        CheckDay();
    }

    public override void OnStart()
    {
        if (_controller is null)
            CreateAdsController(donated: false);
    }

    public override void OnAppPause(bool isPaused) => _controller?.OnPause(isPaused);

    public void StartRewardedVideo(string placement, Action rewardCallback, Action? closeVideoCallback = null, Action? failVideoCallback = null)
    {
        Get.Analytics.OnRVRequested(placement);
        if (_controller is null)
            return;

        _controller.StartRewardedVideo(placement, () =>
        {
            rewardCallback();

            // An exhausted count stays at 0; an unlimited one goes on below -1 and never reaches it.
            if (GetPlacementsSetting(placement) is { MaxCap: not 0 } entry)
            {
                entry.MaxCap--;
                SaveData();
            }
        }, closeVideoCallback, failVideoCallback);
    }

    /// <summary>Whether the placement has no video left today; <paramref name="cap"/> is how many it has, below 0 for no limit.</summary>
    public bool IsRewardedPlacementCapped(string? placement, out int cap)
    {
        cap = AdsPlacementsSetting.Unlimited;
        if (string.IsNullOrEmpty(placement) || GetPlacementsSetting(placement) is not { } entry)
            return false;

        cap = entry.MaxCap;
        return cap == 0;
    }

    /// <summary>Today's entry of a placement, made from the settings at its first lookup of the day.</summary>
    public AdsPlacementsSetting? GetPlacementsSetting(string placement)
    {
        if (_caps.AdsPlacementsSettings.Find(entry => string.Equals(entry.Placement, placement, StringComparison.Ordinal)) is { } today)
            return today;

        if (Placements.FirstOrDefault(setting => setting.Placement == placement) is not { } setting)
            return null;

        var entry = new AdsPlacementsSetting { Placement = setting.Placement, MaxCap = setting.MaxCap };
        _caps.AdsPlacementsSettings.Add(entry);
        return entry;
    }

    public void SaveData() => Utils.Save(CapsPath, _caps);

    public void CreateAdsController(bool donated)
    {
        // The quiet patron, once hired, stays for the run.
        if (_controller is DonatorAdsController)
            return;

        _controller?.Dispose();
        _controller = donated ? new DonatorAdsController()
            : Get.Settings.Ads.TestAds ? new TestAdsController()
            : new MediationAdsController();
        _controller.OnRewardedVideoAvailability += OnAvailability;
        _controller.OnRewardedVideoResult += result => Publish(
            new EventRewardedVideoAdsResult { Placement = result.Placement, Success = result.Success, Message = result.Message });
        _controller.Init();
    }

    private static void OnAvailability(bool isAvailable)
    {
        try
        {
            Get.ViewVars.IsRewardedVideoAvailable.Value = isAvailable;
        }
        catch (Exception exception)
        {
            Log.Error($"A listener of the videos' availability failed: {exception}");
        }
    }

    private void CheckDay()
    {
        var now = Clock.UtcNow;
        // The whole date: a player back on the same day of a later year has a new day's videos.
        if (now.Date == _caps.LastUpdateDate.Date)
            return;

        _caps.AdsPlacementsSettings.Clear();
        _caps.LastUpdateDate = now;
    }
}
