namespace Marrowick.Progression;

/// <summary>What the quest log watches of one task.</summary>
public sealed class QuestViewOrigin(QuestTaskData data)
{
    public QuestTaskData Data { get; } = data;

    public EventVariable<RewardItemState> RewardState { get; } = new(RewardItemState.NotClaimed);

    public EventVariable<int> Progress { get; } = new(0);
}
