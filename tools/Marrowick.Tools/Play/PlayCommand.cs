/*
 * Turns the command line into one run of ThriftyPlayer. The goal is parsed first and then looked
 * up among the shipped events, and that lookup decides between PlayEvent and PlayUntil. The exit
 * code tells the outcomes apart: 0 for a goal reached, 1 for a run that failed, 2 for arguments
 * refused before any play.
 */
using System.CommandLine;
using System.Globalization;

namespace Marrowick.Tools.Play;

/// <summary>
/// <c>play</c>: plays the real game without a window as a thrifty player would, and tells how long each star, or each
/// milestone of an event, took. It fails on a logged error or a dead end.
/// </summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var until = new Option<string>("--until")
        {
            Description = "Where to stop, as LOCATION:STARS, or EVENT:MILESTONE for an event location.",
            DefaultValueFactory = _ => "Location1:5",
        };
        var seed = new Option<int>("--seed") { Description = "The game's random seed.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<DirectoryInfo>("--data-dir") { Description = "Plays on the save in this folder, and leaves it there." };
        var newcomer = new Option<bool>("--newcomer") { Description = "Plays as someone new to the game, who presses only what the screen shows." };
        var command = new Command("play", "Plays the game from a new save, or DIR's, until a location has so many stars or an event so many milestones.")
        {
            until, seed, dataDir, newcomer,
        };
        command.SetAction(arguments =>
        {
            var goal = arguments.GetValue(until)!;
            // "Location1:5" splits into exactly two parts and gives 5 stars; "Location1" or
            // "Location1:5:2" has the wrong number of parts and is refused.
            if (goal.Split(':') is not [var location, var text] || !int.TryParse(text, CultureInfo.InvariantCulture, out var stars))
            {
                Console.Error.WriteLine($"--until takes LOCATION:STARS or EVENT:MILESTONE, not '{goal}'.");
                return 2;
            }

            var isNewcomer = arguments.GetValue(newcomer);
            // A null entry means an inn, so a name is never refused here; the options are made
            // only for their default content folder.
            var entry = ShippedEvents.Entry(location, new SessionOptions().ContentFolder);
            if (entry is not null && isNewcomer)
            {
                Console.Error.WriteLine("--newcomer plays the inns, not an event.");
                return 2;
            }

            var player = new ThriftyPlayer(arguments.GetValue(seed), arguments.GetValue(dataDir)?.FullName, isNewcomer);
            // For an event, the number parsed as stars counts milestones of its ladder.
            var result = entry is not null ? player.PlayEvent(entry, stars, Console.Out) : player.PlayUntil(location, stars, Console.Out);
            return result.IsSuccess ? 0 : 1;
        });
        return command;
    }
}
