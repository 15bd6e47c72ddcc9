namespace Marrowick.UI;

/// <summary>The bar at the top of the screen, made for one kind of location.</summary>
public sealed partial class IngameTopHud : CanvasComponent
{
    private UIElement _gameTimeWidgetRoot = null!;
    private UIElement _controlButtonsRoot = null!;
    private RectNode _secondaryPanels = null!;
    private RectNode _coinCounter = null!;
    private RectNode _gemCounter = null!;
    private LocationStarsWidget? _stars;
    private HudEventMilestonePanel? _milestonePanel;

    public LocationType LocationType { get; private init; }

    /// <summary>The event's ladder; only the top HUD of an event location has one.</summary>
    public HudEventMilestonePanel? MilestonePanel => _milestonePanel;

    public UIElement GameTimeWidgetRoot => _gameTimeWidgetRoot;

    public UIElement ControlButtonsRoot => _controlButtonsRoot;

    /// <summary>Active only while nobody blocks the HUD's secondary panels.</summary>
    public RectNode SecondaryPanels => _secondaryPanels;

    public RectNode CurrencySoftRewardPoint => _coinCounter;

    public RectNode CurrencyHardRewardPoint => _gemCounter;

    /// <summary>Where each of the location's stars is shown; an event location has none.</summary>
    public IReadOnlyList<Node> StarPositions => _stars?.Sockets ?? [];
}

/// <summary>The top HUD of each kind of location.</summary>
public sealed class LocationTopHudTemplatesArray : OrderedDictionary<LocationType, Template<IngameTopHud>>
{
    public LocationTopHudTemplatesArray()
    {
        foreach (var type in Enum.GetValues<LocationType>())
            Add(type, new Template<IngameTopHud>($"TopHud{type}", () => IngameTopHud.Build(type)));
    }

    /// <summary>The kind's own template, or else the first.</summary>
    public Template<IngameTopHud> GetTopHudTemplate(LocationType type) => TryGetValue(type, out var own) ? own : GetAt(0).Value;
}
