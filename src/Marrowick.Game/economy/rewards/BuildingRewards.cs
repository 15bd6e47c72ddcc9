using ProtoBuf;

namespace Marrowick.Economy;

/// <summary>Opens a building of the loaded location for free.</summary>
[ProtoContract]
public sealed class BuildingRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public string EconomyId { get; set; } = "";

    [ProtoMember(2)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.Building;
}

/// <summary>Raises an upgrade line of the loaded location to the level given as the amount.</summary>
[ProtoContract]
public sealed class UpgradeRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public string EconomyId { get; set; } = "";

    [ProtoMember(2)]
    public string UpgradeId { get; set; } = "";

    [ProtoMember(3)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.Upgrade;
}

/// <summary>Completes every upgrade line of the loaded location that is paid in gems.</summary>
[ProtoContract]
public sealed class UpgradeAllGemObjectsRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public override int Amount { get; set; }

    public override RewardType RewardType => RewardType.UpgradeAllGemObjects;
}
