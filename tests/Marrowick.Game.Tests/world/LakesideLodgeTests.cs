/*
 * Follows a player from the map window to the lodge and on to its first fishing guest. The window
 * is checked with too few stars and again with enough, then its buttons open the inn and start the
 * journey. After arrival the test waits for the drawbridge, buys the jetty and lets the guests act
 * by themselves within time limits.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

public sealed class LakesideLodgeTests : GameTests
{
    private const string Lodge = "Location2";

    public LakesideLodgeTests() => Game.Step(3);

    private static LocationsWindow Window => PopupManager.Instance.GetPopupByType<LocationsWindow>(PopupType.LocationsWindow)!;

    /// <summary>
    /// Looked up on each access, because the window is closed and shown again between the checks.
    /// </summary>
    private static LocationWindowItemWidget Entry => Window.Entries.Single(entry => entry.Origin!.LocationId == Lodge);

    [Fact]
    public void The_lodge_opens_with_four_stars_from_the_map_and_its_guests_check_in_and_go_fishing()
    {
        EarnStars(3);
        Show();
        // With three stars neither the open button nor the travel button may be offered.
        Assert.False(Entry.IsOpenShown || Entry.IsTravelShown);
        Window.HandleCloseButton();

        EarnStars(4);
        Show();
        // Opening and travelling are separate actions, and the step between them lets the travel
        // button appear before it is clicked.
        Entry.Btn_Open();
        Game.Step();
        Game.Driver.Click("Travel");
        Game.Run(2);
        Assert.True(Loader is { CurrentLocationId: Lodge, IsLocationBuilt: true });
        Assert.Equal((true, false, false), (Find("Room_1_2").IsOpen, Find("Room_2_4").IsOpen, Find("Jetty").IsOpen));

        // The bridge on the road stands raised until somebody comes to it.
        var bridge = Loader.CurrentLocationView.Node.Find("Drawbridge")!.Get<Animator>()!;
        Assert.False(bridge.GetBool("IsOpen"));
        Game.RunUntil(() => bridge.GetBool("IsOpen"), seconds: 300);

        Coins = 20000;
        Purchase("Service_Fishing");
        Game.Step();
        Assert.True(Find("Jetty").IsOpen);

        SetTime(9);
        var places = Get.Service<InteractableObjectsSystem>();
        var guests = Get.Service<GuestCharactersSystem>();
        // Waits for a guest with a room before waiting for one at the jetty, so a failure tells
        // which half went wrong.
        Game.RunUntil(() => guests.GuestCharacters.Any(guest => guest.HomeRoom.Value is not null), seconds: 600);
        Game.RunUntil(() => guests.GuestCharacters.Any(guest =>
            places.GetPlaces(Find("Jetty")).Contains(guest.GetAI().LastInteractTarget)), seconds: 1800);
    }

    /// <summary>
    /// Runs the game for a moment, so that the entries are filled in before they are read.
    /// </summary>
    private void Show()
    {
        PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        Game.Run(1);
    }
}
