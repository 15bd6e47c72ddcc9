/*
 * Plays the inn's timed extras: the pinata, the desk chest, the buried chests and epic service.
 * Most tests unlock a feature or give a bonus, move time on, act on the object and compare coins
 * or saved counts. Three clocks are involved and must not be mixed up: Game.Run plays the game on,
 * Game.DeviceClock moves the device's time, and GameTimeService sets the time of day in the inn.
 * Payouts are worked out from BaseHourlyIncome, the income before bonuses.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CollectionsTests;

/// <summary>
/// With the ten-hour offset, 23:50 UTC reads 09:50 for the player. A reset tied to the local day
/// would therefore not happen at UTC midnight, and the test would notice.
/// </summary>
public sealed class BonusFeatureTests() : GameTests(WithTwin with { Now = LateEvening, UtcOffset = TimeSpan.FromHours(10) })
{
    // A few minutes before midnight UTC; already the next morning for a player far to the east.
    private static readonly DateTimeOffset LateEvening = new(2027, 3, 10, 23, 50, 0, TimeSpan.Zero);

    private static ProgressSurfingService Progress => Get.Service<ProgressSurfingService>();

    private static float BaseHourlyIncome => Get.Service<AverageEconomicsService>().CurrentBaseAverageIncomePerGameHour;

    [Fact]
    public void The_pinata_pays_its_hits_and_a_new_utc_day_resets_the_hits_before_the_next_one()
    {
        Unlock(FeatureType.Pinata);
        var pinata = Get.ViewVars.PinataView.Value!;
        Assert.True(pinata.Node.ActiveInHierarchy);
        var payouts = Get.GlobalEconomy.PinataData;

        var before = Coins;
        pinata.ProcessClick();
        // The payout is a share of a full day's base income: a first entry of 0.5 would pay twelve
        // hours' worth.
        Assert.Equal(before + (payouts[0] * BaseHourlyIncome * 24), Coins, 1);
        Assert.Equal(1, Progress.Progress.PinataData["Location1"]);

        // After midnight, before any hourly check: the hit belongs to the new day.
        Game.DeviceClock.Now = LateEvening.AddMinutes(15);
        pinata.ProcessClick();
        // The count is 1 again and not 2, so the old day's hit was cleared before this one was
        // added.
        Assert.Equal(1, Progress.Progress.PinataData["Location1"]);

        // Starts at 1 because the new day's first hit has already been made; the loop uses up the
        // rest of the payouts.
        for (var hit = 1; hit < payouts.Count; hit++)
            pinata.ProcessClick();

        Assert.False(Get.ViewVars.IsPinataAvailable.Value);
        before = Coins;
        pinata.ProcessClick();
        Assert.Equal(before, Coins);
        Assert.Equal(payouts.Count, Progress.Progress.PinataData["Location1"]);
    }

    [Fact]
    public void The_desk_chest_fills_onGame_time_and_pays_an_hour_of_base_income_with_its_card_bonus()
    {
        var full = Get.ViewVars.IsPeriodicRewardActive["Location1"];
        var chest = Get.Service<LocationLoadService>().CurrentLocationView.Node.GetInChildren<PeriodicRewardChestView>()!;
        // Stops five seconds short of the interval; the six seconds that follow end one second
        // past it.
        Game.Run(Get.Settings.Gameplay.PeriodicRewardIntervalSeconds - 5);
        Assert.False(full.Value);
        Game.Run(seconds: 6);
        Assert.True(full.Value);

        GiveBonus(CardBonusType.RegistrationChestIncome, 0.5f);
        var before = Coins;
        chest.ProcessClick();
        // One hour of base income times 1 + 0.5 from the card bonus. The click also empties the
        // chest, so the second click adds nothing.
        Assert.Equal(before + (BaseHourlyIncome * 1.5f), Coins, 1);
        Assert.False(full.Value);
        chest.ProcessClick();
        Assert.Equal(before + (BaseHourlyIncome * 1.5f), Coins, 1);
    }

    [Fact]
    public void The_desk_chest_stays_empty_through_the_first_tutorial_and_fills_on_the_frame_after_it()
    {
        var full = Get.ViewVars.IsPeriodicRewardActive["Location1"];
        var tutorial = Get.Service<TutorialSystem>();
        tutorial.CurrentModuleId = Get.Settings.TutorialSettings.StartModule;
        Game.Run(Get.Settings.Gameplay.PeriodicRewardIntervalSeconds + 5);
        Assert.False(full.Value);

        tutorial.CurrentModuleId = "";
        // A single step is enough: the interval ran out during the tutorial and need not be waited
        // for again.
        Game.Step();
        Assert.True(full.Value);
    }

    [Fact]
    public void A_buried_chest_dug_out_during_travel_is_counted_down_and_paid_in_its_own_inn_once()
    {
        EarnStars(1);
        Unlock(FeatureType.ExtraCoins);
        Get.Service<GameTimeService>().SetTime(new GameDayTime(11, 59));
        Game.RunUntil(() => Get.Service<ExtraCoinsService>().Chests.Count > 0, seconds: 120);
        // Keeps the first inn's own record, so that the count can still be read there after the
        // player has travelled on.
        var record = Progress.Progress.ExtraCoins["Location1"];
        Assert.Equal((1, 1), (record.Count, record.SpawnCountPerDay));

        var paid = TestGame.Listen<EventViewRewardClaimEffect>();
        Get.Service<ExtraCoinsService>().Chests.Values.First().Claim();
        // Travel begins straight after the claim, while the dug-out chest may still be on its way
        // to being counted.
        Game.TravelTo(Twin);
        Assert.Equal(Twin, Loader.CurrentLocationId);
        Assert.Equal(0, record.Count);
        Assert.Single(paid);

        Game.Run(seconds: 4);
        Game.TravelTo("Location1");
        Assert.Equal(0, record.Count);
        // A countdown charged to the wrong inn, or made twice, would push a count below zero.
        Assert.All(Progress.Progress.ExtraCoins.Values, other => Assert.True(other.Count >= 0));
        Assert.Empty(Get.Service<ExtraCoinsService>().Chests);
        Assert.Single(paid);
    }

    [Fact]
    public void Epic_service_marks_a_share_of_the_guests_places_and_chooses_again_after_its_lifetime()
    {
        Unlock(FeatureType.EpicService);
        var epic = Get.Service<EpicServiceSystem>();
        var data = Get.GlobalEconomy.EpicServiceData;
        var first = epic.MarkedPlaces.ToList();
        Assert.NotEmpty(first);
        Assert.All(first, place => Assert.Equal(data.BonusMultiplier, place.InteractionBonus));
        Assert.All(first, place => Assert.Contains(InteractableObjectActorType.Guest, place.ActorTypes));

        Game.DeviceClock.Advance(TimeSpan.FromSeconds(data.LifetimeDuration + 1));
        Game.Run(seconds: 2);
        var second = epic.MarkedPlaces.ToList();
        Assert.Equal(first.Count, second.Count);
        // Places that were marked before and are not now must be back at a factor of 1. Places
        // chosen twice are left out, as they rightly keep the bonus.
        Assert.All(first.Except(second), place => Assert.Equal(1, place.InteractionBonus));
    }

    private static void Unlock(FeatureType feature) =>
        Get.Service<FeatureService>().SetFeatureStatusByProgress(feature, FeatureStatusType.Unlocked);
}
