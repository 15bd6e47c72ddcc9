using Veltrin.Platform.Store;

namespace Marrowick.Shop;

/// <summary>A product as it is registered with the store, and what to do when the store confirms it.</summary>
public sealed class IAPData
{
    public required string IapID { get; init; }

    public ProductType Type { get; init; }

    /// <summary>The price and title for a store that has no price list of its own.</summary>
    public decimal ListedPrice { get; init; }

    public string Title { get; init; } = "";

    public required Action<StoreProduct> SuccessAction { get; init; }
}
