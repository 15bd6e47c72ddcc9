namespace Marrowick.World;

/// <summary>View bus: start the next tier of the landmark.</summary>
public sealed class EventUpgradeLandmark : EventBase;

/// <summary>View bus: shorten the running tier for gems.</summary>
public sealed class EventLandmarkHardCurrencyTimeSkip : EventBase;

/// <summary>View bus: start the next tier for free, ending now.</summary>
public sealed class EventLandmarkFullUpgradeDebug : EventBase;

/// <summary>Work on a tier has begun.</summary>
public sealed class EventLandmarkStartBuild : EventBase
{
    public string LocationId { get; set; } = "";

    public DateTime EndBuildTime { get; set; }
}

/// <summary>The running tier was shortened.</summary>
public sealed class EventLandmarkTimeSkip : EventBase
{
    /// <summary>Paid with gems rather than a video.</summary>
    public bool IsHard { get; set; }

    public string LocationId { get; set; } = "";
}

/// <summary>A tier is finished.</summary>
public sealed class EventLandmarkBuildEnded : EventBase
{
    public string LocationId { get; set; } = "";

    public bool IsLasTierComplete { get; set; }
}
