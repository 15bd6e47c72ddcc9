namespace Marrowick.Progression;

/// <summary>View bus: asks for the hand to point at the energy warning for a moment.</summary>
public sealed class EventRequestShowHintOnMagicPanel : EventBase;
