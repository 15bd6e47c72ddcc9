namespace Marrowick.Ads;

/// <summary>An offer was paid out.</summary>
public sealed class EventAdsOfferUsed : EventBase
{
    public AdsOfferType AdsOfferType { get; set; }
}

/// <summary>View bus: show the window of an offer.</summary>
public sealed class EventRequestShowAdOfferWindow : EventBase
{
    public AdsOfferType OfferType { get; set; }
}

/// <summary>View bus: take or refuse the offer to clean every room.</summary>
public sealed class EventRequestCleanNumbersOffer : EventBase
{
    public bool Refused { get; set; }
}

/// <summary>The offer to clean every room was withdrawn.</summary>
public sealed class EventCleanRoomsStoppedOffering : EventBase;

/// <summary>View bus: double the last offline income for a video.</summary>
public sealed class EventRequestDoubleOfflineIncomeOffer : EventBase;

/// <summary>View bus: have an offline loss paid back for a video.</summary>
public sealed class EventRequestRemoveNegativeProfit : EventBase
{
    public float Income { get; set; }

    public float Spending { get; set; }

    public float Result { get; set; }
}

/// <summary>View bus: shorten the landmark's building time for a video.</summary>
public sealed class EventRequestLandmarkVideoOffer : EventBase;

/// <summary>View bus: take or refuse the rich guest's donation.</summary>
public sealed class EventRequestRichGuyOffer : EventBase
{
    public bool Execute { get; set; }
}

/// <summary>The rich guest's donation was paid.</summary>
public sealed class EventRichGuyOfferExecuted : EventBase;

/// <summary>View bus: the player sent the rich guest away.</summary>
public sealed class EventRichGuySkippedByUser : EventBase;

/// <summary>View bus: skip the night for a video.</summary>
public sealed class EventRequestSkipNightOffer : EventBase;

/// <summary>View bus: bring a group of guests or carts for a video.</summary>
public sealed class EventRequestSpawnGuestsOffer : EventBase
{
    public AdsOfferType AdsOfferType { get; set; }
}

/// <summary>View bus: refuse a group of guests or carts.</summary>
public sealed class EventRequestSpawnGuestsRefuse : EventBase
{
    public AdsOfferType AdsOfferType { get; set; }
}

/// <summary>View bus: answer the offer to import the event's resource.</summary>
public sealed class EventRequestImportResourceOffer : EventBase
{
    public bool Execute { get; set; }
}

/// <summary>View bus: refuse the import.</summary>
public sealed class EventRequestSkipImportBeer : EventBase;

/// <summary>View bus: extend the VIP campaign for a video.</summary>
public sealed class EventRequestVipCampaignOffer : EventBase;

/// <summary>View bus: the VIP campaign was turned down.</summary>
public sealed class EventRequestVipCampaignRefuse : EventBase;

/// <summary>Time was added to the VIP campaign.</summary>
public sealed class EventVipCampaignGained : EventBase
{
    public float CurrentTimeLeft { get; set; }
}
