using Veltrin.Platform.Store;

namespace Marrowick.Shop;

/// <summary>
/// Owns the catalogue: each product's price text, the products on offer now, and the grant of what the store confirms.
/// Confirmations that come before the first location has loaded wait for it, and each is granted once.
/// </summary>
public sealed class IapItemsService : Service
{
    private readonly OrderedDictionary<string, IAPItemInfo> _ecoLookup = [];
    private readonly List<EventIapItemPurchased> _restoredItems = [];
    private bool _isProgressLoaded;

    // Cleared once the request is answered, so that a later restore of the same product gives back only what lasts.
    private string? _lastBuyID;

    private static IAPManager Store => Get.Service<IAPManager>();

    public IReadOnlyCollection<IAPItemInfo> Items => _ecoLookup.Values;

    public override void Init()
    {
        Subscribe<EventIapItemPurchased>(OnIapItemPurchased);

        // The grant waits for the first location: before it, coins would be overwritten by its load, and hour packs
        // would have no income to be valued by.
        Subscribe<EventGameStart>(_ => GrantQueued());
        Subscribe<EventAddedNewBundles>(_ => UpdateViewVars());
        Subscribe<EventExpiredBundles>(_ => UpdateViewVars());
        SubscribeOnView<EventRequestPurchaseIapItem>(OnRequestPurchaseItem);
    }

    public override void OnStart() => LoadItems();

    public IAPItemInfo? Find(string storeId) => _ecoLookup.GetValueOrDefault(storeId);

    public void LoadItems()
    {
        _ecoLookup.Clear();
        foreach (var item in Get.GlobalEconomy.ShopEconomy.GetAllItems())
            _ecoLookup.TryAdd(item.StoreId, item);

        UpdateViewVars();

        // A price is written with the language's decimal mark, so a new language writes it anew.
        Lang.OnSuccessSwitch += UpdateLocalizePrice;
        Store.ServiceInitialized += UpdateLocalizePrice;
        Store.InitializePurchasing(GetAllIap());
        ForceUpdate();
    }

    public List<IAPData> GetAllIap() =>
    [
        .. _ecoLookup.Values.Select(item => new IAPData
        {
            IapID = item.StoreId,
            Type = item.IsConsumable ? ProductType.Consumable : ProductType.NonConsumable,
            ListedPrice = (decimal)item.Price,
            Title = Lang.Get(item.StoreId, ESheet.Bundles),
            SuccessAction = product => Publish(new EventIapItemPurchased
            {
                Product = product, ProductId = product.Id, LocalizedTitle = product.LocalizedTitle,
            }),
        }),
    ];

    /// <summary>Puts the products of the active bundles on offer. Listeners hear of it at the next forced update.</summary>
    public void UpdateViewVars()
    {
        var items = Get.ViewVars.IapItems.Value;
        items.Clear();
        foreach (var model in Get.Service<ProgressStorageService>().ProgressData.ActiveIapsModel)
        {
            if (_ecoLookup.GetValueOrDefault(model.StoreId) is { } item)
                items.Add(item);
        }
    }

    public void UpdateLocalizePrice()
    {
        foreach (var item in _ecoLookup.Values)
        {
            if (Store.GetProduct(item.StoreId) is { } product)
                item.LocalizePrice = ShopPrices.Of(product.LocalizedPrice, product.IsoCurrencyCode);
        }

        ForceUpdate();
    }

    public void ForceUpdate()
    {
        try
        {
            Get.ViewVars.IapItems.ForceEvent();
        }
        catch (Exception exception)
        {
            Log.Error($"A listener of the products on offer failed: {exception}");
        }
    }

    private void OnRequestPurchaseItem(EventRequestPurchaseIapItem request)
    {
        if (!_ecoLookup.ContainsKey(request.ItemId))
            return;

        Publish(new EventIapItemPurchaseInitiated { ProductId = request.ItemId });
        _lastBuyID = request.ItemId;
        Store.BuyProductID(request.ItemId,
            (product, token) =>
            {
                OnPurchaseSuccess(product, token);
                request.AdditionalAction?.Invoke();
            },
            OnPurchaseFailed);
    }

    private void OnIapItemPurchased(EventIapItemPurchased purchased)
    {
        if (!_isProgressLoaded)
        {
            _restoredItems.Add(purchased);
            return;
        }

        Grant(purchased);
    }

    private void GrantQueued()
    {
        _isProgressLoaded = true;

        // Emptied as it is granted, so that a cloud load later in the run cannot grant it again.
        var queued = _restoredItems.ToList();
        _restoredItems.Clear();
        foreach (var purchased in queued)
            Grant(purchased);
    }

    private void Grant(EventIapItemPurchased purchased)
    {
        if (Find(purchased.ProductId) is not { } item)
            return;

        // A product that lasts and that the player did not just ask for is a restore: only what lasts comes back.
        var isBoughtNow = item.IsConsumable || item.StoreId == _lastBuyID;
        var inventory = Get.Service<InventoryService>();
        foreach (var reward in item.RewardArray.GetArray())
        {
            if (isBoughtNow || reward.RewardType == RewardType.Manager)
                inventory.AddItem(reward, true);
        }

        Publish(new EventShopItemPurchased { Item = item, LocalizedTitle = purchased.LocalizedTitle, IsGrantedInFull = isBoughtNow });
    }

    private void OnPurchaseSuccess(StoreProduct product, string? token)
    {
        if (Find(product.Id) is not { } item || item.StoreId != _lastBuyID)
            return;

        _lastBuyID = null;
        Get.Service<AttributionEventService>()
            .TrackPurchase(product.Id, product.LocalizedPrice, product.IsoCurrencyCode, token, item.AttributionId);
        Get.Platform.Publisher.RecordPurchase(product.Id, product.LocalizedPrice, product.IsoCurrencyCode, product.TransactionId);
        Get.Analytics.PurchaseSuccess(item, token);
        Get.Analytics.PurchaseSuccessFB(item, token);
        Get.Service<AppRatingService>().PurchaseSuccess();
    }

    private void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason)
    {
        var productId = product?.Id ?? _lastBuyID ?? "";
        _lastBuyID = null;
        Get.Analytics.PurchaseFailed(productId, reason);
        Publish(new EventIapItemPurchaseFailed
        {
            Reason = reason,
            ProductId = productId,
            LocalizedTitle = product?.LocalizedTitle ?? "",
            TransactionId = product?.TransactionId ?? "",
        });
    }
}
