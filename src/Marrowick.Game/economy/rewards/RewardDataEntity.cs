namespace Marrowick.Economy;

/// <summary>One prize of one kind. Entities are both content and saved data.</summary>
public abstract class RewardDataEntity
{
    /// <summary>The key of the tile background that all rewards counted in hours share.</summary>
    public const int HourRewardBackground = 4;

    public abstract int Amount { get; set; }

    public abstract RewardType RewardType { get; }

    protected static IconSettings Icons => Get.Settings.IconSettings;

    /// <summary>Fresh display data; empty for the kinds that are never shown as a tile.</summary>
    public virtual RewardItemData GetRewardItemData() => new();

    public void Combine(int value) => Amount += value;

    public void Consume(int value) => Amount -= value;

    public RewardDataEntity Clone() => (RewardDataEntity)MemberwiseClone();

    /// <summary>Display data whose texts stand on the inventory sheet under <paramref name="key"/>.</summary>
    protected static RewardItemData InventoryItemData(Sprite? icon, Sprite? background, string key, params object[] titleArgs) =>
        new()
        {
            Icon = icon,
            Background = background,
            Title = new LocalizationPair { Key = key + ".Title", ESheet = ESheet.InventoryItems, SubArray = [.. titleArgs] },
            Description = new LocalizationPair { Key = key + ".Description", ESheet = ESheet.InventoryItems },
        };
}
