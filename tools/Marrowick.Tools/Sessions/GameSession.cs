using Marrowick.Scenes;
using Veltrin.Platform;
using Veltrin.Platform.Notifications;

namespace Marrowick.Tools;

/// <summary>The real game without a window, on a clock and a seed of its own. Tools and tests play it through this.</summary>
public class GameSession : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly List<LogEntry> _log = [];

    /// <summary>Sets the folder and the clock up; nothing runs until <see cref="Start"/> or <see cref="Launch"/>.</summary>
    public GameSession(SessionOptions? options = null)
    {
        Options = options ?? new SessionOptions();
        DataFolder = Options.DataFolder is { } folder
            ? Directory.CreateDirectory(folder).FullName
            : Directory.CreateTempSubdirectory("marrowick-").FullName;
        DeviceClock = new SessionClock(Options.Now, Options.UtcOffset);
        Driver = new Driver(seconds => Step(1, seconds));
        Log.Written += Record;
    }

    /// <summary>A change takes effect at the next start.</summary>
    public SessionOptions Options { get; set; }

    public string DataFolder { get; }

    public SessionClock DeviceClock { get; }

    /// <summary>The player's hands: clicks, drags and keys, through the real hit test.</summary>
    public Driver Driver { get; }

    public bool IsRunning { get; private set; }

    /// <summary>The reminders that came due; they are kept off the real desktop.</summary>
    public List<LocalNotification> ShownNotifications { get; } = [];

    /// <summary>Whether the boot sequence has run to its end.</summary>
    public bool IsPlayable => IsRunning && !SplashScreen.HasInstance;

    /// <summary>The warnings and errors logged so far, over all starts.</summary>
    public IReadOnlyList<LogEntry> Complaints
    {
        get
        {
            lock (_log)
                return [.. _log];
        }
    }

    public List<string> Errors => [.. Complaints.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.PlainMessage)];

    /// <summary>Starts the game and plays no frame.</summary>
    public void Launch()
    {
        var platform = PlatformServices.ForDesktop(DataFolder, Options.ContentFolder) with
        {
            Notifications = new DesktopNotifications(DataFolder, ShownNotifications.Add),
        };
        var run = new RuntimeOptions
        {
            DataFolder = DataFolder,
            ContentFolder = Options.ContentFolder,
            Clock = DeviceClock,
            Seed = Options.Seed,
            SystemLanguage = Options.SystemLanguage,
            IsDebug = Options.IsDebug,
            Device = Options.Device,
        };
        IsRunning = true;
        MarrowickGame.Start(run, Options.Platform?.Invoke(platform) ?? platform, () =>
        {
            Screen.Resize(Options.ScreenSize.Width, Options.ScreenSize.Height, 1);
            if (!Options.IsNewcomer)
                SkipIntroductions();

            Options.Prepare?.Invoke();
        });
    }

    /// <summary>Starts the game and plays until the boot is over and the location's views have reported in.</summary>
    public void Start()
    {
        Launch();
        RunUntil(() => IsPlayable, seconds: 10, "the game to become playable");
        Step(3);
    }

    public void Step(int frames = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            DeviceClock.Advance(TimeSpan.FromSeconds(frameSeconds));
            Runtime.Step(frameSeconds);
        }
    }

    /// <summary>Plays so many real seconds.</summary>
    public void Run(double seconds, float frameSeconds = FrameSeconds) => Step((int)Math.Round(seconds / frameSeconds), frameSeconds);

    /// <exception cref="TimeoutException">The condition did not come true within so many real seconds of play.</exception>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var frames = (int)(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s in vain for {awaited}.\n{string.Join('\n', Errors.Take(3))}");

            Step();
        }
    }

    /// <summary>Clicks one named thing after another, giving each window time to open or close.</summary>
    public void ClickThrough(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Driver.Click(name);
            Run(seconds: 0.6);
        }
    }

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void Minimise(TimeSpan away)
    {
        Application.SetFocus(false);
        Application.SetPaused(true);
        DeviceClock.Advance(away);
        Application.SetPaused(false);
        Application.SetFocus(true);
        Step();
    }

    /// <summary>Closes the game as a player does.</summary>
    public void Quit()
    {
        if (IsRunning)
            Application.Quit();

        Kill();
    }

    /// <summary>Ends the game without a word of warning, as a crash would.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;

        Runtime.Shutdown();
        IsRunning = false;
    }

    /// <summary>Closes the game and starts it again after a while.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        DeviceClock.Advance(away);
        Start();
    }

    public virtual void Dispose()
    {
        Quit();
        Log.Written -= Record;
        if (Options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }

    /// <summary>Takes the logged errors that hold a text out of the record, and says how many there were.</summary>
    protected int ForgetErrors(string text)
    {
        lock (_log)
            return _log.RemoveAll(entry => entry.Level == LogLevel.Error && entry.PlainMessage.Contains(text));
    }

    private static void SkipIntroductions()
    {
        Preferences.SetInt(GDPRService.AcceptKey, 1);

        // Heard before any service takes the record in, so that no tutorial starts.
        ServiceEventBus.Subscribe<EventProgressLoaded>(_ =>
        {
            var completed = Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules;
            foreach (var path in AssetCatalog.PathsIn(TutorialSystem.ModulesFolder))
            {
                if (path[TutorialSystem.ModulesFolder.Length..] is var id && !completed.Contains(id))
                    completed.Add(id);
            }
        });
    }

    private void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            return;

        lock (_log)
            _log.Add(entry);
    }
}
