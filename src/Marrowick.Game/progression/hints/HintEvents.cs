namespace Marrowick.Progression;

/// <summary>View bus: asks for the hand to point at the energy warning for a moment.</summary>
public sealed class EventRequestShowHintOnMagicPanel : EventBase;

/// <summary>View bus: a button that the hinting hand can point at came or went under a hint id.</summary>
public sealed class EventRegisterHintClickElement : EventBase
{
    public bool IsRegistering { get; init; }

    public string HintClickId { get; init; } = "";

    public required HintClickElement HintClickElement { get; init; }
}
