/*
 * Fills the controls of one bundle's column from a catalogue record and the active offer's model.
 * Init binds a bundle and Release undoes the binding, so the same controls can serve another
 * bundle later. The card calls UpdatePrice again whenever the shared list of store items changes,
 * and a click on the buy button becomes a purchase request on the view bus.
 */
namespace Marrowick.Shop;

/// <summary>One bundle on a card: its title, picture, rewards, price and buy button, and its badge.</summary>
public sealed class BundleViewParams(Label title, Image picture, Node rewards, Label priceText, Button purchaseButton, BundlePromotion promotion)
{
    private readonly List<Node> _rewardTiles = [];

    public Label Title => title;

    public Label PriceText => priceText;

    public Button PurchaseButton => purchaseButton;

    public BundlePromotion? Promotion => promotion;

    public (IapEconomyData Record, ActiveIapModel Model)? Data { get; private set; }

    public void Init(IapEconomyData record, ActiveIapModel model)
    {
        // A column may still hold the previous bundle, whose tiles would stay beside the new ones
        // and whose click handler would be added twice, so that one click sent two requests.
        Release();
        // Set before UpdatePrice and UpdatePromotion, which return at once while there is no data.
        Data = (record, model);
        title.Localize(model.StoreId, ESheet.Bundles);
        picture.Sprite = Get.Settings.IconSettings.ShopIcons.Find(model.StoreId);
        foreach (var reward in record.Reward.GetArray())
        {
            var tile = Theme.RewardTile(out var shown, Theme.Sizes.IconLarge, "Reward");
            shown.Show(reward.GetRewardItemData().Icon, RewardText(reward));
            rewards.AddChild(tile);
            _rewardTiles.Add(tile);
        }

        purchaseButton.Clicked += PurchaseBehavior;
        UpdatePrice();
        UpdatePromotion();
    }

    /// <summary>Lets go of the bundle: the button stops buying it.</summary>
    public void Release()
    {
        // Removing a handler that isn't attached does nothing, so this can run before the first
        // Init or twice in a row.
        purchaseButton.Clicked -= PurchaseBehavior;
        foreach (var tile in _rewardTiles)
            tile.Destroy();

        _rewardTiles.Clear();
    }

    public void UpdatePrice()
    {
        if (Data is not { Record: var record })
            return;

        // The store's localised price wins; until the item is in the list, or while it has no such
        // price, the catalogue's own price is shown.
        var item = Get.ViewVars.IapItems.Value.Find(product => product.StoreId == record.StoreId);
        priceText.Text = item?.LocalizePrice ?? ShopPrices.Listed(record.Price);
    }

    public void UpdatePromotion()
    {
        if (Data is { Model: var model })
            promotion.SetValue(model.StoreId);
    }

    public void PurchaseBehavior()
    {
        if (Data is { Record: var record })
            ViewEventBus.Publish(new EventRequestPurchaseIapItem { ItemId = record.StoreId });
    }

    // An hour pack's picture tells its hours, so only the count of packs is written.
    private static string RewardText(RewardDataEntity reward) =>
        reward is SoftCurrencyInHRewardEntity or ResourceInHRewardEntity
            ? FormattableString.Invariant($"x{reward.Amount}")
            : StringUtils.GetNumberWithCommas(reward.Amount);
}
