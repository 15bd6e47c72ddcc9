namespace Marrowick.Characters;

/// <summary>What a guest is doing; each state has its own chain of decisions.</summary>
public enum GuestCharacterState
{
    Idle = 0,
    Waiting = 1,
    Traveling = 2,
    Interacting = 3,
    InQueue = 4,
    Sleeping = 5,
    Following = 6,
}
