namespace Marrowick.Shop;

/// <summary>One manager in the shop: who it is, what it does, and its price or that it is hired.</summary>
public sealed class ShopManagerInfo(ManagerOfferType type, string storeId, RectNode row, Button purchaseButton, Label priceText, RectNode purchasedImage)
{
    public ManagerOfferType Type => type;

    public string StoreID { get; set; } = storeId;

    public RectNode Object => row;

    public Button PurchaseButton => purchaseButton;

    public Label PriceText => priceText;

    public RectNode PurchasedImage => purchasedImage;

    public static ShopManagerInfo Build(ManagerOfferType type, string storeId)
    {
        var row = Theme.ListRow(
            Theme.Medallion(Theme.Icon(Get.Settings.IconSettings.ShopIcons.Find(type.ToString()) ?? "icons/hud/cat"), Theme.Sizes.IconLarge),
            Theme.Column(
                    Theme.Line(Text(storeId, ESheet.Bundles)).AlignedLeft(),
                    Theme.Caption(Text("Shop.Manager." + type)).AlignedLeft())
                .Spaced(Theme.Space.Tiny).Flexible(),
            Theme.Stack(
                Theme.PriceTagButton(out var buy, out var price).Named("BuyManagerButton"),
                Theme.Tag(Text("Shop.Manager.Hired"), Tone.Secondary).As(out var hired)))
            .Named("Manager" + type);
        return new ShopManagerInfo(type, storeId, row, buy, price, hired);
    }
}

/// <summary>The managers' section of the shop: those for this kind of location, the hired ones last.</summary>
public sealed class ShopManagerBar(RectNode section, List<ShopManagerInfo> rows)
{
    public IReadOnlyList<ShopManagerInfo> ManagerBars => rows;

    /// <summary>A row for each manager that a product of the catalogue hires.</summary>
    public static ShopManagerBar Build(out RectNode section)
    {
        var products = Get.GlobalEconomy.ShopEconomy.IapsEconomy.Where(product => product.BundleType == BundleType.Manager).ToList();
        List<ShopManagerInfo> rows = [];
        foreach (var type in Enum.GetValues<ManagerOfferType>())
        {
            if (products.Find(product => product.Reward.ManagerRewards.Exists(manager => manager.Type == type)) is { } product)
                rows.Add(ShopManagerInfo.Build(type, product.StoreId));
        }

        section = Theme.Column([.. rows.Select(row => row.Object)]).Named("Managers").Spaced(Theme.Space.Small);
        return new ShopManagerBar(section, rows);
    }

    public void Init()
    {
        UpdatePrice();
        Sort();
    }

    public void UpdatePrice()
    {
        var here = Get.ViewVars.CurrentLocationType.Value;
        foreach (var row in rows)
        {
            // The stored value, so that the last fetch counts from the start and a blank one cannot hide the row.
            if (row.Type == ManagerOfferType.AdsOff)
                row.StoreID = Get.Service<GameConfigService>().GetValue(GameConfigKeys.AdsOffStoreId);

            var item = Get.ViewVars.IapItems.Value.Find(product => product.StoreId == row.StoreID);
            if (item is null)
            {
                row.Object.SetActive(false);
                continue;
            }

            row.Object.SetActive(Get.ViewVars.ManagerMapping.Value.GetValueOrDefault(row.Type)?.Contains(here) == true);
            row.PriceText.Text = string.IsNullOrEmpty(item.LocalizePrice) ? ShopPrices.Listed(item.Price) : item.LocalizePrice;
        }
    }

    /// <summary>Puts the hired managers last, in the reverse of their order; the others keep theirs.</summary>
    public void Sort()
    {
        var hired = Get.ViewVars.ActiveManagerOffers.Value;
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            var row = rows[i];
            var isHired = hired.Contains(row.Type);
            if (isHired)
                row.Object.MoveToLastSibling();

            row.PurchaseButton.Node.SetActive(!isHired);
            row.PurchasedImage.SetActive(isHired);
        }

        section.SetActive(rows.Exists(row => row.Object.ActiveSelf));
    }
}
