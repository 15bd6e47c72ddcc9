/*
 * Collects the reward bundles of the shop, the daily and advert bonuses, the cards, the trades,
 * the milestones and the piggy bank, and tests each entity in them twice. CheckGrant asks whether
 * the economy holds what the reward refers to, CheckLook whether it can be shown. Bundles gives
 * each bundle a key that serves to find it in the report.
 */
namespace Marrowick.Tools.Check;

/// <summary>Every reward in the economies can be granted, and has its picture and its name.</summary>
public sealed class RewardRules : IContentRule
{
    private const string Folder = "economies/GroupA";

    public void Check(ContentReport report)
    {
        foreach (var (key, bundle) in Bundles(Get.GlobalEconomy))
        {
            foreach (var entity in bundle.GetArray())
            {
                CheckGrant(report, $"{key}.{entity.RewardType}", entity);
                CheckLook(report, $"{key}.{entity.RewardType}", entity);
            }
        }
    }

    /// <summary>
    /// A new source of rewards must be added here to be checked. Day 3 of the stamp card gets the
    /// key "StampCardData.3", to which Check adds the reward's type. Locations whose economy is
    /// missing or has no milestones add nothing, and without piggy bank data an empty bundle takes
    /// its place.
    /// </summary>
    private static IEnumerable<(string Key, RewardArray Bundle)> Bundles(GlobalEconomy global) =>
    [
        .. global.ShopEconomy.IapsEconomy.Select(product => (product.StoreId, product.Reward)),
        .. global.StampCardData.Select(day => ($"StampCardData.{day.Day}", day.RewardArray)),
        .. global.DailyIncomeBoostDataList.Concat(global.DailyResourceBoostDataList)
            .Select(boost => (boost.GroupID, boost.RewardArray)),
        .. global.AdsConsecutiveBonuses.SelectMany(bonus => bonus.Levels, (bonus, level) =>
            ($"{bonus.AdsBonusType}", level.Reward)),
        .. global.TripleRewardsCardEconomies.SelectMany(card => card.Parts, (_, part) => (part.PartID, part.Reward)),
        .. global.CollectibleChallenges.SelectMany(trade => trade.Levels, (trade, level) => (trade.ChallengeId, level.Reward)),
        .. Get.Service<LocationsCacheSystem>().CachedLocations.SelectMany(
            info => (LocationInfoUtil.LoadEconomy(info, ABGroup.GroupA) as IMilestoneRewardEconomy)?.MilestoneRewards ?? [],
            (info, milestone) => ($"{info.Economy}.{milestone.Milestone}", milestone.Reward)),
        (nameof(PiggyBankEconomyData), EconomyUtils.GetEconomy<PiggyBankEconomyData>()?.AdditionalReward ?? new()),
    ];

    private static void CheckGrant(ContentReport report, string key, RewardDataEntity entity)
    {
        // The first matching arm gives the fault, and null means that none was found. A card
        // passes with at least one level; no list and an empty one both fail. Kinds of reward not
        // named here are accepted, so a new kind with conditions needs its own arm.
        var fault = entity switch
        {
            PetChestRewardEntity { RarityType: var rarity }
                when !Get.GlobalEconomy.CardChests.Exists(chest => chest.RarityType == rarity) => $"there is no {rarity} chest",
            PetRewardEntity shards when Get.GlobalEconomy.GetCardUpgrades(shards.CardType) is not [_, ..] =>
                $"the card {shards.CardType} has no levels",
            ResourceInHRewardEntity { ResourceType: not (ResourceType.Beer or ResourceType.Bread) } =>
                "only beer and bread are produced",
            UpgradeAllGemObjectsRewardEntity { Amount: <= 0 } => "an amount of 0 upgrades nothing",
            _ => null,
        };
        if (fault is not null)
            report.Fault(Folder, key, fault);
    }

    private static void CheckLook(ContentReport report, string key, RewardDataEntity entity)
    {
        var look = entity.GetRewardItemData();
        // The title carries both its key and its sheet. The background is required only together
        // with a title.
        if (look.Title is { } title)
        {
            report.RequireText(title.Key, title.ESheet);
            report.RequireIcon(look.Background, Folder, $"{key} (background)");
        }

        // A manager's icon is required even when he has no title. Other rewards without a title
        // are not checked for any picture.
        if (look.Title is not null || entity is ManagerRewardEntity)
            report.RequireIcon(look.Icon, Folder, key);
    }
}
