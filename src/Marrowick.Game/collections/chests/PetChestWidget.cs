namespace Marrowick.Collections;

/// <summary>A chest as the shop shows it: picture, title and a price that reads "FREE" while the daily chest waits.</summary>
public sealed class PetChestWidget : UIElement
{
    private Image _icon = null!;
    private Label _title = null!;
    private Slab _back = null!;
    private UIPurchaseButton _price = null!;
    private Button _picture = null!;
    private Action<bool>? _freeListener;

    public CardChestData? Chest { get; private set; }

    /// <summary>A tile as wide as the cell it stands in, and no narrower than a card; the names of the tiles of one
    /// group read at one size.</summary>
    public static RectNode Build(out PetChestWidget widget, LabelSizeGroup? names = null)
    {
        var tile = new PetChestWidget { OpenedInitially = true };
        var node = Theme.Panel(
                Theme.Line(out tile._title).Tuned<Label>(label => label.SizeGroup = names),
                // Where a name next door takes two lines, this one's picture and price still line up with its own.
                Theme.Spacer(),
                Theme.Stack(
                    Theme.Stack(WindowEffects.Sparkles(Theme.Sizes.Picture, Theme.Sizes.IconLarge).Node).Named("Shine"),
                    Theme.Icon(out tile._icon, Theme.Sizes.IconLarge + Theme.Space.Large)).Clickable(out tile._picture),
                Theme.PriceButton(out tile._price).Compact())
            .Tuned<Slab>(slab => tile._back = slab).AtLeast(width: Theme.Sizes.CardWidth).Named(nameof(PetChestWidget)).With(tile);
        widget = tile;
        return node;
    }

    /// <summary>Shows the chest's price, or that it is free.</summary>
    public static void SetPrice(UIPurchaseButton button, CardChestData chest)
    {
        button.IsFree = chest.IsFree.Value;
        button.Set(CurrencyType.Hard, chest.Price, 0, chest.GetPriceText());
    }

    public void Set(CardChestData chest)
    {
        StopFollowing();
        Chest = chest;
        _icon.Sprite = chest.Icon;
        _title.Localize(chest.GetTitleLocationPair());
        _back.Color = CardLooks.BackOf(chest.RarityType);
        _freeListener = _ => UpdatePurchaseButtonState();
        chest.IsFree.AddListener(_freeListener, true);
    }

    public void UpdatePurchaseButtonState()
    {
        if (Chest is { } chest)
            SetPrice(_price, chest);
    }

    public override void PoolReset()
    {
        StopFollowing();
        base.PoolReset();
    }

    // The chest itself opens its window too, not only its price.
    protected override void OnInit()
    {
        _price.Button.Clicked += Btn_Purchase;
        _picture.Clicked += Btn_Purchase;
    }

    protected override void OnDestroy()
    {
        StopFollowing();
        base.OnDestroy();
    }

    private void StopFollowing()
    {
        if (Chest is { } chest && _freeListener is { } listener)
            chest.IsFree.RemoveListener(listener);

        _freeListener = null;
    }

    private void Btn_Purchase()
    {
        if (Chest is { } chest)
            PopupManager.Instance.ShowPopup(PopupType.PetChestWindow, chest);
    }
}
