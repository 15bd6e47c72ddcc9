namespace Marrowick.Shop;

/// <summary>View bus: show a card's window.</summary>
public sealed class EventOpenTripleRewardsCard : EventBase
{
    public string Id { get; set; } = "";
}

/// <summary>View bus: the video or purchase button of a card's part was pressed.</summary>
public sealed class EventTripleRewardsCardUseAction : EventBase
{
    public string Id { get; set; } = "";

    public string Step { get; set; } = "";
}

/// <summary>A part of a card was earned.</summary>
public sealed class EventIapUnlockPartTripleRewardCard : EventBase
{
    public string CardId { get; set; } = "";

    public string PartId { get; set; } = "";
}
