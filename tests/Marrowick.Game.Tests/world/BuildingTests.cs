/*
 * Plays the buying, upgrading, earning and saving of buildings through a running game. Most tests
 * fill the purse, send a request through the Inn helpers, and then read the building or the view
 * variables. A restart in between shows what the save keeps. The tests of income, stables and
 * progress instead make a lone building from a small economy record, so that its figures can be
 * worked out by hand. Coins, card bonuses and energy are shared state of the game, so they are set
 * up before the calls that depend on them.
 */
using static Marrowick.Tests.WorldTests.Inn;
using Stat = Marrowick.World.BuildingPrimaryStatType;

namespace Marrowick.Tests.WorldTests;

public sealed class BuildingTests : GameTests
{
    [Fact]
    public void An_upgrade_costs_its_price_raises_the_stats_and_survives_a_restart()
    {
        var sounds = TestGame.Listen<EventAudioTrigger>();
        var (income, energy) = (Find("Room_1_1").GetPrimaryStatValue(Stat.Income), FreeEnergy);

        // One coin short of the price, so the request has to leave the table at level 0.
        Coins = NextPrice("Room_1_1", "Room_Table") - 1;
        Upgrade("Room_1_1", "Room_Table");
        Assert.Equal(0, Find("Room_1_1").GetUpgradeLevel("Room_Table"));

        // The price depends on the current level, so each pass reads it again. The purse then
        // holds exactly that sum, and an empty purse proves that the quoted price is the one
        // charged.
        for (var i = 0; i < 2; i++)
        {
            Coins = NextPrice("Room_1_1", "Room_Table");
            Upgrade("Room_1_1", "Room_Table");
            Assert.Equal(0, Coins);
        }

        // One refused and two paid requests together leave a single sound event, keyed by the
        // upgrade line.
        Assert.Equal("Room_Table", Assert.Single(sounds).Key);
        Game.Restart();

        // Levels counts from 0, so after two upgrades the stats in force are at index 1. They are
        // added to the figures from before both upgrades, which shows that a level's stats replace
        // those of the level below instead of adding to them.
        var stats = Find("Room_1_1").GetUpgradeEconomy("Room_Table")!.Levels[1].Stats;
        Assert.Equal(income + stats[Stat.Income], Find("Room_1_1").GetViewOrigin().PrimaryStats[Stat.Income]);
        Assert.Equal(energy - stats[Stat.Consumption], FreeEnergy);
        // The neighbouring room has a line with the same id, so levels must be kept per building.
        Assert.Equal(0, Find("Room_1_2").GetUpgradeLevel("Room_Table"));
    }

    [Fact]
    public void Without_free_energy_only_what_consumes_none_is_sold()
    {
        // Two fully upgraded consumers without a matching tower push consumption above supply,
        // which makes the free energy negative.
        Buildings.FullyUpgradeBuildingById("Room_1_1");
        Buildings.FullyUpgradeBuildingById("Bar");
        (Coins, Gems) = (1_000_000, 1000);
        Game.Step();
        Assert.True(FreeEnergy < 0);
        Assert.False(Get.ViewVars.IsBuyBuildingAvailable.Value);

        // With a million coins in hand, unchanged coins mean that the energy, not the price,
        // turned both requests down.
        var coins = Coins;
        Upgrade("Room_1_2", "Room_Table");
        Purchase("Service_Kitchen");
        Assert.Equal(coins, Coins);

        // The painting is paid for in gems and sells despite the shortage. Its price is read
        // first, because the sale moves the line on to its next level.
        var price = NextPrice("Room_1_2", "Room_Painting");
        Upgrade("Room_1_2", "Room_Painting");
        Assert.Equal((coins, 1000f - price), (Coins, Gems));

        Buildings.FullyUpgradeBuildingById("Tower");
        Game.Step();
        Assert.True(Get.ViewVars.IsBuyBuildingAvailable.Value);
    }

    [Fact]
    public void Rooms_are_sold_in_order_at_rising_prices_until_none_is_left()
    {
        // Energy comes first, since a shortage would block the sales.
        Buildings.FullyUpgradeBuildingById("Tower");
        var prices = Find<RoomBuilding>("Room_2_1").BuildingEconomy.PurchasePrices;
        var purchases = TestGame.Listen<EventBuildingPurchased>();
        var beds = Get.ViewVars.RoomsTotalCapacity.Value;
        GiveBonus(CardBonusType.BuildingPriceCost, 0.5f);
        Coins = 100_000;

        // Three requests name the shared economy id, but two rooms are left. They are sold in
        // order, and the third request must neither sell nor charge anything.
        for (var i = 0; i < 3; i++)
            Purchase("Room_2");

        Assert.Equal(["Room_2_1", "Room_2_2"], purchases.Select(purchase => purchase.BuildingId));
        // The n-th room sold takes the n-th price, and the bonus of 0.5 halves both.
        Assert.Equal(100_000 - (prices[0] + prices[1]) / 2f, Coins);
        // Two rooms bring four beds, two apiece.
        Assert.Equal(beds + 4, Get.ViewVars.RoomsTotalCapacity.Value);
    }

    [Fact]
    public void A_double_room_is_one_free_room_for_the_sign_and_for_the_offer_of_extra_guests()
    {
        Buildings.FullyUpgradeBuildingById("Tower");
        var rooms = Get.Service<RoomsCapacityCalculationService>();
        var (signed, places) = (Get.ViewVars.FreeLivingPlaces.Value, rooms.RoomsFreePlaces);
        Coins = 100_000;

        Purchase("Room_2");
        Purchase("Room_2");

        // Both counters rise by one per room, although each of these rooms adds two to the total
        // capacity.
        Assert.Equal((signed + 2, places + 2), (Get.ViewVars.FreeLivingPlaces.Value, rooms.RoomsFreePlaces));
    }

    [Fact]
    public void Levels_won_for_an_unbought_building_are_kept_but_do_not_open_it()
    {
        // The award of level 1 comes after that of level 2 and must not lower it, so the restart
        // still finds 2.
        Buildings.TryUpgradeBuildingWithEconomyId("Service_Bath", "Bath_Towels", 2);
        Buildings.TryUpgradeBuildingWithEconomyId("Service_Bath", "Bath_Towels", 1);
        Buildings.TryUpgradeAllGemObjects(1);
        Game.Restart();

        Assert.False(Find("Bath").IsOpen);
        // A closed building draws no energy, whatever levels it already holds.
        Assert.Equal(0, Find("Bath").CalculateConsumption());
        Assert.Equal(2, Find("Bath").GetUpgradeLevel("Bath_Towels"));
        Assert.True(Find("Bath").GetViewOrigin().IsUpgradeMaxLevel("Bath_Fountain"));

        Buildings.BuyBuilding("Service_Bath");
        Game.Restart();
        Assert.True(Find("Bath").IsOpen);
    }

    [Fact]
    public void The_building_loaded_last_counts_towards_the_consumption()
    {
        // Reversing the opening list makes a different building load last. The total must not
        // depend on that order, so the free energy has to match the value read before the restart.
        Game.Options = new SessionOptions
        {
            Prepare = () => AssetCatalog.Load<LocationEconomy>("GroupA/Location1")!.OpenBuildingInfo.Reverse(),
        };
        var energy = FreeEnergy;

        Game.Restart();

        Assert.Equal(energy, FreeEnergy);
    }

    [Fact]
    public void A_room_earns_while_occupied_and_cards_change_its_income_and_prices()
    {
        GiveBonus(CardBonusType.UpgradeLineIncome, 0.25f, lines: "Bed");
        GiveBonus(CardBonusType.TotalIncome, 0.5f);
        GiveBonus(CardBonusType.RoomUpgradesCost, 0.333f);
        // Both levels belong to one line that starts at level 1, so 40 is the income in force and
        // 200 the price of the next level.
        var room = Make<RoomBuilding>(new RoomBuildingEconomy { BaseIncome = 22, Upgrades = [Line("Bed", Stat.Income, 40, 80)] });
        Assert.Equal(0, room.GetPassiveIncomePerGameHour(false));

        room.SetOccupied(true);

        // The line bonus lifts 40 to 50, the base adds 22, and the day's 72 spread over 24 hours
        // give 3. The total bonus of one half makes that 4.5 an hour.
        Assert.Equal((22 + 50) / 24f * 1.5f, room.GetPassiveIncomePerGameHour(false));
        // Index 1 is the second level: 200 less 33.3 percent is 133.4, which becomes 133.
        Assert.Equal(133, room.ViewOrigin.GetBuildingUpgradeCostForLevel("Bed", 1));
    }

    [Fact]
    public void Occupied_rooms_get_dirty_once_a_day_and_stay_so_over_a_restart()
    {
        var rooms = Get.Service<RoomBuildingsSystem>();
        // The predicate rules out Room_1_1, so the first call takes Room_1_2 and the second finds
        // no free room that it may use.
        Assert.True(rooms.TryOccupyRoom(room => room.BuildingId != "Room_1_1", out var taken));
        Assert.Equal("Room_1_2", taken.BuildingId);
        Assert.False(rooms.TryOccupyRoom(room => room.BuildingId != "Room_1_1", out _));
        Assert.Equal(1, Get.ViewVars.RoomsTotalOccupancy.Value);

        var dirtyHour = Get.Settings.Gameplay.RoomsDirtyTime.Hour;
        // One hour early the room must still be clean, which pins the change to the configured
        // hour.
        SetTime(dirtyHour - 1);
        Assert.False(taken.IsDirty);
        SetTime(dirtyHour);
        Game.Restart();

        var dirtiness = Get.Service<RoomDirtinessService>();
        // A count of 1 shows that the empty rooms stayed clean.
        Assert.Equal((1, true), (dirtiness.DirtyRoomsCount, Find<RoomBuilding>("Room_1_2").IsDirty));
        dirtiness.CleanAllRooms();
        Assert.Equal(0, dirtiness.DirtyRoomsCount);
    }

    [Fact]
    public void Stables_earn_their_fee_per_mount_and_only_their_upgrades_by_the_hour()
    {
        GiveBonus(CardBonusType.ParkingSpeed, 0.25f);
        var stables = Make<ParkingBuilding>(new ParkingBuildingEconomy
        {
            Upgrades = [Line("Hay", Stat.Income, 48), Line("Gate", Stat.ParkingDuration, 60)],
        });

        // Hay's 48 a day come to 2 an hour and stay out of the fee of 10, which is paid per mount.
        Assert.Equal((10f, 2f), (stables.GetActiveIncome(false), stables.GetPassiveIncomePerGameHour(false)));
        // A speed bonus of 0.25 takes a quarter off the 60 of the Gate line.
        Assert.Equal(45, stables.GetSecondaryStatValue(BuildingSecondaryStatType.ServiceDuration));
    }

    [Fact]
    public void Progress_and_the_cheapest_line_leave_gem_lines_out_on_request()
    {
        // At a price of 5 this line undercuts the next Spire level, which costs 200, so it is the
        // cheapest as soon as gem lines count.
        var gems = new BuildingUpgradeEconomy { Id = "Gems", Levels = [new() { PurchasePrice = 5, HardCurrency = true }] };
        var tower = Make<EnergyBuilding>(new EnergyBuildingEconomy
        {
            Upgrades = [Line("Spire", Stat.EnergyGeneration, 12.9f, 20, 30), gems],
        });

        // The fraction is dropped, not rounded: 12.9 gives 12.
        Assert.Equal(12, tower.CalculateEnergy());
        Assert.Equal(("Spire", "Gems"), (tower.GetCheapestUpgradeId(false), tower.GetCheapestUpgradeId(true)));
        // Spire stands at 1 of 3 levels. Counting the gem line adds one unbought level, which
        // makes it 1 of 4.
        Assert.Equal(1 / 3f, tower.ViewOrigin.GetFullUpgradesProgress(countPremium: false));
        Assert.Equal(1 / 4f, tower.ViewOrigin.GetFullUpgradesProgress(countPremium: true));
    }

    [Fact]
    public void Unknown_ids_in_a_request_or_a_save_are_logged_and_skipped()
    {
        Upgrade("Dungeon", "Chains");
        Game.ExpectError("Building 'Dungeon' not found");
        Upgrade("Bar", "Chains");
        Game.ExpectError("No matching upgrade economy found");

        // The save mixes an unknown line with a level far above the maximum. The unknown line must
        // not stop the other from loading, and 99 is cut down to the highest level.
        Find("Bar").LoadFromModel(new BuildingModel { Upgrades = { ["Chains"] = 1, ["Bar_Kegs"] = 99 } });

        Game.ExpectError("No matching upgrades found");
        Assert.Equal(Find("Bar").GetUpgradeMaxLevel("Bar_Kegs"), Find("Bar").GetUpgradeLevel("Bar_Kegs"));
    }
}
