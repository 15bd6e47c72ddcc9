/*
 * Turns loaded progress and requests from the view into EventLocationPurchased messages. It
 * changes no record itself: LocationsSystem hears the message and sets the location's IsPurchased
 * flag. Only the view's request is checked against the location's state; PurchaseLocation and
 * ForceUnlockAllLocations publish unconditionally.
 */
namespace Marrowick.World;

/// <summary>Hands over locations. They cost nothing but the stars they ask for; the first one is a gift.</summary>
public sealed class LocationPurchasingSystem : Service
{
    private LocationsSystem _locationsSystem = null!;

    public override void Init()
    {
        _locationsSystem = Get.Service<LocationsSystem>();
        Subscribe<EventProgressLoaded>(_ => PurchaseStartLocation());
        SubscribeOnView<EventRequestLocationPurchase>(OnRequestLocationPurchase);
    }

    public void PurchaseLocation(string id) => Publish(new EventLocationPurchased { LocationId = id });

    public void ForceUnlockAllLocations() => _locationsSystem.ForeachLocation((id, _) => PurchaseLocation(id));

    private void OnRequestLocationPurchase(EventRequestLocationPurchase request)
    {
        if (_locationsSystem.GetLocation(request.LocationId) is { IsPurchased.Value: false, IsAvailableForPurchase.Value: true })
            PurchaseLocation(request.LocationId);
    }

    private void PurchaseStartLocation()
    {
        // The saved progress is asked, so a start location that was bought in an earlier run is
        // not announced again.
        var id = Get.Settings.Economy.StartLocationId;
        if (!Get.Service<ProgressSurfingService>().GetOrCreateLocation(id).IsPurchased)
            PurchaseLocation(id);
    }
}
