/*
 * Supplies the line templates for BuildingStatsPanel and builds its two variants, Totals and
 * Comparison. The tables are static and shared by the panels, while each panel keeps its own
 * pools, keyed by the template object. A template holds a builder that creates the row and returns
 * the widget on it. A stat or resource without an entry simply gets no line, so a new one needs an
 * entry here to become visible.
 */
namespace Marrowick.WorldView;

/// <summary>The stat lines that the menus' stats panels draw, one template per stat and per kind of goods.</summary>
public static class BuildingStatLines
{
    /// <summary>
    /// ProductionAmount and Capacity have no entry because the panel looks those two up in Goods,
    /// by the building's resource.
    /// </summary>
    private static readonly Dictionary<BuildingPrimaryStatType, Template<BuildingStatWidget>> Primary = new()
    {
        [BuildingPrimaryStatType.Income] = Line("Income", "icons/currency/coin"),
        [BuildingPrimaryStatType.Consumption] = Line("Consumption", "icons/currency/energy", inverted: true),
        [BuildingPrimaryStatType.BonusServiceSpeed] = Line("BonusServiceSpeed", "icons/world/speed"),
        [BuildingPrimaryStatType.ParkingPlaces] = Line("ParkingPlaces", "icons/world/free_stalls"),
        [BuildingPrimaryStatType.EnergyGeneration] = Line("EnergyGeneration", "icons/currency/energy"),
        [BuildingPrimaryStatType.ParkingDuration] = Line("ParkingDuration", "icons/ui/clock", inverted: true, units: "Stat.Seconds"),
    };

    /// <summary>
    /// Serves produced and stored amounts, and also the goods used up that the panel places inside
    /// the income line.
    /// </summary>
    private static readonly Dictionary<ResourceType, Template<BuildingStatWidget>> Goods = new()
    {
        [ResourceType.Beer] = Goodsline(ResourceType.Beer, "icons/currency/beer"),
        [ResourceType.Bread] = Goodsline(ResourceType.Bread, "icons/currency/bread"),
        [ResourceType.Fish] = Goodsline(ResourceType.Fish, "icons/currency/fish"),
    };

    /// <summary>
    /// Goes to Totals alone; a Comparison keeps the panel's empty default, as it compares primary
    /// stats.
    /// </summary>
    private static readonly Dictionary<BuildingSecondaryStatType, Template<BuildingStatWidget>> Secondary = new()
    {
        [BuildingSecondaryStatType.ServiceDuration] =
            Line("ServiceDuration", "icons/ui/clock", inverted: true, units: "Stat.Seconds"),
        [BuildingSecondaryStatType.CleaningsPerDay] = Line("CleaningsPerDay", "icons/world/cleanings"),
    };

    /// <summary>A panel of the building's totals, laid out by <paramref name="lines"/>.</summary>
    public static BuildingStatsPanel Totals(RectNode lines, params BuildingPrimaryStatType[] ignored) =>
        lines.Add(new BuildingStatsPanel(lines)
        {
            StatWidgets = Primary,
            ResStatWidgets = Goods,
            SecondaryStatWidgets = Secondary,
            IgnoredPrimaryStats = ignored,
            OpenedInitially = true,
        });

    /// <summary>A panel of what an upgrade line gives now and what its next level adds.</summary>
    public static BuildingStatsPanel Comparison(RectNode lines) =>
        lines.Add(new BuildingStatsPanel(lines) { StatWidgets = Primary, ResStatWidgets = Goods, OpenedInitially = true });

    /// <summary>
    /// With units the format becomes "{0} {1}", where {1} is the text of that key, so 12.5 with
    /// "Stat.Seconds" reads as 12.50, a space and the unit's text. Inverted swaps the colours in a
    /// comparison: a difference of -2 then gets the gain colour. The stat name also forms the
    /// caption key, "Stat.Income" for "Income".
    /// </summary>
    private static Template<BuildingStatWidget> Line(
        string stat, Sprite icon, bool inverted = false, string? units = null) =>
        new($"{stat}Stat", () =>
        {
            Theme.Row(
                    Theme.Icon(icon, Theme.Sizes.IconTiny),
                    Theme.Caption(Text("Stat." + stat)).AlignedLeft().Flexible(),
                    Theme.Line(out var amount).AlignedRight())
                .Named(stat).Spaced(Theme.Space.Small)
                .With(new BuildingStatWidget(amount)
                {
                    ColorsInverted = inverted,
                    FormatString = units is null ? "{0}" : "{0} {1}",
                    LocalizationKeys = units is null ? [] : [units],
                }, out var widget);
            // The widget is returned rather than the row, since the panel's pools hold widgets;
            // the row stays reachable as the widget's Node.
            return widget;
        });

    /// <summary>
    /// Differs from Line in its widget, which shows a total without decimals, so 12.6 reads as 13.
    /// In a comparison the shared two-value Set does the formatting instead.
    /// </summary>
    private static Template<BuildingStatWidget> Goodsline(ResourceType resource, Sprite icon) =>
        new($"{resource}Stat", () =>
        {
            Theme.Row(
                    Theme.Icon(icon, Theme.Sizes.IconTiny),
                    Theme.Caption(Text("Stat." + resource)).AlignedLeft().Flexible(),
                    Theme.Line(out var amount).AlignedRight())
                .Named(resource.ToString()).Spaced(Theme.Space.Small)
                .With(new ResourcesConsumptionBuildingStatWidget(amount), out var widget);
            return widget;
        });
}
