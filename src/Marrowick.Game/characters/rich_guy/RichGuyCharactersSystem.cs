/*
 * Books one arrival in game time and sees it through. A tick that reaches _nextSpawnTime spawns a
 * coach, a routine lets the guest out after the coach's delay, and the guest's destruction sends
 * the coach off and, if he was the last, books the next arrival. The time is cleared when a coach
 * spawns and set again by StartNextSpawn, which also runs when a location loads and when the start
 * tutorial ends. Unloading the location cancels guests not yet let out and releases the coaches.
 */
namespace Marrowick.Characters;

/// <summary>Now and then drives a VIP guest to the inn, who offers a reward for a video, and sends him off again.</summary>
public sealed class RichGuyCharactersSystem : Service
{
    private const int AfterTutorialMinutes = 10;

    private readonly List<RichGuyCharacter> _spawnedList = [];
    /// <summary>
    /// Guests who have not yet stopped offering. One who is walking back to the coach is gone from
    /// here but stays in _spawnedList until he is destroyed.
    /// </summary>
    private readonly List<RichGuyCharacter> _offeringCharacters = [];
    /// <summary>
    /// Guests still due to step out of a coach, kept so that unloading the location can cancel
    /// them.
    /// </summary>
    private readonly List<Routine> _characterSpawnRoutines = [];
    private readonly List<RichGuyTransport> _transports = [];
    /// <summary>
    /// Compared by reference, so two equal but separate sources each hold the guest, while one
    /// source that asks twice counts once and is released by one request.
    /// </summary>
    private readonly HashSet<object> _richGuyLeavingBlockers = new(ReferenceEqualityComparer.Instance);
    private TimeSpan? _nextSpawnTime;
    private TimeSpan _previousTick;
    private LocationLoadService _locationService = null!;
    private CharactersSystem _charactersSystem = null!;
    private GameTimeService _gameTimeService = null!;
    private TutorialSystem _tutorialSystem = null!;
    private CardBonusService _cardBonusService = null!;

    /// <summary>
    /// Read by the guest's AI once his waiting time has passed; true as long as at least one source
    /// still blocks.
    /// </summary>
    public bool IsRichGuyLeavingBlocked { get; private set; }

    public IReadOnlyList<RichGuyCharacter> Spawned => _spawnedList;

    public TimeSpan? NextSpawnTime => _nextSpawnTime;

    public override void Init()
    {
        _locationService = Get.Service<LocationLoadService>();
        _charactersSystem = Get.Service<CharactersSystem>();
        _gameTimeService = Get.Service<GameTimeService>();
        _tutorialSystem = Get.Service<TutorialSystem>();
        _cardBonusService = Get.Service<CardBonusService>();
        _gameTimeService.OnGameTimeTick += OnGameTimeTick;
        Subscribe<EventLocationLoaded>(_ => StartNextSpawn(Get.Settings.Gameplay.RichGuyStartSpawnTimeMinutes));
        Subscribe<EventTutorialModuleChanged>(changed =>
        {
            // An empty current module after the start module means that the tutorial has ended
            // with no other taking over.
            if (changed.PrevModuleId == Get.Settings.TutorialSettings.StartModule && changed.CurrentModuleId.Length == 0)
                StartNextSpawn(AfterTutorialMinutes);
        });
        Subscribe<EventLocationUnloaded>(_ => OnLocationUnloaded());
        Subscribe<EventRichGuyOfferExecuted>(_ => StopOffering());
        SubscribeOnView<EventRichGuySkippedByUser>(_ => StopOffering());
        SubscribeOnView<EventRequestBlockRichGuyLeaving>(request =>
        {
            if (request.IsBlocked)
                _richGuyLeavingBlockers.Add(request.BlockSource);
            else
                _richGuyLeavingBlockers.Remove(request.BlockSource);

            IsRichGuyLeavingBlocked = _richGuyLeavingBlockers.Count > 0;
        });
    }

    /// <summary>The next VIP comes after so many game minutes, or after the usual wait that the cards shorten.</summary>
    public void StartNextSpawn(int? customInterval = null)
    {
        var (min, max) = Get.Settings.Gameplay.RichGuySpawnIntervalMinutes;
        var drawn = max > min ? Rng.Range(min, max) : min;
        var bonus = _cardBonusService.GetBonusForBonusType(CardBonusType.VipPatronSpawnRate);
        // The bonus is a share of the wait, and the cast drops the fraction: 30 drawn minutes with
        // a bonus of 0.25 give 22.5, so 22. A custom interval is used as it is, without the bonus.
        var minutes = customInterval ?? (int)((1 - bonus) * drawn);
        _nextSpawnTime = _gameTimeService.GameTime + TimeSpan.FromMinutes(minutes);
    }

    public void OnGameTimeTick(TimeSpan gameTime, float deltaTime)
    {
        // A clock set back, as the tutorial does, moves the next arrival back with it; it would wait days otherwise.
        if (gameTime < _previousTick && _nextSpawnTime is { } due)
            _nextSpawnTime = due - (_previousTick - gameTime);

        _previousTick = gameTime;
        if (_locationService.IsLocationLoaded)
            TrySpawn(gameTime);
    }

    public void TrySpawn(TimeSpan gameTime)
    {
        // The due time is left alone in a BreweryEvent location, so the visit is held back there
        // and not cancelled.
        if (_nextSpawnTime is not { } due || gameTime < due || _locationService.CurrentLocationInfo.LocationType == LocationType.BreweryEvent)
            return;

        if (_tutorialSystem.IsStartTutorialActive)
        {
            // Each time a visit falls due during the start tutorial it is put off again: one that
            // is due at 8:00 moves to 8:10.
            _nextSpawnTime = gameTime + TimeSpan.FromMinutes(AfterTutorialMinutes);
            return;
        }

        var view = _locationService.CurrentLocationView;
        if (view.RichGuyCharacterSpawnPoint is not { } coachPoint || view.RichGuyCharacterTargetPoint is null)
        {
            // Said once: nobody is due again until the next location loads.
            _nextSpawnTime = null;
            Log.Error($"{_locationService.CurrentLocationId} has no point for the VIP guest's coach or for him to wait at, so no VIP comes.");
            return;
        }

        if (Get.Settings.Templates.Visual.RichGuyTransport is not { } coachTemplate)
            return;

        // Cleared before the coach drives up, or the next tick would find the visit still due and
        // send a second coach.
        _nextSpawnTime = null;
        DriveUp(coachTemplate.Spawn(coachPoint.Position, coachPoint.Rotation));
    }

    /// <summary>Sends every VIP away, as when his offer was taken or refused.</summary>
    public void StopOffering()
    {
        // Loops over a copy, because a guest destroyed on the way is removed from _spawnedList by
        // his handler, and changing a list while it is enumerated throws.
        foreach (var guest in _spawnedList.ToArray())
            guest.StopOffering();
    }

    // Kept out of TrySpawn, which runs every tick: the state that the delayed call captures would be made at every call.
    private void DriveUp(RichGuyTransport coach)
    {
        _transports.Add(coach);
        // Declared before it is assigned so that the callback can remove its own routine; this
        // relies on After returning before the callback runs.
        Routine? pending = null;
        pending = RoutineRunner.After(coach.GetCharacterSpawnDelay(), () =>
        {
            _characterSpawnRoutines.Remove(pending!);
            SpawnRichGuy(coach);
        });
        _characterSpawnRoutines.Add(pending);
    }

    private void SpawnRichGuy(RichGuyTransport coach)
    {
        var position = coach.GetCharacterExitPos();
        // Without a view template the guest is still spawned and goes through his visit, only with
        // no view.
        var view = Get.Settings.Templates.Gameplay.RichGuyCharacterView?.Spawn(position);
        var guest = _charactersSystem.SpawnCharacter<RichGuyCharacter>(position, view);
        view?.Node.Name = $"RichGuyCharacter (id {guest.Id})";
        _spawnedList.Add(guest);
        _offeringCharacters.Add(guest);
        guest.OnNextDestroy += () =>
        {
            _spawnedList.Remove(guest);
            _offeringCharacters.Remove(guest);
            // The next wait is counted from the moment the last guest is gone, not from his
            // arrival.
            if (_spawnedList.Count == 0)
                StartNextSpawn();

            // Published whether or not he had stopped offering, which covers a guest destroyed
            // early. After an ordinary visit by a single guest listeners hear the event twice, so
            // they must bear the repeat.
            Publish(new EventRichGuyCharacterStoppedOffering());
            coach.Escape();
        };
        guest.OnGetToTarget += () => Publish(new EventRichGuyCharacterGotToTarget());
        guest.OnStopOffering += () =>
        {
            // Remove is false when he has already stopped, so a second StopOffering on his way
            // back publishes nothing.
            if (_offeringCharacters.Remove(guest) && _offeringCharacters.Count == 0)
                Publish(new EventRichGuyCharacterStoppedOffering());
        };
    }

    private void OnLocationUnloaded()
    {
        // A routine left running would let a guest out after his location is gone.
        foreach (var pending in _characterSpawnRoutines)
            RoutineRunner.Stop(pending);

        foreach (var coach in _transports)
            coach.Release();

        _characterSpawnRoutines.Clear();
        _transports.Clear();
    }
}
