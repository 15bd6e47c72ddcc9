namespace Marrowick.Characters;

/// <summary>A character was made, with the view it was spawned with, if any.</summary>
public sealed class EventCharacterSpawned : EventBase
{
    public ICharacter Character { get; set; } = null!;

    public ICharacterView? View { get; set; }
}
