/*
 * Gives the world tests short calls for playing the loaded location and for making fixtures.
 * Purchases, upgrades and travel are published as request events, as a player's would be, so the
 * game may refuse them; the setters for coins, gems and time write to the services directly.
 * Services are looked up on every access, so nothing is held over a restart, but a game has to be
 * running first. Line and Make work together to create a building that does not belong to the
 * location.
 */
using Stat = Marrowick.World.BuildingPrimaryStatType;

namespace Marrowick.Tests.WorldTests;

/// <summary>Shorthand for playing the loaded location, and for small building records with round numbers.</summary>
public static class Inn
{
    /// <summary>A second inn that <see cref="WithTwin"/> adds: a copy of the first that asks for one star.</summary>
    public const string Twin = "Location90";

    /// <summary>
    /// Has to be passed in when the game is created, because the second inn is added while the
    /// session is prepared.
    /// </summary>
    public static SessionOptions WithTwin { get; } = new() { Prepare = AddTwin };

    public static BuildingsSystem Buildings => Get.Service<BuildingsSystem>();

    public static LocationLoadService Loader => Get.Service<LocationLoadService>();

    public static float Coins
    {
        get => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Soft);
        set => Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Soft, value);
    }

    public static float Gems
    {
        get => Get.Service<CurrencySystem>().GetCurrency(CurrencyType.Hard);
        set => Get.Service<CurrencySystem>().SetCurrencyUntracked(CurrencyType.Hard, value);
    }

    /// <summary>
    /// Goes below zero when the buildings consume more than the towers supply.
    /// </summary>
    public static int FreeEnergy => Get.ViewVars.TotalEnergy.Value - Get.ViewVars.TotalConsumption.Value;

    public static Building Find(string id) => Buildings.GetBuildingById(id)!;

    /// <summary>
    /// Throws if the building is of another type than the one asked for.
    /// </summary>
    public static T Find<T>(string id) where T : Building => (T)Find(id);

    /// <summary>
    /// Prices are indexed from 0, so the current level is also the index of the next level's price.
    /// A line at level 1 with prices 100 and 200 gives 200.
    /// </summary>
    public static int NextPrice(string buildingId, string line) =>
        Find(buildingId).GetViewOrigin().GetBuildingUpgradeCostForLevel(line, Find(buildingId).GetUpgradeLevel(line));

    /// <summary>
    /// A refusal is not returned to the caller, so tests compare the level or the purse afterwards.
    /// </summary>
    public static void Upgrade(string buildingId, string line) =>
        ViewEventBus.Publish(new EventRequestBuildingUpgrade { BuildingId = buildingId, UpgradeId = line });

    /// <summary>
    /// Takes the economy id, which several buildings can share: Room_2 sells Room_2_1 first and
    /// then Room_2_2.
    /// </summary>
    public static void Purchase(string economyId) =>
        ViewEventBus.Publish(new EventRequestPurchaseBuilding { EconomyId = economyId });

    public static void SetTime(int hour, int minute = 0) => Get.Service<GameTimeService>().SetTime(new GameDayTime(hour, minute));

    /// <summary>Hands out every building, then coin levels until the location has so many stars.</summary>
    public static void EarnStars(int stars)
    {
        Buildings.BuyAllBuildings();
        foreach (var building in Buildings.Buildings)
        {
            // Copies the keys first, so that raising levels cannot disturb the enumeration. Gem
            // lines are left alone.
            foreach (var line in building.Upgrades.Keys.Where(line => !building.IsHardCurrencyUpgrade(line)).ToList())
            {
                // Reads the stars again after each level, so it stops at the first level that
                // reaches the goal. The goal is a total: asking for 4 after 3 earns one more, and
                // a total already reached raises no level.
                while (Get.ViewVars.CurrentLocationStarsAmount.Value < stars && !building.GetViewOrigin().IsUpgradeMaxLevel(line))
                    building.SetUpgradesFullById(line, building.GetUpgradeLevel(line) + 1);
            }
        }
    }

    /// <summary>
    /// The inn has to be bought before it can be entered. Either request may be refused without an
    /// exception, so callers check the current location afterwards.
    /// </summary>
    public static void TravelTo(this TestGame game, string id)
    {
        ViewEventBus.Publish(new EventRequestLocationPurchase { LocationId = id });
        ViewEventBus.Publish(new EventRequestLocationTravel { LocationId = id });
        game.Step(5);
    }

    /// <summary>Acts as if a card gave this bonus. Each kind takes a card of its own unless one is named.</summary>
    public static void GiveBonus(CardBonusType type, float value, CardType? card = null, params string[] lines) =>
        Get.Service<CardBonusService>().SetNewBonus(new CardBonus(new CardEconomyData
        {
            CardType = card ?? (CardType)type,
            BonusType = type,
            BonusValue = value,
            AffectedUpgradeIds = [.. lines],
        }));

    /// <summary>A line at level 1 whose levels cost 100, 200 and so on.</summary>
    public static BuildingUpgradeEconomy Line(string id, Stat stat, params float[] values) => new()
    {
        Id = id,
        StartLevel = 1,
        Levels =
        [
            .. values.Select((value, i) =>
                new BuildingUpgradeLevelInfo { PurchasePrice = 100 * (i + 1), Stats = { [stat] = value } }),
        ],
    };

    /// <summary>An open building that stands outside the location.</summary>
    public static T Make<T>(BaseBuildingEconomy economy) where T : Building
    {
        var building = (T)BuildingFactory.CreateBuilding("Fixture", economy, view: null)!;
        // An empty save leaves the lines at their start levels, which is level 1 for those made by
        // Line.
        building.LoadFromModel(new BuildingModel());
        return building;
    }

    /// <summary>
    /// Takes the settings of the first inn and changes the id and the stars, so the copy is cheap
    /// to reach and plays the same.
    /// </summary>
    private static void AddTwin()
    {
        var locations = AssetCatalog.Load<GlobalLocationData>(LocationsCacheSystem.CataloguePath)!.Locations;
        locations.Add(new LocationInfo
        {
            Id = Twin,
            RequiredStars = 1,
            Economy = locations[0].Economy,
            ViewTemplateName = locations[0].ViewTemplateName,
            GuestSettings = locations[0].GuestSettings,
            CustomLocationIcons = locations[0].CustomLocationIcons,
        });
    }
}

/// <summary>A guest who has just been served.</summary>
public sealed class ServedGuest : IServedGuest
{
    public InteractableObjectActionType LastTargetAction { get; init; }

    public float InteractionBonus { get; init; } = 1;

    public GuestCharacterSkinType SkinType { get; init; } = GuestCharacterSkinType.Man1;

    public Node Transform { get; } = new();

    /// <summary>
    /// Stays null until an income is shown, and then holds the latest one.
    /// </summary>
    public (float Amount, bool IsBoosted)? Shown { get; private set; }

    public void ProduceIncomeAnimation(float amount, bool isBoosted) => Shown = (amount, isBoosted);
}
