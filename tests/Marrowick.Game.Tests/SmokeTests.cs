/*
 * Boots, plays and restarts the game; its disposal fails on unexpected logged errors.
 */
namespace Marrowick.Tests;

public sealed class SmokeTests
{
    [Fact]
    public void The_game_boots_plays_and_starts_again_without_an_error()
    {
        using var game = TestGame.Boot();
        game.Run(seconds: 10);
        game.Restart();

        Assert.True(game.IsPlayable);
    }
}
