/*
 * Defines the rewards paid in coins or gems. The first two hold a plain amount, while the third
 * holds a number of packs and the hours in each, and is worth nothing definite until
 * RewardArrayApplierService multiplies it by the average income at the moment of granting.
 */
using System.Globalization;
using ProtoBuf;

namespace Marrowick.Economy;

/// <summary>Coins.</summary>
[ProtoContract]
public sealed class SoftCurrencyRewardEntity : RewardDataEntity
{
    /// <summary>
    /// Protobuf needs a constructor without parameters to read saved data, and RewardArray uses it
    /// for an empty total.
    /// </summary>
    public SoftCurrencyRewardEntity()
    {
    }

    public SoftCurrencyRewardEntity(int amount) => Amount = amount;

    [ProtoMember(1)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.SoftCurrency;

    public override RewardItemData GetRewardItemData() =>
        InventoryItemData(Icons.CurrencyIcons.Find(CurrencyType.Soft), Icons.RewardRarityBackgrounds.First, "SoftCurrency");
}

/// <summary>Gems.</summary>
[ProtoContract]
public sealed class HardCurrencyRewardEntity : RewardDataEntity
{
    /// <summary>
    /// Kept beside the constructor with an amount for the same reasons as in the coin reward.
    /// </summary>
    public HardCurrencyRewardEntity()
    {
    }

    public HardCurrencyRewardEntity(int amount) => Amount = amount;

    [ProtoMember(1)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.HardCurrency;

    public override RewardItemData GetRewardItemData() =>
        InventoryItemData(Icons.CurrencyIcons.Find(CurrencyType.Hard), Icons.RewardRarityBackgrounds.First, "HardCurrency");
}

/// <summary>Packs of coins, each worth some real hours of the location's average income.</summary>
[ProtoContract]
public sealed class SoftCurrencyInHRewardEntity : RewardDataEntity
{
    /// <summary>The real hours of one pack.</summary>
    [ProtoMember(1)]
    public int Type { get; set; }

    /// <summary>
    /// Counts packs and not coins: a Type of 2 with an Amount of 3 stands for six real hours of
    /// income.
    /// </summary>
    [ProtoMember(2)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.SoftCurrencyInH;

    /// <summary>
    /// The hours choose the icon and also fill the placeholder in the title, written in the
    /// invariant culture so that the player's locale does not alter them.
    /// </summary>
    public override RewardItemData GetRewardItemData() =>
        InventoryItemData(
            Icons.SoftCurrencyInHIcons.Find(Type),
            Icons.RewardRarityBackgrounds.Find(HourRewardBackground),
            "SoftCurrencyInH",
            Type.ToString(CultureInfo.InvariantCulture));
}
