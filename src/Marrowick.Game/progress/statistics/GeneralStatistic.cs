using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>Settings and counters that belong to this installation, not to a game. Tags are the file format.</summary>
[ProtoContract]
public sealed class GeneralStatistic
{
    /// <summary>How the last analytics session ended, until the next start decides whether it is over.</summary>
    [ProtoMember(1)]
    public SessionEvent? SessionEvent { get; set; }

    [ProtoMember(2)]
    public int SessionCount { get; set; }

    /// <summary>Seconds played in closed sessions.</summary>
    [ProtoMember(3)]
    public double TotalPlayedTime { get; set; }

    [ProtoMember(4)]
    public DateTime SessionStartTime { get; set; } = Clock.UtcNow;

    [ProtoMember(6)]
    public DateTime LastMoneyCollectTime { get; set; } = Clock.UtcNow;

    [ProtoMember(8)]
    public List<AppRatingTriggerType> AppRatingTriggerUses { get; set; } = [];

    [ProtoMember(9)]
    public int AppRatingUsingCount { get; set; }

    [ProtoMember(10)]
    public bool AppRatingUsed { get; set; }

    [ProtoMember(11)]
    public OrderedDictionary<string, DateTime> ActionTimeData { get; set; } = [];

    /// <summary>Which availabilities analytics has already been told of.</summary>
    [ProtoMember(12)]
    public OrderedDictionary<string, bool> AvailableData { get; set; } = [];

    [ProtoMember(13)]
    public OrderedDictionary<UINotificationType, bool> UINotificationViewed { get; set; } = [];

    /// <summary>Only old saves hold any; see <see cref="QuestAdditionalCountData"/>.</summary>
    [ProtoMember(14)]
    public OrderedDictionary<string, int> CollectVIPPatronDonationsCount { get; set; } = [];

    /// <summary>Only old saves hold any; see <see cref="QuestAdditionalCountData"/>.</summary>
    [ProtoMember(15)]
    public OrderedDictionary<string, int> StartX2VIPMarketingCampaignUsingCount { get; set; } = [];

    /// <summary>Purchases by store product id.</summary>
    [ProtoMember(16)]
    public OrderedDictionary<string, int> IapPurchaseData { get; set; } = [];

    [ProtoMember(17)]
    public List<string> BundleExpiredData { get; set; } = [];

    [ProtoMember(19)]
    public bool SfxMute { get; set; }

    [ProtoMember(20)]
    public bool UiMute { get; set; }

    [ProtoMember(21)]
    public bool MusicMute { get; set; }

    /// <summary>The last known values of the remote configuration.</summary>
    [ProtoMember(22)]
    public OrderedDictionary<string, string> GameConfigs { get; set; } = [];

    [ProtoMember(23)]
    public bool IsUseCloudSave { get; set; }

    [ProtoMember(24)]
    public string? DeviceID { get; set; }

    [ProtoMember(25)]
    public int EggOpenCount { get; set; }

    [ProtoMember(26)]
    public OrderedDictionary<DateTime, int> EggTotalOpenPerDay { get; set; } = [];

    [ProtoMember(27)]
    public OrderedDictionary<string, int> ChestPurchaseData { get; set; } = [];

    /// <summary>Products bought during events.</summary>
    [ProtoMember(31)]
    public List<string> EventsPurchases { get; set; } = [];

    [ProtoMember(32)]
    public int RewardedVideoCounter { get; set; }

    /// <summary>Counters of the counting tasks, by quest id.</summary>
    [ProtoMember(33)]
    public OrderedDictionary<string, int> QuestAdditionalCountData { get; set; } = [];

    [ProtoMember(34)]
    public bool IsGamePopupIDFARequestSuccess { get; set; }

    /// <summary>Always written, or a refusal would read back as consent.</summary>
    [ProtoMember(35, IsRequired = true)]
    public bool IsAdvertiseTrackingEnabled { get; set; } = true;

    [ProtoMember(36)]
    public string IDFA { get; set; } = "00000000-0000-0000-0000-000000000000";

    /// <summary>Money spent in the store.</summary>
    [ProtoMember(37)]
    public float SpendCounter { get; set; }

    [ProtoMember(38)]
    public ConversionEvent ConversionEvent { get; set; }
}

/// <summary>The end of an analytics session.</summary>
[ProtoContract]
public sealed class SessionEvent
{
    [ProtoMember(11)]
    public DateTime EventTime { get; set; }

    /// <summary>In seconds.</summary>
    [ProtoMember(12)]
    public double SessionDuration { get; set; }

    [ProtoMember(13)]
    public int SessionEarnings { get; set; }
}
