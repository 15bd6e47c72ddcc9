using System.Globalization;

namespace Marrowick.Tests.WorldViewTests;

public sealed class StarsViewTests : GameTests
{
    public StarsViewTests() => Game.Step(3);

    [Fact]
    public void The_new_star_window_shows_the_old_rating_during_its_effect_then_counts_up_to_the_new_and_its_button_claims_the_star()
    {
        var claims = TestGame.Listen<EventNewStarBonusClaimed>();
        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.NewStarWindow, new StarRatingRise(3.7f, 4.5f), priority: 5);
        Game.Step();
        var window = PopupManager.Instance.GetPopupByType<NewStarWindow>(PopupType.NewStarWindow)!;

        Assert.Equal("Rated 3.7", window.RatingText);
        Game.Run(2.9);
        Assert.Equal("Rated 3.7", window.RatingText);
        Game.Run(1.6);
        Assert.InRange(float.Parse(window.RatingText["Rated ".Length..], CultureInfo.InvariantCulture), 3.8f, 4.4f);
        Game.Run(1.9);
        Assert.Equal("Rated 4.5", window.RatingText);

        Game.Driver.Click("ClaimButton");
        Assert.Single(claims);
        Assert.False(window.IsBackButtonAvailable);
    }
}
