/*
 * Turns reward entities into real gains. ApplyReward passes each entity to Apply, which picks the
 * action by its class: currency, resources, chests and buildings go straight to the service in
 * charge, while shards, visitors, managers, card parts and the piggy bank are published as events
 * for others to carry out. Rewards counted in hours are first converted to an amount with the
 * location's current averages, so the same pack is worth more as income grows.
 */
namespace Marrowick.Economy;

/// <summary>Grants rewards of every kind.</summary>
public sealed class RewardArrayApplierService : Service
{
    /// <summary>
    /// Turns real hours into game hours, since the averages are per game hour. At 100 coins per
    /// game hour and a factor of 10, three packs of 2 hours give 100 × 10 × 2 × 3 = 6000 coins. The
    /// cast to int drops any fraction.
    /// </summary>
    private static float GameTimeFactor => Get.Settings.Gameplay.GameTimeFactor;

    private static AverageEconomicsService Averages => Get.Service<AverageEconomicsService>();

    private static BuildingsSystem Buildings => Get.Service<BuildingsSystem>();

    /// <summary>Grants the entities in order. When one fails, those before it stay granted.</summary>
    public void ApplyReward(params RewardDataEntity[] entities)
    {
        foreach (var entity in entities)
            Apply(entity);
    }

    /// <summary>The coins in <paramref name="count"/> packs of so many real hours of the location's average income.</summary>
    public int GetHourlyBonusesValue(int hours, int count) =>
        (int)(Averages.CurrentAverageIncomePerGameHour * GameTimeFactor * hours * count);

    /// <summary>The same for a resource; 0 where the location does not make it.</summary>
    public int GetResourceHourlyBonusesValue(int hours, int count, ResourceType resourceType) =>
        (int)(Averages.CurrentAverageResourcesPerGameHour.GetValueOrDefault(resourceType) * GameTimeFactor * hours * count);

    /// <summary>
    /// Rewards ignore the storage limit: a stock of 90 with room for 100 becomes 120 after a reward
    /// of 30.
    /// </summary>
    private static void AddResource(ResourceType type, int amount) =>
        Get.Service<ResourceSystem>().ModifyResource(type, amount, isCapped: false, isInfoEventNeeded: false);

    private void Apply(RewardDataEntity entity)
    {
        // Chosen by class and not by RewardType, so that each case can read the fields of its own
        // kind.
        switch (entity)
        {
            case SoftCurrencyRewardEntity:
                AddCurrency(CurrencyType.Soft, entity);
                break;
            case HardCurrencyRewardEntity:
                AddCurrency(CurrencyType.Hard, entity);
                break;
            case SoftCurrencyInHRewardEntity packs:
                // Replaced by a plain coin reward, so that both the balance and the claim effect
                // get the number of coins and not the number of packs.
                AddCurrency(CurrencyType.Soft, new SoftCurrencyRewardEntity(GetHourlyBonusesValue(packs.Type, packs.Amount)));
                break;
            case ResourceRewardEntity resource:
                AddResource(resource.ResourceType, resource.Amount);
                break;
            case ResourceInHRewardEntity packs:
                AddResource(packs.ResourceType, GetResourceHourlyBonusesValue(packs.Type, packs.Amount, packs.ResourceType));
                break;
            case PetChestRewardEntity chests:
                Get.Service<CardChestService>().OpenChestByRarity(chests.RarityType, chests.Amount);
                break;
            case PetRewardEntity shards:
                AddShards(shards);
                break;
            case GuestSkinRewardEntity visitors:
                // Passes the whole entity on, so the subscriber can read both the skin type and
                // the amount.
                Publish(new EventGuestSkinUnlockRewarded { RewardEntity = visitors });
                break;
            case BuildingRewardEntity building:
                Buildings.BuyBuilding(building.EconomyId);
                break;
            case UpgradeRewardEntity upgrade:
                Buildings.TryUpgradeBuildingWithEconomyId(upgrade.EconomyId, upgrade.UpgradeId, upgrade.Amount);
                break;
            case UpgradeAllGemObjectsRewardEntity:
                Buildings.TryUpgradeAllGemObjects(entity.Amount);
                break;
            case ManagerRewardEntity manager:
                // Managers do not pass through AddCurrency, so their claim effect has to be
                // published here. The hiring itself travels as a purchased offer; the amount is
                // not read.
                Publish(new EventViewRewardClaimEffect { RewardDataEntity = manager });
                Publish(new EventPaidOfferPurchased { Offer = manager.Type });
                break;
            case TripleRewardCardPartRewardEntity part:
                Publish(new EventIapUnlockPartTripleRewardCard { CardId = part.CardId, PartId = part.IapId });
                break;
            case PiggyBankRewardEntity:
                // The event carries no data, so neither the amount nor the id of the entity
                // affects what is paid out.
                Publish(new EventPiggyBankRewarded());
                break;
            default:
                // A new reward class needs its own case above, or granting it ends here and the
                // entities after it are not reached.
                throw new ArgumentOutOfRangeException(nameof(entity), entity.RewardType, "Unknown kind of reward.");
        }
    }

    private void AddCurrency(CurrencyType type, RewardDataEntity entity)
    {
        // The balance changes before the effect is announced, so listeners to the effect already
        // find the new amount.
        Get.Service<CurrencySystem>().ModifyCurrencyUntracked(type, entity.Amount);
        Publish(new EventViewRewardClaimEffect { RewardDataEntity = entity });
    }

    private void AddShards(PetRewardEntity shards)
    {
        // The reward names no rarity, so it is taken from the first level of the card. The pattern
        // fails on null as well as on an empty list, and then nothing has been published yet.
        if (Get.GlobalEconomy.GetCardUpgrades(shards.CardType) is not [var firstLevel, ..])
            throw new InvalidOperationException($"The economy has no levels for the card {shards.CardType}.");

        var pack = new CardShardPackEconomy
        {
            CardType = shards.CardType,
            RarityType = firstLevel.RarityType,
            ShardsCount = shards.Amount,
        };
        // Shards go out as a claimed chest with a single pack, so handlers of chest claims need no
        // separate path for them.
        Publish(new EventCardChestClaim { ShardPacks = [pack] });
    }
}
