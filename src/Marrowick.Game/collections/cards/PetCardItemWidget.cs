/*
 * Builds a card tile and keeps it in step with one CardViewOrigin. Build comes first, since it
 * fills the fields that the other methods use; SetOrigin then binds a card, and OnRefresh redraws
 * colours, level and bar whenever that card reports a change. The handler is taken off when
 * another card is bound, on a pool reset and on destruction, so a tile follows one card at most.
 * The reward walk also calls ShowLevel and UpdateProgress directly, to count through values that
 * the card has already passed.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>One card: its picture in its rarity's colours, its level, its shards and a mark while it is new.</summary>
public sealed class PetCardItemWidget : UIElement
{
    private const float MinSliderValue = 0.06f;

    private Slab _frame = null!;
    private Slab _titleBackground = null!;
    private Slab _pictureBackground = null!;
    private Image _icon = null!;
    private Image _smallPetIcon = null!;
    private RectNode _levelHolder = null!;
    private Slab _levelHolderFace = null!;
    private Label _name = null!;
    private Label _level = null!;
    private RectNode _rarityHolder = null!;
    private Label _rarity = null!;
    private ProgressBar _progress = null!;
    private RectNode _badge = null!;
    private Button _button = null!;

    public CardViewOrigin? Origin { get; private set; }

    /// <summary>A tile, as the collection, a card and the reward walk show it.</summary>
    public static RectNode Build(out PetCardItemWidget tile, float width = Theme.Sizes.CardWidth)
    {
        var widget = new PetCardItemWidget { OpenedInitially = true };
        // The picture and its ground scale with the tile: a width of 200 gives a picture of 124.
        var picture = width * 0.62f;
        // The rarity line and the badge start hidden; ShowRarity and UpdateNotificationBar turn
        // them on. The whole tile is the button, so a press anywhere on it opens the card.
        var node = Theme.Column(
                Theme.CenteredRow(Theme.Outlined(out widget._name, Theme.Fonts.Caption).Wrapping().Flexible())
                    .Named("Title").With(Theme.Flat(Theme.Colors.Teal, Theme.Sizes.Radius / 2), out widget._titleBackground)
                    .Padded(new Insets(Theme.Space.Tiny, 0)).Tall(2 * Theme.Fonts.Caption + Theme.Space.Small),
                Theme.Stack(
                        Theme.Icon(out widget._icon, picture).Pinned(Anchor.Center),
                        Theme.Icon(out widget._smallPetIcon, Theme.Sizes.IconTiny)
                            .Tuned<Image>(image => image.Sprite = "icons/hud/pets").Pinned(Anchor.TopRight, -Theme.Space.Tiny, -Theme.Space.Tiny),
                        Theme.CenteredRow(Theme.Outlined(out widget._level, Theme.Fonts.Caption))
                            .With(Theme.Raised(Theme.Colors.Gold, Theme.Sizes.IconTiny, lip: 0), out widget._levelHolderFace)
                            .Sized(Theme.Sizes.IconSmall).Pinned(Anchor.TopLeft, Theme.Space.Tiny, -Theme.Space.Tiny).As(out widget._levelHolder))
                    .Named("Picture").With(Theme.Flat(Theme.Colors.Paper), out widget._pictureBackground).Tall(picture + Theme.Space.Small),
                Theme.Caption(out widget._rarity).As(out widget._rarityHolder).Hidden(),
                Theme.ProgressBar(out widget._progress))
            .Named(nameof(PetCardItemWidget)).Spaced(Theme.Space.Tiny).Padded(new Insets(Theme.Space.Small, Theme.Space.Small, Theme.Space.Small, Theme.Space.Small + 8))
            .With(Theme.Raised(Theme.Colors.Paper), out widget._frame).With(new Button(), out widget._button).Wide(width)
            .Containing(Theme.Badge().As(out widget._badge).Hidden())
            .With(widget);
        tile = widget;
        return node;
    }

    /// <summary>Shows the card of this view model, and follows it until another is bound.</summary>
    public void SetOrigin(CardViewOrigin origin)
    {
        // Otherwise the earlier card would go on redrawing this tile, and binding the same card
        // again would subscribe it twice.
        if (Origin is { } earlier)
            earlier.OnRefresh -= OnRefresh;

        Origin = origin;
        if (origin.IconSprite is { } icon)
            _icon.Sprite = icon;

        _name.Localize(origin.CardName);
        _rarity.Localize(new LocalizationPair($"Rarity.{origin.RarityType}"));
        _smallPetIcon.Node.SetActive(origin.CardTypeGroup == CardTypeGroup.Pet);

        origin.OnRefresh += OnRefresh;
        // Called once by hand, so that the tile is right at once and not only after the card's
        // next change.
        OnRefresh(origin);
        UpdateNotificationBar();
    }

    public void ShowRarity(bool show) => _rarityHolder.SetActive(show);

    /// <summary>
    /// Takes a share from 0 to 1 and squeezes it into the range above the minimum, so that even an
    /// empty bar shows a little filling: 0 gives 0.06, 0.5 gives 0.53 and 1 gives 1.
    /// </summary>
    public void UpdateProgress(float value, string message) =>
        _progress.Show(MinSliderValue + ((1 - MinSliderValue) * value), message);

    /// <summary>Whether the tile marks a new card itself; the reward walk has a mark of its own.</summary>
    public bool ShowsNewMark { get; set; } = true;

    /// <summary>
    /// The badge needs a bound card that the session still lists as new. It is worked out only on
    /// binding and after a press, so ShowsNewMark has to be set before SetOrigin to count.
    /// </summary>
    public void UpdateNotificationBar() => _badge.SetActive(
        ShowsNewMark && Origin is { } origin && Get.Service<GameStatisticService>().SessionStatistic.NewPets.Contains(origin));

    public Color GetTitleBackColor() => _titleBackground.Color;

    /// <summary>The card's level as the reward walk counts through it.</summary>
    public void ShowLevel(int level) => _level.Text = level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A tile at rest must not react to its former card. With Origin cleared, a refresh or a press
    /// does nothing until the next card is bound.
    /// </summary>
    public override void PoolReset()
    {
        base.PoolReset();
        if (Origin is { } origin)
            origin.OnRefresh -= OnRefresh;

        Origin = null;
    }

    /// <summary>
    /// Hooked once and not at each binding; the handler reads Origin at the press, so it opens
    /// whichever card is bound then.
    /// </summary>
    protected override void OnInit() => _button.Clicked += Btn_Click;

    protected override void OnDestroy()
    {
        // The card can outlive the tile, and its event would otherwise keep calling a destroyed
        // one.
        if (Origin is { } origin)
            origin.OnRefresh -= OnRefresh;

        base.OnDestroy();
    }

    private void OnRefresh(ViewOrigin _)
    {
        if (Origin is not { } origin)
            return;

        // A card counts as owned from level 1; level 0 means that it is still locked.
        ApplyLook(origin.RarityType, origin.Level.Value > 0);
        ShowLevel(origin.Level.Value);
        UpdateProgress(origin.LevelProgress.Value, origin.LevelProgressText.Value);
    }

    /// <summary>
    /// The bar keeps its rarity's colour even on a locked card, while the frame, title and picture
    /// lose theirs. A rare card at level 0 thus has a gem-coloured bar in a sand frame, a grey
    /// picture and no level mark.
    /// </summary>
    private void ApplyLook(RarityType rarity, bool owned)
    {
        var colour = CardLooks.Of(rarity);
        _frame.Color = owned ? colour : CardLooks.InactiveBack;
        _pictureBackground.Color = owned ? CardLooks.BackOf(rarity) : Theme.Colors.Paper;
        _progress.Filling.Color = colour;
        _titleBackground.Color = owned ? colour.Darker(0.15f) : CardLooks.Inactive;
        _smallPetIcon.Color = owned ? Theme.Colors.Bright : CardLooks.Inactive;
        _levelHolderFace.Color = colour.Lighter(0.2f);
        _levelHolder.SetActive(owned);
        _icon.IsGrey = !owned;
    }

    private void Btn_Click()
    {
        if (Origin is not { } origin)
            return;

        // Opening a new card counts as having seen it. Remove returns false for a card that was
        // not listed, and the badge then needs no update.
        if (Get.Service<GameStatisticService>().SessionStatistic.NewPets.Remove(origin))
            UpdateNotificationBar();

        PopupManager.Instance.ShowPopup(PopupType.PetCardWindow, origin);
        Get.Analytics.Pet_Card_Open(origin.CardType.ToString());
    }
}
