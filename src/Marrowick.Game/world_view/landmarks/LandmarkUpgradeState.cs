namespace Marrowick.WorldView;

/// <summary>How far one tier of a landmark has come.</summary>
public enum LandmarkUpgradeState
{
    Locked = 0,
    InProgress = 1,
    NextStep = 2,
    Purchased = 3,
}
