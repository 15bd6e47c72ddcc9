/*
 * Builds and fills one tile of the stamp card. Build creates the component first so that the
 * layout can store its controls in it, then attaches it to the node and returns both. The owner
 * calls Set with a day, which always leaves the tile unclaimable, and then SetClaimable on the
 * tile that may be tapped. Taps come back through Clicked.
 */
using System.Globalization;

namespace Marrowick.Collections;

/// <summary>One day of the stamp card: its number, its reward, and a stamp once it is collected.</summary>
public sealed class StampCardItem : UIElement
{
    private Label _day = null!;
    private Image _reward = null!;
    private Label _description = null!;
    private RectNode _collected = null!;
    private RectNode _claimable = null!;
    private Slab _back = null!;
    private Button _button = null!;

    /// <summary>Raised by a tap while the day can be claimed.</summary>
    public event Action? Clicked;

    /// <summary>
    /// The day last passed to Set; null before that.
    /// </summary>
    public CardRewardData? Day { get; private set; }

    public static RectNode Build(out StampCardItem item)
    {
        var tile = new StampCardItem { OpenedInitially = true };
        var node = Theme.Column(
                Theme.Line(out tile._day).Lettered(Theme.Fonts.Caption),
                Theme.Stack(
                        Theme.Stack(WindowEffects.Sparkles(Theme.Sizes.Tile, Theme.Sizes.Icon).Node).Named("Claimable").As(out tile._claimable),
                        Theme.Icon(out tile._reward, Theme.Sizes.Icon),
                        Theme.Icon("icons/ui/check", Theme.Sizes.Icon).Pinned(Anchor.Center, Theme.Space.Medium, -Theme.Space.Small)
                            .As(out tile._collected))
                    .Sized(Theme.Sizes.Icon + Theme.Space.Small),
                Theme.Caption(out tile._description).Wrapping())
            .Named(nameof(StampCardItem)).Spaced(Theme.Space.Tiny).Padded(Theme.Space.Small)
            .With(Theme.Raised(Theme.Colors.Paper), out tile._back).With(new Button(), out tile._button)
            .Wide(Theme.Sizes.Tile + Theme.Space.Medium).With(tile);
        item = tile;
        return node;
    }

    public void Set(CardRewardData day)
    {
        Day = day;
        _day.Localize(new LocalizationPair("StampDay", ESheet.Interface, [day.Day]));
        // Zero stands for a plain back; other values are shifted down by one before the lookup
        // below.
        var rarity = 0;
        switch (day.RewardArray.GetArray().FirstOrDefault())
        {
            case PetRewardEntity pet:
                // The shop icon is preferred, and the pet icon is used when there is none.
                _reward.Sprite = Get.Settings.IconSettings.ShopIcons.Find(pet.CardType.ToString())
                    ?? Get.Settings.IconSettings.PetIcons.Find(pet.CardType);
                _description.Text = $"{Lang.Get($"Card_Name_{(int)pet.CardType}", ESheet.Cards)} x{pet.Amount}";
                rarity = (int)(Get.GlobalEconomy.GetCardUpgrades(pet.CardType)?[0].RarityType ?? 0);
                break;
            case { } reward:
                var look = reward.GetRewardItemData();
                _reward.Sprite = look.Icon;
                var amount = reward.Amount.ToString("N0", CultureInfo.InvariantCulture);
                // A title keeps its own arguments and takes the amount only when it has none. The
                // pattern puts the amount in front, so 3 gives "3x" and then the title; a reward
                // without a title shows the bare amount.
                _description.Text = look.Title is { } title
                    ? (title with { SubArray = title.SubArray ?? [amount], Pattern = $"{amount}x {{0}}" }).ToString()
                    : amount;
                // Raised by one so that a chest of rarity value 0 still gets a coloured back
                // instead of paper.
                rarity = reward is PetChestRewardEntity chest ? (int)chest.RarityType + 1 : 0;
                break;
        }

        _back.Color = rarity == 0 ? Theme.Colors.Paper : CardLooks.BackOf((RarityType)(rarity - 1));
        _collected.SetActive(day.IsCollected);
        // Tiles are reused, so the mark from an earlier filling has to be cleared; the owner sets
        // it again where it applies.
        SetClaimable(false);
    }

    public void SetClaimable(bool isClaimable)
    {
        // The sparkles and the button go together, so a tile without sparkles raises no Clicked.
        _claimable.SetActive(isClaimable);
        _button.Interactable = isClaimable;
    }

    protected override void OnInit()
    {
        // Days that cannot be claimed have their button off, and they should not look greyed for
        // it.
        _button.GreysWhenOff = false;
        _button.Clicked += () => Clicked?.Invoke();
    }
}
