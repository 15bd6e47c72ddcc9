using System.CommandLine;

namespace Marrowick.Tools.Kills;

/// <summary>
/// <c>kills</c>: starts the game without a window again and again, plays it in real time and kills it (SIGKILL) at a
/// random moment. After each kill the save must load, hold progress at most five seconds old, hold each piggy bank
/// payout, egg and card that the game granted whole or not at all, and let the next start go without a logged error
/// and without losing or granting any of them again. Several folders are played side by side, each through its own line
/// of kills.
/// </summary>
public static class KillsCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "How many kills in all.", DefaultValueFactory = _ => 200 };
        var parallel = new Option<int>("--parallel") { Description = "How many folders are played side by side.", DefaultValueFactory = _ => 4 };
        var seed = new Option<int>("--seed") { Description = "The seed of the games and of the moments of the kills.", DefaultValueFactory = _ => 1 };
        var victim = new Option<DirectoryInfo>("--victim") { Description = "Plays on the save in this folder until killed.", Hidden = true };
        var command = new Command("kills", "Kills the game at random moments of play; exits 1 naming the folder and the kill at the first bad save.")
        {
            count, parallel, seed, victim,
        };
        command.SetAction(given => given.GetValue(victim) is { } folder
            ? KilledGame.Play(folder.FullName, given.GetValue(seed))
            : new KillLines(given.GetValue(count), Math.Max(1, given.GetValue(parallel)), given.GetValue(seed)).Run());
        return command;
    }
}
