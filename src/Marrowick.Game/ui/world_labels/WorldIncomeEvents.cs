namespace Marrowick.UI;

/// <summary>What every request for a label over the world carries.</summary>
public abstract class WorldIncomeRequest : EventBase
{
    public Vector3 Position { get; set; }

    public float Amount { get; set; }

    /// <summary>Seconds until the label starts to close.</summary>
    public float Duration { get; set; } = 1;
}

/// <summary>View bus: show earned coins at a place in the world.</summary>
public sealed class EventRequestIncomeWorldAnimation : WorldIncomeRequest;

/// <summary>View bus: show a produced resource at a place in the world.</summary>
public sealed class EventRequestResourcesIncomeWorldAnimation : WorldIncomeRequest
{
    public ResourceType ResourceType { get; set; }
}

/// <summary>View bus: show a caught collectible at a place in the world.</summary>
public sealed class EventRequestCollectibleIncomeWorldAnimation : WorldIncomeRequest
{
    public string CollectibleId { get; set; } = "";

    public RarityType RarityType { get; set; }
}
