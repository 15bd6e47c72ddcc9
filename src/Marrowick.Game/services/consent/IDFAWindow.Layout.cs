/*
 * Lays out the tracking prompt and fills, through out arguments, the labels and buttons that
 * OnShow and MapButtonClickCallbacks use, so the panel must be built before either runs.
 */
namespace Marrowick.Services;

public sealed partial class IDFAWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _title,
            Theme.Row(MentorRenderView.Build(out _, Theme.Sizes.IconLarge), Theme.Bubble(Theme.Paragraph(out _mentorText)).Flexible()),
            Theme.Paragraph(out _description),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("Tracking.Cancel"), out _cancelButton),
                Theme.PrimaryButton(Text("Tracking.Allow"), out _allowButton))).WithoutClose();
}
