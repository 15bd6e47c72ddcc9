namespace Marrowick.World;

/// <summary>The running state of one location of the catalogue, loaded or not.</summary>
public sealed class GlobalLocationItem
{
    public string LocationId { get; init; } = "";

    public LocationType LocationType { get; init; }

    public TimeLimitedLocationGoalData? GoalData { get; set; }

    /// <summary>When its offline income stops.</summary>
    public EventVariable<long> IncomeEndUnixTime { get; } = new(0);

    public EventVariable<int> IncomeSecondsLeft { get; } = new(0);

    /// <summary>When the player last entered or left it.</summary>
    public EventVariable<long> LastUnixTime { get; } = new(0);

    public EventVariable<float> SoftCurrency { get; } = new(0f);

    public EventVariable<bool> IsPurchased { get; } = new(false);

    public EventVariable<bool> IsAvailableForPurchase { get; } = new(false);

    public EventVariable<bool> IsCurrentlyUsed { get; } = new(false);

    public EventVariable<int> RequiredStars { get; } = new(0);

    public EventVariable<int> CurrentStars { get; } = new(0);

    /// <summary>How long an event still runs, or waits.</summary>
    public EventVariable<float> EventLocationLeftSeconds { get; } = new(0f);

    public EventVariable<bool> IsEventLocationRunning { get; } = new(false);

    public EventVariable<bool> IsEventLocationVisible { get; } = new(false);
}
