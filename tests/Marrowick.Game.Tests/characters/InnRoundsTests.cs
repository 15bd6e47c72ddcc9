using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.CharacterTests;

/// <summary>The first inn's walks in play: bathers go between the hot and the cool tubs, and onlookers round the kitchen.</summary>
public sealed class InnRoundsTests : GameTests
{
    private static GuestCharactersSystem Guests => Get.Service<GuestCharactersSystem>();

    [Fact]
    public void A_bather_changes_rows_within_one_visit_and_an_onlooker_walks_the_cooking_side_stop_by_stop()
    {
        Coins = 1_000_000;
        Buildings.FullyUpgradeBuildingById("Tower");
        foreach (var service in new[] { "Service_Kitchen", "Service_Bath" })
            Purchase(service);

        // Every tub, but the visit as long as an unimproved bath makes it.
        var bath = Find("Bath");
        bath.SetUpgradesFullById("Bath_Tubs", bath.GetUpgradeMaxLevel("Bath_Tubs"));
        Buildings.FullyUpgradeBuildingById("Kitchen");
        foreach (var room in Buildings.Buildings.OfType<RoomBuilding>().ToList())
            Purchase(room.EconomyId);
        Game.Step();

        var places = Get.Service<InteractableObjectsSystem>();
        var round = places.GetPlaces(bath).First(place => place.View.Group is not null).View.Group!;
        Assert.Equal(2, round.Clusters.Count);
        Assert.All(round.Clusters, cluster => Assert.Equal(3, cluster.Views.Count));
        var (hot, cool) = (round.Clusters[0].Views, round.Clusters[1].Views);
        var walk = places.GetPlaces(Find("Kitchen"))
            .Single(place => place.View.GetParam<InteractableObjectParam_Path>() is not null);

        // A bather moving on takes the next tub while still holding the last, which no other visit does.
        var tubs = places.GetPlaces(bath).Where(place => place.View.Group == round).ToList();
        var changedRows = false;
        foreach (var tub in tubs)
        {
            tub.OnOccupied += taken => changedRows |= tubs.Any(other =>
                hot.Contains(other.View) != hot.Contains(taken.View) && other.Occupiers.Intersect(taken.Occupiers).Any());
        }

        var stops = new HashSet<InteractableObjectPathPoint>();
        SetTime(9);
        Game.RunUntil(() =>
        {
            foreach (var guest in Guests.GuestCharacters)
            {
                if (guest.GetAI().CurrentInteractTarget.Value == walk && guest.ViewOrigin.CurrentInteractablePathPoint.Value is { } stop)
                    stops.Add(stop);
            }

            return changedRows && stops.Count >= 2;
        }, seconds: 4800);
    }
}
