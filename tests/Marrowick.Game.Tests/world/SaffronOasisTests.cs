/*
 * Plays through the first three inns to reach the fourth, then lets the simulation run until its
 * guests have used what is special there. Both tests start with TravelToOasis, which also checks
 * the star threshold and which rooms stand open on arrival. They then set the hour and poll the
 * live guests through RunUntil, whose seconds argument bounds the wait.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

/// <summary>The fourth inn, reached by travel once the first three have earned its thirteen stars.</summary>
public sealed class SaffronOasisTests : GameTests
{
    private const string Oasis = "Location4";

    [Fact]
    public void Thirteen_stars_open_the_oasis_where_caravan_guests_take_a_cell()
    {
        TravelToOasis();
        SetTime(10);
        var guests = Get.Service<GuestCharactersSystem>();
        var cells = new[] { Find<RoomBuilding>("Room_1_1"), Find<RoomBuilding>("Room_1_2") };
        Game.RunUntil(() => cells.Any(cell => cell.IsOccupied)
            && guests.GuestCharacters.Any(guest => cells.Contains(guest.HomeRoom.Value)), seconds: 300);
    }

    /// <summary>
    /// The hammam's round takes a bather from a pool to a slab, a gladiator taking up the lever post makes the
    /// catapult throw, and a look round the pottery walks its guest along the racks.
    /// </summary>
    [Fact]
    public void Bathers_go_the_hammam_round_the_catapult_throws_and_potters_walk_the_racks()
    {
        TravelToOasis();
        Coins = 1_000_000;
        var tower = Find("Tower");
        foreach (var line in tower.Upgrades.Keys.ToList())
            tower.SetUpgradesFullById(line, tower.GetUpgradeMaxLevel(line));
        foreach (var service in new[] { "Oasis_Hammam", "Oasis_Arena", "Oasis_Pottery" })
            Purchase(service);
        Upgrade("Pottery", "Oasis_Racks");
        Upgrade("Pottery", "Oasis_Racks");
        Game.Step();
        Assert.Equal(2, Find("Pottery").GetUpgradeLevel("Oasis_Racks"));

        var places = Get.Service<InteractableObjectsSystem>().GetPlaces(Find("Spa"));
        // Only a place that belongs to a group carries the round; its first cluster holds the
        // pools and its second the slabs.
        var round = places.First(place => place.View.Group is not null).View.Group!;
        var (pools, slabs) = (round.Clusters[0].Views, round.Clusters[1].Views);
        var arms = Loader.CurrentLocationView.Node.GetAllInChildren<CatapultLeverAnimatorController>(includeInactive: true)
            .Select(lever => lever.Node.Get<Animator>()!).ToList();
        var guests = Get.Service<GuestCharactersSystem>();
        // Ids of guests seen at a pool, so that a slab counts only when the same guest soaked
        // before.
        var soaked = new HashSet<int>();
        // The three sights come at different moments, so each flag stays set once seen and the
        // wait ends when all have been.
        var (wentRound, threw, browsed) = (false, false, false);

        SetTime(9);
        Game.RunUntil(() =>
        {
            foreach (var guest in guests.GuestCharacters)
            {
                var view = guest.GetAI().LastInteractTarget?.View;
                if (view is not null && pools.Contains(view))
                    soaked.Add(guest.Id);
                wentRound |= view is not null && slabs.Contains(view) && soaked.Contains(guest.Id);
                browsed |= guest.ViewOrigin.CurrentInteractablePathPoint.Value is not null;
            }

            // A throw is visible only while the arm is in that state, so it is looked for at every
            // poll.
            threw |= arms.Any(arm => arm.StateName == "Throw");
            return wentRound && threw && browsed;
        }, seconds: 2400);
    }

    private void TravelToOasis()
    {
        EarnStars(5);
        Game.TravelTo("Location2");
        EarnStars(5);
        Game.TravelTo("Location3");
        // Five, five and two stars make twelve, one short of thirteen, so the journey that follows
        // must leave the player at Location3.
        EarnStars(2);
        Game.TravelTo(Oasis);
        Assert.Equal("Location3", Loader.CurrentLocationId);

        EarnStars(3);
        Game.TravelTo(Oasis);
        Assert.True(Loader is { CurrentLocationId: Oasis, IsLocationBuilt: true });
        Assert.Equal((true, false, false), (Find("Room_1_2").IsOpen, Find("Room_1_3").IsOpen, Find("Spa").IsOpen));
    }
}
