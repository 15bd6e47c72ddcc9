namespace Marrowick.Collections;

/// <summary>Why the piggy bank opened. Analytics gets the member's name as it is spelt here.</summary>
public enum PiggyBankOpenSource
{
    openByUser = 0,
    onAppStart = 1,
    onMaxFill = 2,
}

/// <summary>Asks, on the view bus, for the piggy bank to open.</summary>
public sealed class EventShowPiggyBank : EventBase
{
    public PiggyBankOpenSource OpenSource { get; init; }
}

/// <summary>Asks, on the view bus, for the piggy bank to close.</summary>
public sealed class EventHidePiggyBank : EventBase
{
    public bool NeedOpenInventory { get; init; }
}

/// <summary>Asks, on the view bus, to buy what the bank holds.</summary>
public sealed class EventRequestClaimPiggyBankReward : EventBase;

/// <summary>Coins dropped into the bank. Travels on the view bus.</summary>
public sealed class EventPiggyBankFillIn : EventBase
{
    public bool IsFilledToMax { get; init; }
}

/// <summary>The bank was paid for and is to be emptied.</summary>
public sealed class EventPiggyBankRewarded : EventBase;

/// <summary>The stage of the piggy bank came or went. Travels on the view bus.</summary>
public sealed class EventRegisterPiggyBankScene : EventBase
{
    public bool IsRegistering { get; init; }

    public required PiggyBankSceneView SceneView { get; init; }
}
