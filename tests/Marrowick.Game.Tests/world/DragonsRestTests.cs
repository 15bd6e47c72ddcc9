using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

/// <summary>The last inn, which the stars of all the inns before it open.</summary>
public sealed class DragonsRestTests : GameTests
{
    private const string Keep = "Location5";

    public DragonsRestTests() => Game.Step(3);

    private static int GlobalStars => Get.ViewVars.GlobalLocationStars.Value;

    [Fact]
    public void The_keep_opens_at_its_stars_where_guests_come_up_the_pass_take_rooms_and_go_hunting()
    {
        var required = Get.Service<LocationsCacheSystem>().GetData(Keep)!.RequiredStars;
        EarnUpTo(required - 1);
        Game.TravelTo(Keep);
        Assert.NotEqual(Keep, Loader.CurrentLocationId);

        EarnStars(Get.ViewVars.CurrentLocationStarsAmount.Value + 1);
        Game.Step();
        Assert.Equal(required, GlobalStars);
        Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules.Remove("Tutorial_Keep");
        Game.TravelTo(Keep);
        Assert.True(Loader is { CurrentLocationId: Keep, IsLocationBuilt: true });

        // The hunters' purse of the welcome, then the yard where guests aim at the dragon and follow its tracks.
        Assert.True(TutorialHands.IsTutorialActive);
        new TutorialHands(Game).PlayThrough(60);
        Assert.True(Coins > 0);
        Coins = 1_000_000;
        Find("Tower").SetUpgradesFullById("Frost_Spire", 6);
        Purchase("HuntersYard");
        Game.Step();
        Assert.True(Find("DragonHunt").IsOpen);

        SetTime(9);
        var guests = Get.Service<GuestCharactersSystem>();
        var yard = Get.Service<InteractableObjectsSystem>().GetPlaces(Find("DragonHunt"));
        Game.RunUntil(() => guests.GuestCharacters.Any(guest => guest.HomeRoom.Value is not null), seconds: 600);
        Game.RunUntil(() => guests.GuestCharacters.Any(guest => yard.Contains(guest.GetAI().LastInteractTarget)), seconds: 2400);
    }

    // Earns each inn's stars in turn, as far as the total should go, travelling on as each is bought.
    private void EarnUpTo(int total)
    {
        var inns = Get.Service<LocationsCacheSystem>().CachedLocations
            .Where(info => info.LocationType == LocationType.Regular && info.Id != Keep).Select(info => info.Id);
        foreach (var inn in inns.TakeWhile(_ => GlobalStars < total))
        {
            Game.TravelTo(inn);
            Assert.Equal(inn, Loader.CurrentLocationId);
            EarnStars(Math.Min(Get.Settings.Gameplay.MaxLocationStars, total - GlobalStars));
            Game.Step();
        }

        Assert.Equal(total, GlobalStars);
    }
}
