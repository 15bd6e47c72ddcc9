namespace Marrowick.Economy;

/// <summary>A balance changed. Tracked changes carry a reason and item ids for analytics.</summary>
public sealed class EventCurrencyChanged : EventBase
{
    public CurrencyType Type { get; init; }

    public float Value { get; init; }

    public float PreviousValue { get; init; }

    public string ResourceEventType { get; init; } = "";

    public string[] ResourceEventItemIds { get; init; } = [];

    public bool ShouldTrack { get; init; } = true;

    public float Delta => Value - PreviousValue;
}
