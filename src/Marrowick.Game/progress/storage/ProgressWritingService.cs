/*
 * Copies changes in the running game into the progress record and decides how soon they reach the
 * file. Init fetches the services the handlers work through and subscribes them; most handlers
 * store the new value and then ask the storage service for a save. An urgent request is written in
 * that service's next update, a normal one at its five-second interval, and a forced one on the
 * spot. Update keeps a normal request pending, so handlers that ask for nothing, such as those for
 * room occupation or building state, are still written while saving is enabled.
 */
namespace Marrowick.Progress;

/// <summary>Writes what the game announces into the progress record, and asks for a save as urgent as the change.</summary>
[ServiceInfo(Priority = 1000)]
public sealed class ProgressWritingService : Service
{
    private const int LandmarkSkipMinutes = 30;
    private const float VipCampaignJumpSeconds = 5;

    private ProgressSurfingService _surfing = null!;
    private ProgressStorageService _storage = null!;
    private LocationLoadService _locationLoad = null!;

    private PlayerProgressData Progress => _storage.ProgressData;

    /// <summary>
    /// Null only while no location id is set; otherwise a missing location record is made on the
    /// spot, so merely reading this can add one.
    /// </summary>
    private LocationModel? CurrentLocation => LocationOrNone(_locationLoad.CurrentLocationId);

    public override void Init()
    {
        _surfing = Get.Service<ProgressSurfingService>();
        _storage = Get.Service<ProgressStorageService>();
        _locationLoad = Get.Service<LocationLoadService>();

        Subscribe<EventProgressLoaded>(OnProgressLoaded);
        Subscribe<EventLocationPurchased>(purchase => _surfing.GetOrCreateLocation(purchase.LocationId).IsPurchased = true);
        Subscribe<EventBuildingUpgraded>(OnBuildingUpgraded);
        Subscribe<EventLandmarkStartBuild>(OnLandmarkStarted);
        Subscribe<EventLandmarkBuildEnded>(_ => SaveSoon());
        Subscribe<EventLandmarkTimeSkip>(OnLandmarkTimeSkipped);
        Subscribe<EventBuildingStateChanged>(OnBuildingStateChanged);
        Subscribe<EventBuildingEmployeesChanged>(OnEmployeesChanged);
        Subscribe<EventRoomOccupationChanged>(room => CurrentLocation?.RoomsOccupation[room.BuildingId] = room.IsOccupied);
        Subscribe<EventCurrencyChanged>(OnCurrencyChanged);
        Subscribe<EventResourceChanged>(OnResourceChanged);
        Subscribe<EventResourceSalesChanged>(OnResourceSalesChanged);
        Subscribe<EventLocationStarsChanged>(OnStarsChanged);
        Subscribe<EventRoomDirtyStateChanged>(OnRoomDirtyStateChanged);
        Subscribe<EventLocationTravel>(OnTravel);
        Subscribe<EventTutorialModuleCompleted>(OnTutorialModuleCompleted);
        Subscribe<EventVipCampaignGained>(OnVipCampaignGained);
        Subscribe<EventPinataHitApply>(_ => OnPinataHit());
        Subscribe<EventTimeBonusClaimed>(OnTimeBonusClaimed);

        Get.Service<GameTimeService>().OnGameTimeHour += OnGameHour;
    }

    /// <summary>Stamps the time, from which an absence is later measured. That keeps a normal save pending throughout.</summary>
    public override void Update(float deltaTime, float totalTime)
    {
        Progress.UnixTime = DateTimeUtils.GetCurrentTime();
        // A location that is no longer current keeps the stamp of its last update, while the
        // record's own time moves on.
        CurrentLocation?.LastUnixTime = Progress.UnixTime;
        _storage.SaveProgress(highPriority: false);
    }

    /// <summary>A campaign that begins or ends is saved at once; the steady countdown can wait.</summary>
    public void OnVipCampaignTimeLeft(float seconds)
    {
        // Compares sizes without their signs, so the usual small step stays below the limit: 100
        // to 99.9 gives 0.1 and a normal save, while 0 to 600 gives 600 and an urgent one. It must
        // be taken before the stored value is overwritten, or it would be zero.
        var jump = Math.Abs(Math.Abs(seconds) - Math.Abs(Progress.VipCampaignLeftTime));
        Progress.VipCampaignLeftTime = seconds;
        _storage.SaveProgress(highPriority: jump > VipCampaignJumpSeconds);
    }

    private void SaveSoon() => _storage.SaveProgress(highPriority: true);

    private LocationModel? LocationOrNone(string? id) => string.IsNullOrEmpty(id) ? null : _surfing.GetOrCreateLocation(id);

    private void OnProgressLoaded(EventProgressLoaded loaded)
    {
        // A record made in this run already carries the version, so only one stored with a
        // different number is stamped and saved.
        if (loaded.Progress.SaveVersion == ProgressStorageService.SaveVersion)
            return;

        loaded.Progress.SaveVersion = ProgressStorageService.SaveVersion;
        SaveSoon();
    }

    private void OnBuildingUpgraded(EventBuildingUpgraded upgrade)
    {
        if (CurrentLocation is not { } location)
            return;

        var building = _surfing.GetBuilding(location.Id, upgrade.BuildingId);
        // The level replaces the stored one rather than adding to it, so the same announcement
        // twice changes nothing.
        building.Upgrades[upgrade.UpgradeId] = upgrade.Level;

        // A reward can raise a level in a building not yet bought, whose record would otherwise open it at the next load.
        building.IsClosed = Get.Service<BuildingsSystem>().GetBuildingById(upgrade.BuildingId) is { IsOpen: false };
        SaveSoon();
    }

    private void OnBuildingStateChanged(EventBuildingStateChanged change)
    {
        if (CurrentLocation is not { } location)
            return;

        // Opening makes the record if need be. Any other state removes a record marked as open,
        // but one marked as closed stays, because it may hold upgrade levels given before the
        // purchase.
        if (change.State == BuildingState.Open)
            _surfing.GetBuilding(location.Id, change.BuildingId).IsClosed = false;
        else if (location.Buildings.GetValueOrDefault(change.BuildingId) is { IsClosed: false })
            location.Buildings.Remove(change.BuildingId);
    }

    private void OnEmployeesChanged(EventBuildingEmployeesChanged change)
    {
        CurrentLocation?.Employees[change.Building.BuildingId] = change.CurrentEmployeesCount;
        SaveSoon();
    }

    private void OnRoomDirtyStateChanged(EventRoomDirtyStateChanged change)
    {
        // Looking up the building makes its record on first use, so a room that is not open is
        // passed over rather than gaining one.
        if (change.Room.IsOpen && CurrentLocation is { } location)
            _surfing.GetBuilding(location.Id, change.Room.BuildingId).IsDirty = change.IsDirty;
    }

    private void OnLandmarkStarted(EventLandmarkStartBuild start)
    {
        var landmark = _surfing.GetLandmark(start.LocationId);
        landmark.IsInProgressBuild = true;
        landmark.EndBuildingTime = start.EndBuildTime;
        SaveSoon();
    }

    private void OnLandmarkTimeSkipped(EventLandmarkTimeSkip skip)
    {
        var landmark = _surfing.GetLandmark(skip.LocationId);
        var kind = skip.IsHard ? 1 : 0;
        landmark.EndBuildingTime = landmark.EndBuildingTime.AddMinutes(-LandmarkSkipMinutes);
        // Minutes skipped add up per kind, 1 for hard and 0 for the rest: two hard skips leave 60
        // under key 1 and bring the end forward by an hour.
        landmark.SkipsData[kind] = landmark.SkipsData.GetValueOrDefault(kind) + LandmarkSkipMinutes;
        SaveSoon();
    }

    private void OnCurrencyChanged(EventCurrencyChanged change)
    {
        // Hard currency belongs to the whole game, soft currency to the current location. Other
        // types are not stored here, though the save is still requested.
        if (change.Type == CurrencyType.Hard)
            Progress.HardCurrency = change.Value;
        else if (change.Type == CurrencyType.Soft)
            CurrentLocation?.SoftCurrency = change.Value;

        SaveSoon();
    }

    /// <summary>
    /// The location named in the event comes first, and the current one serves only when that id is
    /// null or empty.
    /// </summary>
    private void OnResourceChanged(EventResourceChanged change)
    {
        (LocationOrNone(change.LocationId) ?? CurrentLocation)?.TimeLimitedData.ResourcesCurrent[change.Type] = change.Value;
        SaveSoon();
    }

    private void OnResourceSalesChanged(EventResourceSalesChanged change)
    {
        (LocationOrNone(change.LocationId) ?? CurrentLocation)?.TimeLimitedData.ResourcesSold[change.Type] = change.Value;
        SaveSoon();
    }

    private void OnStarsChanged(EventLocationStarsChanged change)
    {
        _surfing.GetOrCreateLocation(change.LocationId).Stars = change.StarsAmount;

        // The total comes from the live locations, not from the record just written.
        var total = Get.Service<LocationsSystem>().Locations.Sum(location => location.CurrentStars.Value);
        Get.Analytics.LocationStarObtain(change.StarsAmount, total);
        if (change.StarsAmount == 5)
            Get.Analytics.LocationPassed();

        Get.Service<SecondaryAnalyticsService>().LocationStarObtain(total);
    }

    private void OnTravel(EventLocationTravel travel)
    {
        Progress.ActiveLocation = travel.ToLocationId;
        SaveSoon();
    }

    // A tutorial may have switched saving off, yet must never be played twice.
    private void OnTutorialModuleCompleted(EventTutorialModuleCompleted completion)
    {
        Progress.CompletedTutorModules.AddIfUnique(completion.CompletedModuleId);
        // An ordinary request would be dropped while saving is off; this writes the whole record
        // before the handler returns.
        _storage.ForceSaveProgress();
    }

    private void OnVipCampaignGained(EventVipCampaignGained gain)
    {
        Progress.VipCampaignLeftTime = gain.CurrentTimeLeft;
        SaveSoon();
    }

    private void OnPinataHit()
    {
        // Hits are counted per location, and a location without an entry starts from zero, so its
        // first hit stores 1.
        if (CurrentLocation is { } location)
            Progress.PinataData[location.Id] = Progress.PinataData.GetValueOrDefault(location.Id) + 1;

        _storage.SaveProgress(highPriority: false);
    }

    private void OnTimeBonusClaimed(EventTimeBonusClaimed claim)
    {
        Progress.ActionEventUnixTime[claim.SaveTimeKey] = claim.DailyBonusClaimUnixTime;
        SaveSoon();
    }

    private void OnGameHour(TimeSpan gameTime)
    {
        // Only the hour within the day is kept: a game time of one day and three hours stores 3.
        Progress.GameDayHours = gameTime.Hours;
        SaveSoon();
    }
}
