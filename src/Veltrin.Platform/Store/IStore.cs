namespace Veltrin.Platform.Store;

/// <summary>A store that sells the game's products for real money.</summary>
public interface IStore
{
    StoreKind Kind { get; }

    /// <summary>
    /// Raised when the store wants the player to confirm a purchase on a sheet that the game draws. A store with a dialog
    /// of its own never raises it.
    /// </summary>
    event Action<PurchaseSheet>? SheetOpened;

    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);

    StoreProduct? GetProduct(string id);

    /// <summary>Starts a purchase. The answer comes later, through the listener.</summary>
    void InitiatePurchase(StoreProduct product, string payload);

    /// <summary>Delivers the owned products again, then tells whether that worked.</summary>
    void RestoreTransactions(Action<bool> done);
}
