namespace Marrowick.Progression;

/// <summary>One rung of an event's reward ladder.</summary>
public sealed class MilestoneRewardData
{
    /// <summary>Counted from 1; the key of the saved state.</summary>
    public int Milestone { get; init; }

    public int Requirement { get; init; }

    /// <summary>Where the rung stands on the event window's slider, 0 to 1.</summary>
    public float ProgressBarValue { get; init; }

    public RewardArray Reward { get; init; } = new();
}
