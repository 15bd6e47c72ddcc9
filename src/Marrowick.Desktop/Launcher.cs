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
    /// <param name="options">What the player asked for.</param>
    /// <param name="showError">
    /// Shows a title and a text in the desktop's message box. A refused data folder, and whatever stops the game later,
    /// is told there as well as on the terminal: started from an icon, the game would otherwise just not appear, or vanish.
    /// </param>
    public static int Play(LaunchOptions options, Action<string, string> showError)
    {
        MarrowickGame.Prepare();
        DataFolderLock data;
        try
        {
            data = new DataFolderLock(options.DataFolder);
        }
        catch (HostException e)
        {
            Console.Error.WriteLine(e.Message);
            showError(MarrowickGame.ProductName, e.Message);
            return Failure;
        }

        using (data)
        {
            try
            {
                PlayWithLog(options with { DataFolder = data.Folder });
                return 0;
            }
            catch (HostException e)
            {
                Console.Error.WriteLine(e.Message);
                showError(MarrowickGame.ProductName, e.Message);
                return Failure;
            }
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
