namespace Marrowick.Progress;

/// <summary>A fresh record was made and is about to become the current one.</summary>
public sealed class EventNewProgressCreated : EventBase
{
    public required PlayerProgressData Progress { get; init; }
}

/// <summary>The record to play with is in place: at the start, and again whenever it is replaced.</summary>
public sealed class EventProgressLoaded : EventBase
{
    public required PlayerProgressData Progress { get; init; }
}

/// <summary>A timed bonus was claimed, and the moment is to be saved under its key.</summary>
public sealed class EventTimeBonusClaimed : EventBase
{
    public string SaveTimeKey { get; init; } = "";

    public long DailyBonusClaimUnixTime { get; init; }
}
