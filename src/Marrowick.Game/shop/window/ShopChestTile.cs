/*
 * Shows one chest and asks for its purchase over the view bus; the tile takes no gems itself. Set
 * stores the chest's data, which UpdateButton reads to repaint the price and Buy reads for the
 * store id, so both do nothing before the first Set. The click handler is attached in OnEnable and
 * removed in OnDisable, which keeps it from being attached twice when the tile is shown again.
 */
namespace Marrowick.Shop;

/// <summary>A chest of pet cards in the shop, bought with gems.</summary>
public sealed class ShopChestTile(Image icon, Label title, UIPurchaseButton purchaseButton) : UIElement
{
    private CardChestData? _data;

    public static ShopChestTile Build()
    {
        var node = Theme.Column(
                Theme.Radiant(Theme.Icon(out var icon, Theme.Sizes.IconLarge)),
                Theme.Line(out var title),
                Theme.PriceButton(out var buy).Named("BuyChestButton"))
            .With(Theme.Raised(Theme.Colors.Paper)).Padded(Theme.Space.Medium).Wide(Theme.Sizes.CardWidth);
        return node.Add(new ShopChestTile(icon, title, buy));
    }

    public void Set(CardChestData data)
    {
        _data = data;
        // A rarity without a picture of its own gets the common chest icon.
        icon.Sprite = Get.Settings.IconSettings.ShopIcons.Find("Chest" + data.RarityType) ?? "icons/hud/chest";
        title.Localize("Shop.Chest." + data.RarityType, ESheet.Interface);
        UpdateButton();
    }

    public void UpdateButton()
    {
        if (_data is not null)
            purchaseButton.Set(CurrencyType.Hard, _data.Price);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        purchaseButton.Button.Clicked += Buy;
    }

    protected override void OnDisable()
    {
        purchaseButton.Button.Clicked -= Buy;
        base.OnDisable();
    }

    private void Buy()
    {
        if (_data is not null)
            ViewEventBus.Publish(new EventRequestPurchasePetChestItem { ItemId = _data.StoreId });
    }
}
