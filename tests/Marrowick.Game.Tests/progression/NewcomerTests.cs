using Marrowick.Tests.WorldTests;
using Marrowick.Tools.Play;

namespace Marrowick.Tests.ProgressionTests;

public sealed class NewcomerTests
{
    private static int TowerLevels => Inn.Find("Tower").Upgrades.Values.Sum();

    private static int OpenRooms => Inn.Buildings.Buildings.Count(building => building is RoomBuilding { IsOpen: true });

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

    // The stars only ever point at upgrades while any is left, so a room that costs less than every upgrade is found by
    // the sparkles of the management button and the lit price in its list.
    [Fact]
    public void A_newcomer_follows_the_sparkling_management_button_to_a_room_that_it_can_afford()
    {
        using var game = TestGame.Boot();
        var newcomer = new Newcomer(game, new TutorialHands(game));
        var room = Inn.Buildings.Buildings.Where(building => building is RoomBuilding { IsOpen: false }).MinBy(building => building.PurchasePrice)!;
        Inn.Coins = room.PurchasePrice;
        game.Run(1);
        var before = OpenRooms;
        for (var turn = 0; turn < 8 && OpenRooms == before; turn++)
        {
            newcomer.TakeTurn(turn);
            game.Run(1);
        }

        Assert.Equal(before + 1, OpenRooms);
    }
}
