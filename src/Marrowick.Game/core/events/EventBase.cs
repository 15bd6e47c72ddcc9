namespace Marrowick.Core;

/// <summary>The base of every message on the service bus and the view bus.</summary>
public abstract class EventBase;
