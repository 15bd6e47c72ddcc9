using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Veltrin.Platform.Configuration;

namespace Marrowick.Tests.ProgressTests;

/// <summary>Short ways to the saved state of the running game, in memory and on disk.</summary>
internal static class Saved
{
    public static ProgressStorageService Storage => Get.Service<ProgressStorageService>();

    public static GameStatisticService Statistics => Get.Service<GameStatisticService>();

    public static PlayerProgressData Current => Storage.ProgressData;

    public static string FileIn(this GameSession game, string name) => Path.Combine(game.DataFolder, name);

    public static PlayerProgressData OnDisk(this GameSession game, string name = "progress.bin") =>
        Utils.DeserializeBase64<PlayerProgressData>(Convert.ToBase64String(File.ReadAllBytes(game.FileIn(name))));

    /// <summary>A game, not yet started, whose data folder holds this progress.</summary>
    public static TestGame GameWith(PlayerProgressData progress)
    {
        var game = new TestGame();
        Utils.Save(game.FileIn("progress"), progress);
        return game;
    }

    /// <summary>Writes the configuration file, for the next start.</summary>
    public static TestGame Configured(this TestGame game, PlatformSettings settings)
    {
        File.WriteAllText(game.FileIn(ConfigurationFile.Name), JsonSerializer.Serialize(settings));
        return game;
    }

    /// <summary>Plays on until something that another thread brings about has happened.</summary>
    public static void Await(
        this GameSession game, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, $"Waited in vain for {what}.");
            game.Step();
        }
    }
}
