/*
 * Shows the in-game time on a pill, with a sun and a moon tied to complementary hours. The widget
 * is attached to an outer stack, and only the pill inside, _root, is hidden, so hiding it does not
 * switch off the widget that waits for the clock to start. OnInit fetches the service that
 * OnEnable relies on. The ticking event is held from OnInit to OnDestroy, the minute event only
 * from OnEnable to OnDisable.
 */
namespace Marrowick.Economy;

/// <summary>The in-game clock, with the sun or the moon beside it. Hidden until the clock first runs.</summary>
public sealed class GameTimeWidget : UIElement
{
    /// <summary>
    /// Ends a minute before the moon's interval begins at 21:00, and begins a minute after that one
    /// ends at 5:59; move both together, or there will be a gap or an overlap.
    /// </summary>
    private static readonly GameDayTimeInterval Daylight = new(new GameDayTime(6), new GameDayTime(20, 59));

    private RectNode _root = null!;
    private Label _timeText = null!;
    private GameTimeService? _gameTimeService;

    public static RectNode Build()
    {
        var widget = new GameTimeWidget { OpenedInitially = true };
        var sun = Theme.Icon("icons/ui/sun", Theme.Sizes.IconTiny);
        var moon = Theme.Icon("icons/ui/moon", Theme.Sizes.IconTiny);
        var sky = Theme.Stack(sun, moon)
            .With(new GameDayTimeDependentView(Daylight, sun))
            .With(new GameDayTimeDependentView(new GameDayTimeInterval(new GameDayTime(21), new GameDayTime(5, 59)), moon));
        var time = Theme.Line(out widget._timeText).Lettered(Theme.Fonts.Caption).Flexible();
        return Theme.Stack(Theme.Pill(sky, time).Wide(Theme.Sizes.Picture + Theme.Space.Small).As(out widget._root))
            .Named("Clock").With(widget);
    }

    protected override void OnInit()
    {
        _gameTimeService = Get.Service<GameTimeService>();
        _gameTimeService.OnTickingActive += OnTickingActive;
        _root.SetActive(_gameTimeService.IsTicking);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _gameTimeService!.OnGameTimeMinute += ShowTime;
        // Shown at once, since the event would leave the label stale until the next game minute.
        ShowTime(_gameTimeService.GameTime);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _gameTimeService?.OnGameTimeMinute -= ShowTime;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _gameTimeService?.OnTickingActive -= OnTickingActive;
    }

    private void OnTickingActive(bool isTicking)
    {
        // A stop is passed over, so the pill stays up while the clock is halted.
        if (isTicking)
            _root.SetActive(true);
    }

    private void ShowTime(TimeSpan gameTime) =>
        _timeText.Text = TimeSpanUtils.ToClock(gameTime);
}
