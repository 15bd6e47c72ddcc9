namespace Marrowick.Characters;

/// <summary>How characters and vehicles move: over the graph, straight to a point, or by a jump.</summary>
public interface IMovement
{
    /// <summary>Where the mover is shown; it trails the exact position smoothly.</summary>
    EventVariable<Vector3> CurrentPosition { get; }

    EventVariable<MapWaypoint?> CurrentStartMapWaypoint { get; }

    EventVariable<MapWaypoint?> CurrentEndMapWaypoint { get; }

    bool IsMoving { get; }

    void Update(float deltaTime);

    /// <summary>Walks the graph to the node nearest the destination, and says whether it got there.</summary>
    void GoTo(Vector3 destination, Action<bool>? callback);

    /// <summary>Walks straight to the destination, ignoring the graph.</summary>
    void GoToDirect(Vector3 destination, Action<bool>? callback);

    /// <summary>Ends the walk, telling its callback the given result, and jumps.</summary>
    void Teleport(Vector3 destination, bool callbackSuccess);

    /// <summary>Jumps, and leaves the walk and its callback as they are.</summary>
    void TeleportWithoutInvoke(Vector3 destination);

    void Stop(bool invokeCallback);

    void SetSpeedCustom(float speed);
}
