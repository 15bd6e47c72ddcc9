namespace Marrowick.Progression;

/// <summary>One task of a quest book.</summary>
public class QuestTaskData
{
    /// <summary>Unique within the location; the key of the task's saved state.</summary>
    public string QuestID { get; init; } = "";

    public QuestType QuestType { get; init; }

    public QuestTaskType TaskType { get; init; }

    public string Title { get; init; } = "";

    public CurrencyType RewardCurrencyType { get; init; }

    public int RewardAmount { get; init; }

    public int RequiredCount { get; set; } = 1;

    public List<string> BuildingEconomyIdOptions { get; init; } = [];

    public List<string> PossibleUpgradeIds { get; init; } = [];

    public int RequiredLevelForEach { get; init; } = 1;
}

/// <summary>A quest from before there were books. Only the repair of old saves reads it.</summary>
public sealed class StoryQuestTaskData : QuestTaskData
{
    public string Objective { get; init; } = "";

    public List<StoryQuestTaskAction> Actions { get; init; } = [];
}

/// <summary>A guest's request, the tasks that fulfil it, and the stories told before and after.</summary>
public sealed class QuestBookData
{
    public string QuestBookId { get; init; } = "";

    public string Title { get; init; } = "";

    public string Description { get; init; } = "";

    public string GuestName { get; init; } = "";

    public string GuestIcon { get; init; } = "";

    public MentorType ResponseMentor { get; init; }

    public string ResponseDescription { get; init; } = "";

    public CurrencyType RewardCurrencyType { get; init; }

    public int RewardAmount { get; init; }

    public List<string> QuestIds { get; init; } = [];

    public List<StoryQuestTaskAction> Actions { get; init; } = [];
}

/// <summary>One line of a quest book's opening or closing story.</summary>
public sealed class StoryQuestTaskAction
{
    public MentorType MentorType { get; init; }

    public MentorEmotions MentorEmotion { get; init; }

    public StoryQuestConditionType Condition { get; init; }

    public string Text { get; init; } = "";
}
