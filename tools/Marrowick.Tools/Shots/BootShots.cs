namespace Marrowick.Tools.Shots;

/// <summary>What the player meets on starting the game.</summary>
public sealed class BootShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("Splash", game => game.Step()) { WaitsForBoot = false, SettleSeconds = 0 },
        new("Start", game => game.Run(seconds: 2)),
    ];
}
