using System.Diagnostics;
using Marrowick.Scenes;

namespace Marrowick.Tools.Kills;

/// <summary>The game that is killed: it plays its folder's save in real time, as the program would, until it is.</summary>
internal static class KilledGame
{
    /// <summary>What it writes once it can be played, which is when the killer's clock starts.</summary>
    public const string PlayingLine = "playing";

    private const float LongestFrame = 0.1f;
    private static readonly TimeSpan FramePause = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(2);

    public static int Play(string folder, int seed)
    {
        // Only complaints reach the killer; it takes an error for a fault.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(entry.PlainMessage);
        };
        MarrowickGame.Prepare();
        using var game = new GameSession(new SessionOptions { DataFolder = folder, Seed = seed, Now = DateTimeOffset.UtcNow });
        game.Start();
        Console.WriteLine(PlayingLine);

        // Guests pay, staff work and the clock is stamped on the record every frame, so there is always something to save.
        var life = Stopwatch.StartNew();
        var frameStart = Stopwatch.GetTimestamp();
        while (life.Elapsed < LongestLife)
        {
            Thread.Sleep(FramePause);
            var now = Stopwatch.GetTimestamp();
            game.Step(1, MathF.Min((float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds, LongestFrame));
            frameStart = now;
        }

        Console.Error.WriteLine($"The game was not killed within {LongestLife.TotalMinutes} minutes.");
        return 1;
    }
}
