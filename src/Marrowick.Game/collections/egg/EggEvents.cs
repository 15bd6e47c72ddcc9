namespace Marrowick.Collections;

/// <summary>Asks, on the view bus, for the egg window.</summary>
public sealed class EventEggShowPopup : EventBase;

/// <summary>How long the egg has been held and how often tapped. Travels on the view bus.</summary>
public sealed class EventEggPopupParams : EventBase
{
    public int TapAmount { get; set; }

    public float HoldTime { get; set; }
}

/// <summary>The egg is warm enough to incubate. Travels on the view bus.</summary>
public sealed class EventEggBeginOpening : EventBase;

/// <summary>The egg reached another stage. Travels on the view bus.</summary>
public sealed class EventEggStateChange : EventBase
{
    public EggOpeningStates State { get; init; }
}

/// <summary>An egg was opened and its cards are due.</summary>
public sealed class EventEggGiveOutReward : EventBase;

/// <summary>An egg was laid in the inn.</summary>
public sealed class EventEggSpawned : EventBase
{
    public required EggView EggView { get; init; }
}
