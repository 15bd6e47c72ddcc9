/*
 * Binds the tween factories to a node's transform and makes the node the owner, so that a tween
 * ends with its node and can be killed through it. Methods that take a target write whole values,
 * so two of them on one property overwrite each other. The "By", punch and shake methods hand
 * small changes to the private Add methods, which add them to whatever the property holds at that
 * moment.
 */
using System.Runtime.CompilerServices;

namespace Veltrin.Engine.Tweens;

/// <summary>Tweens of a node's place, turn and size. Each is owned by the node; those named "By" add up.</summary>
public static class NodeTweens
{
    // Angles read back from a rotation flip beyond a quarter turn, so the ones last written are remembered.
    private static readonly ConditionalWeakTable<Node, StrongBox<(Vector3 Angles, Quaternion Rotation)>> LastTurns = [];

    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.Position, value => node.Position = value, to, seconds).OwnedBy(node);

    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).OwnedBy(node);

    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).OwnedBy(node);

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Turns the local rotation to these angles the short way; <see cref="RotateBy"/> makes full turns.</summary>
    public static Tween TweenRotation(this Node node, Vector3 degrees, float seconds) =>
        Tween.To(() => node.LocalRotation, value => node.LocalRotation = value, Rotations.Euler(degrees), seconds).OwnedBy(node);

    public static Tween MoveBy(this Node node, Vector3 amount, float seconds) =>
        Tween.By(amount, seconds, node.AddPosition).OwnedBy(node);

    /// <summary>
    /// Adds to the scale rather than multiplying it: an amount of 0.5 takes 2 to 2.5, not to 3.
    /// </summary>
    public static Tween ScaleBy(this Node node, Vector3 amount, float seconds) =>
        Tween.By(amount, seconds, node.AddScale).OwnedBy(node);

    public static Tween RotateBy(this Node node, Vector3 degrees, float seconds) =>
        Tween.By(degrees, seconds, node.AddAngles).OwnedBy(node);

    public static Tween PunchPosition(
        this Node node, Vector3 amount, float seconds, float swingsPerSecond = 10, float elasticity = 1) =>
        Tween.Punch(amount, seconds, node.AddPosition, swingsPerSecond, elasticity).OwnedBy(node);

    public static Tween PunchScale(
        this Node node, Vector3 amount, float seconds, float swingsPerSecond = 10, float elasticity = 1) =>
        Tween.Punch(amount, seconds, node.AddScale, swingsPerSecond, elasticity).OwnedBy(node);

    public static Tween ShakeRotation(
        this Node node, Vector3 degrees, float seconds, float swingsPerSecond = 10, float randomness = 90, bool fadeOut = true) =>
        Tween.Shake(degrees, seconds, node.AddAngles, swingsPerSecond, randomness, fadeOut).OwnedBy(node);

    private static void AddPosition(this Node node, Vector3 change) => node.LocalPosition += change;

    private static void AddScale(this Node node, Vector3 change) => node.LocalScale += change;

    private static void AddAngles(this Node node, Vector3 change)
    {
        // A new box holds a zero quaternion, which equals no unit rotation, so the first change
        // starts from the node's own angles.
        ref var last = ref LastTurns.GetOrCreateValue(node).Value;
        // The remembered angles count only while the rotation is still the one last written; if
        // anything else has turned the node, its present rotation is read instead. So 80 degrees
        // plus 30 is kept as 110, and a further 5 makes 115.
        var angles = (last.Rotation == node.LocalRotation ? last.Angles : Rotations.ToEuler(node.LocalRotation)) + change;
        // Whole turns are dropped and the sign stays: 370 becomes 10, and -370 becomes -10.
        angles = new Vector3(angles.X % 360, angles.Y % 360, angles.Z % 360);
        node.LocalRotation = Rotations.Euler(angles);
        // Stores the rotation as the node returns it, so that the next comparison holds even if
        // the property adjusts what it is given.
        last = (angles, node.LocalRotation);
    }
}
