/*
 * Walks a player through the terms window and the tracking prompt by clicking the real buttons,
 * and checks that nothing is reported before acceptance and that both answers are reported after
 * the prompt.
 */
namespace Marrowick.Tests.ServicesTests;

public sealed class ConsentTests
{
    [Fact]
    public void Nothing_starts_or_is_recorded_until_the_terms_are_accepted_once()
    {
        using var game = new TestGame(new() { IsNewcomer = true });
        game.Launch();
        game.Run(seconds: 5);
        Assert.False(ServiceTicker.HasInstance);

        var terms = game.Driver.Find("TermsText");
        var box = HitTest.ScreenRect(terms);
        // Clicks near the edge of the text, not its middle; confirming the sheet that opens must
        // not count as accepting the terms.
        game.Driver.ClickAt(new Vector2(box.Center.X, box.Min.Y + 8));
        game.ClickThrough("SystemSheet/ConfirmButton");
        Assert.False(GDPRService.IsAccepted);
        Assert.Empty(Reports.In("analytics").Concat(Reports.In("breadcrumbs")).Concat(Reports.In("social")));

        game.Driver.Click("AcceptButton");
        // A second click must not start the game again, so only one Session_Start may follow.
        game.Driver.Click("AcceptButton");
        game.RunUntil(() => game.IsPlayable);
        Assert.Single(Reports.Events("Session_Start"));

        // Acceptance has to outlive the relaunch, or the window would be shown again.
        game.Restart();
        Assert.False(game.Driver.IsShown("GDPRWindow"));
    }

    [Fact]
    public void Allowing_the_games_prompt_asks_the_system_and_reports_both_answers()
    {
        using var game = TestGame.Boot();
        Get.Service<IDFACallService>().CheckIDFA();
        game.Run(seconds: 2);
        game.ClickThrough("AllowButton");

        Assert.True(Get.Service<GameStatisticService>().GeneralStatistic.IsGamePopupIDFARequestSuccess);
        // One click on the game's own prompt must yield both events, each once.
        Assert.All(["IDFA_Game", "IDFA_Native"], title => Assert.Equal("Allow", (string)Assert.Single(Reports.Events(title))["Result"]!));
    }
}
