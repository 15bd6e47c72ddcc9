using System.Globalization;
using System.Runtime.InteropServices;
using Veltrin.Engine.Sdl.Rendering;
using static SDL.SDL3;

namespace Veltrin.Engine.Sdl.Hosting;

/// <summary>Runs the engine in a window: feeds it events, steps it, draws it and plays its sound.</summary>
public sealed class GameHost : IDisposable
{
    private const int MinimisedPollsPerSecond = 5;

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly EventPump _events;
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _isToldToQuit;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameHost(string title, PixelSize? size)
    {
        _signals = Array.ConvertAll([PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP], QuitOn);
        _window = GlWindow.Open(title, size);
        _renderer = new FrameRenderer(_window);
        _events = new EventPump(_window);
        _window.ReportSize();
    }

    /// <summary>Raised after each frame has been shown.</summary>
    public event Action<FrameStatistics>? FrameShown;

    /// <summary>Adds what the host knows of the machine to the options of a run.</summary>
    public RuntimeOptions Complete(RuntimeOptions options) => options with
    {
        SystemLanguage = CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en",
        Device = new SdlDevice(),
    };

    public void SetIcon(Sprite icon) => _window.SetIcon(icon);

    /// <summary>Plays the started engine until it quits.</summary>
    public void Run()
    {
        using var sound = SoundDevice.TryOpen();
        Application.PauseChanged += isPaused =>
        {
            Log.Info(isPaused ? "Paused." : "Resumed.");
            sound?.SetPaused(isPaused);
        };

        SDL_GL_SetSwapInterval(Application.VerticalSync ? 1 : 0);
        var pacer = new FramePacer(TimeProvider.System);
        while (!Application.HasQuit)
        {
            var (seconds, followsGap) = pacer.BeginFrame();
            if (followsGap && !Application.IsPaused)
                Application.ResumeAfterGap();

            _events.Pump();
            if (_isToldToQuit)
                Application.Quit();
            if (!Application.IsPaused && !Application.HasQuit)
                PlayFrame(seconds);

            var rest = pacer.EndFrame(Application.IsPaused ? MinimisedPollsPerSecond : Application.TargetFrameRate);
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // This is another thread; the game quits between frames, so that it saves a whole state.
        context.Cancel = true;
        _isToldToQuit = true;
    });

    private void PlayFrame(float seconds)
    {
        Runtime.Step(seconds);
        if (Application.IsDebug && Pointer.WentDown)
            Log.Info($"Pressed {Pointer.Position} on {HitTest.Front(Pointer.Position)?.Path ?? "the world"}");

        var statistics = _renderer.DrawToWindow();
        _window.Present();
        FrameShown?.Invoke(statistics);
    }
}
