namespace Marrowick.Shop;

/// <summary>What screens read of a running triple rewards card.</summary>
public sealed class TripleRewardsCardViewOrigin
{
    public string Id { get; init; } = "";

    /// <summary>Seconds; written every frame without a notification.</summary>
    public int TimeLeft { get; set; }

    /// <summary>The ids of the unlocked parts.</summary>
    public EventVariable<List<string>> OpenSteps { get; } = new([]);

    public List<TripleRewardsCardPartEconomy> Parts { get; init; } = [];
}
