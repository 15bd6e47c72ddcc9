namespace Marrowick.WorldView;

/// <summary>A point for the camera to frame, perhaps at a zoom of its own.</summary>
public sealed class GameCameraTarget : Component
{
    public bool OverrideOrthoSize { get; init; }

    public float OrthoSize { get; init; } = 10;
}

/// <summary>What moves the camera.</summary>
public enum GameCameraState
{
    /// <summary>The player.</summary>
    Default = 0,

    /// <summary>Nothing: it frames a building or an upgrade.</summary>
    BuildingView = 1,
    Following = 2,
}
