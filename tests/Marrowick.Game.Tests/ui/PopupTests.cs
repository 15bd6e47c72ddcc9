/*
 * Checks how windows ease in and out, stack, queue and answer presses in a running game. A test
 * shows windows through PopupManager or PopupQueueService, moves time on with Game.Run or
 * Game.Step, and presses controls through Game.Driver. Question() builds arguments whose callbacks
 * write to _answers the state the window was in when they ran, so one list shows which answer
 * came, how often and at what moment. Ask() shows that question and lets its easing end, which
 * tests that press its buttons rely on.
 */
namespace Marrowick.Tests.UITests;

public sealed class PopupTests : GameTests
{
    /// <summary>
    /// ErrorWindow takes its texts as an array: a lone string in its place throws
    /// ArgumentException, as a test below checks.
    /// </summary>
    private static readonly string[] Mishap = ["Oh dear", "The ale is flat."];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty without a
    /// reset.
    /// </summary>
    private readonly List<string> _answers = [];

    private static PopupManager Popups => PopupManager.Instance;

    private static bool IsWorldLocked => Get.Service<InputService>().IsInputLocked;

    /// <summary>
    /// The lookup also finds the window while it is hidden, so State and IsShowed can be read after
    /// a close.
    /// </summary>
    private static ConfirmWindow Confirm => Popups.GetPopupByType<ConfirmWindow>(PopupType.ConfirmWindow)!;

    [Fact]
    public void AWindowEasesInLocksTheWorldAndEasesOut()
    {
        Assert.False(IsWorldLocked);
        Assert.False(Popups.IsAnyPopupShowed(PopupManager.PermanentPopups));

        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        // No time has run yet: the lock is taken within ShowPopup, while the easing has only
        // begun.
        Assert.Equal((UIElementState.TransitionOpen, true), (Confirm.State, IsWorldLocked));
        Game.Run(0.5);
        Assert.Equal(UIElementState.Opened, Confirm.State);
        Assert.False(Game.Driver.CanClick("ShopButton"));

        Confirm.Hide();
        // Closing gives the lock back at its start, but IsShowed stays true until the easing ends.
        Assert.Equal((UIElementState.TransitionClose, true, false), (Confirm.State, Confirm.IsShowed, IsWorldLocked));
        Game.Run(0.5);
        Assert.Equal((UIElementState.Closed, false), (Confirm.State, Confirm.IsShowed));
    }

    [Fact]
    public void AWindowOverTheTitleCardHidesItWhollyAndOverTheGameOnlyDimsIt()
    {
        Color Backdrop() => Confirm.Node.GetInChildren<WindowFrame>()!.Backdrop!.Color;

        Popups.ShowPopup(PopupType.LoadingScreenWindow);
        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        Assert.Equal(Theme.Colors.OverTitleCard, Backdrop());

        // The title card goes while the window is still open, as the welcome back stays at launch: the game shows.
        Popups.HidePopupByType(PopupType.LoadingScreenWindow);
        Game.Run(1);
        Assert.Equal(Theme.Colors.Dim, Backdrop());

        Confirm.Hide();
        Game.Run(1);
        // Shown again without the title card, the window must have the dim colour at once, as no
        // frame runs before the check.
        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        Assert.Equal(Theme.Colors.Dim, Backdrop());
    }

    [Fact]
    public void ShowingDuringTheCloseKeepsTheWindowAndItsButtonsWorkOnce()
    {
        Ask();
        Confirm.Hide();
        // Two frames leave the window in the middle of its close, so the next Ask has to turn it
        // round. The one after that shows a window that is already open.
        Game.Step(2);
        Ask();
        Ask();

        Game.Driver.Click("ConfirmButton");
        // Buttons wired again on each show would give several answers for one click. The yes runs
        // while the window is still Opened, unlike the no, which runs once the close has begun.
        Assert.Equal(["yes while Opened"], _answers);
    }

    [Theory]
    [InlineData("CancelButton")]
    [InlineData("ConfirmWindow/CloseButton")]
    [InlineData("backdrop")]
    [InlineData("escape")]
    public void EveryOtherWayOutOfAQuestionIsOneNo(string way)
    {
        Ask();
        // A backdrop ignores presses until it has been up for BackdropWakeSeconds; the other ways
        // out need no such wait.
        if (way == "backdrop")
            Game.Run(WindowFrame.BackdropWakeSeconds);

        // The point is found before the first press, since the button may be out of reach once the
        // window is closing. For the backdrop it is a spot beside the window, and escape leaves it
        // unused.
        var point = way.EndsWith("Button", StringComparison.Ordinal)
            ? Game.Driver.PointOn(Game.Driver.Find(way)) : new Vector2(20, 450);
        // The second press lands during the close and must not add a second no.
        for (var impatient = 0; impatient < 2; impatient++)
        {
            if (way == "escape")
                Game.Driver.PressKey(Key.Escape);
            else
                Game.Driver.ClickAt(point);
        }

        Assert.Equal(["no while TransitionClose"], _answers);
    }

    [Fact]
    public void AWindowThatComesUpAsAnotherClosesIsNotClosedByThePressMeantForTheHud()
    {
        Popups.ShowPopup(PopupType.ManagementWindow);
        Game.Run(0.5);
        // ManagementWindow is open, so the queue holds the request back until that window has
        // gone.
        Get.Service<PopupQueueService>().RequestPopupShow(PopupType.ConfirmWindow, Question());
        Assert.False(Confirm.IsShowed);

        Game.Driver.Click("ManagementWindow/CloseButton");
        Game.RunUntil(() => Confirm.State == UIElementState.Opened, seconds: 2);
        // The quests button lies under the new window's backdrop, so a press here meets the
        // backdrop first. While that is not yet awake, the press must neither close the window nor
        // reach the button.
        var quests = HitTest.ScreenRect(Game.Driver.Find("QuestsButton")).Center;
        Game.Driver.ClickAt(quests);
        Game.Run(0.5);
        Assert.Equal(UIElementState.Opened, Confirm.State);
        Assert.False(Popups.IsPopupShowed(PopupType.QuestLogWindow));

        // Its cross answers at once, and the dim once the window has stood a moment.
        Game.Run(WindowFrame.BackdropWakeSeconds);
        Game.Driver.ClickAt(quests);
        Assert.Equal(["no while TransitionClose"], _answers);
    }

    [Fact]
    public void BackConsidersOnlyTheNewestWindowAndLooksPastTheHud()
    {
        Ask();
        // Hiding and showing the HUD makes it newer than the question, so the last press below
        // works only if Back skips it. The loading popup, newest of all, does not close on Back
        // and shields the question beneath it.
        Popups.HidePopupByType(PopupType.IngameHud);
        Popups.ShowPopup(PopupType.IngameHud);
        Popups.ShowPopup(PopupType.GenericLoadingPopup);
        Game.Driver.PressKey(Key.Escape);
        Assert.Empty(_answers);

        Popups.HidePopupByType(PopupType.GenericLoadingPopup);
        // With the loading popup gone, the running tutorial is all that keeps Back from closing
        // the question.
        Get.TutorialVars.IsTutorialActive.Value = true;
        Game.Driver.PressKey(Key.Escape);
        Assert.Empty(_answers);

        Get.TutorialVars.IsTutorialActive.Value = false;
        Game.Driver.PressKey(Key.Escape);
        Assert.Single(_answers);
    }

    [Fact]
    public void ClosingTheNewestWindowAtLaunchLeavesTheHudAndItsMapButton()
    {
        Game.Restart(TimeSpan.FromHours(5));
        Assert.True(Popups.IsPopupShowed(PopupType.OfflineIncomeWindow));

        Popups.CloseLastOpenedPopup();
        Game.Run(1);

        Assert.False(Popups.IsPopupShowed(PopupType.OfflineIncomeWindow));
        Assert.True(Popups.IsPopupShowed(PopupType.IngameHud));
        Assert.NotNull(Get.Service<TutorialSystem>().GetTutorialElement(TutorialElementType.AskClickInnsButton));
    }

    [Fact]
    public void WindowsStackAndTheEscapableOnesCloseOldestFirst()
    {
        Popups.ShowPopup(PopupType.GenericLoadingPopup);
        Popups.ShowPopup(PopupType.ErrorWindow, Mishap);
        Ask();
        // The question was shown last and covers the error window's button.
        Assert.False(Game.Driver.CanClick("ErrorWindow/OkButton"));
        Popups.GetPopupByType(PopupType.ErrorWindow).OnClosePopup += _ => _answers.Add("error");

        // The loading popup is not escapable and stays. Of the other two the error window is
        // older, so its close is heard before the question's no.
        Popups.CloseAllEscapables();
        Game.Run(0.5);

        Assert.Equal(["error", "no while TransitionClose"], _answers);
        // Two of three windows have closed, yet the one left still keeps the world locked.
        Assert.True(Popups.IsPopupShowed(PopupType.GenericLoadingPopup) && IsWorldLocked);
    }

    [Fact]
    public void ATimedWindowWaitsOutAPause()
    {
        Popups.ShowPopup(PopupType.ErrorWindow, 1f, Mishap);
        // Two seconds at factor zero are twice the window's one second, so a timer that ignored
        // the factor would have closed it.
        Time.Factor = 0;
        Game.Run(2);
        Assert.True(Popups.IsPopupShowed(PopupType.ErrorWindow));

        Time.Factor = 1;
        Game.Run(1.5);
        Assert.False(Popups.IsPopupShowed(PopupType.ErrorWindow));
    }

    [Fact]
    public void AMissingTemplateOrWrongArgumentsLeaveNothingHalfOpen()
    {
        // A missing template does not make ShowPopup throw; it is the later lookup that does.
        // Wrong arguments throw from ShowPopup itself.
        Popups.ShowPopup(PopupType.AccountChangedWindow);
        Assert.Throws<KeyNotFoundException>(() => Popups.GetPopupByType(PopupType.AccountChangedWindow));
        Assert.Throws<ArgumentException>(() => Popups.ShowPopup(PopupType.ConfirmWindow));
        Assert.Throws<ArgumentException>(() => Popups.ShowPopup(PopupType.ErrorWindow, "just one text"));

        Assert.Equal((UIElementState.Closed, false), (Confirm.State, IsWorldLocked));
    }

    [Fact]
    public void EveryCataloguedPopupLoadsHidden()
    {
        // Going through the enum means a newly added popup type is tested without a change here.
        foreach (var type in Enum.GetValues<PopupType>().Except(PopupManager.PermanentPopups))
        {
            Popups.LoadPopup(type);
            Assert.False(Popups.IsPopupShowed(type));
        }
    }

    [Fact]
    public void QueuedWindowsWaitTheirTurnByPriorityThenByAge()
    {
        var queue = Get.Service<PopupQueueService>();
        Ask();
        // The second request for the triple rewards, at 9, does not count because that type is
        // already waiting; otherwise it would come first. So 5 goes before the two 4s, and of
        // those the older request wins.
        foreach (var (type, priority) in new[]
        {
            (PopupType.NewBundlesWindow, 4), (PopupType.TripleRewardsCardWindow, 4), (PopupType.NewStarWindow, 5),
            (PopupType.TripleRewardsCardWindow, 9),
        })
        {
            queue.RequestPopupShow(type, callback: () => _answers.Add(type.ToString()), priority: priority);
        }

        Game.Run(2);
        Assert.Empty(_answers);
        Assert.False(queue.CanShowNewPopup);

        Confirm.Hide();
        Game.Run(3);
        Assert.Equal(["NewStarWindow", "NewBundlesWindow", "TripleRewardsCardWindow"], _answers);

        // With the queue empty and nothing open, a request shows its window within the call.
        queue.RequestPopupShow(PopupType.ErrorWindow, Mishap);
        Assert.True(Popups.IsPopupShowed(PopupType.ErrorWindow));
    }

    [Fact]
    public void ATooltipStaysOnScreenCountsAlongAndClosesOnAnyPress()
    {
        // In the top right corner a bubble centred on the button would stick out of the screen,
        // which puts the safe area check to work.
        var button = Popups.ScreenCanvas.AddChild(Theme.TooltipButton(out var widget, "Hint").Pinned(Anchor.TopRight));
        // No container is registered yet, so the click has nothing to show.
        Game.Driver.Click(button);
        Assert.False(Popups.IsPopupShowed(PopupType.TooltipWindow));

        widget.RegisterContainer(new Countdown());
        Game.Driver.Click(button);
        Game.Run(1);
        Assert.Equal("The kettle boils in 0", Game.Driver.TextOf("TooltipWindow/Bubble"));
        var bubble = HitTest.ScreenRect(Game.Driver.Find("TooltipWindow/Bubble"));
        Assert.True(Screen.SafeArea.Contains(bubble.Min) && Screen.SafeArea.Contains(bubble.Max));

        // The press alone closes the tooltip. The release then completes a click on the button,
        // which opens it again.
        Game.Driver.PressAt(Game.Driver.PointOn(button));
        Assert.False(Popups.IsPopupShowed(PopupType.TooltipWindow));
        Game.Driver.Release();
        Assert.True(Popups.IsPopupShowed(PopupType.TooltipWindow));
    }

    private ConfirmWindowArgs Question() => new()
    {
        Title = "Another round?",
        YesButtonText = "Yes",
        NoButtonText = "No",
        ConfirmAction = () => _answers.Add($"yes while {Confirm.State}"),
        CancelAction = () => _answers.Add($"no while {Confirm.State}"),
    };

    private void Ask()
    {
        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        Game.Run(0.5);
    }

    private sealed class Countdown : ITooltipContainer
    {
        private int _left = 20;

        /// <summary>
        /// Counts down by one per call: the first returns 19 and asks for more, the twentieth
        /// returns 0 and sets needUpdate to false. One more call would show -1, so a bubble that
        /// stays at 0 proves the asking stopped.
        /// </summary>
        public string GetTooltipMessage(out bool needUpdate)
        {
            needUpdate = --_left > 0;
            return $"The kettle boils in {_left}";
        }
    }
}
