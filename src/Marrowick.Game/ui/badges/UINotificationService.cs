namespace Marrowick.UI;

/// <summary>The one way to raise and clear badges. It raises one itself, while a new location can be bought.</summary>
public sealed class UINotificationService : Service
{
    private readonly List<IDisposable> _locationListeners = [];

    /// <summary>By location id: whether the landmark of that other location can be built.</summary>
    public Dictionary<string, bool> LandmarkLocationNotification { get; } = [];

    private static GameStatisticService Statistics => Get.Service<GameStatisticService>();

    /// <summary>The status is kept also when no bar shows it yet.</summary>
    public static void SetNotificationStatus(UINotificationType type, bool value)
    {
        var flags = Get.ViewVars.UINotifications;
        var changed = flags.Value.GetValueOrDefault(type) != value;
        flags.Value[type] = value;
        if (changed)
            flags.ForceEvent();
    }

    public override void Init()
    {
        Get.ViewVars.AllLocations.AddListener(WatchLocations, execute: true);
        Subscribe<EventLocationPurchased>(_ => LocationPurchased());
        LocationPurchased();
    }

    public void SetUINotificationViewedState(UINotificationType type, bool value)
    {
        Statistics.GeneralStatistic.UINotificationViewed[type] = value;
        Statistics.Save();
    }

    public bool GetViewedState(UINotificationType type) =>
        Statistics.GeneralStatistic.UINotificationViewed.GetValueOrDefault(type);

    private static void LocationPurchased() => SetNotificationStatus(
        UINotificationType.NextLocationAvailable,
        Get.ViewVars.AllLocations.Value.Exists(location => location.IsAvailableForPurchase.Value && !location.IsPurchased.Value));

    private void WatchLocations(List<RegularLocationItemViewOrigin> locations)
    {
        _locationListeners.DisposeAll();
        foreach (var location in locations)
            location.IsAvailableForPurchase.AddListener(_locationListeners, _ => LocationPurchased(), execute: true);
    }
}
