/*
 * Lays out the choice between the save in the cloud and the one on the device as two matching
 * cards, with a button below to turn cloud saving off. The out arguments fill fields of the class,
 * so its other code can use the summaries and buttons only once BuildPanel has run.
 */
namespace Marrowick.Progress;

public sealed partial class CloudDecisionWindow
{
    /// <summary>
    /// Built without the dialog's close control, which leaves the three buttons as the answers the
    /// panel offers.
    /// </summary>
    protected override RectNode BuildPanel() =>
        Theme.Dialog(Text("CloudSaveDeviceSync.Title"),
            Theme.Paragraph(Text("CloudSaveDeviceSync.Description")),
            Theme.EvenRow(
                Theme.Card(
                    Theme.Icon("icons/saves/cloud", Theme.Sizes.IconLarge),
                    Theme.Line(Text("CloudSaveDeviceSync.InCloud")),
                    Theme.Heading(out _cloudSummary),
                    Theme.PrimaryButton(Text("CloudSaveButtons.Cloud"), out _cloudButton)),
                Theme.Card(
                    Theme.Icon("icons/saves/computer", Theme.Sizes.IconLarge),
                    Theme.Line(Text("CloudSaveDeviceSync.OnDevice")),
                    Theme.Heading(out _localSummary),
                    Theme.PrimaryButton(Text("CloudSaveButtons.Local"), out _localButton))),
            Theme.SecondaryButton(Text("CloudSaveButtons.DisableCloudSave"), out _disableButton).Centered())
        .WithoutClose();
}
