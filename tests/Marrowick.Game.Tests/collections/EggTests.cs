/*
 * Follows an egg through its saved states: TapAndHold until it is warmed, Opening while it
 * hatches, TapToCrack when ready and Opened once its shards are claimed. LayEgg starts each story
 * by unlocking the feature and waiting for the view. Warming counts held time and cracking counts
 * taps, while hatching follows the device clock, which the tests push forward. Some tests use the
 * pointer, others publish EventEggPopupParams to reach a state quickly.
 */
namespace Marrowick.Tests.CollectionsTests;

public sealed class EggTests() : GameTests(new SessionOptions { UtcOffset = TimeSpan.FromHours(-11) })
{
    private static EggData Data => Get.GlobalEconomy.EggData;

    // Reads the stored progress and not the view, so each check also shows that the state has
    // reached the save data.
    private static EggOpeningStates Saved => Get.Service<ProgressStorageService>().ProgressData.EggSaveData.OpeningState;

    private static int Shards => Get.Service<CardService>().Cards.Sum(card => card.StepsData.Sum(step => step.AddedCards));

    [Fact]
    public void An_egg_is_laid_warmed_by_holding_hatched_on_the_real_clock_and_cracked_by_three_taps()
    {
        LayEgg();
        Game.Driver.Click("EggButton");
        Game.Run(seconds: 0.6);

        // Two presses add up to the hold that the egg needs.
        Game.Driver.Press("Egg");
        Game.Run(Data.EggHoldTime / 2f);
        Game.Driver.Release();
        // Half the hold must not be enough, and letting go must not lose it either, as the second
        // press shows.
        Assert.Equal(EggOpeningStates.TapAndHold, Saved);
        Game.Driver.Press("Egg");
        // The extra 0.2 seconds keep frame rounding from leaving the hold just short.
        Game.Run((Data.EggHoldTime / 2f) + 0.2f);
        Game.Driver.Release();
        Assert.Equal(EggOpeningStates.Opening, Saved);

        Game.DeviceClock.Advance(TimeSpan.FromSeconds(Data.EggOpeningDelay - 60));
        Game.Run(seconds: 1);
        Assert.Equal(EggOpeningStates.Opening, Saved);
        // One minute before the end, linear progress lies in this range only for a delay of
        // roughly 600 to 6000 seconds, so a new delay in the data may call for new bounds.
        Assert.InRange(Get.ViewVars.EggOpeningProgress01.Value, 0.9f, 0.99f);

        // Over the egg in the inn, the time it still needs, and then that it is ready.
        Assert.Equal(TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(Get.ViewVars.EggOpeningTime.Value)),
            Game.Driver.TextOf("EggWorldWidget").Trim());
        Assert.InRange(Get.ViewVars.EggOpeningTime.Value, 50, 60);
        // At most 60 seconds remain, so 61 surely reach the end.
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(61));
        Game.Run(seconds: 1);
        Assert.Equal(EggOpeningStates.TapToCrack, Saved);
        Assert.Equal(Lang.Get("EggFeature.Done", ESheet.Interface), Game.Driver.TextOf("EggWorldWidget").Trim());

        var claims = TestGame.Listen<EventCardChestClaim>();
        Game.Driver.Click("Egg");
        Game.Driver.Click("Egg");
        Game.Step();
        // Two taps must leave the egg whole; the third one claims.
        Assert.Equal(EggOpeningStates.TapToCrack, Saved);
        Game.Driver.Click("Egg");
        Game.Run(seconds: 0.5);

        var claim = Assert.Single(claims);
        Assert.Equal(RarityType.Egg, claim.ChestRarity);
        // The upper bound is exclusive: a range of 10 to 20 would give 10 to 19 shards.
        Assert.InRange(claim.ShardPacks.Sum(pack => pack.ShardsCount), (int)Data.TotalShards.X, (int)Data.TotalShards.Y - 1);
        Assert.Equal(EggOpeningStates.Opened, Saved);
        Assert.Null(Get.ViewVars.EggView.Value);
    }

    // Interrupts the game between the claim and its showing, once with a plain restart and once
    // after a kill, and counts the shards held afterwards.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_or_crashing_while_the_egg_cracks_neither_loses_nor_doubles_its_shards(bool isCrash)
    {
        LayEgg();
        Get.ViewVars.EggView.Value!.OnClick();
        // One event carries the whole hold, so neither the window nor the pointer is needed.
        ViewEventBus.Publish(new EventEggPopupParams { HoldTime = Data.EggHoldTime });
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(Data.EggOpeningDelay + 1));
        Game.Step(2);
        Assert.Equal(EggOpeningStates.TapToCrack, Saved);

        // The shell bursts; its shards are not shown yet.
        ViewEventBus.Publish(new EventEggPopupParams { TapAmount = 3 });
        Game.Step();
        // Proves that the interruption comes early enough, before the reward window is up.
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.PetsRewardWindow));
        if (isCrash)
            Game.Kill();

        Game.Restart();
        Get.Service<CardService>().Cards.ToList().ForEach(card => card.StepsData.Clear());

        // Levels are added to the loose cards because shards spent on a level no longer count as
        // cards: a pet at level 1 with no cards left still adds 1.
        var held = Get.Service<ProgressStorageService>().ProgressData.Pets.Values.Sum(pet => pet.PetCards + pet.PetLevel);
        Assert.True(held > 0, "The egg's shards were lost.");
        Assert.Equal(EggOpeningStates.Opened, Saved);
        // Gives the restarted game time to pay a second time if it were going to; the sum must not
        // move.
        Game.Run(seconds: 2);
        Assert.Equal(held, Get.Service<ProgressStorageService>().ProgressData.Pets.Values.Sum(pet => pet.PetCards + pet.PetLevel));
    }

    [Fact]
    public void The_next_egg_cracks_with_its_shell_where_the_first_one_had_it()
    {
        var first = CrackedShell();
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(Data.EggSpawnDelay + 1));
        Game.Run(seconds: 1);
        // The lists are compared element by element, so the order of the pieces matters as well as
        // their places.
        Assert.Equal(first, CrackedShell());
    }

    [Fact]
    public void No_egg_is_laid_before_its_feature_opens()
    {
        // LayEgg is not used here, since it would unlock the feature.
        Game.Run(seconds: 60);
        Assert.Null(Get.ViewVars.EggView.Value);
        Assert.False(Game.Driver.IsShown("EggButton"));
    }

    // Lays an egg, makes it ready, and tells where its shell pieces show after one crack.
    private List<Vector3> CrackedShell()
    {
        LayEgg();
        ViewEventBus.Publish(new EventEggPopupParams { HoldTime = Data.EggHoldTime });
        Game.DeviceClock.Advance(TimeSpan.FromSeconds(Data.EggOpeningDelay + 1));
        Game.Run(seconds: 1);
        Game.Driver.Click("EggButton");
        Game.Run(seconds: 0.6);
        Game.Driver.Click("Egg");
        Game.Run(seconds: 0.5);
        // Local positions are relative to the parent, so the two eggs can be compared wherever the
        // egg itself stands.
        var pieces = Game.Driver.FindAll("Egg").Single().Children.OfType<RectNode>().Where(node => node.Name.StartsWith("ShellPiece", StringComparison.Ordinal))
            .Select(node => node.LocalPosition).ToList();
        // Together with the tap above these make the three that open the egg.
        Game.Driver.Click("Egg");
        Game.Driver.Click("Egg");
        Game.Run(seconds: 1);
        Assert.Equal(EggOpeningStates.Opened, Saved);
        // The number of cards varies with the draw, so it clicks until the walk ends. A window
        // left open would stand in the way of the next egg.
        while (Get.Service<CardsRewardService>().IsWalking)
        {
            Game.RunUntil(() => Game.Driver.IsShown("ContinueButton"), seconds: 10);
            Game.Driver.Click("ContinueButton");
            Game.Run(seconds: 0.6);
        }

        return pieces;
    }

    private void LayEgg()
    {
        Get.Service<FeatureService>().SetFeatureStatusByProgress(FeatureType.Egg, FeatureStatusType.Unlocked);
        // The egg comes some time after the unlocking, so this waits for the view and fails if
        // none appears.
        Game.RunUntil(() => Get.ViewVars.EggView.Value is not null, seconds: 90);
        Assert.Equal(EggOpeningStates.TapAndHold, Get.ViewVars.EggOpeningState.Value);
        Assert.Equal("", Game.Driver.TextOf("EggWorldWidget").Trim());
    }
}
