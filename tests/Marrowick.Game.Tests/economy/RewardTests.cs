/*
 * Checks how rewards are bundled, valued and applied. The first test works on a bundle alone,
 * without a game; the others open a location, grant rewards or hire a manager, and read the result
 * from the purse, the buildings or the earnings multiplier. Two of them travel from the inn to the
 * brewery, because the same reward or manager has a different effect there.
 */
using static Marrowick.Tests.EconomyTests.Ledger;

namespace Marrowick.Tests.EconomyTests;

public sealed class RewardTests
{
    [Fact]
    public void A_bundle_sums_its_coins_and_leaves_out_the_kinds_that_amount_to_nothing()
    {
        var manager = new ManagerRewardEntity();
        var bundle = new RewardArray(manager);
        bundle.AddedRewardEntity(new PetRewardEntity());
        bundle.AddedRewardEntity(new PetChestRewardEntity());
        bundle.AddedRewardEntity(new PetChestRewardEntity { Amount = 2 });
        bundle.AddedRewardEntity(new SoftCurrencyRewardEntity(100));
        bundle.AddedRewardEntity(new SoftCurrencyRewardEntity(50));

        // The two coin rewards become one of 100 + 50 = 150, while the chests stay apart, even the
        // one with amount 0. The pet reward is left out. Coins come first although they were added
        // last.
        Assert.Equal(
            [(RewardType.SoftCurrency, 150), (RewardType.PetChest, 0), (RewardType.PetChest, 2), (RewardType.Manager, 0)],
            bundle.GetArray().Select(entity => (entity.RewardType, entity.Amount)));
        // The manager entry in the result must be another object than the one passed in.
        Assert.DoesNotContain(manager, bundle.GetArray());
    }

    [Fact]
    public void Packs_of_hours_are_valued_here_and_now_and_one_that_is_worth_nothing_loses_no_other_reward()
    {
        using var game = Open(Inn, ("Lodge", 2), ("Bar", 1));
        var effects = TestGame.Listen<EventViewRewardClaimEffect>();
        var beerPack = new ResourceInHRewardEntity { ResourceType = ResourceType.Beer, Type = 2, Amount = 1 };

        // Type times Amount gives the hours: 2 * 3 = 6 for the coins, at 90 game hours each. The
        // beer is worth nothing at the inn, so a single effect is shown, and the coins behind the
        // beer pack must still arrive.
        Grant(beerPack, new SoftCurrencyInHRewardEntity { Type = 2, Amount = 3 });
        Assert.Equal(52.5f * 90 * 6, Coins);
        Assert.Equal(Coins, Assert.IsType<SoftCurrencyRewardEntity>(effects.Single().RewardDataEntity).Amount);

        Travel(game, Brewery);
        // The same pack now counts, because its worth is worked out where it is granted: 24 * 90 *
        // 2 = 4320 beer.
        Grant(beerPack, new ResourceRewardEntity { ResourceType = ResourceType.Bread, Amount = 7 });
        Assert.Equal((24 * 90 * 2, 7), (Resources.GetResource(ResourceType.Beer), Resources.GetResource(ResourceType.Bread)));
    }

    [Fact]
    public void Building_rewards_cost_nothing_and_never_lower_a_level()
    {
        using var game = Open(Inn);

        // The Tower line is given 3 and then 2, so a reward that simply set the level would take
        // it back down.
        Grant(
            new BuildingRewardEntity { EconomyId = "Bath" },
            new UpgradeRewardEntity { EconomyId = "Tower", UpgradeId = "Crystal", Amount = 3 },
            new UpgradeRewardEntity { EconomyId = "Tower", UpgradeId = "Crystal", Amount = 2 },
            new UpgradeAllGemObjectsRewardEntity { Amount = 1 });

        Assert.Equal(
            (true, 2, 30), (Service("Bath").IsOpen, Service("Bath").GetUpgradeLevel("GoldTaps"), Get.ViewVars.TotalEnergy.Value));
    }

    [Fact]
    public void A_manager_works_in_his_own_kind_of_location_and_stays_hired()
    {
        using var game = Open(Inn);
        Hire(ManagerOfferType.DoubleProfitBrewery);
        // The restart comes between hiring and travelling, so the doubling at the brewery also
        // proves that the hire was saved.
        game.Restart();
        Assert.Equal(1, Get.Service<EarningsMultiplierService>().CurrentEarningsMultiplier);

        Travel(game, Brewery);
        Assert.Equal(2, Get.Service<EarningsMultiplierService>().CurrentEarningsMultiplier);
    }
}
