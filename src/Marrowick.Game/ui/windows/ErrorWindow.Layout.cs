/*
 * Builds the error dialog and fills the fields that OnShow writes to and MapButtonClickCallbacks
 * wires.
 */
namespace Marrowick.UI;

public sealed partial class ErrorWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _title,
            Theme.Icon("icons/ui/warning", Theme.Sizes.IconLarge),
            Theme.Paragraph(out _bodyText),
            Theme.PrimaryButton(Text("Window.Ok"), out _okButton).Centered());
}
