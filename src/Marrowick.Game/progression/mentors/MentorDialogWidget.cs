namespace Marrowick.Progression;

/// <summary>The mentor's speech bubble: a name, and a line that types itself out, with the mentor's voice at each new speaker.</summary>
public sealed class MentorDialogWidget : CanvasComponent
{
    private Label _title = null!;
    private Label _description = null!;
    private BubbleTail _defaultBubbleTip = null!;
    private BubbleTail _bikerBubbleTip = null!;
    private Tween? _typing;
    private MentorType _prevMentor = MentorType.Default;

    public float TextTweenDuration { get; init; } = 1;

    public Label Title => _title;

    public Label Description => _description;

    /// <summary>Whether the line is still being typed.</summary>
    public bool IsTyping => _typing is not null;

    /// <summary>The portrait beside a bubble that speaks towards it.</summary>
    public static RectNode Build(out MentorDialogWidget widget, out MentorRenderView portrait)
    {
        var bubble = Theme.SpeechBubble(out var tail, out var bikerTail, Theme.Heading(out var title), Theme.Paragraph(out var description))
            .Flexible();
        widget = new MentorDialogWidget();
        (widget._title, widget._description, widget._defaultBubbleTip, widget._bikerBubbleTip) = (title, description, tail, bikerTail);
        return Theme.Row(MentorRenderView.Build(out portrait), bubble).Named("MentorDialog").Aligning(Align.End).With(widget);
    }

    public void SetMessageTween(string message, MentorType mentorType)
    {
        _bikerBubbleTip.Enabled = mentorType == MentorType.Biker;
        _defaultBubbleTip.Enabled = !_bikerBubbleTip.Enabled;

        StopTyping();
        _description.Text = message;
        _description.VisibleCharacters = 0;
        var count = _description.CharacterCount;
        _typing = Tween.Value(0, count, TextTweenDuration, shown => _description.VisibleCharacters = (int)MathF.Ceiling(shown))
            .WhenEnded(ShowAll);

        if (mentorType == _prevMentor)
            return;

        _prevMentor = mentorType;
        AudioHandler.Play(mentorType.ToString());
    }

    /// <summary>Shows the whole line at once.</summary>
    public void FinishTyping()
    {
        StopTyping();
        ShowAll();
    }

    protected override void OnDisable()
    {
        StopTyping();
        _prevMentor = MentorType.Default;
    }

    // Every character, however many: the line is read again in another language when the language changes.
    private void ShowAll()
    {
        _typing = null;
        _description.VisibleCharacters = int.MaxValue;
    }

    private void StopTyping()
    {
        var typing = _typing;
        _typing = null;
        typing?.Kill();
    }
}
