namespace Marrowick.WorldView;

public abstract partial class BaseBuildingMenu
{
    private Label _buildingNameText = null!;
    private Label _consumptionText = null!;
    private Label? _incomeText;
    private BuildingUpgradesPanel _upgradesPanel = null!;
    private CheatBuildingUpgradeWidget _cheatBuildingUpgradeWidget = null!;

    /// <summary>Opened with the menu and closed with it; a tab only shows or hides their nodes.</summary>
    protected List<UIElement> AdditionalUiElements { get; } = [];

    /// <summary>Whether the head shows the income per hour; a service's income is per guest.</summary>
    protected virtual bool ShowsIncome => true;

    protected override RectNode BuildPanel()
    {
        var upgrades = BuildingUpgradesPanel.Build(out _upgradesPanel, out var progress);
        AdditionalUiElements.Add(_upgradesPanel);
        // The debug buttons stand at the foot, below everything a player reads and presses, so that with them shown the
        // window looks as a player sees it where it matters: the tutorial's hand finds the same room around a price.
        var sheet = Theme.BottomSheet(
            out _buildingNameText, [Head(progress), .. Body(upgrades), CheatBuildingUpgradeWidget.Build(out _cheatBuildingUpgradeWidget).Aligned(Align.End)]);
        sheet.Find(nameof(Theme.CloseButton))?.Add(new TutorialElement(TutorialElementType.AskClickClose));
        return sheet;
    }

    /// <summary>What stands below the head; by default only the upgrades panel.</summary>
    protected virtual RectNode[] Body(RectNode upgrades) => [upgrades];

    private RectNode Head(RectNode progress)
    {
        var head = Theme.Row().Named("Head").Spaced(Theme.Space.Large);
        if (ShowsIncome)
        {
            head.Add(Theme.StatChip("icons/currency/coin", out var income));
            _incomeText = income;
        }

        return head.Containing(
            Theme.StatChip("icons/currency/energy", out _consumptionText), progress);
    }
}
