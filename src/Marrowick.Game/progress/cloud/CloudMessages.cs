namespace Marrowick.Progress;

/// <summary>What the player chose when this device and the cloud hold different games.</summary>
public enum CloudDecisionResult
{
    Cloud,
    Local,
    DisableCloudSave,
}

/// <summary>View bus: the player asks to switch cloud save on or off.</summary>
public sealed class EventTryChangeSignInStatus : EventBase;
