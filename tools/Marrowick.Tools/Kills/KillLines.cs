/*
 * Starts the game as a child process again and again, kills it after a random time of play, and
 * compares the save on disk with the holdings that the game printed. Run spreads the kills over
 * parallel tasks, and RunLine goes through one folder's share in turn, so each game starts from
 * the save that the kill before it left. KillOnce starts, times and kills one game, then CheckSave
 * tests that the save loads and is recent, and CheckGrants that it holds no grant in part. A fault
 * travels up as text, null meaning none, and ends its own line only.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Marrowick.Tools.Kills;

/// <summary>Lines of kills, each in a folder of its own, run side by side; each kill's save is checked at once.</summary>
internal sealed class KillLines(int count, int lines, int seed)
{
    // The save routine waits five real seconds; it writes in the frame in which it wakes.
    private static readonly TimeSpan OldestSave = TimeSpan.FromSeconds(5.25);
    /// <summary>
    /// Longer than the five seconds between saves, so that kills can fall anywhere in that cycle.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(8);

    // The first kill in a folder comes after its first save.
    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(6);
    /// <summary>
    /// Covers the start up to the playing line; the wait before the kill is counted from there.
    /// </summary>
    private static readonly TimeSpan BootTimeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Guards _oldest and _done, which the lines update from different threads.
    /// </summary>
    private readonly object _gate = new();
    private TimeSpan _oldest;
    private int _done;

    public int Run()
    {
        var root = Directory.CreateTempSubdirectory("marrowick-kills-").FullName;
        try
        {
            var faults = Enumerable.Range(0, lines)
                .Select(line => Task.Run(() => RunLine(line, Path.Combine(root, $"{line}"), KillsOf(line))))
                .ToArray();
            Task.WaitAll(faults);
            // Every line has ended by now. The fault shown is that of the lowest folder number,
            // not the earliest in time.
            if (faults.Select(task => task.Result).OfType<string>().FirstOrDefault() is { } fault)
            {
                Console.Error.WriteLine($"seed {seed}, {fault}");
                return 1;
            }

            Console.WriteLine($"{_done} kills in {lines} folders on seed {seed}: every save loaded and held its grants whole, the oldest was "
                + $"{_oldest.TotalSeconds:0.00} s old");
            return 0;
        }
        finally
        {
            // The saves go even after a fault, so the printed message is all that remains of it.
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// The first lines take the remainder: 10 kills in 4 lines make 3, 3, 2 and 2.
    /// </summary>
    private int KillsOf(int line) => count / lines + (line < count % lines ? 1 : 0);

    private string? RunLine(int line, string folder, int kills)
    {
        var moments = new RandomStream(seed * 7919 + line);
        for (var kill = 1; kill <= kills; kill++)
        {
            // A drawn value of 0.5 means 4 s of play, or 10 s for the first kill.
            var wait = kill == 1 ? FirstWait + LongestWait * moments.Value : LongestWait * moments.Value;
            if (KillOnce(folder, seed + kill, wait) is { } fault)
                return $"folder {line}, kill {kill} after {wait.TotalSeconds:0.00} s of play: {fault}";

            lock (_gate)
                _done++;
        }

        return null;
    }

    private string? KillOnce(string folder, int gameSeed, TimeSpan wait)
    {
        // Must be read before the game starts, which writes to the same file. Null in a folder
        // that has no save yet.
        var left = File.Exists(SavePath(folder)) ? Holdings.Of(Load(folder)) : null;
        using var game = Process.Start(Victim(folder, gameSeed))!;
        // Read from the start and in the background, for a full pipe would block the game.
        var complaints = game.StandardError.ReadToEndAsync();
        var playing = game.StandardOutput.ReadLineAsync();
        if (!playing.Wait(BootTimeout) || playing.Result != KilledGame.PlayingLine)
        {
            game.Kill();
            return $"the game did not start: {complaints.Result}".TrimEnd();
        }

        // Begins only once the first line is in, as the reader allows one pending read at a time.
        var told = game.StandardOutput.ReadToEndAsync();

        if (game.WaitForExit(wait))
            return $"the game ended by itself with {game.ExitCode}: {complaints.Result}".TrimEnd();

        // The time is taken before waiting for the exit, so that a slow exit does not make the
        // save look older. The wait must still come before the save is read, since Kill returns
        // before the process is gone.
        game.Kill();
        var killedAt = DateTime.UtcNow;
        game.WaitForExit();
        if (complaints.Result is { Length: > 0 } logged)
            return $"an error was logged: {logged.TrimEnd()}";

        return CheckSave(folder, killedAt, left, told.Result);
    }

    private static string SavePath(string folder) => Path.Combine(folder, ProgressStorageService.ProgressFileName + Utils.SaveExtension);

    private static PlayerProgressData Load(string folder) => Utils.Decode<PlayerProgressData>(File.ReadAllBytes(SavePath(folder)));

    private string? CheckSave(string folder, DateTime killedAt, Holdings? left, string told)
    {
        var path = SavePath(folder);
        if (!File.Exists(path))
            return "there is no save";

        PlayerProgressData saved;
        try
        {
            saved = Load(folder);
        }
        catch (Exception e)
        {
            return $"the save does not load: {e.Message}";
        }

        var age = killedAt - File.GetLastWriteTimeUtc(path);
        lock (_gate)
            _oldest = age > _oldest ? age : _oldest;
        return age > OldestSave ? $"the save was {age.TotalSeconds:0.00} s old" : CheckGrants(left, told, Holdings.Of(saved));
    }

    // The save must hold what the game held after its last grant, or, when the kill came during one, what it held before
    // that grant or all that the grant gives; and a start must neither lose nor grant anything of what the save held.
    private static string? CheckGrants(Holdings? left, string told, Holdings saved)
    {
        var held = left;
        string[]? begun = null;

        // The last piece has no line end: the kill cut it short, or there was none.
        foreach (var line in told.Split('\n')[..^1])
        {
            var (word, rest) = line.IndexOf(' ') is var space and > 0 ? (line[..space], line[(space + 1)..]) : (line, "");
            if (word == KilledGame.StateLine)
            {
                var now = Holdings.Parse(rest);
                // Outside a grant, a state line must repeat what was held, beginning with the save
                // that the game started from. After a begin line any new state is taken over, and
                // the grant counts as finished.
                if (begun is null && held is not null && now != held)
                    return $"the start turned {held} into {now}";

                (held, begun) = (now, null);
            }
            else if (word == KilledGame.BeginLine)
            {
                begun = rest.Split(' ');
            }
        }

        // Nothing is held when the folder had no save and no state line came, which leaves nothing
        // to compare.
        if (held is null || saved == held || (begun is not null && IsWhole(begun, held, saved)))
            return null;

        return begun is null
            ? $"the game held {held}, its save {saved}"
            : $"the {begun[0]} grant was saved in part: before it the game held {held}, its save {saved}";
    }

    private static bool IsWhole(string[] grant, Holdings before, Holdings saved)
    {
        // Which cards or gems come is not foretold, so they need only differ, while all other
        // fields must match exactly. With 2 payouts and 100 coins before a payout of 50, the save
        // must show 3 payouts, an empty bank and 150 coins.
        var cardsAside = saved with { Cards = before.Cards, Gems = before.Gems };
        return grant[0] switch
        {
            KilledGame.ReadyEgg => saved == before with { Egg = EggOpeningStates.TapToCrack },
            KilledGame.CrackEgg => before.Egg == EggOpeningStates.TapToCrack && saved.HasCardsBeyond(before)
                && cardsAside == before with { Egg = EggOpeningStates.Opened },
            _ => saved.HasCardsBeyond(before) && cardsAside == before with
            {
                Payouts = before.Payouts + 1,
                Bank = 0,
                Coins = before.Coins + int.Parse(grant[1], CultureInfo.InvariantCulture),
            },
        };
    }

    // The tools run as a program of their own or through the dotnet host.
    private static ProcessStartInfo Victim(string folder, int gameSeed)
    {
        var host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The host takes the assembly's path as its first argument, ahead of those meant for the
        // tools.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(Assembly.GetExecutingAssembly().Location);

        foreach (var argument in new[] { "kills", "--victim", folder, "--seed", $"{gameSeed}" })
            start.ArgumentList.Add(argument);
        return start;
    }
}
