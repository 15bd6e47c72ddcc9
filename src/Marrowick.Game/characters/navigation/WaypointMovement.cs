namespace Marrowick.Characters;

/// <summary>
/// Walks a path of the location's graph segment by segment at a steady speed, which the movement-speed bonus raises. It
/// keeps the exact position on the path and a shown position that trails it, and reports the end of each walk once.
/// </summary>
public class WaypointMovement(Vector3 position, float speed) : IMovement
{
    private const float JumpDistance = 1;
    private const float Smoothing = 10;

    private readonly Stack<IWaypoint> _currentPath = [];
    private bool _hasPath;
    private IWaypoint? _currentStartWaypoint;
    private IWaypoint? _currentEndWaypoint;
    private Vector3 _currentTargetPos = position;
    private float _moveTimeTotal;
    private float _moveTimeCurrent;
    private Action<bool>? _movementEndCallback;
    private float _defaultSpeed = speed;
    private WaypointSystem? _waypointSystem;

    public EventVariable<Vector3> CurrentPosition { get; } = new(position);

    public EventVariable<MapWaypoint?> CurrentStartMapWaypoint { get; } = new();

    public EventVariable<MapWaypoint?> CurrentEndMapWaypoint { get; } = new();

    public bool IsMoving => _hasPath && _currentPath.Count > 0;

    /// <summary>The base speed times the bonus, read whenever a segment starts.</summary>
    public float WalkSpeed =>
        _defaultSpeed * (1 + Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.MovementSpeed));

    protected virtual MapWaypointType Graph => MapWaypointType.Undefined;

    public void Update(float deltaTime)
    {
        UpdateMovement(deltaTime);
        UpdateCurrentPosition(deltaTime);
    }

    public void GoTo(Vector3 destination, Action<bool>? callback)
    {
        // The walk that is given up fails before the new one starts; its callback is cleared first, so that one which
        // starts another walk on failure does not run again and again.
        InvokeMovementEndCallback(false);
        _movementEndCallback = callback;
        var path = GetPath(destination);
        DropPath();
        _hasPath = true;
        var count = path.Count;
        if (count >= 2)
        {
            var (p1, p2) = (path[count - 1], path[count - 2]);
            var (start, end) = (CurrentStartMapWaypoint.Value, _currentEndWaypoint);
            var isOnSegment = (p1 == start && p2 == end) || (p1 == end && p2 == start) || (p1 == end && end == start);
            if (isOnSegment)
                count--;
        }

        for (var i = 0; i < count; i++)
            _currentPath.Push(path[i]);

        _currentPath.Push(new VirtualWaypoint(_currentTargetPos));
    }

    public void GoToDirect(Vector3 destination, Action<bool>? callback)
    {
        InvokeMovementEndCallback(false);
        _movementEndCallback = callback;
        DropPath();
        _hasPath = true;
        _currentPath.Push(new VirtualWaypoint(destination));
        _currentPath.Push(new VirtualWaypoint(_currentTargetPos));
    }

    public void Teleport(Vector3 destination, bool callbackSuccess)
    {
        InvokeMovementEndCallback(callbackSuccess);
        DropPath();
        CurrentPosition.Value = _currentTargetPos = destination;
    }

    public void TeleportWithoutInvoke(Vector3 destination) => CurrentPosition.Value = _currentTargetPos = destination;

    public void Stop(bool invokeCallback)
    {
        DropPath();
        if (invokeCallback)
            InvokeMovementEndCallback(false);
    }

    public void SetSpeedCustom(float speed) => _defaultSpeed = speed;

    /// <summary>The path to the node nearest the destination, end first.</summary>
    protected List<IWaypoint> GetPath(Vector3 destination) =>
        (_waypointSystem ??= Get.Service<WaypointSystem>()).GetPath(_currentTargetPos, destination, Graph);

    private void UpdateMovement(float deltaTime)
    {
        if (!_hasPath || _currentPath.Count == 0)
            return;

        if (_moveTimeTotal > _moveTimeCurrent)
        {
            _moveTimeCurrent = Math.Min(_moveTimeTotal, _moveTimeCurrent + deltaTime);
            _currentTargetPos = Vector3.Lerp(
                _currentStartWaypoint!.Position, _currentPath.Peek().Position, _moveTimeCurrent / _moveTimeTotal);
            return;
        }

        var reached = _currentPath.Pop();
        _currentTargetPos = reached.Position;
        _currentStartWaypoint = reached;
        if (reached is MapWaypoint node)
            CurrentStartMapWaypoint.Value = node;

        if (_currentPath.Count == 0)
        {
            DropPath();
            InvokeMovementEndCallback(true);
            return;
        }

        _currentEndWaypoint = _currentPath.Peek();
        if (_currentEndWaypoint is MapWaypoint next)
            CurrentEndMapWaypoint.Value = next;

        _moveTimeCurrent = 0;
        _moveTimeTotal = Vector3.Distance(_currentStartWaypoint.Position, _currentEndWaypoint.Position) / WalkSpeed;
    }

    private void UpdateCurrentPosition(float deltaTime)
    {
        var shown = CurrentPosition.Value;
        if (shown == _currentTargetPos)
            return;

        CurrentPosition.Value = Vector3.Distance(_currentTargetPos, shown) > JumpDistance
            ? _currentTargetPos
            : Vector3.Lerp(shown, _currentTargetPos, Math.Clamp(deltaTime * Smoothing, 0, 1));
    }

    private void DropPath()
    {
        _currentPath.Clear();
        _hasPath = false;
        _moveTimeTotal = _moveTimeCurrent = 0;
    }

    /// <summary>Clears the pending callback before calling it, so that it may start the next walk.</summary>
    private void InvokeMovementEndCallback(bool success)
    {
        var callback = _movementEndCallback;
        _movementEndCallback = null;
        callback?.Invoke(success);
    }
}

/// <summary>Walks the pets' own graph.</summary>
public sealed class PetsWaypointMovement(Vector3 position, float speed) : WaypointMovement(position, speed)
{
    protected override MapWaypointType Graph => MapWaypointType.Pets;
}
