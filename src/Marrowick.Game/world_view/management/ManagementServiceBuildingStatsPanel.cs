namespace Marrowick.WorldView;

/// <summary>An entry that a stats list keeps for the building of one economy id, in place of a common one.</summary>
public sealed record CustomStatItem(string Id, ManagementDefaultStatItem StatPanel);

/// <summary>
/// The services of the stats tab, then the first storehouse, tower and stables whether open or not, each with what it
/// earns. A building that the list keeps an entry of its own for shows in that entry.
/// </summary>
public sealed class ManagementServiceBuildingStatsPanel : ManagementStatsList
{
    private readonly List<CustomStatItem> _customView = [];

    public static RectNode Build(out ManagementServiceBuildingStatsPanel panel, params CustomStatItem[] customView)
    {
        panel = new ManagementServiceBuildingStatsPanel { OpenedInitially = true };
        panel._customView.AddRange(customView);
        return Theme.Column([.. customView.Select(custom => custom.StatPanel.Node)])
            .Named("Services").Spaced(Theme.Space.Small).With(panel);
    }

    protected override IReadOnlyList<BuildingViewOrigin> Listed()
    {
        var origins = Get.ViewVars.BuildingViews.Values.Select(view => view.Origin).OfType<BuildingViewOrigin>().ToList();
        return
        [
            .. origins.OfType<ServiceBuildingViewOrigin>().Where(service => service.State.Value == BuildingState.Open),
            .. origins.OfType<StorageBuildingViewOrigin>().Take(1),
            .. origins.OfType<EnergyBuildingViewOrigin>().Take(1),
            .. origins.OfType<ParkingBuildingViewOrigin>().Take(1),
        ];
    }

    protected override ManagementDefaultStatItem? OwnEntry(BuildingViewOrigin origin)
    {
        if (_customView.Find(custom => custom.Id == origin.EconomyId)?.StatPanel is not { } own)
            return null;

        own.Open();
        own.Node.MoveToLastSibling();
        return own;
    }

    protected override void PutAway()
    {
        foreach (var custom in _customView)
            custom.StatPanel.Close(instantly: true);
    }
}
