namespace Marrowick.Shop;

/// <summary>Counts down to the end of a bundle's offer, on the device's clock.</summary>
public sealed class BundleTimer(Label label)
{
    private GameTimeService? _clock;
    private int _startUnixTime;
    private int _conditionTime;
    private bool _isOver;
    private long _shownSeconds = -1;

    public event Action? TimeIsOver;

    public Label Label => label;

    /// <summary>Starts anew for another bundle, as a card does each time it is given one.</summary>
    public void Init(int startUnixTime, int conditionTime)
    {
        Stop();
        (_startUnixTime, _conditionTime, _isOver, _shownSeconds) = (startUnixTime, conditionTime, false, -1);
        label.Node.SetActive(true);
        _clock = Get.Service<GameTimeService>();
        _clock.OnGameTimeTick += UpdateTimerText;
        UpdateTimerText(default, 0);
    }

    public void Hide()
    {
        Stop();
        label.Node.SetActive(false);
    }

    public void Stop()
    {
        _clock?.OnGameTimeTick -= UpdateTimerText;
        _clock = null;
    }

    public void UpdateTimerText(TimeSpan gameTime, float delta)
    {
        var left = DateTimeUtils.UnixTimeToDateTime(_startUnixTime + (long)_conditionTime) - Clock.UtcNow;
        if (left > TimeSpan.Zero)
        {
            // The clock ticks every frame, and the text changes once a second.
            var seconds = left.Ticks / TimeSpan.TicksPerSecond;
            if (seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                label.Text = $"{InlineSprites.Clock} {TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds))}";
            }

            return;
        }

        // The end is told once: the card goes, and goes only once.
        if (_isOver)
            return;

        _isOver = true;
        Stop();
        TimeIsOver?.Invoke();
    }
}
