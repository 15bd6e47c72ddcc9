/*
 * Puts the game through one fault at a time and checks that it says so in the log and can still be
 * played. A table names each fault with the text the log must hold, the errors it may cause and
 * the moment it strikes: before the second start or during it. The one test plays a healthy
 * session, applies the fault, makes a purchase and then compares the log, the kept copies and the
 * errors with the table. The log is collected from the constructor until Dispose.
 */
using System.Diagnostics;
using Marrowick.Tests.WorldTests;

namespace Marrowick.Tests.ProgressTests;

/// <summary>What the player's machine may do to the game: damage a file, fill or lock the disk, move the clock.</summary>
public sealed class FaultTests : IDisposable
{
    /// <summary>
    /// Begins with a control character, so a JSON reader fails at the very first character.
    /// </summary>
    private const string Garbage = "\u0001{ not what was written";

    /// <summary>
    /// Damage to the ledger is told without an error. The configuration is the one damaged file for
    /// which no copy is expected. Writing to /dev/full fails as if the disk had no room left, so
    /// the link makes a save fail without filling anything.
    /// </summary>
    private static readonly Dictionary<string, Fault> Faults = new()
    {
        ["damaged preferences"] = Damaged("preferences.json", "preferences.json could not be read", isError: true),
        ["damaged statistics"] = Damaged("generalStatistic.bin", "Could not load", isError: true),
        ["damaged caps"] = Damaged("AdsPlacementData.bin", "Could not load", isError: true),
        ["damaged ledger"] = Damaged("store.json", "store.json could not be read", isError: false),
        ["damaged configuration"] = Damaged("configuration.json", "playing with the default settings", isError: true) with { KeptAside = null },
        ["clock set back"] = new("The clock stands", [], Before: game => game.DeviceClock.Now -= TimeSpan.FromDays(3)),
        ["clock far ahead"] = new("Offline income of", [], Before: game => game.DeviceClock.Now += TimeSpan.FromDays(365 * 40)),
        ["full disk"] = new("No space left on device", ["No space left on device"],
            During: game => File.CreateSymbolicLink(game.FileIn("progress_temp.bin"), "/dev/full")),
        ["read-only disk"] = new("Could not save", ["is denied"], During: game => Immutable(game.DataFolder, true)),
    };

    private readonly List<string> _log = [];
    private readonly string _folder = Directory.CreateTempSubdirectory("marrowick-faults-").FullName;

    public FaultTests() => Log.Written += Keep;

    /// <summary>
    /// The cases are passed by name because a name is easy to show in a test report, and the test
    /// looks the fault up again.
    /// </summary>
    public static TheoryData<string> Cases => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_fault_is_told_in_the_log_and_the_game_plays_on(string name)
    {
        var fault = Faults[name];
        using var game = new TestGame(new() { DataFolder = _folder });
        game.Start();
        // The first session gives the game something to save, so the fault meets a used data
        // folder and there are coins for the later upgrade.
        Inn.Coins = 100_000;
        Inn.Purchase("Room_1");
        game.Quit();

        fault.Before?.Invoke(game);
        game.Start();
        // Applied once the game is running, for faults that would otherwise get in the way of the
        // start itself.
        fault.During?.Invoke(game);
        var coins = Inn.Coins;
        Inn.Upgrade("Bar", "Bar_Counter");
        game.Run(seconds: 6);
        Assert.True(Inn.Coins < coins, "The purchase after the fault did not go through.");
        game.Quit();

        // Searched after the game has quit, so lines written during the last save count too.
        Assert.Contains(_log, line => line.Contains(fault.Told, StringComparison.Ordinal));
        if (fault.KeptAside is { } damaged)
        {
            // For preferences.json this looks for preferences_damaged_* and wants exactly one,
            // with the damaged text unchanged.
            var copy = Assert.Single(Directory.GetFiles(_folder, $"{Path.GetFileNameWithoutExtension(damaged)}_damaged_*"));
            Assert.Equal(Garbage, File.ReadAllText(copy));
        }

        // Each error must match a text that the fault allows. The loop below then declares only
        // those that really occurred, so an allowed error that did not come is not demanded.
        foreach (var error in game.Errors)
            Assert.True(fault.Errors.Any(error.Contains), $"An error that the fault does not explain was logged: {error}");
        foreach (var explained in fault.Errors.Where(text => game.Errors.Exists(error => error.Contains(text))))
            game.ExpectError(explained);
    }

    public void Dispose()
    {
        Log.Written -= Keep;
        // Must come before the deletion, which a locked folder would refuse. For faults that lock
        // nothing it changes nothing that matters.
        Immutable(_folder, false);
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The damage is done between the two sessions, so the second start meets it. The text told
    /// also serves as the one allowed error, if the fault deserves one.
    /// </summary>
    private static Fault Damaged(string file, string told, bool isError) =>
        new(told, isError ? [told] : [], Before: game => File.WriteAllText(game.FileIn(file), Garbage)) { KeptAside = file };

    // A read-only disk. The root user, whom permissions do not stop, is stopped by a folder that cannot change.
    private static void Immutable(string folder, bool isImmutable)
    {
        // Taking away the owner's write permission is enough for an ordinary user: files in the
        // folder can be read, but none created, renamed or removed.
        if (Environment.UserName != "root" && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder, isImmutable ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            return;
        }

        using var change = Process.Start("chattr", [isImmutable ? "+i" : "-i", folder]);
        change.WaitForExit();
        Assert.Equal(0, change.ExitCode);
    }

    private void Keep(LogEntry entry)
    {
        // The lock keeps the list whole if lines are written from several threads at once.
        lock (_log)
            _log.Add(entry.PlainMessage);
    }

    /// <param name="Told">What the log must say.</param>
    /// <param name="Errors">What each error logged must say, if the fault is one that deserves an error.</param>
    private sealed record Fault(string Told, string[] Errors, Action<TestGame>? Before = null, Action<TestGame>? During = null)
    {
        /// <summary>The damaged file, whose bytes must be kept beside it: the game writes it again, the player never.</summary>
        public string? KeptAside { get; init; }
    }
}
