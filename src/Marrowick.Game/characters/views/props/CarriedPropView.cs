/*
 * Turns a node to the angle that the start waypoint lists for the end waypoint, or back to zero
 * rotation when there is none. Enabling subscribes to the origin held by a listener among the
 * parents, and each origin that arrives replaces the waypoint listeners of the last one. A change
 * of either waypoint works the angle out again from both.
 */
namespace Marrowick.Characters;

/// <summary>Tilts a carried prop on the stretches of the walking graph that ask for it, and levels it elsewhere.</summary>
public sealed class CarriedPropView(Node rotatedRoot) : Component
{
    private const float TiltSeconds = 0.15f;

    private readonly List<IDisposable> _ownerSubscription = [];
    private readonly List<IDisposable> _wayListeners = [];
    private CharacterViewOrigin? _origin;

    public void Refresh()
    {
        var angles = _origin?.CurrentStartMapWaypoint.Value?.GetParam<MapWaypointParam_CarriedPropAngle>()?.Angles;
        var end = _origin?.CurrentEndMapWaypoint.Value;
        SetAngle(end is not null && angles is not null && angles.TryGetValue(end, out var angle) ? angle : null);
    }

    public void SetAngle(Vector3? angle)
    {
        // Drops a turn still under way, so that two tweens don't pull the same rotation toward
        // different angles.
        Tween.KillAll(rotatedRoot);
        rotatedRoot.TweenRotation(angle ?? Vector3.Zero, TiltSeconds);
    }

    protected override void OnEnable() =>
        Node.GetInParent<ICharacterViewOriginListener>()?.BaseViewOrigin.AddListener(_ownerSubscription, Follow, execute: true);

    protected override void OnDisable()
    {
        _ownerSubscription.DisposeAll();
        _wayListeners.DisposeAll();
    }

    private void Follow(CharacterViewOrigin? origin)
    {
        _wayListeners.DisposeAll();
        _origin = origin;
        origin?.CurrentStartMapWaypoint.AddListener(_wayListeners, _ => Refresh());
        origin?.CurrentEndMapWaypoint.AddListener(_wayListeners, _ => Refresh(), execute: true);
    }
}
