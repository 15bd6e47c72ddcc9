/*
 * Turns quest and weekly-event facts into analytics events. Each builder hands its own parameters
 * to Send, SendMilestone or SendQuestLog, and all three end in SendWithTail, which adds the common
 * parameters and raises SendEvent. The two window events are tied through the session statistic:
 * EventWindowOpen stores the time that EventWindowClose measures from.
 */
namespace Marrowick.Services;

// Quests and the weekly events.
public sealed partial class AnalyticsEvents
{
    public void QuestBook_Open() => SendQuestLog("QuestBook_Open");

    public void QuestBook_Close() => SendQuestLog("QuestBook_Close");

    public void QuestBook_Obtain(string questBookID) => Send("QuestBook_Obtain", ("QuestBookID", questBookID));

    public void QuestBook_Claim(string questBookID) => Send("QuestBook_Claim", ("QuestBookID", questBookID));

    public void Quest_Claim(string questBookId, string questID) => Send("Quest_Claim", ("QuestID", questID), ("QuestBookID", questBookId));

    public void QuestComplete(string questID)
    {
        // A quest without task info sends nothing, since the reward's type and amount come from
        // that task.
        if (Get.Service<QuestSystem>().GetQuestTaskInfo(questID) is { } task)
            Send("Quest_Complete", ("QuestID", questID), ("Type", task.RewardCurrencyType), ("Amount", (float)task.RewardAmount));
    }

    public void EventWindowOpen(string eventId)
    {
        Send("Event_Window_Open", CalendarWeek, ("Event_Id", eventId));
        // EventWindowClose counts its Gap in seconds from this stamp: opened at 12:00:00 and
        // closed at 12:00:45 gives 45.
        Session.EventWindowOpenTime = Clock.UtcNow;
    }

    public void EventWindowClose(string eventId) =>
        Send("Event_Window_Close", GapSince(Session.EventWindowOpenTime), CalendarWeek, ("Event_Id", eventId));

    public void EventLocationOpen(LocationModel model)
    {
        // Regular locations stop here, before TimeLimitedData is read.
        if (model.LocationType == LocationType.Regular)
            return;

        var data = model.TimeLimitedData;
        // Progress is the beer sold at a brewery event and the fish held at any other event; a
        // resource without an entry counts as 0.
        var total = model.LocationType == LocationType.BreweryEvent
            ? data.ResourcesSold.GetValueOrDefault(ResourceType.Beer)
            : data.ResourcesCurrent.GetValueOrDefault(ResourceType.Fish);
        Send(
            "Event_Open",
            ("Week_number", data.NumberOfWeek),
            ("OpenFrom", Session.EventOpenFrom.ToString()),
            ("Total_Event_Progress", total),
            LocationProgress,
            ("Event_Id", model.Id));
    }

    public void EventAvailable(int numberOfWeek, string eventId) => Send("Event_Available", ("Week_number", numberOfWeek), ("Event_Id", eventId));

    public void EventStart(int numberOfWeek, string eventId) => Send("Event_Start", ("Week_number", numberOfWeek), ("Event_Id", eventId));

    public void EventTierUpdate(int numberOfWeek, int milestone, string eventId) =>
        SendMilestone("Event_Tier_Update", numberOfWeek, milestone, eventId);

    public void EventClaimReward(int numberOfWeek, int milestone, string eventId) =>
        SendMilestone("Event_Claim_Reward", numberOfWeek, milestone, eventId);

    public void EventClaimAllRewards(int numberOfWeek, int milestone, string eventId) =>
        SendMilestone("Event_Claim_All_Rewards", numberOfWeek, milestone, eventId);

    /// <summary>
    /// Numbered from 1 in task order: three tasks give Quest1Status to Quest3Status, and an empty
    /// list adds nothing.
    /// </summary>
    private static (string, object?)[] GetQuestsStatus() =>
        [.. View.CurrentTasks.Value.Select((task, i) => ($"Quest{i + 1}Status", (object?)task.RewardState.Value))];

    /// <summary>
    /// With no current book the ID is empty text, because a null would make
    /// PlatformAnalyticsService drop the event.
    /// </summary>
    private void SendQuestLog(string title) =>
        SendWithTail(title, [("QuestBookID", View.CurrentQuestBook.Value?.Data.QuestBookId ?? "")], GetQuestsStatus());

    private void SendMilestone(string title, int numberOfWeek, int milestone, string eventId) =>
        Send(title, ("Step", milestone), ("Week_number", numberOfWeek), ("Event_Id", eventId));
}
