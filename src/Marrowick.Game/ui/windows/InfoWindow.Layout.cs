/*
 * Builds the info dialog, whose button is given its closing behaviour here and so needs no field.
 */
namespace Marrowick.UI;

public sealed partial class InfoWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _title,
            Theme.Icon("icons/ui/info", Theme.Sizes.IconLarge),
            Theme.Paragraph(out _infoText),
            Theme.PrimaryButton(Text("Window.Ok")).ClosingWindow().Centered());
}
