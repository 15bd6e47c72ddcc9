namespace Marrowick.Characters;

/// <summary>Whether a vehicle stands or drives.</summary>
public enum TransportState
{
    Idle = 0,
    Moving = 1,
}
