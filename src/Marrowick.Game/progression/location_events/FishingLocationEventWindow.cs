/*
 * Adds a row of this week's collectibles and a weekly title to the event ladder. The base class
 * places what ExtraContent builds, OnShow fills those tiles, and the base's OnShow then calls back
 * into SetState here.
 */
namespace Marrowick.Progression;

/// <summary>The fishing event's window: the ladder, and the rare fish that bite this week.</summary>
public sealed class FishingLocationEventWindow : BaseLocationEventWindow
{
    /// <summary>
    /// The upper limit on fish shown; further weekly ones get no tile.
    /// </summary>
    private const int RareFishTiles = 3;

    private readonly List<CollectibleItemWidget> _tiles = [];
    private RectNode _rareFish = null!;
    private CollectibleService? _collectibles;
    /// <summary>
    /// Ends the title's key: week 2 gives Fishing.EventScoringTitle2.
    /// </summary>
    private int _week = 1;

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
            row.Containing(CollectibleItemWidget.Build(out var tile, withName: true));
            _tiles.Add(tile);
        }

        return Theme.Column(Theme.Caption(Text("Fishing.RareFish")), row).Named("RareFishHolder").Spaced(Theme.Space.Tiny)
            .As(out _rareFish);
    }

    protected override void OnShow(object? args)
    {
        _collectibles ??= Get.Service<CollectibleService>();
        var today = Clock.LocalNow;
        // Set before base.OnShow, whose SetState call reads ScoringTitleKey.
        _week = CollectibleService.GetRotationWeekIndex(today);
        var weekly = CollectibleService.GetWeeklyUniqueCollectibles(_collectibles.Items, today);
        for (var i = 0; i < _tiles.Count; i++)
        {
            // With two weekly fish the third tile is hidden.
            _tiles[i].Node.SetActive(i < weekly.Count);
            if (i < weekly.Count)
                _tiles[i].InitOrigin(weekly[i]);
        }

        base.OnShow(args);
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Covers hidden tiles too, which got no InitOrigin in this show.
        foreach (var tile in _tiles)
            tile.DeinitOrigin();
    }
}
