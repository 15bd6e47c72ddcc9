/*
 * Breaks off what guests are doing at awkward moments and checks that beds, queue spots, bays and
 * rooms come free and that callbacks run the right number of times. NewGuest makes a guest that
 * takes no decisions, so that only the test moves it. Most tests collect callback results in a
 * list and compare the whole list, which catches a second call as well as a missing one. Places
 * are held by the guest's AI, and changes that need a frame are given a step before they are
 * checked.
 */
using Marrowick.Tools.Soak;
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>Guests that are sent off, refused, interrupted or destroyed mid-way let go of all they held.</summary>
public sealed class GuestMendsTests : GameTests
{
    private static GuestCharactersSystem Guests => Get.Service<GuestCharactersSystem>();

    private static InteractableObjectsSystem Places => Get.Service<InteractableObjectsSystem>();

    private static LocationView Scene => Loader.CurrentLocationView;

    [Fact]
    public void A_walk_that_starts_another_when_it_fails_is_told_once()
    {
        var guest = NewGuest();
        var failures = 0;
        // The callback starts a walk of its own from inside the call that reports the failure. If
        // the failed walk's callback were still registered then, it would be called again and the
        // count would pass 1.
        guest.Movement.GoTo(Find("Bar").EntrancePoint, arrived =>
        {
            failures++;
            if (!arrived)
                guest.Movement.GoTo(Find("Reception").EntrancePoint, null);
        });
        // Replaces the walk to the bar before a single step, which makes that walk fail.
        guest.Movement.GoTo(Find("Stables").EntrancePoint, null);
        Assert.Equal(1, failures);
    }

    [Fact]
    public void A_walk_takes_its_length_over_the_speed()
    {
        var guest = NewGuest();
        var arrivedAfter = 0;
        guest.Movement.GoToDirect(guest.Position + new Vector3(10, 0, 0), _ => arrivedAfter = (int)Time.Frame);
        var start = (int)Time.Frame;
        // Ten units over the speed gives seconds, and 60 frames make a second: at a speed of 5
        // that is 120 frames. Three more are allowed for starting and arriving. A walk longer than
        // the three seconds run below would leave arrivedAfter at 0 and fail.
        var frames = 10 / ((WaypointMovement)guest.Movement).WalkSpeed * 60;
        Game.Run(seconds: 3);
        Assert.InRange(arrivedAfter - start, frames, frames + 3);
    }

    [Fact]
    public void A_visit_that_cannot_start_still_calls_back()
    {
        var results = new List<GuestActionResult>();
        // No step follows, so the refusal has to arrive within the call itself.
        NewGuest().TryGoServiceInteraction(BuildingServiceType.Restaraunt, results.Add);
        Assert.Equal([GuestActionResult.NoObjectToInteract], results);
    }

    [Fact]
    public void A_destroyed_guest_frees_its_bed_and_its_queue_spot_and_its_delays_do_nothing_more()
    {
        SetTime(10);
        var guest = NewGuest();
        var ai = guest.GetAI();
        var bed = Places.GetPlaces(Find("Room_1_1")).First(place => place.ActionType == InteractableObjectActionType.Sleep);
        // The bed is taken and put to use directly, which saves the walk and the wait for night.
        bed.Occupy(ai);
        bed.ToggleInteraction(true);
        var reception = Places.GetPlaces(Find("Reception")).First(place => place.Queue is not null);
        var denied = new List<GuestActionResult>();
        ai.Queue(reception.Queue!, denied.Add);
        var waited = false;
        // Due after one second, while the run below lasts two, so a delay that outlived the guest
        // would show.
        guest.Wait(1, () => waited = true);

        guest.Destroy();
        Game.Run(seconds: 2);
        Assert.False(bed.IsOccupied);
        Assert.False(bed.ViewOrigin.IsInteracted.Value);
        Assert.Equal(0, reception.Queue!.OccupiedCount);
        // Being destroyed is not a refusal, so the queue's callback must stay silent.
        Assert.Empty(denied);
        Assert.False(waited);
    }

    [Fact]
    public void A_guest_refused_a_bed_waits_and_becomes_idle()
    {
        SetTime(1);
        var guest = NewGuest();
        var room = Find<RoomBuilding>("Room_1_1");
        // The room is marked as taken before it becomes the guest's home, as it would be after a
        // check-in.
        Get.Service<RoomBuildingsSystem>().TryOccupyRoom(candidate => candidate == room, out _);
        guest.HomeRoom.Value = room;
        guest.TryTeleportHome();
        // The test itself holds each bed, so the guest has a room but nowhere in it to lie down.
        foreach (var bed in Places.GetPlaces(room).Where(place => place.ActionType == InteractableObjectActionType.Sleep))
            bed.Occupy(this);

        // The attempt counts as begun even though no bed is free; the refusal shows only in the
        // waiting that follows.
        Assert.True(new AITrySleep().TryExecuteWithGameTime(guest.GetAI(), Get.Service<GameTimeService>().GameTime));
        Game.RunUntil(() => guest.State == GuestCharacterState.Waiting, seconds: 10);
        Game.Run(seconds: 2.1);
        Assert.Equal(GuestCharacterState.Idle, guest.State);
    }

    [Fact]
    public void A_place_granted_is_used_even_when_its_queue_is_full()
    {
        SetTime(10);
        var reception = Find("Reception");
        var queue = Places.GetPlaces(reception).First(place => place.Queue is not null).Queue!;
        // Strangers join until the queue turns one away. The places it leads to stay free, so the
        // guest needs no spot in the queue.
        while (queue.TryOccupyQueuePlace(new object(), null))
        {
        }

        var results = new List<GuestActionResult>();
        var guest = NewGuest();
        guest.GetAI().TryQueueInteract(
            guest.GetAI(), reception, InteractableObjectActionType.Generic, results.Add, freeObjectAfterInteract: true,
            GuestCharacterState.Idle, usingRandomInteractable: false);
        Game.RunUntil(() => results.Count > 0, seconds: 60);
        Assert.Equal([GuestActionResult.Success], results);
        // The call asked for the place to be freed after use, so nothing may be held once success
        // is reported.
        Assert.DoesNotContain(Places.GetPlaces(reception), place => place.IsHeldBy(guest.GetAI()));
    }

    [Fact]
    public void An_interrupted_walk_to_a_bed_lets_go_of_the_bed()
    {
        SetTime(10);
        var room = Find<RoomBuilding>("Room_1_1");
        var guest = NewGuest();
        var results = new List<GuestActionResult>();
        // The bed is not to be freed after use, so if it comes free below, the interruption did
        // it.
        guest.GetAI().TryQueueInteract(
            guest.GetAI(), room, InteractableObjectActionType.Sleep, results.Add, freeObjectAfterInteract: false,
            GuestCharacterState.Sleeping, usingRandomInteractable: true);
        var bed = Places.GetPlaces(room).First(place => place.ActionType == InteractableObjectActionType.Sleep);
        // The bed is reserved while the guest is still on its way, which is the moment to break
        // in.
        Game.RunUntil(() => bed.IsOccupied, seconds: 60);
        guest.StopMovement();
        Assert.Equal([GuestActionResult.Interrupted], results);
        Assert.False(bed.IsOccupied);
    }

    [Fact]
    public void A_guest_that_left_the_queue_ignores_its_walk_to_the_front()
    {
        var (guest, reception, results) = QueueAtAnUnstaffedReception();
        Game.RunUntil(() => guest.State == GuestCharacterState.InQueue, seconds: 60);
        Assert.True(guest.GetAI().TryLeaveQueue());
        // A clerk at the desk opens the place and would call the front of the queue forward. The
        // guest has left by then, so the only result is the one from leaving.
        reception.SetTargetEmployeesCount(1, fireEvents: true);
        Game.Run(seconds: 20);
        Assert.Equal([GuestActionResult.NoObjectToInteract], results);
        Assert.DoesNotContain(Places.GetPlaces(reception), place => place.IsHeldBy(guest.GetAI()));
    }

    [Fact]
    public void A_guest_sent_off_on_its_way_to_a_queue_does_not_join_it()
    {
        var (guest, reception, results) = QueueAtAnUnstaffedReception();
        // The guest is in this state before the queue counts it. Waiting for InQueue, as the test
        // above does, would be too late.
        Game.RunUntil(() => guest.State == GuestCharacterState.Waiting, seconds: 60);
        guest.GetAI().LeaveLocation();
        Game.Run(seconds: 1);
        Assert.Equal([GuestActionResult.Interrupted], results);
        Assert.Equal(0, Places.GetPlaces(reception).First(place => place.Queue is not null).Queue!.OccupiedCount);
        Assert.Equal(GuestCharacterState.Traveling, guest.State);
    }

    [Fact]
    public void Guests_sent_for_one_location_do_not_turn_up_at_the_next()
    {
        // With the automatic arrivals blocked, any guest found at the end could only come from the
        // group.
        Get.Service<GuestCharactersSpawnSystem>().BlockGuestAutoSpawn(this);
        Get.Service<GuestCharactersSpawnSystem>().SpawnGuestsGroup(InteractableObjectActorType.Guest, 3, 0.4f);
        // No step runs between sending the group and the change of location, so arrivals still due
        // would fall into the two seconds after it.
        Loader.LoadLocation("Location1", null);
        Game.Run(seconds: 2);
        Assert.Empty(Guests.GuestCharacters);
    }

    [Fact]
    public void Clearing_the_guests_sends_their_vehicles_away_and_frees_the_bays()
    {
        var route = Scene.GetSpawnPosition(InteractableObjectActorType.Guest, canMount: true);
        var guest = Guests.CreateMountedGuest("Horse", out var horse, route.SpawnPosition.Position, InteractableObjectActorType.Guest);
        horse!.AutoPlaceOnParking();
        // Parks the horse at once, without a ride to the yard.
        var bay = horse.CurrentParkingPlace;
        Assert.NotNull(bay);
        Guests.DestroyAllGuests();
        // The vehicles and their bays are checked only after a step, since they go after the
        // guests do.
        Game.Step();
        Assert.False(bay.IsOccupied);
        Assert.Empty(Get.Service<TransportSystem>().Transports);
        Assert.DoesNotContain(guest, Guests.GuestCharacters);
    }

    [Fact]
    public void The_yard_sign_counts_the_bays_that_a_mount_takes_and_frees()
    {
        var signed = Get.ViewVars.FreeParkingPlaces;
        var stables = Get.Service<BuildingsSystem>().GetBuildingOfType<ParkingBuilding>();
        var bays = Places.GetFreePlacesCount(stables, InteractableObjectActorType.Guest, InteractableObjectActionType.Generic);
        Assert.True(bays > 0);
        Assert.Equal(bays, signed.Value);

        var route = Scene.GetSpawnPosition(InteractableObjectActorType.Guest, canMount: true);
        Guests.CreateMountedGuest("Horse", out var horse, route.SpawnPosition.Position, InteractableObjectActorType.Guest);
        horse!.AutoPlaceOnParking();
        // The sign follows the parking at once, with no step between.
        Assert.Equal(bays - 1, signed.Value);
        Guests.DestroyAllGuests();
        Game.Step();
        Assert.Equal(bays, signed.Value);
    }

    [Fact]
    public void The_yard_sign_leaves_out_the_stalls_that_only_others_than_guests_may_take()
    {
        // Prepare changes the location's data, and the restart below is what makes the game use
        // it.
        Game.Options = new SessionOptions
        {
            Prepare = () =>
            {
                // Stalls for pets alone.
                var kinds = AssetCatalog.Load<LocationEconomy>("GroupA/Location1")!.InteractableObjects;
                // A missing kind gives -1, and the next line then throws, so the test cannot pass
                // on unchanged stalls.
                var stall = kinds.FindIndex(kind => kind.Name == "Bay");
                kinds[stall] = new() { Name = "Bay", ActorType = [InteractableObjectActorType.Pet], CustomInteractionDuration = 0.5f };
            },
        };
        Game.Restart();

        var stables = Get.Service<BuildingsSystem>().GetBuildingOfType<ParkingBuilding>();
        // Counted for no actor in particular, the stalls are there, so the 0 on the sign comes
        // from who may use them and not from an empty yard.
        Assert.True(Places.GetFreePlacesCount(stables, actorType: null, InteractableObjectActionType.Generic) > 0);
        Assert.Equal(0, Get.ViewVars.FreeParkingPlaces.Value);
    }

    [Fact]
    public void A_follower_gives_up_the_pair_s_room_at_checkout_without_freeing_it_under_the_next_guest()
    {
        var rooms = Get.Service<RoomBuildingsSystem>();
        var (leader, follower) = (NewGuest(), NewGuest());
        leader.SetCompanions([follower]);
        follower.SetCompanions([leader]);
        // The companions are set both ways first, then the pair joins the two AIs, so that the
        // leader's check-in also gives the follower the room.
        new GuestCharacterAI.PairClusterAI(leader.GetAI(), follower.GetAI()).Init();
        Assert.True(rooms.TryOccupyRoom(room => room.BuildingId == "Room_1_1", out var shared));
        leader.GetAI().CompleteCheckin(shared);
        Assert.Same(shared, follower.HomeRoom.Value);

        // The room is freed before the checkout and taken again straight after, so that a follower
        // still tied to it would free it under the new holder.
        rooms.FreeRoom(shared.BuildingId);
        leader.CheckoutFromRoom();
        Assert.Null(follower.HomeRoom.Value);
        Assert.True(rooms.TryOccupyRoom(room => room == shared, out _));
        leader.Destroy();
        Assert.True(shared.IsOccupied);
        // The follower goes when its leader is destroyed.
        Assert.DoesNotContain(follower, Guests.GuestCharacters);
    }

    [Fact]
    public void A_companion_walks_close_beside_its_leader_through_doors_and_stands_a_figure_s_width_away()
    {
        var (leader, follower) = (NewGuest(), NewGuest());
        leader.SetCompanions([follower]);
        follower.SetCompanions([leader]);
        new GuestCharacterAI.PairClusterAI(leader.GetAI(), follower.GetAI()).Init();
        // Distance to the leader's right, leaving out how far ahead or behind the follower is. An
        // offset of (0.4, 0, -1) with the right along x gives 0.4.
        float Aside() => Vector3.Dot(follower.CurrentView!.Node.Position - leader.CurrentView!.Node.Position, leader.CurrentView.Node.Right);

        leader.Movement.GoToDirect(leader.Position + new Vector3(6, 0, 0), null);
        // Short enough that the leader is still on its six units, so the narrow spacing of the
        // walk is measured.
        Game.Run(seconds: 1.5);
        Assert.InRange(Aside(), 0.3f, 0.45f);

        // Once the leader stands, as in a queue.
        Game.Run(seconds: 5);
        Assert.InRange(Aside(), 0.6f, 0.9f);
    }

    [Fact]
    public void The_guests_of_occupied_rooms_come_back_after_a_restart()
    {
        SetTime(9);
        Game.RunUntil(() => Guests.GuestCharacters.Any(guest => guest.HomeRoom.Value is not null), seconds: 600);
        // Sets, because a pair shares one room and the order of guests may differ after the
        // restart. Guests without a room are dropped.
        var rooms = Guests.GuestCharacters.Select(guest => guest.HomeRoom.Value?.BuildingId).OfType<string>().ToHashSet();
        Game.Restart();
        Game.Step(2);
        Assert.Equal(rooms, Guests.GuestCharacters.Select(guest => guest.HomeRoom.Value?.BuildingId).OfType<string>().ToHashSet());
        Assert.Empty(CharacterAudit.Faults());
    }

    /// <summary>A guest sent to queue at the reception, which has nobody to serve it.</summary>
    private static (GuestCharacter Guest, ServiceBuilding Reception, List<GuestActionResult> Results) QueueAtAnUnstaffedReception()
    {
        SetTime(10);
        var reception = Find<ServiceBuilding>("Reception");
        // With nobody employed the desk serves no one, so the guest has to queue rather than go
        // straight to a place.
        reception.SetTargetEmployeesCount(0, fireEvents: true);
        var guest = NewGuest();
        var results = new List<GuestActionResult>();
        guest.GetAI().TryQueueInteract(
            guest.GetAI(), reception, InteractableObjectActionType.Generic, results.Add, freeObjectAfterInteract: true,
            GuestCharacterState.Idle, usingRandomInteractable: true);
        return (guest, reception, results);
    }

    private static GuestCharacter NewGuest()
    {
        var route = Scene.GetSpawnPosition(InteractableObjectActorType.Guest, canMount: false);
        var guest = Guests.CreateGuest(route.SpawnPosition.Position, InteractableObjectActorType.Guest);

        // Left to itself, a guest without a room would leave at the next minute.
        guest.ToggleDecisionAI(false);
        return guest;
    }
}
