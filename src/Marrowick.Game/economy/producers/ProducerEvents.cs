namespace Marrowick.Economy;

/// <summary>Registers a source of hourly coins with the loaded location.</summary>
public sealed class EventPassiveIncomeObjectAdded : EventBase
{
    public required IPassiveIncomeObject IncomeObject { get; init; }
}

/// <summary>Registers a periodic spender with the loaded location.</summary>
public sealed class EventPeriodicSpendingObjectAdded : EventBase
{
    public required IPeriodicMoneySpendingObject SpendingObject { get; init; }
}

/// <summary>Registers a resource producer with the loaded location.</summary>
public sealed class EventResourceIncomeObjectAdded : EventBase
{
    public required IResourceIncomeObject IncomeObject { get; init; }
}

/// <summary>Announces a resource consumer of the loaded location.</summary>
public sealed class EventResourceSpendingObjectAdded : EventBase
{
    public required IResourceSpendingObject SpendingObject { get; init; }
}

/// <summary>A storage was created or its capacity changed.</summary>
public sealed class EventResourceStorageCapacityUpdate : EventBase
{
    public required IResourceStorageObject StorageObject { get; init; }
}

/// <summary>A generator was created or its output changed.</summary>
public sealed class EventEnergyGeneratingObjectUpdate : EventBase
{
    public required IEnergyGeneratingObject EnergyObject { get; init; }
}

/// <summary>An energy consumer was created, opened or upgraded.</summary>
public sealed class EventConsumptingObjectUpdate : EventBase
{
    public required IEnergyConsumptingObject ConsumptingObject { get; init; }
}

/// <summary>An hour's passive income was booked, summed by the class of its producers.</summary>
public sealed class EventPassiveIncomeProduced : EventBase
{
    public required IReadOnlyDictionary<Type, float> IncomeLookup { get; init; }
}

/// <summary>Spending is about to be taken from the balance.</summary>
public sealed class EventPassiveSpendingProduced : EventBase
{
    public required IReadOnlyDictionary<PeriodicMoneySpendingObjectType, float> SpendingLookup { get; init; }
}

/// <summary>The multiplier on all earnings changed.</summary>
public sealed class EventEarningsMultiplierChanged : EventBase
{
    public float OldValue { get; init; }

    public float NewValue { get; init; }
}
