namespace Marrowick.Characters;

/// <summary>The answer to asking for a place: granted, worth waiting for, or refused.</summary>
public enum InteractableObjectOccupyResult
{
    SuccessfullyOccupied = 0,
    NoAvailableObjects = 1,
    NotFound = 2,
}

/// <summary>What a queue tells someone waiting in it: step up, you are at the front, or leave.</summary>
public enum InteractableObjectQueueResult
{
    MoveNext = 0,
    Perform = 1,
    QueueDenied = 2,
}
