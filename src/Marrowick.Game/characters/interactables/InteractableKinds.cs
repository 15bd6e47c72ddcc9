namespace Marrowick.Characters;

/// <summary>Who may use a place.</summary>
public enum InteractableObjectActorType
{
    Guest = 0,
    Employee = 1,
    BreweryGuest = 2,
    BreweryCart = 3,
    Pet = 4,
    FishingGuest = 5,
}

/// <summary>What a place is used for.</summary>
public enum InteractableObjectActionType
{
    Generic = 0,
    Sleep = 1,
    Cleaning = 2,
    ParkingGate = 3,
    Entertainment = 4,
}

/// <summary>A phase of using a place that has its own animation state.</summary>
public enum InteractableActionType
{
    Idle = 0,
    Work = 1,
    EndInteraction = 2,
}
