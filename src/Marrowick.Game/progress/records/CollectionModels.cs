using ProtoBuf;

namespace Marrowick.Progress;

/// <summary>One card of the collection.</summary>
[ProtoContract]
public sealed class PetModel
{
    [ProtoMember(1)]
    public CardType CardType { get; set; }

    /// <summary>Shards held.</summary>
    [ProtoMember(2)]
    public int PetCards { get; set; }

    [ProtoMember(3)]
    public int PetLevel { get; set; }
}

/// <summary>The fish collection.</summary>
[ProtoContract]
public sealed class CollectiblesModel
{
    /// <summary>Counts by collectible id.</summary>
    [ProtoMember(1)]
    public OrderedDictionary<string, int> CollectibleItems { get; set; } = [];

    /// <summary>Levels reached by challenge id.</summary>
    [ProtoMember(2)]
    public OrderedDictionary<string, int> CollectibleChallenges { get; set; } = [];
}

/// <summary>A reward kept for later.</summary>
[ProtoContract]
public sealed class InventoryItem
{
    /// <summary>Raised when the item is used up or removed.</summary>
    public event Action<InventoryItem>? OnDisposed;

    [ProtoMember(1)]
    public RewardArray RewardArray { get; set; } = new();

    [ProtoMember(2)]
    public int InventorySlotIndex { get; set; }

    /// <summary>Not saved.</summary>
    public EventVariable<bool> IsNewItem { get; } = new(false);

    /// <summary>The stored reward with its amount; none once it is used up.</summary>
    public RewardDataEntity? Reward => RewardArray.GetArray().FirstOrDefault();

    public void NotifyDisposed() => OnDisposed?.Invoke(this);
}

/// <summary>The coins lying about in one location. Times are UTC.</summary>
[ProtoContract]
public sealed class ExtraCoinsLocationData
{
    /// <summary>Placed and not yet picked up.</summary>
    [ProtoMember(1)]
    public int Count { get; set; }

    [ProtoMember(2)]
    public DateTime NextSpawnTime { get; set; }

    [ProtoMember(3)]
    public int SpawnCountPerDay { get; set; }

    /// <summary>A moment of the day that <see cref="SpawnCountPerDay"/> counts.</summary>
    [ProtoMember(4)]
    public DateTime ActiveDateTime { get; set; }
}

/// <summary>The state of the current egg.</summary>
[ProtoContract]
public sealed class EggSaveData
{
    [ProtoMember(1)]
    public EggOpeningStates OpeningState { get; set; }
}

/// <summary>The state of the piggy bank.</summary>
[ProtoContract]
public sealed class PiggyBankModel
{
    [ProtoMember(1)]
    public float BankValue { get; set; }

    [ProtoMember(2)]
    public int PurchasesCount { get; set; }

    [ProtoMember(3)]
    public float BankCapacity { get; set; }
}
