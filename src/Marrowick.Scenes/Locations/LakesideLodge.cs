/*
 * Builds the lakeside inn as a LocationView by filling one LocationBuilder. Build lays the ways,
 * adds buildings and people, and then hands the builder's Landscape to FurnishYard for props and
 * beds and to AddWoods for water and wild growth, before the builder's own Build makes the view.
 * The steps share the lane constants and the Woodland style but pass no results to one another.
 * Positions must therefore agree by hand, as with the bridge in AddBuildings and the stream in
 * AddWoods.
 */
using Marrowick.Scenes.Buildings;
using Marrowick.Scenes.Props;
using static Marrowick.Scenes.Props.Palette;
using static Marrowick.Scenes.Props.Shorthand;

namespace Marrowick.Scenes.Locations;

/// <summary>The second inn: log cabins in an autumn wood on the shore of a lake, reached over a bridge.</summary>
public static class LakesideLodge
{
    /// <summary>
    /// ForestRoad and the lanes are positions on the second axis, from the road down to the lake;
    /// Crossing is the line on the first axis where the entrance path runs.
    /// </summary>
    private const double ForestRoad = 26;
    private const double FrontLane = 22.5;
    private const double MiddleLane = 7;
    private const double ShoreLane = -11.5;
    private const double LakeLane = -26.5;
    private const double Crossing = -3;

    /// <summary>
    /// Base look of the inn. The with expressions in AddBuildings copy it, so a change here shows
    /// wherever a building does not override that member.
    /// </summary>
    private static readonly Style Woodland = new()
    {
        Walls = Masonry.Logs,
        Timber = Walnut,
        Floor = Floors.Planks,
        FloorColor = Color.Hex(0xc99a64),
        Plaster = Color.Hex(0xf1dcb8),
        Stone = Color.Hex(0x9e9a92),
        Roof = Color.Hex(0x6f8f3a),
        Cloth = Orange,
        Grass = Color.Hex(0xb5b95a),
        LushGrass = Color.Hex(0x9aa84a),
        Road = Color.Hex(0xc9a774),
        Paving = Color.Hex(0xcdbb9a),
        Water = Color.Hex(0x4aa6c8),
    };

    public static LocationView Build()
    {
        var lodge = new LocationBuilder(Woodland, At(-38, -36), At(40, 28));
        LayWays(lodge);
        AddBuildings(lodge);
        AddPeople(lodge);
        FurnishYard(lodge.Land);
        AddWoods(lodge.Land);
        return lodge.Build(firstSight: At(4, 16));
    }

    private static void LayWays(LocationBuilder lodge)
    {
        // The western leg slants: it is 10 further out at -140 and meets ForestRoad at -40, then
        // runs level past the inn and over the stream.
        lodge.Road(At(-140, ForestRoad + 10), At(-40, ForestRoad), At(140, ForestRoad));
        lodge.Path(At(Crossing, ForestRoad), At(Crossing, ShoreLane));
        // The last point lies on MiddleLane, so this lane bends down and joins the next one
        // instead of ending blind. The path after it does the same with ShoreLane at 37, which
        // closes a loop round the eastern cabins.
        lodge.Path(At(-30, FrontLane), At(13.2, FrontLane), At(13.2, MiddleLane));
        lodge.Path(At(-30, MiddleLane), At(37, MiddleLane), At(37, ShoreLane));
        lodge.Path(At(-27, ShoreLane), At(37, ShoreLane));
        lodge.Path(At(21.6, ShoreLane), At(21.6, LakeLane), At(-1, LakeLane));
    }

    private static void AddBuildings(LocationBuilder lodge)
    {
        var stone = Woodland with { Walls = Masonry.Ashlar, Floor = Floors.Flagstones, FloorColor = Color.Hex(0xb9b2a6) };
        var boards = Woodland with { Walls = Masonry.Fence, FloorColor = Color.Hex(0xb88a58) };

        lodge.Add(InnServices.Reception(Woodland with { FloorColor = Color.Hex(0xd8b080), Cloth = Red }, ReceptionFittings.LodgeDesk), At(0, 13));
        lodge.Add(InnServices.Bar(Woodland with { FloorColor = Color.Hex(0xd49a5a), Cloth = Wine }, BarFittings.Boathouse), At(-19, 11.5));
        lodge.Add(Outbuildings.Stables(Woodland with { Floor = Floors.Earth, Roof = Straw }, StableFittings.LogStables), At(16, 10.5));
        lodge.AddTerrace(At(0, 0.5), Single(1, Orange), Single(2, DarkLeaf), Single(3, Red), Single(4, Gold));
        lodge.Add(InnServices.Kitchen(stone with { FloorColor = Color.Hex(0xa8794a), Cloth = Crust }, KitchenFittings.Lodge), At(-20, -5));
        lodge.Add(InnServices.Cleaning(Woodland with { FloorColor = Color.Hex(0xc4a880), Cloth = Teal }, CleaningFittings.WashHouse), At(27, -1));
        lodge.Add(Outbuildings.Tower(stone with { Roof = Indigo }, TowerFittings.OwlTower), At(-34, -8));
        lodge.Add(LakeServices.Jetty(boards), At(-25, -22));
        // Singles and doubles can share a terrace because both helpers return the same kind of
        // function. Singles go on from 5 here, while doubles start their own count at 1.
        lodge.AddTerrace(At(-9, -20), Single(5, Wine), Single(6, Teal), Double(1, Indigo), Double(2, Orange));
        lodge.Add(LakeServices.GoosePen(Woodland with { Floor = Floors.Earth, FloorColor = Color.Hex(0xa9934e) }), At(24, -23));
        lodge.AddTerrace(At(1, -34), Double(3, Red), Double(4, Gold));

        // Has to sit where the stream in AddWoods crosses the road. The stream passes 41 at
        // ForestRoad, half a unit from the bridge, so move one with the other.
        lodge.Drawbridge(At(41.5, ForestRoad));
        lodge.Office(YardProps.Office, At(-27, 17.5), chimney: V(-1.6, 5.7, -0.6));
        lodge.Landmark(LakeProps.TreeHouse, LakeProps.TreeHouseHeights, At(-37, 14, 45));
        lodge.Treats(
            pinata: At(-8, 22.8),
            egg: At(14, -3.5),
            buriedCoins: [At(-22, 22.8), At(-10, 9), At(26, 8.5), At(-24, -10), At(10, -9.5), At(38, -20), At(-7, -25)]);

        // AddTerrace supplies the walls, so this returns a function that waits for them. The name
        // is built from the number, which must be unique among singles: 1 to 6 are in use.
        static Func<Enclosure, BuildingBuilder> Single(int number, Color cloth) =>
            walls => Rooms.Single($"Room_1_{number}", Woodland with { Cloth = cloth }, walls, RoomFittings.Cabin);

        // Doubles replace the floor colour too, while singles keep Woodland's. Numbers 1 to 4 are
        // in use under their own prefix.
        static Func<Enclosure, BuildingBuilder> Double(int number, Color cloth) =>
            walls => Rooms.Double($"Room_2_{number}", Woodland with { Cloth = cloth, FloorColor = Color.Hex(0xd6a872) }, walls, SuiteFittings.Lodge);
    }

    private static void AddPeople(LocationBuilder lodge)
    {
        // The west point is set off by 4 because the road has already left ForestRoad there; the
        // east point is on the level stretch and needs no offset. East lies beyond the stream, so
        // guests on foot arrive over the bridge and riders leave over it.
        var (west, east) = (At(-56, ForestRoad + 4, 90), At(56, ForestRoad, 270));
        lodge.Route(InteractableObjectActorType.Guest, isMounted: false, spawn: east, exit: west);
        lodge.Route(InteractableObjectActorType.Guest, isMounted: true, spawn: west, exit: east);
        lodge.StaffComeFrom(east);
        lodge.RichGuest(coach: At(6, ForestRoad + 3, 90), waitsAt: At(Crossing + 1.8, 20.5));
        lodge.Strolls(
            At(-22, FrontLane - 2), At(-5, 18), At(11, 21), At(-1.3, 9), At(24, MiddleLane + 1.6), At(-8, -9), At(18, -9.6), At(33, -7));
        lodge.Pets(
            comeFrom: east,
            restAt: [At(-5, 12), At(12, 24.5), At(-14, 23.3), At(32, 8.5), At(-1, -8), At(-22, 9), At(20, -9.5), At(-28, -10)]);
        // The stops follow the entrance path inwards: Road at 32, six beyond the road, then Gate
        // at 24, just inside the gateway at 24.4.
        lodge.Stop("Road", At(Crossing, ForestRoad + 6, 180));
        lodge.Stop("Gate", At(Crossing, FrontLane + 1.5, 180));
        lodge.Sight("FirstRoomSight", At(3, 3));
        lodge.Sight("ReceptionSight", At(2.5, 15.5));
    }

    private static void FurnishYard(Landscape land)
    {
        // Fence and gateway share the line ForestRoad - 1.6 = 24.4, and the fence starts 2.6 to
        // the side of Crossing to leave the gateway open.
        land.Fence(At(-5.6, ForestRoad - 1.6), At(-33, ForestRoad - 1.6));
        land.Prop(YardProps.Gateway, At(Crossing, ForestRoad - 1.6));
        land.Prop(YardProps.Signpost, At(Crossing + 3.8, ForestRoad + 3.6, 20));
        land.Prop(YardProps.Firewood, At(-33, -13.4, 90));
        land.Prop(YardProps.Firewood, At(-33, -11, 90));
        land.Prop(YardProps.Stores, At(11.6, 19, 90));
        land.Prop(YardProps.HayCart, At(38.5, 16, 110), clearance: 2.5);
        land.Prop(YardProps.Bench, At(0.4, 9.6, 90));
        land.Prop(YardProps.Well, At(24.5, -7));
        foreach (var spot in new[] { At(30, 9.5, 140), At(34, 10, 250), At(-12, 25, 20) })
            land.Prop(LakeProps.Goose, spot, clearance: 1);
        land.Lamps(At(-24.5, 20.5), At(-6, 20.8), At(11, 24.5), At(Crossing - 2, ForestRoad + 2.5));
        land.Lamps(At(-26, 9), At(-5, 9), At(14.8, 8.6), At(35, 9));
        land.Lamps(At(-20, -9.6), At(-5, -9.6), At(12, -9.7), At(31, -9.6));

        // The 24.4 in these three rows is the fence line written out, so they stay behind if
        // ForestRoad is changed.
        land.Row(Flora.Bush(Crust, Red), At(-17, 24.4), At(-11, 24.4), 4);
        land.Row(Flora.Flowers(Orange), At(1, 24.4), At(10, 24.4), 8);
        land.Row(Flora.Flowers(Gold), At(-30, 24.4), At(-24, 24.4), 5);
        land.Row(Flora.Toadstools, At(-5, -8), At(-5, 4), 6);
        land.Row(Flora.Bush(DarkLeaf, Orange), At(24.5, 1), At(24.5, 4.5), 3);
        land.Field(Flora.Pumpkin, At(-31, 3), At(-24.5, 5.2));
        land.Field(Flora.Cabbage, At(38, -6), At(41, 3));
    }

    private static void AddWoods(Landscape land)
    {
        // With a radius of 12 the lake's near edge comes to -24, close to the jetty at -25, -22.
        // The ducks below lie within about 5.4 of the centre, well on the water.
        land.Pond(At(-19, -36), 12);
        land.Stream(2.6f, At(70, 90), At(48, 50), At(41, ForestRoad), At(44, 6), At(48, -20), At(60, -60));
        // The reeds begin just off the shore: the nearest ends of the two rows are about 12.8 and
        // 12.7 from the lake's centre.
        land.Row(Flora.Reeds, At(-33, -28), At(-27, -26), 5);
        land.Row(Flora.Reeds, At(-10, -27), At(-4, -29), 5);
        foreach (var spot in new[] { At(-14, -34, 40), At(-16, -36, 80), At(-22, -39, 200) })
            land.Prop(YardProps.Duck, spot, clearance: 0, height: 0.08);

        // Plant sets single trees at chosen spots, whereas Wood below scatters them by chance.
        land.Plant(Flora.Broadleaf(Orange), At(-13, 30), At(9, 27.8), At(37, 2), At(-36, -20));
        land.Plant(Flora.Broadleaf(Gold), At(-30, 27.7), At(19.5, -3), At(40, -12));
        // Each entry gives three meshes, so 15 of the 21 to pick from are broadleaf in autumn
        // colours and 6 are conifers. To make a colour more common, name it again.
        land.Wood(
            Flora.Broadleaf(Orange), Flora.Broadleaf(Gold), Flora.Broadleaf(Red), Flora.Broadleaf(Crust),
            Flora.Conifer(DarkLeaf), Flora.Conifer(Color.Hex(0x4d7a3c)), Flora.Broadleaf(Color.Hex(0xd9a23a)));
        // Larger plants go on a grid of 4.5, the small ones below on 2.1. With the extra 16 on
        // each side the coarse grid offers 25 by 22 = 550 places, and a chance of 0.6 keeps about
        // 330 before the check for room.
        land.Meadow(4.5f, Flora.Bush(Crust), Flora.Bush(DarkLeaf, Red), Flora.Boulder, Flora.Toadstools, Flora.Bush(Orange));
        land.Meadow(
            2.1f, Flora.Tuft(Color.Hex(0xc4b454)), Flora.Tuft(Color.Hex(0xa8a040)), Flora.Tuft(Crust, 0.3f),
            Flora.Flowers(Orange), Flora.Flowers(Linen));
    }
}
