/*
 * Walks a guest from point to point of a path, with no end of its own. Start sends the guest to
 * the first point; each arrival announces the point, waits there and picks the next, which leads
 * back to ProcessPath. The round stops when a walk fails, when the guest is destroyed or when
 * Dispose is called, and from then on the loop takes no further step.
 */
namespace Marrowick.Characters;

/// <summary>A guest's use of a place with a path, such as a walk through a garden: point after point, round and round.</summary>
public sealed class GuestCharacterAI_InteractablePathProcessor
{
    private readonly GuestCharacterAI _ai;
    private readonly InteractableObjectParam_Path _pathParam;
    private readonly IReadOnlyList<InteractableObjectPathPoint> _pathPoints;
    private bool _disposed;
    private bool _started;
    private int _currentPointInd;

    public GuestCharacterAI_InteractablePathProcessor(
        GuestCharacterAI ai, InteractableObject targetInteractable, InteractableObjectParam_Path pathParam)
    {
        (_ai, TargetInteractable, _pathParam) = (ai, targetInteractable, pathParam);
        _pathPoints = pathParam.PathPoints;
        ai.Character.OnNextDestroy += Dispose;
    }

    public event Action? OnDispose;

    public InteractableObject TargetInteractable { get; }

    /// <summary>The point the guest stands at; none while it walks.</summary>
    public EventVariable<InteractableObjectPathPoint?> CurrentPoint { get; } = new();

    public void Start()
    {
        // An empty path has no point 0 to read, and a second start would run two rounds side by
        // side.
        if (_started || _pathPoints.Count == 0)
            return;

        _started = true;
        if (_pathParam.TeleportToFirstPoint)
            _ai.Character.Movement.TeleportWithoutInvoke(_pathPoints[0].Point.Position);

        ProcessPath();
    }

    public void ProcessPath()
    {
        var point = _pathPoints[_currentPointInd];
        CurrentPoint.Value = null;
        _ai.GoTo(point.Point.Position, arrived =>
        {
            // The walk may end after Dispose, when CurrentPoint is already disposed.
            if (_disposed)
                return;

            point.OnStartUse?.Invoke(_ai.Character.Id);
            CurrentPoint.Value = point;
            EndUseAfterDelay(point, point.WaitingTime);
            if (arrived)
                PickNextPoint(point.WaitingTime);
            else
                Dispose();
        }, travelState: true);
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        // Cleared before the variable is disposed, so that its listeners still hear the guest
        // leave the point.
        CurrentPoint.Value = null;
        _disposed = true;
        _ai.Character.OnNextDestroy -= Dispose;
        CurrentPoint.Dispose();
        var listeners = OnDispose;
        OnDispose = null;
        listeners?.Invoke();
    }

    private void EndUseAfterDelay(InteractableObjectPathPoint point, float delay)
    {
        // There is no check of _disposed here: a point whose use began also gets its end, even if
        // the round stopped meanwhile.
        if (delay > 0)
            RoutineRunner.After(delay, () => point.OnEndUse?.Invoke(_ai.Character.Id));
        else
            point.OnEndUse?.Invoke(_ai.Character.Id);
    }

    private void PickNextPoint(float delay)
    {
        void Next()
        {
            if (_disposed)
                return;

            // Wraps round: with 3 points, index 2 is followed by (2 + 1) % 3 = 0.
            _currentPointInd = (_currentPointInd + 1) % _pathPoints.Count;
            ProcessPath();
        }

        if (delay > 0)
            RoutineRunner.After(delay, Next);
        else
            Next();
    }
}
