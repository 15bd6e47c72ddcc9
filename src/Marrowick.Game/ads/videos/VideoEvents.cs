namespace Marrowick.Ads;

/// <summary>View bus: make a video ready if none is.</summary>
public sealed class EventRequestRewardedVideoRefresh : EventBase;

/// <summary>A video has ended, or could not be shown.</summary>
public sealed class EventRewardedVideoAdsResult : EventBase
{
    public string Placement { get; set; } = "";

    public bool Success { get; set; }

    public string? Message { get; set; }
}

/// <summary>A watched video was paid out.</summary>
public sealed class EventRWWatched : EventBase
{
    public string RWPlace { get; set; } = "";
}

/// <summary>A video has begun.</summary>
public sealed class EventAdsStarted : EventBase;
