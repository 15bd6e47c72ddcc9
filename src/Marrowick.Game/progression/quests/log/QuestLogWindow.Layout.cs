/*
 * Builds the node tree of the quest log and fills the fields through which the window later
 * changes it. One column holds the emblem, the guest, the task rows, the mentor, the book's reward
 * and the travel block. The reward and travel blocks both exist from the start, and OnBookChanged
 * shows one or the other.
 */
namespace Marrowick.Progression;

public sealed partial class QuestLogWindow
{
    /// <summary>
    /// The whole column and not the task list: its vertical scale is what rolls the log up and
    /// down.
    /// </summary>
    private RectNode _scroll = null!;
    private RectNode _rowsRoot = null!;
    private Label _bookName = null!;
    private Image _locationIcon = null!;
    private QuestTaskGuestWidget _guestSpeaker = null!;
    private QuestTaskGuestWidget _mentorSpeaker = null!;
    private RectNode _rewardHolder = null!;
    private Label _rewardText = null!;
    private Button _claimButton = null!;
    private RectNode _travelHolder = null!;
    private RectNode _invitationHolder = null!;
    private Image _invitationImage = null!;
    private Label _travelText = null!;
    private Button _travelButton = null!;

    /// <summary>
    /// The fields hold null until this has run, so nothing may touch them earlier.
    /// </summary>
    protected override RectNode BuildPanel() =>
        Theme.Dialog(out _bookName,
            Theme.Column(
                    Theme.CenteredRow(Theme.Icon(out _locationIcon, Theme.Sizes.IconLarge)),
                    QuestTaskGuestWidget.Build(out _guestSpeaker),
                    Theme.ScrollList(out _, Theme.Column().Named("Rows").As(out _rowsRoot)).AtMost(height: Theme.Sizes.ShortList),
                    QuestTaskGuestWidget.Build(out _mentorSpeaker),
                    Theme.Row(Theme.Line(out _rewardText).Flexible(), Theme.PrimaryButton(Text("Questbook.ClaimBook"), out _claimButton))
                        .As(out _rewardHolder),
                    Theme.Column(
                            Theme.CenteredRow(Theme.Icon(out _invitationImage, Theme.Sizes.Picture)).As(out _invitationHolder),
                            Theme.Paragraph(out _travelText),
                            Theme.PrimaryButton(Text("Questbook.Travel"), out _travelButton).Centered())
                        .As(out _travelHolder))
                .Named("Scroll").As(out _scroll).Spaced(Theme.Space.Medium));
}
