using Marrowick.Tools.Check;

namespace Marrowick.Tests.WorldTests;

public sealed class EconomyCheckTests
{
    [Fact]
    public void Check_names_the_faults_of_a_broken_economy()
    {
        using var game = TestGame.Boot();
        var economy = Inn.Loader.CurrentLocationEconomy;
        economy.Energy[0].Upgrades.RemoveRange(1, 3);
        economy.Rooms[0].Upgrades[0].Levels.Add(new BuildingUpgradeLevelInfo { HardCurrency = true });
        economy.OpenBuildingInfo.Add(new OpenBuildingEconomy { Name = "Dungeon", EconomyId = "Dungeon" });
        var report = new ContentReport();

        new BuildingEconomyRules().Check(report);

        string[] expected =
        [
            "Energy: coins buy",
            "Room_1.Room_Bed: must be all coins or all gems",
            "Room_1.Room_Bed: a price must be above 0",
            "Room_1.Room_Bed: a level must repeat the stats",
            "Dungeon: its EconomyId names no record",
            "Location1.Dungeon: the text is missing",
        ];
        Assert.All(expected, text => Assert.Contains(report.Faults, fault => fault.Contains(text)));
        Assert.Equal(expected.Length, report.Faults.Count);
    }
}
