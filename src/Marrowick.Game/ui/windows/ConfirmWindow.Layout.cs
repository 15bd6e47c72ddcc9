/*
 * Builds the confirm dialog and fills the fields that OnShow and MapButtonClickCallbacks use; the
 * captions stay empty until OnShow writes them.
 */
namespace Marrowick.UI;

public sealed partial class ConfirmWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _titleText,
            Theme.Icon("icons/hud/cat", Theme.Sizes.Tile),
            Theme.Paragraph(out _descriptionText),
            Theme.EvenRow(
                Theme.SecondaryButton("", out _cancelButton),
                Theme.PrimaryButton("", out _confirmButton)));
}
