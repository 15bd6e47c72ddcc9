namespace Marrowick.World;

/// <summary>Takes the player to another bought location, behind the loading screen.</summary>
public sealed class LocationTravelSystem : Service
{
    private LocationsSystem _locationsSystem = null!;
    private LocationLoadService _locationService = null!;
    private ProgressSurfingService _progressSurfing = null!;

    public override void Init()
    {
        _locationsSystem = Get.Service<LocationsSystem>();
        _locationService = Get.Service<LocationLoadService>();
        _progressSurfing = Get.Service<ProgressSurfingService>();
        SubscribeOnView<EventRequestLocationTravel>(OnRequestTravel);
    }

    private void OnRequestTravel(EventRequestLocationTravel request)
    {
        if (_locationsSystem.GetLocation(request.LocationId) is not { IsPurchased.Value: true, IsCurrentlyUsed.Value: false })
            return;

        // The load takes a while, so the screen gets a frame to appear first.
        PopupManager.Instance.ShowPopup(PopupType.LoadingScreenWindow);
        RoutineRunner.NextUpdate(() => Travel(request.LocationId));
    }

    private void Travel(string target)
    {
        var origin = _locationService.CurrentLocationId;
        _locationService.LoadLocation(target, _progressSurfing.GetOrCreateLocation(target));

        // A location that failed to load must not become the one that the next start opens.
        if (!_locationService.IsLocationLoaded)
            _locationService.LoadLocation(origin, _progressSurfing.GetOrCreateLocation(origin));
        else
            Publish(new EventLocationTravel { FromLocationId = origin, ToLocationId = target });

        PopupManager.Instance.HidePopupByType(PopupType.LoadingScreenWindow);
        Get.Analytics.LocationTravel(origin, target);
    }
}
