/*
 * Builds the node tree of the upgrades panel and fills the fields that its logic works with. The
 * selected line's card stands on top, with icon, name, level, comparison and purchase button, and
 * the scrolling row of tiles below it. Build returns the panel's node and hands out the progress
 * bar separately, so the caller has to place both. The fields declared with null! are assigned
 * before Build returns, so create the panel through Build and not with new.
 */
namespace Marrowick.WorldView;

public sealed partial class BuildingUpgradesPanel
{
    private Label _selectedUpgradeNameText = null!;
    private Label _selectedUpgradeLevelText = null!;
    private RectNode _upgradesRoot = null!;
    private RectNode _upgradeBtnRoot = null!;
    private RectNode _upgradesFullStateRoot = null!;
    /// <summary>
    /// The progress bar's own label, not a separate node, so it moves and hides with the bar.
    /// </summary>
    private Label _progressStatusText = null!;
    private ProgressBar _progressStatusImage = null!;
    private BuildingStatsPanel _upgradeStatsPanel = null!;
    private Image _selectedUpgradeIcon = null!;
    /// <summary>
    /// Shown and hidden through Alpha rather than by switching the node off, which would give up
    /// its room in the card.
    /// </summary>
    private CanvasGroup _notEnoughEnergyState = null!;
    private UIPurchaseButton _uiPurchaseButton = null!;
    private ScrollView? _scrollRect;
    private HintClickElement _purchaseHint = null!;
    private readonly List<TutorialRefreshElement> _tutorialTargets = [];

    /// <summary>The panel, and apart from it the bar of the building's progress, which the menu shows in its head.</summary>
    public static RectNode Build(out BuildingUpgradesPanel panel, out RectNode progress)
    {
        var upgrades = new BuildingUpgradesPanel { OpenedInitially = true };
        // Not added to the node below: it belongs to this panel's data but lives wherever the
        // caller puts it.
        progress = Theme.ProgressBar(out upgrades._progressStatusImage).Flexible();
        upgrades._progressStatusText = upgrades._progressStatusImage.Label;
        // Made ahead of the tree because the scroll row takes it as content and the tutorial
        // targets are added to it afterwards.
        upgrades._upgradesRoot = Theme.Row().Named("Upgrades").Spaced(Theme.Space.Small).Padded(Theme.Space.Small);

        // The stats panel needs its column at construction, as it spawns its lines there, so the
        // column is made first and placed beside the icon further down.
        var comparison = Theme.Column().Named("Comparison").Spaced(Theme.Space.None);
        upgrades._upgradeStatsPanel = BuildingStatLines.Comparison(comparison);
        // The price button and the "Max" tag share one stack, so either can stand in the same spot
        // without shifting the texts to their left.
        var node = Theme.Column(
                Theme.Card(
                    Theme.Row(
                        Theme.Medallion(Theme.Icon(out upgrades._selectedUpgradeIcon), Theme.Sizes.IconLarge),
                        Theme.Column(
                                Theme.Heading(out upgrades._selectedUpgradeNameText).AlignedLeft(),
                                Theme.Caption(out upgrades._selectedUpgradeLevelText).AlignedLeft(),
                                comparison)
                            .Spaced(Theme.Space.Tiny).Flexible(),
                        Theme.Stack(
                                Theme.PriceButton(out upgrades._uiPurchaseButton).As(out upgrades._upgradeBtnRoot)
                                    .With(new HintClickElement(HintClickElementType.BuyUpgrade), out upgrades._purchaseHint)
                                    .With(new TutorialElement(TutorialElementType.AskClickPurchaseUpgrade)),
                                Theme.Tag(Text("Upgrade.Max"), Tone.Secondary).As(out upgrades._upgradesFullStateRoot))
                            .Aligned(Align.Center)),
                    // The warning keeps its room while it is not shown, or it would move the button as the magic runs out.
                    Theme.Row(
                            Theme.Icon("icons/ui/warning", Theme.Sizes.IconTiny),
                            Theme.Caption(Text("Upgrade.NotEnoughMagic")).Inked(Theme.Colors.Loss).AlignedLeft().Flexible())
                        .Named("NotEnoughMagic").Spaced(Theme.Space.Small).With(new CanvasGroup { Alpha = 0 }, out upgrades._notEnoughEnergyState))
                    .Flexible(),
                Theme.ScrollRow(out var scroll, upgrades._upgradesRoot).Named("UpgradesList"))
            .Named(nameof(BuildingUpgradesPanel)).Spaced(Theme.Space.Small).With(upgrades);
        upgrades._scrollRect = scroll;
        // The index counts from zero, so AskClickUpgrade1 points at index 0 and AskClickUpgrade4
        // at index 3.
        upgrades.AddTutorialTarget(TutorialElementType.AskClickUpgrade1, 0);
        upgrades.AddTutorialTarget(TutorialElementType.AskClickUpgrade4, 3);
        upgrades._uiPurchaseButton.Button.Clicked += upgrades.BtnPurchaseUpgrade;
        panel = upgrades;
        return node;
    }

    // A tutorial points at the tiles of the first lines, which exist only once a building fills the list.
    private void AddTutorialTarget(TutorialElementType type, int index)
    {
        // The target is a child of _upgradesRoot itself, next to the tiles, so code that walks or
        // counts that node's children meets it too. The helper gets the list and the index instead
        // of a tile, because no tile exists yet when Build runs.
        var target = new RectNode(type.ToString()).Stretched().With(new TutorialElement(type));
        _upgradesRoot.Add(target);
        _tutorialTargets.Add(target.Add(new TutorialElementUpgradeParentHelper(_upgradesRoot, index)));
    }
}
