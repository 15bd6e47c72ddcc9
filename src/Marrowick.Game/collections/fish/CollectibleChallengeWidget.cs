/*
 * Shows one challenge as a row and follows its state while bound to it. Build makes the node tree
 * and fills the private fields; InitOrigin then attaches the row to a challenge, whose event
 * variables drive the title, tiles, shard count, card and button. DeinitOrigin undoes this, so a
 * pooled row can be bound to another challenge. A click on the button only publishes a claim:
 * CollectibleService pays it and changes the challenge, and the row redraws through its listeners.
 */
namespace Marrowick.Collections;

/// <summary>One challenge: the four fish it asks for, the card it pays, and the claim.</summary>
public sealed class CollectibleChallengeWidget : UIElement
{
    private const int Tiles = 4;

    private readonly List<CollectibleItemWidget> _tiles = [];
    private Label _title = null!;
    private Button _claimButton = null!;
    private PetCardItemWidget _card = null!;
    private Label _shards = null!;
    private CollectibleChallengeViewOrigin? _origin;

    public static RectNode Build(out CollectibleChallengeWidget row)
    {
        var widget = new CollectibleChallengeWidget { OpenedInitially = true };
        var tiles = Theme.Row().Named("Fish").Spaced(Theme.Space.Small);
        for (var i = 0; i < Tiles; i++)
        {
            tiles.Add(CollectibleItemWidget.Build(out var tile, withName: false));
            widget._tiles.Add(tile);
        }

        var node = Theme.Card(
                Theme.Heading(out widget._title),
                tiles.Justified(Align.Center).Aligning(Align.Stretch),
                Theme.CenteredRow(
                    PetCardItemWidget.Build(out widget._card),
                    Theme.Column(
                        Theme.Outlined(out widget._shards, Theme.Fonts.Title),
                        Theme.PrimaryButton(Text("CollectiblesWindow.Claim"), out widget._claimButton).Compact())
                        .Spaced(Theme.Space.Small)))
            .Named(nameof(CollectibleChallengeWidget)).With(widget);
        row = widget;
        return node;
    }

    public void InitOrigin(CollectibleChallengeViewOrigin origin)
    {
        // A row may still be bound to an earlier challenge, whose listeners would otherwise go on
        // writing into these labels.
        DeinitOrigin();
        _origin = origin;
        // The tiles are bound first because OnLevel, called at once by the next line, hands them
        // their targets.
        BindTiles();
        origin.ChallengeLevel.AddListener(OnLevel, true);
        origin.CardShardCount.AddListener(OnShards, true);
        origin.CardViewOrigin.AddListener(OnCard, true);
        origin.IsRewardAvailable.AddListener(OnRewardAvailable, true);
    }

    public void DeinitOrigin()
    {
        // The tiles are released even when the row has no challenge, as they hold listeners of
        // their own on the fish.
        foreach (var tile in _tiles)
            tile.DeinitOrigin();

        if (_origin is not { } origin)
            return;

        origin.ChallengeLevel.RemoveListener(OnLevel);
        origin.CardShardCount.RemoveListener(OnShards);
        origin.CardViewOrigin.RemoveListener(OnCard);
        origin.IsRewardAvailable.RemoveListener(OnRewardAvailable);
        _origin = null;
    }

    public override void PoolReset()
    {
        DeinitOrigin();
        base.PoolReset();
    }

    protected override void OnInit()
    {
        _card.ShowsNewMark = false;
        // The handler is added once and reads _origin at the click, so it serves whichever
        // challenge the row is bound to by then.
        _claimButton.Clicked += () =>
        {
            if (_origin is { } origin)
                ViewEventBus.Publish(new EventCollectibleChallengeRewardClaim { ChallengeId = origin.ChallengeId, Level = origin.EconomyData.Level });
        };
    }

    private void BindTiles()
    {
        // Tiles beyond the level's fish are unbound, and fish beyond the fourth get no tile. With
        // three fish, tiles 0 to 2 are bound and tile 3 is released.
        for (var i = 0; i < _tiles.Count; i++)
        {
            if (_origin is { } origin && i < origin.CollectibleItems.Count)
                _tiles[i].InitOrigin(origin.CollectibleItems[i]);
            else
                _tiles[i].DeinitOrigin();
        }
    }

    // A new level may ask for other fish: the tiles follow it before they are given their targets.
    private void OnLevel(int level)
    {
        if (_origin is not { } origin)
            return;

        // Compares the bound fish in order. When a level asks for fewer than four, the lengths
        // differ and the tiles are bound again.
        if (!_tiles.Select(tile => tile.Origin).SequenceEqual(origin.CollectibleItems.Take(_tiles.Count)))
            BindTiles();

        _title.Localize(new LocalizationPair("ChallengeName_" + origin.ChallengeId, ESheet.Collectibles, [level]));
        // Targets are set even when the fish stay the same, because the next level may want more
        // of them.
        for (var i = 0; i < _tiles.Count && i < origin.CollectibleItems.Count; i++)
            _tiles[i].SetTargetCount(origin.EconomyData.GetRequirementCount(origin.CollectibleItems[i].CollectibleId));
    }

    private void OnShards(int shards) => _shards.Text = $"x{shards}";

    private void OnCard(CardViewOrigin? card)
    {
        if (card is not null)
            _card.SetOrigin(card);
    }

    private void OnRewardAvailable(bool isAvailable) => _claimButton.Interactable = isAvailable;
}
