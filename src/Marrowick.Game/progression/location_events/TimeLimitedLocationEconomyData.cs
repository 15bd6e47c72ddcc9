namespace Marrowick.Progression;

/// <summary>One event location's place in the weekly schedule. Times are seconds after Monday 00:00.</summary>
public sealed class TimeLimitedLocationEconomyData
{
    public string LocationId { get; set; } = "";

    /// <summary>Stars over all locations that the player needs before the event shows.</summary>
    public int RequiredStars { get; set; }

    public int NotifyAt { get; set; }

    public int StartAt { get; set; }

    public int Duration { get; set; }

    public TimeLimitedLocationGoalData? GoalData { get; set; }

    public bool IsActive { get; set; } = true;
}

/// <summary>What an event scores.</summary>
public sealed class TimeLimitedLocationGoalData
{
    public ResourceType ResourceType { get; set; }

    /// <summary>True scores the amount sold, false the amount in stock.</summary>
    public bool IsSalesTargeted { get; set; } = true;
}
