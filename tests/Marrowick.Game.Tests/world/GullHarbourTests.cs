using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

/// <summary>The third inn, reached by travel once the first two have earned its stars.</summary>
public sealed class GullHarbourTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Eight_stars_open_the_harbour_where_guests_land_through_the_sea_gates_and_take_a_room()
    {
        EarnStars(5);
        _game.TravelTo("Location3");
        Assert.Equal("Location1", Loader.CurrentLocationId);

        _game.TravelTo("Location2");
        EarnStars(3);
        _game.TravelTo("Location3");
        Assert.Equal("Location3", Loader.CurrentLocationId);
        Assert.True(Loader.IsLocationBuilt);

        var view = Loader.CurrentLocationView;
        var landing = view.SpawnPointData.Single(route => route.ActorType == InteractableObjectActorType.Guest && !route.IsMountWay)
            .SpawnPosition.Position;
        var gates = view.Node.GetAllInChildren<Location3SeaGatesAnimatorController>().Single();
        var landed = 0;
        var gatesOpened = false;
        ServiceEventBus.Subscribe<EventCharacterSpawned>(spawned =>
        {
            if (spawned.Character is GuestCharacter guest && Vector3.Distance(guest.Position, landing) < 1)
            {
                landed++;
                gatesOpened |= gates.Items.All(gate => gate.Animator.GetBool("IsOpen"));
            }
        });

        SetTime(10);
        var rooms = new[] { Find<RoomBuilding>("Room_1_1"), Find<RoomBuilding>("Room_1_2") };
        _game.RunUntil(() => landed > 0 && rooms.Any(room => room.IsOccupied), seconds: 300);
        Assert.True(gatesOpened);
    }
}
