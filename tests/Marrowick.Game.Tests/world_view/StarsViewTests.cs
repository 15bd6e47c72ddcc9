namespace Marrowick.Tests.WorldViewTests;

public sealed class StarsViewTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    public StarsViewTests() => _game.Step(3);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_new_star_window_counts_the_rating_up_after_its_effect_and_its_button_claims_the_star()
    {
        var claims = TestGame.Listen<EventNewStarBonusClaimed>();
        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.NewStarWindow, 4.5f, priority: 5);
        _game.Step();
        var window = PopupManager.Instance.GetPopupByType<NewStarWindow>(PopupType.NewStarWindow)!;

        _game.Run(2.9);
        Assert.Equal("Rated 0.0", window.RatingText);
        _game.Run(3.5);
        Assert.Equal("Rated 4.5", window.RatingText);

        _game.Driver.Click("ClaimButton");
        Assert.Single(claims);
        Assert.False(window.IsBackButtonAvailable);
    }
}
