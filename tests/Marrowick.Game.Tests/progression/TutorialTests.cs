using System.Globalization;
using System.Text.RegularExpressions;
using Marrowick.Tests.WorldTests;

namespace Marrowick.Tests.ProgressionTests;

public sealed partial class TutorialTests
{
    private const string Start = "Tutorial_Start";

    /// <summary>A new player who has accepted the terms, and so meets the tutorial.</summary>
    private static SessionOptions Newcomer(string? folder = null) =>
        new() { IsNewcomer = true, DataFolder = folder, Prepare = () => Preferences.SetInt(GDPRService.AcceptKey, 1) };

    private static TutorialSystem Tutorial => Get.Service<TutorialSystem>();

    private static TutorialDialogueWindow DialogueWindow => PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)!;

    private static TutorialAskClickWindow AskWindow => PopupManager.Instance.GetPopupByType<TutorialAskClickWindow>(PopupType.TutorialAskClickWindow)!;

    private static List<string> Completed => Get.Service<ProgressStorageService>().ProgressData.CompletedTutorModules;

    [Fact]
    public void A_new_player_clicks_through_the_first_tutorial_and_is_left_with_everything_unlocked()
    {
        using var game = TestGame.Boot(Newcomer());
        Assert.True(Tutorial.IsStartTutorialActive);
        var steps = TestGame.Listen<EventCompleteTutorialStep>();
        var ended = TestGame.Listen<EventTutorialModuleCompleted>();
        var hires = TestGame.Listen<EventRequestHireEmployee>();
        var upgrades = TestGame.Listen<EventBuildingUpgraded>();
        new TutorialHands(game).PlayThrough();

        Assert.Equal(Start, Assert.Single(ended).CompletedModuleId);
        Assert.Contains(Start, Completed);
        Assert.Equal("", Tutorial.CurrentModuleId);
        Assert.True(steps.Count > 15);
        Assert.False(Get.Service<InputService>().IsInputLocked);
        Assert.True(Get.Service<ProgressStorageService>().SavingEnabled);
        Assert.True(Get.Service<GameTimeService>().IsTicking);
        // The arrow over the room, where a player taps, opens the room on the bed that the tutorial's coins are for.
        var upgrade = Assert.Single(upgrades);
        Assert.Equal(("Room_1_1", "Room_Bed"), (upgrade.BuildingId, upgrade.UpgradeId));
        Assert.NotNull(Assert.IsType<GuestCharacter>(Get.TutorialVars.GetCharacter("FirstGuest")).HomeRoom.Value);
        Assert.Equal("Reception", Assert.Single(hires).BuildingId);
        Assert.Equal(3, Get.Service<BuildingsSystem>().Buildings.Count(building => building is { EconomyId: "Room_1", IsOpen: true }));

        game.Restart();
        Assert.False(Get.TutorialVars.IsTutorialActive.Value);
    }

    /// <remarks>With the debug tools as well, which add buttons to the windows, as the real-window check runs.</remarks>
    [Theory]
    [InlineData(1440, 900, false)]
    [InlineData(540, 960, false)]
    [InlineData(1440, 900, true)]
    [InlineData(540, 960, true)]
    public void Every_line_of_the_first_tutorial_clears_the_buttons_below_and_every_pointer_is_on_screen_uncovered(int width, int height, bool debug)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height), IsDebug = debug });
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        var dialogue = DialogueWindow;
        var ask = AskWindow;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        HashSet<string> checkedOnes = [];
        var (pointers, asks) = (0, 0);
        TutorialElement? asked = null;
        for (var turn = 0; TutorialHands.IsTutorialActive; turn++)
        {
            Assert.True(turn < 2400, "The tutorial did not end.");
            if (dialogue.IsShowed && !dialogue.IsTyping && dialogue.Args is { } line && checkedOnes.Add(line.DialogueData.Name))
            {
                var speech = HitTest.ScreenRect((RectNode)dialogue.Node.Find("Speech")!);
                var buttons = HitTest.ScreenRect((RectNode)IngameHud.Current.Node.Find("ManagementButtons")!);
                Assert.False(speech.Y < buttons.Top && buttons.Y < speech.Top, $"{line.DialogueData.Name} stands on the buttons below.");

                // A line about the window open under it, such as the new room in the office's list, stands beside it
                // where the screen is wide enough.
                var under = popups.ShownPopups.Where(popup => popup != dialogue && popup != ask)
                    .Select(popup => popup.Root.GetInChildren<WindowFrame>()).LastOrDefault(frame => frame is not null);
                if (line.PointerData is null && width > height && under is not null)
                    Assert.False(speech.Overlaps(HitTest.ScreenRect(under.Body)), $"{line.DialogueData.Name} stands over the window under it.");

                // Where it must stand over the window, it leaves every row of the list in sight, to be read or pressed.
                foreach (var row in under?.Body.GetAllInChildren<ManagementDefaultBuildingItem>() ?? [])
                {
                    var shown = Clipped(HitTest.ScreenRect(row.RectNode), row.Node.GetInParent<ScrollView>());
                    Assert.False(shown is { } part && speech.Overlaps(part), $"{line.DialogueData.Name} covers {row.Origin?.EconomyId}.");
                }
                if (line.PointerData?.TutorElement is { } pointed)
                {
                    Assert.True(screen.Contains(pointed.ScreenCenter), $"{pointed.ElementType} is off the screen.");
                    Assert.False(speech.Contains(pointed.ScreenCenter), $"The line covers {pointed.ElementType}.");
                    AssertHandHidesNothing((RectNode)dialogue.Node.Find("Hand")!, pointed, barsToo: width > height);
                    AssertHandTouches(game, (RectNode)dialogue.Node.Find("Hand")!, pointed.RectNode);
                    pointers++;
                }
            }

            if (ask.IsShowed && ask.Element is { } element && element != asked)
            {
                asks++;
                game.Step();
                var target = (RectNode)ask.Node.Find("TargetButton")!;
                Assert.True(screen.Contains(element.ScreenCenter), $"{element.ElementType} is off the screen.");
                Assert.True(Vector2.Distance(HitTest.ScreenRect(target).Center, element.ScreenCenter) < 2, $"The target is beside {element.ElementType}.");
                Assert.True(game.Driver.CanClick(target), $"The target over {element.ElementType} is covered.");
                AssertHandHidesNothing((RectNode)ask.Node.Find("Hand")!, element, barsToo: width > height);
                AssertHandTouches(game, (RectNode)ask.Node.Find("Hand")!, element.RectNode);
            }

            asked = ask.IsShowed ? ask.Element : null;
            hands.TakeTurn();
            game.Run(0.25);
        }

        Assert.Contains(Start, Completed);
        Assert.Equal((4, 8), (pointers, asks));
    }

    // The part of a row that its list shows, if any.
    private static Rect? Clipped(Rect row, ScrollView? list)
    {
        if (list is null)
            return row;

        var view = HitTest.ScreenRect(list.RectNode);
        var (min, max) = (Vector2.Max(row.Min, view.Min), Vector2.Min(row.Max, view.Max));
        return min.X < max.X && min.Y < max.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>
    /// Night falls while a line is up at the foot: the line rises above the notice that everyone sleeps, so both read,
    /// and it goes back down when the day comes.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_line_at_the_foot_stands_above_the_night_notice_while_it_is_shown(int width, int height)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height) });
        var dialogue = PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)!;
        for (var turn = 0; !dialogue.IsShowed; turn++)
        {
            Assert.True(turn < 100, "No line came.");
            game.Run(0.25);
        }

        var speech = (RectNode)dialogue.Node.Find("Speech")!;
        var dayFoot = HitTest.ScreenRect(speech).Y;
        Inn.SetTime(0, 30);
        game.Run(0.5);
        var notice = HitTest.ScreenRect(game.Driver.Find("NightNotice"));
        Assert.False(HitTest.ScreenRect(speech).Overlaps(notice), "The line covers the night notice.");

        Inn.SetTime(12);
        game.Run(0.5);
        Assert.False(game.Driver.IsShown("NightNotice"));
        Assert.Equal(dayFoot, HitTest.ScreenRect(speech).Y, 1f);
    }

    /// <summary>
    /// A player goes straight for the button that a line lights: one press does what that button does and moves the
    /// lesson on, with no tap target after it asking for the same press again, even while the line is still being typed.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_press_on_what_a_line_points_at_does_what_it_does_and_the_lesson_goes_on(int width, int height)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height) });
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        var dialogue = DialogueWindow;
        var ask = AskWindow;
        var upgrades = TestGame.Listen<EventBuildingUpgraded>();
        var hires = TestGame.Listen<EventRequestHireEmployee>();
        List<TutorialElementType> pressed = [];
        for (var turn = 0; TutorialHands.IsTutorialActive; turn++)
        {
            Assert.True(turn < 2400, "The tutorial did not end.");
            if (dialogue.IsShowed && dialogue.Args?.PointerData?.TutorElement is { IsOnScreen: true } lit)
            {
                pressed.Add(lit.ElementType);
                game.Driver.ClickAt(lit.ScreenCenter);
                game.Run(1);
                Assert.False(dialogue.IsShowed && dialogue.Args?.PointerData?.TutorElement == lit, $"The line at {lit.ElementType} took the press.");
                Assert.False(ask.IsShowed && ask.Element?.ElementType == lit.ElementType, $"{lit.ElementType} is asked for a second time.");

                // The book opens at the press, with its first story told over it.
                Assert.True(lit.ElementType != TutorialElementType.AskClickQuests || popups.IsPopupShowed(PopupType.QuestLogWindow), "The quest book did not open.");
                continue;
            }

            hands.TakeTurn();
            game.Run(0.25);
        }

        Assert.Contains(Start, Completed);
        Assert.Equal(
            [TutorialElementType.AskClickPurchaseUpgrade, TutorialElementType.AskClickClose, TutorialElementType.AskClickHire, TutorialElementType.AskClickQuests],
            pressed);
        Assert.Equal(("Room_1_1", "Room_Bed"), Assert.Single(upgrades) is var upgrade ? (upgrade.BuildingId, upgrade.UpgradeId) : default);
        Assert.Equal("Reception", Assert.Single(hires).BuildingId);
        Assert.Empty(game.Complaints.Select(entry => entry.PlainMessage));
    }

    /// <summary>
    /// A player who taps what a line names before the lesson has lit it, the first room, the reception, the quests:
    /// the one press does what it does, and the lesson goes on past both the line and the step that would have asked
    /// for it. Letting go of the button that hurries the first guest moves no line on.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_press_on_what_a_line_names_does_what_it_does_and_the_lesson_goes_past_asking_for_it(int width, int height)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height) });
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        var dialogue = DialogueWindow;
        var ask = AskWindow;
        var selection = Get.Service<BuildingSelectionService>();
        List<string> pressed = [];
        for (var turn = 0; TutorialHands.IsTutorialActive; turn++)
        {
            Assert.True(turn < 2400, "The tutorial did not end.");
            if (popups.IsPopupShowed(PopupType.SpeedUpWindow) && !dialogue.IsShowed)
            {
                game.Driver.Press("HoldButton");
                for (var wait = 0; !dialogue.IsShowed; wait++)
                {
                    Assert.True(wait < 600, "The first guest never checked in.");
                    game.Run(0.1);
                }

                // The player reads the line that comes before letting go.
                var line = dialogue.Args?.DialogueData.Name;
                game.Run(2);
                game.Driver.Release();
                game.Run(1);
                Assert.True(dialogue.IsShowed && dialogue.Args?.DialogueData.Name == line, $"Letting go of the hurry moved {line} on.");
                continue;
            }

            var named = dialogue.IsShowed ? dialogue.Args?.DialogueData.Name : null;
            (Vector2 At, Func<bool> Done)? press = named switch
            {
                "Start_TapRoom" => (SeenAt("Room_1_1", "Room_Bed"), () => MenuShows(PopupType.RoomBuildingMenu, "Room_1_1")),
                "Start_TapReception" => (SeenAt("Reception", null), () => MenuShows(PopupType.ServiceBuildingMenu, "Reception")),
                "Start_Quests" when Tutorial.GetTutorialElement(TutorialElementType.AskClickQuests) is { IsOnScreen: true } quests =>
                    (quests.ScreenCenter, () => popups.IsPopupShowed(PopupType.QuestLogWindow)),
                _ => null,
            };
            if (press is { } tap && named is { } name)
            {
                pressed.Add(name);
                game.Driver.ClickAt(tap.At);
                game.Run(1.5);
                Assert.True(tap.Done(), $"The press at {name} did nothing.");
                Assert.False(dialogue.IsShowed && dialogue.Args?.DialogueData.Name == name, $"{name} is still up.");
                Assert.Null(selection.PermittedBuildingId);
                Assert.False(ask.IsShowed && ask.Element?.ElementType == TutorialElementType.AskClickQuests, "The quests are asked for again.");
                continue;
            }

            hands.TakeTurn();
            game.Run(0.25);
        }

        Assert.Contains(Start, Completed);
        Assert.Equal(["Start_TapRoom", "Start_TapReception", "Start_Quests"], pressed);
        Assert.Empty(game.Complaints.Select(entry => entry.PlainMessage));

        static Vector2 SeenAt(string building, string? line)
        {
            var view = Get.ViewVars.BuildingViews[building];
            var at = line is null ? view.Upgrades[0].Node.Position : view.GetUpgradeView(line)!.Node.Position;
            var seen = GameCamera.Instance.Camera.WorldToScreen(at);
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(seen), $"{building} is not in sight.");
            return seen;
        }

        static bool MenuShows(PopupType type, string building) =>
            PopupManager.Instance.GetPopupByType<BaseBuildingMenu>(type) is { IsShowed: true } menu && menu.BuildingView?.BuildingId == building;
    }

    /// <summary>
    /// The line that asks for the first room marks it with the lesson's arrow while it is up, since the house's two
    /// rooms look alike; a tap on that arrow opens the room and moves the lesson past asking for it.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_line_that_names_the_first_room_marks_it_and_a_tap_on_the_mark_opens_it(int width, int height)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height) });
        var hands = new TutorialHands(game);
        var dialogue = PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)!;
        for (var turn = 0; !(dialogue.IsShowed && dialogue.Args?.DialogueData.Name == "Start_TapRoom"); turn++)
        {
            Assert.True(turn < 400, "The tutorial never named the first room.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        game.Run(1);
        var sign = Assert.Single(Stage.FindAll<BuildingSelectSign>(), found => found.Node.ActiveInHierarchy);
        var point = Camera.Showing!.WorldToScreen(sign.TapPoint);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(point), $"The arrow is at {point}, off the screen.");
        Assert.Equal("Room_1_1", InputService.BuildingSeenAt(point)?.BuildingId);

        // Its tip shows over the room itself, not over the wall that the room shares with the next one.
        var tip = Camera.Showing.WorldToScreen(sign.Node.Position + new Vector3(0, BuildingSelectSign.TipHeight, 0));
        sign.Node.SetActive(false);
        var underTip = InputService.BuildingSeenAt(tip)?.BuildingId;
        sign.Node.SetActive(true);
        Assert.Equal("Room_1_1", underTip);

        game.Driver.ClickAt(point);
        game.Run(1.5);
        Assert.True(PopupManager.Instance.GetPopupByType<BaseBuildingMenu>(PopupType.RoomBuildingMenu) is { IsShowed: true, BuildingView.BuildingId: "Room_1_1" });
        Assert.NotEqual("Start_TapRoom", dialogue.IsShowed ? dialogue.Args?.DialogueData.Name : null);
        Assert.Null(Get.Service<BuildingSelectionService>().PermittedBuildingId);
        Assert.DoesNotContain(Stage.FindAll<BuildingSelectSign>(), found => found.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// The lesson hands the inn back before its last line, and the player, who went from the quest book straight to the
    /// taproom's counter, presses its price under that line: the one press closes the line and buys. A press on the line
    /// itself only closes it.
    /// </summary>
    [Theory]
    [InlineData(1440, 900, true)]
    [InlineData(540, 960, true)]
    [InlineData(1440, 900, false)]
    public void A_press_on_a_price_under_the_closing_line_closes_it_and_buys(int width, int height, bool onPrice)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height) });
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        for (var turn = 0; !(popups.IsPopupShowed(PopupType.QuestLogWindow) && !popups.IsPopupShowed(PopupType.MentorWindow)); turn++)
        {
            Assert.True(turn < 2400, "The quest book never opened.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        // The guests of a real half hour have paid for the counter by now.
        Inn.Coins = 1_000;
        var task = Stage.FindAll<QuestTaskWidget>().Single(widget => widget.ViewOrigin?.Data.QuestID == "L1_B1_Bar");
        game.Driver.Click((RectNode)task.Node.Find("RedirectButton")!);
        game.Run(2);
        var dialogue = DialogueWindow;
        Assert.Equal("Start_Done", dialogue.Args?.DialogueData.Name);
        var menu = popups.GetPopupByType<BaseBuildingMenu>(PopupType.ServiceBuildingMenu)!;
        Assert.True(menu is { IsShowed: true, BuildingView.BuildingId: "Bar" }, "The quest did not open the taproom.");

        var upgrades = TestGame.Listen<EventBuildingUpgraded>();
        var price = HitTest.ScreenRect(menu.UpgradesPanel.PurchaseButton.Button.RectNode);
        var speech = HitTest.ScreenRect((RectNode)dialogue.Node.Find("Speech")!);
        Assert.False(speech.Overlaps(price), "The closing line stands over the price.");
        game.Driver.ClickAt(onPrice ? price.Center : speech.Center);
        game.Run(1);

        Assert.False(dialogue.IsShowed, "The line is still up.");
        Assert.Contains(Start, Completed);
        Assert.Equal(onPrice ? ["Bar"] : [], upgrades.Select(upgrade => upgrade.BuildingId));
        Assert.True(menu.IsShowed, "The taproom closed.");
    }

    /// <summary>
    /// A lesson that comes in the middle of play leaves the inn to the player. A press on a button of the HUD under its
    /// line does what the button does, with one press, and the window that the lesson opens next waits until the
    /// player has closed the one they asked for.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_press_on_the_quest_book_under_a_later_lessons_line_opens_the_book_and_the_lesson_waits_for_it(int width, int height)
    {
        using var game = TestGame.Boot(new() { ScreenSize = (width, height) });
        Completed.Remove("Tutorial_DoubleRoom");
        Inn.Coins = 100_000;
        var popups = PopupManager.Instance;
        game.RunUntil(() => DialogueWindow is { IsShowed: true, IsTyping: false } && DialogueWindow.Args?.DialogueData.Name == "DoubleRoom_Affordable", seconds: 10);

        game.Driver.ClickAt(HitTest.ScreenRect(game.Driver.Find("QuestsButton")).Center);
        game.Run(1.5);
        Assert.True(popups.IsPopupShowed(PopupType.QuestLogWindow), "The press on the quest book did not open it.");
        Assert.False(popups.IsPopupShowed(PopupType.ManagementWindow), "The lesson opened the office over the book.");

        // The book, lowered in a tall window to leave the mentor's line room above it, holds still once the story is
        // over, so that a press on its claim as the last line goes lands there.
        RectNode Claim() => game.Driver.FindAll("QuestLogWindow/ClaimButton").First(button => button.Rect.Width > 0);
        var claimAt = HitTest.ScreenRect(Claim());
        for (var line = 0; popups.IsPopupShowed(PopupType.MentorWindow); line++)
        {
            Assert.True(line < 20, "The book's story never ended.");
            game.Driver.Click("ContinueButton");
            game.Run(0.5);
        }

        Assert.Equal(claimAt, HitTest.ScreenRect(Claim()));
        popups.GetPopupByType(PopupType.QuestLogWindow).HandleCloseButton();
        game.Run(1.5);
        Assert.True(popups.IsPopupShowed(PopupType.ManagementWindow), "The lesson did not go on once the book was closed.");
        new TutorialHands(game).PlayThrough();
        Assert.Contains("Tutorial_DoubleRoom", Completed);
    }

    /// <summary>
    /// The hand, which draws back and comes again, comes with its fingertip onto the edge of what it points at, whichever
    /// way it is turned: not short of it.
    /// </summary>
    internal static void AssertHandTouches(GameSession game, RectNode handNode, RectNode pointed)
    {
        var target = HitTest.ScreenRect(pointed);
        var deepest = float.MinValue;
        for (var frame = 0; frame < 60; frame++)
        {
            var hand = HitTest.ScreenRect(handNode);
            var depth = Math.Min(Math.Min(hand.Right, target.Right) - Math.Max(hand.X, target.X), Math.Min(hand.Top, target.Top) - Math.Max(hand.Y, target.Y));
            deepest = Math.Max(deepest, depth);
            game.Step();
        }

        // Its fingertip, half a finger's breadth at least inside the edge.
        var finger = HitTest.ScreenRect(handNode).Width * 0.08f;
        Assert.True(deepest >= finger, $"The hand comes {deepest:0} px onto {pointed.Name}, short of {finger:0} px.");
    }

    // The hand hides no words of what it points at, nor another button or words of the window that this stands in, nor
    // a counter or button of the HUD in sight beside that window, and where the window is wide, no bar either. In a tall
    // one, the building's bar stands too close above a price for the hand to miss it everywhere, and its empty end is
    // what the hand may lie on there; and the office's cross stands so close under the counters and over the tabs that
    // the hand lies on the end of the tabs rather than on the magic, which it would seem to point at.
    private static void AssertHandHidesNothing(RectNode handNode, TutorialElement pointed, bool barsToo)
    {
        var hand = HitTest.ScreenRect(handNode);
        var window = pointed.Node.GetInParent<WindowFrame>()?.Node ?? pointed.Node;
        var isHemmed = !barsToo && pointed.ElementType == TutorialElementType.AskClickClose && window.GetInParent<ManagementWindow>() is not null;
        var tabs = window.Find(nameof(Theme.TabBar));
        bool MayLieOn(Node node) => isHemmed && tabs is not null && node.IsWithin(tabs);
        var beside = pointed.Node.GetInParent<WindowFrame>() is { } frame
            ? IngameHud.Current.Node.GetAllInChildren<Button>()
                .Select(button => (Rect: HitTest.InSight(button.Node, HitTest.ScreenRect(button.RectNode)), button.Node.Name))
                .Where(button => !button.Rect.Overlaps(HitTest.ScreenRect(frame.Body)))
            : [];
        // The red "!" astride the corner of the button pointed at says what the hand says, look here; a hand that comes
        // onto a button in a corner of the screen cannot but pass over it.
        var words = window.GetAllInChildren<Label>()
            .Where(label => label.PlainText.Length > 0 && !(label.PlainText == "!" && label.Node.IsWithin(pointed.Node)) && !MayLieOn(label.Node))
            .Select(label => (Rect: HitTest.InSight(label.Node, label.ScreenTextRect), Name: $"\"{label.PlainText}\""));
        var buttons = window.GetAllInChildren<Button>()
            .Where(button => !button.Node.IsWithin(pointed.Node) && !pointed.Node.IsWithin(button.Node) && !MayLieOn(button.Node))
            .Select(button => (Rect: HitTest.InSight(button.Node, HitTest.ScreenRect(button.RectNode)), button.Node.Name));
        var bars = window.GetAllInChildren<ProgressBar>().Where(_ => barsToo)
            .Select(bar => (Rect: HitTest.InSight(bar.Node, HitTest.ScreenRect(bar.RectNode)), bar.Node.Name));
        var covered = words.Concat(buttons).Concat(bars).Concat(beside).Where(other => other.Rect is { Width: > 0, Height: > 0 } && other.Rect.Overlaps(hand))
            .Select(other => other.Name).ToList();
        Assert.True(covered.Count == 0, $"The hand at {pointed.ElementType} covers {string.Join(", ", covered)}.");

        // The ring, at its widest, lies on the element, and leaves its own words readable. It is looked up by a name
        // that must be there, so that a renamed ring fails here rather than goes unchecked.
        var ringNode = Assert.IsType<RectNode>(handNode.Parent?.Find("TapRing"));
        if (ringNode.ActiveInHierarchy)
        {
            var reach = ringNode.Width * CanvasRoot.ScaleFactor * 1.1f;
            var center = HitTest.ScreenRect(ringNode).Center;
            var ring = new Rect(center.X - reach / 2, center.Y - reach / 2, reach, reach);
            var hidden = pointed.Node.GetAllInChildren<Label>().Where(label => label.PlainText.Length > 0
                && HitTest.InSight(label.Node, label.ScreenTextRect) is { Width: > 0, Height: > 0 } text && text.Overlaps(ring));
            Assert.True(!hidden.Any(), $"The ring at {pointed.ElementType} covers {string.Join(", ", hidden.Select(label => label.PlainText))}.");
        }
    }

    /// <summary>
    /// What the real-window check does: tap, or hold, only where the debug tools log that the tutorial asks, a moment
    /// after the line, on a machine so busy that its frames come slowly and unevenly. A tap on something that the
    /// tutorial did not ask for yet would make it skip a step, with a warning.
    /// </summary>
    [Theory]
    [InlineData(1440, 900, 0.35f, 0.35f, 0)]
    [InlineData(540, 960, 0.35f, 0.35f, 0)]
    [InlineData(540, 960, 0.02f, 0.4f, 0.1f)]
    [InlineData(1440, 900, 0.02f, 0.5f, 0.1f)]
    public void Following_only_the_logged_asks_ends_the_first_tutorial_with_no_step_skipped_also_on_a_busy_machine(
        int width, int height, float fastest, float slowest, float latency)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height), IsDebug = true });
        var random = new Random(1);
        var steps = TestGame.Listen<EventTutorialStepExecuted>();
        List<(int Number, bool IsHold, Vector2 Point)> asks = [];
        void Hear(LogEntry entry)
        {
            if (AskLine().Match(entry.PlainMessage) is { Success: true } ask)
            {
                asks.Add((int.Parse(ask.Groups[1].Value, CultureInfo.InvariantCulture), ask.Groups[2].Value == "hold",
                    new Vector2(float.Parse(ask.Groups[3].Value, CultureInfo.InvariantCulture), float.Parse(ask.Groups[4].Value, CultureInfo.InvariantCulture))));
            }
        }

        Log.Written += Hear;
        try
        {
            var (answered, heard, waited, isHeld) = (0, 0, 0f, false);
            for (var played = 0f; TutorialHands.IsTutorialActive;)
            {
                Assert.True(played < 180, "The tutorial did not end within three minutes.");
                Assert.True(waited < 20, $"The tutorial asked for nothing for 20 s after its ask {answered}, in step {steps.LastOrDefault()?.StepNumber}.");
                if (asks.Count > heard)
                {
                    (heard, waited) = (asks.Count, 0);
                }
                else if (heard > 0 && asks[heard - 1].Number > answered && waited >= latency)
                {
                    var (number, isHold, point) = asks[heard - 1];
                    answered = number;
                    if (isHeld)
                        game.Driver.Release();

                    isHeld = isHold;
                    if (isHold)
                        game.Driver.PressAt(point);
                    else
                        game.Driver.ClickAt(point);
                }

                var frame = fastest + (float)random.NextDouble() * (slowest - fastest);
                game.Step(frameSeconds: frame);
                (played, waited) = (played + frame, waited + frame);
            }

            Assert.Contains(Start, Completed);
            Assert.Empty(game.Complaints.Select(entry => entry.PlainMessage));
        }
        finally
        {
            Log.Written -= Hear;
        }
    }

    [GeneratedRegex(@"^Tutorial asks \((\d+)\) for a (tap|hold) at <(-?\d+), (-?\d+)>")]
    private static partial Regex AskLine();

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(15)]
    [InlineData(19)]
    public void Quitting_at_a_step_and_coming_back_later_starts_the_tutorial_afresh_and_it_can_still_be_finished(int quitAt)
    {
        var folder = Directory.CreateTempSubdirectory("marrowick-").FullName;
        try
        {
            using (var game = TestGame.Boot(Newcomer(folder)))
            {
                var hands = new TutorialHands(game);
                var started = TestGame.Listen<EventTutorialStepExecuted>();
                while (started.Count == 0 || started[^1].StepNumber < quitAt)
                {
                    hands.TakeTurn();
                    game.Run(0.25);
                }
            }

            // The absence is not paid for: its window would lie under the tutorial's first lines.
            using var again = TestGame.Boot(Newcomer(folder) with { Now = new SessionOptions().Now.AddMinutes(10) });
            Assert.True(Tutorial.IsStartTutorialActive);
            Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.OfflineIncomeWindow));
            new TutorialHands(again).PlayThrough();
            Assert.Contains(Start, Completed);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_line_already_typed_out_stays_whole_when_the_language_changes_to_a_longer_one()
    {
        using var game = TestGame.Boot(Newcomer());
        game.Run(2);
        var line = Stage.FindAll<MentorDialogWidget>().Single(dialog => dialog.Node.ActiveInHierarchy).Description;
        Assert.StartsWith("Welcome", line.PlainText);

        Get.LocalizationUtils.SetLanguage(LanguageCode.RU);
        game.Step();

        Assert.StartsWith("Добро пожаловать", line.PlainText);
        Assert.True(line.VisibleCharacters >= line.CharacterCount, $"{line.VisibleCharacters} of {line.CharacterCount} are shown.");
    }

    [Fact]
    public void Tapping_wildly_through_the_tutorial_never_stops_it()
    {
        using var game = TestGame.Boot(Newcomer());
        var hands = new TutorialHands(game);
        var random = new Random(7);
        for (var turn = 0; turn < 4000 && TutorialHands.IsTutorialActive; turn++)
        {
            if (turn % 3 == 0)
                hands.TakeTurn();
            else
                game.Driver.ClickAt(new Vector2(random.Next(Screen.Width), random.Next(Screen.Height)));
            game.Run(0.1);
        }

        hands.PlayThrough();
        Assert.Contains(Start, Completed);
    }

    [Fact]
    public void A_line_due_while_the_player_has_the_settings_open_waits_and_the_tap_that_closes_them_does_only_that()
    {
        using var game = TestGame.Boot(Newcomer());
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        var dialogue = DialogueWindow;
        for (var turn = 0; !popups.IsPopupShowed(PopupType.SpeedUpWindow); turn++)
        {
            Assert.True(turn < 400, "The first guest never came.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        // While the first guest walks in, the player opens the settings, and the guest checks in meanwhile.
        game.Driver.Click("SettingsButton");
        game.Run(30);
        Assert.True(popups.IsPopupShowed(PopupType.SettingsWindow));
        Assert.False(dialogue.IsShowed);

        // One tap beside the settings closes them, and the line comes only then, to be read.
        game.Driver.ClickAt(new Vector2(4, Screen.Height / 2f));
        game.Run(1);
        Assert.False(popups.IsPopupShowed(PopupType.SettingsWindow));
        Assert.True(dialogue.IsShowed);
        Assert.Equal("Start_CheckedIn", dialogue.Args?.DialogueData.Name);

        hands.PlayThrough();
        Assert.Contains(Start, Completed);
    }

    [Fact]
    public void A_menu_closed_before_the_tutorial_asks_for_it_leaves_no_target_over_nothing_and_the_tutorial_goes_on()
    {
        using var game = TestGame.Boot(Newcomer());
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        var ask = AskWindow;
        var dialogue = DialogueWindow;
        for (var turn = 0; ask.Element?.ElementType != TutorialElementType.AskClickHire; turn++)
        {
            Assert.True(turn < 400, "The tutorial never asked for the hire.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        // The player hires, and closes the reception's menu before the tutorial has asked for that.
        game.Driver.Click("TargetButton");
        popups.GetPopupByType<AbstractPopupBase>(PopupType.ServiceBuildingMenu)!.HandleCloseButton();
        for (var frame = 0; dialogue.Args?.DialogueData.Name != "Start_NewRoom"; frame++)
        {
            Assert.True(frame < 300, "The tutorial did not go on to the new room.");
            Assert.False(ask.IsShowed && ask.Element is not { IsOnScreen: true }, "The tap target stands where nothing is.");
            game.Step();
        }

        Assert.Contains(game.Complaints, entry => entry is { Level: LogLevel.Warning } && entry.PlainMessage.Contains("AskClickClose"));
        hands.PlayThrough();
        Assert.Contains(Start, Completed);
    }

    [Fact]
    public void The_office_that_a_second_tap_on_the_line_closes_at_once_opens_again_and_the_new_room_is_still_bought()
    {
        using var game = TestGame.Boot(Newcomer());
        var hands = new TutorialHands(game);
        var popups = PopupManager.Instance;
        var dialogue = DialogueWindow;
        for (var turn = 0; dialogue.Args?.DialogueData.Name != "Start_NewRoom" || dialogue.IsTyping; turn++)
        {
            Assert.True(turn < 400, "The tutorial never came to the new room.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        // The line goes on, the office opens on its rooms, and the same hurried player shuts it again.
        var ask = AskWindow;
        game.Driver.Click("ContinueButton");
        game.RunUntil(() => popups.IsPopupShowed(PopupType.ManagementWindow), seconds: 1);
        Assert.False(ask.IsShowed);
        popups.GetPopupByType<AbstractPopupBase>(PopupType.ManagementWindow)!.HandleCloseButton();
        game.RunUntil(() => ask.Element is { ElementType: TutorialElementType.AskClickPurchaseBuilding, IsOnScreen: true }, seconds: 5);

        hands.PlayThrough();
        Assert.Contains(Start, Completed);
        Assert.Equal(3, Get.Service<BuildingsSystem>().Buildings.Count(building => building is { EconomyId: "Room_1", IsOpen: true }));
        Assert.DoesNotContain(game.Complaints, entry => entry.PlainMessage.Contains("AskClickPurchaseBuilding"));
    }

    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void A_side_trip_to_the_magic_building_while_the_first_room_is_asked_for_leaves_its_arrow_in_sight(int width, int height)
    {
        using var game = TestGame.Boot(Newcomer() with { ScreenSize = (width, height) });
        var hands = new TutorialHands(game);
        for (var turn = 0; Get.Service<BuildingSelectionService>().PermittedBuildingId != "Room_1_1"; turn++)
        {
            Assert.True(turn < 400, "The tutorial never asked for the first room.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        game.Run(1);
        game.Driver.Click("EnergyCounter");
        game.Run(1);
        game.Driver.Click("CloseButton");
        game.Run(1);

        var sign = Stage.Root.GetInChildren<BuildingSelectSign>()!;
        var point = Camera.Showing!.WorldToScreen(sign.TapPoint);
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(point), $"The arrow is at {point}, off the screen.");
        hands.PlayThrough();
        Assert.Contains(Start, Completed);
    }

    [Fact]
    public void The_double_room_is_shown_once_coins_and_magic_can_carry_it_and_bought_with_one_tap()
    {
        using var game = TestGame.Boot();
        Completed.Remove("Tutorial_DoubleRoom");
        var double1 = Get.Service<BuildingsSystem>().GetBuildingById("Room_2_1")!;
        game.Run(3);
        Assert.Equal("", Tutorial.CurrentModuleId);

        // The coins are there but the magic is spent elsewhere: the greyed button is not worth a lesson yet.
        var hog = SpendAllTheMagic();
        Inn.Coins = double1.PurchasePrice;
        game.Run(5);
        Assert.Equal("", Tutorial.CurrentModuleId);

        hog.Amount = 0;
        Get.Service<EnergySystem>().Publish(new EventConsumptingObjectUpdate { ConsumptingObject = hog });
        game.RunUntil(() => Tutorial.CurrentModuleId == "Tutorial_DoubleRoom", seconds: 5);
        new TutorialHands(game).PlayThrough();

        Assert.True(double1.IsOpen);
        Assert.Contains("Tutorial_DoubleRoom", Completed);
    }

    [Fact]
    public void The_first_time_all_the_magic_is_in_use_the_tower_is_shown_and_only_that_once()
    {
        using var game = BootWithTheMagicLessonAhead();
        Assert.Equal("", Tutorial.CurrentModuleId);
        var tower = Get.Service<EnergySystem>().EnergyBuildingId;

        var hog = SpendAllTheMagic();
        game.RunUntil(() => Tutorial.CurrentModuleId == "Tutorial_Magic", seconds: 5);
        new TutorialHands(game).PlayThrough();

        Assert.Contains("Tutorial_Magic", Completed);
        var menu = PopupManager.Instance.GetPopupByType<BaseBuildingMenu>(PopupType.EnergyBuildingMenu)!;
        Assert.True(menu.IsShowed);
        Assert.Equal(tower, menu.BuildingView?.BuildingId);

        // Magic that runs short again later is not worth the same lesson twice.
        PopupManager.Instance.CloseAllEscapables();
        hog.Amount = 0;
        Get.Service<EnergySystem>().Publish(new EventConsumptingObjectUpdate { ConsumptingObject = hog });
        game.Run(3);
        hog.Amount = Inn.FreeEnergy;
        Get.Service<EnergySystem>().Publish(new EventConsumptingObjectUpdate { ConsumptingObject = hog });
        game.Run(5);
        Assert.Equal("", Tutorial.CurrentModuleId);
    }

    /// <summary>
    /// While the first line is read, the player presses the stars, which lead to the tower since the magic is spent:
    /// the tower is chosen already, and the lesson goes on over its menu rather than raise an arrow over it.
    /// </summary>
    [Fact]
    public void The_tower_chosen_by_the_stars_under_the_magic_lessons_first_line_answers_its_ask()
    {
        using var game = BootWithTheMagicLessonAhead();
        SpendAllTheMagic();
        game.RunUntil(() => DialogueWindow is { IsShowed: true, IsTyping: false } && DialogueWindow.Args?.DialogueData.Name == "Magic_Short", seconds: 10);

        game.Driver.ClickAt(HitTest.ScreenRect(game.Driver.Find("StarsButton")).Center);
        game.Run(1);
        var tower = Get.Service<EnergySystem>().EnergyBuildingId;
        Assert.Equal(tower, PopupManager.Instance.ShownPopups.OfType<BaseBuildingMenu>().Single().BuildingView?.BuildingId);
        for (var turn = 0; turn < 10 && DialogueWindow.Args?.DialogueData.Name == "Magic_Short" && DialogueWindow.IsShowed; turn++)
        {
            game.Driver.Click("ContinueButton");
            game.Run(0.5);
        }

        game.Run(1);
        Assert.Empty(Tutorial.ActionsInProgress.OfType<TutorialAction_AskSelectBuilding>());
        new TutorialHands(game).PlayThrough();
        Assert.Contains("Tutorial_Magic", Completed);
    }

    /// <summary>
    /// While the arrow asks for the tower, the player goes there by the magic at the top, as the warnings say: that is the
    /// tower chosen, and the lesson goes on over its menu rather than waiting for a tap on the building.
    /// </summary>
    [Fact]
    public void The_magic_at_the_top_answers_the_lesson_that_asks_for_the_tower()
    {
        using var game = BootWithTheMagicLessonAhead();
        SpendAllTheMagic();
        game.RunUntil(() => Tutorial.CurrentModuleId == "Tutorial_Magic", seconds: 5);
        var hands = new TutorialHands(game);
        bool IsAskedForTower() => Tutorial.ActionsInProgress.OfType<TutorialAction_AskSelectBuilding>().Any();
        for (var turn = 0; turn < 20 && !IsAskedForTower(); turn++)
        {
            hands.TakeTurn();
            game.Run(0.5);
        }

        Assert.True(IsAskedForTower(), "The lesson never asked for the tower.");
        game.Run(1);
        game.Driver.Click("EnergyCounter");
        game.Run(2);
        Assert.False(IsAskedForTower(), "The lesson still asks for the tower, whose menu is open.");
        hands.PlayThrough();
        Assert.Contains("Tutorial_Magic", Completed);
        Assert.Equal(Get.Service<EnergySystem>().EnergyBuildingId,
            PopupManager.Instance.GetPopupByType<BaseBuildingMenu>(PopupType.EnergyBuildingMenu)!.BuildingView?.BuildingId);
    }

    /// <summary>
    /// The player has just bought single rooms from the office and is looking at the last of them. The line on the new
    /// double room is said with that room in the middle of the screen, not over a window, and not over the single rooms.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_line_on_the_double_room_just_built_is_said_over_that_room(int width, int height)
    {
        using var game = TestGame.Boot(new() { ScreenSize = (width, height) });
        Completed.Remove("Tutorial_DoubleRoom");
        var popups = PopupManager.Instance;
        var camera = GameCamera.Instance;
        game.Run(1);
        popups.ShowPopup(PopupType.ManagementWindow, "");
        game.Run(1);
        var rooms = popups.GetPopupByType<ManagementWindow>(PopupType.ManagementWindow)!.BuildingsPanel.Rooms;
        foreach (var single in new[] { "Room_1_3", "Room_1_4" })
        {
            Inn.Coins = Inn.Find(single).PurchasePrice;
            game.Driver.Click(rooms[0].PurchaseButton.Button);
            game.Run(0.5);
            Assert.True(Inn.Find(single).IsOpen, $"{single} was not built.");
        }

        popups.GetPopupByType(PopupType.ManagementWindow).HandleCloseButton();

        // The single rooms took the magic; the tower makes more for the double room.
        var tower = Get.Service<EnergySystem>().EnergyBuildingId;
        Inn.Coins = Inn.NextPrice(tower, "Tower_Crystals");
        Inn.Upgrade(tower, "Tower_Crystals");
        var lastSingle = Get.ViewVars.BuildingViews["Room_1_4"];
        camera.MoveToPosition(TutorialAction_AskSelectBuilding.SignPosition(lastSingle), instantly: true, ignoreOffset: false);
        game.Run(1);
        Inn.Coins = 100_000;
        var hands = new TutorialHands(game);
        for (var turn = 0; !DialogueWindow.IsShowed || DialogueWindow.Args?.DialogueData.Name != "DoubleRoom_Built"; turn++)
        {
            Assert.True(turn < 400, $"The line on the built double room never came; the lesson is at '{Tutorial.CurrentModuleId}'.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        game.RunUntil(() => !DialogueWindow.IsTyping, seconds: 10);
        game.Run(1);
        var room = TutorialAction_AskSelectBuilding.SignPosition(Get.ViewVars.BuildingViews["Room_2_1"]).SetY(0);
        var centre = camera.CurrentCenterPlanePos.SetY(0);
        Assert.True(Vector3.Distance(centre, room) < 3, $"The camera looks at {centre}, the double room is at {room}.");
        var onScreen = camera.Camera.WorldToScreen(room);
        Assert.False(popups.IsPopupShowed(PopupType.ManagementWindow)
            && HitTest.ScreenRect((RectNode)popups.GetPopupByType(PopupType.ManagementWindow).Root.Find("Body")!).Contains(onScreen), "The office covers the double room.");
        Assert.False(HitTest.ScreenRect((RectNode)DialogueWindow.Node.Find("Speech")!).Contains(onScreen), "The line covers the double room.");

        hands.PlayThrough();
        Assert.Contains("Tutorial_DoubleRoom", Completed);
        Assert.True(Inn.Find("Room_2_1").IsOpen);
    }

    /// <summary>
    /// The lesson speaks of the first double room. Once the player has bought it, the entry offers the next one, which
    /// the lesson neither points at nor buys: it goes on to its last line.
    /// </summary>
    [Theory]
    [InlineData("Room_2_1")]
    [InlineData("Room_2_1", "Room_2_2")]
    public void A_double_room_lesson_whose_rooms_the_player_bought_first_goes_on_without_an_error(params string[] bought)
    {
        using var game = TestGame.Boot();
        Completed.Remove("Tutorial_DoubleRoom");
        Inn.Coins = 100_000;
        game.RunUntil(() => Tutorial.CurrentModuleId == "Tutorial_DoubleRoom", seconds: 5);
        foreach (var room in bought)
            Inn.Find(room).Open();

        new TutorialHands(game).PlayThrough();

        Assert.Contains("Tutorial_DoubleRoom", Completed);
        Assert.Equal(bought.Contains("Room_2_2"), Inn.Find("Room_2_2").IsOpen);
        Assert.Contains(game.Complaints, entry => entry is { Level: LogLevel.Warning } && entry.PlainMessage.Contains("AskClickPurchaseDoubleBedroom"));
    }

    private static TestGame BootWithTheMagicLessonAhead()
    {
        var game = TestGame.Boot();
        Completed.Remove("Tutorial_Magic");
        game.Run(3);
        return game;
    }

    // Something else takes all the magic that is free, for as long as its amount stays.
    private static MagicHog SpendAllTheMagic()
    {
        var hog = new MagicHog { Amount = Inn.FreeEnergy };
        Get.Service<EnergySystem>().Publish(new EventConsumptingObjectUpdate { ConsumptingObject = hog });
        return hog;
    }

    /// <summary>Stands for whatever else draws on the inn's magic.</summary>
    private sealed class MagicHog : IEnergyConsumptingObject
    {
        public int Amount { get; set; }

        public int CalculateConsumption() => Amount;
    }

    [Fact]
    public void The_first_thing_put_in_the_chest_is_shown_where_to_find()
    {
        using var game = TestGame.Boot();
        Completed.Remove("Tutorial_Inventory");
        var shown = TestGame.Listen<EventRequestShowPopup>();
        Get.Service<InventoryService>().Publish(new EventInventoryItemAdded());
        game.RunUntil(() => Tutorial.CurrentModuleId == "Tutorial_Inventory", seconds: 5);
        new TutorialHands(game).PlayThrough();

        Assert.Contains(shown, request => request.PopupType == PopupType.InventoryWindow);
        Assert.Contains("Tutorial_Inventory", Completed);
    }

    [Fact]
    public void Five_stars_at_the_first_inn_lead_with_two_taps_to_the_lodge_which_is_handed_over_once()
    {
        using var game = TestGame.Boot();
        Completed.RemoveAll(id => id is "Tutorial_Travel" or "Tutorial_Lodge");
        var started = TestGame.Listen<EventTutorialModuleChanged>();
        Inn.EarnStars(4);
        game.Run(3);
        Assert.Equal("", Tutorial.CurrentModuleId);

        Inn.EarnStars(5);
        AwaitModule(game, "Tutorial_Travel");
        var hands = new TutorialHands(game);
        hands.PlayThrough();
        game.RunUntil(() => TutorialHands.IsTutorialActive || Completed.Contains("Tutorial_Lodge"));
        hands.PlayThrough();

        Assert.Equal("Location2", Inn.Loader.CurrentLocationId);
        Assert.Equal(600, Inn.Coins);
        var manager = Get.Service<ManagerCharacterSystem>().Manager!;
        Assert.True(Get.ViewVars.CharacterViews.TryGetValue(manager.Id, out var managerView));
        Assert.Equal("Location2", Assert.IsAssignableFrom<Component>(managerView).Node.Name);
        Assert.Contains("Tutorial_Travel", Completed);
        Assert.Contains("Tutorial_Lodge", Completed);

        // Back at the inn, a star won again starts nothing, and nor does the lodge's welcome on the next visit.
        game.TravelTo("Location1");
        Inn.Find("Room_1_1").SetUpgradesFullById("Room_Bed", 1);
        Inn.EarnStars(5);
        game.Run(5);
        game.TravelTo("Location2");
        game.Run(2);
        Assert.Equal(1, started.Count(change => change.CurrentModuleId == "Tutorial_Travel"));
        Assert.Equal(1, started.Count(change => change.CurrentModuleId == "Tutorial_Lodge"));
    }

    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_line_over_the_map_leaves_the_lodges_row_in_sight_and_a_wide_window_the_whole_map(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        Completed.RemoveAll(id => id is "Tutorial_Travel" or "Tutorial_Lodge");
        Inn.EarnStars(5);
        AwaitModule(game, "Tutorial_Travel");
        var hands = new TutorialHands(game);
        var dialogue = PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)!;
        for (var turn = 0; dialogue.Args?.DialogueData.Name != "Travel_Map"; turn++)
        {
            Assert.True(turn < 100, "The map was never explained.");
            hands.TakeTurn();
            game.Run(0.25);
        }

        game.Run(1.5);
        var speech = HitTest.ScreenRect((RectNode)dialogue.Node.Find("Speech")!);
        var lodge = Tutorial.GetTutorialElement(TutorialElementType.AskClickTravelLocation2)!;
        var row = lodge.Node.GetInParent<LocationWindowItemWidget>()!.RectNode;
        var map = lodge.Node.GetInParent<WindowFrame>()!.Body;
        Assert.False(speech.Overlaps(HitTest.ScreenRect(row)), "The line covers the lodge.");
        Assert.True(width < height || !speech.Overlaps(HitTest.ScreenRect(map)), "The line covers the map beside which it has room.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Quitting_on_the_way_to_the_lodge_at_any_step_leaves_the_map_to_go_on_by_and_the_lodge_still_welcomes(int quitAt)
    {
        var folder = Directory.CreateTempSubdirectory("marrowick-").FullName;
        try
        {
            using (var game = TestGame.Boot(Newcomer(folder)))
            {
                var hands = new TutorialHands(game);
                hands.PlayThrough();
                Inn.EarnStars(5);
                Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
                AwaitModule(game, "Tutorial_Travel");

                // The last step of the way is the tap that travels; after it the lodge's welcome runs.
                var started = TestGame.Listen<EventTutorialStepExecuted>();
                while (quitAt < 4 ? started.Count == 0 || started[^1].StepNumber < quitAt : Tutorial.CurrentModuleId != "Tutorial_Lodge")
                {
                    Assert.True(TutorialHands.IsTutorialActive, $"The way to the lodge ended before step {quitAt}.");
                    hands.TakeTurn();
                    game.Run(0.25);
                }
            }

            using var again = TestGame.Boot(Newcomer(folder));
            var onward = new TutorialHands(again);
            if (Inn.Loader.CurrentLocationId != "Location2")
            {
                // Whatever was left of the way is not shown again: the map's button goes on, once the windows that
                // greet a returning player are read.
                again.Run(3);
                Assert.False(TutorialHands.IsTutorialActive);
                CloseWindows(again);
                again.Driver.Click("LocationsButton");
                again.Run(1);
                // The lodge is opened first, then travelled to, with the same button.
                var lodge = Tutorial.GetTutorialElement(TutorialElementType.AskClickTravelLocation2)!;
                again.Driver.ClickAt(lodge.ScreenCenter);
                again.Run(1);
                again.Driver.ClickAt(lodge.ScreenCenter);
                again.Run(1);
            }

            Assert.Equal("Location2", Inn.Loader.CurrentLocationId);
            again.RunUntil(() => TutorialHands.IsTutorialActive || Completed.Contains("Tutorial_Lodge"), seconds: 5);
            onward.PlayThrough();
            Assert.Contains("Tutorial_Lodge", Completed);
            Assert.True(Inn.Coins >= 600);
            CloseWindows(again);
            Assert.False(Get.Service<InputService>().IsInputLocked);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_first_fish_caught_opens_the_fish_book_on_its_pool_and_only_the_first()
    {
        using var game = TestGame.Boot();
        Get.Service<LocationLoadService>().LoadLocation("LocationLE2", null);
        Completed.Remove("Tutorial_FirstFish");
        var started = TestGame.Listen<EventTutorialModuleChanged>();
        ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = "Perch", IsOfflineObtain = true });
        game.Run(3);
        Assert.Equal("", Tutorial.CurrentModuleId);

        ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = "Perch" });
        AwaitModule(game, "Tutorial_FirstFish");
        new TutorialHands(game).PlayThrough();

        var window = PopupManager.Instance.GetPopupByType<CollectiblesWindow>(PopupType.CollectiblesWindow)!;
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.CollectiblesWindow));
        Assert.NotEmpty(window.Node.GetAllInChildren<CollectibleItemWidget>());
        Assert.Contains("Tutorial_FirstFish", Completed);

        PopupManager.Instance.CloseLastOpenedPopup();
        ViewEventBus.Publish(new EventCollectibleObtain { CollectibleId = "Perch" });
        game.Run(3);
        Assert.Equal(1, started.Count(change => change.CurrentModuleId == "Tutorial_FirstFish"));
    }

    [Theory]
    // The taproom is shut at night, so the lesson starts the day for it.
    [InlineData("LocationLE1", "Tutorial_Brewery", 13, TutorialElementType.PointToResourceProduction, "Drinker", "Bar", 23)]
    // An angler goes to the pier, but a pier without the room to serve him sends him on to his other pastimes.
    [InlineData("LocationLE2", "Tutorial_Bay", 10, TutorialElementType.PointToResourceAmount, "Angler", null, 12)]
    public void Each_events_welcome_points_at_its_stock_and_ladder_and_hurries_a_guest_through_its_service(
        string location, string module, int day, TutorialElementType stock, string guestId, string? building, int hour)
    {
        using var game = TestGame.Boot(new() { Now = new DateTimeOffset(2027, 3, day, 10, 0, 0, TimeSpan.Zero) });
        game.RunUntil(() => Get.Service<GameStatisticService>().SessionStatistic.NeedUpdateAB);
        Inn.EarnStars(1);
        Completed.Remove(module);
        Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);

        // The fetched schedule is taken at the next start, and with it the event.
        game.Restart();
        Completed.Remove(module);
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = location });
        game.Run(1);
        Assert.Equal(location, Inn.Loader.CurrentLocationId);
        Inn.SetTime(hour, 30);
        Inn.Coins = 100_000;
        AwaitModule(game, module);

        var hands = new TutorialHands(game);
        var dialogue = PopupManager.Instance.GetPopupByType<TutorialDialogueWindow>(PopupType.TutorialWindow)!;
        var pointer = dialogue.Node.GetInChildren<TutorialPointerWidget>(includeInactive: true)!;
        List<TutorialElementType> pointedAt = [];
        var hurried = 1f;
        GuestCharacter? guest = null;
        string? servedAt = null;
        for (var turn = 0; TutorialHands.IsTutorialActive; turn++)
        {
            Assert.True(turn < 2400, $"{module} did not end.");
            if (dialogue.IsShowed && dialogue.Args?.PointerData?.TutorElement is { } element && pointedAt.LastOrDefault() != element.ElementType)
            {
                game.Step();
                Assert.True(pointer.IsPointing, $"Nothing is pointed at for {element.ElementType}.");
                Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(element.ScreenCenter), $"{element.ElementType} is off the screen.");
                pointedAt.Add(element.ElementType);
            }

            if (Get.Service<GameSpeedService>().ServiceSpeedFactor > 1)
            {
                hurried = Get.Service<GameSpeedService>().ServiceSpeedFactor;
                servedAt = guest?.ViewOrigin.CurrentInteractedObject.Value?.Node.GetInParent<BuildingView>()?.Node.Name;
            }

            guest ??= Get.TutorialVars.GetCharacter(guestId) as GuestCharacter;
            hands.TakeTurn();
            game.Run(0.25);
        }

        Assert.Equal([stock, TutorialElementType.PointToEventProgress], pointedAt);
        Assert.Equal(2, hurried);
        Assert.Equal(building ?? servedAt, servedAt);
        Assert.Equal(1, Get.Service<GameSpeedService>().ServiceSpeedFactor);
        Assert.Contains(module, Completed);
    }

    private static void CloseWindows(TestGame game)
    {
        for (var turn = 0; PopupManager.Instance.IsAnyPopupShowed(PopupManager.PermanentPopups); turn++)
        {
            Assert.True(turn < 20, "The windows keep coming.");
            PopupManager.Instance.CloseLastOpenedPopup();
            game.Run(0.5);
        }
    }

    // A triggered module waits for the windows that came with its cause, such as a new star's, to be closed.
    private static void AwaitModule(TestGame game, string id)
    {
        for (var turn = 0; Tutorial.CurrentModuleId != id; turn++)
        {
            Assert.True(turn < 100, $"{id} did not start.");
            if (PopupManager.Instance.IsAnyPopupShowed(PopupManager.PermanentPopups))
                PopupManager.Instance.CloseLastOpenedPopup();

            game.Run(0.5);
        }
    }
}
