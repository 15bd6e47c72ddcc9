namespace Marrowick.Characters;

/// <summary>The way a moving thing wants to face: along its last level step, unless it is told otherwise.</summary>
public sealed class Heading
{
    private const float RotationLerpSpeed = 5;

    private Vector3 _prevPosition;

    public Quaternion Target { get; set; } = Quaternion.Identity;

    /// <summary>Forgets the last trip, so that a reused view does not turn as if it had come from there.</summary>
    public void StartFrom(Node node) => (_prevPosition, Target) = (node.Position, node.Rotation);

    /// <summary>Takes note of a new position; false when it lies straight above or below the last.</summary>
    public bool StepTo(Vector3 position)
    {
        var step = (position - _prevPosition).SetY(0);
        _prevPosition = position;
        if (step.IsNear(Vector3.Zero))
            return false;

        Target = Rotations.Look(step);
        return true;
    }

    /// <summary>Turns a node by one frame's share of the way to the target.</summary>
    public void Turn(Node node)
    {
        if (!node.Rotation.IsNear(Target))
            node.Rotation = Rotations.Lerp(node.Rotation, Target, Time.Delta * RotationLerpSpeed);
    }
}
