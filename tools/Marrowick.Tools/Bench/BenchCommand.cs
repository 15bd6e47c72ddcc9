using System.CommandLine;
using Marrowick.Scenes;
using Veltrin.Engine.Sdl;
using Veltrin.Engine.Sdl.Hosting;

namespace Marrowick.Tools.Bench;

/// <summary>
/// <c>bench</c>: how fast the busiest location plays, complete and full of guests, with the HUD up. Prints one
/// "name value" per line; with a window also what drawing costs, and how soon the game can be played.
/// </summary>
public static class BenchCommand
{
    private static readonly PixelSize WindowSize = new(1440, 900);

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Draw in a real window as well, and measure that too." };
        var command = new Command("bench", "Measures the speed of the busiest location; prints one \"name value\" per line.")
        {
            window,
        };
        command.SetAction(given => Run(given.GetValue(window)));
        return command;
    }

    private static int Run(bool withWindow)
    {
        // As the program does, before its window opens.
        MarrowickGame.Prepare();
        try
        {
            using var screen = withWindow ? new BenchScreen(WindowSize) : null;
            using var game = new GameSession(new SessionOptions { ScreenSize = (WindowSize.Width, WindowSize.Height) });
            var figures = new BenchRun(game, screen).Measure();
            if (game.Errors is [var first, ..] errors)
            {
                Console.Error.WriteLine($"{errors.Count} errors were logged; the first: {first}");
                return 1;
            }

            foreach (var (name, value) in figures)
                Console.WriteLine($"{name} {value}");
            return 0;
        }
        catch (Exception e) when (e is HostException or TimeoutException or InvalidOperationException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }
}
