/*
 * Plays one long journey to the harbour: stars are earned in two inns, the ferry makes a full
 * voyage, and a guest moves into a room. RunUntil advances the game until a condition holds or its
 * time limit is reached, so the steps must stay in this order. Landings are counted by an event
 * handler and gate openings by polling, both in local variables.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

/// <summary>The third inn, reached by travel once the first two have earned its stars.</summary>
public sealed class GullHarbourTests : GameTests
{
    [Fact]
    public void Eight_stars_open_the_harbour_where_the_ferry_lands_guests_through_the_sea_gates_and_they_take_a_room()
    {
        // Five stars are not enough, so the journey is refused. The three earned in the second inn
        // bring the total to eight.
        EarnStars(5);
        Game.TravelTo("Location3");
        Assert.Equal("Location1", Loader.CurrentLocationId);

        Game.TravelTo("Location2");
        EarnStars(3);
        Game.TravelTo("Location3");
        Assert.Equal("Location3", Loader.CurrentLocationId);
        Assert.True(Loader.IsLocationBuilt);

        var view = Loader.CurrentLocationView;
        // Guests have a mounted way in as well, and Single would fail if it were not left out.
        var landing = view.SpawnPointData.Single(route => route.ActorType == InteractableObjectActorType.Guest && !route.IsMountWay)
            .SpawnPosition.Position;
        var gates = view.Node.GetAllInChildren<Location3SeaGatesAnimatorController>().Single();
        var ferry = view.Node.GetAllInChildren<HarbourFerry>().Single().Node.Get<Animator>()!;
        var landed = 0;
        var castOffOnLanding = true;
        ServiceEventBus.Subscribe<EventCharacterSpawned>(spawned =>
        {
            // Counts guests that appear within 1 of the landing, so those spawned elsewhere do not
            // pass for ferry passengers.
            if (spawned.Character is GuestCharacter guest && Vector3.Distance(guest.Position, landing) < 1)
                landed++;
        });

        // The ferry sails once it has landed its first guests, the gates open for it on the way out and in, and it
        // comes back to its berth.
        SetTime(10);
        Assert.Equal(HarbourFerry.Moored, ferry.StateName);
        Game.RunUntil(() => landed > 0, seconds: 300);
        // Gives the ferry a step to react to the landing before its state is read.
        Game.Step();
        castOffOnLanding &= ferry.StateName == HarbourFerry.Voyage;
        // Taken just as the voyage begins, while the hull is still about at its berth. The later
        // comparison therefore allows a distance of 0.2.
        var berth = ferry.Node.Find("Hull")!.Position;
        var openings = 0;
        var wasOpen = false;
        Game.RunUntil(() =>
        {
            var open = gates.Items.All(gate => gate.Animator.GetBool("IsOpen"));
            // Counts changes from closed to open, not the time spent open: closed, open, open,
            // closed, open makes 2.
            openings += open && !wasOpen ? 1 : 0;
            wasOpen = open;
            return ferry.StateName == HarbourFerry.Moored;
        }, seconds: 60);
        Assert.True(castOffOnLanding);
        Assert.Equal(2, openings);
        Assert.True(Vector3.Distance(berth, ferry.Node.Find("Hull")!.Position) < 0.2f);

        var rooms = new[] { Find<RoomBuilding>("Room_1_1"), Find<RoomBuilding>("Room_1_2") };
        Game.RunUntil(() => rooms.Any(room => room.IsOccupied), seconds: 300);
    }
}
