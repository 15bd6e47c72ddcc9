namespace Marrowick.Progression;

/// <summary>Tells a quest book's story: mentors speak its lines one after the other, and a tap goes on to the next.</summary>
public sealed partial class MentorWindow : AbstractPopupBase
{
    private MentorDialogWidget _dialogWidget = null!;
    private Button _continueButton = null!;
    private RectNode _speech = null!;
    private RectNode _tapToContinue = null!;
    private Routine? _story;
    private bool _isLastLine;

    /// <summary>Runs at the next going on; hiding the window forgets it.</summary>
    public event Action? OnContinue;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public MentorDialogWidget Dialog => _dialogWidget;

    /// <summary>Plays the lines told on that occasion (every line for <see cref="StoryQuestConditionType.All"/>), then hides.</summary>
    public void ShowStory(IReadOnlyList<StoryQuestTaskAction> actions, StoryQuestConditionType condition)
    {
        PlaceSpeech();
        StopRoutine(_story);
        _story = StartRoutine(Tell(actions, condition));
    }

    public void Continue() => OnContinue?.Invoke();

    protected override void OnHide()
    {
        base.OnHide();
        OnContinue = null;
        StopRoutine(_story);
        _story = null;
        _isLastLine = false;
    }

    protected override void MapButtonClickCallbacks() => MapButton(_continueButton, OnTapped);

    private IEnumerator<Wait> Tell(IReadOnlyList<StoryQuestTaskAction> actions, StoryQuestConditionType condition)
    {
        if (actions.Count == 0)
        {
            Hide();
            yield break;
        }

        AudioHandler.Play("");
        var lines = condition == StoryQuestConditionType.All ? [.. actions] : actions.Where(line => line.Condition == condition).ToList();
        foreach (var (index, line) in lines.Index())
        {
            _isLastLine = index == lines.Count - 1;
            ViewEventBus.Publish(new EventRequestMentorEmotion { MentorType = line.MentorType, MentorEmotion = line.MentorEmotion });
            _dialogWidget.Title.Localize(line.MentorType.ToString(), ESheet.Characters);
            _dialogWidget.Description.Localize(line.Text, ESheet.StoryQuests);
            _dialogWidget.SetMessageTween(_dialogWidget.Description.Text, line.MentorType);

            var goOn = false;
            OnContinue = () => goOn = true;
            yield return Wait.Until(() => goOn);
        }

        Hide();
    }

    // A story is told over the book it belongs to, and its lines stand where they hide none of the book's rows.
    private void PlaceSpeech()
    {
        var book = PopupManager.Instance.ShownPopups.Where(popup => popup.Type != PopupType.MentorWindow)
            .Select(popup => popup.Root.GetInChildren<WindowFrame>())
            .LastOrDefault(frame => frame is { Node.ActiveInHierarchy: true })?.Body;
        if (book is not null)
        {
            TutorialDialogueWindow.StandClearOf(book, _speech, _tapToContinue);
            return;
        }

        _tapToContinue.SetActive(true);
        _speech.Wide(Theme.Sizes.Sheet).Pinned(Anchor.Bottom, y: TutorialDialogueWindow.BottomMargin);
    }

    // The first tap shows the whole line; the next goes on. On the last line, a tap on a button of the quest log under
    // the story, such as the book's claim that waits for the closing story to end, ends the story and presses it.
    private void OnTapped()
    {
        if (_isLastLine && QuestLogButtonUnderneath() is { } button)
        {
            Hide();
            var point = Pointer.Position;
            button.OnClick(new PointerEvent(point, Vector2.Zero, point));
        }
        else if (_dialogWidget.IsTyping)
        {
            _dialogWidget.FinishTyping();
        }
        else
        {
            Continue();
        }
    }

    private IClickTarget? QuestLogButtonUnderneath()
    {
        var point = Pointer.Position;
        if (HitTest.ScreenRect(_speech).Contains(point))
            return null;

        var under = HitTest.All(point).Find(node => !node.IsWithin(Node));
        return under?.GetInParent<QuestLogWindow>() is null ? null : under.Get<Button>() ?? under.GetInParent<Button>();
    }
}
