/*
 * Defines the rewards that concern cards: chests by rarity, shards of one card and shards for
 * visitors. Each holds its saved fields and a fixed RewardType, by which RewardArray picks its
 * list, while RewardArrayApplierService grants it by its class. Display data is built from the
 * icon settings and text keys at each call and is not saved.
 */
using ProtoBuf;

namespace Marrowick.Economy;

/// <summary>Card chests of one rarity.</summary>
[ProtoContract]
public sealed class PetChestRewardEntity : RewardDataEntity
{
    /// <summary>
    /// The member numbers identify the fields in saved data, so they must not be changed or reused.
    /// </summary>
    [ProtoMember(1)]
    public RarityType RarityType { get; set; }

    [ProtoMember(2)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.PetChest;

    /// <summary>
    /// The text key is made of the names of two enum values, as in PetChest_ followed by the
    /// rarity, so renaming either value also changes the key that is looked up.
    /// </summary>
    public override RewardItemData GetRewardItemData() =>
        InventoryItemData(
            Icons.PetChestIcons.Find(RarityType),
            Icons.RewardRarityBackgrounds.Find((int)RarityType),
            $"{RewardType}_{RarityType}");
}

/// <summary>Shards of one card.</summary>
[ProtoContract]
public sealed class PetRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public CardType CardType { get; set; }

    [ProtoMember(2)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.Pet;

    /// <summary>
    /// The D format writes the number of the card and not its name: a card numbered 7 looks up
    /// Card_Name_7 and Card_Bonus_7.
    /// </summary>
    public override RewardItemData GetRewardItemData() => new()
    {
        Icon = Icons.PetIcons.Find(CardType),
        Background = Icons.RewardRarityBackgrounds.First,
        Title = new LocalizationPair { Key = $"Card_Name_{CardType:D}", ESheet = ESheet.Cards },
        Description = new LocalizationPair { Key = $"Card_Bonus_{CardType:D}", ESheet = ESheet.Cards },
    };
}

/// <summary>Shards of visitor cards.</summary>
[ProtoContract]
public sealed class GuestSkinRewardEntity : RewardDataEntity
{
    private const string TextKey = "NewVisitor.Visitor";

    [ProtoMember(1)]
    public GuestCharacterSkinType SkinType { get; set; }

    [ProtoMember(2)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.GuestSkinUnlock;

    /// <summary>
    /// The skin type is not used here, so visitor rewards look alike, and one text serves as both
    /// title and description.
    /// </summary>
    public override RewardItemData GetRewardItemData() => new()
    {
        Icon = Icons.RandomGuestReward,
        Background = Icons.RewardRarityBackgrounds.First,
        Title = new LocalizationPair { Key = TextKey, ESheet = ESheet.Interface },
        Description = new LocalizationPair { Key = TextKey, ESheet = ESheet.Interface },
    };
}
