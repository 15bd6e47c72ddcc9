namespace Marrowick.Shop;

/// <summary>A product of the catalogue as the shop shows it.</summary>
public sealed class IAPItemInfo(IapEconomyData data)
{
    public IapEconomyData Data => data;

    public string StoreId => data.StoreId;

    public string AttributionId => data.AttributionId;

    public float Price => data.Price;

    public bool IsConsumable => data.IsConsumable;

    public BundleType BundleType => data.BundleType;

    public RewardArray RewardArray => data.Reward;

    /// <summary>The economy's price, until the store tells its own.</summary>
    public string LocalizePrice { get; set; } = FormattableString.Invariant($"{data.Price}USD");

    public Sprite? Icon => Get.Settings.IconSettings.ShopIcons.Find(StoreId);
}
