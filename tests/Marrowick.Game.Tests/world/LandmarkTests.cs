/*
 * Tests the building of a landmark, tier by tier, with a second inn to travel to. Requests are
 * published as events, and the results are read from the landmark's view origin and the feature
 * service. Building takes real time, so the tests move the clock, either across a restart or while
 * the game runs. Tiers need both stars and coins, so most tests earn the stars before they call
 * StartTier.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

public sealed class LandmarkTests() : GameTests(WithTwin)
{
    /// <summary>
    /// Fetched by location id, so it can also be read while the player is in the other inn.
    /// </summary>
    private static LandmarkBuildingViewOrigin Windmill => Get.Service<LandmarkService>().GetViewOriginForLandmark("Location1")!;

    private static bool IsRewardOn => Get.Service<FeatureService>().IsFeatureEnable(Windmill.RewardBonus);

    [Fact]
    public void A_tier_needs_stars_and_coins_is_paid_once_and_is_built_while_theGame_is_closed()
    {
        var tier = Windmill.Upgrades[0];
        // The coins suffice here and the stars do not. The next attempt turns this round, so each
        // condition is seen to refuse by itself.
        Coins = tier.PurchasePrice;
        Assert.False(StartTier());

        EarnStars(Windmill.RequiredStars);
        Coins = tier.PurchasePrice - 1;
        Assert.False(StartTier());

        Coins = 3 * tier.PurchasePrice;
        Assert.True(StartTier());
        // The second request meets a running tier and must not charge again: of three prices, two
        // remain.
        StartTier();
        Assert.Equal(2 * tier.PurchasePrice, Coins);

        // One minute short of the end the tier is still being built. The last minute also passes
        // while the game is closed.
        Game.Restart(TimeSpan.FromMinutes(tier.Minutes - 1));
        Assert.Equal((0, true), (Windmill.CurrentLevel.Value, Windmill.IsBildInProgress.Value));
        Game.Restart(TimeSpan.FromMinutes(1));
        Assert.Equal((1, false), (Windmill.CurrentLevel.Value, Windmill.IsBildInProgress.Value));
    }

    [Fact]
    public void Gems_shorten_only_a_running_tier_and_too_few_open_the_shop()
    {
        var shop = TestGame.Listen<EventOpenShop>();
        EarnStars(Windmill.RequiredStars);
        (Coins, Gems) = (1_000_000, Windmill.SkipPrice);
        // No tier is running, so the gems must stay.
        Skip();
        Assert.Equal(Windmill.SkipPrice, Gems);

        StartTier();
        var end = Windmill.EndUpgradeTime;
        // The first skip uses up all the gems and takes off 30 minutes. The second finds none, so
        // it opens the shop and leaves the end time alone.
        Skip();
        Skip();
        Game.Step();

        Assert.Equal((0, end.AddMinutes(-30)), (Gems, Windmill.EndUpgradeTime));
        Assert.Equal("Landmark", Assert.Single(shop).OpensFrom);

        static void Skip() => ViewEventBus.Publish(new EventLandmarkHardCurrencyTimeSkip());
    }

    [Fact]
    public void The_last_tier_unlocks_the_reward_for_good()
    {
        var ended = TestGame.Listen<EventLandmarkBuildEnded>();
        List<bool> answers = [];
        Get.Service<FeatureService>().SubscribeOnFeature(Windmill.RewardBonus, _ => answers.Add(IsRewardOn));

        // Runs once more than there are tiers, and the extra pass must not end anything.
        for (var i = 0; i <= Windmill.Upgrades.Count; i++)
        {
            ViewEventBus.Publish(new EventLandmarkFullUpgradeDebug());
            Game.Step(2);
        }

        Assert.Equal([false, false, false, false, true], ended.Select(tier => tier.IsLasTierComplete));
        // The listener hears false and then true, not an answer for every tier.
        Assert.Equal([false, true], answers);
        Game.Restart();
        Assert.True(IsRewardOn);
    }

    [Fact]
    public void A_tier_finishing_in_another_inn_raises_the_badge_for_it()
    {
        var elsewhere = Get.Service<UINotificationService>().LandmarkLocationNotification;
        EarnStars(Windmill.RequiredStars);
        Coins = 1_000_000;
        StartTier();
        Game.TravelTo(Twin);
        Assert.Empty(elsewhere);

        // The clock moves on without a restart, so the running game has to notice the finished
        // tier while the player is in the twin.
        Game.DeviceClock.Advance(TimeSpan.FromMinutes(Windmill.Upgrades[0].Minutes));
        Game.Step();

        Assert.Equal(1, Windmill.CurrentLevel.Value);
        Assert.Equal(["Location1"], elsewhere.Keys);
    }

    /// <summary>
    /// Tells whether a tier is being built after the request, not whether this call started it, so
    /// it is also true when one was already running.
    /// </summary>
    private bool StartTier()
    {
        ViewEventBus.Publish(new EventUpgradeLandmark());
        Game.Step();
        return Windmill.IsBildInProgress.Value;
    }
}
