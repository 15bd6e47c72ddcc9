/*
 * Handles the landmark from request to reward. A request from the view bus is checked and paid
 * for, then published as an event; the game clock's tick later finishes the tier, and
 * UpdateLocationStatus unlocks the reward after the last one. Requests act only on the landmark
 * that CreateBuilding made for the loaded location, while view models are cached by location id in
 * the shared view variables. Those view models copy their level from the saved progress, so they
 * are valid only for the progress they were made from.
 */
namespace Marrowick.World;

/// <summary>Starts and shortens the tiers of the loaded location's landmark, and keeps a view model for every landmark.</summary>
public sealed partial class LandmarkService : Service
{
    private LocationLoadService _locationService = null!;
    private LocationsCacheSystem _catalogue = null!;
    private ProgressSurfingService _progressSurfing = null!;
    private CurrencySystem _currencySystem = null!;
    private FeatureService _featureService = null!;
    private GameStatisticService _statistics = null!;
    private UINotificationService _notifications = null!;
    /// <summary>
    /// Set by CreateBuilding and null again after an unload. While it is null, upgrade, skip and
    /// debug requests do nothing.
    /// </summary>
    private LandmarkBuilding? _landmark;

    /// <summary>
    /// Reads the saved record and not the view model's flag, which is refreshed only on a tick and
    /// can lag behind. A location without a record counts as not building.
    /// </summary>
    private bool IsBuilding => _progressSurfing.GetLandmark(_locationService.CurrentLocationId) is { IsInProgressBuild: true };

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _catalogue = Get.Service<LocationsCacheSystem>();
        _progressSurfing = Get.Service<ProgressSurfingService>();
        _currencySystem = Get.Service<CurrencySystem>();
        _featureService = Get.Service<FeatureService>();
        _statistics = Get.Service<GameStatisticService>();
        _notifications = Get.Service<UINotificationService>();
        Get.Service<GameTimeService>().OnGameTimeTick += (_, _) => CheckIsTimePassed();

        // Cached view models hold levels from the previous progress, so they are dropped and made
        // again on the next request.
        Subscribe<EventProgressLoaded>(_ => Get.ViewVars.AllLandmarksOrigin.Clear());
        Subscribe<EventLocationLoaded>(_ => UpdateAllStatuses());
        Subscribe<EventLocationUnloaded>(_ => _landmark = null);
        SubscribeOnView<EventUpgradeLandmark>(_ => OnUpgradeRequest());
        SubscribeOnView<EventLandmarkHardCurrencyTimeSkip>(_ => OnSkipRequest());
        SubscribeOnView<EventLandmarkFullUpgradeDebug>(_ => OnDebugUpgradeRequest());
    }

    /// <summary>Makes the landmark of the location that is loading.</summary>
    public LandmarkBuilding CreateBuilding(LandmarkEconomyData economy)
    {
        // The current location id must already be that of the loading location, since the view
        // model is looked up by it.
        var origin = GetViewOriginForLandmark(_locationService.CurrentLocationId)
            ?? throw new InvalidOperationException($"{_locationService.CurrentLocationId} has no landmark.");
        _landmark = new LandmarkBuilding(economy, origin);
        _landmark.OnBuildStart += StartTier;
        return _landmark;
    }

    /// <summary>The view model of a location's landmark, made on first request; none when it has no landmark.</summary>
    public LandmarkBuildingViewOrigin? GetViewOriginForLandmark(string locationId)
    {
        var origins = Get.ViewVars.AllLandmarksOrigin;
        if (origins.TryGetValue(locationId, out var origin))
            return origin;

        if (_catalogue.GetData(locationId) is not { } info || FindLandmark(info) is not { } landmark)
            return null;

        origin = new LandmarkBuildingViewOrigin
        {
            ID = landmark.Name,
            RequiredStars = landmark.RequiredStar,
            SkipPrice = landmark.SkipPrice,
            RewardBonus = landmark.RewardBonus,
            IsLocationContainLandmark = true,
            Sketch = info.GetIcon("LandmarkSketch"),
            FinalSprite = info.GetIcon("LandmarkFinal"),
            RewardIcon = info.GetIcon("LandmarkReward"),
        };
        // The count before each add serves as the key, so three tiers get the keys 0, 1 and 2.
        foreach (var tier in landmark.LandmarkUpgrades)
            origin.Upgrades.Add(origin.Upgrades.Count, tier);

        var saved = _progressSurfing.GetOrCreateLocation(locationId).LandmarkModel;
        // Keeps the level within the tiers that the economy has now: a saved level of 5 with three
        // tiers becomes 3, which leaves no next tier.
        origin.CurrentLevel.Value = Math.Clamp(saved.UpgradeLevel, 0, origin.Upgrades.Count);
        origins[locationId] = origin;
        return origin;
    }

    /// <summary>Unlocks the reward of a location's landmark when all its tiers stand.</summary>
    public void UpdateLocationStatus(LocationModel location)
    {
        var saved = location.LandmarkModel;
        if (!saved.IsLocationContainLandmark || _catalogue.GetData(location.Id) is not { } info)
            return;

        // The level counts built tiers, so a landmark of three tiers is complete at level 3.
        // Repeated on each location load, which sets the reward's status again for landmarks
        // finished earlier.
        if (FindLandmark(info) is { } landmark && saved.UpgradeLevel >= landmark.LandmarkUpgrades.Count)
        {
            _featureService.SetFeatureStatusByProgress(landmark.RewardBonus, FeatureStatusType.Unlocked);
            saved.IsCompleted = true;
        }
    }

    private static LandmarkEconomyData? FindLandmark(LocationInfo info) =>
        LocationInfoUtil.GetLocationEconomy<LocationEconomy>(info)?.GetLandmark();

    private void UpdateAllStatuses()
    {
        // Over a copy: whoever waits for an unlocked feature may create location records.
        foreach (var location in _progressSurfing.Progress.Locations.Values.ToList())
            UpdateLocationStatus(location);
    }

    private void OnUpgradeRequest()
    {
        // IsBuilding has to be tested before TryStartBuild, which does not look for a running tier
        // itself and would take the price a second time. On success TryStartBuild has already run
        // StartTier through OnBuildStart when it returns.
        if (_landmark is null || IsBuilding || !_landmark.TryStartBuild())
            return;

        PopupManager.Instance.HidePopupByType(PopupType.ManagementWindow);
        if (Get.ViewVars.LandmarkBuildingView.Value is { } view)
        {
            var camera = GameCamera.Instance;
            camera.MoveToPosition(view.CameraPoint.Position, instantly: true, ignoreOffset: false);
            camera.ZoomTo(camera.ZoomMaxSize);
        }
    }

    private void OnDebugUpgradeRequest()
    {
        // Goes straight to StartTier, past the star, price and running-tier checks; only a next
        // tier has to exist.
        if (_landmark?.NextTier is not null)
            StartTier(Clock.UtcNow);
    }

    private void StartTier(DateTime endTime)
    {
        Publish(new EventLandmarkStartBuild { LocationId = _locationService.CurrentLocationId, EndBuildTime = endTime });
        // The level rises only when the tier ends, so NextTier is still the tier just started.
        // With none built this reports tier 1, the same number that FinishTier reports at its end.
        if (_landmark is { ViewOrigin: var origin, NextTier: { } tier })
            Get.Analytics.LandmarkUpgradeStart(origin.ID, origin.CurrentLevel.Value + 1, tier.PurchasePrice);

        Get.ViewVars.LandmarkBuildingView.Value?.OnConstruct();
    }

    private void OnSkipRequest()
    {
        if (_landmark is not { ViewOrigin: var origin } || !IsBuilding)
            return;

        // Only takes the payment and announces the skip; the end time is not changed here. If the
        // gems cannot be spent, the shop opens instead.
        if (_currencySystem.TryWasteCurrency(CurrencyType.Hard, origin.SkipPrice, $"{origin.ID}Skip", []))
            Publish(new EventLandmarkTimeSkip { IsHard = true, LocationId = _locationService.CurrentLocationId });
        else
            PublishOnView(new EventOpenShop { OpensFrom = "Landmark" });
    }
}
