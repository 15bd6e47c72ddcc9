namespace Marrowick.Core;

/// <summary>Lets <see cref="TransformValuesSetter"/>s place its node; the one enabled last wins.</summary>
public sealed class TransformValuesHandler : Component
{
    public void SetValues(Vector3 position, Vector3 rotation, Vector3 scale) =>
        (Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale) = (position, rotation, scale);
}

/// <summary>Places another node each time it is enabled, as when a bigger bed moves its sleeper.</summary>
public sealed class TransformValuesSetter(TransformValuesHandler valuesHandler) : Component
{
    public Vector3 Position { get; init; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Rotation { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    protected override void OnEnable() => valuesHandler.SetValues(Position, Rotation, Scale);
}

/// <summary>Shifts its node from where it first stood. Offsets do not add up.</summary>
public sealed class LocalPositionOffsetHandler : Component
{
    private Vector3? _defaultPosition;

    public Vector3 DefaultPosition => _defaultPosition ??= Node.LocalPosition;

    public void SetOffset(Vector3 offset) => Node.LocalPosition = DefaultPosition + offset;
}

/// <summary>Shifts another node each time it is enabled.</summary>
public sealed class LocalPositionOffsetSetter(LocalPositionOffsetHandler offsetHandler, Vector3 offset) : Component
{
    protected override void OnEnable() => offsetHandler.SetOffset(offset);
}
