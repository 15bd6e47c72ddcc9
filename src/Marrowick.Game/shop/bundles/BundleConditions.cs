using System.Runtime.Serialization;

namespace Marrowick.Shop;

/// <summary>What can put a product on offer.</summary>
public enum OpenConditionType
{
    Nope = 0,
    MoreTime = 1,
    LessTime = 2,
    Progress = 3,
    Payer = 4,
    Delay = 5,
    ExpiredBundleID = 6,
    PurchasedIap = 7,
    ManagerBought = 8,
    TriggerChest = 9,
    OpenNewLocation = 10,
    GemBoughtCount = 11,
    FirstEventLocationEnter = 12,
    PurchasedService = 13,
}

/// <summary>What can withdraw a product.</summary>
public enum CloseConditionType
{
    Nope = 0,
    Time = 1,
    BundlePurchaseCount = 2,
    PurchasedIap = 3,
    ManagerBought = 4,
    EventPurchasedIap = 5,
    PurchasedService = 6,
}

/// <summary>A condition for putting a product on offer.</summary>
public sealed class OpenCondition
{
    [DataMember(Name = "Open\u0421onditionType")]
    public OpenConditionType OpenConditionType { get; init; }

    [DataMember(Name = "\u0421onditionParam")]
    public string ConditionParam { get; init; } = "";
}

/// <summary>A condition for withdrawing a product.</summary>
public sealed class CloseCondition
{
    [DataMember(Name = "Close\u0421onditionType")]
    public CloseConditionType CloseConditionType { get; init; }

    [DataMember(Name = "\u0421onditionParam")]
    public string ConditionParam { get; init; } = "";
}
