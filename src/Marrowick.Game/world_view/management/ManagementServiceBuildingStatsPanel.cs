namespace Marrowick.WorldView;

/// <summary>An entry that a stats list keeps for the building of one economy id, in place of a common one.</summary>
public sealed record CustomStatItem(string Id, ManagementDefaultStatItem StatPanel);

/// <summary>
/// The services of the stats tab, then the first storehouse, tower and stables whether open or not, each with what it
/// earns. A building that the list keeps an entry of its own for shows in that entry.
/// </summary>
public sealed class ManagementServiceBuildingStatsPanel : UIElement
{
    private readonly List<CustomStatItem> _customView = [];
    private readonly List<ManagementDefaultStatItem> _entries = [];
    private UIPool<ManagementDefaultStatItem> _itemsPool = null!;
    private UIPool<UIElement> _dividersPool = null!;

    public IReadOnlyList<ManagementDefaultStatItem> Entries => _entries;

    public static RectNode Build(out ManagementServiceBuildingStatsPanel panel, params CustomStatItem[] customView)
    {
        panel = new ManagementServiceBuildingStatsPanel { OpenedInitially = true };
        panel._customView.AddRange(customView);
        return Theme.Column([.. customView.Select(custom => custom.StatPanel.Node)])
            .Named("Services").Spaced(Theme.Space.Small).With(panel);
    }

    /// <summary>Lists the buildings afresh, since the list does not follow them while it is shown.</summary>
    public void Refresh()
    {
        _itemsPool.PutAll(closeInstantly: false);
        _dividersPool.PutAll(closeInstantly: false);
        foreach (var custom in _customView)
            custom.StatPanel.Close(instantly: true);

        _entries.Clear();
        var origins = Get.ViewVars.BuildingViews.Values.Select(view => view.Origin).OfType<BuildingViewOrigin>().ToList();
        List<BuildingViewOrigin> listed =
        [
            .. origins.OfType<ServiceBuildingViewOrigin>().Where(service => service.State.Value == BuildingState.Open),
            .. origins.OfType<StorageBuildingViewOrigin>().Take(1),
            .. origins.OfType<EnergyBuildingViewOrigin>().Take(1),
            .. origins.OfType<ParkingBuildingViewOrigin>().Take(1),
        ];
        foreach (var (index, origin) in listed.Index())
        {
            var entry = _customView.Find(custom => custom.Id == origin.EconomyId)?.StatPanel is { } own
                ? Placed(own)
                : _itemsPool.Get();
            entry.Set(origin);
            _entries.Add(entry);
            if (index < listed.Count - 1)
                _dividersPool.Get();
        }

        ManagementDefaultStatItem.MarkMostProfitable(_entries);
    }

    protected override void OnInit()
    {
        _itemsPool = new UIPool<ManagementDefaultStatItem>(RectNode, ManagementDefaultStatItem.Build);
        _dividersPool = new UIPool<UIElement>(RectNode, ManagementDefaultStatItem.BuildDivider);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    private static ManagementDefaultStatItem Placed(ManagementDefaultStatItem entry)
    {
        entry.Open();
        entry.Node.MoveToLastSibling();
        return entry;
    }
}
