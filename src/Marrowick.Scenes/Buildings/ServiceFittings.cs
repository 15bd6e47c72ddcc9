using Marrowick.Scenes.Props;
using B = Marrowick.Scenes.Props.BayServiceProps;
using H = Marrowick.Scenes.Props.HarbourServiceProps;
using L = Marrowick.Scenes.Props.LodgeServiceProps;
using Y = Marrowick.Scenes.Props.HopYardProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>
/// What furnishes a kitchen on the common plan: the line and piece of each of its places, what hangs on its back wall,
/// and the economy record whose picture its stove and treat make.
/// </summary>
public sealed record KitchenFittings(
    string Record, Fitting Tables, Fitting Stove, Fitting Counter, Fitting Pantry, Fitting Roast, Fitting Herbs, Fitting Treat,
    Action<MeshBuilder, Style> Wall)
{
    /// <summary>The crossroads' kitchen: a stove, a roasting spit, herbs and a cake.</summary>
    public static KitchenFittings Hearth { get; } = new(
        "Service_Kitchen", new("Kitchen_Tables", KitchenProps.Table), new("Kitchen_Stove", KitchenProps.Stove),
        new("Kitchen_Counter", KitchenProps.ChoppingTable), new("Kitchen_Pantry", KitchenProps.Pantry), new("Kitchen_Roast", KitchenProps.Spit),
        new("Kitchen_Herbs", KitchenProps.Herbs), new("Kitchen_Cake", KitchenProps.Cake), KitchenProps.Pans);

    /// <summary>The lodge's: trestle tables, a stone hearth, trout in the smoker, mushrooms drying and apple pie.</summary>
    public static KitchenFittings Lodge { get; } = new(
        "LodgeKitchen", new("LodgeKitchen_Tables", L.TrestleTable), new("LodgeKitchen_Hearth", L.Hearth),
        new("LodgeKitchen_Block", L.ChoppingBlock), new("LodgeKitchen_Cellar", L.RootCellar), new("LodgeKitchen_Smoker", L.TroutSmoker),
        new("LodgeKitchen_Rack", L.DryingRack), new("LodgeKitchen_Pie", L.ApplePie), L.Skillets);

    /// <summary>The harbour's fish kitchen: a tiled range, a gutting bench, salt barrels, a fish grill and a seafood platter.</summary>
    public static KitchenFittings FishKitchen { get; } = new(
        "FishKitchen", new("FishKitchen_Tables", H.FishTable), new("FishKitchen_Range", H.FishRange),
        new("FishKitchen_Bench", H.GuttingBench), new("FishKitchen_Barrels", H.SaltBarrels), new("FishKitchen_Grill", H.FishGrill),
        new("FishKitchen_Drying", H.DryingFish), new("FishKitchen_Platter", H.SeafoodPlatter), H.BrassPans);

    /// <summary>The bay's chowder house: a pot on the beach fire, a gutting board, crates, fish on sticks and stargazy pie.</summary>
    public static KitchenFittings Chowder { get; } = new(
        "Service_Chowder", new("Chowder_Tables", B.ChowderTable), new("Chowder_Pot", B.ChowderPot),
        new("Chowder_Board", B.GuttingBoard), new("Chowder_Crates", B.CrateStore), new("Chowder_Skewers", B.FishSkewers),
        new("Chowder_Seaweed", B.SeaweedLine), new("Chowder_Pie", B.StargazyPie), B.Ladles);
}

/// <summary>
/// What furnishes a cleaners' lodge on the common plan, with what stands by its back wall; its charm's moving part goes
/// round above the charm.
/// </summary>
public sealed record CleaningFittings(
    string Record, Fitting Brooms, Fitting Washtub, Fitting Linen, Fitting Line, Fitting Charm, Prop Whirl, Action<MeshBuilder, Style> Corner)
{
    /// <summary>The crossroads': brooms, a washtub, linen, a washing line and dancing brooms.</summary>
    public static CleaningFittings Cleaners { get; } = new(
        "Service_Cleaning", new("Cleaning_Brooms", CleaningProps.Brooms), new("Cleaning_Washtub", CleaningProps.Washtub),
        new("Cleaning_Linen", BathProps.Linens), new("Cleaning_Line", CleaningProps.WashingLine), new("Cleaning_Charm", CleaningProps.Charm),
        CleaningProps.DancingBrooms, CleaningProps.TubAndSack);

    /// <summary>The lodge's wash house: birch brooms, a wash barrel, quilts, airing poles and leaves whirling over toadstools.</summary>
    public static CleaningFittings WashHouse { get; } = new(
        "LodgeWashHouse", new("LodgeWash_Brooms", L.BirchBrooms), new("LodgeWash_Barrel", L.WashBarrel), new("LodgeWash_Quilts", L.Quilts),
        new("LodgeWash_Poles", L.AiringPoles), new("LodgeWash_Ring", L.ToadstoolRing), L.WhirlingLeaves,
        L.BucketAndMoss);

    /// <summary>The harbour's laundry loft: swabs, a sea pump, sailcloth, rigging and a waterspout over a ring of shells.</summary>
    public static CleaningFittings LaundryLoft { get; } = new(
        "LaundryLoft", new("LaundryLoft_Swabs", H.Swabs), new("LaundryLoft_Pump", H.SeaPump), new("LaundryLoft_Sailcloth", H.Sailcloth),
        new("LaundryLoft_Rigging", H.Rigging), new("LaundryLoft_Shells", H.ShellRing), H.Waterspout,
        H.PailAndRags);
}

/// <summary>What furnishes a bathhouse on the common plan, and the economy record whose picture its tub and soaps make.</summary>
public sealed record BathFittings(string Record, Fitting Tubs, Fitting Boiler, Fitting Towels, Fitting Soaps, Fitting Plants, Fitting Fountain)
{
    /// <summary>The crossroads': wooden tubs, a boiler, towels, soaps, ferns and a fountain.</summary>
    public static BathFittings Bathhouse { get; } = new(
        "Service_Bath", new("Bath_Tubs", BathProps.Tub), new("Bath_Boiler", BathProps.Boiler), new("Bath_Towels", BathProps.TowelRack),
        new("Bath_Soaps", BathProps.Soaps), new("Bath_Plants", ParlourProps.Fern), new("Bath_Fountain", BathProps.Fountain));

    /// <summary>The harbour's sea baths: tiled tubs, a copper boiler, striped towels, sea salts, seagrass and a dolphin.</summary>
    public static BathFittings SeaBaths { get; } = new(
        "SeaBaths", new("SeaBaths_Tubs", H.TiledTub), new("SeaBaths_Boiler", H.CopperBoiler), new("SeaBaths_Towels", H.StripedTowels),
        new("SeaBaths_Salts", H.SeaSalts), new("SeaBaths_Seagrass", H.Seagrass), new("SeaBaths_Dolphin", H.DolphinFountain));
}

/// <summary>
/// What furnishes a stable yard on the common plan, what leans on its side wall, and the economy record whose picture its
/// stall and hay make.
/// </summary>
public sealed record StableFittings(
    string Record, Fitting Stalls, Fitting Gate, Fitting Hay, Fitting Trough, Fitting Statue, Action<MeshBuilder, Style> Wall)
{
    /// <summary>The crossroads': striped awnings, a gate with a horseshoe, hay, a trough and a lucky horse.</summary>
    public static StableFittings Stables { get; } = new(
        "Parking_Stables", new("Stables_Stalls", StableProps.Stall), new("Stables_Gate", StableProps.Gate), new("Stables_Hay", StableProps.Hay),
        new("Stables_Trough", StableProps.Trough), new("Stables_Statue", StableProps.Statue), StableProps.CartWheel);

    /// <summary>The lodge's: stalls of split logs, a gate with antlers, a haystack, a log trough and a carved elk.</summary>
    public static StableFittings LogStables { get; } = new(
        "LogStables", new("LogStables_Stalls", L.LogStall), new("LogStables_Gate", L.LogGate), new("LogStables_Hay", L.Haystack),
        new("LogStables_Trough", L.LogTrough), new("LogStables_Elk", L.CarvedElk), L.Sledge);

    /// <summary>The harbour's: white stalls with blue doors, an anchor gate, hay under sailcloth, a pump trough and a sea horse.</summary>
    public static StableFittings QuayStables { get; } = new(
        "QuayStables", new("QuayStables_Stalls", H.StoneStall), new("QuayStables_Gate", H.AnchorGate), new("QuayStables_Hay", H.CoveredHay),
        new("QuayStables_Trough", H.PumpTrough), new("QuayStables_SeaHorse", H.SeaHorse), H.RopeAndAnchor);

    /// <summary>The brewery's: brick stalls under hop bines, a gate of casks, barley stooks, a cask trough and a dray horse.</summary>
    public static StableFittings HopStables { get; } = new(
        "Parking_HopStables", new("HopStables_Stalls", Y.DrayStall), new("HopStables_Gate", Y.CaskGate),
        new("HopStables_Barley", Y.BarleyRick), new("HopStables_Trough", Y.CaskTrough), new("HopStables_Horse", Y.DrayHorse), Y.CartWheel);

    /// <summary>The bay's: driftwood stalls hung with nets, a gate of oars, hay under a boat, a dinghy trough and a pony.</summary>
    public static StableFittings BayStables { get; } = new(
        "Parking_BayStables", new("BayStables_Stalls", B.DriftwoodStall), new("BayStables_Gate", B.OarGate),
        new("BayStables_Hay", B.BoatHay), new("BayStables_Trough", B.DinghyTrough), new("BayStables_Pony", B.DriftwoodPony), B.OarAndSack);
}

/// <summary>What furnishes a magic tower's court on the common plan; the orrery's moving part turns above it.</summary>
public sealed record TowerFittings(
    string Record, Fitting Spire, Fitting Crystals, Fitting Cauldron, Fitting Books, Fitting Runes, Fitting Orrery, Prop Orbit)
{
    /// <summary>The crossroads' wizard's tower: a spire, crystals, a cauldron, spellbooks, runes and an orrery.</summary>
    public static TowerFittings Wizard { get; } = new(
        "Energy_Tower", new("Tower_Spire", MagicProps.Spire), new("Tower_Crystals", MagicProps.Crystal), new("Tower_Cauldron", MagicProps.Cauldron),
        new("Tower_Books", MagicProps.Library), new("Tower_Runes", MagicProps.Runes), new("Tower_Orrery", MagicProps.Orrery), MagicProps.Planets);

    /// <summary>The lodge's owl tower: amber, a brewing kettle, bark scrolls, a ring of moss and fireflies round a lantern.</summary>
    public static TowerFittings OwlTower { get; } = new(
        "OwlTower", new("OwlTower_Tower", L.OwlTower), new("OwlTower_Amber", L.AmberStone), new("OwlTower_Kettle", L.BrewingKettle),
        new("OwlTower_Scrolls", L.BarkScrolls), new("OwlTower_Ring", L.MossRing), new("OwlTower_Lantern", L.FireflyLantern), L.Fireflies);

    /// <summary>The harbour's storm tower: storm glasses, a tide pool, sea charts, a compass rose and a wind gauge.</summary>
    public static TowerFittings StormTower { get; } = new(
        "StormTower", new("StormTower_Tower", H.StormSpire), new("StormTower_Glasses", H.StormGlass), new("StormTower_Pool", H.TidePool),
        new("StormTower_Charts", H.SeaCharts), new("StormTower_Compass", H.CompassRose), new("StormTower_Gauge", H.WindGauge), H.WindCups);

    /// <summary>The brewery's hop kiln: glowing hops, a magic wort, a book of brews, a ring of barley and a harvest pole.</summary>
    public static TowerFittings HopKiln { get; } = new(
        "Energy_HopTower", new("HopTower_Kiln", Y.OastTower), new("HopTower_Hops", Y.GlowingHop), new("HopTower_Copper", Y.WortCopper),
        new("HopTower_Book", Y.BrewBook), new("HopTower_Ring", Y.BarleyRing), new("HopTower_Maypole", Y.Maypole), Y.MaypoleRibbons);

    /// <summary>The bay's beacon: pearls in clams, a kettle of kelp, logbooks, a glowing net and a wheel of wooden fish.</summary>
    public static TowerFittings Beacon { get; } = new(
        "Energy_BayTower", new("BayTower_Beacon", B.Beacon), new("BayTower_Pearls", B.ClamPearl), new("BayTower_Kettle", B.KelpKettle),
        new("BayTower_Logbooks", B.Logbooks), new("BayTower_Nets", B.NetCircle), new("BayTower_Fish", B.WindPole), B.FishWheel);
}
