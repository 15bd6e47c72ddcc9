namespace Marrowick.Core;

/// <summary>The frame relay: it passes the engine's start, frames, focus, pause and quit on to the services.</summary>
public sealed class ServiceTicker : SceneSingleton<ServiceTicker>
{
    public event Action? Started;

    /// <summary>Gives the scaled frame time and the scaled time since the start.</summary>
    public event Action<float, float>? OnTick;

    public event Action<bool>? OnAppFocus;

    public event Action<bool>? OnAppPause;

    public event Action? OnAppQuit;

    protected override void OnEnable()
    {
        Application.FocusChanged += RelayFocus;
        Application.PauseChanged += RelayPause;
        Application.Quitting += RelayQuit;
    }

    protected override void OnDisable()
    {
        Application.FocusChanged -= RelayFocus;
        Application.PauseChanged -= RelayPause;
        Application.Quitting -= RelayQuit;
    }

    protected override void OnStart() => Started?.Invoke();

    protected override void OnUpdate() => OnTick?.Invoke(Time.Delta, Time.Total);

    private void RelayFocus(bool hasFocus) => OnAppFocus?.Invoke(hasFocus);

    private void RelayPause(bool isPaused) => OnAppPause?.Invoke(isPaused);

    private void RelayQuit() => OnAppQuit?.Invoke();
}
