namespace Marrowick.Characters;

/// <summary>Places the pets when a location loads and sends a new one in, now and then, when one has left.</summary>
public sealed class PetCharactersSpawnSystem : Service
{
    private const int MaxPets = 5;

    private readonly List<MapWaypoint> _movementPoints = [];
    private GameTimeService _gameTimeService = null!;
    private PetCharactersSystem _petCharactersSystem = null!;
    private LocationLoadService _locationService = null!;
    private TimeSpan _nextSpawnTime;
    private TimeSpan _previousTick;

    public TimeSpan NextSpawnTime => _nextSpawnTime;

    public int MaxPetCount => Math.Min(MaxPets, _petCharactersSystem.AvailablePets.Count);

    /// <summary>Where pets walk in and leave: the exit of the location's pets' route.</summary>
    public static Vector3 PetExit(LocationView view) =>
        view.SpawnPointData.Find(route => route.ActorType == InteractableObjectActorType.Pet)?.ExitPosition.Position
        ?? throw new InvalidOperationException("The location has no way for pets.");

    public override void Init()
    {
        _gameTimeService = Get.Service<GameTimeService>();
        _petCharactersSystem = Get.Service<PetCharactersSystem>();
        _locationService = Get.Service<LocationLoadService>();
        _gameTimeService.OnGameTimeTick += OnGameTimeTick;
        Subscribe<EventLocationLoaded>(OnLocationLoaded);
    }

    public void OnLocationLoaded(EventLocationLoaded loaded)
    {
        _movementPoints.Clear();
        _movementPoints.AddRange(loaded.View.WaypointsContainer.PetsWaypoints);
        _petCharactersSystem.DestroySpawnedPets();
        PreSpawn();
        SetNextSpawnTime();
    }

    public void PreSpawn()
    {
        for (var made = 0; made < MaxPetCount; made++)
        {
            Vector3? position = _movementPoints.Count > 0 ? _movementPoints[Rng.Range(0, _movementPoints.Count)].Position : null;
            if (_petCharactersSystem.SpawnPet(position) is not { } pet)
                return;

            pet.SetMovementPositions(_movementPoints);
        }
    }

    public void SetNextSpawnTime()
    {
        var (min, max) = Get.Settings.Gameplay.GuestsSpawnIntervalMinutes;
        _nextSpawnTime = _gameTimeService.GameTime + TimeSpan.FromMinutes(max > min ? Rng.Range(min, max) : min);
    }

    public void OnGameTimeTick(TimeSpan gameTime, float deltaTime)
    {
        // A clock set back, as the tutorial does, moves the next arrival back with it; it would wait days otherwise.
        if (gameTime < _previousTick)
            _nextSpawnTime -= _previousTick - gameTime;

        _previousTick = gameTime;
        if (!_locationService.IsLocationLoaded || gameTime < _nextSpawnTime || _petCharactersSystem.SpawnedPets.Count >= MaxPetCount)
            return;

        SetNextSpawnTime();
        _petCharactersSystem.SpawnPet()?.SetMovementPositions(_movementPoints);
    }
}
