namespace Marrowick.WorldView;

/// <summary>
/// The build tab: each kind of room with how many are open and the price of the next, then every other building, the
/// ones still to buy first and the cheapest of them on top.
/// </summary>
public sealed class ManagementBuildingsPanel : UIElement
{
    private readonly List<IDisposable> _viewListeners = [];
    private RectNode _roomsRoot = null!;
    private RectNode _serviceBuildingsRoot = null!;
    private ScrollView _serviveScrollRect = null!;
    private UIPool<ManagementRoomBuildingItem> _roomsPool = null!;
    private UIPool<ManagementDefaultBuildingItem> _defaultBuildingsPool = null!;
    private UIPool<UIElement> _roomDividersPool = null!;

    public IReadOnlyList<ManagementRoomBuildingItem> Rooms => _roomsPool.SpawnedList;

    public IReadOnlyList<ManagementDefaultBuildingItem> Buildings => _defaultBuildingsPool.SpawnedList;

    public static RectNode Build(out ManagementBuildingsPanel panel)
    {
        var build = new ManagementBuildingsPanel { OpenedInitially = true };
        build._roomsRoot = Theme.Column().Named("Rooms").Spaced(Theme.Space.Small);
        build._serviceBuildingsRoot = Theme.Column().Named("Buildings").Spaced(Theme.Space.Small);
        panel = build;
        return Theme.ScrollList(out build._serviveScrollRect,
                Theme.Section(Text("Management.Rooms")), build._roomsRoot,
                Theme.Section(Text("Management.Buildings")), build._serviceBuildingsRoot)
            .Named(nameof(ManagementBuildingsPanel)).Flexible().With(build);
    }

    /// <summary>What a tutorial step asks to buy.</summary>
    public static void Tutor_RequestBuildingPurchase(string economyId) =>
        ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = economyId });

    protected override void OnInit()
    {
        _roomsPool = new UIPool<ManagementRoomBuildingItem>(_roomsRoot, ManagementDefaultBuildingItem.Build<ManagementRoomBuildingItem>);
        _defaultBuildingsPool = new UIPool<ManagementDefaultBuildingItem>(
            _serviceBuildingsRoot, ManagementDefaultBuildingItem.Build<ManagementDefaultBuildingItem>);
        _roomDividersPool = new UIPool<UIElement>(_roomsRoot, ManagementDefaultStatItem.BuildDivider);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshRoomBuildings();
        RefreshServiceBuildings();
        Get.ViewVars.BuildingViews.Subscribe(_viewListeners, (_, _) => RefreshRoomBuildings());
    }

    protected override void OnDisable()
    {
        _viewListeners.DisposeAll();
        base.OnDisable();
    }

    private void RefreshRoomBuildings()
    {
        _roomsPool.PutAll();
        _roomDividersPool.PutAll();
        var groups = new OrderedDictionary<string, (BuildingViewOrigin First, int Open, int Total)>();
        foreach (var view in Get.ViewVars.BuildingViews.Values)
        {
            if (view.Origin is not RoomBuildingViewOrigin room)
                continue;

            var (first, open, total) = groups.GetValueOrDefault(room.EconomyId, (room, 0, 0));
            groups[room.EconomyId] = (first, open + (room.State.Value == BuildingState.Open ? 1 : 0), total + 1);
        }

        foreach (var (first, open, total) in groups.Values)
        {
            _roomsPool.Get().Set(first, open, total);
            if (_roomDividersPool.SpawnedList.Count < groups.Count - 1)
                _roomDividersPool.Get();
        }
    }

    private void RefreshServiceBuildings()
    {
        _defaultBuildingsPool.PutAll();
        var others = Get.ViewVars.BuildingViews.Values
            .Select(view => view.Origin)
            .OfType<BuildingViewOrigin>()
            .Where(origin => origin.BuildingViewType != BuildingViewType.Room)
            .OrderBy(origin => origin.State.Value == BuildingState.Open)
            .ThenBy(origin => origin.BuildingPurchasePrice.Value);
        foreach (var origin in others)
            _defaultBuildingsPool.Get().Set(origin);

        _serviveScrollRect.NormalizedPosition = new Vector2(0, 1);
    }
}
