/*
 * Assembles the roadside inn on one LocationBuilder: ways first, then buildings, people, yard and
 * countryside, and at the end Build, which yields the LocationView. Most buildings are passed to
 * the builder as values, but terrace rooms are passed as functions that receive their walls later.
 * Several positions belong together although different methods set them, such as the gateway in
 * the fence and the path through it, or the south spawn and the bend in the road. Look for such
 * partners before moving anything.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>The first inn: timber frames in a meadow, where the south road meets the king's highway.</summary>
public static class CrossroadsInn
{
    /// <summary>
    /// All five are z values, from the highway at 23.5 down to the back lane at -13.6. The fence at
    /// 18.1 separates the highway from the front lane at 15.
    /// </summary>
    private const double Highway = 23.5;
    private const double FenceLine = 18.1;
    private const double FrontLane = 15;
    private const double MiddleLane = -1;
    private const double BackLane = -13.6;

    /// <summary>
    /// Nothing is overridden, so this inn shows the plain defaults of Style, and a change to those
    /// defaults changes its look.
    /// </summary>
    private static readonly Style Meadow = new();

    public static LocationView Build()
    {
        var inn = new LocationBuilder(Meadow, At(-34, -28), At(40, 28));
        LayWays(inn);
        AddBuildings(inn);
        AddPeople(inn);
        FurnishYard(inn.Land);
        AddCountryside(inn.Land);
        return inn.Build(firstSight: At(5, 5));
    }

    private static void LayWays(LocationBuilder inn)
    {
        inn.Road(At(-140, Highway), At(140, Highway));
        // The bend at (0, 44) is also the south spawn in AddPeople, where walking guests and staff
        // enter; move the two together.
        inn.Road(At(0, Highway), At(0, 44), At(-14, 140));
        // Paths meeting the square stop at its ring, not at its centre: 2.9 around (0, -1) gives z
        // = 1.9 and -3.9, and x = -2.9 and 2.9. The radius is repeated as a literal in the lines
        // below, so a new ringRadius must be carried into them.
        inn.Square(At(0, MiddleLane), ringRadius: 2.9f);
        inn.Path(At(0, Highway), At(0, MiddleLane + 2.9));
        inn.Path(At(0, MiddleLane - 2.9), At(0, -18.2), At(-23, -18.2));
        inn.Path(At(-27, FrontLane), At(18.7, FrontLane), At(18.7, MiddleLane));
        inn.Path(At(-2.9, MiddleLane), At(-29.4, MiddleLane));
        inn.Path(At(2.9, MiddleLane), At(37.6, MiddleLane));
        inn.Path(At(0, BackLane), At(32, BackLane));
    }

    private static void AddBuildings(LocationBuilder inn)
    {
        var stone = Meadow with { Walls = Masonry.Ashlar, Floor = Floors.Flagstones, FloorColor = Color.Hex(0xc9c4cc) };
        // Starts from stone, so it keeps the ashlar walls and replaces the floor, its colour and
        // the plaster. The bath then adds teal cloth and roof on top.
        var tiled = stone with { Floor = Floors.Tiles, FloorColor = Glass, Plaster = Color.Hex(0xd2eef4) };
        var rustic = Meadow with { Walls = Masonry.Logs, Floor = Floors.Earth, FloorColor = Color.Hex(0xcda972), Roof = Straw };

        inn.Add(InnServices.Reception(Meadow with { Floor = Floors.Flagstones, FloorColor = Color.Hex(0xe0d6c6) }), At(5, 5.2));
        // Numbers continue from this terrace into the next: singles run 1 to 6 over both, while
        // the doubles start again at 1. The ids stay distinct because singles begin with Room_1_
        // and doubles with Room_2_.
        inn.AddTerrace(At(6, -8.6), Single(1, Red), Single(2, Teal), Single(3, Blue), Single(4, Orange));
        inn.AddTerrace(At(5, -22), Single(5, Leaf), Single(6, Rose), Double(1, Indigo), Double(2, Wine));
        inn.Add(InnServices.Cleaning(Meadow with { FloorColor = Color.Hex(0xcdb48c), Cloth = Blue, Roof = Straw }), At(34, -9));
        inn.Add(InnServices.Bar(Meadow with { FloorColor = Color.Hex(0xe6bd82), Cloth = DarkLeaf }), At(-17.5, 3.2));
        inn.Add(InnServices.Kitchen(Meadow with { FloorColor = Color.Hex(0xc98d52) }), At(-20, -14));
        inn.Add(InnServices.Bath(tiled with { Cloth = Teal, Roof = Teal }), At(-16.5, -29.4));
        inn.Add(Outbuildings.Stables(rustic), At(22, 8));
        inn.Add(Outbuildings.Tower(stone), At(-34, -13));

        inn.Office(YardProps.Office, At(-26, 9.5), chimney: V(-1.6, 5.7, -0.6));
        inn.Landmark(WindmillProps.Mill, WindmillProps.Heights, At(-26, -25, 35))
            .Turning(WindmillProps.Sails, WindmillProps.Hub, Vector3.UnitZ, 25, fromLevel: 5);
        inn.Treats(
            pinata: At(-6, 16.9),
            egg: At(3, -6.6),
            buriedCoins: [At(-20.5, 12.5), At(3.2, 8), At(21, 2.5), At(-3, -11), At(31.5, -4), At(13, 19.8), At(-22, -4)]);

        // Returns a function instead of a room, because the walls come from the Enclosure that the
        // caller supplies. Single(3, Blue) only remembers its number and cloth; Room_1_3 is made
        // when the function is called.
        static Func<Enclosure, BuildingBuilder> Single(int number, Color cloth) =>
            walls => Rooms.Single($"Room_1_{number}", Meadow with { Cloth = cloth }, walls);

        static Func<Enclosure, BuildingBuilder> Double(int number, Color cloth) =>
            walls => Rooms.Double($"Room_2_{number}", Meadow with { Cloth = cloth, FloorColor = Color.Hex(0xe8c08a) }, walls);
    }

    private static void AddPeople(LocationBuilder inn)
    {
        var (west, east, south) = (At(-44, Highway, 90), At(56, Highway, 270), At(0, 44, 180));
        inn.Route(InteractableObjectActorType.Guest, isMounted: false, spawn: south, exit: west);
        inn.Route(InteractableObjectActorType.Guest, isMounted: true, spawn: west, exit: east);
        inn.StaffComeFrom(south);
        inn.RichGuest(coach: At(7, Highway - 3, 90), waitsAt: At(2.4, 12.6));
        inn.Strolls(
            At(-25, FrontLane), At(-1.9, 11), At(1.9, 5), At(-3.9, 1.2), At(12, 0.8), At(1.8, -9), At(-12, -2.4), At(9, 16.7));
        inn.Pets(
            comeFrom: west,
            restAt: [At(-2.6, 8), At(2.7, 16.9), At(-10, 16.7), At(7, 1), At(-3, -7.5), At(16.9, 3), At(-22, 0.8), At(13, 16.9)]);
        inn.Stop("Road", At(0, Highway + 7, 180));
        inn.Stop("Gate", At(0, FenceLine, 180));
        // Each sight lies a few units from the building it shows: (8.8, -6.1) goes with the
        // terrace at (6, -8.6), and (7.5, 7.5) with the reception at (5, 5.2). They are plain
        // numbers and do not follow a moved building.
        inn.Sight("FirstRoomSight", At(8.8, -6.1));
        inn.Sight("ReceptionSight", At(7.5, 7.5));
        inn.Sight("DoubleRoomSight", At(24, -16.6));
    }

    private static void FurnishYard(Landscape land)
    {
        // This run ends at x = -2.6 and the next starts at 2.6, leaving an opening 5.2 wide for
        // the gateway, the path along x = 0 and the Gate stop. The third point turns the fence
        // along the side at x = -33.
        land.Fence(At(-2.6, FenceLine), At(-33, FenceLine), At(-33, 3));
        land.Fence(At(2.6, FenceLine), At(21.8, FenceLine));
        land.Prop(YardProps.Gateway, At(0, FenceLine));
        land.Prop(YardProps.Well, At(0, MiddleLane));
        land.Prop(YardProps.Signpost, At(3.8, Highway + 3.6, 20));
        land.Prop(YardProps.Bench, At(-3.3, 6, 90));
        land.Prop(YardProps.Bench, At(-3.4, -9.6, 90));
        land.Prop(YardProps.MarketStall, At(-7.5, 19.6));
        land.Prop(YardProps.Stores, At(-3.5, 10, 90));
        land.Prop(YardProps.Stores, At(42.6, -7, 90));
        land.Prop(YardProps.Firewood, At(-21.2, 7));
        land.Prop(YardProps.HayCart, At(42.5, 14, 70), clearance: 2.5);
        land.Prop(YardProps.Beehives, At(35, 2.3));
        land.Lamps(At(-23, 13.3), At(-13, 16.8), At(-1.9, 12.6), At(17, 16.8), At(-3.4, Highway + 3.2), At(34.5, 20));
        land.Lamps(At(-21.5, -2.7), At(-3.9, 2.6), At(3.9, -4.4), At(16.9, 0.8), At(30.5, 0.8));
        land.Lamps(At(-2, -20), At(1.8, -15.4), At(16.6, -15.3), At(27.6, -15.1));

        land.Row(Flora.Bush(Leaf, Rose), At(4.5, 17.2), At(7, 17.2), 3);
        land.Row(Flora.Flowers(Gold), At(-31, 19.2), At(-11, 19.2), 15);
        land.Row(Flora.Flowers(Rose), At(4, 19), At(19, 19), 12);
        land.Row(Flora.Sunflower, At(-32, 17), At(-17, 17), 16);
        land.Row(Flora.Bush(DarkLeaf, Linen), At(8.5, 1.6), At(15, 1.6), 6);
        land.Row(Flora.Bush(Leaf, Magic), At(-5, -13), At(-5, -5.5), 6);
        land.Row(Flora.Flowers(Blue), At(2.2, -11), At(2.2, -8.5), 3);
        land.Row(Flora.Flowers(Red), At(-16, 17.3), At(-8.5, 17.3), 6);
        land.Field(Flora.Cabbage, At(23, 1.4), At(28.5, 4.2));
        land.Field(Flora.Pumpkin, At(-31, 2), At(-25, 3.8));
        land.Plant(Flora.Broadleaf(Color.Hex(0xf4a8c4)), At(2, -27), At(38.5, -16), At(-36, -2));
    }

    private static void AddCountryside(Landscape land)
    {
        // The bridge belongs where the stream crosses the highway: between its points (-39, 14)
        // and (-39, 31) the stream keeps to x = -39 and passes z = 23.5. Rerouting either one
        // means moving the bridge.
        land.Prop(YardProps.Bridge, At(-39, Highway), clearance: 3.5, height: 0.05);
        // The last point, (-17, 34), lies three units from the centre of the pond added next, so
        // the stream runs into it.
        land.Stream(
            2.8f, At(-60, -80), At(-42, -40), At(-47, -16), At(-38, 2), At(-39, 14), At(-39, 31), At(-30, 36), At(-17, 34));
        land.Pond(At(-14, 34), 6);
        land.Prop(YardProps.Jetty, At(-12.5, 27.6));
        foreach (var spot in new[] { At(-16, 33, 40), At(-16.8, 32.2, 70), At(-13, 36.5, 200) })
            land.Prop(YardProps.Duck, spot, clearance: 0, height: 0.08);

        land.Field(Flora.Wheat, At(-36, -38), At(-20, -32.5), spacing: 0.8f, bed: Color.Hex(0xdcb04c));
        land.Prop(YardProps.Scarecrow, At(-21.5, -32, 45));
        // Repeating the first point closes the pen. The sheep below stand within it, at x from 11
        // to 20.5 and z from 31 to 36, inside a fence spanning 8 to 24 and 28.5 to 38.
        land.Fence(At(8, 28.5), At(24, 28.5), At(24, 38), At(8, 38), At(8, 28.5));
        foreach (var spot in new[] { At(11, 31, 60), At(14, 34.5, 150), At(17, 31, 10), At(20.5, 33.5, 290), At(18, 36, 80) })
            land.Prop(YardProps.Sheep, spot, clearance: 3);

        land.Row(Flora.Broadleaf(Leaf, Red), At(8, -27.5), At(32, -27.5), 6);
        land.Wood(
            Flora.Broadleaf(Leaf), Flora.Broadleaf(Color.Hex(0x7cc24c)), Flora.Broadleaf(Color.Hex(0xf0a638)),
            Flora.Conifer(DarkLeaf), Flora.Conifer(Color.Hex(0x3c9a5c)));
        land.Meadow(5.5f, Flora.Bush(Leaf), Flora.Bush(DarkLeaf, Red), Flora.Boulder, Flora.Toadstools);
        land.Meadow(
            2.1f, Flora.Tuft(Leaf), Flora.Tuft(Color.Hex(0xa8d860)), Flora.Tuft(Leaf), Flora.Flowers(Linen), Flora.Flowers(Gold),
                Flora.Flowers(Rose));
    }
}
