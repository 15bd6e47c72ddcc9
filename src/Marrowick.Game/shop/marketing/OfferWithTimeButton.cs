namespace Marrowick.Shop;

/// <summary>A HUD button of an offer that ends: its picture and a countdown. It goes by itself when the time is up.</summary>
public sealed class OfferWithTimeButton(Image icon, Label timerText, Button button) : Component
{
    private long _expiredTimeTicks;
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

    public void SetData(long expiredTimeTicks, Action action)
    {
        (_expiredTimeTicks, _buttonAction) = (expiredTimeTicks, action);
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

        timerText.Text = TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromTicks(remaining));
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

    protected override void OnDestroy() => _clock?.OnGameTimeTick -= UpdateTimerText;

    private void OnButtonPress() => _buttonAction?.Invoke();
}
