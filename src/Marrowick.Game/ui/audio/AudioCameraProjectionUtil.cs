namespace Marrowick.UI;

/// <summary>The camera hangs high above the world, so sounds and listener are both brought down to the ground it looks at.</summary>
public static class AudioCameraProjectionUtil
{
    public static Vector3 GetProjectedPos(Vector3 position) =>
        Camera.Main is { Node.Forward: var forward }
            ? new Vector3(position.X + position.Y * forward.X, 0, position.Z + position.Y * forward.Z)
            : position;

    /// <summary>The ground under the middle of the screen.</summary>
    public static Vector3 GetAudioListenerTargetPosition() =>
        Camera.Main is { Node: { Forward: { Y: < 0 } forward, Position: var eye } } ? eye - forward * (eye.Y / forward.Y) : default;

    public static Quaternion GetAudioListenerTargetRotation() => Camera.Main?.Node.Rotation ?? Quaternion.Identity;
}

/// <summary>Keeps the listener where the player is looking.</summary>
public sealed class AudioListenerUpdater : Component
{
    protected override void OnUpdate()
    {
        Node.Position = AudioCameraProjectionUtil.GetAudioListenerTargetPosition();
        Node.Rotation = AudioCameraProjectionUtil.GetAudioListenerTargetRotation();
    }
}
