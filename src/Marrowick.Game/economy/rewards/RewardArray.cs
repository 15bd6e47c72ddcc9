/*
 * Collects rewards into one total for coins, one for gems and a list for each other kind.
 * AddedRewardEntity sorts an entity in by its RewardType, and GetArray flattens the bundle again
 * in a fixed order. A new kind needs a property with an unused member number, a case in ListOf and
 * a place in GetArray; without the last it would be saved but neither shown nor granted.
 */
using System.Collections;
using ProtoBuf;

namespace Marrowick.Economy;

/// <summary>A bundle of rewards of any kinds. It owns its entities.</summary>
[ProtoContract]
public sealed class RewardArray
{
    /// <summary>
    /// Needed by protobuf when it reads a saved bundle; the property initialisers leave it empty
    /// but free of nulls.
    /// </summary>
    public RewardArray()
    {
    }

    /// <summary>A bundle that holds a copy of <paramref name="entity"/>.</summary>
    public RewardArray(RewardDataEntity entity) => AddedRewardEntity(entity.Clone());

    /// <summary>
    /// Starts as an entity of 0 coins, so there is always a total to add to. GetArray leaves it out
    /// while it is 0.
    /// </summary>
    [ProtoMember(1)]
    public SoftCurrencyRewardEntity SoftCurrency { get; set; } = new();

    [ProtoMember(2)]
    public HardCurrencyRewardEntity HardCurrency { get; set; } = new();

    [ProtoMember(3)]
    public List<PetChestRewardEntity> PetChest { get; set; } = [];

    [ProtoMember(4)]
    public List<PetRewardEntity> Pet { get; set; } = [];

    [ProtoMember(5)]
    public List<SoftCurrencyInHRewardEntity> SoftInHCurrency { get; set; } = [];

    [ProtoMember(6)]
    public List<ManagerRewardEntity> ManagerRewards { get; set; } = [];

    [ProtoMember(7)]
    public List<UpgradeRewardEntity> UpgradeRewards { get; set; } = [];

    [ProtoMember(8)]
    public List<BuildingRewardEntity> BuildingRewards { get; set; } = [];

    [ProtoMember(9)]
    public List<ResourceRewardEntity> ResourceRewards { get; set; } = [];

    [ProtoMember(10)]
    public List<UpgradeAllGemObjectsRewardEntity> UpgradeAllGemObjectsRewards { get; set; } = [];

    [ProtoMember(11)]
    public List<ResourceInHRewardEntity> ResourceInHRewards { get; set; } = [];

    [ProtoMember(12)]
    public List<GuestSkinRewardEntity> GuestSkinRewards { get; set; } = [];

    [ProtoMember(13)]
    public List<TripleRewardCardPartRewardEntity> TripleRewardCardPartRewards { get; set; } = [];

    [ProtoMember(14)]
    public List<PiggyBankRewardEntity> PiggyBankRewards { get; set; } = [];

    /// <summary>Coins and gems are added to the bundle's own totals; any other entity is appended as it is.</summary>
    public void AddedRewardEntity(RewardDataEntity entity)
    {
        // Coins of 100 and then 50 end as one entity of 150, and the entities passed in are not
        // kept. Entities of other kinds are stored themselves, so a caller that goes on changing
        // one changes the bundle too; the constructor clones its argument for that reason.
        if (entity.RewardType == RewardType.SoftCurrency)
            SoftCurrency.Combine(entity.Amount);
        else if (entity.RewardType == RewardType.HardCurrency)
            HardCurrency.Combine(entity.Amount);
        else
            ListOf(entity.RewardType)?.Add(entity);
    }

    /// <summary>The bundle's own entities, in the order in which they are shown and granted.</summary>
    public RewardDataEntity[] GetArray() =>
    [
        .. UnlessAllZero([SoftCurrency]),
        .. UnlessAllZero([HardCurrency]),
        .. UnlessAllZero(ResourceRewards),
        .. UnlessAllZero(PetChest),
        .. UnlessAllZero(Pet),
        .. UnlessAllZero(SoftInHCurrency),
        .. UnlessAllZero(ResourceInHRewards),
        .. ManagerRewards,
        .. BuildingRewards,
        .. UpgradeRewards,
        .. UpgradeAllGemObjectsRewards,
        .. GuestSkinRewards,
        .. TripleRewardCardPartRewards,
        .. PiggyBankRewards,
    ];

    /// <summary>
    /// Drops a group only as a whole: amounts of 0 and 5 both come through, while 0 and 0, or an
    /// empty list, give nothing. The kinds that GetArray lists without this check appear even with
    /// an amount of 0.
    /// </summary>
    private static IEnumerable<RewardDataEntity> UnlessAllZero(IReadOnlyList<RewardDataEntity> entities) =>
        entities.Any(entity => entity.Amount != 0) ? entities : [];

    /// <summary>
    /// Returned as an untyped IList so that one Add call serves every kind; the list checks the
    /// class at run time and throws if it does not fit the RewardType. A kind without a list gives
    /// null, and AddedRewardEntity then ignores the entity.
    /// </summary>
    private IList? ListOf(RewardType type) => type switch
    {
        RewardType.PetChest => PetChest,
        RewardType.Pet => Pet,
        RewardType.SoftCurrencyInH => SoftInHCurrency,
        RewardType.Manager => ManagerRewards,
        RewardType.Resource => ResourceRewards,
        RewardType.Building => BuildingRewards,
        RewardType.Upgrade => UpgradeRewards,
        RewardType.UpgradeAllGemObjects => UpgradeAllGemObjectsRewards,
        RewardType.ResourceInH => ResourceInHRewards,
        RewardType.GuestSkinUnlock => GuestSkinRewards,
        RewardType.TripleRewardPart => TripleRewardCardPartRewards,
        RewardType.PiggyBank => PiggyBankRewards,
        _ => null,
    };
}
