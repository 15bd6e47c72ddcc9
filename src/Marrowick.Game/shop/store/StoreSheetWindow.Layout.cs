/*
 * Lays out the purchase sheet and, through out arguments, fills the fields that the rest of the
 * class works with: OnShow writes the title, price, picture and failure choices, and
 * MapButtonClickCallbacks wires the three buttons. The fields hold null until BuildPanel has run,
 * so neither method can do its work before it.
 */
namespace Marrowick.Shop;

public sealed partial class StoreSheetWindow
{
    private Label _productTitle = null!;
    private Label _price = null!;
    private Image _picture = null!;
    private Button _buyButton = null!;
    private Button _cancelButton = null!;
    private Button _failButton = null!;
    private Dropdown _failureChoice = null!;

    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("StoreSheet.Title"),
            Theme.Radiant(Theme.Icon(out _picture, Theme.Sizes.Picture)),
            Theme.Heading(out _productTitle),
            Theme.Outlined(out _price),
            Theme.Banner(Text("StoreSheet.NoMoney")),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("StoreSheet.Cancel"), out _cancelButton),
                Theme.PrimaryButton(Text("StoreSheet.Buy"), out _buyButton)),
            Theme.Divider(),
            Theme.Caption(Text("StoreSheet.FailureNote")),
            Theme.Row(Theme.Dropdown(out _failureChoice).Flexible(), Theme.DangerButton(Text("StoreSheet.Fail"), out _failButton)));
}
