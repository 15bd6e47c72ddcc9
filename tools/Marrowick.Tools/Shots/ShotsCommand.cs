/*
 * Defines the shots command and carries it out. Create declares the options and hands the parsed
 * values to Run, which gathers the shots of the IShotList implementations, checks their names and
 * the requested ones, and passes the chosen shots to TakeAll. There one ShotTaker, drawing through
 * a single hidden window, starts a new game for each shot. Faults go to standard error, and the
 * exit code is 1 for a refused request or a faulty shot, otherwise 0.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Veltrin.Engine.Sdl;
using Veltrin.Engine.Sdl.Hosting;
using Veltrin.Engine.Sdl.Rendering;

namespace Marrowick.Tools.Shots;

/// <summary><c>shots</c>: a picture of every <see cref="Shot"/>, taken in the real game.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = new Option<string>("--size") { Description = "Their size, as WxH.", DefaultValueFactory = _ => "1440x900" };
        var language = new Option<LanguageCode>("--lang")
        {
            Description = "Their language.",
            DefaultValueFactory = _ => LanguageCode.EN,
        };
        var names = new Argument<string[]>("NAME") { Description = "Which shots; * stands for anything. By default, all." };
        language.AcceptOnlyFromAmong([.. Lang.LanguageFilter.Select(code => code.ToString())]);

        var command = new Command("shots", "Writes a PNG of each window and location; fails on an error or a faulty label.")
        {
            folder, size, language, names,
        };
        command.SetAction(given => PixelSize.Parse(given.GetRequiredValue(size)) is { } pixels
            ? Run(given.GetRequiredValue(folder), OptionsFor(pixels, given.GetValue(language)), given.GetValue(language), given.GetValue(names) ?? [])
            : Fail($"Option '--size' expects {PixelSize.Expectation}."));
        return command;
    }

    /// <summary>
    /// ShotTaker puts this Prepare ahead of the shot's own, so a shot that sets the same preference
    /// has the last word.
    /// </summary>
    private static SessionOptions OptionsFor(PixelSize size, LanguageCode language) => new()
    {
        ScreenSize = (size.Width, size.Height),
        Prepare = () => Preferences.SetString(Lang.PreferenceKey, language.ToString()),
    };

    private static int Run(DirectoryInfo folder, SessionOptions options, LanguageCode language, string[] names)
    {
        var all = Implementations.Of<IShotList>().SelectMany(list => list.Shots).ToList();
        // Without a repeat, FirstOrDefault gives an empty pair whose Key is null, and the pattern
        // fails. A repeated name would make the later shot delete and replace the earlier picture.
        if (all.CountBy(shot => shot.Name).FirstOrDefault(name => name.Value > 1).Key is { } repeated)
            return Fail($"Two shots are named '{repeated}'.");
        if (names.FirstOrDefault(name => !all.Any(shot => Matches(name, shot))) is { } unknown)
            return Fail($"There is no shot named '{unknown}'. There are: {string.Join(", ", all.Select(shot => shot.Name))}.");

        try
        {
            folder.Create();
            // Filtering the list takes a shot once even if several patterns match it, and keeps
            // the list's order.
            return TakeAll(all.FindAll(shot => names is [] || names.Any(name => Matches(name, shot))), folder, options, language);
        }
        catch (Exception e) when (e is HostException or IOException or UnauthorizedAccessException)
        {
            return Fail(e.Message);
        }
    }

    private static int TakeAll(List<Shot> shots, DirectoryInfo folder, SessionOptions options, LanguageCode language)
    {
        using var window = GlWindow.OpenHidden();
        using var renderer = new FrameRenderer(window);
        var taker = new ShotTaker(renderer, options, language);
        var faulty = 0;
        foreach (var shot in shots)
        {
            var faults = taker.Take(shot, Path.Combine(folder.FullName, $"{shot.Name}.png"));
            faults.ForEach(fault => Console.Error.WriteLine($"{shot.Name}: {fault}"));
            // Counts shots, not faults: three faults in one picture add 1.
            faulty += Math.Sign(faults.Count);
        }

        Console.WriteLine($"{shots.Count} shots in {folder.FullName}, {faulty} with faults.");
        return Math.Sign(faulty);
    }

    /// <summary>
    /// Case is ignored, and ? stands for one character, so "theme*" picks ThemeDialog.
    /// </summary>
    private static bool Matches(string name, Shot shot) => FileSystemName.MatchesSimpleExpression(name, shot.Name);

    private static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
