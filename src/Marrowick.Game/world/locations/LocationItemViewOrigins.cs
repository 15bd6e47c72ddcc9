namespace Marrowick.World;

/// <summary>What the locations window shows of any location; it follows the location's record.</summary>
public abstract class BaseLocationItemViewOrigin
{
    protected BaseLocationItemViewOrigin(GlobalLocationItem location)
    {
        Location = location;
        location.SoftCurrency.AddListener(coins => SoftCurrency.Value = (int)coins, true);
    }

    public string LocationId => Location.LocationId;

    public LocationType LocationType => Location.LocationType;

    public EventVariable<int> IncomeSecondsLeft => Location.IncomeSecondsLeft;

    /// <summary>The location's coins, cut to a whole number.</summary>
    public EventVariable<int> SoftCurrency { get; } = new(0);

    public EventVariable<bool> IsAvailableForPurchase => Location.IsAvailableForPurchase;

    public EventVariable<bool> IsPurchased => Location.IsPurchased;

    public EventVariable<bool> IsCurrentlyUsed => Location.IsCurrentlyUsed;

    public EventVariable<int> RequiredStars => Location.RequiredStars;

    protected GlobalLocationItem Location { get; }
}

/// <summary>The entry of an inn.</summary>
public sealed class RegularLocationItemViewOrigin(GlobalLocationItem location) : BaseLocationItemViewOrigin(location)
{
    public EventVariable<int> CurrentStars => Location.CurrentStars;
}

/// <summary>The entry of a weekly event. Its own values change silently: the window polls them.</summary>
public sealed class EventLocationItemViewOrigin(GlobalLocationItem location) : BaseLocationItemViewOrigin(location)
{
    public float EventLocationLeftSeconds => Location.EventLocationLeftSeconds.Value;

    public bool IsEventLocationRunning => Location.IsEventLocationRunning.Value;

    public bool IsEventLocationVisible => Location.IsEventLocationVisible.Value;

    public TimeLimitedLocationGoalData? GoalData => Location.GoalData;
}
