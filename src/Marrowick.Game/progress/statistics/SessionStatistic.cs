namespace Marrowick.Progress;

/// <summary>Values that live for one run and are never saved.</summary>
public sealed class SessionStatistic
{
    /// <summary>A remote fetch has set the economy test group in this run.</summary>
    public bool NeedUpdateAB { get; set; }

    public float StartCurrencySoft { get; set; }

    public DateTime AdvertismentEnterTime { get; set; } = Clock.UtcNow;

    public DateTime PetOpenTime { get; set; } = Clock.UtcNow;

    public DateTime EventWindowOpenTime { get; set; } = Clock.UtcNow;

    public List<string> ShopPurchasedItems { get; set; } = [];

    public DateTime Rate_us_Open { get; set; }

    public DateTime StampCardOpen { get; set; }

    /// <summary>The version that used the progress before this run; the migrations compare against it.</summary>
    public string? LastAppVersion { get; set; }

    /// <summary>The start tutorial began in this run.</summary>
    public bool IsNewUser { get; set; }

    public EventOpenFromEnum EventOpenFrom { get; set; }

    /// <summary>Cards found or raised in this run.</summary>
    public List<CardViewOrigin> NewPets { get; set; } = [];

    public OrderedDictionary<string, int> BundleDelayArray { get; set; } = [];
}
