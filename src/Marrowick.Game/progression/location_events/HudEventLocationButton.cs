namespace Marrowick.Progression;

/// <summary>The event's button on the HUD: its picture and countdown, coloured by whether it runs. A tap opens its window.</summary>
public sealed class HudEventLocationButton : UIElement
{
    private Image _icon = null!;
    private Label _text = null!;
    private Slab _back = null!;
    private readonly List<IDisposable> _listeners = [];

    public LocationEventGoalStateViewOrigin? ViewModel { get; private set; }

    public string Countdown => _text.Text;

    public static RectNode Build(out HudEventLocationButton widget)
    {
        widget = new HudEventLocationButton();
        var node = Theme.SideButton("EventLocation", out var button, out widget._icon, out widget._text, Tone.Gold).With(widget);
        widget._back = node.Get<Slab>()!;

        // At the screen's edge a countdown wider than the button would be cut off, so it takes two lines instead, and the
        // button below keeps clear of the second.
        ((RectNode)widget._text.Node).Wide(Theme.Sizes.IconButton + Theme.Space.Small);
        (widget._text.Wraps, widget._text.Align) = (true, Align.Center);
        node.Margin = new Insets(0, 0, 0, Theme.Space.Large);
        var owner = widget;
        button.Clicked += owner.OnClicked;
        return node;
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
