using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

/// <summary>The fourth inn, reached by travel once the first three have earned its thirteen stars.</summary>
public sealed class SaffronOasisTests : IDisposable
{
    private const string Oasis = "Location4";

    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Thirteen_stars_open_the_oasis_where_caravan_guests_take_a_cell()
    {
        EarnStars(5);
        _game.TravelTo("Location2");
        EarnStars(5);
        _game.TravelTo("Location3");
        EarnStars(2);
        _game.TravelTo(Oasis);
        Assert.Equal("Location3", Loader.CurrentLocationId);

        EarnStars(3);
        _game.TravelTo(Oasis);
        Assert.True(Loader is { CurrentLocationId: Oasis, IsLocationBuilt: true });
        Assert.Equal((true, false, false), (Find("Room_1_2").IsOpen, Find("Room_1_3").IsOpen, Find("Spa").IsOpen));

        SetTime(10);
        var guests = Get.Service<GuestCharactersSystem>();
        var cells = new[] { Find<RoomBuilding>("Room_1_1"), Find<RoomBuilding>("Room_1_2") };
        _game.RunUntil(() => cells.Any(cell => cell.IsOccupied)
            && guests.GuestCharacters.Any(guest => cells.Contains(guest.HomeRoom.Value)), seconds: 300);
    }
}
