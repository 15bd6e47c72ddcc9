using System.CommandLine;

namespace Marrowick.Tools.Fuzz;

/// <summary>
/// <c>fuzz</c>: clicks, drags, scrolls and presses keys at random across the game and its windows, and stops at the
/// first logged error, or at a lock on the world's input that stays held once every window that can be closed is.
/// The same seed gives the same run.
/// </summary>
public static class FuzzCommand
{
    public static Command Create()
    {
        var inputs = new Option<int>("--inputs") { Description = "How many clicks, drags and keys to give.", DefaultValueFactory = _ => 100_000 };
        var seed = new Option<int>("--seed") { Description = "The seed of the game and of the hands.", DefaultValueFactory = _ => 1 };
        var command = new Command("fuzz", "Gives random input across all windows; exits 1 naming the seed and the last inputs at the first fault.")
        {
            inputs, seed,
        };
        command.SetAction(given => Run(given.GetValue(inputs), given.GetValue(seed)));
        return command;
    }

    private static int Run(int inputs, int seed)
    {
        using var game = new GameSession(new SessionOptions
        {
            Seed = seed,
            Platform = platform => platform with { Links = new UnopenedLinks() },
        });
        var run = new FuzzRun(game, seed);
        if (run.Play(inputs) is { } fault)
        {
            Console.Error.WriteLine($"seed {seed}, {fault}");
            return 1;
        }

        Console.WriteLine(run.Summary);
        return 0;
    }
}
