namespace Marrowick.Collections;

/// <summary>The chest at this spawn point was opened. Travels on the view bus.</summary>
public sealed class EventExtraCoinsClaimed : EventBase
{
    public int SpawnPositionIndex { get; init; }
}
