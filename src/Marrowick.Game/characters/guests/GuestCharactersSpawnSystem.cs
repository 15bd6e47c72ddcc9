/*
 * Creates guests in three ways: by the clock, on request and from the saved game. Each game
 * minute, OnGameTimeMinute compares the groups with their due times in _nextSpawnForGroup, sends
 * the guests that are due and draws the next time with SetupNextSpawn. SpawnGuestsGroup bypasses
 * that schedule and runs on real time. Rooms gather in _buildingsToLoadGuests as buildings are
 * added, and the load event refills those that were occupied before it starts the schedule afresh.
 */
namespace Marrowick.Characters;

/// <summary>
/// Decides when guests arrive: each arrival group of the location by its own pace, which quickens as the inn is
/// upgraded, within the day's arrival hours, alone or in pairs, on foot or mounted. At a load it brings back the guests
/// of the rooms that were occupied when the game was saved.
/// </summary>
public sealed class GuestCharactersSpawnSystem : Service
{
    /// <summary>
    /// The share of the rate by which a wait may be shorter or longer.
    /// </summary>
    private const float Spread = 0.1f;

    /// <summary>
    /// Rooms added after the load gather here too; the unload drops them, so the next load does not
    /// try to fill them.
    /// </summary>
    private readonly List<RoomBuilding> _buildingsToLoadGuests = [];
    /// <summary>
    /// Compares by reference, so equal but distinct blockers count apart. One blocker that blocks
    /// twice is released by a single unblock.
    /// </summary>
    private readonly HashSet<object> _autoSpawnBlockers = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by reference: two groups with the same content still keep separate due times.
    /// </summary>
    private readonly Dictionary<GuestSpawnData, TimeSpan> _nextSpawnForGroup = new(ReferenceEqualityComparer.Instance);
    private readonly List<Routine> _pendingGroupSpawns = [];
    private GameTimeService _gameTimeService = null!;
    private GuestCharactersSystem _guestCharactersSystem = null!;
    private InteractableObjectsSystem _interactableObjectsSystem = null!;
    private LocationLoadService _locationService = null!;
    private BuildingsSystem _buildingsSystem = null!;
    private ProgressSurfingService _progressSurfing = null!;
    private RoomBuildingsSystem _roomBuildingsSystem = null!;

    private IReadOnlyList<GuestSpawnData> Groups => _locationService.CurrentLocationEconomy.GuestSpawnData;

    public override void Init()
    {
        _gameTimeService = Get.Service<GameTimeService>();
        _guestCharactersSystem = Get.Service<GuestCharactersSystem>();
        _interactableObjectsSystem = Get.Service<InteractableObjectsSystem>();
        _locationService = Get.Service<LocationLoadService>();
        _buildingsSystem = Get.Service<BuildingsSystem>();
        _progressSurfing = Get.Service<ProgressSurfingService>();
        _roomBuildingsSystem = Get.Service<RoomBuildingsSystem>();
        _gameTimeService.OnGameTimeMinute += OnGameTimeMinute;
        Subscribe<EventBuildingAdded>(added =>
        {
            if (added.Building is RoomBuilding room)
                _buildingsToLoadGuests.Add(room);
        });
        Subscribe<EventLocationLoaded>(_ => OnLocationLoaded());
        Subscribe<EventLocationUnloaded>(_ => OnLocationUnloaded());
        Subscribe<EventTutorialModuleCompleted>(_ => InitFirstSpawn());
    }

    public void BlockGuestAutoSpawn(object blocker) => _autoSpawnBlockers.Add(blocker);

    public void UnblockGuestAutoSpawn(object blocker) => _autoSpawnBlockers.Remove(blocker);

    /// <summary>Guests on foot, one every so many real seconds, whatever the hour and whoever blocks arrivals.</summary>
    public void SpawnGuestsGroup(InteractableObjectActorType actorType, int count, float delay)
    {
        for (var i = 0; i < count; i++)
        {
            Routine? pending = null;
            // A count of 3 and a delay of 2 give arrivals after 0, 2 and 4 real seconds. The
            // variable is declared beforehand so that the callback can take its own routine off
            // the list.
            pending = RoutineRunner.AfterRealTime(i * delay, () =>
            {
                _pendingGroupSpawns.Remove(pending!);
                var route = _locationService.CurrentLocationView.GetSpawnPosition(actorType, canMount: false);
                _guestCharactersSystem.CreateGuest(route.SpawnPosition.Position, actorType).GetAI().InitAction();
            });
            _pendingGroupSpawns.Add(pending);
        }
    }

    /// <summary>The game minutes between arrivals of a group at the location's present progress; 0 for none.</summary>
    public float GetCurrentRateForActor(InteractableObjectActorType actor, bool groupIsMount)
    {
        if (!_locationService.IsLocationLoaded)
            return 0;

        // The first group that matches decides. The result has the card bonus in it but not the
        // random spread of SetupNextSpawn.
        foreach (var group in Groups)
        {
            if (group.ActorType == actor && group.IsMount == groupIsMount)
                return RateOf(group);
        }

        return 0;
    }

    // Cards that bring guests sooner shorten the wait between them.
    private static float RateOf(GuestSpawnData group)
    {
        var progress = Get.ViewVars.CurrentLocationStarsProgress.Value;
        var minutes = 0;
        // Relies on rates sorted by rising progress: the last one reached wins. With steps at 0,
        // 10 and 20 and a progress of 15, the step at 10 applies; below the first step the result
        // is 0.
        foreach (var rate in group.SpawnRates)
        {
            if (rate.LocationProgress > progress)
                break;

            minutes = rate.SpawnTime;
        }

        // The bonus is a fraction: 0.25 turns 40 minutes into 30.
        return minutes * (1 - Get.Service<CardBonusService>().GetBonusForBonusType(CardBonusType.CustomerArrivalSpeed));
    }

    private static (GuestCharacter Leader, GuestCharacter Follower) TiePair(GuestCharacter leader, GuestCharacter follower)
    {
        leader.SetCompanions([follower]);
        follower.SetCompanions([leader]);
        new GuestCharacterAI.PairClusterAI(leader.GetAI(), follower.GetAI()).Init();
        return (leader, follower);
    }

    private void SetupNextSpawn(GuestSpawnData group)
    {
        var rate = RateOf(group);
        // A rate of 60 gives a spread of -6 to 6, so the next arrival falls 54 to 66 game minutes
        // from now.
        var spread = Rng.Range(-Spread * rate, Spread * rate);
        _nextSpawnForGroup[group] = _gameTimeService.GameTime + TimeSpan.FromMinutes(rate + spread);
    }

    /// <summary>
    /// Makes every group due in one game minute, replacing any time already drawn. That happens
    /// after a load and also whenever a tutorial module is completed.
    /// </summary>
    private void InitFirstSpawn()
    {
        if (!_locationService.IsLocationLoaded)
            return;

        foreach (var group in Groups)
            _nextSpawnForGroup[group] = _gameTimeService.GameTime + TimeSpan.FromMinutes(1);
    }

    private void OnGameTimeMinute(TimeSpan gameTime)
    {
        if (!_locationService.IsLocationLoaded)
            return;

        var bounds = _locationService.CurrentLocationInfo.GuestsSpawnTimeBounds;
        var isArrivalHour = bounds.IsInInterval(gameTime);
        foreach (var group in Groups)
        {
            // A due time outside the arrival hours is drawn again every minute until one falls
            // inside. With hours from 8 to 20 and a rate of 60, draws made at 19:30 all land after
            // 20:00; from 7:06 on, one can land at 8:00 or later.
            if (!_nextSpawnForGroup.TryGetValue(group, out var next) || !bounds.IsInInterval(next))
            {
                SetupNextSpawn(group);
                continue;
            }

            // While arrivals are blocked the due time stays as it is, so a group that came due
            // meanwhile sends one arrival after the release, not all those it missed.
            if (gameTime < next || _autoSpawnBlockers.Count > 0)
                continue;

            // The hour is checked again because a block may have held a due arrival until after
            // hours. That arrival, or one with no active place for its actor type, is dropped and
            // the next is drawn.
            if (isArrivalHour
                && _interactableObjectsSystem.GetActiveCount(group.ActorType, InteractableObjectActionType.Generic) > 0)
            {
                PerformAutoSpawn(group.IsMount, group.ActorType);
            }

            SetupNextSpawn(group);
        }
    }

    private void PerformAutoSpawn(bool canMount, InteractableObjectActorType actorType)
    {
        var chances = _locationService.CurrentLocationInfo.GuestSettings.DoubleGuestChance;
        // The roll gives the index of a chance: 0 means a single guest, any other index a pair.
        // Only the leader of a pair is started here.
        var guest = RandomUtil.RollChances(chances) == 0
            ? PerformSingleGuestAutospawn(canMount, out _, actorType)
            : PerformGuestsPairAutospawn(canMount, out _, actorType).Leader;
        guest.GetAI().InitAction();
    }

    /// <summary>
    /// The transport is null unless the guest really came mounted; a location without transports
    /// logs an error and sends the guest on foot.
    /// </summary>
    private GuestCharacter PerformSingleGuestAutospawn(bool canMount, out Transport? transport, InteractableObjectActorType actorType)
    {
        var route = _locationService.CurrentLocationView.GetSpawnPosition(actorType, canMount);
        var position = route.SpawnPosition.Position;
        transport = null;
        if (!canMount)
            return _guestCharactersSystem.CreateGuest(position, actorType);

        var transports = _locationService.CurrentLocationInfo.GuestSettings.GuestTransports;
        if (transports.Count == 0)
        {
            Log.Error($"No transports set for location {_locationService.CurrentLocationId}!");
            return _guestCharactersSystem.CreateGuest(position, actorType);
        }

        return _guestCharactersSystem.CreateMountedGuest(Rng.Pick(transports), out transport, position, actorType);
    }

    private (GuestCharacter Leader, GuestCharacter Follower) PerformGuestsPairAutospawn(
        bool canMount, out Transport? transport, InteractableObjectActorType actorType)
    {
        // The follower is made on foot, so that the pair shares the one transport created for the
        // leader.
        var follower = PerformSingleGuestAutospawn(canMount: false, out _, actorType);
        var leader = PerformSingleGuestAutospawn(canMount, out transport, actorType);
        if (transport is not null)
        {
            follower.OwnedTransport.Value = transport;
            follower.UseTransportInstantly(transport);
        }

        return TiePair(leader, follower);
    }

    private void OnLocationLoaded()
    {
        foreach (var room in _buildingsToLoadGuests)
            SpawnFromProgress(room);

        _buildingsToLoadGuests.Clear();
        // The old entries belong to the groups of the previous location.
        _nextSpawnForGroup.Clear();
        InitFirstSpawn();
    }

    private void OnLocationUnloaded()
    {
        _buildingsToLoadGuests.Clear();

        // Guests that a reward sent for this location do not turn up at the next.
        foreach (var pending in _pendingGroupSpawns)
            RoutineRunner.Stop(pending);

        _pendingGroupSpawns.Clear();
    }

    private void SpawnFromProgress(RoomBuilding room)
    {
        var saved = _progressSurfing.GetOrCreateLocation(_locationService.CurrentLocationId);
        // A room without a saved entry counts as empty.
        if (!saved.RoomsOccupation.GetValueOrDefault(room.BuildingId))
            return;

        // The condition admits this room alone; if it cannot be taken, nobody is brought back to
        // it.
        if (!_roomBuildingsSystem.TryOccupyRoom(candidate => candidate.BuildingId == room.BuildingId, out _))
            return;

        var parking = _buildingsSystem.GetBuildingOfType<ParkingBuilding>();
        // A mount needs a free parking place, and even then only about half of the parties get
        // one.
        var canMount = parking is not null
            && _interactableObjectsSystem.GetFreePlacesCount(parking, InteractableObjectActorType.Guest, InteractableObjectActionType.Generic) > 0
            && Rng.Value > 0.5f;
        Transport? transport;
        GuestCharacter[] guests;
        // Larger rooms get exactly two guests, whatever their capacity.
        if (room.RoomCapacity < 2)
        {
            guests = [PerformSingleGuestAutospawn(canMount, out transport, InteractableObjectActorType.Guest)];
        }
        else
        {
            var (leader, follower) = PerformGuestsPairAutospawn(canMount, out transport, InteractableObjectActorType.Guest);
            guests = [leader, follower];
        }

        for (var i = 0; i < guests.Length; i++)
        {
            var guest = guests[i];
            // A guest with a target is teleported to it on every update, which would undo its
            // separate placing in the room.
            guest.TargetToGoBeside.Value = null;
            guest.ExitTransport();
            // The room is set before the teleport home and before InitAction, so the first
            // decision already finds the guest with a home.
            guest.HomeRoom.Value = room;
            guest.TryTeleportHome();
            if (i > 0)
                guest.Wait(i * 0.5f, null);

            guest.OnCheckout += left => Publish(new EventGuestCharacterCheckout { HomeRoom = left });
            // Unlike in an automatic arrival, both guests of a pair are started, since neither
            // follows the other here.
            guest.GetAI().InitAction();
        }

        // Null for guests on foot. The vehicle is parked only after everyone has got off.
        transport?.AutoPlaceOnParking();
    }
}

/// <summary>A guest brought back from the saved game has checked out of its room.</summary>
public sealed class EventGuestCharacterCheckout : EventBase
{
    public RoomBuilding? HomeRoom { get; set; }
}
