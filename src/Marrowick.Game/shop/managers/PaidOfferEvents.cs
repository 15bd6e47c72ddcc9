namespace Marrowick.Shop;

/// <summary>A manager was granted.</summary>
public sealed class EventPaidOfferPurchased : EventBase
{
    public ManagerOfferType Offer { get; set; }
}

/// <summary>View bus: triple the last offline income for gems.</summary>
public sealed class EventRequestTripleOfflineIncomeOffer : EventBase;
