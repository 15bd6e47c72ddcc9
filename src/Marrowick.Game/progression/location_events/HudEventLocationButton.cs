namespace Marrowick.Progression;

/// <summary>The event's button on the HUD: its picture and countdown, coloured by whether it runs. A tap opens its window.</summary>
public sealed class HudEventLocationButton : UIElement
{
    // Half the height of a line of text, in font sizes: the first line of the countdown overlaps the button by that.
    private const float HalfLine = 0.625f;

    private Image _icon = null!;
    private Label _text = null!;
    private Slab _back = null!;
    private readonly List<IDisposable> _listeners = [];

    public LocationEventGoalStateViewOrigin? ViewModel { get; private set; }

    public string Countdown => _text.Text;

    public static RectNode Build(out HudEventLocationButton widget)
    {
        widget = new HudEventLocationButton();
        var node = Theme.SideButton("EventLocation", out var button, out widget._icon, out widget._text, Tone.Gold);
        widget._back = node.Get<Slab>()!;

        // At the screen's edge a countdown wider than the button would be cut off, so it wraps instead. It stands in the
        // column under the button, rather than astride its edge, so that the button below keeps clear of every line.
        var countdown = (RectNode)widget._text.Node;
        countdown.IgnoresLayout = false;
        countdown.Wide(Theme.Sizes.IconButton + Theme.Space.Small);
        (widget._text.Wraps, widget._text.Align) = (true, Align.Center);
        var overlap = (widget._text.FontSize * HalfLine) + Theme.Space.Tiny;
        var column = Theme.Column(node, countdown).Named("EventLocation").Spaced(-overlap).Aligning(Align.Center)
            .Wide(Theme.Sizes.IconButton).With(widget);
        // The countdown reads as part of the button, and a press on it is one on the button.
        countdown.With(new Button(), out var onCountdown);
        var owner = widget;
        button.Clicked += owner.OnClicked;
        onCountdown.Clicked += owner.OnClicked;
        return column;
    }

    public void Set(Sprite? icon, LocationEventGoalStateViewOrigin? viewModel)
    {
        Release();
        _icon.Sprite = icon;
        ViewModel = viewModel;
        viewModel?.EventLocationLeftSeconds.AddListener(_listeners, ShowCountdown, execute: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Release();
    }

    private void Release()
    {
        foreach (var listener in _listeners)
            listener.Dispose();

        _listeners.Clear();
    }

    private void ShowCountdown(float seconds)
    {
        var isRunning = ViewModel?.IsEventLocationRunning.Value ?? false;
        _text.Localize(isRunning ? "Brewery.EventEnds" : "Brewery.EventStarts", ESheet.Interface,
            TimeSpanUtils.TimeSpanToHhMmLocalized(TimeSpan.FromSeconds(seconds)));
        _back.Color = isRunning ? Theme.Colors.Green : Theme.Colors.Grey;
    }

    private void OnClicked()
    {
        if (ViewModel is { } model)
            ViewEventBus.Publish(new EventRequestShowEventLocationWindow { LocationId = model.LocationId });
    }
}
