/*
 * Checks two things about economy data: which group's file GetEconomy loads for a type, and what
 * the sanity check reports. The first test registers its own files in the AssetCatalog and changes
 * the stored group between two reads; the second builds a faulty economy in memory and compares
 * the complete list of messages.
 */
namespace Marrowick.Tests.EconomyTests;

public sealed class EconomyDataTests
{
    /// <summary>
    /// The group may be stored by name or by number, "1" being GroupB. An unreadable value, or a
    /// group without a file of its own, ends at group A.
    /// </summary>
    [Theory]
    [InlineData("GroupB", true, "B")]
    [InlineData("1", true, "B")]
    [InlineData("GroupB", false, "A")]
    [InlineData("Empty", true, "A")]
    [InlineData("nonsense", true, "A")]
    public void The_stored_group_picks_the_file_once_and_falls_back_on_group_A(string stored, bool hasOwnFile, string expected)
    {
        using var game = TestGame.Boot();
        var storedValues = Get.Service<GameStatisticService>().GeneralStatistic.GameConfigs;
        AssetCatalog.Register("GroupA/Tariff", new Tariff("A"));
        if (hasOwnFile)
            AssetCatalog.Register("GroupB/Tariff", new Tariff("B"));

        storedValues[nameof(Tariff)] = stored;
        Assert.Equal(expected, EconomyUtils.GetEconomy<Tariff>()?.Group);

        // The stored value now names the other group, yet the second read must return the same
        // file, since the choice has already been made.
        storedValues[nameof(Tariff)] = expected == "A" ? "GroupB" : "GroupA";
        Assert.Equal(expected, EconomyUtils.GetEconomy<Tariff>()?.Group);
    }

    [Fact]
    public void The_sanity_check_names_each_fault_of_the_quests()
    {
        var economy = new LocationEconomy
        {
            Quests =
            [
                new() { QuestID = "Rich", RewardCurrencyType = CurrencyType.Hard, RewardAmount = 51 },
                new() { QuestID = "Lost" },
            ],
            QuestBooks = [new() { QuestBookId = "Book", QuestIds = ["Rich", "Gone"], Actions = [new()] }],
        };

        // The comparison is exact, order included: faults of the books come first, then those of
        // the quests in list order. Rich is in a book and faulted just for its 51 gems; Lost is in
        // no book and has no reward, so it is named twice.
        Assert.Equal(
            [
                "Couldn't find quest Gone from quest book Book. Please check!",
                "Quest book Book doesn't have 'End' speech action. Please check!",
                "Check reward for quest Rich. It's 51 gems",
                "Couldn't find quest Lost in any quest book. Please check!",
                "Check reward for quest Lost. It's 0 Soft",
            ],
            economy.EconomySanityCheck());
    }

    /// <summary>
    /// The class name is part of the contract: it is both the key of the stored group and the file
    /// name in the catalogue.
    /// </summary>
    private sealed class Tariff(string group) : EconomyFile
    {
        public string Group => group;
    }
}
