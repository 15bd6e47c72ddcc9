/*
 * Builds the node tree of the top HUD for one location type. Build creates the component first,
 * and the row builders then read its LocationType to pick widgets and fill its private fields
 * through out parameters. IngameHud later uses those fields to toggle parts of the bar and to find
 * the reward points.
 */
namespace Marrowick.UI;

public sealed partial class IngameTopHud
{
    public static IngameTopHud Build(LocationType type)
    {
        // LocationType must be set here, before the rows are built, because DailyBalance and
        // ControlButtons branch on it.
        var hud = new IngameTopHud { LocationType = type };
        var column = Theme.Column(hud.Counters(), hud.StatusRow()).Spaced(Theme.Space.Small);
        if (type != LocationType.Regular)
            column.Containing(HudEventMilestonePanel.Build(type, out hud._milestonePanel));

        return column.Containing(hud.Notices()).Add(hud);
    }

    private RectNode Counters() =>
        Theme.Column(
                Theme.EvenRow(
                        CurrencyWidget.Build(CurrencyType.Soft).As(out _coinCounter),
                        CurrencyWidget.Build(CurrencyType.Hard).Named("GemCounter").With(new Button())
                            .OnClick(() => UIShopLink.OpenShopGems("GemCounter")).As(out _gemCounter),
                        EnergyWidget.Build())
                    .Spaced(Theme.Space.Large),
                CurrencyPanelWidget.Build())
            .Named(nameof(Counters)).Padded(new Insets(Theme.Space.Small, 0, 0, 0)).Spaced(Theme.Space.Small);

    private RectNode StatusRow()
    {
        var time = Theme.Row(GameTimeWidget.Build(), DailyBalance()).Named("GameTime").Spaced(Theme.Space.Small)
            .Popping().AsElement(out _gameTimeWidgetRoot);
        return Theme.Row(time, Theme.Spacer(), ControlButtons()).Named(nameof(StatusRow)).Spaced(Theme.Space.None);
    }

    /// <summary>
    /// A type without its own arm, Regular included, gets the plain balance widget, so a new event
    /// that tracks a resource needs an arm here.
    /// </summary>
    private RectNode DailyBalance() => LocationType switch
    {
        LocationType.BreweryEvent => DailyBalanceWidget_Event.Build(ResourceType.Beer),
        LocationType.FishingEvent => DailyBalanceWidget_Event.Build(ResourceType.Bread),
        _ => DailyBalanceWidget.Build(),
    };

    private RectNode ControlButtons()
    {
        var row = Theme.Row().Named(nameof(ControlButtons)).Spaced(Theme.Space.Small);
        // For other types _stars stays null, and StarPositions then yields an empty list.
        if (LocationType == LocationType.Regular)
            row.Add(LocationStarsWidget.Build(out _stars));

        row.Add(SmallButton("icons/ui/settings", "SettingsButton").Opening(PopupType.SettingsWindow));
        return row.Popping().AsElement(out _controlButtonsRoot);
    }

    /// <summary>
    /// Hangs from the bar's bottom edge. It is kept as _secondaryPanels, which IngameHud
    /// deactivates while any blocker is held.
    /// </summary>
    private RectNode Notices() =>
        Theme.Column(MajorNotificationsGroupWidget.Build(), EcoNotificationsGroupWidget.Build())
            .Named(nameof(SecondaryPanels)).As(out _secondaryPanels).Aligning(Align.Center).Intangible()
            .Anchored(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Top, new Vector2(0, -Theme.Space.Small));

    private static RectNode SmallButton(Sprite icon, string name) =>
        Theme.IconButton(icon, size: Theme.Sizes.SmallButtonHeight).Named(name);
}
