/*
 * Builds the events of locations, buildings, staff, landmarks and income. Builders pass their
 * parameters to Send or SendWithTail, which add the common ones and raise SendEvent. Upgrade and
 * UpgradeMagic share LevelJustBought, which reads the building's present state, so they must be
 * called after the new level has been applied. FrontDeskMoneyCollected also keeps the time of the
 * last collection in the general statistic.
 */
namespace Marrowick.Services;

// Locations, buildings, landmarks and what they earn.
public sealed partial class AnalyticsEvents
{
    /// <summary>
    /// Falls back to 0 while there are no average figures, because PlatformAnalyticsService drops
    /// an event that holds a null.
    /// </summary>
    private static (string, object?) IncomePerDay => ("Income_per_day", View.AverageEconomics.Value?.DailyBalance ?? 0f);

    public void LocationOpen() =>
        Send("Location_Open", LocationProgress, IncomePerDay, ("Soft_Currency", utils.CurrencySystem.GetCurrency(CurrencyType.Soft)));

    public void LocationClose() => Send("Location_Close", LocationProgress, IncomePerDay);

    public void LocationTravel(string? currentLoc, string locationTo) =>
        Send("Location_Travel", ("Location_from", currentLoc), ("Location_to", locationTo));

    /// <summary>
    /// AnalyticsService subscribes this method directly as the handler of EventLocationPurchased,
    /// so its signature has to match that event.
    /// </summary>
    public void UnlockLocation(EventLocationPurchased e) => Send("Location_Unlock", ("New_Location_ID", e.LocationId));

    public void LocationStarObtain(int stars, int globalStars) => Send("Star_Obtain", ("Step", stars), ("Locations_Stars", globalStars));

    public void LocationPassed() => Send("Location_Passed");

    public void Build(string buildingID, float cost)
    {
        if (string.IsNullOrEmpty(buildingID))
            return;

        var isRegular = View.CurrentLocationType.Value == LocationType.Regular;
        // The week number goes out only away from regular locations. As the tail, it comes after
        // the common parameters and gives way to one of the same name.
        SendWithTail("Build", [("Build_ID", buildingID), ("Cost", cost), LocationProgress], isRegular ? [] : [CalendarWeek]);
    }

    public void Upgrade(string buildingId, string upgradeId)
    {
        // The pattern fails on null, so an upgrade whose building has no view sends nothing.
        if (LevelJustBought(buildingId, upgradeId) is var (type, cost, progression))
            Send("Upgrade", ("Build_ID", buildingId), ("Upgrade_ID", upgradeId), type, cost, progression, LocationProgress);
    }

    /// <summary>
    /// The caller must note previousEnergy before the upgrade, because Current_Cap is calculated
    /// here from the building as it is now.
    /// </summary>
    public void UpgradeMagic(EnergyBuilding energyBuilding, string upgradeId, int previousEnergy)
    {
        if (LevelJustBought(energyBuilding.BuildingId, upgradeId) is not var (type, cost, progression))
            return;

        Send(
            "Upgrade_Magic",
            ("Build_ID", energyBuilding.BuildingId),
            ("Upgrade_ID", upgradeId),
            ("Previous_Cap", previousEnergy),
            ("Current_Cap", energyBuilding.CalculateEnergy()),
            ("Current_Energy", View.TotalConsumption.Value),
            cost,
            type,
            progression,
            LocationProgress);
    }

    public void EmployeesChanged(string buildingID, bool isHire, int prev, int current)
    {
        if (!string.IsNullOrEmpty(buildingID))
            Send("Employees_Changed", ("Build_ID", buildingID), ("PreviousCount", prev), ("CurrentCount", current), ("IsHire", isHire));
    }

    public void FrontDeskMoneyCollected(float current)
    {
        // The gap must be taken before the stamp is renewed below; the other way round it would
        // come out near 0.
        Send("Front_Desk_Money_Collected", ("Amount", current), GapSince(Statistics.LastMoneyCollectTime));
        Statistics.LastMoneyCollectTime = Clock.UtcNow;
    }

    public void LandmarkAvailable(string id, int step) => Send("Landmark_Available", ("Build_ID", id), ("Step", step));

    public void LandmarkUpgradeStart(string id, int step, float cost) =>
        Send("Landmark_Upgrade_Start", ("Build_ID", id), ("Step", step), ("Cost", cost));

    public void LandmarkUpgradeEnd(string id, int step, float cost) =>
        Send("Landmark_Upgrade_End", ("Build_ID", id), ("Step", step), ("Cost", cost));

    public void CollectOfflineIncome(string type, float currentReceivedIncome, int totalResignCount) =>
        Send("Collect_Offline_Income", ("Type", type), ("Amount", currentReceivedIncome), ("Fire_Count", totalResignCount));

    /// <summary>What both upgrade events say of the line's current level; none while the building has no view.</summary>
    private static ((string, object?) Type, (string, object?) Cost, (string, object?) Progression)? LevelJustBought(
        string buildingId, string upgradeId)
    {
        // Views are matched by the name of their node, so buildingId has to equal that name. A
        // missing view and a view without an Origin both give null.
        if (View.BuildingViews.Values.Find(view => view.Node.Name == buildingId)?.Origin is not { } building)
            return null;

        // The stored number counts levels bought, while the level list starts at 0: after the
        // third purchase the count is 3 and the index is 2. A count of 0 would give -1, so at
        // least one level must be bought first.
        var index = building.Upgrades[upgradeId] - 1;
        // Type and cost use the same index, so both describe the level just bought and not the
        // next one.
        return (
            ("Type", building.UpgradeLevels[upgradeId][index].Info.HardCurrency ? "Hard" : "Soft"),
            ("Cost", (float)building.GetBuildingUpgradeCostForLevel(upgradeId, index)),
            ("Room_Progression", building.GetFullUpgradesProgress(false)));
    }
}
