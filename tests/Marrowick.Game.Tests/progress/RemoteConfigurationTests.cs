/*
 * Checks which remote values the game works with: built-in defaults at first, then fetched ones,
 * which are stored in the general statistics and outlast a later failed fetch. The tests start a
 * game with packaged values, a loopback server or a prepared file, wait for HasFetched where a
 * fetch matters, and compare the stored text with the settings read from it.
 */
using Veltrin.Platform.Configuration;
using Veltrin.Platform.Tests;
using static Marrowick.Tests.ProgressTests.Saved;

namespace Marrowick.Tests.ProgressTests;

public sealed class RemoteConfigurationTests
{
    private static OrderedDictionary<string, string> Stored => Statistics.GeneralStatistic.GameConfigs;

    /// <summary>
    /// Turns true when this session's fetch is over, even if it failed: the slow server test also
    /// waits for it after an answer that is no JSON.
    /// </summary>
    private static bool HasFetched() => Statistics.SessionStatistic.NeedUpdateAB;

    [Fact]
    public void The_defaults_serve_until_the_packaged_values_switch_the_fishing_event_on()
    {
        using var game = TestGame.Boot();
        Assert.Equal(9, Stored.Count);
        // A raw string cannot begin with a quote, so the second piece starts with a space that
        // TrimStart takes off again. The call binds to that piece alone, before the two are
        // joined.
        Assert.StartsWith(
            """[{"LocationId":"LocationLE1","RequiredStars":1,"NotifyAt":259200,"StartAt":345600,"Duration":259200,"""
                + """ "GoalData":{"ResourceType":1,"IsSalesTargeted":true},"IsActive":true},""".TrimStart(),
            Stored["TimeLimitedLocationsConfig"]);
        Assert.Equal([true, false], Statistics.GetTimeLimitedLocations().Select(entry => entry.IsActive));

        game.RunUntil(HasFetched);

        Assert.Equal([true, true], Statistics.GetTimeLimitedLocations().Select(entry => entry.IsActive));
    }

    [Fact]
    public void A_slow_server_holds_up_no_frame_and_its_values_outlast_it()
    {
        // The server holds its answer back until this task completes, so the test decides when the
        // values arrive.
        var hesitation = new TaskCompletionSource();
        using var server =
            new LoopbackWebServer("""{"EconomyAB":"GroupB","VipCampaignTime":25}""") { Hesitation = hesitation.Task };
        using var game = new TestGame().Configured(new() { RemoteConfiguration = server.Address });
        game.Start();
        // Makes sure that the request is under way. Without this the old values below would prove
        // nothing about a fetch in progress.
        game.Await(() => !server.RequestLines.IsEmpty);
        game.Run(seconds: 1);
        Assert.Equal(("10", ABGroup.GroupA), (Stored["VipCampaignTime"], LocationInfoUtil.EconomyAbGroup));

        hesitation.SetResult();
        game.Await(HasFetched);
        Assert.Equal(("25", ABGroup.GroupB), (Stored["VipCampaignTime"], LocationInfoUtil.EconomyAbGroup));

        server.Body = "<html>Closed</html>";
        game.Restart(away: TimeSpan.FromHours(13));
        game.Await(HasFetched);
        // The 25 is left from the first fetch, while MinVersion, which the server never sent,
        // still has its default.
        Assert.Equal(("25", "0"), (Stored["VipCampaignTime"], Stored["MinVersion"]));
        Assert.Contains(game.Complaints, entry => entry.Message.Contains("Could not fetch"));
    }

    /// <summary>
    /// Covers an unknown group name, a bare number, which enum parsing would accept by itself,
    /// malformed versions, broken JSON, a null entry and a location listed twice.
    /// </summary>
    [Theory]
    [InlineData("EconomyAB", "GroupC")]
    [InlineData("EconomyAB", "7")]
    [InlineData("MinVersion", "soon")]
    [InlineData("BlockVersion", "2.")]
    [InlineData("TimeLimitedLocationsConfig", "[{")]
    [InlineData("TimeLimitedLocationsConfig", "[null]")]
    [InlineData("TimeLimitedLocationsConfig", """[{"LocationId":"LocationLE1"},{"LocationId":"LocationLE1","StartAt":0}]""")]
    public void A_stored_value_that_makes_no_sense_is_logged_and_its_default_serves(string key, string value)
    {
        using var game = new TestGame();
        // The bad value is planted as if stored by an earlier session, so the game meets it at the
        // start without any server.
        Utils.Save(game.FileIn("generalStatistic"), new GeneralStatistic { GameConfigs = { [key] = value } });

        game.Start();

        Assert.Equal((2, ABGroup.GroupA), (Statistics.TimeLimitedLocations.Count, LocationInfoUtil.EconomyAbGroup));
        game.ExpectError($"The remote value {key} cannot be used");
    }

    [Fact]
    public void A_damaged_configuration_file_still_gives_a_game()
    {
        using var game = new TestGame();
        File.WriteAllText(game.FileIn(ConfigurationFile.Name), "{ oops");

        game.Start();

        // The broken file has to be named in the log, while Start above must get through without
        // throwing.
        game.ExpectError(ConfigurationFile.Name);
    }
}
