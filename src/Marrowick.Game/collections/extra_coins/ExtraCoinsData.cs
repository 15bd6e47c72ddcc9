namespace Marrowick.Collections;

/// <summary>How often coin chests turn up around a location, and what they hold.</summary>
public sealed class ExtraCoinsData
{
    /// <summary>Real seconds between chests.</summary>
    public float SpawnRate { get; init; }

    public int MaximumAppearances { get; init; }

    /// <summary>One chest's payout, as a fraction of a day's income.</summary>
    public float Profit { get; init; }

    public int MaxPerDay { get; init; }
}
