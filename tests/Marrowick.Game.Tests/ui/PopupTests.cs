namespace Marrowick.Tests.UITests;

public sealed class PopupTests : IDisposable
{
    private static readonly string[] Mishap = ["Oh dear", "The ale is flat."];

    private readonly TestGame _game = TestGame.Boot();
    private readonly List<string> _answers = [];

    private static PopupManager Popups => PopupManager.Instance;

    private static bool IsWorldLocked => Get.Service<InputService>().IsInputLocked;

    private static ConfirmWindow Confirm => Popups.GetPopupByType<ConfirmWindow>(PopupType.ConfirmWindow)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWindowEasesInLocksTheWorldAndEasesOut()
    {
        Assert.False(IsWorldLocked);
        Assert.False(Popups.IsAnyPopupShowed(PopupManager.PermanentPopups));

        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        Assert.Equal((UIElementState.TransitionOpen, true), (Confirm.State, IsWorldLocked));
        _game.Run(0.5);
        Assert.Equal(UIElementState.Opened, Confirm.State);
        Assert.False(_game.Driver.CanClick("ShopButton"));

        Confirm.Hide();
        Assert.Equal((UIElementState.TransitionClose, true, false), (Confirm.State, Confirm.IsShowed, IsWorldLocked));
        _game.Run(0.5);
        Assert.Equal((UIElementState.Closed, false), (Confirm.State, Confirm.IsShowed));
    }

    [Fact]
    public void AWindowOverTheTitleCardHidesItWhollyAndOverTheGameOnlyDimsIt()
    {
        Color Backdrop() => Confirm.Node.GetInChildren<WindowFrame>()!.Backdrop!.Color;

        Popups.ShowPopup(PopupType.LoadingScreenWindow);
        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        Assert.Equal(Theme.Colors.OverTitleCard, Backdrop());

        Confirm.Hide();
        Popups.HidePopupByType(PopupType.LoadingScreenWindow);
        _game.Run(1);
        Popups.ShowPopup(PopupType.ConfirmWindow, Question());
        Assert.Equal(Theme.Colors.Dim, Backdrop());
    }

    [Fact]
    public void ShowingDuringTheCloseKeepsTheWindowAndItsButtonsWorkOnce()
    {
        Ask();
        Confirm.Hide();
        _game.Step(2);
        Ask();
        Ask();

        _game.Driver.Click("ConfirmButton");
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
        var point = way.EndsWith("Button", StringComparison.Ordinal)
            ? _game.Driver.PointOn(_game.Driver.Find(way)) : new Vector2(20, 450);
        for (var impatient = 0; impatient < 2; impatient++)
        {
            if (way == "escape")
                _game.Driver.PressKey(Key.Escape);
            else
                _game.Driver.ClickAt(point);
        }

        Assert.Equal(["no while TransitionClose"], _answers);
    }

    [Fact]
    public void BackConsidersOnlyTheNewestWindowAndLooksPastTheHud()
    {
        Ask();
        Popups.HidePopupByType(PopupType.IngameHud);
        Popups.ShowPopup(PopupType.IngameHud);
        Popups.ShowPopup(PopupType.GenericLoadingPopup);
        _game.Driver.PressKey(Key.Escape);
        Assert.Empty(_answers);

        Popups.HidePopupByType(PopupType.GenericLoadingPopup);
        Get.TutorialVars.IsTutorialActive.Value = true;
        _game.Driver.PressKey(Key.Escape);
        Assert.Empty(_answers);

        Get.TutorialVars.IsTutorialActive.Value = false;
        _game.Driver.PressKey(Key.Escape);
        Assert.Single(_answers);
    }

    [Fact]
    public void ClosingTheNewestWindowAtLaunchLeavesTheHudAndItsMapButton()
    {
        _game.Restart(TimeSpan.FromHours(5));
        Assert.True(Popups.IsPopupShowed(PopupType.OfflineIncomeWindow));

        Popups.CloseLastOpenedPopup();
        _game.Run(1);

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
        Assert.False(_game.Driver.CanClick("ErrorWindow/OkButton"));
        Popups.GetPopupByType(PopupType.ErrorWindow).OnClosePopup += _ => _answers.Add("error");

        Popups.CloseAllEscapables();
        _game.Run(0.5);

        Assert.Equal(["error", "no while TransitionClose"], _answers);
        Assert.True(Popups.IsPopupShowed(PopupType.GenericLoadingPopup) && IsWorldLocked);
    }

    [Fact]
    public void ATimedWindowWaitsOutAPause()
    {
        Popups.ShowPopup(PopupType.ErrorWindow, 1f, Mishap);
        Time.Factor = 0;
        _game.Run(2);
        Assert.True(Popups.IsPopupShowed(PopupType.ErrorWindow));

        Time.Factor = 1;
        _game.Run(1.5);
        Assert.False(Popups.IsPopupShowed(PopupType.ErrorWindow));
    }

    [Fact]
    public void AMissingTemplateOrWrongArgumentsLeaveNothingHalfOpen()
    {
        Popups.ShowPopup(PopupType.AccountChangedWindow);
        Assert.Throws<KeyNotFoundException>(() => Popups.GetPopupByType(PopupType.AccountChangedWindow));
        Assert.Throws<ArgumentException>(() => Popups.ShowPopup(PopupType.ConfirmWindow));
        Assert.Throws<ArgumentException>(() => Popups.ShowPopup(PopupType.ErrorWindow, "just one text"));

        Assert.Equal((UIElementState.Closed, false), (Confirm.State, IsWorldLocked));
    }

    [Fact]
    public void EveryCataloguedPopupLoadsHidden()
    {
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
        foreach (var (type, priority) in new[]
        {
            (PopupType.NewBundlesWindow, 4), (PopupType.TripleRewardsCardWindow, 4), (PopupType.NewStarWindow, 5),
            (PopupType.TripleRewardsCardWindow, 9),
        })
        {
            queue.RequestPopupShow(type, callback: () => _answers.Add(type.ToString()), priority: priority);
        }

        _game.Run(2);
        Assert.Empty(_answers);
        Assert.False(queue.CanShowNewPopup);

        Confirm.Hide();
        _game.Run(3);
        Assert.Equal(["NewStarWindow", "NewBundlesWindow", "TripleRewardsCardWindow"], _answers);

        queue.RequestPopupShow(PopupType.ErrorWindow, Mishap);
        Assert.True(Popups.IsPopupShowed(PopupType.ErrorWindow));
    }

    [Fact]
    public void ATooltipStaysOnScreenCountsAlongAndClosesOnAnyPress()
    {
        var button = Popups.ScreenCanvas.AddChild(Theme.TooltipButton(out var widget, "Hint").Pinned(Anchor.TopRight));
        _game.Driver.Click(button);
        Assert.False(Popups.IsPopupShowed(PopupType.TooltipWindow));

        widget.RegisterContainer(new Countdown());
        _game.Driver.Click(button);
        _game.Run(1);
        Assert.Equal("The kettle boils in 0", _game.Driver.TextOf("TooltipWindow/Bubble"));
        var bubble = HitTest.ScreenRect(_game.Driver.Find("TooltipWindow/Bubble"));
        Assert.True(Screen.SafeArea.Contains(bubble.Min) && Screen.SafeArea.Contains(bubble.Max));

        _game.Driver.PressAt(_game.Driver.PointOn(button));
        Assert.False(Popups.IsPopupShowed(PopupType.TooltipWindow));
        _game.Driver.Release();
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
        _game.Run(0.5);
    }

    private sealed class Countdown : ITooltipContainer
    {
        private int _left = 20;

        public string GetTooltipMessage(out bool needUpdate)
        {
            needUpdate = --_left > 0;
            return $"The kettle boils in {_left}";
        }
    }
}
