/*
 * Polls the landmarks of the whole catalogue on each clock tick instead of setting a timer per
 * tier. CheckIsTimePassed walks the locations; for each one CheckLandmark finishes an expired
 * tier, works out availability and copies the saved state into the view model. FinishTier raises
 * the level, tests for completion and announces the end. Decisions rest on the saved record, and
 * the view model follows it.
 */
namespace Marrowick.World;

// Tiers are timed by the device's clock, so they run on in every location and while the game is closed.
public sealed partial class LandmarkService
{
    /// <summary>Finishes the tiers whose time is up and renews the badges. Runs on every tick of the game clock.</summary>
    public void CheckIsTimePassed()
    {
        var elsewhere = _notifications.LandmarkLocationNotification;
        elsewhere.Clear();

        var catalogue = _catalogue.CachedLocations;
        for (var i = 0; i < catalogue.Count; i++)
        {
            var id = catalogue[i].Id;
            // The view model comes first because making it also creates a missing saved record,
            // which the lookup after it then finds.
            if (GetViewOriginForLandmark(id) is not { } origin
                || !_progressSurfing.Progress.Locations.TryGetValue(id, out var location))
            {
                continue;
            }

            var isAvailable = location.LandmarkModel.IsLocationContainLandmark && CheckLandmark(location, origin);
            if (id == _locationService.CurrentLocationId)
                UINotificationService.SetNotificationStatus(UINotificationType.LandmarkUnlocked, isAvailable);
            else if (isAvailable)
                elsewhere[id] = true;
        }

        UINotificationService.SetNotificationStatus(UINotificationType.LandmarkAnotherLocation, elsewhere.Count > 0);
    }

    /// <summary>Brings one landmark up to date, and tells whether its next tier can be started.</summary>
    private bool CheckLandmark(LocationModel location, LandmarkBuildingViewOrigin origin)
    {
        var saved = location.LandmarkModel;
        // Runs before availability is worked out, so the tier after a finished one can be offered
        // in the same tick.
        if (saved.IsInProgressBuild && saved.EndBuildingTime < Clock.UtcNow)
            FinishTier(location, origin);

        var isAvailable = saved is { IsInProgressBuild: false, IsCompleted: false }
            && location.IsPurchased
            && Get.ViewVars.GlobalLocationStars.Value >= origin.RequiredStars;
        ReportAvailability(origin, isAvailable);

        origin.EndUpgradeTime = saved.EndBuildingTime;
        ViewGuard.Set(origin.IsBildInProgress, saved.IsInProgressBuild);
        return isAvailable;
    }

    private void FinishTier(LocationModel location, LandmarkBuildingViewOrigin origin)
    {
        var saved = location.LandmarkModel;
        saved.IsInProgressBuild = false;
        saved.UpgradeLevel++;
        ViewGuard.Set(origin.CurrentLevel, Math.Min(saved.UpgradeLevel, origin.Upgrades.Count));
        // Sets IsCompleted once the last tier stands, so it has to run before the event below
        // reads that flag.
        UpdateLocationStatus(location);
        Publish(new EventLandmarkBuildEnded { LocationId = location.Id, IsLasTierComplete = saved.IsCompleted });

        if (location.Id == _locationService.CurrentLocationId && !PopupManager.Instance.IsPopupShowed(PopupType.ManagementWindow))
            UINotificationService.SetNotificationStatus(UINotificationType.LandmarkComplete, true);
        // CurrentLevel is already raised, so the finished tier sits one below it: after the first
        // tier the level is 1 and the price comes from index 0.
        Get.Analytics.LandmarkUpgradeEnd(origin.ID, saved.UpgradeLevel, origin.Upgrades[origin.CurrentLevel.Value - 1].PurchasePrice);
        saved.SkipsData.Clear();
    }

    private void ReportAvailability(LandmarkBuildingViewOrigin origin, bool isAvailable)
    {
        // Keeps the last answer per landmark, so analytics hears only of a change from unavailable
        // to available and not of each tick. A missing entry counts as unavailable.
        var reported = _statistics.GeneralStatistic.AvailableData;
        if (isAvailable && !reported.GetValueOrDefault(origin.ID))
            Get.Analytics.LandmarkAvailable(origin.ID, origin.CurrentLevel.Value);

        reported[origin.ID] = isAvailable;
    }
}
