namespace Marrowick.UI;

/// <summary>
/// The popup that stays open during play. It swaps the top HUD by the kind of location, and clears its secondary panels
/// away while anyone asks it to. All of this works while it is loaded but still hidden.
/// </summary>
public sealed partial class IngameHud : AbstractPopupBase
{
    private readonly List<UIElement> _secondaryPanels = [];
    private readonly List<Node> _workingAtNightObjects = [];
    private readonly HashSet<object> _secondaryPanelsBlockers = [];
    private readonly List<RectNode> _sideColumns = [];
    private readonly List<RectNode> _keptClear = [];
    private UIElement _managementButtonsRoot = null!;
    private RectNode _inventoryButton = null!;
    private RectNode _managementButton = null!;
    private RectNode _topHudContainer = null!;
    private HudEventLocationButton _eventButton = null!;
    private Label _nightText = null!;
    private RectNode _nightNotice = null!;

    /// <summary>The HUD, which is loaded if need be.</summary>
    public static IngameHud Current => (IngameHud)PopupManager.Instance.GetPopupByType(PopupType.IngameHud);

    public override bool IsLockInput => false;

    /// <summary>Whether a point of the screen lies behind the top HUD while the HUD is shown.</summary>
    public static bool IsBehindTopHud(Vector2 screenPoint) =>
        PopupManager.HasInstance && PopupManager.Instance.IsPopupShowed(PopupType.IngameHud)
        && Current._topHudContainer is { ActiveInHierarchy: true } top && HitTest.ScreenRect(top).Contains(screenPoint);

    /// <summary>The top of the night notice, in pixels from the foot of the screen, while the HUD shows it.</summary>
    public static float? NightNoticeTop =>
        PopupManager.HasInstance && PopupManager.Instance.IsPopupShowed(PopupType.IngameHud)
        && Current._nightNotice is { ActiveInHierarchy: true } notice ? HitTest.ScreenRect(notice).Top : null;

    public override bool IsCustomSiblingIndex => true;

    public GameDayTimeInterval NightInterval { get; private set; } = new(new(0, 0), new(7, 0));

    /// <summary>The top HUD that is shown; there is one from the moment the HUD is loaded.</summary>
    public EventVariable<IngameTopHud> TopHud { get; } = new();

    public HudEventLocationButton EventButton => _eventButton;

    public RectNode CurrencySoftRewardPoint => TopHud.Value.CurrencySoftRewardPoint;

    public RectNode CurrencyHardRewardPoint => TopHud.Value.CurrencyHardRewardPoint;

    public RectNode InventoryRewardPoint => _inventoryButton;

    public RectNode ManagerRewardPoint => _managementButton;

    /// <summary>Closes the secondary panels until every blocker has let go.</summary>
    public void BlockSecondaryPanels(object? blocker)
    {
        if (blocker is null)
            return;

        _secondaryPanelsBlockers.Add(blocker);
        ToggleSecondaryPanels(false);
    }

    public void UnblockSecondaryPanels(object blocker)
    {
        if (_secondaryPanelsBlockers.Remove(blocker) && _secondaryPanelsBlockers.Count == 0)
            ToggleSecondaryPanels(true);
    }

    /// <summary>
    /// Keeps the side columns above a button of another window, wherever it stands across one, for as long as it is
    /// shown. The button's frame is measured, so it should not pulse or ease.
    /// </summary>
    public void KeepClearOf(RectNode button)
    {
        if (!_keptClear.Contains(button))
            _keptClear.Add(button);
    }

    public void StopKeepingClearOf(RectNode button) => _keptClear.Remove(button);

    public void ToggleTimeWidgetRoot(bool active) => TopHud.Value.GameTimeWidgetRoot.Toggle(active);

    public void ToggleControlButtonsRoot(bool active) => TopHud.Value.ControlButtonsRoot.Toggle(active);

    public void ToggleManagementButtonsRoot(bool active) => _managementButtonsRoot.Toggle(active);

    public void SetInventoryButtonState(bool state) => _inventoryButton.SetActive(state);

    /// <summary>
    /// Opens the quest book. A building's menu leaves the button in reach, but the book waits for its turn until no window
    /// is open, so the press closes the menu first rather than seem to do nothing.
    /// </summary>
    public void OnQuestsButtonClicked()
    {
        foreach (var menu in PopupManager.Instance.ShownPopups.OfType<BaseBuildingMenu>().ToList())
            menu.HandleCloseButton();

        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
    }

    public void ShowEggWindow() => ViewEventBus.Publish(new EventEggShowPopup());

    public void OnInventoryButtonPressed() => ViewEventBus.Publish(new EventRequestShowPopup(PopupType.InventoryWindow));

    /// <summary>Replaces the top HUD, unless it is already the one for this kind of location.</summary>
    public void InstantiateTopHud(LocationType type)
    {
        if (TopHud.Value is { } old)
        {
            if (old.LocationType == type)
                return;

            old.Node.Destroy();
        }

        var topHud = Get.Settings.EventSettings.TopHudDictionary.GetTopHudTemplate(type).Instantiate(_topHudContainer);
        topHud.SecondaryPanels.SetActive(_secondaryPanelsBlockers.Count == 0);
        TopHud.Value = topHud;
    }

    public void UpdateStateNightObjects(TimeSpan timeOfDay)
    {
        var isNight = NightInterval.IsInInterval(timeOfDay);
        foreach (var node in _workingAtNightObjects)
            node.SetActive(isNight);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        InstantiateTopHud(LocationType.Regular);
        FitScreen();
        Screen.Resized += FitScreen;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Screen.Resized -= FitScreen;
    }

    protected override void OnShow(object? args)
    {
        base.OnShow(args);

        Subscribe<EventLocationLoaded>(_ => TakeNightInterval());

        // The first location is loaded before the HUD is shown.
        TakeNightInterval();
        Watch(Get.ViewVars.CurrentLocationType, InstantiateTopHud);
        Watch(Get.ViewVars.GameDayTime, UpdateStateNightObjects);
        SetInventoryButtonState(true);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        foreach (var column in _sideColumns)
            KeepFootClear(column);
    }

    // The column's foot rises above each button kept clear that stands across it, and comes down once it has gone.
    private void KeepFootClear(RectNode column)
    {
        var room = column.Rect;
        var foot = 0f;
        foreach (var kept in _keptClear)
        {
            if (kept.IsDestroyed || !kept.ActiveInHierarchy)
                continue;

            var place = kept.RectIn(column);
            if (place.X < room.Right && place.Right > room.X && place.Y < room.Top && place.Top > room.Y)
                foot = Math.Max(foot, place.Top - room.Y + Theme.Space.Small);
        }

        if (column.Get<LayoutGroup>() is { } layout)
            layout.Padding = layout.Padding with { Bottom = Math.Min(foot, room.Height) };
    }

    private void TakeNightInterval()
    {
        var location = Get.Service<LocationLoadService>().CurrentLocationInfo;
        NightInterval = location?.NightSkipInterval ?? NightInterval;

        // The notice names the morning that skipping the night lands at, which may come after the night's last minute.
        var morning = GameTimeService.MorningOf(location?.LocationType ?? LocationType.Regular);
        _nightText.Localize("Hud.Night", ESheet.Interface, TimeSpanUtils.ToClock(morning));
    }

    private void ToggleSecondaryPanels(bool open)
    {
        foreach (var panel in _secondaryPanels)
            panel.Toggle(open);

        TopHud.Value.SecondaryPanels.SetActive(open);
    }
}
