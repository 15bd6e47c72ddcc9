namespace Marrowick.UI;

/// <summary>Spins its node about an axis of its parent, the upright one unless told otherwise, on scaled time.</summary>
public sealed class Rotate : Component
{
    private Quaternion _start;
    private float _degrees;

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    public float DegreesPerSecond { get; init; } = 100;

    protected override void OnStart() => _start = Node.LocalRotation;

    protected override void OnUpdate()
    {
        _degrees = (_degrees + (DegreesPerSecond * Time.Delta)) % 360;
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Axis, float.DegreesToRadians(_degrees)) * _start;
    }
}

/// <summary>Makes the sun shine the way that its node faces.</summary>
public sealed class ToonLightDirection : Component
{
    protected override void OnUpdate() => Sun.Direction = -Node.Forward;
}

/// <summary>Marks the node that stands for the sun.</summary>
public sealed class GlobalLight : SceneSingleton<GlobalLight>;
