/*
 * Builds the invitation's dialog and, through the out arguments, fills the two button fields,
 * which must be set before MapButtonClickCallbacks binds them.
 */
namespace Marrowick.Progress;

public sealed partial class NotUseCloudSaveWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("CloudSaveAccountSyncPopup.Title"),
            Theme.Icon("icons/saves/cloud", Theme.Sizes.Picture),
            Theme.Paragraph(Text("CloudSaveDeviceSync.Invitation")),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("CloudSaveButtons.Cancel"), out _cancelButton),
                Theme.PrimaryButton(Text("CloudSaveButtons.Enable"), out _enableButton)));
}
