/*
 * Tests the window that lists the inns, in a game set up with a second one, the twin. The first
 * test follows the twin through its states: short of stars, ready to open, open but unvisited, and
 * finally travelled to, after which the first inn is the one left behind. The second opens the
 * twin and goes through the languages at two screen sizes to check that the words on its pills
 * fit. Both close the new star window that earning a star brings up before they show this one.
 */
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
        // The coins are emptied, yet the twin still opens below: the star is what unlocks it.
        Coins = 0;
        Game.Run(1);
        PopupManager.Instance.GetPopupByType(PopupType.NewStarWindow).HandleCloseButton();
        Show();
        // The entry is looked up again after each showing instead of trusting the one found
        // before.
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
        // Travelling must also close the window and release the input lock, or the new inn could
        // not be played.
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

    /// <summary>The words on the pills and buttons of an inn, such as its empty till, stand on one line in every language.</summary>
    [Theory]
    [InlineData(1280, 760)]
    [InlineData(540, 960)]
    public void The_pills_of_an_inn_say_their_word_on_one_line(int width, int height)
    {
        Screen.Resize(width, height);
        EarnStars(1);
        Coins = 0;
        Game.Run(1);
        PopupManager.Instance.GetPopupByType(PopupType.NewStarWindow).HandleCloseButton();
        Show();
        var twin = Window.Entries.Single(entry => entry.Origin!.LocationId == Twin);
        twin.Btn_Open();
        Game.Step();
        Assert.True(twin.IsExclamationShown && Window.IsShowed);
        foreach (var language in Enum.GetValues<LanguageCode>().Where(code => code != LanguageCode.N))
        {
            // The language changes while the window is open, and the labels get half a second to
            // lay themselves out again.
            Get.LocalizationUtils.SetLanguage(language);
            Game.Run(0.5);
            Assert.Empty(Game.Driver.OverflowingLabels());
            // Picks out the pill and button words by their look: visible, outlined and sitting
            // directly on a slab.
            var words = Window.Entries.SelectMany(entry => entry.Node.GetAllInChildren<Label>())
                .Where(label => label.Node.ActiveInHierarchy && label.Outline > 0 && label.Node.Parent?.Get<Slab>() is not null).ToList();
            // Assert.All passes on an empty list, so the filter must be shown to have found
            // something.
            Assert.NotEmpty(words);
            // MeasureWidth is for the full font size and is scaled to the fitted one. A word 200
            // wide at size 40 that was fitted to size 30 counts as 150, and that must not exceed
            // the label's width by more than half a pixel.
            Assert.All(words, label => Assert.True(
                ((ILayoutContent)label).MeasureWidth() * label.FittedFontSize / label.FontSize <= label.RectNode.Rect.Width + 0.5f,
                $"\"{label.Text}\" in {language} at {width}x{height}"));
        }
    }

    private void Show()
    {
        PopupManager.Instance.ShowPopup(PopupType.LocationsWindow);
        Game.Run(1);
    }
}
