namespace Marrowick.Shop;

/// <summary>Prices as the shop writes them: two decimals, with the language's decimal mark, and the currency after.</summary>
public static class ShopPrices
{
    /// <summary>"4.99 USD", or "4,99 USD" in a language that writes a decimal comma.</summary>
    public static string Of(decimal price, string currency) => string.Create(Lang.Numbers, $"{price:0.00} {currency}");

    /// <summary>A price from the economy, for a product that the store has not priced: "4.99 $".</summary>
    public static string Listed(float price) => Of((decimal)price, "$");
}
