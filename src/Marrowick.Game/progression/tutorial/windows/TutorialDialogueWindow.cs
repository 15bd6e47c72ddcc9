namespace Marrowick.Progression;

/// <summary>What a mentor's line is shown with: the line itself and, perhaps, what the hand points at.</summary>
public sealed record TutorialDialogueWindowArgs(TutorialActionData_ShowDialogue DialogueData, TutorialPointerData? PointerData);

/// <summary>
/// A mentor speaks a line of the tutorial, perhaps pointing at something; a tap anywhere goes on. A tap on what the hand
/// points at also does what a tap on it would, so that the player who goes straight for the lit button need not tap twice.
/// </summary>
public sealed partial class TutorialDialogueWindow : AbstractPopupBase
{
    private MentorDialogWidget _dialog = null!;
    private TutorialPointerWidget _pointer = null!;
    private Button _continueButton = null!;
    private RectNode _speech = null!;
    private RectNode _tapToContinue = null!;
    private TutorialDialogueWindowArgs? _args;
    private BuildingSelectSign? _namedSign;
    private float _nightLift;

    /// <summary>Each handler runs once, at the next going on; one added meanwhile waits for the one after.</summary>
    public event Action? OnNextContinue;

    public override bool IsTopMost => true;

    public override bool IsBackButtonAvailable => true;

    public TutorialDialogueWindowArgs? Args => _args;

    /// <summary>
    /// The press that the tap which went on made, on what the line points at or what the lesson asks for next; none
    /// when it landed elsewhere.
    /// </summary>
    public TutorialAsk? PressedAhead { get; private set; }

    /// <summary>Whether the line is still being written out; a tap then finishes it rather than going on.</summary>
    public bool IsTyping => _dialog.IsTyping;

    /// <summary>Hides the window and runs the handlers that were waiting.</summary>
    public void Continue()
    {
        Hide();
        var handlers = OnNextContinue;
        OnNextContinue = null;
        handlers?.Invoke();
    }

    // Whatever closes the window, the tutorial must go on.
    public override void HandleCloseButton() => Continue();

    protected override void OnShow(object? args)
    {
        _args = args as TutorialDialogueWindowArgs ?? throw new ArgumentException("A dialogue needs its line.", nameof(args));
        base.OnShow(args);
        PressedAhead = null;

        var line = _args.DialogueData;
        ViewEventBus.Publish(new EventRequestMentorEmotion { MentorType = line.MentorType, MentorEmotion = line.Emotion });
        _dialog.Title.Localize(line.MentorType.ToString(), ESheet.Characters);
        _dialog.Description.Localize(line.DialogueKey, ESheet.Tutorials);
        _dialog.SetMessageTween(_dialog.Description.Text, line.MentorType);

        if (_args.PointerData is { } pointer)
        {
            _pointer.Node.SetActive(true);
            _pointer.Init(pointer);
            PlaceSpeech(pointer.TutorElement);
        }
        else
        {
            _pointer.Deinit();
            _pointer.Node.SetActive(false);
            PlaceSpeech(null);
            MarkNamedBuilding();
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        _pointer.Deinit();
        _pointer.Node.SetActive(false);
        _namedSign?.Release();
        _namedSign = null;
        _args = null;
    }

    // A line that names a building to tap, such as the first room, comes before the lesson puts its arrow over it, and
    // the two rooms of a house look alike: a player who took the other for the first one only closed the line. The
    // arrow stands over the building named while the line is up, and a tap on it counts as a tap on the building.
    private void MarkNamedBuilding()
    {
        _namedSign?.Release();
        _namedSign = null;
        if (Get.Service<TutorialSystem>().NextAsk?.BuildingId is { } building && Get.ViewVars.BuildingViews.TryGetValue(building, out var view))
        {
            _namedSign = Get.Settings.Templates.Visual.BuildingSelectSign.Spawn(TutorialAction_AskSelectBuilding.SignPosition(view));
            _namedSign.SetBuilding(view);
        }
    }

    protected override void MapButtonClickCallbacks() => MapButton(_continueButton, OnTapped);

    // Night may fall, or the day come, while a line is up; the line moves with the notice of the night.
    protected override void OnUpdate()
    {
        if (_args is not null && NightLift() != _nightLift)
            PlaceSpeech(_args.PointerData?.TutorElement);
    }

    // How far a line at the foot rises to stand above the notice that everyone sleeps, which is shown at night just
    // above the HUD's buttons, so that both read.
    private static float NightLift() =>
        IngameHud.NightNoticeTop is { } top ? Math.Max(0, (top / CanvasRoot.ScaleFactor) + Theme.Space.Small - BottomMargin) : 0;

    // The mentor speaks from beside the window that the thing pointed at is in, where the window leaves room for a line
    // at either side of it, so that nothing of the window is hidden; else from the bottom, unless that is where the
    // thing pointed at is.
    // A line that points at nothing speaks of the window open under it, if any, and stands clear of it likewise.
    private void PlaceSpeech(TutorialElement? element)
    {
        var shown = element is { Node.ActiveInHierarchy: true } ? element : null;
        _nightLift = NightLift();
        _tapToContinue.SetActive(true);
        var window = shown is null ? OpenWindow() : shown.Node.GetInParent<WindowFrame>()?.Body;
        if (shown is null && window is not null)
        {
            StandClearOf(window, _speech, _tapToContinue, _nightLift);
            return;
        }

        if (window is not null && StandBeside(window, _speech, _nightLift))
            return;

        var isLow = shown is not null && shown.ScreenCenter.Y < Screen.Height / 2f;
        _speech.Wide(Theme.Sizes.Sheet).Pinned(isLow ? Anchor.Top : Anchor.Bottom, y: isLow ? -TopMargin : BottomMargin + _nightLift);
    }

    /// <summary>
    /// Stands a mentor's line where it hides nothing of the window open under it: beside the window where the screen
    /// leaves room, else above it, else at the very top.
    /// </summary>
    public static void StandClearOf(RectNode window, RectNode speech, RectNode tapToContinue, float lift = 0)
    {
        tapToContinue.SetActive(true);
        if (StandBeside(window, speech, lift))
            return;

        // A window that reaches too near the top for the line gives way downwards while the line stands, since at the
        // foot the line would hide the rows that the window ends with, which the player may have to read or press. The
        // caption under the bubble stays: without it nothing says that a tap goes on.
        RoomAboveWindow.Keep(window, speech, TopMargin + Theme.TitleReach + Theme.Space.Small);
        speech.Wide(Theme.Sizes.Sheet).Pinned(Anchor.Top, y: -TopMargin);
    }

    private static bool StandBeside(RectNode window, RectNode speech, float lift)
    {
        if (RoomBeside(window) is not (var room and >= LeastBesideWidth))
            return false;

        var width = Math.Min(Theme.Sizes.Sheet, room - 2 * Theme.Space.Large);
        speech.Wide(width).Pinned(Anchor.BottomLeft, x: (room - width) / 2, y: BottomMargin + lift);
        return true;
    }

    // The newest window open under the line, other than the tutorial's own.
    private static RectNode? OpenWindow() =>
        PopupManager.Instance.ShownPopups
            .Where(popup => popup.Type is not (PopupType.TutorialWindow or PopupType.TutorialAskClickWindow))
            .Select(popup => popup.Root.GetInChildren<WindowFrame>())
            .LastOrDefault(frame => frame is { Node.ActiveInHierarchy: true })?.Body;

    // A window keeps its width and stands in the middle: what is left of the width, halved, is the room at its left.
    private static float RoomBeside(RectNode window) => (Screen.Width / CanvasRoot.ScaleFactor - window.Width) / 2;

    // A tap on the lit element, or on what the lesson asks for next, presses it and goes on; so does a tap on a button
    // under the line once the lesson has handed the inn back. Elsewhere, the first tap shows the whole line and the next
    // goes on.
    private void OnTapped()
    {
        if (PressAhead() is { } press)
        {
            PressedAhead = press;
            Continue();
        }
        else if (ButtonUnderneath() is { } button)
        {
            // The button first: the window it opens is then the player's, and the lesson's next window waits for it.
            Hide();
            var point = Pointer.Position;
            button.OnClick(new PointerEvent(point, Vector2.Zero, point));
            Continue();
        }
        else if (_dialog.IsTyping)
        {
            _dialog.FinishTyping();
        }
        else
        {
            Continue();
        }
    }

    // Once the lesson has let go of the input, a line only speaks: a press on a button beside or under it, such as a price
    // in the menu open under the closing line, is meant for that button. The line itself, and the ground, only go on.
    private IClickTarget? ButtonUnderneath()
    {
        var point = Pointer.Position;
        if (Get.Service<InputService>().IsLockedBy(Get.Service<TutorialSystem>()) || HitTest.ScreenRect(_speech).Contains(point))
            return null;

        var under = HitTest.All(point).Find(node => !node.IsWithin(Node));
        return under?.Get<Button>() ?? under?.GetInParent<Button>();
    }

    // A line that names what to press, the first room or the quest book, may come before anything lights it, and the
    // player goes straight for it. The tap then does what a tap on it would: it presses the element, or selects the
    // building in the world behind this window when neither the line nor another part of the interface stands over it.
    private TutorialAsk? PressAhead()
    {
        var point = Pointer.Position;
        var tutorial = Get.Service<TutorialSystem>();
        var next = tutorial.NextAsk;
        var askedNext = next?.Element is { } asked ? tutorial.GetTutorialElement(asked) : null;
        foreach (var element in (ReadOnlySpan<TutorialElement?>)[_args?.PointerData?.TutorElement, askedNext])
        {
            if (element is { IsOnScreen: true } && element.ScreenRect.Contains(point))
            {
                element.Activate();
                return new TutorialAsk(element.ElementType, null);
            }
        }

        if (next?.BuildingId is { } building && !HitTest.ScreenRect(_speech).Contains(point)
            && HitTest.All(point).Find(node => !node.IsWithin(Node)) is null
            && InputService.BuildingSeenAt(point) is { } view && view.BuildingId == building)
        {
            ViewEventBus.Publish(new EventBuildingViewSelection { View = view, ForceCamera = true });
            return new TutorialAsk(null, building);
        }

        return null;
    }
}
