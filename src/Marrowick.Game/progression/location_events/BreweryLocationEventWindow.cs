namespace Marrowick.Progression;

/// <summary>The brewery event's window, which is the ladder as it stands.</summary>
public sealed class BreweryLocationEventWindow : BaseLocationEventWindow;
