using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>The saved state of one location.</summary>
[ProtoContract]
public sealed class LocationModel
{
    /// <summary>Equal to the record's key; whoever creates or loads the record sets it.</summary>
    [ProtoMember(1)]
    public string Id { get; set; } = null!;

    [ProtoMember(2)]
    public float SoftCurrency { get; set; }

    /// <summary>The last frame played here; 0 before the first visit.</summary>
    [ProtoMember(3)]
    public int LastUnixTime { get; set; }

    [ProtoMember(4)]
    public OrderedDictionary<string, BuildingModel> Buildings { get; set; } = [];

    [ProtoMember(5)]
    public List<VehicleModel> Vehicles { get; set; } = [];

    [ProtoMember(6)]
    public OrderedDictionary<string, bool> RoomsOccupation { get; set; } = [];

    [ProtoMember(7)]
    public OrderedDictionary<string, int> Employees { get; set; } = [];

    [ProtoMember(9)]
    public bool IsPurchased { get; set; }

    [ProtoMember(10)]
    public int Stars { get; set; }

    [ProtoMember(12)]
    public LandmarkModel LandmarkModel { get; set; } = new();

    [ProtoMember(13)]
    public TimeLimitedLocationData TimeLimitedData { get; set; } = new();

    [ProtoMember(14)]
    public LocationType LocationType { get; set; }

    [ProtoMember(15)]
    public QuestBookProtoMember QuestBookModel { get; set; } = new();
}

/// <summary>The saved state of one building.</summary>
[ProtoContract]
public sealed class BuildingModel
{
    /// <summary>Levels by upgrade line id.</summary>
    [ProtoMember(1)]
    public OrderedDictionary<string, int> Upgrades { get; set; } = [];

    [ProtoMember(2)]
    public bool IsDirty { get; set; }

    /// <summary>Set when the record only keeps levels won as rewards for a building not yet bought.</summary>
    [ProtoMember(3)]
    public bool IsClosed { get; set; }
}

/// <summary>A vehicle of a location; part of the file format, though nothing fills it.</summary>
[ProtoContract]
public sealed class VehicleModel
{
    [ProtoMember(1)]
    public int Id { get; set; }
}

/// <summary>The saved state of a location's landmark.</summary>
[ProtoContract]
public sealed class LandmarkModel
{
    [ProtoMember(1)]
    public DateTime EndBuildingTime { get; set; }

    /// <summary>Tiers built.</summary>
    [ProtoMember(2)]
    public int UpgradeLevel { get; set; }

    [ProtoMember(3)]
    public bool IsInProgressBuild { get; set; }

    [ProtoMember(4)]
    public bool IsLocationContainLandmark { get; set; }

    [ProtoMember(5)]
    public bool IsCompleted { get; set; }

    /// <summary>Minutes skipped so far: under 0 by watching ads, under 1 for gems.</summary>
    [ProtoMember(6)]
    public OrderedDictionary<int, int> SkipsData { get; set; } = [];
}

/// <summary>What an event location saves beyond a regular one.</summary>
[ProtoContract]
public sealed class TimeLimitedLocationData
{
    [ProtoMember(1)]
    public OrderedDictionary<ResourceType, float> ResourcesCurrent { get; set; } = [];

    [ProtoMember(2)]
    public OrderedDictionary<ResourceType, float> ResourcesSold { get; set; } = [];

    /// <summary>Keyed by milestone, counted from 1.</summary>
    [ProtoMember(3)]
    public OrderedDictionary<int, RewardItemState> RewardItemStates { get; set; } = [];

    /// <summary>Seconds since 1970 on the schedule's clock, which is the trusted local time.</summary>
    [ProtoMember(4)]
    public int StartEventTime { get; set; }

    [ProtoMember(5)]
    public int NumberOfWeek { get; set; }

    /// <summary>Values of the event's special rules, as text.</summary>
    [ProtoMember(6)]
    public OrderedDictionary<string, string> CustomEventKey { get; set; } = [];
}
