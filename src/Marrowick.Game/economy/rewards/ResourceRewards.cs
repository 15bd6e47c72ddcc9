using System.Globalization;
using ProtoBuf;

namespace Marrowick.Economy;

/// <summary>An amount of one resource.</summary>
[ProtoContract]
public sealed class ResourceRewardEntity : RewardDataEntity
{
    [ProtoMember(1)]
    public override int Amount { get; set; }

    [ProtoMember(2)]
    public ResourceType ResourceType { get; set; }

    public override RewardType RewardType => RewardType.Resource;
}

/// <summary>Packs of a resource, each worth some real hours of the location's average production.</summary>
[ProtoContract]
public sealed class ResourceInHRewardEntity : RewardDataEntity
{
    /// <summary>The real hours of one pack.</summary>
    [ProtoMember(1)]
    public int Type { get; set; }

    [ProtoMember(2)]
    public override int Amount { get; set; }

    [ProtoMember(3)]
    public ResourceType ResourceType { get; set; }

    public override RewardType RewardType => RewardType.ResourceInH;

    public override RewardItemData GetRewardItemData() =>
        InventoryItemData(
            Icons.ResourceInHIcons.Find(ResourceType, Type),
            Icons.RewardRarityBackgrounds.Find(HourRewardBackground),
            "ResourceInH",
            Type.ToString(CultureInfo.InvariantCulture));
}
