namespace Marrowick.Collections;

/// <summary>The egg's waiting times, in seconds, and what hatches.</summary>
public sealed class EggData
{
    public int EggSpawnDelay { get; init; }

    public int EggHoldTime { get; init; }

    public int EggOpeningDelay { get; init; }

    /// <summary>The least and the most card shards in an egg.</summary>
    public Vector2 TotalShards { get; init; }
}

/// <summary>The stages of an egg. Saved by number.</summary>
public enum EggOpeningStates
{
    TapAndHold = 0,
    Opening = 1,
    TapToCrack = 2,
    Opened = 3,
}
