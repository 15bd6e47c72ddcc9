namespace Marrowick.Core;

/// <summary>The first location has been loaded; sent once a run, on the service bus.</summary>
public sealed class EventGameStart : EventBase;
