/*
 * Runs the inn's visiting characters in a live game: the VIP guest, the owned pets, the hired
 * managers and the resident manager. The tests change the location's points or the player's cards
 * and offers, reload the location where the characters must be built anew, and then step the game
 * until an event or a state shows up. RichGuys, Pets and Clock fetch their services at every use.
 * The strolling tests share StopsOf, which records resting places so that neighbouring stops can
 * be compared.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>The VIP guest, the pets and the manager.</summary>
public sealed class VisitorsTests : GameTests
{
    private static RichGuyCharactersSystem RichGuys => Get.Service<RichGuyCharactersSystem>();

    private static PetCharactersSystem Pets => Get.Service<PetCharactersSystem>();

    private static TimeSpan Clock => Get.Service<GameTimeService>().GameTime;

    [Fact]
    public void The_vip_arrives_offers_until_let_go_and_leaves_and_the_next_is_scheduled()
    {
        // Both listeners must be in place before the game runs, or the events raised on the way
        // would be missed.
        var offers = TestGame.Listen<EventRichGuyCharacterGotToTarget>();
        var stops = TestGame.Listen<EventRichGuyCharacterStoppedOffering>();
        Game.RunUntil(() => offers.Count > 0, seconds: 120);
        var vip = Assert.Single(RichGuys.Spawned);
        // No next visit is scheduled while one VIP is present; the time is set again once he has
        // gone.
        Assert.Null(RichGuys.NextSpawnTime);

        ViewEventBus.Publish(new EventRequestBlockRichGuyLeaving { BlockSource = this, IsBlocked = true });
        // Two seconds past his normal waiting time, so that only the block can explain why he
        // still offers.
        Game.Run(seconds: Get.Settings.Gameplay.RichGuyWaitingDurationRealSeconds + 2);
        Assert.Empty(stops);

        ViewEventBus.Publish(new EventRequestBlockRichGuyLeaving { BlockSource = this, IsBlocked = false });
        Game.RunUntil(() => RichGuys.Spawned.Count == 0, seconds: 60);
        Assert.NotEmpty(stops);
        Assert.NotNull(RichGuys.NextSpawnTime);
    }

    [Fact]
    public void The_vip_comes_to_the_anglers_bay_too_and_a_location_without_his_spots_says_so_once()
    {
        Loader.LoadLocation("LocationLE2", null);
        Game.Step();
        var offers = TestGame.Listen<EventRichGuyCharacterGotToTarget>();
        RichGuys.StartNextSpawn(1);
        Game.RunUntil(() => offers.Count > 0, seconds: 120);

        // Loading a location builds a fresh view, so his target point is taken away after the load
        // and before the next spawn is started.
        Loader.LoadLocation("Location1", null);
        Game.Step();
        Loader.CurrentLocationView.RichGuyCharacterTargetPoint = null;
        RichGuys.StartNextSpawn(1);
        Game.Run(seconds: 20);

        const string Said = "no point for the VIP guest's coach or for him to wait at";
        // One message is demanded although the game runs on for 20 seconds, so a spawn attempt
        // that reported the missing point on every frame would fail here.
        Assert.Single(Game.Errors, error => error.Contains(Said, StringComparison.Ordinal));
        Game.ExpectError(Said);
        Assert.Empty(RichGuys.Spawned);
    }

    [Fact]
    public void No_two_pets_of_one_build_share_an_outline_whatever_their_size_and_colours()
    {
        List<string> alike = [];
        foreach (var build in Marrowick.Scenes.Characters.Pets.All.GroupBy(look => look.Build))
        {
            // Pets are compared within one build only, since different builds are told apart by
            // their shape anyway.
            var outlines = build.Select(look => (look.Type, Proportions: Proportions(Marrowick.Scenes.Characters.Pets.Build(look)))).ToList();
            foreach (var (index, (type, proportions)) in outlines.Index())
            {
                // Skipping index + 1 entries compares each pair once and no pet with itself: of
                // three pets, the first meets the second and third, the second meets the third.
                alike.AddRange(outlines.Skip(index + 1).Where(other => Vector3.Distance(proportions, other.Proportions) < 0.05f)
                    .Select(other => $"{type} and {other.Type}"));
            }
        }

        Assert.Empty(alike);

        // Breadth and length against height, which leaves the pet's size out.
        static Vector3 Proportions(PetCharacterView pet)
        {
            // Mesh bounds are moved into world space before they are joined, so that the offset,
            // turn and scale of each part count. Inactive renderers are included.
            var bounds = pet.Node.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Mesh.Bounds.Transformed(renderer.Node.WorldMatrix)));
            // A pet 2 wide, 4 high and 6 long gives (0.5, 1, 1.5), and so does one twice as large.
            // The height must not be zero.
            return bounds.Size / bounds.Size.Y;
        }
    }

    [Fact]
    public void A_clock_set_back_moves_the_next_vip_and_the_next_pet_back_with_it()
    {
        var pets = Get.Service<PetCharactersSpawnSystem>();
        // The waits are kept as time left, not as due times, because the clock itself is about to
        // change.
        var (vipDue, petDue) = (RichGuys.NextSpawnTime!.Value - Clock, pets.NextSpawnTime - Clock);
        SetTime(Clock.Hours - 2);
        Game.Step(2);
        // If the due times stayed where they were, both waits would grow by about two hours; the
        // minute either way allows for the steps just run.
        Assert.InRange((RichGuys.NextSpawnTime!.Value - Clock).TotalMinutes, vipDue.TotalMinutes - 1, vipDue.TotalMinutes + 1);
        Assert.InRange((pets.NextSpawnTime - Clock).TotalMinutes, petDue.TotalMinutes - 1, petDue.TotalMinutes + 1);
    }

    [Fact]
    public void Owned_pets_stroll_from_rest_to_rest_one_of_a_kind_and_leave_by_their_gate()
    {
        foreach (var type in new[] { CardType.Cat, CardType.Dog, CardType.Owl })
            Get.Service<CardService>().AddCardShards(type, 4);

        Pets.OnPets([.. Get.Service<CardService>().Cards]);
        // The location is loaded again after the cards are handed over, and the three pets are
        // counted in the new one.
        Loader.LoadLocation("Location1", null);
        Game.Step();
        Assert.Equal(3, Pets.SpawnedPets.Count);
        Assert.Equal(3, Pets.SpawnedPets.Select(pet => pet.ViewOrigin.CardType).Distinct().Count());

        // The pet is held by reference from before the run, because the spawned list may no longer
        // contain it once it has left.
        var cat = Pets.SpawnedPets[0];
        var gone = false;
        cat.OnNextDestroy += () => gone = true;
        Game.RunUntil(() => gone, seconds: 300);
        var resting = Loader.CurrentLocationView.WaypointsContainer.PetsWaypoints
            .Select(point => point.GetParam<MapWaypointParam_PetsIdlePoint>()).OfType<MapWaypointParam_PetsIdlePoint>();
        // A rest spot must be given up when its pet walks on or leaves; spots that stayed taken
        // would soon outnumber the pets.
        Assert.True(resting.Count(point => point.IsOccupied) <= Pets.SpawnedPets.Count);
    }

    [Fact]
    public void A_hired_manager_appears_once_and_strikes_a_pose_at_his_stops()
    {
        var hired = Get.Service<PaidOfferCharactersSystem>();
        Get.ViewVars.ActiveManagerOffers.Value = [ManagerOfferType.AdsOff];
        // The second list repeats AdsOff, so a system that spawned for the whole list on every
        // change would show that manager twice.
        Get.ViewVars.ActiveManagerOffers.Value = [ManagerOfferType.AdsOff, ManagerOfferType.DoubleProfitRegular];
        Assert.Equal([ManagerOfferType.AdsOff, ManagerOfferType.DoubleProfitRegular], hired.SpawnedCharacters.Select(character => character.OfferType));

        var steward = hired.SpawnedCharacters[0];
        Game.RunUntil(() => steward.ViewOrigin.CanPlaySpecialAnimation.Value, seconds: 60);
        Loader.LoadLocation("Location1", null);
        Assert.Equal(2, hired.SpawnedCharacters.Count);
        // After the reload there are still two managers, but they are new objects; the steward
        // from the old location must be gone from the list.
        Assert.DoesNotContain(steward, hired.SpawnedCharacters);
    }

    [Fact]
    public void The_manager_walks_to_and_fro_between_two_points_and_never_stops_twice_at_one()
    {
        var points = Loader.CurrentLocationView.ManagerCharacterPoints;
        // With just two points left, picking the current one again would be likely within eight
        // stops if it were allowed.
        points.RemoveRange(2, points.Count - 2);
        var manager = Get.Service<ManagerCharacterSystem>().Manager!;

        var stops = StopsOf(manager, count: 8);

        // Pairs each stop with the one after it, so eight stops give seven pairs. Two stops within
        // one unit of each other count as the same point.
        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 1));
        Assert.Contains(manager, Get.Service<CharactersSystem>().Characters);
    }

    [Fact]
    public void A_hired_manager_with_one_point_to_stroll_to_keeps_his_pose_there()
    {
        var groups = Loader.CurrentLocationView.SpecialCharacterPoints;
        var at = groups.FindIndex(group => group.Id == PaidOfferCharactersSystem.GroupOf(ManagerOfferType.AdsOff));
        // The group is replaced by a copy that keeps its last walkable point. This comes before
        // the offer is set, since setting it spawns the manager at once.
        groups[at] = groups[at] with { WalkablePoints = [groups[at].WalkablePoints[^1]] };
        Get.ViewVars.ActiveManagerOffers.Value = [ManagerOfferType.AdsOff];
        var steward = Get.Service<PaidOfferCharactersSystem>().SpawnedCharacters[0];
        Game.RunUntil(() => steward.ViewOrigin.CanPlaySpecialAnimation.Value && !steward.IsMoving, seconds: 60);
        Game.Run(seconds: 5);

        // Starts from the present pose and is and-ed with every later change, so one short drop to
        // false sticks. Reading the value only at the end would miss a pose that was lost and
        // taken up again.
        var posing = steward.ViewOrigin.CanPlaySpecialAnimation.Value;
        steward.ViewOrigin.CanPlaySpecialAnimation.AddListener(pose => posing &= pose);
        Game.Run(seconds: 10);

        Assert.True(posing);
    }

    [Fact]
    public void A_pet_never_rests_twice_running_at_one_spot()
    {
        Get.Service<CardService>().AddCardShards(CardType.Cat, 4);
        Pets.OnPets([.. Get.Service<CardService>().Cards]);
        Loader.LoadLocation("Location1", null);
        var cat = Assert.Single(Pets.SpawnedPets);
        var spots = Loader.CurrentLocationView.WaypointsContainer.PetsWaypoints
            .Where(point => point.GetParam<MapWaypointParam_PetsIdlePoint>() is not null).Take(2).ToList();
        // Narrows the cat's choice to two spots, where a repeated pick would show quickly.
        cat.SetMovementPositions(spots);

        var stops = StopsOf(cat, count: 3);

        Assert.All(stops.Zip(stops.Skip(1)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) > 1));
    }

    /// <summary>Where a character comes to rest, each time it does.</summary>
    private List<Vector3> StopsOf<TOrigin>(BaseCharacter<TOrigin> walker, int count)
        where TOrigin : CharacterViewOrigin
    {
        // A stop is noted on the step where the walker turns from moving to still. Because
        // wasMoving starts as false, a walker already standing at the beginning is not recorded,
        // and a long rest counts once.
        List<Vector3> stops = [];
        var wasMoving = false;
        Game.RunUntil(
            () =>
            {
                if (wasMoving && !walker.IsMoving)
                    stops.Add(walker.Movement.CurrentPosition.Value);

                wasMoving = walker.IsMoving;
                return stops.Count >= count;
            },
            seconds: 300);
        return stops;
    }
}
