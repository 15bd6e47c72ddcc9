/*
 * Lists what can be built in the current location and shares the tab's height between rooms and
 * other buildings. Build lays out the tree, OnInit makes the pools over its roots, and OnEnable
 * fills both lists from Get.ViewVars.BuildingViews. While the tab is enabled, a change in those
 * views rebuilds the rooms only; the other buildings are sorted again at the next enabling.
 * OnUpdate keeps the height of the rooms' block in step with its content.
 */
namespace Marrowick.WorldView;

/// <summary>
/// The build tab: each kind of room with how many are open and the price of the next, then every other building, the
/// ones still to buy first and the cheapest of them on top. The rooms stay in sight while the other buildings scroll
/// in the height that is left.
/// </summary>
public sealed class ManagementBuildingsPanel : UIElement
{
    private readonly List<IDisposable> _viewListeners = [];
    private RectNode _roomsBlock = null!;
    private RectNode _roomsHeading = null!;
    private RectNode _roomsRoot = null!;
    private SharedRectVerticalGroup _buildingsSharedGroup = null!;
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
        build._roomsHeading = Theme.Section(Text("Management.Rooms"));
        build._roomsBlock = Theme.Column(build._roomsHeading, build._roomsRoot).Named("RoomsBlock").Spaced(Theme.Space.Small)
            .Padded(new Insets(0, 0, 0, Theme.Space.Small));
        // Element 0 of the group stands for the rooms' block. It starts at zero and gets its real
        // height from RefreshRoomBuildingsSpace.
        build._buildingsSharedGroup = new SharedRectVerticalGroup(new SharedRectVerticalGroup.SpecialElement(0, 0));
        panel = build;
        return new RectNode(nameof(ManagementBuildingsPanel)).With(build._buildingsSharedGroup)
            .Containing(
                build._roomsBlock,
                Theme.ScrollList(out build._serviveScrollRect, Theme.Section(Text("Management.Buildings")), build._serviceBuildingsRoot))
            .Flexible().With(build);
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
        // Disposed in OnDisable, so each enabling adds one subscription and a hidden tab does no
        // rebuilding.
        Get.ViewVars.BuildingViews.Subscribe(_viewListeners, (_, _) => RefreshRoomBuildings());
    }

    // The rooms' entries wrap their descriptions, so their block follows the tab's width and the language as well.
    protected override void OnUpdate() => RefreshRoomBuildingsSpace();

    protected override void OnDisable()
    {
        _viewListeners.DisposeAll();
        base.OnDisable();
    }

    private void RefreshRoomBuildings()
    {
        // Entries and dividers go back first, as the loop below takes a fresh one for each kind
        // and counts the dividers already out.
        _roomsPool.PutAll();
        _roomDividersPool.PutAll();
        // The order of insertion is kept, so kinds stand in the order their first room is met, and
        // writing to a known key does not move it.
        var groups = new OrderedDictionary<string, (BuildingViewOrigin First, int Open, int Total)>();
        foreach (var view in Get.ViewVars.BuildingViews.Values)
        {
            if (view.Origin is not RoomBuildingViewOrigin room)
                continue;

            // The first room met speaks for its kind, and only the counts grow. Three rooms of a
            // kind with the first two open go (0, 0), (1, 1), (2, 2), (2, 3), and the entry reads
            // 2/3.
            var (first, open, total) = groups.GetValueOrDefault(room.EconomyId, (room, 0, 0));
            groups[room.EconomyId] = (first, open + (room.State.Value == BuildingState.Open ? 1 : 0), total + 1);
        }

        foreach (var (first, open, total) in groups.Values)
        {
            _roomsPool.Get().Set(first, open, total);
            // Dividers go between kinds, one fewer than there are: with three kinds the first two
            // passes take one each, and the third finds 2 < 2 false.
            if (_roomDividersPool.SpawnedList.Count < groups.Count - 1)
                _roomDividersPool.Get();
        }

        _roomsHeading.SetActive(groups.Count > 0);
        RefreshRoomBuildingsSpace();
    }

    /// <summary>Gives the rooms' block the height of its entries, and nothing in a location without rooms.</summary>
    private void RefreshRoomBuildingsSpace()
    {
        // Wrapped text cannot be measured before the layout has given a width; OnUpdate tries
        // again later.
        if (RectNode.Width <= 0)
            return;

        var height = _roomsPool.SpawnedList.Count == 0 ? 0 : _roomsBlock.MeasureHeight(RectNode.Width);
        // This runs at each update, so the group is touched only when the height has really
        // changed.
        if (_buildingsSharedGroup.GetSpecialElement(0) != height)
            _buildingsSharedGroup.SetSpecialElement(0, height);
    }

    private void RefreshServiceBuildings()
    {
        _defaultBuildingsPool.PutAll();
        // False sorts before true, which puts the unopened buildings first; the price then orders
        // each half, and equal prices keep the order of the views.
        var others = Get.ViewVars.BuildingViews.Values
            .Select(view => view.Origin)
            .OfType<BuildingViewOrigin>()
            .Where(origin => origin.BuildingViewType != BuildingViewType.Room)
            .OrderBy(origin => origin.State.Value == BuildingState.Open)
            .ThenBy(origin => origin.BuildingPurchasePrice.Value);
        foreach (var origin in others)
            _defaultBuildingsPool.Get().Set(origin);

        // The list was just rebuilt, so the earlier scroll position is dropped for a fixed one.
        _serviveScrollRect.NormalizedPosition = new Vector2(0, 1);
    }
}
