/*
 * Describes one free gift for the shop's view, deriving its text key and gem count from the store
 * id and reward it was created with.
 */
namespace Marrowick.Shop;

/// <summary>A one-time gift of gems, as the shop shows it.</summary>
public sealed class ShopFreeItemInfo
{
    public string StoreId { get; init; } = "";

    public string AnalyticEventName { get; init; } = "";

    public required RewardArray Reward { get; init; }

    public Sprite? Icon { get; init; }

    public bool IsClaimed { get; set; }

    public LocalizationPair Description => new() { Key = "Shop_" + StoreId, ESheet = ESheet.Interface };

    /// <summary>
    /// Counts the first reward alone, and is 0 when there are none.
    /// </summary>
    public int GemsCount => Reward.GetArray() is [var first, ..] ? first.Amount : 0;
}
