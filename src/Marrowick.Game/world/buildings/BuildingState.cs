namespace Marrowick.World;

/// <summary>Whether a building has been bought.</summary>
public enum BuildingState
{
    Closed = 0,
    Open = 1,
}
