using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>Everything saved of a player's game. Tags are the file format: never renumber or reuse one.</summary>
[ProtoContract]
public sealed class PlayerProgressData
{
    /// <summary>The whole hour of the in-game day. Always written, or midnight would read back as noon.</summary>
    [ProtoMember(1, IsRequired = true)]
    public int GameDayHours { get; set; } = 12;

    /// <summary>The last frame played, by the device clock; offline income counts from here.</summary>
    [ProtoMember(2)]
    public int UnixTime { get; set; }

    [ProtoMember(3)]
    public float HardCurrency { get; set; }

    [ProtoMember(4)]
    public OrderedDictionary<string, LocationModel> Locations { get; set; } = [];

    /// <summary>The location to load at the start. The repair fills it before the record comes into use.</summary>
    [ProtoMember(5)]
    public string ActiveLocation { get; set; } = null!;

    [ProtoMember(7)]
    public QuestLogModel QuestLog { get; set; } = new();

    /// <summary>Seconds left of the running campaign.</summary>
    [ProtoMember(8)]
    public float VipCampaignLeftTime { get; set; }

    [ProtoMember(9)]
    public SpecialOffersModel SpecialOffers { get; set; } = new();

    /// <summary>Named moments: Unix seconds, except that the boosts and the previous egg keep ticks.</summary>
    [ProtoMember(10)]
    public OrderedDictionary<string, long> ActionEventUnixTime { get; set; } = [];

    [ProtoMember(11)]
    public OrderedDictionary<CardType, PetModel> Pets { get; set; } = [];

    [ProtoMember(13)]
    public List<string> CompletedTutorModules { get; set; } = [];

    /// <summary>A random id. The repair fills it before the record comes into use.</summary>
    [ProtoMember(14)]
    public string UserID { get; set; } = null!;

    [ProtoMember(15)]
    public int SaveVersion { get; set; }

    /// <summary>Pinata hits by location id.</summary>
    [ProtoMember(16)]
    public OrderedDictionary<string, int> PinataData { get; set; } = [];

    /// <summary>Days collected on the current stamp card.</summary>
    [ProtoMember(17)]
    public int LastStampCard { get; set; }

    /// <summary>The version that last opened the record. The repair fills it before the record comes into use.</summary>
    [ProtoMember(18)]
    public string LastAppVersion { get; set; } = null!;

    [ProtoMember(23)]
    public OrderedDictionary<string, ExtraCoinsLocationData> ExtraCoins { get; set; } = [];

    [ProtoMember(24)]
    public OrderedDictionary<string, RewardItemState> ShopFreeItems { get; set; } = [];

    [ProtoMember(27)]
    public List<InventoryItem> InventoryItems { get; set; } = [];

    [ProtoMember(28)]
    public List<ActiveIapModel> ActiveIapsModel { get; set; } = [];

    /// <summary>The cloud account that this progress belongs to.</summary>
    [ProtoMember(31)]
    public string? OwnerPlayerID { get; set; }

    /// <summary>The device that last uploaded this progress.</summary>
    [ProtoMember(32)]
    public string? DeviceID { get; set; }

    [ProtoMember(34)]
    public EggSaveData EggSaveData { get; set; } = new();

    /// <summary>Only old saves hold any; the repair turns them into card shards.</summary>
    [ProtoMember(35)]
    public List<GuestCharacterSkinType> UnlockedVisitorSkins { get; set; } = [];

    [ProtoMember(36)]
    public OrderedDictionary<AdsBonusType, AdsBonusModel> AdsBonuses { get; set; } = [];

    [ProtoMember(37)]
    public bool EnablePush { get; set; }

    [ProtoMember(38)]
    public List<TripleRewardsModel> TripleRewardsModels { get; set; } = [];

    [ProtoMember(39)]
    public PiggyBankModel PiggyBankModel { get; set; } = new();

    /// <summary>The repair creates it before the record comes into use.</summary>
    [ProtoMember(40)]
    public CollectiblesModel CollectiblesModel { get; set; } = null!;
}
