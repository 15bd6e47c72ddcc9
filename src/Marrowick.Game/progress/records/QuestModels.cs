using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>The saved state of a location's quest books.</summary>
[ProtoContract]
public sealed class QuestBookProtoMember
{
    [ProtoMember(1)]
    public string? LastCompletedQuestBook { get; set; }

    [ProtoMember(2)]
    public bool IsStartStoryWatched { get; set; }

    [ProtoMember(3)]
    public OrderedDictionary<string, RewardItemState> QuestStates { get; set; } = [];
}

/// <summary>The quest log from before there were quest books, kept so that old saves stay whole.</summary>
[ProtoContract]
public sealed class QuestLogModel
{
    [ProtoMember(1)]
    public List<string> CompletedTasks { get; set; } = [];

    [ProtoMember(2)]
    public List<string> UnclaimedRewardTasks { get; set; } = [];

    /// <summary>Keyed by location id.</summary>
    [ProtoMember(3)]
    public OrderedDictionary<string, StoryQuestProtoMember> StoryQuestData { get; set; } = [];
}

/// <summary>A location's place in the old story quests.</summary>
[ProtoContract]
public sealed class StoryQuestProtoMember
{
    [ProtoMember(1)]
    public string? CurrentStoryQuestID { get; set; }

    [ProtoMember(2)]
    public bool StoryQuestCompleted { get; set; }

    [ProtoMember(3)]
    public string? PrevStoryQuestID { get; set; }
}
