/*
 * Turns the player's dragging, pinching and wheel into a target point and a target zoom, which the
 * camera then chases. ReadInput runs in OnUpdate and moves those targets without touching the
 * camera; UpdateMovement and UpdateZoom run in OnLateUpdate and ease the real position and size
 * towards them. Following uses UpdateMovement too, with a target point taken from the followed
 * node. While a switch tween runs, input is ignored and the zoom is not eased.
 */
namespace Marrowick.WorldView;

// The player's part: dragging, gliding and zooming.
public sealed partial class GameCamera
{
    private const float ZoomSensitivity = 1.2f;
    private const float ZoomElasticity = 0.2f;
    private const float ZoomElasticityLerpSpeed = 5;
    private const float ZoomLerpSpeed = 8;
    private const float MaxPinchRatio = 10;
    private const float DefaultDampSmoothTime = 0.12f;
    private const float DampMaxSpeed = 120;
    private const float SuccessiveVelocityMult = 0.2f;
    private const float SuccessiveVelocityThreshold = 1;
    private const float SmoothTimeVelocityDependenceModif = 15;
    private const float SmoothTimeVelocityDependenceClamp = 0.5f;

    /// <summary>
    /// Limits where the camera itself may stand, not the ground point it looks at.
    /// </summary>
    private Bounds _bounds;
    private Vector3 _currentTargetPoint;
    private Vector3 _currentDampVelocity;
    private float _currentTargetZoom;

    // None whenever the last frame read no drag, so that picking one up again never makes the view jump.
    private Vector2? _prevCursorPos;

    public float ZoomMinSize { get; private set; } = 9;

    public float ZoomMaxSize { get; private set; } = 17;

    private void ReadInput()
    {
        var previous = _prevCursorPos;
        _prevCursorPos = null;
        // A missing input service counts as locked, since the pattern lets through only one that
        // reports itself unlocked.
        if (_switchStateSeq is not null || ServiceLocator.Get<InputService>() is not { IsInputLocked: false })
            return;

        if (Touchscreen.Touches is { Count: >= 2 } touches)
        {
            Pinch(touches[0], touches[1]);
            return;
        }

        if (Pointer.Wheel != 0)
            StretchZoom(_currentTargetZoom - Pointer.Wheel * ZoomSensitivity);

        // Old point minus new moves the camera against the drag, so the ground stays under the
        // pointer.
        if (previous is { } from && from != Pointer.Position)
            AddDelta(PlanePosition(from) - PlanePosition(Pointer.Position));

        if (Pointer.IsDown && Application.HasFocus)
            _prevCursorPos = Pointer.Position;
        else if (Pointer.WentUp && _currentDampVelocity.Length() > SuccessiveVelocityThreshold)
            AddDelta(_currentDampVelocity * SuccessiveVelocityMult);
    }

    private void Pinch(Touch first, Touch second)
    {
        var now = Vector3.Distance(PlanePosition(first.Position), PlanePosition(second.Position));
        var before = Vector3.Distance(PlanePosition(first.Position - first.Delta), PlanePosition(second.Position - second.Delta));
        // Fingers spreading from 4 to 5 units give 1.25, so size 10 becomes 8. A zero distance
        // before gives infinity or NaN, and both fail the range test.
        if (now / before is > 0 and <= MaxPinchRatio and var ratio)
            StretchZoom(_currentTargetZoom / ratio);
    }

    /// <summary>
    /// Lets the target overshoot the limits by a fifth, 7.5 to 20.4 for limits 9 and 17; UpdateZoom
    /// then draws it back.
    /// </summary>
    private void StretchZoom(float size) =>
        _currentTargetZoom = Math.Clamp(size, ZoomMinSize / (1 + ZoomElasticity), ZoomMaxSize * (1 + ZoomElasticity));

    private void AddDelta(Vector3 delta) =>
        _currentTargetPoint =
            Vector3.Clamp(_currentTargetPoint + delta, _bounds.Min, _bounds.Max).SetY(_currentTargetPoint.Y);

    /// <summary>
    /// One step of a critically damped spring towards the target point; it is stiffer while the camera is slow.
    /// </summary>
    private void UpdateMovement()
    {
        var position = Node.Position;
        if (position == _currentTargetPoint)
        {
            _currentDampVelocity = Vector3.Zero;
            return;
        }

        // Up to speed 30 the cap of 0.5 holds, even for the infinity at rest, and smoothTime is
        // 0.06; at speed 60 it is 0.09.
        var stiffening =
            MathF.Min(SmoothTimeVelocityDependenceModif / _currentDampVelocity.Length(), SmoothTimeVelocityDependenceClamp);
        var smoothTime = DefaultDampSmoothTime * (1 - stiffening);
        var omega = 2 / smoothTime;
        var x = omega * Time.Delta;
        // Approximates exp(-x) closely for small x, which keeps the spring stable when a frame is
        // long.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);

        var goal = MathEx.MoveTowards(position, _currentTargetPoint, DampMaxSpeed * smoothTime);
        var change = position - goal;
        var push = (_currentDampVelocity + omega * change) * Time.Delta;
        _currentDampVelocity = (_currentDampVelocity - omega * push) * decay;

        var next = goal + (change + push) * decay;
        // The dot product turns positive once the step passes the target. Landing exactly on it
        // lets the equality test above stop the spring next time.
        var hasArrived = next.IsNear(_currentTargetPoint)
            || Vector3.Dot(_currentTargetPoint - position, next - _currentTargetPoint) > 0;
        Node.Position = hasArrived ? _currentTargetPoint : next;
    }

    private void UpdateZoom()
    {
        var allowed = Math.Clamp(_currentTargetZoom, ZoomMinSize, ZoomMaxSize);
        _currentTargetZoom = MathEx.Lerp(_currentTargetZoom, allowed, ZoomElasticityLerpSpeed * Time.Delta);
        Camera.OrthographicSize = MathEx.Lerp(Camera.OrthographicSize, _currentTargetZoom, ZoomLerpSpeed * Time.Delta);
    }
}
