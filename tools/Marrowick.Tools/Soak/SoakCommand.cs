using System.CommandLine;

namespace Marrowick.Tools.Soak;

/// <summary>
/// <c>soak</c>: plays a location for days without a window while a restless player buys, hires, fires, skips nights and
/// travels at random, and stops at the first sign of rot: a logged error, a stuck character, a place held by someone
/// gone, a room booked twice, money below zero, or nodes and subscriptions that keep growing.
/// </summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var location = new Option<string>("--location") { Description = "The location to play.", DefaultValueFactory = _ => "Location1" };
        var days = new Option<int>("--days") { Description = "In-game days to play.", DefaultValueFactory = _ => 3 };
        var seed = new Option<int>("--seed") { Description = "The seed of the game and of the player.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Plays days on end with a random player; exits 1 naming seed and time at the first fault.")
        {
            location, days, seed,
        };
        command.SetAction(given => Run(given.GetValue(location)!, given.GetValue(days), given.GetValue(seed)));
        return command;
    }

    private static int Run(string location, int days, int seed)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed });
        var run = new SoakRun(game, location, seed);
        if (run.Play(days) is { } fault)
        {
            Console.Error.WriteLine($"seed {seed}, {fault}");
            return 1;
        }

        Console.WriteLine(run.Summary);
        return 0;
    }
}
