namespace Marrowick.Collections;

/// <summary>Asks, on the view bus, for today's stamp.</summary>
public sealed class EventClaimStampCard : EventBase;
