/*
 * Runs the game's start-up to see what it refuses and how it says so. Launch starts the built
 * program as a process of its own, and AssertRefused checks the exit code and the error text. The
 * message box tests call Launcher.Play inside the test process, with a callback that collects what
 * the box would show. As there is no display, a start that gets past the options and the data
 * folder still ends with "no display", which the tests use as the sign that it got that far.
 */
using System.Diagnostics;
using Marrowick.Desktop;
using Marrowick.Scenes;
using Veltrin.Engine.Sdl.Hosting;

namespace Marrowick.Tests.DesktopTests;

/// <summary>Starts the real program, always without a display.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// The test framework creates the class anew for each case, so each one has its own folder, and
    /// Dispose removes it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marrowick-launch-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("'--fullscreen'", "--fullscreen")]
    [InlineData("1440x900", "--size", "huge")]
    [InlineData("1440x900", "--size", "0x0")]
    [InlineData("'--size'", "--size")]
    public void A_wrong_option_is_refused(string reason, params string[] options) =>
        AssertRefused(reason, ["--data-dir", _folder.FullName, .. options]);

    [Fact]
    public void A_data_folder_that_cannot_be_written_to_is_refused()
    {
        // A folder cannot be made beneath a plain file, whatever rights the user has, so this
        // fails more reliably than a folder with its permissions taken away.
        var file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");
        AssertRefused("cannot be written to", "--data-dir", Path.Combine(file, "saves"));
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_gone()
    {
        // The test process holds the lock for this one statement only. The same start afterwards
        // complains about the display instead, so it did get the folder.
        using (new DataFolderLock(_folder.FullName))
            AssertRefused("Another copy", "--data-dir", _folder.FullName);

        AssertRefused("no display", "--data-dir", _folder.FullName);
    }

    [Theory]
    [InlineData(false, "cannot be written to")]
    [InlineData(true, "Another copy of the game is already using")]
    public void A_refused_data_folder_is_told_in_the_message_box_too(bool isHeld, string reason)
    {
        var file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "");
        var folder = isHeld ? _folder.FullName : Path.Combine(file, "saves");
        List<(string Title, string Text)> shown = [];

        // A using statement accepts null and then disposes nothing, so the lock is held only in
        // the case that needs it.
        using (isHeld ? new DataFolderLock(folder) : null)
            Assert.Equal(1, CommandLine.Run(["--data-dir", folder], options => Launcher.Play(options, (title, text) => shown.Add((title, text)))));

        var (title, text) = Assert.Single(shown);
        Assert.Equal(MarrowickGame.ProductName, title);
        Assert.Contains(reason, text, StringComparison.Ordinal);
        Assert.Contains(folder, text, StringComparison.Ordinal);
    }

    /// <summary>A game that cannot go on once its folder is taken, here for want of a display, says so in the box as well.</summary>
    [Fact]
    public void What_stops_the_game_after_its_folder_is_taken_is_told_in_the_message_box_too()
    {
        // Set in this process, because Play runs here and not in a child that Launch would
        // prepare.
        Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "none");
        List<(string Title, string Text)> shown = [];

        Assert.Equal(1, CommandLine.Run(["--data-dir", _folder.FullName], options => Launcher.Play(options, (title, text) => shown.Add((title, text)))));

        var (title, text) = Assert.Single(shown);
        Assert.Equal(MarrowickGame.ProductName, title);
        Assert.Contains("no display", text, StringComparison.Ordinal);
        // The log lies in the data folder even though the game never got a window.
        Assert.True(File.Exists(Path.Combine(_folder.FullName, "marrowick.log")));
    }

    [Fact]
    public void The_version_needs_no_window() => Assert.Equal((0, MarrowickGame.Version, ""), Launch("--version"));

    /// <summary>
    /// A refusal is a nonzero exit code, nothing on the output and a single line of error, so a
    /// stack trace would fail the test.
    /// </summary>
    private static void AssertRefused(string reason, params string[] options)
    {
        var (exitCode, output, error) = Launch(options);
        Assert.NotEqual(0, exitCode);
        Assert.Empty(output);
        Assert.Contains(reason, Assert.Single(error.Split('\n')));
    }

    private static (int ExitCode, string Output, string Error) Launch(params string[] options)
    {
        // The program lies beside the tests. The options are passed as a list, so a path with
        // spaces needs no quoting.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "marrowick.dll"), .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "none" },
        };
        using var game = Process.Start(start)!;
        // Both streams are drained at the same time. If one were read to its end first, the child
        // could block on the other's full pipe and neither side would go on.
        var (error, output) = (game.StandardError.ReadToEndAsync(), game.StandardOutput.ReadToEnd());
        game.WaitForExit();
        return (game.ExitCode, output.Trim(), error.Result.Trim());
    }
}
