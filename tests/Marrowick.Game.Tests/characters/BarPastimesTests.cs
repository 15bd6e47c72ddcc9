/*
 * Plays the bar until a wanted scene turns up by itself, rather than staging it. Each test picks
 * out places by the parameter their view carries, sets the clock to nine and steps the game until
 * a guest at such a place strikes the expected pose, or the time limit runs out. Guests are
 * matched to places through the current target of their AI, and to poses through the state name of
 * their animator.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>The first inn's bar in play: drinkers raise their cups, darts fly into the board, and couples dance.</summary>
public sealed class BarPastimesTests : GameTests
{
    private static GuestCharactersSystem Guests => Get.Service<GuestCharactersSystem>();

    [Fact]
    public void Drinkers_at_the_counter_now_and_then_raise_a_cheer()
    {
        var stools = BarPlaces(place => place.View.GetParam<InteractableObjectParam_AnimationTrigger>() is not null);
        Assert.NotEmpty(stools);
        SetTime(9);
        // A guest on the way to a stool has it as target too, so the pose is what tells that the
        // drinker has begun.
        Game.RunUntil(() => Guests.GuestCharacters.Any(guest =>
            stools.Contains(guest.GetAI().CurrentInteractTarget.Value!) && Pose(guest) == "Hurrah"), seconds: 2400);
    }

    [Fact]
    public void A_dart_player_sends_a_dart_into_the_board_with_each_throw()
    {
        Buildings.FullyUpgradeBuildingById("Bar");
        var oche = Assert.Single(BarPlaces(place => place.View.GetParam<InteractableObjectParam_TriggeredProp>() is not null));
        var darts = Loader.CurrentLocationView.Node.GetAllInChildren<BuildingUpgradeAnimator>()
            .Where(dart => dart.Node.Name == "DartRig").Select(dart => dart.Node.Get<Animator>()!).ToList();
        Assert.Single(darts);

        SetTime(9);
        // All three must hold in the same frame. The place being in use ties the board's hit to a
        // player, and the next check finds that player still in the throwing pose.
        Game.RunUntil(() => oche.IsOccupied && oche.ViewOrigin.IsInteracted.Value && darts[0].StateName == "Hit", seconds: 2400);
        Assert.Contains(Guests.GuestCharacters, guest => guest.GetAI().CurrentInteractTarget.Value == oche && Pose(guest) == Poses.Throwing);
    }

    /// <summary>The second place on the stage opens only to someone who joins a dancer already there.</summary>
    [Fact]
    public void A_second_dancer_joins_only_a_first_and_the_two_twirl_each_other()
    {
        // A full house, so that dancers meet.
        Buildings.FullyUpgradeBuildingById("Bar");
        Buildings.FullyUpgradeBuildingById("Tower");
        Coins = 1_000_000;
        // The list is copied first, so that a purchase may change the buildings without upsetting
        // the loop.
        foreach (var room in Buildings.Buildings.OfType<RoomBuilding>().ToList())
            Purchase(room.EconomyId);
        var partner = Assert.Single(BarPlaces(place => place.View.GetParam<InteractableObjectParam_RequiredPairInteractable>() is not null));
        // The partner's parameter names the view of the place it depends on, and the lead is the
        // place with that very view.
        var lead = BarPlaces(place => place.View == partner.View.GetParam<InteractableObjectParam_RequiredPairInteractable>()!.Pair).Single();
        Game.Step();
        Assert.False(partner.IsActive);

        var joinedAlone = 0;
        // Subscribed before the clock is set, so that a dancer taking the second place while the
        // first is empty is counted whenever it happens.
        partner.OnOccupied += _ => joinedAlone += lead.IsOccupied ? 0 : 1;
        SetTime(9);
        var twirled = false;
        Game.RunUntil(() =>
        {
            var dancers = Guests.GuestCharacters.Where(guest => guest.GetAI().CurrentInteractTarget.Value is { } place && (place == lead || place == partner)).ToList();
            twirled |= dancers.Count == 2 && dancers.Any(guest => Pose(guest) == "Twirl");
            return twirled;
        }, seconds: 9600);
        Assert.Equal(0, joinedAlone);
    }

    /// <summary>
    /// A guest without a view gives an empty name, which matches none of the poses looked for.
    /// </summary>
    private static string Pose(GuestCharacter guest) => guest.CurrentView?.Animator.StateName ?? "";

    private static List<InteractableObject> BarPlaces(Func<InteractableObject, bool> match) =>
        [.. Get.Service<InteractableObjectsSystem>().GetPlaces(Find("Bar")).Where(match)];
}
