namespace Marrowick.Progression;

/// <summary>The state in which an event's window opens; "on" means that the player is at the event.</summary>
public enum LocationEventWindowState
{
    EventNotStarted,
    EventStartedAndIsOn,
    EventStartedAndIsOff,
    EventFinishedNoRewardsLeft,
    EventFinishedWithRewardsLeft,
}

/// <summary>The way by which the player last reached an event location.</summary>
public enum EventOpenFromEnum
{
    Load,
    TravelWindow,
    EventWindow,
}
