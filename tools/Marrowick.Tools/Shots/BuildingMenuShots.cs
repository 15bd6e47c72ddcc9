/*
 * Puts a location into a chosen state of growth and then opens a building's menu, a tab of the
 * management window, the new star window or the map over it. Menu and Management turn a few
 * arguments into a shot, and both go through Develop, which grows the location, sets the coins and
 * clears the screen. The order matters: a location is loaded before it is developed, and a window
 * is opened only after Develop, which would otherwise close it.
 */
namespace Marrowick.Tools.Shots;

/// <summary>The menu of each kind of building as a tap opens it, each tab of the management window, a new star and the map.</summary>
public sealed class BuildingMenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Menu("RoomBuildingMenu", "Room_1_1", share: 0.5f),
        Menu("ServiceBuildingMenu", "Kitchen", share: 1),
        Menu("ServiceBuildingMenu-staff", "Bar", share: 0.5f, staff: true),
        Menu("EnergyBuildingMenu", "Tower", share: 0.3f),
        Menu("ParkingBuildingMenu", "Stables", share: 1),
        Menu("ProductionBuildingMenu-staff", "Bakery", share: 0.5f, staff: true, location: "LocationLE2"),
        Menu("StorageBuildingMenu-bay", "Pantry", share: 0.5f, location: "LocationLE2"),
        Menu("ServiceBuildingMenu-fishing", "Pier", share: 0.5f, location: "LocationLE2"),
        Menu("RoomBuildingMenu-lodge", "Room_2_1", share: 1, location: "Location2"),
        Menu("RoomBuildingMenu-harbour", "Room_1_1", share: 1, location: "Location3"),
        Menu("ServiceBuildingMenu-boathouse", "Bar", share: 1, location: "Location2"),
        Menu("ServiceBuildingMenu-tavern", "Bar", share: 1, location: "Location3"),
        Menu("ServiceBuildingMenu-lodge-reception", "Reception", share: 1, location: "Location2"),
        Menu("ServiceBuildingMenu-harbour-office", "Reception", share: 1, location: "Location3"),
        Menu("ServiceBuildingMenu-lodge-kitchen", "Kitchen", share: 1, location: "Location2"),
        Menu("ServiceBuildingMenu-lodge-washhouse", "Cleaning", share: 1, location: "Location2"),
        Menu("ParkingBuildingMenu-lodge", "Stables", share: 1, location: "Location2"),
        Menu("EnergyBuildingMenu-lodge", "Tower", share: 1, location: "Location2"),
        Menu("ServiceBuildingMenu-fish-kitchen", "Kitchen", share: 1, location: "Location3"),
        Menu("ServiceBuildingMenu-laundry-loft", "Cleaning", share: 1, location: "Location3"),
        Menu("ServiceBuildingMenu-sea-baths", "Bath", share: 1, location: "Location3"),
        Menu("ParkingBuildingMenu-harbour", "Stables", share: 1, location: "Location3"),
        Menu("EnergyBuildingMenu-harbour", "Tower", share: 1, location: "Location3"),
        Menu("ServiceBuildingMenu-brewery-taproom", "Bar", share: 1, location: "LocationLE1"),
        Menu("ParkingBuildingMenu-brewery", "Stables", share: 1, location: "LocationLE1"),
        Menu("EnergyBuildingMenu-brewery", "Tower", share: 1, location: "LocationLE1"),
        Menu("ServiceBuildingMenu-bay-tavern", "Bar", share: 1, location: "LocationLE2"),
        Menu("ServiceBuildingMenu-chowder-house", "Kitchen", share: 1, location: "LocationLE2"),
        Menu("ParkingBuildingMenu-bay", "Stables", share: 1, location: "LocationLE2"),
        Menu("EnergyBuildingMenu-bay", "Tower", share: 1, location: "LocationLE2"),
        Menu("ServiceBuildingMenu-keep", "InquisitionSpa", share: 1, location: "Location5"),
        Menu("ServiceBuildingMenu-hunt", "DragonHunt", share: 1, location: "Location5"),
        Menu("ServiceBuildingMenu-debug", "Bar", share: 0.5f) with { Setup = options => options with { IsDebug = true } },
        Management("ManagementWindow", "", share: 0.3f),
        Management("ManagementWindow-stats", ManagementWindow.StatsTab, share: 0.5f),
        Management("ManagementWindow-staff", "Staff", share: 0.5f),
        Management("ManagementWindow-landmark", ManagementWindow.LandmarkTab, share: 0.5f),
        Management("ManagementWindow-landmark-debug", ManagementWindow.LandmarkTab, share: 0.5f) with { Setup = options => options with { IsDebug = true } },
        new("ManagementWindow-landmark-building", game =>
        {
            // A stage under way, with its timer and both ways to hurry it.
            Develop(game, 0.5f);
            // Both currencies are set after Develop, because Develop leaves the soft currency at
            // 2000 and would overwrite the 50,000 given here.
            var currencies = Get.Service<CurrencySystem>();
            currencies.SetCurrencyUntracked(CurrencyType.Soft, 50_000);
            currencies.SetCurrencyUntracked(CurrencyType.Hard, 40);
            ViewEventBus.Publish(new EventUpgradeLandmark());
            // One second of play lets the upgrade get under way before the window opens on the
            // landmark's tab.
            game.Run(seconds: 1);
            PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, ManagementWindow.LandmarkTab);
        })
        {
            SettleSeconds = 2,
        },
        new("NewStarWindow", _ => LocationShots.Develop(0.4f)) { SettleSeconds = 8 },
        new("LocationsWindow", game =>
        {
            Develop(game, 0.6f);
            PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        }),
        new("LocationsWindow-bought", game =>
        {
            // The next inn bought and not yet visited, its till standing empty.
            Develop(game, 0.8f);
            // The purchase goes through the same event bus as the rest of the interface, with
            // coins left by Develop. The second of play that follows gives it time to be handled.
            ViewEventBus.Publish(new EventRequestLocationPurchase { LocationId = "Location2" });
            game.Run(seconds: 1);
            // Whatever the purchase put on screen is closed, so that the map opened next stands
            // alone.
            PopupManager.Instance.CloseAllEscapables();
            PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        }),
    ];

    /// <summary>
    /// Makes a shot of the management window on one tab. The tab is handed to the popup as its
    /// argument, so a new tab needs only another call with its name and a share for Develop.
    /// </summary>
    private static Shot Management(string name, string tab, float share) => new(name, game =>
    {
        Develop(game, share);
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, tab);
        if (tab == "Staff")
        {
            // The staff tab is also clicked by hand once the window is up. The half second before
            // it gives the window time to open, since the driver needs the tab on screen to click
            // it.
            game.Run(seconds: 0.5);
            game.Driver.Click("StaffTabTab");
        }
    })
    {
        SettleSeconds = 2,
    };

    /// <summary>
    /// Makes a shot of one building's menu, opened by the selection event. For example, "Bar" with
    /// a share of 0.5 and staff set develops the location by half and then selects the bar for its
    /// employees. Without a location, the shot stays in the one the game already has loaded.
    /// </summary>
    private static Shot Menu(string name, string buildingId, float share, bool staff = false, string? location = null) => new(name, game =>
    {
        // Loading comes first, because Develop works on the current location and a later load
        // would leave that work behind.
        if (location is not null)
            Get.Service<LocationLoadService>().LoadLocation(location, null);

        Develop(game, share);
        // The view is looked up only now, since an id such as "Bar" or "Tower" is used in several
        // locations and must resolve to the building of the one just loaded.
        var view = Get.ViewVars.BuildingViews[buildingId];
        if (staff)
            ViewEventBus.Publish(new EventBuildingViewEmployeeSelection { View = view, ForceCamera = true });
        else
            ViewEventBus.Publish(new EventBuildingViewSelection { View = view, ForceCamera = true });
    })
    {
        SettleSeconds = 2,
    };

    /// <summary>Develops the location, with coins to spare and nothing left to celebrate on screen.</summary>
    internal static void Develop(GameSession game, float share)
    {
        LocationShots.Develop(share);
        // The sum is set outright and not added, so the counter reads the same whatever the
        // development cost or earned.
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 2000);
        LocationShots.Dismiss(game);

        // An offer that the stars unlocked comes a moment after them.
        game.Run(seconds: 2);
        // This second clearing catches what appeared during the two seconds above, after Dismiss
        // had already done its work.
        PopupManager.Instance.CloseAllEscapables();
    }
}
