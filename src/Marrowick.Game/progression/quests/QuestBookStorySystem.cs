namespace Marrowick.Progression;

/// <summary>
/// Opens the quest log, through the popup queue, and tells each book's stories: the opening one the first time the log
/// is opened for the book, and the closing one once its last task is claimed. Without a book the log invites the player on.
/// </summary>
public sealed class QuestBookStorySystem : Service
{
    private const int FinishedLocationStars = 5;

    private static PopupManager Popups => PopupManager.Instance;

    private static MentorWindow MentorWindow => Popups.GetPopupByType<MentorWindow>(PopupType.MentorWindow)!;

    private static QuestLogWindow QuestLog => Popups.GetPopupByType<QuestLogWindow>(PopupType.QuestLogWindow)!;

    public override void Init() => SubscribeOnView<EventRequestShowPopup>(request =>
    {
        if (request.PopupType == PopupType.QuestLogWindow)
            Get.Service<PopupQueueService>().RequestPopupShow(PopupType.QuestLogWindow, callback: OnQuestLogTurn);
    });

    /// <summary>The invitation to the location the player should go to next.</summary>
    public static LocationInvitationData? GetLocationInvitation()
    {
        var loader = Get.Service<LocationLoadService>();
        var id = loader.CurrentLocationInfo.LocationType != LocationType.Regular ? loader.CurrentLocationId : NextRegularLocation();
        return Get.GlobalEconomy.GetInvitationToLocation(id);
    }

    /// <summary>Plays the active book's closing story; the book's reward can be claimed once it is over.</summary>
    public void ShowBookEndStory()
    {
        QuestLog.SetClaimRewardInteractable(false);
        var window = MentorWindow;
        window.OnClosePopup += OnEndStoryClosed;
        window.Show();
        window.ShowStory(ActiveBookLines, StoryQuestConditionType.End);
    }

    /// <summary>Closes the quest log, rolling it up first when animated, and then runs the callback.</summary>
    public void HideQuestsPopup(bool animated, Action callback)
    {
        var log = QuestLog;
        if (!animated)
        {
            log.Hide();
            callback();
            return;
        }

        log.CloseScroll(() =>
        {
            log.Hide();
            callback();
        });
    }

    private static List<StoryQuestTaskAction> ActiveBookLines => Get.ViewVars.CurrentQuestBook.Value?.Data.Actions ?? [];

    /// <summary>The inn last bought, or the one after this when none is; once it is finished, the one after it.</summary>
    private static string NextRegularLocation()
    {
        var progress = Get.Service<ProgressStorageService>().ProgressData;
        var last = progress.Locations.Values.LastOrDefault(model => model.IsPurchased && model.LocationType == LocationType.Regular)?.Id
            ?? LocationInfoUtil.GetNextLocationId(Get.Service<LocationLoadService>().CurrentLocationId);
        return Get.Service<LocationsSystem>().GetLocation(last)?.CurrentStars.Value == FinishedLocationStars
            ? LocationInfoUtil.GetNextLocationId(last)
            : last;
    }

    private static void ShowQuestLog()
    {
        Popups.ShowPopup(PopupType.QuestLogWindow, GetLocationInvitation());
        QuestLog.OpenScroll();
    }

    private void OnQuestLogTurn()
    {
        if (Get.ViewVars.CurrentQuestBook.Value is not { IsStartStoryWatched.Value: false } book)
        {
            ShowQuestLog();
            return;
        }

        // The press opens the book at once; the mentors tell its story over it, so that the press is seen to have done
        // what it said.
        ShowQuestLog();
        var window = MentorWindow;
        void OnClosed(PopupType _)
        {
            window.OnClosePopup -= OnClosed;
            book.IsStartStoryWatched.Value = true;

            var saved = Get.Service<ProgressSurfingService>().GetOrCreateLocation(Get.Service<LocationLoadService>().CurrentLocationId);
            saved.QuestBookModel.IsStartStoryWatched = true;
            var storage = Get.Service<ProgressStorageService>();
            if (storage.SavingEnabled)
                storage.SaveProgress(highPriority: true);

            Get.Analytics.QuestBook_Obtain(book.Data.QuestBookId);
        }

        window.OnClosePopup += OnClosed;
        window.Show();
        window.ShowStory(book.Data.Actions, StoryQuestConditionType.Start);
    }

    private void OnEndStoryClosed(PopupType closed)
    {
        MentorWindow.OnClosePopup -= OnEndStoryClosed;
        QuestLog.SetClaimRewardInteractable(true);
    }
}
