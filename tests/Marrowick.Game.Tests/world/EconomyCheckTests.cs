/*
 * Breaks the loaded content on purpose and checks that the content rules name each fault. Every
 * test boots a game first, so the game starts on intact data, and then edits the economy records
 * in memory or hands a rule a faulty trigger. The rule writes its findings into a ContentReport,
 * whose lines are matched by part of their text. AssertFaults also compares the counts, so an edit
 * that causes a further fault needs a further expected text.
 */
using Marrowick.Tools.Check;

namespace Marrowick.Tests.WorldTests;

public sealed class EconomyCheckTests
{
    [Fact]
    public void Check_names_the_faults_of_a_broken_economy()
    {
        using var game = TestGame.Boot();
        var economy = Inn.Loader.CurrentLocationEconomy;
        // Takes out the second to fourth energy lines, which leaves coins too little to buy there.
        economy.Energy[0].Upgrades.RemoveRange(1, 3);
        // This one level causes three faults: it mixes gems into a coin line, has no price and
        // carries no stats.
        economy.Rooms[0].Upgrades[0].Levels.Add(new BuildingUpgradeLevelInfo { HardCurrency = true });
        // The invented building causes two faults, for the missing economy record and for the
        // missing text.
        economy.OpenBuildingInfo.Add(new OpenBuildingEconomy { Name = "Dungeon", EconomyId = "Dungeon" });

        AssertFaults(
            new BuildingEconomyRules(),
            "Energy: coins buy",
            "Room_1.Room_Bed: must be all coins or all gems",
            "Room_1.Room_Bed: a price must be above 0",
            "Room_1.Room_Bed: a level must repeat the stats",
            "Dungeon: its EconomyId names no record",
            "Location1.Dungeon: the text is missing");
    }

    [Fact]
    public void Check_names_a_vip_donation_that_cannot_be_read_or_paid_and_a_broken_video_ladder()
    {
        using var game = TestGame.Boot();
        var constants = Inn.Loader.CurrentLocationEconomy.LocationConstants;
        // Removes the old entry before adding the new one, so the key stands once however often it
        // is set.
        void Set(string key, string value)
        {
            constants.RemoveAll(constant => constant.Id == key);
            constants.Add(new GameConstantEconomy { Id = key, Value = value });
        }

        constants.RemoveAll(constant => constant.Id == "VipPatronParamC");
        // A decimal comma must be refused, as the number has to be written with a point.
        Set("VipPatronParamB", "0,8");
        // This base is too small as well, but no fault is expected for it yet: the amounts are
        // judged once all the parameters can be read.
        Set("VipPatronInnBase", "5");
        var ladders = Get.GlobalEconomy.AdsConsecutiveBonuses;
        var taxi = ladders.Find(ladder => ladder.AdsBonusType == AdsBonusType.Regular_Taxi)!;
        taxi.OfferTypes[0] = AdsOfferType.TaxiEventGuest;
        // Without its second entry the ladder jumps from 1 to 3.
        taxi.Levels.RemoveAt(1);
        ladders.RemoveAll(ladder => ladder.AdsBonusType == AdsBonusType.Fishing_RichGuy);

        AssertFaults(
            new AdOfferRules(),
            "Location1.yaml: LocationConstants.VipPatronParamC: is missing",
            "Location1.yaml: LocationConstants.VipPatronParamB: '0,8' is not a number",
            "Fishing_RichGuy has no ladder",
            "Regular_Taxi: the videos of TaxiEventGuest climb another ladder there",
            "Regular_Taxi: its levels must run 1, 2, 3 ... without a gap");

        // With the numbers readable, a base too small to round to a coin and a donation beyond any count.
        Set("VipPatronParamB", "0.8");
        Set("VipPatronParamC", "6.0");
        Set("VipPatronParamA", "9");
        // The ladders are still broken from above, so an exact count would not fit here. The two
        // new faults are looked for among the others.
        var report = new ContentReport();
        new AdOfferRules().Check(report);
        Assert.Contains(report.Faults, fault => fault.Contains("VipPatronInnBase: must be at least 10"));
        Assert.Contains(report.Faults, fault => fault.Contains("is beyond any coin count"));
    }

    [Fact]
    public void Check_names_the_faults_of_a_catalogue_that_the_shop_cannot_sell()
    {
        using var game = TestGame.Boot();
        var products = Get.GlobalEconomy.ShopEconomy.IapsEconomy;
        products.RemoveAll(product => product.StoreId == PiggyBankService.StoreId);
        // A second product with an existing id, whose gem pack pays out coins: two faults.
        products.Add(new IapEconomyData
        {
            StoreId = "gems_small",
            BundleType = BundleType.Gem,
            IsConsumable = true,
            Price = 1,
            Reward = new(new SoftCurrencyRewardEntity(5)),
        });
        // Six faults come from this product alone. It is not consumable yet grants gems, has no
        // text, icon or closing time, puts PurchasedService before another condition, and names a
        // location that does not exist.
        products.Add(new IapEconomyData
        {
            StoreId = "bundle_forever",
            BundleType = BundleType.TimeLimited,
            Price = 1,
            Reward = new(new HardCurrencyRewardEntity(5)),
            OpenConditions =
            [
                new() { OpenConditionType = OpenConditionType.PurchasedService, ConditionParam = "Bar" },
                new() { OpenConditionType = OpenConditionType.Progress, ConditionParam = "Location9_x" },
            ],
        });
        // The part is sold through a product that is not consumable and does not unlock it, which
        // adds the tenth fault.
        Get.GlobalEconomy.TripleRewardsCardEconomies[0].Parts.Add(new TripleRewardsCardPartEconomy { PartID = "bundle_forever", Price = 1 });

        AssertFaults(
            new ShopRules(),
            "IapsEconomy: 'gems_small' stands more than once",
            "the game sells 'piggy_bank', which is not in the catalogue",
            "IapsEconomy.gems_small: a gem pack must grant gems first",
            "Bundles.yaml: bundle_forever: the text is missing",
            "ShopIcons.bundle_forever: there is no icon",
            "IapsEconomy.bundle_forever: a product that lasts may grant only managers",
            "IapsEconomy.bundle_forever: needs a Time close",
            "IapsEconomy.bundle_forever: PurchasedService must be the last open condition",
            "IapsEconomy.bundle_forever: Progress cannot use 'Location9_x'",
            "bundle_forever: a paid part needs a consumable product that unlocks just this part");
    }

    /// <summary>
    /// The first row is the valid case and must report nothing. Each other row changes one value,
    /// so the fault can be traced to it; 5 stars are accepted and 6 are not.
    /// </summary>
    [Theory]
    [InlineData("Location1", "Room_2_1", 5, "")]
    [InlineData("Location1", "DoubleRoom", 5, "TriggerData.BuildingId: 'Location1' has no building 'DoubleRoom'")]
    [InlineData("Location9", "Room_2_1", 5, "TriggerData.LocationId: no location 'Location9'")]
    [InlineData("Location1", "Room_2_1", 6, "TriggerData.StarsRequirement: must be a number of stars")]
    public void Check_names_a_lesson_trigger_that_waits_for_a_place_or_a_star_the_game_does_not_have(
        string locationId, string buildingId, int stars, string expected)
    {
        using var game = TestGame.Boot();
        var report = new ContentReport();

        // Both triggers share one report, but the row's place goes to the first and its stars to
        // the second, so at most one of them is faulty.
        TutorialRules.CheckTrigger(report, "tutorials/Test", new TutorialTriggerData_BuildingPurchase { LocationId = locationId, BuildingId = buildingId });
        TutorialRules.CheckTrigger(report, "tutorials/Test", new TutorialTriggerData_LocationTravel { LocationId = "Location1", StarsRequirement = stars });

        if (expected.Length == 0)
            Assert.Empty(report.Faults);
        else
            Assert.Contains(report.Faults, fault => fault.Contains(expected));
        // Contains would overlook extra faults, so this limits the report to one and prints the
        // lines if there are more.
        Assert.True(report.Faults.Count <= 1, string.Join("\n", report.Faults));
    }

    /// <summary>Runs one rule over the content and expects just these faults, each named in one of its lines.</summary>
    private static void AssertFaults(IContentRule rule, params string[] expected)
    {
        var report = new ContentReport();
        rule.Check(report);
        Assert.All(expected, text => Assert.Contains(report.Faults, fault => fault.Contains(text)));
        // Catches faults that no expected text covers.
        Assert.Equal(expected.Length, report.Faults.Count);
    }
}
