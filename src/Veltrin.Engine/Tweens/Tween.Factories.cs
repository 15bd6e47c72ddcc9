namespace Veltrin.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Hands a number running from one value to another to <paramref name="set"/>.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween<float>(get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween<Vector2>(get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        new ValueTween<Vector3>(get, set, to, seconds, static (a, b, t) => a + (b - a) * t);

    /// <summary>Turns the short way round.</summary>
    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float seconds) =>
        new ValueTween<Quaternion>(get, set, to, seconds, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween<Color>(get, set, to, seconds, Color.Lerp);

    /// <summary>Hands out an amount bit by bit, so that several tweens add up on one property.</summary>
    public static Tween By(Vector3 amount, float seconds, Action<Vector3> add) => new OffsetTween(t => amount * t, seconds, add);

    /// <inheritdoc cref="By(Vector3, float, Action{Vector3})"/>
    public static Tween By(float amount, float seconds, Action<float> add) =>
        By(new Vector3(amount, 0, 0), seconds, change => add(change.X));

    /// <summary>Kicks a property by an amount and lets it swing back to where it was.</summary>
    /// <param name="amount">The first and widest swing.</param>
    /// <param name="seconds">How long it takes to come to rest.</param>
    /// <param name="add">Adds a change to the property.</param>
    /// <param name="swingsPerSecond">How lively it is; there are at least two swings.</param>
    /// <param name="elasticity">How far it swings to the other side: 0 not at all, 1 fully.</param>
    public static Tween Punch(
        Vector3 amount, float seconds, Action<Vector3> add, float swingsPerSecond = 10, float elasticity = 1) =>
        new OffsetTween(Wobble.Punch(amount, seconds * swingsPerSecond, elasticity), seconds, add).Eased(Ease.Linear);

    /// <summary>Rattles a property about its value, and leaves it where it was.</summary>
    /// <param name="strength">The widest swing on each axis.</param>
    /// <param name="seconds">How long it rattles.</param>
    /// <param name="add">Adds a change to the property.</param>
    /// <param name="swingsPerSecond">How lively it is; there are at least two swings.</param>
    /// <param name="randomness">By how many degrees a swing may stray from going straight back.</param>
    /// <param name="fadeOut">Whether the swings die down.</param>
    public static Tween Shake(
        Vector3 strength, float seconds, Action<Vector3> add, float swingsPerSecond = 10, float randomness = 90,
        bool fadeOut = true) =>
        new OffsetTween(Wobble.Shake(strength, seconds * swingsPerSecond, randomness, fadeOut), seconds, add).Eased(Ease.Linear);

    /// <summary>A call after a delay; killing the tween cancels it.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Wait(seconds).WhenCompleted(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of an owner, and every sequence that holds one, without completing them.</summary>
    public static void KillAll(object owner) => TweenRunner.KillAll(owner);
}
