/*
 * Checks how service calls and published messages reach the progress record, and when that record
 * reaches the file. Each test boots a game, causes a change, and reads the live record through
 * Current and Here or the saved one through game.OnDisk(). Published messages take effect within
 * the call, so the record can be checked without running a frame, whereas the file may lag behind
 * until a save is due.
 */
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressTests;

public sealed class ProgressWritingTests
{
    /// <summary>
    /// Looked up anew on each access, so after a restart it shows the record then in use.
    /// </summary>
    private static LocationModel Here => Current.Locations["Location1"];

    [Fact]
    public void Money_and_the_midnight_hour_survive_a_crash_one_frame_later()
    {
        using var game = TestGame.Boot();
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, 1234);
        Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Hard, 56);
        // Hour 0 is the telling case: GameDayHours starts at 12, so a zero left out of the file
        // would come back as noon.
        Get.Service<GameTimeService>().SetTime(new GameDayTime(0, 10));
        // The only frame before the kill, so a save that waits its five seconds would come too
        // late.
        game.Step();

        game.Kill();

        var saved = game.OnDisk();
        Assert.Equal((1234, 56, 0), (saved.Locations["Location1"].SoftCurrency, saved.HardCurrency, saved.GameDayHours));
        Assert.Equal(game.DeviceClock.Now.ToUnixTimeSeconds(), saved.UnixTime);
        Assert.Equal(saved.UnixTime, saved.Locations["Location1"].LastUnixTime);
    }

    [Fact]
    public void A_level_won_for_an_unbought_building_is_kept_without_opening_it()
    {
        using var game = TestGame.Boot();
        // Buildings can share an economy id. Only the first of each id is considered, and of those
        // the first closed one is taken.
        var closed = Get.Service<BuildingsSystem>().Buildings.DistinctBy(each => each.EconomyId).First(each => !each.IsOpen);
        // The line needs a level above its start level, or there would be nothing to win.
        var line = Get.Service<LocationLoadService>().CurrentLocationEconomy.BuildingRecords
            .First(record => record.Id == closed.EconomyId).Upgrades.First(upgrade => upgrade.Levels.Count > upgrade.StartLevel);
        Get.Service<BuildingsSystem>().TryUpgradeBuildingWithEconomyId(closed.EconomyId, line.Id, line.StartLevel + 1);

        game.Restart();
        // Only ids are carried across a restart; the building itself is fetched again from the
        // game now running.
        var building = Get.Service<BuildingsSystem>().GetBuildingById(closed.BuildingId)!;
        Assert.False(building.IsOpen);

        building.Open();
        game.Restart();
        Assert.True(Get.Service<BuildingsSystem>().GetBuildingById(closed.BuildingId)!.IsOpen);
        // Opening the building must keep the level won earlier and not put it back to the start
        // level.
        Assert.Equal(line.StartLevel + 1, Here.Buildings[closed.BuildingId].Upgrades[line.Id]);
    }

    [Fact]
    public void A_completed_tutorial_is_written_at_once_and_only_once_even_with_saving_off()
    {
        using var game = TestGame.Boot();
        Storage.ToggleSaving(false);

        Storage.Publish(new EventTutorialModuleCompleted { CompletedModuleId = "Lesson" });
        Storage.Publish(new EventTutorialModuleCompleted { CompletedModuleId = "Lesson" });

        // No frame has run and saving is off, so the module can be on disk only if the message
        // itself wrote it. The second message must not add the id again.
        Assert.Single(game.OnDisk().CompletedTutorModules, "Lesson");
    }

    [Fact]
    public void Landmark_skips_bring_the_end_forward_and_are_counted_by_kind()
    {
        using var game = TestGame.Boot();
        var end = Clock.UtcNow.AddHours(5);
        Storage.Publish(new EventLandmarkStartBuild { LocationId = "Location1", EndBuildTime = end });

        foreach (var isHard in new[] { true, false, true })
            Storage.Publish(new EventLandmarkTimeSkip { LocationId = "Location1", IsHard = isHard });

        // Each skip takes 30 minutes off, so three make 90. Key 1 collects the two hard skips, 60
        // minutes, and key 0 the other one, 30.
        Assert.Equal(end.AddMinutes(-90), Here.LandmarkModel.EndBuildingTime);
        Assert.Equal((30, 60), (Here.LandmarkModel.SkipsData[0], Here.LandmarkModel.SkipsData[1]));
    }

    [Fact]
    public void Resources_go_to_the_location_that_the_message_names()
    {
        using var game = TestGame.Boot();

        Storage.Publish(new EventResourceChanged { Type = ResourceType.Beer, Value = 3, LocationId = "LocationLE1" });
        // Without a location id the amount goes to the active location, which is Here.
        Storage.Publish(new EventResourceSalesChanged { Type = ResourceType.Beer, Value = 4 });

        Assert.Equal(3, Current.Locations["LocationLE1"].TimeLimitedData.ResourcesCurrent[ResourceType.Beer]);
        Assert.Equal(4, Here.TimeLimitedData.ResourcesSold[ResourceType.Beer]);
    }

    [Fact]
    public void The_start_of_a_campaign_is_saved_at_once_but_not_its_countdown()
    {
        using var game = TestGame.Boot();
        var writer = Get.Service<ProgressWritingService>();

        // The second value is the countdown a moment after the start. The zero-length update lets
        // no waiting time pass, so only an urgent save can reach the file, and it must go on
        // showing 600.
        foreach (var seconds in new[] { 600, 599.98f })
        {
            writer.OnVipCampaignTimeLeft(seconds);
            Storage.Update(0, 0);
            Assert.Equal(600, game.OnDisk().VipCampaignLeftTime);
        }
    }
}
