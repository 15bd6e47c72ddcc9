/*
 * Counts down to a fixed moment and destroys its own node when that moment comes. After Build,
 * SetData must supply the end and the action; it also subscribes to the game clock, whose ticks
 * drive the text. The owner and the clock may both release the button, and _isReleased lets the
 * second call pass without effect.
 */
namespace Marrowick.Shop;

/// <summary>A HUD button of an offer that ends: its picture and a countdown. It goes by itself when the time is up.</summary>
public sealed class OfferWithTimeButton(Image icon, Label timerText, Button button) : Component
{
    private long _expiredTimeTicks;
    /// <summary>
    /// -1 equals no real count of seconds, so the first update writes the text.
    /// </summary>
    private long _shownSeconds = -1;
    private Action? _buttonAction;
    private GameTimeService? _clock;
    private bool _isReleased;

    public static OfferWithTimeButton Build()
    {
        var node = Theme.SideButton("TimeOffer", out var button, out var icon, out var caption, Tone.Danger);
        var widget = new OfferWithTimeButton(icon, caption, button);
        node.Add(widget);
        return widget;
    }

    /// <summary>
    /// Meant for one call per button, as each call adds a clock subscription.
    /// </summary>
    public void SetData(long expiredTimeTicks, Action action)
    {
        (_expiredTimeTicks, _buttonAction, _shownSeconds) = (expiredTimeTicks, action, -1);
        _clock = Get.Service<GameTimeService>();
        _clock.OnGameTimeTick += UpdateTimerText;
        UpdateTimerText(default, 0);
    }

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    public void UpdateTimerText(TimeSpan gameTime, float delta)
    {
        var remaining = _expiredTimeTicks - Clock.UtcNow.Ticks;
        if (remaining <= 0)
        {
            OnReturnToPool();
            return;
        }

        // The clock ticks every frame, and the text changes once a second.
        var seconds = remaining / TimeSpan.TicksPerSecond;
        // Whole seconds are compared, rounded down: 59.9 and 59.1 seconds left both give 59.
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        timerText.Text = TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds));
    }

    public void OnReturnToPool()
    {
        if (_isReleased)
            return;

        _isReleased = true;
        _clock?.OnGameTimeTick -= UpdateTimerText;
        Node.Destroy();
    }

    protected override void OnEnable() => button.Clicked += OnButtonPress;

    protected override void OnDisable() => button.Clicked -= OnButtonPress;

    /// <summary>
    /// Covers a node destroyed from outside, without OnReturnToPool.
    /// </summary>
    protected override void OnDestroy() => _clock?.OnGameTimeTick -= UpdateTimerText;

    private void OnButtonPress() => _buttonAction?.Invoke();
}
