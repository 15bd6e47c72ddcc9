using Marrowick.Tools.Play;

namespace Marrowick.Tests.ProgressionTests;

public sealed class PacingTests
{
    [Fact]
    public void A_thrifty_new_player_earns_the_first_star_in_eight_to_fifteen_minutes_without_a_long_wait()
    {
        var player = new ThriftyPlayer(seed: 1, dataFolder: null);
        var result = player.PlayUntil("Location1", 1, TextWriter.Null);

        Assert.True(result.IsSuccess, result.Reason);
        Assert.InRange(player.StarTimes[0], 8 * 60, 15 * 60);
        Assert.InRange(player.LongestEarlyWait, 0, 90);
    }

    /// <summary>
    /// Someone new to the game, who reads the lessons at a person's pace and presses only what the screen shows, is through
    /// the first lessons within eight minutes and has the first star in eight to fifteen, with no long wait on the way.
    /// </summary>
    [Fact]
    public void A_newcomer_who_reads_the_lessons_is_through_them_in_eight_minutes_and_earns_the_first_star_in_eight_to_fifteen()
    {
        var player = new ThriftyPlayer(seed: 2, dataFolder: null, isNewcomer: true);
        var result = player.PlayUntil("Location1", 1, TextWriter.Null);

        Assert.True(result.IsSuccess, result.Reason);
        Assert.InRange(player.TutorialEndTimes[0], 60, 8 * 60);
        Assert.InRange(player.StarTimes[0], 8 * 60, 15 * 60);
        Assert.InRange(player.LongestEarlyWait, 0, 90);
    }
}
