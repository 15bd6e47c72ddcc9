/*
 * Tests the fishing event without travelling to it. The tests build their own LocationModel and
 * fishing spots, and hand the model to the event's logic through EventLocationLoaded, after which
 * the logic reacts to catches and purchases until it is unsubscribed. The fish are added to the
 * global economy while the game is being prepared, with days chosen around the Wednesday on which
 * it starts. The last test skips the logic and reads the progress from a saved location.
 */
using static Marrowick.Tests.WorldTests.Inn;

namespace Marrowick.Tests.WorldTests;

public sealed class FishingTests : IDisposable
{
    // The game starts on a Wednesday.
    private readonly TestGame _game = TestGame.Boot(new SessionOptions
    {
        Prepare = () => AssetCatalog.Load<GlobalEconomy>("GroupA/GlobalEconomy")!.Collectibles.AddRange(
            Fish("Monday", day: 1, chance: 0.5f),
            Fish("Tuesday", day: 2, chance: 0.5f),
            Fish("Wednesday", day: 3, chance: 0.3f),
            Fish("Daily", day: -1, chance: 0.1f)),
    });

    /// <summary>
    /// The logic writes to this same instance, so the tests read the saved values straight from it.
    /// </summary>
    private readonly LocationModel _model = new();

    private static LocationSpecialLogic Logic =>
        Get.Service<LocationSpecialLogicService>().GetSpecialLogic(LocationType.FishingEvent)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_catch_brings_fish_and_some_bring_one_of_the_days_collectibles()
    {
        // The pool holds a fish for Monday too, which must not be caught on a Wednesday.
        var jetty = AddSpot("Jetty", "Monday", "Wednesday");
        var fish = TestGame.Listen<EventResourceIncomeProduced>();
        Logic.Subscribe(new EventLocationLoaded { Model = _model });

        for (var i = 0; i < 200; i++)
            jetty.SuccessfulUseAction(new ServedGuest());

        // The catch after unsubscribing must bring nothing: 200 catches of 2 fish make 400, and
        // one more would make 402.
        Logic.Unsubscribe();
        jetty.SuccessfulUseAction(new ServedGuest());

        Assert.Equal(400, fish.Sum(income => income.ResourceAmount));
        var caught = Assert.Single(Get.Service<ProgressSurfingService>().Progress.CollectiblesModel.CollectibleItems);
        Assert.Equal("Wednesday", caught.Key);
        // A chance of 0.3 over 200 catches averages 60, and the range leaves 20 on either side for
        // luck.
        Assert.InRange(caught.Value, 40, 80);
    }

    [Fact]
    public void The_saved_fish_list_grows_with_the_spots_and_always_keeps_its_first_fish()
    {
        // The jetty is open and the boat is not, so the boat's fish stay off the list at first.
        AddSpot("Jetty", "Monday", "Tuesday", "Wednesday").Open();
        AddSpot("Boat", "Wednesday", "Daily");
        var saved = _model.TimeLimitedData.CustomEventKey;

        Logic.Subscribe(new EventLocationLoaded { Model = _model });
        // Monday is kept as the first fish of the pool although it is not its day, while Tuesday
        // is left out.
        Assert.Equal("Monday,Wednesday", saved[FishingLocationSpecialLogic.FishIdsKey]);

        Buildings.BuyBuilding("Boat");
        // Buying the boat adds its Daily fish, and Wednesday, which both spots share, is not
        // listed twice.
        Assert.Equal("Monday,Wednesday,Daily", saved[FishingLocationSpecialLogic.FishIdsKey]);
    }

    [Fact]
    public void An_events_progress_is_read_from_its_save_wherever_the_player_is()
    {
        var locations = Get.Service<ProgressSurfingService>().Progress.Locations;
        (_model.Id, _model.LocationType) = ("Bay", LocationType.FishingEvent);
        _model.TimeLimitedData.ResourcesCurrent[ResourceType.Fish] = 12;
        // The player never enters this location, so 12 can come from the save alone. An event type
        // without a save reads as 0.
        locations.Insert(0, _model.Id, _model);

        var service = Get.Service<LocationSpecialLogicService>();
        Assert.Equal(12, service.GetProgressValue(LocationType.FishingEvent));
        Assert.Equal(0, service.GetProgressValue(LocationType.BreweryEvent));
    }

    /// <summary>
    /// A day of -1 sets no weekday, which is why Daily is available on a Wednesday.
    /// </summary>
    private static CollectibleItemEconomyData Fish(string id, int day, float chance) =>
        new() { CollectibleId = id, AvailableDay = day, AvailableWeek = -1, DropChance = chance };

    /// <summary>
    /// The spot starts closed and has to be opened or bought. Each catch there is worth 2 fish.
    /// </summary>
    private static FishingBuilding AddSpot(string id, params string[] pool) =>
        (FishingBuilding)Buildings.CreateBuilding(id, view: null, economy: new FishingBuildingEconomy
        {
            Id = id,
            Type = BuildingServiceType.Fishing,
            ResourceGenerationType = ResourceType.Fish,
            ResourceGeneration = 2,
            CollectibleItems = [.. pool],
        })!;
}
