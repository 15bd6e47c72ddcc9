namespace Marrowick.Services;

/// <summary>The texts of the game's own tracking prompt, and who hears the answer.</summary>
public sealed record IDFAWindowArgs(string Title, string Description, string MentorText, Action<bool> Result);

/// <summary>The game's own question about tracking, which comes before the system's. It is shown with <see cref="IDFAWindowArgs"/>.</summary>
public sealed partial class IDFAWindow : AbstractPopupBase
{
    private Label _title = null!;
    private Label _description = null!;
    private Label _mentorText = null!;
    private Button _allowButton = null!;
    private Button _cancelButton = null!;
    private IDFAWindowArgs _args = null!;

    public override bool IsTopMost => true;

    protected override void OnShow(object? args)
    {
        _args = args as IDFAWindowArgs ?? throw new ArgumentException("The tracking prompt needs its texts.", nameof(args));
        base.OnShow(args);
        (_title.Text, _description.Text, _mentorText.Text) = (_args.Title, _args.Description, _args.MentorText);
    }

    protected override void OnShowLate() =>
        ViewEventBus.Publish(new EventRequestMentorEmotion { MentorType = MentorType.Woman, MentorEmotion = MentorEmotions.Confident });

    protected override void MapButtonClickCallbacks()
    {
        MapButton(_allowButton, () => Answer(true));
        MapButton(_cancelButton, () => Answer(false));
    }

    private void Answer(bool isAllowed)
    {
        _args.Result(isAllowed);
        HandleCloseButton();
    }
}
