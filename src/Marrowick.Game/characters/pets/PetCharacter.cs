/*
 * The pet itself only passes calls on to its AI, which is driven by the game-time tick. The AI
 * alternates between travelling and idling: it claims a free spot, walks there, counts a rest on
 * arrival and picks again when the rest runs out. Once the count exceeds the configured limit it
 * walks to the exit, and arriving there destroys the pet. A claimed spot is marked on the
 * waypoint, which all pets share, so it has to be given back on every way out.
 */
namespace Marrowick.Characters;

/// <summary>A pet of the player's cards, strolling from resting spot to resting spot on the pets' own paths.</summary>
public sealed class PetCharacter : BaseCharacter<PetCharacterViewOrigin>
{
    private readonly PetCharacterAI _ai;

    public PetCharacter(int id, Vector3 position)
        : base(id, position, walksPetsGraph: true)
    {
        _ai = new PetCharacterAI(this);
        // No points are set yet, so this first pick does nothing. The pet begins idle with a
        // duration of zero, and so the first tick after the points arrive sends it walking.
        _ai.Start();
    }

    public PetCharacterAI AI => _ai;

    public override void Destroy()
    {
        base.Destroy();
        _ai.Destroy();
    }

    public void SetSpeed(float speed) => Movement.SetSpeedCustom(speed);

    public void SetMovementPositions(IReadOnlyList<MapWaypoint> points) => _ai.SetMovementPoints(points);

    protected override PetCharacterViewOrigin CreateViewOrigin() => new();
}

/// <summary>Rests a few seconds at a free resting spot, walks to another, and after a few leaves by the pets' gate.</summary>
public sealed class PetCharacterAI : CharacterAIModule<PetCharacter>
{
    private const int MinIdleSeconds = 6;
    private const int MaxIdleSeconds = 9;

    private readonly GameTimeService _gameTimeService = Get.Service<GameTimeService>();
    private readonly LocationLoadService _locationService = Get.Service<LocationLoadService>();
    private readonly GenericStateMachine<PetCharacterState> _stateMachine = new();
    private readonly List<MapWaypoint> _movementPoints = [];
    private readonly List<MapWaypoint> _choices = [];
    private MapWaypoint? _targetMapWaypoint;
    private float _idleDuration;
    private bool _isLeaving;
    /// <summary>
    /// Counts rests begun, not finished.
    /// </summary>
    private int _idleCount;

    public PetCharacterAI(PetCharacter character)
        : base(character)
    {
        _gameTimeService.OnGameTimeTick += OnGameTimeTick;
        _stateMachine.Initialize(PetCharacterState.Idle);
    }

    public PetCharacterState State => _stateMachine.State;

    public bool IsLeaving => _isLeaving;

    public override void Start() => PickNextPoint();

    public override void Destroy()
    {
        // Frees the spot for other pets; the tick handler goes too, or the service would go on
        // driving a destroyed pet.
        ReleaseTarget();
        _gameTimeService.OnGameTimeTick -= OnGameTimeTick;
        _movementPoints.Clear();
        base.Destroy();
    }

    /// <summary>Keeps the resting spots among the points.</summary>
    public void SetMovementPoints(IReadOnlyList<MapWaypoint> points)
    {
        _movementPoints.Clear();
        foreach (var point in points)
        {
            if (point.GetParam<MapWaypointParam_PetsIdlePoint>() is not null)
                _movementPoints.Add(point);
        }
    }

    public void PickNextPoint()
    {
        if (_movementPoints.Count == 0)
            return;

        // A pet's figure only ever closes in on the spot it rests at, so that spot is told by the waypoint walked to, not by position.
        var restingAt = _targetMapWaypoint;
        ReleaseTarget();
        _choices.Clear();
        foreach (var point in _movementPoints)
        {
            if (point != restingAt && point.Position != Character.Position
                && point.GetParam<MapWaypointParam_PetsIdlePoint>() is { IsOccupied: false })
            {
                _choices.Add(point);
            }
        }

        // With nothing free the pet stays idle and its timer stays at or below zero, so the next
        // tick tries again.
        if (_choices.Count == 0)
            return;

        var target = _targetMapWaypoint = _choices[Rng.Range(0, _choices.Count)];
        // Claimed on setting out, not on arrival, so that two pets never head for the same spot.
        target.GetParam<MapWaypointParam_PetsIdlePoint>()!.IsOccupied = true;
        GoTo(target.Position, arrived =>
        {
            if (arrived)
                DoIdle();
        });
    }

    public void GoTo(Vector3 position, Action<bool>? callback)
    {
        _stateMachine.Switch(PetCharacterState.Traveling);
        Character.Movement.GoTo(position, callback);
    }

    public void DoIdle()
    {
        _stateMachine.Switch(PetCharacterState.Idle);
        // The upper bound is exclusive, hence the added one: whole seconds from 6 to 9.
        _idleDuration = Rng.Range(MinIdleSeconds, MaxIdleSeconds + 1);
        _idleCount++;
    }

    public void LeaveLocation()
    {
        ReleaseTarget();
        // Never reset, so the tick orders the departure just once.
        _isLeaving = true;
        GoTo(PetCharactersSpawnSystem.PetExit(_locationService.CurrentLocationView), arrived =>
        {
            if (arrived)
                Character.Destroy();
        });
    }

    public void OnGameTimeTick(TimeSpan gameTime, float deltaTime)
    {
        // With a limit of 3, three rests run in full; the fourth arrival makes the count 4, and
        // the next tick sends the pet away.
        if (_idleCount > Get.Settings.Gameplay.PetIdlePointLivingCount && !_isLeaving)
        {
            LeaveLocation();
            return;
        }

        if (State != PetCharacterState.Idle)
            return;

        _idleDuration -= deltaTime;
        if (_idleDuration <= 0)
            PickNextPoint();
    }

    private void ReleaseTarget()
    {
        // Clearing the reference makes a second release harmless, as when a leaving pet is
        // destroyed.
        _targetMapWaypoint?.GetParam<MapWaypointParam_PetsIdlePoint>()?.IsOccupied = false;
        _targetMapWaypoint = null;
    }
}
