namespace Marrowick.WorldView;

/// <summary>
/// The world's camera. The player pans and zooms it; menus and the tutorial borrow it to frame or follow something.
/// </summary>
public sealed partial class GameCamera : SceneSingleton<GameCamera>
{
    private const float Tilt = 38;
    private const float Heading = 225;
    private const float CamDistanceFromTarget = 50;
    private const float SwitchSeconds = 0.4f;
    private const float MoveSeconds = 1;
    private const float CloseViewZoom = 7;

    // Looking at a point nearer the viewer lifts the framed thing above the menu.
    private static readonly Vector3 CloseViewOffset = new(2.9f, 0, 2.9f);
    private static readonly Plane Ground = new(Vector3.UnitY, 0);

    private readonly ServiceEventDispatcher _events = new();
    private Vector3 _defaultStatePosition;
    private float _defaultStateOrthoSize;
    private Tween? _switchStateSeq;
    private Node? _currentViewTarget;
    private Node? _followTarget;

    /// <summary>From a point on the ground to where the camera stands when it looks at that point.</summary>
    public static Vector3 StandOff { get; } =
        Vector3.Transform(-Vector3.UnitZ, Rotations.Euler(Tilt, Heading, 0)) * CamDistanceFromTarget;

    public Camera Camera { get; private set; } = null!;

    public GameCameraState State { get; private set; }

    /// <summary>The point of the ground in the middle of the screen.</summary>
    public Vector3 CurrentCenterPlanePos { get; private set; }

    /// <summary>Looks at a point; with <paramref name="ignoreOffset"/> the point is where the camera itself goes.</summary>
    public void MoveToPosition(Vector3 position, bool instantly, bool ignoreOffset)
    {
        var destination = ignoreOffset ? position : GetTargetPosWithOffset(position, defaultOffset: false);
        _currentTargetPoint = destination;
        if (instantly)
            Approach(1);
        else
            Tween.Value(0, 1, MoveSeconds, Approach).OwnedBy(this);

        void Approach(float share) => _currentTargetPoint = Node.Position = Vector3.Lerp(Node.Position, destination, share);
    }

    public void ZoomTo(float value) => _currentTargetZoom = Math.Clamp(value, ZoomMinSize, ZoomMaxSize);

    public void SwitchToViewTarget(GameCameraTarget target, bool defaultOffset) =>
        SwitchToViewTransform(target.Node, target.OverrideOrthoSize ? target.OrthoSize : CloseViewZoom, defaultOffset);

    public void SwitchToViewTransform(Node target, bool defaultOffset) =>
        SwitchToViewTransform(target, CloseViewZoom, defaultOffset);

    /// <summary>Frames a node; with <paramref name="defaultOffset"/> in the part of the screen that a menu leaves free.</summary>
    public void SwitchToViewTransform(Node target, float orthoSize, bool defaultOffset)
    {
        if (target == _currentViewTarget)
            return;

        _currentViewTarget = target;
        _switchStateSeq?.Kill();
        Leave(GameCameraState.BuildingView);
        StartSwitch(GetTargetPosWithOffset(target.Position, defaultOffset), orthoSize);
    }

    public void SwitchToFollow(Node followTarget)
    {
        _followTarget = followTarget;
        Leave(GameCameraState.Following);
    }

    /// <summary>Hands the camera back to the player.</summary>
    public void SwitchToDefaultState(bool returnToPrevPos)
    {
        CurrentCenterPlanePos = PlanePosition(Screen.Size / 2);
        _currentViewTarget = null;
        _switchStateSeq?.Kill();
        if (!returnToPrevPos)
            _defaultStatePosition = CurrentCenterPlanePos + StandOff;

        StartSwitch(_defaultStatePosition, _defaultStateOrthoSize, thenFree: true);
    }

    protected override void Init()
    {
        Camera = Node.Add(new Camera { OrthographicSize = ZoomMaxSize });
        Node.Rotation = Rotations.Euler(Tilt, Heading, 0);
        _currentTargetPoint = _defaultStatePosition = Node.Position = StandOff;
        _currentTargetZoom = _defaultStateOrthoSize = Camera.OrthographicSize;
        _events.Subscribe<EventLocationLoaded>(OnLocationLoaded);
    }

    protected override void OnUpdate()
    {
        CurrentCenterPlanePos = PlanePosition(Screen.Size / 2);
        ReadInput();
    }

    protected override void OnLateUpdate()
    {
        if (State == GameCameraState.Following && _followTarget.Exists())
        {
            _currentTargetPoint = _followTarget.Position + StandOff;
            UpdateMovement();
        }
        else if (State == GameCameraState.Default && _switchStateSeq is null)
        {
            UpdateMovement();
            UpdateZoom();
        }
    }

    protected override void OnDestroy()
    {
        _events.Shutdown();
        base.OnDestroy();
    }

    private static Vector3 GetTargetPosWithOffset(Vector3 position, bool defaultOffset) =>
        position.SetY(0) + (defaultOffset ? CloseViewOffset : Vector3.Zero) + StandOff;

    private Vector3 PlanePosition(Vector2 screenPosition)
    {
        var ray = Camera.ScreenPointToRay(screenPosition);
        return ray.DistanceTo(Ground) is { } distance ? ray.PointAt(distance) : Vector3.Zero;
    }

    private void OnLocationLoaded(EventLocationLoaded loaded)
    {
        var view = loaded.View;
        _bounds = view.Bounds.Transformed(view.Node.WorldMatrix);
        (ZoomMinSize, ZoomMaxSize) = (view.ZoomMin, view.ZoomMax);
        if (view.GetCameraTarget(LocationView.EnterPointId) is not { } start)
            return;

        // A menu that closed with the last location is still carrying the camera back to a point of that one.
        if (_currentViewTarget is null)
            _switchStateSeq?.Kill();

        _currentTargetZoom = start.OrthoSize;
        MoveToPosition(start.Node.Position, instantly: true, ignoreOffset: false);
    }

    /// <summary>Enters a borrowed state, noting where to come back to when it was the player who had the camera.</summary>
    private void Leave(GameCameraState state)
    {
        if (State == GameCameraState.Default)
        {
            _currentTargetPoint = _defaultStatePosition = Node.Position;
            _defaultStateOrthoSize = Camera.OrthographicSize;
        }

        State = state;
    }

    private void StartSwitch(Vector3 position, float orthoSize, bool thenFree = false)
    {
        var move = Node.TweenPosition(position, SwitchSeconds).Eased(Curve.Smooth);
        var zoom = Tween.To(() => Camera.OrthographicSize, size => Camera.OrthographicSize = size, orthoSize, SwitchSeconds);
        _switchStateSeq = Tween.Sequence().Then(move).With(zoom.Eased(Curve.Smooth)).InPhase(TweenPhase.Late).WhenEnded(() =>
        {
            _switchStateSeq = null;
            if (thenFree)
                State = GameCameraState.Default;
        });
    }
}
