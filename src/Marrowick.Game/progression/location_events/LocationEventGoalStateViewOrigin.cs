namespace Marrowick.Progression;

/// <summary>What the event window and the HUD watch of one event location.</summary>
public sealed class LocationEventGoalStateViewOrigin
{
    public required string LocationId { get; init; }

    public TimeLimitedLocationGoalData? GoalData { get; set; }

    public EventVariable<float> EventLocationLeftSeconds { get; } = new(0);

    public EventVariable<bool> IsEventLocationRunning { get; } = new(false);

    public EventVariable<bool> IsEventLocationVisible { get; } = new(false);

    /// <summary>The score so far.</summary>
    public EventVariable<int> CurrentResourceGoal { get; } = new(0);

    /// <summary>The score's place on the window's slider.</summary>
    public EventVariable<float> WindowGoalProgress { get; } = new(0);

    /// <summary>How far the score is from the previous milestone to the current one.</summary>
    public EventVariable<float> HudPanelGoalProgress { get; } = new(0);

    public EventVariable<bool> IsUnclaimedRewardActive { get; } = new(false);

    /// <summary>The milestone being worked towards, or the last one once all are reached.</summary>
    public EventVariable<EventLocationRewardMilestone?> CurrentMilestone { get; } = new(null);

    public EventVariable<List<EventLocationRewardMilestone>> Milestones { get; } = new([]);

    public EventVariable<LocationEventWindowState> WindowState { get; } = new(LocationEventWindowState.EventNotStarted);

    public int MaxMilestoneRequirement { get; set; }
}
