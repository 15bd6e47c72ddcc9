using Marrowick.Scenes.Props;
using B = Marrowick.Scenes.Props.BayServiceProps;
using R = Marrowick.Scenes.Props.WaterfrontReceptionProps;
using W = Marrowick.Scenes.Props.WaterfrontBarProps;
using Y = Marrowick.Scenes.Props.HopYardProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>An upgrade line of a building and the piece that draws its levels.</summary>
public sealed record Fitting(string Line, Prop Prop);

/// <summary>
/// What furnishes a taproom on the common plan: the line and piece of each of its places, what stands in its far corner,
/// and the economy record whose picture its kegs and a table make.
/// </summary>
public sealed record BarFittings(
    string Record, Fitting Counter, Fitting Tables, Fitting Kegs, Fitting Shelf, Fitting Darts, Fitting Stage, Fitting Trophy,
    Action<MeshBuilder, Style> Corner)
{
    /// <summary>The crossroads taproom: ale, darts and a boar on the wall.</summary>
    public static BarFittings Taproom { get; } = new(
        "Service_Bar", new("Bar_Counter", BarProps.Counter), new("Bar_Tables", BarProps.Table), new("Bar_Kegs", BarProps.Kegs),
        new("Bar_Shelf", BarProps.BottleShelf), new("Bar_Darts", BarProps.Dartboard), new("Bar_Stage", BarProps.Stage),
        new("Bar_Trophy", BarProps.Trophy), BarProps.LampBarrel);

    /// <summary>The lodge's boathouse: cider, a log target and a fiddler under the canoe.</summary>
    public static BarFittings Boathouse { get; } = new(
        "Boathouse", new("Boathouse_Counter", W.BoathouseCounter), new("Boathouse_Tables", W.BoathouseTable),
        new("Boathouse_Casks", W.CiderCasks), new("Boathouse_Shelf", W.Preserves), new("Boathouse_Target", W.LogTarget),
        new("Boathouse_Fiddler", W.FiddlersCorner), new("Boathouse_Fish", W.MountedFish), W.LampLogs);

    /// <summary>The harbour's tavern: rum, ships in bottles, a shanty deck and a figurehead.</summary>
    public static BarFittings Keel { get; } = new(
        "Keel", new("Keel_Counter", W.KeelCounter), new("Keel_Tables", W.KeelTable), new("Keel_Casks", W.RumCasks),
        new("Keel_Shelf", W.ShipsInBottles), new("Keel_Target", W.BuoyTarget), new("Keel_Deck", W.ShantyDeck),
        new("Keel_Figurehead", W.Figurehead), W.LampCrate);

    /// <summary>The brewery's taproom: the house's own beer in steins, a cask-lid target, a brass band and the brewers' crest.</summary>
    public static BarFittings BrewersTaproom { get; } = new(
        "Service_Taproom", new("Taproom_Counter", Y.TaproomCounter), new("Taproom_Tables", Y.GardenTable),
        new("Taproom_Casks", Y.AleCasks), new("Taproom_Steins", Y.SteinShelf), new("Taproom_Target", Y.CaskLidTarget),
        new("Taproom_Band", Y.Bandstand), new("Taproom_Crest", Y.BrewersCrest), Y.StackedCasks);

    /// <summary>The bay's tavern: fish crates, pickled herring, a float for a target, a raft for the band and the sea's trophies.</summary>
    public static BarFittings BayTavern { get; } = new(
        "Service_Tavern", new("Tavern_Counter", B.CrateCounter), new("Tavern_Tables", B.CrateTable), new("Tavern_Barrels", B.NetBarrels),
        new("Tavern_Pickles", B.PickleShelf), new("Tavern_Float", B.FloatTarget), new("Tavern_Raft", B.RaftStage),
        new("Tavern_Catch", B.SeaTrophy), B.FloatCrate);
}

/// <summary>
/// What furnishes a reception on the common plan, the guests' luggage by its side wall, and the economy record whose
/// picture its desk and clock make.
/// </summary>
public sealed record ReceptionFittings(
    string Record, Fitting Desk, Fitting Keys, Fitting Bench, Fitting Rug, Fitting Plants, Fitting Clock, Action<MeshBuilder, Style> Luggage)
{
    /// <summary>The crossroads' front desk: a ledger, a key rack and a long-case clock.</summary>
    public static ReceptionFittings FrontDesk { get; } = new(
        "Service_Reception", new("Reception_Desk", ReceptionProps.Desk), new("Reception_Keys", ReceptionProps.KeyRack),
        new("Reception_Bench", ParlourProps.Sofa), new("Reception_Rug", ParlourProps.Rug(6.4, 2.2)),
        new("Reception_Plants", ParlourProps.Plant), new("Reception_Clock", ReceptionProps.Clock), ReceptionProps.CrateAndSack);

    /// <summary>The lodge's: a log desk, keys hung on antlers, a settle, a pelt, pumpkins and a cuckoo clock.</summary>
    public static ReceptionFittings LodgeDesk { get; } = new(
        "LodgeReception", new("LodgeReception_Desk", R.LodgeDesk), new("LodgeReception_Keys", R.AntlerKeys),
        new("LodgeReception_Settle", CabinProps.Settle), new("LodgeReception_Pelt", CabinProps.Hide(6.4, 2.2)),
        new("LodgeReception_Pumpkins", R.Pumpkins), new("LodgeReception_Cuckoo", R.CuckooClock), R.TrunkAndBlanket);

    /// <summary>The harbour office's: a painted desk with a bell, keys under an anchor, a boat for a bench, floats and a ship's clock.</summary>
    public static ReceptionFittings HarbourOffice { get; } = new(
        "HarbourOffice", new("HarbourOffice_Desk", R.HarbourDesk), new("HarbourOffice_Keys", R.AnchorKeys),
        new("HarbourOffice_Bench", R.BoatBench), new("HarbourOffice_Rug", SeaRoomProps.Rug(6.4, 2.2)),
        new("HarbourOffice_Floats", R.Floats), new("HarbourOffice_Clock", R.ShipsClock), R.SeaChestAndRope);
}
