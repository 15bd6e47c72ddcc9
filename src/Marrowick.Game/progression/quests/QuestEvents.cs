namespace Marrowick.Progression;

/// <summary>View bus: the player claims a task's reward.</summary>
public sealed class EventRequestClaimQuestReward : EventBase
{
    public string QuestID { get; init; } = "";
}

/// <summary>View bus: the player claims the reward of a finished book.</summary>
public sealed class EventRequestClaimQuestBookReward : EventBase
{
    public string QuestBookId { get; init; } = "";
}

/// <summary>View bus: the player asks to be taken to where a task is done.</summary>
public sealed class EventRequestRedirectToQuestTask : EventBase
{
    public string QuestID { get; init; } = "";
}

/// <summary>A task's reward was paid.</summary>
public sealed class EventQuestTaskClaim : EventBase
{
    public string QuestID { get; init; } = "";

    public string QuestBookId { get; init; } = "";
}

/// <summary>A task of the active book was set up.</summary>
public sealed class EventQuestTaskStarted : EventBase
{
    public string QuestTaskId { get; init; } = "";
}
