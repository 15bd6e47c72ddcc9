using Marrowick.Scenes.Props;
using C = Marrowick.Scenes.Props.CabinProps;
using S = Marrowick.Scenes.Props.SeaRoomProps;

namespace Marrowick.Scenes.Buildings;

/// <summary>What furnishes a room for one on the common plan, and the economy record whose picture its bed and light make.</summary>
public sealed record RoomFittings(
    string Record, Fitting Bed, Fitting Table, Fitting Chest, Fitting Basin, Fitting Rug, Fitting Light, Fitting Wall)
{
    /// <summary>The crossroads' bedroom: a bed, a desk, a wardrobe, a washstand and a painting.</summary>
    public static RoomFittings Bedroom { get; } = new(
        "Room_1", new("Room_Bed", BedroomProps.Bed), new("Room_Table", BedroomProps.Desk), new("Room_Wardrobe", BedroomProps.Wardrobe),
        new("Room_Washstand", BedroomProps.Washstand), new("Room_Rug", ParlourProps.Rug(2.9, 2)), new("Room_Light", BedroomProps.Light),
        new("Room_Painting", BedroomProps.Painting));

    /// <summary>The lodge's log cabin: a bunk, a stump for a table, a trunk, a basin, a hide and antlers.</summary>
    public static RoomFittings Cabin { get; } = new(
        "Cabin", new("Cabin_Bunk", C.Bunk), new("Cabin_Stump", C.Stump), new("Cabin_Trunk", C.Trunk), new("Cabin_Basin", C.Basin),
        new("Cabin_Hide", C.Hide(2.9, 2)), new("Cabin_Lantern", C.Lantern), new("Cabin_Antlers", C.Antlers));

    /// <summary>The harbour's room, fitted out like a ship's cabin: a berth, a chart table, a sea chest and a wheel.</summary>
    public static RoomFittings SeaRoom { get; } = new(
        "SeaRoom", new("SeaRoom_Berth", S.Berth), new("SeaRoom_ChartTable", S.ChartTable), new("SeaRoom_SeaChest", S.SeaChest),
        new("SeaRoom_Basin", S.Basin), new("SeaRoom_Rug", S.Rug(2.9, 2)), new("SeaRoom_Lamp", S.Lamp), new("SeaRoom_Wheel", S.Wheel));
}

/// <summary>What furnishes a room for two on the common plan, and the economy record whose picture its bed and hearth make.</summary>
public sealed record SuiteFittings(
    string Record, Fitting Bed, Fitting Hearth, Fitting Seat, Fitting Wardrobe, Fitting Rug, Fitting Plants, Fitting Music)
{
    /// <summary>The crossroads' suite: a double bed, a hearth, a sofa, an armoire, vases and a harp.</summary>
    public static SuiteFittings Suite { get; } = new(
        "Room_2", new("Suite_Bed", BedroomProps.DoubleBed), new("Suite_Hearth", ParlourProps.Hearth), new("Suite_Sofa", ParlourProps.Sofa),
        new("Suite_Wardrobe", BedroomProps.Armoire), new("Suite_Rug", ParlourProps.Rug(3.8, 2.5)), new("Suite_Plants", ParlourProps.Vase),
        new("Suite_Harp", ParlourProps.Harp));

    /// <summary>The lodge for two: a log bed, an iron stove, a settle, a dresser, a pelt, ferns and a fiddle.</summary>
    public static SuiteFittings Lodge { get; } = new(
        "Lodge", new("Lodge_Bed", C.LodgeBed), new("Lodge_Stove", C.Stove), new("Lodge_Settle", C.Settle), new("Lodge_Dresser", C.Dresser),
        new("Lodge_Pelt", C.Hide(3.8, 2.5)), new("Lodge_Ferns", C.Ferns), new("Lodge_Fiddle", C.Fiddle));

    /// <summary>The harbour's suite: a bed under a canopy, a tiled stove, a bench, shells and a squeezebox.</summary>
    public static SuiteFittings SeaSuite { get; } = new(
        "SeaSuite", new("SeaSuite_Bed", S.SuiteBed), new("SeaSuite_Stove", S.TiledStove), new("SeaSuite_Bench", S.Bench),
        new("SeaSuite_Wardrobe", S.Wardrobe), new("SeaSuite_Rug", S.Rug(3.8, 2.5)), new("SeaSuite_Shells", S.Shells),
        new("SeaSuite_Squeezebox", S.Squeezebox));
}
