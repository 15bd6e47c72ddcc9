namespace Marrowick.Collections;

/// <summary>The player hit the pinata. Travels on the view bus.</summary>
public sealed class EventPinataClick : EventBase;

/// <summary>A hit on the pinata was paid.</summary>
public sealed class EventPinataHitApply : EventBase;
