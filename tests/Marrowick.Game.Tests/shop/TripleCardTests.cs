/*
 * Checks the reward card that a location's stars bring: when it appears, how its three parts open,
 * how its day runs out, and how its window rolls open and shut. ReachStars changes the stored
 * stars and announces them, after which the game is run so that the card and its windows can come
 * up. Card reads the stored model, while the popup and the HUD button show what the player sees of
 * it.
 */
namespace Marrowick.Tests.ShopTests;

public sealed class TripleCardTests
{
    private static PopupManager Popups => PopupManager.Instance;

    private static float Gems => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);

    /// <summary>
    /// Null until the card has been given. It is read from storage at each use, so after a restart
    /// it yields the newly loaded model.
    /// </summary>
    private static TripleRewardsModel? Card => Get.Service<ProgressStorageService>().ProgressData.TripleRewardsModels
        .Find(model => model.Id == "card_first_stars");

    /// <summary>
    /// Stores the stars before announcing them, so that listeners find the record and the event in
    /// agreement.
    /// </summary>
    private static void ReachStars(int stars)
    {
        Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1").Stars = stars;
        new ServiceEventBus().Publish(new EventLocationStarsChanged { LocationId = "Location1", StarsAmount = stars });
    }

    [Fact]
    public void The_card_comes_at_its_stars_and_its_parts_open_in_order_by_video_and_purchase()
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 1);
        ReachStars(2);
        // Two stars are not enough; the card comes with the third.
        Assert.Null(Card);
        ReachStars(3);
        game.Run(seconds: 2);
        // Another window comes up first, and the card's window shows only after that one is
        // hidden.
        Popups.HidePopupByType(PopupType.NewBundlesWindow);
        game.Run(seconds: 1);
        Assert.True(Popups.IsPopupShowed(PopupType.TripleRewardsCardWindow));
        Assert.True(game.Driver.IsShown("TimeOfferButton"));

        // The last free gift waits for the one before it; the paid one does not.
        var videos = game.Driver.FindAll("PartVideoButton");
        Assert.False(game.Driver.CanClick(videos[1]));
        var before = Gems;
        game.Driver.Click(videos[0]);
        // Leaves time for the whole video, since the gift is paid only after it.
        game.Run(seconds: 7);
        Assert.Equal(before + 20, Gems);

        game.Driver.Click("PartBuyButton");
        game.Run(seconds: 0.5);
        game.Driver.Click("BuyButton");
        game.Run(seconds: 1);
        // 20 from the first video and 300 from the purchase.
        Assert.Equal(before + 320, Gems);

        // Searched again, because the opened part no longer has its button: the last gift's is now
        // first in the list.
        game.Driver.Click(game.Driver.FindAll("PartVideoButton")[0]);
        game.Run(seconds: 7);
        Assert.Equal(3, Card!.OpenSteps.Count);
        game.Run(seconds: 3);
        game.Driver.Click("AcceptButton");
        game.Run(seconds: 2);
        Assert.False(Popups.IsPopupShowed(PopupType.TripleRewardsCardWindow));
        // A negative time marks the card as over, here well before its day has passed.
        Assert.True(Card.TimeLeftSecond < 0);
        Assert.False(game.Driver.IsShown("TimeOfferButton"));
    }

    [Fact]
    public void The_card_runs_down_while_the_game_is_closed_and_never_comes_back()
    {
        using var game = TestGame.Boot();
        ReachStars(3);
        game.Run(seconds: 1);

        // A clock set back, running or closed, gives the card no more than its day.
        game.DeviceClock.Advance(TimeSpan.FromDays(-70));
        game.Run(seconds: 1);
        game.Restart(TimeSpan.FromDays(-2));
        game.Run(seconds: 1);
        // Between 86,390 and 86,400 seconds: the seconds played may be missing, but nothing is
        // added to the 24 hours.
        Assert.InRange(Card!.TimeLeftSecond, (24 * 3600) - 10, 24 * 3600);

        // 25 hours away outlast the 24 the card has left.
        game.Restart(TimeSpan.FromHours(25));
        game.Run(seconds: 1);
        Assert.True(Card!.TimeLeftSecond < 0);
        Assert.Empty(Get.ViewVars.TripleRewardsCardViewOrigins.Value);
        ReachStars(3);
        // The spent model stays in storage, and reaching the stars again adds no second one.
        Assert.Single(Get.Service<ProgressStorageService>().ProgressData.TripleRewardsModels);
    }

    [Fact]
    public void The_parts_unroll_when_the_card_opens_and_roll_up_before_it_closes()
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 1);
        ReachStars(3);
        game.Run(seconds: 2);
        Popups.HidePopupByType(PopupType.NewBundlesWindow);
        game.Run(seconds: 1);
        var window = Popups.GetPopupByType<TripleRewardsCardWindow>(PopupType.TripleRewardsCardWindow)!;
        Assert.True(window.IsShowed);
        var opened = window.ScrollHeight;
        Assert.True(opened > 100, $"opened at {opened}");

        window.HandleCloseButton();
        // Halfway through the closing, the window still counts as shown and its parts are partly
        // rolled up.
        game.Run(seconds: window.Duration / 2);
        Assert.True(window.IsShowed);
        Assert.InRange(window.ScrollHeight, 1, opened - 1);
        // Together with the half before, this is one and a half times the duration, safely past
        // the end.
        game.Run(seconds: window.Duration);
        Assert.False(window.IsShowed);

        Popups.ShowPopup(PopupType.TripleRewardsCardWindow, Get.ViewVars.TripleRewardsCardViewOrigins.Value[0]);
        game.Run(seconds: 0.1);
        Assert.True(window.IsShowed);
        // A tenth of a second after reopening, the parts must still be unrolling and not stand at
        // full height at once.
        Assert.True(window.ScrollHeight < opened);
        game.Run(seconds: 1);
        // Compared to one decimal place, as the animation may end a hair off.
        Assert.Equal(opened, window.ScrollHeight, 1);
    }
}
