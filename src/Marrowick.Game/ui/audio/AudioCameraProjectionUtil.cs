namespace Marrowick.UI;

/// <summary>The camera hangs high up, so sounds and listener are both brought down to the ground it looks at.</summary>
public static class AudioCameraProjectionUtil
{
    private static GameCamera? World => GameCamera.HasInstance ? GameCamera.Instance : null;

    public static Vector3 GetProjectedPos(Vector3 position) =>
        World?.Camera.Node.Forward is { } forward
            ? new Vector3(position.X + position.Y * forward.X, 0, position.Z + position.Y * forward.Z)
            : position;

    public static Vector3 GetAudioListenerTargetPosition() => World?.CurrentCenterPlanePos ?? Vector3.Zero;

    public static Quaternion GetAudioListenerTargetRotation() => World?.Camera.Node.Rotation ?? Quaternion.Identity;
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
