/*
 * Shows two pages under tabs, one with challenge rows and one with a tile for each fish.
 * BuildPanel makes the pages once; each OnShow fills them from the args through two widget pools,
 * and OnHide returns the widgets. After that the widgets follow the live state by themselves, so
 * the window neither polls nor redraws them. CollectibleService supplies the args, and calls
 * DeinitWidgets when it is about to replace the state under an open window.
 */
namespace Marrowick.Collections;

/// <summary>The fish book: the challenges, and the pool of every fish with when it bites.</summary>
public sealed class CollectiblesWindow : AbstractPopupBase
{
    private const int PoolColumns = 4;

    private UIPool<CollectibleItemWidget>? _tiles;
    private UIPool<CollectibleChallengeWidget>? _rows;
    private Label _title = null!;
    private Label _where = null!;
    private RectNode _challengesPage = null!;
    private RectNode _poolPage = null!;
    private RectNode _rowsHolder = null!;
    private RectNode _tilesHolder = null!;
    private ScrollView _challengesScroll = null!;
    private ScrollView _poolScroll = null!;
    private GroupedToggle _challengesToggle = null!;
    private GroupedToggle _poolToggle = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    /// <summary>Lets go of every fish and challenge that the window shows.</summary>
    public void DeinitWidgets()
    {
        // The pools do not exist before the first OnShow, hence the null checks.
        _tiles?.PutAll();
        _rows?.PutAll();
    }

    protected override RectNode BuildPanel()
    {
        var group = new GroupedToggleGroup();
        _challengesPage = Theme.ScrollList(out _challengesScroll, Theme.Column().Named("Rows").Spaced(Theme.Space.Small).As(out _rowsHolder)).Flexible();
        _poolPage = Theme.ScrollList(out _poolScroll, Theme.Grid(PoolColumns).Named("Tiles").Spaced(Theme.Space.Small).Aligned(Align.Center)
            .As(out _tilesHolder)).Flexible();
        var page = Theme.Page(out _title,
            Theme.Tabs(group,
                Theme.Tab(group, Text("Title_Challenges", ESheet.Collectibles), out _challengesToggle, _challengesPage),
                Theme.Tab(group, Text("Title_Fishpool", ESheet.Collectibles), out _poolToggle, _poolPage)
                    .With(new TutorialElement(TutorialElementType.AskClickCollectiblesPoolTab))),
            Theme.Caption(out _where),
            _challengesPage,
            _poolPage);
        // Each toggle acts only on being switched on, so the tab that goes off at the same time
        // does not switch the page back.
        _poolToggle.OnToggle += isOn =>
        {
            if (isOn)
                SetItemsContentActive(true);
        };
        _challengesToggle.OnToggle += isOn =>
        {
            if (isOn)
                SetItemsContentActive(false);
        };
        return page;
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        // Created on first show, because the pools need the holders made in BuildPanel, and kept
        // for later shows.
        _tiles ??= new UIPool<CollectibleItemWidget>(_tilesHolder, () =>
        {
            CollectibleItemWidget.Build(out var tile);
            return tile;
        });
        _rows ??= new UIPool<CollectibleChallengeWidget>(_rowsHolder, () =>
        {
            CollectibleChallengeWidget.Build(out var row);
            return row;
        });

        // Missing args, or args of another type, give an empty book.
        SpawnViews(args as CollectiblesWindowArgs ?? new CollectiblesWindowArgs());
        SayWhereFishBite();
        _challengesToggle.SwitchState(true, instantly: true);
        // Called directly as well, so that the page, scroll position and title are right even if
        // the toggle was already on and raises no event.
        SetItemsContentActive(false);
    }

    protected override void OnHide()
    {
        // Releases the widgets so that hidden tiles and rows stop listening to items that live on
        // in the service.
        DeinitWidgets();
        base.OnHide();
    }

    private void SpawnViews(CollectiblesWindowArgs args)
    {
        // Returns widgets left from an earlier filling, so showing twice without hiding does not
        // double the entries.
        DeinitWidgets();
        foreach (var item in args.ItemViewOrigins)
            _tiles!.Get().InitOrigin(item);

        // Claimable challenges come first, and the stable sort keeps the given order within both
        // groups. The order is fixed here, so a row does not move when its reward is claimed.
        foreach (var challenge in args.CollectibleChallengeViewOrigins.OrderBy(challenge => challenge.IsRewardAvailable.Value ? 0 : 1))
            _rows!.Get().InitOrigin(challenge);
    }

    // Fish are landed only at the fishing event, so the book names it.
    private void SayWhereFishBite()
    {
        var places = Get.Service<LocationsSystem>().Locations.Where(location => location.LocationType == LocationType.FishingEvent)
            .Select(location => Lang.Get(location.LocationId + ".Name", ESheet.Locations));
        _where.Localize("CollectiblesWindow.Where", ESheet.Collectibles, string.Join(", ", places));
    }

    private void SetItemsContentActive(bool isPool)
    {
        // Exactly one page is active, and the one being shown starts again from the top.
        _poolPage.SetActive(isPool);
        _challengesPage.SetActive(!isPool);
        (isPool ? _poolScroll : _challengesScroll).Offset = Vector2.Zero;
        _title.Localize(new LocalizationPair(isPool ? "Title_Fishpool" : "Title_Challenges", ESheet.Collectibles));
    }
}

/// <summary>What the fish book shows: every fish and every challenge.</summary>
public sealed class CollectiblesWindowArgs
{
    /// <summary>
    /// The list is a copy made on opening, but its items are the service's own, so tiles see later
    /// catches.
    /// </summary>
    public List<CollectibleItemViewOrigin> ItemViewOrigins { get; init; } = [];

    public List<CollectibleChallengeViewOrigin> CollectibleChallengeViewOrigins { get; init; } = [];
}
