namespace Veltrin.Platform.Store;

/// <summary>Whether a product can be bought again and again, or is owned for good once bought.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
}

/// <summary>
/// A product as the game registers it. A store that prices its products itself ignores the listed price and title.
/// </summary>
public sealed record ProductDefinition(string Id, ProductType Type, decimal ListedPrice, string Title);

/// <summary>What a store receipt says of a transaction. Which of the two tokens a store fills depends on the store.</summary>
public sealed record StoreReceipt(string? PurchaseToken, string? OriginalTransactionIdentifier);

/// <summary>A product as the store knows it.</summary>
public sealed class StoreProduct(ProductDefinition definition, decimal price, string currencyCode, string title)
{
    public string Id => definition.Id;

    public ProductType Type => definition.Type;

    public decimal LocalizedPrice => price;

    public string IsoCurrencyCode => currencyCode;

    public string LocalizedTitle => title;

    public bool AvailableToPurchase { get; init; } = true;

    /// <summary>The receipt of the transaction being delivered, if any.</summary>
    public StoreReceipt? Receipt { get; set; }

    public string? TransactionId { get; set; }
}

/// <summary>What a store tells its listener. Every call comes on the main thread, in a frame after the request.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A transaction to grant. It stays unfinished, and is delivered again, until this answers complete.</summary>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason);
}

/// <summary>The kinds of store there are, which differ in what they can restore and where their receipts keep a token.</summary>
public enum StoreKind
{
    None,
    Apple,
    WindowsStore,
    GooglePlay,
    SamsungApps,
    OtherAndroid,
}
