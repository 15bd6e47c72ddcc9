namespace Marrowick.UI;

/// <summary>Keeps its node facing the way that the camera does.</summary>
public sealed class CameraFacingBillboard : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }
}

/// <summary>Spins its node about the upright axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 _angle;

    protected override void OnStart() => _angle = Node.EulerAngles;

    protected override void OnUpdate()
    {
        _angle.Y = (_angle.Y + (DegreesPerSecond * Time.Delta)) % 360;
        Node.EulerAngles = _angle;
    }
}

/// <summary>Makes the sun shine the way that its node faces.</summary>
public sealed class ToonLightDirection : Component
{
    protected override void OnUpdate() => Sun.Direction = -Node.Forward;
}

/// <summary>Marks the node that stands for the sun.</summary>
public sealed class GlobalLight : SceneSingleton<GlobalLight>;
