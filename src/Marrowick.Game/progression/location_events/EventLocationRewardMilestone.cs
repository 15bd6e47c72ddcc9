namespace Marrowick.Progression;

/// <summary>One rung of an event's ladder, with the state of its reward.</summary>
public sealed class EventLocationRewardMilestone
{
    public required string LocationId { get; init; }

    public required int MilestoneId { get; init; }

    public required MilestoneRewardData RewardData { get; init; }

    public EventVariable<RewardItemState> RewardItemState { get; } = new(default);

    public int PreviousMilestoneRequirement { get; set; }

    public float PreviousMilestoneProgressBar { get; set; }
}
