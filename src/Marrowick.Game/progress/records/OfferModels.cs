using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>The managers bought. Only old saves set the three flags; the repair turns them into list entries.</summary>
[ProtoContract]
public sealed class SpecialOffersModel
{
    [ProtoMember(1)]
    public bool DoubleProfit { get; set; }

    [ProtoMember(2)]
    public bool ExtendedOfflineProfit { get; set; }

    [ProtoMember(3)]
    public bool AdsOff { get; set; }

    [ProtoMember(4)]
    public List<ManagerOfferType> Managers { get; set; } = [];
}

/// <summary>A bundle that has been offered to the player.</summary>
[ProtoContract]
public sealed class ActiveIapModel
{
    [ProtoMember(1)]
    public string StoreId { get; set; } = "";

    [ProtoMember(2)]
    public int StartUnixTime { get; set; }

    [ProtoMember(3)]
    public bool IsShowed { get; set; }
}

/// <summary>How far the player is with one bonus for consecutive ads.</summary>
[ProtoContract]
public sealed class AdsBonusModel
{
    [ProtoMember(1)]
    public AdsBonusType BonusType { get; set; }

    /// <summary>Counted towards the next level.</summary>
    [ProtoMember(2)]
    public int AdsWatched { get; set; }

    [ProtoMember(3)]
    public int BonusLevel { get; set; } = 1;
}

/// <summary>The saved state of one triple rewards card.</summary>
[ProtoContract]
public sealed class TripleRewardsModel
{
    [ProtoMember(1)]
    public string Id { get; set; } = "";

    [ProtoMember(2)]
    public int TimeLeftSecond { get; set; }

    [ProtoMember(3)]
    public List<string> OpenSteps { get; set; } = [];
}
