/*
 * Shows a single chest in a popup and passes the player's wish to open it on to CardChestService.
 * BuildPanel creates the controls and the rarity tags, then OnShow hands the chest to Set, which
 * fills them in. The button only publishes a request on the view bus; the service decides between
 * the free claim and gems, and hides this window when the chest opens. If the gems fall short, the
 * window stays up.
 */
namespace Marrowick.Collections;

/// <summary>One chest: its shards, the rarities it can give and the button that buys it, or takes it while it is free.</summary>
public sealed class PetChestWindow : AbstractPopupBase
{
    private static readonly RarityType[] Rarities = [RarityType.Common, RarityType.Rare, RarityType.Epic, RarityType.Legendary];

    /// <summary>
    /// Filled by RarityItem while the panel is built. Set indexes it without a check, so the panel
    /// has to exist first and hold a tag for each entry of Rarities.
    /// </summary>
    private readonly Dictionary<RarityType, RectNode> _rarityItems = [];
    private Image _icon = null!;
    private Slab _titleBackground = null!;
    private Label _titleText = null!;
    private Label _totalShards = null!;
    private Label _contents = null!;
    private UIPurchaseButton _price = null!;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public CardChestData? Chest { get; private set; }

    /// <summary>The colour of a chest's title: its own for the three kinds of the shop, one for all special chests.</summary>
    public static Color TitleColour(RarityType rarity) => rarity is RarityType.Common or RarityType.Rare or RarityType.Epic
        ? CardLooks.Of(rarity)
        : Theme.Colors.Gold;

    public void Set(CardChestData chest)
    {
        // Reads IsFree once, with no listener, so the price shown is the one that held when Set
        // ran.
        PetChestWidget.SetPrice(_price, chest);
        Chest = chest;
        _icon.Sprite = chest.Icon;
        _titleText.Localize(chest.GetTitleLocationPair());
        _contents.Localize(chest.GetCardsDescriptionText());
        _totalShards.Text = $"x{chest.TotalShards}";
        _titleBackground.Color = TitleColour(chest.RarityType);
        foreach (var rarity in Rarities)
        {
            // Adds up the rarity's weights over all slots: 0 in one slot and 0.3 in another give
            // 0.3, and the tag shows. A rarity listed only with weight 0 cannot be meant as a
            // prize, so its tag is hidden.
            var weight = chest.Cards.Sum(slot => slot.CardsChance.Where(chance => chance.RarityType == rarity).Sum(chance => chance.Value));
            _rarityItems[rarity].SetActive(weight != 0);
        }
    }

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("PetChestWindow.Title"),
            Theme.CenteredRow(Theme.Outlined(out _titleText, Theme.Fonts.Heading))
                .With(Theme.Raised(Theme.Colors.Teal), out _titleBackground).Padded(Theme.Space.Small),
            Theme.Radiant(Theme.Icon(out _icon, Theme.Sizes.Picture)),
            Theme.CenteredRow(Theme.Icon("icons/cards/shard", Theme.Sizes.IconSmall), Theme.Heading(out _totalShards)),
            Theme.Caption(out _contents),
            Theme.CenteredRow([.. Rarities.Select(RarityItem)]).Spaced(Theme.Space.Small),
            Theme.PriceButton(out _price, Text("PetChestWindow.Open")).Centered());

    protected override void OnShow(object? args)
    {
        base.OnShow(args);
        // Without a chest in the arguments, the window keeps what the last Set gave it.
        if (args is CardChestData chest)
            Set(chest);
    }

    protected override void MapButtonClickCallbacks() => MapButton(_price.Button, Btn_Purchase);

    private void Btn_Purchase()
    {
        if (Chest is { } chest)
            ViewEventBus.Publish(new EventRequestPurchasePetChestItem { ItemId = chest.StoreId });
    }

    private RectNode RarityItem(RarityType rarity)
    {
        var item = Theme.Tag(Text($"Rarity.{rarity}"), Tone.Plain).Tinted(CardLooks.Of(rarity)).Named(rarity.ToString());
        _rarityItems[rarity] = item;
        return item;
    }
}
