/*
 * Each clock update is reduced to a flag for being inside the interval, and that flag drives the
 * visibility of the targets.
 */
namespace Marrowick.Economy;

/// <summary>Shows scene objects only during an interval of the in-game day.</summary>
public sealed class GameDayTimeDependentView(GameDayTimeInterval interval, params Node[] targets) : Component
{
    private readonly EventVariable<bool> _isInInterval = new(false);
    private readonly List<IDisposable> _listeners = [];

    protected override void OnEnable()
    {
        // Show is attached before the clock listener, so it is already listening when the first
        // reading sets the flag.
        _isInInterval.AddListener(_listeners, Show, execute: true);
        Get.ViewVars.GameDayTime.AddListener(_listeners, OnGameDayTime, execute: true);
    }

    protected override void OnDisable() => _listeners.DisposeAll();

    private void OnGameDayTime(TimeSpan time) => _isInInterval.Value = interval.IsInInterval(time);

    private void Show(bool isShown)
    {
        foreach (var target in targets)
        {
            // A target may have been destroyed since construction.
            if (target.Exists())
                target.SetActive(isShown);
        }
    }
}
