namespace Marrowick.Characters;

/// <summary>How a guest's attempt to use a place ended.</summary>
public enum GuestActionResult
{
    Interrupted = 0,
    NoPlaceInQueue = 1,
    NoObjectToInteract = 2,
    Success = 3,
}
