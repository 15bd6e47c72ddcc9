using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldViewTests;

public sealed class LocationsWindowTests : GameTests
{
    public LocationsWindowTests()
        : base(WithTwin) => Game.Step(3);

    private static LocationsWindow Window => PopupManager.Instance.GetPopupByType<LocationsWindow>(PopupType.LocationsWindow)!;

    [Fact]
    public void An_inn_shows_the_stars_it_needs_then_a_button_to_open_it_and_one_to_travel_there()
    {
        Show();
        var twin = Window.Entries.Single(entry => entry.Origin!.LocationId == Twin);
        Assert.False(twin.IsOpenShown || twin.IsTravelShown);
        Assert.Equal(0, Window.Entries[0].Origin!.CurrentStars.Value);
        Window.HandleCloseButton();

        EarnStars(1);
        Coins = 0;
        Game.Run(1);
        PopupManager.Instance.GetPopupByType(PopupType.NewStarWindow).HandleCloseButton();
        Show();
        twin = Window.Entries.Single(entry => entry.Origin!.LocationId == Twin);
        Assert.True(twin.IsOpenShown);
        Assert.Equal(1, Window.Entries[0].StarsShown);

        twin.Btn_Open();
        Game.Step();
        Assert.True(twin.IsTravelShown && !twin.IsOpenShown);

        // The new inn has never been visited: its till stands empty and asks for a visit.
        Assert.True(twin.IsCoinsShown && twin.IsExclamationShown);
        Assert.Equal(("0", "00:00:00"), (twin.Coins, twin.TimeLeft));

        Game.Driver.Click("Travel");
        Game.Run(2);
        Assert.Equal(Twin, Loader.CurrentLocationId);
        Assert.False(Window.IsShowed);
        Assert.False(Get.Service<InputService>().IsInputLocked);

        // The inn left behind keeps its coins and earns on while its till fills.
        Show();
        var first = Window.Entries[0];
        Assert.False(first.IsExclamationShown);
        Assert.True(first.IsCoinsShown && first.TimeLeft != "00:00:00");
        twin = Window.Entries.Single(entry => entry.Origin!.LocationId == Twin);
        Assert.True(twin.IsCoinsShown && !twin.IsExclamationShown);
    }

    private void Show()
    {
        PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        Game.Run(1);
    }
}
