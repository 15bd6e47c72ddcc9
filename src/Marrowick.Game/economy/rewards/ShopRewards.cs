/*
 * Defines rewards tied to shop offers: a manager, one part of a triple rewards card and the piggy
 * bank. They mainly carry identifiers, and RewardArrayApplierService grants them by publishing
 * events, without reading their amounts.
 */
using ProtoBuf;

namespace Marrowick.Economy;

/// <summary>Hires a manager for good.</summary>
[ProtoContract]
public sealed class ManagerRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public ManagerOfferType Type { get; set; }

    [ProtoMember(2)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.Manager;

    /// <summary>
    /// The icon is looked up by the name of the enum value, so renaming a manager offer also
    /// changes its icon key. Title and description stay null.
    /// </summary>
    public override RewardItemData GetRewardItemData() => new() { Icon = Icons.ShopIcons.Find(Type.ToString()) };
}

/// <summary>Unlocks one part of a triple rewards card.</summary>
[ProtoContract]
public sealed class TripleRewardCardPartRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public override int Amount { get; set; }

    /// <summary>
    /// Sent together with IapId when the reward is granted, where IapId serves as the id of the
    /// part.
    /// </summary>
    [ProtoMember(2)]
    public string CardId { get; set; } = "";

    [ProtoMember(3)]
    public string IapId { get; set; } = "";

    public override RewardType RewardType => RewardType.TripleRewardPart;
}

/// <summary>Whatever the piggy bank holds.</summary>
[ProtoContract]
public sealed class PiggyBankRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public override int Amount { get; set; }

    [ProtoMember(2)]
    public string IapId { get; set; } = "";

    public override RewardType RewardType => RewardType.PiggyBank;
}
