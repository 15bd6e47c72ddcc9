namespace Marrowick.Services;

public sealed partial class IDFAWindow
{
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _title,
            // TODO(#7): the mentor's portrait (MentorRenderView) in this row, left of the bubble
            Theme.Row(Theme.Bubble(Theme.Paragraph(out _mentorText)).Flexible()),
            Theme.Paragraph(out _description),
            Theme.EvenRow(
                Theme.SecondaryButton(Text("Tracking.Cancel"), out _cancelButton),
                Theme.PrimaryButton(Text("Tracking.Allow"), out _allowButton))).WithoutClose();
}
