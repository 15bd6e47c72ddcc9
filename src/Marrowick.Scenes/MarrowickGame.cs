using Veltrin.Platform;

namespace Marrowick.Scenes;

/// <summary>The game's one entry point, for the desktop program, the tools and the tests alike.</summary>
public static class MarrowickGame
{
    public const string ProductName = "Marrowick";
    public const string Identifier = "com.veltrin.marrowick";

    public static string Version { get; } = typeof(MarrowickGame).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Starts getting ready, on other threads, what the game's start would otherwise wait for. Called before the window
    /// opens, the work is done by the time it is needed. <see cref="Start"/> calls it too.
    /// </summary>
    public static void Prepare() => Utils.PrepareSaveFiles();

    /// <summary>Starts the engine and the game in it. The caller steps the frames, and ends with quit and shutdown.</summary>
    /// <param name="options">The run's folders, clock and seed.</param>
    /// <param name="platform">The outside services.</param>
    /// <param name="prepare">Runs when the assets are known and no service exists yet.</param>
    public static void Start(RuntimeOptions options, PlatformServices platform, Action? prepare = null)
    {
        Prepare();
        Runtime.Start(options with { ProductName = ProductName, Identifier = Identifier, Version = Version }, () =>
        {
            Get.Platform = platform;
            ContentPaths.Mount();
            SceneCatalog.Register();
            prepare?.Invoke();
            Stage.Load(SceneCatalog.FirstSceneName);
            ServiceLocator.Init(ServiceTable.Types);
        });
    }
}
