using Marrowick.Tests.WorldTests;
using Marrowick.Tools.Play;

namespace Marrowick.Tests.ProgressionTests;

public sealed class NewcomerTests
{
    private static int TowerLevels => Inn.Find("Tower").Upgrades.Values.Sum();

    [Fact]
    public void A_newcomer_presses_only_the_window_in_front_and_so_reaches_a_menu_opened_behind_it()
    {
        using var game = TestGame.Boot();
        var newcomer = new Newcomer(game, new TutorialHands(game));
        ViewEventBus.Publish(new EventRequestShowHintOnBuildingUpgrade
        {
            BuildingId = "Cleaning",
            UpgradeId = Inn.Find("Cleaning").Upgrades.Keys.First(),
            HintElementType = HintClickElementType.Disabled,
        });
        game.Run(1);
        Inn.Coins = 1_000_000;

        // The magic display opens the tower's menu while the cleaners' is still open.
        game.Driver.Click("EnergyCounter");
        game.Run(1);
        var before = TowerLevels;
        for (var turn = 0; turn < 10 && TowerLevels == before; turn++)
        {
            newcomer.TakeTurn(turn);
            game.Run(1);
        }

        Assert.True(TowerLevels > before, "The newcomer never bought at the tower.");
    }
}
