/*
 * Stands between the game and the platform's store. InitializePurchasing registers the products
 * and passes this object as the listener, BuyProductID and RestorePurchases start the work, and
 * the listener methods receive the answers. A confirmation runs the action registered for its
 * product, and then the success callback of the pending request if the ids match. A confirmation
 * without a request, such as a restored product, thus still reaches its registered action.
 */
using Veltrin.Platform.Store;

namespace Marrowick.Shop;

/// <summary>
/// Drives the store: registers the products, starts purchases, hears confirmations and failures and restores earlier
/// purchases. The store may answer on any thread; every answer is handled on the main thread, a frame later.
/// </summary>
public sealed class IAPManager : Service, IStoreListener
{
    private readonly Dictionary<string, Action<StoreProduct>> _successActions = [];
    /// <summary>
    /// Kept so that a failed start can be repeated; while it is null, InitializeStorePurchasing
    /// does nothing.
    /// </summary>
    private IReadOnlyList<ProductDefinition>? _configuration;
    private bool _isInitialized;
    private string _userId = "";
    private PurchaseRequest? _request;

    public event Action? ServiceInitialized;

    private static IStore Store => Get.Platform.Store;

    public override void Init()
    {
        _userId = Get.Service<ProgressStorageService>().ProgressData.UserID;
        Get.ViewVars.IsIapRestoreAvailable.Value = IsRestoreAvailable();
        Store.SheetOpened += sheet => PopupManager.Instance.ShowPopup(PopupType.StoreSheetWindow, sheet);
        SubscribeOnView<EventRequestRestorePurchases>(_ =>
            RestorePurchases(success => Publish(new EventPurchaseRestoreResult { Success = success })));
    }

    public static bool IsRestoreAvailable() =>
        Store.Kind is StoreKind.Apple or StoreKind.WindowsStore or StoreKind.GooglePlay or StoreKind.SamsungApps;

    public bool IsInitialized() => _isInitialized;

    /// <summary>
    /// Null until the store is ready, so a caller must have a price of its own to show meanwhile.
    /// </summary>
    public StoreProduct? GetProduct(string id) => _isInitialized ? Store.GetProduct(id) : null;

    public void InitializePurchasing(IReadOnlyList<IAPData> products)
    {
        if (_isInitialized)
            return;

        // The first action registered for an id stays, even if the list repeats it or the method
        // runs again before the store is ready.
        foreach (var product in products)
            _successActions.TryAdd(product.IapID, product.SuccessAction);

        _configuration = products.Select(product => new ProductDefinition(product.IapID, product.Type, product.ListedPrice, product.Title))
            .ToList();
        Store.Initialize(_configuration, this);
    }

    /// <summary>Tries again after a failed start, when the shop opens.</summary>
    public void InitializeStorePurchasing()
    {
        if (!_isInitialized && _configuration is not null)
            Store.Initialize(_configuration, this);
    }

    /// <summary>
    /// The outcome comes through the callbacks, after this method has returned. There is one
    /// pending request, and a new call takes the place of the one before.
    /// </summary>
    public void BuyProductID(string productId, Action<StoreProduct, string?> success, Action<StoreProduct?, PurchaseFailureReason> failure)
    {
        // One request is answered once: a later confirmation, even of the same product, is not this request's success.
        _request = new PurchaseRequest(productId, success, failure);
        if (!_isInitialized)
        {
            // The retry serves a later purchase; this one is failed all the same.
            InitializeStorePurchasing();
            FailLater("BuyProductID FAIL. Not initialized.");
            return;
        }

        if (Store.GetProduct(productId) is { AvailableToPurchase: true } product)
        {
            Log.Info($"Purchasing product asychronously: '{product.Id}'");
            Store.InitiatePurchase(product, _userId);
            return;
        }

        FailLater("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
    }

    /// <summary>
    /// A null callback is allowed, for a restore whose outcome nobody waits for.
    /// </summary>
    public void RestorePurchases(Action<bool>? end)
    {
        if (!_isInitialized)
        {
            OnMainThread(() =>
            {
                Log.Info("RestorePurchases FAIL. Not initialized.");
                end?.Invoke(false);
            });
            return;
        }

        if (Store.Kind is StoreKind.None or StoreKind.WindowsStore)
        {
            OnMainThread(() => end?.Invoke(false));
            return;
        }

        if (Store.Kind == StoreKind.Apple)
            Log.Info("RestorePurchases started ...");

        Store.RestoreTransactions(result => OnMainThread(() =>
        {
            Log.Info($"RestorePurchases continuing: {result}. If no further messages, no purchases available to restore.");
            end?.Invoke(result);
        }));
    }

    void IStoreListener.OnInitialized()
    {
        // Set before the event, because listeners ask GetProduct for prices, and it gives null
        // while the flag is false.
        _isInitialized = true;
        ServiceInitialized?.Invoke();
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason) =>
        Log.Info($"IAPService OnInitializeFailed InitializationFailureReason:{reason}");

    bool IStoreListener.ProcessPurchase(StoreProduct product)
    {
        // Each kind of store keeps its proof of purchase in a different field of the receipt. A
        // missing receipt or another kind gives null.
        var token = Store.Kind switch
        {
            StoreKind.Apple => product.Receipt?.OriginalTransactionIdentifier,
            StoreKind.GooglePlay or StoreKind.SamsungApps or StoreKind.OtherAndroid => product.Receipt?.PurchaseToken,
            _ => null,
        };
        Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
        OnMainThread(() =>
        {
            // The registered action goes first: it publishes the purchase, and the grant compares
            // the product with _lastBuyID, which the request's success callback clears. The other
            // way round, a lasting product just bought could pass for a restore.
            if (_successActions.TryGetValue(product.Id, out var registered))
                registered(product);

            if (_request is { } request && request.ProductId == product.Id)
            {
                // Cleared before the callback runs, so that a purchase started inside it is not
                // wiped out.
                _request = null;
                request.Success(product, token);
            }
        });
        return true;
    }

    void IStoreListener.OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason) => OnMainThread(() =>
    {
        // The product may be null, so the failure goes to the pending request without comparing
        // ids.
        var request = _request;
        _request = null;
        request?.Failure(product, reason);
        // No callback is passed, so this restore publishes no result and opens no message.
        if (reason == PurchaseFailureReason.DuplicateTransaction)
            RestorePurchases(null);

        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product?.Id}', PurchaseFailureReason: {reason}");
    });

    private static void OnMainThread(Action step) => Get.UiContext.Post(_ => RoutineRunner.NextUpdate(step), null);

    private void FailLater(string message)
    {
        // Captured now, because another purchase may be asked for before the step runs. If A fails
        // here and B follows at once, A still hears its failure and B stays pending.
        var request = _request;
        OnMainThread(() =>
        {
            Log.Info(message);
            if (_request == request)
                _request = null;

            request?.Failure(null, PurchaseFailureReason.Unknown);
        });
    }

    /// <summary>The purchase that the player asked for last, until the store answers it.</summary>
    private sealed record PurchaseRequest(
        string ProductId, Action<StoreProduct, string?> Success, Action<StoreProduct?, PurchaseFailureReason> Failure);
}
