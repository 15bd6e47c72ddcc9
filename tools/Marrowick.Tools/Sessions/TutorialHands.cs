namespace Marrowick.Tools;

/// <summary>
/// Goes through the tutorial as a new player would: reads each line and taps on, taps what the hand points at, selects the
/// marked building, and closes the quest book when done reading. Only what is on screen is used. At a reader's pace it
/// takes as long over each line and each press as a person new to the game would; else it goes on at once.
/// </summary>
public sealed class TutorialHands(GameSession game, bool atReadersPace = false)
{
    private const double PatienceSeconds = 20;

    // A reader takes in about fifteen letters a second, and looks a moment for what a line asks to be pressed.
    private const double LettersPerSecond = 15;
    private const double LookSeconds = 1.5;

    private string? _inSight;
    private long _inSightSince;

    private bool _isHoldingSpeedUp;

    /// <summary>Whether a tutorial is running.</summary>
    public static bool IsTutorialActive => Get.TutorialVars.IsTutorialActive.Value;

    /// <summary>Plays until the tutorial is over.</summary>
    /// <exception cref="TimeoutException">The tutorial asked for nothing that could be done for a long while.</exception>
    public void PlayThrough(double seconds = 600)
    {
        var idle = 0.0;
        for (var played = 0.0; IsTutorialActive; played += 0.25)
        {
            if (played > seconds)
                throw new TimeoutException($"The tutorial did not end within {seconds} s.");

            idle = TakeTurn() ? 0 : idle + 0.25;
            if (idle > PatienceSeconds)
                throw new TimeoutException($"The tutorial has asked for nothing for {PatienceSeconds} s in {Get.Service<TutorialSystem>().CurrentModuleId}.");

            game.Run(0.25);
        }
    }

    /// <summary>Does the one thing the screen asks for, if any.</summary>
    public bool TakeTurn()
    {
        var popups = PopupManager.Instance;
        var isSpeedUpShown = popups.IsPopupShowed(PopupType.SpeedUpWindow);
        if (_isHoldingSpeedUp && !isSpeedUpShown)
        {
            game.Driver.Release();
            _isHoldingSpeedUp = false;
        }

        // While the tutorial waits for a guest, the player holds the button that hurries it.
        if (isSpeedUpShown && !popups.IsPopupShowed(PopupType.TutorialAskClickWindow))
        {
            if (!_isHoldingSpeedUp && game.Driver.CanClick("HoldButton"))
            {
                game.Driver.Press("HoldButton");
                _isHoldingSpeedUp = true;
            }

            return _isHoldingSpeedUp;
        }
        if (popups.IsPopupShowed(PopupType.TutorialAskClickWindow))
            return IsTakingIn("TargetButton", 0) || Click("TargetButton");

        // A line read on goes on with a tap on the line itself, where it says so, and a story likewise; the mentor's
        // window has no cross.
        if (popups.IsPopupShowed(PopupType.TutorialWindow)
            && popups.GetPopupByType(PopupType.TutorialWindow).Root.Find("Speech") is RectNode line && game.Driver.CanClick(line))
        {
            return IsReading(line) || Click(line);
        }

        if ((popups.IsPopupShowed(PopupType.TutorialWindow) || popups.IsPopupShowed(PopupType.MentorWindow))
            && game.Driver.CanClick("ContinueButton"))
        {
            var window = popups.GetPopupByType(popups.IsPopupShowed(PopupType.MentorWindow) ? PopupType.MentorWindow : PopupType.TutorialWindow);
            return IsReading(window.Root) || Click("ContinueButton");
        }

        // A window opened by the way, such as the settings, holds the next line back until the player closes it.
        if (!popups.IsPopupShowed(PopupType.TutorialWindow) && Get.Service<TutorialSystem>().WindowAside() is { } aside)
            return Close(aside);

        if (popups.IsPopupShowed(PopupType.TutorialWindow) || popups.IsPopupShowed(PopupType.MentorWindow))
            return false;

        if (Get.Service<BuildingSelectionService>().PermittedBuildingId is { } building
            && Get.ViewVars.BuildingViews.TryGetValue(building, out var view))
        {
            // A window opened by the way stands between the player and the building. A player taps the arrow over it.
            if (popups.IsAnyPopupShowed([.. PopupManager.PermanentPopups, PopupType.SpeedUpWindow, PopupType.HintClickWindow]))
                return CloseNewest();

            if (IsTakingIn(building, 0))
                return true;

            game.Driver.TapWorld(Stage.Root.GetInChildren<BuildingSelectSign>()?.TapPoint ?? view.Node.Position);
            return true;
        }

        // Once read, a window the tutorial opened is closed again.
        if (popups.IsPopupShowed(PopupType.QuestLogWindow) || popups.IsPopupShowed(PopupType.InventoryWindow))
        {
            var opened = popups.IsPopupShowed(PopupType.QuestLogWindow) ? PopupType.QuestLogWindow : PopupType.InventoryWindow;
            return IsReading(popups.GetPopupByType(opened).Root) || CloseNewest();
        }

        return false;
    }

    // Whether the player is still reading what the node says; a line being written out reads anew each time it grows.
    private bool IsReading(Node node)
    {
        var text = string.Join(' ', node.GetAllInChildren<Label>().Select(label => label.PlainText));
        return IsTakingIn(text, text.Length);
    }

    // Whether the player is still taking in what it has in sight, a look and the letters read; true while it does.
    private bool IsTakingIn(string what, int letters)
    {
        if (!atReadersPace)
            return false;

        var now = game.DeviceClock.GetTimestamp();
        if (what != _inSight)
            (_inSight, _inSightSince) = (what, now);

        return TimeSpan.FromTicks(now - _inSightSince).TotalSeconds < LookSeconds + (letters / LettersPerSecond);
    }

    /// <summary>Presses the cross of a window, when a click reaches it.</summary>
    public bool Close(IPopup window) =>
        window.Root.Find(nameof(Theme.CloseButton)) is RectNode cross && game.Driver.CanClick(cross) && Click(cross);

    // The window opened last, passing over those that stay for good.
    private bool CloseNewest() =>
        PopupManager.Instance.ShownPopups.LastOrDefault(popup => !PopupManager.PermanentPopups.Contains(popup.Type)) is { } newest
        && Close(newest);

    private bool Click(RectNode node)
    {
        game.Driver.Click(node);
        return true;
    }

    private bool Click(string name)
    {
        if (!game.Driver.CanClick(name))
            return false;

        game.Driver.Click(name);
        return true;
    }
}
