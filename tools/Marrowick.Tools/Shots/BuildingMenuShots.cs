namespace Marrowick.Tools.Shots;

/// <summary>The menu of each kind of building, as a tap on it opens it, and each tab of the management window.</summary>
public sealed class BuildingMenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Menu("RoomBuildingMenu", "Room_1_1", share: 0.5f),
        Menu("ServiceBuildingMenu", "Bar", share: 0.5f),
        Menu("ServiceBuildingMenu-staff", "Kitchen", share: 0.5f, staff: true),
        Menu("EnergyBuildingMenu", "Tower", share: 0.3f),
        Menu("ParkingBuildingMenu", "Stables", share: 1),
        Management("ManagementWindow", "", share: 0.3f),
        Management("ManagementWindow-stats", ManagementWindow.StatsTab, share: 0.5f),
        Management("ManagementWindow-staff", "Staff", share: 0.5f),
        Management("ManagementWindow-landmark", ManagementWindow.LandmarkTab, share: 0.5f),
    ];

    private static Shot Management(string name, string tab, float share) => new(name, game =>
    {
        LocationShots.Develop(share);
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 2000);
        game.Run(seconds: 1);
        PopupManager.Instance.ShowPopup(PopupType.ManagementWindow, tab);
        if (tab == "Staff")
            game.Driver.Click("StaffTabTab");
    })
    {
        SettleSeconds = 2,
    };

    private static Shot Menu(string name, string buildingId, float share, bool staff = false) => new(name, game =>
    {
        LocationShots.Develop(share);
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 2000);
        game.Run(seconds: 1);
        var view = Get.ViewVars.BuildingViews[buildingId];
        if (staff)
            ViewEventBus.Publish(new EventBuildingViewEmployeeSelection { View = view, ForceCamera = true });
        else
            ViewEventBus.Publish(new EventBuildingViewSelection { View = view, ForceCamera = true });
    })
    {
        SettleSeconds = 2,
    };
}
