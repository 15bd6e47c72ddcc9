namespace Marrowick.Progression;

/// <summary>The fishing event's window: the ladder, and the rare fish that bite this week.</summary>
public sealed class FishingLocationEventWindow : BaseLocationEventWindow
{
    private const int RareFishTiles = 4;

    private readonly List<RewardTile> _tiles = [];
    private RectNode _rareFish = null!;
    private int _week = 1;

    /// <summary>The rare fish shown, by id.</summary>
    public IReadOnlyList<string> RareFishShown { get; private set; } = [];

    public override void SetState(LocationEventWindowState state)
    {
        base.SetState(state);
        _rareFish.SetActive(!IsShowingFinish);
    }

    protected override string ScoringTitleKey => $"Fishing.EventScoringTitle{_week}";

    protected override RectNode ExtraContent()
    {
        var row = Theme.CenteredRow().Spaced(Theme.Space.Small);
        for (var i = 0; i < RareFishTiles; i++)
        {
            row.Containing(Theme.RewardTile(out var tile, Theme.Sizes.Tile * 0.6f, "RareFish"));
            _tiles.Add(tile);
        }

        return Theme.Column(Theme.Caption(Text("Fishing.RareFish")), row).Named("RareFishHolder").Spaced(Theme.Space.Tiny)
            .As(out _rareFish);
    }

    protected override void OnShow(object? args)
    {
        var today = Clock.LocalNow;
        _week = CollectibleService.GetRotationWeekIndex(today);
        var weekly = WeeklyRareFish(today);
        RareFishShown = [.. weekly.Take(_tiles.Count).Select(item => item.CollectibleId)];
        for (var i = 0; i < _tiles.Count; i++)
        {
            _tiles[i].Node.SetActive(i < weekly.Count);
            if (i < weekly.Count)
                _tiles[i].Show(weekly[i].IconSprite, "");
        }

        base.OnShow(args);
    }

    protected override void OnHide()
    {
        base.OnHide();
        foreach (var tile in _tiles)
            tile.Show(null, "");

        RareFishShown = [];
    }

    // Fish above the common ones that are on the line in this week of the rotation.
    private static List<CollectibleItemViewOrigin> WeeklyRareFish(DateTime today)
    {
        var week = CollectibleService.GetRotationWeekIndex(today);
        var collectibles = Get.Service<CollectibleService>();
        return
        [
            .. Get.GlobalEconomy.Collectibles
                .Where(fish => fish.RarityType > RarityType.Common && fish.AvailableWeek == week)
                .Select(fish => collectibles.GetCollectibleItemViewOriginById(fish.CollectibleId))
                .OfType<CollectibleItemViewOrigin>(),
        ];
    }
}
