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
}
