namespace Veltrin.Engine;

/// <summary>The program as the system sees it: who it is, and whether it has the focus, is paused or is quitting.</summary>
public static class Application
{
    private const int DefaultFrameRate = 60;

    static Application() => Runtime.ResetOnShutdown(() =>
    {
        (FocusChanged, PauseChanged, Quitting) = (null, null, null);
        (HasFocus, IsPaused, HasQuit) = (true, false, false);
        (TargetFrameRate, VerticalSync) = (DefaultFrameRate, false);
    });

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    public static event Action? Quitting;

    public static string DataFolder => Runtime.Options.DataFolder;

    public static string ContentFolder => Runtime.Options.ContentFolder;

    public static string ProductName => Runtime.Options.ProductName;

    public static string Identifier => Runtime.Options.Identifier;

    public static string Version => Runtime.Options.Version;

    public static string SystemLanguage => Runtime.Options.SystemLanguage;

    public static bool IsDebug => Runtime.Options.IsDebug;

    public static IDevice? Device => Runtime.Options.Device;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>Once true, the host plays no further frame.</summary>
    public static bool HasQuit { get; private set; }

    /// <summary>The frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool VerticalSync { get; set; }

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        using var scope = MainThread.Enter();
        HasFocus = hasFocus;
        Guard.Run(FocusChanged, hasFocus);
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        using var scope = MainThread.Enter();
        IsPaused = isPaused;
        Guard.Run(PauseChanged, isPaused);
    }

    /// <summary>Reports a return from an absence that came unannounced, such as the system's sleep.</summary>
    public static void ResumeAfterGap()
    {
        // It is too late to tell anyone of the pause: they would take the present for the moment of leaving.
        IsPaused = true;
        SetPaused(false);
    }

    /// <summary>Tells everyone, once, that the program is ending.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;

        using var scope = MainThread.Enter();
        HasQuit = true;
        Guard.Run(Quitting);
    }
}
