namespace Marrowick.Progression;

/// <summary>An event location opened for its week.</summary>
public sealed class EventLocationEventStarted : EventBase
{
    public string LocationId { get; init; } = "";
}

/// <summary>An event ended; its record waits for the final window.</summary>
public sealed class EventLocationEventFinished : EventBase
{
    public required LocationModel LocationModel { get; init; }
}

/// <summary>View bus: asks for an event's window.</summary>
public sealed class EventRequestShowEventLocationWindow : EventBase
{
    public string LocationId { get; init; } = "";

    public bool IsForceFinish { get; init; }
}

/// <summary>View bus: the player leaves the event window for a location; an empty id stays put.</summary>
public sealed class EventEventWindowTravelClicked : EventBase
{
    public string LocationId { get; init; } = "";
}

/// <summary>View bus: the player claims every milestone reached at an event.</summary>
public sealed class EventEventClaimRewardClicked : EventBase
{
    public string LocationId { get; init; } = "";
}
