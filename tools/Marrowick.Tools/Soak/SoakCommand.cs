using System.CommandLine;

namespace Marrowick.Tools.Soak;

/// <summary>
/// <c>soak</c>: plays a location for days without a window while a restless player buys, hires, fires, skips nights and
/// travels at random, and stops at the first sign of rot: a logged error, a stuck character, a place held by someone
/// gone, a room booked twice, money below zero, or nodes and subscriptions that keep growing. An event location is played
/// in its week, by a player who has the star that lets it start.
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
        // An event is played in its week, an hour after it began.
        var options = new SessionOptions { Seed = seed };
        var entry = ShippedEvents.Entry(location, options.ContentFolder);
        if (entry is not null)
            options = options with { Now = ShippedEvents.StartOf(entry) + TimeSpan.FromHours(1) };

        using var game = new GameSession(options);
        var run = new SoakRun(game, location, seed, isEvent: entry is not null);
        if (run.Play(days) is { } fault)
        {
            Console.Error.WriteLine($"seed {seed}, {fault}");
            return 1;
        }

        Console.WriteLine(run.Summary);
        return 0;
    }
}
