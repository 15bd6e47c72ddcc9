/*
 * Sets up the small locations that the economy tests share and gives short names to the systems
 * they use. Open boots a game with Register as its Prepare step, which puts the ledger economies,
 * bare views and catalogue entries into the AssetCatalog, then travels to the location, sets the
 * staff and recalculates the averages. Travel can be called again later to move the same game on.
 * The data must be registered before a location is loaded, and the location loaded before its
 * buildings can be staffed.
 */
namespace Marrowick.Tests.EconomyTests;

/// <summary>
/// Three small locations with round numbers (see the ledgers folder), so that results can be worked out by hand.
/// </summary>
internal static class Ledger
{
    public const string Inn = "Inn";
    public const string Brewery = "Brewery";
    public const string Bay = "Bay";

    /// <summary>
    /// This and the properties below look their service up on each use, so they also work after a
    /// test has killed and restarted the game.
    /// </summary>
    public static CurrencySystem Currencies => Get.Service<CurrencySystem>();

    public static ResourceSystem Resources => Get.Service<ResourceSystem>();

    public static AverageEconomicsService Averages => Get.Service<AverageEconomicsService>();

    public static PlayerProgressData SavedGame => Get.Service<ProgressSurfingService>().Progress;

    /// <summary>
    /// The balance of the location that is loaded, since coins do not travel. Setting it goes
    /// through the untracked call and is not a purchase or a reward.
    /// </summary>
    public static float Coins
    {
        get => Currencies.GetCurrency(CurrencyType.Soft);
        set => Currencies.SetCurrencyUntracked(CurrencyType.Soft, value);
    }

    /// <summary>The game at one of the three locations, with so many employees in the buildings named.</summary>
    public static TestGame Open(string location, params (string Building, int Employees)[] staff) => Open(new(), location, staff);

    /// <inheritdoc cref="Open(string, ValueTuple{string, int}[])"/>
    public static TestGame Open(SessionOptions options, string location, params (string Building, int Employees)[] staff)
    {
        // Prepare is overwritten, so a Prepare set by the caller would be lost; the other options
        // are kept.
        var game = TestGame.Boot(options with { Prepare = Register });
        Travel(game, location);
        // Staff can be set once the location is loaded, because Service finds buildings of the
        // current one; an unknown name fails here. No events are fired, hence the explicit
        // recalculation afterwards.
        foreach (var (building, employees) in staff)
            Service(building).SetTargetEmployeesCount(employees, fireEvents: false);

        Averages.TryRecalculate();
        return game;
    }

    public static void Travel(TestGame game, string location)
    {
        // The schedule entry must exist before the record is created and loaded, or an event
        // location would be over on arrival.
        KeepOnSchedule(location);
        Get.Service<ProgressSurfingService>().GetOrCreateLocation(location);
        GameBootService.LoadLocation(SavedGame, location);
        game.Step(3);
    }

    public static ServiceBuilding Service(string id) => Get.Service<ServiceBuildingsSystem>().GetBuilding(id)!;

    public static void Grant(params RewardDataEntity[] rewards) => Get.Service<RewardArrayApplierService>().ApplyReward(rewards);

    public static void Hire(ManagerOfferType manager) => Grant(new ManagerRewardEntity { Type = manager });

    // An event location whose record has no schedule entry is over at once. These run all week for as long as they have a
    // record, and no number of stars makes the schedule start them by itself.
    private static void KeepOnSchedule(string location)
    {
        var schedule = Get.Service<GameStatisticService>().TimeLimitedLocations;
        // The inn is a regular location and needs no entry. The check for an existing one keeps a
        // second visit from adding a duplicate.
        if (location == Inn || schedule.Exists(entry => entry.LocationId == location))
            return;

        schedule.Add(new TimeLimitedLocationEconomyData { LocationId = location, RequiredStars = int.MaxValue, Duration = 7 * 24 * 3600 });
    }

    private static void Register()
    {
        Add<LocationEconomy>(Inn, LocationType.Regular);
        Add<BreweryLocationEventEconomy>(Brewery, LocationType.BreweryEvent);
        Add<FishingLocationEventEconomy>(Bay, LocationType.FishingEvent);

        // The chances give round catches: 72 casts bring 7 perch (7.2) and 4 eels (3.6). A day or
        // week of -1 sets no limit, while day 4 keeps the eel to Thursdays.
        AssetCatalog.Load<GlobalEconomy>("GroupA/GlobalEconomy")!.Collectibles.AddRange(
        [
            new() { CollectibleId = "TestPerch", DropChance = 0.1f, AvailableDay = -1, AvailableWeek = -1 },
            new()
            {
                CollectibleId = "TestEel", DropChance = 0.05f, AvailableDay = 4, AvailableWeek = -1, RarityType = RarityType.Rare,
            },
        ]);
    }

    private static void Add<TEconomy>(string id, LocationType type)
        where TEconomy : LocationEconomy
    {
        // Read from the ledgers folder in the test output, so a ledger has to be copied there
        // under exactly this id.
        var economy = ContentFile.Read<TEconomy>(Path.Combine(AppContext.BaseDirectory, "economy", "ledgers", id));
        AssetCatalog.Register($"GroupA/{id}", economy);
        // The view is built from the same economy object that is registered as data, so its
        // buildings and upgrade lines match by id.
        AssetCatalog.RegisterTemplate($"Locations/{id}", () => BareView(economy));
        // The id serves as economy name, view template and catalogue entry alike. ClockTests
        // depends on the night intervals set here: 22 to 6 for the brewery, 0 to 7 for the others.
        AssetCatalog.Load<GlobalLocationData>(LocationsCacheSystem.CataloguePath)!.Locations.Add(new LocationInfo
        {
            Id = id,
            Economy = id,
            ViewTemplateName = id,
            LocationType = type,
            GuestsSpawnTimeBounds = new(new(8), new(20, 30)),
            NightSkipInterval = type == LocationType.BreweryEvent ? new(new(22), new(6)) : new(new(0), new(7)),
        });
    }

    private static LocationView BareView(LocationEconomy economy)
    {
        var view = new Node("Ledger").Add<LocationView>();
        view.InteractablePlaces.AddRange(economy.InteractablePlaces);

        // Nowhere to walk, but a manager who stands about and a VIP who waits where his coach stops.
        view.WaypointsContainer = view.Node.Add(new Node("Waypoints")).Add(new WaypointsContainer());
        view.ManagerCharacterPoints.AddRange([view.Node.Add(new Node("Stroll")), view.Node.Add(new Node("Stroll"))]);
        view.RichGuyCharacterSpawnPoint = view.RichGuyCharacterTargetPoint = view.Node.Add(new Node("Coach"));
        // Each building id in the economy gets a view with the same id and one view per upgrade
        // line. An id without a building or economy behind it fails here and not later in a test.
        foreach (var id in economy.BuildingIds)
        {
            var building = view.Node.Add(new Node(id)).Add(new BuildingView { BuildingId = id });
            building.Upgrades.AddRange(
                economy.GetLocationBuilding(id)!.Economy!.Upgrades.Select(line => BareLine(building.Node, line)));
            view.BuildingViews.Add(building);
        }

        return view;
    }

    private static BuildingUpgradeView BareLine(Node building, BuildingUpgradeEconomy line)
    {
        var view = building.Add(new Node(line.Id)).Add(new BuildingUpgradeView { Id = line.Id });
        // One empty node per level, so that the states match the levels in number and order.
        view.States.AddRange(line.Levels.Select(_ => view.Node.Add(new Node("Level"))));
        return view;
    }
}
