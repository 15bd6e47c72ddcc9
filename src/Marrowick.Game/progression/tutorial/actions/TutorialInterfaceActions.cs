namespace Marrowick.Progression;

/// <summary>A mentor says a line; done when the player goes on.</summary>
public sealed class TutorialAction_ShowDialogue(TutorialActionData_ShowDialogue data)
    : TutorialAction<TutorialActionData_ShowDialogue>(data)
{
    private Action? _onComplete;

    // Counts the lines, so that the wait of a line that was started anew lets go.
    private int _lines;
    private bool _isWaiting;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        var line = ++_lines;
        _isWaiting = Tutorial.WindowAside(Pointed) is not null;
        if (_isWaiting)
            RoutineRunner.Routine(SpeakOnceClosed(line));
        else
            Speak();
    }

    // A line that still waits for a window to close is skipped with it.
    public override void CheatExecute()
    {
        if (_isWaiting)
        {
            _lines++;
            _isWaiting = false;
            Once(ref _onComplete);
        }
        else
        {
            PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)?.Continue();
        }
    }

    private TutorialElement? Pointed => Data.HasPointer ? Tutorial.GetTutorialElement(Data.TutorialElementType) : null;

    private IEnumerator<Wait> SpeakOnceClosed(int line)
    {
        yield return Wait.Until(() => line != _lines || _onComplete is null || Tutorial.WindowAside(Pointed) is null);
        if (line != _lines || _onComplete is null)
            yield break;

        _isWaiting = false;
        Speak();
    }

    private void Speak()
    {
        PopupManager.Instance.HidePopupByType(PopupType.SpeedUpWindow);
        var pointer = Data.HasPointer ? Data.PointAt(Pointed, Data.ShowTapCircle) : null;
        var window = PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)!;
        window.Show(new TutorialDialogueWindowArgs(Data, pointer));
        window.OnNextContinue += () =>
        {
            if (window.PressedAhead is { } pressed)
                Tutorial.NotePressedAhead(pressed);

            Once(ref _onComplete);
        };
    }
}

/// <summary>Lays a tap target over one element and waits for the player to tap it.</summary>
public sealed class TutorialAction_AskClickInWindow(TutorialActionData_AskClickInWindow data)
    : TutorialAction<TutorialActionData_AskClickInWindow>(data)
{
    // Long enough for a window to open and fill its rows; a missing element then no longer holds the player up.
    private const float ElementWaitSeconds = 2;

    // About two in-game minutes, at which the queue of windows looks for a free screen.
    private const float QueueWaitSeconds = 2;

    private Action? _onComplete;

    // Counts the asks, so that the wait of an ask that was started anew lets go.
    private int _asks;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        if (Data.PopupType == PopupType.None)
        {
            Log.Error($"[Tutorial] Window '{Data.PopupType}' not found. AskClickInWindow skipped.");
            Once(ref _onComplete);
            return;
        }

        RoutineRunner.Routine(Ask(++_asks));
    }

    public override void CheatExecute() =>
        PopupManager.Instance.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow)?.Btn_Continue();

    // A window that the lesson opens itself waits, like its tap target, for one that the player opened to be closed. A
    // press that went on from the last line, on the quest book say, may have sent its window to the queue: that is given
    // a moment to come first.
    private IEnumerator<Wait> Ask(int ask)
    {
        var queue = Get.Service<PopupQueueService>();
        var queueWaitUntil = Time.RealTotal + QueueWaitSeconds;
        yield return Wait.NextFrame;
        yield return Wait.Until(() => ask != _asks
            || (Tutorial.WindowAside() is null && (!queue.HasWaiting || Time.RealTotal >= queueWaitUntil)));
        if (ask == _asks && Data.WindowArgument.Length > 0)
            PopupManager.Instance.ShowPopup(Data.PopupType, Data.WindowArgument);

        yield return Wait.NextFrame;
        yield return Wait.Until(() => ask != _asks
            || (!PopupManager.Instance.IsPopupShowed(PopupType.NewBundlesWindow) && Tutorial.WindowAside(Tappable()) is null));

        var window = PopupManager.Instance.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow)!;
        while (ask == _asks && _onComplete is not null)
        {
            var waitUntil = Time.RealTotal + ElementWaitSeconds;
            yield return Wait.Until(() =>
            {
                ReopenOwnWindow();
                return ask != _asks || Tappable() is not null || Time.RealTotal >= waitUntil;
            });
            if (ask != _asks)
                yield break;

            if (Tappable() is not { } element)
            {
                // The player may have got there first: a room asked for is no longer on offer once it is bought, and a
                // menu to be closed may be closed already. The lesson then simply goes on.
                Log.Warning($"[Tutorial] Element '{Data.TutorialElementType}' not found. AskClickInWindow skipped.");
                Once(ref _onComplete);
                yield break;
            }

            window.Show(new TutorialAskClickWindowData(() => Once(ref _onComplete), Data.PointAt(element)));

            // A window that closes under the target takes its element along. The target, which blocks every other
            // tap, must not stay behind over nothing: it goes, and comes back when the element does.
            yield return Wait.Until(() => ask != _asks || _onComplete is null || window.Element != element || !element.IsOnScreen);
            if (ask != _asks || _onComplete is null || window.Element != element)
                yield break;

            window.Hide();
        }
    }

    // A window that the ask opened itself, and that the player closed before the target lay over it (a second tap on
    // the line before is enough), is opened again: the lesson is in it.
    private void ReopenOwnWindow()
    {
        if (Data.WindowArgument.Length > 0 && !PopupManager.Instance.IsPopupShowed(Data.PopupType))
            PopupManager.Instance.ShowPopup(Data.PopupType, Data.WindowArgument);
    }

    private TutorialElement? Tappable() =>
        Tutorial.GetTutorialElement(Data.TutorialElementType) is { IsOnScreen: true } element ? element : null;
}

/// <summary>Lets only one building be selected, marks it with a sign, and waits until the player selects it.</summary>
public sealed class TutorialAction_AskSelectBuilding(TutorialActionData_AskSelectBuilding data)
    : TutorialAction<TutorialActionData_AskSelectBuilding>(data)
{
    private Action? _onComplete;
    private BuildingSelectSign? _sign;

    /// <summary>The arrow over the building, while the action waits and the building has a place for it.</summary>
    public BuildingSelectSign? Sign => _sign;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        if (!Get.ViewVars.BuildingViews.TryGetValue(Data.BuildingId, out var view))
        {
            Log.Error($"[Tutorial] Building '{Data.BuildingId}' not found. AskSelectBuilding skipped");
            Once(ref _onComplete);
            return;
        }

        // The player may have chosen the building already while the line before was read, as by the stars that lead to
        // the tower: its open menu is the answer.
        if (PopupManager.Instance.ShownPopups.OfType<BaseBuildingMenu>().Any(menu => menu.IsShowed && menu.BuildingView == view))
        {
            Once(ref _onComplete);
            return;
        }

        var position = Data.CustomSignPosId.Length == 0
            ? SignPosition(view)
            : Get.Service<LocationLoadService>().CurrentLocationView.GetSpecialPositionTransform(Data.CustomSignPosId)?.Position;
        if (position is { } at)
        {
            _sign = Get.Settings.Templates.Visual.BuildingSelectSign.Spawn(at);
            _sign.SetBuilding(view);
            RoutineRunner.Routine(KeepInSight(_sign, at));
        }

        var selection = Get.Service<BuildingSelectionService>();
        selection.SetPermittedBuilding(Data.BuildingId);
        selection.OnNextSelection += () =>
        {
            selection.SetPermittedBuilding(null);
            Once(ref _onComplete);
            _sign?.Release();
            _sign = null;
        };
    }

    // A window that shows another building, such as the magic one behind the counter at the top, borrows the camera, and
    // gives it back to the player's own view when it closes. The locked input cannot pan that view, so the arrow is
    // brought back into sight.
    private IEnumerator<Wait> KeepInSight(BuildingSelectSign sign, Vector3 at)
    {
        var camera = GameCamera.Instance;
        while (_sign == sign)
        {
            yield return Wait.NextFrame;
            if (_sign != sign || camera.State != GameCameraState.Default
                || new Rect(Vector2.Zero, Screen.Size).Contains(camera.Camera.WorldToScreen(sign.TapPoint)))
            {
                continue;
            }

            camera.MoveToPosition(at, instantly: false, ignoreOffset: false);
            yield return Wait.RealSeconds(1);
        }
    }

    // A building stands on a corner; its furniture is in the middle of it.
    /// <summary>Where the arrow stands over a building that is asked for: amid its upgrades, else at the building.</summary>
    public static Vector3 SignPosition(BuildingView view) => BuildingSelectSign.PlaceOver(
        view.Upgrades.Count == 0
            ? view.Node.Position
            : view.Upgrades.Aggregate(Vector3.Zero, (sum, line) => sum + line.Node.Position) / view.Upgrades.Count);

    public override void CheatExecute()
    {
        if (Get.ViewVars.BuildingViews.TryGetValue(Data.BuildingId, out var view))
            ViewEventBus.Publish(new EventBuildingViewSelection { View = view, ForceCamera = true });
    }
}

/// <summary>Waits for the next closing of a window, whether or not it is open yet.</summary>
public sealed class TutorialAction_WaitPopup(TutorialActionData_WaitPopup data) : TutorialAction<TutorialActionData_WaitPopup>(data)
{
    private Action? _onComplete;
    private IPopup? _popup;

    public override void Execute(Action onComplete)
    {
        _onComplete = onComplete;
        if (PopupCatalog.TemplateOf(Data.PopupType) is null)
        {
            Log.Error($"[Tutorial] Window '{Data.PopupType}' not found. WaitPopup skipped.");
            Once(ref _onComplete);
            return;
        }

        _popup = PopupManager.Instance.GetPopupByType(Data.PopupType);
        _popup.OnClosePopup += OnClosed;
    }

    private void OnClosed(PopupType type)
    {
        _popup?.OnClosePopup -= OnClosed;
        _popup = null;
        Once(ref _onComplete);
    }
}
