namespace Marrowick.World;

/// <summary>The star count of a regular location changed.</summary>
public sealed class EventLocationStarsChanged : EventBase
{
    public string LocationId { get; set; } = "";

    public int StarsAmount { get; set; }
}

/// <summary>The sum of all locations' stars.</summary>
public sealed class EventGlobalStarsChanged : EventBase
{
    public int Stars { get; set; }
}

/// <summary>An upgrade earned a location's last star.</summary>
public sealed class EventLocationCompleted : EventBase
{
    public string LocationId { get; set; } = "";
}

/// <summary>View bus: point at the cheapest step towards the next star.</summary>
public sealed class EventRequestShowCheapUpgrade : EventBase;
