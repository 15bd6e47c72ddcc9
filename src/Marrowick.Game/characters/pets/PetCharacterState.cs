namespace Marrowick.Characters;

/// <summary>What a pet is doing.</summary>
public enum PetCharacterState
{
    Idle = 0,
    Waiting = 1,
    Traveling = 2,
    Interacting = 3,
}
