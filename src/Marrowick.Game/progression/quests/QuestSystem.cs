/*
 * Drives the quest books of one location from load to unload. Loading fills the definitions and
 * the book list, then the first book after the last completed one is made active, its tasks are
 * created, given their saved states and started. A task that completes becomes claimable, and a
 * claim request from the view pays it and may finish the book. Claiming the book stores its id,
 * closes the log and builds the next book from that id. The active book, the task list and the
 * reward flag are mirrored in the view variables that the log and the HUD watch.
 */
namespace Marrowick.Progression;

/// <summary>
/// Runs the quest books of the loaded location: builds the active book and its tasks, keeps and saves each task's reward
/// state, pays the claims, sends the player to a task, and moves on to the next book once a book's reward is claimed.
/// </summary>
public sealed class QuestSystem : Service
{
    private readonly List<IQuestTask> _activeTasks = [];
    private readonly Dictionary<string, QuestTaskData> _definitions = [];
    private readonly List<QuestBookData> _books = [];
    private QuestBook? _activeQuestBook;

    /// <summary>
    /// Setting the book also sets the view variable, so the log's listeners may run inside the
    /// assignment.
    /// </summary>
    public QuestBook? ActiveQuestBook
    {
        get => _activeQuestBook;
        set => Get.ViewVars.CurrentQuestBook.Value = _activeQuestBook = value;
    }

    /// <summary>
    /// Looked up anew at each use by the current location id, so the result belongs to whichever
    /// location is loaded at that moment.
    /// </summary>
    private static QuestBookProtoMember SavedBooks =>
        Get.Service<ProgressSurfingService>().GetOrCreateLocation(Get.Service<LocationLoadService>().CurrentLocationId).QuestBookModel;

    public override void Init()
    {
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
        Subscribe<EventLocationUnloaded>(_ => DisposeTasks());
        SubscribeOnView<EventRequestClaimQuestReward>(OnClaimQuestReward);
        SubscribeOnView<EventRequestClaimQuestBookReward>(OnClaimQuestBookReward);
        SubscribeOnView<EventRequestRedirectToQuestTask>(request =>
            _activeTasks.Find(task => task.GetBaseData().QuestID == request.QuestID)?.Redirect());
    }

    public QuestTaskData? GetQuestTaskInfo(string questId) => _definitions.GetValueOrDefault(questId);

    /// <summary>
    /// Any currency other than Soft is paid as hard currency.
    /// </summary>
    private static void ApplyReward(CurrencyType type, int amount) =>
        Get.Service<RewardArrayApplierService>().ApplyReward(
            type == CurrencyType.Soft ? new SoftCurrencyRewardEntity(amount) : new HardCurrencyRewardEntity(amount));

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        _definitions.Clear();
        _books.Clear();
        // If two quests share an id, the later one replaces the earlier.
        foreach (var quest in loaded.Economy.Quests)
            _definitions[quest.QuestID] = quest;

        _books.AddRange(loaded.Economy.QuestBooks);
        TryCreateNewQuestBook();
        CheckRewardAvailability();
    }

    /// <summary>
    /// Closes the current book first, so a false result leaves no active book and an empty task
    /// list.
    /// </summary>
    private bool TryCreateNewQuestBook()
    {
        ClearActiveQuestBook();
        if (_books.Count == 0)
            return false;

        var saved = SavedBooks;
        // An id that is not found gives -1, so the first book (index 0) is next. With three books
        // and the third completed, last is 2, which equals 3 - 1, and the series is over.
        var last = _books.FindIndex(book => book.QuestBookId == saved.LastCompletedQuestBook);
        if (last == _books.Count - 1)
            return false;

        ActiveQuestBook = new QuestBook(_books[last + 1]);
        GenerateNewActiveTasks();
        ActiveQuestBook.IsCompleted.Value = AllClaimed();
        ActiveQuestBook.IsStartStoryWatched.Value = saved.IsStartStoryWatched;
        return true;
    }

    private void ClearActiveQuestBook()
    {
        ActiveQuestBook = null;
        Get.ViewVars.CurrentTasks.Value.Clear();

        // The counts of the counting tasks belong to their book: a task id that comes again starts from nothing.
        var statistics = Get.Service<GameStatisticService>();
        foreach (var task in _activeTasks)
        {
            statistics.GeneralStatistic.QuestAdditionalCountData.Remove(task.GetBaseData().QuestID);
            task.Dispose();
        }

        statistics.Save();
        _activeTasks.Clear();
    }

    private void GenerateNewActiveTasks()
    {
        if (ActiveQuestBook is not { } book)
            return;

        var views = Get.ViewVars.CurrentTasks.Value;
        // An id without a definition or a task is logged and skipped; the book then counts as
        // complete without it.
        foreach (var id in book.Data.QuestIds)
        {
            if (GetQuestTaskInfo(id) is not { } data || QuestTaskFactory.CreateQuestTask(data) is not { } task)
            {
                Log.Error($"Quest {id} of book {book.Data.QuestBookId} cannot be made.");
                continue;
            }

            // Attached before the tasks are started below, so a completion raised during Start is
            // heard.
            task.OnComplete += () => OnTaskCompleted(task, id);
            _activeTasks.Add(task);
            views.Add(task.GetViewOrigin());
            Publish(new EventQuestTaskStarted { QuestTaskId = id });
        }

        var states = SavedBooks.QuestStates;
        // The saved state goes in before Start, because a completion reads it: a task saved as
        // claimed must not become claimable again. The loop runs over a copy, so a change to the
        // list meanwhile does not break it.
        foreach (var task in _activeTasks.ToList())
        {
            SetAndSaveStateForQuest(task, states.GetValueOrDefault(task.GetBaseData().QuestID, RewardItemState.NotClaimed), forceSave: false);
            task.Start(out _);
        }

        try
        {
            // The list was filled in place, which tells no one, so the change is raised by hand.
            // An exception from a listener stops here, and the caller still sets the book's
            // completion and story flags.
            Get.ViewVars.CurrentTasks.ForceEvent();
        }
        catch (Exception exception)
        {
            Log.Error($"The quest list could not be shown: {exception}");
        }
    }

    /// <summary>
    /// The state always goes into the progress model; without forceSave it waits there for a later
    /// save.
    /// </summary>
    private void SetAndSaveStateForQuest(IQuestTask task, RewardItemState state, bool forceSave)
    {
        task.SetRewardState(state);
        SavedBooks.QuestStates[task.GetBaseData().QuestID] = state;
        if (forceSave)
            Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
    }

    private void OnTaskCompleted(IQuestTask task, string questId)
    {
        // NotClaimed reports to analytics and becomes CanClaim, CanClaim is saved again without a
        // second report, and IsClaimed stays as it is.
        var state = task.GetViewOrigin().RewardState.Value;
        if (state == RewardItemState.NotClaimed)
            Get.Analytics.QuestComplete(questId);
        if (state != RewardItemState.IsClaimed)
            SetAndSaveStateForQuest(task, RewardItemState.CanClaim, forceSave: true);

        CheckRewardAvailability();
    }

    private void OnClaimQuestReward(EventRequestClaimQuestReward request)
    {
        if (GetQuestTaskInfo(request.QuestID) is not { } data
            || _activeTasks.Find(task => task.GetBaseData().QuestID == request.QuestID) is not { } task)
        {
            return;
        }

        // The log offers a claim only in this state; a second tap before it refreshes must not pay twice.
        if (task.GetViewOrigin().RewardState.Value != RewardItemState.CanClaim)
            return;

        // Marked before the payment, so a request that arrives while the reward is applied fails
        // the check above.
        SetAndSaveStateForQuest(task, RewardItemState.IsClaimed, forceSave: true);
        ApplyReward(data.RewardCurrencyType, data.RewardAmount);
        Publish(new EventQuestTaskClaim { QuestID = request.QuestID, QuestBookId = ActiveQuestBook?.Data.QuestBookId ?? "" });

        if (ActiveQuestBook is { } book)
        {
            book.IsCompleted.Value = AllClaimed();
            if (book.IsCompleted.Value)
                Get.Service<QuestBookStorySystem>().ShowBookEndStory();
        }

        CheckRewardAvailability();
    }

    private void OnClaimQuestBookReward(EventRequestClaimQuestBookReward request)
    {
        if (ActiveQuestBook is not { } book || book.Data.QuestBookId != request.QuestBookId)
            return;

        var saved = SavedBooks;
        // The finished book stays active until the log has closed, so a repeated request can
        // arrive here; it is logged and not paid.
        if (saved.LastCompletedQuestBook == request.QuestBookId)
        {
            Log.Error("Check this case");
            return;
        }

        ApplyReward(book.Data.RewardCurrencyType, book.Data.RewardAmount);
        saved.LastCompletedQuestBook = request.QuestBookId;

        // The next book's opening story is still to come, also when the game is quit before it.
        saved.IsStartStoryWatched = false;
        Get.Service<ProgressStorageService>().SaveProgress(highPriority: true);
        Get.Analytics.QuestBook_Claim(request.QuestBookId);

        // The next book is built in the callback, so the rows of the old one stand until the log
        // has gone. The log opens again even when no book follows, and then shows its invitation
        // or closing text.
        Get.Service<QuestBookStorySystem>().HideQuestsPopup(animated: true, () =>
        {
            TryCreateNewQuestBook();
            PublishOnView(new EventRequestShowPopup(PopupType.QuestLogWindow));
            CheckRewardAvailability();
        });
    }

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    private bool AllClaimed() => _activeTasks.TrueForAll(task => task.GetViewOrigin().RewardState.Value == RewardItemState.IsClaimed);

    /// <summary>
    /// Not recomputed by itself: call it after any change to a reward state, to the book's
    /// completion or to the active book.
    /// </summary>
    private void CheckRewardAvailability() => Get.ViewVars.IsQuestRewardAvailable.Value = ActiveQuestBook is { } book
        && (book.IsCompleted.Value || _activeTasks.Exists(task => task.GetViewOrigin().RewardState.Value == RewardItemState.CanClaim));

    /// <summary>
    /// Leaves the saved counts alone, unlike ClearActiveQuestBook. As the list is empty afterwards,
    /// the next load finds no tasks whose counts it would remove, and counting goes on.
    /// </summary>
    private void DisposeTasks()
    {
        foreach (var task in _activeTasks)
            task.Dispose();

        _activeTasks.Clear();
    }
}
