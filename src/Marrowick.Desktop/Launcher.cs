using Marrowick.Scenes;
using Veltrin.Engine.Sdl;
using Veltrin.Engine.Sdl.Hosting;
using Veltrin.Platform;

namespace Marrowick.Desktop;

/// <summary>Puts the game, the desktop's services and a window together.</summary>
internal static class Launcher
{
    private const string LogName = "marrowick.log";
    private const string IconPath = "icons/currency/beer";
    private const int Failure = 1;

    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        MarrowickGame.Prepare();
        try
        {
            using var data = new DataFolderLock(options.DataFolder);
            PlayWithLog(options with { DataFolder = data.Folder });
            return 0;
        }
        catch (HostException e)
        {
            Console.Error.WriteLine(e.Message);
            return Failure;
        }
    }

    private static void PlayWithLog(LaunchOptions options)
    {
        var logPath = Path.Combine(options.DataFolder, LogName);
        using var log = new LogFile(logPath);
        Log.Info($"{MarrowickGame.ProductName} {MarrowickGame.Version} starts.");
        try
        {
            PlayInWindow(options);
            Log.Info("Closed.");
        }
        catch (Exception e)
        {
            Log.Exception(e);
            throw e as HostException ?? new HostException($"The game had to stop; \"{logPath}\" says why.", e);
        }
    }

    private static void PlayInWindow(LaunchOptions options)
    {
        using var host = new GameHost(MarrowickGame.ProductName, options.Size);
        var run = host.Complete(new RuntimeOptions { DataFolder = options.DataFolder, IsDebug = options.IsDebug });
        try
        {
            MarrowickGame.Start(run, PlatformServices.ForDesktop(run.DataFolder, run.ContentFolder));
            host.SetIcon(Sprite.Load(IconPath));
            host.Run();
        }
        finally
        {
            Runtime.Shutdown();
        }
    }
}
