namespace Marrowick.Characters;

/// <summary>Adds behaviour to a place. It sits on the place's node.</summary>
public abstract class InteractableObjectViewParam : Component;

/// <summary>Says whether staff serve this place's user, and from where.</summary>
public sealed class InteractableObjectParam_ServeSettings : InteractableObjectViewParam
{
    public bool IsServiced { get; init; }

    /// <summary>Whoever works here serves nobody.</summary>
    public bool EmployeeNotServe { get; init; }

    public required InteractableObjectView ServeInteractableTarget { get; init; }
}

/// <summary>The guest undresses for this place.</summary>
public sealed class InteractableObjectParam_CharacterNaked : InteractableObjectViewParam;

/// <summary>The guest is out of sight while using this place.</summary>
public sealed class InteractableObjectParam_HideCharacter : InteractableObjectViewParam;

/// <summary>The guest walks these points in turn until the use ends.</summary>
public sealed class InteractableObjectParam_Path(
    IReadOnlyList<InteractableObjectPathPoint> pathPoints) : InteractableObjectViewParam
{
    public bool TeleportToFirstPoint { get; init; }

    public IReadOnlyList<InteractableObjectPathPoint> PathPoints => pathPoints;
}

/// <summary>A stop on a place's path. Its events carry the character's id.</summary>
public sealed record InteractableObjectPathPoint(Node Point, float WaitingTime = 3, string CustomAnimParam = "")
{
    public Action<int>? OnStartUse { get; init; }

    public Action<int>? OnEndUse { get; init; }
}
