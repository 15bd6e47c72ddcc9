/*
 * Checks how old, incomplete or inconsistent saves are repaired. Most tests write a record with
 * GameWith, launch the game and look at what the load made of it. Two tests call a single
 * validation step directly with OldEconomy, after setting the version that the save is supposed to
 * come from. The cases pair an old state with the exact state expected, and several repeat the
 * repair to show that it is done only once.
 */
using Marrowick.Tests.WorldTests;
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressTests;

public sealed class ProgressRepairTests
{
    /// <summary>
    /// A small economy for the direct tests. The kitchen has one table line left, with prices 100
    /// and 250, and there are three books of one task each.
    /// </summary>
    private static readonly LocationEconomy OldEconomy = new()
    {
        Services =
        [
            new()
            {
                Id = "L2_Kitchen",
                Upgrades = [new() { Id = "L2_KitTable_7", Levels = [Level(100), Level(250)] }],
            },
        ],
        StoryQuests = [new() { QuestID = "Opening" }, new() { QuestID = "Finale" }],
        QuestBooks = [Book(1), Book(2), Book(3)],
    };

    private static ProgressValidationService Validation => Get.Service<ProgressValidationService>();

    [Fact]
    public void A_neglected_record_is_made_whole_at_load()
    {
        using var game = GameWith(new PlayerProgressData
        {
            LastAppVersion = "1.x",
            Locations = { ["Location1"] = new() { Id = "Wrong", Stars = 1 } },
            SpecialOffers = { DoubleProfit = true, AdsOff = true },
            UnlockedVisitorSkins = [(GuestCharacterSkinType)1],
            InventoryItems = [new() { RewardArray = { SoftInHCurrency = [new() { Amount = 0 }, new() { Amount = 3 }] } }],
        });

        game.Launch();

        // The key in the dictionary wins over the Id "Wrong" inside the location, and the location
        // becomes the active one because the record names none.
        Assert.Equal(("Location1", "Location1"), (Current.ActiveLocation, Current.Locations["Location1"].Id));
        // 36 is the length of a GUID written with hyphens, so an identity was made up for the
        // record. The unreadable version "1.x" has given way to the running one.
        Assert.Equal((36, "1.0.0", true), (Current.UserID.Length, Current.LastAppVersion, Current.EnablePush));
        Assert.NotNull(Current.CollectiblesModel);
        Assert.Empty(Current.UnlockedVisitorSkins);
        // A pack with amount 0 is raised to 1, while the 3 is left as it was.
        Assert.Equal([1, 3], Current.InventoryItems[0].RewardArray.SoftInHCurrency.Select(packs => packs.Amount));

        // Run again on a record that the load has already repaired. The old flags must have become
        // managers without duplicates: AdsOff gives one, DoubleProfit gives one for the brewery
        // and one for regular locations.
        Validation.Validate(Current);
        Assert.Equal(
            [ManagerOfferType.AdsOff, ManagerOfferType.DoubleProfitBrewery, ManagerOfferType.DoubleProfitRegular],
            Current.SpecialOffers.Managers);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("another device")]
    public void A_record_that_names_no_device_is_marked_as_this_one_s(string? device)
    {
        using var game = GameWith(new PlayerProgressData { DeviceID = device });

        game.Launch();

        // A missing device is filled in with this machine's own id. One already named is kept even
        // if it is another device, and the restart shows that the answer is stable.
        var here = Statistics.GeneralStatistic.DeviceID;
        Assert.Equal(36, here?.Length);
        Assert.Equal(device ?? here, Current.DeviceID);
        game.Restart();
        Assert.Equal(device ?? here, Current.DeviceID);
    }

    [Fact]
    public void Furniture_bought_under_the_crossroads_line_ids_stays_bought_at_the_lodge()
    {
        var lodge = new LocationModel
        {
            Stars = 2,
            Buildings =
            {
                ["Room_1_1"] = Bought(("Room_Bed", 4), ("Room_Rug", 2)),
                ["Room_2_1"] = Bought(("Suite_Harp", 2), ("Lodge_Bed", 3), ("Suite_Bed", 2)),
                ["Bar"] = Bought(("Bar_Counter", 3), ("Bar_Stage", 1)),
                ["Reception"] = Bought(("Reception_Desk", 2), ("Reception_Clock", 1)),
                ["Tower"] = Bought(("Tower_Spire", 3), ("Tower_Orrery", 1)),
            },
        };
        using var game = GameWith(new PlayerProgressData
        {
            ActiveLocation = "Location2",
            Locations = { ["Location1"] = new() { Stars = 5 }, ["Location2"] = lodge },
        });

        game.Launch();
        // A few frames, so that the buildings are in place before they are asked for their levels.
        game.Step(3);

        Assert.Equal("Location2", Inn.Loader.CurrentLocationId);
        // The levels must be carried over to the lodge's own lines: Room_Bed at 4 is now
        // Cabin_Bunk at 4, and Room_Rug at 2 is Cabin_Hide at 2.
        Assert.Equal((4, 2), (Inn.Find("Room_1_1").GetUpgradeLevel("Cabin_Bunk"), Inn.Find("Room_1_1").GetUpgradeLevel("Cabin_Hide")));
        // This room held both an old Suite_Bed at 2 and a new Lodge_Bed at 3. They meet in one
        // line, and the higher level must win.
        Assert.Equal((3, 2), (Inn.Find("Room_2_1").GetUpgradeLevel("Lodge_Bed"), Inn.Find("Room_2_1").GetUpgradeLevel("Lodge_Fiddle")));
        Assert.Equal((3, 1), (Inn.Find("Bar").GetUpgradeLevel("Boathouse_Counter"), Inn.Find("Bar").GetUpgradeLevel("Boathouse_Fiddler")));
        Assert.Equal((2, 1), (Inn.Find("Reception").GetUpgradeLevel("LodgeReception_Desk"), Inn.Find("Reception").GetUpgradeLevel("LodgeReception_Cuckoo")));
        Assert.Equal((3, 1), (Inn.Find("Tower").GetUpgradeLevel("OwlTower_Tower"), Inn.Find("Tower").GetUpgradeLevel("OwlTower_Lantern")));
        // The old lines must be gone and not merely copied. The underscore matters in the
        // prefixes: LodgeReception_Desk is a new line and begins with none of them.
        Assert.DoesNotContain(Current.Locations["Location2"].Buildings.Values.SelectMany(building => building.Upgrades.Keys),
            line => line.StartsWith("Room_", StringComparison.Ordinal) || line.StartsWith("Suite_", StringComparison.Ordinal)
                || line.StartsWith("Bar_", StringComparison.Ordinal) || line.StartsWith("Reception_", StringComparison.Ordinal)
                || line.StartsWith("Tower_", StringComparison.Ordinal));
    }

    [Fact]
    public void Furniture_bought_under_the_crossroads_line_ids_stays_bought_at_a_running_event()
    {
        // The bay's week began on Monday; the game's clock stands on the Wednesday after.
        var bay = new LocationModel
        {
            LocationType = LocationType.FishingEvent,
            IsPurchased = true,
            TimeLimitedData = { StartEventTime = (int)new DateTimeOffset(2027, 3, 8, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds() },
            Buildings =
            {
                ["Bar"] = Bought(("Bar_Counter", 3), ("Bar_Trophy", 1)),
                ["Kitchen"] = Bought(("Kitchen_Stove", 2)),
                ["Stables"] = Bought(("Stables_Stalls", 4), ("Stables_Gate", 2)),
                ["Tower"] = Bought(("Tower_Spire", 5)),
            },
        };
        // The event is the active location and its week is still running, so the game must open
        // there and not fall back to Location1.
        using var game = GameWith(new PlayerProgressData
        {
            ActiveLocation = "LocationLE2",
            Locations = { ["Location1"] = new() { Stars = 2, IsPurchased = true }, ["LocationLE2"] = bay },
        });

        game.Launch();
        game.Step(3);

        Assert.Equal("LocationLE2", Inn.Loader.CurrentLocationId);
        // The levels stand in the same order as the lookups below, so the first 3 is Bar_Counter,
        // now Tavern_Counter, and the final 5 is Tower_Spire, now BayTower_Beacon.
        Assert.Equal(
            [3, 1, 2, 4, 2, 5],
            [
                Inn.Find("Bar").GetUpgradeLevel("Tavern_Counter"), Inn.Find("Bar").GetUpgradeLevel("Tavern_Catch"),
                Inn.Find("Kitchen").GetUpgradeLevel("Chowder_Pot"), Inn.Find("Stables").GetUpgradeLevel("BayStables_Stalls"),
                Inn.Find("Stables").GetUpgradeLevel("BayStables_Gate"), Inn.Find("Tower").GetUpgradeLevel("BayTower_Beacon"),
            ]);
    }

    /// <summary>
    /// Two repairs with different limits. Version 0.45 gets both, 0.65 only has its counters moved,
    /// and 0.70 is left alone.
    /// </summary>
    [Theory]
    [InlineData("0.45", true, true)]
    [InlineData("0.65", false, true)]
    [InlineData("0.70", false, false)]
    public void Statistics_of_older_versions_are_brought_up_to_date(string version, bool isCloudOn, bool areCountersMoved)
    {
        using var game = GameWith(new PlayerProgressData { LastAppVersion = version });
        // The statistics are a file of their own beside the record, and must be there before
        // Launch reads them.
        Utils.Save(game.FileIn("generalStatistic"), new GeneralStatistic { CollectVIPPatronDonationsCount = { ["Old"] = 3 } });

        game.Launch();

        Assert.Equal(isCloudOn, Statistics.GeneralStatistic.IsUseCloudSave);
        Assert.Equal(areCountersMoved, Statistics.GeneralStatistic.QuestAdditionalCountData.ContainsKey("Old"));
    }

    /// <summary>
    /// Version 0.70 is already up to date, so its two stars change nothing. From 0.65, two stars
    /// finish Book2 and leave Task3 unclaimed, and five stars finish Book3 with Task3 claimed. With
    /// no stars or with three, nothing is recorded.
    /// </summary>
    [Theory]
    [InlineData("0.70", 2, null, "")]
    [InlineData("0.65", 0, null, "")]
    [InlineData("0.65", 2, "Book2", "[Task3, NotClaimed]")]
    [InlineData("0.65", 3, null, "")]
    [InlineData("0.65", 5, "Book3", "[Task3, IsClaimed]")]
    public void Stars_of_old_saves_become_finished_books(string version, int stars, string? lastBook, string states)
    {
        using var game = TestGame.Boot();
        // The validation step goes by this version, so it must be set before the call.
        Statistics.SessionStatistic.LastAppVersion = version;
        var location = new LocationModel { Stars = stars };

        Validation.ValidateLocationModel_070(location, OldEconomy);

        Assert.Equal(lastBook, location.QuestBookModel.LastCompletedQuestBook);
        // Each entry prints as a key and its state in brackets, so one string checks both the
        // tasks and their number.
        Assert.Equal(states, string.Concat(location.QuestBookModel.QuestStates));
    }

    /// <summary>
    /// At four stars, level 2 of one withdrawn table gives back 100 + 250 and level 1 of the other
    /// 100, together 450. At five stars the location is complete: nothing is paid, and its story is
    /// set to the last quest, Finale.
    /// </summary>
    [Theory]
    [InlineData(4, 100 + 250 + 100, null)]
    [InlineData(5, 0, "Finale")]
    public void Withdrawn_tables_are_refunded_once_unless_the_location_is_complete(int stars, int coins, string? lastStory)
    {
        using var game = TestGame.Boot();
        Statistics.SessionStatistic.LastAppVersion = "0.39";
        // Only L2_KitTable_7 is still in the economy. The other two are the withdrawn lines,
        // priced by the levels of the one that remains.
        var kitchen = new BuildingModel { Upgrades = { ["L2_KitTable_7"] = 1, ["L2_KitTable_10"] = 2, ["L2_KitTable_12"] = 1 } };
        var location = new LocationModel { Id = "Location2", Stars = stars, Buildings = { ["Service_Kitchen"] = kitchen } };
        var refunds = TestGame.Listen<EventRefundCurrency>();

        Validation.ValidateLocationModel_040(location, OldEconomy);
        // The refund is published when a location is loaded, whichever it is. Loading twice shows
        // that it is paid once, because the sum below covers both loads.
        GameBootService.LoadLocation(Current, "Location1");
        GameBootService.LoadLocation(Current, "Location1");

        // The withdrawn lines are removed in both cases, with or without a refund.
        Assert.Equal(["L2_KitTable_7"], kitchen.Upgrades.Keys);
        Assert.Equal(coins, refunds.Sum(refund => refund.RefundReward.Amount));
        Assert.Equal(lastStory, Current.QuestLog.StoryQuestData.GetValueOrDefault("Location2")?.PrevStoryQuestID);
    }

    /// <summary>
    /// Builds a building from pairs of line and level. If a line is given twice, the later level
    /// stands.
    /// </summary>
    private static BuildingModel Bought(params (string Line, int Level)[] lines)
    {
        var building = new BuildingModel();
        foreach (var (line, level) in lines)
            building.Upgrades[line] = level;
        return building;
    }

    private static BuildingUpgradeLevelInfo Level(int price) => new() { PurchasePrice = price };

    /// <summary>
    /// Number 3 gives Book3 with the single task Task3, which is how the expected states above get
    /// their names.
    /// </summary>
    private static QuestBookData Book(int number) => new() { QuestBookId = $"Book{number}", QuestIds = [$"Task{number}"] };
}
