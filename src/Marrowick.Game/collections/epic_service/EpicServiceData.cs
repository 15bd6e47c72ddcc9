namespace Marrowick.Collections;

/// <summary>How many service places pay extra, how much, and for how long.</summary>
public sealed class EpicServiceData
{
    public float BonusMultiplier { get; init; }

    /// <summary>Real seconds until other places are chosen.</summary>
    public float LifetimeDuration { get; init; }

    /// <summary>The share of the places that is chosen, 0 to 1.</summary>
    public float AvailablePercent { get; init; }
}
