/*
 * Builds the window's tree of controls and stores in fields the nodes that the rest of the class
 * fills later. BuildPanel composes the dialog from top to bottom and calls Result, ManagerPanel
 * and Offers for the larger blocks, which hand their nodes out through out parameters, As or
 * Tuned. Nothing here reads the payout: Set and its helpers supply amounts, colours and
 * visibility, so BuildPanel has to run before Set.
 */
namespace Marrowick.Economy;

public partial class OfflineIncomeWindow
{
    /// <summary>
    /// These fields are null until BuildPanel has run, whatever their non-nullable types say, so
    /// code that touches one earlier throws.
    /// </summary>
    private Label _heading = null!;
    private Label _titleText = null!;
    private RectNode _gainPicture = null!;
    private RectNode _lossPicture = null!;
    private Label _incomeText = null!;
    private Label _spendingText = null!;
    private Label _resultText = null!;
    private Slab _resultBackground = null!;
    private OfflineIncomeWindowEmployeesPanel _employeesPanel = null!;
    private RectNode _managerPanel = null!;
    private Label _managerPromoText = null!;
    private Label _managerPriceText = null!;
    private Button _buyManagerButton = null!;
    private RectNode _managerHiredNotice = null!;
    private RectNode _positiveButtons = null!;
    private Button _doubleButton = null!;
    private UIPurchaseButton _tripleButton = null!;
    private Button _ignoreButton = null!;
    private Button _acceptButton = null!;
    private RectNode _errorMessage = null!;

    /// <summary>A line of the account: an icon, what it stands for, and an amount.</summary>
    protected static RectNode AccountLine(Sprite icon, Wording name, RectNode amount) =>
        Theme.Row(Theme.Icon(icon, Theme.Sizes.IconSmall), Theme.Line(name).AlignedLeft().Flexible(), amount);

    /// <summary>
    /// Builds the gain and the loss variants together: two stacked pictures, and an offers row
    /// beside a separate ignore button. ShowAccount and ShowButtons later pick between them by the
    /// sign of the result. The accept button starts without a caption because its wording depends
    /// on that sign too. GoodsLines is called before the first payout arrives, so an override must
    /// not read one there.
    /// </summary>
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _heading,
            Theme.Stack(
                Theme.Radiant(Theme.Icon("icons/rewards/coin_sack", Theme.Sizes.Picture)).As(out _gainPicture),
                Theme.Icon("icons/rewards/empty_purse", Theme.Sizes.Picture).As(out _lossPicture)),
            Result(),
            Theme.Caption(out _titleText),
            Theme.Card(
                [
                    AccountLine("icons/ui/gain", Text("OfflineIncomeWindow.Income"),
                        Theme.Line(out _incomeText).Inked(Theme.Colors.Gain)),
                    AccountLine("icons/ui/loss", Text("OfflineIncomeWindow.Spending"),
                        Theme.Line(out _spendingText).Inked(Theme.Colors.Loss)),
                    .. GoodsLines(),
                ]),
            OfflineIncomeWindowEmployeesPanel.Build(out _employeesPanel),
            ManagerPanel(),
            Offers(),
            Theme.VideoButton(Text("OfflineIncomeWindow.IgnoreButton"), out _ignoreButton),
            Theme.PrimaryButton("", out _acceptButton),
            Theme.Panel(Theme.Outlined(Text("OfflineIncomeWindow.VideoError"), Theme.Fonts.Body)).Tinted(Theme.Colors.Red)
                .Pinned(Anchor.Center).Intangible().Hidden().As(out _errorMessage));

    /// <summary>The lines that an event adds to the account.</summary>
    protected virtual RectNode[] GoodsLines() => [];

    /// <summary>
    /// The slab behind the pill is captured as well as the label, because ShowAccount recolours it
    /// for a gain or a loss; gold is just the starting tint.
    /// </summary>
    private RectNode Result() =>
        Theme.Pill(Theme.Icon("icons/currency/coin", Theme.Sizes.Icon), Theme.Outlined(out _resultText, Theme.Fonts.Display))
            .Tinted(Theme.Colors.Gold).Tuned<Slab>(slab => _resultBackground = slab)
            .AtLeast(width: Theme.Sizes.WideButton).Aligned(Align.Center);

    /// <summary>
    /// Holds both the hire button and the hired notice; ShowManager leaves one of them visible.
    /// </summary>
    private RectNode ManagerPanel() =>
        Theme.ListRow(
                Theme.Medallion(Theme.Icon("icons/rewards/night_steward", Theme.Sizes.ButtonHeight)),
                Theme.Caption(out _managerPromoText).AlignedLeft().Flexible(),
                Theme.PriceTagButton(out _buyManagerButton, out _managerPriceText, Text("OfflineIncomeWindow.Hire"), Tone.Gold)
                    .Compact(),
                Theme.Tag(Text("OfflineIncomeWindow.Hired"), Tone.Primary).As(out _managerHiredNotice))
            .Tinted(Theme.Colors.Timber).As(out _managerPanel);

    private RectNode Offers()
    {
        // This call assigns _tripleButton, so it has to come before the line that sets IsFree.
        var row = Theme.EvenRow(
            Theme.VideoButton(Text("OfflineIncomeWindow.DoubleButton"), out _doubleButton),
            Theme.PriceButton(out _tripleButton, tone: Tone.Gem));

        // It never greys out: short of gems, it leads to the shop.
        _tripleButton.IsFree = true;
        // Keeping the row as one node lets ShowButtons hide both offers together on a loss.
        return row.As(out _positiveButtons);
    }
}
