/*
 * Shows one gem pack and turns a press into a purchase request on the view bus; granting the gems
 * is not its work. Build makes the nodes, Set fills them from an item, and the button is wired
 * only while the widget is enabled. A press before the first Set requests nothing, though the
 * sound still plays.
 */
namespace Marrowick.Shop;

/// <summary>A pack of gems in the shop: its picture, how many, its price, and its badge. A press rings its own sound.</summary>
public sealed class ShopIAPCurrencyWidget(Image icon, Label amount, Label priceText, Button purchaseButton, BundlePromotion promotion)
    : UIElement
{
    private IAPItemInfo? _item;
    /// <summary>
    /// Build puts the spawner on the same node, and OnStart looks it up there; until then it is
    /// null and a press is silent.
    /// </summary>
    private AudioSceneSpawner? _sound;

    public IAPItemInfo? Item => _item;

    public static ShopIAPCurrencyWidget Build()
    {
        var node = Theme.Column(
                Theme.Radiant(Theme.Icon(out var icon, Theme.Sizes.IconLarge)),
                Theme.Row(Theme.Icon("icons/currency/gem", Theme.Sizes.IconTiny), Theme.Outlined(out var amount)).Justified(Align.Center),
                PriceLoadingWidget.Around(Theme.PriceTagButton(out var buy, out var price).Named("BuyGemsButton")))
            .Containing(Theme.Tag(out var badge).As(out var promotion).Astride(Anchor.Top, 0, 0))
            .With(Theme.Raised(Theme.Colors.Paper)).Padded(Theme.Space.Medium).Wide(Theme.Sizes.CardWidth);
        node.Add(AudioSceneSpawner.OnRequest(SoundKeys.Purchase));
        return node.Add(new ShopIAPCurrencyWidget(icon, amount, price, buy, new BundlePromotion(promotion, badge)));
    }

    public void Set(IAPItemInfo item)
    {
        _item = item;
        icon.Sprite = item.Icon;
        priceText.Text = string.IsNullOrEmpty(item.LocalizePrice) ? ShopPrices.Listed(item.Price) : item.LocalizePrice;
        promotion.SetValue(item.StoreId);
        // Only the first reward is counted in the amount; a pack without rewards shows an empty
        // text.
        amount.Text = item.RewardArray.GetArray() is [var first, ..] ? StringUtils.GetNumberWithCommas(first.Amount) : "";
    }

    public void Btn_Purchase()
    {
        if (_item is null)
            return;

        // Notes the press itself, before the store has answered.
        Get.Service<GameStatisticService>().SessionStatistic.ShopPurchasedItems.Add(_item.StoreId);
        ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = _item.StoreId });
    }

    public void OnPurchaseButtonClick()
    {
        Btn_Purchase();
        _sound?.PlaySound();
    }

    protected override void OnStart()
    {
        base.OnStart();
        _sound = Node.Get<AudioSceneSpawner>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        purchaseButton.Clicked += OnPurchaseButtonClick;
    }

    protected override void OnDisable()
    {
        purchaseButton.Clicked -= OnPurchaseButtonClick;
        base.OnDisable();
    }
}
