/*
 * Turns the arguments into LaunchOptions and hands them to the play callback, whose result becomes
 * the exit code. Errors are checked before anything is invoked, so a wrong command line never
 * starts the game, while --help is answered by the library without calling play.
 */
using System.CommandLine;
using Marrowick.Scenes;
using Veltrin.Engine.Sdl.Hosting;

namespace Marrowick.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
internal sealed record LaunchOptions(string DataFolder, PixelSize? Size, bool IsDebug);

/// <summary>The options of <c>marrowick</c>.</summary>
internal static class CommandLine
{
    private const int WrongUsage = 2;

    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var size = new Option<PixelSize?>("--size")
        {
            Description = "The size of the window, if it is not to fit the desktop.",
            HelpName = "WxH",
            CustomParser = result => PixelSize.Parse(result.Tokens[0].Value),
        };
        // PixelSize.Parse gives null for text it cannot read, and null also means that no size was
        // asked for: without this check a mistyped size would pass as none.
        size.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && PixelSize.Parse(token.Value) is null)
                result.AddError($"Option '--size' expects {PixelSize.Expectation}.");
        });
        var debug = new Option<bool>("--debug") { Description = "Show the debug tools." };

        var command = new RootCommand("An idle game about running inns.") { dataFolder, size, debug };
        command.SetAction(given => play(new(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(debug))));

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        // Only the first error is told, without its closing full stop so that the hint can follow.
        Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
        return WrongUsage;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        MarrowickGame.ProductName);
}
