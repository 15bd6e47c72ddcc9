/*
 * Lays out the update dialog without a close button and assigns the description label and both
 * buttons, which OnShow and MapButtonClickCallbacks then rely on.
 */
namespace Marrowick.Progress;

public sealed partial class NewVersionWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("NewVersion.Title"),
            Theme.Icon("icons/saves/parcel", Theme.Sizes.Picture),
            Theme.Paragraph(out _description),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("NewVersion.Later"), out _laterButton),
                Theme.PrimaryButton(Text("NewVersion.Store"), out _storeButton)))
        .WithoutClose();
}
