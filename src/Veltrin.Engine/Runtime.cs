namespace Veltrin.Engine;

/// <summary>The engine as a whole: start it, step it frame by frame, shut it down. One run at a time, on one thread.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];
    private static RuntimeOptions? _options;

    public static bool IsRunning => _options is not null;

    public static RuntimeOptions Options => _options ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Starts a run; <paramref name="boot"/> sets the game up, as the main thread, before the first frame.</summary>
    public static void Start(RuntimeOptions options, Action? boot = null)
    {
        if (IsRunning)
            throw new InvalidOperationException("The engine is already running.");

        _options = options;
        Clock.Use(options.Clock);
        Rng.Seed(options.Seed);
        using var scope = MainThread.Enter();
        boot?.Invoke();
    }

    /// <summary>Plays one frame that took so many real seconds.</summary>
    public static void Step(float seconds)
    {
        using var scope = MainThread.Enter();
        Time.Advance(seconds);
        MainThread.RunPosted();
        Stage.ServeRequests();
        ComponentScheduler.Start();

        // Input and what the canvas makes of it come before any update.
        CanvasLoop.BeginFrame();

        ComponentScheduler.Update();
        RoutineScheduler.Resume();

        // Everything that moves by itself.
        TweenRunner.Update();

        ComponentScheduler.LateUpdate();
        TweenRunner.LateUpdate();

        // What follows from the frame's final positions.
        CanvasLoop.EndFrame();

        RoutineScheduler.ResumeAtEndOfFrame();
    }

    /// <summary>Destroys the stage and clears every registry, so that another run can start in this process.</summary>
    public static void Shutdown()
    {
        if (!IsRunning)
            return;

        Stage.Clear();
        for (var i = 0; i < Resets.Count; i++)
            Guard.Run(Resets[i]);

        CanvasLoop.Reset();
        ComponentScheduler.Clear();
        RoutineScheduler.Clear();
        MainThread.Clear();
        Time.Reset();
        _options = null;
    }

    /// <summary>Has an action run at every shutdown from now on. A static registry calls this from its static constructor.</summary>
    public static void ResetOnShutdown(Action reset) => Resets.Add(reset);
}
