namespace Marrowick.WorldView;

/// <summary>The open rooms of the stats tab in the order of the location's economy, each with what it earns.</summary>
public sealed class ManagementRoomBuildingStatsPanel : UIElement
{
    private UIPool<ManagementDefaultStatItem> _itemsPool = null!;
    private UIPool<UIElement> _dividersPool = null!;

    public IReadOnlyList<ManagementDefaultStatItem> Entries => _itemsPool.SpawnedList;

    public static RectNode Build(out ManagementRoomBuildingStatsPanel panel)
    {
        panel = new ManagementRoomBuildingStatsPanel { OpenedInitially = true };
        return Theme.Column().Named("Rooms").Spaced(Theme.Space.Small).With(panel);
    }

    /// <summary>Lists the rooms afresh, since the list does not follow the rooms while it is shown.</summary>
    public void Refresh()
    {
        _itemsPool.PutAll(closeInstantly: false);
        _dividersPool.PutAll(closeInstantly: false);
        var order = Get.ViewVars.BuildingsOrderListFromEconomy;
        var rooms = Get.ViewVars.BuildingViews.Values
            .Select(view => view.Origin)
            .OfType<RoomBuildingViewOrigin>()
            .Where(room => room.State.Value == BuildingState.Open)
            .OrderBy(room => order.IndexOf(room.BuildingId) is var at && at < 0 ? int.MaxValue : at)
            .ToList();
        foreach (var (index, room) in rooms.Index())
        {
            _itemsPool.Get().Set(room);
            if (index < rooms.Count - 1)
                _dividersPool.Get();
        }

        ManagementDefaultStatItem.MarkMostProfitable(_itemsPool.SpawnedList);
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
}
