namespace Marrowick.WorldView;

/// <summary>View bus: the new-star window was dismissed.</summary>
public sealed class EventNewStarBonusClaimed : EventBase;

/// <summary>View bus: the flying star has landed, so the widget may show it.</summary>
public sealed class EventUpdateViewStars : EventBase;
