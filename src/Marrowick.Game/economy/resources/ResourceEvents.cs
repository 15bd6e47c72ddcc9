namespace Marrowick.Economy;

/// <summary>The stock of a resource changed.</summary>
public sealed class EventResourceChanged : EventBase
{
    public ResourceType Type { get; init; }

    public float Value { get; init; }

    public float PreviousValue { get; init; }

    public string? LocationId { get; init; }
}

/// <summary>The amount sold of a resource changed.</summary>
public sealed class EventResourceSalesChanged : EventBase
{
    public ResourceType Type { get; init; }

    public float Value { get; init; }

    public float PreviousValue { get; init; }

    public string? LocationId { get; init; }
}

/// <summary>The storages of a resource were summed again.</summary>
public sealed class EventResourceCapacityChanged : EventBase
{
    public ResourceType Type { get; init; }

    public float Value { get; init; }

    public float MaxValue { get; init; }
}

/// <summary>An hour's production, and how much of it fitted into storage.</summary>
public sealed class EventShowResourceFlow : EventBase
{
    public ResourceType Type { get; init; }

    public float ProducedAmount { get; init; }

    public float StoredAmount { get; init; }
}

/// <summary>A resource was used up by guests, which counts as a sale.</summary>
public sealed class EventResourceSpendingProduced : EventBase
{
    public ResourceType ResourceType { get; init; }

    public float Amount { get; init; }
}

/// <summary>Asks, on the view bus, for a resource to be booked outside the economy tick.</summary>
public sealed class EventResourceIncomeProduced : EventBase
{
    public ResourceType ResourceType { get; init; }

    public float ResourceAmount { get; init; }

    public bool IsCapped { get; init; }
}
