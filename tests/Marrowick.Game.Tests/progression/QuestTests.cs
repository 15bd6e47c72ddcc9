/*
 * Drives the quest book through a running game, from single tasks to the story told over the log.
 * Most tests publish requests on ViewEventBus or press buttons through game.Driver, let time pass
 * with Run or Step, then compare the view variables and popups with the saved quest model. The
 * static helpers look their target up anew at each use, so they need a started game and follow it
 * across a restart. To begin at a chosen point, a test writes to Saved and then restarts or
 * reloads the location, which rebuilds the current book from that state.
 */
using Marrowick.Tests.WorldTests;

namespace Marrowick.Tests.ProgressionTests;

public sealed class QuestTests
{
    private static QuestSystem Quests => Get.Service<QuestSystem>();

    private static QuestBook Book => Get.ViewVars.CurrentQuestBook.Value!;

    /// <summary>
    /// Fetched at each access, so after a restart it yields the reloaded model. It is tied to
    /// Location1, whichever inn is open.
    /// </summary>
    private static QuestBookProtoMember Saved =>
        Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1").QuestBookModel;

    /// <summary>
    /// Looks only among the current tasks. An id outside them, such as one from a finished book,
    /// ends in a null reference instead of a state.
    /// </summary>
    private static RewardItemState StateOf(string questId) =>
        Get.ViewVars.CurrentTasks.Value.Find(task => task.Data.QuestID == questId)!.RewardState.Value;

    /// <summary>
    /// Only sends the request. Whether it was granted has to be read afterwards from the coins, the
    /// gems or the saved state.
    /// </summary>
    private static void Claim(string questId) => ViewEventBus.Publish(new EventRequestClaimQuestReward { QuestID = questId });

    /// <summary>
    /// Takes the id of the book that is current at the moment of the call, so CurrentQuestBook must
    /// not be null.
    /// </summary>
    private static void ClaimBook() => ViewEventBus.Publish(new EventRequestClaimQuestBookReward { QuestBookId = Book.Data.QuestBookId });

    /// <summary>Plays each story line on.</summary>
    private static void SkipStory(TestGame game)
    {
        // With no story on screen this returns at once. Otherwise each press is given 1.2 seconds
        // to bring the next line or close the window before the condition is read again.
        while (PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow))
        {
            game.Driver.Click("ContinueButton");
            game.Run(1.2);
        }
    }

    /// <summary>
    /// The book opens at the first press and its opening story is told over it. Each line stands where it hides none
    /// of the book's rows and buttons: beside the book in a wide window, clear of its rows in a tall one.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_books_story_is_told_where_it_hides_none_of_the_books_rows(int width, int height)
    {
        using var game = TestGame.Boot(new SessionOptions { ScreenSize = (width, height) });
        Inn.Coins = 100_000;
        // Finishes the bed task, so that the log has a reward to claim as well as tasks still to
        // do.
        Inn.Upgrade("Room_1_1", "Room_Bed");
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1.5);
        var popups = PopupManager.Instance;
        Assert.True(popups.IsPopupShowed(PopupType.QuestLogWindow) && popups.IsPopupShowed(PopupType.MentorWindow));

        var log = popups.GetPopupByType<QuestLogWindow>(PopupType.QuestLogWindow)!.Root.GetInChildren<WindowFrame>()!.Body;
        var list = log.GetAllInChildren<ScrollView>().Single();
        var view = HitTest.ScreenRect(list.RectNode);
        // Rows scrolled out of the list's view are left out, since a speech bubble over their
        // place hides nothing the player could see.
        var rows = log.GetAllInChildren<QuestTaskWidget>().Select(row => row.RectNode)
            .Select(row => HitTest.ScreenRect(row)).Where(row => row.Overlaps(view)).ToList();
        var buttons = log.GetAllInChildren<Button>().Where(button => button.Node.Name != nameof(Theme.CloseButton))
            .Select(button => HitTest.ScreenRect(button.RectNode)).ToList();
        // Assert.All passes on an empty collection, so without this check a log that failed to
        // fill would count as unhidden.
        Assert.True(rows.Count >= 2 && buttons.Count >= 2, "The book shows too little to check.");
        var title = log.GetInParent<WindowFrame>()!.Title!.RectNode;

        // The rows, buttons and title were found once, before the loop, but the speech is measured
        // anew for each line, as its place may change from line to line. The cap of 20 turns a
        // story that never closes into a failure instead of a hang.
        for (var line = 0; popups.IsPopupShowed(PopupType.MentorWindow); line++)
        {
            Assert.True(line < 20, "The story does not end.");
            var speech = HitTest.ScreenRect((RectNode)popups.GetPopupByType<MentorWindow>(PopupType.MentorWindow)!.Node.Find("Speech")!);
            // At 1440x900 the speech must clear the whole body of the log. At 540x960 there is no
            // room beside it, so only the rows, the buttons and the title are held clear.
            if (width > height)
                Assert.False(speech.Overlaps(HitTest.ScreenRect(log)), $"Line {line} stands over the book.");
            Assert.All(rows.Concat(buttons), part => Assert.False(speech.Overlaps(part), $"Line {line} hides a row or button at {width}x{height}."));
            Assert.False(speech.Overlaps(HitTest.ScreenRect(title)), $"Line {line} hides the book's title at {width}x{height}.");
            game.Driver.Click("ContinueButton");
            game.Run(1.2);
        }
    }

    [Fact]
    public void A_task_pays_once_and_the_claimed_book_leads_to_the_next_one_with_its_story()
    {
        using var game = TestGame.Boot();
        Assert.Equal("L1_Book1", Book.Data.QuestBookId);
        Assert.False(Get.ViewVars.IsQuestRewardAvailable.Value);

        Inn.Coins = 100_000;
        Inn.Upgrade("Room_1_1", "Room_Bed");
        Assert.Equal(RewardItemState.CanClaim, StateOf("L1_B1_Bed"));
        Assert.True(Get.ViewVars.IsQuestRewardAvailable.Value);

        // Read after the upgrade has been paid for, so the difference below is the reward alone.
        var coins = Inn.Coins;
        Claim("L1_B1_Bed");
        // The second claim must pay nothing: the balance rises by 100, not by 200.
        Claim("L1_B1_Bed");
        Assert.Equal(coins + 100, Inn.Coins);
        Assert.Equal(RewardItemState.IsClaimed, Saved.QuestStates["L1_B1_Bed"]);

        Inn.Purchase("Room_1");
        Inn.Upgrade("Bar", "Bar_Counter");
        Inn.Upgrade("Bar", "Bar_Kegs");
        ViewEventBus.Publish(new EventRequestHireEmployee { BuildingId = "Reception" });
        var reception = Inn.Find<ServiceBuilding>("Reception");
        // Announces the full target staff by hand, so the hiring task completes at once. No game
        // time passes between the request and the claims, so nothing here waits for the new
        // employee.
        Inn.Buildings.Publish(new EventBuildingEmployeesChanged { Building = reception, CurrentEmployeesCount = reception.CurrentTargetEmployeeCount });
        foreach (var quest in new[] { "L1_B1_Hire", "L1_B1_Room", "L1_B1_Bar" })
            Claim(quest);

        Assert.True(Book.IsCompleted.Value);
        // The book is already completed by the claims themselves; the closing story needs game
        // time to appear.
        game.Run(1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow));
        SkipStory(game);

        // Taken after the task rewards, so the 10 gems below can come only from the book.
        var gems = Inn.Gems;
        ClaimBook();
        game.Run(2);
        Assert.Equal(gems + 10, Inn.Gems);
        Assert.Equal("L1_Book1", Saved.LastCompletedQuestBook);
        Assert.Equal("L1_Book2", Book.Data.QuestBookId);
        // The flag belongs to the current book, so moving from L1_Book1 to L1_Book2 has to clear
        // it, or the new opening story would be skipped.
        Assert.False(Saved.IsStartStoryWatched);

        // The log reopens itself with the new book's opening story first.
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow));
        SkipStory(game);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.QuestLogWindow));
        Assert.True(Saved.IsStartStoryWatched);
    }

    [Fact]
    public void Quitting_between_the_closing_story_and_the_book_claim_keeps_the_next_books_opening_story()
    {
        // A folder of its own lets the progress outlive Restart and keeps it apart from other
        // tests.
        var folder = Directory.CreateTempSubdirectory("marrowick-").FullName;
        try
        {
            // Declared inside the try block, so the game is disposed before the finally block
            // deletes the folder it uses.
            using var game = new TestGame(new() { DataFolder = folder });
            game.Start();
            // Sets the scene of a player in L1_Book2 who has already heard its opening story. The
            // watched flag being true is what the test turns on: it must not carry over to
            // L1_Book3.
            Saved.IsStartStoryWatched = true;
            Saved.LastCompletedQuestBook = "L1_Book1";
            Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
            game.Restart();

            // Runs after the restart because CurrentTasks must by then hold the tasks of L1_Book2.
            // Saved is fetched again too, so the states go into the reloaded model.
            foreach (var task in Get.ViewVars.CurrentTasks.Value)
                Saved.QuestStates[task.Data.QuestID] = RewardItemState.IsClaimed;
            Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
            game.Restart();
            Assert.True(Book.IsCompleted.Value);
            ClaimBook();
            game.Run(2);
            // Restarts before the log has been opened on the new book, so the cleared flag has to
            // come from the stored progress.
            game.Restart();

            Assert.Equal("L1_Book3", Book.Data.QuestBookId);
            Assert.False(Book.IsStartStoryWatched.Value);
            ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
            game.Run(1);
            Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_book_claimed_twice_pays_once()
    {
        using var game = TestGame.Boot();
        Saved.LastCompletedQuestBook = "L1_Book1";
        var book = new QuestBook(Book.Data);
        Get.ViewVars.CurrentQuestBook.Value = null;
        // ClaimBook reads the id through Book, which was just set to null, so this assignment has
        // to fill CurrentQuestBook again.
        Quests.ActiveQuestBook = book;
        // Written again after the swap, so that the claim meets an active book already recorded as
        // the last completed one.
        Saved.LastCompletedQuestBook = book.Data.QuestBookId;

        var coins = Inn.Coins;
        ClaimBook();
        // The refused claim reports this error, which the test accepts as the expected outcome;
        // the coins must stay as they were.
        game.ExpectError("Check this case");
        Assert.Equal(coins, Inn.Coins);
    }

    [Fact]
    public void A_second_tap_on_the_book_claim_while_the_log_rolls_up_claims_nothing()
    {
        using var game = TestGame.Boot();
        // Claims the tasks in the saved model without paying their rewards, then restarts, so the
        // log opens on a finished book with only its own reward left.
        foreach (var task in Get.ViewVars.CurrentTasks.Value)
            Saved.QuestStates[task.Data.QuestID] = RewardItemState.IsClaimed;
        Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
        game.Restart();
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        SkipStory(game);

        var gems = Inn.Gems;
        game.Driver.Click("RewardHolder/ClaimButton");
        // A tenth of a second lands while the log is still closing. The button must refuse presses
        // by then, and the total after two more seconds must be 10 gems, not 20.
        game.Run(0.1);
        Assert.False(game.Driver.CanClick("RewardHolder/ClaimButton"));
        game.Run(2);
        Assert.Equal(gems + 10, Inn.Gems);
    }

    /// <summary>
    /// Once the last task is claimed the closing story is told over the log, and the book's claim waits for its end. A
    /// press on that claim on the story's last line ends the story and claims the book; a press beside it only goes on.
    /// </summary>
    [Theory]
    [InlineData(1440, 900, true)]
    [InlineData(540, 960, true)]
    [InlineData(1440, 900, false)]
    public void A_press_on_the_book_claim_under_the_closing_story_ends_it_and_claims_the_book(int width, int height, bool onClaim)
    {
        using var game = TestGame.Boot(new() { ScreenSize = (width, height) });
        // Leaves L1_B1_Bar as the one reward to claim, so a single press finishes the book and
        // starts the closing story.
        foreach (var task in Get.ViewVars.CurrentTasks.Value)
            Saved.QuestStates[task.Data.QuestID] = task.Data.QuestID == "L1_B1_Bar" ? RewardItemState.CanClaim : RewardItemState.IsClaimed;
        Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
        game.Restart();
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        SkipStory(game);

        var log = PopupManager.Instance.GetPopupByType<QuestLogWindow>(PopupType.QuestLogWindow)!;
        // Claimed tasks are not listed when the log opens afresh, so exactly one row is expected.
        game.Driver.Click(Assert.Single(log.Rows).RectNode.Find("ClaimButton")!.Get<Button>()!);
        game.Run(1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow));
        Assert.False(log.IsClaimInteractable);

        var gems = Inn.Gems;
        var claim = HitTest.ScreenRect(game.Driver.Find("RewardHolder/ClaimButton"));
        // The press beside the claim keeps its column but moves past its Top edge by a large
        // icon's size. Theme sizes are multiplied by the canvas scale to match the screen
        // coordinates of the rectangle.
        game.Driver.ClickAt(onClaim ? claim.Center : new Vector2(claim.Center.X, claim.Top + Theme.Sizes.IconLarge * CanvasRoot.ScaleFactor));
        game.Run(2);
        Assert.Equal(onClaim ? gems + 10 : gems, Inn.Gems);
        Assert.Equal(onClaim ? "L1_Book2" : "L1_Book1", Book.Data.QuestBookId);
        // A press beside the button must still end the story and free the claim, though it pays
        // nothing and leaves L1_Book1 current.
        if (!onClaim)
            Assert.True(!PopupManager.Instance.IsPopupShowed(PopupType.MentorWindow) && log.IsClaimInteractable, "The story is not over.");
    }

    [Fact]
    public void A_redirect_opens_the_building_and_points_at_the_button_to_press()
    {
        using var game = TestGame.Boot();
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        SkipStory(game);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.QuestLogWindow));

        // One request has three results to check: the log closes, the building's menu opens, and a
        // hint points at the hire button.
        ViewEventBus.Publish(new EventRequestRedirectToQuestTask { QuestID = "L1_B1_Hire" });
        game.Run(1);
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.QuestLogWindow));
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.ServiceBuildingMenu));
        var hint = PopupManager.Instance.GetPopupByType<HintClickWindow>(PopupType.HintClickWindow)!;
        Assert.True(hint.IsShowed);
        Assert.Equal(HintClickElementType.HireEmployee, hint.Element!.Type);

        // A press in the corner of the screen, away from the hinted button, is enough to dismiss
        // the hint.
        game.Driver.ClickAt(Vector2.Zero);
        game.Step(2);
        Assert.False(hint.IsShowed);
    }

    /// <summary>
    /// Claimable tasks come first. A claimed row keeps its place while the log stays open, wherever the pointer goes, so
    /// that a press where the next button stood reaches it; the next time the log opens, only the rest are listed.
    /// </summary>
    [Theory]
    [InlineData(1440, 900)]
    [InlineData(540, 960)]
    public void The_quest_log_lists_claimable_tasks_first_and_keeps_a_claimed_row_in_place_while_it_is_open(int width, int height)
    {
        using var game = TestGame.Boot(new() { ScreenSize = (width, height) });
        Inn.Coins = 100_000;
        Inn.Purchase("Room_1");
        Inn.Upgrade("Room_1_1", "Room_Bed");
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        SkipStory(game);

        var log = PopupManager.Instance.GetPopupByType<QuestLogWindow>(PopupType.QuestLogWindow)!;
        // The room was bought before the bed, yet the bed is listed first, so claimable tasks do
        // not stand in the order they were finished. The two unfinished ones follow.
        Assert.Equal(["L1_B1_Bed", "L1_B1_Room", "L1_B1_Hire", "L1_B1_Bar"], log.Rows.Select(row => row.ViewOrigin!.Data.QuestID));
        Assert.True(log.Rows[0].IsClaimShown && log.Rows[1].IsClaimShown);
        Assert.Equal("3/3", log.Rows[1].ProgressWidget.Text);
        Assert.Equal("1/2", log.Rows[2].ProgressWidget.Text);
        Assert.True(log.IsGuestShown);
        Assert.False(log.IsClaimInteractable);

        // Measured before the first claim. If the claimed row vanished or shrank, the second
        // button would move and no longer match this point.
        var next = ClaimAt(log.Rows[1]).Center;
        game.Driver.Click(log.Rows[0].RectNode.Find("ClaimButton")!.Get<Button>()!);
        game.Step(2);
        Assert.Equal(RewardItemState.IsClaimed, StateOf("L1_B1_Bed"));
        Assert.False(log.Rows[0].IsClaimShown);
        Assert.Equal(next, ClaimAt(log.Rows[1]).Center);

        // Presses the remembered point and not the button itself, which proves that a player's
        // unmoved pointer reaches the next reward.
        game.Driver.ClickAt(next);
        game.Step(2);
        Assert.Equal(RewardItemState.IsClaimed, StateOf("L1_B1_Room"));
        Assert.Equal(4, log.Rows.Count);

        // The pointer goes off the log, to the cross out of its corner and beyond, and comes back to the next task's
        // button, which is where it was.
        var go = HitTest.ScreenRect((RectNode)log.Rows[2].RectNode.Find("RedirectButton")!);
        var cross = HitTest.ScreenRect((RectNode)log.Root.Find(nameof(Theme.CloseButton))!);
        // The first point lies just inside a corner of the close button, the second at the
        // screen's origin, so the pointer leaves the log in two stages.
        foreach (var away in new[] { new Vector2(cross.Right - 2, cross.Y + 2), Vector2.Zero })
        {
            game.Driver.MoveTo(away);
            game.Step(2);
        }

        Assert.Equal(4, log.Rows.Count);
        Assert.Equal(cross, HitTest.ScreenRect((RectNode)log.Root.Find(nameof(Theme.CloseButton))!));
        Assert.Equal(go, HitTest.ScreenRect((RectNode)log.Rows[2].RectNode.Find("RedirectButton")!));

        // Closing and opening again is what drops the two claimed rows: the list goes from four to
        // two.
        log.HandleCloseButton();
        game.Run(1);
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        Assert.Equal(["L1_B1_Hire", "L1_B1_Bar"], log.Rows.Select(row => row.ViewOrigin!.Data.QuestID));

        // Gives the claim button's rectangle in screen coordinates, the same ones ClickAt takes.
        static Rect ClaimAt(QuestTaskWidget row) => HitTest.ScreenRect(row.RectNode.Find("ClaimButton")!.Get<Button>()!.RectNode);
    }

    // The inn as loaded by one who has finished the books up to this one.
    private static void ReloadAfter(TestGame game, string lastCompletedBook)
    {
        // Loading reads the same saved location object that is changed here, so no save or restart
        // is needed. The book after the named one becomes current: L1_Book3 leads to L1_Book4.
        Saved.LastCompletedQuestBook = lastCompletedBook;
        Inn.Loader.LoadLocation("Location1", Get.Service<ProgressSurfingService>().GetOrCreateLocation("Location1"));
        game.Step(3);
    }

    [Fact]
    public void Star_upgrade_and_landmark_tasks_complete_when_the_inn_gets_there()
    {
        using var game = TestGame.Boot();
        ReloadAfter(game, "L1_Book3");
        Assert.Equal("L1_Book4", Book.Data.QuestBookId);

        var stables = Inn.Find("Stables");
        // Upgrades paid in hard currency are left out, so the task must complete without them.
        // ToList fixes the set of lines before the loop starts to change the building.
        foreach (var line in stables.Upgrades.Keys.Where(line => !stables.IsHardCurrencyUpgrade(line)).ToList())
            stables.SetUpgradesFullById(line);

        // The task does not react to the upgrades at once; it turns claimable only after the game
        // has stepped.
        Assert.Equal(RewardItemState.NotClaimed, StateOf("L1_B4_Stables"));
        game.Step(2);
        Assert.Equal(RewardItemState.CanClaim, StateOf("L1_B4_Stables"));

        Inn.EarnStars(4);
        game.Step(2);
        Assert.Equal(RewardItemState.CanClaim, StateOf("L1_B4_Star"));
        Assert.True(Get.ViewVars.CurrentTasks.Value.Find(task => task.Data.QuestID == "L1_B4_Star")!.Progress.Value >= 4);
    }

    [Fact]
    public void A_hiring_task_counts_no_staff_in_a_service_not_yet_bought()
    {
        using var game = TestGame.Boot();
        ReloadAfter(game, "L1_Book1");
        Assert.Equal("L1_Book2", Book.Data.QuestBookId);
        // Held across the purchase, so both progress checks read the same task.
        var cooks = Get.ViewVars.CurrentTasks.Value.Find(task => task.Data.QuestID == "L1_B2_Cook")!;
        Assert.False(Inn.Find("Kitchen").IsOpen);
        Assert.Equal(0, cooks.Progress.Value);

        Inn.Coins = 100_000;
        Inn.Buildings.FullyUpgradeBuildingById("Tower");
        Inn.Purchase("Service_Kitchen");
        game.Step(2);
        Assert.True(Inn.Find("Kitchen").IsOpen);
        // No hire is requested, so the staff that the kitchen has on being bought must count in
        // full.
        Assert.Equal(Inn.Find<ServiceBuilding>("Kitchen").CurrentTargetEmployeeCount, cooks.Progress.Value);
    }

    [Fact]
    public void The_log_invites_back_to_the_inn_last_bought_until_it_has_five_stars_and_then_on_to_the_next()
    {
        using var game = TestGame.Boot();
        Assert.Equal("Location1", QuestBookStorySystem.GetLocationInvitation()?.LocationId);

        Inn.EarnStars(5);
        game.Step(2);
        // The second inn is not bought yet, so five stars alone move the invitation on. After the
        // journey it stays at Location2, which has yet to earn its stars.
        Assert.Equal("Location2", QuestBookStorySystem.GetLocationInvitation()?.LocationId);

        Inn.Coins = 10_000_000;
        game.TravelTo("Location2");
        Assert.Equal("Location2", QuestBookStorySystem.GetLocationInvitation()?.LocationId);
    }

    [Fact]
    public void The_last_book_asks_for_a_patrons_gift_whose_row_leads_to_his_offer_once_he_waits_at_the_inn()
    {
        using var game = TestGame.Boot();
        ReloadAfter(game, "L1_Book4");
        Assert.Equal(RewardItemState.NotClaimed, StateOf("L1_B5_Patron"));
        ViewEventBus.Publish(new EventRequestShowPopup(PopupType.QuestLogWindow));
        game.Run(1);
        SkipStory(game);

        // With nobody waiting the row can only close the book.
        ViewEventBus.Publish(new EventRequestRedirectToQuestTask { QuestID = "L1_B5_Patron" });
        game.Run(1);
        // The request made with no patron waiting closes the log and reports this error, which is
        // expected here.
        game.ExpectError("Need handle case when Rich guy is not available");
        Assert.False(PopupManager.Instance.IsPopupShowed(PopupType.QuestLogWindow));

        Get.Service<RichGuyCharactersSystem>().StartNextSpawn(1);
        // The arrival takes a varying time, so the test waits for the offer itself, for at most 90
        // seconds.
        game.RunUntil(() => Get.ViewVars.RichGuyOfferAvailable.Value, seconds: 90);
        ViewEventBus.Publish(new EventRequestRedirectToQuestTask { QuestID = "L1_B5_Patron" });
        game.Run(1);
        Assert.True(PopupManager.Instance.IsPopupShowed(PopupType.WatchAdsForRichGuyWindow));

        game.Driver.Click("WatchButton");
        // Gives the advertisement time to finish before the task is expected to be claimable.
        game.Run(7);
        Assert.Equal(RewardItemState.CanClaim, StateOf("L1_B5_Patron"));
        var coins = Inn.Coins;
        Claim("L1_B5_Patron");
        Assert.Equal(coins + 3000, Inn.Coins);
    }

    [Fact]
    public void A_counting_task_counts_only_its_offer_and_keeps_its_count_over_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("marrowick-").FullName;
        // Built by hand and shared by both task objects below, so the second can find the first
        // one's count under the same QuestID.
        var data = new QuestTaskData { QuestID = "Test_Vip", TaskType = QuestTaskType.StartX2VIPMarketingCampaign, RequiredCount = 2 };
        try
        {
            using var game = new TestGame(new() { DataFolder = folder });
            game.Start();
            var task = new QuestTask_StartX2VIPMarketingCampaign(data);
            task.Start(out var instantly);
            Assert.False(instantly);

            var ads = Get.Service<AdsService>();
            // Must be ignored as another kind of offer. Only the VipCampaign event after it
            // counts, which gives 1 of 2.
            ads.Publish(new EventAdsOfferUsed { AdsOfferType = AdsOfferType.RichGuy });
            ads.Publish(new EventAdsOfferUsed { AdsOfferType = AdsOfferType.VipCampaign });
            Assert.Equal(1, task.ViewOrigin.Progress.Value);
            // Ends the first task before the restart, leaving its count to be picked up by a new
            // object.
            task.Dispose();

            game.Restart();
            var again = new QuestTask_StartX2VIPMarketingCampaign(data);
            var completions = 0;
            // Subscribed before Start, so a completion raised during Start would be counted as
            // well.
            again.OnComplete += () => completions++;
            again.Start(out _);
            Assert.Equal(1, again.ViewOrigin.Progress.Value);
            Get.Service<AdsService>().Publish(new EventAdsOfferUsed { AdsOfferType = AdsOfferType.VipCampaign });
            // The event before this one brings the count from 1 to 2 and completes the task; this
            // one goes beyond the goal and must not raise OnComplete again.
            Get.Service<AdsService>().Publish(new EventAdsOfferUsed { AdsOfferType = AdsOfferType.VipCampaign });
            Assert.Equal(1, completions);
            Assert.True(again.IsCompleted);
            again.Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
