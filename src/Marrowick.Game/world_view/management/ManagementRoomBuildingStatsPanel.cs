namespace Marrowick.WorldView;

/// <summary>The open rooms of the stats tab in the order of the location's economy, each with what it earns.</summary>
public sealed class ManagementRoomBuildingStatsPanel : ManagementStatsList
{
    public static RectNode Build(out ManagementRoomBuildingStatsPanel panel)
    {
        panel = new ManagementRoomBuildingStatsPanel { OpenedInitially = true };
        return Theme.Column().Named("Rooms").Spaced(Theme.Space.Small).With(panel);
    }

    protected override IReadOnlyList<BuildingViewOrigin> Listed()
    {
        var order = Get.ViewVars.BuildingsOrderListFromEconomy;
        return Get.ViewVars.BuildingViews.Values
            .Select(view => view.Origin)
            .OfType<RoomBuildingViewOrigin>()
            .Where(room => room.State.Value == BuildingState.Open)
            .OrderBy(room => order.IndexOf(room.BuildingId) is var at && at < 0 ? int.MaxValue : at)
            .ToList<BuildingViewOrigin>();
    }
}
