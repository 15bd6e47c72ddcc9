namespace Marrowick.Characters;

/// <summary>Where one kind of character enters and leaves a location, on foot or mounted.</summary>
public sealed record SpawPointData(InteractableObjectActorType ActorType, bool IsMountWay, Node SpawnPosition, Node ExitPosition);

/// <summary>A named group of points where a special character appears and strolls.</summary>
public sealed record CharacterSpecialPointsContainer(
    string Id, IReadOnlyList<Node> SpawnPoints, IReadOnlyList<Node> WalkablePoints);
